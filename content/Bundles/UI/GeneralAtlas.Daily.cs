/*
 * Draws the daily sprites in code and lists them under the names the atlas serves them by. A piece
 * starts with a 64 by 64 Painter, layers shapes on it and ends in ToTexture. Shapes are distance
 * functions, negative inside and zero on the edge, so MathF.Min joins two, MathF.Max keeps their
 * overlap, and taking a number off thickens one. Y grows downwards, and later fills cover earlier
 * ones.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The daily panels' pieces: the day cards, the claimed tick, the task stars and one icon per task kind.</summary>
public static partial class GeneralAtlas
{
    /// <summary>
    /// The collection expression is not lazy: a call draws all these textures at once. Kinds 1 and
    /// 8 share the fish and 3 and 6 the coin, so just the badge colour tells them apart.
    /// </summary>
    private static IEnumerable<SpriteImage> DailyPieces() =>
    [
        Panel("sign_1", Palette.Cream, Palette.CreamDark),
        Panel("sign_2", Palette.Hex("#FFE37A"), Palette.GoldDark),
        new("ui_64", Tick()),
        new("daily_1", Star(Palette.Gold, Palette.GoldDark)),
        new("daily_2", Star(Grey, GreyDark)),
        new("daily_icon_1", TaskIcon(Palette.Hex("#7CC8FF"), FishMark)),
        new("daily_icon_2", TaskIcon(Palette.Hex("#B48CFF"), GearMark)),
        new("daily_icon_3", TaskIcon(Palette.Hex("#8BE36A"), CoinMark)),
        new("daily_icon_4", TaskIcon(Palette.Hex("#6FE3FF"), TankMark)),
        new("daily_icon_5", TaskIcon(Palette.Hex("#4FA3FF"), BubbleMark)),
        new("daily_icon_6", TaskIcon(Palette.Hex("#FFB25C"), CoinMark)),
        new("daily_icon_7", TaskIcon(Palette.Hex("#FF8A7A"), CaseMark)),
        new("daily_icon_8", TaskIcon(Palette.Gold, FishMark)),
    ];

    /// <summary>A green disc with a white tick: "claimed".</summary>
    private static Texture2D Tick()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Circle(q, new(32, 32), 27), Palette.Hex("#8BE36A"), Palette.Hex("#3E9E2F"));
        p.Fill(q => MathF.Min(Segment(q, new(18, 33), new(28, 43)), Segment(q, new(28, 43), new(47, 22))) - 4f, Color.White);
        return p.ToTexture();
    }

    /// <summary>A round task badge in the kind's colour with a white mark on it.</summary>
    private static Texture2D TaskIcon(Color colour, Action<Painter> mark)
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Circle(q, new(32, 32), 28), colour, Painter.Shade(colour, 0.6f));
        // The mark goes on after the badge, which would otherwise cover it. Nothing clips it, so
        // it has to keep within 28 of (32, 32).
        mark(p);
        return p.ToTexture();
    }

    private static void FishMark(Painter p)
    {
        p.Fill(q => Shapes.Union(Shapes.Ellipse(q, new(29, 32), new(14, 9)), Shapes.Polygon(q, new(40, 32), new(52, 22), new(52, 42))), Color.White);
        p.Fill(q => Shapes.Circle(q, new(23, 30), 2.2f), Palette.SlateDark);
    }

    private static void GearMark(Painter p)
    {
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // For i = 2, d is (0, 1) and the tooth runs from (32, 44) to (32, 51).
            p.Fill(q => Segment(q, new Vector2(32, 32) + d * 12, new Vector2(32, 32) + d * 19) - 3.5f, Color.White);
        }
        // The absolute value turns the disc into a band from radius 6 to 14, which overlaps the
        // teeth's inner ends and leaves the badge showing through the hole.
        p.Fill(q => MathF.Abs(Shapes.Circle(q, new(32, 32), 10)) - 4f, Color.White);
    }

    private static void CoinMark(Painter p)
    {
        p.Badge(q => Shapes.Circle(q, new(32, 32), 15), Palette.Gold, Palette.GoldDark, 2f);
        p.Fill(q => Shapes.RoundRect(q, new(29.5f, 24), new(34.5f, 40), 2), Painter.Shade(Palette.GoldDark, 0.85f));
    }

    private static void TankMark(Painter p)
    {
        p.Fill(q => MathF.Abs(Shapes.RoundRect(q, new(16, 20), new(48, 46), 4)) - 2f, Color.White);
        p.Fill(q => Shapes.RoundRect(q, new(18, 30), new(46, 44), 3), Color.White.WithAlpha(0.55f));
        p.Fill(q => Shapes.Ellipse(q, new(30, 37), new(6, 3.5f)), Palette.Hex("#FF8A5C"));
    }

    private static void BubbleMark(Painter p)
    {
        foreach (var (c, r) in new[] { (new Vector2(26, 40), 8f), (new Vector2(38, 28), 6f), (new Vector2(30, 18), 4f) })
            p.Fill(q => MathF.Abs(Shapes.Circle(q, c, r)) - 1.8f, Color.White);
    }

    private static void CaseMark(Painter p)
    {
        p.Fill(q => Shapes.RoundRect(q, new(16, 24), new(48, 46), 4), Color.White);
        // The handle is an outline 4 wide, cut off below y 24 where the case begins.
        p.Fill(q => MathF.Max(MathF.Abs(Shapes.RoundRect(q, new(25, 17), new(39, 26), 3)) - 2f, q.Y - 24), Color.White);
        p.Fill(q => Shapes.RoundRect(q, new(16, 32), new(48, 34), 0.5f), Palette.Hex("#C2412B"));
    }
}
