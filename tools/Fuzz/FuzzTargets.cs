/*
 * Builds the fuzz targets: each pairs seeds made by the project's own encoders, or read from the
 * repository, with a reader and the exceptions that count as rejections. FuzzRunner passes mutated
 * seeds to these readers. Some seeds need the repository, so FindRepoRoot has to supply its path
 * before All is called.
 */
using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;
using FishShore.Content;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Fuzz;

/// <summary>The readers of outside bytes, each seeded from real files of its kind.</summary>
public static class FuzzTargets
{
    /// <summary>
    /// Seeds are built as the list is made, so a missing test sound or table folder fails here,
    /// before any fuzzing starts.
    /// </summary>
    public static IReadOnlyList<FuzzTarget> All(string repoRoot) =>
    [
        new("png", [Png.Encode(Gradient(16, 8)), Png.Encode(Gradient(3, 40))], bytes => Png.Decode(bytes), [typeof(InvalidDataException)]),
        new("wav", [Wav.Encode(Tone(2, 441)), Wav.Encode(Tone(1, 100))], bytes => Wav.Decode(bytes), [typeof(InvalidDataException)]),
        new("ogg", [File.ReadAllBytes(Path.Combine(repoRoot, "tests/Engine.Tests/Audio/tone.ogg"))], bytes => AudioDecoder.FromOgg(bytes), [typeof(InvalidDataException)]),
        new("table", [Tables(repoRoot)], ReadTables, [typeof(InvalidDataException), typeof(EndOfStreamException)]),
        new("bundle", [Bundle()], ReadBundle, [typeof(BundleFormatException)]),
        new("input", [Encoding.UTF8.GetBytes(InputSeed)], bytes => InputScript.Parse(Encoding.UTF8.GetString(bytes).Split('\n')), [typeof(FormatException)]),
        new("packets", [Packets()], ReadPackets, [typeof(InvalidDataException)]),
    ];

    /// <summary>The repository root: the folder above <paramref name="from"/> that holds the solution.</summary>
    public static string FindRepoRoot(string from)
    {
        // The starting folder itself is checked first, then its parents up to the drive root,
        // whose Parent is null.
        for (var dir = new DirectoryInfo(from); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "FishShore.sln"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("no FishShore.sln above " + from);
    }

    private const string InputSeed = "# seed\n0.5 tap Canvas/Main/Button\n1 key Right down\n2 key Right up\n3 press 640 360\n3.5 move 700 360\n4 release 700 360\n5 drag 100 100 300 100 0.5\n";

    private static Texture2D Gradient(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        // The cast keeps the low eight bits, so the pattern wraps: i = 7 gives 259, stored as 3.
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i * 37);
        return new Texture2D(width, height, pixels);
    }

    /// <summary>
    /// Makes frames * channels samples within -0.5 to 0.5; two channels of 441 frames need 882.
    /// </summary>
    private static AudioClip Tone(int channels, int frames)
        => new(Enumerable.Range(0, frames * channels).Select(i => MathF.Sin(i * 0.1f) * 0.5f).ToArray(), channels, 22050);

    private static byte[] Tables(string repoRoot)
    {
        // The exporter writes to a path, so the seed takes a detour through a temporary file,
        // which is deleted even when the export fails.
        var file = Path.GetTempFileName();
        try
        {
            TableExporter.Export(Path.Combine(repoRoot, "content/tables"), file);
            return File.ReadAllBytes(file);
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static void ReadTables(byte[] bytes)
    {
        new Table().Deserialize(new TableReader(new MemoryStream(bytes, writable: false)));
    }

    private const string BundlePath = "fuzz/seed";

    private static byte[] Bundle()
    {
        var set = new BundleSet();
        var texture = set.Add(BundlePath, "tex", Gradient(8, 8));
        // The sprite is built on the texture just added, so the seed holds a reference between
        // assets as well as plain ones.
        set.Add(BundlePath, "icon", new Sprite(texture, new RectF(0, 0, 4, 4)));
        set.Add(BundlePath, "beep", Tone(1, 64));
        // Single throws unless exactly one written bundle has this path, so a change in how sets
        // are split shows up at once.
        return set.Write().Single(b => b.Path == BundlePath).Bytes;
    }

    // Mutations of the body are given a good checksum and length again, so the asset decoders behind the container see them.
    private static void ReadBundle(byte[] bytes)
    {
        // Inputs shorter than the 16-byte header, or with a damaged tag, go on unrepaired and so
        // still test the container's own checks.
        if (bytes.Length >= 16 && bytes.AsSpan(0, 4).SequenceEqual("FSAB"u8))
        {
            // The repair writes into the input array itself, so an input kept with a fault holds
            // the repaired length and checksum. The length leaves out the header: a 100-byte input
            // gets 84.
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), bytes.Length - 16);
            // The checksum covers everything but its own four bytes at 12 to 15. It must follow
            // the length write, since the length lies in the first 12 bytes.
            var crc = new Crc32();
            crc.Append(bytes.AsSpan(0, 12));
            crc.Append(bytes.AsSpan(16));
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(12), crc.GetCurrentHashAsUInt32());
        }
        // Process and thread ids keep fuzzers running side by side from overwriting each other's
        // file.
        var path = Path.Combine(Path.GetTempPath(), "fishshore-fuzz-" + Environment.ProcessId + "-" + Environment.CurrentManagedThreadId + ".bundle");
        File.WriteAllBytes(path, bytes);
        try
        {
            // The public loaders answer damage with null and a log line; that is this reader's rejection.
            var bundle = AssetBundle.LoadFromFile(path) ?? throw new BundleFormatException("bundle refused");
            var refused = bundle.GetAllAssetNames().Count(name => bundle.LoadAsset(name) == null);
            // Unloading comes before the throw, so a bundle with refused assets does not stay
            // loaded for the next input.
            bundle.Unload(true);
            if (refused > 0) throw new BundleFormatException(refused + " assets refused");
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static byte[] Packets()
    {
        var body = new ObjectPacker().Pack(new StringsMessage { msg = ["amy", "key"] });
        // Joins one small whole packet and one with a 4100-byte body cut into slices, so mutations
        // reach both forms.
        return [.. PacketWriter.Build(301, 0, 0, body), .. PacketWriter.Slice(PacketWriter.Build(306, 0, 0, new byte[4100])).SelectMany(s => s)];
    }

    private static void ReadPackets(byte[] bytes)
    {
        var reader = new PacketReader();
        // Feeding 100 bytes at a time makes the reader carry unfinished packets from one call to
        // the next. The callback ignores the packets, so only their framing is tested here.
        foreach (var chunk in bytes.Chunk(100)) reader.Append(chunk, (_, _, _, _) => { });
    }
}
