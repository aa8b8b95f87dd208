/*
 * Paints the leaderboard sprites in code and lists them under their atlas names. RankPieces calls
 * the painters, which each draw on a new Painter and return its texture; medals and chests are one
 * shape each, varied by the colours passed in. Later strokes cover earlier ones, so the order of
 * calls within a painter matters. The coordinates are pixels with y growing downwards.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The leaderboard's pieces of the general atlas: strip backs, place medals, reward chests and score icons.</summary>
public static partial class GeneralAtlas
{
    private static readonly Color Silver = Palette.Hex("#E3E9F0");
    private static readonly Color SilverDark = Palette.Hex("#8C99A8");
    private static readonly Color Bronze = Palette.Hex("#F0A96A");
    private static readonly Color BronzeDark = Palette.Hex("#A65A24");
    private static readonly Color Wood = Palette.Hex("#C98B4F");
    private static readonly Color WoodDark = Palette.Hex("#7A4A22");

    /// <summary>
    /// The list is built in full on each call, so every call paints the textures again.
    /// </summary>
    private static IEnumerable<SpriteImage> RankPieces() =>
    [
        Panel("rank_8", Palette.Cream, Palette.CreamDark),
        new("rank_10", RankFish()),
        new("rank_11", Chest(Palette.Gold, Palette.GoldDark)),
        new("rank_12", Chest(Silver, SilverDark)),
        new("rank_13", Chest(Bronze, BronzeDark)),
        new("rank_14", Chest(Wood, WoodDark)),
        new("rank_15", Medal(Palette.Gold, Palette.GoldDark)),
        new("rank_16", Medal(Silver, SilverDark)),
        new("rank_17", Medal(Bronze, BronzeDark)),
        new("rank_18", Medal(Palette.Hex("#9FB6CC"), Palette.Slate)),
        new("rank_19", Medal(Palette.Hex("#FF9A6B"), Palette.Hex("#D2472E"))),
        new("rank_20", Heart()),
    ];

    private static Texture2D Medal(Color light, Color dark)
    {
        var p = new Painter(64, 64);
        // The two ribbon tails end at y 26, inside the disc that starts at y 16, so the disc must
        // be painted after them to hide their ends.
        p.Fill(q => Shapes.Polygon(q, new(18, 4), new(28, 4), new(34, 26), new(24, 26)), Palette.Hex("#E5484D"));
        p.Fill(q => Shapes.Polygon(q, new(36, 4), new(46, 4), new(40, 26), new(30, 26)), Palette.Hex("#2F7FD0"));
        p.Badge(q => Shapes.Circle(q, new(32, 38), 22), light, dark);
        // A faint lighter face of radius 15 leaves a rim 7 wide on the disc of radius 22.
        p.Fill(q => Shapes.Circle(q, new(32, 38), 15), Color.White.WithAlpha(0.22f));
        return p.ToTexture();
    }

    private static Texture2D Chest(Color band, Color bandDark)
    {
        var p = new Painter(64, 56);
        // Body and lid overlap from y 22 to 24, and the band over y 20 to 26 hides the seam. The
        // clasp goes last, across that band. When the band colour is Wood, as for rank_14, the
        // straps match the body.
        p.Badge(q => Shapes.RoundRect(q, new(6, 22), new(58, 52), 4), Wood, WoodDark);
        p.Badge(q => Shapes.RoundRect(q, new(6, 6), new(58, 24), 9), Painter.Shade(Wood, 1.1f), WoodDark);
        p.Fill(q => Shapes.RoundRect(q, new(8, 20), new(56, 26), 1), band);
        p.Fill(q => Shapes.RoundRect(q, new(14, 6), new(20, 52), 1), band);
        p.Fill(q => Shapes.RoundRect(q, new(44, 6), new(50, 52), 1), band);
        p.Badge(q => Shapes.RoundRect(q, new(27, 19), new(37, 32), 2), band, bandDark, outline: 1.5f);
        return p.ToTexture();
    }

    private static Texture2D RankFish()
    {
        var p = new Painter(64, 48);
        // The body reaches x 48 and the tail starts at 44, so they overlap; joining them first
        // makes one outline run round the whole fish.
        p.Badge(q => Shapes.Union(Shapes.Ellipse(q, new(28, 24), new(20, 13)),
            Shapes.Polygon(q, new(44, 24), new(60, 10), new(60, 38))), Palette.Hex("#7FD3FF"), Palette.Hex("#2B78C9"));
        p.Fill(q => Shapes.Circle(q, new(18, 21), 3), Palette.Hex("#22364F"));
        return p.ToTexture();
    }

    private static Texture2D Heart()
    {
        var p = new Painter(64, 64);
        // The triangle's top corners at x 9 and 55 nearly meet the circles' edges at y 30, about
        // 9.3 and 54.7, so the sides run on smoothly to the point.
        p.Badge(q => Shapes.Union(Shapes.Union(Shapes.Circle(q, new(22, 24), 14), Shapes.Circle(q, new(42, 24), 14)),
            Shapes.Polygon(q, new(9, 30), new(55, 30), new(32, 56))), Palette.Hex("#FF7AB0"), Palette.Hex("#C2185B"));
        p.Fill(q => Shapes.Circle(q, new(20, 20), 4), Color.White.WithAlpha(0.5f));
        return p.ToTexture();
    }
}
