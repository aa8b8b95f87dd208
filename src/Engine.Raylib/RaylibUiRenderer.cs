using System.Numerics;
using FishShore.Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Draws UI meshes: the overlay over the 3D picture in screen pixels, and world-space and camera canvases
/// inside a 3D pass. Clips use a stack of scissor rectangles (raylib's scissor does not nest, so each push
/// intersects with the one below). Neighbouring meshes with one texture and blend go to the GPU as one batch.
/// </summary>
public sealed partial class RaylibUiRenderer : IDisposable
{
    private const int Quads = 0x0007;
    private const int ChunkIndices = 3000; // a multiple of 3
    private readonly GpuTextures textures;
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
        for (var start = 0; start < command.IndexCount; start += ChunkIndices)
        {
            var count = Math.Min(ChunkIndices, command.IndexCount - start);
            // rlgl keeps the draw mode of a batch entry only for quads, so each triangle goes as a quad
            // whose last corner repeats the third.
            Rlgl.CheckRenderBatchLimit(count / 3 * 4);
            Rlgl.SetTexture(id);
            Rlgl.Begin(Quads);
            for (var i = 0; i + 2 < count; i += 3)
            {
                var at = command.IndexStart + start + i;
                vertices.Emit(indices[at], uvScale, pixelUv, flip, premultiply);
                vertices.Emit(indices[at + 1], uvScale, pixelUv, flip, premultiply);
                vertices.Emit(indices[at + 2], uvScale, pixelUv, flip, premultiply);
                vertices.Emit(indices[at + 2], uvScale, pixelUv, flip, premultiply);
            }
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
    }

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
        if (!fontFiles.TryGetValue(atlas.Font, out var file))
        {
            file = atlas.Font.Data == null ? null : SfntFace.Extract(atlas.Font.Data.Data, atlas.Font.FaceIndex);
            fontFiles[atlas.Font] = file;
        }
        atlases[atlas] = gpu = new RaylibGlyphAtlas(atlas, file);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var atlas in atlases.Values) atlas.Dispose();
        atlases.Clear();
    }
}
