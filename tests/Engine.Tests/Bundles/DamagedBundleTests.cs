using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Bundles;

public sealed class DamagedBundleTests : IDisposable
{
    private readonly BundleFixture fx = new();

    public void Dispose() => fx.Dispose();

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
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]);
        var loader = fx.Loader();
        fx.ClearLog();

        var operation = loader.LoadAsync(BundleFixture.Sound);
        Assert.True(fx.Host.RunUntil(() => operation.IsDone, 600));
        Assert.Null(operation.Asset);
        Assert.Single(fx.Errors);
    }

    [Fact]
    public void UnknownComponentTypeIsSkippedWithAWarningAndTheRestLoads()
    {
        Patch(BundleFixture.Template, "\u0005Probe", "\u0005Qrobe");
        fx.ClearLog();

        var template = fx.Loader().Load<GameObject>(BundleFixture.Template)!;
        Assert.NotNull(template);
        Assert.Null(template.GetComponent<Probe>());
        Assert.Equal(2, fx.Warnings.Count(w => w.Contains("unknown component type 'Qrobe'")));
        Assert.Contains(fx.Warnings, w => w.Contains("bundle 'prefabs/probe': object 'probe/child/leaf'"));
        Assert.Empty(fx.Errors);
    }

    [Fact]
    public void FieldThatNoLongerFitsIsReportedByBundleObjectAndField()
    {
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
        Patch(BundleFixture.Template, "\u0006weight\u0005", "\u0006weight\u00f0");
        var loader = fx.Loader();
        fx.ClearLog();

        Assert.Null(loader.Load<GameObject>(BundleFixture.Template));
        var error = Assert.Single(fx.Errors);
        Assert.Contains("bundle 'prefabs/probe'", error);
        Assert.Contains("object 'probe', field 'weight': unknown value tag 240", error);
        var bundle = AssetBundle.Find(BundleFixture.Template)!;
        Assert.Empty(((IAssetSource)bundle).Templates.Roots);
        Assert.Null(bundle.LoadAsset("probe"));
        Assert.Equal(2, fx.Errors.Count);
    }

    [Fact]
    public void DamagedImageFailsTheTextureAndWhatNeedsIt()
    {
        var bytes = File.ReadAllBytes(fx.PathOf(BundleFixture.Atlas));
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

    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 0x5A;
        return copy;
    }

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
        var crc = new Crc32();
        crc.Append(bytes.AsSpan(0, 12));
        crc.Append(bytes.AsSpan(16));
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(12), crc.GetCurrentHashAsUInt32());
    }
}
