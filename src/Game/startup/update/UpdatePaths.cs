using FishShore.Engine;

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

    /// <summary>What a side file's name adds to its target's, before the writer's process id.</summary>
    public const string SideFileMark = ".part-";

    /// <summary>
    /// Writes through a side file and a rename, so readers see the old bytes or the new ones, never a mix; a
    /// writer that throws (a full disk, a bad body) leaves the old file and takes its side file away with it.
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
        catch
        {
            TryDelete(side);
            throw;
        }
    }

    public static void WriteWhole(string path, byte[] bytes) => WriteWhole(path, file => file.Write(bytes));

    /// <summary>
    /// Removes the side files a killed run left anywhere below <paramref name="folder"/>; call it only while holding
    /// the data folder, when no other copy can be writing one. Answers how many went.
    /// </summary>
    public static int RemoveLeftovers(string folder)
    {
        var removed = 0;
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*" + SideFileMark + "*", SearchOption.AllDirectories))
            {
                var name = Path.GetFileName(file);
                var pid = name[(name.LastIndexOf(SideFileMark, StringComparison.Ordinal) + SideFileMark.Length)..];
                if (pid.Length == 0 || !pid.All(char.IsAsciiDigit) || !TryDelete(file)) continue;
                removed++;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"could not look for side files left in {folder}: {e.Message}");
        }
        return removed;
    }

    private static bool TryDelete(string path)
    {
        if (!File.Exists(path)) return true;
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"could not remove the side file {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>The side file a whole write goes through before it is renamed to the path.</summary>
    public static string SidePath(string path) => path + SideFileMark + Environment.ProcessId;

    /// <summary>Only http and https addresses are fetched.</summary>
    public static bool IsWebUrl(string url)
        => Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
