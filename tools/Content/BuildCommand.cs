using System.Diagnostics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>
/// "build OUT_DIR": writes the application's files into "assetsresources/", laid out as the resource folder
/// the game reads: the bundles and their manifest, the data files under "databin/" and "filelist.txt"
/// describing them all. Unchanged files are left alone.
/// </summary>
public static partial class BuildCommand
{
    public const string BundleFolder = "assetsresources";
    public const string DataFolder = "databin";

    /// <summary>The version code every listed file carries in the packaged file list.</summary>
    public const int FileCode = 1;

    public static int Run(string outDir)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            var output = new OutputFolder(outDir);
            var keep = new HashSet<string>(StringComparer.Ordinal);
            foreach (var (path, bytes) in ContentCatalog.Build().Write())
            {
                var relative = BundleFolder + "/" + path;
                output.Write(relative, bytes);
                keep.Add(relative);
            }
            var databin = output.PathOf(BundleFolder + "/" + DataFolder);
            Directory.CreateDirectory(databin);
            ExportDatabin(databin);
            foreach (var file in Directory.EnumerateFiles(databin))
                keep.Add(BundleFolder + "/" + DataFolder + "/" + Path.GetFileName(file));
            var fileList = BundleFolder + "/" + FileList.FileName;
            keep.Add(fileList);
            var removed = output.RemoveOthers(BundleFolder, keep) + RemoveOldLayout(output);
            output.Write(fileList, FileList.Encode(FileList.Scan(output.PathOf(BundleFolder), FileCode)));
            output.Touch(fileList);
            Console.WriteLine($"content: {output.Written} written, {output.Unchanged} unchanged, {removed} removed in {clock.ElapsedMilliseconds} ms -> {output.Root}");
            return 0;
        }
        catch (Exception e) when (e is BundleFormatException or FormatException or ArgumentException or InvalidOperationException or IOException)
        {
            Console.Error.WriteLine("content build failed: " + e.Message);
            return 1;
        }
    }

    /// <summary>Removes the data folder and file list that earlier builds wrote beside "assetsresources/".</summary>
    private static int RemoveOldLayout(OutputFolder output)
    {
        var removed = 0;
        var list = output.PathOf(FileList.FileName);
        if (File.Exists(list))
        {
            File.Delete(list);
            removed++;
        }
        var data = output.PathOf(DataFolder);
        if (Directory.Exists(data))
        {
            removed += Directory.GetFiles(data, "*", SearchOption.AllDirectories).Length;
            Directory.Delete(data, true);
        }
        return removed;
    }

    /// <summary>Writes the configuration tables ("table_data.bin") and the word list ("filterword.txt") into the data folder.</summary>
    static partial void ExportDatabin(string databinFolder);
}
