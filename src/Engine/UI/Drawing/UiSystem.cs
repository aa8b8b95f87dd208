using System.Numerics;

namespace FishShore.Engine.UI;

/// <summary>
/// The world's UI service, added by the first canvas. Before events (input phase) and after the late step it
/// places screen canvases for the screen and their scalers, and lays out dirty trees; in the input phase it
/// runs the event system. Hits and drawing walk the canvases in the same order, so what is drawn on top is
/// hit first.
/// </summary>
public sealed class UiSystem : IWorldSystem
{
    private readonly List<Canvas> canvases = new();
    private readonly List<Canvas> ordered = new();
    private readonly List<UiNode> nodes = new();
    private readonly List<Transform> dirtyRoots = new();
    private readonly Dictionary<Canvas, CanvasDraw> draws = new(ReferenceEqualityComparer.Instance);
    private readonly List<Canvas> walked = new();
    private readonly List<int> walkStarts = new();
    private readonly List<long> walkVersions = new();
    private readonly UiDrawList drawList = new();
    private bool layoutDirty = true;
    private bool inLayout;

    private UiSystem(World world)
    {
        World = world;
        Events = new EventSystem(this);
    }

    public World World { get; }

    public EventSystem Events { get; }

    internal VertexHelper SharedVertexHelper { get; } = new();

    public static UiSystem? Of(World world) => world.GetSystem<UiSystem>();

    public static UiSystem Ensure(World world)
    {
        var system = Of(world);
        if (system != null) return system;
        system = new UiSystem(world);
        world.AddSystem(system);
        return system;
    }

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
        layoutDirty = true;
    }

    internal void Unregister(Canvas canvas)
    {
        canvases.Remove(canvas);
        draws.Remove(canvas);
    }

    /// <summary>Lays out every canvas again before the next draw or hit test.</summary>
    public void MarkLayoutDirty()
    {
        if (!inLayout) layoutDirty = true;
    }

    /// <summary>
    /// Lays out again the part of the UI a change at <paramref name="at"/> can move: the topmost of its
    /// parents that a layout group controls without a break, or the object itself.
    /// </summary>
    public void MarkLayoutDirty(Transform at)
    {
        if (inLayout || layoutDirty) return;
        var root = at;
        for (var p = at.Parent; p is RectTransform && HasLayoutGroup(p.GameObject); p = p.Parent) root = p;
        if (!dirtyRoots.Contains(root)) dirtyRoots.Add(root);
    }

    private static bool HasLayoutGroup(GameObject go)
    {
        foreach (var c in go.Components)
            if (c is LayoutGroup { IsActiveAndEnabled: true }) return true;
        return false;
    }

    private Vector2 Screen => new(World.Services.App.ScreenWidth, World.Services.App.ScreenHeight);

    public void OnInput()
    {
        Refresh();
        Events.Process();
    }

    public void OnLate() => Refresh();

    /// <summary>Places and scales the screen canvases, then lays out when anything changed since the last pass.</summary>
    public void Refresh()
    {
        var screen = Screen;
        foreach (var canvas in RootCanvases())
        {
            if (canvas.GetComponent<CanvasScaler>() is { IsActiveAndEnabled: true } scaler && canvas.RenderMode != RenderMode.WorldSpace)
                canvas.ScaleFactor = scaler.ComputeScaleFactor(screen);
            canvas.Place(screen);
        }
        if (!layoutDirty && dirtyRoots.Count == 0) return;
        inLayout = true;
        try
        {
            if (layoutDirty)
            {
                foreach (var canvas in ordered) LayoutRebuilder.Rebuild(canvas.RectTransform);
            }
            else
            {
                foreach (var root in dirtyRoots)
                    if (root.Exists() && root is RectTransform rect) LayoutRebuilder.Rebuild(rect);
            }
        }
        finally
        {
            inLayout = false;
            layoutDirty = false;
            dirtyRoots.Clear();
        }
    }

    /// <summary>The live root canvases in draw order: world, then camera, then overlay canvases; sorting order within each.</summary>
    internal List<Canvas> RootCanvases()
    {
        ordered.Clear();
        foreach (var c in canvases)
            if (c.IsActiveAndEnabled && !c.IsDestroyPending && c.IsRootCanvas) ordered.Add(c);
        ordered.Sort(static (a, b) =>
        {
            var byMode = Rank(a.RenderMode).CompareTo(Rank(b.RenderMode));
            return byMode != 0 ? byMode : a.SortingOrder.CompareTo(b.SortingOrder);
        });
        return ordered;
    }

    private static int Rank(RenderMode mode) => mode switch { RenderMode.WorldSpace => 0, RenderMode.ScreenSpaceCamera => 1, _ => 2 };

    private void Walk(List<UiNode> into, List<ScreenProjection> projections)
    {
        into.Clear();
        projections.Clear();
        walked.Clear();
        walkStarts.Clear();
        walkVersions.Clear();
        walked.AddRange(RootCanvases());
        foreach (var canvas in walked)
        {
            var projection = new ScreenProjection(canvas.EventCamera, Screen);
            walkStarts.Add(into.Count);
            if (canvas.RenderMode != RenderMode.ScreenSpaceOverlay && projection.Camera == null)
            {
                walkVersions.Add(0);
                continue;
            }
            var start = into.Count;
            walkVersions.Add(UiWalker.Walk(canvas, projection, into));
            for (var i = start; i < into.Count; i++) projections.Add(projection);
        }
        walkStarts.Add(into.Count);
    }

    private readonly List<ScreenProjection> projections = new();

    /// <summary>Adds every graphic hit at a screen point, frontmost first.</summary>
    public void Raycast(Vector2 screenPoint, List<RaycastResult> results)
    {
        Walk(nodes, projections);
        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            var node = nodes[i];
            if (node.Kind != UiNodeKind.Graphic || !node.BlocksRaycasts || !node.Graphic!.RaycastTarget) continue;
            if (node.Clip is { } clip && !clip.Contains(screenPoint)) continue;
            var camera = projections[i].Camera;
            if (!node.Graphic.Raycast(screenPoint, camera)) continue;
            RectTransformUtility.ScreenPointToWorldPointInRectangle(node.Graphic.RectTransform, screenPoint, camera, out var world);
            var distance = camera == null ? 0f : Vector3.Distance(camera.Transform.Position, world);
            results.Add(new RaycastResult(node.Graphic.GameObject, node.Graphic, node.Canvas, camera, screenPoint, world, distance, i));
        }
    }

    /// <summary>
    /// The frame's UI drawing: screen-space commands for overlay canvases, and a batch for each canvas drawn in
    /// the world. Each canvas's vertices are kept until something in it changes. The list is reused: it holds
    /// this frame's drawing until the next call.
    /// </summary>
    public UiDrawList BuildDrawList()
    {
        Refresh();
        Walk(nodes, projections);
        drawList.Clear();
        for (var c = 0; c < walked.Count; c++)
        {
            var canvas = walked[c];
            int start = walkStarts[c], end = walkStarts[c + 1];
            if (start == end && canvas.RenderMode != RenderMode.ScreenSpaceOverlay && canvas.EventCamera == null) continue;
            if (!draws.TryGetValue(canvas, out var draw)) draws[canvas] = draw = new CanvasDraw(canvas);
            draw.Update(canvas, nodes, start, end, walkVersions[c], start < end ? projections[start] : new ScreenProjection(null, Screen));
            if (canvas.RenderMode == RenderMode.ScreenSpaceOverlay) draw.AppendTo(drawList);
            else drawList.InWorld.Add(draw.Batch);
        }
        return drawList;
    }

    /// <summary>How many times a canvas's vertices were built (for tests of the cache).</summary>
    internal int BuildsOf(Canvas canvas) => draws.TryGetValue(canvas, out var d) ? d.Builds : 0;
}
