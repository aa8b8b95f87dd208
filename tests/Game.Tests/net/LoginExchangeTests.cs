/*
 * Runs the MsgManager login client against a LoginPeer that listens on loopback, over real
 * sockets. Connect starts the peer on first use, points the client at it and blocks until the
 * connect callback answers. Received answers are only queued until Frame steps the host and calls
 * UpdateNet, which PumpUntil repeats until a condition holds. MsgManager.Ins and
 * MsgAnalysisSystem.Ins are shared by the whole process, so Dispose puts their state back for the
 * next test.
 */
using System.Diagnostics;
using System.Net;
using FishShore.Engine;
using FishShore.Game;
using FishShore.Game.Tests.Foundation;
using FishShore.LoginServer;

namespace FishShore.Game.Tests.Net;

/// <summary>The login client against the loopback login server, over real sockets.</summary>
public sealed class LoginExchangeTests : IDisposable
{
    private readonly TestWorld world = new(step: 1 / 30.0);
    private readonly LoginPeer peer = new(_ => { });
    /// <summary>
    /// Log messages also come from network threads, so the list itself is the lock for writing and
    /// reading it.
    /// </summary>
    private readonly List<string> lines = new();
    private readonly IDisposable capture;

    public LoginExchangeTests()
    {
        Action<LogLevel, string> sink = (_, message) =>
        {
            lock (lines) lines.Add(message);
        };
        capture = Log.Capture(sink);
        // Log output has to be on, because two tests look for client messages in the captured
        // lines.
        Debugs.EnableLog = true;
        MsgManager.Ins.InitData();
        MsgManager.Ins.SetUser("amy", "s3cret-pw");
    }

    private MsgAnalysisSystem Facade => MsgAnalysisSystem.Ins;

    /// <summary>
    /// DisConnect comes first because it moves ClientState to Disconnect; resetting to None before
    /// it would leave that state behind for the next test.
    /// </summary>
    public void Dispose()
    {
        MsgManager.Ins.DisConnect();
        Facade.ClientState = ConnectState.None;
        MsgManager.Ins.reLoginKey = "";
        MsgManager.Ins.BaseData = null;
        peer.Dispose();
        capture.Dispose();
        world.Dispose();
    }

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("::1")]
    [InlineData("localhost")]
    public void AClientLogsInAndRegistersARoleName(string address)
    {
        Connect(address, address == "::1" ? IPAddress.IPv6Loopback : IPAddress.Loopback);
        MsgManager.Ins.ReqestLogin();
        PumpUntil(() => MsgManager.Ins.BaseData is { roleName.Length: > 0 }, "role name registered");

        Assert.Equal(ConnectState.LoginSucess, Facade.ClientState);
        Assert.NotEqual("", MsgManager.Ins.reLoginKey);
        Assert.StartsWith("player", MsgManager.Ins.BaseData!.roleName);
        Assert.Equal(-1, MsgManager.Ins.BaseData.otherLevel);
        lock (lines)
        {
            Assert.Contains("ReqestLogin:amy", lines);
            // The user name may be logged, but the password given to SetUser must not appear in
            // any line.
            Assert.DoesNotContain(lines, l => l.Contains("s3cret-pw"));
        }
    }

    [Fact]
    public void TheHeartbeatStepSendsNothing()
    {
        LogIn();
        var sent = peer.BytesReceived;
        var heart = MsgManager.Ins.LastHeartTime;
        // 300 frames of 1/30 s are 10 seconds of game time, enough for LastHeartTime to move on
        // while the peer's byte count stands still.
        for (var frame = 0; frame < 300; frame++) Frame();
        Assert.Equal(sent, peer.BytesReceived);
        Assert.True(MsgManager.Ins.LastHeartTime > heart);
    }

    [Fact]
    public void AfterADisconnectTheReloginKeySignsInAgain()
    {
        LogIn();
        var key = MsgManager.Ins.reLoginKey;
        MsgManager.Ins.DisConnect();
        Assert.Equal(ConnectState.Disconnect, Facade.ClientState);

        // The peer already has a port from LogIn, so the null address is not used and the client
        // returns to the same peer that issued the key.
        Connect("127.0.0.1", null);
        MsgManager.Ins.unReconnect();
        // Connect has just set the state to Connected, so LoginSucess must come from the new
        // sign-in, and a changed key shows that the server answered it.
        PumpUntil(() => Facade.ClientState == ConnectState.LoginSucess && MsgManager.Ins.reLoginKey != key, "signed in again");
    }

    [Fact]
    public void AnswersLeftFromAClosedConnectionAreNotHandledOnTheNext()
    {
        Connect("127.0.0.1", null);
        MsgManager.Ins.ReqestLogin();
        var queued = "OnMessage:" + ProtoID.MSG_CODE_CharBaseRet_t;
        var watch = Stopwatch.StartNew();
        // This loop sleeps without calling Frame, so the answers arrive and stay queued when
        // DisConnect is called. PumpUntil would handle them and defeat the test.
        while (!HasLine(queued))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), "timed out waiting for the answers to arrive");
            Thread.Sleep(2);
        }
        MsgManager.Ins.DisConnect();

        Connect("127.0.0.1", null);
        // Thirty frames would handle anything still queued; a leftover answer would show as a
        // changed state or a filled BaseData.
        for (var frame = 0; frame < 30; frame++) Frame();
        Assert.Equal(ConnectState.Connected, Facade.ClientState);
        Assert.Null(MsgManager.Ins.BaseData);
    }

    /// <summary>
    /// Each row pairs the text for the timeout message with an action that sets one fault on the
    /// peer. The action runs before Connect, so the fault is in place for the first answer.
    /// </summary>
    public static TheoryData<string, Action<LoginPeer>> BrokenPeers => new()
    {
        { "closes mid-packet", p => p.CloseAfterBytes = 10 },
        { "answers with a bad header", p => p.Garbage = new HeadData(5, 301, 0, 0, 0).ToBytes() },
        { "answers with a body cut short", p => p.Garbage = [.. new HeadData(24, 301, 0, 0, 0).ToBytes(), 0x00, 0x40, 0x41, 0x42] },
    };

    [Theory]
    [MemberData(nameof(BrokenPeers))]
    public void ABrokenPeerEndsTheConnectionWithoutSigningIn(string what, Action<LoginPeer> breakIt)
    {
        breakIt(peer);
        Connect("127.0.0.1", null);
        MsgManager.Ins.ReqestLogin();
        PumpUntil(() => Facade.ClientState == ConnectState.Disconnect, what);
        Assert.Null(MsgManager.Ins.BaseData);
    }

    private void LogIn()
    {
        Connect("127.0.0.1", null);
        MsgManager.Ins.ReqestLogin();
        PumpUntil(() => MsgManager.Ins.BaseData is { roleName.Length: > 0 }, "logged in");
    }

    /// <summary>
    /// The address in listen counts only on the first call; later calls reuse the running peer's
    /// port. Port 0 lets the system pick a free one. The wait blocks this thread, so the callback
    /// has to come from another, and the test then sets Connected itself.
    /// </summary>
    private void Connect(string address, IPAddress? listen)
    {
        var port = peer.Port > 0 ? peer.Port : peer.Start(listen ?? IPAddress.Loopback, 0).Port;
        MsgManager.Ins.SetConfig(address, port);
        var answer = new TaskCompletionSource<bool>();
        MsgManager.Ins.ReqestGameConnect(answer.SetResult);
        Assert.True(answer.Task.Wait(TimeSpan.FromSeconds(60)) && answer.Task.Result, "connect to " + address);
        Facade.ClientState = ConnectState.Connected;
    }

    private bool HasLine(string line)
    {
        lock (lines) return lines.Contains(line);
    }

    private void Frame()
    {
        world.Host.StepFrames(1);
        MsgManager.Ins.UpdateNet();
    }

    /// <summary>
    /// The condition is checked before a frame runs, so one that already holds costs no frame. The
    /// limit is 60 seconds of real time, not game time, and the short sleep lets the socket threads
    /// work.
    /// </summary>
    private void PumpUntil(Func<bool> done, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), "timed out waiting for: " + what);
            Frame();
            Thread.Sleep(2);
        }
    }
}
