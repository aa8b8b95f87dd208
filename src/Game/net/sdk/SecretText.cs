using System.Text.RegularExpressions;

namespace FishShore.Game;

/// <summary>Log forms of the platform's texts with the secrets (session ids, app keys) masked.</summary>
public static partial class SecretText
{
    public const string Mask = "***";

    /// <summary>A login answer "code|name|sid" with the sid masked.</summary>
    public static string Login(string text)
    {
        var parts = text.Split('|');
        if (parts.Length < 3) return text;
        for (var i = 2; i < parts.Length; i++) parts[i] = Mask;
        return string.Join('|', parts);
    }

    /// <summary>The start-up message with the value of "U8AppKey" masked.</summary>
    public static string StartupMessage(string text) => AppKey().Replace(text, "$1\"" + Mask + "\"");

    [GeneratedRegex("(\"U8AppKey\"\\s*:\\s*)(\"(?:[^\"\\\\]|\\\\.)*\"|[^,}\\s]+)")]
    private static partial Regex AppKey();
}
