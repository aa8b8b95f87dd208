/*
 * Drives MoneyCounter with made-up clock times: Refresh fixes the step from the gap to the new
 * amount, then Tick moves NowMoney towards it.
 */
namespace FishShore.Game.Tests.Panels;

public sealed class MoneyCounterTests
{
    /// <summary>Settles the counter at <paramref name="from"/>, changes the money and ticks every 0.1 s, collecting what it shows.</summary>
    private static List<int> Roll(int from, int to, int ticks)
    {
        var counter = new MoneyCounter { NowMoney = from };
        counter.Refresh(to);
        var shown = new List<int>();
        for (var i = 1; i <= ticks; i++)
        {
            // Spacing slightly above 0.1 s keeps rounding from making a tick come too early to
            // step.
            counter.Tick(i * 0.1001f, to);
            shown.Add(counter.NowMoney);
        }
        return shown;
    }

    [Fact]
    public void Rising_from_1000_to_1095_steps_by_9_and_the_eleventh_step_is_clamped()
    {
        // The gap of 95 gives a step of 9; ten steps reach 1090, and the next would be 1099, so it
        // stops at 1095.
        Assert.Equal([1009, 1018, 1027, 1036, 1045, 1054, 1063, 1072, 1081, 1090, 1095, 1095], Roll(1000, 1095, 12));
    }

    /// <summary>
    /// A gap of 7 has no whole tenth and lands at once; a gap of -50 steps by -5.
    /// </summary>
    [Theory]
    [InlineData(1000, 1007, new[] { 1007, 1007 })]
    [InlineData(1000, 950, new[] { 995, 990, 985 })]
    [InlineData(0, 30, new[] { 3, 6, 9 })]
    public void Smaller_changes_step_by_a_tenth_or_land_at_once(int from, int to, int[] expected)
    {
        Assert.Equal(expected, Roll(from, to, expected.Length));
    }

    [Fact]
    public void No_step_is_taken_before_a_tenth_of_a_second_has_passed()
    {
        var counter = new MoneyCounter { NowMoney = 1000, lattime = 5f };
        counter.Refresh(1095);
        Assert.False(counter.Tick(5.05f, 1095));
        Assert.True(counter.Tick(5.11f, 1095));
        Assert.Equal(1009, counter.NowMoney);
    }

    [Fact]
    public void A_step_left_from_before_the_money_moved_back_lands_at_once_instead_of_running_away()
    {
        // Refresh leaves a downward step, but the target passed to Tick is now above the counter.
        var counter = new MoneyCounter { NowMoney = 1000 };
        counter.Refresh(900);
        counter.Tick(1f, 1200);
        Assert.Equal(1200, counter.NowMoney);
    }
}
