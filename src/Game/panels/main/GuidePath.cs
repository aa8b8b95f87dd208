using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>A named path of points (local to the HUD root) that a guide image travels along at an even speed.</summary>
public sealed class GuidePath : Component
{
    public string PathName = "";
    public Vector2[] Points = [];

    /// <summary>The point a fraction <paramref name="t"/> (0..1, wrapped) of the way along the whole path.</summary>
    public Vector2 PointAt(float t)
    {
        if (Points.Length == 0) return Vector2.Zero;
        if (Points.Length == 1) return Points[0];
        var total = 0f;
        for (var i = 1; i < Points.Length; i++) total += Vector2.Distance(Points[i - 1], Points[i]);
        if (total <= 0f) return Points[0];
        var left = (t - MathF.Floor(t)) * total;
        for (var i = 1; i < Points.Length; i++)
        {
            var length = Vector2.Distance(Points[i - 1], Points[i]);
            if (left <= length && length > 0f) return Vector2.Lerp(Points[i - 1], Points[i], left / length);
            left -= length;
        }
        return Points[^1];
    }
}
