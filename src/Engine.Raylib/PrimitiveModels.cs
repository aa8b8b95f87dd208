using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>One primitive ready to draw: its GPU mesh, its triangles for batching, and the pre-transform that places it.</summary>
internal readonly record struct PrimitivePart(Mesh Mesh, MeshData Data, Matrix4x4 Pre);

/// <summary>How finely a curved primitive is cut, by how many pixels it covers.</summary>
internal enum Detail { Tiny, Coarse, Medium, Fine }

/// <summary>
/// The GPU meshes of the built-in primitives, each one indexed mesh, with curved ones in four levels of
/// detail so a small shape costs few triangles and a large one still looks round.
/// </summary>
internal sealed unsafe class PrimitiveModels : IDisposable
{
    private readonly Dictionary<(PrimitiveMesh, Detail), PrimitivePart> parts = new();
    private readonly List<Mesh> uploaded = new();

    public PrimitiveModels()
    {
        var box = Upload(PrimitiveGeometry.Box());
        var plane = Upload(PrimitiveGeometry.Plane());
        var quad = Matrix4x4.CreateRotationX(MathF.PI / 2f);
        foreach (var detail in Enum.GetValues<Detail>())
        {
            parts[(PrimitiveMesh.Box, detail)] = box;
            parts[(PrimitiveMesh.Plane, detail)] = plane;
            parts[(PrimitiveMesh.Quad, detail)] = plane with { Pre = quad };
        }
        (Detail, int Segments, int Rings)[] levels = [(Detail.Tiny, 6, 4), (Detail.Coarse, 8, 5), (Detail.Medium, 12, 8), (Detail.Fine, 24, 16)];
        foreach (var (detail, segments, rings) in levels)
        {
            parts[(PrimitiveMesh.Sphere, detail)] = Upload(PrimitiveGeometry.Sphere(segments, rings));
            // A capsule keeps two rings on each end cap, or its ends come to points.
            parts[(PrimitiveMesh.Capsule, detail)] = Upload(PrimitiveGeometry.Capsule(segments, Math.Max(4, rings - 1)));
            parts[(PrimitiveMesh.Cylinder, detail)] = Upload(PrimitiveGeometry.Cylinder(segments));
        }
    }

    public PrimitivePart Part(PrimitiveMesh mesh, Detail detail) => parts[(mesh, detail)];

    private PrimitivePart Upload(MeshData data)
    {
        var mesh = new Mesh { VertexCount = data.Positions.Length, TriangleCount = data.TriangleCount };
        mesh.Vertices = Copy<Vector3>(data.Positions);
        mesh.Normals = Copy<Vector3>(data.Normals);
        mesh.TexCoords = Copy<Vector2>(data.Uvs);
        mesh.Indices = (ushort*)Copy<ushort>(data.Indices);
        UploadMesh(ref mesh, false);
        uploaded.Add(mesh);
        return new PrimitivePart(mesh, data, Matrix4x4.Identity);
    }

    /// <summary>Copies into memory raylib owns (it frees it with the mesh).</summary>
    private static float* Copy<T>(T[] values) where T : unmanaged
    {
        var bytes = (uint)(values.Length * sizeof(T));
        var memory = MemAlloc(bytes);
        fixed (T* source = values) Buffer.MemoryCopy(source, memory, bytes, bytes);
        return (float*)memory;
    }

    public void Dispose()
    {
        foreach (var mesh in uploaded) UnloadMesh(mesh);
        uploaded.Clear();
        parts.Clear();
    }
}
