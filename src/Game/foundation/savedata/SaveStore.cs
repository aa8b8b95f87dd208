using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The key-value store that holds the save data; set when play starts, before the save data loads.</summary>
public static class SaveStore
{
    public static KeyValueStore? Prefs { get; set; }

    internal static KeyValueStore Current => Prefs ?? throw new InvalidOperationException("the save store is not open");
}
