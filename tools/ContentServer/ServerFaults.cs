namespace FishShore.ContentServer;

/// <summary>
/// Faults the server can put into its answers, for tests of the downloader. A fault with a path applies only to
/// paths that contain it; the drop fault, whose path may be left out for all paths, fires a set number of times.
/// </summary>
public sealed class ServerFaults
{
    private readonly object gate = new();
    private int dropsLeft;

    /// <summary>Bytes of a body after which the connection is cut; null for no cut.</summary>
    public long? DropAfterBytes { get; private set; }

    public string? DropPath { get; private set; }

    /// <summary>Answers a Range request with 200 and the whole file.</summary>
    public bool IgnoreRange { get; set; }

    /// <summary>Sends the path's bytes with their first byte changed.</summary>
    public string? WrongBytesPath { get; set; }

    /// <summary>A pause after every 1024 bytes of a body, in milliseconds.</summary>
    public int SlowDripMs { get; set; }

    /// <summary>Sends bodies without a Content-Length (chunked), also to HEAD.</summary>
    public bool NoLength { get; set; }

    public string? NotFoundPath { get; set; }

    public string? ServerErrorPath { get; set; }

    /// <summary>Cuts the next <paramref name="times"/> bodies of the path after that many bytes.</summary>
    public void Drop(long afterBytes, string? path = null, int times = 1)
    {
        lock (gate)
        {
            DropAfterBytes = afterBytes;
            DropPath = path;
            dropsLeft = times;
        }
    }

    /// <summary>The cut for this request, if one is due; counts it.</summary>
    public long? TakeDrop(string path)
    {
        lock (gate)
        {
            if (DropAfterBytes == null || dropsLeft <= 0 || (DropPath != null && !Matches(DropPath, path))) return null;
            dropsLeft--;
            return DropAfterBytes;
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            DropAfterBytes = null;
            DropPath = null;
            dropsLeft = 0;
        }
        IgnoreRange = false;
        NoLength = false;
        WrongBytesPath = null;
        SlowDripMs = 0;
        NotFoundPath = null;
        ServerErrorPath = null;
    }

    public static bool Matches(string? filter, string path) => filter != null && path.Contains(filter, StringComparison.Ordinal);
}
