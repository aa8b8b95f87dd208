using FishShore.Engine;

namespace FishShore.Game.ABSpace;

/// <summary>The entry of the loader: asset bundles when switched on, the built-in resources otherwise.</summary>
public static class AssetBundleLoader
{
    /// <summary>The folder of the built-in resources used while bundles are off.</summary>
    public const string BuiltInFolder = "OriAssets/";

    public static bool isUseBundle;

    /// <summary>
    /// Loads an asset of a bundle and hands it to the action. A name the manifest does not know, and every
    /// load with bundles off, answers inside the call.
    /// </summary>
    public static void Load(string path, string assetName, Type? type, Action<object?, object?>? action, object? arg, bool canUnload)
    {
        if (!isUseBundle)
        {
            action?.Invoke(BuiltIn.Load(BuiltInFolder + path, type), arg);
            return;
        }
        if (ResourceMgr.Instance.isExistBundle(path))
        {
            ResourceMgr.Instance.Load(path, assetName, type, action, arg, canUnload);
            return;
        }
        Debugs.Log("no bundle: " + path);
        action?.Invoke(null, arg);
    }

    /// <summary>Loads a bundle's main asset now; null when it is missing or not an engine object.</summary>
    public static EngineObject? Down(string path, Type? type)
        => isUseBundle ? ResourceMgr.Instance.LoadImme(path, "", type, false) : BuiltIn.Load(BuiltInFolder + path, type);
}
