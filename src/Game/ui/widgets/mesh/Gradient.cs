/*
 * Turns a position into a colour by two separate searches, one through the colour keys and one
 * through the alpha keys, which Evaluate joins. Each search stops at the first key at or after the
 * position and blends from the key before it, so it relies on rising times. Beyond the keys, the
 * nearest end key holds.
 */
using FishShore.Engine;

namespace FishShore.Game;

public readonly record struct GradientColorKey(Color color, float time);

public readonly record struct GradientAlphaKey(float alpha, float time);

/// <summary>A colour gradient: colour keys and alpha keys, each in time order over 0..1, blended linearly.</summary>
public sealed class Gradient
{
    public GradientColorKey[] colorKeys = [new(Color.White, 0f), new(Color.White, 1f)];
    public GradientAlphaKey[] alphaKeys = [new(1f, 0f), new(1f, 1f)];

    public Color Evaluate(float t)
    {
        var c = EvaluateColor(t);
        // Alpha stored in the colour keys is dropped here.
        return c with { A = EvaluateAlpha(t) };
    }

    private Color EvaluateColor(float t)
    {
        if (colorKeys.Length == 0) return Color.White;
        if (t <= colorKeys[0].time) return colorKeys[0].color;
        for (var i = 1; i < colorKeys.Length; i++)
        {
            var (a, b) = (colorKeys[i - 1], colorKeys[i]);
            // Two keys at one time make a hard step: exactly there the earlier wins, just past it
            // the later.
            if (t <= b.time) return Color.Lerp(a.color, b.color, b.time > a.time ? (t - a.time) / (b.time - a.time) : 1f);
        }
        return colorKeys[^1].color;
    }

    private float EvaluateAlpha(float t)
    {
        if (alphaKeys.Length == 0) return 1f;
        if (t <= alphaKeys[0].time) return alphaKeys[0].alpha;
        for (var i = 1; i < alphaKeys.Length; i++)
        {
            var (a, b) = (alphaKeys[i - 1], alphaKeys[i]);
            // Alpha 1 at 0.2 and 0 at 0.6 give 0.75 at 0.3, a quarter of the way.
            if (t <= b.time) return a.alpha + (b.alpha - a.alpha) * (b.time > a.time ? (t - a.time) / (b.time - a.time) : 1f);
        }
        return alphaKeys[^1].alpha;
    }
}
