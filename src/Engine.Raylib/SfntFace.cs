/*
 * Builds a standalone font from one face of a collection by copying its header and table records,
 * then packing its tables behind them and repointing each record.
 */
using System.Buffers.Binary;

namespace FishShore.Engine.Raylib;

/// <summary>Cuts one face out of a font collection (.ttc) as a standalone font file, which the rasteriser needs.</summary>
internal static class SfntFace
{
    public static byte[] Extract(byte[] data, int faceIndex)
    {
        // Data that is not a collection comes back as the same array, with faceIndex ignored.
        if (data.Length < 12 || BinaryPrimitives.ReadUInt32BigEndian(data) != 0x74746366) return data; // not 'ttcf'
        var count = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8));
        if (faceIndex < 0 || faceIndex >= count) throw new InvalidDataException($"the collection has no face {faceIndex}");
        var face = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12 + faceIndex * 4));
        var tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(face + 4));
        // 12 header bytes plus 16 per table record: 10 tables give 172.
        var headerSize = 12 + tables * 16;
        var total = headerSize;
        // Sums the padded lengths exactly as the copy loop advances, so the last table ends within
        // the output.
        for (var i = 0; i < tables; i++) total += Align((int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(face + 12 + i * 16 + 12)));
        var output = new byte[total];
        data.AsSpan(face, headerSize).CopyTo(output);
        var at = headerSize;
        for (var i = 0; i < tables; i++)
        {
            var record = face + 12 + i * 16;
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 8));
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 12));
            if (offset < 0 || length < 0 || offset + length > data.Length) throw new InvalidDataException("a font table lies outside the file");
            data.AsSpan(offset, length).CopyTo(output.AsSpan(at));
            // Offsets count from the file's start, so only this field changes; tag, checksum and
            // length stay as copied.
            BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(12 + i * 16 + 8), (uint)at);
            at += Align(length);
        }
        return output;
    }

    /// <summary>
    /// Rounds up to a multiple of four: 5 gives 8, 8 stays 8.
    /// </summary>
    private static int Align(int length) => (length + 3) & ~3;
}
