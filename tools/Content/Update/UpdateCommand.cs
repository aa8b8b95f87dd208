/*
 * Builds an update folder from a resource tree. Run parses the arguments into UpdateOptions and
 * turns expected failures into exit codes; Build does the work. Build loads the previous list
 * keyed by path without version code, gathers the tree's files in sorted order, and picks a code
 * for each by comparing MD5 values. Write then stores the bytes under the coded name and returns
 * the matching list entry. The first-install pack is added as the last entry, and the list and
 * version file are written only after that.
 */
using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// "update TREE OUT_DIR [options]": the content server's folder for a resource tree (the "assetsresources"
/// folder of a build): "version.xml", "filelist.txt", and under "files/" every file with its version code in
/// its name (the "databin/" files gzip-compressed), the first-install pack and, when given, the signed patch.
/// Files whose MD5 matches the previous list keep its code; the others get the next code. The pack of the
/// previous list is kept while its file is there, so a changed file does not make every device fetch it again;
/// files of earlier versions stay for devices that still ask for them.
/// </summary>
public static class UpdateCommand
{
    public const string FilesFolder = "files";
    private const string Usage = "usage: update TREE OUT_DIR [--base URL] [--app-version V] [--previous FILELIST] [--patch ASSEMBLY --patch-key PRIVATE.pem]";

    public static int Run(string[] args)
    {
        // Exit codes: 2 for a command line that cannot be used, 1 for a build that failed with an
        // expected exception, 0 for success.
        if (args.Length < 2 || !Directory.Exists(args[0]))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        var options = new UpdateOptions { Tree = args[0], Output = args[1] };
        for (var i = 2; i < args.Length; i++)
        {
            // Each option takes a value, so an option at the very end of the line is a usage
            // error.
            if (i + 1 >= args.Length)
            {
                Console.Error.WriteLine(Usage);
                return 2;
            }
            // Moves i onto the value, which is why the switch finds the option name at i - 1.
            var value = args[++i];
            switch (args[i - 1])
            {
                // Trailing slashes go because VersionFile joins the base and the file names with
                // its own "/".
                case "--base": options.BaseUrl = value.TrimEnd('/'); break;
                case "--app-version": options.AppVersion = value; break;
                case "--previous": options.Previous = value; break;
                case "--patch": options.PatchAssembly = value; break;
                case "--patch-key": options.PatchKey = value; break;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        try
        {
            var entries = Build(options);
            Console.WriteLine($"update: {entries.Count} listed files -> {Path.GetFullPath(options.Output)}");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or CryptographicException or ArgumentException)
        {
            Console.Error.WriteLine("update failed: " + e.Message);
            return 1;
        }
    }

    /// <summary>Writes the update folder and returns the file list's entries.</summary>
    public static List<FileListEntry> Build(UpdateOptions options)
    {
        // Both must be set or both absent; the signing step below relies on this when it treats
        // PatchKey as non-null.
        if ((options.PatchAssembly == null) != (options.PatchKey == null)) throw new ArgumentException("--patch and --patch-key go together");
        // A previous list that does not exist counts as no list at all, not as an error. Two
        // entries that reduce to the same key make ToDictionary throw an ArgumentException, which
        // Run reports as a failed update.
        var previous = options.Previous != null && File.Exists(options.Previous)
            ? FileList.Parse(File.ReadAllText(options.Previous)).ToDictionary(static e => Key(e.DownPath), StringComparer.Ordinal)
            : new Dictionary<string, FileListEntry>(StringComparer.Ordinal);
        // One code is shared by everything that changed in this run. It lies above the highest
        // code of the previous list, so a changed file gets a name that list does not hold: with a
        // highest code of 7, changed files get 8.
        var nextCode = previous.Count == 0 ? BuildCommand.FileCode : previous.Values.Max(static e => e.Code) + 1;
        var files = Path.Combine(options.Output, FilesFolder);

        var sources = new List<(string Key, byte[] Bytes)>();
        foreach (var file in Directory.EnumerateFiles(options.Tree, "*", SearchOption.AllDirectories))
        {
            var key = Path.GetRelativePath(options.Tree, file).Replace('\\', '/');
            // The list, the pack and the patch are produced by this command, so copies lying in
            // the tree are not taken as sources. A patch is listed only when the options supply
            // one.
            if (key == FileList.FileName || key == Main.PackKey || key == PatchFile.FileName) continue;
            sources.Add((key, File.ReadAllBytes(file)));
        }
        if (options.PatchAssembly != null)
            sources.Add((PatchFile.FileName, PatchFile.Sign(File.ReadAllBytes(options.PatchAssembly), File.ReadAllText(options.PatchKey!))));
        // Directory enumeration promises no order; the ordinal sort gives the same list and pack
        // order for the same tree.
        sources.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));

        var entries = new List<FileListEntry>();
        foreach (var (key, bytes) in sources)
        {
            // Hashed before compression, so for "databin/" files the listed MD5 is that of the
            // unpacked content, while the listed size is that of the compressed bytes.
            var md5 = Convert.ToHexStringLower(MD5.HashData(bytes));
            var code = previous.TryGetValue(key, out var old) && Main.SameMd5(old.Md5, md5) ? old.Code : nextCode;
            var served = key.StartsWith("databin/", StringComparison.Ordinal) ? Gzip(bytes) : bytes;
            entries.Add(Write(files, key, code, md5, served));
        }

        // The lookup is in the current output folder: with a fresh OUT_DIR a new pack is made even
        // when no file changed. A kept pack keeps its old entry whole, with code and MD5, although
        // its content may be older than the files listed beside it.
        if (previous.TryGetValue(Main.PackKey, out var oldPack) && File.Exists(Path.Combine(files, oldPack.DownPath)))
            entries.Add(oldPack);
        else
            entries.Add(NewPack(options, files, sources, nextCode));
        // Written after the files they refer to, so a failure further up leaves an existing list
        // and version file as they were.
        File.WriteAllBytes(Path.Combine(options.Output, FileList.FileName), FileList.Encode(entries));
        File.WriteAllText(Path.Combine(options.Output, "version.xml"), VersionFile(options));
        return entries;
    }

    /// <summary>
    /// Packs the tree's files from disk under their plain keys, without version codes or gzip. The
    /// signed patch is left out: it exists only in memory and has no file in the tree to read.
    /// </summary>
    private static FileListEntry NewPack(UpdateOptions options, string files, List<(string Key, byte[] Bytes)> sources, int code)
    {
        var packSource = Path.Combine(options.Output, "pack.tmp");
        Packer.PackEntries(packSource, sources.Where(static s => s.Key != PatchFile.FileName)
            .Select(s => (s.Key, Path.Combine(options.Tree, s.Key))));
        var pack = File.ReadAllBytes(packSource);
        File.Delete(packSource);
        return Write(files, Main.PackKey, code, Convert.ToHexStringLower(MD5.HashData(pack)), pack);
    }

    /// <summary>
    /// Stores the bytes and describes them. The MD5 comes from the caller because it may belong to
    /// the uncompressed form; the size is the served length in KB, so 1536 bytes become 1.5. An
    /// unchanged file is written again under its old name.
    /// </summary>
    private static FileListEntry Write(string files, string key, int code, string md5, byte[] served)
    {
        var downPath = Coded(key, code);
        var path = Path.Combine(files, downPath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, served);
        return new FileListEntry(downPath, md5, served.Length / 1024f, code);
    }

    /// <summary>The key of a listed path: without its version code, where it has one.</summary>
    private static string Key(string downPath)
        => downPath.LastIndexOf("__", StringComparison.Ordinal) > downPath.LastIndexOf('/') ? brelkund_VersionManager.Ins.removeCode(downPath) : downPath;

    /// <summary>"ui/bg.png" with code 3 is "ui/bg__3.png".</summary>
    public static string Coded(string key, int code)
    {
        // A dot counts as an extension only after the last slash: "a.b/c" with code 3 becomes
        // "a.b/c__3". With neither present both are -1 and the suffix goes at the end.
        var slash = key.LastIndexOf('/');
        var dot = key.LastIndexOf('.');
        var suffix = "__" + code.ToString(CultureInfo.InvariantCulture);
        return dot > slash ? key[..dot] + suffix + key[dot..] : key + suffix;
    }

    private static byte[] Gzip(byte[] bytes)
    {
        using var output = new MemoryStream();
        // The inner using closes the gzip stream before ToArray, since the last compressed block
        // and the trailer are written on dispose.
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true)) gzip.Write(bytes);
        return output.ToArray();
    }

    private static string VersionFile(UpdateOptions o)
    {
        var hot = o.BaseUrl + "/" + FilesFolder + "/";
        var list = o.BaseUrl + "/" + FileList.FileName;
        return $"""
            <?xml version="1.0" encoding="utf-8"?>
            <version>
              <id>{o.AppVersion}</id>
              <Now_HotPath>{hot}</Now_HotPath>
              <Now_filelistPath>{list}</Now_filelistPath>
              <Exa_HotPath>{hot}</Exa_HotPath>
              <Exa_filelistPath>{list}</Exa_filelistPath>
              <JumpInfo>A new version of FishShore is out. Update now to keep playing. / 新版本已发布，请更新后继续游戏。</JumpInfo>
              <AndroidJumpPath></AndroidJumpPath>
              <IOSJumpPath></IOSJumpPath>
              <AppId></AppId>
            </version>
            """;
    }
}

/// <summary>The inputs of "update".</summary>
public sealed class UpdateOptions
{
    public string Tree = "";
    public string Output = "";
    /// <summary>
    /// Left at the default, this text goes into "version.xml" unchanged, and ContentServerHost
    /// replaces it with its own address when serving that file.
    /// </summary>
    public string BaseUrl = "{base}";
    public string AppVersion = GameConst.VersionCodeApp;
    public string? Previous;
    public string? PatchAssembly;
    public string? PatchKey;
}
