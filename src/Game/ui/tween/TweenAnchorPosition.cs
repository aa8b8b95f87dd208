/*
 * Moves a UI rectangle by its anchored position: both Begin overloads restart the object's tween
 * and hand its ends to Set, and each later step writes through value.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>Tweens the 3D anchored position of the object's UI rectangle; not clamped.</summary>
public sealed class TweenAnchorPosition : TweenVector3
{
    public override Vector3 value
    {
        get => Transform is RectTransform rect ? rect.AnchoredPosition3D : Vector3.Zero;
        set
        {
            // On an object whose transform is no RectTransform, writes do nothing and reads give
            // zero.
            if (Transform is RectTransform rect) rect.AnchoredPosition3D = value;
        }
    }

    public static TweenAnchorPosition? Begin(GameObject go, float duration, Vector3 pos)
    {
        var comp = Begin<TweenAnchorPosition>(go, duration);
        // The current position is the start, so a restart midway continues without a jump.
        comp?.Set(comp.value, pos, duration);
        return comp;
    }

    public static TweenAnchorPosition? Begin(GameObject go, float duration, Vector3 pos, Vector3 beginpos)
    {
        var comp = Begin<TweenAnchorPosition>(go, duration);
        comp?.Set(beginpos, pos, duration);
        return comp;
    }
}
