/*
 * Pins down the binary table format by feeding hand-built bytes to Table.Deserialize and to single
 * TableReader calls. Load takes a whole file with header and blocks, while Over wraps bare values
 * without any header. The case lists pair each file with either a check on the loaded table or the
 * exception it must cause. The rule behind most failures is that reads stay inside the current
 * bound: the row's declared length within a row, otherwise the end of the data.
 */
namespace FishShore.Game.Tests;

public class TableFormatTests
{
    /// <summary>
    /// Exceptions pass straight through to the caller, which the tests of broken files rely on.
    /// </summary>
    private static Table Load(byte[] file)
    {
        var table = new Table();
        table.Deserialize(new TableReader(new MemoryStream(file)));
        return table;
    }

    private static TableBytes FishRow(int id) => TableBytes.Row().Id(id);

    /// <summary>
    /// Each case has a description, a file and a check. In the tags, 0x00010001 is type 1 (Int16)
    /// for field 1, and 0x00660002 is type 102, a list of Int32, for field 2. An unknown field is
    /// skippable when its type tells how long the value is, as with the String tagged 0x0008000F. A
    /// word that is no table tag is stepped over, and fewer than four bytes at the end stop the
    /// reading.
    /// </summary>
    public static TheoryData<string, byte[], Action<Table>> ValidFiles => new()
    {
        {
            "header only gives thirteen empty tables",
            TableBytes.Header().ToArray(),
            t => Assert.All(Table.Names, n => Assert.Empty((System.Collections.IList)typeof(Table).GetField(n)!.GetValue(t)!))
        },
        {
            "unknown table is skipped whole and the next one loads",
            TableBytes.Header().Block("boats", FishRow(9), FishRow(8)).Block("fish", FishRow(1)).ToArray(),
            t => Assert.Equal([1], t.fish.Select(f => f.id))
        },
        {
            "a table in two blocks holds the rows of both in file order",
            TableBytes.Header().Block("fish", FishRow(1)).Block("lang", TableBytes.Row().Id(5)).Block("fish", FishRow(2), FishRow(3)).ToArray(),
            t => Assert.Equal([1, 2, 3], t.fish.Select(f => f.id))
        },
        {
            "a block of zero rows adds nothing",
            TableBytes.Header().Block("fish").Block("scene", TableBytes.Row().Id(1)).ToArray(),
            t =>
            {
                // The empty block must neither add a row nor upset the reading of the block behind
                // it.
                Assert.Empty(t.fish);
                Assert.Single(t.scene);
            }
        },
        {
            "an unknown String field is skipped and the row reads on",
            TableBytes.Header().Block("fish", FishRow(5).U32(0x0008000F).Str("junk").U32(0x00010001).I16(2)).ToArray(),
            t => Assert.Equal((5, (short)2), (t.fish[0].id, t.fish[0].ntype))
        },
        {
            "list elements keep file order; an absent list is empty",
            TableBytes.Header().Block("scene", TableBytes.Row().Id(1).U32(0x00660002).I32(7).U32(0x00660002).I32(3).U32(0x00660002).I32(9)).ToArray(),
            t =>
            {
                // Each repeat of the tag appends one element; nothing is sorted or replaced,
                // whereas a repeated scalar overwrites the earlier value.
                Assert.Equal([7, 3, 9], t.scene[0].fishUnlock);
                // A list without any tag must be an empty list and not null, since Assert.Empty
                // fails on null.
                Assert.Empty(t.scene[0].areaUnlock);
            }
        },
        {
            "a stray word between blocks and trailing bytes are passed over",
            TableBytes.Header().Block("fish", FishRow(1)).U32(0x12345678).Block("scene", TableBytes.Row().Id(2)).Raw(1, 2, 3).ToArray(),
            t => Assert.Equal((1, 2), (t.fish.Single().id, t.scene.Single().id))
        },
        {
            "a later scalar wins; Int16, Float and text read exactly",
            TableBytes.Header()
                .Block("payinfo", TableBytes.Row().Id(1).Id(4).U32(0x00070002).Raw(BitConverter.GetBytes(0.99f)).U32(0x00080004).Str("a\\nb"))
                .Block("fish", FishRow(3).U32(0x00010002).I16(-2))
                .ToArray(),
            t => Assert.Equal((4, 0.99f, "a\\nb", (short)-2), (t.payinfo[0].id, t.payinfo[0].dollar, t.payinfo[0].payid, t.fish[0].lev))
        },
        {
            "bytes that are not UTF-8 decode to the replacement character",
            TableBytes.Header().Block("lang", TableBytes.Row().Id(1).U32(0x00080001).U32(2).Raw(0x41, 0xFF)).ToArray(),
            t => Assert.Equal("A\uFFFD", t.lang[0].cn)
        },
        {
            "slack bytes at the end of a row are passed over to the row's declared end",
            TableBytes.Header().Block("fish", FishRow(1).Raw(0, 0), FishRow(2)).ToArray(),
            t => Assert.Equal([1, 2], t.fish.Select(f => f.id))
        },
    };

    [Theory]
    [MemberData(nameof(ValidFiles))]
    public void Valid_file_loads(string because, byte[] file, Action<Table> check)
    {
        // The description only labels the case in the test output; the check itself does the work.
        Assert.NotNull(because);
        check(Load(file));
    }

    /// <summary>
    /// A header takes 14 bytes, 4 for the length, 6 for the signature and 4 for the version, so the
    /// first 10 stop just before the version. Types 0, 11 and 112 give no way to skip an unknown
    /// field. The string claiming 40 bytes sits in a row of 16 that is already used up, and must
    /// not borrow from the blocks behind it. Huge lengths must end in the bound error rather than
    /// in a failed allocation; 0x80000001 would be negative as a signed number and slip under a
    /// signed limit.
    /// </summary>
    public static TheoryData<string, byte[], Type, string> BrokenFiles => new()
    {
        { "only the signature: the version runs past the end", TableBytes.Header().ToArray()[..10], typeof(InvalidDataException), "Out of struct bound" },
        { "empty file", [], typeof(InvalidDataException), "Out of struct bound" },
        { "signature in lower case", TableBytes.Header("tabtoy").ToArray(), typeof(InvalidDataException), "signature" },
        { "version 3", TableBytes.Header(version: 3).ToArray(), typeof(InvalidDataException), "version" },
        { "version 5", TableBytes.Header(version: 5).ToArray(), typeof(InvalidDataException), "version" },
        { "unknown field of struct type", TableBytes.Header().Block("fish", FishRow(1).U32(0x000B0003).I32(0)).ToArray(), typeof(InvalidDataException), "Invalid tag type" },
        { "unknown field of type 0", TableBytes.Header().Block("fish", FishRow(1).U32(0x00000003).I32(0)).ToArray(), typeof(InvalidDataException), "Invalid tag type" },
        { "unknown field of type 112", TableBytes.Header().Block("fish", FishRow(1).U32(0x00700003).I32(0)).ToArray(), typeof(InvalidDataException), "Invalid tag type" },
        {
            "a string past its row's end, though the file goes on",
            TableBytes.Header().Block("lang", TableBytes.Row().Id(1).U32(0x00080001).U32(40)).Block("fish", FishRow(1), FishRow(2), FishRow(3)).ToArray(),
            typeof(InvalidDataException), "Out of struct bound"
        },
        {
            "an Int32 past its row's end",
            TableBytes.Header().Block("fish", TableBytes.Row().U32(0x00020000).I16(1), FishRow(2)).ToArray(),
            typeof(InvalidDataException), "Out of struct bound"
        },
        { "a row longer than the file", TableBytes.Header().U32(0x006F0000).Str("fish").U32(1).U32(100).Id(1).ToArray(), typeof(InvalidDataException), "Out of struct bound" },
        {
            "a row claiming 4 GB holding a 1 GB string",
            TableBytes.Header().U32(0x006F0000).Str("lang").U32(1).U32(0xFFFFFFF0).U32(0x00080001).U32(1_000_000_000).ToArray(),
            typeof(InvalidDataException), "Out of struct bound"
        },
        {
            "a string length above 2 GB",
            TableBytes.Header().Block("lang", TableBytes.Row().Id(1).U32(0x00080001).U32(0x80000001)).ToArray(),
            typeof(InvalidDataException), "Out of struct bound"
        },
        { "an unknown table longer than the file", TableBytes.Header().U32(0x006F0000).Str("boats").U32(1).U32(100).Id(1).ToArray(), typeof(InvalidDataException), "Out of struct bound" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void Broken_file_fails_with_its_reason(string because, byte[] file, Type failure, string text)
    {
        // Assert.Throws wants exactly this type, so a derived or different exception, such as
        // EndOfStreamException, fails the case.
        var e = Assert.Throws(failure, () => Load(file));
        Assert.True(e.Message.Contains(text, StringComparison.Ordinal), because + ": " + e.Message);
    }

    private static TableReader Over(params byte[] bytes) => new(new MemoryStream(bytes));

    /// <summary>
    /// The values are picked to expose a wrong width or sign: FF FF must read as 65535 and not -1,
    /// and -5,000,000,000 does not fit in 32 bits. Any nonzero byte tried here, such as 2, reads as
    /// true.
    /// </summary>
    public static TheoryData<string, byte[], Func<TableReader, object>, object> ScalarReads => new()
    {
        { "Int64", BitConverter.GetBytes(-5_000_000_000L), r => r.ReadInt64(), -5_000_000_000L },
        { "UInt16", [0xFF, 0xFF], r => r.ReadUInt16(), (ushort)65535 },
        { "UInt64", BitConverter.GetBytes(ulong.MaxValue), r => r.ReadUInt64(), ulong.MaxValue },
        { "Double", BitConverter.GetBytes(0.1), r => r.ReadDouble(), 0.1 },
        { "Bool 0", [0], r => r.ReadBool(), false },
        { "Bool 2", [2], r => r.ReadBool(), true },
        { "Enum as Int32", BitConverter.GetBytes(111), r => r.ReadEnum<TableType>(), TableType.StructList },
    };

    [Theory]
    [MemberData(nameof(ScalarReads))]
    public void Scalar_values_read_little_endian(string because, byte[] bytes, Func<TableReader, object> read, object expected)
    {
        var reader = Over(bytes);
        // Equals on boxed values compares the type as well, so an int 65535 would not pass for the
        // expected ushort.
        Assert.True(expected.Equals(read(reader)), because);
        // No tag may be left after the value. A read that took only four of eight bytes would
        // leave enough for one.
        Assert.False(reader.ReadTag(out _));
    }

    [Fact]
    public void List_reads_append_one_element_each()
    {
        var reader = Over([.. BitConverter.GetBytes(7.5), .. BitConverter.GetBytes(-1.25), 1, 0]);
        // Starts with one element to show that a list read adds to the list and does not clear it.
        var doubles = new List<double> { 1 };
        var flags = new List<bool>();
        reader.ReadDouble(doubles);
        reader.ReadDouble(doubles);
        reader.ReadBool(flags);
        reader.ReadBool(flags);

        Assert.Equal([1, 7.5, -1.25], doubles);
        Assert.Equal([true, false], flags);
    }

    [Fact]
    public void An_eight_byte_value_past_the_bound_fails()
    {
        // Four bytes, then seven, are both too few for an eight-byte value; seven is the closest
        // miss.
        Assert.Equal("Out of struct bound", Assert.Throws<InvalidDataException>(() => Over(1, 2, 3, 4).ReadDouble()).Message);
        Assert.Equal("Out of struct bound", Assert.Throws<InvalidDataException>(() => Over(1, 2, 3, 4, 5, 6, 7).ReadInt64()).Message);
    }

    [Fact]
    public void Exact_error_texts()
    {
        Assert.Equal("Out of struct bound", Assert.Throws<InvalidDataException>(() => Load(TableBytes.Header().ToArray()[..10])).Message);
        // No value follows the tag, so the type error must come from the tag alone, before any
        // attempt to read past the row.
        Assert.Equal("Invalid tag type", Assert.Throws<InvalidDataException>(() => Load(TableBytes.Header().Block("fish", FishRow(1).U32(0x000B0003)).ToArray())).Message);
    }
}
