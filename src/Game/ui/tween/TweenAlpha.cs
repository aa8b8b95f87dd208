/*
 * Fades an object between two opacities, driven by the tween base class through OnUpdate. Begin
 * takes value as the start, and each update writes the blend of from and to back through value.
 * Reading and writing value both go through Cache, which picks the target component once and keeps
 * it.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// Tweens opacity: of the object's canvas group when it has one, else of its UI graphic, else its light's
/// intensity, else its renderer's material colour. The eased factor is clamped, so the alpha never passes the end.
/// </summary>
public sealed class TweenAlpha : UITweener
{
    public float from = 1f;
    public float to = 1f;

    private bool mCached;
    private CanvasGroup? mGroup;
    private Graphic? mGraphic;
    private Material? mMat;
    private Light? mLight;
    /// <summary>
    /// Intensity when the target was first looked up; alpha scales it, so a base of 2 at alpha 0.5
    /// gives 1.
    /// </summary>
    private float mBaseIntensity = 1f;

    public float value
    {
        get
        {
            Cache();
            if (mGroup != null) return mGroup.Alpha;
            if (mGraphic != null) return mGraphic.Color.A;
            return mMat?.Color.A ?? 1f;
        }
        set
        {
            Cache();
            if (mGroup != null) mGroup.Alpha = value;
            else if (mGraphic != null) mGraphic.Color = mGraphic.Color with { A = value };
            else if (mMat != null) mMat.Color = mMat.Color with { A = value };
            else if (mLight != null) mLight.Intensity = mBaseIntensity * value;
        }
    }

    public static TweenAlpha? Begin(GameObject go, float duration, float alpha)
    {
        var comp = Begin<TweenAlpha>(go, duration);
        if (comp == null) return null;
        // For a group, graphic or material the fade starts at its present opacity, so one begun
        // midway does not jump.
        comp.from = comp.value;
        comp.to = alpha;
        if (duration <= 0f) comp.FinishAtOnce();
        return comp;
    }

    protected override void OnUpdate(float factor, bool isFinished) => value = from + (to - from) * Math.Clamp(factor, 0f, 1f);

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    private void Cache()
    {
        if (mCached) return;
        // Set before the lookup, so the choice is final even when nothing is found; components
        // added later are not noticed.
        mCached = true;
        mGroup = GetComponent<CanvasGroup>();
        mGraphic = GetComponent<Graphic>();
        if (mGroup != null || mGraphic != null) return;
        mLight = GetComponent<Light>();
        if (mLight != null) mBaseIntensity = mLight.Intensity;
        else mMat = GetComponent<Renderer>()?.Material;
    }
}
