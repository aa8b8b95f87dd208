/*
 * Turns a tween's linear progress into the value it shows. Sample clamps the factor, bends it by
 * the easing method, passes it through the curve and hands the result to OnUpdate. Ease runs the
 * same path on a throwaway Probe, so its numbers match those of a real tween.
 */
namespace FishShore.Game;

public abstract partial class UITweener
{
    /// <summary>Applies the property at the factor (clamped to 0..1) through the easing method and the curve.</summary>
    public void Sample(float factor, bool isFinished)
    {
        var v = Math.Clamp(factor, 0f, 1f);
        switch (method)
        {
            case Method.EaseIn:
                // At 0.5 this gives 1 - sin(45°), about 0.293; steeper squares it to about 0.086.
                v = 1f - MathF.Sin(MathF.PI / 2f * (1f - v));
                if (steeperCurves) v *= v;
                break;
            case Method.EaseOut:
                v = MathF.Sin(MathF.PI / 2f * v);
                if (steeperCurves)
                {
                    v = 1f - v;
                    v = 1f - v * v;
                }
                break;
            case Method.EaseInOut:
                if (steeperCurves)
                {
                    // Works on the distance from the middle, so both halves mirror each other:
                    // 0.25 gives w = -0.5, a = 0.5 and a result of 0.125.
                    var w = 2f * v - 1f;
                    var s = MathF.Sign(w);
                    var a = 1f - MathF.Abs(w);
                    v = s * (1f - a * a) * 0.5f + 0.5f;
                }
                else
                {
                    v -= MathF.Sin(2f * MathF.PI * v) / (2f * MathF.PI);
                }
                break;
            case Method.BounceIn:
                v = Bounce(v);
                break;
            case Method.BounceOut:
                v = 1f - Bounce(1f - v);
                break;
            case Method.Inertia:
                // The curve does the shaping here, as v is still linear. It stays on the tween
                // after this call until it is replaced, as Begin does with the default.
                animationCurve = TweenCurve.Inertia;
                break;
            case Method.Parab:
                animationCurve = TweenCurve.Parab;
                break;
        }
        if (animationCurve != null) v = animationCurve.Evaluate(v);
        OnUpdate(v, isFinished);
    }

    /// <summary>The eased value of a factor for a method, with the default curve, as a tween of that method shows it.</summary>
    public static float Ease(Method method, float factor, bool steeper = false)
    {
        var probe = new Probe { method = method, steeperCurves = steeper };
        probe.Sample(factor, false);
        return probe.Value;
    }

    /// <summary>
    /// Four parabolic arcs that meet at 1, with dips to 0.75, 0.9375 and 0.984375 between them. For
    /// 0.5 the second arc gives 7.5625 * 0.045454² + 0.75, about 0.766, so BounceOut, which mirrors
    /// it, shows about 0.234.
    /// </summary>
    public static float Bounce(float v)
    {
        const float k = 7.5625f;
        if (v < 0.363636f) return k * v * v;
        if (v < 0.727272f)
        {
            v -= 0.545454f;
            return k * v * v + 0.75f;
        }
        if (v < 0.909090f)
        {
            v -= 0.818181f;
            return k * v * v + 0.9375f;
        }
        v -= 0.9545454f;
        return k * v * v + 0.984375f;
    }

    /// <summary>A tween that only records the value it is given.</summary>
    private sealed class Probe : UITweener
    {
        public float Value { get; private set; }

        protected override void OnUpdate(float factor, bool isFinished) => Value = factor;
    }
}
