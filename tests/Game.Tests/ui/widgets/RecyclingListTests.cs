/*
 * Builds lists of type BaseCircularScrollView or EcView, scrolls or clicks them, and checks the
 * cell objects against cellRecords, which has an entry per item and holds a cell only while one is
 * assigned to it. List does the set-up and Init and stores the ScrollRect that ScrollTo later
 * moves, so it has to run first. The callbacks write filled and clicks. Indices passed to them
 * start at 1, whereas records and cell names start at 0.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Engine.UI.Testing;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.UI.Widgets;

/// <summary>Recycling lists: few cell objects for many items, right content after scrolling and jumps, clicks by index, the expanding grid.</summary>
public sealed class RecyclingListTests : IDisposable
{
    private readonly TestWorld t = new(0.02);
    private readonly UiDriver driver;
    private readonly Canvas canvas = UiObjects.Create<Canvas>("Canvas");
    private readonly Dictionary<GameObject, int> filled = new();
    private readonly List<int> clicks = new();
    private ScrollRect scroll = null!;

    public RecyclingListTests() => driver = new UiDriver(t.Host);

    public void Dispose() => t.Dispose();

    private T List<T>(float viewport, int perRow = 1, float cell = 100, float spacing = 0) where T : RecyclingList, new()
    {
        var view = UiObjects.Create<Image>("List", canvas.Transform);
        // Spacing counts on both sides and between columns: three cells of 100 with spacing 10
        // need 300 + 4 * 10 = 340.
        view.RectTransform.SizeDelta = new Vector2(cell * perRow + spacing * (perRow + 1), viewport);
        view.AddComponent<RectMask2D>();
        scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.Content = UiObjects.Create("Content", view.Transform);
        var temp = UiObjects.Create<Image>("Cell", view.Transform);
        temp.RectTransform.SizeDelta = new Vector2(cell, cell);
        var list = view.AddComponent<T>();
        list.cellTemplate = temp.GameObject;
        // The template hangs under the view, not the content, and is inactive, so it is not
        // counted among the shown cells.
        temp.GameObject.SetActive(false);
        list.cellsPerRow = perRow;
        list.cellHeight = list.cellWidth = cell;
        list.spacing = spacing;
        list.Init((go, i) => filled[go] = i, (_, i) => clicks.Add(i));
        return list;
    }

    private static List<GameObject> Shown(RecyclingList list)
        => list.Content!.Children.Select(c => c.GameObject).Where(g => g.ActiveSelf).ToList();

    /// <summary>Every shown cell is named after the record it stands in and was filled for that index.</summary>
    private void AssertCellsMatchRecords(RecyclingList list)
    {
        for (var i = 0; i < list.cellRecords.Length; i++)
        {
            // A record without a cell is an item that has no object at the moment, so there is
            // nothing to compare.
            if (list.cellRecords[i].cell is not { } cell) continue;
            Assert.Equal(i.ToString(), cell.Name);
            Assert.Equal(i + 1, filled[cell]);
            Assert.Equal(list.cellRecords[i].position.Y, ((RectTransform)cell.Transform).AnchoredPosition.Y);
        }
        // Catches active cells that no record owns, which the loop above cannot see.
        Assert.Equal(list.cellRecords.Count(r => r.cell != null), Shown(list).Count);
    }

    private void ScrollTo(RecyclingList list, float offset)
        => scroll.VerticalNormalizedPosition = 1f - offset / (list.contentHeight - list.viewportHeight);

    [Fact]
    public void A_thousand_items_reuse_a_handful_of_cells_through_scrolls_jumps_and_shrinking()
    {
        var list = List<BaseCircularScrollView>(viewport: 800);
        list.ShowList(1000);
        Assert.Equal(100_000, list.contentHeight);
        AssertCellsMatchRecords(list);
        for (var offset = 0f; offset < 99_000; offset += 800)
        {
            // The jumps are a whole viewport, so no row stays in view, and the extra 37 stops
            // between rows, leaving a cut row at each end: 9 cells for a viewport of 8.
            ScrollTo(list, offset + 37);
            AssertCellsMatchRecords(list);
            Assert.InRange(list.CellObjectCount, 8, 10);
        }
        scroll.VerticalNormalizedPosition = 0.5f;
        AssertCellsMatchRecords(list);
        Assert.InRange(list.CellObjectCount, 8, 10);
        // Half of the scrollable 99,200 is 49,600, so rows 496 to 503 are in view and record 500
        // must have a cell.
        Assert.Contains(list.cellRecords[500].cell, Shown(list));

        list.ShowList(5);
        Assert.Equal(["0", "1", "2", "3", "4"], Shown(list).Select(c => c.Name).Order());
        AssertCellsMatchRecords(list);
        // Shrinking keeps the surplus objects as inactive spares, so the object count does not
        // fall to 5.
        Assert.InRange(list.CellObjectCount, 8, 10);
    }

    [Fact]
    public void A_click_on_a_recycled_cell_reports_its_index_once()
    {
        var list = List<BaseCircularScrollView>(viewport: 400);
        list.ShowList(100);
        // Hops of 317 reuse the cells many times before the tap; a handler added again at each
        // reuse would then report the click more than once.
        for (var k = 0; k < 30; k++) ScrollTo(list, k * 317 % 9000);
        ScrollTo(list, 2000);
        t.Host.StepFrame();
        // At offset 2000 row 20 is at the top, so the cell named 21 is the second in view and
        // reports index 22.
        driver.Tap("Canvas/List/Content/21");
        Assert.Equal([22], clicks);
        Assert.Equal(list.isAddedListener.Count, list.CellObjectCount);
    }

    [Fact]
    public void The_grid_opens_tips_under_the_clicked_row_and_pushes_the_rows_below()
    {
        var list = List<EcView>(viewport: 2000, perRow: 3, cell: 100, spacing: 10);
        var tips = UiObjects.Create<Image>("Tips", list.Transform);
        tips.RectTransform.SizeDelta = new Vector2(0, 150);
        list.m_ExpandTips = tips.RectTransform;
        list.m_TipsSpacing = 5;
        list.ShowList(12);
        // The helper ran Init before the tips existed, so it runs again here, and the next line
        // checks that the tips' height of 150 is known.
        list.Init((go, i) => filled[go] = i, (_, i) => clicks.Add(i));
        Assert.Equal(150, list.m_ExpandTipsHeight);
        // Reads the live position, whereas closed below is a copied snapshot to compare with.
        float RowY(int index) => list.cellRecords[index].position.Y;
        var closed = Enumerable.Range(0, 12).Select(RowY).ToArray();

        list.OnClickCell(list.cellRecords[4].cell!);
        Assert.True(list.m_IsExpand);
        Assert.True(tips.GameObject.ActiveSelf);
        // Record 4 is in the second row, and a row takes 100 + 10 = 110, so the tips sit below two
        // rows plus their own spacing of 5.
        Assert.Equal(-(5 + 110 * 2), tips.Transform.LocalPosition.Y);
        Assert.Equal(closed[5], RowY(5));
        // The rows below move by the tips' height and its spacing above and below, less the row
        // spacing already there: 150 + 10 - 10 = 150.
        Assert.Equal(closed[6] - (150 + 2 * 5 - 10), RowY(6));
        // Four rows and the tips need far less than 2000, so the content keeps the viewport's
        // height.
        Assert.Equal(2000, list.Content!.SizeDelta.Y);

        // A click in another row while the tips are open moves them there; only a second click on
        // the same cell closes them.
        list.OnClickCell(list.cellRecords[7].cell!);
        Assert.True(list.m_IsExpand);
        Assert.Equal(-(5 + 110 * 3), tips.Transform.LocalPosition.Y);
        Assert.Equal(closed[8], RowY(8));
        Assert.Equal(closed[9] - 150, RowY(9));

        list.OnClickCell(list.cellRecords[7].cell!);
        Assert.False(list.m_IsExpand);
        Assert.Equal(closed, Enumerable.Range(0, 12).Select(RowY));
        Assert.Equal([5, 8, 8], clicks);

        list.OnClickCell(list.cellRecords[1].cell!);
        // Showing the list again closes open tips, so no row shift carries over into the new
        // layout.
        list.ShowList(12);
        Assert.False(list.m_IsExpand);
        Assert.False(tips.GameObject.ActiveSelf);
    }

    [Fact]
    public void Cells_that_come_back_after_the_tips_close_carry_their_own_index()
    {
        var list = List<EcView>(viewport: 300);
        var tips = UiObjects.Create<Image>("Tips", list.Transform);
        tips.RectTransform.SizeDelta = new Vector2(0, 400);
        list.m_ExpandTips = tips.RectTransform;
        list.Init((go, i) => filled[go] = i, (_, i) => clicks.Add(i));
        list.ShowList(20);
        t.Host.StepFrame();
        driver.Tap("Canvas/List/Content/0");
        // The tips are 400 tall in a viewport of 300, so opening them under the first row pushes
        // the other rows out of view and they give up their cells.
        Assert.Single(list.cellRecords, r => r.cell != null);
        driver.Tap("Canvas/List/Content/0");
        AssertCellsMatchRecords(list);
        t.Host.StepFrame();
        driver.Tap("Canvas/List/Content/2");
        // Cell 2 lost its object while the tips were open, and reporting 3 shows that the object
        // it got back carries its own index.
        Assert.Equal([1, 1, 3], clicks);
    }
}
