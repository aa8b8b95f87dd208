/*
 * Measures characters and lines straight from the bytes of a font file. The constructor walks the
 * table directory once, keeps the offsets of hmtx and of the chosen character map, and rejects a
 * font that lacks what later lookups need. After that, HasGlyph and Advance both go through Glyph,
 * which searches the map the first time a codepoint is asked for and remembers the answer. Results
 * are in font units and need UnitsPerEm to be scaled to a text size.
 */
using System.Buffers.Binary;

namespace FishShore.Engine.UI;

/// <summary>
/// The few tables of a TrueType or OpenType font (or one face of a collection) that text layout needs:
/// units per em, ascender, descender and line gap, the character map and the advance widths.
/// </summary>
internal sealed class TrueTypeMetrics : IFontMetrics
{
    /// <summary>
    /// Held by reference and read again by later lookups, so the array must not change while this
    /// object is in use.
    /// </summary>
    private readonly byte[] data;
    private readonly int hmtx;
    private readonly int metricCount;
    private readonly int cmap;
    private readonly int cmapFormat;
    /// <summary>
    /// Holds 0 for characters the font lacks, so an unsuccessful search is not repeated either.
    /// </summary>
    private readonly System.Collections.Concurrent.ConcurrentDictionary<int, int> glyphs = new();

    public TrueTypeMetrics(byte[] data, int faceIndex)
    {
        this.data = data;
        var face = FaceOffset(data, faceIndex);
        int head = 0, hhea = 0, cmapTable = 0;
        var tables = U16(face + 4);
        for (var i = 0; i < tables; i++)
        {
            // The directory has a 12-byte header, then 16 bytes per table with the tag at 0 and
            // the offset at 8. Offsets count from the start of the file even inside a collection,
            // so face is not added to them.
            var record = face + 12 + i * 16;
            var offset = (int)U32(record + 8);
            switch (System.Text.Encoding.ASCII.GetString(data, record, 4))
            {
                case "head": head = offset; break;
                case "hhea": hhea = offset; break;
                case "hmtx": hmtx = offset; break;
                case "cmap": cmapTable = offset; break;
            }
        }
        // Zero can stand for "not found" because the file's own header lies there.
        if (head == 0 || hhea == 0 || hmtx == 0 || cmapTable == 0) throw new InvalidDataException("the font lacks head, hhea, hmtx or cmap");
        UnitsPerEm = U16(head + 18);
        Ascender = I16(hhea + 4);
        Descender = I16(hhea + 6);
        LineGap = I16(hhea + 8);
        metricCount = U16(hhea + 34);
        (cmap, cmapFormat) = PickCharacterMap(cmapTable);
        if (UnitsPerEm == 0 || metricCount == 0 || cmap == 0) throw new InvalidDataException("the font has no usable metrics or character map");
    }

    public int UnitsPerEm { get; }
    public int Ascender { get; }
    public int Descender { get; }
    public int LineGap { get; }

    public bool HasGlyph(int codepoint) => Glyph(codepoint) != 0;

    public int Advance(int codepoint)
    {
        var glyph = Glyph(codepoint);
        // Glyphs past the last full hmtx entry share its advance: with metricCount 3, glyph 10
        // reads entry 2, at hmtx + 8. A character without a glyph gets the advance of glyph 0.
        return U16(hmtx + Math.Min(glyph, metricCount - 1) * 4);
    }

    private static int FaceOffset(byte[] data, int faceIndex)
    {
        if (data.Length < 12) throw new InvalidDataException("the font file is too short");
        // A file that is not a collection has its single face at 0, and faceIndex is then ignored.
        if (BinaryPrimitives.ReadUInt32BigEndian(data) != 0x74746366) return 0; // 'ttcf'
        var count = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8));
        if (faceIndex < 0 || faceIndex >= count) throw new InvalidDataException($"the collection has no face {faceIndex}");
        return (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12 + faceIndex * 4));
    }

    private (int Offset, int Format) PickCharacterMap(int table)
    {
        int best = 0, bestFormat = 0;
        var count = U16(table + 2);
        for (var i = 0; i < count; i++)
        {
            var record = table + 4 + i * 8;
            var platform = U16(record);
            var encoding = U16(record + 2);
            var offset = table + (int)U32(record + 4);
            var format = U16(offset);
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode || format is not (4 or 12)) continue;
            // Format 12 replaces whatever was picked, since it also reaches codepoints above
            // 0xFFFF; format 4 is taken only while nothing else has been found.
            if (format == 12 || bestFormat == 0) (best, bestFormat) = (offset, format);
        }
        return (best, bestFormat);
    }

    private int Glyph(int codepoint)
    {
        if (glyphs.TryGetValue(codepoint, out var g)) return g;
        g = cmapFormat == 12 ? Format12(codepoint) : Format4(codepoint);
        // Two threads may both search for the same codepoint; they reach the same number, so it
        // does not matter whose entry is stored.
        glyphs.TryAdd(codepoint, g);
        return g;
    }

    private int Format12(int cp)
    {
        var groups = (int)U32(cmap + 12);
        int lo = 0, hi = groups - 1;
        // Binary search, which relies on the groups being sorted by codepoint. A group from 0x41
        // to 0x5A whose first glyph is 36 gives 36 + 2 = 38 for 0x43.
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            var group = cmap + 16 + mid * 12;
            var start = (int)U32(group);
            var end = (int)U32(group + 4);
            if (cp < start) hi = mid - 1;
            else if (cp > end) lo = mid + 1;
            else return (int)U32(group + 8) + cp - start;
        }
        return 0;
    }

    private int Format4(int cp)
    {
        if (cp > 0xFFFF) return 0;
        // The table stores twice the segment count. Four parallel arrays follow, with two padding
        // bytes between the ends and the starts.
        var segments = U16(cmap + 6) / 2;
        var ends = cmap + 14;
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var ranges = deltas + segments * 2;
        for (var i = 0; i < segments; i++)
        {
            // Ends ascend, so the first segment ending at or after cp is the only one that can
            // hold it; if it starts later, cp lies in a gap.
            if (U16(ends + i * 2) < cp) continue;
            var start = U16(starts + i * 2);
            if (start > cp) return 0;
            var delta = I16(deltas + i * 2);
            var rangeAt = ranges + i * 2;
            var range = U16(rangeAt);
            // The sum wraps at 16 bits: cp 65 with delta -29 gives glyph 36.
            if (range == 0) return (cp + delta) & 0xFFFF;
            // The range counts bytes from its own place in the array: range 4 and the fourth
            // character of the segment give rangeAt + 4 + 6.
            var at = rangeAt + range + (cp - start) * 2;
            if (at + 2 > data.Length) return 0;
            var glyph = U16(at);
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    private int U16(int at) => at + 2 <= data.Length ? BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at)) : throw Truncated();
    private short I16(int at) => at + 2 <= data.Length ? BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at)) : throw Truncated();
    private uint U32(int at) => at + 4 <= data.Length ? BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at)) : throw Truncated();

    private static InvalidDataException Truncated() => new("the font file is truncated");
}
