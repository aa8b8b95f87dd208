/*
 * Checks the two timed parts of the game: the guard that lowers the frame rate when frames are
 * slow, and the once-a-second tick that asks for adverts and moves the clocks. The manager is
 * disabled in these worlds, so tests step the host to advance time and then call GuardFrameRate or
 * CheckSecend by hand.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Game;

public sealed class FrameGuardTests : IDisposable
{
    private readonly ManagerWorld world = new(step: 1.0 / 60.0);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The limit is the sample count halved with integer division: 59 / 2 = 29 slow frames are
    /// enough, and 3 / 2 = 1. A single sample has a limit of 0, so it counts as too slow even when
    /// it was fast.
    /// </summary>
    [Theory]
    [InlineData(60, 30, true)]
    [InlineData(60, 29, false)]
    [InlineData(1, 0, true)]
    [InlineData(3, 1, true)]
    [InlineData(4, 1, false)]
    [InlineData(59, 29, true)]
    public void A_sampling_second_is_too_slow_when_half_its_frames_rounded_down_were_slow(int samples, int slow, bool drops)
    {
        var times = Enumerable.Range(0, samples).Select(i => i < slow ? 0.03f : 1f / 60f).ToList();
        Assert.Equal(drops, GameManager.IsTooSlow(times));
    }

    [Fact]
    public void The_boundary_is_strictly_slower_than_a_45th_of_a_second()
        => Assert.False(GameManager.IsTooSlow([GameManager.LOW_FRAME_TIME, GameManager.LOW_FRAME_TIME]));

    [Theory]
    [InlineData(60, 1.0 / 30.0, 30)]
    [InlineData(60, 1.0 / 60.0, 60)]
    [InlineData(30, 1.0 / 10.0, 30)]
    public void Slow_frames_in_the_first_second_drop_the_rate_to_30_and_store_it(int target, double frame, int after)
    {
        // A second world with its own frame length. It is disposed when the method ends, before
        // the one held by the class.
        using var slow = new ManagerWorld(step: frame);
        Application.TargetFrameRate = target;
        // Runs past one second so that a full sampling period is completed.
        for (var t = 0.0; t < 1.5; t += frame)
        {
            slow.Host.StepFrame();
            slow.Manager.GuardFrameRate();
        }
        Assert.Equal(after, Application.TargetFrameRate);
        // The rate is stored when it was really lowered. A target already at 30 stays there and
        // leaves the key unset, which reads as -1.
        Assert.Equal(after == 30 && target > 30 ? 30 : -1, slow.Store.GetInt("FrameRate", -1));
        Assert.Empty(slow.Manager.frameTimeList);
    }
}

public sealed class TickerTests : IDisposable
{
    /// <summary>
    /// One frame lasts one second, so the frame counts in these tests are seconds.
    /// </summary>
    private readonly ManagerWorld world = new(step: 1.0);
    private readonly TimeCheck ticker;

    public TickerTests()
    {
        ticker = world.Manager.GameObject.AddComponent<TimeCheck>();
        world.Manager.isGapAdOK = true;
        LocalDataManager.Ins.isBuyVIP = 0;
    }

    public void Dispose()
    {
        // ManagerWorld does not reset this shared value, so it is put back here for later tests.
        LocalDataManager.Ins.isBuyVIP = 0;
        world.Dispose();
    }

    private int Adverts => world.Device.Calls.Count(static c => c == "sdkShowAd");

    private int Banners => world.Device.Calls.Count(static c => c == "sdkShowBanner");

    /// <summary>Seconds since the last advert at the tick, days since the first login, whether an interstitial is asked for.</summary>
    [Theory]
    [InlineData(150, 0, false)]
    [InlineData(151, 0, true)]
    [InlineData(60, 1, false)]
    [InlineData(61, 1, true)]
    public void Interstitials_come_strictly_after_their_period(int seconds, int days, bool shown)
    {
        FishConst.days = days;
        world.Host.StepFrames(seconds);
        ticker.CheckSecend();
        Assert.Equal(shown ? 1 : 0, Adverts);
    }

    [Fact]
    public void Owning_no_adverts_skips_the_interstitial_and_that_seconds_banner()
    {
        LocalDataManager.Ins.isBuyVIP = 1;
        world.Manager.isbannerOK = true;
        world.Manager.bannergapTime = 10;
        world.Host.StepFrames(151);
        ticker.CheckSecend();
        Assert.Equal((0, 0), (Adverts, Banners));
        // The skipped interstitial still restarts the clock, so on the next tick it is no longer
        // due and the banner gets its turn.
        Assert.Equal(Time.RealtimeSinceStartup, FishConst.AdTime);
        world.Host.StepFrame();
        ticker.CheckSecend();
        Assert.Equal((0, 1), (Adverts, Banners));
    }

    [Fact]
    public void Riding_the_boat_holds_interstitials_back_but_not_banners()
    {
        world.Manager.isMaskAd = true;
        world.Manager.isbannerOK = true;
        world.Manager.bannergapTime = 10;
        // 200 seconds is well past the 150-second period, so the hold alone keeps the interstitial
        // back, and the banner comes in the same tick.
        world.Host.StepFrames(200);
        ticker.CheckSecend();
        Assert.Equal((0, 1), (Adverts, Banners));
    }

    [Fact]
    public void The_tick_count_wraps_and_the_server_clock_moves_only_once_set()
    {
        world.Manager.NowTick = TickSeconds.Period - 1;
        ticker.CheckSecend();
        Assert.Equal(0, world.Manager.NowTick);
        // A server clock of 0 means not set yet, and a tick must leave it so.
        Assert.Equal(0, GameConst.TimeTick);
        var now = new DateTime(2024, 2, 29, 23, 59, 59);
        GameConst.TimeTick = now.Ticks;
        ticker.CheckSecend();
        // One tick adds one second, here carrying over midnight at the end of a leap day into the
        // next month.
        Assert.Equal(new DateTime(2024, 3, 1), GameConst.TimeDate);
    }
}
