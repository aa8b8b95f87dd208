namespace FishShore.Engine.UI;

/// <summary>
/// Where the default UI font comes from: an explicit file, or the first CJK-capable system font found. The other
/// installed candidates, then the built-in font, stand in for the characters it lacks (so a CJK-only font still
/// draws Latin text); an explicit file has only the built-in font behind it.
/// </summary>
public static class FontSettings
{
    /// <summary>A font file to use instead of searching; a collection's face is <see cref="FaceIndex"/>.</summary>
    public static string? FontPath { get; set; }

    public static int FaceIndex { get; set; }

    /// <summary>System fonts tried in order, with the face to take from collections (2 is Simplified Chinese in Noto CJK).</summary>
    public static List<(string Path, int Face)> Candidates { get; } =
    [
        ("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", 2),
        ("/usr/share/fonts/truetype/noto/NotoSansCJK-Regular.ttc", 2),
        ("/usr/share/fonts/truetype/wqy/wqy-microhei.ttc", 0),
        ("/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf", 0),
    ];

    internal static Font LoadDefault() => Load(FontPath != null ? [(FontPath, FaceIndex)] : Candidates);

    /// <summary>The first of <paramref name="choices"/> that loads, with the others that load, then the built-in font, behind it.</summary>
    internal static Font Load(IReadOnlyList<(string Path, int Face)> choices)
    {
        var fonts = choices.Select(static c => TryLoad(c.Path, c.Face)).OfType<Font>().ToList();
        if (fonts.Count == 0) Log.Warning($"no CJK font found (tried {string.Join(", ", choices.Select(static c => c.Path))}); UI text uses the built-in font");
        var builtin = new Font(null);
        var main = fonts.Count > 0 ? fonts[0] : builtin;
        foreach (var fallback in fonts.Skip(1).Append(builtin)) main.AddFallback(fallback);
        return main;
    }

    private static Font? TryLoad(string path, int face)
    {
        if (!File.Exists(path)) return null;
        try
        {
            return new Font(new FontAsset(File.ReadAllBytes(path)) { Name = Path.GetFileName(path) }, face);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"font {path} cannot be used: {e.Message}");
            return null;
        }
    }
}
