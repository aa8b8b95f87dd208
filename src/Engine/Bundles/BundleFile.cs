/*
 * Writes and reads the bundle container, leaving the content of its entries to other code. Write
 * lays out the table of contents and data block first, then fills in the header and finally the
 * checksum. Parse goes the other way: header, length and checksum are verified before ParseBody
 * reads the table and checks that each entry lies inside the data block. Reader can then open a
 * stream on any parsed entry without further checks.
 */
using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;

namespace FishShore.Engine;

/// <summary>One named entry of a bundle: its kind (a registered type name) and where its bytes lie.</summary>
internal readonly record struct BundleEntry(string Name, string Kind, int Offset, int Length);

/// <summary>
/// The container of a bundle file. Layout: "FSAB", format version (u16), flags (u8, 1 = holds scenes), 0 (u8),
/// body length (i32), CRC-32 of the first 12 bytes and the body (u32), then the body: bundle path, entry count, per entry its name,
/// kind, offset and length in the data block, then the data block. Numbers are little-endian; counts,
/// offsets and lengths are 7-bit encoded.
/// </summary>
internal sealed class BundleFile
{
    public const int FormatVersion = 1;
    /// <summary>
    /// 4 magic + 2 version + 1 flags + 1 zero + 4 body length + 4 checksum = 16.
    /// </summary>
    private const int HeaderSize = 16;
    private const byte HoldsScenesFlag = 1;
    private static ReadOnlySpan<byte> Magic => "FSAB"u8;

    private BundleFile(string name, bool holdsScenes, BundleEntry[] entries, byte[] data)
    {
        Name = name;
        HoldsScenes = holdsScenes;
        Entries = entries;
        Data = data;
    }

    public string Name { get; }

    public bool HoldsScenes { get; }

    public IReadOnlyList<BundleEntry> Entries { get; }

    /// <summary>
    /// The data block alone, so entry offsets count from its start and not from the start of the
    /// file.
    /// </summary>
    public byte[] Data { get; }

    /// <summary>
    /// Each call gives a separate read-only stream over Data, without copying, that starts at 0 and
    /// ends with the entry.
    /// </summary>
    public BinaryReader Reader(BundleEntry entry) => new(new MemoryStream(Data, entry.Offset, entry.Length, writable: false), Encoding.UTF8);

    /// <summary>Checks and splits a bundle file; any damage raises <see cref="BundleFormatException"/>.</summary>
    public static BundleFile Parse(byte[] bytes)
    {
        // The length test comes first so that the fixed header reads below stay inside the array.
        if (bytes.Length < HeaderSize || !bytes.AsSpan(0, 4).SequenceEqual(Magic))
            throw new BundleFormatException("not a bundle file");
        var version = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(4));
        if (version != FormatVersion) throw new BundleFormatException($"format version {version} is not supported");
        var flags = bytes[6];
        if (flags > HoldsScenesFlag || bytes[7] != 0) throw new BundleFormatException("unknown header flags");
        var bodyLength = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8));
        // The body must fill the rest of the file exactly: a file of 120 bytes must state 104. The
        // message adds in long so that a huge stated length does not overflow.
        if (bodyLength < 0 || bodyLength != bytes.Length - HeaderSize)
            throw new BundleFormatException($"file is {bytes.Length} bytes, header says {HeaderSize + (long)bodyLength}");
        if (BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(12)) != Checksum(bytes))
            throw new BundleFormatException("checksum does not match");
        try
        {
            // Errors raised by BinaryReader for cut-off strings or malformed numbers become
            // BundleFormatException; those ParseBody throws itself pass the filter unchanged.
            return ParseBody(bytes, (flags & HoldsScenesFlag) != 0);
        }
        catch (Exception e) when (e is EndOfStreamException or FormatException or IOException)
        {
            throw new BundleFormatException("table of contents is damaged: " + e.Message);
        }
    }

    private static BundleFile ParseBody(byte[] bytes, bool holdsScenes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes, HeaderSize, bytes.Length - HeaderSize), Encoding.UTF8);
        var name = reader.ReadString();
        var count = reader.Read7BitEncodedInt();
        // An entry takes at least four bytes, so a count above the file size cannot be true;
        // refusing it here avoids a huge array.
        if (count < 0 || count > bytes.Length) throw new BundleFormatException($"bad entry count {count}");
        var entries = new BundleEntry[count];
        for (var i = 0; i < count; i++)
            entries[i] = new BundleEntry(reader.ReadString(), reader.ReadString(), reader.Read7BitEncodedInt(), reader.Read7BitEncodedInt());
        var dataLength = reader.Read7BitEncodedInt();
        var remaining = reader.BaseStream.Length - reader.BaseStream.Position;
        // A negative length fails here too, since the remaining count is never below zero.
        if (dataLength != remaining) throw new BundleFormatException($"data block is {remaining} bytes, expected {dataLength}");
        var data = reader.ReadBytes(dataLength);
        foreach (var e in entries)
        {
            // The sum is made in long because two large ints could wrap to a negative number and
            // pass. An empty entry may start right at the end of the block.
            if (e.Offset < 0 || e.Length < 0 || (long)e.Offset + e.Length > dataLength)
                throw new BundleFormatException($"entry '{e.Name}' lies outside the data block");
        }
        return new BundleFile(name, holdsScenes, entries, data);
    }

    public static byte[] Write(string name, bool holdsScenes, IEnumerable<(string Name, string Kind, byte[] Data)> entries)
    {
        // The entries are walked more than once, for the count, the table and the data, so a lazy
        // sequence is run only once here.
        var list = entries.ToList();
        var body = new MemoryStream();
        using (var writer = new BinaryWriter(body, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(name);
            writer.Write7BitEncodedInt(list.Count);
            var offset = 0;
            foreach (var (entryName, kind, data) in list)
            {
                writer.Write(entryName);
                writer.Write(kind);
                writer.Write7BitEncodedInt(offset);
                writer.Write7BitEncodedInt(data.Length);
                // Data of 10, 0 and 5 bytes gets offsets 0, 10 and 10, and the final 15 is written
                // as the block length.
                offset += data.Length;
            }
            writer.Write7BitEncodedInt(offset);
            foreach (var entry in list) writer.Write(entry.Data);
        }
        var bodyBytes = body.ToArray();
        var file = new byte[HeaderSize + bodyBytes.Length];
        Magic.CopyTo(file);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), FormatVersion);
        // Byte 7 is left at the zero of the new array, which Parse insists on.
        file[6] = holdsScenes ? HoldsScenesFlag : (byte)0;
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(8), bodyBytes.Length);
        bodyBytes.CopyTo(file, HeaderSize);
        // Comes last because the checksum covers the header fields and the body written above.
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(12), Checksum(file));
        return file;
    }

    /// <summary>
    /// Skips bytes 12 to 15, where the sum itself is stored, so Write and Parse get the same value
    /// whatever they hold. The array must have at least the 16 header bytes.
    /// </summary>
    private static uint Checksum(byte[] file)
    {
        var crc = new Crc32();
        crc.Append(file.AsSpan(0, 12));
        crc.Append(file.AsSpan(HeaderSize));
        return crc.GetCurrentHashAsUInt32();
    }
}
