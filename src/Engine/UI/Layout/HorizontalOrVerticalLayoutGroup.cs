/*
 * Shares one algorithm between rows and columns by working on an axis index, 0 for width and 1 for
 * height. Each axis is either along the line, where child sizes add up, or across it, where the
 * largest child counts. CalcAlongAxis stores the group's totals for an axis, and
 * SetChildrenAlongAxis later reads those totals to divide the real size, so the calculation must
 * run first. ChildSizes feeds both steps, which keeps them in agreement.
 */
namespace FishShore.Engine.UI;

/// <summary>Lays children out in a row or a column with spacing; can size them and share spare room by flexibility.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    [SerializeField] private float spacing;
    [SerializeField] private bool childForceExpandWidth = true;
    [SerializeField] private bool childForceExpandHeight = true;
    /// <summary>
    /// A controlled axis has the child's size set by the group; otherwise the group only positions
    /// the child.
    /// </summary>
    [SerializeField] private bool childControlWidth = true;
    [SerializeField] private bool childControlHeight = true;

    public float Spacing { get => spacing; set { spacing = value; SetLayoutDirty(); } }
    public bool ChildForceExpandWidth { get => childForceExpandWidth; set { childForceExpandWidth = value; SetLayoutDirty(); } }
    public bool ChildForceExpandHeight { get => childForceExpandHeight; set { childForceExpandHeight = value; SetLayoutDirty(); } }
    public bool ChildControlWidth { get => childControlWidth; set { childControlWidth = value; SetLayoutDirty(); } }
    public bool ChildControlHeight { get => childControlHeight; set { childControlHeight = value; SetLayoutDirty(); } }

    protected abstract bool IsVertical { get; }

    public override void CalculateLayoutInputHorizontal()
    {
        // Collects the children first; the vertical calculation and both placement passes reuse
        // that list.
        base.CalculateLayoutInputHorizontal();
        CalcAlongAxis(0);
    }

    public override void CalculateLayoutInputVertical() => CalcAlongAxis(1);

    public override void SetLayoutHorizontal() => SetChildrenAlongAxis(0);

    public override void SetLayoutVertical() => SetChildrenAlongAxis(1);

    private bool Controls(int axis) => axis == 0 ? childControlWidth : childControlHeight;

    private bool Expands(int axis) => axis == 0 ? childForceExpandWidth : childForceExpandHeight;

    /// <summary>
    /// Gives one child's minimum, preferred and flexible size on an axis, for both measuring and
    /// placing.
    /// </summary>
    private (float Min, float Preferred, float Flexible) ChildSizes(RectTransform child, int axis)
    {
        float min, preferred, flex;
        if (Controls(axis))
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flex = LayoutUtility.GetFlexibleSize(child, axis);
        }
        else
        {
            // An uncontrolled child counts at its present size, which can neither shrink nor grow.
            min = preferred = RectTransform.Get(child.SizeDelta, axis);
            flex = 0f;
        }
        // Forced expansion gives a child a share of at least 1. An uncontrolled child then gets a
        // larger slot but keeps its own size.
        if (Expands(axis)) flex = MathF.Max(flex, 1f);
        return (min, preferred, flex);
    }

    private void CalcAlongAxis(int axis)
    {
        float padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0f;
        // True when the axis runs across the line: width in a column, height in a row.
        var across = IsVertical ^ (axis == 1);
        foreach (var child in RectChildren)
        {
            var (min, preferred, flex) = ChildSizes(child, axis);
            if (across)
            {
                // Across the line the children do not add up, so the largest one plus padding sets
                // the total.
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(preferred + padding, totalPreferred);
                totalFlexible = MathF.Max(flex, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flex;
            }
        }
        // The loop adds a spacing after each child, one too many: children of 50 and 30 with
        // spacing 10 give 60 + 40 - 10 = 90, plus padding.
        if (!across && RectChildren.Count > 0)
        {
            totalMin -= spacing;
            totalPreferred -= spacing;
        }
        SetLayoutInputForAxis(totalMin, MathF.Max(totalMin, totalPreferred), totalFlexible, axis);
    }

    private void SetChildrenAlongAxis(int axis)
    {
        var size = RectTransform.Get(RectTransform.Rect.Size, axis);
        var across = IsVertical ^ (axis == 1);
        var alignment = GetAlignmentOnAxis(axis);
        if (across)
        {
            var inner = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
            foreach (var child in RectChildren)
            {
                var (min, preferred, flex) = ChildSizes(child, axis);
                // With 200 inside the padding, a child preferring 120 gets 120 if it is not
                // flexible and 200 if it is.
                var space = Math.Clamp(inner, min, flex > 0f ? size : preferred);
                var start = GetStartOffset(axis, space);
                // A controlled child is given the space; another keeps its size and is aligned
                // within it.
                if (Controls(axis)) SetChildAlongAxis(child, axis, start, space);
                else SetChildAlongAxis(child, axis, start + (space - RectTransform.Get(child.SizeDelta, axis)) * alignment);
            }
            return;
        }
        float pos = axis == 0 ? Padding.Left : Padding.Top;
        var flexibleMultiplier = 0f;
        var surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0f)
        {
            // When nothing can grow, the children move as one block by the alignment. The stored
            // total includes padding and GetStartOffset adds it again, so it is taken off here.
            if (GetTotalFlexibleSize(axis) == 0f) pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? Padding.Horizontal : Padding.Vertical));
            else flexibleMultiplier = surplus / GetTotalFlexibleSize(axis);
        }
        var lerp = 0f;
        // Finds how far the size lies between the minimum and preferred totals: 200 between 100
        // and 300 gives 0.5. Equal totals would divide by zero, so lerp stays 0, and a size under
        // the minimum also gives 0, letting children overflow.
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
            lerp = Math.Clamp((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)), 0f, 1f);
        foreach (var child in RectChildren)
        {
            var (min, preferred, flex) = ChildSizes(child, axis);
            // Spare room is added by share: a surplus of 60 over a total flexibility of 3 gives 20
            // per unit, so a child with 2 gets 40 more.
            var childSize = min + (preferred - min) * lerp + flex * flexibleMultiplier;
            if (Controls(axis)) SetChildAlongAxis(child, axis, pos, childSize);
            else SetChildAlongAxis(child, axis, pos + (childSize - RectTransform.Get(child.SizeDelta, axis)) * alignment);
            // Advances by the slot rather than the child's own size, so uncontrolled children stay
            // evenly shared out.
            pos += childSize + spacing;
        }
    }
}

/// <summary>
/// Width is the axis along the line and height the one across.
/// </summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override bool IsVertical => false;
}

/// <summary>
/// Height is the axis along the line and width the one across.
/// </summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override bool IsVertical => true;
}
