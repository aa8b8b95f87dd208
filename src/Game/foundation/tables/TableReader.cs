using System.Buffers;
using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace FishShore.Game;

/// <summary>
/// Forward-only reader of the table file format: little-endian values, tag words
/// (type code in the upper half, field index in the lower half) and a hard end bound.
/// </summary>
public sealed class TableReader
{
    public const string Signature = "TABTOY";
    public const uint Version = 4;
    public const uint TableBlockTag = (uint)TableType.StructList << 16;

    private static readonly UTF8Encoding Utf8 = new(false, false);

    private readonly Cursor cursor;
    private readonly long bound;

    /// <summary>A reader over the whole stream from its current position, bounded at its length.</summary>
    public TableReader(Stream stream)
        : this(new Cursor(stream), stream.Length)
    {
    }

    private TableReader(Cursor cursor, long bound)
    {
        this.cursor = cursor;
        this.bound = bound;
    }

    private long Remaining => bound - cursor.Position;

    public void ReadHeader()
    {
        if (ReadString() != Signature)
            throw new InvalidDataException("Invalid table file: signature is not " + Signature);
        var version = ReadUInt32();
        if (version != Version)
            throw new InvalidDataException("Invalid table file version: " + version.ToString(CultureInfo.InvariantCulture) + ", expected " + Version.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Reads the next tag word; false when fewer than 4 bytes remain before the bound.</summary>
    public bool ReadTag(out uint tag)
    {
        if (Remaining < 4)
        {
            tag = 0;
            return false;
        }
        tag = ReadUInt32();
        return true;
    }

    public short ReadInt16() => BinaryPrimitives.ReadInt16LittleEndian(Fill(2));
    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Fill(4));
    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Fill(8));
    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16LittleEndian(Fill(2));
    public uint ReadUInt32() => BinaryPrimitives.ReadUInt32LittleEndian(Fill(4));
    public ulong ReadUInt64() => BinaryPrimitives.ReadUInt64LittleEndian(Fill(8));
    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Fill(4));
    public double ReadDouble() => BinaryPrimitives.ReadDoubleLittleEndian(Fill(8));

    /// <summary>One byte: 0 is false, any other value true.</summary>
    public bool ReadBool() => Fill(1)[0] != 0;

    /// <summary>An enumeration, stored as an Int32.</summary>
    public T ReadEnum<T>() where T : struct, Enum => (T)Enum.ToObject(typeof(T), ReadInt32());

    public string ReadString()
    {
        var length = ReadUInt32();
        CheckBound(length);
        if (length == 0) return string.Empty;
        var bytes = ArrayPool<byte>.Shared.Rent((int)length);
        try
        {
            var span = bytes.AsSpan(0, (int)length);
            ReadExactly(span);
            return Utf8.GetString(span);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    // Each list element comes with its own tag; these append one element.
    public void ReadInt16(List<short> list) => list.Add(ReadInt16());
    public void ReadInt32(List<int> list) => list.Add(ReadInt32());
    public void ReadInt64(List<long> list) => list.Add(ReadInt64());
    public void ReadUInt16(List<ushort> list) => list.Add(ReadUInt16());
    public void ReadUInt32(List<uint> list) => list.Add(ReadUInt32());
    public void ReadUInt64(List<ulong> list) => list.Add(ReadUInt64());
    public void ReadFloat(List<float> list) => list.Add(ReadFloat());
    public void ReadDouble(List<double> list) => list.Add(ReadDouble());
    public void ReadString(List<string> list) => list.Add(ReadString());
    public void ReadBool(List<bool> list) => list.Add(ReadBool());
    public void ReadEnum<T>(List<T> list) where T : struct, Enum => list.Add(ReadEnum<T>());

    /// <summary>
    /// Reads a counted block of rows, appending each to <paramref name="rows"/>. Each row reads
    /// against a bound at its declared end, which must lie within this reader's bound, and the next row starts there.
    /// </summary>
    public void ReadBlock<T>(List<T> rows) where T : ITableRow, new()
    {
        var count = ReadUInt32();
        for (uint i = 0; i < count; i++)
        {
            var length = ReadUInt32();
            CheckBound(length);
            var end = cursor.Position + length;
            var row = new T();
            row.Deserialize(new TableReader(cursor, end));
            rows.Add(row);
            SkipTo(end);
        }
    }

    /// <summary>Skips the value that follows <paramref name="tag"/>.</summary>
    public void SkipField(uint tag)
    {
        switch ((TableType)(tag >> 16))
        {
            case TableType.Int16 or TableType.UInt16 or TableType.Int16List or TableType.UInt16List:
                Skip(2);
                break;
            case TableType.Int32 or TableType.UInt32 or TableType.Float or TableType.Enum
                or TableType.Int32List or TableType.UInt32List or TableType.FloatList or TableType.EnumList:
                Skip(4);
                break;
            case TableType.Int64 or TableType.UInt64 or TableType.Double
                or TableType.Int64List or TableType.UInt64List:
                Skip(8);
                break;
            case TableType.String or TableType.StringList:
                Skip(ReadUInt32());
                break;
            case TableType.Bool or TableType.BoolList:
                Skip(1);
                break;
            case TableType.StructList:
                var count = ReadUInt32();
                for (uint i = 0; i < count; i++) Skip(ReadUInt32());
                break;
            default:
                throw new InvalidDataException("Invalid tag type");
        }
    }

    private void Skip(long size)
    {
        CheckBound(size);
        SkipTo(cursor.Position + size);
    }

    private void SkipTo(long target)
    {
        if (target > cursor.Length) throw new EndOfStreamException("Unexpected end of table data");
        if (target == cursor.Position) return;
        cursor.Stream.Position = target;
        cursor.Position = target;
    }

    private ReadOnlySpan<byte> Fill(int size)
    {
        CheckBound(size);
        var span = cursor.Scratch.AsSpan(0, size);
        ReadExactly(span);
        return span;
    }

    private void CheckBound(long size)
    {
        if (cursor.Position + size > bound) throw new InvalidDataException("Out of struct bound");
    }

    private void ReadExactly(Span<byte> buffer)
    {
        try
        {
            cursor.Stream.ReadExactly(buffer);
            cursor.Position += buffer.Length;
        }
        catch (EndOfStreamException)
        {
            throw new EndOfStreamException("Unexpected end of table data");
        }
    }

    /// <summary>The stream and its position, shared by the file's reader and its row readers.</summary>
    private sealed class Cursor(Stream stream)
    {
        public readonly Stream Stream = stream;
        public readonly long Length = stream.Length;
        public readonly byte[] Scratch = new byte[8];
        public long Position = stream.Position;
    }
}
