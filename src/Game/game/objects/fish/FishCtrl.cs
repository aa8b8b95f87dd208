using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// One fish: free in the sea or the bonus level (sharks included), swimming in a tank, or held for show.
/// The creator sets <see cref="areapos"/> (and for tank fish the state and tank) before <see cref="Init"/>.
/// </summary>
public sealed partial class FishCtrl : Behaviour
{
    public fish FishInfo = new();
    public float HP;
    public float NowSpeed;
    public Transform? mTrans;
    public Animator? anim;
    public Vector3 NextPos;
    public FishAnimState NowAnimState = FishAnimState.Idle;
    public FishState NowFishState = FishState.Normal;

    /// <summary>Set by the tutorial for its scripted sea fish.</summary>
    public bool isInSea;

    public Transform? areapos;
    public float areay = -1.9f;
    public float minx, minz, maxx, maxz;

    public Vector3 PlayerPos;
    public GameObject? damageArea;
    public bool damager;

    public Transform? fixPathTrans;
    public bool fixPath;
    public int fixPathIndex;

    public FishPond? NowFishPond;
    public float Pondy;

    public float time;
    public float timegap;
    public bool specialMoving;

    public void Init(int id)
    {
        FishInfo = TableManager.Ins.tabData.fishByid[id];
        HP = FishInfo.hp;
        mTrans = Transform;
        anim = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<Animator>() : null;
        if (areapos.Exists())
        {
            var p = areapos!.Position;
            var half = areapos.LocalScale / 2f;
            minx = p.X - half.X;
            maxx = p.X + half.X;
            minz = p.Z - half.Z;
            maxz = p.Z + half.Z;
            areay = p.Y;
        }
        else
        {
            minx = 40f;
            maxx = 100f;
            minz = -16f;
            maxz = 0f;
            areay = -1.9f;
        }
        Transform.Position = GetRanPos();
        NextPos = GetRanPos();
        var path = areapos.Exists() ? areapos!.Find("area") : null;
        if (path != null && path.ChildCount > 0)
        {
            fixPathTrans = path;
            fixPath = true;
            Transform.Position = path.GetChild(0).Position;
            fixPathIndex = Math.Min(1, path.ChildCount - 1);
            NextPos = path.GetChild(fixPathIndex).Position;
        }
        timegap = Rand.Range(20, 60);
        PrepareLeap();
    }

    /// <summary>Marks the fish as a shark: its child "area" is the biting zone, shown white.</summary>
    public void SetDamager(bool d)
    {
        damager = d;
        if (!d) return;
        damageArea = Transform.Find("area")?.GameObject;
        var renderer = damageArea?.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.Material.Color = new Color(1f, 1f, 1f, 1f);
    }

    public bool IsDamager() => damager;

    public void SetAnimState(FishAnimState state)
    {
        if (state == NowAnimState) return;
        NowAnimState = state;
        anim?.SetInteger("state", (int)state);
    }

    /// <summary>A uniform random point of the swimming rectangle at the swimming height.</summary>
    public Vector3 GetRanPos() => new(Rand.Range(minx, maxx), areay, Rand.Range(minz, maxz));

    /// <summary>Makes the fish a fish of that tank, swimming at height <paramref name="ory"/>.</summary>
    public void SetTankArea(FishPond tankctrl, float ory)
    {
        NowFishPond = tankctrl;
        Pondy = ory;
        NextPos = GetNextRanPos();
    }

    /// <summary>The point with x and z clamped into the swimming rectangle.</summary>
    public Vector3 CheckPosArea(Vector3 mpos) =>
        new(Math.Clamp(mpos.X, minx, maxx), mpos.Y, Math.Clamp(mpos.Z, minz, maxz));
}
