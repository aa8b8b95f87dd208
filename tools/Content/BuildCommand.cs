using System.Diagnostics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>
/// "build OUT_DIR": writes the application's files: the bundles and their manifest under "assetsresources/",
/// the data files under "databin/" and "filelist.txt" describing them all. Unchanged files are left alone.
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
            var removed = output.RemoveOthers(BundleFolder, keep);
            var databin = output.PathOf(DataFolder);
            Directory.CreateDirectory(databin);
            ExportDatabin(databin);
            output.Write(FileList.FileName, FileList.Encode(FileList.Scan(output.Root, FileCode)));
            output.Touch(FileList.FileName);
            Console.WriteLine($"content: {output.Written} written, {output.Unchanged} unchanged, {removed} removed in {clock.ElapsedMilliseconds} ms -> {output.Root}");
            return 0;
        }
        catch (Exception e) when (e is BundleFormatException or ArgumentException or InvalidOperationException or IOException)
        {
            Console.Error.WriteLine("content build failed: " + e.Message);
            return 1;
        }
    }

    /// <summary>Writes the configuration tables ("table_data.bin") and the word list ("filterword.txt") into the data folder.</summary>
    static partial void ExportDatabin(string databinFolder);
}
