using System.Buffers.Binary;
using System.Text;

namespace FishShore.Game;

/// <summary>Writes the body form of the login protocol: big-endian numbers, counted UTF-8 texts, MessagePack's nil, bool and float markers.</summary>
public sealed class MsgPackWriter
{
    private readonly Stream _strm;
    private readonly byte[] _tmp = new byte[9];

    public MsgPackWriter(Stream strm) => _strm = strm;

    public void WriteNil() => _strm.WriteByte((byte)TypePrefixes.Nil);

    public void Write(bool x) => _strm.WriteByte((byte)(x ? TypePrefixes.True : TypePrefixes.False));

    public void Write(byte x) => _strm.WriteByte(x);

    public void Write(sbyte x) => _strm.WriteByte((byte)x);

    public void Write(short x) => Write((ushort)x);

    public void Write(char x) => Write((ushort)x);

    public void Write(ushort x)
    {
        BinaryPrimitives.WriteUInt16BigEndian(_tmp, x);
        _strm.Write(_tmp, 0, 2);
    }

    public void Write(int x) => Write((uint)x);

    public void Write(uint x)
    {
        BinaryPrimitives.WriteUInt32BigEndian(_tmp, x);
        _strm.Write(_tmp, 0, 4);
    }

    public void Write(long x) => Write((ulong)x);

    public void Write(ulong x)
    {
        BinaryPrimitives.WriteUInt64BigEndian(_tmp, x);
        _strm.Write(_tmp, 0, 8);
    }

    public void Write(float x)
    {
        _tmp[0] = (byte)TypePrefixes.Float;
        BinaryPrimitives.WriteSingleBigEndian(_tmp.AsSpan(1), x);
        _strm.Write(_tmp, 0, 5);
    }

    public void Write(double x)
    {
        _tmp[0] = (byte)TypePrefixes.Double;
        BinaryPrimitives.WriteDoubleBigEndian(_tmp.AsSpan(1), x);
        _strm.Write(_tmp, 0, 9);
    }

    /// <summary>The bytes as they are, without a count.</summary>
    public void Write(byte[] bytes) => _strm.Write(bytes, 0, bytes.Length);

    /// <summary>A 16-bit byte count, then the UTF-8 bytes. Texts longer than 32767 bytes are refused: the count would read back negative.</summary>
    public void Write(string x)
    {
        var bytes = Encoding.UTF8.GetBytes(x);
        if (bytes.Length > short.MaxValue) throw new NotSupportedException("text of " + bytes.Length + " bytes is too long to pack");
        Write((ushort)bytes.Length);
        _strm.Write(bytes, 0, bytes.Length);
    }

    public void Write(string x, byte[] buf) => Write(x);

    public void Write(string x, byte[] buf, bool highProbAscii) => Write(x);
}
