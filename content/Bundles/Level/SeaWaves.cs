using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The sea's surface: deep and light blue swells with pale crests, seamless so it tiles and slides.</summary>
public static class SeaWaves
{
    public const string Bundle = "texture/sea_waves";
    private static Texture2D? texture;

    private static readonly Color Deep = Palette.Hex("#1F7FC8");
    private static readonly Color Light = Palette.Hex("#3FA8E6");
    private static readonly Color Crest = Palette.Hex("#D8F2FF");

    public static Texture2D Texture => texture ??= Draw(64);

    public static void AddTo(BundleSet set) => set.Add(Bundle, "sea_waves", Texture);

    private static Texture2D Draw(int size)
    {
        var t = new Texture2D(size, size) { Bilinear = true };
        var k = 2f * MathF.PI / size;
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            // Whole periods over the tile in both directions keep the edges seamless.
            var swell = (MathF.Sin(k * (2 * x + y)) + MathF.Sin(k * (x - 3 * y) + 1.3f) + 0.6f * MathF.Sin(k * (5 * x + 2 * y) + 0.4f)) / 2.6f;
            var shade = Color.Lerp(Deep, Light, (swell + 1f) / 2f);
            var crest = Math.Clamp((swell - 0.6f) / 0.35f, 0f, 1f);
            var c = Color.Lerp(shade, Crest, crest * crest * 0.7f);
            t.SetPixel(x, y, c.WithAlpha(0.8f + 0.2f * crest));
        }
        return t;
    }
}
