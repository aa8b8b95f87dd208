using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Draws a frame's draw list: passes into render textures first, then the screen passes, each in camera depth
/// order; in each pass opaque meshes, then transparent meshes, quads and world canvases back to front; then
/// screen text and the UI overlay.
/// </summary>
internal sealed unsafe partial class RaylibRenderer : IRenderBackend, IDisposable
{
    private readonly PrimitiveModels models = new();
    private readonly RaylibUiRenderer ui;
    private readonly Shader shader;
    private readonly int lightDirLoc;
    private readonly int lightColorLoc;
    private readonly int ambientLoc;
    private readonly int uvTransformLoc;
    private readonly int cutoffLoc;
    private readonly int litLoc;
    private readonly Raylib_cs.Texture2D white;
    private readonly List<CameraPass> screenPasses = new();
    private readonly MeshBatcher batcher = new();
    private readonly Action<MeshBatcher.Key> beginBatch;
    private Raylib_cs.Material material;
    private CameraPass? drawing;
    private float pixelsPerUnitAtOne;

    public RaylibRenderer()
    {
        shader = LoadShaderFromMemory(LitShader.Vertex, LitShader.Fragment);
        lightDirLoc = GetShaderLocation(shader, "lightDir");
        lightColorLoc = GetShaderLocation(shader, "lightColor");
        ambientLoc = GetShaderLocation(shader, "ambient");
        uvTransformLoc = GetShaderLocation(shader, "uvTransform");
        cutoffLoc = GetShaderLocation(shader, "cutoff");
        litLoc = GetShaderLocation(shader, "lit");
        material = LoadMaterialDefault();
        material.Shader = shader;
        white = material.Maps[(int)MaterialMapIndex.Albedo].Texture;
        ui = new RaylibUiRenderer(Textures);
        beginBatch = BeginBatch;
    }

    /// <summary>Meshes whose bounds cover fewer pixels across than these draw with the coarse, then the medium primitives.</summary>
    private const float CoarseBelowPixels = 24f, MediumBelowPixels = 160f;

    /// <summary>Batched draw calls of opaque meshes in the last frame.</summary>
    public int OpaqueDrawCalls => batcher.DrawCalls;

    /// <summary>The GPU copies of textures, shared with other drawing (UI images, raw images).</summary>
    public GpuTextures Textures { get; } = new();

    public void Render(DrawList frame)
    {
        Textures.ReleaseFreed();
        batcher.ResetCounts();
        Blending.Reset();
        Blending.Set(BlendMode.Alpha);
        SetShaderValue(shader, lightDirLoc, Vector3.Normalize(Space.ToRaylib(frame.LightDirection)), ShaderUniformDataType.Vec3);
        SetShaderValue(shader, lightColorLoc, new Vector3(frame.LightColor.R, frame.LightColor.G, frame.LightColor.B), ShaderUniformDataType.Vec3);
        SetShaderValue(shader, ambientLoc, new Vector3(frame.Ambient.R, frame.Ambient.G, frame.Ambient.B), ShaderUniformDataType.Vec3);

        foreach (var pass in frame.Cameras)
        {
            if (pass.Target == null || Textures.Target(pass.Target) is not { } target) continue;
            BeginTextureMode(target);
            Clear(pass, intoTexture: true);
            DrawPass(pass);
            EndTextureMode();
            Textures.MarkFilled(pass.Target);
        }

        screenPasses.Clear();
        foreach (var pass in frame.Cameras)
            if (pass.Target == null) screenPasses.Add(pass);
        ClearBackground(Space.ToRaylib(screenPasses.Count > 0 ? screenPasses[0].Background : frame.Background));
        for (var i = 0; i < screenPasses.Count; i++)
        {
            if (i > 0) Clear(screenPasses[i], intoTexture: false);
            DrawPass(screenPasses[i]);
        }
        var height = GetScreenHeight();
        foreach (var text in frame.Texts)
        {
            var topLeft = Space.ToRaylibScreen(text.Position, height) - new Vector2(0, text.Size);
            DrawText(text.Text, (int)topLeft.X, (int)topLeft.Y, text.Size, Space.ToRaylib(text.Color));
        }
        ui.Render(frame.Ui);
    }

    /// <summary>
    /// Clears colour and depth, or depth only for a camera that keeps the picture below it. A render texture
    /// holds premultiplied colour, so its background is cleared premultiplied too.
    /// </summary>
    private static void Clear(CameraPass pass, bool intoTexture)
    {
        if (pass.ClearsColor)
        {
            var c = Space.ToRaylib(pass.Background);
            ClearBackground(intoTexture ? Blending.Premultiply(c) : c);
            return;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private void DrawPass(CameraPass pass)
    {
        var camera = new Camera3D
        {
            Position = Space.ToRaylib(pass.Position),
            Target = Space.ToRaylib(pass.Position + pass.Forward),
            Up = Space.ToRaylib(pass.Up),
            FovY = pass.Orthographic ? pass.OrthographicSize * 2f : pass.FieldOfView,
            Projection = pass.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
        Rlgl.SetClipPlanes(pass.NearClip, pass.FarClip);
        BeginMode3D(camera);
        if (pass.Projection is { } projection) Rlgl.SetMatrixProjection(Space.ProjectionMatrix(projection));
        drawing = pass;
        var height = pass.Target?.Height ?? GetScreenHeight();
        pixelsPerUnitAtOne = pass.Orthographic
            ? height / 2f / MathF.Max(pass.OrthographicSize, 1e-4f)
            : height / 2f / MathF.Tan(pass.FieldOfView * MathF.PI / 360f);
        foreach (var draw in pass.Meshes)
        {
            if (!draw.Surface.IsOpaque) continue;
            var resolved = Textures.Resolve(draw.Surface.Texture);
            var key = new MeshBatcher.Key(resolved?.Texture.Id ?? white.Id, UvTransform(draw.Surface, resolved is { BottomUp: true }), draw.Surface.Cutoff, draw.Surface.Lit);
            batcher.Add(new MeshBatcher.Entry(key, Part(draw), draw.World, draw.Color));
        }
        batcher.Flush(beginBatch, material);
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;
        DrawTransparent(pass);
        EndMode3D();
    }

    private void BeginBatch(MeshBatcher.Key key)
    {
        SetShaderValue(shader, uvTransformLoc, key.UvTransform, ShaderUniformDataType.Vec4);
        SetShaderValue(shader, cutoffLoc, key.Cutoff, ShaderUniformDataType.Float);
        SetShaderValue(shader, litLoc, key.Lit ? 1f : 0f, ShaderUniformDataType.Float);
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = new Raylib_cs.Texture2D { Id = key.TextureId, Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>The primitive to draw, cut as finely as the pixels the shape covers in this pass call for.</summary>
    private PrimitivePart Part(in MeshDraw draw)
    {
        var (center, radius) = Frustum.Bound(draw.World, draw.Mesh.LocalSize() * 0.5f);
        var distance = drawing!.Orthographic ? 1f : MathF.Max(Vector3.Dot(center - drawing.Position, drawing.Forward), 1e-3f);
        var pixels = radius * 2f * pixelsPerUnitAtOne / distance;
        return models.Part(draw.Mesh, pixels < CoarseBelowPixels ? Detail.Coarse : pixels < MediumBelowPixels ? Detail.Medium : Detail.Fine);
    }

    /// <summary>The meshes' v = 0 samples the first stored row: the top of an image, the bottom of a render texture.</summary>
    private static Vector4 UvTransform(in Surface surface, bool bottomUp)
    {
        var st = surface.TextureTransform;
        return bottomUp ? new Vector4(st.X, -st.Y, st.Z, 1f - st.W) : st;
    }

    private void DrawMesh(MeshDraw draw)
    {
        var surface = draw.Surface;
        var resolved = Textures.Resolve(surface.Texture);
        var bottomUp = resolved is { BottomUp: true };
        SetShaderValue(shader, uvTransformLoc, UvTransform(surface, bottomUp), ShaderUniformDataType.Vec4);
        SetShaderValue(shader, cutoffLoc, surface.Cutoff, ShaderUniformDataType.Float);
        SetShaderValue(shader, litLoc, surface.Lit ? 1f : 0f, ShaderUniformDataType.Float);
        var color = Space.ToRaylib(surface.Color);
        var blend = Blending.For(surface.Blend, bottomUp);
        Blending.Set(blend);
        material.Maps[(int)MaterialMapIndex.Albedo].Color = blend == BlendMode.Premultiplied ? Blending.Premultiply(color) : color;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = resolved?.Texture ?? white;
        var part = Part(draw);
        Raylib_cs.Raylib.DrawMesh(part.Mesh, material, Space.ModelMatrix(draw.World, part.Pre));
    }

    public void Dispose()
    {
        Textures.Dispose();
        batcher.Dispose();
        ui.Dispose();
        models.Dispose();
        UnloadShader(shader);
    }
}
