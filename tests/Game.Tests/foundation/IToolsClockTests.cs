/*
 * Checks the time counters, the elapsed-time log and the random draw of ITools against a clock
 * that moves when told to. SetLocal places the local wall time, and GameConst.TimeTick stands for
 * the server time. The second counter switches to the server time once that is set, while the
 * millisecond and day counters stay on the local clock.
 */
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Game.Tests.Foundation;

public sealed class IToolsClockTests
{
    /// <summary>
    /// The counter is the whole seconds since year 1, modulo 1,000,000,000. 2029-01-29 17:46:40 is
    /// exactly 64,000,000,000 seconds and so gives 0, with 999,999,999 one second earlier. The last
    /// row shows that 999 milliseconds are cut off, not rounded up.
    /// </summary>
    public static TheoryData<DateTime, int> SecondCounter => new()
    {
        { new DateTime(2029, 1, 29, 17, 46, 39), 999_999_999 },
        { new DateTime(2029, 1, 29, 17, 46, 40), 0 },
        { new DateTime(2029, 1, 29, 17, 46, 41), 1 },
        { new DateTime(1997, 5, 23, 16, 0, 0), 0 },
        { new DateTime(2024, 5, 1, 8, 0, 0, 999), (int)(new DateTime(2024, 5, 1, 8, 0, 0).Ticks / 10_000_000 % 1_000_000_000) },
    };

    [Theory]
    [MemberData(nameof(SecondCounter))]
    public void SecondCounterWrapsEveryBillionSecondsOfTheLocalClock(DateTime local, int expected)
    {
        using var world = new TestWorld();
        SetLocal(world, local);
        Assert.Equal(expected, ITools.Ins.getTickSecond());
    }

    [Fact]
    public void SecondCounterFollowsTheServerClockOnceKnown()
    {
        using var world = new TestWorld();
        SetLocal(world, new DateTime(2029, 1, 29, 17, 46, 39));
        GameConst.TimeTick = new DateTime(2029, 1, 29, 17, 46, 45).Ticks;
        // The server time is 5 seconds past the wrap, whereas the local time would still give
        // 999,999,999.
        Assert.Equal(5, ITools.Ins.getTickSecond());
        world.Clock.Advance(TimeSpan.FromDays(3));
        // TimeTick is read as it stands: moving the clock three days on does not change the
        // result.
        Assert.Equal(5, ITools.Ins.getTickSecond());
    }

    [Theory]
    [InlineData("2024-05-01T08:00:00.000", 147_200_000)]
    [InlineData("2024-05-01T08:00:00.123", 147_200_123)]
    [InlineData("2024-05-11T04:53:19.999", 999_999_999)]
    [InlineData("2024-05-11T04:53:20.000", 0)]
    public void MillisecondCounterWrapsEveryBillionMilliseconds(string local, int expected)
    {
        using var world = new TestWorld();
        SetLocal(world, DateTime.Parse(local, System.Globalization.CultureInfo.InvariantCulture));
        // A server time far from the local one proves that getTick does not look at it.
        GameConst.TimeTick = new DateTime(2030, 1, 1).Ticks;
        Assert.Equal(expected, ITools.Ins.getTick());
    }

    /// <summary>
    /// The fraction of a day is cut towards zero, so half a day before the start gives 0 and not
    /// -1, while two full days before it give -2.
    /// </summary>
    [Theory]
    [InlineData("2022-10-02T00:00:00", 0)]
    [InlineData("2022-10-02T23:59:59", 0)]
    [InlineData("2022-10-03T00:00:00", 1)]
    [InlineData("2023-10-02T12:00:00", 365)]
    [InlineData("2022-10-01T12:00:00", 0)]
    [InlineData("2022-09-30T00:00:00", -2)]
    public void DayCountRunsFromTheSecondOfOctober2022OnTheLocalClock(string local, int expected)
    {
        using var world = new TestWorld();
        SetLocal(world, DateTime.Parse(local, System.Globalization.CultureInfo.InvariantCulture));
        GameConst.TimeTick = new DateTime(2030, 1, 1).Ticks;
        Assert.Equal(expected, ITools.Ins.getDay());
    }

    [Fact]
    public void TimeSpanLogIsMeasuredOnTheClock()
    {
        using var world = new TestWorld();
        // Sets the starting point of the measurement, so it must run before the clock is advanced.
        ITools.Ins.SetNowTime();
        world.Clock.Advance(TimeSpan.FromMilliseconds(250.5));
        using var log = new LogCapture();
        ITools.Ins.DebugTimeSpan("patch");
        var line = Assert.Single(log.Of(LogLevel.Info));
        Assert.StartsWith("patch: 250.5,alltime: ", line);
    }

    [Fact]
    public void RandomDrawGivesDifferentNumbersInRange()
    {
        using var world = new TestWorld();
        world.World.Services.Random.Reseed(7);
        var drawn = ITools.Ins.getRandint(10, 10);
        // Ten draws below 10, once sorted, are exactly 0 to 9: the upper bound is excluded and
        // nothing repeats. The first argument is the range and the second the count, so four
        // different numbers below 3 cannot be had and the call throws.
        Assert.Equal(Enumerable.Range(0, 10), drawn.Order());
        Assert.Equal(3, ITools.Ins.getRandint(5, 3).Distinct().Count());
        Assert.Throws<ArgumentOutOfRangeException>(() => ITools.Ins.getRandint(3, 4));
    }

    // The local clock reads the given wall time; UTC stays eight hours behind it.
    private static void SetLocal(TestWorld world, DateTime local)
    {
        world.Clock.LocalOffset = TimeSpan.FromHours(8);
        // The subtraction leaves the kind unspecified; SpecifyKind marks the value as UTC without
        // shifting it again.
        world.Clock.UtcNow = DateTime.SpecifyKind(local - TimeSpan.FromHours(8), DateTimeKind.Utc);
    }
}
