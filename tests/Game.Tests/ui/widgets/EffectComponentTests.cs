/*
 * Steps a TestWorld frame by frame and reads back what three effect components did: the texture
 * offset ImageUV writes, the emission playeffect controls, and the property block RenderProperties
 * fills. Each test builds its own objects, and xUnit makes a new class instance per test, so no
 * world is shared. Time passes only when a test steps the host, directly or through Run.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.UI.Widgets;

/// <summary>Sprite-sheet animation, timed particle play and per-renderer surface values.</summary>
public sealed class EffectComponentTests : IDisposable
{
    private readonly TestWorld t = new(0.02);

    public void Dispose() => t.Dispose();

    private void Run(double seconds)
    {
        var until = t.Host.World.Time.UnscaledTime + seconds;
        while (t.Host.World.Time.UnscaledTime + 1e-9 < until) t.Host.StepFrame();
    }

    [Fact]
    public void A_sheet_runs_frames_left_to_right_top_row_first_and_stops_after_its_passes()
    {
        var canvas = UiObjects.Create<Canvas>("Canvas");
        var image = UiObjects.Create<Image>("Sheet", canvas.Transform);
        image.Material = new Material("sheet");
        var uv = image.AddComponent<ImageUV>();
        uv.durtime = 0.05f;
        uv.loopCount = 2;
        var offsets = new List<Vector2>();
        for (var i = 0; i < 300; i++)
        {
            t.Host.StepFrame();
            // A pass has 36 frames, so this counts the frames finished so far. Entry 7 is then the
            // eighth frame: column 1 of the second row from the top, at (1/6, 1 - 2/6).
            var shown = uv.nloop * 36 + uv.nframe;
            if (shown > offsets.Count) offsets.Add(image.Material.GetTextureOffset("_MainTex"));
        }
        Assert.Equal(72, offsets.Count);
        Assert.Equal(new Vector2(1f / 6, 1f / 6), image.Material.GetTextureScale("_MainTex"));
        Near(new Vector2(0f, 5f / 6), offsets[0]);
        Near(new Vector2(1f / 6, 4f / 6), offsets[7]);
        Assert.Equal(2, uv.nloop);
        Near(new Vector2(5f / 6, 0f), image.Material.GetTextureOffset("_MainTex"));
    }

    private static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 1e-5f, $"{actual} not {expected}");

    [Fact]
    public void Playing_again_restarts_the_stop_time_on_game_time()
    {
        var fx = new GameObject("Fx");
        var ps = new GameObject("Sparks");
        ps.Transform.SetParent(fx.Transform);
        var particles = ps.AddComponent<ParticleSystem>();
        var play = fx.AddComponent<playeffect>();
        play.PlayEffect(2f);
        Run(1.0);
        play.PlayEffect(5f);
        Run(3.0);
        // The clock is at 4 s, past the first stop at 2 s. The second play began at 1 s for 5 s,
        // so emission ends near 6 s.
        Assert.True(particles.IsEmitting);
        Run(2.1);
        Assert.False(particles.IsEmitting);

        play.DelayEffect(0f);
        Assert.True(fx.ActiveSelf);
    }

    [Fact]
    public void Surface_values_go_to_the_renderer_on_creation()
    {
        var model = new GameObject("Model");
        var tinted = model.AddComponent<MeshRenderer>();
        model.AddComponent<RenderProperties>().smoothness = 0.9f;
        var block = new MaterialPropertyBlock();
        tinted.GetPropertyBlock(block);
        // The block holds 0.5 although the field now says 0.9: the values were pushed while
        // AddComponent ran, before the assignment.
        Assert.Equal(0.5f, block.GetFloat("_Smoothness"));
        Assert.Equal(0.5f, block.GetFloat("_Cutoff"));
        Assert.Equal(Color.White, block.GetColor("_BaseColor"));
    }
}
