/*
 * Paints one 128 by 128 shop picture per decoration number. Draw lays down a soft shadow, lets the
 * method for that number paint over it and turns the Painter into a texture; SecretArt.AddTo calls
 * it in a loop and registers the results. Shapes are functions giving a point's signed distance to
 * an edge, negative inside, so Max intersects two shapes, Abs minus a width leaves a ring, and
 * subtracting a number makes a shape grow. Y runs downwards, and later calls cover earlier ones,
 * so the order of calls is the layering from back to front.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The shop pictures of the twelve decorations, each drawn like its model.</summary>
public static class DecorationIcons
{
    /// <summary>
    /// Stone, Brass and Iron repeat the values in AquariumProps so that picture and model match; a
    /// change has to be made in both classes.
    /// </summary>
    private static readonly Color Stone = Palette.Hex("#C9CED6");
    private static readonly Color StoneDark = Palette.Hex("#7D8793");
    private static readonly Color Brass = Palette.Hex("#F2C14E");
    private static readonly Color BrassDark = Palette.Hex("#A8741A");
    private static readonly Color Iron = Palette.Hex("#5B6B7F");
    private static readonly Color IronDark = Palette.Hex("#2E3947");

    /// <summary>
    /// Returns a new texture on each call. The numbering must stay in step with
    /// AquariumProps.Build, or the shop would show a different object from the one placed in the
    /// tank.
    /// </summary>
    public static Texture2D Draw(int id)
    {
        var p = new Painter(128, 128);
        p.Fill(q => Shapes.Ellipse(q, new(64, 112), new(48, 9)), Color.Black.WithAlpha(0.18f));
        switch (id)
        {
            case 1: Castle(p); break;
            case 2: Coral(p); break;
            case 3: Chest(p); break;
            case 4: Clam(p); break;
            case 5: Anchor(p); break;
            case 6: Star(p); break;
            case 7: Wreck(p); break;
            case 8: Helmet(p); break;
            case 9: Arch(p); break;
            case 10: Pearl(p); break;
            case 11: Weed(p); break;
            // As in the model builder, 12 and any unlisted number end up here.
            default: Trident(p); break;
        }
        return p.ToTexture();
    }

    private static void Castle(Painter p)
    {
        p.Badge(q => Shapes.RoundRect(q, new(30, 56), new(98, 110), 4), Stone, StoneDark);
        foreach (var x in new[] { 30f, 98f })
        {
            // The towers span x 16 to 44 and 84 to 112, so they cover the wall's side edges at 30
            // and 98.
            p.Badge(q => Shapes.RoundRect(q, new(x - 14, 30), new(x + 14, 110), 3), Stone, StoneDark);
            // The roof's base at y 32 dips below the tower's top at 30, which hides the seam, and
            // it overhangs the tower by 4 pixels on each side.
            p.Badge(q => Shapes.Polygon(q, new(x - 18, 32), new(x + 18, 32), new(x, 8)), SecretArt.Coral, SecretArt.CoralDark);
        }
        p.Fill(q => Shapes.RoundRect(q, new(54, 80), new(74, 110), 10), Palette.Hex("#34495E"));
        p.Fill(q => Shapes.Circle(q, new(64, 66), 6), Palette.Hex("#34495E"));
    }

    private static void Coral(Painter p)
    {
        var root = new Vector2(64, 108);
        Vector2[] tips = [new(26, 40), new(46, 22), new(64, 14), new(84, 24), new(104, 44)];
        foreach (var tip in tips)
        {
            // Taking 2 off the distance widens the branch from radius 9 to 11, which leaves a dark
            // rim around the lighter one painted next. Finishing one branch before the next keeps
            // their rims visible where they crowd together at the root.
            p.Fill(q => SecretArt.Capsule(q, root, tip, 9) - 2f, SecretArt.CoralDark);
            p.Fill(q => SecretArt.Capsule(q, root, tip, 9), SecretArt.Coral);
            p.Fill(q => Shapes.Circle(q, tip, 9), Palette.Hex("#FFA3AE"));
        }
    }

    private static void Chest(Painter p)
    {
        p.Badge(q => Shapes.RoundRect(q, new(20, 56), new(108, 108), 6), SecretArt.Wood, SecretArt.WoodDark);
        p.Badge(q => Shapes.RoundRect(q, new(20, 30), new(108, 60), 16), Painter.Shade(SecretArt.Wood, 1.12f), SecretArt.WoodDark);
        // Lid and box overlap between y 56 and 60, and this band from 56 to 63 covers the joint.
        p.Fill(q => Shapes.RoundRect(q, new(20, 56), new(108, 63), 1), Palette.Gold);
        p.Fill(q => Shapes.RoundRect(q, new(36, 30), new(44, 108), 1), Palette.Gold);
        p.Fill(q => Shapes.RoundRect(q, new(84, 30), new(92, 108), 1), Palette.Gold);
        p.Badge(q => Shapes.RoundRect(q, new(56, 52), new(72, 72), 3), Palette.Gold, Palette.GoldDark, 1.5f);
    }

    private static void Clam(Painter p)
    {
        // The Max term keeps what lies above y 100, so the ellipse, which would reach down to 110,
        // gets a flat base.
        p.Badge(q => MathF.Max(Shapes.Ellipse(q, new(64, 84), new(50, 26)), q.Y - 100), Palette.Hex("#FFB8C8"), Palette.Hex("#C8607E"));
        // The same cut at y 74 leaves the upper shell from 26 to 74, overlapping the lower shell's
        // top at 58.
        p.Badge(q => MathF.Max(Shapes.Ellipse(q, new(64, 70), new(50, 44)), q.Y - 74), Palette.Hex("#FFD0DC"), Palette.Hex("#C8607E"));
        for (var i = -2; i <= 2; i++)
        {
            var x = 64 + i * 18f;
            p.Fill(q => SecretArt.Capsule(q, new(64, 72), new(x, 32), 1.2f), Palette.Hex("#C8607E").WithAlpha(0.5f));
        }
        // Painted last, because the ribs all start at (64, 72) and the pearl hides the point where
        // they meet.
        p.Badge(q => Shapes.Circle(q, new(64, 78), 14), Color.White, Palette.Hex("#B8C7D6"), 1.5f);
    }

    private static void Anchor(Painter p)
    {
        // The absolute distance minus 4 keeps a band 4 pixels to either side of the circle, so the
        // ring runs from radius 6 to 14.
        p.Fill(q => MathF.Abs(Shapes.Circle(q, new(64, 22), 10)) - 4f, Iron);
        p.Badge(q => Shapes.RoundRect(q, new(58, 30), new(70, 104), 5), Iron, IronDark);
        p.Badge(q => Shapes.RoundRect(q, new(38, 42), new(90, 52), 5), Iron, IronDark);
        // The ring runs from radius 36 to 48, and 72 - q.Y is negative only below y 72, so just
        // the lower arc of the anchor remains.
        p.Fill(q => MathF.Max(MathF.Abs(Shapes.Circle(q, new(64, 64), 42)) - 6f, 72 - q.Y), Iron);
        p.Fill(q => Shapes.Polygon(q, new(14, 66), new(34, 76), new(22, 88)), IronDark);
        p.Fill(q => Shapes.Polygon(q, new(114, 66), new(94, 76), new(106, 88)), IronDark);
    }

    private static void Star(Painter p)
    {
        var c = new Vector2(64, 66);
        // ToArray fixes the five tips once; Shape walks through them for each point it is asked
        // about and would otherwise work out the angles again.
        var tips = Enumerable.Range(0, 5).Select(i =>
        {
            // Starting at minus a quarter turn points the first tip up, since y runs downwards: i
            // = 0 gives (64, 20).
            var a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            return c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 46;
        }).ToArray();
        // Folds the body circle and five arms into a single distance, so the star is painted as
        // one shape with no inner edges between its arms.
        float Shape(Vector2 q) => tips.Aggregate(Shapes.Circle(q, c, 18), (d, tip) => Shapes.Union(d, SecretArt.Capsule(q, c, tip, 11)));
        p.Badge(Shape, Palette.Hex("#FFB347"), Palette.Hex("#D2472E"));
        foreach (var tip in tips)
        {
            var d = (c + tip) / 2;
            p.Fill(q => Shapes.Circle(q, d, 3), Color.White.WithAlpha(0.8f));
        }
    }

    private static void Wreck(Painter p)
    {
        // The mast goes in first, so the hull painted later hides its foot at y 92.
        p.Fill(q => SecretArt.Capsule(q, new(70, 92), new(84, 16), 3), SecretArt.WoodDark);
        p.Badge(q => Shapes.Polygon(q, new(84, 22), new(110, 56), new(80, 58)), Palette.Hex("#E8E0CC"), Palette.Hex("#9C8F70"), 1.5f);
        p.Badge(q => Shapes.Polygon(q, new(10, 78), new(118, 92), new(100, 112), new(24, 108)), SecretArt.Wood, SecretArt.WoodDark);
        p.Fill(q => Shapes.Circle(q, new(46, 96), 5), Palette.Hex("#34495E"));
        p.Fill(q => Shapes.Circle(q, new(72, 100), 5), Palette.Hex("#34495E"));
        p.Fill(q => Shapes.Ellipse(q, new(100, 104), new(14, 6)), SecretArt.Weed);
    }

    private static void Helmet(Painter p)
    {
        p.Badge(q => Shapes.Circle(q, new(64, 58), 42), Brass, BrassDark);
        p.Badge(q => Shapes.RoundRect(q, new(34, 92), new(94, 110), 5), Brass, BrassDark);
        p.Badge(q => Shapes.Circle(q, new(64, 60), 22), Palette.Hex("#7FD3FF"), Palette.Hex("#2B78C9"), 3f);
        p.Fill(q => Shapes.Circle(q, new(30, 56), 8), BrassDark);
        p.Fill(q => Shapes.Circle(q, new(98, 56), 8), BrassDark);
    }

    private static void Arch(Painter p)
    {
        for (var i = 0; i <= 8; i++)
        {
            // Nine stones run from the left foot to the right in steps of 22.5 degrees. Sine is
            // subtracted because y points down: i = 0 gives (24, 98) and i = 4 the top at (64,
            // 38).
            var a = MathF.PI - i * MathF.PI / 8;
            var c = new Vector2(64 + MathF.Cos(a) * 40, 98 - MathF.Sin(a) * 60);
            // Even stones have radius 16 and odd ones 13, so the arch looks uneven.
            p.Badge(q => Shapes.Circle(q, c, 16 - i % 2 * 3), Stone, StoneDark, 1.5f);
        }
        p.Fill(q => Shapes.Ellipse(q, new(32, 44), new(9, 5)), SecretArt.Weed);
    }

    private static void Pearl(Painter p)
    {
        p.Badge(q => Shapes.RoundRect(q, new(44, 82), new(84, 110), 6), Palette.Hex("#5B7A99"), Palette.Hex("#34495E"));
        // The blend follows the pearl's own height: its top at y 12 gives 0 and its bottom at 92
        // gives 1.
        p.Fill(q => Shapes.Circle(q, new(64, 52), 40), q => Color.Lerp(Palette.Hex("#FFFFFF"), Palette.Hex("#CFC6F5"), (q.Y - 12) / 80f));
        p.Fill(q => MathF.Abs(Shapes.Circle(q, new(64, 52), 40)) - 1.5f, Palette.Hex("#8F86C9"));
        p.Fill(q => Shapes.Ellipse(q, new(50, 36), new(12, 8)), Color.White.WithAlpha(0.9f));
    }

    private static void Weed(Painter p)
    {
        for (var k = 0; k < 5; k++)
        {
            var x = 34 + k * 15f;
            for (var s = 0; s < 8; s++)
            {
                // The blobs climb 11 pixels at a time from y 104 to 27. Adding k to the sine's
                // angle makes neighbouring stems sway out of step.
                var c = new Vector2(x + 6 * MathF.Sin(s * 0.9f + k), 104 - s * 11f);
                // The blobs are 18 high but only 11 apart, so they merge into one stem, and their
                // half-width shrinks from 7 to 4.2 towards the top.
                p.Fill(q => Shapes.Ellipse(q, c, new(7 - s * 0.4f, 9)), Color.Lerp(SecretArt.WeedDark, SecretArt.Weed, s / 8f));
            }
        }
    }

    private static void Trident(Painter p)
    {
        p.Badge(q => Shapes.RoundRect(q, new(59, 38), new(69, 110), 4), Palette.Gold, Palette.GoldDark, 1.5f);
        p.Badge(q => MathF.Max(MathF.Abs(Shapes.Circle(q, new(64, 22), 30)) - 5f, q.Y - 40), Palette.Gold, Palette.GoldDark, 1.5f);
        foreach (var x in new[] { 34f, 64f, 94f })
            p.Badge(q => Shapes.Polygon(q, new(x - 8, 26), new(x + 8, 26), new(x, 6)), Palette.Gold, Palette.GoldDark, 1.5f);
        p.Badge(q => Shapes.Circle(q, new(64, 44), 7), Palette.Hex("#7FE3FF"), Palette.Hex("#1E7FD0"), 1.5f);
    }
}
