/*
 * Paints the skins panel's pictures and hands them over as a list of named images for the general
 * atlas. SkinPieces gathers them: fixed names for frames and marks, and numbered names for pets,
 * packs, skins and dives, where the number is the item's place in its list. Each drawing method
 * works alone on its own Painter, from back to front, so moving a call changes what covers what.
 * Shapes are signed distances, negative inside: Max intersects two of them, and Abs less a width
 * leaves a band along the edge.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>The skins panel's pieces of the general atlas: tile frames, the lock and advert marks, and the item icons by list place.</summary>
public static partial class GeneralAtlas
{
    /// <summary>The player skins in the skins table's order; "style_{k}" draws the k-th.</summary>
    public static readonly int[] PlayerSkinIds = [1, 17, 18, 19, 20];

    private static readonly Color SkinFace = Palette.Hex("#F6D2B0");
    private static readonly Color Water = Palette.Hex("#4FB6F0");
    private static readonly Color WaterDark = Palette.Hex("#1E78C2");

    /// <summary>
    /// The numbers in the names are places, not ids, so changing the order of the pets or packs
    /// here changes which picture a place shows.
    /// </summary>
    private static IEnumerable<SpriteImage> SkinPieces()
    {
        var images = new List<SpriteImage>
        {
            Panel("skin_3", Palette.Hex("#EAF6FF"), Palette.Hex("#8FB8DA")),
            Panel("skin_4", Palette.Hex("#FFF6C8"), Palette.GoldDark),
            new("ads_button_purple", AdvertBadge()),
            new("skin_lock", Padlock()),
            new("skin_glow", Glow()),
            new("pet_0", SealFace()),
            new("pet_1", DogFace()),
            new("pet_2", ArmadilloFace()),
            new("pet_3", ParrotFace()),
            new("pack_0", PackIcon()),
            new("pack_1", CrystalIcon()),
        };
        // The place goes into the name and the id picks the look: k = 1 gives "style_1", drawn
        // from the look of skin 17. A longer PlayerSkinIds adds pictures without a change here.
        for (var k = 0; k < PlayerSkinIds.Length; k++) images.Add(new("style_" + k, Diver(PlayerSkins.LookOf(PlayerSkinIds[k]))));
        // The count is tied to the switch in Dive, which has four cases and a default for the
        // fifth. A sixth badge with no case of its own would repeat the default drawing.
        for (var k = 0; k < 5; k++) images.Add(new("dive_" + k, Dive(k)));
        return images;
    }

    private static Texture2D AdvertBadge()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Circle(q, new(32, 32), 27), Palette.Hex("#B57CFF"), Palette.Hex("#6A2FC2"));
        // The triangle's corners average to x = 32.3, so it looks centred on the disc although its
        // box, 25 to 47, sits to the right.
        p.Fill(q => Shapes.Polygon(q, new(25, 18), new(47, 32), new(25, 46)), Color.White);
        return p.ToTexture();
    }

    /// <summary>A soft white spot fading to clear at its rim.</summary>
    private static Texture2D Glow()
    {
        var p = new Painter(128, 128);
        // The curve fades faster than a straight line: halfway out, at distance 31, the opacity is
        // 0.5 to the power 1.6, about 0.33. The clamp matters, since a point past 62 would give
        // Pow a negative base with a fractional exponent, which is NaN.
        p.Fill(q => Shapes.Circle(q, new(64, 64), 62), q => Color.White.WithAlpha(MathF.Pow(1f - Math.Clamp(Vector2.Distance(q, new(64, 64)) / 62f, 0f, 1f), 1.6f)));
        return p.ToTexture();
    }

    private static Texture2D Padlock()
    {
        var p = new Painter(64, 64);
        // A closed band 7 wide; the lock's body, drawn next from y = 28 down, hides its lower bar
        // and leaves an arch.
        p.Fill(q => MathF.Abs(Shapes.RoundRect(q, new(19, 8), new(45, 36), 12)) - 3.5f, Palette.Hex("#7D8793"));
        p.Badge(q => Shapes.RoundRect(q, new(12, 28), new(52, 58), 7), Palette.Gold, Palette.GoldDark);
        p.Fill(q => Shapes.Union(Shapes.Circle(q, new(32, 40), 5), Shapes.RoundRect(q, new(30, 40), new(34, 50), 1)), Palette.Hex("#7A4A12"));
        return p.ToTexture();
    }

    /// <summary>A round portrait of the diver in a skin: shirt, face, hair and the hat when there is one.</summary>
    private static Texture2D Diver(PlayerLook look)
    {
        var p = new Painter(96, 96);
        p.Badge(q => Shapes.Circle(q, new(48, 48), 44), Palette.Hex("#CDEBFF"), Palette.Hex("#5FA8DD"));
        // The ellipse is centred on the canvas's bottom edge, so only its upper half shows, as
        // shoulders from y = 66. Clipping to a circle of 42 inside the disc of 44 keeps the
        // clothes off the rim.
        p.Badge(q => MathF.Max(Shapes.Ellipse(q, new(48, 96), new(34, 30)), Shapes.Circle(q, new(48, 48), 42)), look.Shirt, Painter.Shade(look.Shirt, 0.7f));
        // A panel in the shorts' colour down the middle of the shirt, nearly opaque and clipped by
        // the same circle.
        p.Fill(q => MathF.Max(Shapes.RoundRect(q, new(38, 62), new(58, 96), 4), Shapes.Circle(q, new(48, 48), 42)), look.Shorts.WithAlpha(0.9f));
        p.Badge(q => Shapes.Circle(q, new(48, 42), 19), SkinFace, Palette.Hex("#C98E66"));
        // A disc one unit larger than the face and set 2 higher, cut off below y = 34, gives a cap
        // of hair that stays above the eyes at 45.
        p.Fill(q => MathF.Max(Shapes.Circle(q, new(48, 40), 20), q.Y - 34), look.Hair);
        p.Fill(q => Shapes.Circle(q, new(41, 45), 2.5f), Palette.Hex("#22364F"));
        p.Fill(q => Shapes.Circle(q, new(55, 45), 2.5f), Palette.Hex("#22364F"));
        // A look without a hat skips this block and keeps the hair in view. Otherwise the brim
        // goes first and the crown over it, and both use a shade of the hat's own colour as their
        // dark.
        if (look.Hat is { } hat)
        {
            p.Badge(q => Shapes.Ellipse(q, new(50, 27), new(27, 6)), hat, Painter.Shade(hat, 0.7f), 1.5f);
            p.Badge(q => Shapes.RoundRect(q, new(35, 12), new(61, 27), 8), hat, Painter.Shade(hat, 0.7f), 1.5f);
        }
        return p.ToTexture();
    }

    private static Texture2D SealFace()
    {
        var p = new Painter(96, 96);
        p.Badge(q => Shapes.Ellipse(q, new(48, 66), new(36, 22)), Palette.Hex("#9AABB8"), Palette.Hex("#5B6B78"));
        p.Badge(q => Shapes.Circle(q, new(48, 40), 26), Palette.Hex("#AFBFCC"), Palette.Hex("#5B6B78"));
        p.Fill(q => Shapes.Ellipse(q, new(48, 50), new(13, 9)), Palette.Hex("#DDE6EE"));
        p.Fill(q => Shapes.Ellipse(q, new(48, 45), new(6, 4)), Palette.Hex("#222222"));
        p.Fill(q => Shapes.Circle(q, new(37, 34), 4), Palette.Hex("#222222"));
        p.Fill(q => Shapes.Circle(q, new(59, 34), 4), Palette.Hex("#222222"));
        // The glints sit one unit right of and above each pupil, on the same side for both eyes.
        p.Fill(q => Shapes.Circle(q, new(38, 33), 1.5f), Color.White);
        p.Fill(q => Shapes.Circle(q, new(60, 33), 1.5f), Color.White);
        return p.ToTexture();
    }

    private static Texture2D DogFace()
    {
        var p = new Painter(96, 96);
        var fur = Palette.Hex("#D69A5C");
        var dark = Palette.Hex("#7A4E2A");
        // The ears come before the head, which starts at x = 20 and so covers the inner part of
        // the left ear (11 to 33), and likewise on the right.
        p.Badge(q => Shapes.Ellipse(q, new(22, 40), new(11, 22)), dark, Painter.Shade(dark, 0.7f));
        p.Badge(q => Shapes.Ellipse(q, new(74, 40), new(11, 22)), dark, Painter.Shade(dark, 0.7f));
        p.Badge(q => Shapes.Circle(q, new(48, 46), 28), fur, Palette.Hex("#9C6433"));
        p.Fill(q => Shapes.Ellipse(q, new(48, 60), new(15, 11)), Palette.Hex("#F3D2A8"));
        p.Fill(q => Shapes.Ellipse(q, new(48, 54), new(6, 4)), Palette.Hex("#222222"));
        p.Fill(q => Shapes.Circle(q, new(37, 40), 4), Palette.Hex("#222222"));
        p.Fill(q => Shapes.Circle(q, new(59, 40), 4), Palette.Hex("#222222"));
        p.Fill(q => Shapes.Ellipse(q, new(48, 72), new(5, 4)), Palette.Hex("#E5484D"));
        return p.ToTexture();
    }

    private static Texture2D ArmadilloFace()
    {
        var p = new Painter(96, 96);
        var shell = Palette.Hex("#B08D6E");
        var band = Palette.Hex("#7E5F45");
        var skin = Palette.Hex("#E3C4A8");
        p.Badge(q => Shapes.Ellipse(q, new(44, 56), new(34, 26)), shell, band);
        for (var k = 0; k < 4; k++)
        {
            // The bands stand at 26, 38, 50 and 62. The shell spans about y 34 to 78 at the two
            // outer ones, which the fixed length of 33 to 78 matches; longer bands would stick out
            // there.
            var x = 26f + k * 12f;
            p.Fill(q => Shapes.RoundRect(q, new(x - 2, 33), new(x + 2, 78), 2), band);
        }
        // The head begins at x = 63 and is drawn after the bands, so it covers the edge of the
        // last one, which reaches 64.
        p.Badge(q => Shapes.Circle(q, new(76, 56), 13), skin, band);
        p.Fill(q => Shapes.Polygon(q, new(82, 50), new(94, 60), new(82, 64)), skin);
        p.Badge(q => Shapes.Ellipse(q, new(72, 40), new(4, 8)), skin, band, 1.5f);
        p.Fill(q => Shapes.Circle(q, new(78, 53), 2.5f), Palette.Hex("#222222"));
        // The nose reaches x = 95.5, just inside the canvas of 96, so the figure has no room to
        // move right.
        p.Fill(q => Shapes.Circle(q, new(93, 60), 2.5f), Palette.Hex("#222222"));
        return p.ToTexture();
    }

    private static Texture2D ParrotFace()
    {
        var p = new Painter(96, 96);
        var red = Palette.Hex("#E2342D");
        var redDark = Palette.Hex("#9E1E1A");
        p.Badge(q => Shapes.Ellipse(q, new(40, 70), new(20, 22)), Palette.Hex("#F6C12E"), Palette.Hex("#2C6FD1"), 3f);
        p.Badge(q => Shapes.Circle(q, new(48, 42), 28), red, redDark);
        p.Fill(q => Shapes.Ellipse(q, new(56, 42), new(12, 14)), Color.White);
        p.Fill(q => Shapes.Circle(q, new(56, 40), 4), Palette.Hex("#222222"));
        // The beak starts at x = 64, inside the head, and runs past the head's edge at 76 to 84,
        // so it must follow the head.
        p.Badge(q => Shapes.Polygon(q, new(64, 44), new(84, 50), new(70, 66)), Palette.Hex("#F1E6D0"), Palette.Hex("#2A2A2E"), 2f);
        return p.ToTexture();
    }

    private static Texture2D PackIcon()
    {
        var p = new Painter(96, 96);
        var bag = Palette.Hex("#2BB673");
        var bagDark = Palette.Hex("#1E8A55");
        // The loop's lower part runs behind the bag, which starts at y = 20, so only the top shows
        // as a handle.
        p.Fill(q => MathF.Abs(Shapes.RoundRect(q, new(34, 8), new(62, 30), 9)) - 3.5f, bagDark);
        p.Badge(q => Shapes.RoundRect(q, new(18, 20), new(78, 88), 16), bag, bagDark);
        p.Badge(q => Shapes.RoundRect(q, new(18, 20), new(78, 42), 14), Painter.Shade(bag, 0.85f), bagDark, 2f);
        p.Badge(q => Shapes.RoundRect(q, new(30, 54), new(66, 80), 8), Palette.Hex("#6FE0A6"), bagDark, 2f);
        return p.ToTexture();
    }

    private static Texture2D CrystalIcon()
    {
        var p = new Painter(96, 96);
        p.Fill(q => MathF.Abs(Shapes.RoundRect(q, new(34, 6), new(62, 26), 9)) - 3.5f, Palette.Hex("#6FA7C9"));
        // Slightly transparent, so the handle behind shows faintly through the top. Water, glint
        // and fish follow because they would be dulled under it.
        p.Badge(q => Shapes.Circle(q, new(48, 56), 34), new Color(0.7f, 0.93f, 1f, 0.85f), Palette.Hex("#3C9AD0"));
        p.Fill(q => Shapes.Ellipse(q, new(48, 70), new(24, 12)), Palette.Hex("#5CC8F5").WithAlpha(0.8f));
        p.Fill(q => Shapes.Ellipse(q, new(36, 42), new(8, 12)), Color.White.WithAlpha(0.7f));
        p.Fill(q => Shapes.Polygon(q, new(58, 64), new(70, 58), new(70, 70)), Palette.Hex("#FF9A3C"));
        // The body spans x 44 to 60 and covers the tail's point at 58, which closes the joint.
        p.Fill(q => Shapes.Ellipse(q, new(52, 64), new(8, 5)), Palette.Hex("#FF9A3C"));
        return p.ToTexture();
    }

    /// <summary>A dive-style badge: water below and the style's white sign above it.</summary>
    private static Texture2D Dive(int style)
    {
        var p = new Painter(96, 96);
        p.Badge(q => Shapes.Circle(q, new(48, 48), 44), Palette.Hex("#BFE8FF"), WaterDark);
        // The second term is negative below the line y = 66 + 3 sin(x / 7), a surface that swings
        // between 63 and 69. The circle of 42 keeps the water inside the badge's rim.
        p.Fill(q => MathF.Max(Shapes.Circle(q, new(48, 48), 42), 66 + 3 * MathF.Sin(q.X / 7f) - q.Y), Water);
        var white = Color.White;
        switch (style)
        {
            case 0:
                // A band 6 wide around a circle of radius 34, kept only above y = 62, makes an
                // arc. It ends near x = 81 on the right, where the next polygon puts an arrowhead.
                p.Fill(q => MathF.Max(MathF.Abs(Shapes.Circle(q, new(48, 70), 34)) - 3f, q.Y - 62), white);
                p.Fill(q => Shapes.Polygon(q, new(72, 54), new(86, 58), new(78, 70)), white);
                break;
            case 1:
                p.Badge(q => Shapes.Circle(q, new(48, 38), 16), Palette.Hex("#FF8A5C"), Palette.Hex("#C2412B"));
                p.Fill(q => Shapes.Union(Shapes.Circle(q, new(30, 64), 5), Shapes.Circle(q, new(66, 64), 5)), white);
                break;
            case 2:
                // -(q.X - 30) is negative to the right of x = 30, so the ring loses its leftmost
                // sliver, and the triangle then sits over the cut side.
                p.Fill(q => MathF.Max(MathF.Abs(Shapes.Circle(q, new(48, 38), 18)) - 3.5f, -(q.X - 30)), white);
                p.Fill(q => Shapes.Polygon(q, new(22, 34), new(38, 34), new(30, 48)), white);
                break;
            case 3:
                p.Fill(q => Shapes.Polygon(q, new(14, 22), new(48, 46), new(82, 22), new(48, 34)), white);
                p.Fill(q => Shapes.RoundRect(q, new(45, 34), new(51, 60), 3), white);
                break;
            default:
                for (var i = 0; i < 3; i++)
                {
                    // The rings lie at y = 20, 34 and 48 with half-widths 20, 16 and 12, narrowing
                    // towards the water. y belongs to one pass, but the lambda also reads i, which
                    // all passes share, so the widths rely on Fill calling it before the loop
                    // moves on.
                    var y = 20 + i * 14;
                    p.Fill(q => MathF.Abs(Shapes.Ellipse(q, new(48, y), new(20 - i * 4, 5))) - 2.5f, white);
                }
                break;
        }
        return p.ToTexture();
    }
}
