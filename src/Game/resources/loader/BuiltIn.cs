using FishShore.Engine;

namespace FishShore.Game.ABSpace;

/// <summary>The engine's built-in resources, used while asset bundles are switched off.</summary>
internal static class BuiltIn
{
    // The engine ships no built-in resource folder: every asset comes from bundles.
    public static EngineObject? Load(string path, Type? type)
    {
        Log.Warning("no built-in resource " + path + (type == null ? "" : " of type " + type.Name) + "; asset bundles are off");
        return null;
    }
}
