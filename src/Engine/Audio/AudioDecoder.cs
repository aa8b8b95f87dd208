using NVorbis;

namespace FishShore.Engine;

/// <summary>Makes clips from WAV (PCM 8/16/24/32-bit or 32-bit float) and OGG Vorbis data.</summary>
public static class AudioDecoder
{
    /// <summary>Loads a file by extension; OGG may be streamed from the file instead of decoded whole.</summary>
    public static AudioClip Load(string path, bool stream = false)
    {
        var extension = Path.GetExtension(path).ToLowerInvariant();
        var clip = extension switch
        {
            ".wav" => FromWav(File.ReadAllBytes(path)),
            ".ogg" when stream => StreamOgg(() => File.OpenRead(path)),
            ".ogg" => FromOgg(File.ReadAllBytes(path)),
            _ => throw new InvalidDataException($"unsupported sound file '{path}'"),
        };
        clip.Name = Path.GetFileNameWithoutExtension(path);
        return clip;
    }

    public static AudioClip FromWav(ReadOnlySpan<byte> data) => Wav.Decode(data);

    /// <summary>The most samples one decoded clip may hold: ten minutes of 48 kHz stereo.</summary>
    public const int MaxOggSamples = 10 * 60 * 48_000 * 2;

    /// <summary>
    /// Decodes OGG Vorbis whole. The reader is never asked for its total up front (a damaged file can keep it
    /// searching); decoding stops at <see cref="MaxOggSamples"/>. Any failure of the reader is the file's damage.
    /// </summary>
    public static AudioClip FromOgg(byte[] data)
    {
        try
        {
            using var reader = new VorbisReader(new ReadBudgetStream(new MemoryStream(data, writable: false)), closeOnDispose: true);
            var channels = reader.Channels;
            var rate = reader.SampleRate;
            if (channels <= 0 || rate <= 0) throw new InvalidDataException("OGG stream has no channels");
            var samples = new List<float>();
            var buffer = new float[4096 * channels];
            int read;
            while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
            {
                if (samples.Count + read > MaxOggSamples) throw new InvalidDataException("OGG stream is longer than a clip may be");
                samples.AddRange(buffer.AsSpan(0, read));
            }
            return new AudioClip(samples.ToArray(), channels, rate);
        }
        catch (Exception e) when (e is not (InvalidDataException or OutOfMemoryException))
        {
            throw new InvalidDataException("damaged OGG: " + e.Message);
        }
    }

    /// <summary>A clip that decodes as it plays; <paramref name="open"/> gives a fresh stream of the OGG data.</summary>
    public static AudioClip StreamOgg(Func<Stream> open)
    {
        using var probe = new VorbisReader(new ReadBudgetStream(open()), closeOnDispose: true);
        return new AudioClip(() => new OggStream(new VorbisReader(open(), closeOnDispose: true)), probe.Channels, probe.SampleRate, (int)probe.TotalSamples);
    }

    private sealed class OggStream(VorbisReader reader) : IAudioStream
    {
        private readonly float[] chunk = new float[4096];

        public int Read(Span<float> buffer)
        {
            var total = 0;
            while (total < buffer.Length)
            {
                var want = Math.Min(chunk.Length, buffer.Length - total);
                want -= want % reader.Channels;
                if (want == 0) break;
                var read = reader.ReadSamples(chunk, 0, want);
                if (read <= 0) break;
                chunk.AsSpan(0, read).CopyTo(buffer[total..]);
                total += read;
            }
            return total;
        }

        public void Dispose() => reader.Dispose();
    }
}
