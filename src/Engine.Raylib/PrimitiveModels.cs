using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>One primitive ready to draw: its GPU mesh, its triangles for batching, and the pre-transform that places it.</summary>
internal readonly record struct PrimitivePart(Mesh Mesh, MeshData Data, Matrix4x4 Pre);

/// <summary>
/// The GPU meshes of the built-in primitives, each one indexed mesh, in a fine and a coarse version: the
/// coarse one is for shapes that cover few pixels.
/// </summary>
internal sealed unsafe class PrimitiveModels : IDisposable
{
    private readonly Dictionary<(PrimitiveMesh, bool Coarse), PrimitivePart> parts = new();
    private readonly List<Mesh> uploaded = new();

    public PrimitiveModels()
    {
        var box = Upload(PrimitiveGeometry.Box());
        var plane = Upload(PrimitiveGeometry.Plane());
        var quad = Matrix4x4.CreateRotationX(MathF.PI / 2f);
        foreach (var coarse in new[] { false, true })
        {
            parts[(PrimitiveMesh.Box, coarse)] = box;
            parts[(PrimitiveMesh.Plane, coarse)] = plane;
            parts[(PrimitiveMesh.Quad, coarse)] = plane with { Pre = quad };
        }
        parts[(PrimitiveMesh.Sphere, false)] = Upload(PrimitiveGeometry.Sphere(12, 8));
        parts[(PrimitiveMesh.Sphere, true)] = Upload(PrimitiveGeometry.Sphere(8, 5));
        parts[(PrimitiveMesh.Capsule, false)] = Upload(PrimitiveGeometry.Capsule(12, 8));
        parts[(PrimitiveMesh.Capsule, true)] = Upload(PrimitiveGeometry.Capsule(8, 4));
        parts[(PrimitiveMesh.Cylinder, false)] = Upload(PrimitiveGeometry.Cylinder(12));
        parts[(PrimitiveMesh.Cylinder, true)] = Upload(PrimitiveGeometry.Cylinder(8));
    }

    public PrimitivePart Part(PrimitiveMesh mesh, bool coarse) => parts[(mesh, coarse)];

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
