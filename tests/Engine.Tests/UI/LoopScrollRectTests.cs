/*
 * Checks a scroll list that reuses its children by wrapping them round instead of running out of
 * content. Row builds a list three cells long, and the tests then move it by setting Offset, by a
 * driven drag, or by handing it a scroll event. The children's anchored positions along the scroll
 * axis, or the offset itself, are compared with values worked out from the 100 unit cell.
 */
using System.Numerics;
using FishShore.Engine.UI;

namespace FishShore.Engine.Tests.UI;

/// <summary>The endless list: where its children stand for an offset, and real drags and wheel notches moving it.</summary>
public sealed class LoopScrollRectTests
{
    /// <summary>
    /// Steps once before returning, so the list has seen its children before a test moves it. With
    /// three children the span is 3 * 100 = 300.
    /// </summary>
    private static (LoopScrollRect List, List<RectTransform> Children) Row(UiFixture f, bool horizontal, int count = 3)
    {
        var list = f.Box("List", Vector2.Zero, new Vector2(300, 300)).AddComponent<LoopScrollRect>();
        list.Horizontal = horizontal;
        list.CellSize = 100;
        list.Content = UiObjects.Create("Content", list.Transform);
        var children = Enumerable.Range(0, count).Select(i => f.Box("Item" + i, Vector2.Zero, new Vector2(90, 90), list.Content).RectTransform).ToList();
        f.Step();
        return (list, children);
    }

    private static float[] Along(List<RectTransform> children, bool horizontal)
        => children.Select(c => horizontal ? c.AnchoredPosition.X : c.AnchoredPosition.Y).ToArray();

    /// <summary>
    /// Positions wrap into -150 to 150. At offset 120 the items would stand at 120, 220 and 320,
    /// and the last two wrap to -80 and 20. An offset of 3000 is ten whole spans and looks like 0.
    /// Vertical lists run downwards, so their items step by -100.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, new[] { 0f, 100f, -100f })]
    [InlineData(true, 120f, new[] { 120f, -80f, 20f })]
    [InlineData(true, -250f, new[] { 50f, -150f, -50f })]
    [InlineData(true, 3000f, new[] { 0f, 100f, -100f })]
    [InlineData(false, 0f, new[] { 0f, -100f, 100f })]
    [InlineData(false, 130f, new[] { 130f, 30f, -70f })]
    public void Children_stand_a_cell_apart_and_wrap_round_one_span(bool horizontal, float offset, float[] expected)
    {
        var f = new UiFixture();
        var (list, children) = Row(f, horizontal);
        list.Offset = offset;
        Assert.Equal(expected, Along(children, horizontal), (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void A_drag_moves_the_row_without_end_then_it_glides_to_a_stop()
    {
        var f = new UiFixture();
        var (list, children) = Row(f, horizontal: true);
        var moves = new List<float>();
        list.OnValueChanged.AddListener(moves.Add);

        f.Driver.Drag("Canvas/List/Content/Item0", new Vector2(-400, 0), steps: 8);
        var released = list.Offset;
        // The offset may fall short of the full 400, because movement before the drag begins need
        // not count.
        Assert.InRange(released, -400f, -250f);
        Assert.All(Along(children, true), x => Assert.InRange(x, -150f, 150f));
        Assert.Equal(moves[^1], released);

        f.Step(240);
        Assert.True(list.Offset < released, $"glided from {released} to {list.Offset}");
        Assert.Equal(0f, list.Velocity);
        var stopped = list.Offset;
        // Ten more steps prove that the row has come to rest and is not just slow.
        f.Step(10);
        Assert.Equal(stopped, list.Offset);
    }

    /// <summary>
    /// A horizontal row accepts a notch on either wheel axis. A vertical one moves against the sign
    /// of Y: 1 gives -20 and -3 gives 60.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 1f, 20f)]
    [InlineData(true, -2f, 0f, -40f)]
    [InlineData(false, 0f, 1f, -20f)]
    [InlineData(false, 0f, -3f, 60f)]
    public void A_wheel_notch_moves_the_row_twenty_units(bool horizontal, float x, float y, float offset)
    {
        var f = new UiFixture();
        var (list, _) = Row(f, horizontal);
        list.OnScroll(new PointerEventData(f.Events) { ScrollDelta = new Vector2(x, y) });
        Assert.Equal(offset, list.Offset);
    }
}
