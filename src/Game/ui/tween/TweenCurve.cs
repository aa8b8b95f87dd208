namespace FishShore.Game;

/// <summary>One key of a <see cref="TweenCurve"/>: a time, a value and the slopes entering and leaving it.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope, float OutSlope);

/// <summary>
/// A curve through keys, cubic Hermite between neighbours and held flat outside them. The three shared curves
/// are the identity (the default), Inertia (overshoot to 1.1 at 90 % and settle) and Parab (fast ends, slow middle).
/// </summary>
public sealed class TweenCurve
{
    public static readonly TweenCurve Default = new(new CurveKey(0, 0, 0, 1), new CurveKey(1, 1, 1, 0));
    public static readonly TweenCurve Inertia = new(new CurveKey(0, 0, 0, 0), new CurveKey(0.9f, 1.1f, 0, 0), new CurveKey(1, 1, 0, 0));
    public static readonly TweenCurve Parab = new(new CurveKey(0, 0, 2, 2), new CurveKey(0.5f, 0.5f, 0.7f, 0.7f), new CurveKey(1, 1, 2.2f, 2.2f));

    private readonly CurveKey[] keys;

    public TweenCurve(params CurveKey[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a curve needs a key", nameof(keys));
        this.keys = keys.OrderBy(static k => k.Time).ToArray();
    }

    public IReadOnlyList<CurveKey> Keys => keys;

    public float Evaluate(float t)
    {
        if (t <= keys[0].Time) return keys[0].Value;
        var last = keys[^1];
        if (t >= last.Time) return last.Value;
        var i = 1;
        while (keys[i].Time < t) i++;
        var a = keys[i - 1];
        var b = keys[i];
        var span = b.Time - a.Time;
        var s = (t - a.Time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        return (2 * s3 - 3 * s2 + 1) * a.Value + (s3 - 2 * s2 + s) * a.OutSlope * span
            + (-2 * s3 + 3 * s2) * b.Value + (s3 - s2) * b.InSlope * span;
    }
}
