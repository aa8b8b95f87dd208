using System.Numerics;
using Raylib_cs;

namespace FishShore.Engine.Raylib;

/// <summary>
/// The transparent part of a pass: meshes, quads and world canvases sorted back to front, drawn with depth
/// testing and without depth writes. Neighbouring quads with the same texture and blend go to the GPU in one
/// batch; the batch is drawn before anything drawn another way so the order holds. So do neighbouring meshes
/// that share their surface settings, placed on the CPU in their order.
/// </summary>
internal sealed partial class RaylibRenderer
{
    private const int QuadMode = 0x0007;
    private readonly List<Sorted> transparent = new();
    private bool culling = true;
    private (uint Texture, BlendMode Blend)? quadRun;
    private readonly MeshBatcher blendedRun;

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
        for (var i = 0; i < transparent.Count; i++)
        {
            var item = transparent[i];
            if (item.Kind != Kind.Quad) quadRun = null;
            switch (item.Kind)
            {
                case Kind.Mesh:
                    Rlgl.DrawRenderBatchActive();
                    Cull(true);
                    var end = RunEnd(pass, i);
                    if (end == i + 1) DrawMesh(pass.Meshes[item.Index]);
                    else DrawMeshRun(pass, i, end);
                    i = end - 1;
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

    /// <summary>The end of the run of meshes from <paramref name="from"/> on that can go as one batch.</summary>
    private int RunEnd(CameraPass pass, int from)
    {
        var first = pass.Meshes[transparent[from].Index].Surface;
        var end = from + 1;
        while (end < transparent.Count && transparent[end].Kind == Kind.Mesh && Batches(first, pass.Meshes[transparent[end].Index].Surface)) end++;
        return end;
    }

    private static bool Batches(in Surface a, in Surface b)
        => ReferenceEquals(a.Texture, b.Texture) && a.TextureTransform == b.TextureTransform && a.Cutoff == b.Cutoff && a.Lit == b.Lit && a.Blend == b.Blend;

    /// <summary>Draws the meshes <c>transparent[from..to]</c>, of one surface but their colours, as one batch in their order.</summary>
    private void DrawMeshRun(CameraPass pass, int from, int to)
    {
        var surface = pass.Meshes[transparent[from].Index].Surface;
        var resolved = Textures.Resolve(surface.Texture);
        var bottomUp = resolved is { BottomUp: true };
        var blend = Blending.For(surface.Blend, bottomUp);
        Blending.Set(blend);
        var key = new MeshBatcher.Key(resolved?.Texture.Id ?? white.Id, UvTransform(surface, bottomUp), surface.Cutoff, surface.Lit);
        for (var i = from; i < to; i++)
        {
            var draw = pass.Meshes[transparent[i].Index];
            var c = draw.Color;
            var color = blend == BlendMode.Premultiplied ? new Color(c.R * c.A, c.G * c.A, c.B * c.A, c.A) : c;
            blendedRun.Add(new MeshBatcher.Entry(key, Part(draw, out var depth), draw.World, color, depth));
        }
        blendedRun.FlushInOrder(this, ref stats);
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
        var start = VertexColor(quad.Color, blend);
        var end = quad.EndColor == quad.Color ? start : VertexColor(quad.EndColor, blend);
        Corner(quad.P0, quad.Uv.X, quad.Uv.Y, bottomUp, start);
        Corner(quad.P1, quad.Uv.Z, quad.Uv.Y, bottomUp, end);
        Corner(quad.P2, quad.Uv.Z, quad.Uv.W, bottomUp, end);
        Corner(quad.P3, quad.Uv.X, quad.Uv.W, bottomUp, start);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static Raylib_cs.Color VertexColor(Color color, BlendMode blend)
    {
        var c = Space.ToRaylib(color);
        return blend == BlendMode.Premultiplied ? Blending.Premultiply(c) : c;
    }

    private static void Corner(Vector3 p, float u, float v, bool bottomUp, Raylib_cs.Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u, bottomUp ? v : 1f - v);
        var r = Space.ToRaylib(p);
        Rlgl.Vertex3f(r.X, r.Y, r.Z);
    }
}
