/*
 * Paints the HUD's icons, button faces, bars and frames in code and packs them into one atlas.
 * AddTo drives it all: it runs the painting methods, hands their images to AtlasPacker and returns
 * the name-to-sprite lookup that a HudKit is built on. A painting method makes its own Painter,
 * lays shapes down from back to front and returns the texture. Shapes are signed distances in
 * pixels, negative inside, with y growing downwards: Min or Union joins them, Max with a negated
 * distance cuts a hole, and Abs minus a half width keeps only an outline.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>
/// The main view's own atlas "ui/atlas/atlas_main": counter icons, round button faces with their symbols,
/// bars, the joystick, the guide finger and the panel frames of the HUD and its panels.
/// </summary>
public static class HudArt
{
    public const string Bundle = "ui/atlas/atlas_main";

    /// <summary>The large sprite of rays behind a level badge that flies home.</summary>
    public const string LegendBundle = "ui/largeimage/main/legend_3";

    private static readonly Color Ink = Palette.Hex("#22364F");
    /// <summary>
    /// Each light colour and its Dark partner go together into a badge or button face, so editing a
    /// pair recolours several sprites at once. Sky and SkyDark, for instance, serve the shirt, the
    /// boot, the wave, one crowd figure, round_blue and button_blue.
    /// </summary>
    private static readonly Color Leaf = Palette.Hex("#5DC46A");
    private static readonly Color LeafDark = Palette.Hex("#2F8C3D");
    private static readonly Color Coral = Palette.Hex("#FF8A6B");
    private static readonly Color CoralDark = Palette.Hex("#D2472E");
    private static readonly Color Sky = Palette.Hex("#8AD3FF");
    private static readonly Color SkyDark = Palette.Hex("#2F7FD0");
    private static readonly Color Violet = Palette.Hex("#C59BFF");
    private static readonly Color VioletDark = Palette.Hex("#7443C9");

    /// <summary>Adds the atlas and gives its sprites by name.</summary>
    public static IReadOnlyDictionary<string, Sprite> AddTo(BundleSet set)
    {
        // The names are the keys that panel code passes to HudKit, so renaming one here makes
        // lookups of the old name throw. Entries from Pill, Frame and Button carry a border, which
        // makes HudKit.Image draw them sliced; entries without a border are stretched whole.
        var images = new List<SpriteImage>
        {
            new("icon_money", Coin()),
            new("icon_gem", Gem()),
            new("icon_pack", Backpack()),
            new("icon_level", Star(Palette.Gold, Palette.GoldDark)),
            new("icon_vip", Crown()),
            new("icon_skin", Shirt()),
            new("icon_shop", Chest()),
            new("icon_noad", NoAd()),
            new("icon_bank", Jar()),
            new("icon_set", Gear()),
            new("icon_cup", Cup()),
            new("icon_fodder", Sack()),
            new("icon_decoration", Shell()),
            new("icon_secretfish", Star(Violet, VioletDark)),
            new("icon_pet", Paw()),
            new("icon_travel", Boat()),
            new("icon_task", Clipboard()),
            new("icon_feed", Pellets()),
            new("icon_close", Cross()),
            new("icon_double", Double()),
            new("icon_crowd", Crowd()),
            new("icon_speed", Boot()),
            new("icon_dive", Wave()),
            new("icon_ads", Play()),
            new("finger", Finger()),
            new("dot", Dot(Palette.Hex("#FF4D4D"))),
            Round("round_blue", Sky, SkyDark),
            Round("round_orange", Palette.Gold, Palette.GoldDark),
            Round("round_green", Leaf, LeafDark),
            Round("round_violet", Violet, VioletDark),
            Round("round_red", Coral, CoralDark),
            Pill("pill", new Color(0.08f, 0.16f, 0.28f, 0.72f)),
            Pill("bar_back", new Color(0.05f, 0.1f, 0.18f, 0.8f)),
            Pill("bar_fill", Leaf),
            Pill("bar_gold", Palette.Gold),
            Pill("bubble", Color.White),
            new("joy_base", JoyBase()),
            new("joy_knob", JoyKnob()),
            new("ring", Ring()),
            new("light", Light()),
            Frame("frame", Palette.Cream, Palette.Hex("#C98B45")),
            Frame("frame_blue", Palette.Hex("#EAF6FF"), Palette.Hex("#3C86C9")),
            Frame("ribbon", Palette.Hex("#FF9D5C"), Palette.Hex("#C4531F")),
            Button("button_green", Leaf, LeafDark),
            Button("button_yellow", Palette.Gold, Palette.GoldDark),
            Button("button_blue", Sky, SkyDark),
            Button("button_grey", Palette.Hex("#C9CED6"), Palette.Hex("#7D8693")),
            new("disc", Disc()),
            new("pointer", Pointer()),
        };
        // The result must list its sprites in the order of images, because the lookup below pairs
        // the two by position.
        var atlas = AtlasPacker.AddTo(set, Bundle, "atlas_main", images);
        // The rays are painted a second time for a bundle of their own, with a sprite that covers
        // the whole 128 by 128 texture, so this sprite does not depend on the atlas.
        var rays = set.Add(LegendBundle, "legend_3_tex", Light());
        set.Add(LegendBundle, "legend_3", new Sprite(rays, new RectF(0, 0, rays.Width, rays.Height)));
        // Zip matches the first image with the first sprite and so on, so a differing order would
        // put names on the wrong pictures, and a shorter sprite list would silently drop the last
        // names. ToDictionary throws on a repeated name, and the ordinal comparer makes lookups
        // case-sensitive.
        return images.Zip(atlas.Sprites).ToDictionary(static p => p.First.Name, static p => p.Second, StringComparer.Ordinal);
    }

    private static Texture2D Coin()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Circle(q, new(32, 32), 27), Palette.Gold, Palette.GoldDark);
        // Abs turns the disc of radius 19 into a ring: subtracting 1.5 keeps the distances from
        // 17.5 to 20.5, a 3-pixel groove.
        p.Fill(q => MathF.Abs(Shapes.Circle(q, new(32, 32), 19)) - 1.5f, Painter.Shade(Palette.GoldDark, 0.9f).WithAlpha(0.8f));
        p.Fill(q => Shapes.RoundRect(q, new(28, 19), new(36, 45), 3), Painter.Shade(Palette.GoldDark, 0.85f));
        return p.ToTexture();
    }

    private static Texture2D Gem()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Polygon(q, new(12, 24), new(23, 9), new(41, 9), new(52, 24), new(32, 57)), Palette.Hex("#FF8AD0"), Palette.Hex("#B8147F"));
        p.Fill(q => Shapes.Polygon(q, new(23, 24), new(32, 12), new(41, 24), new(32, 50)), Color.White.WithAlpha(0.3f));
        return p.ToTexture();
    }

    private static Texture2D Backpack()
    {
        var p = new Painter(64, 64);
        // The handle is a 5-pixel outline painted before the body, so the body, which starts at y
        // 14, hides its lower half.
        p.Fill(q => MathF.Abs(Shapes.RoundRect(q, new(22, 6), new(42, 22), 7)) - 2.5f, Painter.Shade(CoralDark, 0.6f));
        p.Badge(q => Shapes.RoundRect(q, new(12, 14), new(52, 58), 12), Coral, CoralDark);
        p.Badge(q => Shapes.RoundRect(q, new(19, 34), new(45, 52), 6), Palette.Hex("#FFB39C"), CoralDark, 1.5f);
        p.Fill(q => Shapes.RoundRect(q, new(29, 30), new(35, 38), 2), Palette.Gold);
        return p.ToTexture();
    }

    private static Texture2D Star(Color light, Color dark)
    {
        var p = new Painter(64, 64);
        // The centre sits 2 pixels below the middle of the canvas because a five-pointed star
        // reaches less far down than up: the top tip is at y 6, while the lower tips end near y
        // 57.
        var c = new Vector2(32, 34);
        p.Badge(q => StarShape(q, c, 28, 12), light, dark);
        return p.ToTexture();
    }

    /// <summary>A five-pointed star as the union of five convex kites.</summary>
    private static float StarShape(Vector2 q, Vector2 c, float outer, float inner)
    {
        // Starting from the largest float lets the first kite always replace it, so the loop needs
        // no special first step.
        var d = float.MaxValue;
        for (var i = 0; i < 5; i++)
        {
            // Tips are 72 degrees apart. With y pointing down, the start angle of minus 90 degrees
            // puts the first tip straight up.
            var a = -MathF.PI / 2 + i * MathF.Tau / 5;
            var tip = c + outer * new Vector2(MathF.Cos(a), MathF.Sin(a));
            // The inner corners lie 36 degrees to either side of the tip, half the step between
            // tips, so neighbouring kites share a corner and an edge and the star closes without
            // gaps.
            var left = c + inner * new Vector2(MathF.Cos(a - MathF.PI / 5), MathF.Sin(a - MathF.PI / 5));
            var right = c + inner * new Vector2(MathF.Cos(a + MathF.PI / 5), MathF.Sin(a + MathF.PI / 5));
            d = MathF.Min(d, Shapes.Polygon(q, c, left, tip, right));
        }
        return d;
    }

    private static Texture2D Crown()
    {
        var p = new Painter(64, 64);
        // The three spikes and the band are joined into one distance before the badge is painted,
        // so the crown is shaded as a single silhouette. The spikes reach below y 36, where the
        // band begins, which keeps the joints closed.
        p.Badge(q => MathF.Min(MathF.Min(Shapes.Polygon(q, new(8, 18), new(24, 40), new(10, 44)), Shapes.Polygon(q, new(56, 18), new(54, 44), new(40, 40))),
            MathF.Min(Shapes.Polygon(q, new(32, 10), new(44, 40), new(20, 40)), Shapes.RoundRect(q, new(10, 36), new(54, 54), 4))), Palette.Gold, Palette.GoldDark);
        p.Fill(q => Shapes.Circle(q, new(32, 45), 4), Palette.Hex("#E0338B"));
        return p.ToTexture();
    }

    private static Texture2D Shirt()
    {
        var p = new Painter(64, 64);
        // The sleeves start at x 20 and x 44, inside the torso that spans 19 to 45, so they join
        // it without a seam.
        p.Badge(q => MathF.Min(Shapes.RoundRect(q, new(19, 12), new(45, 54), 4),
            MathF.Min(Shapes.Polygon(q, new(20, 12), new(22, 30), new(12, 34), new(5, 24)), Shapes.Polygon(q, new(44, 12), new(59, 24), new(52, 34), new(42, 30)))), Sky, SkyDark);
        p.Fill(q => Shapes.Circle(q, new(32, 11), 6), Painter.Shade(SkyDark, 0.7f));
        return p.ToTexture();
    }

    private static Texture2D Chest()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.RoundRect(q, new(8, 16), new(56, 36), 10), Palette.Hex("#C98250"), Palette.Hex("#7A4420"));
        // The box is painted after the lid and starts at y 32, so it covers the lid's last 4
        // pixels and their rounded corners. The clasp spans y 28 to 42 to bridge that seam.
        p.Badge(q => Shapes.RoundRect(q, new(8, 32), new(56, 56), 4), Palette.Hex("#B36D3B"), Palette.Hex("#6B3715"));
        p.Fill(q => Shapes.RoundRect(q, new(27, 28), new(37, 42), 2), Palette.Gold);
        return p.ToTexture();
    }

    private static Texture2D NoAd()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.RoundRect(q, new(8, 16), new(56, 48), 8), Color.White, Palette.Hex("#B8C4D2"));
        p.Fill(q => Shapes.Polygon(q, new(16, 42), new(22, 22), new(27, 22), new(33, 42), new(28, 42), new(24.5f, 30), new(21, 42)), Ink);
        p.Fill(q => MathF.Abs(Shapes.RoundRect(q, new(36, 23), new(47, 41), 5)) - 2.5f, Ink);
        // Painted last so that the 7-pixel slash crosses both letter shapes.
        p.Fill(q => Line(q, new(10, 54), new(54, 10), 3.5f), Palette.Hex("#E23B3B"));
        return p.ToTexture();
    }

    private static Texture2D Jar()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.RoundRect(q, new(12, 16), new(52, 58), 14), Palette.Hex("#CFF3FF").WithAlpha(0.95f), Palette.Hex("#6BB7D6"));
        p.Badge(q => Shapes.RoundRect(q, new(18, 6), new(46, 16), 3), Palette.Hex("#9B6B4A"), Palette.Hex("#5E3A22"));
        p.Fill(q => Shapes.Polygon(q, new(22, 36), new(28, 28), new(36, 28), new(42, 36), new(32, 50)), Palette.Hex("#E0338B"));
        return p.ToTexture();
    }

    private static Texture2D Gear()
    {
        var p = new Painter(64, 64);
        var c = new Vector2(32, 32);
        p.Badge(q =>
        {
            // The body has radius 20 and each tooth starts at 16, so the teeth are rooted 4 pixels
            // inside the body and leave no gap at their base.
            var d = Shapes.Circle(q, c, 20);
            for (var i = 0; i < 8; i++)
            {
                var a = i * MathF.Tau / 8;
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                // The direction turned by a quarter circle, used to give the tooth its width: 12
                // pixels at the root and 8 at the end. For i = 0 the tooth points right, from x 48
                // to x 60.
                var n = new Vector2(-dir.Y, dir.X);
                d = MathF.Min(d, Shapes.Polygon(q, c + dir * 16 - n * 6, c + dir * 28 - n * 4, c + dir * 28 + n * 4, c + dir * 16 + n * 6));
            }
            // Taking the maximum with the negated circle removes everything within 8 pixels of the
            // centre. It comes after the loop so that the hole is cut from the finished union.
            return MathF.Max(d, -Shapes.Circle(q, c, 8));
        }, Palette.Hex("#D9E2EC"), Palette.Hex("#6E7F94"));
        return p.ToTexture();
    }

    private static Texture2D Cup()
    {
        var p = new Painter(64, 64);
        // The handles are full rings, painted first so that the bowl covers their inner parts and
        // only the outer arcs remain visible.
        p.Fill(q => MathF.Abs(Shapes.Circle(q, new(14, 24), 8)) - 2.5f, Palette.GoldDark);
        p.Fill(q => MathF.Abs(Shapes.Circle(q, new(50, 24), 8)) - 2.5f, Palette.GoldDark);
        // Bowl, stem and base overlap by 2 pixels at y 34 to 36 and y 46 to 48, so moving one part
        // alone can open a gap.
        p.Badge(q => Shapes.Union(Shapes.Polygon(q, new(14, 10), new(50, 10), new(44, 36), new(20, 36)),
            Shapes.Union(Shapes.RoundRect(q, new(28, 34), new(36, 48), 2), Shapes.RoundRect(q, new(18, 46), new(46, 56), 3))), Palette.Gold, Palette.GoldDark);
        return p.ToTexture();
    }

    private static Texture2D Sack()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Union(Shapes.Ellipse(q, new(32, 40), new(21, 18)), Shapes.Polygon(q, new(22, 10), new(42, 10), new(38, 26), new(26, 26))),
            Palette.Hex("#E8C48A"), Palette.Hex("#A8773A"));
        p.Fill(q => Shapes.RoundRect(q, new(22, 22), new(42, 27), 2), Palette.Hex("#7A4F20"));
        for (var i = 0; i < 3; i++)
        {
            // Declared inside the loop so that each lambda captures its own centre. The dots fall
            // at (25, 43), (32, 46) and (39, 43), the middle one lower by the odd-index term.
            var c = new Vector2(25 + i * 7, 43 + (i % 2) * 3);
            p.Fill(q => Shapes.Circle(q, c, 3.2f), Palette.Hex("#8C5A2B"));
        }
        return p.ToTexture();
    }

    private static Texture2D Shell()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Union(Shapes.Ellipse(q, new(32, 30), new(24, 20)), Shapes.Polygon(q, new(24, 44), new(40, 44), new(36, 56), new(28, 56))),
            Palette.Hex("#FFC3D8"), Palette.Hex("#D66B93"));
        for (var i = -2; i <= 2; i++)
        {
            // The ribs fan out from (32, 52), and their tips drop by 3 pixels per step from the
            // middle to follow the curved rim: (14, 20), (23, 17), (32, 14), then mirrored.
            var tip = new Vector2(32 + i * 9, 14 + MathF.Abs(i) * 3);
            p.Fill(q => Line(q, new(32, 52), tip, 1.4f), Palette.Hex("#C2507A").WithAlpha(0.7f));
        }
        return p.ToTexture();
    }

    private static Texture2D Paw()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Ellipse(q, new(32, 42), new(14, 12)), Palette.Hex("#FFB2A0"), Palette.Hex("#C9604A"));
        Vector2[] toes = [new(15, 27), new(25, 17), new(39, 17), new(49, 27)];
        foreach (var t in toes) p.Badge(q => Shapes.Circle(q, t, 6.5f), Palette.Hex("#FFB2A0"), Palette.Hex("#C9604A"), 2f);
        return p.ToTexture();
    }

    private static Texture2D Boat()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Polygon(q, new(33, 8), new(52, 38), new(33, 38)), Color.White, Palette.Hex("#9AA8B8"), 2f);
        // The two sails end at x 30 and x 33, and the gap between them stands in the place of a
        // mast.
        p.Badge(q => Shapes.Polygon(q, new(30, 14), new(30, 38), new(14, 38)), Palette.Hex("#FFE7A8"), Palette.GoldDark, 2f);
        p.Badge(q => Shapes.Polygon(q, new(6, 40), new(58, 40), new(48, 54), new(16, 54)), Coral, CoralDark);
        return p.ToTexture();
    }

    private static Texture2D Clipboard()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.RoundRect(q, new(12, 10), new(52, 58), 6), Palette.Hex("#C98250"), Palette.Hex("#7A4420"));
        p.Fill(q => Shapes.RoundRect(q, new(17, 16), new(47, 53), 3), Color.White);
        p.Fill(q => Shapes.RoundRect(q, new(24, 6), new(40, 14), 3), Palette.Hex("#8E9AAB"));
        for (var i = 0; i < 3; i++)
        {
            // Rows start at y 25, 34 and 43. The two strokes of a tick share the point (24, y +
            // 3), so both must move together.
            var y = 25 + i * 9;
            p.Fill(q => Line(q, new(21, y), new(24, y + 3), 1.5f), LeafDark);
            p.Fill(q => Line(q, new(24, y + 3), new(28, y - 2), 1.5f), LeafDark);
            p.Fill(q => Shapes.RoundRect(q, new(31, y - 1), new(43, y + 2), 1), Palette.Hex("#9AA8B8"));
        }
        return p.ToTexture();
    }

    private static Texture2D Pellets()
    {
        var p = new Painter(64, 64);
        Vector2[] spots = [new(20, 22), new(36, 16), new(46, 30), new(28, 36), new(16, 44), new(40, 46), new(30, 54)];
        foreach (var s in spots) p.Badge(q => Shapes.Circle(q, s, 7), Palette.Hex("#FFB655"), Palette.Hex("#C4661B"), 1.8f);
        return p.ToTexture();
    }

    private static Texture2D Cross()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Circle(q, new(32, 32), 27), Coral, CoralDark);
        // The two strokes run corner to corner of a 20-pixel square centred on the disc. Min joins
        // them into one shape, so the crossing is filled once.
        p.Fill(q => MathF.Min(Line(q, new(22, 22), new(42, 42), 4), Line(q, new(42, 22), new(22, 42), 4)), Color.White);
        return p.ToTexture();
    }

    private static Texture2D Double()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Circle(q, new(24, 34), 18), Palette.Gold, Palette.GoldDark);
        p.Badge(q => Shapes.Circle(q, new(40, 28), 18), Palette.Gold, Palette.GoldDark);
        // The cross is centred on (40, 28), the centre of the coin in front, so it has to move
        // with that coin.
        p.Fill(q => MathF.Min(Line(q, new(33, 21), new(47, 35), 3), Line(q, new(47, 21), new(33, 35), 3)), Painter.Shade(Palette.GoldDark, 0.7f));
        return p.ToTexture();
    }

    private static Texture2D Crowd()
    {
        var p = new Painter(64, 64);
        (Vector2 C, Color L, Color D)[] people =
        [
            (new(18, 30), Sky, SkyDark), (new(46, 30), Leaf, LeafDark), (new(32, 26), Coral, CoralDark),
        ];
        // The array order is the painting order: the middle figure comes last and therefore stands
        // in front of the other two.
        foreach (var (c, l, d) in people)
        {
            // The body hangs from the head centre c, 10 pixels to each side and from 10 to 30
            // below it. For the front figure at (32, 26) that is (22, 36) to (42, 56).
            p.Badge(q => Shapes.RoundRect(q, c + new Vector2(-10, 10), c + new Vector2(10, 30), 8), l, d, 2f);
            p.Badge(q => Shapes.Circle(q, c, 8), Palette.Hex("#FFD9B8"), Palette.Hex("#C98B62"), 2f);
        }
        return p.ToTexture();
    }

    private static Texture2D Boot()
    {
        var p = new Painter(64, 64);
        p.Badge(q => Shapes.Union(Shapes.RoundRect(q, new(18, 10), new(36, 46), 5), Shapes.RoundRect(q, new(18, 34), new(56, 52), 8)), Sky, SkyDark);
        p.Fill(q => Shapes.RoundRect(q, new(16, 48), new(58, 56), 3), Ink);
        for (var i = 0; i < 3; i++)
        {
            // Three streaks at y 18, 26 and 34, ending at x 14 so that they stay clear of the
            // boot, whose shaft starts at x 18.
            var y = 18 + i * 8;
            p.Fill(q => Shapes.RoundRect(q, new(4, y), new(14, y + 3), 1.5f), Color.White.WithAlpha(0.8f));
        }
        return p.ToTexture();
    }

    private static Texture2D Wave()
    {
        var p = new Painter(64, 64);
        // A large disc, centred near the bottom edge so that only its top arc from y 22 shows, has
        // a smaller disc cut out of its right side, which leaves a curling crest.
        p.Badge(q => MathF.Max(Shapes.Circle(q, new(32, 62), 40), -Shapes.Circle(q, new(48, 50), 22)), Sky, SkyDark);
        p.Fill(q => Shapes.Circle(q, new(16, 18), 6), Color.White.WithAlpha(0.9f));
        p.Fill(q => Shapes.Circle(q, new(28, 10), 4), Color.White.WithAlpha(0.8f));
        return p.ToTexture();
    }

    private static Texture2D Play()
    {
        // This canvas is 48 pixels square, unlike the 64 of the other icons, so its coordinates
        // cannot be exchanged with theirs.
        var p = new Painter(48, 48);
        p.Badge(q => Shapes.RoundRect(q, new(4, 8), new(44, 40), 8), Palette.Hex("#FF5A5A"), Palette.Hex("#B31E1E"), 2f);
        p.Fill(q => Shapes.Polygon(q, new(19, 16), new(33, 24), new(19, 32)), Color.White);
        return p.ToTexture();
    }

    /// <summary>A pointing hand, fingertip at the top centre.</summary>
    private static Texture2D Finger()
    {
        var p = new Painter(80, 96);
        var skin = Palette.Hex("#FFE0C4");
        var edge = Palette.Hex("#B8794F");
        // Finger, palm and thumb are one union, so no inner edges show. The fingertip is at about
        // (39, 4), close to the top centre; code that aims the hand relies on that spot, so keep
        // it when redrawing.
        p.Badge(q => Shapes.Union(Shapes.RoundRect(q, new(31, 4), new(47, 56), 8),
            Shapes.Union(Shapes.RoundRect(q, new(18, 40), new(64, 88), 14), Shapes.RoundRect(q, new(8, 52), new(26, 74), 8))), skin, edge, 3f);
        for (var i = 0; i < 2; i++)
        {
            // The two lines at x 49 and x 57 lie to the right of the raised finger, which ends at
            // x 47, and mark the folded ones.
            var x = 49 + i * 8;
            p.Fill(q => Line(q, new(x, 44), new(x, 56), 1.2f), edge.WithAlpha(0.6f));
        }
        p.Fill(q => Shapes.RoundRect(q, new(20, 84), new(62, 94), 3), Palette.Hex("#3C86C9"));
        return p.ToTexture();
    }

    private static Texture2D Dot(Color color)
    {
        var p = new Painter(32, 32);
        // The edge colour is derived from the given colour, so a dot of a new colour needs only
        // one argument.
        p.Badge(q => Shapes.Circle(q, new(16, 16), 12), color, Painter.Shade(color, 0.6f), 2f);
        return p.ToTexture();
    }

    private static SpriteImage Round(string name, Color light, Color dark)
    {
        var p = new Painter(96, 96);
        // The shadow is 1 pixel larger than the face and 4 pixels lower, so it shows mainly below:
        // it ends at y 94, the face at y 89.
        p.Fill(q => Shapes.Circle(q, new(48, 51), 43), new Color(0f, 0f, 0f, 0.25f));
        p.Badge(q => Shapes.Circle(q, new(48, 47), 42), light, dark, 3f);
        p.Fill(q => MathF.Abs(Shapes.Circle(q, new(48, 47), 36)) - 1f, Color.White.WithAlpha(0.35f));
        return new SpriteImage(name, p.ToTexture());
    }

    private static SpriteImage Pill(string name, Color color)
    {
        var p = new Painter(64, 32);
        // A radius of 15 is half the 30-pixel height, which makes both ends full half circles.
        p.Fill(q => Shapes.RoundRect(q, new(1, 1), new(63, 31), 15), color);
        // The borders keep the round ends unstretched and leave a middle of 32 by 2 pixels to
        // stretch. Changing the radius or canvas size means changing them too.
        return new SpriteImage(name, p.ToTexture(), new Vector4(16, 15, 16, 15));
    }

    private static SpriteImage Frame(string name, Color light, Color dark)
    {
        var p = new Painter(96, 96);
        // Three stacked sheets, from back to front: shadow, rim and face. The shadow shows as 3
        // pixels below the rim, and the rim is 5 to 7 pixels wide around the face, so reordering
        // them would hide the smaller ones.
        p.Fill(q => Shapes.RoundRect(q, new(1, 3), new(95, 95), 20), new Color(0f, 0f, 0f, 0.3f));
        p.Fill(q => Shapes.RoundRect(q, new(1, 1), new(95, 92), 20), dark);
        p.Fill(q => Shapes.RoundRect(q, new(7, 6), new(89, 86), 15), light);
        // The border must cover the curved corners, or slicing would stretch them. The lowest
        // curve, that of the shadow, starts at y 75 and the rim's at y 72, both inside the bottom
        // 28 pixels that begin at y 68.
        return new SpriteImage(name, p.ToTexture(), new Vector4(28, 28, 28, 28));
    }

    private static SpriteImage Button(string name, Color light, Color dark)
    {
        var p = new Painter(96, 48);
        // The darker slab reaches y 47 while the face ends at y 42, which leaves a 5-pixel lip.
        // The face's middle is thus above that of the sprite, in line with the small upward offset
        // PillButton gives its caption.
        p.Fill(q => Shapes.RoundRect(q, new(2, 5), new(94, 47), 18), Painter.Shade(dark, 0.6f));
        p.Badge(q => Shapes.RoundRect(q, new(2, 1), new(94, 42), 18), light, dark, 2f);
        return new SpriteImage(name, p.ToTexture(), new Vector4(22, 22, 22, 22));
    }

    private static Texture2D JoyBase()
    {
        var p = new Painter(160, 160);
        p.Fill(q => Shapes.Circle(q, new(80, 80), 76), new Color(0.06f, 0.14f, 0.25f, 0.35f));
        // The rim covers radii 70 to 76, so its outer side ends exactly where the translucent disc
        // does.
        p.Fill(q => MathF.Abs(Shapes.Circle(q, new(80, 80), 73)) - 3f, Color.White.WithAlpha(0.7f));
        return p.ToTexture();
    }

    private static Texture2D JoyKnob()
    {
        var p = new Painter(80, 80);
        p.Badge(q => Shapes.Circle(q, new(40, 40), 34), Color.White, Palette.Hex("#A7B8CC"), 3f);
        return p.ToTexture();
    }

    private static Texture2D Ring()
    {
        var p = new Painter(192, 192);
        // The white band covers radii 78 to 90. The sea-coloured line painted over it covers 82 to
        // 86, leaving 4 pixels of white on either side.
        p.Fill(q => MathF.Abs(Shapes.Circle(q, new(96, 96), 84)) - 6f, Color.White.WithAlpha(0.85f));
        p.Fill(q => MathF.Abs(Shapes.Circle(q, new(96, 96), 84)) - 2f, Palette.Sea.WithAlpha(0.9f));
        return p.ToTexture();
    }

    /// <summary>Soft rays from the centre, drawn behind a level badge.</summary>
    private static Texture2D Light()
    {
        var p = new Painter(128, 128);
        var c = new Vector2(64, 64);
        // The glow fades with distance: alpha is 0.55 at the centre and about 0.005 at radius 60,
        // so the disc has no visible rim. Max stops the value from going negative just past that
        // radius.
        p.Fill(q => Shapes.Circle(q, c, 60), q => Palette.Gold.WithAlpha(MathF.Max(0f, 0.55f - Vector2.Distance(q, c) / 110f)));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var n = new Vector2(-dir.Y, dir.X);
            // Each ray is a triangle about 22 degrees wide, and rays are 30 degrees apart, so
            // narrow gaps remain. Its outer corners are about 63.2 pixels from the centre, just
            // inside the 64 available, so longer or wider rays would be cut off.
            p.Fill(q => Shapes.Polygon(q, c, c + dir * 62 - n * 12, c + dir * 62 + n * 12), Color.White.WithAlpha(0.28f));
        }
        return p.ToTexture();
    }

    /// <summary>One sector of the level-up half wheel (white; tinted by the image colour).</summary>
    private static Texture2D Disc()
    {
        var p = new Painter(256, 256);
        // The texture holds a full circle with a 2-pixel margin. It is white because tinting
        // multiplies, so the image colour comes out unchanged.
        p.Fill(q => Shapes.Circle(q, new(128, 128), 126), Color.White);
        return p.ToTexture();
    }

    private static Texture2D Pointer()
    {
        var p = new Painter(40, 160);
        // The needle points up from a hub at (20, 140), not at the canvas centre. To turn about
        // the hub, the image needs its pivot 20 of 160 pixels above the bottom, which is 0.125.
        p.Badge(q => Shapes.Polygon(q, new(20, 2), new(32, 140), new(8, 140)), Palette.Hex("#FF6B5A"), Palette.Hex("#A82314"), 2f);
        p.Badge(q => Shapes.Circle(q, new(20, 140), 16), Palette.Gold, Palette.GoldDark, 2f);
        return p.ToTexture();
    }

    /// <summary>Distance to a thick segment.</summary>
    private static float Line(Vector2 q, Vector2 a, Vector2 b, float half)
    {
        var ab = b - a;
        // Projects q onto the line and clamps to the segment, which rounds the ends. With a = (0,
        // 0), b = (10, 0), half 2 and q = (15, 0), the raw 1.5 becomes 1, the nearest point is b
        // and the result is 5 - 2 = 3, outside. The points a and b must differ, since equal ones
        // divide zero by zero and give NaN.
        var t = Math.Clamp(Vector2.Dot(q - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(q, a + ab * t) - half;
    }
}
