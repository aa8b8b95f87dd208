using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>
/// Draws a frame's draw list: passes into render textures first, then the screen passes, each in camera depth
/// order; in each pass opaque meshes, then transparent meshes and quads back to front; then screen text.
/// </summary>
internal sealed unsafe class RaylibRenderer : IRenderBackend, IDisposable
{
    private const int QuadMode = 0x0007;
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
    private Raylib_cs.Material material;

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
    }

    /// <summary>The GPU copies of textures, shared with other drawing (UI images, raw images).</summary>
    public GpuTextures Textures { get; } = new();

    public void Render(DrawList frame)
    {
        Textures.ReleaseFreed();
        SetShaderValue(shader, lightDirLoc, Vector3.Normalize(Space.ToRaylib(frame.LightDirection)), ShaderUniformDataType.Vec3);
        SetShaderValue(shader, lightColorLoc, new Vector3(frame.LightColor.R, frame.LightColor.G, frame.LightColor.B), ShaderUniformDataType.Vec3);
        SetShaderValue(shader, ambientLoc, new Vector3(frame.Ambient.R, frame.Ambient.G, frame.Ambient.B), ShaderUniformDataType.Vec3);

        foreach (var pass in frame.Cameras)
        {
            if (pass.Target == null || Textures.Target(pass.Target) is not { } target) continue;
            BeginTextureMode(target);
            Clear(pass);
            DrawPass(pass);
            EndTextureMode();
        }

        var screen = frame.Cameras.Where(static p => p.Target == null).ToList();
        ClearBackground(Space.ToRaylib(screen.FirstOrDefault()?.Background ?? frame.Background));
        for (var i = 0; i < screen.Count; i++)
        {
            if (i > 0) Clear(screen[i]);
            DrawPass(screen[i]);
        }
        var height = GetScreenHeight();
        foreach (var text in frame.Texts)
        {
            var topLeft = Space.ToRaylibScreen(text.Position, height) - new Vector2(0, text.Size);
            DrawText(text.Text, (int)topLeft.X, (int)topLeft.Y, text.Size, Space.ToRaylib(text.Color));
        }
        ui.Render(frame.Ui);
    }

    /// <summary>Clears colour and depth, or depth only for a camera that keeps the picture below it.</summary>
    private static void Clear(CameraPass pass)
    {
        if (pass.ClearsColor)
        {
            ClearBackground(Space.ToRaylib(pass.Background));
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
        foreach (var draw in pass.Meshes)
            if (draw.Color.A >= 0.999f) DrawMesh(draw);

        var transparent = new List<(float Distance, int Order, int Index)>();
        for (var i = 0; i < pass.Meshes.Count; i++)
            if (pass.Meshes[i].Color.A < 0.999f) transparent.Add((Vector3.DistanceSquared(pass.Meshes[i].World.Translation, pass.Position), 0, i));
        for (var i = 0; i < pass.Quads.Count; i++)
            transparent.Add((Vector3.DistanceSquared(pass.Quads[i].Center, pass.Position), pass.Quads[i].Order, ~i));
        if (transparent.Count > 0)
        {
            transparent.Sort(static (a, b) => a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance) : a.Order.CompareTo(b.Order));
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableDepthMask();
            foreach (var (_, _, index) in transparent)
            {
                if (index >= 0) DrawMesh(pass.Meshes[index]);
                else DrawQuad(pass.Quads[~index]);
            }
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableDepthMask();
        }
        EndMode3D();
    }

    private void DrawMesh(MeshDraw draw)
    {
        var surface = draw.Surface;
        var resolved = Textures.Resolve(surface.Texture);
        var st = surface.TextureTransform;
        // The meshes' v = 0 samples the first stored row: the top of an image, the bottom of a render texture.
        var uv = resolved is { BottomUp: true } ? new Vector4(st.X, -st.Y, st.Z, 1f - st.W) : st;
        SetShaderValue(shader, uvTransformLoc, uv, ShaderUniformDataType.Vec4);
        SetShaderValue(shader, cutoffLoc, surface.Cutoff, ShaderUniformDataType.Float);
        SetShaderValue(shader, litLoc, surface.Lit ? 1f : 0f, ShaderUniformDataType.Float);
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Space.ToRaylib(surface.Color);
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = resolved?.Texture ?? white;
        foreach (var (mesh, pre) in models.Parts(draw.Mesh))
            Raylib_cs.Raylib.DrawMesh(mesh, material, Space.ModelMatrix(draw.World, pre));
    }

    private void DrawQuad(QuadDraw quad)
    {
        var resolved = Textures.Resolve(quad.Texture);
        var bottomUp = resolved is { BottomUp: true };
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(resolved?.Texture.Id ?? white.Id);
        Rlgl.Begin(QuadMode);
        var c = Space.ToRaylib(quad.Color);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Corner(quad.P0, quad.Uv.X, quad.Uv.Y);
        Corner(quad.P1, quad.Uv.Z, quad.Uv.Y);
        Corner(quad.P2, quad.Uv.Z, quad.Uv.W);
        Corner(quad.P3, quad.Uv.X, quad.Uv.W);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();

        void Corner(Vector3 p, float u, float v)
        {
            Rlgl.TexCoord2f(u, bottomUp ? v : 1f - v);
            var r = Space.ToRaylib(p);
            Rlgl.Vertex3f(r.X, r.Y, r.Z);
        }
    }

    public void Dispose()
    {
        Textures.Dispose();
        ui.Dispose();
        models.Dispose();
        UnloadShader(shader);
    }
}
