namespace FishShore.Game.Tests;

public sealed class TimerTests : IDisposable
{
    /// <summary>The moment the tick-second counter falls from 10^9 − 1 to 0.</summary>
    private static readonly DateTime Wrap = new(2029, 1, 29, 17, 46, 40);

    private readonly SaveWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_counter_wraps_at_the_expected_moment()
    {
        SaveWorld.SetServerClock(Wrap.AddSeconds(-1));
        Assert.Equal(999_999_999, ITools.Ins.getTickSecond());
        SaveWorld.SetServerClock(Wrap);
        Assert.Equal(0, ITools.Ins.getTickSecond());
    }

    [Theory]
    [InlineData(100, 40, 60)]
    [InlineData(5, 999_999_990, 15)]
    [InlineData(930_000_000, 0, 930_000_000)]
    [InlineData(40, 100, -60)]
    [InlineData(999_999_990, 5, -15)]
    [InlineData(100, 100 + 86_400, -86_400)]
    [InlineData(100, 100 + 86_401, 999_913_599)]
    public void Elapsed_counts_across_the_wrap(long now, long stamp, long elapsed) =>
        Assert.Equal(elapsed, TickSeconds.Elapsed(now, stamp));

    public static TheoryData<DateTime, int, int, int> VipCases => new()
    {
        // now, VIP kind, seconds since the purchase, VIP kind after loading
        { SaveWorld.Start, 1, 604_800, 1 },
        { SaveWorld.Start, 1, 604_801, 0 },
        { SaveWorld.Start, 2, 9_000_000, 2 },
        { SaveWorld.Start, 1, -60, 1 },
        { Wrap.AddSeconds(5), 1, 10, 1 },
        { Wrap.AddSeconds(5), 1, 604_801, 0 },
        { Wrap.AddSeconds(-5), 1, 604_801, 0 },
    };

    [Theory]
    [MemberData(nameof(VipCases))]
    public void The_expiring_vip_ends_a_week_after_its_purchase(DateTime now, int kind, int secondsAgo, int after)
    {
        world.SetNow(now);
        var bought = (int)(((world.ServerSeconds - secondsAgo) % TickSeconds.Period + TickSeconds.Period) % TickSeconds.Period);
        world.Store.SetInt("isBuyVIP", kind);
        world.Store.SetInt("Time_VIPPack", bought);

        var data = world.Load();

        Assert.Equal(after, data.isBuyVIP);
        Assert.Equal(after == 0 ? 0 : bought, data.Time_VIPPack);
        Assert.Equal((after, after == 0 ? 0 : bought), (world.Store.GetInt("isBuyVIP"), world.Store.GetInt("Time_VIPPack")));
    }

    [Theory]
    [InlineData(0, -3600, 1, 1800 - 3600)]
    [InlineData(0, -7200, 1, 1800 - 7200)]
    [InlineData(0, 60, 0, 60)]
    [InlineData(1, -3600, 1, -3600)]
    public void Feed_portions_come_due_every_half_hour_up_to_the_most_held(int feeds, int dueInSeconds, int feedsAfter, int dueAfter)
    {
        var data = world.Load();
        data.Feeds = feeds;
        data.FeedRefreshTime = world.ServerSeconds + dueInSeconds;
        data.LoopAddFeedNumber();
        Assert.Equal(feedsAfter, data.Feeds);
        Assert.Equal(world.ServerSeconds + dueAfter, data.FeedRefreshTime);
        Assert.True(data.IsMaxFeedNumber() == (feedsAfter == LocalDataManager.MAX_FEED_NUM));
    }

    [Fact]
    public void Feed_state_survives_a_restart_and_refills_when_due()
    {
        var data = world.Load();
        data.Feeds = 0;
        data.SaveFeedNumber();
        data.GetNextFeedTime();
        data.SaveFeedTime();
        Assert.Equal(world.ServerSeconds + 25 * 60, data.FeedRefreshTime);

        Assert.Equal(0, world.Restart().Feeds);

        world.SetNow(SaveWorld.Start.AddMinutes(26));
        var later = world.Restart();
        Assert.Equal(1, later.Feeds);
        Assert.Equal(data.FeedRefreshTime + 1800, later.FeedRefreshTime);
        Assert.Equal(1, world.Store.GetInt("Feeds"));
    }

    [Fact]
    public void An_emptied_feed_time_sets_a_fresh_due_time()
    {
        world.Store.SetString("FeedTime", "");
        var data = world.Load();
        Assert.Equal(world.ServerSeconds + 25 * 60, data.FeedRefreshTime);
        Assert.Equal(0, data.Feeds);
    }

    [Fact]
    public void The_shop_bonus_period_is_kept_until_renewed()
    {
        var data = world.Load();
        var end = data.shopGemBonusTime;
        data.chargedGems = 40;
        data.SaveShopGemBonusTime();

        world.SetNow(SaveWorld.Start.AddDays(3));
        var later = world.Restart();
        Assert.Equal((end, 40), (later.shopGemBonusTime, later.chargedGems));

        later.RefreshShopGemBonusTime();
        Assert.Equal(world.ServerSeconds + 18 * 3600, later.shopGemBonusTime);
    }

    [Fact]
    public void A_time_that_is_not_a_number_reads_as_zero()
    {
        world.Store.SetString("BusinessTime", "soon");
        Assert.Equal(0, world.Load().businessTime);
        Assert.Contains(world.LogLines, m => m.Contains("BusinessTime", StringComparison.Ordinal));
    }
}
