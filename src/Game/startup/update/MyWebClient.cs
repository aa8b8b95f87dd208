using System.Net.Http.Headers;

namespace FishShore.Game;

/// <summary>
/// The web client of the hot update: keep-alive off, at most 200 connections to a host, nothing read from or
/// stored in a cache, and <see cref="Timeout"/> for the whole request head and again for each read of a body.
/// One request at a time; <see cref="CancelAsync"/> stops the pending one.
/// </summary>
public sealed class MyWebClient : IDisposable
{
    private readonly HttpClient client;
    private readonly CancellationTokenSource pending = new();

    public MyWebClient(int timeout)
    {
        Timeout = timeout;
        client = GetWebRequest();
    }

    /// <summary>Milliseconds for the request head and for each read.</summary>
    public int Timeout { get; }

    /// <summary>The end of a file download: the error, or null, and whether it was cancelled.</summary>
    public event Action<Exception?, bool>? DownloadFileCompleted;

    /// <summary>Bytes written so far and the body's length (−1 when the server sends none).</summary>
    public event Action<long, long>? DownloadProgressChanged;

    private HttpClient GetWebRequest()
    {
        var handler = new SocketsHttpHandler { MaxConnectionsPerServer = 200, PooledConnectionLifetime = TimeSpan.Zero };
        var made = new HttpClient(handler) { Timeout = TimeSpan.FromMilliseconds(Timeout) };
        made.DefaultRequestHeaders.ConnectionClose = true;
        made.DefaultRequestHeaders.CacheControl = new CacheControlHeaderValue { NoCache = true, NoStore = true };
        return made;
    }

    /// <summary>The body of a GET, refused past <paramref name="maxBytes"/> and failing when it ends short of its declared length.</summary>
    public async Task<BodyStream> OpenReadAsync(string url, long maxBytes)
    {
        if (!UpdatePaths.IsWebUrl(url)) throw new InvalidDataException("not an http address: " + url);
        var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, pending.Token).ConfigureAwait(false);
        try
        {
            response.EnsureSuccessStatusCode();
            var declared = response.Content.Headers.ContentLength;
            if (declared > maxBytes) throw new InvalidDataException("body of " + declared + " bytes over the cap of " + maxBytes);
            var body = await response.Content.ReadAsStreamAsync(pending.Token).ConfigureAwait(false);
            return new BodyStream(response, body, Timeout, maxBytes, pending.Token);
        }
        catch
        {
            response.Dispose();
            throw;
        }
    }

    /// <summary>The whole body in memory; for the short texts of the update only.</summary>
    public async Task<byte[]> DownloadDataAsync(string url, long maxBytes)
    {
        await using var body = await OpenReadAsync(url, maxBytes).ConfigureAwait(false);
        using var bytes = new MemoryStream();
        await body.CopyToAsync(bytes).ConfigureAwait(false);
        return bytes.ToArray();
    }

    /// <summary>Starts streaming the body into the file (through its side file) and returns at once; the end raises <see cref="DownloadFileCompleted"/>.</summary>
    public void DownloadFileAsync(string url, string path, long maxBytes)
    {
        Task.Run(async () =>
        {
            Exception? error = null;
            try
            {
                await using var body = await OpenReadAsync(url, maxBytes).ConfigureAwait(false);
                UpdatePaths.WriteWhole(path, side =>
                {
                    var buffer = new byte[BodyStream.BufferBytes];
                    int read;
                    while ((read = body.Read(buffer)) > 0)
                    {
                        side.Write(buffer, 0, read);
                        DownloadProgressChanged?.Invoke(body.BytesRead, body.Length);
                    }
                });
            }
            catch (Exception e)
            {
                // Every end of the download raises the completion, a failure included.
                error = e;
            }
            DownloadFileCompleted?.Invoke(error, pending.IsCancellationRequested);
        });
    }

    public void CancelAsync() => pending.Cancel();

    public void Dispose()
    {
        pending.Cancel();
        client.Dispose();
        pending.Dispose();
    }
}
