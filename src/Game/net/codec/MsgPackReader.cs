using System.Buffers.Binary;
using System.Text;

namespace FishShore.Game;

/// <summary>
/// Reads received bodies: the typed reads of the login protocol (big-endian numbers, counted UTF-8 texts) and a
/// reader of the published MessagePack format. A body that ends before a read is complete fails the read with
/// <see cref="EndOfStreamException"/>; nothing missing is read as zeros.
/// </summary>
public sealed class MsgPackReader
{
    private readonly Stream _strm;
    private readonly byte[] _tmp0 = new byte[8];
    private readonly Encoding _encoding = Encoding.UTF8;

    public MsgPackReader(Stream strm) => _strm = strm;

    public TypePrefixes Type { get; private set; }
    public bool ValueBoolean { get; private set; }
    public uint Length { get; private set; }
    public uint ValueUnsigned { get; private set; }
    public ulong ValueUnsigned64 { get; private set; }
    public int ValueSigned { get; private set; }
    public long ValueSigned64 { get; private set; }
    public float ValueFloat { get; private set; }
    public double ValueDouble { get; private set; }

    public bool IsSigned => Type is TypePrefixes.NegativeFixNum or TypePrefixes.PositiveFixNum or TypePrefixes.Int8 or TypePrefixes.Int16 or TypePrefixes.Int32;
    public bool IsSigned64 => Type == TypePrefixes.Int64;
    public bool IsUnsigned => Type is TypePrefixes.PositiveFixNum or TypePrefixes.UInt8 or TypePrefixes.UInt16 or TypePrefixes.UInt32;
    public bool IsUnsigned64 => Type == TypePrefixes.UInt64;
    public bool IsBoolean => Type is TypePrefixes.True or TypePrefixes.False;
    public bool IsRaw => Type is TypePrefixes.FixRaw or TypePrefixes.Raw16 or TypePrefixes.Raw32;
    public bool IsArray => Type is TypePrefixes.FixArray or TypePrefixes.Array16 or TypePrefixes.Array32;
    public bool IsMap => Type is TypePrefixes.FixMap or TypePrefixes.Map16 or TypePrefixes.Map32;

    /// <summary>True when every byte of the body has been read.</summary>
    public bool AtEnd => _strm.Position >= _strm.Length;

    /// <summary>Bytes of the body not read yet.</summary>
    public long Remaining => Math.Max(0, _strm.Length - _strm.Position);

    public int ReadByte()
    {
        var b = _strm.ReadByte();
        if (b < 0) throw new EndOfStreamException("body ended inside a byte");
        return b;
    }

    public sbyte ReadSByte() => (sbyte)ReadByte();

    public short ReadShort() => BinaryPrimitives.ReadInt16BigEndian(Fill(2));

    public int ReadInt() => BinaryPrimitives.ReadInt32BigEndian(Fill(4));

    /// <summary>A signed 16-bit byte count, then that many UTF-8 bytes.</summary>
    public string ReadString()
    {
        var count = ReadShort();
        if (count < 0) throw new FormatException("negative text length " + count);
        return _encoding.GetString(ReadExactly(count));
    }

    /// <summary>Reads the next MessagePack value's marker and value; false when the stream has ended.</summary>
    public bool Read()
    {
        var marker = _strm.ReadByte();
        if (marker < 0) return false;
        var x = (byte)marker;
        if (x <= 0x7F) SetUnsigned(TypePrefixes.PositiveFixNum, x);
        else if (x <= 0x8F) SetLength(TypePrefixes.FixMap, (uint)(x & 0x0F));
        else if (x <= 0x9F) SetLength(TypePrefixes.FixArray, (uint)(x & 0x0F));
        else if (x <= 0xBF) SetLength(TypePrefixes.FixRaw, (uint)(x & 0x1F));
        else if (x >= 0xE0) SetSigned(TypePrefixes.NegativeFixNum, (sbyte)x);
        else ReadMarked((TypePrefixes)x);
        return true;
    }

    /// <summary>Reads up to <paramref name="count"/> raw bytes; the number read.</summary>
    public int ReadValueRaw(byte[] buf, int offset, int count) => _strm.ReadAtLeast(buf.AsSpan(offset, count), count, throwOnEndOfStream: false);

    /// <summary>The raw value of the last <see cref="Read"/> as UTF-8.</summary>
    public string ReadRawString() => _encoding.GetString(ReadExactly(RawLength()));

    /// <summary>The last raw value's length; one over what an array can hold is a format error.</summary>
    public int RawLength() => Length <= int.MaxValue ? (int)Length : throw new FormatException("raw length " + Length + " is too long");

    private void ReadMarked(TypePrefixes type)
    {
        switch (type)
        {
            case TypePrefixes.Nil: Type = type; break;
            case TypePrefixes.False: Type = type; ValueBoolean = false; break;
            case TypePrefixes.True: Type = type; ValueBoolean = true; break;
            case TypePrefixes.Float: Type = type; ValueFloat = BinaryPrimitives.ReadSingleBigEndian(Fill(4)); break;
            case TypePrefixes.Double: Type = type; ValueDouble = BinaryPrimitives.ReadDoubleBigEndian(Fill(8)); break;
            case TypePrefixes.UInt8: SetUnsigned(type, (uint)ReadByte()); break;
            case TypePrefixes.UInt16: SetUnsigned(type, BinaryPrimitives.ReadUInt16BigEndian(Fill(2))); break;
            case TypePrefixes.UInt32: SetUnsigned(type, BinaryPrimitives.ReadUInt32BigEndian(Fill(4))); break;
            case TypePrefixes.UInt64: Type = type; ValueUnsigned64 = BinaryPrimitives.ReadUInt64BigEndian(Fill(8)); break;
            case TypePrefixes.Int8: SetSigned(type, (sbyte)ReadByte()); break;
            case TypePrefixes.Int16: SetSigned(type, ReadShort()); break;
            case TypePrefixes.Int32: SetSigned(type, ReadInt()); break;
            case TypePrefixes.Int64: Type = type; ValueSigned64 = BinaryPrimitives.ReadInt64BigEndian(Fill(8)); break;
            case TypePrefixes.Raw16 or TypePrefixes.Array16 or TypePrefixes.Map16:
                SetLength(type, BinaryPrimitives.ReadUInt16BigEndian(Fill(2))); break;
            case TypePrefixes.Raw32 or TypePrefixes.Array32 or TypePrefixes.Map32:
                SetLength(type, BinaryPrimitives.ReadUInt32BigEndian(Fill(4))); break;
            default: throw new FormatException("unknown MessagePack marker 0x" + ((byte)type).ToString("X2"));
        }
    }

    private void SetUnsigned(TypePrefixes type, uint value)
    {
        Type = type;
        ValueUnsigned = value;
        ValueSigned = (int)value;
        ValueSigned64 = value;
        ValueUnsigned64 = value;
    }

    private void SetSigned(TypePrefixes type, int value)
    {
        Type = type;
        ValueSigned = value;
        ValueSigned64 = value;
    }

    private void SetLength(TypePrefixes type, uint length)
    {
        Type = type;
        Length = length;
    }

    private byte[] Fill(int count)
    {
        _strm.ReadExactly(_tmp0, 0, count);
        return _tmp0;
    }

    private byte[] ReadExactly(int count)
    {
        if (count > Remaining) throw new EndOfStreamException("body ended inside a text of " + count + " bytes");
        var bytes = new byte[count];
        _strm.ReadExactly(bytes, 0, count);
        return bytes;
    }
}
