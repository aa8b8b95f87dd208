namespace FishShore.Engine.UI;

/// <summary>Where one character sits in a glyph atlas, in pixels from the atlas's top-left corner.</summary>
public readonly record struct GlyphCell(int Codepoint, float X, float Y, float Width, float Height);

/// <summary>
/// The layout of a font's glyph texture at one size. Each character gets a cell covering its advance and the
/// font's ascender-to-descender height, padded by <see cref="PaddingEm"/> on every side; the backend
/// rasterises the glyphs into the cells. Cells never move, so texture coordinates (in atlas pixels) stay valid
/// while new characters are added; <see cref="Version"/> counts additions.
/// </summary>
public sealed class GlyphAtlas
{
    public const int MaxPixelsPerEm = 128;
    public const float PaddingEm = 0.1f;
    public const int Width = 1024;
    private const int MaxHeight = 4096;
    private readonly Dictionary<int, GlyphCell> cells = new();
    private readonly List<GlyphCell> order = new();
    private float shelfX = 1f, shelfY = 1f, shelfHeight;
    private bool fullReported;

    internal GlyphAtlas(Font font, int pixelsPerEm)
    {
        Font = font;
        PixelsPerEm = pixelsPerEm;
    }

    public Font Font { get; }

    public int PixelsPerEm { get; }

    /// <summary>Pixel rows in use; the backend's texture must be at least this tall.</summary>
    public int Height => (int)MathF.Ceiling(shelfY + shelfHeight + 1f);

    public int Version { get; private set; }

    /// <summary>Cells in the order they were added.</summary>
    public IReadOnlyList<GlyphCell> Cells => order;

    public float Padding => PaddingEm * PixelsPerEm;

    /// <summary>The cell of a character, added when missing; false when the atlas is full.</summary>
    public bool TryGetCell(int codepoint, out GlyphCell cell)
    {
        if (cells.TryGetValue(codepoint, out cell)) return true;
        var w = (Font.Advance(codepoint) + 2f * PaddingEm) * PixelsPerEm;
        var h = (Font.Ascent - Font.Descent + 2f * PaddingEm) * PixelsPerEm;
        if (shelfX + w + 1f > Width)
        {
            shelfY += MathF.Ceiling(shelfHeight) + 1f;
            shelfX = 1f;
            shelfHeight = 0f;
        }
        if (shelfY + h + 1f > MaxHeight)
        {
            if (!fullReported) Log.Warning($"glyph atlas of {Font.Name} at {PixelsPerEm}px is full");
            fullReported = true;
            return false;
        }
        cell = new GlyphCell(codepoint, shelfX, shelfY, w, h);
        shelfX += MathF.Ceiling(w) + 1f;
        shelfHeight = MathF.Max(shelfHeight, h);
        cells[codepoint] = cell;
        order.Add(cell);
        Version++;
        return true;
    }
}
