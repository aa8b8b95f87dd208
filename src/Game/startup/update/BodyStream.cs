/*
 * Wraps a response body so that stalled, oversized and cut-off transfers end in exceptions instead
 * of a silently wrong file. Both array overloads of the read funnel into the Memory overload,
 * which applies the time-out, counts the bytes and makes the two length checks. The stream is
 * read-only and forward-only: its position is the running byte count, and seeking or writing
 * throws.
 */
namespace FishShore.Game;

/// <summary>
/// A response body read with a time-out per read: refused once it passes its cap, failing when it ends before
/// its declared length. Disposing it closes the response.
/// </summary>
public sealed class BodyStream : Stream
{
    /// <summary>The buffer size the update copies bodies with.</summary>
    public const int BufferBytes = 81920;

    private readonly HttpResponseMessage response;
    private readonly Stream body;
    private readonly int readTimeoutMs;
    private readonly long maxBytes;
    /// <summary>
    /// Null when the response carries no Content-Length; the early-end check is then skipped and
    /// only the cap applies.
    /// </summary>
    private readonly long? declared;
    private readonly CancellationToken cancel;

    public BodyStream(HttpResponseMessage response, Stream body, int readTimeoutMs, long maxBytes, CancellationToken cancel)
    {
        this.response = response;
        this.body = body;
        this.readTimeoutMs = readTimeoutMs;
        this.maxBytes = maxBytes;
        this.cancel = cancel;
        declared = response.Content.Headers.ContentLength;
    }

    public long BytesRead { get; private set; }

    /// <summary>The declared length, −1 when the server sent none.</summary>
    public override long Length => declared ?? -1;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Position
    {
        get => BytesRead;
        set => throw new NotSupportedException();
    }

    /// <summary>
    /// Blocks the calling thread on the asynchronous read, so synchronous copy loops get the same
    /// time-out and checks.
    /// </summary>
    public override int Read(byte[] buffer, int offset, int count) => ReadAsync(buffer.AsMemory(offset, count)).AsTask().GetAwaiter().GetResult();

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken)
        => ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        // A fresh linked source per call restarts the clock for each read: a slow body may take
        // far longer than the time-out in total, as long as no single read does.
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel, cancellationToken);
        timeout.CancelAfter(readTimeoutMs);
        var read = await body.ReadAsync(buffer, timeout.Token).ConfigureAwait(false);
        BytesRead += read;
        // Checked before returning, so the chunk that crosses the cap never reaches the caller as
        // a successful read.
        if (BytesRead > maxBytes) throw new InvalidDataException("body over the cap of " + maxBytes + " bytes");
        // A read of 0 means the end only when the buffer has room; an empty buffer also yields 0,
        // hence the last condition.
        if (read == 0 && declared is { } length && BytesRead != length && buffer.Length > 0)
            throw new IOException("body ended after " + BytesRead + " of " + length + " bytes");
        return read;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            body.Dispose();
            response.Dispose();
        }
        base.Dispose(disposing);
    }
}
