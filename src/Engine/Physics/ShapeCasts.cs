/*
 * Finds where a ray or a moving sphere first meets a sphere, capsule or box in world space. Ray
 * picks a routine by shape kind; Sphere grows the shape by the moving radius and casts a ray for
 * the sphere's centre, so both share RaySphere and RayCapsule. Directions must be unit length, as
 * RaySphere's formula assumes it and results are read as distances.
 */
using System.Numerics;

namespace FishShore.Engine;

/// <summary>Rays and swept spheres against world shapes. A cast that starts inside a shape does not hit it.</summary>
internal static class ShapeCasts
{
    public static bool Ray(in WorldShape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        switch (s.Kind)
        {
            case ShapeKind.Sphere:
                if (!RaySphere(s.Center, s.Radius, origin, dir, out distance)) return false;
                normal = Vector3.Normalize(origin + dir * distance - s.Center);
                break;
            case ShapeKind.Capsule:
                if (!RayCapsule(s, origin, dir, out distance)) return false;
                normal = s.Normal(origin + dir * distance);
                break;
            default:
                if (!RayBox(s, origin, dir, out distance, out normal)) return false;
                break;
        }
        // The out values are already filled when a hit lies too far away, so use them only on
        // true.
        return distance <= maxDistance;
    }

    /// <summary>
    /// Solves t² + 2bt + cc = 0 for the nearer root. From (0, 0, -5) along +Z at a unit sphere on
    /// the origin, cc is 24, b is -5 and disc is 1, so t is 4.
    /// </summary>
    private static bool RaySphere(Vector3 c, float r, Vector3 o, Vector3 d, out float t)
    {
        t = 0f;
        var m = o - c;
        var cc = Vector3.Dot(m, m) - r * r;
        if (cc <= 0f) return false;
        var b = Vector3.Dot(m, d);
        // The origin is outside here, so a direction leading away from the centre cannot hit.
        if (b > 0f) return false;
        var disc = b * b - cc;
        if (disc < 0f) return false;
        t = -b - MathF.Sqrt(disc);
        return true;
    }

    /// <summary>
    /// Takes the nearest hit among the two end spheres and the cylinder side between them.
    /// </summary>
    private static bool RayCapsule(in WorldShape s, Vector3 o, Vector3 d, out float t)
    {
        t = float.PositiveInfinity;
        // Tested against the whole capsule, because an origin inside the cylinder part can lie
        // outside both end spheres and would then hit one from within.
        if (s.SignedDistance(o) <= 0f) return false;
        if (RaySphere(s.P0, s.Radius, o, d, out var t0)) t = t0;
        if (RaySphere(s.P1, s.Radius, o, d, out var t1) && t1 < t) t = t1;
        var axis = s.P1 - s.P0;
        var len = axis.Length();
        if (len > 1e-6f)
        {
            var u = axis / len;
            var m = o - s.P0;
            // Removing the part along the axis turns the cylinder into a circle. The shortened
            // direction is no longer unit length, hence the factor a in the quadratic.
            var dp = d - u * Vector3.Dot(d, u);
            var mp = m - u * Vector3.Dot(m, u);
            var a = dp.LengthSquared();
            // A ray parallel to the axis can enter only through the end spheres.
            if (a > 1e-12f)
            {
                var b = Vector3.Dot(mp, dp);
                var c = mp.LengthSquared() - s.Radius * s.Radius;
                var disc = b * b - a * c;
                if (disc >= 0f)
                {
                    var tc = (-b - MathF.Sqrt(disc)) / a;
                    // Position of the hit along the segment; outside 0 to len the cylinder has
                    // ended and the end spheres decide.
                    var along = Vector3.Dot(m + d * tc, u);
                    if (tc >= 0f && along >= 0f && along <= len && tc < t) t = tc;
                }
            }
        }
        return !float.IsPositiveInfinity(t);
    }

    /// <summary>
    /// Clips the ray against the three pairs of faces in the box's own axes; it hits if the last
    /// entry comes before the first exit. With half extent 1, local x -5 and direction +X, it
    /// enters at 4 and leaves at 6, with normal -X.
    /// </summary>
    private static bool RayBox(in WorldShape s, Vector3 o, Vector3 d, out float t, out Vector3 normal)
    {
        t = 0f;
        normal = default;
        var lo = s.ToLocal(o);
        var ld = new Vector3(Vector3.Dot(d, s.AxisX), Vector3.Dot(d, s.AxisY), Vector3.Dot(d, s.AxisZ));
        var tEnter = float.NegativeInfinity;
        var tExit = float.PositiveInfinity;
        var enterAxis = 0;
        var enterSign = 1f;
        for (var i = 0; i < 3; i++)
        {
            var oi = lo[i];
            var di = ld[i];
            var h = s.Half[i];
            // Parallel to this pair of faces: the ray misses if it starts outside them, otherwise
            // they set no limit. This also avoids dividing by zero.
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < -h || oi > h) return false;
                continue;
            }
            var ta = (-h - oi) / di;
            var tb = (h - oi) / di;
            // The low face is entered first unless the ray runs toward negative, when the swap
            // makes it the high face and flips the normal.
            var sign = -1f;
            if (ta > tb)
            {
                (ta, tb) = (tb, ta);
                sign = 1f;
            }
            if (ta > tEnter)
            {
                tEnter = ta;
                enterAxis = i;
                enterSign = sign;
            }
            tExit = MathF.Min(tExit, tb);
            if (tEnter > tExit) return false;
        }
        // The entry lies behind the origin, so the ray starts inside the box or the box is behind
        // it.
        if (tEnter < 0f) return false;
        t = tEnter;
        var axis = enterAxis switch { 0 => s.AxisX, 1 => s.AxisY, _ => s.AxisZ };
        normal = axis * enterSign;
        return true;
    }

    /// <summary>
    /// Sweeps a sphere along the ray: a ray against the shape grown by the radius (a sphere, a capsule, or a box
    /// with rounded edges: its faces pushed out plus a capsule along each edge).
    /// </summary>
    public static bool Sphere(in WorldShape s, Vector3 origin, float radius, Vector3 dir, float maxDistance, out float distance, out Vector3 normal, out Vector3 point)
    {
        distance = 0f;
        normal = default;
        point = default;
        // Touching at the start counts as overlapping and gives no hit.
        if (s.SignedDistance(origin) - radius <= 0f) return false;
        float t;
        var hit = s.Kind switch
        {
            ShapeKind.Sphere => RaySphere(s.Center, s.Radius + radius, origin, dir, out t),
            ShapeKind.Capsule => RayCapsule(WorldShape.Capsule(s.P0, s.P1, s.Radius + radius), origin, dir, out t),
            _ => RayRoundedBox(s, radius, origin, dir, out t),
        };
        if (!hit || t > maxDistance) return false;
        var center = origin + dir * t;
        distance = t;
        // Normal and point come from the shape as it was, not the grown one, so the point lies on
        // the real surface, one radius from the sphere's centre.
        normal = s.Normal(center);
        point = s.ClosestPoint(center);
        return true;
    }

    private static bool RayRoundedBox(in WorldShape s, float r, Vector3 o, Vector3 d, out float t)
    {
        t = float.PositiveInfinity;
        var lo = s.ToLocal(o);
        var ld = new Vector3(Vector3.Dot(d, s.AxisX), Vector3.Dot(d, s.AxisY), Vector3.Dot(d, s.AxisZ));
        var h = s.Half;
        Span<Vector3> axes = [s.AxisX, s.AxisY, s.AxisZ];
        for (var i = 0; i < 3; i++)
        {
            var j = (i + 1) % 3;
            var k = (i + 2) % 3;
            // The face the ray can enter through on this axis, pushed out by r and no wider than the box.
            if (MathF.Abs(ld[i]) > 1e-12f)
            {
                // With half extent 1, r 0.5, local position -5 and direction 1, the pushed-out
                // face is at -1.5 and tf is 3.5.
                var tf = ((ld[i] > 0f ? -1f : 1f) * (h[i] + r) - lo[i]) / ld[i];
                var p = lo + ld * tf;
                // Beyond the box's own width the grown surface is round, so those hits are left to
                // the edge capsules.
                if (tf >= 0f && tf < t && MathF.Abs(p[j]) <= h[j] && MathF.Abs(p[k]) <= h[k]) t = tf;
            }
            // The four edges along this axis.
            for (var sj = -1f; sj <= 1f; sj += 2f)
            for (var sk = -1f; sk <= 1f; sk += 2f)
            {
                // Over the three axes this covers all twelve edges; the capsules' round ends also
                // form the corners.
                var mid = s.Center + axes[j] * (sj * h[j]) + axes[k] * (sk * h[k]);
                var edge = WorldShape.Capsule(mid - axes[i] * h[i], mid + axes[i] * h[i], r);
                if (RayCapsule(edge, o, d, out var te) && te < t) t = te;
            }
        }
        return !float.IsPositiveInfinity(t);
    }
}
