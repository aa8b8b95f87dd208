using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// Base of the fitting components: at start they register with the root canvas's <see cref="autocanvas"/> and
/// fit once for the current ratio; they leave it when destroyed. Unusable ratios (a window with no area) are ignored.
/// </summary>
public abstract class ScreenFitter : Behaviour
{
    private autocanvas? canvas;

    protected RectTransform? mtrans { get; private set; }

    protected override void Start()
    {
        mtrans = Transform as RectTransform;
        canvas = autocanvas.Ins;
        canvas?.AddScreenListener(CheckScreen);
        CheckScreen(autocanvas.ScreenRate());
        OnFitted();
    }

    protected override void OnDestroy() => canvas?.RemoveScreenListener(CheckScreen);

    public void CheckScreen(float rate)
    {
        if (mtrans != null && autocanvas.IsUsable(rate)) Fit(mtrans, rate);
    }

    protected abstract void Fit(RectTransform rect, float rate);

    /// <summary>Runs once after the first fit.</summary>
    protected virtual void OnFitted()
    {
    }

    /// <summary>A 2:1 (landscape) or 1:2 (portrait) picture that covers a canvas of this ratio.</summary>
    public static System.Numerics.Vector2 CoverSize(float rate)
    {
        if (rate <= 0.5f) return new(720f, 1440f);
        if (rate < 1f)
        {
            var w = MathF.Floor(rate * 1440f);
            return new(w, 2f * w);
        }
        if (rate <= 2f)
        {
            var h = MathF.Floor(1440f / rate);
            return new(2f * h, h);
        }
        return new(MathF.Floor(rate * 720f), 720f);
    }
}
