using System.Net.Http.Headers;
using System.Text;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Short texts and single files over HTTP: a blocking text fetch for the version file and the file list, and
/// an asynchronous data fetch whose result action gets the body or null. Only http and https; bodies over the
/// given cap are refused.
/// </summary>
public sealed class HttpDownLoad
{
    public const int TimeoutMs = 10000;

    /// <summary>The largest text the blocking fetch accepts.</summary>
    public const long MaxTextBytes = 4L << 20;

    private static HttpDownLoad? _ins;
    private HttpClient? _webClient;

    public static HttpDownLoad Ins => _ins ??= new HttpDownLoad();

    public void InitData()
    {
        _webClient?.Dispose();
        _webClient = NewClient(TimeSpan.FromMilliseconds(TimeoutMs));
    }

    /// <summary>A client that keeps no connection alive and asks past every cache.</summary>
    public static HttpClient NewClient(TimeSpan timeout)
    {
        var client = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = 200, PooledConnectionLifetime = TimeSpan.Zero }) { Timeout = timeout };
        client.DefaultRequestHeaders.ConnectionClose = true;
        client.DefaultRequestHeaders.CacheControl = new CacheControlHeaderValue { NoCache = true, NoStore = true };
        return client;
    }

    private HttpClient Client
    {
        get
        {
            if (_webClient == null) InitData();
            return _webClient!;
        }
    }

    /// <summary>The body as UTF-8 text; on any failure the error is logged, <paramref name="fail"/> runs and the result is "".</summary>
    public string DownloadString(string netpath, Action? fail)
    {
        try
        {
            var bytes = Fetch(netpath, MaxTextBytes, CancellationToken.None).GetAwaiter().GetResult();
            return Encoding.UTF8.GetString(bytes);
        }
        catch (Exception e) when (IsFetchError(e))
        {
            Log.Error(netpath + ": " + e.Message);
            fail?.Invoke();
            return "";
        }
    }

    /// <summary>Starts a fetch and returns at once; <paramref name="over"/> gets the body, or null on an error.</summary>
    public void DownLoadData(string url, long maxBytes, Action<byte[]?> over)
    {
        if (!UpdatePaths.IsWebUrl(url))
        {
            Log.Error("DownLoadData Error=not an http address: " + url);
            over(null);
            return;
        }
        Task.Run(async () =>
        {
            try
            {
                over(await Fetch(url, maxBytes, CancellationToken.None).ConfigureAwait(false));
            }
            catch (Exception e) when (IsFetchError(e))
            {
                Debugs.Log("DownloadDataCallback: " + e.Message);
                over(null);
            }
        });
    }

    public void Dispose()
    {
        _webClient?.Dispose();
        _webClient = null;
    }

    private async Task<byte[]> Fetch(string url, long maxBytes, CancellationToken cancel)
    {
        if (!UpdatePaths.IsWebUrl(url)) throw new InvalidDataException("not an http address: " + url);
        using var response = await Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        var declared = response.Content.Headers.ContentLength;
        if (declared > maxBytes) throw new InvalidDataException("body of " + declared + " bytes over the cap of " + maxBytes);
        await using var body = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16384];
        int read;
        while ((read = await body.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > maxBytes) throw new InvalidDataException("body over the cap of " + maxBytes + " bytes");
            buffer.Write(chunk, 0, read);
        }
        if (declared is { } length && buffer.Length != length) throw new IOException("body ended after " + buffer.Length + " of " + length + " bytes");
        return buffer.ToArray();
    }

    public static bool IsFetchError(Exception e)
        => e is HttpRequestException or IOException or TaskCanceledException or InvalidDataException or InvalidOperationException;
}
