using System.Numerics;

namespace FishShore.Game;

/// <summary>One cell of the walking grid: what the scan found there. Replaced at every scan.</summary>
public sealed class Node
{
    public Node(bool walkable, Vector3 worldPosition, int gridX, int gridY, int movementPenalty)
    {
        this.walkable = walkable;
        this.worldPosition = worldPosition;
        this.gridX = gridX;
        this.gridY = gridY;
        this.movementPenalty = movementPenalty;
    }

    public readonly bool walkable;

    /// <summary>The cell centre.</summary>
    public readonly Vector3 worldPosition;

    public readonly int gridX;

    public readonly int gridY;

    /// <summary>Extra cost of entering the cell (blurred over its neighbourhood after the scan).</summary>
    public int movementPenalty;
}
