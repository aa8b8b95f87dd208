using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The fish icons "f01".."f76" in the shared atlas "ui/atlas/atlas_fishicon": one friendly fish each, told apart by colour, shape and markings.</summary>
public static class FishIconAtlas
{
    public const string Bundle = "ui/atlas/atlas_fishicon";
    public const int FishCount = 76;
    private const int Size = 64;

    public static void AddTo(BundleSet set)
    {
        var icons = Enumerable.Range(1, FishCount)
            .Select(i => new SpriteImage("f" + i.ToString("00", CultureInfo.InvariantCulture), Draw(i)))
            .ToList();
        AtlasPacker.AddTo(set, Bundle, "atlas_fishicon", icons);
    }

    public static Texture2D Draw(int number)
    {
        var p = new Painter(Size, Size);
        var hue = number * 0.618034f % 1f;
        var light = Palette.Hsv(hue, 0.5f, 1f);
        var dark = Palette.Hsv(hue + 0.04f, 0.8f, 0.78f);
        var stretch = number % 5 * 1.6f;
        var centre = new Vector2(28, 33);
        var radii = new Vector2(18 + stretch, 14 - stretch * 0.6f);
        var tail = 8 + number % 3 * 3;
        float Body(Vector2 q) => Shapes.Ellipse(q, centre, radii);
        float Whole(Vector2 q) => Shapes.Union(Body(q), Shapes.Union(
            Shapes.Polygon(q, new(centre.X + radii.X - 4, 33), new(60, 33 - tail), new(56, 33), new(60, 33 + tail)),
            Shapes.Polygon(q, new(centre.X - 6, centre.Y - radii.Y + 3), new(centre.X + 2, centre.Y - radii.Y - 7), new(centre.X + 10, centre.Y - radii.Y + 3))));
        p.Badge(Whole, light, dark);
        if (number % 3 == 0)
        {
            for (var s = 0; s < 3; s++)
            {
                var x = centre.X - 6 + s * 8;
                p.Fill(q => MathF.Max(Body(q) + 1, MathF.Abs(q.X - x) - 1.8f), Painter.Shade(dark, 0.8f).WithAlpha(0.55f));
            }
        }
        if (number % 4 == 1)
        {
            var random = new Random(number);
            for (var s = 0; s < 4; s++)
            {
                var spot = centre + new Vector2(random.Next(-6, 12), random.Next(-5, 7));
                p.Fill(q => MathF.Max(Body(q) + 1, Shapes.Circle(q, spot, 2.2f)), Color.White.WithAlpha(0.6f));
            }
        }
        var eye = new Vector2(centre.X - radii.X * 0.55f, centre.Y - 3);
        p.Fill(q => Shapes.Circle(q, eye, 4.5f), Color.White);
        p.Fill(q => Shapes.Circle(q, eye + new Vector2(-0.8f, 0.5f), 2.3f), Palette.SlateDark);
        p.Fill(q => Shapes.Circle(q, eye + new Vector2(-1.6f, -0.8f), 0.9f), Color.White);
        return p.ToTexture();
    }
}
