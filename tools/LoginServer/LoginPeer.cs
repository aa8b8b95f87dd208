/*
 * Listens for clients and gives each its own Serve task, with a PacketReader to rebuild packets
 * and a Session to answer them. Session.Take unwraps and dispatches a message, and the answers
 * leave through Send. Accounts, re-login keys and the user id counter are shared by the sessions,
 * hence the concurrent collections and Interlocked. Call Start once to begin listening, and
 * Dispose to stop the loops and close the connections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using FishShore.Game;

namespace FishShore.LoginServer;

/// <summary>
/// The server side of the login protocol: accepts connections, reads packets (slices, the counted wrapper, the
/// inverted login-key body) and answers login, role name, login key, re-login and reconnect. Accounts and
/// re-login keys live in memory for the server's life. Passwords are never logged.
/// </summary>
public sealed class LoginPeer : IDisposable
{
    private readonly Action<string> log;
    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Keyed by user name; an entry is made when a session first needs its character.
    /// </summary>
    private readonly ConcurrentDictionary<string, CharacterRecordHolder> accounts = new();
    /// <summary>
    /// Maps a key to its user name. A new login adds a key and leaves the user's earlier ones
    /// valid.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> reloginKeys = new();
    /// <summary>
    /// Keeps accepted clients so that Dispose can close them; those already closed stay in the bag
    /// too.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> clients = new();
    private TcpListener? listener;
    private int nextUserId = 1000;

    public LoginPeer(Action<string> log) => this.log = log;

    /// <summary>Bytes sent by clients, for checking that a quiet client sends nothing.</summary>
    public long BytesReceived => Interlocked.Read(ref bytesReceived);

    private long bytesReceived;

    /// <summary>When set, every answer's bytes are replaced by this, for testing a client against a broken peer.</summary>
    public byte[]? Garbage { get; set; }

    /// <summary>When set, answers stop after this many bytes and the connection closes.</summary>
    public int? CloseAfterBytes { get; set; }

    /// <summary>The port listened on, 0 before <see cref="Start"/>.</summary>
    public int Port { get; private set; }

    /// <summary>
    /// With port 0 the system picks a free one, so the real port is read back from the listener
    /// after it has started. The accept loop runs on in the background.
    /// </summary>
    public IPEndPoint Start(IPAddress address, int port)
    {
        listener = new TcpListener(address, port);
        listener.Start();
        _ = AcceptLoop(listener);
        var endPoint = (IPEndPoint)listener.LocalEndpoint;
        Port = endPoint.Port;
        return endPoint;
    }

    public void Dispose()
    {
        // Cancelling first lets the loops see the stop before their sockets go away; disposing the
        // clients then closes the connections themselves.
        stop.Cancel();
        listener?.Stop();
        foreach (var client in clients) client.Dispose();
    }

    private async Task AcceptLoop(TcpListener server)
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await server.AcceptTcpClientAsync(stop.Token).ConfigureAwait(false);
            }
            catch (Exception)
            {
                // Cancellation and a stopped listener both arrive here as exceptions, and either
                // one ends the accepting.
                return;
            }
            clients.Add(client);
            // Not awaited, so one slow client does not hold up the next.
            _ = Serve(client);
        }
    }

    private async Task Serve(TcpClient client)
    {
        var session = new Session(this, client);
        log("client connected: " + client.Client.RemoteEndPoint);
        var buffer = new byte[65536];
        // One reader for each connection, outside the loop, because a packet may be spread over
        // several reads.
        var reader = new PacketReader();
        try
        {
            var stream = client.GetStream();
            while (!stop.IsCancellationRequested)
            {
                var count = await stream.ReadAsync(buffer, stop.Token).ConfigureAwait(false);
                // A read of zero bytes means that the client has closed its side.
                if (count <= 0) break;
                Interlocked.Add(ref bytesReceived, count);
                reader.Append(buffer.AsSpan(0, count), session.Take);
            }
        }
        catch (Exception e) when (e is IOException or InvalidDataException or OperationCanceledException or ObjectDisposedException or FormatException or EndOfStreamException)
        {
            log("client dropped: " + e.Message);
        }
        log("client closed");
        client.Dispose();
    }

    private sealed class CharacterRecordHolder
    {
        public readonly CharacterRecord Character = new();
    }

    /// <summary>One client's exchange.</summary>
    private sealed class Session
    {
        private readonly LoginPeer peer;
        private readonly TcpClient client;
        private readonly ObjectPacker packer = new();
        /// <summary>
        /// Null until a login or re-login succeeds; Character and SendLoginAnswer rely on it being
        /// set.
        /// </summary>
        private string? user;

        public Session(LoginPeer peer, TcpClient client)
        {
            this.peer = peer;
            this.client = client;
        }

        public void Take(int code, byte[] body, HeadResponse head, bool joined)
        {
            if (code == BaseNetID.MSG_CODE_Counted_t)
            {
                // Inverts the array in place, which must happen before the inner header is read
                // from it. What follows that header is the real message, handled by a second call
                // with its own code.
                PacketWriter.Invert(body);
                var inner = new HeadData(body);
                Take(inner.HeadCode, body[HeadData.Size..], new HeadResponse(inner), joined);
                return;
            }
            // This body is inverted on its own account, so inside the counted wrapper it is
            // inverted a second time. It has to be done before the reader below starts on the same
            // array.
            if (code == BaseNetID.MSG_CODE_UserGetLoginKey_t) PacketWriter.Invert(body);
            var reader = new MsgPackReader(new MemoryStream(body, false));
            switch (code)
            {
                case ProtoID.MSG_CODE_UserAuth_t:
                    // C# evaluates arguments from left to right, so the first string read is the
                    // name and the second the password.
                    Login(reader.ReadString(), reader.ReadString(), ProtoID.MSG_CODE_UserAuthRet_t);
                    break;
                case ProtoID.MSG_CODE_RegisRoleName_t:
                    RegisterRoleName(reader.ReadString());
                    break;
                case ProtoID.MSG_CODE_UserGetLoginKey_t:
                    var sdkUser = reader.ReadString();
                    peer.log("login key asked by sdk user " + sdkUser + " (app version " + head.Headmsg3 + ")");
                    var endPoint = (IPEndPoint)client.Client.LocalEndPoint!;
                    // Sends back the local address and port of this very connection, so the client
                    // is directed to an endpoint it has already reached. The key is not added to
                    // reloginKeys.
                    Send(ProtoID.MSG_CODE_UserGetLoginKeyRet_t, endPoint.Port, 0, new StringsMessage { msg = [NewKey(), endPoint.Address.ToString()] });
                    break;
                case ProtoID.MSG_CODE_Reconnect_t:
                    Relogin(reader.ReadString(), ProtoID.MSG_CODE_RealUserAuthRet_t);
                    break;
                case ProtoID.MSG_CODE_Reconnect0_t:
                    Relogin(reader.ReadString(), ProtoID.MSG_CODE_UserAuthRet_t);
                    break;
                default:
                    peer.log("unknown message " + code);
                    break;
            }
        }

        /// <summary>
        /// Checks only that both strings are non-empty, so a new name needs no registration. A
        /// refusal is logged, and the client gets no answer.
        /// </summary>
        private void Login(string name, string password, int answer)
        {
            if (name.Length == 0 || password.Length == 0)
            {
                peer.log("login refused: empty user or password");
                return;
            }
            user = name;
            peer.log("login: " + name);
            SendLoginAnswer(answer);
        }

        private void Relogin(string key, int answer)
        {
            if (!peer.reloginKeys.TryGetValue(key, out var known))
            {
                peer.log("re-login refused: unknown key");
                // An unknown key gets a state answer with 1 as its first parameter, and the
                // session's user stays as it was.
                Send(ProtoID.MSG_CODE_SeverStateRet_t, 1, 0, null);
                return;
            }
            user = known;
            peer.log("re-login: " + known);
            SendLoginAnswer(answer);
        }

        private void SendLoginAnswer(int answer)
        {
            var key = NewKey();
            // The key is stored before it is sent, so a client that reconnects at once will find
            // it known. The character follows the login answer.
            peer.reloginKeys[key] = user!;
            Send(answer, 0, 0, new StringsMessage { msg = [user!, key] });
            SendCharacter();
        }

        private void RegisterRoleName(string roleName)
        {
            // Without a login there is no account to name, so the request is dropped unanswered.
            if (user == null) return;
            peer.log("role name for " + user + ": " + roleName);
            // Changes the shared account record, so later logins under the same user name see the
            // new role name.
            Character.roleName = roleName;
            Send(ProtoID.MSG_CODE_RegisRoleNameRet_t, 0, 0, null);
            SendCharacter();
        }

        /// <summary>
        /// Finds or creates the account of the logged-in user. Increment returns the raised value,
        /// so the first id is 1001. If two sessions race on a new name, GetOrAdd may run the
        /// factory twice but keeps one holder; an id may then be skipped.
        /// </summary>
        private CharacterRecord Character => peer.accounts.GetOrAdd(user!, _ =>
        {
            var holder = new CharacterRecordHolder();
            holder.Character.userId = Interlocked.Increment(ref peer.nextUserId);
            return holder;
        }).Character;

        private void SendCharacter() => Send(ProtoID.MSG_CODE_CharBaseRet_t, 0, 0, Character);

        private void Send(int id, int p2, int p3, object? body)
        {
            var packet = PacketWriter.Build(id, p2, p3, body == null ? null : packer.Pack(body));
            // Only a packet above the whole-packet limit is sliced; a smaller one goes out as a
            // single piece.
            var pieces = packet.Length > PacketWriter.MaxWholePacket ? PacketWriter.Slice(packet) : [packet];
            var stream = client.GetStream();
            foreach (var piece in pieces)
            {
                // Replacement is done piece by piece, so a sliced answer sends the garbage once
                // for each slice.
                var bytes = peer.Garbage ?? piece;
                if (peer.CloseAfterBytes is { } limit)
                {
                    // The limit is applied to the first piece and the rest are dropped. With a
                    // limit of 10, a 40-byte piece is cut to 10 bytes; with 100, all 40 go out
                    // before the connection shuts.
                    stream.Write(bytes, 0, Math.Min(limit, bytes.Length));
                    client.Client.Shutdown(SocketShutdown.Both);
                    return;
                }
                stream.Write(bytes);
            }
        }

        /// <summary>
        /// Sixteen random bytes become a key of 32 hex digits.
        /// </summary>
        private static string NewKey() => Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));
    }
}
