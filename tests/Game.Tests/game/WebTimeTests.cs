/*
 * Serves a web time page from a temporary folder on loopback and checks what the game's time
 * routine makes of it. InitializeAsync starts the server and points the static
 * StartOptions.TimeServer at it; DisposeAsync undoes both. A test writes the page with Answer,
 * then calls Ask, which steps the routine to its end and returns the times passed to its callback.
 * Failures are seen as an empty list plus an error line in the log.
 */
using System.Diagnostics;
using FishShore.ContentServer;
using FishShore.Engine;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.Game;

/// <summary>The web time routine against a time page served on loopback.</summary>
public sealed class WebTimeTests : IAsyncLifetime
{
    private readonly string folder = Directory.CreateTempSubdirectory("fishshore-webtime").FullName;
    private readonly ManagerWorld world = new(buildType: 0);
    private ContentServerHost? server;

    public async Task InitializeAsync()
    {
        server = await ContentServerHost.StartAsync(folder);
        StartOptions.TimeServer = server.BaseUrl;
    }

    public async Task DisposeAsync()
    {
        // The address is static, so it is cleared for later tests; the folder goes last, once the
        // server that reads from it has stopped.
        StartOptions.TimeServer = null;
        world.Dispose();
        if (server != null) await server.DisposeAsync();
        Directory.Delete(folder, true);
    }

    private void Answer(string body)
    {
        var page = Path.Combine(folder, "cgi-bin", "gts", "time5a.pr");
        Directory.CreateDirectory(Path.GetDirectoryName(page)!);
        File.WriteAllText(page, body);
    }

    /// <summary>Runs the routine until it ends; the times it handed out.</summary>
    private List<DateTime> Ask()
    {
        var got = new List<DateTime>();
        var routine = world.Manager.GetNetTime(got.Add);
        var clock = Stopwatch.StartNew();
        // The routine is stepped by hand instead of by the engine. The short sleep gives the
        // request time to finish, and the 20 second limit turns a routine that hangs into a failed
        // test.
        while (routine.MoveNext())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), "the routine never ended");
            Thread.Sleep(2);
        }
        return got;
    }

    [Fact]
    public void The_page_is_asked_with_its_query_and_its_milliseconds_come_back_as_local_time()
    {
        // The number after the two leading characters is milliseconds since 1970 in UTC:
        // 1767225600000 is midnight on 1 January 2026.
        Answer("xx1767225600000");
        var got = Ask();
        Assert.Equal([new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime()], got);
        Assert.Equal(DateTimeKind.Local, got[0].Kind);
        Assert.Contains(server!.Requests, r => r.Method == "GET" && r.Path == "cgi-bin/gts/time5a.pr");
    }

    public static TheoryData<string?, string, string> Failures => new()
    {
        // page body (null: no page), what the error says
        { null, "", "ProtocolError: 404" },
        { "xx", "", "DataProcessingError" },
        { "xxnoon", "", "DataProcessingError" },
        { "xx-5", "", "DataProcessingError" },
        { "xx1e300", "", "DataProcessingError" },
        { new string('9', 4000), "", "ConnectionError" },
        { "xx1767225600000", "file:///etc/time", "ConnectionError: no web time service" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_missing_page_a_wrong_answer_or_no_service_is_logged_and_the_callback_never_runs(string? body, string address, string error)
    {
        if (body != null) Answer(body);
        // Set after InitializeAsync, so it replaces the loopback address for this case only; an
        // empty address keeps the server.
        if (address.Length > 0) StartOptions.TimeServer = address;
        using var log = new LogCapture();
        Assert.Empty(Ask());
        Assert.Contains(log.Of(LogLevel.Error), l => l.StartsWith(error, StringComparison.Ordinal));
    }
}
