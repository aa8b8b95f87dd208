/*
 * Turns one canvas's slice of the walked UI nodes into vertices, indices and commands, and keeps
 * them between frames. Update compares snapshots of the nodes with the stored ones and, on a
 * difference, refills either the overlay lists through BuildScreen or Batch through BuildWorld.
 * Both paths share Look, Shade, Clip and AddMesh, so tints, clips and command joining work alike.
 * For an overlay canvas, AppendTo must follow Update, because it only copies the cached lists into
 * the frame's list. A second cache on each graphic lets BuildScreen reuse the corners of graphics
 * that did not change.
 */
using System.Numerics;

namespace FishShore.Engine.UI;

/// <summary>
/// The cached drawing of one root canvas. The walk of the canvas is compared with the last one (graphics,
/// their mesh versions, tints, alphas, clips and the versions of every transform below the root); only a
/// difference rebuilds the vertices. Overlay canvases keep screen pixels; world and camera canvases keep
/// their own space, so moving the canvas (or the camera a camera canvas follows) rebuilds nothing.
/// </summary>
internal sealed class CanvasDraw
{
    /// <summary>
    /// One entry per node of the last build, counted from 0, so node i pairs with entry i - start.
    /// </summary>
    private readonly List<Snapshot> last = new();
    /// <summary>
    /// Scratch filled by Project; only after it returns true does entry v hold the screen point of
    /// mesh vertex v.
    /// </summary>
    private readonly List<Vector2> screen = new();
    /// <summary>
    /// Starting at -1 lets a canvas whose first walk is empty and sums to 0 still get its first
    /// build, instead of matching the empty snapshot list.
    /// </summary>
    private long lastVersions = -1;

    public CanvasDraw(Canvas canvas) => Batch = new UiWorldBatch(canvas);

    public List<UiDrawVertex> Screen { get; } = new();

    /// <summary>Commands and indices of the overlay drawing, relative to <see cref="Screen"/>.</summary>
    public List<int> Indices { get; } = new();

    public List<UiDrawCommand> Commands { get; } = new();

    /// <summary>
    /// The same object is handed to the frame's list each time, so a later Update changes what an
    /// earlier list shows.
    /// </summary>
    public UiWorldBatch Batch { get; }

    /// <summary>Times the vertices were rebuilt (for tests of the cache).</summary>
    public int Builds { get; private set; }

    private readonly record struct Snapshot(UiNodeKind Kind, Graphic? Graphic, float Alpha, RectF? Clip, bool Drawn, int MeshVersion, Color Tint, float StateAlpha, Look Look);

    /// <summary>What a graphic's material adds: a tint and a texture scale and offset.</summary>
    private readonly record struct Look(Color Tint, Vector4 St, object? Texture, BlendMode Blend)
    {
        public static Look Of(Graphic g) => g.Material is { } m
            ? new Look(m.Color, m.TextureTransform(MaterialProperties.MainTextureName), g.MainTexture, m.BlendMode)
            : new Look(Color.White, new Vector4(1f, 1f, 0f, 0f), g.MainTexture, BlendMode.Alpha);

        /// <summary>
        /// Scales, then offsets: with St (2, 2, 0.5, 0), the point (0.25, 1) becomes (1, 2). Glyph
        /// atlas coordinates are pixels, so they pass through unchanged, as does plain colour.
        /// </summary>
        public Vector2 Uv(Vector2 uv) => Texture is Texture ? uv * new Vector2(St.X, St.Y) + new Vector2(St.Z, St.W) : uv;
    }

    public void Update(Canvas canvas, List<UiNode> nodes, int start, int end, long versions, in ScreenProjection projection)
    {
        var inWorld = canvas.RenderMode != RenderMode.ScreenSpaceOverlay;
        // Placement comes before the early return, so a canvas that only moved, or changed layer
        // or sorting order, is still drawn in its new state without new vertices.
        if (inWorld) Place(canvas);
        // Both tests are needed: snapshots hold no pose, so a moved child shows only in the
        // version sum, while a changed tint, mesh or clip shows only in the snapshots.
        if (versions == lastVersions && Same(nodes, start, end)) return;
        lastVersions = versions;
        last.Clear();
        for (var i = start; i < end; i++) last.Add(Snap(nodes[i]));
        Builds++;
        if (inWorld) BuildWorld(canvas, nodes, start, end);
        else BuildScreen(nodes, start, end, projection);
    }

    private void Place(Canvas canvas)
    {
        var toWorld = canvas.Transform.LocalToWorldMatrix;
        Batch.ToWorld = toWorld;
        Batch.Center = Vector3.Transform(new Vector3(canvas.RectTransform.Rect.Center, 0f), toWorld);
        // A null camera makes the batch visible by layer instead of tying it to one camera.
        Batch.Camera = canvas.RenderMode == RenderMode.ScreenSpaceCamera ? canvas.EventCamera : null;
        Batch.Layer = canvas.GameObject.Layer;
        Batch.SortingOrder = canvas.SortingOrder;
    }

    private static Snapshot Snap(in UiNode node)
    {
        // A clip node is reduced to its kind and rectangle. Clips are in screen pixels, so a
        // masked canvas in the world is rebuilt when its mask moves on screen.
        if (node.Kind != UiNodeKind.Graphic) return new Snapshot(node.Kind, null, 0f, node.Clip, false, 0, default, 0f, default);
        var g = node.Graphic!;
        // Reading the mesh rebuilds it when it is out of date, which moves its version on.
        var version = node.Drawn ? g.CurrentMeshVersion : g.MeshVersion;
        return new Snapshot(node.Kind, g, node.Alpha, node.Clip, node.Drawn, version, g.StateTint, g.StateAlpha, Look.Of(g));
    }

    private bool Same(List<UiNode> nodes, int start, int end)
    {
        // Equal counts also keep the index into the stored snapshots within range.
        if (end - start != last.Count) return false;
        for (var i = start; i < end; i++)
            if (Snap(nodes[i]) != last[i - start]) return false;
        return true;
    }

    private void BuildScreen(List<UiNode> nodes, int start, int end, in ScreenProjection projection)
    {
        Screen.Clear();
        Indices.Clear();
        Commands.Clear();
        for (var i = start; i < end; i++)
        {
            var node = nodes[i];
            // Clip goes first because the walker marks clip nodes as not drawn; testing Drawn
            // first would lose their pushes and pops.
            if (Clip(node, Commands) || !node.Drawn) continue;
            var graphic = node.Graphic!;
            var mesh = graphic.Mesh;
            if (mesh.Indices.Count == 0) continue;
            var look = Look.Of(graphic);
            var cache = graphic.screenVertices ??= new ScreenVertices();
            var key = new ScreenVertices.Key(graphic.MeshVersion, graphic.Transform.WorldVersion, node.Alpha, graphic.StateTint, graphic.StateAlpha, look.Tint, look.St);
            // Valid starts false and stays false after a failed projection, so such a graphic is
            // projected again at the next build even with an equal key.
            if (cache.Made != key || !cache.Valid)
            {
                cache.Made = key;
                cache.Valid = Project(mesh, graphic.Transform.LocalToWorldMatrix, projection);
                cache.Vertices.Clear();
                for (var v = 0; cache.Valid && v < mesh.Vertices.Count; v++)
                {
                    var source = mesh.Vertices[v];
                    cache.Vertices.Add(new UiDrawVertex(screen[v], Shade(source.Color, graphic, look, node.Alpha), look.Uv(source.Uv0)));
                }
            }
            if (!cache.Valid) continue;
            // Taken before the corners are added: with 4 vertices already present, mesh index 2
            // becomes 6.
            var baseIndex = Screen.Count;
            Screen.AddRange(cache.Vertices);
            AddMesh(Commands, Indices, mesh, baseIndex, look);
        }
    }

    private void BuildWorld(Canvas canvas, List<UiNode> nodes, int start, int end)
    {
        var b = Batch;
        b.Vertices.Clear();
        b.Indices.Clear();
        b.Commands.Clear();
        Matrix4x4.Invert(canvas.Transform.LocalToWorldMatrix, out var toCanvas);
        for (var i = start; i < end; i++)
        {
            var node = nodes[i];
            if (Clip(node, b.Commands) || !node.Drawn) continue;
            var graphic = node.Graphic!;
            var mesh = graphic.Mesh;
            if (mesh.Indices.Count == 0) continue;
            // Matrices apply left to right: graphic to world, then world to root canvas. The
            // canvas's own movement cancels out, which is why the vertices survive it.
            var toRoot = graphic.Transform.LocalToWorldMatrix * toCanvas;
            var baseIndex = b.Vertices.Count;
            var look = Look.Of(graphic);
            for (var v = 0; v < mesh.Vertices.Count; v++)
            {
                var source = mesh.Vertices[v];
                b.Vertices.Add(new UiWorldVertex(Vector3.Transform(source.Position, toRoot), Shade(source.Color, graphic, look, node.Alpha), look.Uv(source.Uv0)));
            }
            AddMesh(b.Commands, b.Indices, mesh, baseIndex, look);
        }
    }

    /// <summary>
    /// Returns true when the node was a mask's step and is fully handled, so the caller moves on to
    /// the next node.
    /// </summary>
    private static bool Clip(in UiNode node, List<UiDrawCommand> commands)
    {
        switch (node.Kind)
        {
            case UiNodeKind.PushClip:
                commands.Add(new UiDrawCommand(UiDrawCommandKind.PushClip, null, 0, 0, node.Clip ?? default));
                return true;
            case UiNodeKind.PopClip:
                commands.Add(new UiDrawCommand(UiDrawCommandKind.PopClip, null, 0, 0, default));
                return true;
            default:
                return false;
        }
    }

    /// <summary>A graphic's corners on screen, kept until its mesh, pose, alpha, tint or material look change.</summary>
    internal sealed class ScreenVertices
    {
        public readonly record struct Key(int Mesh, long Pose, float Alpha, Color Tint, float StateAlpha, Color MaterialTint, Vector4 St);

        public Key Made;
        public bool Valid;
        public readonly List<UiDrawVertex> Vertices = new();
    }

    private static Rgba32 Shade(Rgba32 vertex, Graphic graphic, in Look look, float alpha)
    {
        var c = vertex.ToColor() * graphic.StateTint * look.Tint;
        // Group and state alpha scale only A: a tinted A of 0.8 with alpha 0.5 and state alpha 0.5
        // gives 0.2, and the colour channels stay as they are.
        return Rgba32.From(c with { A = c.A * alpha * graphic.StateAlpha });
    }

    /// <summary>
    /// Adds a mesh's triangles, joining the last command when it draws with the same texture and blend. Text
    /// whose glyphs lie on several atlas pages is split by page (named by each corner's second coordinate).
    /// </summary>
    private static void AddMesh(List<UiDrawCommand> commands, List<int> indices, UiMesh mesh, int baseIndex, in Look look)
    {
        if (look.Texture is not GlyphAtlas { PageCount: > 1 } atlas)
        {
            AddTriangles(commands, indices, mesh, baseIndex, 0, mesh.Indices.Count, look.Texture, look.Blend);
            return;
        }
        for (var t = 0; t + 2 < mesh.Indices.Count; t += 3)
        {
            // The triangle's first corner names the page for all three; neighbouring triangles on
            // the same page are joined again by AddTriangles.
            var page = atlas.Page((int)mesh.Vertices[mesh.Indices[t]].Uv1.X);
            AddTriangles(commands, indices, mesh, baseIndex, t, 3, page, look.Blend);
        }
    }

    private static void AddTriangles(List<UiDrawCommand> commands, List<int> indices, UiMesh mesh, int baseIndex, int from, int count, object? texture, BlendMode blend)
    {
        var start = indices.Count;
        for (var i = from; i < from + count; i++) indices.Add(baseIndex + mesh.Indices[i]);
        // Joining needs only a larger count, because the previous mesh's indices end exactly where
        // these begin: 6 from index 0 plus 6 more becomes 12 from 0. A clip command in between
        // stops the join, so no mesh crosses a clip change.
        if (commands.Count > 0 && commands[^1] is { Kind: UiDrawCommandKind.Mesh } previous && previous.Texture == texture && previous.Blend == blend)
            commands[^1] = previous with { IndexCount = previous.IndexCount + count };
        else
            commands.Add(new UiDrawCommand(UiDrawCommandKind.Mesh, texture, start, count, default, blend));
    }

    private bool Project(UiMesh mesh, Matrix4x4 toWorld, in ScreenProjection projection)
    {
        screen.Clear();
        foreach (var v in mesh.Vertices)
        {
            // One corner behind the camera drops the whole graphic; triangles are not cut.
            if (!projection.WorldToScreen(Vector3.Transform(v.Position, toWorld), out var p)) return false;
            screen.Add(p);
        }
        return true;
    }

    /// <summary>Appends the overlay drawing to the frame's list, joining the list's last command when it can.</summary>
    public void AppendTo(UiDrawList list)
    {
        // Both offsets are read before anything is appended. With 8 vertices and 12 indices in the
        // list, cached index 3 becomes 11 and a command starting at 0 starts at 12; the cached
        // lists keep their relative values for later frames.
        var baseIndex = list.Vertices.Count;
        var indexStart = list.Indices.Count;
        list.Vertices.AddRange(Screen);
        foreach (var i in Indices) list.Indices.Add(baseIndex + i);
        for (var c = 0; c < Commands.Count; c++)
        {
            var command = Commands[c];
            if (command.Kind != UiDrawCommandKind.Mesh)
            {
                list.Commands.Add(command);
                continue;
            }
            command = command with { IndexStart = command.IndexStart + indexStart };
            // Only the first command can meet one from an earlier canvas; the later ones were
            // already joined where possible during the build.
            if (c == 0 && list.Commands.Count > 0 && list.Commands[^1] is { Kind: UiDrawCommandKind.Mesh } previous
                && previous.Texture == command.Texture && previous.Blend == command.Blend)
                list.Commands[^1] = previous with { IndexCount = previous.IndexCount + command.IndexCount };
            else
                list.Commands.Add(command);
        }
    }
}
