/*
 * Builds the mesh of a partly filled image. Straight fills cut the same fraction out of the
 * rectangle and the texture coordinates, so the picture is cropped and not squeezed. Radial fills
 * become a triangle fan worked out in a unit square, with (0,0) at the rectangle's X and Y, and
 * are mapped to position and texture only as vertices are added.
 */
using System.Numerics;

namespace FishShore.Engine.UI;

public partial class Image
{
    private void AddFilled(VertexHelper vh, Rgba32 c)
    {
        if (fillAmount <= 0f) return;
        var r = DrawingRect();
        var uv = OuterUv();
        if (fillMethod is FillMethod.Horizontal or FillMethod.Vertical)
        {
            // Origin 1 fills from the far end: an amount of 0.25 covers 0.75 to 1, where other
            // origins cover 0 to 0.25.
            var from = fillOrigin == 1 ? 1f - fillAmount : 0f;
            var to = from + fillAmount;
            var part = fillMethod == FillMethod.Horizontal
                ? new RectF(from, 0f, to - from, 1f)
                : new RectF(0f, from, 1f, to - from);
            AddQuad(vh, Sub(r, part), c, Sub(uv, part));
            return;
        }
        AddRadial(vh, c, r, uv);
    }

    private static RectF Sub(RectF r, RectF unit)
        => new(r.X + unit.X * r.Width, r.Y + unit.Y * r.Height, unit.Width * r.Width, unit.Height * r.Height);

    /// <summary>A fan from the fill centre over the swept angle, in unit coordinates of the rectangle.</summary>
    private void AddRadial(VertexHelper vh, Rgba32 c, RectF r, RectF uv)
    {
        var (centre, start, range) = RadialSetup();
        var sweep = range * fillAmount;
        // Clockwise sweeps run towards smaller angles; a counter-clockwise 90/180 fill starts at the far end.
        float from, to;
        if (fillClockwise) (from, to) = (start - sweep, start);
        else if (fillMethod == FillMethod.Radial360) (from, to) = (start, start + sweep);
        else (from, to) = (start - range, start - range + sweep);

        // Corners inside the sweep need their own vertices, or the fan would cut across them. A
        // clockwise Radial360 from origin 0 at amount 0.5 runs from -3π/2 to -π/2 and picks up the
        // two left corners at -5π/4 and -3π/4.
        var angles = new List<float> { from, to };
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            var d = corner - centre;
            // A corner that is the centre itself, as in Radial90, has no direction.
            if (d.LengthSquared() < 1e-8f) continue;
            var a = MathF.Atan2(d.Y, d.X);
            while (a < from) a += MathF.Tau;
            while (a - MathF.Tau > from) a -= MathF.Tau;
            // Strict bounds keep a corner lying on an end of the sweep from being added twice.
            if (a > from && a < to) angles.Add(a);
        }
        angles.Sort();
        var first = vh.CurrentVertCount;
        vh.AddVert(Corner(r, centre), c, UvAt(uv, centre));
        foreach (var a in angles)
        {
            var p = EdgePoint(centre, new Vector2(MathF.Cos(a), MathF.Sin(a)));
            vh.AddVert(Corner(r, p), c, UvAt(uv, p));
        }
        // Angles ascend counter-clockwise, so the last two indices are swapped to match the
        // winding of AddQuad.
        for (var i = 1; i < angles.Count; i++) vh.AddTriangle(first, first + i + 1, first + i);
    }

    /// <summary>
    /// Start is where a clockwise fill begins, and Range is the angle swept at amount 1.
    /// </summary>
    private (Vector2 Centre, float Start, float Range) RadialSetup()
    {
        const float Up = MathF.PI / 2f;
        return fillMethod switch
        {
            FillMethod.Radial90 => (fillOrigin switch
            {
                1 => (Vector2.UnitY, 0f, Up),
                2 => (Vector2.One, -Up, Up),
                3 => (Vector2.UnitX, MathF.PI, Up),
                _ => (Vector2.Zero, Up, Up),
            }),
            FillMethod.Radial180 => fillOrigin switch
            {
                1 => (new Vector2(0f, 0.5f), Up, MathF.PI),
                2 => (new Vector2(0.5f, 1f), 0f, MathF.PI),
                3 => (new Vector2(1f, 0.5f), -Up, MathF.PI),
                _ => (new Vector2(0.5f, 0f), MathF.PI, MathF.PI),
            },
            _ => (new Vector2(0.5f), fillOrigin switch { 1 => MathF.PI, 2 => Up, 3 => 0f, _ => -Up }, MathF.Tau),
        };
    }

    private static Vector2 EdgePoint(Vector2 from, Vector2 direction)
    {
        // The nearest border hit along the ray wins. Tiny components are ignored because the float
        // cosine of π/2 is slightly negative: from centre (0,0) it would give a distance of 0 and
        // collapse the point onto the centre.
        var t = float.MaxValue;
        if (direction.X > 1e-6f) t = MathF.Min(t, (1f - from.X) / direction.X);
        else if (direction.X < -1e-6f) t = MathF.Min(t, -from.X / direction.X);
        if (direction.Y > 1e-6f) t = MathF.Min(t, (1f - from.Y) / direction.Y);
        else if (direction.Y < -1e-6f) t = MathF.Min(t, -from.Y / direction.Y);
        return Vector2.Clamp(from + direction * t, Vector2.Zero, Vector2.One);
    }

    private static Vector3 Corner(RectF r, Vector2 unit) => new(r.X + unit.X * r.Width, r.Y + unit.Y * r.Height, 0f);

    private static Vector2 UvAt(RectF uv, Vector2 unit) => new(uv.X + unit.X * uv.Width, uv.Y + unit.Y * uv.Height);
}
