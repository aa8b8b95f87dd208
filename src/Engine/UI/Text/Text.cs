using System.Numerics;

namespace FishShore.Engine.UI;

public enum FontStyle { Normal, Bold, Italic, BoldAndItalic }

/// <summary>
/// A text graphic. It lays its string out in its rectangle with the font's metrics and emits one quad per
/// character, line feeds included (spaces and line feeds as empty quads), whose texture coordinates are
/// pixels of the font's glyph atlas (the page in the second coordinate's x). Best fit picks the largest size between the limits that fits.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    [SerializeField] private string text = "";
    [SerializeField] private Font? font;
    [SerializeField] private int fontSize = 14;
    [SerializeField] private FontStyle fontStyle;
    [SerializeField] private float lineSpacing = 1f;
    [SerializeField] private TextAnchor alignment;
    [SerializeField] private HorizontalWrapMode horizontalOverflow;
    [SerializeField] private VerticalWrapMode verticalOverflow;
    [SerializeField] private bool resizeTextForBestFit;
    [SerializeField] private int resizeTextMinSize = 10;
    [SerializeField] private int resizeTextMaxSize = 40;
    private readonly List<PlacedChar> placed = new();
    /// <summary>Scratch for breaking the text into lines, kept so that a rebuild allocates nothing.</summary>
    private readonly List<TextLine> lines = new();
    private GlyphAtlas? atlas;

    public string Value { get => text; set { value ??= ""; if (text == value) return; text = value; SetAllDirty(); } }
    /// <summary>The font; the default UI font when unset.</summary>
    public Font Font { get => font ??= Font.Default; set { font = value; SetAllDirty(); } }
    public int FontSize { get => fontSize; set { fontSize = Math.Max(1, value); SetAllDirty(); } }
    /// <summary>Kept for templates; glyphs are drawn in the font's own style.</summary>
    public FontStyle FontStyle { get => fontStyle; set => fontStyle = value; }
    public float LineSpacing { get => lineSpacing; set { lineSpacing = value; SetAllDirty(); } }
    public TextAnchor Alignment { get => alignment; set { alignment = value; SetVerticesDirty(); } }
    public HorizontalWrapMode HorizontalOverflow { get => horizontalOverflow; set { horizontalOverflow = value; SetAllDirty(); } }
    public VerticalWrapMode VerticalOverflow { get => verticalOverflow; set { verticalOverflow = value; SetAllDirty(); } }
    public bool ResizeTextForBestFit { get => resizeTextForBestFit; set { resizeTextForBestFit = value; SetAllDirty(); } }
    public int ResizeTextMinSize { get => resizeTextMinSize; set { resizeTextMinSize = value; SetAllDirty(); } }
    public int ResizeTextMaxSize { get => resizeTextMaxSize; set { resizeTextMaxSize = value; SetAllDirty(); } }

    /// <summary>The size the last layout used (the best-fit result when best fit is on).</summary>
    public int CachedFontSize { get; private set; }

    /// <summary>The characters placed by the last mesh build, in text order.</summary>
    public IReadOnlyList<PlacedChar> PlacedCharacters
    {
        get
        {
            _ = Mesh;
            return placed;
        }
    }

    public override object? MainTexture => atlas;

    private float WrapWidth => RectTransform.Rect.Width;

    public float MinWidth => 0f;
    public float PreferredWidth => TextLayout.Measure(TextLayout.BreakLines(text, Font, fontSize, null, lines), Font, fontSize, lineSpacing).X;
    public float FlexibleWidth => -1f;
    public float MinHeight => 0f;
    public float PreferredHeight => TextLayout.Measure(Lines(fontSize), Font, fontSize, lineSpacing).Y;
    public float FlexibleHeight => -1f;

    private List<TextLine> Lines(int size)
        => TextLayout.BreakLines(text, Font, size, horizontalOverflow == HorizontalWrapMode.Wrap ? WrapWidth : null, lines);

    private bool Fits(int size)
    {
        var extent = TextLayout.Measure(Lines(size), Font, size, lineSpacing);
        var rect = RectTransform.Rect;
        return extent.Y <= rect.Height + 1e-3f && (horizontalOverflow == HorizontalWrapMode.Wrap || extent.X <= rect.Width + 1e-3f);
    }

    private int BestFitSize()
    {
        int lo = Math.Max(1, resizeTextMinSize), hi = Math.Max(lo, resizeTextMaxSize);
        if (!Fits(lo)) return lo;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (Fits(mid)) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var size = resizeTextForBestFit ? BestFitSize() : fontSize;
        CachedFontSize = size;
        var rect = RectTransform.Rect;
        TextLayout.Place(text, Lines(size), Font, size, lineSpacing, alignment, verticalOverflow == VerticalWrapMode.Truncate, rect, placed);
        var canvas = Canvas;
        var scale = canvas == null || canvas.RenderMode == RenderMode.WorldSpace ? 1f : canvas.ScaleFactor;
        atlas = Font.Atlas((int)MathF.Round(size * scale));
        var c = Rgba32.From(Color);
        var pad = GlyphAtlas.PaddingEm * size;
        var ascent = Font.Ascent * size + pad;
        var descent = Font.Descent * size - pad;
        Span<UIVertex> quad = stackalloc UIVertex[4];
        foreach (var p in placed)
        {
            var cell = default(GlyphCell);
            var drawn = !char.IsWhiteSpace((char)p.Codepoint) && atlas.TryGetCell(p.Codepoint, out cell);
            if (!drawn)
            {
                var at = new Vector3(p.X, p.Baseline, 0f);
                for (var i = 0; i < 4; i++) quad[i] = new UIVertex(at, c, Vector2.Zero);
            }
            else
            {
                float x0 = p.X - pad, x1 = p.X + p.Advance + pad;
                quad[0] = new UIVertex(new Vector3(x0, p.Baseline + ascent, 0f), c, new Vector2(cell.X, cell.Y));
                quad[1] = new UIVertex(new Vector3(x1, p.Baseline + ascent, 0f), c, new Vector2(cell.X + cell.Width, cell.Y));
                quad[2] = new UIVertex(new Vector3(x1, p.Baseline + descent, 0f), c, new Vector2(cell.X + cell.Width, cell.Y + cell.Height));
                quad[3] = new UIVertex(new Vector3(x0, p.Baseline + descent, 0f), c, new Vector2(cell.X, cell.Y + cell.Height));
                // The second texture coordinate names the atlas page the glyph is on.
                for (var i = 0; i < 4; i++) quad[i].Uv1 = new Vector2(cell.Page, 0f);
            }
            vh.AddUIVertexQuad(quad);
        }
    }
}
