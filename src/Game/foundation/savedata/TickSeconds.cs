namespace FishShore.Game;

/// <summary>
/// Differences of stamps in the game's tick seconds, which count modulo 10^9 and fall back to 0 on 2029-01-29.
/// </summary>
public static class TickSeconds
{
    public const int Period = 1_000_000_000;

    /// <summary>How far a stamp may lie ahead of the clock and still count as ahead (server and local clocks differ by hours).</summary>
    public const int AheadAllowance = 86_400;

    /// <summary>
    /// Seconds from <paramref name="stamp"/> to <paramref name="now"/>, counted forward around the wrap: a stamp
    /// from just before the wrap is a few seconds old, and a stamp of 0 (never) is long ago. A stamp at most
    /// <see cref="AheadAllowance"/> ahead of the clock gives a negative difference.
    /// </summary>
    public static long Elapsed(long now, long stamp)
    {
        var d = ((now - stamp) % Period + Period) % Period;
        return d >= Period - AheadAllowance ? d - Period : d;
    }
}
