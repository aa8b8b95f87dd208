using System.Numerics;

namespace FishShore.Engine;

/// <summary>The six planes of a camera's view volume, for skipping what it cannot see.</summary>
public readonly struct Frustum
{
    private readonly Plane left, right, bottom, top, near, far;

    /// <summary>From a world-to-clip matrix (row vectors, depth 0..1).</summary>
    public Frustum(Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = Make(c4 + c1);
        right = Make(c4 - c1);
        bottom = Make(c4 + c2);
        top = Make(c4 - c2);
        near = Make(c3);
        far = Make(c4 - c3);
    }

    private static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));

    /// <summary>False only when the sphere lies wholly outside one of the planes.</summary>
    public bool Intersects(Vector3 center, float radius)
        => Inside(left, center, radius) && Inside(right, center, radius) && Inside(bottom, center, radius)
            && Inside(top, center, radius) && Inside(near, center, radius) && Inside(far, center, radius);

    private static bool Inside(Plane p, Vector3 c, float r) => Vector3.Dot(p.Normal, c) + p.D >= -r;

    /// <summary>
    /// A sphere around a box of half extents <paramref name="half"/> placed by <paramref name="world"/>
    /// (scaled, rotated or skewed by its parents).
    /// </summary>
    public static (Vector3 Center, float Radius) Bound(Matrix4x4 world, Vector3 half)
    {
        var x = new Vector3(world.M11, world.M12, world.M13).Length() * half.X;
        var y = new Vector3(world.M21, world.M22, world.M23).Length() * half.Y;
        var z = new Vector3(world.M31, world.M32, world.M33).Length() * half.Z;
        return (world.Translation, x + y + z);
    }
}
