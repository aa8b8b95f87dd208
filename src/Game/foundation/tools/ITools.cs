using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Helpers that need no game state: the game's clocks, whole-file reads and writes, digests, Base64, gzip and
/// a byte scramble. The wall clock is read only through the engine's clock service.
/// </summary>
public sealed partial class ITools
{
    private const long TicksPerSecond = TimeSpan.TicksPerSecond;
    private const long TicksPerMillisecond = TimeSpan.TicksPerMillisecond;
    private const long Wrap = 1_000_000_000;
    private static readonly DateTime DayZero = new(2022, 10, 2);
    private static ITools? _instance;
    private static DateTime? firstTime;
    private DateTime? beginTime;

    // The file and digest helpers work without a world; the clock is read once one exists.
    private ITools()
    {
        if (World.HasCurrent) firstTime = LocalNow;
    }

    public static ITools Ins => _instance ??= new ITools();

    private static DateTime LocalNow => World.Current.Services.Clock.Now;

    /// <summary>Whole seconds modulo 10^9 of the server clock, or of the local clock while the server time is unknown.</summary>
    public int getTickSecond()
    {
        var ticks = GameConst.TimeTick >= 1 ? GameConst.TimeTick : LocalNow.Ticks;
        return (int)(ticks / TicksPerSecond % Wrap);
    }

    /// <summary>Whole milliseconds modulo 10^9 of the local clock (repeats every 11.57 days).</summary>
    public int getTick() => (int)(LocalNow.Ticks / TicksPerMillisecond % Wrap);

    /// <summary>Whole days from 2022-10-02 00:00 to the local clock's now, cut toward zero.</summary>
    public int getDay() => (int)(LocalNow - DayZero).TotalDays;

    public void SetNowTime()
    {
        beginTime = LocalNow;
        firstTime ??= beginTime;
    }

    /// <summary>Logs the milliseconds since <see cref="SetNowTime"/> and since this helper was made.</summary>
    public void DebugTimeSpan(string title)
    {
        var now = LocalNow;
        firstTime ??= now;
        Log.Info(title + ": " + Millis(now - (beginTime ?? firstTime.Value)) + ",alltime: " + Millis(now - firstTime.Value));
    }

    /// <summary><paramref name="num"/> different numbers from 0 to <paramref name="all"/> − 1, in draw order.</summary>
    public int[] getRandint(int all, int num)
    {
        if (num < 0 || num > all) throw new ArgumentOutOfRangeException(nameof(num), "cannot draw more numbers than there are");
        var left = Enumerable.Range(0, all).ToList();
        var result = new int[num];
        for (var i = 0; i < num; i++)
        {
            var index = Rand.Range(0, left.Count);
            result[i] = left[index];
            left.RemoveAt(index);
        }
        return result;
    }

    private static string Millis(TimeSpan span) => span.TotalMilliseconds.ToString("0.0###", CultureInfo.InvariantCulture);
}
