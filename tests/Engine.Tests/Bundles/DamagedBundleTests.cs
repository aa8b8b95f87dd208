/*
 * Damages bundle files on purpose and checks that loading answers null with a logged error, or
 * skips the bad part with a warning, instead of throwing. Tests either break the raw file, which
 * fails on opening, or change bytes and call Reseal so that the checksum matches again and the
 * damage is met only when an asset is read. Patch does the second kind for text inside a bundle.
 * ClearLog is called just before the step under test, so the counts of errors cover that step
 * alone.
 */
using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Bundles;

public sealed class DamagedBundleTests : IDisposable
{
    private readonly BundleFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// A negative offset counts back from the end of the file. Offsets 12 to 15 hold the checksum,
    /// so cuts at 15, 16 and 17 fall inside it, just after it and one byte into what follows.
    /// </summary>
    public static TheoryData<string, int> Damage => new()
    {
        { "cut", 0 }, { "cut", 3 }, { "cut", 15 }, { "cut", 16 }, { "cut", 17 }, { "cut", -2 }, { "cut", -1 },
        { "flip", 0 }, { "flip", 5 }, { "flip", 6 }, { "flip", 7 }, { "flip", 9 }, { "flip", 13 }, { "flip", 16 },
        { "flip", 30 }, { "flip", -40 }, { "flip", -1 }, { "grow", 1 },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void DamagedFileOpensAsNullWithOneLineAndLeavesNothingOpen(string kind, int at)
    {
        var path = fx.PathOf(BundleFixture.Template);
        var pristine = File.ReadAllBytes(path);
        // For a file of 1000 bytes, -2 becomes 998: a cut keeps 998 bytes, and a flip changes the
        // last but one.
        var where = at < 0 ? pristine.Length + at : at;
        var damaged = kind switch
        {
            "cut" => pristine[..where],
            "grow" => [.. pristine, 0],
            _ => Flip(pristine, where),
        };
        File.WriteAllBytes(path, damaged);
        fx.ClearLog();

        Assert.Null(AssetBundle.LoadFromFile(path));
        Assert.Single(fx.Errors);
        Assert.Null(AssetBundle.Find(BundleFixture.Template));

        // Restoring the file and loading it shows that the failed opening left no state that
        // spoils a later one.
        File.WriteAllBytes(path, pristine);
        Assert.NotNull(fx.Loader().Load<GameObject>(BundleFixture.Template));
    }

    [Theory]
    [InlineData("")]
    [InlineData("bad\0name")]
    [InlineData("no/such/bundle")]
    [InlineData(".")]
    public void FileThatCannotBeOpenedGivesNullWithOneLine(string path)
    {
        fx.ClearLog();

        Assert.Null(AssetBundle.LoadFromFile(path));
        Assert.Contains("cannot open bundle", Assert.Single(fx.Errors));
    }

    [Fact]
    public void DamagedFileOpenedAsynchronouslyAnswersNull()
    {
        var path = fx.PathOf(BundleFixture.Sound);
        // The first 40 bytes keep the checksum field but lose most of the content, so the stored
        // checksum no longer fits.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]);
        var loader = fx.Loader();
        fx.ClearLog();

        var operation = loader.LoadAsync(BundleFixture.Sound);
        // A failed operation must still become done, or code waiting for it would hang; the limit
        // of 600 stops the test from doing so.
        Assert.True(fx.Host.RunUntil(() => operation.IsDone, 600));
        Assert.Null(operation.Asset);
        Assert.Single(fx.Errors);
    }

    [Fact]
    public void UnknownComponentTypeIsSkippedWithAWarningAndTheRestLoads()
    {
        // The leading character is the name's length, 5, so the patch matches the whole stored
        // string and keeps the file's layout.
        Patch(BundleFixture.Template, "\u0005Probe", "\u0005Qrobe");
        fx.ClearLog();

        var template = fx.Loader().Load<GameObject>(BundleFixture.Template)!;
        Assert.NotNull(template);
        Assert.Null(template.GetComponent<Probe>());
        // One warning comes from the Probe on the root and one from the Probe on the leaf.
        Assert.Equal(2, fx.Warnings.Count(w => w.Contains("unknown component type 'Qrobe'")));
        Assert.Contains(fx.Warnings, w => w.Contains("bundle 'prefabs/probe': object 'probe/child/leaf'"));
        Assert.Empty(fx.Errors);
    }

    [Fact]
    public void FieldThatNoLongerFitsIsReportedByBundleObjectAndField()
    {
        // Renaming label to count makes a string arrive for an integer field. The value is dropped
        // with a warning, the other fields load, and count must still read -12.
        Patch(BundleFixture.Template, "\u0005label", "\u0005count");
        fx.ClearLog();

        var probe = fx.Loader().Load<GameObject>(BundleFixture.Template)!.GetComponent<Probe>()!;
        Assert.Equal(-12, probe.count);
        Assert.Contains(fx.Warnings, w => w.StartsWith("bundle 'prefabs/probe': object 'probe': field 'Probe.count': String does not fit Int32"));
        Assert.Empty(fx.Errors);
    }

    [Fact]
    public void BrokenValueFailsTheAssetNamingObjectAndField()
    {
        // The byte after the field name is the value's tag. Changing it to 0xF0, which is 240,
        // gives a tag the reader does not know, and this fails the whole asset where a mismatched
        // type only warns.
        Patch(BundleFixture.Template, "\u0006weight\u0005", "\u0006weight\u00f0");
        var loader = fx.Loader();
        fx.ClearLog();

        Assert.Null(loader.Load<GameObject>(BundleFixture.Template));
        var error = Assert.Single(fx.Errors);
        Assert.Contains("bundle 'prefabs/probe'", error);
        Assert.Contains("object 'probe', field 'weight': unknown value tag 240", error);
        var bundle = AssetBundle.Find(BundleFixture.Template)!;
        // The half-built object must not stay behind among the bundle's templates.
        Assert.Empty(((IAssetSource)bundle).Templates.Roots);
        // Asking again fails again and logs a second error, so the failure is not turned into a
        // silent null.
        Assert.Null(bundle.LoadAsset("probe"));
        Assert.Equal(2, fx.Errors.Count);
    }

    [Fact]
    public void DamagedImageFailsTheTextureAndWhatNeedsIt()
    {
        var bytes = File.ReadAllBytes(fx.PathOf(BundleFixture.Atlas));
        // These are the first four bytes of the PNG signature. Spoiling the P after them being
        // found breaks the image but not the bundle around it, once the checksum is rewritten.
        var png = bytes.AsSpan().IndexOf(new byte[] { 0x89, 0x50, 0x4E, 0x47 });
        bytes[png + 1] = (byte)'X';
        Reseal(bytes);
        File.WriteAllBytes(fx.PathOf(BundleFixture.Atlas), bytes);
        var bundle = fx.Loader().Open(BundleFixture.Atlas)!;
        fx.ClearLog();

        Assert.Null(bundle.LoadAsset("coin"));
        Assert.Null(bundle.LoadAsset<SpriteAtlas>("atlas_general"));
        Assert.Equal(2, fx.Errors.Count);
        Assert.All(fx.Errors, e => Assert.Contains("damaged PNG", e));
    }

    [Fact]
    public void AnImageDeclaringAChunkLongerThanItselfIsDamageNotAnOutOfMemoryCrash()
    {
        // 41 bytes: signature, a good header, then a chunk that claims 2 GB.
        var png = Png.Encode(new Texture2D(1, 1))[..33].Concat(new byte[] { 0x7F, 0xFF, 0xFF, 0xF0, (byte)'I', (byte)'D', (byte)'A', (byte)'T' }).ToArray();
        // The first 33 bytes are the 8-byte signature and the 25-byte header chunk; a length and a
        // type add 8 more.
        Assert.Equal(41, png.Length);
        Assert.StartsWith("damaged PNG", Assert.Throws<InvalidDataException>(() => Png.Decode(png)).Message);
        // With eight more bytes there is room for a chunk's length, type and CRC, so the claimed
        // length itself has to be checked against what remains.
        Assert.Contains("runs past the end", Assert.Throws<InvalidDataException>(() => Png.Decode([.. png, .. new byte[8]])).Message);

        var huge = Png.Encode(new Texture2D(1, 1));
        // Offsets 16 and 20 are the width and height, after the signature and the header chunk's
        // length and type. The chunk's CRC is left stale, yet the expected message is about the
        // range.
        BinaryPrimitives.WriteUInt32BigEndian(huge.AsSpan(16), 100_000);
        BinaryPrimitives.WriteUInt32BigEndian(huge.AsSpan(20), 100_000);
        Assert.Contains("out of range", Assert.Throws<InvalidDataException>(() => Png.Decode(huge)).Message);
    }

    [Fact]
    public void AnAssetThatFailsToReadIsAFormatErrorOfItsBundle()
    {
        // Cut the clip's WAV short inside its format chunk: the binary reader's own errors must not escape.
        var bytes = File.ReadAllBytes(fx.PathOf(BundleFixture.Sound));
        var riff = bytes.AsSpan().IndexOf("RIFF"u8);
        // Sixteen bytes after RIFF lies the length of the format chunk, behind the RIFF tag, the
        // file size, WAVE and the chunk's own tag. A length of 2 covers only the first of its
        // fields.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(riff + 16), 2);
        Reseal(bytes);
        File.WriteAllBytes(fx.PathOf(BundleFixture.Sound), bytes);
        var bundle = fx.Loader().Open(BundleFixture.Sound)!;
        fx.ClearLog();

        Assert.Null(bundle.LoadAsset<AudioClip>("sound_2"));
        Assert.Null(bundle.LoadAsset<AudioClip>("sound_2"));
        Assert.Equal(2, fx.Errors.Count);
        Assert.All(fx.Errors, e => Assert.Contains("is damaged", e));
    }

    [Fact]
    public void ATextureThatFailsToDecodeIsDecodedOnceHoweverManySpritesAskForIt()
    {
        // A large texture whose compressed pixels are damaged, and two sprites on it.
        var set = new BundleSet();
        var pixels = new byte[1024 * 1024 * 4];
        // A row is 4096 bytes, so the first term changes per row and the second within it: byte
        // 4096 is 1 * 3 + 1 = 4.
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i / 4096 * 3 + i % 7);
        var texture = set.Add("fx/big", "big", new Texture2D(1024, 1024, pixels));
        set.Add("fx/big", "a", new Sprite(texture, new RectF(0, 0, 8, 8)));
        set.Add("fx/big", "b", new Sprite(texture, new RectF(8, 8, 8, 8)));
        var bytes = set.Write().Single(b => b.Path == "fx/big").Bytes;
        var idat = bytes.AsSpan().IndexOf("IDAT"u8);
        // The damage starts 36 bytes into the compressed data, so decoding gets under way before
        // it fails. XOR with a non-zero mask is sure to change each byte.
        for (var i = idat + 40; i < idat + 400; i++) bytes[i] ^= 0xA5;
        Reseal(bytes);
        var path = Path.Combine(fx.Folder, "big.bundle");
        File.WriteAllBytes(path, bytes);
        var bundle = AssetBundle.LoadFromFile(path)!;
        fx.ClearLog();

        // This counter only grows, and it covers the current thread alone, so a garbage collection
        // or other tests running in parallel do not disturb the differences.
        var first = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(bundle.LoadAsset<Sprite>("a"));
        var second = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(bundle.LoadAsset<Sprite>("b"));
        var third = GC.GetAllocatedBytesForCurrentThread();
        bundle.Unload(true);

        Assert.Equal(2, fx.Errors.Count);
        // Decoding reads the whole compressed texture; answering from the failure already seen reads nothing.
        Assert.True(third - second < (second - first) / 4, $"the second sprite decoded the texture again ({third - second} bytes against {second - first})");
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("c:/evil")]
    public void AManifestDependencyLeadingOutOfTheFolderIsRefused(string dependency)
    {
        // The dependency is also listed as a bundle of its own, so it is refused for its path and
        // not for being unknown.
        var manifest = AssetBundleManifest.FromDirect([(BundleFixture.Template, "", [dependency]), (dependency, "", [])]);
        var bytes = new BundleWriter(AssetBundleManifest.BundleName).Add(AssetBundleManifest.AssetName, manifest).Write(static _ => null);
        File.WriteAllBytes(fx.PathOf(AssetBundleManifest.BundleName), bytes);
        var loader = fx.Loader();
        fx.ClearLog();

        Assert.Null(loader.Open(BundleFixture.Template));
        // The refusal is read without stepping a frame, so the asynchronous call has to cope with
        // it straight away.
        Assert.Null(loader.LoadAsync(BundleFixture.Template).Asset);
        Assert.Contains(fx.Errors, e => e.Contains($"dependency '{dependency}', which is not a bundle path"));
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 0x5A;
        return copy;
    }

    /// <summary>
    /// Replaces each occurrence of a text inside a bundle and makes the checksum match. Latin-1
    /// maps each byte to one character and back, so binary data survives the trip. Both texts must
    /// have the same length, or the data behind them would shift.
    /// </summary>
    private void Patch(string bundle, string from, string to)
    {
        var path = fx.PathOf(bundle);
        var text = Encoding.Latin1.GetString(File.ReadAllBytes(path));
        Assert.Contains(from, text);
        var bytes = Encoding.Latin1.GetBytes(text.Replace(from, to));
        Reseal(bytes);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Writes a matching checksum, as a file built by an older build would have.</summary>
    private static void Reseal(byte[] bytes)
    {
        // The checksum covers the file except its own four bytes at 12 to 15, so it is fed in two
        // pieces and then stored little-endian in the gap.
        var crc = new Crc32();
        crc.Append(bytes.AsSpan(0, 12));
        crc.Append(bytes.AsSpan(16));
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(12), crc.GetCurrentHashAsUInt32());
    }
}
