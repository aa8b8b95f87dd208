using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// An expandable grid: a click on a cell opens a tips row under the cell's row, pushes the rows below down and puts
/// an arrow over the cell; clicking the same cell again closes it, clicking another moves it there.
/// </summary>
public sealed class EcView : RecyclingList
{
    public RectTransform? m_ExpandTips;
    public RectTransform? m_Arrow;
    public float m_TipsSpacing;
    public float m_ExpandTipsHeight;
    public bool m_IsExpand;
    public string? lastClickCellName;
    public readonly Dictionary<GameObject, bool> isAddedListener = new();

    public override void Init(Action<GameObject, int>? fill, Action<GameObject, int>? click)
    {
        base.Init(fill, click);
        if (m_ExpandTips != null)
        {
            m_ExpandTips.GameObject.SetActive(false);
            m_ExpandTips.Pivot = new Vector2(0f, 1f);
            m_ExpandTips.AnchorMin = m_ExpandTips.AnchorMax = new Vector2(0f, 1f);
            m_ExpandTips.AnchoredPosition = Vector2.Zero;
            m_ExpandTips.SizeDelta = m_ExpandTips.SizeDelta with { X = contentWidth };
            m_ExpandTipsHeight = m_ExpandTips.Rect.Height;
        }
        if (m_Arrow != null)
        {
            m_Arrow.Pivot = new Vector2(0.5f, 0.5f);
            m_Arrow.AnchorMin = m_Arrow.AnchorMax = new Vector2(0f, 0.5f);
        }
    }

    public override GameObject GetPoolsObj() => BaseCircularScrollView.CellWithClick(this, base.GetPoolsObj(), isAddedListener);

    /// <summary>Shows the cells and closes the tips row, even for the same count again.</summary>
    public override void ShowList(int num)
    {
        base.ShowList(num);
        lastClickCellName = null;
        m_IsExpand = false;
        clearList = true;
        m_ExpandTips?.GameObject.SetActive(false);
    }

    public override void OnClickCell(GameObject cell)
    {
        if (lastClickCellName == null || cell.Name == lastClickCellName || !m_IsExpand) m_IsExpand = !m_IsExpand;
        lastClickCellName = cell.Name;
        var perRow = Math.Max(1, cellsPerRow);
        var index = int.TryParse(cell.Name, out var n) ? n : 0;
        var row = index / perRow + 1;
        if (m_ExpandTips != null)
        {
            m_ExpandTips.GameObject.SetActive(m_IsExpand);
            m_ExpandTips.LocalPosition = new Vector3(0f, -(m_TipsSpacing + (spacing + cellHeight) * row), 0f);
        }
        var height = contentHeight + (m_IsExpand ? m_ExpandTipsHeight + m_TipsSpacing : 0f);
        SetContentSize(contentWidth, MathF.Max(height, viewportHeight));
        Relayout(row);
        if (m_Arrow != null) m_Arrow.AnchoredPosition = new Vector2(cell.Transform.LocalPosition.X + cellWidth * 0.5f, m_Arrow.AnchoredPosition.Y);
        clickCallback?.Invoke(cell, CallbackIndex(cell));
    }

    /// <summary>
    /// Lays every cell again with the rows below the clicked one moved down while open. Cells newly taken here are
    /// renamed and filled for their index, so a later click reports the right one.
    /// </summary>
    private void Relayout(int row)
    {
        var perRow = Math.Max(1, cellsPerRow);
        var shiftBy = m_ExpandTipsHeight + 2f * m_TipsSpacing - spacing;
        firstIndex = -1;
        for (var i = 0; i < cellRecords.Length; i++)
        {
            int r = i / perRow, c = i % perRow;
            var shift = m_IsExpand && r >= row ? shiftBy : 0f;
            var x = cellWidth * c + spacing * c;
            var y = -(cellHeight * r + spacing * (r + 1) + shift);
            ref var record = ref cellRecords[i];
            record.position = new Vector3(x, y, 0f);
            if (!InView(y, cellHeight)) ReturnToPool(ref record);
        }
        for (var i = 0; i < cellRecords.Length; i++)
        {
            ref var record = ref cellRecords[i];
            if (!InView(record.position.Y, cellHeight)) continue;
            if (firstIndex < 0) firstIndex = i;
            lastIndex = i;
            if (record.cell == null)
            {
                record.cell = GetPoolsObj();
                Fill(record.cell, i);
            }
            Place(record.cell, record.position);
        }
        HidePooled();
    }
}
