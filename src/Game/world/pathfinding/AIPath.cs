using System.Numerics;

namespace FishShore.Game;

/// <summary>
/// Waypoints prepared for smooth following: a turn boundary before each waypoint (at the last one, on it), and
/// the index from which the follower slows down to stop.
/// </summary>
public sealed class AIPath
{
    public readonly Vector3[] lookPoints;
    public readonly Line[] turnBoundaries;
    public readonly int finishLineIndex;
    public readonly int slowDownIndex;

    public AIPath(Vector3[] waypoints, Vector3 startPos, float turnDist, float stoppingDist)
    {
        // A copy: the search reuses the array it answered with.
        lookPoints = (Vector3[])waypoints.Clone();
        turnBoundaries = new Line[waypoints.Length];
        finishLineIndex = turnBoundaries.Length - 1;

        var previous = V3ToV2(startPos);
        for (var i = 0; i < lookPoints.Length; i++)
        {
            var current = V3ToV2(lookPoints[i]);
            var step = current - previous;
            var dir = step.Length() > 1e-5f ? Vector2.Normalize(step) : Vector2.Zero;
            var boundary = i == finishLineIndex ? current : current - dir * turnDist;
            turnBoundaries[i] = new Line(boundary, previous - dir * turnDist);
            previous = boundary;
        }

        var distanceFromEnd = 0f;
        for (var i = lookPoints.Length - 1; i > 0; i--)
        {
            distanceFromEnd += Vector3.Distance(lookPoints[i], lookPoints[i - 1]);
            if (distanceFromEnd > stoppingDist)
            {
                slowDownIndex = i;
                break;
            }
        }
    }

    public static Vector2 V3ToV2(Vector3 v) => new(v.X, v.Z);
}
