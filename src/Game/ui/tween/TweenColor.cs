/*
 * Blends an object's colour between two ends. Begin restarts the tween with the current colour as
 * its start, and each step reaches OnUpdate, which writes the blend through value. Reads and
 * writes of value first run Cache, which settles on one target component at first use.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// Tweens a colour: of the object's UI graphic, else its sprite renderer, else its renderer's material, else its
/// light (switched off while the colour is black), else the first UI graphic among its children. The factor is clamped.
/// </summary>
public sealed class TweenColor : UITweener
{
    public Color from = Color.White;
    public Color to = Color.White;

    private bool mCached;
    private Graphic? mGraphic;
    private SpriteRenderer? mSr;
    private Material? mMat;
    private Light? mLight;

    public Color value
    {
        get
        {
            Cache();
            if (mGraphic != null) return mGraphic.Color;
            if (mMat != null) return mMat.Color;
            if (mSr != null) return mSr.Color;
            return mLight?.Color ?? Color.Black;
        }
        set
        {
            Cache();
            if (mGraphic != null) mGraphic.Color = value;
            else if (mMat != null) mMat.Color = value;
            else if (mSr != null) mSr.Color = value;
            else if (mLight != null)
            {
                mLight.Color = value;
                // Alpha doesn't count: the channels must add up to more than 0.01, so 0.003 in
                // each (0.009) switches the light off.
                mLight.Enabled = value.R + value.G + value.B > 0.01f;
            }
        }
    }

    public static TweenColor? Begin(GameObject go, float duration, Color color)
    {
        var comp = Begin<TweenColor>(go, duration);
        if (comp == null) return null;
        // Read before FinishAtOnce below, which overwrites the current colour with the end.
        comp.from = comp.value;
        comp.to = color;
        if (duration <= 0f) comp.FinishAtOnce();
        return comp;
    }

    /// <summary>
    /// The clamp cuts an overshoot: where the Inertia curve gives 1.1, the colour stays at its end.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => value = Color.Lerp(from, to, Math.Clamp(factor, 0f, 1f));

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    /// <summary>
    /// Looks the target up once and keeps the result, even a miss, so a component added later goes
    /// unnoticed. At most one of the four target fields ends up set, so the order of the tests in
    /// value decides nothing.
    /// </summary>
    private void Cache()
    {
        if (mCached) return;
        mCached = true;
        mGraphic = GetComponent<Graphic>();
        if (mGraphic != null) return;
        mSr = GetComponent<SpriteRenderer>();
        if (mSr != null) return;
        var renderer = GetComponent<Renderer>();
        if (renderer != null)
        {
            mMat = renderer.Material;
            return;
        }
        mLight = GetComponent<Light>();
        if (mLight == null) mGraphic = GetComponentInChildren<Graphic>();
    }
}
