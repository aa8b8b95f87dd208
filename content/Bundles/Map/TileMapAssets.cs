using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>
/// The tile-map module's assets: the 64 × 64 map image (red = ground kind, blue = a building's kind), the
/// highlight mask's texture, the map's UI mask and the two tap effects.
/// </summary>
public static class TileMapAssets
{
    public const int MapWidth = 64;
    public const byte Grass = 1, Road = 2, Water = 3, Building = 4;

    public static void AddTo(BundleSet set)
    {
        set.Add("map/data1", "data1", MapImage());
        set.Add("map/masktex", "masktex", MaskTexture());
        set.Add("map/mask", "mask", Mask());
        set.Add("effect/dianji", "dianji", ObjectBuilder.Create("dianji").Burst(12, 0.5f, 2.5f, 0.3f, Palette.Gold, angle: 180f).GameObject);
        set.Add("effect/dianji_zhiwu", "dianji_zhiwu", ObjectBuilder.Create("dianji_zhiwu").Burst(10, 0.6f, 2f, 0.35f, Palette.Hex("#7CD65A"), gravity: 0.5f, angle: 60f).GameObject);
    }

    /// <summary>Water round the edge, grass inside, a road cross through the middle and a few building plots.</summary>
    public static Texture2D MapImage()
    {
        var pixels = new byte[MapWidth * MapWidth * 4];
        for (var y = 0; y < MapWidth; y++)
        for (var x = 0; x < MapWidth; x++)
        {
            var edge = Math.Min(Math.Min(x, y), Math.Min(MapWidth - 1 - x, MapWidth - 1 - y));
            var red = edge < 4 ? Water : x is 31 or 32 || y is 31 or 32 ? Road : Grass;
            var blue = x % 16 == 8 && y % 16 == 8 && red == Grass ? Building : (byte)0;
            var i = (x + y * MapWidth) * 4;
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (red, 0, blue, 255);
        }
        return new Texture2D(MapWidth, MapWidth, pixels);
    }

    /// <summary>A soft round spot: opaque in the middle, fading out to the rim.</summary>
    private static Texture2D MaskTexture()
    {
        const int size = 64;
        var texture = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f)) / (size / 2f);
            texture.SetPixel(x, y, Color.White.WithAlpha(Math.Clamp(1f - d, 0f, 1f)));
        }
        return texture;
    }

    /// <summary>A full-screen veil that takes the map's pointer input.</summary>
    private static GameObject Mask()
    {
        var image = UiObjects.Create<Image>("mask", BuildStage.Holder.Transform);
        image.RectTransform.Stretch();
        image.Color = new Color(0f, 0f, 0f, 0f);
        return image.GameObject;
    }
}
