/*
 * Paints the start-up images in code and packs them into one atlas. AddTo builds the image list,
 * hands it to the packer and returns the sprites keyed by image name, which is how EnterUi looks
 * them up. The helpers draw on a Painter by passing functions that give a point's signed distance
 * to a shape, negative inside, so shapes combine by arithmetic. Later fills cover earlier ones,
 * which makes the order of the calls part of each picture.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>
/// The start-up windows' atlas "ui/atlas/atlas_enter": the seaside background, panel frames, buttons, the
/// progress bar and the close mark. The start-up needs it before any other UI bundle is read.
/// </summary>
public static class EnterAtlas
{
    public const string Bundle = "ui/atlas/atlas_enter";

    public static IReadOnlyDictionary<string, Sprite> AddTo(BundleSet set)
    {
        var images = new List<SpriteImage>
        {
            new("enter_bg", Background()),
            Frame("frame", Palette.Cream, Palette.CreamDark),
            Pill("btn_green", Palette.Hex("#8BE36A"), Palette.Hex("#3E9E2F")),
            Pill("btn_yellow", Palette.Gold, Palette.GoldDark),
            Pill("btn_grey", Palette.Hex("#D6DCE4"), Palette.Hex("#8A96A8")),
            Bar("bar_back", Palette.Hex("#21405F").WithAlpha(0.85f), Palette.Hex("#0E2236")),
            Bar("bar_fill", Palette.Hex("#7FE3FF"), Palette.Hex("#1E7FD0")),
            new("close", Close()),
            new("dot", Dot()),
        };
        var atlas = AtlasPacker.AddTo(set, Bundle, "atlas_enter", images);
        // Sprites are matched to images by position, so this relies on the packer returning them
        // in list order. Names must be unique, as ToDictionary throws on a repeated key. A name
        // missing here surfaces later, when EnterUi.Sprite throws.
        return images.Zip(atlas.Sprites).ToDictionary(static p => p.First.Name, static p => p.Second);
    }

    /// <summary>A sunny bay: sky, sun, far hills, the sea with wave bands, a sandy shore, a pier and leaping fish.</summary>
    private static Texture2D Background()
    {
        const int w = 640, h = 360;
        var p = new Painter(w, h);
        var skyTop = Palette.Hex("#5DB8F0");
        var skyLow = Palette.Hex("#CDEFFF");
        // The constant -1 counts as inside everywhere, so this covers the whole canvas. Y grows
        // downwards: the gradient starts at the top edge and reaches skyLow at y = 200, just below
        // the horizon at 196.
        p.Fill(_ => -1f, q => Color.Lerp(skyTop, skyLow, q.Y / 200f));
        p.Fill(q => Shapes.Circle(q, new(520, 70), 60), Palette.Hex("#FFF6C4").WithAlpha(0.35f));
        p.Fill(q => Shapes.Circle(q, new(520, 70), 36), Palette.Hex("#FFE46B"));
        foreach (var (x, y, s) in new[] { (110f, 60f, 1f), (300f, 40f, 0.7f), (420f, 110f, 0.8f) })
        {
            p.Fill(q => Shapes.Union(Shapes.Ellipse(q, new(x, y), new(34 * s, 14 * s)),
                Shapes.Union(Shapes.Circle(q, new(x - 14 * s, y - 8 * s), 14 * s), Shapes.Circle(q, new(x + 12 * s, y - 10 * s), 17 * s))), Color.White.WithAlpha(0.9f));
        }
        // The hills reach down to y = 246, but the sea painted next covers everything below 196,
        // leaving just their tops.
        p.Fill(q => Shapes.Union(Shapes.Ellipse(q, new(90, 200), new(170, 46)), Shapes.Ellipse(q, new(330, 205), new(150, 30))), Palette.Hex("#6FAE7A"));
        var seaTop = Palette.Hex("#2F9BE0");
        var seaLow = Palette.Hex("#0F5C9E");
        p.Fill(q => 196 - q.Y, q => Color.Lerp(seaTop, seaLow, (q.Y - 196) / 110f));
        for (var band = 0; band < 6; band++)
        {
            var y0 = 212 + band * 16;
            // The distance to a sine curve less 1.1 gives a line about 2.2 pixels thick. Adding
            // band to the phase keeps the six waves from running in parallel.
            p.Fill(q => MathF.Abs(q.Y - (y0 + 3 * MathF.Sin(q.X / 23f + band))) - 1.1f, Color.White.WithAlpha(0.22f));
        }
        // The shoreline swings between y = 272 and 308 and hides the wave bands below it. The foam
        // line that follows must keep the same sine, or it would drift off the edge of the sand.
        p.Fill(q => (290 + 18 * MathF.Sin(q.X / 90f)) - q.Y, q => Color.Lerp(Palette.Sand, Palette.Hex("#E3BE78"), (q.Y - 280) / 80f));
        p.Fill(q => MathF.Abs(q.Y - (291 + 18 * MathF.Sin(q.X / 90f))) - 2.5f, Color.White.WithAlpha(0.7f));
        Pier(p);
        Fish(p, new Vector2(200, 238), 1f, Palette.Hex("#FF8C42"));
        Fish(p, new Vector2(255, 222), 0.7f, Palette.Hex("#FFD54A"));
        return p.ToTexture();
    }

    private static void Pier(Painter p)
    {
        var wood = Palette.Hex("#A8683A");
        var dark = Palette.Hex("#6E4322");
        p.Fill(q => Shapes.RoundRect(q, new(440, 250), new(640, 262), 2), wood);
        for (var x = 452; x < 640; x += 34)
        {
            // A for loop has one x for all its lambdas, so the copy gives each post its own. Posts
            // stand at 452, 486 and so on to 622, the last ending at 630, inside the 640 canvas.
            var px = x;
            p.Fill(q => Shapes.RoundRect(q, new(px, 258), new(px + 8, 300), 2), dark);
        }
        p.Fill(q => Shapes.RoundRect(q, new(560, 206), new(600, 250), 4), Palette.Hex("#E8E1D0"));
        p.Fill(q => Shapes.Polygon(q, new(552, 208), new(580, 188), new(608, 208)), Palette.Hex("#D95445"));
    }

    /// <summary>
    /// The fish faces left: the tail lies on the positive x side of c and the eye on the negative.
    /// Each offset is scaled by s, so at 1 it spans 46 pixels, from -18 to 28.
    /// </summary>
    private static void Fish(Painter p, Vector2 c, float s, Color body)
    {
        var dark = Painter.Shade(body, 0.7f);
        p.Badge(q => Shapes.Union(Shapes.Ellipse(q, c, new(18 * s, 9 * s)),
            Shapes.Polygon(q, c + new Vector2(14 * s, 0), c + new Vector2(28 * s, -9 * s), c + new Vector2(28 * s, 9 * s))), body, dark, 1.5f);
        p.Fill(q => Shapes.Circle(q, c + new Vector2(-10 * s, -2 * s), 2.4f * s), Palette.SlateDark);
    }

    /// <summary>A framed panel: dark rim, cream body, a soft top sheen; the corners stay whole when stretched.</summary>
    private static SpriteImage Frame(string name, Color light, Color dark)
    {
        var p = new Painter(96, 96);
        p.Fill(q => Shapes.RoundRect(q, new(2, 2), new(94, 94), 20), Painter.Shade(dark, 0.6f));
        p.Fill(q => Shapes.RoundRect(q, new(6, 6), new(90, 90), 16), dark);
        p.Fill(q => Shapes.RoundRect(q, new(11, 11), new(85, 85), 12), light);
        p.Fill(q => Shapes.RoundRect(q, new(14, 14), new(82, 40), 10), Color.White.WithAlpha(0.25f));
        // The outer corners end 2 + 20 = 22 pixels in, inside the 28-pixel border. A larger radius
        // needs a larger border to match.
        return new SpriteImage(name, p.ToTexture(), new Vector4(28, 28, 28, 28));
    }

    private static SpriteImage Pill(string name, Color light, Color dark)
    {
        var p = new Painter(96, 48);
        p.Badge(q => Shapes.RoundRect(q, new(3, 3), new(93, 45), 18), light, dark, outline: 2f);
        // Inset 3 plus radius 18 ends the corner at 21, just within the border of 22, which leaves
        // a middle of 52 by 4 to stretch.
        return new SpriteImage(name, p.ToTexture(), new Vector4(22, 22, 22, 22));
    }

    private static SpriteImage Bar(string name, Color light, Color dark)
    {
        var p = new Painter(48, 24);
        p.Badge(q => Shapes.RoundRect(q, new(1, 1), new(47, 23), 10), light, dark, outline: 1f);
        return new SpriteImage(name, p.ToTexture(), new Vector4(12, 11, 12, 11));
    }

    private static Texture2D Close()
    {
        var p = new Painter(48, 48);
        var c = new Vector2(24, 24);
        p.Badge(q => Shapes.Circle(q, c, 21), Palette.Hex("#FF8A7A"), Palette.Hex("#D23F31"));
        // Distance to a line through the centre, less half the stroke's width. The direction d
        // must have unit length, or the width of 5.6 would change with it.
        float Stroke(Vector2 q, Vector2 d) => MathF.Abs(Vector2.Dot(q - c, d)) - 2.8f;
        var a = Vector2.Normalize(new Vector2(1, 1));
        var b = Vector2.Normalize(new Vector2(1, -1));
        // Max intersects the endless stroke with a circle of radius 11, cutting the arm to length.
        // On the other arm, a point 5 right and 5 down gives max(-2.8, 7.07 - 11) = -2.8 and is
        // painted.
        p.Fill(q => MathF.Max(Stroke(q, a), Vector2.Distance(q, c) - 11), Color.White);
        p.Fill(q => MathF.Max(Stroke(q, b), Vector2.Distance(q, c) - 11), Color.White);
        return p.ToTexture();
    }

    private static Texture2D Dot()
    {
        var p = new Painter(16, 16);
        // With radius 0 over the full canvas this is a solid white square.
        p.Fill(q => Shapes.RoundRect(q, new(0, 0), new(16, 16), 0), Color.White);
        return p.ToTexture();
    }
}
