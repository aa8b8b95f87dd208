/*
 * Converts between audio clips and WAV bytes held in memory. Encoding writes a fixed 44-byte
 * header followed by the samples, all little-endian. Decoding walks the chunks in file order,
 * remembers what the format chunk says, and returns as soon as it meets a data chunk, so the
 * format has to come first. The raw bytes then become floats in a helper that also rejects
 * unsupported encodings. No state is kept between calls.
 */
using System.Buffers.Binary;
using System.Text;

namespace FishShore.Engine;

/// <summary>WAV files: written as 16-bit PCM; read from 8, 16, 24 or 32-bit PCM and 32-bit float.</summary>
public static class Wav
{
    public static byte[] Encode(AudioClip clip)
    {
        var samples = clip.Samples;
        var dataBytes = samples.Length * 2;
        var wav = new byte[44 + dataBytes];
        var s = wav.AsSpan();
        Encoding.ASCII.GetBytes("RIFF").CopyTo(s);
        // The RIFF size leaves out its own first 8 bytes, hence 36 (44 - 8) plus the data.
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
            // Clamping happens on the int, before the cast, so loud samples saturate instead of
            // wrapping: 1.5 scales to about 49151 and is stored as 32767.
            var v = (short)Math.Clamp((int)MathF.Round(samples[i] * 32767f), -32768, 32767);
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], v);
        }
        return wav;
    }

    /// <summary>
    /// Decodes a WAV file of 8, 16, 24 or 32-bit PCM or 32-bit float (plain or extensible format); a data chunk
    /// longer than the file is cut to the bytes present. Throws <see cref="InvalidDataException"/> when the file is
    /// damaged or of another kind.
    /// </summary>
    public static AudioClip Decode(ReadOnlySpan<byte> s)
    {
        if (s.Length < 12 || !s[..4].SequenceEqual("RIFF"u8) || !s[8..12].SequenceEqual("WAVE"u8)) throw new InvalidDataException("not a WAV file");
        int format = 0, channels = 0, rate = 0, bits = 0;
        for (var at = 12; at + 8 <= s.Length;)
        {
            var id = s.Slice(at, 4);
            var declared = BinaryPrimitives.ReadUInt32LittleEndian(s[(at + 4)..]);
            // Compared as unsigned, so a declared size of 0xFFFFFFFF is cut to the bytes left
            // rather than turning negative. The loop condition guarantees the subtraction is not
            // below zero.
            var size = (int)Math.Min(declared, (uint)(s.Length - at - 8));
            var body = s.Slice(at + 8, size);
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16) throw new InvalidDataException("WAV format chunk is too short");
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // 0xFFFE marks the extensible format, whose real encoding is the first two bytes
                // of the sub-format field at offset 24; reading it needs 26 bytes.
                if (format == 0xFFFE && size >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels <= 0 || rate <= 0) throw new InvalidDataException("WAV data comes before a valid format chunk");
                return new AudioClip(Samples(body, format, bits, channels), channels, rate);
            }
            else if (declared > (uint)(s.Length - at - 8)) throw new InvalidDataException("WAV chunk runs past the end");
            // Chunks are padded to an even length that the size does not count: a 5-byte body
            // moves on by 8 + 5 + 1 = 14.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException("WAV file has no data chunk");
    }

    private static float[] Samples(ReadOnlySpan<byte> data, int format, int bits, int channels)
    {
        var valid = (format == 1 && bits is 8 or 16 or 24 or 32) || (format == 3 && bits == 32);
        if (!valid) throw new InvalidDataException($"WAV encoding {format}/{bits} bits is not supported");
        var width = bits / 8;
        // Integer division drops an incomplete last frame: 10 bytes of 16-bit stereo give 2
        // frames, so 4 samples.
        var frames = data.Length / (width * channels);
        var samples = new float[frames * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var p = data.Slice(i * width, width);
            // 8-bit data is unsigned with silence at 128. The 24-bit case fills the top three
            // bytes of an int, then shifts right to extend the sign: FF FF FF becomes -1.
            samples[i] = (format, bits) switch
            {
                (3, _) => BinaryPrimitives.ReadSingleLittleEndian(p),
                (_, 8) => (p[0] - 128) / 128f,
                (_, 16) => BinaryPrimitives.ReadInt16LittleEndian(p) / 32768f,
                (_, 24) => ((p[2] << 24 | p[1] << 16 | p[0] << 8) >> 8) / 8388608f,
                _ => BinaryPrimitives.ReadInt32LittleEndian(p) / 2147483648f,
            };
        }
        return samples;
    }
}
