using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Draws many opaque meshes as few: meshes that share texture, texture transform, cut-off and lighting are
/// placed in the world on the CPU, with their colour in the vertices, and sent as one dynamic mesh (split when
/// it would pass 16-bit indices). Under a software renderer each draw call costs as much as a few hundred
/// triangles, so this is where a crowd of primitives gets cheap.
/// </summary>
internal sealed unsafe class MeshBatcher : IDisposable
{
    private readonly List<Entry> entries = new();
    private readonly DynamicMesh chunk = new();
    private int vertices;
    private int indices;

    /// <summary>One mesh to draw and the settings its batch shares.</summary>
    public readonly record struct Entry(Key Key, PrimitivePart Part, Matrix4x4 World, Color Color);

    /// <summary>What one batch shares: the texture and how it is read, the cut-off and whether it is lit.</summary>
    public readonly record struct Key(uint TextureId, Vector4 UvTransform, float Cutoff, bool Lit) : IComparable<Key>
    {
        public int CompareTo(Key other)
        {
            var c = TextureId.CompareTo(other.TextureId);
            if (c != 0) return c;
            c = Lit.CompareTo(other.Lit);
            if (c != 0) return c;
            c = Cutoff.CompareTo(other.Cutoff);
            if (c != 0) return c;
            c = UvTransform.X.CompareTo(other.UvTransform.X);
            if (c != 0) return c;
            c = UvTransform.Y.CompareTo(other.UvTransform.Y);
            if (c != 0) return c;
            c = UvTransform.Z.CompareTo(other.UvTransform.Z);
            return c != 0 ? c : UvTransform.W.CompareTo(other.UvTransform.W);
        }
    }

    /// <summary>Draw calls sent this frame (for the benchmark's report).</summary>
    public int DrawCalls { get; private set; }

    public void Add(Entry entry) => entries.Add(entry);

    /// <summary>Draws what was added, grouped by key, and empties the list. <paramref name="begin"/> sets up each group's material.</summary>
    public void Flush(Action<Key> begin, Raylib_cs.Material material)
    {
        if (entries.Count == 0) return;
        entries.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        var current = entries[0].Key;
        begin(current);
        foreach (var e in entries)
        {
            if (e.Key != current)
            {
                Draw(material);
                current = e.Key;
                begin(current);
            }
            var data = e.Part.Data;
            if (vertices + data.Positions.Length > DynamicMesh.MaxVertices || indices + data.Indices.Length > DynamicMesh.MaxIndices) Draw(material);
            Append(e, data);
        }
        Draw(material);
        entries.Clear();
    }

    public void ResetCounts() => DrawCalls = 0;

    private void Append(in Entry e, MeshData data)
    {
        var m = e.Part.Pre * Space.MirrorZ * e.World * Space.MirrorZ;
        Matrix4x4.Invert(m, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var positions = chunk.Positions + vertices;
        var normals = chunk.Normals + vertices;
        var uvs = chunk.Uvs + vertices;
        var colors = chunk.Colors + vertices;
        var packed = DynamicMesh.Pack(Space.ToRaylib(e.Color));
        for (var i = 0; i < data.Positions.Length; i++)
        {
            positions[i] = Vector3.Transform(data.Positions[i], m);
            normals[i] = Vector3.TransformNormal(data.Normals[i], normalMatrix);
            uvs[i] = data.Uvs[i];
            colors[i] = packed;
        }
        var target = chunk.Indices + indices;
        for (var i = 0; i < data.Indices.Length; i++) target[i] = (ushort)(data.Indices[i] + vertices);
        vertices += data.Positions.Length;
        indices += data.Indices.Length;
    }

    private void Draw(Raylib_cs.Material material)
    {
        if (indices == 0) return;
        chunk.Draw(material, vertices, indices, normals: true);
        DrawCalls++;
        vertices = 0;
        indices = 0;
    }

    public void Dispose() => chunk.Dispose();
}
