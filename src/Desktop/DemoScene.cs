using System.Numerics;
using FishShore.Engine;

namespace FishShore.Desktop;

/// <summary>A small shore scene that shows the engine at work until the game's own entry object takes over.</summary>
internal static class DemoScene
{
    public const string Bundle = "scene/demo";

    /// <summary>Loads the scene from the application's files; false when the content is missing or damaged.</summary>
    public static bool Load(World world)
    {
        var loader = new BundleLoader(Path.Combine(world.Services.App.FilesPath, "assetsresources"));
        var roots = loader.LoadScene(Bundle);
        if (roots == null) return false;
        GameObject.Find("Buoy")?.AddComponent<Bob>();
        WorldDemo.Build(world);
        UiDemo.Build(world);
        return true;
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
