using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Tweens the local scale; not clamped, so an Inertia overshoot shows.</summary>
public sealed class TweenScale : TweenVector3
{
    /// <summary>Kept for templates; has no effect.</summary>
    public bool updateTable;

    public override Vector3 value { get => Transform.LocalScale; set => Transform.LocalScale = value; }

    public static TweenScale? Begin(GameObject go, float duration, Vector3 scale)
    {
        var comp = Begin<TweenScale>(go, duration);
        comp?.Set(comp.value, scale, duration);
        return comp;
    }

    public static TweenScale? Begin(GameObject go, float duration, Vector3 scale, Vector3 beginscale)
    {
        var comp = Begin<TweenScale>(go, duration);
        comp?.Set(beginscale, scale, duration);
        return comp;
    }
}
