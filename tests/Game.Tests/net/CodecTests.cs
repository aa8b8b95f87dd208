/*
 * Pins the byte layout that ObjectPacker writes and the two ways of reading bytes back. Pack
 * writes bare field values that MsgPackReader takes back with typed calls such as ReadString,
 * where the caller must know the order. Unpack instead reads self-describing MessagePack maps and
 * fills fields by name. The private record classes supply the field types for both, and the
 * Reader, Hex and FromHex helpers turn byte lists and hex text into test input and expectations.
 */
#pragma warning disable CS0649 // records filled by reflection or packed at their defaults
using FishShore.Game;

namespace FishShore.Game.Tests.Net;

public sealed class CodecTests
{
    private sealed class FiveInts
    {
        /// <summary>
        /// These are the same five values as the HeadData row in Vectors, so both must give the
        /// same 20 bytes.
        /// </summary>
        public int a = 20, b = 300, c, d, e = 1;
    }

    private sealed class Mixed
    {
        public object? none;
        public bool yes = true, no;
        public float f = 1.5f;
        public double d = -2;
        public short s = -2;
        public long l = 1;
        public byte[] raw = [9, 8];
        public int[] ints = [1, 2];
    }

    private sealed class Inner
    {
        public byte x = 7;
    }

    private sealed class Nested
    {
        public Inner inner = new();
        public string? empty;
        /// <summary>
        /// The declared type is an interface, so the packed value is preceded by its runtime type
        /// name: 00 0C for twelve characters, "System.Int32", then 00 00 00 05.
        /// </summary>
        public IComparable boxed = 5;
    }

    private sealed class BoxedText
    {
        /// <summary>
        /// Unlike the number in Nested.boxed, text in an object field is packed without a type
        /// name, just as a string field would be.
        /// </summary>
        public object text = "é";
        public string[] texts = ["a", ""];
    }

    /// <summary>
    /// Numbers are big-endian, and text is a two-byte count of UTF-8 bytes followed by those bytes,
    /// so "é" gives 00 02 C3 A9. Null becomes C0, booleans C3 or C2, and float and double get a CA
    /// or CB prefix, while integers have none. Arrays carry no count: raw = [9, 8] is just 09 08.
    /// Swapping fields in a record class changes the expected bytes.
    /// </summary>
    public static TheoryData<object, string> Vectors => new()
    {
        { "ab", "00 02 61 62" },
        { new BoxedText(), "00 02 C3 A9 00 01 61 00 00" },
        { new StringsMessage { msg = ["ab", "é"] }, "00 02 61 62 00 02 C3 A9" },
        { new CustomSTIData { msg = ["k"], num = [0] }, "00 01 6B 00 00 00 00" },
        { new CustomITSData { num = [1], msg = [""] }, "00 00 00 01 00 00" },
        { new FiveInts(), "00 00 00 14 00 00 01 2C 00 00 00 00 00 00 00 00 00 00 00 01" },
        { new HeadData(20, 300, 0, 0, 1), "00 00 00 14 00 00 01 2C 00 00 00 00 00 00 00 00 00 00 00 01" },
        { new StringMessage(), "C0" },
        { new Mixed(), "C0 C3 C2 CA 3F C0 00 00 CB C0 00 00 00 00 00 00 00 FF FE 00 00 00 00 00 00 00 01 09 08 00 00 00 01 00 00 00 02" },
        { new Nested(), "07 C0 00 0C 53 79 73 74 65 6D 2E 49 6E 74 33 32 00 00 00 05" },
    };

    [Theory]
    [MemberData(nameof(Vectors))]
    public void RecordsPackToTheirFieldsInOrderWithoutNamesOrCounts(object record, string hex)
        => Assert.Equal(hex, Hex(new ObjectPacker().Pack(record)));

    [Fact]
    public void NullPacksToNilAndBarePrimitivesAreRefused()
    {
        Assert.Equal("C0", Hex(new ObjectPacker().Pack(null)));
        // A bare int is refused although a bare string is packed, as the first row of Vectors
        // shows.
        Assert.Throws<NotSupportedException>(() => new ObjectPacker().Pack(5));
    }

    [Theory]
    [InlineData("")]
    [InlineData("player")]
    [InlineData("鱼店 ok ✓")]
    public void TextsRoundTrip(string text)
    {
        var bytes = new ObjectPacker().Pack(new StringMessage { msg = text });
        Assert.Equal(text, Reader(bytes).ReadString());
    }

    [Fact]
    public void TypedReadsTakeBigEndianNumbers()
    {
        // The eight bytes are used up exactly: two for the short, four for the int, one each for
        // the byte and the signed byte, where 0x80 means -128.
        var reader = Reader(0xFF, 0xFE, 0x7F, 0x00, 0x00, 0x00, 0x01, 0x80);
        Assert.Equal(-2, reader.ReadShort());
        Assert.Equal(0x7F000000, reader.ReadInt());
        Assert.Equal(1, reader.ReadByte());
        Assert.Equal(-128, reader.ReadSByte());
        Assert.True(reader.AtEnd);
        Assert.Equal("", Reader(0, 0).ReadString());
    }

    /// <summary>
    /// ReadString must tell missing bytes from an impossible length. 00 05 61 promises five bytes
    /// and holds one, so the stream ends early; 80 00 is negative as a signed short, so the format
    /// is wrong.
    /// </summary>
    public static TheoryData<byte[], Type> BadBodies => new()
    {
        { new byte[] { 0x00 }, typeof(EndOfStreamException) },            // a short cut in half
        { new byte[] { 0x00, 0x05, 0x61 }, typeof(EndOfStreamException) }, // a text longer than the body
        { new byte[] { 0x80, 0x00 }, typeof(FormatException) },            // a negative text length
    };

    [Theory]
    [MemberData(nameof(BadBodies))]
    public void ATruncatedOrNegativeTextFailsInsteadOfReadingZeros(byte[] body, Type failure)
        => Assert.Throws(failure, () => Reader(body).ReadString());

    [Fact]
    public void IntegersCutShortFailToo()
        => Assert.Throws<EndOfStreamException>(() => Reader(0, 0, 1).ReadInt());

    private sealed class Scores
    {
        public int level;
        public string? name;
        public float speed;
        public bool vip;
    }

    [Fact]
    public void MessagePackMapsFillObjectsByFieldName()
    {
        // {"name": "eel", "level": 300, "speed": 1.5, "vip": true}
        var bytes = FromHex("84 A4 6E 61 6D 65 A3 65 65 6C A5 6C 65 76 65 6C CD 01 2C A5 73 70 65 65 64 CA 3F C0 00 00 A3 76 69 70 C3");
        // The map lists name before level, the reverse of the class, which shows that fields are
        // matched by key and not by position.
        var scores = new ObjectPacker().Unpack<Scores>(bytes)!;
        Assert.Equal(("eel", 300, 1.5f, true), (scores.name, scores.level, scores.speed, scores.vip));
    }

    private sealed class Blob
    {
        public byte[]? data;
        public int[]? nums;
        public short small;
    }

    [Fact]
    public void RawBytesFillAByteArrayFieldWhateverTheirLength()
    {
        var payload = Enumerable.Range(0, 100).Select(i => (byte)i).ToArray();
        // DA 00 64 announces 100 raw bytes. The entry for small follows them, so it reads as -2
        // only if the reader stops exactly at the end of the payload.
        var bytes = FromHex("82 A4 64 61 74 61 DA 00 64").Concat(payload).Concat(FromHex("A5 73 6D 61 6C 6C D1 FF FE")).ToArray();
        var blob = new ObjectPacker().Unpack<Blob>(bytes)!;
        Assert.Equal(payload, blob.data);
        Assert.Equal(-2, blob.small);
        // A nil value for the array field is accepted and leaves null, not an empty array.
        Assert.Null(new ObjectPacker().Unpack<Blob>(FromHex("81 A4 64 61 74 61 C0"))!.data);
    }

    /// <summary>
    /// Each row is a map with one entry (81). Lengths are unsigned 32-bit on the wire: 80 00 00 00
    /// does not fit an int and is a format error, while 7F FF FF FF fits, so the reader goes on and
    /// fails because only one byte follows.
    /// </summary>
    public static TheoryData<string, Type> BadMaps => new()
    {
        { "81 A4 6E 75 6D 73 80", typeof(FormatException) },             // a map for a field of array type
        { "81 A4 6E 75 6D 73 91 01", typeof(FormatException) },          // an array for it
        { "81 A5 73 6D 61 6C 6C CD 80 00", typeof(FormatException) },    // 32768 for a short
        { "81 A5 73 6D 61 6C 6C CF FF FF FF FF FF FF FF FF", typeof(FormatException) },
        { "81 DB 80 00 00 00 61", typeof(FormatException) },             // a field name longer than int.MaxValue
        { "81 A4 64 61 74 61 DB FF FF FF FF", typeof(FormatException) }, // raw bytes longer than int.MaxValue
        { "81 A4 64 61 74 61 DB 7F FF FF FF 01", typeof(EndOfStreamException) },
        { "81 A4 64 61 74 61 01", typeof(FormatException) },             // a number for raw bytes
    };

    [Theory]
    [MemberData(nameof(BadMaps))]
    public void BadMessagePackGivesTheReadersOwnErrors(string hex, Type failure)
    {
        var e = Record.Exception(() => new ObjectPacker().Unpack<Blob>(FromHex(hex)));
        Assert.NotNull(e);
        // IsType demands the exact class, so an overflow or cast exception leaking out of the
        // reader fails the test.
        Assert.IsType(failure, e);
    }

    [Fact]
    public void MessagePackReaderSetsTypeAndValue()
    {
        // The bytes hold E0 for -32, D1 FF 00 for -256, 93 for an array header of three, and C0
        // for nil.
        var reader = Reader(FromHex("E0 D1 FF 00 93 C0"));
        Assert.True(reader.Read());
        Assert.Equal((TypePrefixes.NegativeFixNum, -32), (reader.Type, reader.ValueSigned));
        Assert.True(reader.Read());
        Assert.Equal((TypePrefixes.Int16, -256), (reader.Type, reader.ValueSigned));
        Assert.True(reader.Read());
        Assert.True(reader.IsArray);
        Assert.Equal(3u, reader.Length);
        Assert.True(reader.Read());
        Assert.Equal(TypePrefixes.Nil, reader.Type);
        // Read reports the end of the stream by returning false, even though the array header
        // announced three elements and only one followed.
        Assert.False(reader.Read());
    }

    internal static MsgPackReader Reader(params byte[] bytes) => new(new MemoryStream(bytes));

    /// <summary>
    /// Needs at least one byte, because Aggregate without a seed throws on an empty sequence.
    /// </summary>
    internal static string Hex(byte[] bytes) => Convert.ToHexString(bytes).Chunk(2).Select(c => new string(c)).Aggregate((a, b) => a + " " + b);

    internal static byte[] FromHex(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
