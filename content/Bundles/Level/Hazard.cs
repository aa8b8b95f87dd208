/*
 * Draws the striped warning texture in code on first use and keeps it, so the bundle entry and
 * other users share one instance.
 */
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>Yellow and black warning stripes at 45°, tiled along tapes and barriers by the material's scale.</summary>
public static class Hazard
{
    public const string Bundle = "texture/hazard_stripes";
    private static Texture2D? texture;

    private static readonly Color Yellow = Palette.Hex("#FFC928");
    private static readonly Color Black = Palette.Hex("#2B2B2B");

    public static Texture2D Texture => texture ??= Draw(32);

    public static void AddTo(BundleSet set) => set.Add(Bundle, "hazard_stripes", Texture);

    private static Texture2D Draw(int size)
    {
        var t = new Texture2D(size, size) { Bilinear = true };
        // Pixels with equal x + y share a colour, which makes the diagonal. The pattern repeats
        // after 32 pixels, 16 yellow then 16 black, so tiles join without a seam.
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
            t.SetPixel(x, y, (x + y) % size < size / 2 ? Yellow : Black);
        return t;
    }
}
