namespace FishShore.Engine.UI;

/// <summary>Where the default UI font comes from: an explicit file, or the first CJK-capable system font found.</summary>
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

    internal static Font LoadDefault()
    {
        var tried = new List<string>();
        var choices = FontPath != null ? [(FontPath, FaceIndex)] : Candidates;
        foreach (var (path, face) in choices)
        {
            tried.Add(path);
            if (!File.Exists(path)) continue;
            try
            {
                return new Font(new FontAsset(File.ReadAllBytes(path)) { Name = Path.GetFileName(path) }, face);
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Log.Warning($"font {path} cannot be used: {e.Message}");
            }
        }
        Log.Warning($"no CJK font found (tried {string.Join(", ", tried)}); UI text uses the built-in font");
        return new Font(null);
    }
}
