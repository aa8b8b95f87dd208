/*
 * Drives effectui through ViewFixture frames: setting effectObj makes a later step build a camera
 * and render texture, and changing RenderTexSize makes a later step replace both.
 */
using FishShore.Content;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game.Tests.UI.Widgets;

/// <summary>A raw image filming an effect object through a camera made from the content's effect camera.</summary>
public sealed class EffectUiTests : IDisposable
{
    private readonly ViewFixture f = new(initViews: false, extra: WidgetEffects.AddTo);

    public void Dispose() => f.Dispose();

    [Fact]
    public void The_camera_is_made_under_the_effect_and_rebuilt_for_a_new_texture_size()
    {
        var effect = new GameObject("Bubbles");
        new GameObject("Drop").Transform.SetParent(effect.Transform);
        var image = UiObjects.Create<RawImage>("Fx", f.Canvas.Transform);
        var ui = image.AddComponent<effectui>();
        ui.effectObj = effect;
        f.Step();
        var cam = ui.effectCam!;
        Assert.Same(effect.Transform, cam.Transform.Parent);
        Assert.Equal("eCamera", cam.GameObject.Name);
        // The mask is 1 << 8 = 256, the bit of layer 8, which the effect's child must be on to be
        // filmed.
        Assert.Equal(256, cam.CullingMask);
        Assert.Equal(8, effect.Transform.Find("Drop")!.GameObject.Layer);
        Assert.Same(ui.renTex, image.Texture);
        Assert.Equal(256, ui.renTex!.Width);
        f.Step(3);
        Assert.Equal(1f, cam.OrthographicSize);
        Assert.Equal("vurn_rt", image.Material?.Name);

        ui.RenderTexSize = 128;
        f.Step(2);
        // The camera is replaced, not resized, so a reference taken before the size change is
        // stale and must be read again.
        Assert.NotSame(cam, ui.effectCam);
        Assert.Equal(128, ui.renTex!.Width);
        Assert.Same(ui.renTex, ui.effectCam!.TargetTexture);
        Assert.Empty(f.Errors);
    }
}
