using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>Draws a frame's draw list: cameras in depth order, opaque meshes, then transparent ones back to front, then text.</summary>
internal sealed unsafe class RaylibRenderer : IRenderBackend, IDisposable
{
    private readonly PrimitiveModels models = new();
    private readonly RaylibUiRenderer ui = new();
    private readonly Shader shader;
    private readonly int lightDirLoc;
    private readonly int lightColorLoc;
    private readonly int ambientLoc;
    private Material material;

    public RaylibRenderer()
    {
        shader = LoadShaderFromMemory(LitShader.Vertex, LitShader.Fragment);
        lightDirLoc = GetShaderLocation(shader, "lightDir");
        lightColorLoc = GetShaderLocation(shader, "lightColor");
        ambientLoc = GetShaderLocation(shader, "ambient");
        material = LoadMaterialDefault();
        material.Shader = shader;
    }

    public void Render(DrawList frame)
    {
        ClearBackground(Space.ToRaylib(frame.Cameras.FirstOrDefault()?.Background ?? frame.Background));
        SetShaderValue(shader, lightDirLoc, Vector3.Normalize(Space.ToRaylib(frame.LightDirection)), ShaderUniformDataType.Vec3);
        SetShaderValue(shader, lightColorLoc, new Vector3(frame.LightColor.R, frame.LightColor.G, frame.LightColor.B), ShaderUniformDataType.Vec3);
        SetShaderValue(shader, ambientLoc, new Vector3(frame.Ambient.R, frame.Ambient.G, frame.Ambient.B), ShaderUniformDataType.Vec3);

        var first = true;
        foreach (var pass in frame.Cameras)
        {
            if (!first && pass.ClearsColor) ClearBackground(Space.ToRaylib(pass.Background));
            first = false;
            DrawPass(pass);
        }
        var height = GetScreenHeight();
        foreach (var text in frame.Texts)
        {
            var topLeft = Space.ToRaylibScreen(text.Position, height) - new Vector2(0, text.Size);
            DrawText(text.Text, (int)topLeft.X, (int)topLeft.Y, text.Size, Space.ToRaylib(text.Color));
        }
        ui.Render(frame.Ui);
    }

    private void DrawPass(CameraPass pass)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, pass.Rotation);
        var up = Vector3.Transform(Vector3.UnitY, pass.Rotation);
        var camera = new Camera3D
        {
            Position = Space.ToRaylib(pass.Position),
            Target = Space.ToRaylib(pass.Position + forward),
            Up = Space.ToRaylib(up),
            FovY = pass.Orthographic ? pass.OrthographicSize * 2f : pass.FieldOfView,
            Projection = pass.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
        Rlgl.SetClipPlanes(pass.NearClip, pass.FarClip);
        BeginMode3D(camera);
        foreach (var draw in pass.Meshes)
            if (draw.Color.A >= 0.999f) DrawMesh(draw);

        var transparent = pass.Meshes.Where(static d => d.Color.A < 0.999f)
            .OrderByDescending(d => Vector3.DistanceSquared(d.World.Translation, pass.Position)).ToList();
        if (transparent.Count > 0)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableDepthMask();
            foreach (var draw in transparent) DrawMesh(draw);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableDepthMask();
        }
        EndMode3D();
    }

    private void DrawMesh(MeshDraw draw)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Space.ToRaylib(draw.Color);
        foreach (var (mesh, pre) in models.Parts(draw.Mesh))
            Raylib_cs.Raylib.DrawMesh(mesh, material, Space.ModelMatrix(draw.World, pre));
    }

    public void Dispose()
    {
        ui.Dispose();
        models.Dispose();
        UnloadShader(shader);
    }
}
