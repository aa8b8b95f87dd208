/*
 * Checks four ways of drawing by building a small scene and comparing pixels with worked-out
 * colours: a half-transparent object shown through a render texture, the blend modes of an image's
 * material, a material's texture offset, and a projection set directly on a camera. Each test sets
 * up its scene completely before WindowShot.Run, which runs the frames and passes the picture to
 * the callback that holds the assertions.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Window.Tests;

/// <summary>Render textures keep what is drawn into them as it would look on screen; images take materials; cameras take a projection.</summary>
[Collection(WindowCollection.Name)]
public sealed class UiMaterialTests
{
    private static readonly Color Grey = new(0.2f, 0.2f, 0.2f);

    [WindowFact]
    public void A_half_transparent_effect_shown_through_a_render_texture_looks_as_it_does_on_screen()
    {
        var world = new World();
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>().BackgroundColor = Grey;
        var target = new RenderTexture(64, 64);
        var effects = new GameObject("Effect Camera").AddComponent<Camera>();
        effects.Transform.Position = new Vector3(100f, 0f, -10f);
        // Clears to transparent black, so half-alpha white drawn over it leaves a colour of 0.5.
        // Multiplying that by alpha once more on screen would give 0.5 × 0.5 + 0.2 × 0.5 = 0.35
        // instead of the expected 0.6.
        effects.BackgroundColor = new Color(0f, 0f, 0f, 0f);
        effects.TargetTexture = target;
        // A white glow at half alpha fills the effect camera's view.
        var glow = new GameObject("Glow");
        glow.Transform.Position = new Vector3(100f, 0f, 0f);
        glow.Transform.LocalScale = new Vector3(40f, 40f, 0.1f);
        // Unlit, so the glow stays pure white whatever light the scene has and the expected sum
        // holds.
        glow.AddComponent<MeshRenderer>().SharedMaterial = new Material("Glow") { Lit = false, Color = new Color(1f, 1f, 1f, 0.5f) };
        var canvas = UiObjects.Create<Canvas>("Canvas");
        var shown = UiObjects.Create<RawImage>("Effect", canvas.Transform);
        shown.RectTransform.SizeDelta = new Vector2(300f, 300f);
        shown.Texture = target;

        WindowShot.Run(world, shot =>
        {
            // Half white over the grey: 0.5 + 0.2 × 0.5.
            shot.AssertNear(shot.Width / 2, shot.Height / 2, new Color(0.6f, 0.6f, 0.6f), "the glow through the render texture", 0.06f);
            // The point lies well outside the 300-pixel image at the centre, so it shows whether
            // the grey background was left alone.
            shot.AssertNear(40, 40, Grey, "the screen around it", 0.06f);
        });
    }

    /// <summary>
    /// With red (1, 0, 0) at alpha 0.5 over 0.4 grey, Alpha gives 0.5 + 0.4 × 0.5 = 0.7 red,
    /// Additive gives 0.4 + 0.5 = 0.9, and Multiply gives 1 × 0.4 + 0.4 × 0.5 = 0.6. Green has no
    /// source part, so it is 0.2, 0.4 and 0.2.
    /// </summary>
    public static TheoryData<BlendMode, float, float> BlendCases => new()
    {
        // A red image at half alpha over a grey one: (red, green) of the result.
        { BlendMode.Alpha, 0.7f, 0.2f },
        { BlendMode.Additive, 0.9f, 0.4f },
        { BlendMode.Multiply, 0.6f, 0.2f },
    };

    [WindowTheory]
    [MemberData(nameof(BlendCases))]
    public void An_image_mixes_with_what_is_below_by_its_materials_blend_mode(BlendMode mode, float red, float green)
    {
        var world = new World();
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>().BackgroundColor = Color.Black;
        var canvas = UiObjects.Create<Canvas>("Canvas");
        var below = UiObjects.Create<Image>("Below", canvas.Transform);
        below.RectTransform.Stretch();
        below.Color = new Color(0.4f, 0.4f, 0.4f);
        // Created after the grey image under the same canvas, so it draws on top; swapping the two
        // would hide it.
        var over = UiObjects.Create<Image>("Over", canvas.Transform);
        over.RectTransform.SizeDelta = new Vector2(200f, 200f);
        over.Color = new Color(1f, 0f, 0f, 0.5f);
        over.Material = new Material("Over") { BlendMode = mode };

        WindowShot.Run(world, shot =>
        {
            var c = shot.Pixel(shot.Width / 2, shot.Height / 2);
            // Blue is not compared, as it equals green in both images. The closest red values, 0.6
            // and 0.7, are further apart than the tolerance reaches.
            Assert.True(MathF.Abs(c.R - red) < 0.04f && MathF.Abs(c.G - green) < 0.04f, $"{mode}: expected red {red} green {green}, found {c}");
        }, frames: 3);
    }

    [WindowFact]
    public void An_images_material_offset_moves_its_texture()
    {
        var world = new World();
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>().BackgroundColor = Color.Black;
        // Without bilinear filtering the two texels stay sharp, each 200 pixels wide on the strip,
        // so the sampled points show pure red or blue.
        var texture = new Texture2D(2, 1) { Bilinear = false };
        texture.SetPixel(0, 0, new Color(1f, 0f, 0f));
        texture.SetPixel(1, 0, new Color(0f, 0f, 1f));
        var canvas = UiObjects.Create<Canvas>("Canvas");
        var strip = UiObjects.Create<RawImage>("Strip", canvas.Transform);
        strip.RectTransform.SizeDelta = new Vector2(400f, 100f);
        strip.Texture = texture;
        // The left sample sits at 0.25 of the strip and reads the texture at 0.75, the blue texel.
        // The right one at 0.75 reads 1.25, which wraps to 0.25, the red texel.
        strip.Material = new Material("Scroll") { MainTextureOffset = new Vector2(0.5f, 0f) };

        WindowShot.Run(world, shot =>
        {
            shot.AssertNear(shot.Width / 2 - 100, shot.Height / 2, new Color(0f, 0f, 1f), "the left half, moved on by half the texture");
            shot.AssertNear(shot.Width / 2 + 100, shot.Height / 2, new Color(1f, 0f, 0f), "the right half, wrapped round");
        }, frames: 3);
    }

    [WindowFact]
    public void A_projection_set_on_a_camera_replaces_the_one_of_its_settings()
    {
        var world = new World();
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Color.Black;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        DepthCorrectUiTests.Box("Box", Vector3.Zero, Vector3.One, new Color(0f, 1f, 0f));
        // The camera's own projection, shifted half the view to the right in clip space.
        var shifted = camera.ProjectionMatrix(1280f / 720f);
        // Clip x grows by half the depth, and the division by depth turns that into 0.5 at any
        // distance. The screen spans 2 in those units, so the box moves a quarter of the width:
        // from 640 to 960 of 1280 pixels.
        shifted.M31 += 0.5f;
        camera.Projection = shifted;

        WindowShot.Run(world, shot =>
        {
            shot.AssertNear(shot.Width * 3 / 4, shot.Height / 2, new Color(0f, 1f, 0f), "the box, moved right");
            // The box would stand here under the camera's own projection, so black shows that the
            // set one replaced it.
            shot.AssertNear(shot.Width / 2, shot.Height / 2, Color.Black, "the middle, left empty");
        }, frames: 3);
    }
}
