namespace FishShore.Game;

/// <summary>Names of event numbers; passed by the object raise when it has no payload.</summary>
public enum DataChangeType
{
    None = 0,
    Idle = 1,
    Running = 2,
    Walking = 3,
    Swim = 4,
    SwimIdle = 5,
    FishPondShowAvailable = 101,
}
