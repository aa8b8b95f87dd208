/*
 * Paints the secret aquarium's 2D art in code and registers it in a bundle set. AddTo packs the
 * small pictures into one atlas and sends the backdrop, decoration icons and ship pictures through
 * Large, which gives each its own bundle; it returns the atlas sprites and the backdrop by name.
 * The drawing methods create a Painter, layer shapes from back to front and return its texture.
 * The colours, the counts, Num and Capsule are shared with AquariumProps or DecorationIcons, so
 * changing them reaches beyond this class.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>
/// The secret aquarium's 2D art: the tank backdrop, the speech bubble, the feed bags, the shop's little
/// fish, the decoration icons and the ship pictures. The icons are large sprites the panels load by name.
/// </summary>
public static class SecretArt
{
    public const string Atlas = "ui/atlas/atlas_secret";
    public const string Backdrop = "pond/aquarium_bg";
    /// <summary>
    /// Raising Decorations also needs new cases in AquariumProps.Build and DecorationIcons.Draw,
    /// which otherwise fall back to the trident. Ships needs no such case, since Ship works out its
    /// colour from the level.
    /// </summary>
    public const int Decorations = 12, Ships = 7;

    /// <summary>
    /// Several of these colours are used for both the 3D models and their icons, so one edit here
    /// changes the two together.
    /// </summary>
    internal static readonly Color Deep = Palette.Hex("#14457A");
    internal static readonly Color Shallow = Palette.Hex("#5CC9E6");
    internal static readonly Color Weed = Palette.Hex("#3FB36B");
    internal static readonly Color WeedDark = Palette.Hex("#1F7A45");
    internal static readonly Color Coral = Palette.Hex("#FF7E8A");
    internal static readonly Color CoralDark = Palette.Hex("#C8405A");
    internal static readonly Color Rock = Palette.Hex("#7D8FA6");
    internal static readonly Color RockDark = Palette.Hex("#46586E");
    internal static readonly Color Wood = Palette.Hex("#B9773E");
    internal static readonly Color WoodDark = Palette.Hex("#6E4220");

    /// <summary>Adds the atlas and the large sprites; gives the atlas's sprites and the backdrop ("aquarium_bg") by name.</summary>
    public static IReadOnlyDictionary<string, Sprite> AddTo(BundleSet set)
    {
        // The order of this list matters: the packed sprites are matched to these entries by
        // position further down.
        var images = new List<SpriteImage>
        {
            new("speech", Speech()),
            new("feed_bag", FeedBag(Palette.Hex("#FFB347"), Palette.Hex("#C2561F"), 96)),
            new("feed_chest", FeedChest()),
            new("card_glow", Glow(Palette.Hex("#BFF3FF"))),
            PlaqueImage(),
            new("secret_fish_a", Fish(Palette.Hex("#FF9BD2"), Palette.Hex("#B84A9A"))),
            new("secret_fish_b", Fish(Palette.Hex("#9BE7FF"), Palette.Hex("#2F86C9"))),
        };
        var atlas = AtlasPacker.AddTo(set, Atlas, "atlas_secret", images);
        var backdrop = Large(set, Backdrop, Tank());
        // Icons and ships are registered but left out of the returned dictionary, so they are
        // reached through their bundles.
        for (var d = 1; d <= Decorations; d++) Large(set, "decoration/decicon_" + Num(d), DecorationIcons.Draw(d));
        for (var s = 1; s <= Ships; s++) Large(set, "ship/ship_" + Num(s), Ship(s));
        // Zip pairs by position and silently stops at the shorter list, so the packer has to
        // return its sprites in the order of images. ToDictionary throws if two images share a
        // name.
        var sprites = images.Zip(atlas.Sprites).ToDictionary(static p => p.First.Name, static p => p.Second, StringComparer.Ordinal);
        sprites["aquarium_bg"] = backdrop;
        return sprites;
    }

    /// <summary>A large sprite: its own bundle "ui/largeimage/{name}" holding the picture.</summary>
    private static Sprite Large(BundleSet set, string name, Texture2D texture)
    {
        var bundle = "ui/largeimage/" + name;
        // Keeps the part after the last slash, so "decoration/decicon_3" gives "decicon_3".
        // Without a slash LastIndexOf returns -1 and the whole name is kept.
        var last = name[(name.LastIndexOf('/') + 1)..];
        // The texture is added first, because the sprite is built on what Add returns. The "_tex"
        // ending keeps the two names apart within the one bundle.
        var tex = set.Add(bundle, last + "_tex", texture);
        return set.Add(bundle, last, new Sprite(tex, new RectF(0, 0, tex.Width, tex.Height)) { Name = last });
    }

    internal static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The tank: deep water with light from above, far rocks, sand, weed and coral, inside a glass frame.</summary>
    private static Texture2D Tank()
    {
        const int w = 640, h = 360;
        var p = new Painter(w, h);
        // A constant -1 counts as inside everywhere, so this fills the whole canvas, from Shallow
        // at the top to Deep at the bottom.
        p.Fill(_ => -1f, q => Color.Lerp(Shallow, Deep, q.Y / h));
        for (var i = 0; i < 5; i++)
        {
            var x = 90f + i * 125f;
            // Each beam slants to the right and fades from 10 percent white at the surface to
            // nothing at y 250, exactly where the polygon ends, so no lower edge shows.
            p.Fill(q => Shapes.Polygon(q, new(x - 18, 0), new(x + 26, 0), new(x + 90, 250), new(x + 10, 250)),
                q => Color.White.WithAlpha(0.10f * (1f - q.Y / 250f)));
        }
        p.Fill(q => Shapes.Union(Shapes.Ellipse(q, new(110, 300), new(170, 60)), Shapes.Ellipse(q, new(520, 295), new(190, 70))),
            Palette.Hex("#2A5F93").WithAlpha(0.8f));
        p.Fill(q => Shapes.Ellipse(q, new(320, 312), new(240, 45)), Palette.Hex("#245487").WithAlpha(0.7f));
        // The value turns negative below a wavy line between y 308 and 328, which makes everything
        // under that line sand.
        p.Fill(q => 318 + 10 * MathF.Sin(q.X / 55f) - q.Y, q => Color.Lerp(Palette.Hex("#F3DFA6"), Palette.Hex("#C9A35E"), (q.Y - 300) / 60f));
        for (var i = 0; i < 26; i++)
        {
            var c = new Vector2(13 + i * 24.5f, 334 + 12 * MathF.Sin(i * 1.7f));
            p.Fill(q => Shapes.Ellipse(q, c, new(4, 2)), Palette.Hex("#B48C4C").WithAlpha(0.6f));
        }
        Weeds(p, 24, 3);
        Weeds(p, 586, 4);
        // The rocks come after the weeds to cover their roots, and before the coral, which is
        // rooted on the rocks.
        p.Badge(q => Shapes.Union(Shapes.Ellipse(q, new(70, 330), new(52, 30)), Shapes.Ellipse(q, new(120, 338), new(36, 22))), Rock, RockDark, 1.5f);
        p.Badge(q => Shapes.Ellipse(q, new(560, 334), new(60, 28)), Rock, RockDark, 1.5f);
        CoralFan(p, new Vector2(84, 304), Coral, CoralDark);
        CoralFan(p, new Vector2(548, 310), Palette.Hex("#FFB347"), Palette.Hex("#C2561F"));
        for (var i = 0; i < 14; i++)
        {
            // Multiplying and taking the remainder scatters the bubbles the same way on each run:
            // i = 6 gives 582 % 560 = 22 and 318 % 240 = 78, so the centre is (62, 118).
            var c = new Vector2(40 + (i * 97 % 560), 40 + (i * 53 % 240));
            var r = 2.5f + i % 3 * 1.5f;
            p.Fill(q => MathF.Abs(Shapes.Circle(q, c, r)) - 0.7f, Color.White.WithAlpha(0.55f));
        }
        // The minus sign turns the shape inside out, so the colour fills what lies outside the
        // rounded window. It has to follow the scenery, which runs to the canvas edge and is
        // trimmed by this frame.
        p.Fill(q => -Shapes.RoundRect(q, new(6, 6), new(w - 6, h - 6), 18), Palette.Hex("#0E2F52"));
        p.Fill(q => MathF.Abs(Shapes.RoundRect(q, new(10, 10), new(w - 10, h - 10), 15)) - 1.2f, Color.White.WithAlpha(0.45f));
        p.Fill(q => Shapes.RoundRect(q, new(24, 16), new(w - 24, 24), 4), Color.White.WithAlpha(0.18f));
        return p.ToTexture();
    }

    private static void Weeds(Painter p, float x0, int count)
    {
        for (var k = 0; k < count; k++)
        {
            var x = x0 + k * 11f;
            // The remainder varies the heights: k = 0 to 3 gives 130, 153, 176 and 139.
            var height = 130f + k * 23 % 60;
            var phase = k * 1.3f;
            for (var s = 0; s < 9; s++)
            {
                var y = 330 - s * height / 9f;
                var c = new Vector2(x + 7 * MathF.Sin(s * 0.8f + phase), y);
                var leaf = Color.Lerp(WeedDark, Weed, s / 9f);
                // The blobs are height / 7 tall and height / 9 apart, so they overlap into one
                // stem whatever the height.
                p.Fill(q => Shapes.Ellipse(q, c, new(6 - s * 0.35f, height / 14f)), leaf);
            }
        }
    }

    private static void CoralFan(Painter p, Vector2 root, Color light, Color dark)
    {
        for (var b = -2; b <= 2; b++)
        {
            // Negative y is up. The middle branch (b = 0) rises 66 pixels, while the outer ones (b
            // = -2 and 2) rise 46 and reach 32 sideways, which gives the fan its rounded top.
            var tip = root + new Vector2(b * 16, -46 - (2 - Math.Abs(b)) * 10);
            var mid = (root + tip) / 2;
            p.Fill(q => Capsule(q, root, tip, 5f), dark);
            p.Fill(q => Capsule(q, mid, tip + new Vector2(b * 5, -6), 3.5f), light);
            p.Fill(q => Shapes.Circle(q, tip, 6), light);
        }
    }

    /// <summary>
    /// Signed distance from q to a thick line from a to b with round ends of radius r, negative
    /// inside. For a = (0, 0), b = (10, 0), r = 2 and q = (5, 3), t is 0.5, the nearest point is
    /// (5, 0) and the result is 3 - 2 = 1, so q is outside.
    /// </summary>
    internal static float Capsule(Vector2 q, Vector2 a, Vector2 b, float r)
    {
        var ab = b - a;
        // The clamp keeps the nearest point on the segment, which rounds the ends. The lower bound
        // on the divisor avoids dividing by zero when a equals b; t is then 0 and the shape is a
        // plain circle.
        var t = Math.Clamp(Vector2.Dot(q - a, ab) / MathF.Max(ab.LengthSquared(), 1e-4f), 0f, 1f);
        return Vector2.Distance(q, a + ab * t) - r;
    }

    /// <summary>A white speech bubble with its tail down, room for two lines of text.</summary>
    private static Texture2D Speech()
    {
        var p = new Painter(320, 150);
        // Bubble and tail overlap between y 110 and 118 and are joined into one shape, so the rim,
        // painted 3 pixels larger beneath it, runs around both without a line between them.
        Func<Vector2, float> shape = q => Shapes.Union(Shapes.RoundRect(q, new(6, 6), new(314, 118), 40),
            Shapes.Polygon(q, new(140, 110), new(186, 110), new(150, 144)));
        p.Fill(q => shape(q) - 3f, Palette.Hex("#2B6FA8"));
        p.Fill(shape, q => Color.Lerp(Color.White, Palette.Hex("#E3F4FF"), q.Y / 120f));
        p.Fill(q => Shapes.Ellipse(q, new(110, 28), new(70, 10)), Color.White.WithAlpha(0.8f));
        return p.ToTexture();
    }

    /// <summary>A sack of fish feed, tied at the top, with a fish on its front.</summary>
    internal static Texture2D FeedBag(Color light, Color dark, int size)
    {
        var p = new Painter(size, size);
        // The coordinates are laid out on a 96-pixel grid, and k scales them to the requested
        // size; at 96 it is 1.
        var k = size / 96f;
        p.Badge(q => Shapes.Union(Shapes.RoundRect(q, new Vector2(14, 30) * k, new Vector2(82, 90) * k, 16 * k),
            Shapes.Polygon(q, new Vector2(30, 32) * k, new Vector2(66, 32) * k, new Vector2(74, 14) * k, new Vector2(22, 14) * k)), light, dark);
        p.Fill(q => Shapes.RoundRect(q, new Vector2(26, 26) * k, new Vector2(70, 33) * k, 3 * k), Painter.Shade(dark, 0.8f));
        p.Badge(q => Shapes.Union(Shapes.Ellipse(q, new Vector2(44, 60) * k, new Vector2(17, 11) * k),
            Shapes.Polygon(q, new Vector2(58, 60) * k, new Vector2(72, 50) * k, new Vector2(72, 70) * k)), Palette.Hex("#7FD3FF"), Palette.Hex("#2B78C9"), 1.5f);
        p.Fill(q => Shapes.Circle(q, new Vector2(36, 57) * k, 2.5f * k), Palette.Hex("#22364F"));
        for (var i = 0; i < 5; i++)
        {
            var c = new Vector2(24 + i * 12, 84 - i % 2 * 4) * k;
            p.Fill(q => Shapes.Circle(q, c, 3.2f * k), Palette.Hex("#8A5A2B"));
        }
        return p.ToTexture();
    }

    /// <summary>The treasure pack: an open chest brimming with feed and gems.</summary>
    private static Texture2D FeedChest()
    {
        var p = new Painter(160, 128);
        p.Badge(q => Shapes.RoundRect(q, new(14, 52), new(146, 120), 8), Wood, WoodDark);
        p.Badge(q => Shapes.Polygon(q, new(18, 54), new(142, 54), new(132, 20), new(28, 20)), Painter.Shade(Wood, 1.15f), WoodDark);
        for (var i = 0; i < 9; i++)
        {
            // The heap's uneven top comes from the remainder: 50, 43, 46, 49 for the first four
            // lumps. They are painted after chest and lid, so they spill over the front edge at y
            // 52.
            var c = new Vector2(30 + i * 12.5f, 50 - (i * 7 % 10));
            p.Fill(q => Shapes.Circle(q, c, 7), i % 3 == 0 ? Palette.Hex("#FF7AC8") : Palette.Hex("#C98A3C"));
        }
        p.Fill(q => Shapes.RoundRect(q, new(14, 76), new(146, 84), 1), Palette.Gold);
        p.Badge(q => Shapes.RoundRect(q, new(68, 68), new(92, 94), 4), Palette.Gold, Palette.GoldDark, 1.5f);
        return p.ToTexture();
    }

    private static Texture2D Glow(Color colour)
    {
        var p = new Painter(128, 128);
        // The opacity falls from 0.8 at the centre to 0 at 0.8 x 64 = 51.2 pixels, inside the
        // circle's radius of 60, so the glow ends without a visible edge.
        p.Fill(q => Shapes.Circle(q, new(64, 64), 60), q => colour.WithAlpha(MathF.Max(0f, 0.8f - Vector2.Distance(q, new(64, 64)) / 64f)));
        return p.ToTexture();
    }

    private static SpriteImage PlaqueImage() => new("plaque", Plaque(), new Vector4(30, 30, 30, 30));

    private static Texture2D Plaque()
    {
        var p = new Painter(96, 96);
        p.Fill(q => Shapes.RoundRect(q, new(2, 2), new(94, 94), 26), Palette.Hex("#0E2F52").WithAlpha(0.75f));
        p.Fill(q => MathF.Abs(Shapes.RoundRect(q, new(6, 6), new(90, 90), 22)) - 1.5f, Palette.Hex("#9BE7FF").WithAlpha(0.8f));
        return p.ToTexture();
    }

    /// <summary>A round-bodied fish facing left, for the treasure pack's picture.</summary>
    private static Texture2D Fish(Color light, Color dark)
    {
        var p = new Painter(96, 72);
        p.Badge(q => Shapes.Union(Shapes.Ellipse(q, new(40, 36), new(28, 22)),
            Shapes.Polygon(q, new(62, 36), new(90, 14), new(84, 36), new(90, 58))), light, dark);
        p.Fill(q => Shapes.Polygon(q, new(30, 16), new(50, 6), new(54, 18)), dark);
        p.Fill(q => Shapes.Circle(q, new(26, 31), 6), Color.White);
        // The pupil sits one pixel left of the white's centre, towards the way the fish faces.
        p.Fill(q => Shapes.Circle(q, new(25, 31), 3.2f), Palette.Hex("#22364F"));
        return p.ToTexture();
    }

    /// <summary>The expedition ship of level n: a hull in the level's colour under two sails.</summary>
    private static Texture2D Ship(int level)
    {
        // Steps of 0.137 give levels 1 to 7 hues from 0.137 to 0.959, none of them repeated. The
        // remainder would bring a higher level back into range: 8 gives 1.096 and so 0.096.
        var hull = Palette.Hsv(level * 0.137f % 1f, 0.65f, 0.9f);
        var p = new Painter(128, 128);
        p.Fill(q => Shapes.RoundRect(q, new(60, 14), new(65, 92), 2), WoodDark);
        p.Badge(q => Shapes.Polygon(q, new(67, 18), new(110, 80), new(67, 80)), Color.White, Palette.Hex("#B8C7D6"), 1.5f);
        p.Badge(q => Shapes.Polygon(q, new(58, 30), new(58, 80), new(24, 80)), Palette.Hex("#FFF4DC"), Palette.Hex("#C9B58A"), 1.5f);
        p.Fill(q => Shapes.Polygon(q, new(65, 10), new(84, 15), new(65, 20)), Palette.Hex("#E5484D"));
        // The hull is painted after the mast and covers its foot, which reaches down to y 92 while
        // the deck is at 86.
        p.Badge(q => Shapes.Polygon(q, new(8, 86), new(120, 86), new(104, 112), new(24, 112)), hull, Painter.Shade(hull, 0.55f));
        for (var i = 0; i < 4; i++)
        {
            var c = new Vector2(36 + i * 19, 97);
            p.Fill(q => Shapes.Circle(q, c, 3.5f), Color.White.WithAlpha(0.85f));
        }
        // A waterline 4 pixels thick around y 118. The second term is zero within 60 pixels of the
        // middle and grows beyond that, so the line tapers to a point just past x 4 and 124.
        p.Fill(q => MathF.Abs(q.Y - 118) - 2f + MathF.Max(0, MathF.Abs(q.X - 64) - 60), Palette.Sea.WithAlpha(0.8f));
        return p.ToTexture();
    }
}
