/*
 * Resolves an HTTP Range header against a known length, giving inclusive bounds clamped to the
 * file; when it returns false the out values are not to be used.
 */
using System.Globalization;

namespace FishShore.ContentServer;

/// <summary>A single "bytes=FROM-[TO]" or "bytes=-SUFFIX" range of a file of a known length.</summary>
public static class ByteRange
{
    public static bool TryParse(string header, long length, out long from, out long to)
    {
        from = 0;
        to = length - 1;
        if (!header.StartsWith("bytes=", StringComparison.Ordinal) || header.Contains(',')) return false;
        var spec = header["bytes=".Length..].Trim();
        var dash = spec.IndexOf('-');
        if (dash < 0) return false;
        var first = spec[..dash];
        var last = spec[(dash + 1)..];
        if (first.Length == 0)
        {
            // For a length of 100, "bytes=-30" gives 70 to 99 and "bytes=-500" the whole file.
            if (!long.TryParse(last, NumberStyles.None, CultureInfo.InvariantCulture, out var suffix) || suffix == 0) return false;
            from = Math.Max(0, length - suffix);
            return length > 0;
        }
        // NumberStyles.None accepts digits only, without signs or spaces.
        if (!long.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out from) || from >= length) return false;
        if (last.Length > 0)
        {
            if (!long.TryParse(last, NumberStyles.None, CultureInfo.InvariantCulture, out to) || to < from) return false;
            // An end past the file is cut back: "bytes=90-200" of 100 bytes gives 90 to 99.
            to = Math.Min(to, length - 1);
        }
        return true;
    }
}
