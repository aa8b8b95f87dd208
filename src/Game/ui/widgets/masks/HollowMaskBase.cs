/*
 * Dims a rectangle except for a hole over a target. SetTarget and SetBoundsTarget choose where the
 * hole's box comes from, then Store keeps the target and callback, runs OnTargetSet and refreshes
 * at once; Update refreshes again each frame. _RefreshView turns the box into two corners in the
 * mask's own space, and OnPopulateMesh builds a ring of triangles from them. Both corners at zero
 * are the sign for no hole. Subclasses handle the pointer and invoke onTargetClick.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// A screen-dimming graphic with a rectangular hole over a target widget, following the target every frame and
/// optionally framing the hole with a highlight image. Without a target it covers its whole rectangle.
/// </summary>
public abstract class HollowMaskBase : Graphic
{
    private const float CornerEpsilonSqr = 1e-10f;

    public RectTransform? _target;
    /// <summary>The highlight frame around the hole; may be absent.</summary>
    public RectTransform? squareImage;
    /// <summary>
    /// Holds a current box only while boundTarget is true; SetTarget leaves the old one here.
    /// </summary>
    public Bounds _targetBounds;
    public Vector3 _targetMin, _targetMax;
    public bool _canRefresh = true;
    public Action? onTargetClick;
    public bool boundTarget;

    public void SetTarget(RectTransform? target, Action? callback)
    {
        boundTarget = false;
        Store(target, callback);
    }

    public void SetBoundsTarget(Bounds targetBounds, RectTransform? target, Action? callback)
    {
        // The flag and box must be set before Store, which refreshes at once and reads both.
        boundTarget = true;
        _targetBounds = targetBounds;
        Store(target, callback);
    }

    private void Store(RectTransform? target, Action? callback)
    {
        onTargetClick = callback;
        _target = target;
        // Comes after _target is assigned, so an override can look up components on it.
        OnTargetSet();
        _canRefresh = true;
        _RefreshView();
    }

    protected virtual void OnTargetSet() { }

    /// <summary>Sets the hole's corners; a change below 1e-5 in both leaves the mesh alone.</summary>
    public void _SetTarget(Vector3 tarMin, Vector3 tarMax)
    {
        // The stored corners stay unchanged on a skip, so slow drift adds up against them until it
        // passes the limit and the mesh is redrawn.
        if (Vector3.DistanceSquared(tarMin, _targetMin) < CornerEpsilonSqr && Vector3.DistanceSquared(tarMax, _targetMax) < CornerEpsilonSqr) return;
        _targetMin = tarMin;
        _targetMax = tarMax;
        SetVerticesDirty();
    }

    protected override void Update()
    {
        _canRefresh = true;
        _RefreshView();
    }

    protected void _RefreshView()
    {
        if (!_canRefresh) return;
        _canRefresh = false;
        // Checked before boundTarget, so even a fixed box shows no hole once its target is gone.
        if (!_target.Exists())
        {
            _SetTarget(Vector3.Zero, Vector3.Zero);
            OnNoTarget();
            return;
        }
        Bounds box;
        if (boundTarget) box = _targetBounds;
        else
        {
            var r = RectTransformUtility.CalculateRelativeRectTransformBounds(RectTransform, _target!);
            box = Bounds.FromMinMax(new Vector3(r.X, r.Y, 0f), new Vector3(r.XMax, r.YMax, 0f));
        }
        _SetTarget(box.Min, box.Max);
        if (!squareImage.Exists()) return;
        OnFrameShown();
        squareImage!.AnchoredPosition = new Vector2(box.Center.X, box.Center.Y);
        // Padding is added to the whole width and height: a 100 by 40 box with padding 30 gives
        // 130 by 70.
        squareImage.SizeDelta = new Vector2(box.Size.X, box.Size.Y) + new Vector2(FramePadding);
    }

    protected virtual float FramePadding => 0f;

    /// <summary>
    /// Runs on every refresh without a target, thus each frame, so an override must bear repeated
    /// calls.
    /// </summary>
    protected virtual void OnNoTarget() { }

    /// <summary>
    /// Runs on every refresh with a target, but only when squareImage exists, so an override can
    /// use it without a check.
    /// </summary>
    protected virtual void OnFrameShown() { }

    /// <summary>Whether a screen point falls in the bound box, read as a point in the mask's rectangle.</summary>
    protected bool InBoundBox(Vector2 screenPoint)
        => RectTransformUtility.ScreenPointToLocalPointInRectangle(RectTransform, screenPoint, GameConst.CameraUI, out var local)
           && _targetBounds.Contains(new Vector3(local, _targetBounds.Center.Z));

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        if (_targetMin == Vector3.Zero && _targetMax == Vector3.Zero)
        {
            base.OnPopulateMesh(vh);
            return;
        }
        vh.Clear();
        var r = RectTransform.Rect;
        var c = Rgba32.From(Color);
        // Vertices 0 to 3 are the mask's corners, clockwise from top left; 4 to 7 are the hole's
        // in the same order.
        vh.AddVert(new Vector3(r.X, r.YMax, 0f), c, Vector2.Zero);
        vh.AddVert(new Vector3(r.XMax, r.YMax, 0f), c, Vector2.Zero);
        vh.AddVert(new Vector3(r.XMax, r.Y, 0f), c, Vector2.Zero);
        vh.AddVert(new Vector3(r.X, r.Y, 0f), c, Vector2.Zero);
        vh.AddVert(new Vector3(_targetMin.X, _targetMax.Y, 0f), c, Vector2.Zero);
        vh.AddVert(new Vector3(_targetMax.X, _targetMax.Y, 0f), c, Vector2.Zero);
        vh.AddVert(new Vector3(_targetMax.X, _targetMin.Y, 0f), c, Vector2.Zero);
        vh.AddVert(new Vector3(_targetMin.X, _targetMin.Y, 0f), c, Vector2.Zero);
        // Two triangles for each side, in the order top, right, bottom, left. None covers the area
        // inside 4, 5, 6 and 7, which leaves the hole undrawn.
        vh.AddTriangle(4, 0, 1);
        vh.AddTriangle(4, 1, 5);
        vh.AddTriangle(5, 1, 2);
        vh.AddTriangle(5, 2, 6);
        vh.AddTriangle(6, 2, 3);
        vh.AddTriangle(6, 3, 7);
        vh.AddTriangle(7, 3, 0);
        vh.AddTriangle(7, 0, 4);
    }
}
