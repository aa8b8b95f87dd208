using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The hall's floor tiles: a soft two-tone square with grout lines, tiled over the floor by the material's scale.</summary>
public static class Tiles
{
    public const string Bundle = "texture/floor_tiles";
    private static Texture2D? texture;

    public static Texture2D Texture => texture ??= Draw(32);

    public static void AddTo(BundleSet set) => set.Add(Bundle, "floor_tiles", Texture);

    private static Texture2D Draw(int size)
    {
        var t = new Texture2D(size, size) { Bilinear = true };
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var grout = x % (size / 2) == 0 || y % (size / 2) == 0;
            var dark = (x < size / 2) ^ (y < size / 2);
            var v = grout ? 0.78f : dark ? 0.93f : 1f;
            t.SetPixel(x, y, new Color(v, v, v));
        }
        return t;
    }
}
