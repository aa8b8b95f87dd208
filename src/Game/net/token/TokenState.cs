namespace FishShore.Game;

/// <summary>The state byte of a timer token.</summary>
public enum TokenState : byte
{
    INVALID = 1,
    RUN = 2,
    PAUSE = 3,
    STOP = 4,
}
