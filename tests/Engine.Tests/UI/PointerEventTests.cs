/*
 * Checks how pointer input becomes events and what the standard controls do with them. Input comes
 * from the fixture's driver, which taps or drags an object found by path, or from a ScriptedInput
 * with timed mouse states that the host runs through. Handlers write "name:event" strings to a
 * shared list or bump a counter, so both order and absence can be checked. Later tests use the
 * same input to move scroll lists, toggles and a slider, and compare their resulting state.
 */
using System.Numerics;
using FishShore.Engine.UI;

namespace FishShore.Engine.Tests.UI;

public sealed class PointerEventTests
{
    /// <summary>
    /// Parent and child write to one list, so an event that reached Panel would appear there under
    /// its own name.
    /// </summary>
    private static (UiFixture F, List<string> Log) Setup()
    {
        var f = new UiFixture();
        var log = new List<string>();
        var panel = f.Box("Panel", Vector2.Zero, new Vector2(300, 300));
        panel.AddComponent<EventLog>().Log = log;
        var child = f.Box("Child", Vector2.Zero, new Vector2(100, 100), panel.Transform);
        child.AddComponent<EventLog>().Log = log;
        return (f, log);
    }

    public static TheoryData<float, string[]> DragCases => new()
    {
        // Moves under the 10 pixel threshold still click; further moves drag instead.
        { 6f, ["Child:down", "Child:up", "Child:click"] },
        { 30f, ["Child:down", "Child:begindrag", "Child:drag", "Child:up", "Child:enddrag"] },
    };

    [Theory]
    [MemberData(nameof(DragCases))]
    public void Click_only_without_a_drag_and_release_runs_up_click_end_drag(float distance, string[] expected)
    {
        var (f, log) = Setup();
        f.Driver.Drag("Canvas/Panel/Child", new Vector2(distance, 0), steps: 2);
        // Hover and potential-drag entries are dropped because they are not under test. Distinct
        // folds repeated drag entries into one, so the check covers the order of first appearances
        // and not how often an event came.
        var seen = log.Where(static e => e.StartsWith("Child:") && e is not ("Child:enter" or "Child:exit" or "Child:potentialdrag")).Distinct().ToArray();
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Up_goes_to_the_pressed_object_after_the_pointer_left_it_and_no_click_fires()
    {
        var f = new UiFixture();
        var log = new List<string>();
        var button = f.Box("Button", Vector2.Zero, new Vector2(100, 100));
        // ClickOnly handles no drag events, so what suppresses the click here is the release over
        // another object.
        button.AddComponent<ClickOnly>().Log = log;
        var other = f.Box("Other", new Vector2(200, 0), new Vector2(100, 100));
        other.AddComponent<ClickOnly>().Log = log;

        var input = new ScriptedInput()
            .MouseDown(0.05, f.Center)
            .MouseMove(0.1, f.Center + new Vector2(200, 0))
            .MouseUp(0.15, f.Center + new Vector2(200, 0));
        f.World.Services.InputSource = input;
        // Runs past the last scripted event at 0.15 so that the release has been handled before
        // the log is read.
        f.Host.RunUntil(() => f.World.Time.UnscaledTime > 0.2);

        Assert.Equal(["Button:down", "Button:up"], log);
    }

    [Fact]
    public void Handlers_are_found_up_the_parents_and_events_can_go_to_an_explicit_object()
    {
        var f = new UiFixture();
        var button = f.Box("Button", Vector2.Zero, new Vector2(200, 80)).AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var label = UiObjects.Create<Text>("Label", button.Transform);
        label.Font = new Font(null);
        label.Value = "Go";

        // The pointer lands on the label, which has no click handler, so the click has to climb to
        // the button.
        f.Driver.Tap("Canvas/Button/Label");
        Assert.Equal(1, clicks);

        var data = new PointerEventData(f.Events);
        Assert.Equal(button.GameObject, ExecuteEvents.ExecuteHierarchy(label.GameObject, data, ExecuteEvents.PointerClickHandler));
        // Execute tries only the object it is given, so it reports false and the count stays at 2.
        Assert.False(ExecuteEvents.Execute(label.GameObject, data, ExecuteEvents.PointerClickHandler));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void The_mouse_is_over_the_UI_while_it_hovers_or_presses_there()
    {
        var f = new UiFixture();
        f.Box("Box", Vector2.Zero, new Vector2(100, 100));
        var away = f.Center + new Vector2(200, 0);
        // The fourth step holds a press that began on the box but has moved away, and expects
        // false. The fifth returns with the button still down and expects true.
        var steps = new (Vector2 At, bool Down, bool Over)[]
        {
            (away, false, false), (f.Center, false, true), (f.Center, true, true), (away, true, false),
            (f.Center, true, true), (f.Center, false, true), (away, false, false), (away, true, false),
        };
        var input = new ScriptedInput();
        for (var i = 0; i < steps.Length; i++)
        {
            // These locals are declared inside the loop body, so each scheduled callback keeps its
            // own position and button state.
            var (at, down, _) = steps[i];
            input.At(0.1 * (i + 1), s => { s.MousePosition = at; s.SetMouseButton(0, down); });
        }
        f.World.Services.InputSource = input;
        for (var i = 0; i < steps.Length; i++)
        {
            // Checks 0.01 after each scheduled state, well before the next one 0.1 later, so
            // exactly one new state has been applied.
            f.Host.RunUntil(() => f.World.Time.UnscaledTime > 0.1 * (i + 1) + 0.01);
            Assert.True(steps[i].Over == f.Events.IsPointerOverGameObject(), $"step {i}");
        }
    }

    /// <summary>A 200 x 200 vertical list whose 600 high content hangs from its top.</summary>
    private static (ScrollRect Scroll, RectTransform Content) VerticalList(UiFixture f)
    {
        var scroll = f.Box("List", Vector2.Zero, new Vector2(200, 200)).AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = UiObjects.Create("Content", scroll.Transform);
        // Anchors and pivot on the top edge make the anchored Y equal to the distance scrolled: 0
        // at the start and 400 at the end (600 - 200).
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 600);
        scroll.Content = content;
        return (scroll, content);
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_the_list_and_does_not_click()
    {
        var f = new UiFixture();
        var (scroll, content) = VerticalList(f);
        scroll.MovementType = MovementType.Clamped;
        // Without inertia the content stays where the drag left it, so the distance can be
        // compared exactly.
        scroll.Inertia = false;
        scroll.AddComponent<RectMask2D>();
        var button = f.Box("Row", new Vector2(0, -100), new Vector2(180, 60), content).AddComponent<Button>();
        button.RectTransform.AnchorMin = button.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        f.Step();

        f.Driver.Drag("Canvas/List/Content/Row", new Vector2(0, 120));
        Assert.Equal(0, clicks);
        // The drag begins after the first 12 pixel step, and the content follows from there.
        Assert.Equal(108, content.AnchoredPosition.Y, 2);

        // Clamped: content cannot leave the viewport's top.
        f.Driver.Drag("Canvas/List", new Vector2(0, -500));
        Assert.Equal(0, content.AnchoredPosition.Y, 2);
        // A plain tap still clicks afterwards, which shows that the earlier drags suppressed only
        // their own click.
        f.Driver.Tap("Canvas/List/Content/Row");
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Y runs from 1 at the top to 0 at the bottom, so 0.75 hides (1 - 0.75) * 400 = 100 above the
    /// view. X runs the other way, and 0.25 moves the content to -100.
    /// </summary>
    public static TheoryData<Vector2, Vector2> NormalizedCases => new()
    {
        // Content 600 x 600 in a 200 x 200 view: 400 hidden each way; (0, 1) is the top-left start.
        { new Vector2(0f, 1f), Vector2.Zero },
        { new Vector2(1f, 0f), new Vector2(-400f, 400f) },
        { new Vector2(0.5f, 0.5f), new Vector2(-200f, 200f) },
        { new Vector2(0.25f, 0.75f), new Vector2(-100f, 100f) },
    };

    [Theory]
    [MemberData(nameof(NormalizedCases))]
    public void Setting_the_normalized_position_moves_the_content_there(Vector2 normalized, Vector2 anchored)
    {
        var f = new UiFixture();
        var scroll = f.Box("List", Vector2.Zero, new Vector2(200, 200)).AddComponent<ScrollRect>();
        var content = UiObjects.Create("Content", scroll.Transform);
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0, 1);
        content.SizeDelta = new Vector2(600, 600);
        scroll.Content = content;
        // Starts from another place, since the first case expects zero and would otherwise pass
        // even if the setter did nothing.
        scroll.NormalizedPosition = new Vector2(0.9f, 0.1f);

        scroll.NormalizedPosition = normalized;
        Assert.Equal(anchored.X, content.AnchoredPosition.X, 3);
        Assert.Equal(anchored.Y, content.AnchoredPosition.Y, 3);
        Assert.Equal(normalized.X, scroll.HorizontalNormalizedPosition, 4);
        Assert.Equal(normalized.Y, scroll.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void Elastic_content_springs_back_after_an_overscroll()
    {
        var f = new UiFixture();
        var (_, content) = VerticalList(f);
        f.Step();

        f.Driver.Drag("Canvas/List", new Vector2(0, -100), steps: 5);
        var stretched = content.AnchoredPosition.Y;
        // Pulling down at the top drags the content below its rest position, so the value is
        // negative, and it may not exceed the pointer's own 100.
        Assert.InRange(stretched, -100f, -1f);
        f.Step(120);
        Assert.Equal(0, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Toggles_in_a_group_keep_one_on_and_a_slider_follows_the_pointer()
    {
        var f = new UiFixture();
        var group = UiObjects.Create<ToggleGroup>("Group", f.Canvas.Transform);
        var a = f.Box("A", new Vector2(-100, 100), new Vector2(80, 40), group.Transform).AddComponent<Toggle>();
        var b = f.Box("B", new Vector2(100, 100), new Vector2(80, 40), group.Transform).AddComponent<Toggle>();
        a.Group = group;
        b.Group = group;
        a.IsOn = true;
        var changes = new List<bool>();
        // Listening starts after A was switched on, so the list holds only what the taps cause.
        b.OnValueChanged.AddListener(changes.Add);

        f.Driver.Tap("Canvas/Group/B");
        Assert.False(a.IsOn);
        Assert.True(b.IsOn);
        f.Driver.Tap("Canvas/Group/B");
        Assert.True(b.IsOn);
        // The second tap hits the toggle that is already on. The group keeps it on, and no further
        // change is reported.
        Assert.Equal([true], changes);

        var slider = f.Box("Slider", new Vector2(0, -100), new Vector2(200, 20)).AddComponent<Slider>();
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        f.Driver.Drag("Canvas/Slider", new Vector2(50, 0));
        // The pointer ends 50 right of the middle, at 150 / 200 = 0.75 of the width. That is 7.5
        // of 10, which whole numbers round to 8.
        Assert.Equal(8, slider.Value);
    }

    /// <summary>
    /// Records only down, up and click. Tests replace Log with one shared list, so that entries
    /// from several objects keep their order.
    /// </summary>
    private sealed class ClickOnly : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string> Log { get; set; } = new();
        public void OnPointerDown(PointerEventData eventData) => Log.Add($"{Name}:down");
        public void OnPointerUp(PointerEventData eventData) => Log.Add($"{Name}:up");
        public void OnPointerClick(PointerEventData eventData) => Log.Add($"{Name}:click");
    }
}
