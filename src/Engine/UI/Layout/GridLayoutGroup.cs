/*
 * Arranges children in cells of one fixed size, ignoring the children's own sizes. The horizontal
 * input pass collects the children and reports a width; the vertical one reports a height, which
 * for a flexible grid depends on the width the rectangle has by then. PlaceCells then works out
 * the columns and rows from the constraint or the available room, aligns the used block and sets
 * each child's position and size.
 */
using System.Numerics;

namespace FishShore.Engine.UI;

public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }

public enum GridAxis { Horizontal, Vertical }

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Lays children out in equal cells, row by row (or column by column) from a start corner.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    [SerializeField] private Vector2 cellSize = new(100f, 100f);
    [SerializeField] private Vector2 spacing;
    [SerializeField] private GridCorner startCorner;
    [SerializeField] private GridAxis startAxis;
    [SerializeField] private GridConstraint constraint;
    [SerializeField] private int constraintCount = 2;

    public Vector2 CellSize { get => cellSize; set { cellSize = value; SetLayoutDirty(); } }
    public Vector2 Spacing { get => spacing; set { spacing = value; SetLayoutDirty(); } }
    public GridCorner StartCorner { get => startCorner; set { startCorner = value; SetLayoutDirty(); } }
    public GridAxis StartAxis { get => startAxis; set { startAxis = value; SetLayoutDirty(); } }
    public GridConstraint Constraint { get => constraint; set { constraint = value; SetLayoutDirty(); } }
    /// <summary>
    /// Kept at 1 or more because the cell counts are divided by it.
    /// </summary>
    public int ConstraintCount { get => constraintCount; set { constraintCount = Math.Max(1, value); SetLayoutDirty(); } }

    private int Count => RectChildren.Count;

    public override void CalculateLayoutInputHorizontal()
    {
        // The base call refills RectChildren, so it must come before Count is read.
        base.CalculateLayoutInputHorizontal();
        int min, preferred;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount: min = preferred = constraintCount; break;
            // Taking off 0.001 keeps a rounding error from adding a column to an exact division: 6
            // children in 3 rows give 2 columns, and 7 give 3.
            case GridConstraint.FixedRowCount: min = preferred = (int)MathF.Ceiling(Count / (float)constraintCount - 0.001f); break;
            // A flexible grid can shrink to one column and prefers a near-square: 10 children ask
            // for 4 columns.
            default: min = 1; preferred = (int)MathF.Ceiling(MathF.Sqrt(Count)); break;
        }
        SetLayoutInputForAxis(Extent(0, min), Extent(0, preferred), -1f, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        // The flexible case reads the rectangle's current width, so the width must be settled
        // before this runs.
        int rows = constraint switch
        {
            GridConstraint.FixedColumnCount => (int)MathF.Ceiling(Count / (float)constraintCount - 0.001f),
            GridConstraint.FixedRowCount => constraintCount,
            _ => (int)MathF.Ceiling(Count / (float)FitCount(0) - 0.001f),
        };
        SetLayoutInputForAxis(Extent(1, rows), Extent(1, rows), -1f, 1);
    }

    /// <summary>
    /// n cells have n - 1 gaps, so one spacing is taken off: 3 cells of 100 with spacing 10 and
    /// padding 20 need 20 + 330 - 10 = 340.
    /// </summary>
    private float Extent(int axis, int cells)
        => (axis == 0 ? Padding.Horizontal : Padding.Vertical) + (RectTransform.Get(cellSize, axis) + RectTransform.Get(spacing, axis)) * cells - RectTransform.Get(spacing, axis);

    /// <summary>How many cells fit along an axis in the current rectangle.</summary>
    private int FitCount(int axis)
    {
        var step = RectTransform.Get(cellSize, axis) + RectTransform.Get(spacing, axis);
        // Cells that take up no room would mean dividing by zero or less, so the count is treated
        // as unlimited.
        if (step <= 0f) return int.MaxValue;
        // One spacing is added because the last cell needs no gap after it: a width of 320 without
        // padding fits (320 + 10) / 110 = 3 cells of 100. The 0.001 absorbs rounding error.
        var room = RectTransform.Get(RectTransform.Rect.Size, axis) - (axis == 0 ? Padding.Horizontal : Padding.Vertical) + RectTransform.Get(spacing, axis) + 0.001f;
        return Math.Max(1, (int)MathF.Floor(room / step));
    }

    /// <summary>Cells are placed on both axes in each pass, so children know their width before heights are asked.</summary>
    public override void SetLayoutHorizontal() => PlaceCells();

    public override void SetLayoutVertical() => PlaceCells();

    private void PlaceCells()
    {
        // With no children the upper bounds below would be 0, and Math.Clamp throws when its
        // maximum is under its minimum.
        if (Count == 0) return;
        int cellsX, cellsY;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                cellsX = constraintCount;
                cellsY = (int)MathF.Ceiling(Count / (float)cellsX - 0.001f);
                break;
            case GridConstraint.FixedRowCount:
                cellsY = constraintCount;
                cellsX = (int)MathF.Ceiling(Count / (float)cellsY - 0.001f);
                break;
            default:
                cellsX = FitCount(0);
                cellsY = FitCount(1);
                break;
        }
        int perMain, actualX, actualY;
        if (startAxis == GridAxis.Horizontal)
        {
            // perMain is where a line wraps, while actualX and actualY are the cells really used.
            // Two children with room for five columns give actualX = 2, so alignment works on the
            // filled block.
            perMain = cellsX;
            actualX = Math.Clamp(cellsX, 1, Count);
            actualY = Math.Clamp(cellsY, 1, (int)MathF.Ceiling(Count / (float)perMain));
        }
        else
        {
            perMain = cellsY;
            actualY = Math.Clamp(cellsY, 1, Count);
            actualX = Math.Clamp(cellsX, 1, (int)MathF.Ceiling(Count / (float)perMain));
        }
        // Padding is left out here because GetStartOffset adds it.
        var required = new Vector2(actualX * cellSize.X + (actualX - 1) * spacing.X, actualY * cellSize.Y + (actualY - 1) * spacing.Y);
        var start = new Vector2(GetStartOffset(0, required.X), GetStartOffset(1, required.Y));
        // Relies on the order of GridCorner: the remainder is 1 for the right-hand corners and the
        // quotient is 1 for the lower ones.
        var cornerX = (int)startCorner % 2;
        var cornerY = (int)startCorner / 2;
        for (var i = 0; i < Count; i++)
        {
            int x, y;
            // With perMain = 3, child 5 lands at column 2, row 1 when filling by rows, and at
            // column 1, row 2 when filling by columns.
            if (startAxis == GridAxis.Horizontal) (x, y) = (i % perMain, i / perMain);
            else (x, y) = (i / perMain, i % perMain);
            // Mirrors the column so filling starts at the right: with 3 columns, 0 becomes 2.
            if (cornerX == 1) x = actualX - 1 - x;
            if (cornerY == 1) y = actualY - 1 - y;
            SetChildAlongAxis(RectChildren[i], 0, start.X + (cellSize.X + spacing.X) * x, cellSize.X);
            SetChildAlongAxis(RectChildren[i], 1, start.Y + (cellSize.Y + spacing.Y) * y, cellSize.Y);
        }
    }
}
