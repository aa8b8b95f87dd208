namespace FishShore.Engine.UI;

/// <summary>A font's vertical metrics and advance widths, in font units.</summary>
public interface IFontMetrics
{
    int UnitsPerEm { get; }
    int Ascender { get; }
    /// <summary>Below the baseline: negative.</summary>
    int Descender { get; }
    int LineGap { get; }
    bool HasGlyph(int codepoint);
    int Advance(int codepoint);
}

/// <summary>Fixed metrics for the window library's built-in font: half-em Latin, full-em wide characters.</summary>
internal sealed class FallbackMetrics : IFontMetrics
{
    public int UnitsPerEm => 1000;
    public int Ascender => 800;
    public int Descender => -200;
    public int LineGap => 0;
    public bool HasGlyph(int codepoint) => codepoint < 0x2E80;
    public int Advance(int codepoint) => codepoint >= 0x2E80 ? 1000 : 500;
}
