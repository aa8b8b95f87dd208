using System.Numerics;

namespace FishShore.Engine.UI;

/// <summary>Screen and rectangle conversions. A null camera stands for a screen-overlay canvas.</summary>
public static class RectTransformUtility
{
    private static Vector2 ScreenSize(World world) => new(world.Services.App.ScreenWidth, world.Services.App.ScreenHeight);

    /// <summary>The point in the rectangle's local space under a screen point, seen through the camera.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
        => new ScreenProjection(camera, ScreenSize(rect.GameObject.World)).ScreenToLocal(rect, screenPoint, out localPoint);

    /// <summary>The world point on the rectangle's plane under a screen point.</summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector3 worldPoint)
    {
        var ok = ScreenPointToLocalPointInRectangle(rect, screenPoint, camera, out var local);
        worldPoint = ok ? rect.TransformPoint(new Vector3(local, 0f)) : default;
        return ok;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? camera)
        => ScreenPointToLocalPointInRectangle(rect, screenPoint, camera, out var local) && rect.Rect.Contains(local);

    /// <summary>The screen point of a world point; a point behind the camera gives (-1, -1).</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 worldPoint)
    {
        var world = camera?.GameObject.World ?? World.Current;
        return new ScreenProjection(camera, ScreenSize(world)).WorldToScreen(worldPoint, out var p) ? p : new Vector2(-1f, -1f);
    }

    /// <summary>The bounds of <paramref name="child"/>'s rectangle in <paramref name="root"/>'s local space.</summary>
    public static RectF CalculateRelativeRectTransformBounds(Transform root, RectTransform child)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        child.GetWorldCorners(corners);
        var toLocal = root.WorldToLocalMatrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = Vector3.Transform(corner, toLocal);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return RectF.MinMax(min, max);
    }

    /// <summary>The screen-space bounding box of a rectangle, or null when any corner is behind the camera.</summary>
    public static RectF? ScreenRect(RectTransform rect, Camera? camera)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var projection = new ScreenProjection(camera, ScreenSize(rect.GameObject.World));
        return ScreenBounds(projection, corners);
    }

    internal static RectF? ScreenBounds(in ScreenProjection projection, ReadOnlySpan<Vector3> corners)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            if (!projection.WorldToScreen(corner, out var p)) return null;
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return RectF.MinMax(min, max);
    }
}
