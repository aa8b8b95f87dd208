/*
 * Spawns the level's short-lived visuals: thrown cash, the filling ring, the tutorial arrow and
 * timed effects. Objects come from AddObjToScene, and a null result ends the call quietly. Timed
 * steps run as coroutines; the ring's handle and material are kept in fields so that a new fill or
 * a stop can cut off the running one, while cash and recycling run unattended.
 */
using System.Collections;
using System.Numerics;
using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game;

public sealed partial class LevelManager
{
    private const int CashDrops = 10;
    private const float CashGap = 0.11f;
    private const string CutoffName = "_Cutoff";

    public GameObject? PointArrow;
    public Routine? CircAnim;
    public Material? NowCircMat;

    /// <summary>Ten notes scattered round <paramref name="pos"/>, 0.11 s apart, worth all the money between them.</summary>
    public void CreatCash10(Vector3 pos, float range, int allmoney) => StartCoroutine(Cash10(pos, range, allmoney));

    private IEnumerator Cash10(Vector3 pos, float range, int allmoney)
    {
        foreach (var value in SplitCash(allmoney, CashDrops))
        {
            CreatOneCash(pos, range, value);
            yield return new WaitForSeconds(CashGap);
        }
    }

    /// <summary>One spinning note worth <paramref name="onenum"/>, thrown from above <paramref name="pos"/> to within <paramref name="range"/> of it.</summary>
    public void CreatOneCash(Vector3 pos, float range, int onenum)
    {
        if (AddObjToScene(Type.Cash) is not { } cash) return;
        cash.Name = "Cash";
        cash.Transform.Position = pos + new Vector3(Rand.Range(-1f, 1f), 3f, Rand.Range(-1f, 1f));
        // Lands one unit above the given height: with a range of 2, x and z each end up within 2
        // units of the centre.
        var to = pos + new Vector3(Rand.Range(-range, range), 1f, Rand.Range(-range, range));
        var tween = TweenPosition.BeginParabola(cash, 0.3f, to, 5f);
        if (tween != null) tween.method = UITweener.Method.Parab;
        if (cash.Transform.ChildCount > 0) cash.Transform.GetChild(0).LocalEulerAngles = new Vector3(Rand.Range(-10f, 10f), 45f, Rand.Range(20f, 70f));
        var note = cash.GetComponent<CashRotationComponent>() ?? cash.AddComponent<CashRotationComponent>();
        note.Enabled = true;
        note.Init(onenum);
    }

    /// <summary>Fills a ring's "_Cutoff" over 1.5 s of real time, then runs <paramref name="func"/>.</summary>
    public void StartCircAnim(Material circularmat, Action? func)
    {
        // Only one ring fills at a time; the callback of a fill cut off here never runs.
        StopCoroutine(CircAnim);
        NowCircMat = circularmat;
        CircAnim = StartCoroutine(Fill(circularmat, func));
    }

    private IEnumerator Fill(Material mat, Action? func)
    {
        var start = Time.RealtimeSinceStartup;
        while (Time.RealtimeSinceStartup - start < FishConst.CircAnimTime)
        {
            yield return new WaitForEndOfFrame();
            // The frame wait can overshoot the duration, so the value is capped: 1.53 s of 1.5 s
            // would give 1.02 and is written as 1.
            mat.SetFloat(CutoffName, Math.Min(1f, (float)(Time.RealtimeSinceStartup - start) / FishConst.CircAnimTime));
        }
        // Cleared before the callback, so a new fill started from inside it keeps its own handle.
        CircAnim = null;
        func?.Invoke();
    }

    public void StopCircAnim()
    {
        StopCoroutine(CircAnim);
        CircAnim = null;
        // The material is remembered after a fill ends, so stopping later still empties the ring.
        NowCircMat?.SetFloat(CutoffName, 0f);
    }

    /// <summary>The tutorial's arrow over <paramref name="target"/>: one per level, bobbing, its ground ring sized <paramref name="scale"/>.</summary>
    public void ShowPointToTarget(Vector3 target, Vector2 scale, float offsetY)
    {
        if (!PointArrow.Exists()) PointArrow = AddObjToScene(Type.GuideArrow);
        if (PointArrow == null) return;
        var t = PointArrow.Transform;
        t.Position = target;
        // Child 1 is the flat ring: the scale's Y goes to its Z, and its own height is kept.
        if (t.ChildCount > 1) t.GetChild(1).LocalScale = new Vector3(scale.X, t.GetChild(1).LocalScale.Y, scale.Y);
        if (t.ChildCount > 0)
        {
            var arrow = t.GetChild(0);
            // Put back to the low point first, so repeated calls bob over the same span: an offset
            // of 2 gives 8 to 9.5.
            arrow.LocalPosition = new Vector3(0f, offsetY + 6f, 0f);
            var bob = TweenPosition.Begin(arrow.GameObject, 0.75f, new Vector3(0f, offsetY + 7.5f, 0f));
            if (bob != null) bob.style = UITweener.Style.PingPong;
        }
        PointArrow.SetActive(true);
    }

    public void HidePointToTarget() => PointArrow?.SetActive(false);

    /// <summary>A pooled effect at <paramref name="trans"/> (following it when asked), back in its pool after 2 s.</summary>
    public GameObject? PlayEffect(Transform trans, Type name, bool follow)
    {
        if (AddEffectToScene(name) is not { } effect) return null;
        if (follow) effect.Transform.SetParent(trans, true);
        effect.Transform.Position = trans.Position;
        // Set after parenting, so a following effect also takes on its parent's scale.
        effect.Transform.LocalScale = Vector3.One;
        DelayRecly(effect, 2f);
        return effect;
    }

    public GameObject? AddEffectToScene(Type name) => AddObjToScene(name);

    public void DelayRecly(GameObject go, float delay) => StartCoroutine(Recycle(go, delay));

    private IEnumerator Recycle(GameObject go, float delay)
    {
        yield return new WaitForSeconds(delay);
        RecycleResource(go);
    }
}
