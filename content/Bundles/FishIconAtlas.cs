/*
 * Paints one icon for each row of the fish table and packs them into a single atlas. FishLook
 * turns a row into colours and shape numbers, and Draw layers the parts from back to front with a
 * Painter. Each part is a distance function, negative inside the shape, so the larger of two
 * distances cuts one shape with another. Coordinates are pixels with y running down.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Content;

/// <summary>
/// The fish icons "f01".."f76" in the shared atlas "ui/atlas/atlas_fishicon": each fish of the fish table seen
/// from the side, in the colours, body, tail and back fin of its model.
/// </summary>
public static class FishIconAtlas
{
    public const string Bundle = "ui/atlas/atlas_fishicon";
    /// <summary>
    /// The coordinates in Draw are written for this size; changing it alone would not scale the
    /// fish.
    /// </summary>
    private const int Size = 72;

    public static void AddTo(BundleSet set)
    {
        // Sorting by id keeps the order of the icons the same from build to build, and two digits
        // turn id 1 into "f01".
        var icons = GameTables.Fish.Keys.Order()
            .Select(id => new SpriteImage("f" + id.ToString("00", CultureInfo.InvariantCulture), Draw(FishLook.Of(GameTables.Fish[id]))))
            .ToList();
        AtlasPacker.AddTo(set, Bundle, "atlas_fishicon", icons);
    }

    /// <summary>The side view: the body's length runs along x (head left), its height along y; the tail and fins follow the look's shapes.</summary>
    public static Texture2D Draw(FishLook look)
    {
        var p = new Painter(Size, Size);
        var length = 46f;
        // Keeps the model's proportions within limits: a body 0.7 high and 1.1 long gives about
        // 29, the slim one of 0.42 by 1.6 would give 12 and is raised to 16, and the round one
        // would give 46 and is cut to 44.
        var height = Math.Clamp(length * look.Body.Y / look.Body.Z, 16f, 44f);
        var centre = new Vector2(31, 38);
        var radii = new Vector2(length / 2f, height / 2f);
        // Starts 3 pixels inside the body, at x = 51, so no gap shows; the longest tail adds 20
        // and ends at 71, just within the icon.
        var tailRoot = centre.X + radii.X - 3f;
        float Body(Vector2 q) => Shapes.Ellipse(q, centre, radii);
        var top = centre.Y - radii.Y;
        if (look.Glow) p.Fill(q => Shapes.Ellipse(q, centre, radii + new Vector2(7, 7)), look.Fin.WithAlpha(0.35f));
        // Back fin and tail are painted before the body, which then covers their roots.
        p.Badge(q => Dorsal(q, look.FinShape, centre, top), look.Fin, Painter.Shade(look.Fin, 0.75f), 2f);
        p.Badge(q => Tail(q, look.TailShape, tailRoot, centre.Y, height), look.Fin, Painter.Shade(look.Fin, 0.75f), 2f);
        p.Badge(Body, look.Main, Painter.Shade(look.Main, 0.7f));
        // A pale belly: the body drawn in by 2 pixels, cut to the part more than a quarter of its
        // radius below the centre.
        p.Fill(q => MathF.Max(Body(q) + 2f, -(q.Y - centre.Y - radii.Y * 0.25f)), Color.White.WithAlpha(0.3f));
        var eye = new Vector2(centre.X - radii.X * 0.55f, centre.Y - radii.Y * 0.2f);
        var gill = new Vector2(eye.X - 2f, centre.Y);
        p.Fill(q => MathF.Max(MathF.Max(Body(q) + 2f, MathF.Abs(Shapes.Circle(q, gill, radii.Y * 0.75f)) - 1.1f), gill.X + 3f - q.X),
            Painter.Shade(look.Main, 0.6f).WithAlpha(0.7f));
        var r = 4.2f * look.Eye;
        p.Fill(q => Shapes.Circle(q, eye, r), Color.White);
        p.Fill(q => Shapes.Circle(q, eye + new Vector2(-0.6f, 0.4f), r * 0.55f), Palette.SlateDark);
        p.Fill(q => Shapes.Circle(q, eye + new Vector2(-1.4f, -0.9f), r * 0.2f), Color.White);
        return p.ToTexture();
    }

    /// <summary>
    /// FishLook gives shapes 0 to 3: notched, forked in two lobes, pointed, and an oval for the
    /// rest. All but the pointed one scale with the body's height.
    /// </summary>
    private static float Tail(Vector2 q, int shape, float root, float y, float height) => shape switch
    {
        0 => Shapes.Polygon(q, new(root, y), new(root + 17, y - height * 0.45f), new(root + 13, y), new(root + 17, y + height * 0.45f)),
        1 => Shapes.Union(Shapes.Polygon(q, new(root, y - 2), new(root + 16, y - height * 0.62f), new(root + 11, y)),
            Shapes.Polygon(q, new(root, y + 2), new(root + 11, y), new(root + 16, y + height * 0.62f))),
        2 => Shapes.Polygon(q, new(root, y - 5), new(root + 20, y), new(root, y + 5)),
        _ => Shapes.Ellipse(q, new(root + 8, y), new(9, height * 0.32f)),
    };

    /// <summary>
    /// Shape 1 is the tall sail, 14 above the body's top against 9 for the last. The bases lie
    /// below the top, where the body hides them.
    /// </summary>
    private static float Dorsal(Vector2 q, int shape, Vector2 centre, float top) => shape switch
    {
        0 => Shapes.Ellipse(q, new(centre.X + 2, top + 3), new(12, 6)),
        1 => Shapes.Polygon(q, new(centre.X - 9, top + 5), new(centre.X + 4, top - 14), new(centre.X + 12, top + 5)),
        _ => Shapes.Polygon(q, new(centre.X - 3, top + 5), new(centre.X + 2, top - 9), new(centre.X + 7, top + 5)),
    };
}
