/*
 * Checks how ITools reads, saves, copies, classifies and renames files, and how it drains a
 * stream. The tests work in a temporary folder, with PathOf turning a short name into a path
 * inside it. Missing files are treated differently by method: LoadTxtFile answers with an empty
 * string, while ReadFile throws.
 */
using System.Text;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Game.Tests.Foundation;

public sealed class IToolsFileTests : IDisposable
{
    private readonly TestWorld world = new();
    /// <summary>
    /// The test framework builds a new instance for each test case, so each gets a folder of its
    /// own, and Dispose deletes it with its contents.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("fishshore-tools-").FullName;

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(folder, true);
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    [Fact]
    public void MissingTextFileReadsAsEmpty() => Assert.Equal("", ITools.Ins.LoadTxtFile(PathOf("none.txt")));

    [Theory]
    [InlineData("utf8-mark")]
    [InlineData("utf16-mark")]
    [InlineData("no-mark")]
    public void TextFileDropsItsByteOrderMark(string kind)
    {
        var encoding = kind switch
        {
            "utf8-mark" => new UTF8Encoding(true),
            "utf16-mark" => (Encoding)new UnicodeEncoding(false, true),
            _ => new UTF8Encoding(false),
        };
        // WriteAllText puts the encoding's mark, if it has one, ahead of the text. The UTF-16 case
        // can be read correctly only if the loader picks the encoding by that mark.
        File.WriteAllText(PathOf("t.txt"), "鱼,fish", encoding);
        Assert.Equal("鱼,fish", ITools.Ins.LoadTxtFile(PathOf("t.txt")));
    }

    [Fact]
    public void SavedFilesGetTheirFolderAndExactBytes()
    {
        var nested = PathOf("a/b/data.bin");
        // The folders a/b, c and d do not exist beforehand, so saving and copying have to create
        // them.
        ITools.Ins.SaveBytes(nested, [1, 2, 3]);
        Assert.Equal([1, 2, 3], ITools.Ins.ReadFile(nested));

        ITools.Ins.SaveFileByUTF8(PathOf("c/text.txt"), "鱼");
        // The character takes three bytes in UTF-8, and the exact match shows that no byte order
        // mark is written.
        Assert.Equal([0xE9, 0xB1, 0xBC], File.ReadAllBytes(PathOf("c/text.txt")));

        ITools.Ins.CopyFile(nested, PathOf("d/copy.bin"));
        // The target already exists from the copy before, so this one has to overwrite it.
        ITools.Ins.CopyFile(PathOf("c/text.txt"), PathOf("d/copy.bin"));
        Assert.Equal([0xE9, 0xB1, 0xBC], File.ReadAllBytes(PathOf("d/copy.bin")));
    }

    [Fact]
    public void ReadingAMissingFileFailsToTheCaller()
        => Assert.Throws<FileNotFoundException>(() => ITools.Ins.ReadFile(PathOf("none.bin")));

    [Fact]
    public void KindOfPathIsFileFolderOrNothing()
    {
        File.WriteAllText(PathOf("f.txt"), "x");
        Assert.Equal(0, ITools.Ins.isDic(PathOf("f.txt")));
        Assert.Equal(1, ITools.Ins.isDic(folder));
        Assert.Equal(-1, ITools.Ins.isDic(PathOf("none")));
    }

    /// <summary>
    /// In old/old.txt the folder has the same name as the file, and replacing every match would
    /// give new/new.txt. The extension is kept, and a name without one is replaced whole.
    /// </summary>
    [Theory]
    [InlineData("a/b/old.txt", "new", "a/b/new.txt")]
    [InlineData("old/old.txt", "new", "old/new.txt")]
    [InlineData("a/table_data.bin", "table_old", "a/table_old.bin")]
    [InlineData("a/noext", "other", "a/other")]
    public void RenameReplacesTheLastOccurrenceOfTheFileName(string path, string newName, string expected)
        => Assert.Equal(expected, ITools.Ins.ReNameFileName(path, newName));

    [Fact]
    public void StreamToBytesReadsEverythingEvenWhenTheStreamGivesItInPieces()
    {
        var data = Enumerable.Range(0, 5000).Select(i => (byte)i).ToArray();
        using var stream = new TrickleStream(data);
        Assert.Equal(data, ITools.Ins.StreamToBytes(stream));
        // The stream is left rewound to its start, so a caller can read it again.
        Assert.Equal(0, stream.Position);
    }

    /// <summary>A stream that hands out at most seven bytes a read, as network and compressed streams may.</summary>
    private sealed class TrickleStream(byte[] data) : MemoryStream(data)
    {
        /// <summary>
        /// Both overloads are capped so that either way of reading gets short results. The 5000
        /// bytes then need 715 reads, and code that trusts a single read to fill its buffer would
        /// fail.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) => base.Read(buffer, offset, Math.Min(count, 7));

        public override int Read(Span<byte> buffer) => base.Read(buffer[..Math.Min(buffer.Length, 7)]);
    }
}
