/*
 * Runs the whole content build into a temporary folder and checks its results from outside. The
 * tests cover the file list against the files on disk, a second build that leaves unchanged
 * outputs alone and removes stale ones, and loading the built bundles through a BundleLoader. Run
 * has to come first in each test, since the folder starts empty, and it returns 0 on success.
 */
using System.Security.Cryptography;
using FishShore.Content;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Bundles;

public sealed class ContentBuildTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("content").FullName;
    /// <summary>
    /// The World is built for its side effect alone, as the instance is discarded.
    /// </summary>
    public ContentBuildTests() => _ = new World();

    public void Dispose()
    {
        AssetBundle.UnloadAllAssetBundles(true);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void FileListNamesEveryFileWithItsMd5AndSize()
    {
        Assert.Equal(0, BuildCommand.Run(folder));
        var root = Path.Combine(folder, BuildCommand.BundleFolder);
        var text = File.ReadAllText(Path.Combine(root, FileList.FileName));
        var entries = FileList.Parse(text);

        // Paths are taken relative to the bundle folder although the search starts at the output
        // folder, with forward slashes and in ordinal order. The list leaves itself out, as it
        // could not contain its own hash.
        var files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/'))
            .Where(static f => f != FileList.FileName)
            .Order(StringComparer.Ordinal);
        Assert.Equal(files, entries.Select(static e => e.DownPath));
        foreach (var e in entries)
        {
            var bytes = File.ReadAllBytes(Path.Combine(root, e.DownPath));
            Assert.Equal(Convert.ToHexStringLower(MD5.HashData(bytes)), e.Md5);
            // Sizes are in units of 1024 bytes, so 1536 bytes is 1.5; the tolerance allows for
            // rounding to one decimal.
            Assert.Equal(bytes.Length / 1024f, e.SizeKb, 0.05f);
        }
        // Once each CRLF pair is removed, a remaining LF would be a bare line ending.
        Assert.DoesNotContain('\n', text.Replace("\r\n", ""));
        Assert.False(text.EndsWith('\n'));
        Assert.Equal(text, FileList.Format(entries));
    }

    [Fact]
    public void SecondBuildRewritesNothingAndDropsStaleBundles()
    {
        BuildCommand.Run(folder);
        var stale = Path.Combine(folder, "assetsresources", "old", "gone");
        Directory.CreateDirectory(Path.GetDirectoryName(stale)!);
        File.WriteAllText(stale, "x");
        var outputs = new[] { "assetsresources/ui/atlas/atlas_general", "assetsresources/databin/table_data.bin", "assetsresources/databin/filterword.txt" }
            .Select(f => Path.Combine(folder, f)).ToList();
        // ToList reads the times now; a lazy query would read them after the second build and
        // compare equal whatever happened.
        var written = outputs.Select(File.GetLastWriteTimeUtc).ToList();

        Assert.Equal(0, BuildCommand.Run(folder));
        Assert.Equal(written, outputs.Select(File.GetLastWriteTimeUtc));
        Assert.False(File.Exists(stale));
        Assert.False(Directory.Exists(Path.GetDirectoryName(stale)));
    }

    [Fact]
    public void BuiltContentLoadsBack()
    {
        BuildCommand.Run(folder);
        var loader = new BundleLoader(Path.Combine(folder, "assetsresources"));

        var icons = loader.Load<SpriteAtlas>("ui/atlas/atlas_fishicon")!;
        Assert.Equal(Enumerable.Range(1, 76).Select(static i => $"f{i:00}"), icons.Sprites.Select(static s => s.Name));
        Assert.NotNull(loader.Load<SpriteAtlas>("ui/atlas/atlas_general")!.GetSprite("coin"));
        for (var n = 1; n <= SoundBank.LastNumber; n++) Assert.NotNull(loader.Load<AudioClip>($"sound/sound_{n}"));
        var first = loader.Open("scene/enter")!;
        Assert.True(first.HoldsScenes);
        Assert.Contains("enter", first.GetAllAssetNames());
    }
}
