/*
 * Checks that a burst of small packets is spread over frames and that messages with no registered
 * handler are logged briefly. The first test sends real loopback traffic through MsgAnalysisSystem
 * and counts the handler calls made by each OnUIUpdate. The others feed ClientConnection or
 * UnregisteredLog directly, the latter with a hand-set clock so that its one-second windows are
 * exact. All of them read the log through LogCapture.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using FishShore.Engine;
using FishShore.Game;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.Net;

/// <summary>A peer that floods tiny packets: parsing is bounded per frame, nothing is lost, and the log stays short.</summary>
public sealed class FloodTests : IDisposable
{
    private const int Handled = 301;
    private const int Unknown = 777;

    private readonly TestWorld world = new();
    private readonly LogCapture log = new();

    public FloodTests() => Debugs.EnableLog = true;

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    [Fact]
    public async Task A_flood_of_tiny_packets_is_parsed_a_share_a_frame_and_each_unknown_id_logs_once_then_counts()
    {
        const int handledCount = 20_000, unknownCount = 5_000;
        var facade = new MsgAnalysisSystem();
        facade.Initialize();
        var perFrame = 0;
        // The handler runs during OnUIUpdate, so resetting perFrame before each call gives the
        // count for that drain alone.
        facade.RegisterMessage(Handled, (_, _) => perFrame++);

        // Port 0 lets the system choose a free port, which is read back from LocalEndpoint for the
        // connect call.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var flood = Task.Run(async () =>
        {
            using var peer = await server.AcceptTcpClientAsync();
            var packets = new List<byte>();
            // Every fifth packet, starting with the first, has the unknown id: 5,000 of 25,000,
            // leaving 20,000 handled. A null body makes each packet a bare header.
            for (var i = 0; i < handledCount + unknownCount; i++)
                packets.AddRange(PacketWriter.Build(i % 5 == 0 ? Unknown : Handled, i, 0, null));
            await peer.GetStream().WriteAsync(packets.ToArray());
            // Keeps the peer open while the frames are drained; leaving the lambda would dispose
            // it and close the connection.
            await Task.Delay(TimeSpan.FromSeconds(20));
        });
        var connected = new TaskCompletionSource<bool>();
        facade.connect("127.0.0.1", ((IPEndPoint)server.LocalEndpoint).Port, connected.SetResult);
        Assert.True(await connected.Task.WaitAsync(TimeSpan.FromSeconds(5)));

        // Give the receive side time to take all it would, then drain frame by frame.
        await Task.Delay(300);
        var frames = new List<int>();
        var watch = Stopwatch.StartNew();
        while (frames.Sum() < handledCount)
        {
            // Turns lost packets into a failure instead of an endless loop.
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(15), $"only {frames.Sum()} delivered");
            perFrame = 0;
            facade.OnUIUpdate();
            frames.Add(perFrame);
            await Task.Delay(2);
        }
        // Parsing runs beside the drains, so a drain may hold the end of one share and the start of the next;
        // but by the k-th drain at most k + 1 shares (the first before any frame) have been parsed.
        var share = ClientConnection.ReceiveBytesPerFrame / HeadData.Size + 1;
        // Four of five packets are handled, plus one for where the share starts in the pattern.
        // With a share of 101, that is 80 + 1 = 81.
        var handledShare = share * 4 / 5 + 1;
        for (var k = 0; k < frames.Count; k++)
            Assert.True(frames.Take(k + 1).Sum() <= (k + 2) * handledShare, $"{frames.Take(k + 1).Sum()} handled by frame {k + 1}: {string.Join(",", frames)}");
        // The lower bound: delivering everything in fewer frames would mean that some frame parsed
        // more than its share.
        Assert.True(frames.Count >= (handledCount + unknownCount) / share);

        // The remaining counts are written once their second is up.
        await Task.Delay(1100);
        facade.OnUIUpdate();
        facade.DisConnect();
        var unknownLines = log.Lines.Select(l => l.Message).Where(m => m.StartsWith("该消息未注册 " + Unknown)).ToList();
        Assert.Equal("该消息未注册 " + Unknown, unknownLines[0]);
        // Count lines end in "x" and a number, so the text after the last x is parsed: "x3" gives
        // 3.
        var counts = unknownLines.Skip(1).Select(m => int.Parse(m[m.LastIndexOf('x')..][1..])).ToList();
        // The first message has its own line without a count, hence the 1; together with the
        // counts it must account for all 5,000.
        Assert.Equal(unknownCount, 1 + counts.Sum());
        // The stopwatch still runs, so the wait for the last counts is included in the seconds
        // allowed.
        Assert.True(counts.Count <= watch.Elapsed.TotalSeconds + 2, $"{counts.Count} count lines");
        Assert.DoesNotContain(log.Lines, l => l.Message == "该消息未注册 " + Handled);
        Assert.DoesNotContain(log.Lines, l => l.Message == "OnMessage:" + Unknown);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_unknown_id_is_logged_when_it_comes_whole_not_when_it_is_joined_from_slices(bool sliced, bool logged)
    {
        const int id = 91_107;
        var connection = new ClientConnection(new MsgAnalysisSystem());
        // With the 20-byte header, 5000 body bytes exceed the 4000 bytes a slice carries and go
        // out as two slices; 10 bytes stay one packet.
        var packet = PacketWriter.Build(id, 0, 0, new byte[sliced ? 5000 : 10]);
        var bytes = sliced ? PacketWriter.Slice(packet).SelectMany(s => s).ToArray() : packet;
        connection.socketDataHandler(bytes, bytes.Length);
        Assert.Equal(logged, log.Lines.Any(l => l.Message == "该消息未注册 " + id));
    }

    /// <summary>
    /// An id's window is one second from its last line. In the third row the arrival at 1000 closes
    /// the window itself and is part of the x3. In the fourth, the flush at 1000 starts a new
    /// window, so the one at 1999 writes nothing and the one at 2000 does. Ids are counted
    /// separately.
    /// </summary>
    public static TheoryData<string, string[]> Arrivals => new()
    {
        // "id@ms" notes an arrival, "flush@ms" is a frame's flush.
        { "91005@0", ["该消息未注册 91005"] },
        { "91005@0 91005@10 91005@999 flush@999", ["该消息未注册 91005"] },
        { "91005@0 91005@10 91005@999 91005@1000", ["该消息未注册 91005", "该消息未注册 91005 x3"] },
        { "91005@0 91005@10 flush@1000 91005@1500 flush@1999 flush@2000", ["该消息未注册 91005", "该消息未注册 91005 x1", "该消息未注册 91005 x1"] },
        { "91005@0 91006@1 91005@2 91006@3 91006@4 flush@1100", ["该消息未注册 91005", "该消息未注册 91006", "该消息未注册 91005 x1", "该消息未注册 91006 x2"] },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void Unknown_ids_log_their_first_message_then_one_count_line_a_second(string script, string[] expected)
    {
        long now = 0;
        // The closure reads the local variable now, so assigning to it moves the log's clock.
        var unregistered = new UnregisteredLog(() => now);
        foreach (var step in script.Split(' '))
        {
            var (what, at) = (step.Split('@')[0], long.Parse(step.Split('@')[1]));
            now = at;
            if (what == "flush") unregistered.Flush();
            else unregistered.Note(int.Parse(what));
        }
        Assert.Equal(expected, log.Lines.Select(l => l.Message).Where(m => m.StartsWith("该消息未注册 9100")));
    }

    [Fact]
    public void Past_the_tracked_ids_new_ones_share_one_count()
    {
        long now = 0;
        var unregistered = new UnregisteredLog(() => now);
        for (var id = 0; id < UnregisteredLog.MaxIds + 50; id++) unregistered.Note(100_000 + id);
        now = 1000;
        unregistered.Flush();
        var lines = log.Lines.Select(l => l.Message).Where(m => m.StartsWith("该消息未注册 1") || m.StartsWith("该消息未注册 other")).ToList();
        // The first id past the limit is counted at once, the rest a second later.
        Assert.Equal(UnregisteredLog.MaxIds + 2, lines.Count);
        // Of the 50 ids beyond the limit, one gives the immediate x1 and 49 give the later count;
        // with one line per tracked id, that makes MaxIds + 2.
        Assert.Equal(["该消息未注册 other ids x1", "该消息未注册 other ids x49"], lines[^2..]);
    }
}
