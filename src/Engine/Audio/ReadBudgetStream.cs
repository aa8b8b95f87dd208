namespace FishShore.Engine;

/// <summary>
/// A read-only view of a stream that fails with <see cref="InvalidDataException"/> once its reader asks for far
/// more than the stream holds: a decoder caught in a loop on damaged data (reading past the end again and again)
/// stops instead of spinning forever.
/// </summary>
internal sealed class ReadBudgetStream(Stream inner) : Stream
{
    private const int MaxEmptyReads = 256;
    private readonly long budget = inner.Length * 8 + (1 << 20);
    private long read;
    private int emptyReads;

    public override bool CanRead => true;
    public override bool CanSeek => inner.CanSeek;
    public override bool CanWrite => false;
    public override long Length => inner.Length;

    public override long Position
    {
        get => inner.Position;
        set => inner.Position = value;
    }

    public override int Read(byte[] buffer, int offset, int count) => Count(inner.Read(buffer, offset, count));

    public override int Read(Span<byte> buffer) => Count(inner.Read(buffer));

    public override long Seek(long offset, SeekOrigin origin) => inner.Seek(offset, origin);

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing) inner.Dispose();
        base.Dispose(disposing);
    }

    private int Count(int n)
    {
        read += n;
        emptyReads = n == 0 ? emptyReads + 1 : 0;
        if (read > budget || emptyReads > MaxEmptyReads) throw new InvalidDataException("the decoder keeps reading past the data");
        return n;
    }
}
