/*
 * Feeds damaged input to PacketReader, to the typed reads of MsgPackReader and to
 * ObjectPacker.Unpack, and lets only their expected exception types pass. Every round starts from
 * a valid seed, damages it with Mutate and gives it to a new reader or packer, so no state carries
 * over. Any other exception escapes the catch and fails the test. The random generators have fixed
 * seeds, which makes a failing round repeatable.
 */
#pragma warning disable CS0649 // filled by reflection
using FishShore.Game;

namespace FishShore.Game.Tests.Net;

/// <summary>Random and mutated bytes into the frame reader and the body reader: only the documented rejections come out.</summary>
public sealed class FuzzTests
{
    private const int Rounds = 20_000;

    [Fact]
    public void TheFrameReaderTakesAnyBytesWithoutHangingOrGrowingUnbounded()
    {
        var random = new Random(1234);
        var seeds = new[]
        {
            PacketWriter.Build(301, 0, 0, new ObjectPacker().Pack(new StringsMessage { msg = ["a", "key"] })),
            PacketWriter.Slice(PacketWriter.Build(306, 0, 0, new byte[5000])).SelectMany(s => s).ToArray(),
        };
        for (var round = 0; round < Rounds; round++)
        {
            var reader = new PacketReader();
            var bytes = Mutate(random, seeds[round % seeds.Length]);
            try
            {
                // The chunk size, 1 to 64 bytes, is drawn once a round. A failed Assert in the
                // callback is not an InvalidDataException, so it is not swallowed.
                foreach (var chunk in bytes.Chunk(1 + random.Next(64))) reader.Append(chunk, (_, body, _, _) => Assert.True(body.Length <= PacketReader.MaxPacketLength));
            }
            catch (InvalidDataException)
            {
            }
            // Checked after a rejection too: the reader may hold at most one longest packet plus
            // one largest chunk.
            Assert.True(reader.Buffered <= PacketReader.MaxPacketLength + 64);
        }
    }

    [Fact]
    public void TheBodyReaderFailsOnlyWithItsFormatErrors()
    {
        var random = new Random(99);
        var seed = new ObjectPacker().Pack(new StringsMessage { msg = ["player", "鱼"] });
        for (var round = 0; round < Rounds; round++)
        {
            var reader = new MsgPackReader(new MemoryStream(Mutate(random, seed)));
            try
            {
                while (!reader.AtEnd)
                {
                    // Each read takes at least two bytes or throws, so the loop ends. The cast to
                    // object gives the switch arms a common type.
                    _ = random.Next(3) switch { 0 => reader.ReadString(), 1 => reader.ReadInt(), _ => (object)reader.ReadShort() };
                }
            }
            catch (Exception e) when (e is EndOfStreamException or FormatException)
            {
            }
        }
    }

    private sealed class Sample
    {
        public int level;
        public short small;
        public string? name;
        public byte[]? data;
        public int[]? nums;
        /// <summary>
        /// A field of its own type makes the reader recurse, so edits also hit a nested map.
        /// </summary>
        public Sample? next;
    }

    [Fact]
    public void TheMessagePackReaderFailsOnlyWithItsFormatErrors()
    {
        var random = new Random(7);
        // {"level": 300, "small": -2, "name": "eel", "data": raw 01 02, "next": {"level": 1}}
        var seed = CodecTests.FromHex("85 A5 6C 65 76 65 6C CD 01 2C A5 73 6D 61 6C 6C D1 FF FE A4 6E 61 6D 65 A3 65 65 6C A4 64 61 74 61 A2 01 02 A4 6E 65 78 74 81 A5 6C 65 76 65 6C 01");
        // Proves that the seed is valid before it is damaged; with a broken one, every round could
        // be rejected early and the loop would prove little.
        Assert.Equal(300, new ObjectPacker().Unpack<Sample>(seed)!.level);
        for (var round = 0; round < Rounds; round++)
        {
            try
            {
                new ObjectPacker().Unpack<Sample>(Mutate(random, seed));
            }
            catch (Exception e) when (e is EndOfStreamException or FormatException)
            {
            }
        }
    }

    /// <summary>
    /// Applies one to four random edits to a copy, leaving the seed intact for later rounds: a
    /// flipped bit, an inserted byte, a removed byte, a cut tail or an inserted block. The result
    /// may be empty.
    /// </summary>
    private static byte[] Mutate(Random random, byte[] seed)
    {
        var bytes = new List<byte>(seed);
        for (var edits = random.Next(1, 5); edits > 0; edits--)
        {
            switch (random.Next(5))
            {
                // The guard keeps Next and the index valid on an empty list; the switch then falls
                // to the default case and inserts the block.
                case 0 when bytes.Count > 0:
                    var i = random.Next(bytes.Count);
                    bytes[i] ^= (byte)(1 << random.Next(8));
                    break;
                case 1:
                    bytes.Insert(random.Next(bytes.Count + 1), (byte)random.Next(256));
                    break;
                case 2 when bytes.Count > 0:
                    bytes.RemoveAt(random.Next(bytes.Count));
                    break;
                case 3:
                    // The number kept runs from 0, which empties the list, to Count, which changes
                    // nothing.
                    var keep = random.Next(bytes.Count + 1);
                    bytes.RemoveRange(keep, bytes.Count - keep);
                    break;
                default:
                    // Read as a big-endian length, these bytes are int.MaxValue, far more than the
                    // input holds.
                    var huge = new[] { (byte)0x7F, (byte)0xFF, (byte)0xFF, (byte)0xFF };
                    bytes.InsertRange(random.Next(bytes.Count + 1), huge);
                    break;
            }
        }
        return bytes.ToArray();
    }
}
