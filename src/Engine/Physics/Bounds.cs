/*
 * Keeps a box as its centre and half-size, from which Min, Max and Size are worked out on each
 * read. The overlap tests compare centre distances with half-sizes, and faces that just touch
 * count as inside. A default value is a point at the origin, so growing one with Encapsulate takes
 * in the origin too.
 */
using System.Numerics;

namespace FishShore.Engine;

/// <summary>An axis-aligned box in world space.</summary>
public struct Bounds
{
    public Bounds(Vector3 center, Vector3 size)
    {
        Center = center;
        // Abs keeps half-sizes from going negative, so FromMinMax accepts swapped corners.
        Extents = Vector3.Abs(size) * 0.5f;
    }

    public Vector3 Center { get; set; }

    /// <summary>Half the size.</summary>
    public Vector3 Extents { get; set; }

    public readonly Vector3 Size => Extents * 2f;

    public readonly Vector3 Min => Center - Extents;

    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public readonly bool Contains(Vector3 point)
    {
        var d = Vector3.Abs(point - Center);
        return d.X <= Extents.X && d.Y <= Extents.Y && d.Z <= Extents.Z;
    }

    public readonly bool Intersects(Bounds other)
    {
        var d = Vector3.Abs(other.Center - Center);
        // Half-sizes 1 and 2 meet when the centres are up to 3 apart on every axis.
        var e = Extents + other.Extents;
        return d.X <= e.X && d.Y <= e.Y && d.Z <= e.Z;
    }

    public void Encapsulate(Bounds other)
    {
        // Both corners are read before Center changes, since Min and Max depend on it.
        var b = FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
        Center = b.Center;
        Extents = b.Extents;
    }

    /// <summary>Grows the box by <paramref name="amount"/> on every side.</summary>
    public readonly Bounds Expanded(float amount) => new(Center, Size + new Vector3(amount * 2f));

    public readonly override string ToString() => $"Bounds(center {Center}, size {Size})";
}
