/*
 * Turns a string into lines, then into characters with positions. BreakLines splits at line feeds
 * and wraps each paragraph, Measure gives the extent of the result, and Place positions the lines
 * in a rectangle. The line list belongs to the caller and is refilled on each break, so a result
 * must be used before the same list is passed in again. Place needs lines broken at the same font
 * and size, since it aligns by their stored widths.
 */
using System.Numerics;

namespace FishShore.Engine.UI;

/// <summary>
/// The order matters: Place takes the row as value / 3 and the column as value % 3, so MiddleRight
/// (5) is row 1, column 2.
/// </summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

public enum HorizontalWrapMode { Wrap, Overflow }

public enum VerticalWrapMode { Truncate, Overflow }

/// <summary>One character placed by the layout: its pen position on the baseline and its advance.</summary>
public readonly record struct PlacedChar(int Index, int Codepoint, float X, float Baseline, float Advance);

/// <summary>A line of text: characters [Start, End) plus, when <see cref="Newline"/> is set, the line feed at End.</summary>
internal readonly record struct TextLine(int Start, int End, bool Newline, float Width);

/// <summary>Breaks and places text with a font's metrics; the same on every host.</summary>
internal static class TextLayout
{
    public static bool IsBreakingSpace(char c) => c is ' ' or '\t';

    /// <summary>Characters that lines may break before and after (CJK scripts and full-width forms).</summary>
    public static bool IsWide(char c) => c >= 0x2E80 && c <= 0x9FFF || c >= 0xAC00 && c <= 0xD7AF || c >= 0xF900 && c <= 0xFAFF || c >= 0xFF00 && c <= 0xFFEF;

    /// <summary>
    /// Text is walked by UTF-16 unit, so both halves of a surrogate pair get no width.
    /// </summary>
    public static float Advance(Font font, char c, float size) => char.IsSurrogate(c) || c == '\n' ? 0f : font.Advance(c) * size;

    /// <summary>Breaks <paramref name="text"/> into <paramref name="lines"/>, which it clears first, and returns them.</summary>
    public static List<TextLine> BreakLines(string text, Font font, float size, float? wrapWidth, List<TextLine> lines)
    {
        lines.Clear();
        var start = 0;
        while (true)
        {
            // Empty text gives one empty line, and "a\n" gives two, because the search runs once
            // more from the end of the string.
            var end = text.IndexOf('\n', start);
            var newline = end >= 0;
            if (!newline) end = text.Length;
            BreakParagraph(text, start, end, font, size, wrapWidth, lines);
            // BreakParagraph adds at least one line even for an empty range, so the last entry is
            // the one this line feed ends.
            if (newline) lines[^1] = lines[^1] with { Newline = true };
            if (!newline) break;
            start = end + 1;
        }
        return lines;
    }

    private static void BreakParagraph(string text, int start, int end, Font font, float size, float? wrap, List<TextLine> lines)
    {
        var lineStart = start;
        var x = 0f;
        var lastBreak = -1;
        for (var j = start; j < end; j++)
        {
            var c = text[j];
            var advance = Advance(font, c, size);
            // Spaces never start a wrap but hang past the edge, and a line takes at least one
            // character, so a tiny width cannot loop forever.
            if (wrap is { } width && j > lineStart && x + advance > width + 1e-3f && !IsBreakingSpace(c))
            {
                // At 10 per character and width 50, "aaa bbb" overflows at the second b (index 5):
                // the line ends at 4 with width 30, and x restarts at 10 for the b carried over.
                // With no earlier break, the word is split at j.
                var at = lastBreak > lineStart ? lastBreak : j;
                if (IsWide(c) && j > lineStart) at = Math.Max(at, j);
                lines.Add(new TextLine(lineStart, at, false, Measure(text, lineStart, at, font, size)));
                lineStart = at;
                x = WidthOf(text, lineStart, j, font, size);
                lastBreak = -1;
            }
            x += advance;
            if (IsBreakingSpace(c) || IsWide(c)) lastBreak = j + 1;
        }
        lines.Add(new TextLine(lineStart, end, false, Measure(text, lineStart, end, font, size)));
    }

    private static float WidthOf(string text, int from, int to, Font font, float size)
    {
        var w = 0f;
        for (var i = from; i < to; i++) w += Advance(font, text[i], size);
        return w;
    }

    /// <summary>Width of the characters up to the last one that is not a space.</summary>
    private static float Measure(string text, int from, int to, Font font, float size)
    {
        while (to > from && IsBreakingSpace(text[to - 1])) to--;
        return WidthOf(text, from, to, font, size);
    }

    /// <summary>
    /// Spacing scales only the steps between baselines. With the built-in font at size 20 and
    /// spacing 1.5, three lines take 2 * 30 + 20 = 80.
    /// </summary>
    public static float BlockHeight(Font font, float size, float lineSpacing, int lineCount)
        => lineCount <= 0 ? 0f : (lineCount - 1) * font.LineHeight * size * lineSpacing + (font.Ascent - font.Descent) * size;

    public static Vector2 Measure(List<TextLine> lines, Font font, float size, float lineSpacing)
    {
        var width = 0f;
        foreach (var line in lines) width = MathF.Max(width, line.Width);
        return new Vector2(width, BlockHeight(font, size, lineSpacing, lines.Count));
    }

    /// <summary>Places the visible lines in <paramref name="rect"/>; truncation drops lines that do not fit.</summary>
    public static void Place(string text, List<TextLine> lines, Font font, float size, float lineSpacing, TextAnchor anchor,
        bool truncate, RectF rect, List<PlacedChar> placed)
    {
        placed.Clear();
        var count = lines.Count;
        // Lines are dropped from the end, possibly down to none; alignment then uses the height of
        // those left.
        if (truncate)
            while (count > 0 && BlockHeight(font, size, lineSpacing, count) > rect.Height + 1e-3f) count--;
        var block = BlockHeight(font, size, lineSpacing, count);
        var row = (int)anchor / 3;
        var column = (int)anchor % 3;
        var top = row switch { 0 => rect.YMax, 1 => rect.Center.Y + block / 2f, _ => rect.Y + block };
        var step = font.LineHeight * size * lineSpacing;
        for (var k = 0; k < count; k++)
        {
            var line = lines[k];
            var baseline = top - font.Ascent * size - k * step;
            // Line widths leave out trailing spaces, so in right-aligned text those spaces run
            // past the right edge.
            var x = column switch { 0 => rect.X, 1 => rect.Center.X - line.Width / 2f, _ => rect.XMax - line.Width };
            for (var i = line.Start; i < line.End; i++)
            {
                var advance = Advance(font, text[i], size);
                placed.Add(new PlacedChar(i, text[i], x, baseline, advance));
                x += advance;
            }
            // The line feed gets a zero-width entry, so text indices stay continuous across the
            // lines placed.
            if (line.Newline) placed.Add(new PlacedChar(line.End, '\n', x, baseline, 0f));
        }
    }
}
