namespace FishShore.Game;

/// <summary>
/// Cuts a received byte stream into packets and joins sliced packets again. Bytes of an unfinished packet wait
/// for the next receipt. A header whose length is below 20 or above <see cref="MaxPacketLength"/>, or slices that
/// add up to more, fail with <see cref="InvalidDataException"/>: the stream cannot be trusted after that.
/// </summary>
public sealed class PacketReader
{
    public const int MaxPacketLength = 1 << 20;

    /// <summary>Takes one packet: id, body, header copy, and whether it was joined from slices.</summary>
    public delegate void PacketHandler(int code, byte[] body, HeadResponse head, bool joined);

    private byte[] socketbuf = new byte[4096];
    private int buffered;
    private readonly MemoryStream Spellbuf = new();

    /// <summary>Bytes waiting for the rest of their packet.</summary>
    public int Buffered => buffered;

    /// <summary>Buffers the bytes and takes every whole packet.</summary>
    public void Append(ReadOnlySpan<byte> data, PacketHandler deliver)
    {
        Add(data);
        Parse(deliver, int.MaxValue);
    }

    /// <summary>Buffers the bytes for <see cref="Parse"/>.</summary>
    public void Add(ReadOnlySpan<byte> data)
    {
        Reserve(buffered + data.Length);
        data.CopyTo(socketbuf.AsSpan(buffered));
        buffered += data.Length;
    }

    /// <summary>True when a whole packet waits to be parsed.</summary>
    public bool HasWholePacket => buffered >= HeadData.Size && buffered >= new HeadData(socketbuf, 0).Headlen;

    /// <summary>
    /// Takes whole packets until <paramref name="budget"/> bytes have been parsed (the packet that crosses it is
    /// taken whole); the bytes parsed.
    /// </summary>
    public int Parse(PacketHandler deliver, int budget)
    {
        if (buffered < HeadData.Size)
        {
            Debugs.Log("length < 20 , 错误的包头!");
            return 0;
        }
        var position = 0;
        while (buffered - position >= HeadData.Size && position < budget)
        {
            var head = new HeadData(socketbuf, position);
            if (head.Headlen < HeadData.Size || head.Headlen > MaxPacketLength)
                throw new InvalidDataException("packet length " + head.Headlen + " out of range");
            var bodyLength = head.Headlen - HeadData.Size;
            if (buffered - position - HeadData.Size < bodyLength)
            {
                if (position == 0)
                    Debugs.Log("a该消息不完整: datalen=" + bodyLength + "  socketbuf.Length=" + buffered + " socketbuf.Position=0");
                break;
            }
            var body = socketbuf.AsSpan(position + HeadData.Size, bodyLength).ToArray();
            position += head.Headlen;
            if (head.HeadCode == BaseNetID.MSG_CODE_SpellRet_t) TakeSlice(head.Headmsg1, body, deliver);
            else deliver(head.HeadCode, body, new HeadResponse(head), false);
        }
        Compact(position);
        return position;
    }

    /// <summary>Forgets every waiting byte (on disconnect).</summary>
    public void Clear()
    {
        buffered = 0;
        Spellbuf.SetLength(0);
    }

    private void TakeSlice(int slicePosition, byte[] body, PacketHandler deliver)
    {
        switch (slicePosition)
        {
            case 1:
                Spellbuf.SetLength(0);
                AppendSlice(body);
                break;
            case 2:
                AppendSlice(body);
                break;
            case 3:
                AppendSlice(body);
                DeliverJoined(deliver);
                break;
        }
    }

    private void AppendSlice(byte[] body)
    {
        if (Spellbuf.Length + body.Length > MaxPacketLength)
        {
            Spellbuf.SetLength(0);
            throw new InvalidDataException("sliced packet longer than " + MaxPacketLength + " bytes");
        }
        Spellbuf.Seek(0, SeekOrigin.End);
        Spellbuf.Write(body);
    }

    private void DeliverJoined(PacketHandler deliver)
    {
        var joined = Spellbuf.ToArray().AsSpan();
        Spellbuf.SetLength(0);
        if (joined.Length < HeadData.Size)
        {
            Debugs.Log("b该消息不完整: datalen=" + joined.Length + "  Spellbuf.Length=" + joined.Length + " Spellbuf.Position=0");
            return;
        }
        var head = new HeadData(joined);
        var bodyLength = head.Headlen - HeadData.Size;
        if (bodyLength < 0 || joined.Length - HeadData.Size < bodyLength)
        {
            Debugs.Log("b该消息不完整: datalen=" + bodyLength + "  Spellbuf.Length=" + joined.Length + " Spellbuf.Position=" + HeadData.Size);
            return;
        }
        deliver(head.HeadCode, joined.Slice(HeadData.Size, bodyLength).ToArray(), new HeadResponse(head), true);
    }

    private void Compact(int consumed)
    {
        if (consumed == 0) return;
        buffered -= consumed;
        if (buffered > 0) Buffer.BlockCopy(socketbuf, consumed, socketbuf, 0, buffered);
    }

    private void Reserve(int size)
    {
        if (socketbuf.Length >= size) return;
        Array.Resize(ref socketbuf, Math.Max(size, socketbuf.Length * 2));
    }
}
