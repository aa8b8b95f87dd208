/*
 * Checks what LocalDataManager renews when the calendar day changes: the reward day count, the
 * claimed reward and the three daily tasks. The tests move the clock of the SaveWorld and call
 * Restart, which loads the data again from the same store, so whatever survives must have been
 * saved. The clock has to move before Restart, because the day check happens during loading.
 */
namespace FishShore.Game.Tests;

public sealed class DailyTests : IDisposable
{
    private readonly SaveWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The date changes between 13 and 14 hours after SaveWorld.Start. Hours 0, 5 and 13 are
    /// therefore one day and hour 14 is the next. A gap adds a single day: hours 0 and 72 give 2,
    /// not 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new[] { 0, 5, 13 }, 1)]
    [InlineData(new[] { 0, 14 }, 2)]
    [InlineData(new[] { 0, 72 }, 2)]
    [InlineData(new[] { 0, 24, 48, 49 }, 3)]
    public void Every_calendar_day_with_a_start_counts_one_reward_day(int[] startHours, int days)
    {
        LocalDataManager data = null!;
        foreach (var hours in startHours)
        {
            // The hours count from Start, not from the previous start.
            world.Clock.UtcNow = SaveWorld.Start.AddHours(hours);
            data = world.Restart();
        }
        Assert.Equal(days, data.dailyRewardDays);
        Assert.Equal(days, world.Store.GetInt("DailyRewardDays"));
    }

    [Fact]
    public void A_new_day_clears_the_claimed_reward()
    {
        var data = world.Load();
        data.dailyRewardClaimed = 1;
        // The field alone does not reach the store, so it is saved before the restart.
        data.SaveDailyReward();
        Assert.Equal(1, world.Restart().dailyRewardClaimed);

        world.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, world.Restart().dailyRewardClaimed);
    }

    [Fact]
    public void Tasks_are_three_different_kinds_with_the_table_aims()
    {
        var tasks = world.Load().dailyTaskDatas;
        Assert.Equal(3, tasks.Select(t => t.taskType).Distinct().Count());
        // The aims in the test table are ten times the number of the kind.
        Assert.All(tasks, t => Assert.Equal((0, 10 * (int)t.taskType, 0), (t.completed, t.aim, t.claimed)));
    }

    [Fact]
    public void Tasks_and_stars_carry_over_within_a_day_and_tasks_renew_the_next_day()
    {
        var data = world.Load();
        var kind = data.dailyTaskDatas[1].taskType;
        data.AddDailyTaskProgress(kind, 4);
        data.stars = 6;
        data.SaveDailyTask();
        // No save call follows, so setting this property has to write its key by itself for the
        // value to survive the restart.
        data.DailyTaskClaimed = 1;

        world.Clock.Advance(TimeSpan.FromHours(13));
        var sameDay = world.Restart();
        Assert.Equal(data.dailyTaskDatas, sameDay.dailyTaskDatas);
        Assert.Equal(4, sameDay.dailyTaskDatas[1].completed);
        Assert.Equal(1, sameDay.DailyTaskClaimed);

        // This makes 14 hours in all, just past midnight. Tasks and their claim reset, while the
        // stars stay at 6.
        world.Clock.Advance(TimeSpan.FromHours(1));
        var nextDay = world.Restart();
        Assert.All(nextDay.dailyTaskDatas, t => Assert.Equal(0, t.completed));
        Assert.Equal(0, nextDay.DailyTaskClaimed);
        Assert.Equal(0, world.Store.GetInt("DailyTaskClaimed", -1));
        Assert.Equal(6, nextDay.stars);
        Assert.Equal(world.Clock.Now.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture), world.Store.GetString("DailyTaskTime"));
    }

    [Fact]
    public void Progress_of_a_kind_not_among_the_tasks_writes_nothing_but_refreshes_the_hud()
    {
        var data = world.Load();
        // Needs more kinds in the enum than the three drawn, or First throws.
        var missing = Enum.GetValues<DailyTaskType>().First(k => data.dailyTaskDatas.TrueForAll(t => t.taskType != k));
        var refreshed = 0;
        data.CbRefreshUI = () => refreshed++;
        // With the key gone, its return shows that a write took place.
        world.Store.DeleteKey("DailyTask");

        data.AddDailyTaskProgress(missing, 2);
        Assert.False(world.Store.HasKey("DailyTask"));

        data.AddDailyTaskProgress(data.dailyTaskDatas[0].taskType, 2);
        Assert.StartsWith(data.dailyTaskDatas[0].taskType + "|2|", world.Store.GetString("DailyTask"));
        Assert.Equal(2, refreshed);
    }

    /// <summary>
    /// Start lies between 10:00 and 11:00, so a stamp 10 hours earlier is still the same date and
    /// one 11 hours earlier is the day before.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 13, true)]
    [InlineData(0, 14, false)]
    [InlineData(-10, 0, true)]
    [InlineData(-11, 0, false)]
    public void IsCurrentDate_compares_the_local_calendar_date(int stampHours, int nowHours, bool expected)
    {
        var data = world.Load();
        world.Clock.UtcNow = SaveWorld.Start.AddHours(nowHours);
        Assert.Equal(expected, data.IsCurrentDate(SaveWorld.Start.AddHours(stampHours).Ticks));
    }

    [Fact]
    public void A_stored_date_out_of_range_is_not_today()
    {
        // Two ticks above DateTime.MaxValue.Ticks, so no DateTime can hold it. Loading must go on
        // and count a new day, from 4 to 5.
        world.Store.SetString("DailyRewardTime", "3155378976000000001");
        world.Store.SetInt("DailyRewardDays", 4);
        Assert.Equal(5, world.Load().dailyRewardDays);
    }
}
