/*
 * Converts between RGBA8 pixels and PNG bytes. Encoding filters each row against its neighbours,
 * compresses the result with zlib and wraps it in one data chunk between the header and end
 * chunks. Decoding first walks the chunk list to bound the declared sizes, and only then hands the
 * bytes to the image library. Damage found by either step comes out as the same exception type, so
 * callers need to catch only that one.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using StbImageSharp;

namespace FishShore.Engine;

/// <summary>PNG files: written as 8-bit RGBA with the Paeth filter; any PNG is read.</summary>
public static class Png
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public static byte[] Encode(Texture2D texture) => Encode(texture.Width, texture.Height, texture.Pixels);

    /// <summary>Encodes RGBA8 pixels given with rows from the top down.</summary>
    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("pixel data does not match the size", nameof(rgba));
        var output = new MemoryStream();
        output.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // 8 bits per sample and colour type 6, RGBA. The last three header bytes stay 0: standard
        // compression, the standard filter set and no interlacing.
        header[8] = 8;
        header[9] = 6;
        WriteChunk(output, "IHDR", header);
        WriteChunk(output, "IDAT", Compress(Filter(width, height, rgba)));
        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    /// <summary>The most pixels a decoded texture may hold (a 4096 x 4096 atlas, twice over).</summary>
    public const long MaxPixels = 2L * 4096 * 4096;

    /// <summary>Decodes a PNG into a texture; throws <see cref="InvalidDataException"/> when the file is damaged.</summary>
    public static Texture2D Decode(byte[] png)
    {
        // Must run before the decoder, which would otherwise act on a declared size that nothing
        // has checked.
        CheckChunks(png);
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Decoder failures become one exception type; running out of memory passes through, as
            // it says nothing about the file.
            throw new InvalidDataException("damaged PNG: " + e.Message);
        }
        if (image?.Data == null || image.Width <= 0 || image.Height <= 0) throw new InvalidDataException("damaged PNG");
        return new Texture2D(image.Width, image.Height, image.Data);
    }

    // Walks the chunk list before the decoder sees it, so no declared length or size is allocated unchecked.
    private static void CheckChunks(ReadOnlySpan<byte> png)
    {
        if (png.Length < Signature.Length || !png[..Signature.Length].SequenceEqual(Signature)) throw new InvalidDataException("damaged PNG: no signature");
        var at = Signature.Length;
        var first = true;
        while (true)
        {
            // A chunk takes 12 bytes besides its data: length, type and CRC, 4 each.
            if (png.Length - at < 12) throw new InvalidDataException("damaged PNG: ends inside a chunk");
            var length = BinaryPrimitives.ReadUInt32BigEndian(png[at..]);
            var type = png.Slice(at + 4, 4);
            // Compares with the bytes left rather than adding to the offset, so a huge length
            // cannot wrap round. The check above keeps the subtraction from going negative.
            if (length > (uint)(png.Length - at - 12)) throw new InvalidDataException("damaged PNG: a chunk runs past the end");
            if (first)
            {
                if (!type.SequenceEqual("IHDR"u8) || length < 13) throw new InvalidDataException("damaged PNG: no header chunk");
                var width = BinaryPrimitives.ReadUInt32BigEndian(png[(at + 8)..]);
                var height = BinaryPrimitives.ReadUInt32BigEndian(png[(at + 12)..]);
                // Capping both sides at int.MaxValue keeps their product within a long.
                if (width == 0 || height == 0 || width > int.MaxValue || height > int.MaxValue || (long)width * height > MaxPixels)
                    throw new InvalidDataException($"damaged PNG: size {width} x {height} is out of range");
                first = false;
            }
            if (type.SequenceEqual("IEND"u8)) return;
            // The cast holds because the length was found to fit inside the array.
            at += 12 + (int)length;
        }
    }

    private static byte[] Filter(int width, int height, byte[] rgba)
    {
        var stride = width * 4;
        var filtered = new byte[(stride + 1) * height];
        for (var y = 0; y < height; y++)
        {
            var row = y * stride;
            // A filtered row is one byte longer than a pixel row, as it starts with its filter
            // type; 4 is Paeth.
            var o = y * (stride + 1);
            filtered[o] = 4;
            for (var x = 0; x < stride; x++)
            {
                // The neighbours are the same channel of the pixel to the left (4 bytes back),
                // above, and above left; those outside the image count as 0.
                int a = x >= 4 ? rgba[row + x - 4] : 0;
                int b = y > 0 ? rgba[row - stride + x] : 0;
                int c = x >= 4 && y > 0 ? rgba[row - stride + x - 4] : 0;
                // The cast keeps the difference modulo 256, which the decoder's addition undoes:
                // 10 - 250 is stored as 16, and 250 + 16 wraps back to 10.
                filtered[o + 1 + x] = (byte)(rgba[row + x] - Paeth(a, b, c));
            }
        }
        return filtered;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c. For a = 50, b = 60, c = 50 the estimate is 60, so
    /// b wins. Ties go to a, then b; decoders use this order, so changing it would corrupt the
    /// image.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static byte[] Compress(byte[] data)
    {
        var stream = new MemoryStream();
        // Disposing the compressor writes its last block and checksum, so the bytes may be taken
        // only afterwards.
        using (var z = new ZLibStream(stream, CompressionLevel.Optimal, leaveOpen: true)) z.Write(data);
        return stream.ToArray();
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        // The CRC covers the type and the data but not the length.
        var crc = new Crc32();
        crc.Append(typeBytes);
        crc.Append(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, crc.GetCurrentHashAsUInt32());
        output.Write(word);
    }
}
