namespace FishShore.Game;

/// <summary>The text resources built into the game: "Version" (the built-in version file) and "startup-words".</summary>
public static class BuiltInText
{
    public const string Version = "Version";
    public const string StartupWords = "startup-words";

    /// <summary>The resource's text, or "" when the build carries none of that name.</summary>
    public static string Load(string name)
    {
        using var stream = typeof(BuiltInText).Assembly.GetManifestResourceStream(name);
        if (stream == null) return "";
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
