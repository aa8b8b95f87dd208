/*
 * Gives UI tests a headless world with a canvas, a driver and shortcuts for placing boxes,
 * stepping frames and hit testing, plus a behaviour that logs pointer events. Host, driver and
 * canvas all belong to the one world made in the constructor, so a frame stepped through Step or
 * by the driver acts on the same objects.
 */
using System.Numerics;
using FishShore.Engine.UI;
using FishShore.Engine.UI.Testing;

namespace FishShore.Engine.Tests.UI;

/// <summary>A headless world with an overlay canvas of the given screen size, and helpers to put widgets on it.</summary>
internal sealed class UiFixture
{
    public UiFixture(int width = 800, int height = 600)
    {
        // The screen size is set on the services before the world is built from them, so the world
        // starts out with it.
        var services = new WorldServices();
        services.App.ScreenWidth = width;
        services.App.ScreenHeight = height;
        World = new World(services);
        Host = new HeadlessHost(World);
        // Create is handed no world, so the canvas is made only once the world exists.
        Canvas = UiObjects.Create<Canvas>("Canvas");
        Driver = new UiDriver(Host);
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public Canvas Canvas { get; }
    public UiDriver Driver { get; }
    public EventSystem Events => UiSystem.Ensure(World).Events;

    /// <summary>An image of the given size whose centre sits <paramref name="center"/> pixels from the screen centre.</summary>
    public Image Box(string name, Vector2 center, Vector2 size, Transform? parent = null)
    {
        // Without a parent the box hangs directly under the canvas. On the default 800-wide screen
        // a center of (-200, 0) puts its middle at x = 400 - 200 = 200.
        var image = UiObjects.Create<Image>(name, parent ?? Canvas.Transform);
        image.RectTransform.SizeDelta = size;
        image.RectTransform.AnchoredPosition = center;
        return image;
    }

    public void Step(int frames = 1) => Host.StepFrames(frames);

    public void Refresh() => UiSystem.Ensure(World).Refresh();

    public string? TopHit(Vector2 screen)
    {
        // Brings the UI up to date first, so boxes added or moved since the last frame are tested
        // without stepping one.
        Refresh();
        var hits = Events.RaycastAll(screen);
        // The first hit counts as the topmost; null means that nothing lies under the point.
        return hits.Count == 0 ? null : hits[0].GameObject!.Name;
    }

    public Vector2 Center => new(World.Services.App.ScreenWidth / 2f, World.Services.App.ScreenHeight / 2f);
}

/// <summary>Writes every pointer event it gets into a shared log as "name:event".</summary>
internal sealed class EventLog : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
    IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IInitializePotentialDragHandler
{
    /// <summary>
    /// Can be set, so several objects may write into one list and show the order of events between
    /// them.
    /// </summary>
    public List<string> Log { get; set; } = new();

    private void Add(string e) => Log.Add($"{Name}:{e}");

    public void OnPointerDown(PointerEventData eventData) => Add("down");
    public void OnPointerUp(PointerEventData eventData) => Add("up");
    public void OnPointerClick(PointerEventData eventData) => Add("click");
    public void OnPointerEnter(PointerEventData eventData) => Add("enter");
    public void OnPointerExit(PointerEventData eventData) => Add("exit");
    public void OnBeginDrag(PointerEventData eventData) => Add("begindrag");
    public void OnDrag(PointerEventData eventData) => Add("drag");
    public void OnEndDrag(PointerEventData eventData) => Add("enddrag");
    public void OnInitializePotentialDrag(PointerEventData eventData) => Add("potentialdrag");
}
