using System.Numerics;
using FishShore.Engine;

namespace FishShore.Desktop;

/// <summary>A small shore scene that shows the engine at work until the game's own entry object takes over.</summary>
internal static class DemoScene
{
    public static void Build(World world)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0f, 7f, -12f);
        camera.Transform.EulerAngles = new Vector3(25f, 0f, 0f);
        var cam = camera.AddComponent<Camera>();
        cam.BackgroundColor = new Color(0.55f, 0.78f, 0.95f);
        cam.FieldOfView = 50f;

        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        var light = sun.AddComponent<Light>();
        light.Ambient = new Color(0.42f, 0.42f, 0.48f);
        light.Intensity = 0.7f;

        Block("Sand", new Vector3(0f, -0.1f, -3f), new Vector3(30f, 0.2f, 10f), new Color(0.93f, 0.84f, 0.6f));
        Block("Sea", new Vector3(0f, -0.25f, 9f), new Vector3(30f, 0.2f, 14f), new Color(0.16f, 0.52f, 0.78f));
        Block("Crate A", new Vector3(-4f, 0.5f, -3f), Vector3.One, new Color(0.72f, 0.46f, 0.25f));
        Block("Crate B", new Vector3(-2.6f, 0.4f, -4.2f), new Vector3(0.8f, 0.8f, 0.8f), new Color(0.85f, 0.33f, 0.27f));
        Block("Tank", new Vector3(3f, 0.75f, -2.5f), new Vector3(2.4f, 1.5f, 1.4f), new Color(0.55f, 0.85f, 0.95f, 0.55f));

        var ball = new GameObject("Buoy");
        ball.Transform.Position = new Vector3(0f, 0.4f, 3f);
        ball.AddComponent<MeshRenderer>().Mesh = PrimitiveMesh.Sphere;
        ball.GetComponent<MeshRenderer>()!.Color = new Color(1f, 0.55f, 0.1f);
        ball.AddComponent<Bob>();

        var title = new GameObject("Title").AddComponent<ScreenText>();
        title.Text = "FishShore - engine demo";
        title.Size = 28;
        title.Color = new Color(0.1f, 0.2f, 0.35f);
        title.Position = new Vector2(24f, world.Services.App.ScreenHeight - 52f);

        WorldDemo.Build(world);
    }

    private static void Block(string name, Vector3 position, Vector3 scale, Color color)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Transform.LocalScale = scale;
        go.AddComponent<MeshRenderer>().Color = color;
    }

    /// <summary>Bobs up and down on the waves.</summary>
    private sealed class Bob : Behaviour
    {
        private Vector3 origin;

        protected override void Start() => origin = Transform.Position;

        protected override void Update()
            => Transform.Position = origin + new Vector3(0f, 0.35f * MathF.Sin(Time.GameTime * 2f), 0f);
    }
}
