using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Tweens the local rotation between two sets of Euler angles (degrees, 0..360), angle by angle, so a turn from
/// 350 to 10 runs back through 180; with <see cref="quaternionLerp"/> it takes the short way instead.
/// </summary>
public sealed class TweenRotation : UITweener
{
    public Vector3 from;
    public Vector3 to;
    public bool quaternionLerp;

    public Quaternion value { get => Transform.LocalRotation; set => Transform.LocalRotation = value; }

    public static TweenRotation? Begin(GameObject go, float duration, Quaternion rot)
    {
        var comp = Begin<TweenRotation>(go, duration);
        if (comp == null) return null;
        comp.from = Positive(comp.Transform.LocalEulerAngles);
        comp.to = Positive(Euler.FromQuaternion(rot));
        if (duration <= 0f) comp.FinishAtOnce();
        return comp;
    }

    /// <summary>The rotation given as Euler angles in degrees.</summary>
    public static TweenRotation? Begin(GameObject go, float duration, Vector3 eulerDegrees)
        => Begin(go, duration, Euler.ToQuaternion(eulerDegrees));

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (quaternionLerp)
        {
            value = Quaternion.Slerp(Euler.ToQuaternion(from), Euler.ToQuaternion(to), factor);
            return;
        }
        var f = Math.Clamp(factor, 0f, 1f);
        value = Euler.ToQuaternion(from + (to - from) * f);
    }

    public override void SetStartToCurrentValue() => from = Positive(Transform.LocalEulerAngles);

    public override void SetEndToCurrentValue() => to = Positive(Transform.LocalEulerAngles);

    public void SetCurrentValueToStart() => value = Euler.ToQuaternion(from);

    public void SetCurrentValueToEnd() => value = Euler.ToQuaternion(to);

    private static Vector3 Positive(Vector3 e) => new(Wrap360(e.X), Wrap360(e.Y), Wrap360(e.Z));

    private static float Wrap360(float a)
    {
        var r = a % 360f;
        if (r < 0f) r += 360f;
        return MathF.Abs(r - 360f) < 1e-3f ? 0f : r;
    }
}
