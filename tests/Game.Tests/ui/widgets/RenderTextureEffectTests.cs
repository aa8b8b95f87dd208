/*
 * Checks how FxRawImage components show an FxObj template through copies that EffectManager keeps
 * in a dictionary, one list per template. The constructor swaps the static GameConst.GlobalObj for
 * a fresh object and makes an inactive template; Dispose puts the old object back. Loading and
 * release happen in frame steps, so the tests step the host before they read the copies.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.UI.Widgets;

/// <summary>Effect templates shown through render textures: shared and own copies, their placing, sizes and release.</summary>
public sealed class RenderTextureEffectTests : IDisposable
{
    private readonly TestWorld t = new(0.02);
    private readonly GameObject? oldGlobal = GameConst.GlobalObj;
    private readonly Canvas canvas = UiObjects.Create<Canvas>("Canvas");
    private readonly FxObj template;

    public RenderTextureEffectTests()
    {
        GameConst.GlobalObj = new GameObject("GlobalObj");
        var fx = new GameObject("Sparkle");
        template = fx.AddComponent<FxObj>();
        fx.SetActive(false);
    }

    public void Dispose()
    {
        GameConst.GlobalObj = oldGlobal;
        t.Dispose();
    }

    private FxRawImage Image(bool homologous)
    {
        var image = UiObjects.Create<FxRawImage>("Fx", canvas.Transform);
        image.fxObj = template;
        image.homologous = homologous;
        return image;
    }

    /// <summary>
    /// The rows fit 32 doubled once per quality step and clamped to 64 to 2048: quality 0 would
    /// give 32 and is raised to 64, 4 gives 512, 9 would give 16384 and is cut to 2048.
    /// </summary>
    [Theory]
    [InlineData(0, 64)]
    [InlineData(1, 64)]
    [InlineData(4, 512)]
    [InlineData(6, 2048)]
    [InlineData(9, 2048)]
    public void Quality_gives_a_power_of_two_side_between_64_and_2048(int quality, int side)
    {
        template.quality = quality;
        Assert.Equal(side, template.TextureSide);
    }

    [Fact]
    public void Shared_images_use_one_copy_until_the_last_goes_and_own_images_get_copies_further_out()
    {
        var a = Image(homologous: true);
        var b = Image(homologous: true);
        GameObject? loaded = null;
        a.onLoaded = go => loaded = go;
        t.Host.StepFrame();
        var manager = EffectManager.Ins!;
        var copies = manager.fxObjDict[template];
        Assert.Single(copies);
        Assert.Same(a.Texture, b.Texture);
        Assert.Equal(2, copies[0].refCount);
        Assert.Same(copies[0].obj, loaded);
        Assert.Equal(new Vector3(1010), copies[0].obj!.Transform.Position);
        Assert.Equal(512, copies[0].renderTexture!.Width);

        var own = Image(homologous: false);
        t.Host.StepFrame();
        Assert.Equal(2, copies.Count);
        Assert.NotSame(a.Texture, own.Texture);
        Assert.Equal(new Vector3(1020), copies[1].obj!.Transform.Position);

        EngineObject.Destroy(a.GameObject);
        t.Host.StepFrame();
        // The other image still refers to the shared copy, so its entry must outlive this one.
        Assert.Equal(2, copies.Count);
        EngineObject.Destroy(b.GameObject);
        EngineObject.Destroy(own.GameObject);
        t.Host.StepFrame();
        Assert.False(manager.fxObjDict.ContainsKey(template));
    }

    [Fact]
    public void A_copy_films_its_box_from_the_middle_of_the_front_face()
    {
        template.containRange = new Bounds(new Vector3(1, 2, 3), new Vector3(4, 6, 8));
        Image(homologous: true);
        t.Host.StepFrame();
        t.Host.StepFrame();
        var copy = EffectManager.Ins!.fxObjDict[template][0].obj!.GetComponent<FxObj>()!;
        Assert.NotNull(copy.fxCamera);
        // The front face in z is the centre 3 less half the depth 8, so -1; x and y stay at the
        // box's centre.
        Assert.Equal(new Vector3(1, 2, -1), copy.fxCamera!.Transform.LocalPosition);
        Assert.Same(copy.targetTexture, copy.fxCamera.TargetTexture);
        // Half the width 4 and half the height 6 are 2 and 3, so this point must land on the
        // view's corner; w staying 1 shows a projection without perspective.
        var corner = Vector4.Transform(new Vector4(2, 3, 11, 1), copy.fxCamera.Projection);
        Assert.Equal(new Vector4(1, 1, 1, 1), corner);
    }
}
