using System.Numerics;
using FishShore.Engine.UI;

#pragma warning disable CS8981 // the component keeps its lower-case name

namespace FishShore.Game;

/// <summary>A panel strip: full width and centred in portrait, a centred full-height column in landscape, as wide as the reference (1440 on a notched phone).</summary>
public sealed class autoscale : ScreenFitter
{
    protected override void Fit(RectTransform rect, float rate)
    {
        if (rate < 1f)
        {
            rect.AnchorMin = new Vector2(0f, 0.5f);
            rect.AnchorMax = new Vector2(1f, 0.5f);
            rect.SizeDelta = new Vector2(0f, rate < 0.5f ? 1370f : 1440f);
            return;
        }
        rect.AnchorMin = new Vector2(0.5f, 0f);
        rect.AnchorMax = new Vector2(0.5f, 1f);
        var width = PlatSDKInterface.Instance.IsNotch() ? autocanvas.ReferenceWidth : autocanvas.Ins?.nowWidth ?? autocanvas.ReferenceWidth;
        rect.SizeDelta = new Vector2(width, 0f);
    }
}
