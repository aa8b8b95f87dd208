using System.Numerics;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>A view ("view_" in its name) as a full-width 1440-high band; anything else as a centred 1:2 sheet.</summary>
public sealed class AutoScaleView : ScreenFitter
{
    protected override void Fit(RectTransform rect, float rate)
    {
        if (Name.Contains("view_", StringComparison.Ordinal))
        {
            rect.AnchorMin = new Vector2(0f, 0.5f);
            rect.AnchorMax = new Vector2(1f, 0.5f);
            rect.SizeDelta = new Vector2(0f, 1440f);
            return;
        }
        var centre = new Vector2(0.5f, 0.5f);
        rect.AnchorMin = centre;
        rect.AnchorMax = centre;
        rect.Pivot = centre;
        rect.LocalPosition = Vector3.Zero;
        var w = rate <= 0.5f ? 720f : MathF.Floor(rate * 1440f);
        rect.SizeDelta = new Vector2(w, 2f * w);
    }
}
