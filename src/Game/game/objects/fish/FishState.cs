namespace FishShore.Game;

/// <summary>Where a fish is: free in the sea or the bonus level, in a tank, or held for show.</summary>
public enum FishState
{
    Normal = 0,
    Pond = 1,
    Catch = 2,
}

/// <summary>The values of a fish's animation integer "state"; <see cref="None"/> also holds the fish still.</summary>
public enum FishAnimState
{
    Idle = 0,
    Swim = 1,
    Run = 2,
    Die = 3,
    None = 4,
    Special = 5,
}
