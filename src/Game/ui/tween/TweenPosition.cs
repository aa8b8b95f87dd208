using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Tweens the position in a straight line or along an arc that rises <see cref="PHeight"/> at the middle; the arc
/// may run between two objects whose positions are read at every step. Not clamped.
/// </summary>
public sealed class TweenPosition : TweenVector3
{
    public bool isParabola;
    public float PHeight;
    public bool worldSpace;

    [NonSerialized] public Transform? tfrom;
    [NonSerialized] public Transform? tto;

    public override Vector3 value
    {
        get => worldSpace ? Transform.Position : Transform.LocalPosition;
        set
        {
            if (worldSpace) Transform.Position = value;
            else Transform.LocalPosition = value;
        }
    }

    public static TweenPosition? Begin(GameObject go, float duration, Vector3 pos) => Straight(go, duration, pos, null);

    public static TweenPosition? Begin(GameObject go, float duration, Vector3 pos, bool worldSpace) => Straight(go, duration, pos, worldSpace);

    /// <summary>An arc from the current position to the world point, <paramref name="h"/> above the straight path at its middle.</summary>
    public static TweenPosition? BeginParabola(GameObject go, float duration, Vector3 topos, float h)
    {
        var comp = Begin<TweenPosition>(go, duration);
        if (comp == null) return null;
        comp.isParabola = true;
        comp.PHeight = h;
        comp.tfrom = comp.tto = null;
        comp.Set(comp.value, topos, duration);
        return comp;
    }

    /// <summary>An arc between two objects, following them while they move.</summary>
    public static TweenPosition? BeginParabola(GameObject go, float duration, Transform _from, Transform _to, float h)
    {
        var comp = Begin<TweenPosition>(go, duration);
        if (comp == null) return null;
        comp.tfrom = _from;
        comp.tto = _to;
        comp.isParabola = true;
        comp.PHeight = h;
        comp.Set(_from.Position, _to.Position, duration);
        return comp;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (!isParabola)
        {
            base.OnUpdate(factor, isFinished);
            return;
        }
        var follow = tfrom.Exists() && tto.Exists();
        var basePoint = follow ? tfrom!.Position * (1f - factor) + tto!.Position * factor : from * (1f - factor) + to * factor;
        var lift = 2f * PHeight * (factor <= 0.5f ? factor : 1f - factor);
        var point = basePoint + Vector3.UnitY * lift;
        if (follow) Transform.Position = point;
        else value = point;
    }

    private static TweenPosition? Straight(GameObject go, float duration, Vector3 pos, bool? worldSpace)
    {
        var comp = Begin<TweenPosition>(go, duration);
        if (comp == null) return null;
        if (worldSpace is { } world) comp.worldSpace = world;
        comp.isParabola = false;
        comp.tfrom = comp.tto = null;
        comp.Set(comp.value, pos, duration);
        return comp;
    }
}
