using System.Buffers.Binary;
using System.Text;

namespace FishShore.Engine;

/// <summary>WAV files: written as 16-bit PCM; read from 8, 16 or 24-bit PCM and 32-bit float.</summary>
public static class Wav
{
    public static byte[] Encode(AudioClip clip)
    {
        var samples = clip.Samples;
        var dataBytes = samples.Length * 2;
        var wav = new byte[44 + dataBytes];
        var s = wav.AsSpan();
        Encoding.ASCII.GetBytes("RIFF").CopyTo(s);
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], clip.Frequency);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], clip.Frequency * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        Encoding.ASCII.GetBytes("data").CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        for (var i = 0; i < samples.Length; i++)
        {
            var v = (short)Math.Clamp((int)MathF.Round(samples[i] * 32767f), -32768, 32767);
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], v);
        }
        return wav;
    }

    /// <summary>Decodes a WAV file; throws <see cref="InvalidDataException"/> when it is damaged or of another kind.</summary>
    public static AudioClip Decode(byte[] wav)
    {
        var s = wav.AsSpan();
        if (s.Length < 12 || !s[..4].SequenceEqual("RIFF"u8) || !s[8..12].SequenceEqual("WAVE"u8)) throw new InvalidDataException("not a WAV file");
        int format = 0, channels = 0, rate = 0, bits = 0;
        for (var at = 12; at + 8 <= s.Length;)
        {
            var id = s.Slice(at, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(s[(at + 4)..]);
            if (size < 0 || size > s.Length - at - 8) throw new InvalidDataException("WAV chunk runs past the end");
            var body = s.Slice(at + 8, size);
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16) throw new InvalidDataException("WAV format chunk is too short");
                format = BinaryPrimitives.ReadInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels <= 0 || rate <= 0) throw new InvalidDataException("WAV data comes before a valid format chunk");
                return new AudioClip(Samples(body, format, bits), channels, rate);
            }
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException("WAV file has no data chunk");
    }

    private static float[] Samples(ReadOnlySpan<byte> data, int format, int bits)
    {
        var width = bits / 8;
        var valid = (format == 1 && bits is 8 or 16 or 24) || (format == 3 && bits == 32);
        if (!valid) throw new InvalidDataException($"WAV encoding {format}/{bits} bits is not supported");
        var samples = new float[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
        {
            var p = data.Slice(i * width, width);
            samples[i] = bits switch
            {
                8 => (p[0] - 128) / 128f,
                16 => BinaryPrimitives.ReadInt16LittleEndian(p) / 32768f,
                24 => ((p[2] << 24 | p[1] << 16 | p[0] << 8) >> 8) / 8388608f,
                _ => BinaryPrimitives.ReadSingleLittleEndian(p),
            };
        }
        return samples;
    }
}
