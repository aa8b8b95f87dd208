/*
 * Checks the sizes and positions that layout groups and content size fitters give to their
 * rectangles. A test builds a small tree under the fixture's canvas, sets preferred or flexible
 * sizes, and calls Step so that layout runs before anything is read. The expected numbers are
 * worked out by hand from padding, spacing and child sizes. Positions are local to the parent's
 * pivot, so several checks convert them to distances from an edge.
 */
using System.Numerics;
using FishShore.Engine.UI;

namespace FishShore.Engine.Tests.UI;

public sealed class LayoutGroupTests
{
    /// <summary>
    /// A null preferred size leaves the element's own default untouched, whereas flexibleWidth is
    /// written on each call, as -1 when the caller gives none.
    /// </summary>
    private static RectTransform Child(RectTransform parent, string name, float? preferredWidth = null, float? preferredHeight = null, float flexibleWidth = -1)
    {
        var child = UiObjects.Create(name, parent);
        var element = child.GameObject.AddComponent<LayoutElement>();
        if (preferredWidth is { } w) element.PreferredWidth = w;
        if (preferredHeight is { } h) element.PreferredHeight = h;
        element.FlexibleWidth = flexibleWidth;
        return child;
    }

    [Fact]
    public void Vertical_group_with_a_fitter_stacks_children_and_sizes_the_content()
    {
        var f = new UiFixture();
        var content = UiObjects.Create("Content", f.Canvas.Transform);
        content.SizeDelta = new Vector2(300, 0);
        // With the pivot on the top edge, a child's local Y is already its distance from the
        // content's top, which the checks below rely on.
        content.Pivot = new Vector2(0.5f, 1f);
        var group = content.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Padding = new RectOffset(10, 10, 5, 15);
        group.Spacing = 4;
        group.ChildForceExpandHeight = false;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var a = Child(content, "A", preferredHeight: 40);
        var b = Child(content, "B", preferredHeight: 60);
        var hidden = Child(content, "Hidden", preferredHeight: 500);
        hidden.GameObject.SetActive(false);
        var c = Child(content, "C", preferredHeight: 20);
        f.Step();

        // The sum is 148. Hidden is inactive, so it adds neither its 500 nor a second gap between
        // B and C.
        Assert.Equal(5 + 40 + 4 + 60 + 4 + 20 + 15, content.Size.Y);
        // The children name no width and take the content's: 300 less 10 of padding on both sides
        // is 280.
        Assert.Equal(new Vector2(280, 40), a.Size);
        // Tops measured from the content's top edge.
        Assert.Equal(-5, a.LocalPosition.Y + a.Rect.YMax, 3);
        // B starts below the top padding, A and one gap: 5 + 40 + 4 = 49. C follows at 49 + 60 + 4
        // = 113.
        Assert.Equal(-49, b.LocalPosition.Y + b.Rect.YMax, 3);
        Assert.Equal(-113, c.LocalPosition.Y + c.Rect.YMax, 3);

        hidden.GameObject.SetActive(true);
        f.Step();
        // Activating the child adds its height and one more gap, 504 in all, so the content grows
        // from 148 to 652 on the next step.
        Assert.Equal(5 + 40 + 4 + 60 + 4 + 500 + 4 + 20 + 15, content.Size.Y);
    }

    [Fact]
    public void Horizontal_group_shares_spare_room_by_flexibility()
    {
        var f = new UiFixture();
        var row = UiObjects.Create("Row", f.Canvas.Transform);
        row.SizeDelta = new Vector2(400, 50);
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        // Fixed must stay at its preferred 100, so spare room may go only to the children with a
        // positive flexible width.
        group.ChildForceExpandWidth = false;
        group.Spacing = 10;
        var fixedOne = Child(row, "Fixed", preferredWidth: 100);
        var one = Child(row, "One", preferredWidth: 50, flexibleWidth: 1);
        var two = Child(row, "Two", preferredWidth: 50, flexibleWidth: 2);
        f.Step();

        // 400 - 220 preferred = 180 spare: 60 to One, 120 to Two.
        Assert.Equal(100, fixedOne.Size.X, 3);
        Assert.Equal(110, one.Size.X, 3);
        Assert.Equal(170, two.Size.X, 3);
        // No preferred height was given, so the child fills the row's 50.
        Assert.Equal(50, two.Size.Y, 3);
        // The last child ends at the row's right edge.
        Assert.Equal(200, two.LocalPosition.X + two.Rect.XMax, 3);
    }

    [Fact]
    public void Grid_with_fixed_columns_places_cells_row_by_row_and_reports_its_size()
    {
        var f = new UiFixture();
        var grid = UiObjects.Create("Grid", f.Canvas.Transform);
        grid.SizeDelta = new Vector2(500, 400);
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(100, 50);
        layout.Spacing = new Vector2(10, 20);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 3;
        layout.Padding = new RectOffset(5, 5, 7, 7);
        var cells = Enumerable.Range(0, 7).Select(i => UiObjects.Create($"Cell {i}", grid)).ToList();
        grid.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        f.Step();

        // Seven cells in three columns need three rows, hence three cell heights and two gaps: 204
        // in all, replacing the 400 set above.
        Assert.Equal(7 + 3 * 50 + 2 * 20 + 7, grid.Size.Y);
        // Turns a pivot-based position into distances from the grid's left and top edges, with Y
        // growing downwards, so the expected values read like padding plus whole cells.
        Vector2 TopLeft(RectTransform r) => new(r.LocalPosition.X + r.Rect.X - grid.Rect.X, grid.Rect.YMax - (r.LocalPosition.Y + r.Rect.YMax));
        Assert.Equal(new Vector2(5, 7), TopLeft(cells[0]));
        Assert.Equal(new Vector2(225, 7), TopLeft(cells[2]));
        // Cell 4 is in column 1 of row 1: 5 + (100 + 10) = 115 across and 7 + (50 + 20) = 77 down.
        Assert.Equal(new Vector2(115, 77), TopLeft(cells[4]));
        Assert.Equal(new Vector2(5, 147), TopLeft(cells[6]));
        Assert.Equal(new Vector2(100, 50), cells[6].Size);
    }

    [Fact]
    public void Text_fitter_takes_the_preferred_size_of_its_text()
    {
        var f = new UiFixture();
        var text = UiObjects.Create<Text>("Label", f.Canvas.Transform);
        text.Font = new Font(null);
        text.FontSize = 20;
        // Overflow keeps the width of the rectangle from wrapping the text, so the line break in
        // the value is the one that counts.
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.Value = "abcd\nab";
        var fitter = text.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.PreferredSize;
        f.Step();

        // Built-in metrics: half an em per Latin letter, 1 em of line height.
        Assert.Equal(new Vector2(40, 40), text.RectTransform.Size);
    }
}
