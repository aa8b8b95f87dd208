using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Draws a frame's draw list: passes into render textures first, then the screen passes, each in camera depth
/// order; in each pass opaque meshes, then transparent meshes, quads and world canvases back to front; then
/// screen text and the UI overlay. What is drawn goes to the GPU after each pass's opaque meshes and again
/// before the overlay, so a software renderer fills those pixels while the rest is still being sent.
/// </summary>
internal sealed unsafe partial class RaylibRenderer : IRenderBackend, MeshBatcher.ITarget, IDisposable
{
    private readonly PrimitiveModels models = new();
    private readonly RaylibUiRenderer ui;
    private readonly LitProgram cutOut = new(LitVariant.CutOut);
    private readonly LitProgram textured = new(LitVariant.Textured);
    private readonly LitProgram plain = new(LitVariant.Plain);
    private readonly Raylib_cs.Texture2D white;
    private readonly List<CameraPass> screenPasses = new();
    private readonly DynamicMesh staging = new();
    private readonly Dictionary<Camera, MeshBatcher> batchers = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Camera> drawnCameras = new(ReferenceEqualityComparer.Instance);
    private readonly List<Camera> goneCameras = new();
    private Raylib_cs.Material material;
    private CameraPass? drawing;
    private float pixelsPerUnitAtOne;
    private RenderStats stats;

    public RaylibRenderer()
    {
        DriverHeap.KeepFreedMemory();
        material = LoadMaterialDefault();
        material.Shader = cutOut.Shader;
        white = material.Maps[(int)MaterialMapIndex.Albedo].Texture;
        ui = new RaylibUiRenderer(Textures, staging);
        blendedRun = new MeshBatcher(staging);
    }

    /// <summary>
    /// Meshes whose bounds cover fewer pixels across than these draw with the tiny, the coarse, then the medium
    /// primitives (a sphere's bounds are three times its width): each cut keeps its outline within about a
    /// pixel of the round shape.
    /// </summary>
    private const float TinyBelowPixels = 36f, CoarseBelowPixels = 72f, MediumBelowPixels = 160f;

    /// <summary>What the last frame sent to the GPU.</summary>
    public RenderStats Stats => stats;

    /// <summary>The GPU copies of textures, shared with other drawing (UI images, raw images).</summary>
    public GpuTextures Textures { get; } = new();

    public void Render(DrawList frame)
    {
        Textures.ReleaseFreed();
        stats = default;
        ui.ResetCounts();
        Blending.Target(screen: true);
        Blending.Set(BlendMode.Alpha);
        var lightDirection = Vector3.Normalize(Space.ToRaylib(frame.LightDirection));
        var lightColor = new Vector3(frame.LightColor.R, frame.LightColor.G, frame.LightColor.B);
        var ambient = new Vector3(frame.Ambient.R, frame.Ambient.G, frame.Ambient.B);
        cutOut.SetLight(lightDirection, lightColor, ambient);
        textured.SetLight(lightDirection, lightColor, ambient);
        plain.SetLight(lightDirection, lightColor, ambient);

        foreach (var pass in frame.Cameras)
        {
            if (pass.Target == null || Textures.Target(pass.Target) is not { } target) continue;
            BeginTextureMode(target);
            Blending.Target(screen: false);
            Clear(pass, intoTexture: true);
            DrawPass(pass);
            EndTextureMode();
            Blending.Target(screen: true);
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
        GlFlush.Now();
        ui.Render(frame.Ui);
        stats.Ui = ui.DrawCalls;
        stats.Triangles += ui.Triangles;
        DropGoneCameras();
    }

    /// <summary>Frees the batches of cameras that drew nothing this frame.</summary>
    private void DropGoneCameras()
    {
        goneCameras.Clear();
        foreach (var camera in batchers.Keys)
            if (!drawnCameras.Contains(camera)) goneCameras.Add(camera);
        foreach (var camera in goneCameras)
        {
            batchers[camera].Dispose();
            batchers.Remove(camera);
        }
        drawnCameras.Clear();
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
        var batcher = Batcher(pass);
        foreach (var draw in pass.Meshes)
        {
            if (!draw.Surface.IsOpaque) continue;
            var resolved = Textures.Resolve(draw.Surface.Texture);
            var key = new MeshBatcher.Key(resolved?.Texture.Id ?? white.Id, UvTransform(draw.Surface, resolved is { BottomUp: true }), draw.Surface.Cutoff, draw.Surface.Lit);
            var part = Part(draw, out var depth);
            batcher.Add(new MeshBatcher.Entry(key, part, draw.World, draw.Color, depth));
        }
        // Back faces are left out on the CPU under the camera's own perspective; other projections leave them to the GPU.
        var eye = pass.Orthographic || pass.Projection != null ? (Vector3?)null : Space.ToRaylib(pass.Position);
        batcher.Flush(this, eye, ref stats);
        GlFlush.Now();
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;
        DrawTransparent(pass);
        EndMode3D();
    }

    /// <summary>The batches of the pass's camera, kept from frame to frame.</summary>
    private MeshBatcher Batcher(CameraPass pass)
    {
        var camera = pass.Camera!;
        drawnCameras.Add(camera);
        if (!batchers.TryGetValue(camera, out var batcher)) batchers[camera] = batcher = new MeshBatcher(staging);
        return batcher;
    }

    void MeshBatcher.ITarget.Begin(in MeshBatcher.Key key)
    {
        var program = Program(key.TextureId, key.Cutoff);
        program.SetSurface(key.UvTransform, key.Cutoff, key.Lit);
        material.Shader = program.Shader;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = new Raylib_cs.Texture2D { Id = key.TextureId, Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>The cheapest variant of the lit shader that draws a surface of this texture and cut-off.</summary>
    private LitProgram Program(uint textureId, float cutoff) => cutoff > 0f ? cutOut : textureId == white.Id ? plain : textured;

    void MeshBatcher.ITarget.Draw(in Mesh mesh) => Raylib_cs.Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);

    /// <summary>
    /// The primitive to draw, cut as finely as the pixels the shape covers in this pass call for, and how far
    /// its centre is in front of the camera.
    /// </summary>
    private PrimitivePart Part(in MeshDraw draw, out float depth)
    {
        var (center, radius) = Frustum.Bound(draw.World, draw.Mesh.LocalSize() * 0.5f);
        depth = Vector3.Dot(center - drawing!.Position, drawing.Forward);
        var distance = drawing.Orthographic ? 1f : MathF.Max(depth, 1e-3f);
        var pixels = radius * 2f * pixelsPerUnitAtOne / distance;
        var detail = pixels < TinyBelowPixels ? Detail.Tiny : pixels < CoarseBelowPixels ? Detail.Coarse : pixels < MediumBelowPixels ? Detail.Medium : Detail.Fine;
        return models.Part(draw.Mesh, detail);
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
        var texture = resolved?.Texture ?? white;
        var program = Program(texture.Id, surface.Cutoff);
        program.SetSurface(UvTransform(surface, bottomUp), surface.Cutoff, surface.Lit);
        material.Shader = program.Shader;
        var color = Space.ToRaylib(surface.Color);
        var blend = Blending.For(surface.Blend, bottomUp);
        Blending.Set(blend);
        material.Maps[(int)MaterialMapIndex.Albedo].Color = blend == BlendMode.Premultiplied ? Blending.Premultiply(color) : color;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        var part = Part(draw, out _);
        Raylib_cs.Raylib.DrawMesh(part.Mesh, material, Space.ModelMatrix(draw.World, part.Pre));
        stats.Transparent++;
        stats.Triangles += part.Mesh.TriangleCount;
    }

    public void Dispose()
    {
        Textures.Dispose();
        foreach (var batcher in batchers.Values) batcher.Dispose();
        batchers.Clear();
        blendedRun.Dispose();
        staging.Dispose();
        ui.Dispose();
        models.Dispose();
        cutOut.Dispose();
        textured.Dispose();
        plain.Dispose();
    }
}
