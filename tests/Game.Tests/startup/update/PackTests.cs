/*
 * Checks the pack format from both sides: packs made by Packer.Pack, by UpdateCommand.Build or by
 * hand with WriteEntry are read back through Unpack, UnpackToByte or PackHeader. An entry is a
 * head, its data and eight zero bytes, with the length in the head counting data and zeros
 * together. Files live in a temporary folder that each test instance owns and Dispose deletes. The
 * hand-made packs cover what a normal build would not give, such as a cut head, names that climb
 * out of the folder and a total over the cap.
 */
using System.Text;
using FishShore.Content;

namespace FishShore.Game.Tests.Startup.Update;

public sealed class PackTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fishshore-pack").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    private string In(string name) => Path.Combine(folder, name);

    /// <summary>
    /// Writes one entry as the reader expects it: "abc" gets a length of 3 + 8 = 11, then its three
    /// bytes and eight zeros. The name goes in unchecked, which lets the tests build hostile packs.
    /// </summary>
    private static void WriteEntry(Stream fs, string name, byte[] data)
    {
        new PackHeader { length = data.Length + 8, filename = name }.WriteTo(fs);
        fs.Write(data);
        fs.Write(new byte[8]);
    }

    [Fact]
    public void Two_entries_make_547_bytes_and_unpack_to_their_files()
    {
        var tree = In("AssetsResources");
        Directory.CreateDirectory(Path.Combine(tree, "a"));
        File.WriteAllBytes(Path.Combine(tree, "a", "b.txt"), "abc"u8.ToArray());
        File.WriteAllBytes(Path.Combine(tree, "c.bin"), []);
        Packer.Pack(In("p.pack"), [Path.Combine(tree, "a", "b.txt"), Path.Combine(tree, "missing.txt"), Path.Combine(tree, "c.bin")]);
        // The missing file adds nothing. Two entries with 3 and 0 data bytes and 8 zeros apiece
        // take 19 bytes, which leaves 528 for the heads, or 264 for one. A change to the head size
        // breaks this number.
        Assert.Equal(547, new FileInfo(In("p.pack")).Length);

        var names = new Packer { unpackfolder = In("out") + "/" }.Unpack(In("p.pack"));
        Assert.Equal(["a/b.txt", "c.bin"], names);
        Assert.Equal("abc"u8.ToArray(), File.ReadAllBytes(In("out/a/b.txt")));
        Assert.Empty(File.ReadAllBytes(In("out/c.bin")));
    }

    [Fact]
    public void A_pack_made_by_the_update_build_reads_back_byte_for_byte_with_nested_names()
    {
        var tree = In("tree");
        var files = new Dictionary<string, byte[]>
        {
            ["deep/er/still/x.bin"] = Enumerable.Range(0, 5000).Select(static i => (byte)(i * 7)).ToArray(),
            ["ui/atlas/Main.png"] = "png"u8.ToArray(),
            ["empty.txt"] = [],
            ["名字/文件.txt"] = Encoding.UTF8.GetBytes("中文"),
        };
        foreach (var (name, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(tree, name))!);
            File.WriteAllBytes(Path.Combine(tree, name), bytes);
        }
        var entries = UpdateCommand.Build(new UpdateOptions { Tree = tree, Output = In("served") });
        // Single also checks that the build lists exactly one file under pack/; it throws on none
        // or on two.
        var pack = entries.Single(static e => e.DownPath.StartsWith("pack/", StringComparison.Ordinal));
        var unpacked = new Packer { unpackfolder = In("res") + "/" }.Unpack(Path.Combine(In("served"), UpdateCommand.FilesFolder, pack.DownPath));
        // Both sides are sorted because the order of entries in the pack is not part of what is
        // checked.
        Assert.Equal(files.Keys.Order(StringComparer.Ordinal), unpacked.Order(StringComparer.Ordinal));
        foreach (var (name, bytes) in files) Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(In("res"), name)));
    }

    [Fact]
    public void Reading_a_pack_into_memory_gives_each_entry_without_its_trailing_zeros_and_writes_nothing()
    {
        using (var fs = File.Create(In("p.pack")))
        {
            WriteEntry(fs, "a/b.txt", "abc"u8.ToArray());
            WriteEntry(fs, "c.bin", []);
        }
        var files = new Packer { unpackfolder = In("out") + "/" }.UnpackToByte(In("p.pack"));
        Assert.Equal(["a/b.txt", "c.bin"], files.Keys);
        Assert.Equal("abc"u8.ToArray(), files["a/b.txt"]);
        Assert.Empty(files["c.bin"]);
        // The unpack folder is set but must not be created, as the entries go to memory alone.
        Assert.False(Directory.Exists(In("out")));
    }

    [Fact]
    public void A_large_entry_is_copied_through_a_small_buffer_and_leaves_no_side_file()
    {
        const long size = 64L << 20;
        using (var fs = File.Create(In("big.pack")))
        {
            new PackHeader { length = size + 8, filename = "big.bin" }.WriteTo(fs);
            // Extends the file past the head with zeros, which serve as both the 64 MiB of data
            // and the eight closing bytes, without building them in memory.
            fs.SetLength(fs.Length + size + 8);
        }
        var packer = new Packer { unpackfolder = In("out") + "/" };
        // The counter is cumulative and covers this thread alone, so collected garbage still
        // counts. Loading the 64 MiB entry whole would break the 4 MiB limit; moving the copy to
        // another thread would hide it from this check.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(["big.bin"], packer.Unpack(In("big.pack")));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 4L << 20);
        Assert.Equal(size, new FileInfo(In("out/big.bin")).Length);
        Assert.Equal(["big.bin"], Directory.GetFiles(In("out")).Select(Path.GetFileName));
    }

    [Fact]
    public void A_pack_that_ends_inside_an_entry_head_unpacks_what_came_before()
    {
        using (var fs = File.Create(In("cut.pack")))
        {
            WriteEntry(fs, "a.txt", "first"u8.ToArray());
            // 100 bytes are less than a 264-byte head, so the reader has to stop there without
            // throwing and keep the first entry.
            fs.Write(new byte[100]);
        }
        Assert.Equal(["a.txt"], new Packer { unpackfolder = In("out") + "/" }.Unpack(In("cut.pack")));
    }

    [Fact]
    public void A_name_of_128_characters_fills_the_head_and_reads_back_whole()
    {
        var name = new string('n', 124) + ".txt";
        using var fs = new MemoryStream();
        new PackHeader { length = 8, filename = name }.WriteTo(fs);
        fs.Position = 0;
        var head = new PackHeader();
        Assert.True(head.ReadFrom(fs));
        Assert.Equal((name, 8L), (head.filename, head.length));
    }

    [Theory]
    [InlineData("../escape.txt")]
    [InlineData("a/../../escape.txt")]
    [InlineData("/etc/escape.txt")]
    [InlineData("C:/escape.txt")]
    [InlineData("a\\..\\..\\escape.txt")]
    [InlineData("a\0b.txt")]
    public void A_pack_entry_that_would_leave_the_folder_stops_the_unpack_and_writes_nothing_outside(string name)
    {
        using (var fs = File.Create(In("bad.pack"))) WriteEntry(fs, name, "x"u8.ToArray());
        // The target lies two levels down so that escapes stay inside the temporary folder:
        // "../escape.txt" would land in res, where the test looks for it.
        var packer = new Packer { unpackfolder = In("res/inner") + "/" };
        Assert.Throws<InvalidDataException>(() => packer.Unpack(In("bad.pack")));
        Assert.False(File.Exists(In("res/escape.txt")));
        Assert.False(File.Exists(In("escape.txt")));
    }

    [Fact]
    public void An_unpack_past_the_size_cap_is_refused()
    {
        using (var fs = File.Create(In("big.pack")))
        {
            WriteEntry(fs, "a.bin", new byte[600]);
            WriteEntry(fs, "b.bin", new byte[600]);
        }
        // Either entry fits the cap alone, but 600 + 600 = 1200 is over 1000, so the cap applies
        // to the pack's total.
        Assert.Throws<InvalidDataException>(() => new Packer { unpackfolder = In("out") + "/", MaxUnpackedBytes = 1000 }.Unpack(In("big.pack")));
    }
}
