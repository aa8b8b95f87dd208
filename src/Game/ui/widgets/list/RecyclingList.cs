using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// A vertical scroll list of equal cells in rows that keeps only the cells in view: cells leaving the view go back
/// to a pool and are taken again for the indices that come in. Each shown cell is named after its index from 0;
/// the callbacks get the index from 1. The scroll view sits on the same object; cells hang from its content.
/// </summary>
public abstract partial class RecyclingList : Behaviour
{
    /// <summary>One index: where its cell sits in the content, the cell shown for it, and its own size.</summary>
    public struct CellRecord
    {
        public Vector3 position;
        public GameObject? cell;
        public short size;
    }

    public GameObject? cellTemplate;
    public int cellsPerRow = 1;
    public float spacing;
    public float cellWidth = 100f;
    public float cellHeight = 100f;

    public ScrollRect? scrollRect;
    public CellRecord[] cellRecords = [];
    public int firstIndex = -1;
    public int lastIndex = -1;
    public bool useSize;
    /// <summary>The next show returns every existing cell to the pool before laying out again.</summary>
    public bool clearList;
    [NonSerialized] public Action<GameObject, int>? fillCallback, clickCallback;

    protected readonly Stack<GameObject> pool = new();
    private Action<int>? endCallback;
    private int count;
    private int madeCells;

    public RectTransform? Content => scrollRect?.Content;

    public float contentWidth { get; private set; }
    public float contentHeight { get; private set; }

    public float viewportHeight => scrollRect?.RectTransform.Rect.Height ?? 0f;

    /// <summary>Every cell object the list ever made, shown or pooled.</summary>
    public int CellObjectCount => madeCells;

    protected override void Awake()
    {
        scrollRect ??= GetComponent<ScrollRect>();
        scrollRect?.OnValueChanged.AddListener(_ => RefreshVisible());
    }

    public virtual void Init(Action<GameObject, int>? fill, Action<GameObject, int>? click)
    {
        fillCallback = fill;
        clickCallback = click;
        cellTemplate?.SetActive(false);
    }

    public void AddEndCallBack(Action<int>? callback) => endCallback = callback;

    public void SetUseSize(bool value) => useSize = value;

    public virtual void ShowList(int num) => Show(num, null);

    public void ShowList(int num, short[] sizes) => Show(num, sizes);

    /// <summary>The index counted from 1 of a cell the list shows (its name plus 1).</summary>
    protected static int CallbackIndex(GameObject cell) => int.TryParse(cell.Name, out var i) ? i + 1 : 0;

    /// <summary>A cell object from the pool, made from the template when the pool is empty.</summary>
    public virtual GameObject GetPoolsObj()
    {
        if (pool.TryPop(out var cell))
        {
            if (!cell.ActiveSelf) cell.SetActive(true);
            return cell;
        }
        madeCells++;
        cell = Instantiate(cellTemplate!, Content);
        if (cell.Transform is RectTransform rt)
        {
            rt.AnchorMin = rt.AnchorMax = new Vector2(0f, 1f);
            rt.Pivot = new Vector2(0f, 1f);
        }
        cell.SetActive(true);
        return cell;
    }

    public virtual void OnClickCell(GameObject cell) => clickCallback?.Invoke(cell, CallbackIndex(cell));

    /// <summary>Puts a record's cell back in the pool; it stays shown until <see cref="HidePooled"/>, so a cell taken again at once is not switched off and on.</summary>
    protected void ReturnToPool(ref CellRecord record)
    {
        if (record.cell == null) return;
        pool.Push(record.cell);
        record.cell = null;
    }

    /// <summary>Hides the pooled cells nobody took again.</summary>
    protected void HidePooled()
    {
        foreach (var cell in pool)
            if (cell.ActiveSelf) cell.SetActive(false);
    }

    /// <summary>Whether a cell whose top lies at <paramref name="y"/> in the content shows in the viewport.</summary>
    protected bool InView(float y, float height)
    {
        var offset = Content?.AnchoredPosition.Y ?? 0f;
        return y + offset >= -viewportHeight && y + offset <= height;
    }

    protected void Place(GameObject cell, Vector3 position)
    {
        if (cell.Transform is RectTransform rt) rt.AnchoredPosition = new Vector2(position.X, position.Y);
    }
}
