using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>One image to pack, with its slicing border (left, bottom, right, top) in pixels.</summary>
public sealed record SpriteImage(string Name, Texture2D Image, Vector4 Border = default);

/// <summary>
/// Packs images into one texture in shelves (tallest first) with a gap between them, on the narrowest
/// power-of-two width that holds them (and the lowest power-of-two height), and adds the texture, the sprites
/// and the atlas to a bundle.
/// </summary>
public static class AtlasPacker
{
    private const int Gap = 2;
    private const int MaxSize = 4096;

    public static SpriteAtlas AddTo(BundleSet set, string bundle, string atlasName, IReadOnlyList<SpriteImage> images)
    {
        var order = images.OrderByDescending(static i => i.Image.Height).ThenBy(static i => i.Name, StringComparer.Ordinal).ToList();
        for (var size = 64; size <= MaxSize; size *= 2)
        {
            if (TryPlace(order, size) is not { } places) continue;
            var height = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)order.Zip(places).Max(static p => p.Second.Y + p.First.Image.Height + Gap));
            var texture = new Texture2D(size, height);
            foreach (var (image, (x, y)) in order.Zip(places)) Blit(image.Image, texture, x, y);
            set.Add(bundle, atlasName + "_tex", texture);
            var sprites = images.Select(image =>
            {
                var (x, y) = places[order.IndexOf(image)];
                var rect = new RectF(x, height - y - image.Image.Height, image.Image.Width, image.Image.Height);
                return set.Add(bundle, image.Name, new Sprite(texture, rect, image.Border) { Name = image.Name });
            }).ToList();
            return set.Add(bundle, atlasName, new SpriteAtlas(texture, sprites));
        }
        throw new InvalidOperationException($"atlas '{atlasName}' does not fit in {MaxSize} pixels");
    }

    /// <summary>Top-left corners for each image in order, or null when they do not fit.</summary>
    private static List<(int X, int Y)>? TryPlace(List<SpriteImage> order, int size)
    {
        var places = new List<(int, int)>();
        int x = Gap, y = Gap, shelf = 0;
        foreach (var image in order)
        {
            var (w, h) = (image.Image.Width, image.Image.Height);
            if (x + w + Gap > size)
            {
                x = Gap;
                y += shelf + Gap;
                shelf = 0;
            }
            if (x + w + Gap > size || y + h + Gap > size) return null;
            places.Add((x, y));
            x += w + Gap;
            shelf = Math.Max(shelf, h);
        }
        return places;
    }

    private static void Blit(Texture2D source, Texture2D target, int x, int y)
    {
        for (var row = 0; row < source.Height; row++)
            Array.Copy(source.Pixels, row * source.Width * 4, target.Pixels, ((y + row) * target.Width + x) * 4, source.Width * 4);
    }
}
