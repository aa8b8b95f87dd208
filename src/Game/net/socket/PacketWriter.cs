namespace FishShore.Game;

/// <summary>Builds packets: header and body, the inverted body of the login-key request, slices and the counted wrapper.</summary>
public static class PacketWriter
{
    /// <summary>Packets up to this length in all go whole; longer ones are sliced.</summary>
    public const int MaxWholePacket = 4000;

    public static byte[] Build(int id, int pam02, int pam03, byte[]? body)
    {
        var length = HeadData.Size + (body?.Length ?? 0);
        var packet = new byte[length];
        new HeadData(length, id, 0, pam02, pam03).WriteTo(packet);
        if (body == null) return packet;
        body.CopyTo(packet, HeadData.Size);
        if (id == BaseNetID.MSG_CODE_UserGetLoginKey_t) Invert(packet.AsSpan(HeadData.Size));
        return packet;
    }

    /// <summary>First slice {4020, 51, 1}, middle slices {4020, 51, 2}, last slice {rest + 20, 51, 3}.</summary>
    public static List<byte[]> Slice(byte[] packet)
    {
        var slices = new List<byte[]>();
        var offset = 0;
        while (offset < packet.Length)
        {
            var rest = packet.Length - offset;
            var take = Math.Min(rest, MaxWholePacket);
            var position = offset == 0 ? 1 : rest > MaxWholePacket ? 2 : 3;
            var slice = new byte[HeadData.Size + take];
            new HeadData(slice.Length, BaseNetID.MSG_CODE_SpellRet_t, position, 0, 0).WriteTo(slice);
            Array.Copy(packet, offset, slice, HeadData.Size, take);
            slices.Add(slice);
            offset += take;
        }
        return slices;
    }

    /// <summary>The counted wrapper: {inner + 20, 50001, count} followed by the whole inner packet inverted.</summary>
    public static byte[] Wrap(byte[] packet, int count)
    {
        var wrapped = new byte[HeadData.Size + packet.Length];
        new HeadData(wrapped.Length, BaseNetID.MSG_CODE_Counted_t, count, 0, 0).WriteTo(wrapped);
        packet.CopyTo(wrapped, HeadData.Size);
        Invert(wrapped.AsSpan(HeadData.Size));
        return wrapped;
    }

    public static void Invert(Span<byte> bytes)
    {
        for (var i = 0; i < bytes.Length; i++) bytes[i] = (byte)~bytes[i];
    }
}
