using System.Buffers.Binary;

namespace FishShore.Game;

/// <summary>The 20-byte packet header: five big-endian 32-bit words. Packed as a record it gives the same 20 bytes.</summary>
public class HeadData
{
    public const int Size = 20;

    public int Headlen;
    public int HeadCode;
    public int Headmsg1;
    public int Headmsg2;
    public int Headmsg3;

    public HeadData()
    {
    }

    public HeadData(int headlen, int headCode, int headmsg1, int headmsg2, int headmsg3)
    {
        Headlen = headlen;
        HeadCode = headCode;
        Headmsg1 = headmsg1;
        Headmsg2 = headmsg2;
        Headmsg3 = headmsg3;
    }

    /// <summary>Reads the five words from 20 bytes at <paramref name="offset"/>.</summary>
    public HeadData(ReadOnlySpan<byte> bytes, int offset = 0)
    {
        Headlen = getHeadData(bytes, offset, 0);
        HeadCode = getHeadData(bytes, offset, 1);
        Headmsg1 = getHeadData(bytes, offset, 2);
        Headmsg2 = getHeadData(bytes, offset, 3);
        Headmsg3 = getHeadData(bytes, offset, 4);
    }

    public static int getHeadData(ReadOnlySpan<byte> bytes, int offset, int index)
        => BinaryPrimitives.ReadInt32BigEndian(bytes.Slice(offset + 4 * index, 4));

    public byte[] ToBytes()
    {
        var bytes = new byte[Size];
        WriteTo(bytes);
        return bytes;
    }

    public void WriteTo(Span<byte> bytes)
    {
        BinaryPrimitives.WriteInt32BigEndian(bytes, Headlen);
        BinaryPrimitives.WriteInt32BigEndian(bytes[4..], HeadCode);
        BinaryPrimitives.WriteInt32BigEndian(bytes[8..], Headmsg1);
        BinaryPrimitives.WriteInt32BigEndian(bytes[12..], Headmsg2);
        BinaryPrimitives.WriteInt32BigEndian(bytes[16..], Headmsg3);
    }
}

/// <summary>A copy of a received packet's header, handed on with its message.</summary>
public sealed class HeadResponse : HeadData
{
    public HeadResponse()
    {
    }

    public HeadResponse(HeadData head) : base(head.Headlen, head.HeadCode, head.Headmsg1, head.Headmsg2, head.Headmsg3)
    {
    }
}
