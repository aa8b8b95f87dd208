using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>
/// What the demo's scene and panel share: the bundle "ui/atlas/atlas_demo" with a white rounded square for sliced
/// panels (a texture of its own, so its edges sample nothing else), and the render texture "texture/rt_demo" the fish camera draws into and the monitor shows.
/// </summary>
public static class DemoAssets
{
    public const string AtlasBundle = "ui/atlas/atlas_demo";
    public const string TextureBundle = "texture/rt_demo";

    public static (Sprite Rounded, RenderTexture Monitor) AddTo(BundleSet set)
    {
        var texture = set.Add(AtlasBundle, "rounded_tex", RoundedTexture(32, 10));
        var rounded = set.Add(AtlasBundle, "rounded", new Sprite(texture, new RectF(0, 0, 32, 32), new Vector4(12, 12, 12, 12)));
        return (rounded, set.Add(TextureBundle, "rt_demo", new RenderTexture(256, 256)));
    }

    /// <summary>White throughout (so soft edges blend to white, not black), its alpha giving round corners.</summary>
    private static Texture2D RoundedTexture(int size, float radius)
    {
        var texture = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var d = Shapes.RoundRect(new Vector2(x + 0.5f, y + 0.5f), Vector2.Zero, new Vector2(size), radius);
                texture.SetPixel(x, y, Color.White.WithAlpha(Math.Clamp(0.5f - d, 0f, 1f)));
            }
        }
        return texture;
    }
}
