using System.Numerics;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>A full-screen background: centred and sized to cover the canvas at any aspect, or fitted in width only.</summary>
public sealed class AutoScaleBG : ScreenFitter
{
    /// <summary>Fit only the width; the height stays as authored.</summary>
    public bool isOnlyWidth;

    protected override void Fit(RectTransform rect, float rate)
    {
        if (isOnlyWidth)
        {
            var width = rate < 1f ? rate * 1440f : autocanvas.Ins?.scaler?.ReferenceResolution.X ?? autocanvas.ReferenceWidth;
            rect.SizeDelta = rect.SizeDelta with { X = width };
            return;
        }
        rect.LocalPosition = Vector3.Zero;
        rect.SizeDelta = CoverSize(rate);
    }

    protected override void OnFitted()
    {
        if (isOnlyWidth || mtrans == null) return;
        var centre = new Vector2(0.5f, 0.5f);
        mtrans.AnchorMin = centre;
        mtrans.AnchorMax = centre;
        mtrans.Pivot = centre;
    }
}
