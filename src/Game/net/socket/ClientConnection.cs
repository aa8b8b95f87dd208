namespace FishShore.Game;

/// <summary>
/// The login connection: turns messages into packets on the way out and received bytes into messages for the
/// registry on the way in. Parsing, clearing and connecting share the socket's lock, so a close from the main
/// thread never races a receipt being parsed on an I/O thread, and a new connection starts with nothing left
/// over from the last one. At most <see cref="ReceiveBytesPerFrame"/> bytes are parsed a frame:
/// the rest of a receipt waits for the next frame and the socket is not read meanwhile, so a flooding peer is
/// held back by the connection itself.
/// </summary>
public sealed class ClientConnection
{
    public const int ReceiveBytesPerFrame = 64 * 1024;

    public int serverType;
    public int packSum;
    public readonly SocketClient socket;
    public readonly CommonSystem recver;

    private readonly ObjectPacker packer = new();
    private PacketReader socketbuf = new();
    private int budgetLeft = ReceiveBytesPerFrame;
    private readonly UnregisteredLog unregistered = new(static () => Environment.TickCount64);

    public ClientConnection(CommonSystem recver)
    {
        this.recver = recver;
        socket = new SocketClient(serverType);
        socket.setRecvListener(socketDataHandler);
        socket.setDisconnectListener(CloseConnect);
    }

    private object gate => socket.Gate;

    public bool isConnected => socket.isConnected;

    public void connect(string ip, int port, Action<bool>? conBack)
    {
        lock (gate)
        {
            socketbuf = new PacketReader();
            recver.ClearMessages();
            SetState(ConnectState.Connecting);
            socket.Connect(ip, port, conBack);
        }
    }

    public void send(int id, int pam02, int pam03, object? msg) => _send(id, pam02, pam03, msg);

    public bool close()
    {
        socket.Close();
        return true;
    }

    public void ClearPackCount() => packSum = 0;

    public void setServerType(int ntype)
    {
        serverType = ntype;
        socket.serverType = ntype;
    }

    public void clearBuff()
    {
        lock (gate)
        {
            socketbuf = new PacketReader();
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Starts the next frame's share of parsing; once a frame, on the main thread.</summary>
    public void NextFrame()
    {
        lock (gate)
        {
            budgetLeft = ReceiveBytesPerFrame;
            unregistered.Flush();
            Monitor.PulseAll(gate);
        }
    }

    public static byte[] HeadToByte(HeadData head) => head.ToBytes();

    public static string getmems(byte[] bytes)
        => string.Concat(bytes.Take(HeadData.Size).Select(b => b + ","));

    /// <summary>Takes bytes from the socket; called on the I/O thread of the receive loop.</summary>
    public void socketDataHandler(byte[] data, int count)
    {
        try
        {
            lock (gate)
            {
                var reader = socketbuf;
                reader.Add(data.AsSpan(0, count));
                while (true)
                {
                    if (budgetLeft > 0) budgetLeft -= reader.Parse(Deliver, budgetLeft);
                    if (reader != socketbuf || !reader.HasWholePacket) return;
                    // This frame's share is used up: wait for the next frame, or for a close that drops the bytes.
                    Monitor.Wait(gate);
                    if (reader != socketbuf) return;
                }
            }
        }
        catch (Exception e)
        {
            Debugs.Log("DataHandler error " + e.Message);
            socket.Close();
        }
    }

    private void Deliver(int code, byte[] body, HeadResponse head, bool joined)
    {
        // Only a packet that came whole is checked; one joined from slices goes straight on.
        if (!joined && recver.Lookup(code) == null) unregistered.Note(code);
        try
        {
            recver.OnMessage(code, new MemoryStream(body, false), head);
        }
        catch (Exception e)
        {
            Debugs.LogError((joined ? "1" : "2") + "OnMessage Error: " + e);
            socket.Close();
        }
    }

    private void _send(int id, int pam02, int pam03, object? msg)
    {
        if (!socket.isConnected)
        {
            Debugs.Log("SendBuffer: Socket DisConnected!");
            if (serverType == 0) close();
            return;
        }
        byte[] packet;
        try
        {
            packet = PacketWriter.Build(id, pam02, pam03, msg == null ? null : packer.Pack(msg));
        }
        catch (Exception e)
        {
            Debugs.Log("send message error: " + e.Message);
            return;
        }
        if (packet.Length > PacketWriter.MaxWholePacket)
        {
            foreach (var slice in PacketWriter.Slice(packet)) socket.SendBuff(slice, slice.Length);
        }
        else if (id == BaseNetID.MSG_CODE_UserGetLoginKey_t) socket.SendBuff(packet, packet.Length);
        else SendBuffByHead(packet);
    }

    private void SendBuffByHead(byte[] packet)
    {
        if (GameConst.isUseNetSum) packet = PacketWriter.Wrap(packet, ++packSum);
        socket.SendBuff(packet, packet.Length);
    }

    private void CloseConnect()
    {
        clearBuff();
        SetState(ConnectState.Disconnect);
    }

    private void SetState(ConnectState state)
    {
        if (serverType == 0 && recver is MsgAnalysisSystem facade) facade.ClientState = state;
    }
}
