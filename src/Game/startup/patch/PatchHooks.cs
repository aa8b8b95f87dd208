namespace FishShore.Game;

/// <summary>
/// The named points where a loaded hot patch replaces behaviour: game code calls through a hook with its
/// built-in method as the default, and a patch registers a delegate under the same name.
/// </summary>
public static class PatchHooks
{
    public const string LocalStrGetWord = "LocalStr.GetWord";
    public const string GameManagerInitOther = "GameManager.InitOther";
    public const string GameManagerBeginNow = "GameManager.BeginNow";

    private static readonly Dictionary<string, Delegate> hooks = new(StringComparer.Ordinal);

    public static void Set(string name, Delegate replacement) => hooks[name] = replacement;

    /// <summary>The patch's delegate of that name and type, else the built-in one.</summary>
    public static T Get<T>(string name, T builtIn) where T : Delegate
        => hooks.TryGetValue(name, out var d) && d is T replacement ? replacement : builtIn;

    public static bool IsPatched(string name) => hooks.ContainsKey(name);

    public static Dictionary<string, Delegate> Snapshot() => new(hooks, StringComparer.Ordinal);

    /// <summary>Puts back exactly the hooks of a snapshot.</summary>
    public static void Restore(Dictionary<string, Delegate> snapshot)
    {
        hooks.Clear();
        foreach (var (name, hook) in snapshot) hooks[name] = hook;
    }

    /// <summary>Back to the built-in methods everywhere.</summary>
    public static void Clear() => hooks.Clear();
}
