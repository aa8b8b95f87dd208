using System.Globalization;

namespace FishShore.Game;

/// <summary>The leaderboard's clock texts.</summary>
public static class RankClock
{
    /// <summary>Time left in a period: hours, then two-digit minutes and seconds (47:05:09); nothing left reads 0:00:00.</summary>
    public static string PeriodLeft(long seconds)
    {
        seconds = Math.Max(0, seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", seconds / 3600, seconds / 60 % 60, seconds % 60);
    }

    /// <summary>Time left of a multiplier: minutes and seconds below an hour (5m9s), else hours and minutes (11h5m).</summary>
    public static string MultiplierLeft(long seconds)
    {
        seconds = Math.Max(0, seconds);
        return seconds < 3600
            ? string.Format(CultureInfo.InvariantCulture, "{0}m{1}s", seconds / 60, seconds % 60)
            : string.Format(CultureInfo.InvariantCulture, "{0}h{1}m", seconds / 3600, seconds / 60 % 60);
    }
}
