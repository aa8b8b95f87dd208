namespace FishShore.Game;

/// <summary>
/// The level-up wheel's maths: the pointer swings between -90 and 90 degrees at 180 degrees a second, and its
/// angle picks a multiplier sector of the half wheel (positive angles point to the left half).
/// </summary>
public static class LevelUpWheel
{
    /// <summary>Swing speed in degrees per second.</summary>
    public const float mul = 180f;

    /// <summary>The sector text under the pointer, or null when the angle is past every sector (it then stays as it was).</summary>
    public static string? SectorAt(float angle) => angle switch
    {
        > 80 and < 100 => "Text_2x_left",
        > 50 => "Text_3x_left",
        > 17 => "Text_5x_left",
        > -17 => "Text_7x",
        > -50 => "Text_5x_right",
        > -80 => "Text_3x_right",
        > -100 => "Text_2x_right",
        _ => null,
    };

    /// <summary>The multiplier a sector name carries: the first character after its first "_" ("Text_7x" gives 7).</summary>
    public static int Multiplier(string sector)
    {
        var at = sector.IndexOf('_');
        return at >= 0 && at + 1 < sector.Length && char.IsAsciiDigit(sector[at + 1]) ? sector[at + 1] - '0' : 0;
    }

    /// <summary>One frame of the swing: moves the angle, or turns round at either end without moving.</summary>
    public static (float Angle, bool Left) Swing(float angle, bool left, float deltaTime)
    {
        if (left) return angle > -90f ? (angle - deltaTime * mul, true) : (angle, false);
        return angle < 90f ? (angle + deltaTime * mul, false) : (angle, true);
    }
}
