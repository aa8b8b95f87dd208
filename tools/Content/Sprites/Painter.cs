using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>
/// Draws anti-aliased shapes into an RGBA image. Shapes are signed distance functions in pixels (negative
/// inside), with y running down from the top of the image.
/// </summary>
public sealed class Painter
{
    private readonly Vector4[] pixels;

    public Painter(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = new Vector4[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Fills a shape, its colour given per point (for gradients), blended over what is there.</summary>
    public void Fill(Func<Vector2, float> shape, Func<Vector2, Color> paint)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var coverage = Math.Clamp(0.5f - shape(p), 0f, 1f);
                if (coverage <= 0f) continue;
                var c = paint(p);
                Blend(x, y, new Vector4(c.R, c.G, c.B, c.A * coverage));
            }
        }
    }

    public void Fill(Func<Vector2, float> shape, Color color) => Fill(shape, _ => color);

    /// <summary>The house style: a dark outline, a top-to-bottom gradient body and a soft highlight.</summary>
    public void Badge(Func<Vector2, float> shape, Color light, Color dark, float outline = 2.5f)
    {
        var top = Top(shape);
        var bottom = Bottom(shape);
        Fill(p => shape(p) - outline, Shade(dark, 0.45f));
        Fill(shape, p => Color.Lerp(light, dark, (p.Y - top) / MathF.Max(1f, bottom - top)));
        Fill(p => MathF.Max(shape(p) + outline, Shapes.Ellipse(p, new Vector2(Width * 0.42f, top + (bottom - top) * 0.3f), new Vector2(Width * 0.3f, (bottom - top) * 0.2f))),
            Color.White.WithAlpha(0.35f));
    }

    public static Color Shade(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    public Texture2D ToTexture()
    {
        var texture = new Texture2D(Width, Height);
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            var a = p.W;
            var rgb = a > 0f ? new Vector3(p.X, p.Y, p.Z) / a : Vector3.Zero;
            texture.SetPixel(i % Width, i / Width, new Color(rgb.X, rgb.Y, rgb.Z, a));
        }
        return texture;
    }

    private void Blend(int x, int y, Vector4 c)
    {
        ref var dst = ref pixels[y * Width + x];
        var src = new Vector4(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W);
        dst = src + dst * (1f - c.W);
    }

    private float Top(Func<Vector2, float> shape)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                if (shape(new Vector2(x + 0.5f, y + 0.5f)) < 0) return y;
        return 0;
    }

    private float Bottom(Func<Vector2, float> shape)
    {
        for (var y = Height - 1; y >= 0; y--)
            for (var x = 0; x < Width; x++)
                if (shape(new Vector2(x + 0.5f, y + 0.5f)) < 0) return y + 1;
        return Height;
    }
}

/// <summary>Signed distances (pixels) of the shapes the sprites are drawn from.</summary>
public static class Shapes
{
    public static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    /// <summary>An ellipse distance, close to exact near the edge, which is all anti-aliasing needs.</summary>
    public static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii)
    {
        var q = (p - centre) / radii;
        var k = q.Length();
        if (k < 1e-6f) return -MathF.Min(radii.X, radii.Y);
        return (k - 1f) * k / (q / radii).Length();
    }

    public static float RoundRect(Vector2 p, Vector2 min, Vector2 max, float radius)
    {
        var centre = (min + max) / 2f;
        var half = (max - min) / 2f - new Vector2(radius);
        var d = Vector2.Abs(p - centre) - half;
        return Vector2.Max(d, Vector2.Zero).Length() + MathF.Min(MathF.Max(d.X, d.Y), 0f) - radius;
    }

    /// <summary>A convex polygon with corners in clockwise or counter-clockwise order.</summary>
    public static float Polygon(Vector2 p, params Vector2[] corners)
    {
        var d = float.MinValue;
        var sign = Cross(corners[1] - corners[0], corners[2] - corners[1]) > 0 ? 1f : -1f;
        for (var i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            var edge = Vector2.Normalize(b - a);
            d = MathF.Max(d, -sign * Cross(edge, p - a));
        }
        return d;
    }

    public static float Union(float a, float b) => MathF.Min(a, b);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
