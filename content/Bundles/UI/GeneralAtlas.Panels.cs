/*
 * Builds the buttons, tabs, switches and small pictures of the feature panels, and holds helpers
 * the other atlas pieces draw with. Tab returns a finished sprite with its border, while the
 * picture methods return a texture that the list wraps with a name. Switch paints a face and hands
 * its Painter to a symbol method, which adds to it and leaves ToTexture to the caller. Segment
 * gives the distance for straight strokes, and StarPoints the corners for the stars.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The general atlas's panel pieces: button states, tabs, switches and the small icons feature panels name.</summary>
public static partial class GeneralAtlas
{
    /// <summary>
    /// The pair for inactive looks: gray buttons, switches that are off and the second daily star.
    /// </summary>
    private static readonly Color Grey = Palette.Hex("#C9CED6");
    private static readonly Color GreyDark = Palette.Hex("#7D8793");

    /// <summary>
    /// The switches come in pairs per symbol, off under the odd number and on under the even one.
    /// </summary>
    private static IEnumerable<SpriteImage> PanelPieces() =>
    [
        Button("Buttons_0", Palette.Hex("#8BE36A"), Palette.Hex("#3E9E2F")),
        Button("Buttons_1", Palette.Gold, Palette.GoldDark),
        Button("Buttons_2", Palette.Hex("#7CC8FF"), Palette.Hex("#2B78C9")),
        Button("Buttons_gray", Grey, GreyDark),
        Button("pond_1", Palette.Hex("#8BE36A"), Palette.Hex("#3E9E2F")),
        Button("pond_2", Grey, GreyDark),
        Tab("rank_1", Palette.Gold, Palette.GoldDark),
        Tab("rank_21", Palette.Slate, Palette.SlateDark),
        Tab("pond_5", Palette.Hex("#7CC8FF"), Palette.Hex("#2B78C9")),
        Tab("pond_6", Palette.Slate, Palette.SlateDark),
        Panel("rank_9", Palette.Hex("#FFF1A8"), Palette.GoldDark),
        new("ui_32", Cash()),
        new("shop02", Boat()),
        new("icon_37", Star(Palette.Gold, Palette.GoldDark)),
        new("pond_13", FeedCan()),
        new("options_3", Switch(Note, false)),
        new("options_4", Switch(Note, true)),
        new("options_5", Switch(Speaker, false)),
        new("options_6", Switch(Speaker, true)),
        new("options_7", Switch(Phone, false)),
        new("options_8", Switch(Phone, true)),
    ];

    /// <summary>A tab: rounded at the top, square at the bottom where it meets its page.</summary>
    private static SpriteImage Tab(string name, Color light, Color dark)
    {
        var p = new Painter(96, 56);
        // The rectangle runs down to y 70, past the 56 high canvas, and is cut at y 54. Its lower
        // corners start to round at 70 - 16 = 54, so the cut leaves the sides straight.
        p.Badge(q => MathF.Max(Shapes.RoundRect(q, new(3, 3), new(93, 70), 16), q.Y - 54), light, dark, 2f);
        // The top corners end 3 + 16 = 19 pixels in, so a border of 20 keeps them whole when the
        // tab is stretched; 4 is enough for the square edge.
        return new SpriteImage(name, p.ToTexture(), new Vector4(20, 4, 20, 20));
    }

    private static Texture2D Boat()
    {
        var p = new Painter(64, 64);
        p.Fill(q => Shapes.RoundRect(q, new(30, 8), new(33, 40), 1), Palette.Hex("#8A5A2B"));
        p.Badge(q => Shapes.Polygon(q, new(34, 10), new(54, 36), new(34, 36)), Color.White, Palette.Hex("#B8C7D6"), 1.5f);
        p.Badge(q => Shapes.Polygon(q, new(6, 40), new(58, 40), new(48, 54), new(16, 54)), Palette.Hex("#FF8A5C"), Palette.Hex("#C2412B"));
        p.Fill(q => MathF.Abs(q.Y - 58) - 1.5f + MathF.Max(0, MathF.Abs(q.X - 32) - 26), Palette.Sea.WithAlpha(0.8f));
        return p.ToTexture();
    }

    private static Texture2D Star(Color light, Color dark)
    {
        var p = new Painter(64, 64);
        var points = StarPoints(new Vector2(32, 34), 28f, 12f);
        for (var i = 0; i < 10; i += 2)
        {
            Vector2 left = points[(i + 9) % 10], tip = points[i], right = points[i + 1];
            p.Badge(q => Shapes.Polygon(q, left, tip, right, new Vector2(32, 34)), light, dark, 1.5f);
        }
        // Each fifth of the star is a badge with its own edge. This disc, as wide as the inner
        // corners, hides those edges where they meet in the middle.
        p.Fill(q => Shapes.Circle(q, new(32, 34), 12f), light);
        return p.ToTexture();
    }

    /// <summary>
    /// Returns ten corners, 36 degrees apart, with tips at even indexes and inner corners at odd
    /// ones; the star loops depend on that order. The angle starts at -90 degrees, which points up
    /// because y grows downwards: with centre (32, 34) and outer radius 28 the first tip is (32,
    /// 6).
    /// </summary>
    private static Vector2[] StarPoints(Vector2 centre, float outer, float inner)
        => Enumerable.Range(0, 10).Select(i =>
        {
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? outer : inner;
            return centre + new Vector2(r * MathF.Cos(a), r * MathF.Sin(a));
        }).ToArray();

    private static Texture2D FeedCan()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.RoundRect(q, new(14, 14), new(50, 60), 6), Palette.Hex("#FFB25C"), Palette.Hex("#B35A1F"));
        p.Fill(q => Shapes.RoundRect(q, new(12, 8), new(52, 16), 3), Palette.Hex("#8A8F99"));
        p.Fill(q => Shapes.RoundRect(q, new(18, 28), new(46, 46), 4), Palette.Cream);
        foreach (var (x, y) in new[] { (26f, 37f), (32f, 33f), (38f, 38f) }) p.Fill(q => Shapes.Circle(q, new(x, y), 3f), Palette.Hex("#8A5A2B"));
        return p.ToTexture();
    }

    /// <summary>A round switch face: the symbol on blue when on, on grey with a slash when off.</summary>
    private static Texture2D Switch(Action<Painter> symbol, bool on)
    {
        var p = new Painter(72, 72);
        p.Badge(q => Shapes.Circle(q, new(36, 36), 32), on ? Palette.Hex("#7CC8FF") : Grey, on ? Palette.Hex("#2B78C9") : GreyDark);
        symbol(p);
        // Painted after the symbol so that it crosses it. Half its length is about 28.3, plus 3.5
        // for the round end, which just stays inside the face's radius of 32.
        if (!on) p.Fill(q => Segment(q, new(16, 16), new(56, 56)) - 3.5f, Palette.Hex("#D23F31"));
        return p.ToTexture();
    }

    private static void Note(Painter p)
    {
        p.Fill(q => Shapes.Union(Shapes.Ellipse(q, new(28, 50), new(8, 6)), Shapes.RoundRect(q, new(33, 18), new(37, 50), 1.5f)), Color.White);
        p.Fill(q => Shapes.Polygon(q, new(35, 16), new(50, 22), new(50, 30), new(35, 25)), Color.White);
    }

    private static void Speaker(Painter p)
    {
        p.Fill(q => Shapes.Union(Shapes.RoundRect(q, new(16, 28), new(26, 44), 2), Shapes.Polygon(q, new(24, 28), new(38, 18), new(38, 54), new(24, 44))), Color.White);
        // Keeps the parts of two rings to the right of x 42, which leaves two sound waves clear of
        // the horn.
        foreach (var r in new[] { 8f, 14f }) p.Fill(q => MathF.Max(MathF.Abs(Shapes.Circle(q, new(38, 36), r)) - 1.6f, 42 - q.X), Color.White);
    }

    private static void Phone(Painter p)
    {
        p.Fill(q => Shapes.RoundRect(q, new(26, 16), new(46, 56), 4), Color.White);
        p.Fill(q => Shapes.RoundRect(q, new(29, 21), new(43, 48), 1.5f), Palette.SlateDark.WithAlpha(0.6f));
        foreach (var x in new[] { 18f, 54f }) p.Fill(q => Shapes.RoundRect(q, new(x - 1.5f, 26), new(x + 1.5f, 46), 1.5f), Color.White);
    }

    /// <summary>
    /// Distance from p to the nearest point of the stroke from a to b, never negative, so callers
    /// subtract half the width they want. Clamping t stops at the ends: for (16, 16) to (56, 56),
    /// the point (66, 56) gives t = 1.125, held to 1, and a distance of 10. The ends must differ,
    /// because a zero length divides by zero.
    /// </summary>
    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
