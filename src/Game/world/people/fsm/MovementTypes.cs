namespace FishShore.Game;

/// <summary>How a <see cref="MoveAction"/> moves: its animator flag.</summary>
public static class MovementTypes
{
    public const int MOVE_WALK = 0;
    public const int MOVE_RUN = 1;
}
