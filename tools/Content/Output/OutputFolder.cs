namespace FishShore.Content;

/// <summary>Writes build outputs only when their bytes change, and removes outputs the build no longer makes.</summary>
public sealed class OutputFolder(string root)
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public int Written { get; private set; }

    public int Unchanged { get; private set; }

    /// <summary>Writes a file given by its '/' path below the root, unless it already holds these bytes.</summary>
    public void Write(string relative, byte[] bytes)
    {
        var path = PathOf(relative);
        if (File.Exists(path) && new FileInfo(path).Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            Unchanged++;
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
        Written++;
    }

    /// <summary>Deletes files below <paramref name="folder"/> that are not in <paramref name="keep"/>, then empty folders.</summary>
    public int RemoveOthers(string folder, IReadOnlySet<string> keep)
    {
        var dir = PathOf(folder);
        if (!Directory.Exists(dir)) return 0;
        var removed = 0;
        foreach (var file in Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories).ToList())
        {
            if (keep.Contains(Path.GetRelativePath(Root, file).Replace('\\', '/'))) continue;
            File.Delete(file);
            removed++;
        }
        foreach (var sub in Directory.EnumerateDirectories(dir, "*", SearchOption.AllDirectories).OrderByDescending(static d => d.Length).ToList())
            if (!Directory.EnumerateFileSystemEntries(sub).Any()) Directory.Delete(sub);
        return removed;
    }

    /// <summary>Marks an unchanged file as up to date for incremental builds.</summary>
    public void Touch(string relative) => File.SetLastWriteTimeUtc(PathOf(relative), DateTime.UtcNow);

    public string PathOf(string relative)
    {
        var path = Path.GetFullPath(Path.Combine(Root, relative));
        if (!path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"'{relative}' leaves the output folder", nameof(relative));
        return path;
    }
}
