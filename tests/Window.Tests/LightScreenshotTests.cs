using System.Numerics;
using FishShore.Engine;

namespace FishShore.Window.Tests;

/// <summary>A switched-off light leaves a lit surface in its ambient colour only.</summary>
[Collection(WindowCollection.Name)]
public sealed class LightScreenshotTests
{
    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lit_box_shows_the_light_only_while_it_is_on(bool on)
    {
        var world = new World();
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Color.Black;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Color = Color.White;
        sun.Ambient = new Color(0.3f, 0.3f, 0.3f);
        sun.Enabled = on;
        var box = new GameObject("Box").AddComponent<MeshRenderer>();
        box.Mesh = PrimitiveMesh.Box;
        box.SharedMaterial = new Material("Lit") { Lit = true };
        box.Color = Color.White;
        box.Transform.LocalScale = new Vector3(3f);

        WindowShot.Run(world, shot =>
        {
            var face = shot.Pixel(shot.Width / 2, shot.Height / 2);
            if (on) Assert.True(face.R > 0.6f, $"lit face {face}");
            else shot.AssertNear(shot.Width / 2, shot.Height / 2, new Color(0.3f, 0.3f, 0.3f), "the face in ambient light only");
        }, frames: 3);
    }
}
