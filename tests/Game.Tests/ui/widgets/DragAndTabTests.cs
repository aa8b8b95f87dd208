/*
 * Sends pointer input through a UI driver to one draggable item and one slot on a bare canvas, and
 * runs a group of toggles through its tab tool. The item's callbacks write to a shared event list,
 * so a test can check which of them ran and in what order. The constructor wires those callbacks,
 * steps a frame and then calls Init, which records the place that ReSetPos returns the item to.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Engine.UI.Testing;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.UI.Widgets;

/// <summary>Dragging an element onto a slot or off into nothing, direction limits, and a tab bar.</summary>
public sealed class DragAndTabTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order they are written, so the world is there before the
    /// canvas is created.
    /// </summary>
    private readonly TestWorld t = new(0.02);
    private readonly UiDriver driver;
    private readonly Canvas canvas = UiObjects.Create<Canvas>("Canvas");
    private readonly dragbase item;
    private readonly List<string> events = new();

    public DragAndTabTests()
    {
        driver = new UiDriver(t.Host);
        var slot = UiObjects.Create<Image>("Slot", canvas.Transform);
        slot.RectTransform.SizeDelta = new Vector2(120, 120);
        slot.RectTransform.AnchoredPosition = new Vector2(200, 0);
        var image = UiObjects.Create<Image>("Item", canvas.Transform);
        image.RectTransform.SizeDelta = new Vector2(100, 100);
        image.RectTransform.AnchoredPosition = new Vector2(-200, 0);
        item = image.AddComponent<dragbase>();
        item.dragBeginfunc = go => events.Add("begin " + go?.Name);
        // The end callback gets the object under the pointer, or null over nothing. The callback
        // itself decides whether the item goes back, so without it the item stays where it was let
        // go.
        item.dragEndfunc = go =>
        {
            events.Add("drop " + (go?.Name ?? "nothing"));
            if (go?.Name != "Slot") item.ReSetPos();
        };
        item.func = () => events.Add("forbidden");
        // The step comes before Init so that the elements have been through a frame before the
        // item's place is recorded.
        t.Host.StepFrame();
        item.Init();
    }

    public void Dispose()
    {
        // The drag layer is held in a static field, which would otherwise carry over into the next
        // test.
        dragroot.root = null;
        t.Dispose();
    }

    private Vector2 ItemAt => driver.ScreenCenter("Canvas/Item");

    [Fact]
    public void An_element_dropped_on_a_slot_stays_there_and_one_dropped_on_nothing_goes_back()
    {
        var start = ItemAt;
        // The slot's centre is 400 to the right of the item's, so the pointer ends on it.
        driver.Drag("Canvas/Item", new Vector2(400, 0), steps: 8);
        Assert.Equal(["begin Item", "drop Slot"], events);
        // the grip is taken where the drag begins, one 50-pixel step in
        Assert.True(Vector2.Distance(start + new Vector2(350, 0), ItemAt) < 0.5f, $"{ItemAt}");
        // After the drop the item has to take raycasts again, or no later drag could pick it up.
        Assert.True(item.GetComponent<Image>()!.RaycastTarget);
        Assert.Same(canvas.Transform, item.Transform.Parent);

        // Calling Init again makes the slot position the new home. That is why the drop on nothing
        // returns the item to start + 350 and not to start.
        item.Init();
        events.Clear();
        driver.Drag("Canvas/Item", new Vector2(0, 250), steps: 8);
        Assert.Equal(["begin Item", "drop nothing"], events);
        Assert.True(Vector2.Distance(start + new Vector2(350, 0), ItemAt) < 0.5f, $"{ItemAt}");
    }

    /// <summary>
    /// The larger part of the movement decides: (20, 200) is vertical and forbidden under
    /// Horizontal. Equal parts, as in (200, 200), are allowed under both restrictions.
    /// </summary>
    public static TheoryData<dragbase.Restriction, float, float, bool> Directions => new()
    {
        { dragbase.Restriction.Horizontal, 20, 200, false },
        { dragbase.Restriction.Horizontal, 200, 200, true },
        { dragbase.Restriction.Vertical, 200, 200, true },
        { dragbase.Restriction.Vertical, 200, 20, false },
        { dragbase.Restriction.None, 20, 200, true },
    };

    [Theory]
    [MemberData(nameof(Directions))]
    public void A_drag_starting_in_a_forbidden_direction_moves_nothing_and_runs_the_action(dragbase.Restriction restriction, float dx, float dy, bool moves)
    {
        item.restriction = restriction;
        var start = ItemAt;
        driver.Drag("Canvas/Item", new Vector2(dx, dy), steps: 4);
        // A forbidden drag runs the action alone, with neither a begin nor an end event.
        Assert.Equal(moves ? ["begin Item", "drop nothing"] : ["forbidden"], events);
        if (!moves) Assert.Equal(start, ItemAt);
    }

    [Fact]
    public void Without_precision_the_origin_jumps_under_the_finger_and_the_drag_layer_holds_it_meanwhile()
    {
        var layer = UiObjects.Create<RectTransform>("DragLayer", canvas.Transform).AddComponent<dragroot>();
        // The layer gets a frame to register itself as the drag root before the drag looks for
        // one.
        t.Host.StepFrame();
        Transform? parentWhileDragged = null;
        item.dragOnfunc = _ => parentWhileDragged = item.Transform.Parent;
        item.m_isPrecision = false;
        // The shared end callback would put the item back, as nothing lies under the pointer here,
        // and hide where the drag left it.
        item.dragEndfunc = null;
        var start = ItemAt;
        driver.Press("Canvas/Item");
        driver.Release();
        driver.Drag("Canvas/Item", new Vector2(0, 30), steps: 3);
        Assert.Same(layer.Transform, parentWhileDragged);
        Assert.Same(canvas.Transform, item.Transform.Parent);
        // The full 30 is covered. With a precise grip the first step of 10 would be lost, as in
        // the slot test.
        Assert.True(Vector2.Distance(start + new Vector2(0, 30), ItemAt) < 0.5f);
        layer.Enabled = false;
        Assert.Null(dragroot.root);
    }

    [Fact]
    public void A_tab_bar_reports_the_tab_switched_on_and_colours_labels()
    {
        var bar = UiObjects.Create<RectTransform>("Tabs", canvas.Transform);
        var group = bar.AddComponent<ToggleGroup>();
        var tabs = new List<Toggle>();
        for (var i = 0; i < 3; i++)
        {
            var tab = UiObjects.Create<Image>("Tab" + i, bar).AddComponent<Toggle>();
            // The last tab gets no label, to show that the labels keep the index of their tab,
            // with null where there is none.
            if (i < 2) UiObjects.Create<Text>("Label", tab.Transform);
            tab.Group = group;
            tab.IsOn = i == 0;
            tabs.Add(tab);
        }
        t.Host.StepFrame();
        var tool = bar.AddComponent<ToggleGroupTool>();
        var reported = new List<int>();
        tool.Init(reported.Add);
        var label0 = tool.labels[0]!;
        var label1 = tool.labels[1]!;
        Assert.Null(tool.labels[2]);
        Assert.Equal(tool.colorOn, label0.Color);
        Assert.Equal(tool.colorOff, label1.Color);

        tool.SelectTag(1);
        tool.SelectTag(1);
        // Valid indexes are 0 to 2, so 3 is ignored, as is the repeated 1 before it. Init does not
        // report the tab that was already on, which leaves 1 and 2.
        tool.SelectTag(3);
        tool.SelectTag(2);
        Assert.Equal([1, 2], reported);
        Assert.Single(tabs, x => x.IsOn);
        // Tab 2 has no label of its own to colour, yet switching to it still turns the label of
        // the tab left behind to the off colour.
        Assert.Equal(tool.colorOff, label1.Color);
        Assert.Equal(tool.colorOff, label0.Color);
        tool.SelectTag(0);
        Assert.Equal(tool.colorOn, label0.Color);
    }
}
