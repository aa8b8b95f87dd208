/*
 * Runs MyWebClient and HttpDownLoad against a real ContentServerHost that serves a few files from
 * a temporary folder. InitializeAsync writes those files and starts the server before a case runs;
 * DisposeAsync stops it and then deletes the folder. xUnit makes a new instance for each case, so
 * a fault set on the server or a file saved under the folder does not reach the next one.
 * Downloads that report through a callback are turned into tasks with a TaskCompletionSource and
 * waited on for at most 20 seconds.
 */
using System.IO.Compression;
using System.Text;
using FishShore.ContentServer;

namespace FishShore.Game.Tests.Startup.Update;

/// <summary>The web client and the file downloads of the update, against the content server.</summary>
public sealed class HttpDownLoadTests : IAsyncLifetime
{
    /// <summary>
    /// The pattern repeats after 251 bytes, a prime, so a block misplaced by a power-of-two buffer
    /// size changes the content.
    /// </summary>
    private static readonly byte[] Body = Enumerable.Range(0, 40_000).Select(static i => (byte)(i % 251)).ToArray();
    private readonly string folder = Directory.CreateTempSubdirectory("fishshore-http").FullName;
    private ContentServerHost server = null!;

    private string Served => Path.Combine(folder, "served");

    private string Save => Path.Combine(folder, "res", "sub", "f.bin");

    public async Task InitializeAsync()
    {
        Directory.CreateDirectory(Served);
        File.WriteAllBytes(Path.Combine(Served, "f.bin"), Body);
        File.WriteAllBytes(Path.Combine(Served, "empty.bin"), []);
        File.WriteAllBytes(Path.Combine(Served, "bom.xml"), [.. Encoding.UTF8.Preamble, .. "<v><id>1.0.0.3</id></v>"u8.ToArray()]);
        // Disposing the GZipStream writes the gzip trailer and closes the file under it; otherwise
        // f.gz would be cut short.
        using (var gz = new GZipStream(File.Create(Path.Combine(Served, "f.gz")), CompressionLevel.Fastest)) gz.Write(Body);
        server = await ContentServerHost.StartAsync(Served);
    }

    public async Task DisposeAsync()
    {
        await server.DisposeAsync();
        Directory.Delete(folder, true);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(3000, false)]
    public async Task Each_read_of_a_body_has_the_clients_time_out_not_the_whole_body(int dripMs, bool completes)
    {
        // 40 chunks dripping: the whole body takes far longer than the time-out, each read far less.
        server.Faults.SlowDripMs = dripMs;
        using var client = new MyWebClient(1000);
        // Left unawaited so both branches can use the task. At 100 ms, 40 chunks take about 4 s
        // and still pass; at 3000 ms a single wait is already too long.
        var fetch = client.DownloadDataAsync(server.BaseUrl + "/f.bin", long.MaxValue);
        if (completes) Assert.Equal(Body, await fetch);
        else await Assert.ThrowsAnyAsync<OperationCanceledException>(() => fetch);
    }

    /// <summary>
    /// Blocks until the callback sets the result. Wait returns false on a time-out, so a lost
    /// callback fails with a message instead of hanging the run.
    /// </summary>
    private static bool Await(TaskCompletionSource<bool> done)
    {
        Assert.True(done.Task.Wait(TimeSpan.FromSeconds(20)), "the download never ended");
        return done.Task.Result;
    }

    [Theory]
    [InlineData("/f.bin", true)]
    [InlineData("/missing.bin", false)]
    public void A_file_download_writes_the_body_into_the_file_and_reports_whether_it_completed(string path, bool completes)
    {
        var http = new HttpDownLoad();
        http.InitData();
        var done = new TaskCompletionSource<bool>();
        http.DownLoadFile(server.BaseUrl + path, Save, ok => done.SetResult(ok));
        Assert.Equal(completes, Await(done));
        Assert.Equal(completes ? Body : null, File.Exists(Save) ? File.ReadAllBytes(Save) : null);
        // The test does not create res/sub, and GetFiles throws on a missing folder, so even a
        // failed download has to make the folder and leave no partial file in it.
        Assert.Equal(completes ? ["f.bin"] : [], Directory.GetFiles(Path.GetDirectoryName(Save)!).Select(Path.GetFileName));
    }

    [Fact]
    public void A_text_download_drops_a_byte_order_mark_so_a_version_file_saved_with_one_reads()
    {
        var text = new HttpDownLoad().DownloadString(server.BaseUrl + "/bom.xml", null);
        Assert.Equal("<v><id>1.0.0.3</id></v>", text);
        Assert.Equal("1.0.0.3", new VersionManagerInfo(text, true).VersionInfo.ToString());
    }

    [Theory]
    [InlineData("/f.bin", true)]
    [InlineData("/empty.bin", false)]
    [InlineData("/missing.bin", false)]
    public async Task A_data_download_gives_the_body_and_no_data_for_an_error_or_an_empty_body(string path, bool data)
    {
        var http = new HttpDownLoad();
        var done = new TaskCompletionSource<byte[]?>();
        http.DownLoadData(server.BaseUrl + path, long.MaxValue, bytes => done.SetResult(bytes));
        // Null and an empty array compare as different, so an empty body has to arrive as null.
        Assert.Equal(data ? Body : null, await done.Task.WaitAsync(TimeSpan.FromSeconds(20)));
    }

    /// <summary>
    /// The columns are path, gunzip, listed MD5 and whether the old file is replaced. The f.gz row
    /// lists the MD5 of the unpacked Body, so the check covers the bytes after gunzip, not those
    /// sent.
    /// </summary>
    public static TheoryData<string, bool, string, bool> Verified => new()
    {
        { "/f.bin", false, UpdateServer.Md5(Body), true },
        { "/f.gz", true, UpdateServer.Md5(Body), true },
        { "/f.bin", false, Main.NoMd5, false },
        { "/f.bin", true, Main.NoMd5, false },
        { "/missing.bin", false, Main.NoMd5, false },
    };

    [Theory]
    [MemberData(nameof(Verified))]
    public void A_listed_file_replaces_the_old_one_only_when_what_was_written_has_the_listed_md5(string path, bool gunzip, string md5, bool replaced)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Save)!);
        File.WriteAllBytes(Save, "old"u8.ToArray());
        var http = new HttpDownLoad();
        var done = new TaskCompletionSource<bool>();
        http.DownLoadVerified(server.BaseUrl + path, Save, long.MaxValue, gunzip, md5, ok => done.SetResult(ok));
        Assert.Equal(replaced, Await(done));
        Assert.Equal(replaced ? Body : "old"u8.ToArray(), File.ReadAllBytes(Save));
        Assert.Equal(["f.bin"], Directory.GetFiles(Path.GetDirectoryName(Save)!).Select(Path.GetFileName));
    }
}
