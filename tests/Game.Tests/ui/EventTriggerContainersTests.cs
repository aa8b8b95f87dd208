/*
 * Nests a horizontal wheel in a vertical endless list and checks how a pointer listener finds
 * these containers and hands drags on to them. The constructor links the value callbacks of the
 * list, the wheel and the scroll view to Record, so the shared log shows the order in which they
 * reacted. Tests fetch a listener, drag an object by its path, and then read the log, the
 * container references or the list's offset.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Engine.UI.Testing;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.UI;

/// <summary>
/// A listener inside an endless list, a picker wheel and a scroll view, driven by real drags: which containers it
/// finds, the order they get the drags in, and a lost container found again.
/// </summary>
public sealed class EventTriggerContainersTests : IDisposable
{
    private readonly TestWorld t = new(0.02);
    private readonly UiDriver driver;
    private readonly Canvas canvas = UiObjects.Create<Canvas>("Canvas");
    private readonly List<string> log = new();
    /// <summary>
    /// Turned off when a drag ends, so that movement after the release adds nothing to the log.
    /// </summary>
    private bool recording = true;
    private readonly LoopScrollRect list;
    private readonly ScrollRect scroll;
    private readonly EndlessWheel wheel;

    /// <summary>Canvas/List (vertical endless list)/Row/Wheel (horizontal scroll view with a wheel)/Content/cells.</summary>
    public EventTriggerContainersTests()
    {
        driver = new UiDriver(t.Host);
        var listView = UiObjects.Create<Image>("List", canvas.Transform);
        listView.RectTransform.SizeDelta = new Vector2(600, 400);
        list = listView.AddComponent<LoopScrollRect>();
        list.Horizontal = false;
        list.CellSize = 400;
        list.Content = UiObjects.Create("Row", listView.Transform);
        var wheelView = UiObjects.Create<Image>("Wheel", list.Content);
        wheelView.RectTransform.SizeDelta = new Vector2(500, 140);
        scroll = wheelView.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.Content = UiObjects.Create("Content", wheelView.Transform);
        var temp = UiObjects.Create<Image>("Cell", wheelView.Transform);
        temp.RectTransform.SizeDelta = new Vector2(100, 100);
        wheel = wheelView.AddComponent<EndlessWheel>();
        wheel.cellTemp = temp.GameObject;
        wheel.fixedCellSize = 100;
        wheel.cellSpace = 20;
        // The first callback puts a listener on each cell object, the second logs the wheel's
        // changes. The template and sizes are set before this call, and Refresh comes after it.
        wheel.Init((go, _) => EventTriggerListener.Get(go), (_, _) => Record("wheel"));
        wheel.Refresh(50);
        list.OnValueChanged.AddListener(_ => Record("list"));
        scroll.OnValueChanged.AddListener(_ => Record("scroll"));
        t.Host.StepFrame();
    }

    public void Dispose() => t.Dispose();

    private void Record(string what)
    {
        if (recording) log.Add(what);
    }

    private EventTriggerListener Cell(int i) => EventTriggerListener.Get(wheel.GetObjByIndex(i)!);

    [Fact]
    public void Get_finds_each_container_on_the_object_or_above_it()
    {
        var cell = Cell(0);
        Assert.Equal((list, wheel, scroll), (cell.loopList, cell.wheelScrollRect, cell.scrollRect));
        Assert.True(cell.foundLoopList && cell.foundEndlessWheel && cell.foundScrollRect);

        // The search starts at the object itself: the wheel's own view finds the wheel and scroll
        // view it carries, and the list further up.
        var onView = EventTriggerListener.Get(scroll.GameObject);
        Assert.Equal((list, wheel, scroll), (onView.loopList, onView.wheelScrollRect, onView.scrollRect));

        var outside = EventTriggerListener.Get(UiObjects.Create<Image>("Alone", canvas.Transform).GameObject);
        Assert.False(outside.foundLoopList || outside.foundEndlessWheel || outside.foundScrollRect);
        Assert.Null(outside.loopList);
    }

    [Fact]
    public void A_drag_reaches_the_list_then_the_wheel_then_the_scroll_view()
    {
        var cell = Cell(0);
        // Writes one mark per drag event, so splitting the joined log at the marks gives one
        // segment for each of the four steps.
        cell.onDrag = (_, _) => Record("|");
        var end = new EventTrigger.Entry(EventTriggerType.EndDrag);
        end.Callback.AddListener(_ => recording = false);
        cell.Triggers.Add(end);
        // Drops what the containers logged while they were being set up.
        log.Clear();

        // The drag is diagonal because the list moves only vertically and the scroll view only
        // horizontally; a straight drag would leave one of them still.
        driver.Drag("Canvas/List/Row/Wheel/Content/0", new Vector2(-520, 160), steps: 4);

        // Each drag step tells the list, then the wheel (which picks the entry centred before this step's
        // move), then the scroll view; steps after the first move all three.
        var order = new[] { "list", "wheel", "scroll" };
        var steps = string.Join(" ", log).Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(4, steps.Length);
        // Compares each segment with itself sorted into the fixed order. A step that lacks a
        // container still passes, so "list scroll" is accepted while "scroll list" fails.
        Assert.All(steps, s => Assert.Equal(s.Split(' ').OrderBy(e => Array.IndexOf(order, e)), s.Split(' ')));
        Assert.Equal("list wheel scroll", steps[^1]);
        Assert.NotEqual(0f, list.Offset);
    }

    [Fact]
    public void A_container_destroyed_since_the_listener_was_fetched_is_found_again_above()
    {
        var inner = UiObjects.Create<Image>("Inner", canvas.Transform);
        inner.RectTransform.SizeDelta = new Vector2(200, 200);
        var innerList = inner.AddComponent<LoopScrollRect>();
        var item = UiObjects.Create<Image>("Item", inner.Transform);
        item.RectTransform.SizeDelta = new Vector2(100, 100);
        // A second list, higher up on the canvas. While the inner one lives, the nearer list wins,
        // as the next assertion shows.
        var outer = canvas.GameObject.AddComponent<LoopScrollRect>();
        var listener = EventTriggerListener.Get(item.GameObject);
        Assert.Same(innerList, listener.loopList);

        // Takes effect at once, so the listener's stored reference is already dead when the drag
        // starts and it has to search upwards again.
        EngineObject.DestroyImmediate(innerList);
        driver.Drag("Canvas/Inner/Item", new Vector2(90, 0), steps: 3);
        Assert.Same(outer, listener.loopList);
        Assert.True(outer.Offset > 30f, $"offset {outer.Offset}");
    }
}
