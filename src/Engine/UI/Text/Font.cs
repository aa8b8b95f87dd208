namespace FishShore.Engine.UI;

/// <summary>
/// A font for UI text: a TrueType/OpenType file (one face of a collection) whose metrics lay text out the
/// same way with or without a window, or, with no file, the window library's built-in font.
/// </summary>
public sealed class Font : Asset
{
    private static Font? defaultFont;
    private readonly Dictionary<int, GlyphAtlas> atlases = new();
    private readonly List<Font> fallbacks = new();

    /// <summary>A font from file bytes; null data means the built-in font.</summary>
    public Font(FontAsset? data, int faceIndex = 0)
    {
        Data = data;
        FaceIndex = faceIndex;
        Metrics = data == null ? new FallbackMetrics() : new TrueTypeMetrics(data.Data, faceIndex);
        Name = data?.Name ?? "builtin";
    }

    public FontAsset? Data { get; }

    public int FaceIndex { get; }

    public IFontMetrics Metrics { get; }

    public bool IsBuiltin => Data == null;

    /// <summary>The CJK-capable system font named by <see cref="FontSettings"/>, or the built-in font with a warning.</summary>
    public static Font Default
    {
        get => defaultFont ??= FontSettings.LoadDefault();
        set => defaultFont = value;
    }

    /// <summary>Fonts asked in order for the characters this one has no glyph for.</summary>
    public IReadOnlyList<Font> Fallbacks => fallbacks;

    public void AddFallback(Font font)
    {
        if (font != this && !fallbacks.Contains(font)) fallbacks.Add(font);
    }

    /// <summary>The font that draws a character: this one when it has the glyph, else the first fallback that has it, else this one.</summary>
    public Font FaceFor(int codepoint)
    {
        if (Metrics.HasGlyph(codepoint)) return this;
        foreach (var fallback in fallbacks)
        {
            if (fallback.Metrics.HasGlyph(codepoint)) return fallback;
        }
        return this;
    }

    /// <summary>Advance of a character in em units, in the font that draws it.</summary>
    public float Advance(int codepoint)
    {
        var face = FaceFor(codepoint);
        return face.Metrics.Advance(codepoint) / (float)face.Metrics.UnitsPerEm;
    }

    public float Ascent => Metrics.Ascender / (float)Metrics.UnitsPerEm;

    public float Descent => Metrics.Descender / (float)Metrics.UnitsPerEm;

    /// <summary>Distance between baselines in em units at line spacing 1.</summary>
    public float LineHeight => (Metrics.Ascender - Metrics.Descender + Metrics.LineGap) / (float)Metrics.UnitsPerEm;

    /// <summary>The glyph atlas for a rasterised size in pixels per em.</summary>
    public GlyphAtlas Atlas(int pixelsPerEm)
    {
        pixelsPerEm = Math.Clamp(pixelsPerEm, 4, GlyphAtlas.MaxPixelsPerEm);
        // The default font is shared by every world, and worlds may run on several threads.
        lock (atlases)
        {
            if (!atlases.TryGetValue(pixelsPerEm, out var atlas)) atlases[pixelsPerEm] = atlas = new GlyphAtlas(this, pixelsPerEm);
            return atlas;
        }
    }
}
