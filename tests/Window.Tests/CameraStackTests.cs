/*
 * Renders one scene through two stacked cameras and reads the screenshot back as pixels. The lower
 * camera draws only the wall on layer 0 and the upper one only the box on layer 8, so the centre
 * and a corner of the picture tell whose drawing ended up where. The run must finish before the
 * file is loaded.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using static Raylib_cs.Raylib;

namespace FishShore.Window.Tests;

[Collection(WindowCollection.Name)]
public sealed class CameraStackTests
{
    /// <summary>
    /// Shared by the upper camera's mask and the box's layer: 1 &lt;&lt; 8 is 256, which leaves out
    /// the wall's bit, 1.
    /// </summary>
    private const int Overlay = 8;

    [WindowFact]
    public void A_later_camera_that_keeps_the_picture_draws_over_it_even_behind_nearer_shapes()
    {
        var file = Path.Combine(Path.GetTempPath(), $"fishshore-stack-{Guid.NewGuid():N}.png");
        var world = new World();
        var below = View("Below", depth: 0f, mask: 1 << 0);
        below.BackgroundColor = Color.Black;
        var above = View("Above", depth: 1f, mask: 1 << Overlay);
        above.ClearsColor = false;
        // A red wall fills the view 5 units out; a green box stands behind it, seen only by the upper camera.
        Shape("Wall", new Vector3(0f, 0f, 5f), new Vector3(40f, 40f, 0.1f), new Color(1f, 0f, 0f), 0);
        Shape("Box", new Vector3(0f, 0f, 10f), Vector3.One * 2f, new Color(0f, 1f, 0f), Overlay);
        var options = new WindowOptions { FixedStep = 1.0 / 60.0, ScreenshotFile = file, ScreenshotFrame = 5 };
        try
        {
            Assert.Equal(0, new RaylibHost(world, options).Run(new RunLimits(Frames: 5)));
            var image = LoadImage(file);
            try
            {
                var centre = GetImageColor(image, image.Width / 2, image.Height / 2);
                // The box is 2 units wide at distance 10, so this pixel lies outside it and must
                // still show the wall.
                var corner = GetImageColor(image, 40, 40);
                Assert.True(centre.G > 200 && centre.R < 60, $"the box should show in the middle, found {centre.R},{centre.G},{centre.B}");
                Assert.True(corner.R > 200 && corner.G < 60, $"the wall should stay around it, found {corner.R},{corner.G},{corner.B}");
            }
            finally
            {
                UnloadImage(image);
            }
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static Camera View(string name, float depth, int mask)
    {
        var camera = new GameObject(name).AddComponent<Camera>();
        camera.Depth = depth;
        camera.CullingMask = mask;
        return camera;
    }

    private static void Shape(string name, Vector3 position, Vector3 size, Color color, int layer)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        go.Transform.LocalScale = size;
        // Unlit, so the pixels carry the material's own colour and the thresholds hold with no
        // light in the scene.
        go.AddComponent<MeshRenderer>().SharedMaterial = new Material(name) { Lit = false, Color = color };
    }
}
