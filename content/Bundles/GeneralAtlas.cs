/*
 * Draws the shared interface sprites in code and packs them into one atlas, which AddTo returns so
 * that view builders can use it. Each drawing method makes its own Painter, fills shapes from back
 * to front and turns the result into a texture. Buttons and panels also carry a border for
 * slicing, which has to enclose their rounded corners.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The shared atlas "ui/atlas/atlas_general": coins, cash, gems, buttons, panel frames and the shared icons in the house style.</summary>
public static partial class GeneralAtlas
{
    public const string Bundle = "ui/atlas/atlas_general";

    public static SpriteAtlas AddTo(BundleSet set)
    {
        var images = new List<SpriteImage>
        {
            new("coin", Coin()),
            new("cash", Cash()),
            new("gem", Gem(Palette.Hex("#FF7AC8"), Palette.Hex("#C2188B"))),
            new("gem_blue", Gem(Palette.Hex("#7FE3FF"), Palette.Hex("#1E7FD0"))),
            Button("btn_green", Palette.Hex("#8BE36A"), Palette.Hex("#3E9E2F")),
            Button("btn_blue", Palette.Hex("#7CC8FF"), Palette.Hex("#2B78C9")),
            Button("btn_yellow", Palette.Gold, Palette.GoldDark),
            Button("btn_red", Palette.Hex("#FF8A7A"), Palette.Hex("#D23F31")),
            Panel("panel", Palette.Cream, Palette.CreamDark),
            Panel("panel_dark", Palette.Slate, Palette.SlateDark),
        };
        images.AddRange(Icons());
        images.AddRange(PanelPieces());
        images.AddRange(RankPieces());
        images.AddRange(DailyPieces());
        images.AddRange(SkinPieces());
        images.AddRange(OfferIcons());
        // The whole list is packed in one call, so further images have to be added before this
        // line.
        return AtlasPacker.AddTo(set, Bundle, "atlas_general", images);
    }

    private static Texture2D Coin()
    {
        var p = new Painter(64, 64);
        var c = new Vector2(32, 32);
        p.Badge(q => Shapes.Circle(q, c, 27), Palette.Gold, Palette.GoldDark);
        // The absolute distance less 1.5 turns the circle into a ring 3 wide, from radius 17.5 to
        // 20.5.
        p.Fill(q => MathF.Abs(Shapes.Circle(q, c, 19)) - 1.5f, Painter.Shade(Palette.GoldDark, 0.9f).WithAlpha(0.8f));
        p.Fill(q => Shapes.RoundRect(q, new(29, 20), new(35, 44), 3), Painter.Shade(Palette.GoldDark, 0.9f));
        return p.ToTexture();
    }

    private static Texture2D Cash()
    {
        var p = new Painter(80, 48);
        p.Badge(q => Shapes.RoundRect(q, new(4, 6), new(76, 42), 6), Palette.Hex("#9EE8A0"), Palette.Hex("#3FA45B"));
        p.Fill(q => Shapes.Circle(q, new(40, 24), 9), Palette.Hex("#2E7D45").WithAlpha(0.7f));
        return p.ToTexture();
    }

    private static Texture2D Gem(Color light, Color dark)
    {
        var p = new Painter(64, 64);
        Vector2[] outline = [new(14, 24), new(24, 10), new(40, 10), new(50, 24), new(32, 56)];
        p.Badge(q => Shapes.Polygon(q, outline), light, dark);
        // A faint white facet over the badge, so it lightens whichever two colours the gem was
        // given.
        p.Fill(q => Shapes.Polygon(q, new(24, 24), new(32, 12), new(40, 24), new(32, 50)), Color.White.WithAlpha(0.25f));
        return p.ToTexture();
    }

    /// <summary>A pill button; its rounded ends stay whole when it is stretched.</summary>
    private static SpriteImage Button(string name, Color light, Color dark)
    {
        var p = new Painter(96, 44);
        p.Badge(q => Shapes.RoundRect(q, new(3, 3), new(93, 41), 16), light, dark, outline: 2f);
        // The corners start 3 pixels in and have a radius of 16, so they end at 19, inside the
        // border of 20. A larger radius needs a larger border, or stretching would bend the curve.
        // In a height of 44 this leaves 4 pixels to stretch.
        return new SpriteImage(name, p.ToTexture(), new Vector4(20, 20, 20, 20));
    }

    /// <summary>A panel frame with a lighter inner area; the corners stay whole when it is stretched.</summary>
    private static SpriteImage Panel(string name, Color light, Color dark)
    {
        var p = new Painter(96, 96);
        p.Fill(q => Shapes.RoundRect(q, new(2, 2), new(94, 94), 18), dark);
        // The light area stops 7 pixels above the frame's lower edge but 5 from the others, which
        // makes the bottom rim look thicker.
        p.Fill(q => Shapes.RoundRect(q, new(7, 7), new(89, 87), 14), light);
        p.Fill(q => Shapes.RoundRect(q, new(12, 12), new(84, 80), 10), Color.White.WithAlpha(0.18f));
        // The border must hold the deepest corner, which is the highlight's lower one: it ends 16
        // pixels above the texture's edge and has a radius of 10, exactly 26.
        return new SpriteImage(name, p.ToTexture(), new Vector4(26, 26, 26, 26));
    }
}
