using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// A picker wheel on a scroll view: one row or column of equal cells scrolls past a centre mark; the cell nearest
/// the centre is selected and drawn on top, cells shrink and darken with their distance from it, and after a drag
/// the wheel glides until a cell sits in the centre. Only the cells that span the viewport exist; those leaving one
/// end move to the other and are refilled. The wheel stops at the first and last entries.
/// </summary>
public sealed partial class EndlessWheel : Behaviour, IDragHandler, IEndDragHandler
{
    public float fixedCellSize;
    public float cellSpace;
    public float scaleRate = 0.6f;
    public float maskRadio = 0.6f;
    public float cellOffsetX, cellOffsetY;
    public float speed = 1f;
    public GameObject? cellTemp;

    public ScrollRect? scrollRect;
    public float cellSize;
    public float totalSize;
    public RectTransform? scrollContent;
    public RectTransform? scrollRectTrans;
    public int showNum;
    public float tagetX, tagetY;
    public float zeroPosX, zeroPosY;
    public bool dragEnd;
    public int startIndex;
    public int endIndex = -1;
    public int totalNum;
    public int curSelectIndex = -1;
    public bool isMoving;
    public Vector3 lastConentPos;
    [NonSerialized] public Action<GameObject, int>? onRefreshCell, onSelectIndex;

    public readonly Dictionary<int, GameObject> indexObjs = new();
    public readonly Dictionary<GameObject, Image> maskDict = new();
    public readonly List<GameObject> cells = new();

    public bool horizontal => scrollRect?.Horizontal ?? false;

    private float Step => cellSize + cellSpace;

    private Vector2 Viewport => scrollRect?.RectTransform.Rect.Size ?? Vector2.Zero;

    public void Init(Action<GameObject, int>? onRefreshCell, Action<GameObject, int>? onSelectIndex)
    {
        this.onRefreshCell = onRefreshCell;
        this.onSelectIndex = onSelectIndex;
        cellTemp?.SetActive(false);
        scrollRect = GetComponent<ScrollRect>();
        if (scrollRect == null) return;
        scrollRect.MovementType = MovementType.Clamped;
        scrollRect.Inertia = false;
    }

    /// <summary>Rebuilds the wheel for <paramref name="num"/> entries; content position, selection and a running glide stay.</summary>
    public void Refresh(int num)
    {
        foreach (var cell in cells) Destroy(cell);
        cells.Clear();
        indexObjs.Clear();
        if (num <= 0 || scrollRect?.Content == null || cellTemp == null)
        {
            startIndex = 0;
            endIndex = -1;
            return;
        }
        scrollContent = scrollRect.Content;
        scrollRectTrans = scrollRect.RectTransform;
        var first = MakeCell(0);
        startIndex = 0;
        var firstRect = first.Transform as RectTransform;
        cellSize = fixedCellSize > 0f ? fixedCellSize : horizontal ? firstRect?.Rect.Width ?? 0f : firstRect?.Rect.Height ?? 0f;
        var extent = horizontal ? Viewport.X : Viewport.Y;
        showNum = Step > 0f ? (int)Math.Min(MathF.Ceiling((extent + cellSpace) / Step), num) : num;
        for (var k = 1; k < showNum; k++) MakeCell(k);
        endIndex = showNum - 1;
        totalNum = num;
        totalSize = Step * num - cellSpace + (extent * 0.5f - cellSize * 0.5f) * 2f;
        LayOutContent();
        var content = scrollContent.Rect.Size;
        for (var k = 0; k < cells.Count; k++)
            cells[k].Transform.LocalPosition = horizontal
                ? new Vector3(Viewport.X * 0.5f - content.X * 0.5f + k * Step, cellOffsetY, 0f)
                : new Vector3(cellOffsetX, content.Y * 0.5f - Viewport.Y * 0.5f - k * Step, 0f);
        if (horizontal) zeroPosX = content.X * 0.5f - Viewport.X * 0.5f;
        else zeroPosY = -(content.Y * 0.5f - Viewport.Y * 0.5f);
        for (var k = 0; k < cells.Count; k++)
        {
            AddShade(cells[k]);
            onRefreshCell?.Invoke(cells[k], k);
        }
        OrderCells(0);
    }

    /// <summary>Starts a glide that centres entry <paramref name="index"/>.</summary>
    public void ScrollToCell(int index)
    {
        dragEnd = true;
        if (horizontal) tagetX = zeroPosX - Step * index;
        else tagetY = zeroPosY + Step * index;
    }

    public GameObject? GetObjByIndex(int index) => indexObjs.GetValueOrDefault(index);

    private GameObject MakeCell(int k)
    {
        var cell = Instantiate(cellTemp!, scrollContent);
        cell.Name = k.ToString();
        cell.SetActive(true);
        cells.Add(cell);
        indexObjs[k] = cell;
        return cell;
    }

    private void LayOutContent()
    {
        var c = scrollContent!;
        if (horizontal)
        {
            c.AnchorMin = Vector2.Zero;
            c.AnchorMax = new Vector2(0f, 1f);
            c.SetInsetAndSizeFromParentEdge(RectEdge.Left, 0f, totalSize);
            c.OffsetMin = c.OffsetMin with { Y = 0f };
            c.OffsetMax = c.OffsetMax with { Y = 0f };
        }
        else
        {
            c.AnchorMin = new Vector2(0f, 1f);
            c.AnchorMax = Vector2.One;
            c.SetInsetAndSizeFromParentEdge(RectEdge.Top, 0f, totalSize);
            c.OffsetMin = c.OffsetMin with { X = 0f };
            c.OffsetMax = c.OffsetMax with { X = 0f };
        }
    }

    /// <summary>A clear image over the whole cell that darkens with distance from the centre.</summary>
    private void AddShade(GameObject cell)
    {
        var shade = UiObjects.Create<Image>("Mask", cell.Transform);
        shade.Transform.LocalPosition = Vector3.Zero;
        shade.Transform.LocalScale = Vector3.One;
        shade.Color = Color.Clear;
        shade.RectTransform.Stretch();
        maskDict[cell] = shade;
    }

    /// <summary>Draws the selected cell above all others, its neighbours below in order of distance.</summary>
    private void OrderCells(int s)
    {
        for (var i = s - 1; i >= startIndex; i--)
            if (indexObjs.TryGetValue(i, out var cell)) cell.Transform.SetAsFirstSibling();
        for (var i = s + 1; i <= endIndex; i++)
            if (indexObjs.TryGetValue(i, out var cell)) cell.Transform.SetAsFirstSibling();
        if (indexObjs.TryGetValue(s, out var selected)) selected.Transform.SetAsLastSibling();
        else Debugs.LogError("no selectIndex:" + s);
    }

    private void onSelectCell(int index)
    {
        if (index == curSelectIndex || GetObjByIndex(index) is not { } cell) return;
        curSelectIndex = index;
        OrderCells(index);
        onSelectIndex?.Invoke(cell, index);
    }
}
