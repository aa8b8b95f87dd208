/*
 * Builds small scenes in which unlit boxes stand in front of and behind a canvas, renders them in
 * a window and samples pixels to see which surface won. One test covers a canvas placed in the
 * world, the other a canvas held at a distance from the camera. Each surface has one flat colour,
 * so a sampled pixel names what is seen there.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Window.Tests;

/// <summary>Canvases in the world and in front of a camera take part in the depth of the 3D picture.</summary>
[Collection(WindowCollection.Name)]
public sealed class DepthCorrectUiTests
{
    private static readonly Color Wall = new(1f, 0f, 0f);
    private static readonly Color Label = new(0f, 1f, 0f);
    private static readonly Color Backdrop = new(0f, 0f, 1f);

    [WindowFact]
    public void A_world_space_label_behind_a_wall_is_hidden_by_it_and_shows_beside_it()
    {
        var world = new World();
        MainCamera(Vector3.Zero);
        // The wall covers the left half of the view 5 units out; the label spans the view 10 units out.
        Box("Wall", new Vector3(-10f, 0f, 5f), new Vector3(20f, 20f, 0.1f), Wall);
        var canvas = UiObjects.Create<Canvas>("Tank Label");
        canvas.RenderMode = RenderMode.WorldSpace;
        // At the scale of 0.01 set next, 2000 x 1000 becomes 20 x 10 world units, wide enough to
        // pass behind the wall and show on its right.
        canvas.RectTransform.SizeDelta = new Vector2(2000f, 1000f);
        canvas.RectTransform.LocalScale = new Vector3(0.01f);
        canvas.Transform.Position = new Vector3(0f, 0f, 10f);
        Fill(canvas, "Plate", Label);

        WindowShot.Run(world, shot =>
        {
            // The wall is 20 wide and centred at x = -10, so it ends at x = 0, the middle of the
            // view. A quarter of the width therefore hits the wall, and three quarters passes it.
            shot.AssertNear(shot.Width / 4, shot.Height / 2, Wall, "the wall in front of the label");
            shot.AssertNear(shot.Width * 3 / 4, shot.Height / 2, Label, "the label beside the wall");
        });
    }

    [WindowFact]
    public void A_box_in_front_of_a_camera_canvas_plane_is_seen_over_its_backdrop()
    {
        var world = new World();
        var camera = MainCamera(Vector3.Zero);
        var canvas = UiObjects.Create<Canvas>("Aquarium");
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        // The plane must lie between the two boxes, at 5 and 20 units, so that one covers the
        // backdrop and the other is covered by it.
        canvas.PlaneDistance = 10f;
        Fill(canvas, "Backdrop", Backdrop);
        Box("Fish", new Vector3(0f, 0f, 5f), Vector3.One, Label);
        Box("Behind", new Vector3(3f, 0f, 20f), new Vector3(2f, 2f, 2f), Wall);

        WindowShot.Run(world, shot =>
        {
            shot.AssertNear(shot.Width / 2, shot.Height / 2, Label, "the fish in front of the backdrop");
            shot.AssertNear(40, 40, Backdrop, "the backdrop around it");
            // 3 units right at 20 units out is 3/20 / tan(30°) of the half width right of the centre.
            var x = (int)(shot.Width / 2 + 3f / 20f / MathF.Tan(MathF.PI / 6f) * shot.Height / 2);
            shot.AssertNear(x, shot.Height / 2, Backdrop, "the backdrop over a box behind its plane");
        });
    }

    private static Camera MainCamera(Vector3 position)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.Transform.Position = position;
        // Black differs from all three test colours, so a pixel that nothing covers cannot pass
        // for one of them.
        camera.BackgroundColor = Color.Black;
        return camera;
    }

    private static void Fill(Canvas canvas, string name, Color color)
    {
        var image = UiObjects.Create<Image>(name, canvas.Transform);
        image.RectTransform.Stretch();
        image.Color = color;
    }

    internal static void Box(string name, Vector3 position, Vector3 size, Color color)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Transform.LocalScale = size;
        // Without lighting the box shows its plain colour, which the pixel checks rely on.
        go.AddComponent<MeshRenderer>().SharedMaterial = new Material(name) { Lit = false, Color = color };
    }
}
