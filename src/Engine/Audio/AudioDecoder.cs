using System.Buffers.Binary;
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

    public static AudioClip FromWav(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a RIFF/WAVE file");
        int format = 0, channels = 0, rate = 0, bits = 0;
        var pos = 12;
        while (pos + 8 <= data.Length)
        {
            var id = data.Slice(pos, 4);
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(pos + 4, 4)), (uint)(data.Length - pos - 8));
            var body = data.Slice(pos + 8, size);
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                if (format == 0xFFFE && size >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels <= 0 || rate <= 0) throw new InvalidDataException("WAVE data before its format");
                return new AudioClip(Samples(body, format, bits), channels, rate);
            }
            pos += 8 + size + (size & 1);
        }
        throw new InvalidDataException("WAVE file without data");
    }

    private static float[] Samples(ReadOnlySpan<byte> body, int format, int bits)
    {
        var width = bits / 8;
        if (width == 0 || (format == 3 && bits != 32) || (format != 1 && format != 3))
            throw new InvalidDataException($"unsupported WAVE encoding (format {format}, {bits} bits)");
        var samples = new float[body.Length / width];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = body.Slice(i * width, width);
            samples[i] = (format, bits) switch
            {
                (3, _) => BinaryPrimitives.ReadSingleLittleEndian(s),
                (_, 8) => (s[0] - 128) / 128f,
                (_, 16) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                (_, 24) => ((s[2] << 24) | (s[1] << 16) | (s[0] << 8)) / 2147483648f,
                _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
            };
        }
        return samples;
    }

    public static AudioClip FromOgg(byte[] data)
    {
        using var reader = new VorbisReader(new MemoryStream(data), closeOnDispose: true);
        var samples = new List<float>((int)Math.Min(reader.TotalSamples * reader.Channels, int.MaxValue / 2));
        var buffer = new float[4096 * reader.Channels];
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0) samples.AddRange(buffer.AsSpan(0, read));
        return new AudioClip(samples.ToArray(), reader.Channels, reader.SampleRate);
    }

    /// <summary>A clip that decodes as it plays; <paramref name="open"/> gives a fresh stream of the OGG data.</summary>
    public static AudioClip StreamOgg(Func<Stream> open)
    {
        using var probe = new VorbisReader(open(), closeOnDispose: true);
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
