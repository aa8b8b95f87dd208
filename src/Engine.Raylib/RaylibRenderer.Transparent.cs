using System.Numerics;
using Raylib_cs;

namespace FishShore.Engine.Raylib;

/// <summary>
/// The transparent part of a pass: meshes, quads and world canvases sorted back to front, drawn with depth
/// testing and without depth writes. Neighbouring quads with the same texture and blend go to the GPU in one
/// batch; the batch is drawn before anything drawn another way so the order holds.
/// </summary>
internal sealed partial class RaylibRenderer
{
    private const int QuadMode = 0x0007;
    private readonly List<Sorted> transparent = new();
    private bool culling = true;
    private (uint Texture, BlendMode Blend)? quadRun;

    private enum Kind { Mesh, Quad, Canvas }

    private readonly record struct Sorted(float Distance, int Order, Kind Kind, int Index);

    private void DrawTransparent(CameraPass pass)
    {
        transparent.Clear();
        for (var i = 0; i < pass.Meshes.Count; i++)
            if (!pass.Meshes[i].Surface.IsOpaque) transparent.Add(new Sorted(Vector3.DistanceSquared(pass.Meshes[i].World.Translation, pass.Position), 0, Kind.Mesh, i));
        for (var i = 0; i < pass.Quads.Count; i++)
            transparent.Add(new Sorted(Vector3.DistanceSquared(pass.Quads[i].Center, pass.Position), pass.Quads[i].Order, Kind.Quad, i));
        for (var i = 0; i < pass.Canvases.Count; i++)
            transparent.Add(new Sorted(Vector3.DistanceSquared(pass.Canvases[i].Center, pass.Position), pass.Canvases[i].SortingOrder, Kind.Canvas, i));
        if (transparent.Count == 0) return;
        transparent.Sort(static (a, b) => a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance) : a.Order.CompareTo(b.Order));
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        quadRun = null;
        foreach (var item in transparent)
        {
            if (item.Kind != Kind.Quad) quadRun = null;
            switch (item.Kind)
            {
                case Kind.Mesh:
                    Rlgl.DrawRenderBatchActive();
                    Cull(true);
                    DrawMesh(pass.Meshes[item.Index]);
                    break;
                case Kind.Quad:
                    Cull(false);
                    DrawQuad(pass.Quads[item.Index]);
                    break;
                default:
                    Cull(false);
                    ui.DrawInWorld(pass.Canvases[item.Index]);
                    break;
            }
        }
        Cull(true);
        Blending.Set(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
    }

    /// <summary>Switches back-face culling, drawing what is batched first (the state applies when it is drawn).</summary>
    private void Cull(bool on)
    {
        if (on == culling) return;
        Rlgl.DrawRenderBatchActive();
        culling = on;
        if (on) Rlgl.EnableBackfaceCulling();
        else Rlgl.DisableBackfaceCulling();
    }

    private void DrawQuad(QuadDraw quad)
    {
        var resolved = Textures.Resolve(quad.Texture);
        var bottomUp = resolved is { BottomUp: true };
        var blend = Blending.For(quad.Blend, bottomUp);
        Blending.Set(blend);
        var texture = resolved?.Texture.Id ?? white.Id;
        if (quadRun != (texture, blend)) stats.Quads++;
        quadRun = (texture, blend);
        stats.Triangles += 2;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(QuadMode);
        var c = Space.ToRaylib(quad.Color);
        if (blend == BlendMode.Premultiplied) c = Blending.Premultiply(c);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Corner(quad.P0, quad.Uv.X, quad.Uv.Y, bottomUp);
        Corner(quad.P1, quad.Uv.Z, quad.Uv.Y, bottomUp);
        Corner(quad.P2, quad.Uv.Z, quad.Uv.W, bottomUp);
        Corner(quad.P3, quad.Uv.X, quad.Uv.W, bottomUp);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector3 p, float u, float v, bool bottomUp)
    {
        Rlgl.TexCoord2f(u, bottomUp ? v : 1f - v);
        var r = Space.ToRaylib(p);
        Rlgl.Vertex3f(r.X, r.Y, r.Z);
    }
}
