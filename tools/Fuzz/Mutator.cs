/*
 * Copies a seed and applies a few random edits to the copy, leaving the seed untouched for later
 * rounds. One Random drives all choices, so the same seed number and the same sequence of calls
 * give the same inputs.
 */
using System.Buffers.Binary;

namespace FishShore.Fuzz;

/// <summary>Makes damaged copies of a good file: bit flips, inserted and deleted bytes, truncation, huge lengths, repeated runs.</summary>
public sealed class Mutator(int seed)
{
    /// <summary>
    /// Values at the edges of 32-bit and 16-bit lengths; read as a signed int, the first is -1 and
    /// the third the lowest int.
    /// </summary>
    private static readonly uint[] HugeWords = [0xFFFFFFFF, 0x7FFFFFFF, 0x80000000, 0x40000000, 0x0000FFFF, 0x00010000];

    private readonly Random random = new(seed);

    public byte[] Mutate(byte[] seedBytes)
    {
        var bytes = new List<byte>(seedBytes);
        // The upper bound is exclusive, so this makes one to five edits.
        for (var edits = random.Next(1, 6); edits > 0; edits--) Edit(bytes);
        return bytes.ToArray();
    }

    private void Edit(List<byte> bytes)
    {
        // A case whose guard fails makes no edit. On an empty list just the insertion and the
        // truncation can run.
        switch (random.Next(7))
        {
            case 0 when bytes.Count > 0:
                bytes[random.Next(bytes.Count)] ^= (byte)(1 << random.Next(8));
                break;
            case 1:
                bytes.Insert(random.Next(bytes.Count + 1), (byte)random.Next(256));
                break;
            case 2 when bytes.Count > 0:
                var start = random.Next(bytes.Count);
                // Takes 1 to 16 bytes, cut off at the end: with 10 bytes and start 8, at most 2
                // go.
                bytes.RemoveRange(start, Math.Min(1 + random.Next(16), bytes.Count - start));
                break;
            case 3:
                var keep = random.Next(bytes.Count + 1);
                bytes.RemoveRange(keep, bytes.Count - keep);
                break;
            case 4 when bytes.Count >= 4:
                var word = new byte[4];
                var huge = HugeWords[random.Next(HugeWords.Length)];
                if (random.Next(2) == 0) BinaryPrimitives.WriteUInt32BigEndian(word, huge);
                else BinaryPrimitives.WriteUInt32LittleEndian(word, huge);
                // The exclusive bound makes Count - 4 the last start, so the four bytes fit; a
                // 4-byte list gives 0.
                var at = random.Next(bytes.Count - 3);
                for (var i = 0; i < 4; i++) bytes[at + i] = word[i];
                break;
            case 5 when bytes.Count > 0:
                var from = random.Next(bytes.Count);
                var run = bytes.GetRange(from, Math.Min(1 + random.Next(64), bytes.Count - from));
                bytes.InsertRange(random.Next(bytes.Count + 1), run);
                break;
            case 6 when bytes.Count > 0:
                bytes[random.Next(bytes.Count)] = (byte)random.Next(256);
                break;
        }
    }
}
