/*
 * Runs BreakDownLoadManager against a content server that InitializeAsync starts on a temporary
 * folder holding one file of 10,000 bytes. A test may first put bytes at the save path with
 * Partial or set a server fault; Run then starts the download, waits for its thread and returns
 * the manager, whose state is compared with the bytes on disk and the requests in Gets. xUnit
 * creates an instance per test case, so the folder, the server and its request log are not shared.
 */
using FishShore.ContentServer;

namespace FishShore.Game.Tests.Startup.Update;

/// <summary>The resumable download on its own, against the content server.</summary>
public sealed class BreakDownLoadTests : IAsyncLifetime
{
    /// <summary>
    /// The pattern repeats every 251 bytes, so bytes joined at a wrong offset show up: position
    /// 3000 holds 239, while the file starts with 0.
    /// </summary>
    private readonly byte[] file = Enumerable.Range(0, 10_000).Select(static i => (byte)(i % 251)).ToArray();
    private readonly string folder = Directory.CreateTempSubdirectory("fishshore-break").FullName;
    private ContentServerHost server = null!;

    private string Served => Path.Combine(folder, "served");

    /// <summary>
    /// The folders res/pack exist beforehand only if Partial made them; otherwise the download has
    /// to create them.
    /// </summary>
    private string Save => Path.Combine(folder, "res", "pack", "pack.pack");

    private string Url => server.BaseUrl + "/f.bin";

    public async Task InitializeAsync()
    {
        Directory.CreateDirectory(Served);
        File.WriteAllBytes(Path.Combine(Served, "f.bin"), file);
        server = await ContentServerHost.StartAsync(Served);
    }

    public async Task DisposeAsync()
    {
        // The server goes first, since it serves out of the folder deleted next.
        await server.DisposeAsync();
        Directory.Delete(folder, true);
    }

    private BreakDownLoadManager Run(long maxBytes = long.MaxValue, double readTimeoutSeconds = 100)
    {
        var manager = new BreakDownLoadManager { MaxBytes = maxBytes, ReadTimeout = TimeSpan.FromSeconds(readTimeoutSeconds) };
        manager.DownLoad(Url, Save, static () => { });
        // The download runs on its own thread. The bounded join makes a hang fail the test, and
        // once it returns the manager's fields no longer change.
        Assert.True(manager.thread!.Join(TimeSpan.FromSeconds(20)));
        return manager;
    }

    private void Partial(byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Save)!);
        File.WriteAllBytes(Save, bytes);
    }

    /// <summary>
    /// Leaves out other methods, so the request by which the manager learns the length is not
    /// counted as a fetch.
    /// </summary>
    private List<ServedRequest> Gets => server.Requests.Where(static r => r.Method == "GET").ToList();

    [Fact]
    public void A_partial_file_is_resumed_with_one_range_request_and_ends_complete()
    {
        Partial(file[..3000]);
        var manager = Run();
        Assert.True(manager.isDone);
        Assert.Equal(1f, manager.progress);
        // 10,000 bytes less the 3,000 already on disk.
        Assert.Equal(7000, manager.BytesFetched);
        Assert.Equal(file, File.ReadAllBytes(Save));
        Assert.Equal(["bytes=3000-"], Gets.Select(static r => r.Range));
    }

    [Fact]
    public void A_file_already_of_the_servers_length_completes_without_a_get()
    {
        Partial(file);
        Assert.True(Run().isDone);
        Assert.Empty(Gets);
    }

    [Fact]
    public void A_whole_file_answer_to_a_range_request_restarts_the_file_instead_of_appending()
    {
        Partial(file[..3000]);
        // The server answers with the file from byte 0; appending that to the part would give
        // 13,000 bytes.
        server.Faults.IgnoreRange = true;
        Assert.True(Run().isDone);
        Assert.Equal(file, File.ReadAllBytes(Save));
    }

    [Fact]
    public void A_part_longer_than_the_servers_file_is_of_another_file_and_restarts_instead_of_failing_for_good()
    {
        // The part of an earlier, larger pack: resuming can never complete it.
        Partial(Enumerable.Repeat((byte)7, 12_000).ToArray());
        var manager = Run();
        Assert.True(manager.isDone);
        Assert.Equal(file, File.ReadAllBytes(Save));
        // 12,000 bytes are more than the server's 10,000, so the part is dropped and the range
        // starts at 0.
        Assert.Equal(["bytes=0-"], Gets.Select(static r => r.Range));
    }

    [Fact]
    public void A_cut_connection_keeps_the_part_and_fails()
    {
        server.Faults.Drop(4000);
        var manager = Run();
        Assert.True(manager.isFailed);
        Assert.False(manager.isDone);
        Assert.Equal(file[..4000], File.ReadAllBytes(Save));
    }

    /// <summary>
    /// The limit of one second applies to a single read. With 100 ms pauses none comes near it;
    /// with 4000 ms the first pause already exceeds it.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(4000, false)]
    public void A_body_that_stalls_longer_than_one_read_may_wait_fails_and_keeps_its_part(int dripMs, bool completes)
    {
        // A pause after every KB: the whole body takes longer than a read may wait, each read far less.
        server.Faults.SlowDripMs = dripMs;
        var manager = Run(readTimeoutSeconds: 1);
        Assert.Equal(completes, manager.isDone);
        Assert.Equal(!completes, manager.isFailed);
        var part = File.ReadAllBytes(Save);
        Assert.Equal(file[..part.Length], part);
    }

    [Fact]
    public void A_server_without_a_length_never_counts_the_file_complete()
    {
        // Without a length there is nothing to measure the received bytes against, so even a full
        // body ends as failed.
        server.Faults.NoLength = true;
        var manager = Run();
        Assert.True(manager.isFailed);
        Assert.False(manager.isDone);
    }

    [Fact]
    public void A_file_larger_than_the_cap_is_not_fetched()
    {
        // One byte below the file's 10,000; the refusal comes from the announced length, before a
        // GET is sent.
        var manager = Run(maxBytes: 9_999);
        Assert.True(manager.isFailed);
        Assert.Empty(Gets);
    }
}
