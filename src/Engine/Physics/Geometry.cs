/*
 * Decides whether two world shapes lie within a margin of each other and yields the normal, depth
 * and point of the contact. Contact chooses the method by kind: two round shapes compare the
 * closest points of their core segments, a round shape and a box test one point of the segment
 * against the box's signed distance, and two boxes look for a separating axis. Everything is
 * static and keeps no state between calls. Normals must come out pointing from b to a, since
 * callers push a along them.
 */
using System.Numerics;

namespace FishShore.Engine;

/// <summary>Closest points and contacts between world shapes.</summary>
internal static class Geometry
{
    /// <summary>
    /// Each step keeps about 0.618 of the interval, so 24 steps narrow it to roughly 1/100000 of
    /// the segment.
    /// </summary>
    private const int SearchSteps = 24;

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        // A segment with no length would divide by zero below; either end serves as the answer.
        if (len2 < 1e-12f) return a;
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>The closest pair of points between segments p0-p1 and q0-q1.</summary>
    public static (Vector3 OnP, Vector3 OnQ) ClosestBetweenSegments(Vector3 p0, Vector3 p1, Vector3 q0, Vector3 q1)
    {
        var d1 = p1 - p0;
        var d2 = q1 - q0;
        var r = p0 - q0;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-12f && e < 1e-12f) return (p0, q0);
        if (a < 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denom = a * e - b * b;
                // The denominator nears zero for parallel segments, where many pairs are equally
                // close, so s starts at 0 and t follows from it.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                // This t is best for the chosen s but may leave the segment. It is then clamped
                // and s is solved again for that end. With p from (0,0,0) to (4,0,0) and q from
                // (1,3,0) to (1,1,0), s is 0.25 and t is 1.5; t becomes 1, s stays 0.25, and the
                // points are (1,0,0) and (1,1,0).
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        return (p0 + d1 * s, q0 + d2 * t);
    }

    /// <summary>
    /// The point of segment a-b deepest into (or nearest to) a box. The signed distance to a convex shape is
    /// convex along a line, so a golden-section search finds it.
    /// </summary>
    public static Vector3 DeepestOnSegment(in WorldShape box, Vector3 a, Vector3 b)
    {
        if (Vector3.DistanceSquared(a, b) < 1e-12f) return a;
        const float ratio = 0.618034f;
        float lo = 0f, hi = 1f;
        var x1 = hi - ratio * (hi - lo);
        var x2 = lo + ratio * (hi - lo);
        var f1 = box.SignedDistance(Vector3.Lerp(a, b, x1));
        var f2 = box.SignedDistance(Vector3.Lerp(a, b, x2));
        for (var i = 0; i < SearchSteps; i++)
        {
            // The minimum lies on the side of the smaller sample. The golden ratio makes the
            // surviving inner sample land where the next step needs it, so each step measures only
            // one new distance.
            if (f1 <= f2)
            {
                hi = x2;
                x2 = x1;
                f2 = f1;
                x1 = hi - ratio * (hi - lo);
                f1 = box.SignedDistance(Vector3.Lerp(a, b, x1));
            }
            else
            {
                lo = x1;
                x1 = x2;
                f1 = f2;
                x2 = lo + ratio * (hi - lo);
                f2 = box.SignedDistance(Vector3.Lerp(a, b, x2));
            }
        }
        var best = Vector3.Lerp(a, b, (lo + hi) * 0.5f);
        var bestD = box.SignedDistance(best);
        // The search only approaches the ends, so both are measured exactly; a capsule standing
        // upright on a box has its deepest point there.
        if (box.SignedDistance(a) < bestD) best = a;
        if (box.SignedDistance(b) < box.SignedDistance(best)) best = b;
        return best;
    }

    /// <summary>
    /// Contact between two shapes closer than <paramref name="margin"/>: the normal points from
    /// <paramref name="b"/> toward <paramref name="a"/> (the way to push a out) and depth is the overlap
    /// (negative while they are apart but within the margin).
    /// </summary>
    public static bool Contact(in WorldShape a, in WorldShape b, float margin, out Vector3 normal, out float depth, out Vector3 point)
    {
        if (a.IsRound && b.IsRound)
        {
            var (pa, pb) = ClosestBetweenSegments(a.P0, a.P1, b.P0, b.P1);
            var d = pa - pb;
            var len = d.Length();
            // Radii of 0.5 and cores 1.01 apart give a depth of -0.01, which still counts as
            // contact with a margin of 0.02.
            depth = a.Radius + b.Radius - len;
            // Cores that meet or cross give no direction, so up is used instead of dividing by
            // zero.
            normal = len > 1e-6f ? d / len : Vector3.UnitY;
            point = pb + normal * b.Radius;
            return -depth <= margin;
        }
        if (a.IsRound) return RoundAgainstBox(a, b, margin, out normal, out depth, out point);
        if (b.IsRound)
        {
            var hit = RoundAgainstBox(b, a, margin, out normal, out depth, out point);
            // The helper's normal points from the box to the round shape. Here the box is a, so it
            // is flipped to keep the b-to-a rule.
            normal = -normal;
            return hit;
        }
        return BoxAgainstBox(a, b, margin, out normal, out depth, out point);
    }

    private static bool RoundAgainstBox(in WorldShape round, in WorldShape box, float margin, out Vector3 normal, out float depth, out Vector3 point)
    {
        var p = round.Kind == ShapeKind.Sphere ? round.Center : DeepestOnSegment(box, round.P0, round.P1);
        var sd = box.SignedDistance(p);
        // Radius 0.5 with the point 0.3 outside the box gives depth 0.2; 0.1 inside, where the
        // distance is negative, gives 0.6.
        depth = round.Radius - sd;
        normal = box.Normal(p);
        // Inside the box the distance is negative, so subtracting it moves the point outward along
        // the normal to the surface.
        point = sd > 0f ? box.ClosestPoint(p) : p - normal * sd;
        return -depth <= margin;
    }

    private static bool BoxAgainstBox(in WorldShape a, in WorldShape b, float margin, out Vector3 normal, out float depth, out Vector3 point)
    {
        // Room for three face axes of each box and the nine cross products of their edges.
        Span<Vector3> axes = stackalloc Vector3[15];
        axes[0] = a.AxisX; axes[1] = a.AxisY; axes[2] = a.AxisZ;
        axes[3] = b.AxisX; axes[4] = b.AxisY; axes[5] = b.AxisZ;
        var n = 6;
        for (var i = 0; i < 3; i++)
        for (var j = 0; j < 3; j++)
        {
            var c = Vector3.Cross(axes[i], axes[3 + j]);
            // Parallel edges give a cross product near zero, which cannot be normalised; the face
            // axes already cover that case.
            if (c.LengthSquared() > 1e-8f) axes[n++] = Vector3.Normalize(c);
        }
        var t = a.Center - b.Center;
        var best = float.NegativeInfinity;
        normal = Vector3.UnitY;
        for (var i = 0; i < n; i++)
        {
            var l = axes[i];
            var ra = a.Half.X * MathF.Abs(Vector3.Dot(a.AxisX, l)) + a.Half.Y * MathF.Abs(Vector3.Dot(a.AxisY, l)) + a.Half.Z * MathF.Abs(Vector3.Dot(a.AxisZ, l));
            var rb = b.Half.X * MathF.Abs(Vector3.Dot(b.AxisX, l)) + b.Half.Y * MathF.Abs(Vector3.Dot(b.AxisY, l)) + b.Half.Z * MathF.Abs(Vector3.Dot(b.AxisZ, l));
            var dist = Vector3.Dot(t, l);
            // Positive is a gap along this axis, negative an overlap. The largest value is kept:
            // -0.1 beats -0.4, as the shallowest overlap is the shortest way out.
            var separation = MathF.Abs(dist) - ra - rb;
            // Prefer face axes over edge axes when they tie, for stable normals.
            if (separation > best + (i < 6 ? 0f : 1e-4f))
            {
                best = separation;
                normal = dist >= 0f ? l : -l;
            }
        }
        depth = -best;
        // One point stands for the whole contact, even when two faces lie flat on each other.
        point = b.ClosestPoint(a.Center);
        return best <= margin;
    }
}
