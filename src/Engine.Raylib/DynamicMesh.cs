using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>
/// A GPU mesh refilled from the CPU for each draw: up to 65,535 vertices (16-bit indices) with positions,
/// normals, texture coordinates and colours. Fill the arrays from the start, then draw that many.
/// </summary>
internal sealed unsafe class DynamicMesh : IDisposable
{
    public const int MaxVertices = ushort.MaxValue;
    public const int MaxIndices = MaxVertices * 6;
    private Mesh mesh;

    public DynamicMesh()
    {
        mesh = new Mesh { VertexCount = MaxVertices, TriangleCount = MaxIndices / 3 };
        mesh.Vertices = (float*)MemAlloc((uint)(MaxVertices * sizeof(Vector3)));
        mesh.Normals = (float*)MemAlloc((uint)(MaxVertices * sizeof(Vector3)));
        mesh.TexCoords = (float*)MemAlloc((uint)(MaxVertices * sizeof(Vector2)));
        mesh.Colors = (byte*)MemAlloc((uint)(MaxVertices * 4));
        mesh.Indices = (ushort*)MemAlloc((uint)(MaxIndices * sizeof(ushort)));
        UploadMesh(ref mesh, true);
    }

    public Vector3* Positions => (Vector3*)mesh.Vertices;
    public Vector3* Normals => (Vector3*)mesh.Normals;
    public Vector2* Uvs => (Vector2*)mesh.TexCoords;
    public uint* Colors => (uint*)mesh.Colors;
    public ushort* Indices => mesh.Indices;

    /// <summary>Sends the first <paramref name="vertices"/> and <paramref name="indices"/> and draws them with the transform set in rlgl.</summary>
    public void Draw(Raylib_cs.Material material, int vertices, int indices, bool normals)
    {
        if (indices == 0) return;
        DrawMesh(Send(vertices, indices, normals), material, Matrix4x4.Identity);
    }

    /// <summary>Sends the first <paramref name="vertices"/> and <paramref name="indices"/>; gives the mesh that draws them.</summary>
    public Mesh Send(int vertices, int indices, bool normals)
    {
        UpdateMeshBuffer(mesh, Mesh.VboIdIndexVertices, mesh.Vertices, vertices * sizeof(Vector3), 0);
        if (normals) UpdateMeshBuffer(mesh, Mesh.VboIdIndexNormals, mesh.Normals, vertices * sizeof(Vector3), 0);
        UpdateMeshBuffer(mesh, Mesh.VboIdIndexTexCoords, mesh.TexCoords, vertices * sizeof(Vector2), 0);
        UpdateMeshBuffer(mesh, Mesh.VboIdIndexColors, mesh.Colors, vertices * 4, 0);
        UpdateMeshBuffer(mesh, Mesh.VboIdIndexIndices, mesh.Indices, indices * sizeof(ushort), 0);
        var part = mesh;
        part.VertexCount = vertices;
        part.TriangleCount = indices / 3;
        return part;
    }

    /// <summary>A colour packed as the bytes R, G, B, A.</summary>
    public static uint Pack(Raylib_cs.Color c) => (uint)(c.R | c.G << 8 | c.B << 16 | c.A << 24);

    public void Dispose() => UnloadMesh(mesh);
}
