using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class TableManager
{
    public const string MapImage = "map/data1";

    /// <summary>The tile map image's pixels, row by row.</summary>
    public MapPixel[] colors1 = [];

    /// <summary>Reads the map image now: its pixels become <see cref="colors1"/> and its width the map's row length.</summary>
    public void ReadMapData()
    {
        if (SourceManager.Ins?.Down<Texture2D>(MapImage) is not { } image) return;
        colors1 = MapPixels(image);
        MapTools.Ins.MapSize = image.Width;
        Debugs.Log("colors1: " + colors1.Length + ",MapSize=" + MapTools.Ins.MapSize);
    }

    public static MapPixel[] MapPixels(Texture2D image)
    {
        var p = image.Pixels;
        var pixels = new MapPixel[image.Width * image.Height];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = new MapPixel(p[i * 4], p[i * 4 + 1], p[i * 4 + 2], p[i * 4 + 3]);
        return pixels;
    }
}
