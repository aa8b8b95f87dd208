using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The demo scene "scene/demo": a sand shore by the sea, a few boxes, a ball and a line of text.</summary>
public static class DemoScene
{
    public const string Bundle = "scene/demo";

    public static void AddTo(BundleSet set)
    {
        var camera = ObjectBuilder.Create("Main Camera").Tag("MainCamera").At(0, 6, -10).Rotate(25, 0, 0)
            .With<Camera>(c => c.BackgroundColor = Palette.Hex("#9ED8F5"));
        var light = ObjectBuilder.Create("Sun").Rotate(50, -30, 0)
            .With<Light>(l => l.Intensity = 1.1f);
        var shore = ObjectBuilder.Create("Shore").At(0, -0.5f, -2).Scale(20, 1, 8).Primitive(PrimitiveMesh.Box, Palette.Sand);
        var sea = ObjectBuilder.Create("Sea").At(0, -0.7f, 9).Scale(20, 1, 14).Primitive(PrimitiveMesh.Box, Palette.Sea);
        var boxes = ObjectBuilder.Create("Boxes").At(-4, 0.5f, -1)
            .Row("Box", 3, Vector3.Zero, new Vector3(1.4f, 0, 0.3f), (box, i) => box
                .Rotate(0, i * 15f, 0)
                .Primitive(PrimitiveMesh.Box, Color.Lerp(Palette.Hex("#C98B4E"), Palette.Hex("#8E5A2B"), i / 2f)));
        var ball = ObjectBuilder.Create("Ball").At(2, 1, 1).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#FF6F61"));
        var title = ObjectBuilder.Create("Title")
            .With<ScreenText>(t =>
            {
                t.Text = "FishShore";
                t.Position = new Vector2(24, 24);
                t.Size = 32;
                t.Color = Color.White;
            });
        set.AddScene(Bundle, "demo", [camera.GameObject, light.GameObject, shore.GameObject, sea.GameObject, boxes.GameObject, ball.GameObject, title.GameObject]);
    }
}
