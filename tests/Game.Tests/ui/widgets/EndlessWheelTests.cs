/*
 * Builds an EndlessWheel in code, moves it by setting positions or by UiDriver drags, and steps
 * frames until it settles. Wheel does the set-up and calls Init, after which a test calls Refresh
 * with the number of entries. The fill callback writes filled and the select callback appends to
 * selected, so a test can compare what the wheel reported with its cells and indices. Glide has to
 * run before a resting position or selection is checked.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Engine.UI.Testing;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.UI.Widgets;

/// <summary>The picker wheel: how many cells it keeps, where it snaps, how cells scale, and recycling under real drags.</summary>
public sealed class EndlessWheelTests : IDisposable
{
    private readonly TestWorld t = new(0.02);
    private readonly UiDriver driver;
    private readonly Canvas canvas = UiObjects.Create<Canvas>("Canvas");
    /// <summary>
    /// Holds the last index each cell object was filled for; a recycled cell overwrites its entry.
    /// </summary>
    private readonly Dictionary<GameObject, int> filled = new();
    private readonly List<int> selected = new();

    public EndlessWheelTests() => driver = new UiDriver(t.Host);

    public void Dispose() => t.Dispose();

    private EndlessWheel Wheel(bool horizontal = true, float viewport = 500, float cell = 100, float fixedSize = 100, float space = 20)
    {
        var view = UiObjects.Create<Image>("Wheel", canvas.Transform);
        view.RectTransform.SizeDelta = horizontal ? new Vector2(viewport, 140) : new Vector2(140, viewport);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = horizontal;
        scroll.Vertical = !horizontal;
        scroll.Content = UiObjects.Create("Content", view.Transform);
        var temp = UiObjects.Create<Image>("Cell", view.Transform);
        temp.RectTransform.SizeDelta = new Vector2(cell, cell);
        var wheel = view.AddComponent<EndlessWheel>();
        wheel.cellTemp = temp.GameObject;
        wheel.fixedCellSize = fixedSize;
        wheel.cellSpace = space;
        // The sizes and the template are set before Init, and no cells are asked for until
        // Refresh.
        wheel.Init((go, i) =>
        {
            filled[go] = i;
            EventTriggerListener.Get(go);
        }, (_, i) => selected.Add(i));
        return wheel;
    }

    private void Glide(EndlessWheel wheel)
    {
        // The cap of 3000 frames turns a wheel that never settles into a failed assertion instead
        // of an endless loop.
        for (var i = 0; i < 3000 && wheel.dragEnd; i++) t.Host.StepFrame();
        Assert.False(wheel.dragEnd);
    }

    /// <summary>
    /// The expected count is the viewport divided by cell plus space, rounded up, and no more than
    /// the number of entries: 500 / 120 = 4.17 gives 5, while 3 entries give 3. With a fixed size
    /// of 0 the template's own size counts, so 480 / 60 gives 8.
    /// </summary>
    [Theory]
    [InlineData(500, 100, 100, 20, 50, 5)]
    [InlineData(500, 100, 100, 20, 3, 3)]
    [InlineData(500, 100, 0, 0, 50, 5)]
    [InlineData(480, 60, 0, 0, 50, 8)]
    public void The_wheel_keeps_only_the_cells_that_span_its_viewport(float viewport, float cell, float fixedSize, float space, int num, int showNum)
    {
        var wheel = Wheel(viewport: viewport, cell: cell, fixedSize: fixedSize, space: space);
        wheel.Refresh(num);
        Assert.Equal(showNum, wheel.showNum);
        Assert.Equal(showNum, wheel.cells.Count);
        Assert.Equal((0, showNum - 1), (wheel.startIndex, wheel.endIndex));
        Assert.Equal(Enumerable.Range(0, showNum).Select(i => i.ToString()), wheel.cells.Select(c => c.Name));

        wheel.Refresh(0);
        t.Host.StepFrame();
        Assert.Empty(wheel.cells);
        // An empty wheel is the range 0 to -1, so a loop from startIndex through endIndex runs
        // zero times.
        Assert.Equal((0, -1), (wheel.startIndex, wheel.endIndex));
        Assert.Empty(wheel.Transform.Find("Content")!.Children.ToList());
    }

    /// <summary>
    /// Drops at 1.5 and 2.5 both end on entry 2, as rounding a half to the even number gives; a
    /// change to rounding halves up would break the second row.
    /// </summary>
    [Theory]
    [InlineData(true, 1.5f, 1f, 2)]
    [InlineData(true, 2.5f, 1f, 2)]
    [InlineData(true, 0.4f, 1f, 0)]
    [InlineData(true, 3.6f, 5f, 4)]
    [InlineData(false, 1.5f, 1f, 2)]
    [InlineData(false, 2.49f, 3f, 2)]
    public void After_a_drag_the_wheel_glides_to_the_nearest_entry(bool horizontal, float dropAt, float speed, int expected)
    {
        var wheel = Wheel(horizontal);
        wheel.speed = speed;
        wheel.Refresh(50);
        var content = wheel.scrollContent!;
        var step = wheel.cellSize + wheel.cellSpace;
        // Later entries come into view as the content moves left or up, hence minus on X and plus
        // on Y. With a step of 120, a drop at 1.5 puts the content 180 from its zero position.
        content.LocalPosition = horizontal
            ? content.LocalPosition with { X = wheel.zeroPosX - dropAt * step }
            : content.LocalPosition with { Y = wheel.zeroPosY + dropAt * step };
        wheel.OnEndDrag(new PointerEventData(EventSystem.Current!));
        Glide(wheel);
        Assert.Equal(expected, wheel.curSelectIndex);
        var at = horizontal ? wheel.zeroPosX - content.LocalPosition.X : content.LocalPosition.Y - wheel.zeroPosY;
        // A float as third argument is a tolerance, whereas the integer 3 in the scale checks is a
        // number of decimal places.
        Assert.Equal(expected * step, at, horizontal ? 0.02f : 0.001f);
        Assert.Equal(expected, selected[^1]);
        // The selected cell is the last child, so child order does not follow entry order; find a
        // cell with GetObjByIndex.
        Assert.Same(wheel.GetObjByIndex(expected), content.GetChild(content.ChildCount - 1).GameObject);
    }

    [Fact]
    public void Cells_shrink_and_darken_with_distance_from_the_centre()
    {
        var wheel = Wheel(space: 0);
        wheel.Refresh(50);
        t.Host.StepFrame();
        Assert.Equal(1f, wheel.cells[0].Transform.LocalScale.X, 3);
        Assert.Equal(0.6f, wheel.cells[1].Transform.LocalScale.X, 3);
        // In both cells checked here the mask's alpha is one minus the scale: 1 - 0.6 = 0.4 and 1
        // - 0.3 = 0.7.
        Assert.Equal(0.4f, wheel.maskDict[wheel.cells[1]].Color.A, 3);
        Assert.Equal(0.3f, wheel.cells[4].Transform.LocalScale.X, 3);
        Assert.Equal(0.7f, wheel.maskDict[wheel.cells[4]].Color.A, 3);
    }

    [Fact]
    public void Dragging_a_cell_moves_the_wheel_recycles_cells_and_selects_the_centred_entry()
    {
        var wheel = Wheel();
        wheel.Refresh(50);
        t.Host.StepFrame();
        // A drag of 610 over steps of 120 is 5.08 entries, so the nearest entry is 5.
        driver.Drag("Canvas/Wheel/Content/0", new Vector2(-610, 0), steps: 30);
        Glide(wheel);
        Assert.Equal(5, wheel.cells.Count);
        Assert.Equal(5, wheel.scrollContent!.ChildCount);
        Assert.True(wheel.endIndex > 4, $"end {wheel.endIndex}");
        Assert.Equal(5, wheel.curSelectIndex);
        var step = wheel.cellSize + wheel.cellSpace;
        for (var i = wheel.startIndex; i <= wheel.endIndex; i++)
        {
            var cell = wheel.GetObjByIndex(i)!;
            Assert.Equal(i, filled[cell]);
            Assert.Equal(wheel.cells[0].Transform.LocalPosition.X + (i - wheel.startIndex) * step, cell.Transform.LocalPosition.X, 2);
        }
        // Distinct keeps the order of first appearance, so this checks that 5 was the last new
        // index reported; repeats of it are allowed.
        Assert.Equal([5], selected.Distinct().TakeLast(1));
    }

    [Fact]
    public void A_wheel_with_no_cell_size_stays_finite()
    {
        // Cell size and space add up to a step of 0, and dividing by it would give infinity or
        // NaN, which would then spread into positions and scales.
        var wheel = Wheel(cell: 0, fixedSize: 0, space: 0);
        wheel.Refresh(10);
        driver.Drag("Canvas/Wheel", new Vector2(-200, 0), steps: 5);
        wheel.ScrollToCell(3);
        for (var i = 0; i < 20; i++) t.Host.StepFrame();
        foreach (var cell in wheel.cells)
        {
            Assert.True(float.IsFinite(cell.Transform.LocalPosition.X));
            Assert.True(float.IsFinite(cell.Transform.LocalScale.X));
        }
        Assert.True(float.IsFinite(wheel.scrollContent!.LocalPosition.X));
    }
}
