using System.Globalization;

namespace FishShore.Engine;

/// <summary>Moves a damaged database and its companion files out of the way, never overwriting an earlier one.</summary>
internal static class DamagedFile
{
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <summary>Renames <paramref name="path"/> to <c>path.damaged-yyyyMMddHHmmss</c> (with <c>-2</c>, <c>-3</c>… if taken) and returns the new path.</summary>
    public static string MoveAside(string path, DateTimeOffset now)
    {
        var stem = $"{path}.damaged-{now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture)}";
        var aside = stem;
        for (var n = 2; IsTaken(aside); n++) aside = $"{stem}-{n}";

        File.Move(path, aside);
        foreach (var suffix in Companions)
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        }
        return aside;
    }

    private static bool IsTaken(string aside) =>
        File.Exists(aside) || Companions.Any(suffix => File.Exists(aside + suffix));
}
