/*
 * Paints small pictures in code and returns each as a new texture, so two callers of one method
 * get separate copies. Every public method makes its own square Painter, lays shapes from back to
 * front and ends with ToTexture; a later shape covers an earlier one, so the order of calls is
 * part of the drawing. Shapes are functions of a point q that are negative inside, and y grows
 * downward. Coin, Gem and Fish draw on the caller's painter, scaled by a radius, and leave
 * ToTexture to the caller.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The drawings of the shop, the in-world offers and the bonus popups, in the house style.</summary>
public static class OfferArt
{
    /// <summary>
    /// Light and dark partners of one material; Badge takes them as a pair, while Fill takes a
    /// single colour.
    /// </summary>
    private static readonly Color Gold = Palette.Gold;
    private static readonly Color GoldDark = Palette.GoldDark;
    private static readonly Color Sack = Palette.Hex("#D9A066");
    private static readonly Color SackDark = Palette.Hex("#8A5A2B");
    private static readonly Color Wood = Palette.Hex("#C98B4F");
    private static readonly Color WoodDark = Palette.Hex("#6E4220");
    private static readonly Color Sea = Palette.Hex("#7CC8FF");
    private static readonly Color SeaDark = Palette.Hex("#2B78C9");
    private static readonly Color Pink = Palette.Hex("#FF8AD0");
    private static readonly Color PinkDark = Palette.Hex("#B8147F");
    private static readonly Color Skin = Palette.Hex("#F6C9A0");
    private static readonly Color SkinDark = Palette.Hex("#B97A4E");

    /// <summary>A tied sack with a coin on its front.</summary>
    public static Texture2D MoneyBag()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Polygon(q, new(22, 6), new(42, 6), new(36, 20), new(28, 20)), Sack, SackDark, 2f);
        p.Badge(q => Shapes.Ellipse(q, new(32, 40), new(23, 20)), Sack, SackDark);
        // The neck ends at y = 20, just where the sack's ellipse begins, so this band from 18 to
        // 23 must come last to hide the joint.
        p.Fill(q => Shapes.RoundRect(q, new(24, 18), new(40, 23), 2), SackDark);
        Coin(p, new Vector2(32, 42), 10);
        return p.ToTexture();
    }

    /// <summary>An open chest brimming with coins.</summary>
    public static Texture2D GoldChest()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.RoundRect(q, new(8, 10), new(56, 26), 8), Wood, WoodDark);
        // Painted after the lid and before the front, so the coins seem to lie inside. The coin at
        // (20, 26) with radius 7 spans y 19 to 33, and the front, which starts at 28, hides its
        // lowest 5 units.
        foreach (var (x, y) in new[] { (20f, 26f), (32f, 23f), (44f, 26f), (26f, 20f), (38f, 20f) }) Coin(p, new Vector2(x, y), 7);
        p.Badge(q => Shapes.RoundRect(q, new(6, 28), new(58, 58), 5), Wood, WoodDark);
        p.Fill(q => Shapes.RoundRect(q, new(6, 36), new(58, 41), 1), GoldDark);
        p.Badge(q => Shapes.RoundRect(q, new(27, 33), new(37, 46), 3), Gold, GoldDark, 1.5f);
        return p.ToTexture();
    }

    /// <summary>A jet ski skimming over a splash.</summary>
    public static Texture2D JetSki()
    {
        var p = new Painter(64, 64);
        // The splash goes first so that the hull, whose lowest corner is at y = 52, covers the
        // upper part of it.
        p.Fill(q => Shapes.Ellipse(q, new(30, 54), new(26, 6)), Color.White.WithAlpha(0.85f));
        p.Badge(q => Shapes.Polygon(q, new(4, 38), new(52, 38), new(60, 46), new(14, 52)), Palette.Hex("#FF7A59"), Palette.Hex("#C23A1F"));
        p.Badge(q => Shapes.RoundRect(q, new(18, 30), new(40, 39), 4), Palette.SlateDark, Palette.Slate, 1.5f);
        p.Fill(q => Shapes.Polygon(q, new(42, 20), new(46, 20), new(50, 38), new(46, 38)), Palette.SlateDark);
        p.Fill(q => Shapes.RoundRect(q, new(36, 16), new(54, 21), 2.5f), Palette.SlateDark);
        return p.ToTexture();
    }

    /// <summary>A worker's head under a hard hat; with the rush, speed lines behind.</summary>
    public static Texture2D Worker(bool rush)
    {
        var p = new Painter(64, 64);
        if (rush)
            foreach (var y in new[] { 24f, 34f, 44f })
                p.Fill(q => Shapes.RoundRect(q, new(2, y), new(16, y + 4), 2), Sea);
        // Head, body and hat all hang on x, so one shift moves the whole figure. With the rush the
        // hat brim starts at 38 - 20 = 18, clear of the speed lines that end at 16; without it the
        // figure is centred on 32.
        var x = rush ? 38f : 32f;
        p.Badge(q => Shapes.RoundRect(q, new(x - 18, 46), new(x + 18, 62), 6), Palette.Hex("#3F8FE0"), Palette.Hex("#1F4E9A"));
        p.Badge(q => Shapes.Circle(q, new(x, 34), 15), Skin, SkinDark);
        p.Fill(q => Shapes.Circle(q, new(x - 5, 35), 2), Palette.SlateDark);
        p.Fill(q => Shapes.Circle(q, new(x + 5, 35), 2), Palette.SlateDark);
        // Dome and brim are joined into one shape, so Badge treats them as a single body with no
        // seam. Drawn after the head, it covers the crown, which reaches up to y = 19.
        p.Badge(q => Shapes.Union(Shapes.Ellipse(q, new(x, 24), new(16, 11)), Shapes.RoundRect(q, new(x - 20, 24), new(x + 20, 29), 2)),
            Gold, GoldDark, 2f);
        return p.ToTexture();
    }

    /// <summary>A see-through backpack with a fish inside.</summary>
    public static Texture2D GlassPack()
    {
        var p = new Painter(64, 64);
        // The absolute distance less 2.5 keeps the points within 2.5 of the rectangle's edge,
        // which turns a solid shape into a band 5 wide: the carrying loop.
        p.Fill(q => MathF.Abs(Shapes.RoundRect(q, new(22, 4), new(42, 20), 7)) - 2.5f, SeaDark);
        // Subtracting 2.5 grows the shape by that much on each side. The pane on top has the true
        // size, so a dark rim stays visible, and being partly transparent it also lets some of
        // this colour through.
        p.Fill(q => Shapes.RoundRect(q, new(10, 12), new(54, 60), 12) - 2.5f, Painter.Shade(SeaDark, 0.6f));
        p.Fill(q => Shapes.RoundRect(q, new(10, 12), new(54, 60), 12), new Color(0.75f, 0.93f, 1f, 0.75f));
        Fish(p, new Vector2(31, 38), 12, Palette.Hex("#FF9D5C"), Palette.Hex("#C4531F"));
        // The highlight comes after the fish and crosses its nose, which starts at x = 31 - 12 =
        // 19, so the fish looks as if it is behind the glass.
        p.Fill(q => Shapes.RoundRect(q, new(16, 18), new(22, 40), 3), Color.White.WithAlpha(0.6f));
        return p.ToTexture();
    }

    /// <summary>The merchant's badge: a crowned shop awning on violet.</summary>
    public static Texture2D Merchant()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.RoundRect(q, new(4, 4), new(60, 60), 14), Palette.Hex("#C59BFF"), Palette.Hex("#7443C9"));
        p.Badge(q => Shapes.RoundRect(q, new(14, 30), new(50, 52), 3), Palette.Cream, Palette.CreamDark, 1.5f);
        for (var i = 0; i < 4; i++)
        {
            // The four stripes start at 12, 22, 32 and 42 and end at 52, so the awning overhangs
            // the shop front (14 to 50) by 2 on each side. Even stripes are red, odd ones white.
            var x0 = 12f + i * 10f;
            p.Badge(q => Shapes.RoundRect(q, new(x0, 22), new(x0 + 10, 32), 4), i % 2 == 0 ? Palette.Hex("#FF6B6B") : Color.White, Palette.Hex("#B33939"), 1.2f);
        }
        p.Badge(q => Shapes.Polygon(q, new(20, 20), new(22, 8), new(28, 14), new(32, 6), new(36, 14), new(42, 8), new(44, 20)), Gold, GoldDark, 1.5f);
        p.Fill(q => Shapes.RoundRect(q, new(27, 38), new(37, 52), 2), Palette.Hex("#8A5A2B"));
        return p.ToTexture();
    }

    /// <summary>Three gems in a heap, bigger in front.</summary>
    public static Texture2D GemPile()
    {
        var p = new Painter(96, 96);
        Gem(p, new Vector2(28, 44), 18, Palette.Hex("#7FE3FF"), Palette.Hex("#1E7FD0"));
        Gem(p, new Vector2(68, 44), 18, Palette.Hex("#B58CFF"), Palette.Hex("#6A3FD6"));
        // The large gem is drawn last and lower down, spanning x 22 to 74, so it overlaps both
        // side gems.
        Gem(p, new Vector2(48, 56), 26, Pink, PinkDark);
        p.Fill(q => Shapes.Circle(q, new(76, 22), 4), Color.White.WithAlpha(0.9f));
        p.Fill(q => Shapes.Circle(q, new(18, 74), 3), Color.White.WithAlpha(0.8f));
        return p.ToTexture();
    }

    /// <summary>A wrapped gift box with a bow.</summary>
    public static Texture2D Gift()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Ellipse(q, new(24, 14), new(9, 7)), Palette.Hex("#FF6B6B"), Palette.Hex("#B33939"), 2f);
        p.Badge(q => Shapes.Ellipse(q, new(40, 14), new(9, 7)), Palette.Hex("#FF6B6B"), Palette.Hex("#B33939"), 2f);
        p.Badge(q => Shapes.RoundRect(q, new(10, 30), new(54, 60), 4), Pink, PinkDark);
        // The lid is 4 wider than the box on each side and overlaps its top by 2. The ribbon below
        // then runs over both, and the knot covers the place where the bow's loops meet it.
        p.Badge(q => Shapes.RoundRect(q, new(6, 20), new(58, 32), 4), Pink, PinkDark);
        p.Fill(q => Shapes.RoundRect(q, new(28, 20), new(36, 60), 1), Gold);
        p.Fill(q => Shapes.Circle(q, new(32, 19), 5), GoldDark);
        return p.ToTexture();
    }

    /// <summary>A golden fish with a sparkle.</summary>
    public static Texture2D GoldenFish()
    {
        var p = new Painter(96, 96);
        Fish(p, new Vector2(46, 50), 30, Gold, GoldDark);
        // Two crossed bars, each 20 by 4 and centred on (78, 20), make the sparkle.
        p.Fill(q => Shapes.Union(Shapes.RoundRect(q, new(76, 10), new(80, 30), 2), Shapes.RoundRect(q, new(68, 18), new(88, 22), 2)), Color.White);
        return p.ToTexture();
    }

    /// <summary>An open clam holding a pearl.</summary>
    public static Texture2D Pearl()
    {
        var p = new Painter(96, 96);
        var shell = Palette.Hex("#FFB3C7");
        var shellDark = Palette.Hex("#C2557A");
        // Taking the larger of two distances keeps only what lies in both shapes. q.Y - 46 is
        // negative above y = 46, so this leaves the upper half of the disc.
        p.Badge(q => MathF.Max(Shapes.Circle(q, new(48, 46), 36), q.Y - 46), shell, shellDark);
        // Here the sign is turned round: 56 - q.Y is negative below y = 56. The gap from 46 to 56
        // is the open mouth, and the pearl, drawn last, bridges it.
        p.Badge(q => MathF.Max(Shapes.Ellipse(q, new(48, 62), new(38, 22)), 56 - q.Y), shell, shellDark);
        p.Badge(q => Shapes.Circle(q, new(48, 54), 14), Color.White, Palette.Hex("#B9C7D6"), 2f);
        return p.ToTexture();
    }

    /// <summary>A round clock face with its hands at ten past ten.</summary>
    public static Texture2D Clock()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Circle(q, new(32, 34), 26), Color.White, Palette.Hex("#9FB6CC"));
        p.Fill(q => Shapes.Circle(q, new(32, 34), 20), Palette.Hex("#EAF6FF"));
        p.Fill(q => Shapes.Polygon(q, new(30.5f, 34), new(33.5f, 34), new(33.5f, 18), new(30.5f, 18)), Palette.SlateDark);
        p.Fill(q => Shapes.Polygon(q, new(31, 32.5f), new(44, 28), new(45, 31), new(32, 35.5f)), Palette.SlateDark);
        // The hub covers the ends where the two hands overlap, so it has to follow both.
        p.Fill(q => Shapes.Circle(q, new(32, 34), 3), Palette.Hex("#E5484D"));
        p.Badge(q => Shapes.RoundRect(q, new(27, 2), new(37, 9), 2), Palette.Gold, Palette.GoldDark, 1.5f);
        return p.ToTexture();
    }

    /// <summary>A soft round glow behind a picture.</summary>
    public static Texture2D Glow()
    {
        var p = new Painter(96, 96);
        // The opacity falls in a straight line from 0.8 at the centre to 0 at distance 46;
        // halfway, at 23, it is 0.4. The Max stops it going negative beyond the rim.
        p.Fill(q => Shapes.Circle(q, new(48, 48), 46), q => Color.White.WithAlpha(MathF.Max(0f, 1f - Vector2.Distance(q, new(48, 48)) / 46f) * 0.8f));
        return p.ToTexture();
    }

    /// <summary>
    /// The mark on the coin scales with r, but its corner radius and the 1.5 passed to Badge do
    /// not. At r = 10 the mark is 3.6 wide and 11 high.
    /// </summary>
    private static void Coin(Painter p, Vector2 c, float r)
    {
        p.Badge(q => Shapes.Circle(q, c, r), Gold, GoldDark, 1.5f);
        p.Fill(q => Shapes.RoundRect(q, c - new Vector2(r * 0.18f, r * 0.55f), c + new Vector2(r * 0.18f, r * 0.55f), 1), Painter.Shade(GoldDark, 0.9f));
    }

    /// <summary>
    /// Five points around c: a flat top at -0.9r, the widest line at -0.3r and a tip at +r. The
    /// facet is thin white rather than a colour of its own, so it suits any pair of colours.
    /// </summary>
    private static void Gem(Painter p, Vector2 c, float r, Color light, Color dark)
    {
        Vector2[] outline = [c + new Vector2(-r, -r * 0.3f), c + new Vector2(-r * 0.5f, -r * 0.9f), c + new Vector2(r * 0.5f, -r * 0.9f), c + new Vector2(r, -r * 0.3f), c + new Vector2(0, r)];
        p.Badge(q => Shapes.Polygon(q, outline), light, dark);
        p.Fill(q => Shapes.Polygon(q, c + new Vector2(-r * 0.45f, -r * 0.3f), c + new Vector2(0, -r * 0.8f), c + new Vector2(r * 0.45f, -r * 0.3f), c + new Vector2(0, r * 0.8f)),
            Color.White.WithAlpha(0.25f));
    }

    /// <summary>
    /// The fish looks left. It reaches r to the left of c but 1.45r to the right, so c is not the
    /// middle of the picture: with r = 30 at x = 46 it spans 16 to 89.5. The tail starts at 0.8r,
    /// inside the body, so the union leaves no gap.
    /// </summary>
    private static void Fish(Painter p, Vector2 c, float r, Color light, Color dark)
    {
        p.Badge(q => Shapes.Union(Shapes.Ellipse(q, c, new Vector2(r, r * 0.62f)),
            Shapes.Polygon(q, c + new Vector2(r * 0.8f, 0), c + new Vector2(r * 1.45f, -r * 0.6f), c + new Vector2(r * 1.45f, r * 0.6f))), light, dark);
        p.Fill(q => Shapes.Circle(q, c + new Vector2(-r * 0.5f, -r * 0.12f), r * 0.12f), Palette.SlateDark);
    }
}
