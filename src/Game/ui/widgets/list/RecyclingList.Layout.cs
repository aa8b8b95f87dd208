using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public abstract partial class RecyclingList
{
    private void Show(int num, short[]? sizes)
    {
        num = Math.Max(0, num);
        if (clearList)
        {
            clearList = false;
            for (var i = 0; i < cellRecords.Length; i++) ReturnToPool(ref cellRecords[i]);
        }
        for (var i = num; i < cellRecords.Length; i++) ReturnToPool(ref cellRecords[i]);
        if (cellRecords.Length != num) Array.Resize(ref cellRecords, num);
        count = num;
        var perRow = Math.Max(1, cellsPerRow);
        var y = 0f;
        var rowHeight = 0f;
        for (var i = 0; i < num; i++)
        {
            var c = i % perRow;
            if (c == 0)
            {
                y -= rowHeight + spacing;
                rowHeight = 0f;
            }
            var h = useSize && sizes != null && i < sizes.Length ? sizes[i] : cellHeight;
            cellRecords[i].size = (short)h;
            rowHeight = MathF.Max(rowHeight, h);
            cellRecords[i].position = new Vector3(cellWidth * c + spacing * c, y, 0f);
        }
        contentWidth = cellWidth * perRow + spacing * (perRow - 1);
        contentHeight = num == 0 ? 0f : -y + rowHeight + spacing;
        SetContentSize(contentWidth, contentHeight);
        KeepContentInRange();
        ShowVisible(rename: true);
    }

    protected void SetContentSize(float width, float height)
    {
        if (Content is not { } content) return;
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(0f, 1f);
        content.Pivot = new Vector2(0f, 1f);
        content.SizeDelta = new Vector2(width, height);
    }

    /// <summary>A shorter list pulls the content back so that its end stays at the bottom of the view.</summary>
    private void KeepContentInRange()
    {
        if (Content is not { } content) return;
        var max = MathF.Max(0f, contentHeight - viewportHeight);
        if (content.AnchoredPosition.Y > max) content.AnchoredPosition = content.AnchoredPosition with { Y = max };
    }

    /// <summary>Shows the cells now in view, pooling the others; on scrolling only cells coming into view are filled.</summary>
    private void RefreshVisible() => ShowVisible(rename: false);

    private void ShowVisible(bool rename)
    {
        var wasLast = lastIndex;
        firstIndex = -1;
        lastIndex = -1;
        // pool what left the view first, so a jump reuses those cells instead of making new ones
        for (var i = 0; i < count; i++)
            if (!InView(cellRecords[i].position.Y, cellRecords[i].size)) ReturnToPool(ref cellRecords[i]);
        for (var i = 0; i < count; i++)
        {
            ref var record = ref cellRecords[i];
            if (!InView(record.position.Y, record.size)) continue;
            if (firstIndex < 0) firstIndex = i;
            lastIndex = i;
            var taken = record.cell == null;
            if (taken) record.cell = GetPoolsObj();
            Place(record.cell!, record.position);
            if (taken || rename) Fill(record.cell!, i);
        }
        HidePooled();
        if (count > 0 && lastIndex == count - 1 && (wasLast != lastIndex || rename)) endCallback?.Invoke(count);
    }

    /// <summary>Names a cell after its index and has the owner fill it.</summary>
    protected void Fill(GameObject cell, int index)
    {
        cell.Name = IndexNames.Get(index);
        fillCallback?.Invoke(cell, index + 1);
    }
}
