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

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    public void MarkLayoutDirty()
    {
        if (!inLayout) layoutDirty = true;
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
        if (!layoutDirty) return;
        inLayout = true;
        try
        {
            foreach (var canvas in ordered) LayoutRebuilder.Rebuild(canvas.RectTransform);
        }
        finally
        {
            inLayout = false;
            layoutDirty = false;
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
        foreach (var canvas in RootCanvases().ToArray())
        {
            var projection = new ScreenProjection(canvas.EventCamera, Screen);
            if (canvas.RenderMode != RenderMode.ScreenSpaceOverlay && projection.Camera == null) continue;
            var start = into.Count;
            UiWalker.Walk(canvas, projection, into);
            for (var i = start; i < into.Count; i++) projections.Add(projection);
        }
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

    /// <summary>Builds the meshes of every visible graphic and turns them into screen-space draw commands.</summary>
    public UiDrawList BuildDrawList()
    {
        Refresh();
        Walk(nodes, projections);
        var list = new UiDrawList();
        UiDrawListBuilder.Append(nodes, projections, list);
        return list;
    }
}
