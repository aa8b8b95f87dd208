namespace FishShore.Game;

/// <summary>The resource facade as the shared helpers use it.</summary>
public interface IAssetLoader
{
    /// <summary>Loads the bundle's main asset as <paramref name="type"/>; the action may run before the call returns.</summary>
    void Load(string path, Type type, Action<object?> done);

    /// <summary>Runs the action after the given seconds of game time, on an object that outlives scene changes.</summary>
    void WaitInvoke(float seconds, Action? func);
}
