using System.Numerics;

namespace FishShore.Game;

/// <summary>
/// A turn boundary in the ground plane (world x and z as x and y): the line through a point, perpendicular to
/// the way it is approached from.
/// </summary>
public readonly struct Line
{
    /// <summary>Stands in for the infinite gradient of a vertical line.</summary>
    public const float verticalLineGradient = 1e5f;

    public readonly float gradient;
    public readonly float y_intercept;
    public readonly float gradientPerpendicular;
    public readonly Vector2 pointOnLine_1;
    public readonly Vector2 pointOnLine_2;
    public readonly bool approachSide;

    public Line(Vector2 pointOnLine, Vector2 pointPerpendicularToLine)
    {
        var dx = pointOnLine.X - pointPerpendicularToLine.X;
        gradientPerpendicular = dx == 0f ? verticalLineGradient : (pointOnLine.Y - pointPerpendicularToLine.Y) / dx;
        gradient = gradientPerpendicular == 0f ? verticalLineGradient : -1f / gradientPerpendicular;
        y_intercept = pointOnLine.Y - gradient * pointOnLine.X;
        pointOnLine_1 = pointOnLine;
        pointOnLine_2 = pointOnLine + new Vector2(1f, gradient);
        approachSide = false;
        approachSide = GetSide(pointPerpendicularToLine);
    }

    public bool GetSide(Vector2 p)
        => (p.X - pointOnLine_1.X) * (pointOnLine_2.Y - pointOnLine_1.Y) > (p.Y - pointOnLine_1.Y) * (pointOnLine_2.X - pointOnLine_1.X);

    public bool HasCrossedLine(Vector2 p) => GetSide(p) != approachSide;

    /// <summary>Distance from <paramref name="p"/> to the line, through the foot of its perpendicular.</summary>
    public float DistanceFromPoint(Vector2 p)
    {
        var interceptPerpendicular = p.Y - gradientPerpendicular * p.X;
        var x = (interceptPerpendicular - y_intercept) / (gradient - gradientPerpendicular);
        var y = gradient * x + y_intercept;
        return Vector2.Distance(p, new Vector2(x, y));
    }
}
