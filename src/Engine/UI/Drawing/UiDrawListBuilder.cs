/*
 * Converts walked nodes into screen vertices and draw commands in one pass, keeping nothing
 * between calls. Append handles clip steps first, then projects each drawn graphic through Project
 * and adds its tinted corners, indices and command. Node order is kept, so later graphics are
 * drawn over earlier ones.
 */
using System.Numerics;

namespace FishShore.Engine.UI;

/// <summary>Turns walked graphics into screen-space vertices, merging neighbours that share a texture and clip.</summary>
internal static class UiDrawListBuilder
{
    /// <summary>
    /// Adds to whatever the list already holds. The projections run parallel to the nodes, so there
    /// must be one for each graphic that gets projected.
    /// </summary>
    public static void Append(List<UiNode> nodes, List<ScreenProjection> projections, UiDrawList list)
    {
        var screen = new List<Vector2>();
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            switch (node.Kind)
            {
                case UiNodeKind.PushClip:
                    list.Commands.Add(new UiDrawCommand(UiDrawCommandKind.PushClip, null, 0, 0, node.Clip ?? default));
                    continue;
                case UiNodeKind.PopClip:
                    list.Commands.Add(new UiDrawCommand(UiDrawCommandKind.PopClip, null, 0, 0, default));
                    continue;
            }
            // Clip nodes carry Drawn as false too, so they have to be dealt with above this test.
            if (!node.Drawn) continue;
            var graphic = node.Graphic!;
            var mesh = graphic.Mesh;
            if (mesh.Indices.Count == 0) continue;
            // Projection comes before any output, so a graphic that fails leaves no stray vertices
            // or indices behind.
            if (!Project(mesh, graphic.Transform.LocalToWorldMatrix, projections[i], screen)) continue;

            var tint = graphic.StateTint;
            var alpha = node.Alpha * graphic.StateAlpha;
            var baseIndex = list.Vertices.Count;
            for (var v = 0; v < mesh.Vertices.Count; v++)
            {
                var source = mesh.Vertices[v];
                var c = source.Color.ToColor() * tint;
                list.Vertices.Add(new UiDrawVertex(screen[v], Rgba32.From(c with { A = c.A * alpha }), source.Uv0));
            }
            var start = list.Indices.Count;
            foreach (var index in mesh.Indices) list.Indices.Add(baseIndex + index);
            var texture = graphic.MainTexture;
            // The new indices directly follow the last mesh's, so a shared texture only needs a
            // larger count; a clip command in between prevents it.
            if (list.Commands.Count > 0 && list.Commands[^1] is { Kind: UiDrawCommandKind.Mesh } last && last.Texture == texture)
                list.Commands[^1] = last with { IndexCount = last.IndexCount + mesh.Indices.Count };
            else
                list.Commands.Add(new UiDrawCommand(UiDrawCommandKind.Mesh, texture, start, mesh.Indices.Count, default));
        }
    }

    private static bool Project(UiMesh mesh, Matrix4x4 toWorld, in ScreenProjection projection, List<Vector2> screen)
    {
        // Clearing lets one buffer serve all graphics and keeps entry v matched to mesh vertex v.
        screen.Clear();
        foreach (var v in mesh.Vertices)
        {
            if (!projection.WorldToScreen(Vector3.Transform(v.Position, toWorld), out var p)) return false;
            screen.Add(p);
        }
        return true;
    }
}
