/*
 * Checks that what is written into bundles reads back with the same values and the same links
 * between objects. The fixture holds the source objects and the bundle files made from them, so
 * most tests load through a fresh loader and compare with fx.Source or the fixture's assets. Other
 * tests cover the manifest's dependency order, scene bundles that build into the fixture's world,
 * and the PNG and WAV codecs alone. Assert.Same is used where identity matters, because an equal
 * copy of a shared texture would be a failure.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Bundles;

public sealed class BundleRoundTripTests : IDisposable
{
    private readonly BundleFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void TemplateTreeComesBackWithPoseSettingsAndReferences()
    {
        var template = fx.Loader().Load<GameObject>(BundleFixture.Template);

        Assert.NotNull(template);
        Assert.Equal(("probe", 5, "Player", true), (template.Name, template.Layer, template.Tag, template.ActiveSelf));
        Assert.Equal(fx.Source.Transform.LocalPosition, template.Transform.LocalPosition);
        Assert.Equal(fx.Source.Transform.LocalRotation, template.Transform.LocalRotation);
        // The scale is compared with a literal rather than the source, so a source that lost its
        // scale could not hide the loss.
        Assert.Equal(new Vector3(2, 2, 2), template.Transform.LocalScale);
        var child = template.Transform.GetChild(0).GameObject;
        var leaf = child.Transform.GetChild(0).GameObject;
        Assert.Equal(("child", false, "leaf"), (child.Name, child.ActiveSelf, leaf.Name));
        Assert.Equal(new Vector3(0, -1, 0), leaf.Transform.LocalPosition);

        var probe = template.GetComponent<Probe>()!;
        var original = fx.Source.GetComponent<Probe>()!;
        Assert.Equal((original.count, original.label, original.mood, original.weight), (probe.count, probe.label, probe.mood, probe.weight));
        Assert.Equal((original.size, original.turn, original.area), (probe.size, probe.turn, probe.area));
        Assert.Equal(original.points, probe.points);
        Assert.Equal(original.codes, probe.codes);
        Assert.Equal((Color.Red, 0.5f), (probe.stripe.color, probe.stripe.width));
        Assert.Equal([1f, 2f], probe.stripes.Select(static s => s.width));
        Assert.Equal(long.MinValue, probe.Secret);
        // These references form a loop: the root's Probe names the leaf's Probe as partner, and
        // that one points back to the root's Probe and GameObject. Reading must therefore link
        // objects of the tree whichever of them is built first.
        Assert.Same(leaf, probe.target);
        Assert.Same(child.Transform, probe.anchor);
        Assert.Same(leaf.GetComponent<Probe>(), probe.partner);
        Assert.Same(probe, probe.partner!.partner);
        Assert.Same(template, probe.partner.target);
    }

    [Fact]
    public void AssetsKeepTheirBytesAndPointAtTheSameSharedObjects()
    {
        var loader = fx.Loader();
        var probe = loader.Load<GameObject>(BundleFixture.Template)!.GetComponent<Probe>()!;
        var atlas = loader.Load<SpriteAtlas>(BundleFixture.Atlas)!;

        Assert.Equal(fx.AtlasTexture.Pixels, atlas.Texture.Pixels);
        Assert.False(atlas.Texture.Bilinear);
        // The template and the atlas come from different bundles, so sameness here shows that one
        // loader resolves a reference across bundles to the object it already gave out.
        Assert.Same(atlas.Texture, probe.texture);
        Assert.Same(atlas.Texture, probe.stripe.pattern);
        Assert.Same(atlas.GetSprite("coin"), probe.icon);
        var coin = atlas.GetSprite("coin")!;
        Assert.Equal((new RectF(0, 0, 2, 2), new Vector4(1, 0, 1, 0), new Vector2(0.5f, 0f), 50f), (coin.Rect, coin.Border, coin.Pivot, coin.PixelsPerUnit));
        Assert.Equal(["coin", "gem"], atlas.Sprites.Select(static s => s.Name));
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.8f), probe.material!.tint);
        Assert.Same(atlas.Texture, probe.material.mainTexture);
        Assert.Equal((2, 22050), (probe.clip!.Channels, probe.clip.Frequency));
        // Samples may differ by 1/16384, which leaves room for rounding in the stored sound,
        // whereas pixels and font bytes have to match exactly.
        Assert.All(fx.Clip.Samples.Zip(probe.clip.Samples), p => Assert.Equal(p.First, p.Second, 1f / 16384f));
        Assert.Equal(fx.FontBytes, loader.Load<FontAsset>(BundleFixture.Font)!.Data);
        var shared = loader.Load<MaterialAsset>(BundleFixture.SharedMaterial)!.Material;
        Assert.Equal(("vurn_rt", false, Color.Green, 0.25f), (shared.Name, shared.Lit, shared.Color, shared.GetFloat("_Cutoff")));
        Assert.Same(atlas.Texture, shared.MainTexture);
    }

    [Fact]
    public void ManifestListsEveryBundleWithHashAndDependenciesInLoadOrder()
    {
        var manifest = fx.Loader().Manifest!;

        // These comparisons are by sequence, so order counts. The template's direct list ends with
        // the atlas, but its full list starts with it, because the materials bundle needs the
        // atlas loaded first.
        Assert.Equal([BundleFixture.Font, BundleFixture.Materials, BundleFixture.SharedMaterial, BundleFixture.Template, BundleFixture.Scene, BundleFixture.Sound, BundleFixture.Atlas],
            manifest.GetAllAssetBundles());
        Assert.Equal([BundleFixture.Materials, BundleFixture.Sound, BundleFixture.Atlas], manifest.GetDirectDependencies(BundleFixture.Template));
        Assert.Equal([BundleFixture.Atlas, BundleFixture.Materials, BundleFixture.Sound], manifest.GetAllDependencies(BundleFixture.Template));
        Assert.Equal([BundleFixture.Atlas], manifest.GetAllDependencies(BundleFixture.Materials));
        Assert.Equal([BundleFixture.Atlas], manifest.GetAllDependencies(BundleFixture.SharedMaterial));
        // The hash covers the whole bundle file as it lies on disk and is written as lower-case
        // hex.
        var bytes = File.ReadAllBytes(fx.PathOf(BundleFixture.Atlas));
        Assert.Equal(Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(bytes)), manifest.GetHash(BundleFixture.Atlas));
    }

    [Fact]
    public void DependenciesAreOrderedDeepestFirstAndCyclesAreRefused()
    {
        // Here a needs c and b, and both need d. The result is d, b, c: d comes first and appears
        // once, and b precedes c although a names c first, so siblings do not follow the listed
        // order.
        var manifest = AssetBundleManifest.FromDirect([("a", "", ["c", "b"]), ("b", "", ["d"]), ("c", "", ["d"]), ("d", "", [])]);
        Assert.Equal(["d", "b", "c"], manifest.GetAllDependencies("a"));
        // The cycle is refused while the manifest is being built, before anyone asks for an order.
        Assert.Throws<InvalidOperationException>(() => AssetBundleManifest.FromDirect([("a", "", ["b"]), ("b", "", ["a"])]));
    }

    [Fact]
    public void SceneBundleBuildsItsRootsIntoTheWorldAndLoadsNoAssets()
    {
        var loader = fx.Loader();
        var bundle = loader.Open(BundleFixture.Scene)!;

        Assert.True(bundle.HoldsScenes);
        // Asking a scene bundle for an asset gives null even when the name is that of its scene;
        // LoadScene is the way in.
        Assert.Null(bundle.LoadAsset("demo"));
        var roots = loader.LoadScene(BundleFixture.Scene)!;
        var sea = Assert.Single(roots);
        Assert.Equal("sea", sea.Name);
        Assert.Same(fx.World, sea.World);
        Assert.Same(sea, GameObject.Find("sea"));
        Assert.Equal(Color.Blue, sea.GetComponent<MeshRenderer>()!.Color);
    }

    [Fact]
    public void PngAndWavEncodersRoundTrip()
    {
        var texture = new Texture2D(3, 5);
        // The fixed seed gives the same noise on each run, so a failure can be repeated.
        new Random(4).NextBytes(texture.Pixels);
        Assert.Equal(texture.Pixels, Png.Decode(Png.Encode(texture)).Pixels);

        // Both ends of the range, -1 and 1, are included so that a codec that wraps or clips too
        // early fails.
        var clip = new AudioClip([-1f, -0.25f, 0f, 0.75f, 1f], 1, 8000);
        var back = Wav.Decode(Wav.Encode(clip));
        Assert.Equal((1, 8000, 5), (back.Channels, back.Frequency, back.Samples.Length));
        Assert.All(clip.Samples.Zip(back.Samples), p => Assert.Equal(p.First, p.Second, 1f / 16384f));
    }
}
