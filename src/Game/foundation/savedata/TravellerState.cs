namespace FishShore.Game;

/// <summary>States of a travelling boat; saved by member name.</summary>
public enum TravellerState
{
    IDLE = 0,
    TRAVELLING = 1,
    WITH_BONUS = 2,
}
