using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// What the shared helpers need of later subsystems: the table texts, the object pools, the resource facade,
/// the general sprite atlas, the OK dialog and the screen fitting of backgrounds. Each is bound when its subsystem sets up.
/// </summary>
public static class FoundationServices
{
    /// <summary>A text of the lang table by number in the current language.</summary>
    public static Func<int, string> Lang { get; set; } = id => TableManager.Ins.GetLang(id);

    public static IObjectPools? Pools { get; set; }

    public static IAssetLoader? Assets { get; set; }

    /// <summary>The general UI atlas, or null while it is not loaded.</summary>
    public static Func<ISpriteAtlas?> GeneralAtlas { get; set; } = () => null;

    public static IOkDialog? OkDialog { get; set; }

    /// <summary>Adds the screen-filling background component (the UI's AutoScaleBG) to a backdrop; unset, backdrops keep their size.</summary>
    public static Action<GameObject>? FitScreenBackground { get; set; }

    internal static T Require<T>(T? service, string what) where T : class
        => service ?? throw new InvalidOperationException(what + " is not set up yet");
}
