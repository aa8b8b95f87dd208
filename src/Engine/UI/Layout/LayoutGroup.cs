/*
 * Holds what layout groups share: the list of children to arrange, the sizes the group reports for
 * itself and the maths for placing a child. A derived group fills the list in the horizontal input
 * pass, stores its totals through SetLayoutInputForAxis, and then positions children with
 * GetStartOffset and SetChildAlongAxis. The list and totals persist between passes, so placement
 * uses whatever the last calculation left.
 */
using System.Numerics;

namespace FishShore.Engine.UI;

/// <summary>Base of layout groups: padding, child alignment, the children it arranges and its own size inputs.</summary>
public abstract class LayoutGroup : UIBehaviour, ILayoutElement, ILayoutController, ILayoutInputCalculator
{
    [SerializeField] private RectOffset padding = new();
    /// <summary>
    /// Read as a number: the remainder by 3 picks the horizontal alignment and the quotient the
    /// vertical one.
    /// </summary>
    [SerializeField] private TextAnchor childAlignment;
    /// <summary>
    /// Indexed by axis, 0 width and 1 height; X holds the minimum and Y the preferred size, both
    /// including padding in the derived groups.
    /// </summary>
    private readonly Vector2[] totals = new Vector2[2];
    private readonly float[] flexible = new float[2];
    private readonly List<RectTransform> rectChildren = new();

    public RectOffset Padding { get => padding; set { padding = value; SetLayoutDirty(); } }
    public TextAnchor ChildAlignment { get => childAlignment; set { childAlignment = value; SetLayoutDirty(); } }

    /// <summary>The active children that take part in layout, in sibling order.</summary>
    protected List<RectTransform> RectChildren => rectChildren;

    public float MinWidth => totals[0].X;
    public float PreferredWidth => totals[0].Y;
    public float FlexibleWidth => flexible[0];
    public float MinHeight => totals[1].X;
    public float PreferredHeight => totals[1].Y;
    public float FlexibleHeight => flexible[1];

    /// <summary>
    /// Overrides must call this before using RectChildren, since the list is rebuilt only here.
    /// </summary>
    public virtual void CalculateLayoutInputHorizontal()
    {
        rectChildren.Clear();
        foreach (var child in Transform.Children)
            if (child is RectTransform r && r.GameObject.ActiveSelf && !LayoutUtility.IgnoresLayout(r)) rectChildren.Add(r);
    }

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    protected void SetLayoutInputForAxis(float min, float preferred, float flex, int axis)
    {
        totals[axis] = new Vector2(min, preferred);
        flexible[axis] = flex;
    }

    protected float GetTotalMinSize(int axis) => totals[axis].X;

    protected float GetTotalPreferredSize(int axis) => totals[axis].Y;

    protected float GetTotalFlexibleSize(int axis) => flexible[axis];

    /// <summary>0, 0.5 or 1: where the children sit along an axis when there is room to spare.</summary>
    protected float GetAlignmentOnAxis(int axis) => axis == 0 ? (int)childAlignment % 3 * 0.5f : (int)childAlignment / 3 * 0.5f;

    /// <summary>
    /// Finds where content starts, measured from the left or top. A width of 300 with padding 10 on
    /// both sides and content of 200 leaves 80 spare; centred, it starts at 10 + 40 = 50. Content
    /// that is too large makes the surplus negative, so centred content spills over both ends.
    /// </summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var required = requiredSpaceWithoutPadding + (axis == 0 ? padding.Horizontal : padding.Vertical);
        var surplus = RectTransform.Get(RectTransform.Rect.Size, axis) - required;
        return (axis == 0 ? padding.Left : padding.Top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child from the top-left corner: <paramref name="pos"/> from the left (x) or top (y).</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos, float? size = null)
    {
        var anchor = new Vector2(0f, 1f);
        // Here and below, values are written only when they differ, so a child already in place is
        // left untouched.
        if (child.AnchorMin != anchor) child.AnchorMin = anchor;
        if (child.AnchorMax != anchor) child.AnchorMax = anchor;
        // Without a size the child keeps its own, which is still needed to offset the pivot.
        var s = size ?? RectTransform.Get(child.SizeDelta, axis);
        if (size is { } set && RectTransform.Get(child.SizeDelta, axis) != set) child.SizeDelta = RectTransform.With(child.SizeDelta, axis, set);
        var p = RectTransform.Get(child.Pivot, axis);
        // The anchored position refers to the pivot, and y grows upwards from the top anchor. With
        // pos 10, size 100 and pivot 0.5, x is 60 and y is -60.
        var value = axis == 0 ? pos + s * p : -pos - s * (1f - p);
        if (RectTransform.Get(child.AnchoredPosition, axis) != value) child.AnchoredPosition = RectTransform.With(child.AnchoredPosition, axis, value);
    }

    protected internal override void OnChildrenChanged() => SetLayoutDirty();

    /// <summary>
    /// A new size changes the room to share out, so the children need arranging again.
    /// </summary>
    protected internal override void OnRectTransformDimensionsChange() => SetLayoutDirty();

    protected override void OnEnable() => SetLayoutDirty();

    /// <summary>
    /// Disabling also asks for a new layout, since this group's sizes and placement no longer
    /// apply.
    /// </summary>
    protected override void OnDisable() => SetLayoutDirty();
}
