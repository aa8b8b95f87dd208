namespace FishShore.Engine;

/// <summary>Reads a clip's interleaved float samples from the start, in pieces.</summary>
public interface IAudioStream : IDisposable
{
    /// <summary>Fills the buffer with up to its length of samples; returns how many (0 at the end).</summary>
    int Read(Span<float> buffer);
}

/// <summary>
/// Sound: interleaved float samples in [-1, 1], either decoded whole or streamed (decoded piece by piece
/// while it plays, for music).
/// </summary>
public sealed class AudioClip : Asset
{
    private readonly Func<IAudioStream>? openStream;
    private readonly int sampleFrames;

    public AudioClip(float[] samples, int channels, int frequency)
    {
        if (channels <= 0 || frequency <= 0) throw new ArgumentOutOfRangeException(nameof(channels), "channels and frequency must be positive");
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
        sampleFrames = samples.Length / channels;
    }

    /// <summary>A streamed clip: <paramref name="open"/> starts a fresh read from the beginning each time.</summary>
    public AudioClip(Func<IAudioStream> open, int channels, int frequency, int sampleFrames)
    {
        if (channels <= 0 || frequency <= 0) throw new ArgumentOutOfRangeException(nameof(channels), "channels and frequency must be positive");
        openStream = open;
        Samples = [];
        Channels = channels;
        Frequency = frequency;
        this.sampleFrames = Math.Max(sampleFrames, 0);
    }

    /// <summary>The decoded samples; empty for a streamed clip.</summary>
    public float[] Samples { get; }

    public int Channels { get; }

    public int Frequency { get; }

    public bool IsStreamed => openStream != null;

    public int SampleFrames => sampleFrames;

    /// <summary>Length in seconds.</summary>
    public float Length => SampleFrames / (float)Frequency;

    /// <summary>A reader from the start of the sound.</summary>
    public IAudioStream OpenStream() => openStream?.Invoke() ?? new ArrayStream(Samples);

    private sealed class ArrayStream(float[] samples) : IAudioStream
    {
        private int position;

        public int Read(Span<float> buffer)
        {
            var n = Math.Min(buffer.Length, samples.Length - position);
            samples.AsSpan(position, n).CopyTo(buffer);
            position += n;
            return n;
        }

        public void Dispose()
        {
        }
    }
}
