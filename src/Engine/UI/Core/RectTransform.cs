using System.Numerics;

namespace FishShore.Engine.UI;

public enum RectAxis { Horizontal, Vertical }

public enum RectEdge { Left, Right, Top, Bottom }

/// <summary>
/// A UI rectangle: anchors (fractions of the parent's rectangle), a pivot (fraction of its own), an anchored
/// position (pivot relative to the anchor reference point) and a size delta (size added to the anchor span).
/// The anchored position is the truth; the local position follows it and the parent's size.
/// </summary>
public sealed class RectTransform : Transform
{
    [SerializeField] private Vector2 anchorMin = new(0.5f, 0.5f);
    [SerializeField] private Vector2 anchorMax = new(0.5f, 0.5f);
    [SerializeField] private Vector2 anchoredPosition;
    [SerializeField] private Vector2 sizeDelta = new(100f, 100f);
    [SerializeField] private Vector2 pivot = new(0.5f, 0.5f);
    private RectF rect;
    private bool rectValid;

    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; Apply(); } }

    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; Apply(); } }

    public Vector2 Pivot { get => pivot; set { pivot = value; Apply(); } }

    public Vector2 SizeDelta { get => sizeDelta; set { sizeDelta = value; Apply(); } }

    public Vector2 AnchoredPosition { get => anchoredPosition; set { anchoredPosition = value; Apply(); } }

    public Vector3 AnchoredPosition3D
    {
        get => new(anchoredPosition, LocalPosition.Z);
        set
        {
            anchoredPosition = new Vector2(value.X, value.Y);
            SetLocalPositionSilently(LocalPosition with { Z = value.Z });
            Apply();
        }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var change = value - OffsetMin;
            sizeDelta -= change;
            anchoredPosition += change * (Vector2.One - pivot);
            Apply();
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var change = value - OffsetMax;
            sizeDelta += change;
            anchoredPosition += change * pivot;
            Apply();
        }
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public RectF Rect
    {
        get
        {
            if (!rectValid) Apply();
            return rect;
        }
    }

    public Vector2 Size => Rect.Size;

    /// <summary>Sets the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var i = (int)axis;
        var parentSize = ParentRect.Size;
        var span = Get(parentSize, i) * (Get(anchorMax, i) - Get(anchorMin, i));
        sizeDelta = With(sizeDelta, i, size - span);
        Apply();
    }

    /// <summary>Anchors to one parent edge and places the rectangle <paramref name="inset"/> from it with the given size.</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        var axis = edge is RectEdge.Top or RectEdge.Bottom ? 1 : 0;
        var end = edge is RectEdge.Top or RectEdge.Right;
        var anchor = end ? 1f : 0f;
        anchorMin = With(anchorMin, axis, anchor);
        anchorMax = With(anchorMax, axis, anchor);
        sizeDelta = With(sizeDelta, axis, size);
        var p = Get(pivot, axis);
        anchoredPosition = With(anchoredPosition, axis, end ? -inset - size * (1f - p) : inset + size * p);
        Apply();
    }

    /// <summary>Corners in local space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetLocalCorners(Span<Vector3> corners)
    {
        var r = Rect;
        corners[0] = new Vector3(r.X, r.Y, 0f);
        corners[1] = new Vector3(r.X, r.YMax, 0f);
        corners[2] = new Vector3(r.XMax, r.YMax, 0f);
        corners[3] = new Vector3(r.XMax, r.Y, 0f);
    }

    /// <summary>Corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        GetLocalCorners(corners);
        var m = LocalToWorldMatrix;
        for (var i = 0; i < 4; i++) corners[i] = Vector3.Transform(corners[i], m);
    }

    private RectF ParentRect => Parent is RectTransform p ? p.Rect : default;

    private Vector2 AnchorReference(RectF parentRect)
        => parentRect.Min + parentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Recomputes the rectangle and local position; children follow when the rectangle changed.</summary>
    internal void Apply()
    {
        var parentRect = ParentRect;
        var size = parentRect.Size * (anchorMax - anchorMin) + sizeDelta;
        var newRect = new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        var position = AnchorReference(parentRect) + anchoredPosition;
        var local = LocalPosition;
        if (local.X != position.X || local.Y != position.Y) SetLocalPositionSilently(new Vector3(position, local.Z));
        if (rectValid && newRect == rect) return;
        UiSystem.Of(GameObject.World)?.MarkLayoutDirty(this);
        rect = newRect;
        rectValid = true;
        foreach (var c in GameObject.Components)
            if (c is UIBehaviour ui) ui.OnRectTransformDimensionsChange();
        foreach (var child in Children)
            if (child is RectTransform r) r.Apply();
    }

    internal override void OnLocalPositionSet()
    {
        var local = LocalPosition;
        anchoredPosition = new Vector2(local.X, local.Y) - AnchorReference(ParentRect);
    }

    protected internal override void OnParentChanged() => Apply();

    protected internal override void OnChildrenChanged() => UiSystem.Of(GameObject.World)?.MarkLayoutDirty(this);

    protected internal override void OnActiveChanged(bool active) => UiSystem.Of(GameObject.World)?.MarkLayoutDirty(this);

    internal static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    internal static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
