/*
 * Holds a collider's geometry in world space as one immutable value and answers distance,
 * nearest-point, normal and bounds questions about it. Spheres and capsules share one path,
 * measuring from their core segment, while boxes work in local coordinates through ToLocal and
 * FromLocal. Shapes are made by the Sphere, Capsule and Box factories, which keep the fields
 * consistent; Moved returns a shifted copy.
 */
using System.Numerics;

namespace FishShore.Engine;

internal enum ShapeKind : byte { Sphere, Capsule, Box }

/// <summary>
/// A collider's shape in world space. Spheres and capsules are a core segment (a point for a sphere) plus a
/// radius; boxes are a centre, three unit axes and half extents.
/// </summary>
internal readonly struct WorldShape
{
    public readonly ShapeKind Kind;
    public readonly Vector3 Center;
    public readonly Vector3 P0;
    public readonly Vector3 P1;
    /// <summary>
    /// Zero for boxes.
    /// </summary>
    public readonly float Radius;
    public readonly Vector3 AxisX;
    public readonly Vector3 AxisY;
    public readonly Vector3 AxisZ;
    public readonly Vector3 Half;

    private WorldShape(ShapeKind kind, Vector3 center, Vector3 p0, Vector3 p1, float radius, Vector3 ax, Vector3 ay, Vector3 az, Vector3 half)
    {
        Kind = kind;
        Center = center;
        P0 = p0;
        P1 = p1;
        Radius = radius;
        AxisX = ax;
        AxisY = ay;
        AxisZ = az;
        Half = half;
    }

    public bool IsRound => Kind != ShapeKind.Box;

    /// <summary>
    /// Both segment ends sit at the centre, so code written for capsules handles spheres unchanged.
    /// </summary>
    public static WorldShape Sphere(Vector3 center, float radius)
        => new(ShapeKind.Sphere, center, center, center, radius, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, new Vector3(radius));

    /// <summary>
    /// The axes stay the world's and do not follow the segment; take the capsule's direction from
    /// P0 and P1.
    /// </summary>
    public static WorldShape Capsule(Vector3 p0, Vector3 p1, float radius)
        => new(ShapeKind.Capsule, (p0 + p1) * 0.5f, p0, p1, radius, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, default);

    /// <summary>
    /// The rotation must be a unit quaternion for the axes to be unit length. Half extents are made
    /// positive because clamping and distances need -Half to be no greater than Half.
    /// </summary>
    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 half)
        => new(ShapeKind.Box, center, center, center, 0f,
            Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation), Vector3.Transform(Vector3.UnitZ, rotation),
            Vector3.Abs(half));

    /// <summary>The same shape moved by <paramref name="offset"/>.</summary>
    public WorldShape Moved(Vector3 offset)
        => new(Kind, Center + offset, P0 + offset, P1 + offset, Radius, AxisX, AxisY, AxisZ, Half);

    public Bounds Bounds
    {
        get
        {
            if (Kind == ShapeKind.Box)
            {
                // Each axis adds its reach along the world axes. A unit-half box turned 45 degrees
                // about Z reaches 0.707 + 0.707, about 1.414, along X.
                var e = Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z;
                return new Bounds(Center, e * 2f);
            }
            var r = new Vector3(Radius);
            return Bounds.FromMinMax(Vector3.Min(P0, P1) - r, Vector3.Max(P0, P1) + r);
        }
    }

    /// <summary>The point of the core segment nearest to <paramref name="p"/>.</summary>
    public Vector3 NearestOnCore(Vector3 p) => Geometry.ClosestOnSegment(P0, P1, p);

    public Vector3 ToLocal(Vector3 p)
    {
        // Dot products undo the rotation because the axes are unit length and perpendicular.
        var d = p - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public Vector3 FromLocal(Vector3 l) => Center + AxisX * l.X + AxisY * l.Y + AxisZ * l.Z;

    /// <summary>Distance from the surface: negative inside.</summary>
    public float SignedDistance(Vector3 p)
    {
        if (IsRound) return Vector3.Distance(p, NearestOnCore(p)) - Radius;
        // How far the point lies beyond the faces on each axis. For half extents of 1, local (4,
        // 5, 0) gives (3, 4, -1) and distance 5, while (0.5, 0, 0) gives (-0.5, -1, -1) and -0.5,
        // the way out to the nearest face.
        var q = Vector3.Abs(ToLocal(p)) - Half;
        var outside = Vector3.Max(q, Vector3.Zero).Length();
        var inside = MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0f);
        return outside + inside;
    }

    /// <summary>The nearest surface point to an outside point; an inside point is returned as is.</summary>
    public Vector3 ClosestPoint(Vector3 p)
    {
        if (IsRound)
        {
            var core = NearestOnCore(p);
            var d = p - core;
            var len = d.Length();
            // The inside test also covers a point on the core, where dividing by len would fail.
            return len <= Radius ? p : core + d * (Radius / len);
        }
        var l = Vector3.Clamp(ToLocal(p), -Half, Half);
        return FromLocal(l);
    }

    /// <summary>The outward surface normal nearest to <paramref name="p"/>.</summary>
    public Vector3 Normal(Vector3 p)
    {
        if (IsRound)
        {
            var d = p - NearestOnCore(p);
            // A point on the core has no outward direction, so up is used.
            return d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : Vector3.UnitY;
        }
        var l = ToLocal(p);
        var q = Vector3.Abs(l) - Half;
        if (q.X > 0f || q.Y > 0f || q.Z > 0f)
        {
            // Outside, the normal runs from the nearest surface point, so it turns smoothly around
            // edges and corners.
            var d = p - ClosestPoint(p);
            if (d.LengthSquared() > 1e-12f) return Vector3.Normalize(d);
        }
        // Inside or on the surface, the largest q marks the nearest face. Zero is replaced by 1
        // because Sign(0) would give a zero normal.
        if (q.X >= q.Y && q.X >= q.Z) return AxisX * MathF.Sign(l.X == 0f ? 1f : l.X);
        if (q.Y >= q.Z) return AxisY * MathF.Sign(l.Y == 0f ? 1f : l.Y);
        return AxisZ * MathF.Sign(l.Z == 0f ? 1f : l.Z);
    }
}
