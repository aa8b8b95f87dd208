/*
 * Parses the shared art colours once, when the type is initialised, and offers two converters: Hex
 * for literals and Hsv for computed hues.
 */
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The shared colours of the generated art.</summary>
public static class Palette
{
    public static readonly Color Gold = Hex("#FFD54A");
    public static readonly Color GoldDark = Hex("#E08A1E");
    public static readonly Color Sand = Hex("#F2D9A0");
    public static readonly Color Sea = Hex("#2F8FD8");
    public static readonly Color Cream = Hex("#FFF4DC");
    public static readonly Color CreamDark = Hex("#EBCB95");
    public static readonly Color Slate = Hex("#5B7A99");
    public static readonly Color SlateDark = Hex("#34495E");

    /// <summary>
    /// Throws on text that does not parse, so a bad literal among the fields above fails the
    /// initialisation of the whole type.
    /// </summary>
    public static Color Hex(string hex) => Color.TryParseHex(hex, out var c) ? c : throw new ArgumentException(hex);

    /// <summary>A colour from hue (0..1), saturation and value.</summary>
    public static Color Hsv(float h, float s, float v)
    {
        // Wraps the hue into 0..1, negatives too, then scales it to six sectors: -0.25 becomes
        // 0.75 and then 4.5, giving sector 4 and f 0.5.
        h = (h % 1f + 1f) % 1f * 6f;
        var i = (int)h;
        var f = h - i;
        float p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return i switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }
}
