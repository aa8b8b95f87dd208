using FishShore.Demo;
using FishShore.Engine;

namespace FishShore.Desktop;

/// <summary>A small shore scene with a market panel that shows the engine at work until the game's own entry object takes over.</summary>
internal static class DemoScene
{
    public const string Bundle = "scene/demo";
    public const string View = "ui/view/view_demo";

    /// <summary>Loads the scene and the panel from the application's files; false when the content is missing or damaged.</summary>
    public static bool Load(World world)
    {
        var loader = Loader(world);
        return loader.LoadScene(Bundle) != null && LoadView(loader) != null;
    }

    /// <summary>Only the panel, over whatever the world shows.</summary>
    public static GameObject? LoadView(World world) => LoadView(Loader(world));

    private static GameObject? LoadView(BundleLoader loader)
    {
        var template = loader.Load<GameObject>(View);
        if (template == null) return null;
        var view = EngineObject.Instantiate(template);
        view.Name = template.Name;
        return view;
    }

    private static BundleLoader Loader(World world)
    {
        DemoTypes.Register();
        return new BundleLoader(Path.Combine(world.Services.App.FilesPath, "assetsresources"));
    }
}
