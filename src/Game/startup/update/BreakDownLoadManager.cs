using System.Net;
using System.Net.Http.Headers;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Downloads one file on a background thread and resumes a partial file from its length. The file counts as
/// complete only when its byte count equals the server's length; a part longer than that, or a server that
/// ignores the range and answers with the whole file, restarts it.
/// </summary>
public sealed class BreakDownLoadManager
{
    // The HEAD and the ranged GET keep the HTTP library's own time-outs.
    private static readonly HttpClient Client = new();

    private volatile float _progress;
    private volatile bool _isDone;
    private volatile bool _failed;
    private volatile bool _ended;

    public volatile bool isStop;
    public Thread? thread;

    /// <summary>The most bytes the file may have; a larger server length fails the download.</summary>
    public long MaxBytes = long.MaxValue;

    /// <summary>How long one read of the body may wait; the library's request time-out does not reach the body.</summary>
    public TimeSpan ReadTimeout = Client.Timeout;

    public float progress => _progress;
    public bool isDone => _isDone;
    public bool isFailed => _failed;
    public bool isEnded => _ended;

    /// <summary>Bytes received by this download (not those kept from before).</summary>
    public long BytesFetched { get; private set; }

    /// <summary>Starts the download on an object of its own named "downloadobj" and the frame number.</summary>
    public static DownLoadHelp BeginDownLoad(string downurl, string savePath, long maxBytes, Action<float> proBack, Action over, Action fail)
    {
        var obj = new GameObject("downloadobj" + Time.FrameCount);
        var help = obj.AddComponent<DownLoadHelp>();
        help.DownLoadFile(downurl, savePath, maxBytes, proBack, over, fail);
        return help;
    }

    public void DownLoad(string url, string savePath, Action callBack)
    {
        isStop = false;
        thread = new Thread(() => Work(url, savePath, callBack)) { IsBackground = true, Name = "download" };
        thread.Start();
    }

    public void Close() => isStop = true;

    /// <summary>The server's length of the file, −1 when it sends none.</summary>
    public static long GetLength(string url)
    {
        using var request = new HttpRequestMessage(HttpMethod.Head, url);
        using var response = Client.Send(request);
        response.EnsureSuccessStatusCode();
        return response.Content.Headers.ContentLength ?? -1;
    }

    private void Work(string url, string savePath, Action callBack)
    {
        try
        {
            if (!UpdatePaths.IsWebUrl(url)) throw new InvalidDataException("not an http address: " + url);
            if (Fetch(url, savePath))
            {
                _progress = 1f;
                _isDone = true;
                callBack();
                _ended = true;
                return;
            }
        }
        catch (Exception e) when (HttpDownLoad.IsFetchError(e) || e is UnauthorizedAccessException)
        {
            Log.Warning("download " + url + ": " + e.Message);
        }
        _failed = true;
        _ended = true;
    }

    /// <summary>True when the file ends at exactly the server's length.</summary>
    private bool Fetch(string url, string savePath)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(savePath)!);
        using var file = new FileStream(savePath, FileMode.OpenOrCreate, FileAccess.Write);
        long offset = file.Length;
        var length = GetLength(url);
        if (length < 0) throw new InvalidDataException("the server sent no length");
        if (length > MaxBytes) throw new InvalidDataException("file of " + length + " bytes over the cap of " + MaxBytes);
        if (offset == length) return true;
        if (offset > length)
        {
            // Longer than the server's file: the part is of another file, so it starts over.
            Log.Info("part longer than the file, restarting " + savePath);
            offset = 0;
            file.SetLength(0);
        }

        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        request.Headers.Range = new RangeHeaderValue(offset, null);
        using var response = Client.Send(request, HttpCompletionOption.ResponseHeadersRead);
        response.EnsureSuccessStatusCode();
        if (response.StatusCode != HttpStatusCode.PartialContent)
        {
            Log.Info("range ignored, restarting " + savePath);
            offset = 0;
            file.SetLength(0);
        }
        file.Seek(offset, SeekOrigin.Begin);
        using var body = new BodyStream(response, response.Content.ReadAsStream(), (int)ReadTimeout.TotalMilliseconds, long.MaxValue, CancellationToken.None);
        var chunk = new byte[1024];
        int read;
        while (!isStop && (read = body.Read(chunk)) > 0)
        {
            if (offset + read > length) throw new InvalidDataException("the server sent more than its length");
            file.Write(chunk, 0, read);
            offset += read;
            BytesFetched += read;
            _progress = (float)((double)offset / length);
        }
        return offset == length;
    }
}
