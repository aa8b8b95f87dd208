namespace FishShore.Game;

/// <summary>Where update files may go: relative names that stay inside the resource folder.</summary>
public static class UpdatePaths
{
    /// <summary>
    /// The full path of a relative name below the root, or null for a name with "..", a rooted or drive path,
    /// a back-slash, an empty part, a part longer than a file name may be, or a NUL.
    /// </summary>
    public static string? Resolve(string root, string relative)
    {
        if (!IsSafe(relative)) return null;
        var full = Path.GetFullPath(Path.Combine(root, relative));
        var rootFull = Path.GetFullPath(root);
        if (!rootFull.EndsWith(Path.DirectorySeparatorChar)) rootFull += Path.DirectorySeparatorChar;
        return full.StartsWith(rootFull, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>The longest file or folder name the file systems take, in UTF-8 bytes.</summary>
    public const int MaxPartBytes = 255;

    public static bool IsSafe(string relative)
    {
        if (relative.Length == 0 || relative.Contains('\0') || relative.Contains('\\') || relative.Contains(':')) return false;
        if (relative.StartsWith('/')) return false;
        foreach (var part in relative.Split('/'))
            if (part is "" or "." or ".." || System.Text.Encoding.UTF8.GetByteCount(part) > MaxPartBytes) return false;
        return true;
    }

    /// <summary>
    /// Writes through a side file and a rename, so readers see the old bytes or the new ones, never a mix; a
    /// writer that throws leaves the old file and no side file.
    /// </summary>
    public static void WriteWhole(string path, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var side = SidePath(path);
        try
        {
            using (var file = File.Create(side)) write(file);
            File.Move(side, path, true);
        }
        finally
        {
            if (File.Exists(side)) File.Delete(side);
        }
    }

    /// <summary>The side file a whole write goes through before it is renamed to the path.</summary>
    public static string SidePath(string path) => path + ".part-" + Environment.ProcessId;

    /// <summary>Only http and https addresses are fetched.</summary>
    public static bool IsWebUrl(string url)
        => Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
