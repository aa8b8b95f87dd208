using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The first scene, "scene/enter", built into the application's files; loading it creates the entry object.</summary>
public static class FirstScene
{
    public const string Bundle = "scene/enter";

    /// <summary>Registers the game's component types and loads the scene into the world; false when it is missing or damaged.</summary>
    public static bool Load(World world)
    {
        World.Current = world;
        TypeNames.RegisterAssembly(typeof(Main).Assembly);
        var loader = new BundleLoader(Path.Combine(world.Services.App.FilesPath, "assetsresources"));
        return loader.LoadScene(Bundle) != null && Main.Instance != null;
    }
}
