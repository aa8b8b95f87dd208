namespace FishShore.Engine.UI;

/// <summary>Where one character sits in a glyph atlas page, in pixels from the page's top-left corner.</summary>
public readonly record struct GlyphCell(int Codepoint, float X, float Y, float Width, float Height)
{
    /// <summary>The page of the atlas that holds the cell (0 for the first).</summary>
    public int Page { get; init; }
}

/// <summary>
/// The layout of a font's glyph texture at one size. Each character gets a cell covering its advance and the
/// font's ascender-to-descender height, padded by <see cref="PaddingEm"/> on every side; the backend
/// rasterises the glyphs into the cells. Cells never move, so texture coordinates (in atlas pixels) stay valid
/// while new characters are added; <see cref="Version"/> counts additions. When a page is full the next
/// characters go on a new page (an atlas of its own), so no character is ever dropped.
/// </summary>
public sealed class GlyphAtlas
{
    public const int MaxPixelsPerEm = 128;
    public const float PaddingEm = 0.1f;
    public const int Width = 1024;
    private const int MaxHeight = 4096;
    private readonly Dictionary<int, GlyphCell> cells = new();
    private readonly List<GlyphCell> order = new();
    private readonly List<GlyphAtlas> pages;
    private float shelfX = 1f, shelfY = 1f, shelfHeight;

    internal GlyphAtlas(Font font, int pixelsPerEm)
    {
        Font = font;
        PixelsPerEm = pixelsPerEm;
        pages = [this];
    }

    private GlyphAtlas(GlyphAtlas first)
    {
        Font = first.Font;
        PixelsPerEm = first.PixelsPerEm;
        pages = first.pages;
        PageIndex = pages.Count;
        pages.Add(this);
    }

    public Font Font { get; }

    public int PixelsPerEm { get; }

    /// <summary>Which page of its size this atlas is (0 for the first).</summary>
    public int PageIndex { get; }

    /// <summary>Pages of this size so far.</summary>
    public int PageCount => pages.Count;

    public GlyphAtlas Page(int index) => pages[Math.Clamp(index, 0, pages.Count - 1)];

    /// <summary>Pixel rows in use; the backend's texture must be at least this tall.</summary>
    public int Height => (int)MathF.Ceiling(shelfY + shelfHeight + 1f);

    public int Version { get; private set; }

    /// <summary>Cells of this page in the order they were added.</summary>
    public IReadOnlyList<GlyphCell> Cells => order;

    public float Padding => PaddingEm * PixelsPerEm;

    /// <summary>The cell of a character on this page or a later one, added where there is room.</summary>
    public bool TryGetCell(int codepoint, out GlyphCell cell)
    {
        // The pages of a size are shared by every world that draws with the font, on whatever thread.
        lock (pages)
        {
            for (var p = PageIndex; p < pages.Count; p++)
                if (pages[p].cells.TryGetValue(codepoint, out cell)) return true;
            if (pages[^1].TryAdd(codepoint, out cell)) return true;
            Log.Info($"glyph atlas of {Font.Name} at {PixelsPerEm}px: page {pages.Count + 1} started");
            return new GlyphAtlas(pages[0]).TryAdd(codepoint, out cell);
        }
    }

    /// <summary>Adds a cell on this page; false when the page has no room left.</summary>
    private bool TryAdd(int codepoint, out GlyphCell cell)
    {
        cell = default;
        var w = (Font.Advance(codepoint) + 2f * PaddingEm) * PixelsPerEm;
        var h = (Font.Ascent - Font.Descent + 2f * PaddingEm) * PixelsPerEm;
        var (x, y, rowHeight) = (shelfX, shelfY, shelfHeight);
        if (x + w + 1f > Width)
        {
            y += MathF.Ceiling(rowHeight) + 1f;
            x = 1f;
            rowHeight = 0f;
        }
        if (y + h + 1f > MaxHeight || x + w + 1f > Width) return false;
        (shelfX, shelfY, shelfHeight) = (x + MathF.Ceiling(w) + 1f, y, MathF.Max(rowHeight, h));
        cell = new GlyphCell(codepoint, x, y, w, h) { Page = PageIndex };
        cells[codepoint] = cell;
        order.Add(cell);
        Version++;
        return true;
    }
}
