/*
 * Generates the vertex and index arrays of the built-in shapes. Each shape method fills a Builder
 * and turns it into a MeshData; Sphere and Capsule only choose a list of ring angles and leave the
 * surface to Lathe, while Cylinder makes its own side and adds two Caps. Corners are shared only
 * where position, normal and texture coordinate all agree, so edges and texture seams repeat
 * positions. Corner order matters: MeshBatcher works out a triangle's facing from it, not from the
 * normals.
 */
using System.Numerics;

namespace FishShore.Engine.Raylib;

/// <summary>Indexed triangles of one primitive in raylib's mesh space: right-handed, counter-clockwise fronts.</summary>
internal sealed record MeshData(Vector3[] Positions, Vector3[] Normals, Vector2[] Uvs, ushort[] Indices)
{
    public int TriangleCount => Indices.Length / 3;
}

/// <summary>
/// Builds the built-in primitives with few triangles, each as one indexed mesh: box and sphere one unit
/// across, cylinder and capsule one unit wide and two tall, plane one unit across in xz facing up.
/// </summary>
internal static class PrimitiveGeometry
{
    public static MeshData Box()
    {
        var b = new Builder();
        (Vector3 N, Vector3 U, Vector3 V)[] faces =
        [
            (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
        ];
        // In each row U x V = N, which makes both triangles below counter-clockwise seen from
        // outside; swapping U and V in a row would turn that face inward. Four corners per face,
        // because normals differ between faces, give 24 vertices and 12 triangles.
        foreach (var (n, u, v) in faces)
        {
            var start = b.Count;
            b.Add((n - u - v) * 0.5f, n, new Vector2(0f, 0f));
            b.Add((n + u - v) * 0.5f, n, new Vector2(1f, 0f));
            b.Add((n + u + v) * 0.5f, n, new Vector2(1f, 1f));
            b.Add((n - u + v) * 0.5f, n, new Vector2(0f, 1f));
            b.Triangle(start, start + 1, start + 2);
            b.Triangle(start, start + 2, start + 3);
        }
        return b.Build();
    }

    public static MeshData Plane()
    {
        var b = new Builder();
        b.Add(new Vector3(-0.5f, 0f, -0.5f), Vector3.UnitY, new Vector2(0f, 0f));
        b.Add(new Vector3(0.5f, 0f, -0.5f), Vector3.UnitY, new Vector2(1f, 0f));
        b.Add(new Vector3(-0.5f, 0f, 0.5f), Vector3.UnitY, new Vector2(0f, 1f));
        b.Add(new Vector3(0.5f, 0f, 0.5f), Vector3.UnitY, new Vector2(1f, 1f));
        // From corner 0 the edges run along +z and then +x, and z x x = +y, so the front faces up.
        b.Triangle(0, 2, 1);
        b.Triangle(1, 2, 3);
        return b.Build();
    }

    /// <summary>A sphere of radius 0.5 with <paramref name="segments"/> around and <paramref name="rings"/> from pole to pole.</summary>
    public static MeshData Sphere(int segments, int rings)
    {
        var b = new Builder();
        var angles = new List<(float Theta, float Lift)>();
        // Both ends are included, so there are rings + 1 angles: 4 rings give 0, 45, 90, 135 and
        // 180 degrees. At least 2 rings are needed, as a single band between two poles yields no
        // triangles.
        for (var i = 0; i <= rings; i++) angles.Add((MathF.PI * i / rings, 0f));
        Lathe(b, segments, angles);
        return b.Build();
    }

    /// <summary>Two half spheres of radius 0.5 whose centres sit 0.5 above and below the middle, joined by a band.</summary>
    public static MeshData Capsule(int segments, int rings)
    {
        var b = new Builder();
        // An odd count rounds down: rings = 5 gives half = 2, so 0, 45 and 90 degrees for the top
        // and 90, 135 and 180 for the bottom.
        var half = Math.Max(1, rings / 2);
        var angles = new List<(float Theta, float Lift)>();
        for (var i = 0; i <= half; i++) angles.Add((MathF.PI / 2f * i / half, 0.5f));
        // Starts at 90 degrees again with the opposite lift; the two equal rings, one unit apart
        // in y, are what Lathe joins into the straight band.
        for (var i = 0; i <= half; i++) angles.Add((MathF.PI / 2f + MathF.PI / 2f * i / half, -0.5f));
        Lathe(b, segments, angles);
        return b.Build();
    }

    public static MeshData Cylinder(int segments)
    {
        var b = new Builder();
        // Runs to segments inclusive: the last pair stands where the first does but has u = 1
        // instead of 0, so the texture doesn't run backwards across the closing segment.
        for (var j = 0; j <= segments; j++)
        {
            var (x, z) = Around(j, segments);
            var n = new Vector3(x, 0f, z);
            var u = j / (float)segments;
            b.Add(new Vector3(x * 0.5f, 1f, z * 0.5f), n, new Vector2(u, 0f));
            b.Add(new Vector3(x * 0.5f, -1f, z * 0.5f), n, new Vector2(u, 1f));
        }
        for (var j = 0; j < segments; j++)
        {
            // Vertices were added as top and bottom pairs, so column j starts at j * 2; this
            // counts on the side being first in the builder.
            int top = j * 2, bottom = top + 1, nextTop = top + 2, nextBottom = top + 3;
            b.Triangle(top, nextBottom, bottom);
            b.Triangle(top, nextTop, nextBottom);
        }
        Cap(b, segments, 1f, Vector3.UnitY);
        Cap(b, segments, -1f, -Vector3.UnitY);
        return b.Build();
    }

    /// <summary>
    /// Adds a flat disc as a fan around a centre vertex. It has its own rim vertices because the
    /// side's normals point outward, not along y. With 8 segments a cap adds 10 vertices and 8
    /// triangles.
    /// </summary>
    private static void Cap(Builder b, int segments, float y, Vector3 normal)
    {
        var center = b.Count;
        b.Add(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        for (var j = 0; j <= segments; j++)
        {
            var (x, z) = Around(j, segments);
            b.Add(new Vector3(x * 0.5f, y, z * 0.5f), normal, new Vector2(0.5f + x * 0.5f, 0.5f + z * 0.5f));
        }
        for (var j = 0; j < segments; j++)
        {
            // Around turns from +x towards +z, which is clockwise seen from above, so the top cap
            // takes the rim backwards and the bottom cap forwards.
            if (y > 0f) b.Triangle(center, center + 2 + j, center + 1 + j);
            else b.Triangle(center, center + 1 + j, center + 2 + j);
        }
    }

    /// <summary>Rings of a surface of revolution from the top pole down to the bottom one: each ring at a polar angle, lifted along y.</summary>
    private static void Lathe(Builder b, int segments, List<(float Theta, float Lift)> rings)
    {
        var start = b.Count;
        for (var i = 0; i < rings.Count; i++)
        {
            var (theta, lift) = rings[i];
            var (sin, cos) = MathF.SinCos(theta);
            for (var j = 0; j <= segments; j++)
            {
                var (x, z) = Around(j, segments);
                var n = new Vector3(sin * x, cos, sin * z);
                // The texture's v follows the ring's number, not its height: a capsule with half =
                // 2 has 6 rings, and its straight band covers v from 0.4 to 0.6.
                b.Add(n * 0.5f + new Vector3(0f, lift, 0f), n, new Vector2(j / (float)segments, i / (float)(rings.Count - 1)));
            }
        }
        var row = segments + 1;
        for (var i = 0; i + 1 < rings.Count; i++)
        {
            for (var j = 0; j < segments; j++)
            {
                // A ring holds segments + 1 vertices, the last repeating the first for the seam,
                // so one row further is the same column on the ring below.
                int a = start + i * row + j, below = a + row, d = a + 1, c = below + 1;
                // The first and last rings are the poles: quads that touch one are single triangles.
                if (i + 2 < rings.Count) b.Triangle(a, c, below);
                // In the first band a and d are the same pole point, so this triangle would have
                // no area; in the last band that holds for c and below. A sphere of 8 segments and
                // 4 rings has 8 * (3 + 3) = 48 triangles.
                if (i > 0) b.Triangle(a, d, c);
            }
        }
    }

    private static (float X, float Z) Around(int j, int segments)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * j / segments);
        return (cos, sin);
    }

    private sealed class Builder
    {
        private readonly List<Vector3> positions = new();
        private readonly List<Vector3> normals = new();
        private readonly List<Vector2> uvs = new();
        private readonly List<ushort> indices = new();

        public int Count => positions.Count;

        public void Add(Vector3 position, Vector3 normal, Vector2 uv)
        {
            positions.Add(position);
            normals.Add(normal);
            uvs.Add(uv);
        }

        /// <summary>
        /// Indices are stored in 16 bits, so a shape must stay within 65,536 vertices; a sphere
        /// uses (segments + 1) * (rings + 1).
        /// </summary>
        public void Triangle(int a, int b, int c)
        {
            indices.Add((ushort)a);
            indices.Add((ushort)b);
            indices.Add((ushort)c);
        }

        public MeshData Build() => new(positions.ToArray(), normals.ToArray(), uvs.ToArray(), indices.ToArray());
    }
}
