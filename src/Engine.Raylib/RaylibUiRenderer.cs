using System.Numerics;
using FishShore.Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Draws UI meshes: the overlay over the 3D picture in screen pixels, and world-space and camera canvases
/// inside a 3D pass. Clips use a stack of scissor rectangles (raylib's scissor does not nest, so each push
/// intersects with the one below). Each command (neighbouring meshes with one texture and blend) goes to the
/// GPU as one mesh, its corners written straight into the mesh's buffers.
/// </summary>
public sealed unsafe partial class RaylibUiRenderer : IDisposable
{
    // Triangles per draw: the mesh's vertex room, a multiple of 3.
    private const int ChunkVertices = DynamicMesh.MaxVertices / 3 * 3;
    private readonly GpuTextures textures;
    private readonly DynamicMesh chunk = new();
    private Raylib_cs.Material material = LoadMaterialDefault();
    private readonly Dictionary<GlyphAtlas, RaylibGlyphAtlas> atlases = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<UI.Font, byte[]?> fontFiles = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<RectF> scissors = new();
    private int screenHeight;

    /// <summary>Draws images and render textures through the 3D renderer's GPU copies.</summary>
    internal RaylibUiRenderer(GpuTextures textures) => this.textures = textures;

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
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        scissors.Clear();
        var screen = new ScreenVertices(list, screenHeight);
        foreach (var command in list.Commands)
            if (!Clip(command)) DrawMesh(command, list.Indices, screen);
        EndClips();
        Rlgl.DrawRenderBatchActive();
        Blending.Set(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Draws a canvas in the world inside the current 3D pass (depth tested, depth writes already off).</summary>
    internal void DrawInWorld(UiWorldBatch batch)
    {
        screenHeight = GetScreenHeight();
        scissors.Clear();
        var world = new WorldVertices(batch);
        foreach (var command in batch.Commands)
            if (!Clip(command)) DrawMesh(command, batch.Indices, world);
        EndClips();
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

    private void ApplyScissor()
    {
        Rlgl.DrawRenderBatchActive();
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

    private void DrawMesh<T>(UiDrawCommand command, List<int> indices, T vertices) where T : struct, IVertexSource
    {
        var (id, uvScale, pixelUv, flip) = Resolve(command.Texture);
        if (id == 0) return;
        // A render texture holds premultiplied colour.
        var blend = Blending.For(command.Blend, flip);
        Blending.Set(blend);
        var premultiply = blend == BlendMode.Premultiplied;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = new Raylib_cs.Texture2D { Id = id, Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        for (var start = 0; start < command.IndexCount; start += ChunkVertices)
        {
            var count = Math.Min(ChunkVertices, command.IndexCount - start);
            var positions = chunk.Positions;
            var uvs = chunk.Uvs;
            var colors = chunk.Colors;
            var order = chunk.Indices;
            for (var i = 0; i < count; i++)
            {
                vertices.Get(indices[command.IndexStart + start + i], out positions[i], out var color, out var uv);
                colors[i] = Pack(color, premultiply);
                uvs[i] = pixelUv ? uv * uvScale : new Vector2(uv.X, flip ? uv.Y : 1f - uv.Y);
                order[i] = (ushort)i;
            }
            chunk.Draw(material, count, count - count % 3, normals: false);
            DrawCalls++;
            Triangles += count / 3;
        }
    }

    private static uint Pack(Rgba32 c, bool premultiply) => premultiply
        ? (uint)(c.R * c.A / 255 | (c.G * c.A / 255) << 8 | (c.B * c.A / 255) << 16 | c.A << 24)
        : (uint)(c.R | c.G << 8 | c.B << 16 | c.A << 24);

    /// <summary>The GPU texture id and how to read the coordinates: atlas pixels scaled, or 0..1 from the bottom left.</summary>
    private (uint Id, Vector2 UvScale, bool PixelUv, bool Flip) Resolve(object? texture)
    {
        switch (texture)
        {
            case null:
                return (Rlgl.GetTextureIdDefault(), Vector2.One, false, false);
            case GlyphAtlas a:
                var gpu = Atlas(a);
                gpu.Update();
                return (gpu.Texture.Id, new Vector2(1f / gpu.Width, 1f / gpu.Height), true, false);
            case Texture t when textures.Resolve(t) is { } resolved:
                // Render textures are stored bottom-up, like the UI's coordinates.
                return (resolved.Texture.Id, Vector2.One, false, resolved.BottomUp);
            default:
                return (0, Vector2.One, false, false);
        }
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
        foreach (var atlas in atlases.Values) atlas.Dispose();
        atlases.Clear();
        chunk.Dispose();
    }
}
