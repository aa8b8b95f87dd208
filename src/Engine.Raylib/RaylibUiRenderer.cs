using System.Numerics;
using System.Runtime.InteropServices;
using FishShore.Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Draws UI meshes: the overlay over the 3D picture in screen pixels, and world-space and camera canvases
/// inside a 3D pass. Clips use a stack of scissor rectangles (raylib's scissor does not nest, so each push
/// intersects with the one below). Each run of commands with the same texture, blend and clip is gathered,
/// corners shared as the draw list shares them, into one mesh and drawn with one call. Untextured commands
/// read the white block of the glyph atlas next to them, so panels of text on plain shapes draw as one.
/// </summary>
public sealed unsafe partial class RaylibUiRenderer : IDisposable
{
    // Indices gathered from one command at a time, so a command's corners fit in the mesh however it numbers them.
    private const int PieceIndices = 3 * 1024;
    private readonly GpuTextures textures;
    private readonly DynamicMesh mesh;
    private Raylib_cs.Material material;
    private int vertices;
    private int indices;
    private readonly Dictionary<GlyphAtlas, RaylibGlyphAtlas> atlases = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<UI.Font, byte[]?> fontFiles = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<RectF> scissors = new();
    private int screenHeight;
    // The texture and blend of the draw rlgl is filling (for the counts), and its glyph atlas when it draws text.
    private (uint Texture, BlendMode Blend)? run;
    private RaylibGlyphAtlas? runAtlas;

    /// <summary>Draws images and render textures through the 3D renderer's GPU copies, into its staging mesh.</summary>
    internal RaylibUiRenderer(GpuTextures textures, DynamicMesh staging)
    {
        this.textures = textures;
        mesh = staging;
        material = LoadMaterialDefault();
    }

    /// <summary>Characters drawn so far that the font had no glyph for.</summary>
    public int MissingGlyphs
    {
        get
        {
            var missing = 0;
            foreach (var atlas in atlases.Values) missing += atlas.MissingGlyphs;
            return missing;
        }
    }

    /// <summary>Draw calls and triangles sent since <see cref="ResetCounts"/>.</summary>
    internal int DrawCalls { get; private set; }

    internal long Triangles { get; private set; }

    internal void ResetCounts()
    {
        DrawCalls = 0;
        Triangles = 0;
    }

    public void Render(UiDrawList list)
    {
        if (list.Commands.Count == 0) return;
        screenHeight = GetScreenHeight();
        Flush();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        scissors.Clear();
        var screen = new ScreenVertices(list, screenHeight);
        for (var i = 0; i < list.Commands.Count; i++)
            if (!Clip(list.Commands[i])) DrawMesh(list.Commands, i, list.Indices, screen);
        EndClips();
        Flush();
        Blending.Set(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Draws a canvas in the world inside the current 3D pass (depth tested, depth writes already off).</summary>
    internal void DrawInWorld(UiWorldBatch batch)
    {
        screenHeight = GetScreenHeight();
        run = null;
        runAtlas = null;
        scissors.Clear();
        var world = new WorldVertices(batch);
        for (var i = 0; i < batch.Commands.Count; i++)
            if (!Clip(batch.Commands[i])) DrawMesh(batch.Commands, i, batch.Indices, world);
        EndClips();
        Flush();
    }

    private bool Clip(UiDrawCommand command)
    {
        switch (command.Kind)
        {
            case UiDrawCommandKind.PushClip:
                scissors.Push(scissors.Count > 0 ? command.Clip.Intersect(scissors.Peek()) : command.Clip);
                ApplyScissor();
                return true;
            case UiDrawCommandKind.PopClip:
                if (scissors.Count > 0) scissors.Pop();
                ApplyScissor();
                return true;
            default:
                return false;
        }
    }

    private void EndClips()
    {
        if (scissors.Count == 0) return;
        scissors.Clear();
        ApplyScissor();
    }

    /// <summary>Draws the run gathered so far and ends it.</summary>
    private void Flush()
    {
        Draw();
        run = null;
        runAtlas = null;
    }

    /// <summary>Draws the corners gathered so far with the run's texture.</summary>
    private void Draw()
    {
        if (indices == 0) return;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = new Raylib_cs.Texture2D { Id = run!.Value.Texture, Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib_cs.Raylib.DrawMesh(mesh.Send(vertices, indices, normals: false), material, Matrix4x4.Identity);
        DrawCalls++;
        vertices = 0;
        indices = 0;
    }

    private void ApplyScissor()
    {
        Flush();
        if (scissors.Count == 0)
        {
            EndScissorMode();
            return;
        }
        var r = scissors.Peek();
        var x = (int)MathF.Floor(r.X);
        var top = (int)MathF.Floor(screenHeight - r.YMax);
        BeginScissorMode(x, top, Math.Max(0, (int)MathF.Ceiling(r.XMax) - x), Math.Max(0, (int)MathF.Ceiling(screenHeight - r.Y) - top));
    }

    private void DrawMesh<T>(IReadOnlyList<UiDrawCommand> commands, int at, List<int> indexList, T source) where T : struct, IVertexSource
    {
        var command = commands[at];
        var (id, uvScale, uvOffset, bottomUp, atlas) = command.Texture == null && WhiteAtlas(commands, at) is { } white
            ? (white.Texture.Id, Vector2.Zero, white.WhiteUv!.Value, false, white)
            : Resolve(command.Texture);
        if (id == 0) return;
        // A render texture holds premultiplied colour.
        var blend = Blending.For(command.Blend, bottomUp);
        if (run != (id, blend))
        {
            Flush();
            Blending.Set(blend);
            run = (id, blend);
        }
        runAtlas = atlas;
        var premultiply = blend == BlendMode.Premultiplied;
        var count = command.IndexCount - command.IndexCount % 3;
        Triangles += count / 3;
        var all = CollectionsMarshal.AsSpan(indexList);
        for (var start = 0; start < count; start += PieceIndices)
        {
            var piece = all.Slice(command.IndexStart + start, Math.Min(PieceIndices, count - start));
            var (first, last) = Bounds(piece);
            // Corners numbered close together go once each, as the list shares them; scattered ones once per use.
            var shared = last - first < piece.Length;
            var needed = shared ? last - first + 1 : piece.Length;
            if (vertices + needed > DynamicMesh.MaxVertices || indices + piece.Length > DynamicMesh.MaxIndices) Draw();
            var positions = mesh.Positions + vertices;
            var uvs = mesh.Uvs + vertices;
            var colors = mesh.Colors + vertices;
            var target = mesh.Indices + indices;
            for (var i = 0; i < needed; i++)
            {
                source.Get(shared ? first + i : piece[i], out positions[i], out var color, out var uv);
                uvs[i] = uv * uvScale + uvOffset;
                var c = premultiply ? Premultiplied(color) : color;
                colors[i] = (uint)(c.R | c.G << 8 | c.B << 16 | c.A << 24);
            }
            for (var i = 0; i < piece.Length; i++) target[i] = (ushort)(vertices + (shared ? piece[i] - first : i));
            vertices += needed;
            indices += piece.Length;
        }
    }

    private static (int First, int Last) Bounds(ReadOnlySpan<int> values)
    {
        int first = int.MaxValue, last = int.MinValue;
        foreach (var v in values)
        {
            first = Math.Min(first, v);
            last = Math.Max(last, v);
        }
        return (first, last);
    }

    private static Rgba32 Premultiplied(Rgba32 c) => new((byte)(c.R * c.A / 255), (byte)(c.G * c.A / 255), (byte)(c.B * c.A / 255), c.A);

    /// <summary>
    /// The GPU texture id, how the draw list's coordinates map onto it (atlas pixels scaled, or 0..1 from the
    /// bottom left), whether it is stored bottom-up, and its glyph atlas when it is one.
    /// </summary>
    private (uint Id, Vector2 UvScale, Vector2 UvOffset, bool BottomUp, RaylibGlyphAtlas? Atlas) Resolve(object? texture)
    {
        switch (texture)
        {
            case null:
                return (Rlgl.GetTextureIdDefault(), new Vector2(1f, -1f), new Vector2(0f, 1f), false, null);
            case GlyphAtlas a:
                var gpu = Current(a);
                return (gpu.Texture.Id, new Vector2(1f / gpu.Width, 1f / gpu.Height), Vector2.Zero, false, gpu);
            // Render textures are stored bottom-up, like the UI's coordinates; images top-down.
            case Texture t when textures.Resolve(t) is { } resolved:
                return resolved.BottomUp
                    ? (resolved.Texture.Id, Vector2.One, Vector2.Zero, true, null)
                    : (resolved.Texture.Id, new Vector2(1f, -1f), new Vector2(0f, 1f), false, null);
            default:
                return (0, Vector2.One, Vector2.Zero, false, null);
        }
    }

    /// <summary>
    /// The glyph atlas an untextured command can read white from: the one of the run it continues, else the one
    /// of the next command when that draws text; null when neither has a white block.
    /// </summary>
    private RaylibGlyphAtlas? WhiteAtlas(IReadOnlyList<UiDrawCommand> commands, int at)
    {
        if (runAtlas?.WhiteUv != null) return runAtlas;
        if (at + 1 >= commands.Count || commands[at + 1] is not { Kind: UiDrawCommandKind.Mesh, Texture: GlyphAtlas text }) return null;
        var gpu = Current(text);
        return gpu.WhiteUv != null ? gpu : null;
    }

    /// <summary>The GPU copy of the atlas with every glyph added so far.</summary>
    private RaylibGlyphAtlas Current(GlyphAtlas atlas)
    {
        var gpu = Atlas(atlas);
        // Corners batched already read the atlas as it is now.
        if (gpu.Stale) Flush();
        gpu.Update();
        return gpu;
    }

    private RaylibGlyphAtlas Atlas(GlyphAtlas atlas)
    {
        if (atlases.TryGetValue(atlas, out var gpu)) return gpu;
        atlases[atlas] = gpu = new RaylibGlyphAtlas(atlas, FontFile);
        return gpu;
    }

    /// <summary>The font's face as a standalone file for the rasteriser, made once; null for the built-in font.</summary>
    private byte[]? FontFile(UI.Font font)
    {
        if (!fontFiles.TryGetValue(font, out var file))
        {
            file = font.Data == null ? null : SfntFace.Extract(font.Data.Data, font.FaceIndex);
            fontFiles[font] = file;
        }
        return file;
    }

    public void Dispose()
    {
        // The material's texture is one of the runs'; its owner frees that.
        MemFree(material.Maps);
        foreach (var atlas in atlases.Values) atlas.Dispose();
        atlases.Clear();
    }
}
