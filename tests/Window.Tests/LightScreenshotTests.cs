/*
 * Draws lit boxes over black and compares pixels to show how light, ambient colour, texture and
 * transparency combine. Sun creates the camera as well as the light, so each test calls it once,
 * after making the World and before the run. Box adds the surfaces, and the callback given to
 * WindowShot.Run reads their colours from the drawn frame.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Window.Tests;

/// <summary>A switched-off light leaves a lit surface in its ambient colour only; a texture changes the light on nothing.</summary>
[Collection(WindowCollection.Name)]
public sealed class LightScreenshotTests
{
    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lit_box_shows_the_light_only_while_it_is_on(bool on)
    {
        var world = new World();
        // With the light off, white times the 0.3 ambient leaves a 0.3 grey. With it on, red must
        // pass 0.6, twice that.
        Sun(0.3f).Enabled = on;
        Box(Vector3.Zero, 3f, null, Color.White);

        WindowShot.Run(world, shot =>
        {
            var face = shot.Pixel(shot.Width / 2, shot.Height / 2);
            if (on) Assert.True(face.R > 0.6f, $"lit face {face}");
            else shot.AssertNear(shot.Width / 2, shot.Height / 2, new Color(0.3f, 0.3f, 0.3f), "the face in ambient light only");
        }, frames: 3);
    }

    /// <summary>Over-bright light saturates; a white texture, a tint and see-through colour shade as the plain surface does.</summary>
    [WindowFact]
    public void A_white_textured_surface_shades_as_a_plain_one_opaque_and_see_through()
    {
        var world = new World();
        Sun(0.5f);
        var white = new Texture2D(1, 1);
        // White multiplies the tint by one, so the textured boxes should match those without a
        // texture.
        white.SetPixel(0, 0, Color.White);
        var colour = new Color(1f, 0.5f, 0.25f);
        var seeThrough = new Color(1f, 0.5f, 0.25f, 0.5f);
        (float X, float Y, Texture2D? Texture, Color Color)[] boxes =
            [(-3f, 1.5f, null, colour), (3f, 1.5f, white, colour), (-3f, -1.5f, null, seeThrough), (3f, -1.5f, white, seeThrough)];
        foreach (var (x, y, texture, color) in boxes) Box(new Vector3(x, y, 0f), 2f, texture, color);

        WindowShot.Run(world, shot =>
        {
            // Pixels per world unit at the boxes' depth: 360 / (10 * tan 30°) = 62.35, for a
            // 720-high picture and a 60 degree view. The offsets become 187 and 93 pixels, which
            // fall inside the front faces.
            const float unit = 62.35f;
            int cx = shot.Width / 2, cy = shot.Height / 2, dx = (int)(3 * unit), dy = (int)(1.5f * unit);
            var opaque = shot.Pixel(cx - dx, cy + dy);
            // Green is 0.5 in the tint, so 0.6 to 0.9 means light of 1.2 to 1.8, enough to push
            // red past 1 and clip it.
            Assert.True(opaque.R > 0.97f && opaque.G > 0.6f && opaque.G < 0.9f, $"the plain box, red saturated: {opaque}");
            shot.AssertNear(cx + dx, cy + dy, opaque, "the textured box", 0.02f);
            var blended = shot.Pixel(cx - dx, cy - dy);
            // Clipped red at half alpha over black gives 0.5. Blending before clipping would give
            // at least 0.6 and fail.
            Assert.True(blended.R > 0.45f && blended.R < 0.55f, $"the see-through plain box over black: {blended}");
            shot.AssertNear(cx + dx, cy - dy, blended, "the see-through textured box", 0.02f);
        }, frames: 3);
    }

    /// <summary>A camera ten units back over black, and a white sun with the given ambient grey.</summary>
    private static Light Sun(float ambient)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Color.Black;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Color = Color.White;
        sun.Ambient = new Color(ambient, ambient, ambient);
        return sun;
    }

    /// <summary>
    /// A null texture makes the plain surface. The tint and its alpha go on the renderer, not the
    /// material.
    /// </summary>
    private static void Box(Vector3 position, float size, Texture2D? texture, Color color)
    {
        var box = new GameObject("Box").AddComponent<MeshRenderer>();
        box.Mesh = PrimitiveMesh.Box;
        box.SharedMaterial = new Material("Lit") { Lit = true, MainTexture = texture };
        box.Color = color;
        box.Transform.Position = position;
        box.Transform.LocalScale = new Vector3(size);
    }
}
