using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace FishShore.Game;

/// <summary>
/// One TCP connection: asynchronous connect and receive on I/O threads, blocking sends of at most 5 s on the
/// caller's thread. Numeric addresses of either family are used as they are; host names are looked up. Only the
/// current socket reports: bytes, a close or a connect answer of a socket that was closed or replaced since are dropped.
/// </summary>
public sealed partial class SocketClient
{
    public const int SendTimeoutMs = 5000;
    public const int ReceiveBufferSize = 2_097_152;

    private Action<bool>? mConnectEvent;
    private Action? mDisconnectEvent;
    private Action<byte[], int>? mRecvEvent;
    public int serverType;
    private Socket? clientSocket;

    /// <summary>
    /// Held while the socket is replaced or closed and while received bytes are handed to the receive listener, so
    /// the listener only ever sees the current socket's bytes. The listener may wait on it.
    /// </summary>
    public readonly object Gate = new();

    public SocketClient(int serverType) => this.serverType = serverType;

    public bool isConnected => clientSocket is { Connected: true };

    public void setConnectListener(Action<bool>? listener) => mConnectEvent = listener;

    public void setRecvListener(Action<byte[], int>? listener) => mRecvEvent = listener;

    public void setDisconnectListener(Action? listener) => mDisconnectEvent = listener;

    /// <summary>True when the text holds a Latin letter, that is, names a host rather than an IPv4 address.</summary>
    public static bool isExists(string text) => Letters().IsMatch(text);

    public void Connect(string ip, int port, Action<bool>? conback)
    {
        Debugs.Log("=========socket connect==============" + ip + " " + port);
        mConnectEvent = conback;
        try
        {
            if (!IPAddress.TryParse(ip, out var address))
            {
                if (!isExists(ip)) throw new FormatException("not an address: " + ip);
                address = Dns.GetHostAddresses(ip)[0];
            }
            Debugs.Log("\n serverIp:" + address + " port:" + port + " ipType:" + address.AddressFamily);
            var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { SendTimeout = SendTimeoutMs };
            Socket? replaced;
            lock (Gate) replaced = Interlocked.Exchange(ref clientSocket, socket);
            replaced?.Close();
            _ = ConnectAndReceive(socket, new IPEndPoint(address, port));
        }
        catch (Exception e)
        {
            Debugs.Log("socket error:" + e.Message);
        }
    }

    public void SendBuff(byte[] data, int length)
    {
        var socket = clientSocket;
        if (socket == null) return;
        if (length > PacketWriter.MaxWholePacket) Debugs.LogError("SendBuff>4000 " + data.Length + " = " + length);
        try
        {
            var sent = 0;
            while (sent < length) sent += socket.Send(data, sent, length - sent, SocketFlags.None);
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.TimedOut)
        {
            CloseIfCurrent(socket);
            Debugs.LogError("SendBuff Time Out !");
        }
        catch (Exception e)
        {
            Debugs.LogError("SendBuff error：" + e);
        }
    }

    public void Close()
    {
        Debugs.Log("socket close: " + serverType);
        lock (Gate)
        {
            var socket = Interlocked.Exchange(ref clientSocket, null);
            mDisconnectEvent?.Invoke();
            if (socket != null)
            {
                if (socket.Connected)
                {
                    try
                    {
                        socket.Shutdown(SocketShutdown.Both);
                    }
                    catch (Exception e)
                    {
                        Debugs.Log("Shutdown E:" + e);
                    }
                }
                socket.Close();
            }
        }
        Debugs.Log("socket close over: " + serverType);
    }

    /// <summary>Closes the connection when <paramref name="socket"/> is still its socket; a stale socket changes nothing.</summary>
    private void CloseIfCurrent(Socket socket)
    {
        lock (Gate)
        {
            if (clientSocket == socket) Close();
        }
    }

    private async Task ConnectAndReceive(Socket socket, IPEndPoint endPoint)
    {
        try
        {
            await socket.ConnectAsync(endPoint).ConfigureAwait(false);
        }
        catch (Exception)
        {
            // reported below through the connected flag
        }
        var connected = socket.Connected;
        // A socket replaced by a later connect does not answer: the listener now waits for that one.
        if (clientSocket is { } current && current != socket) return;
        mConnectEvent?.Invoke(connected);
        Debugs.Log(string.Format("connectCallback {0}", connected ? "True" : "False"));
        if (connected) await ReceiveLoop(socket).ConfigureAwait(false);
    }

    private async Task ReceiveLoop(Socket socket)
    {
        var dataBuffer = new byte[ReceiveBufferSize];
        while (true)
        {
            int count;
            try
            {
                count = await socket.ReceiveAsync(dataBuffer, SocketFlags.None).ConfigureAwait(false);
            }
            catch (SocketException e)
            {
                if (clientSocket == socket) Debugs.LogError("OnDataReceived SocketException: " + e.Message);
                return;
            }
            catch (Exception e)
            {
                if (clientSocket == socket) Debugs.Log("OnDataReceived Exception: " + e);
                return;
            }
            if (count <= 0)
            {
                if (clientSocket != socket) return;
                Debugs.Log("OnDataReceived len <= 0");
                CloseIfCurrent(socket);
                return;
            }
            lock (Gate)
            {
                if (clientSocket != socket) return;
                mRecvEvent?.Invoke(dataBuffer, count);
            }
        }
    }

    [GeneratedRegex("[a-zA-Z]")]
    private static partial Regex Letters();
}
