/*
 * Assembles the static scenery of the demo as separate root objects and registers them as one
 * scene, together with the moving objects from DemoWorld and the crate label from DemoView. The
 * caller passes in the rounded sprite and the render texture, which go on to those two builders.
 * Heights are set around the sand, whose upper face is at y = 0.
 */
using System.Numerics;
using FishShore.Demo;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>
/// The demo scene "scene/demo": a sand shore by the sea, a few crates, a glass tank, a bobbing buoy, a title and a
/// label over the crates, with the moving parts of <see cref="DemoWorld"/>.
/// </summary>
public static class DemoScene
{
    public const string Bundle = "scene/demo";

    public static void AddTo(BundleSet set, Sprite rounded, RenderTexture monitor)
    {
        var camera = ObjectBuilder.Create("Main Camera").Tag("MainCamera").At(0, 7, -12).Rotate(25, 0, 0)
            .With<Camera>(c =>
            {
                c.BackgroundColor = Palette.Hex("#8CC7F2");
                c.FieldOfView = 50f;
            });
        var sun = ObjectBuilder.Create("Sun").Rotate(50, -30, 0)
            .With<Light>(l =>
            {
                l.Intensity = 0.7f;
                l.Ambient = new Color(0.42f, 0.42f, 0.48f);
            });
        // The box is centred at y = -0.1 and 0.2 high, so its top is at 0. In z it runs from -8 to
        // 2, where the sea begins, whose top is lower at -0.15.
        var sand = ObjectBuilder.Create("Sand").At(0, -0.1f, -3).Scale(30, 0.2f, 10).Primitive(PrimitiveMesh.Box, Palette.Hex("#EDD699"))
            .With<BoxCollider>();
        var sea = ObjectBuilder.Create("Sea").At(0, -0.25f, 9).Scale(30, 0.2f, 14).Primitive(PrimitiveMesh.Box, Palette.Hex("#2985C7"));
        var crates = ObjectBuilder.Create("Crates").At(-4, 0.45f, -3)
            .Row("Crate", 2, Vector3.Zero, new Vector3(1.4f, -0.05f, -1.2f), (crate, i) => crate
                .Rotate(0, i * 15f, 0)
                .Scale(1f - i * 0.2f)
                .Primitive(PrimitiveMesh.Box, i == 0 ? Palette.Hex("#B87540") : Palette.Hex("#D95445")));
        // Half the height of 1.5 equals the y of 0.75, so the tank stands on the sand; alpha 0.55
        // lets what is behind it show through.
        var tank = ObjectBuilder.Create("Tank").At(3, 0.75f, -2.5f).Scale(2.4f, 1.5f, 1.4f)
            .Primitive(PrimitiveMesh.Box, new Color(0.55f, 0.85f, 0.95f, 0.55f));
        var buoy = ObjectBuilder.Create("Buoy").At(0, 0.4f, 3).Primitive(PrimitiveMesh.Sphere, Palette.Hex("#FF8C1A"))
            .With<Bob>();
        var title = ObjectBuilder.Create("Title")
            .With<ScreenText>(t =>
            {
                t.Text = "FishShore - engine demo";
                t.Position = new Vector2(24, 668);
                t.Size = 28;
                t.Color = Palette.Hex("#1A3359");
            });
        set.AddScene(Bundle, "demo",
            [camera.GameObject, sun.GameObject, sand.GameObject, sea.GameObject, crates.GameObject, tank.GameObject, buoy.GameObject, title.GameObject,
                .. DemoWorld.Build(monitor), DemoView.CrateLabel(rounded)]);
    }
}
