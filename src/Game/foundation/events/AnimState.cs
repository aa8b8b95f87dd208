namespace FishShore.Game;

/// <summary>The player's animation states; the numbers raised on the event bus.</summary>
public enum AnimState
{
    None = 0,
    Idle = 1,
    Running = 2,
    Walking = 3,
    Swim = 4,
    SwimIdle = 5,
    Jet = 6,
    DeepDive = 7,
    HighJump = 8,
    Boat = 9,
    Fall = 10,
    Falling = 11,
    Show = 12,
    SunGlass = 13,
}
