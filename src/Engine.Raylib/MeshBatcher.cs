using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Draws many opaque meshes as few: meshes that share texture, texture transform, cut-off and lighting are
/// placed in the world on the CPU, with their colour in the vertices, and sent as one mesh (split when it
/// would pass 16-bit indices). Under a software renderer each draw call costs as much as a few hundred
/// triangles, so this is where a crowd of primitives gets cheap. Meshes that have stood still for a second
/// keep their batch in GPU buffers, built again only when that group changes; the rest are sent each frame.
/// Within a batch meshes go nearest first, so hidden fragments fail the depth test before they are shaded.
/// </summary>
internal sealed unsafe class MeshBatcher : IDisposable
{
    private const int StillAfterFrames = 60;
    // A still batch keeps only the triangles that face away from every eye within this distance of the one it
    // was built for, and is built again once the eye goes farther.
    private const float StillEyeRange = 2f;
    private readonly List<Entry> entries = new();
    private readonly List<int> still = new();
    private readonly List<int> moving = new();
    private readonly Dictionary<Key, int> keyIndex = new();
    private readonly List<Key> keys = new();
    private int[] keyRanks = [];
    private long[] sortKeys = [];
    private int[] sortItems = [];
    private readonly List<int> rebuild = new();
    // Frames stood, by placement digest: a rare digest clash only makes a moving mesh look still, and a
    // still batch is drawn only after its members compare equal, so the picture stays right.
    private Dictionary<ulong, int> ages = new();
    private Dictionary<ulong, int> nextAges = new();
    private readonly Dictionary<Key, StillBatch> stillBatches = new();
    private readonly List<Key> unused = new();
    private readonly Comparison<int> byKeyThenDepth;
    private readonly DynamicMesh chunk;
    private int vertices;
    private int indices;
    private Vector3? eye;
    // A mesh's corners placed in the world, and where each went in the staging mesh (-1: not yet).
    private Vector3[] placed = [];
    private int[] slots = [];

    /// <summary>One mesh to draw, the settings its batch shares, and how far in front of the camera it is.</summary>
    public readonly record struct Entry(Key Key, PrimitivePart Part, Matrix4x4 World, Color Color, float Depth)
    {
        public Placement Placement => new(Key, Part.Data, Part.Pre, World, Color);
    }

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

    /// <summary>Where and how a mesh stands: the same placement frame after frame means it stands still.</summary>
    public readonly struct Placement(Key key, MeshData data, Matrix4x4 pre, Matrix4x4 world, Color color) : IEquatable<Placement>
    {
        private readonly Key key = key;
        private readonly MeshData data = data;
        private readonly Matrix4x4 pre = pre;
        private readonly Matrix4x4 world = world;
        private readonly Color color = color;

        public bool Equals(Placement other) => ReferenceEquals(data, other.data) && world == other.world && pre == other.pre
            && color == other.color && key == other.key;

        public override bool Equals(object? obj) => obj is Placement other && Equals(other);

        /// <summary>A 64-bit digest of the placement: equal placements give equal digests.</summary>
        public ulong Digest()
        {
            var h = Mix(0, (ulong)RuntimeHelpers.GetHashCode(data));
            h = Mix(h, MemoryMarshal.Cast<Matrix4x4, ulong>(new ReadOnlySpan<Matrix4x4>(in world)));
            h = Mix(h, MemoryMarshal.Cast<Matrix4x4, ulong>(new ReadOnlySpan<Matrix4x4>(in pre)));
            h = Mix(h, MemoryMarshal.Cast<Color, ulong>(new ReadOnlySpan<Color>(in color)));
            var uv = key.UvTransform;
            h = Mix(h, MemoryMarshal.Cast<Vector4, ulong>(new ReadOnlySpan<Vector4>(in uv)));
            h = Mix(h, (ulong)key.TextureId << 32 | BitConverter.SingleToUInt32Bits(key.Cutoff));
            return Mix(h, key.Lit ? 1UL : 0UL);
        }

        private static ulong Mix(ulong h, ReadOnlySpan<ulong> values)
        {
            foreach (var v in values) h = Mix(h, v);
            return h;
        }

        private static ulong Mix(ulong h, ulong v) => BitOperations.RotateLeft((h ^ v) * 0x9E37_79B9_7F4A_7C15UL, 29);

        public override int GetHashCode() => HashCode.Combine(data.GetHashCode(), world.M41, world.M42, world.M43, world.M11, world.M13, color.R, key.TextureId);
    }

    /// <summary>The GPU meshes of one key's still meshes and the placements they were built from, in order.</summary>
    private sealed class StillBatch
    {
        public readonly List<Placement> Members = new();
        public readonly List<Mesh> Meshes = new();
        public bool Used;
        public Vector3? Eye;

        public void Unload()
        {
            foreach (var mesh in Meshes) UnloadMesh(mesh);
            Meshes.Clear();
            Members.Clear();
        }
    }

    /// <summary>Sets up the drawing of one key's batches, and draws one batch mesh.</summary>
    public interface ITarget
    {
        void Begin(in Key key);
        void Draw(in Mesh mesh);
    }

    /// <param name="chunk">The staging mesh, shared with other drawing (the caller owns it).</param>
    public MeshBatcher(DynamicMesh chunk)
    {
        this.chunk = chunk;
        byKeyThenDepth = ByKeyThenDepth;
    }

    public void Add(in Entry entry) => entries.Add(entry);

    /// <summary>
    /// Draws what was added, grouped by key, and empties the list. Triangles that face away from
    /// <paramref name="eye"/> (the camera's place in raylib's space; null keeps them all) are left out: the
    /// GPU would cull them, but a software renderer still pays for each one it is sent.
    /// </summary>
    public void Flush(ITarget target, Vector3? eye, ref RenderStats stats)
    {
        this.eye = eye;
        AgeSplit();
        Sort(still, byDepth: false);
        Sort(moving, byDepth: true);
        var s = 0;
        var m = 0;
        while (s < still.Count || m < moving.Count)
        {
            var key = s < still.Count && (m >= moving.Count || entries[still[s]].Key.CompareTo(entries[moving[m]].Key) <= 0)
                ? entries[still[s]].Key
                : entries[moving[m]].Key;
            target.Begin(key);
            var end = s;
            while (end < still.Count && entries[still[end]].Key == key) end++;
            if (end > s) DrawStill(key, s, end, target, ref stats);
            s = end;
            while (m < moving.Count && entries[moving[m]].Key == key)
            {
                var e = entries[moving[m++]];
                var data = e.Part.Data;
                if (vertices + data.Positions.Length > DynamicMesh.MaxVertices || indices + data.Indices.Length > DynamicMesh.MaxIndices) DrawChunk(target, ref stats.Opaque, ref stats);
                Append(e, data, eye, 0f);
            }
            DrawChunk(target, ref stats.Opaque, ref stats);
        }
        DropUnused();
        entries.Clear();
    }

    /// <summary>Draws what was added, all of one key, in the order it was added (a run of blended meshes), and empties the list.</summary>
    public void FlushInOrder(ITarget target, ref RenderStats stats)
    {
        if (entries.Count == 0) return;
        target.Begin(entries[0].Key);
        foreach (var e in entries)
        {
            var data = e.Part.Data;
            if (vertices + data.Positions.Length > DynamicMesh.MaxVertices || indices + data.Indices.Length > DynamicMesh.MaxIndices) DrawChunk(target, ref stats.Transparent, ref stats);
            Append(e, data, null, 0f);
        }
        DrawChunk(target, ref stats.Transparent, ref stats);
        entries.Clear();
    }

    /// <summary>Counts for each placement the frames it has stood as it is now, and splits the entries into still and moving.</summary>
    private void AgeSplit()
    {
        nextAges.Clear();
        still.Clear();
        moving.Clear();
        for (var i = 0; i < entries.Count; i++)
        {
            var digest = entries[i].Placement.Digest();
            ages.TryGetValue(digest, out var age);
            age = Math.Min(age + 1, StillAfterFrames);
            nextAges[digest] = age;
            (age >= StillAfterFrames ? still : moving).Add(i);
        }
        (ages, nextAges) = (nextAges, ages);
    }

    /// <summary>
    /// Orders entry indices by key, then by depth or by the order they were added, through one sort of
    /// 64-bit numbers: the key's rank among the keys sorted above, the depth or index below.
    /// </summary>
    private void Sort(List<int> items, bool byDepth)
    {
        var count = items.Count;
        if (count < 2) return;
        if (sortKeys.Length < count)
        {
            sortKeys = new long[count * 2];
            sortItems = new int[count * 2];
        }
        RankKeys(items);
        for (var i = 0; i < count; i++)
        {
            var e = sortItems[i];
            var low = byDepth ? Sortable(entries[e].Depth) : (uint)e;
            sortKeys[i] = (long)keyRanks[(int)sortKeys[i]] << 32 | low;
        }
        Array.Sort(sortKeys, sortItems, 0, count);
        for (var i = 0; i < count; i++) items[i] = sortItems[i];
    }

    /// <summary>
    /// Numbers the distinct keys of <paramref name="items"/> as they come (each item's number in
    /// <c>sortKeys</c>, the item in <c>sortItems</c>), then ranks those numbers in key order.
    /// </summary>
    private void RankKeys(List<int> items)
    {
        keyIndex.Clear();
        keys.Clear();
        var all = CollectionsMarshal.AsSpan(entries);
        var slot = -1;
        for (var i = 0; i < items.Count; i++)
        {
            var e = items[i];
            var key = all[e].Key;
            if ((slot < 0 || key != keys[slot]) && !keyIndex.TryGetValue(key, out slot))
            {
                slot = keys.Count;
                keyIndex.Add(key, slot);
                keys.Add(key);
            }
            sortKeys[i] = slot;
            sortItems[i] = e;
        }
        if (keyRanks.Length < keys.Count) keyRanks = new int[keys.Count * 2];
        keys.Sort();
        for (var i = 0; i < keys.Count; i++) keyRanks[keyIndex[keys[i]]] = i;
    }

    /// <summary>A float's bits turned so that unsigned order is the float's order.</summary>
    private static uint Sortable(float value)
    {
        var bits = BitConverter.SingleToUInt32Bits(value);
        return (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
    }

    private int ByKeyThenDepth(int a, int b)
    {
        var c = entries[a].Key.CompareTo(entries[b].Key);
        return c != 0 ? c : entries[a].Depth.CompareTo(entries[b].Depth);
    }

    /// <summary>Draws the still meshes <c>still[from..to]</c> of one key, building their GPU meshes again when they changed.</summary>
    private void DrawStill(in Key key, int from, int to, ITarget target, ref RenderStats stats)
    {
        if (!stillBatches.TryGetValue(key, out var batch)) stillBatches[key] = batch = new StillBatch();
        batch.Used = true;
        if (!Same(batch, from, to)) Build(batch, from, to);
        foreach (var mesh in batch.Meshes)
        {
            target.Draw(mesh);
            stats.Opaque++;
            stats.Triangles += mesh.TriangleCount;
        }
    }

    private bool Same(StillBatch batch, int from, int to)
    {
        if (batch.Members.Count != to - from) return false;
        if (batch.Eye.HasValue != eye.HasValue) return false;
        if (eye is { } now && Vector3.DistanceSquared(now, batch.Eye!.Value) > StillEyeRange * StillEyeRange) return false;
        for (var i = from; i < to; i++)
            if (!batch.Members[i - from].Equals(entries[still[i]].Placement)) return false;
        return true;
    }

    /// <summary>Places the meshes nearest first into the staging mesh and copies each full run into a GPU mesh of its own.</summary>
    private void Build(StillBatch batch, int from, int to)
    {
        batch.Unload();
        batch.Eye = eye;
        rebuild.Clear();
        for (var i = from; i < to; i++)
        {
            rebuild.Add(still[i]);
            batch.Members.Add(entries[still[i]].Placement);
        }
        rebuild.Sort(byKeyThenDepth);
        foreach (var index in rebuild)
        {
            var e = entries[index];
            var data = e.Part.Data;
            if (vertices + data.Positions.Length > DynamicMesh.MaxVertices || indices + data.Indices.Length > DynamicMesh.MaxIndices) Keep(batch);
            Append(e, data, eye, StillEyeRange);
        }
        Keep(batch);
    }

    /// <summary>Copies what the staging mesh holds into a new GPU mesh of the batch.</summary>
    private void Keep(StillBatch batch)
    {
        if (indices == 0) return;
        var mesh = new Mesh { VertexCount = vertices, TriangleCount = indices / 3 };
        mesh.Vertices = (float*)Copy(chunk.Positions, vertices * sizeof(Vector3));
        mesh.Normals = (float*)Copy(chunk.Normals, vertices * sizeof(Vector3));
        mesh.TexCoords = (float*)Copy(chunk.Uvs, vertices * sizeof(Vector2));
        mesh.Colors = (byte*)Copy(chunk.Colors, vertices * 4);
        mesh.Indices = (ushort*)Copy(chunk.Indices, indices * sizeof(ushort));
        UploadMesh(ref mesh, false);
        batch.Meshes.Add(mesh);
        vertices = 0;
        indices = 0;
    }

    /// <summary>A copy in memory raylib owns (it frees it with the mesh).</summary>
    private static void* Copy(void* source, int bytes)
    {
        var memory = MemAlloc((uint)bytes);
        Buffer.MemoryCopy(source, memory, bytes, bytes);
        return memory;
    }

    /// <summary>Frees the GPU meshes of keys that had no still meshes this frame.</summary>
    private void DropUnused()
    {
        unused.Clear();
        foreach (var (key, batch) in stillBatches)
        {
            if (!batch.Used) unused.Add(key);
            batch.Used = false;
        }
        foreach (var key in unused)
        {
            stillBatches[key].Unload();
            stillBatches.Remove(key);
        }
    }

    /// <summary>
    /// Places a mesh in the staging mesh. With an eye, a triangle is left out when it faces away from every
    /// point within <paramref name="margin"/> of the eye, and so is each corner that only such triangles use.
    /// </summary>
    private void Append(in Entry e, MeshData data, Vector3? eye, float margin)
    {
        var m = e.Part.Pre * Space.MirrorZ * e.World * Space.MirrorZ;
        Matrix4x4.Invert(m, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var count = data.Positions.Length;
        var sourcePositions = data.Positions;
        var sourceNormals = data.Normals;
        var sourceUvs = data.Uvs;
        var sourceIndices = data.Indices;
        var positions = chunk.Positions + vertices;
        var normals = chunk.Normals + vertices;
        var uvs = chunk.Uvs + vertices;
        var target = chunk.Indices + indices;
        var offset = vertices;
        if (eye is not { } from)
        {
            for (var i = 0; i < count; i++)
            {
                positions[i] = Vector3.Transform(sourcePositions[i], m);
                normals[i] = Vector3.TransformNormal(sourceNormals[i], normalMatrix);
            }
            sourceUvs.AsSpan(0, count).CopyTo(new Span<Vector2>(uvs, count));
            for (var i = 0; i < sourceIndices.Length; i++) target[i] = (ushort)(sourceIndices[i] + offset);
            Fill(e.Color, count);
            indices += sourceIndices.Length;
            return;
        }
        if (placed.Length < count)
        {
            placed = new Vector3[count];
            slots = new int[count];
        }
        for (var i = 0; i < count; i++)
        {
            placed[i] = Vector3.Transform(sourcePositions[i], m);
            slots[i] = -1;
        }
        var used = 0;
        var kept = 0;
        for (var i = 0; i < sourceIndices.Length; i += 3)
        {
            var p = placed[sourceIndices[i]];
            // Counter-clockwise fronts: the cross product of the edges points out of the front face.
            var n = Vector3.Cross(placed[sourceIndices[i + 1]] - p, placed[sourceIndices[i + 2]] - p);
            var facing = Vector3.Dot(n, from - p);
            if (facing < 0f && (margin == 0f || facing < -margin * n.Length())) continue;
            for (var k = i; k < i + 3; k++)
            {
                var v = sourceIndices[k];
                if (slots[v] < 0)
                {
                    slots[v] = used;
                    positions[used] = placed[v];
                    normals[used] = Vector3.TransformNormal(sourceNormals[v], normalMatrix);
                    uvs[used] = sourceUvs[v];
                    used++;
                }
                target[kept++] = (ushort)(slots[v] + offset);
            }
        }
        Fill(e.Color, used);
        indices += kept;
    }

    /// <summary>Gives the next <paramref name="count"/> vertices the colour and counts them in.</summary>
    private void Fill(Color color, int count)
    {
        new Span<uint>(chunk.Colors + vertices, count).Fill(DynamicMesh.Pack(Space.ToRaylib(color)));
        vertices += count;
    }

    private void DrawChunk(ITarget target, ref int draws, ref RenderStats stats)
    {
        if (indices == 0) return;
        target.Draw(chunk.Send(vertices, indices, normals: true));
        draws++;
        stats.Triangles += indices / 3;
        vertices = 0;
        indices = 0;
    }

    public void Dispose()
    {
        foreach (var batch in stillBatches.Values) batch.Unload();
        stillBatches.Clear();
    }
}
