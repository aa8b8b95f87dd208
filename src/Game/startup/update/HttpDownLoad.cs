using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Texts and single files over HTTP through the one <see cref="MyWebClient"/>: a blocking text fetch for the
/// version file and the file list, an asynchronous data fetch, and file downloads streamed to disk. Only http
/// and https; bodies over the given cap are refused.
/// </summary>
public sealed class HttpDownLoad
{
    public const int TimeoutMs = 10000;

    /// <summary>The largest text the blocking fetch accepts.</summary>
    public const long MaxTextBytes = 4L << 20;

    /// <summary>The most bytes a gzip download may unpack to.</summary>
    public static long MaxDecompressedBytes = 256L << 20;

    private static HttpDownLoad? _ins;
    private MyWebClient? _webClient;
    private Action<bool>? overDownFile;

    public static HttpDownLoad Ins => _ins ??= new HttpDownLoad();

    /// <summary>A new web client with its time-outs and completion events.</summary>
    public void InitData()
    {
        _webClient?.Dispose();
        _webClient = new MyWebClient(TimeoutMs);
        _webClient.DownloadFileCompleted += DownloadFileCompleted;
        _webClient.DownloadProgressChanged += DownloadProgressChanged;
    }

    private MyWebClient Client
    {
        get
        {
            if (_webClient == null) InitData();
            return _webClient!;
        }
    }

    /// <summary>
    /// The body as UTF-8 text, without a byte-order mark; on any failure the error is logged, <paramref name="fail"/>
    /// runs and the result is "".
    /// </summary>
    public string DownloadString(string netpath, Action? fail)
    {
        try
        {
            var body = Client.DownloadDataAsync(netpath, MaxTextBytes).GetAwaiter().GetResult().AsSpan();
            if (body.StartsWith(Encoding.UTF8.Preamble)) body = body[Encoding.UTF8.Preamble.Length..];
            return Encoding.UTF8.GetString(body);
        }
        catch (Exception e) when (IsFetchError(e))
        {
            Log.Error(netpath + ": " + e.Message);
            fail?.Invoke();
            return "";
        }
    }

    /// <summary>Starts a fetch and returns at once; <paramref name="over"/> gets the body, or null on an error or an empty body.</summary>
    public void DownLoadData(string url, long maxBytes, Action<byte[]?> over)
    {
        if (!UpdatePaths.IsWebUrl(url))
        {
            Log.Error("DownLoadData Error=not an http address: " + url);
            over(null);
            return;
        }
        var client = Client;
        Task.Run(async () =>
        {
            byte[]? data = null;
            try
            {
                data = await client.DownloadDataAsync(url, maxBytes).ConfigureAwait(false);
                if (data.Length == 0)
                {
                    Debugs.Log("download error:");
                    data = null;
                }
            }
            catch (Exception e)
            {
                // Whatever ends the fetch reaches the result action.
                Debugs.Log("DownloadDataCallback: " + e.Message);
            }
            over(data);
        });
    }

    /// <summary>Starts downloading into the file and returns at once; <paramref name="over"/> learns whether it completed.</summary>
    public void DownLoadFile(string url, string savepath, Action<bool> over)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(savepath))!);
            overDownFile = over;
            Client.DownloadFileAsync(url, savepath, long.MaxValue);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Error=" + e.Message);
        }
    }

    public void DownloadFileCompleted(Exception? error, bool cancelled)
    {
        var over = overDownFile;
        if (error != null)
        {
            Debugs.Log("e.Error: " + error.Message);
            over?.Invoke(false);
        }
        else
        {
            over?.Invoke(!cancelled);
        }
        Dispose();
    }

    public void DownloadProgressChanged(long received, long total)
    {
    }

    /// <summary>
    /// Streams a listed file into its side file, gunzipped while it streams when asked, and renames it to the
    /// path only when the MD5 of what was written matches; otherwise the old file stays. Returns at once;
    /// <paramref name="over"/> learns whether the file was replaced.
    /// </summary>
    public void DownLoadVerified(string url, string savePath, long maxBytes, bool gunzip, string md5, Action<bool> over)
    {
        var client = Client;
        Task.Run(async () =>
        {
            try
            {
                await using var body = await client.OpenReadAsync(url, maxBytes).ConfigureAwait(false);
                UpdatePaths.WriteWhole(savePath, side => CopyChecked(gunzip ? new GZipStream(body, CompressionMode.Decompress, true) : body, side, gunzip, md5));
                over(true);
            }
            catch (Exception e)
            {
                // Whatever ends the worker must reach the waiting routine as a failure.
                Log.Warning("not written " + savePath + ": " + e.Message);
                over(false);
            }
        });
    }

    /// <summary>Copies through a bounded buffer, hashing what is written; throws when the MD5 is not the expected one.</summary>
    private static void CopyChecked(Stream source, Stream side, bool gunzip, string md5)
    {
        using (source)
        {
            using var hash = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
            var buffer = new byte[BodyStream.BufferBytes];
            long written = 0;
            int read;
            while ((read = source.Read(buffer, 0, buffer.Length)) > 0)
            {
                written += read;
                if (gunzip && written > MaxDecompressedBytes) throw new InvalidDataException("decompresses past " + MaxDecompressedBytes + " bytes");
                hash.AppendData(buffer, 0, read);
                side.Write(buffer, 0, read);
            }
            var got = Convert.ToHexStringLower(hash.GetHashAndReset());
            if (!Main.SameMd5(got, md5)) throw new InvalidDataException("md5 " + got + " is not the listed " + md5);
        }
    }

    /// <summary>Cancels the pending request and disposes of the client; the next request makes a new one.</summary>
    public void Dispose()
    {
        _webClient?.CancelAsync();
        _webClient?.Dispose();
        _webClient = null;
    }

    public static bool IsFetchError(Exception e)
        => e is HttpRequestException or IOException or OperationCanceledException or InvalidDataException or InvalidOperationException;
}
