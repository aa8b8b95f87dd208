using System.Numerics;
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // the pellet keeps its lower-case name

namespace FishShore.Game;

/// <summary>
/// A feed pellet: it falls to y = −400 of the feed root (its own space, canvas units) while it drifts back and
/// sideways and spins, in a random candy tint, and goes when it gets there.
/// </summary>
public sealed class foodctrl : Behaviour
{
    public float dis = 100f;
    public float speed = 20f;
    public float rspeed = 20f;
    [NonSerialized] public Transform? mTrans;
    public Vector3 beginpos;
    public Vector3 endpos;

    public void SetDestPos(Vector3 dpos) => endpos = dpos;

    protected override void Start()
    {
        mTrans = Transform;
        beginpos = mTrans.LocalPosition;
        var tint = RandomTint();
        foreach (var renderer in GameObject.GetComponentsInChildren<MeshRenderer>())
        {
            renderer.Material.SetColor("_TintColor", tint);
            renderer.Material.SetColor("_Color", Lit(tint));
        }
        if (GameObject.GetComponent<TrailRenderer>() is { } trail)
        {
            trail.StartColor = Lit(tint) with { A = 0.3f };
            trail.EndColor = Lit(tint) with { A = 0f };
        }
        endpos = new Vector3(beginpos.X + Rand.Range(-dis, dis), -400f, beginpos.Z - dis);
        speed = Rand.Range(20, 26);
        rspeed = Rand.Range(-40, 40);
    }

    protected override void Update()
    {
        var t = mTrans ?? Transform;
        var gap = endpos - t.LocalPosition;
        var step = speed * Time.DeltaTime;
        t.LocalPosition = gap.Length() <= step ? endpos : t.LocalPosition + Vector3.Normalize(gap) * step;
        t.Rotate(new Vector3(0f, 0f, rspeed * Time.DeltaTime));
        if (t.LocalPosition.Y <= endpos.Y) Destroy(GameObject);
    }

    /// <summary>Half-strength blues, greens, reds and purples, or now and then black.</summary>
    public static Color RandomTint()
    {
        var a = Rand.Value;
        var b = Rand.Value;
        if (a < 0.33f)
        {
            var r = Rand.Range(0f, 0.5f);
            return b < 0.5f ? new Color(0f, 0.5f, r) : new Color(0f, r, 0.5f);
        }
        var c = Rand.Value;
        if (b < 0.33f)
        {
            var r = Rand.Value;
            return c < 0.5f ? new Color(0.5f, 0f, r) : new Color(r, 0f, 0.5f);
        }
        if (c < 0.66f)
        {
            var d = Rand.Value;
            var r = Rand.Value;
            return d < 0.5f ? new Color(r, 0.5f, 0f) : new Color(0.5f, r, 0f);
        }
        return new Color(0f, 0f, 0f);
    }

    /// <summary>A tint shows doubled over a warm base, as an additive tint would.</summary>
    private static Color Lit(Color tint)
        => new(Math.Min(1f, 0.3f + 2f * tint.R), Math.Min(1f, 0.25f + 2f * tint.G), Math.Min(1f, 0.15f + 2f * tint.B), 1f);
}
