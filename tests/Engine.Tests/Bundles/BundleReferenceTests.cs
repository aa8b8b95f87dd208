/*
 * Checks how long assets loaded from bundles go on existing after their bundles are unloaded. A
 * test loads through its BundleFixture, may keep an asset held by a clone or by AddReference,
 * unloads, and then asks Exists. The order matters: unloading comes first and the holder goes
 * second, so the second step alone can free what was still held. xUnit builds a new instance, and
 * so a new fixture, for each test.
 */
using FishShore.Engine;

namespace FishShore.Engine.Tests.Bundles;

public sealed class BundleReferenceTests : IDisposable
{
    private readonly BundleFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void LiveCloneKeepsItsTextureUntilItIsDestroyed()
    {
        var loader = fx.Loader();
        var template = loader.Load<GameObject>(BundleFixture.Template)!;
        var texture = template.GetComponent<Probe>()!.texture!;
        var freed = 0;
        texture.Freed += _ => freed++;
        var clone = EngineObject.Instantiate(template);

        // Passing true destroys the template too, so from here the clone's Probe is what keeps the
        // texture alive.
        AssetBundle.UnloadAllAssetBundles(true);
        fx.Host.StepFrame();
        Assert.Equal(0, freed);
        Assert.True(texture.Exists());
        Assert.True(template.IsDestroyed);
        Assert.Same(texture, clone.GetComponent<Probe>()!.texture);

        // Destroy is followed by a frame step before the count is read; DestroyImmediate in the
        // sprite test needs none.
        EngineObject.Destroy(clone);
        fx.Host.StepFrame();
        Assert.Equal(1, freed);
        Assert.False(texture.Exists());
    }

    [Fact]
    public void UnloadingWithoutAssetsLeavesThemUsableAndUnloadingWithAssetsFreesUnheldOnes()
    {
        var bundle = fx.Loader().Open(BundleFixture.Atlas)!;
        var atlas = bundle.LoadAsset<SpriteAtlas>("atlas_general")!;

        bundle.Unload(false);
        Assert.True(atlas.Exists());
        Assert.False(atlas.Unloaded);

        // Reopening after the unload yields new objects, so freeing the second atlas says nothing
        // about the first.
        var reopened = fx.Loader().Open(BundleFixture.Atlas)!;
        var fresh = reopened.LoadAsset<SpriteAtlas>("atlas_general")!;
        Assert.NotSame(atlas, fresh);
        reopened.Unload(true);
        Assert.False(fresh.Exists());
        Assert.False(fresh.Texture.Exists());
        Assert.All(fresh.Sprites, static s => Assert.False(s.Exists()));
        Assert.Null(reopened.LoadAsset("coin"));
    }

    [Fact]
    public void SpriteHeldByACloneKeepsItsAtlasTexture()
    {
        var template = fx.Loader().Load<GameObject>(BundleFixture.Template)!;
        var icon = template.GetComponent<Probe>()!.icon!;
        var clone = EngineObject.Instantiate(template);

        AssetBundle.UnloadAllAssetBundles(true);
        Assert.True(icon.Exists());
        Assert.True(icon.Texture.Exists());

        EngineObject.DestroyImmediate(clone);
        Assert.False(icon.Exists());
        Assert.False(icon.Texture.Exists());
    }

    [Fact]
    public void HeldMaterialKeepsItsTextureAfterTheBundlesAreUnloaded()
    {
        var material = fx.Loader().Load<MaterialAsset>(BundleFixture.SharedMaterial)!;
        var texture = material.Material.MainTexture!;
        material.AddReference();

        AssetBundle.UnloadAllAssetBundles(true);
        Assert.True(texture.Exists());

        // Dropping the one added reference frees the material and, through it, the texture.
        material.Release();
        Assert.False(material.Exists());
        Assert.False(texture.Exists());
    }
}
