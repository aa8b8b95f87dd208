/*
 * Paints the general icons and the stretchable ribbon, toast and bar, and names each one for
 * lookup. The list calls one method per sprite, and each works on its own Painter, so the methods
 * can change independently. Within a method the order of calls is the stacking order, back to
 * front. Coordinates are pixels with y growing downwards. Stars take their corners from
 * StarPoints, and concave outlines are built from convex pieces.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The icons of the general atlas that panels, signs and dialogs look up by name.</summary>
public static partial class GeneralAtlas
{
    /// <summary>
    /// The last three carry a border, which makes UiKit.Image draw them sliced: the borders keep
    /// their size and the middle stretches. The ribbon is 128 wide with 40 kept at each end, so 48
    /// in the middle stretches. A border must stay large enough to hold the rounded corners
    /// sideways, or wide panels will show them smeared.
    /// </summary>
    private static IEnumerable<SpriteImage> Icons() =>
    [
        new("icon_3", CoinStack()),
        new("ui_68", Advert()),
        new("ad_3", UpArrow()),
        new("ad_40", Backpack()),
        new("ad_56", Bolt()),
        new("UI_RVs_1", Crown()),
        new("UI_RVs_2", VipStar()),
        new("btn_close", CloseButton()),
        new("icon_info", Info()),
        new("head", Head()),
        new("spinner", Spinner()),
        new("ribbon", Ribbon(), new Vector4(40, 12, 40, 12)),
        new("toast", Toast(), new Vector4(22, 20, 22, 20)),
        new("bar", Bar(), new Vector4(24, 24, 24, 24)),
    ];

    private static Texture2D CoinStack()
    {
        var p = new Painter(64, 64);
        // Counting down paints y 24, then 34, then 44, so each lower coin overlaps the one above
        // it. The upright coin comes last and stands in front of the pile.
        for (var i = 2; i >= 0; i--)
        {
            // Declared inside the loop so that each shape function captures its own height.
            var y = 44 - i * 10;
            p.Badge(q => Shapes.Ellipse(q, new(32, y), new(24, 9)), Palette.Gold, Palette.GoldDark, 2f);
        }
        p.Badge(q => Shapes.Circle(q, new(32, 20), 15), Palette.Gold, Palette.GoldDark, 2f);
        p.Fill(q => Shapes.RoundRect(q, new(29.5f, 12), new(34.5f, 28), 2), Painter.Shade(Palette.GoldDark, 0.85f));
        return p.ToTexture();
    }

    private static Texture2D Advert()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.RoundRect(q, new(4, 10), new(60, 54), 12), Palette.Hex("#B58CFF"), Palette.Hex("#6A3FD6"));
        p.Fill(q => Shapes.Polygon(q, new(25, 20), new(45, 32), new(25, 44)), Color.White);
        return p.ToTexture();
    }

    private static Texture2D UpArrow()
    {
        var p = new Painter(64, 64);
        // The head ends at y 32 and the shaft starts at 28. The overlap and the union make them
        // one shape, so the badge gets no inner edge where they meet.
        p.Badge(q => Shapes.Union(Shapes.Polygon(q, new(32, 4), new(58, 32), new(6, 32)), Shapes.RoundRect(q, new(20, 28), new(44, 60), 4)),
            Palette.Hex("#9CF06E"), Palette.Hex("#2F9A3A"));
        return p.ToTexture();
    }

    private static Texture2D Backpack()
    {
        var p = new Painter(64, 64);
        var light = Palette.Hex("#FFB25C");
        var dark = Palette.Hex("#B35A1F");
        // The strap is a full ring painted first; the bag then hides its lower half from y 16
        // down.
        p.Fill(q => MathF.Abs(Shapes.Circle(q, new(32, 16), 10)) - 2.5f, Painter.Shade(dark, 0.6f));
        p.Badge(q => Shapes.RoundRect(q, new(10, 16), new(54, 60), 12), light, dark);
        p.Badge(q => Shapes.RoundRect(q, new(19, 36), new(45, 54), 6), Painter.Shade(light, 1.05f), dark, 1.5f);
        p.Fill(q => Shapes.RoundRect(q, new(29, 32), new(35, 40), 2), Palette.Gold);
        return p.ToTexture();
    }

    private static Texture2D Bolt()
    {
        var p = new Painter(64, 64);
        // Two triangles that overlap between y 28 and 36 give the zigzag, which is not convex as a
        // whole.
        p.Badge(q => Shapes.Union(Shapes.Polygon(q, new(38, 2), new(14, 36), new(34, 36)), Shapes.Polygon(q, new(30, 28), new(50, 28), new(26, 62))),
            Palette.Hex("#FFF07A"), Palette.Hex("#F0A020"));
        return p.ToTexture();
    }

    private static Texture2D Crown()
    {
        var p = new Painter(64, 64);
        Vector2[] body = [new(8, 52), new(8, 22), new(22, 36), new(32, 14), new(42, 36), new(56, 22), new(56, 52)];
        // The crown's outline dips at x 22 and x 42, so it is cut there into three convex pieces:
        // a four-cornered one on each side and a five-cornered one in the middle. The corners
        // added at y 52 and y 36 lie on those cuts; moving a dip in body means moving them too.
        float Shape(Vector2 q) => Shapes.Union(Shapes.Union(Shapes.Polygon(q, body[0], body[1], body[2], new(22, 52)),
            Shapes.Polygon(q, new(22, 52), new(22, 36), body[3], new(42, 36), new(42, 52))), Shapes.Polygon(q, new(42, 52), body[4], body[5], body[6]));
        p.Badge(Shape, Palette.Gold, Palette.GoldDark);
        // Each ball sits 2 above a point of the crown: y 12 over the middle one at 14, y 20 over
        // the outer ones at 22.
        foreach (var x in new[] { 8f, 32f, 56f }) p.Badge(q => Shapes.Circle(q, new(x, x == 32f ? 12 : 20), 4.5f), Palette.Hex("#FF8FB8"), Palette.Hex("#C2188B"), 1.5f);
        return p.ToTexture();
    }

    private static Texture2D VipStar()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Circle(q, new(32, 32), 28), Palette.Hex("#C69CFF"), Palette.Hex("#6A3FD6"));
        var points = StarPoints(new Vector2(32, 33), 20f, 8.5f);
        // The star is not convex: fill it as five triangles around its inner pentagon.
        for (var i = 0; i < 10; i += 2)
        {
            var tip = points[i];
            // The corner before the tip, wrapped round: for i = 0 it is entry 9. The one after
            // needs no wrap, since i + 1 is at most 9.
            var left = points[(i + 9) % 10];
            var right = points[i + 1];
            // The centre is the fourth corner, so the pieces also cover the middle of the star.
            p.Fill(q => Shapes.Polygon(q, left, tip, right, new Vector2(32, 33)), Palette.Gold);
        }
        return p.ToTexture();
    }

    private static Texture2D CloseButton()
    {
        var p = new Painter(56, 56);
        p.Badge(q => Shapes.Circle(q, new(28, 28), 24), Palette.Hex("#FF8A7A"), Palette.Hex("#D23F31"));
        // Turns the sampled point about the centre instead of turning the bar, then tests it
        // against a level bar 24 by 7. The point (34, 34) lies 6 right and 6 down; a turn of -45
        // degrees takes it to about (8.5, 0), inside, while +45 degrees takes it to (0, 8.5),
        // outside. The union of both turns is the cross.
        float Bar(Vector2 q, float turn)
        {
            var d = q - new Vector2(28, 28);
            var r = new Vector2(d.X * MathF.Cos(turn) - d.Y * MathF.Sin(turn), d.X * MathF.Sin(turn) + d.Y * MathF.Cos(turn));
            return Shapes.RoundRect(r, new(-12, -3.5f), new(12, 3.5f), 3f);
        }
        p.Fill(q => Shapes.Union(Bar(q, MathF.PI / 4), Bar(q, -MathF.PI / 4)), Color.White);
        return p.ToTexture();
    }

    private static Texture2D Info()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Circle(q, new(32, 32), 27), Palette.Hex("#7CC8FF"), Palette.Hex("#2B78C9"));
        p.Fill(q => Shapes.RoundRect(q, new(28, 14), new(36, 38), 4), Color.White);
        p.Fill(q => Shapes.Circle(q, new(32, 47), 5), Color.White);
        return p.ToTexture();
    }

    /// <summary>The player's face for the head strip: a round face under a cap.</summary>
    private static Texture2D Head()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Circle(q, new(32, 32), 28), Palette.Hex("#8FD3FF"), Palette.Hex("#2B78C9"));
        p.Badge(q => Shapes.Circle(q, new(32, 36), 17), Palette.Hex("#FFD9B5"), Palette.Hex("#E0A57A"), 1.5f);
        // A disc one pixel larger than the face and centred 4 higher, cut off below y 28, makes
        // the dome of the cap.
        p.Badge(q => MathF.Max(Shapes.Circle(q, new(32, 32), 18), q.Y - 28), Palette.Hex("#FF7A5C"), Palette.Hex("#C2412B"), 1.5f);
        // The peak reaches from y 26 to 31 and so covers part of the dome's cut edge; it must
        // follow the dome.
        p.Fill(q => Shapes.RoundRect(q, new(30, 26), new(50, 31), 2.5f), Palette.Hex("#C2412B"));
        foreach (var x in new[] { 26f, 38f }) p.Fill(q => Shapes.Circle(q, new(x, 38), 2.2f), Palette.SlateDark);
        // Keeps just the part of a thin ring from y 42 down, which leaves a smile.
        p.Fill(q => MathF.Max(MathF.Abs(Shapes.Circle(q, new(32, 41), 6)) - 1.2f, 42 - q.Y), Palette.Hex("#B5533C"));
        return p.ToTexture();
    }

    /// <summary>Twelve dots that fade round a ring; the wait overlay turns it.</summary>
    private static Texture2D Spinner()
    {
        var p = new Painter(64, 64);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            var c = new Vector2(32 + 22 * MathF.Cos(a), 32 + 22 * MathF.Sin(a));
            // Size and opacity rise together, from radius 3 at 0.25 to radius 5.75 at 0.9375. The
            // jump from the last dot back to the first gives the ring its visible head. The
            // largest dot reaches 27.75 from the centre, so the sprite has room to turn within its
            // 64 pixels.
            p.Fill(q => Shapes.Circle(q, c, 3 + i * 0.25f), Color.White.WithAlpha(0.25f + i * 0.0625f));
        }
        return p.ToTexture();
    }

    private static Texture2D Ribbon()
    {
        var p = new Painter(128, 48);
        p.Badge(q => Shapes.RoundRect(q, new(4, 4), new(124, 44), 14), Palette.Hex("#7CC8FF"), Palette.Hex("#2B78C9"));
        return p.ToTexture();
    }

    private static Texture2D Toast()
    {
        var p = new Painter(64, 48);
        p.Fill(q => Shapes.RoundRect(q, new(2, 2), new(62, 46), 18), Palette.SlateDark.WithAlpha(0.9f));
        // The line is 2 wide around a rectangle one pixel inside the plate, so its outer edge
        // falls on the plate's own edge.
        p.Fill(q => MathF.Abs(Shapes.RoundRect(q, new(3, 3), new(61, 45), 17)) - 1f, Color.White.WithAlpha(0.35f));
        return p.ToTexture();
    }

    private static Texture2D Bar()
    {
        var p = new Painter(64, 64);
        p.Fill(q => Shapes.RoundRect(q, new(2, 2), new(62, 62), 20), Palette.SlateDark.WithAlpha(0.85f));
        // The gold line runs from 2.8 to 5.2 pixels in, leaving a thin dark rim outside it. Both
        // lie within the 24 pixel border and keep their thickness when the bar is stretched.
        p.Fill(q => MathF.Abs(Shapes.RoundRect(q, new(4, 4), new(60, 60), 18)) - 1.2f, Palette.Gold.WithAlpha(0.8f));
        return p.ToTexture();
    }
}
