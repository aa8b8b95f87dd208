using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The world map's sky: pale haze over the horizon deepening to blue overhead.</summary>
public static class MapSky
{
    public const string Bundle = "texture/map_sky";
    private static Texture2D? texture;

    private static readonly Color Haze = Palette.Hex("#E4F3FC");
    private static readonly Color High = Palette.Hex("#5FA8E8");

    public static Texture2D Texture => texture ??= Draw(64);

    public static void AddTo(BundleSet set) => set.Add(Bundle, "map_sky", Texture);

    /// <summary>Column 0 is the horizon: a box's side reads its texture across, so the backdrop's height runs along x.</summary>
    private static Texture2D Draw(int length)
    {
        var t = new Texture2D(length, 4) { Bilinear = true };
        for (var x = 0; x < length; x++)
        {
            var sky = Color.Lerp(Haze, High, MathF.Pow(x / (float)(length - 1), 0.6f));
            for (var y = 0; y < 4; y++) t.SetPixel(x, y, sky);
        }
        return t;
    }
}
