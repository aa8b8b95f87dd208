using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace FishShore.Content;

/// <summary>One line of "filelist.txt": download path, MD5, size in KB and version code.</summary>
public sealed record FileListEntry(string DownPath, string Md5, float SizeKb, int Code);

/// <summary>
/// The file list of the application's files: "path,md5,kb,code" lines joined by CR LF with no line end after
/// the last, sizes in KB with one decimal.
/// </summary>
public static class FileList
{
    public const string FileName = "filelist.txt";

    /// <summary>Lists every file below <paramref name="root"/> except the list itself, in path order.</summary>
    public static List<FileListEntry> Scan(string root, int code)
    {
        var entries = new List<FileListEntry>();
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(root, file).Replace('\\', '/');
            if (relative == FileName) continue;
            var bytes = File.ReadAllBytes(file);
            entries.Add(new FileListEntry(relative, Convert.ToHexStringLower(MD5.HashData(bytes)), bytes.Length / 1024f, code));
        }
        entries.Sort(static (a, b) => string.CompareOrdinal(a.DownPath, b.DownPath));
        return entries;
    }

    public static string Format(IEnumerable<FileListEntry> entries)
        => string.Join("\r\n", entries.Select(static e => string.Join(',', e.DownPath, e.Md5,
            e.SizeKb.ToString("0.0", CultureInfo.InvariantCulture), e.Code.ToString(CultureInfo.InvariantCulture))));

    /// <summary>Reads a list back; a line with fewer than four fields or a bad number is an error.</summary>
    public static List<FileListEntry> Parse(string text)
    {
        var entries = new List<FileListEntry>();
        foreach (var line in text.Split('\n'))
        {
            var fields = line.Split(',');
            if (fields[0].Length == 0) continue;
            if (fields.Length < 4 || fields[1].Length < 32) throw new FormatException($"bad file list line: {line}");
            entries.Add(new FileListEntry(fields[0], fields[1][..32],
                float.Parse(fields[2], NumberStyles.Float, CultureInfo.InvariantCulture),
                int.Parse(fields[3].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture)));
        }
        return entries;
    }

    public static byte[] Encode(IEnumerable<FileListEntry> entries) => new UTF8Encoding(false).GetBytes(Format(entries));
}
