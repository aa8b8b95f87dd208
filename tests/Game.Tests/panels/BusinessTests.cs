/*
 * Plays the merchant's order in a real level: the player enters the business trigger, delivers
 * caught fish and is paid in cash notes. The tests write the order, the catch and the time of the
 * last order straight into the fixture's data, then let Serve make one visit. Results are read
 * from the panel, the data, the store and the number of notes in the level. The time of the last
 * order links the visits, because a new order is served only four hours after it.
 */
using FishShore.Engine;
using FishShore.Game.Tests.Map;

namespace FishShore.Game.Tests.Panels;

/// <summary>The merchant's order over the business trigger of stage 1, served by the player standing in the trigger.</summary>
public sealed class BusinessTests : IDisposable
{
    private readonly MapFixture f = new();

    public BusinessTests()
    {
        // A single business task with an aim of 1 makes its completed value a count of the orders
        // that were met.
        f.Data.dailyTaskDatas = [new DailyTaskData(DailyTaskType.BUSINESS_MISSION, 0, 1, 0)];
        // With no fish in hand, only those a test adds can be delivered.
        f.Data.CaughtFish.Clear();
    }

    public void Dispose() => f.Dispose();

    private ctrl_business_main Panel => ctrl_main.Ins!.business_ctrl!;

    private GameObject Trigger => f.Level.businessTrigger!;

    private long Now => f.Data.GetNowTimestamp();

    // Notes out in the level: those waiting in its pool, readied as it starts, are left out.
    private int Notes => f.Level.GetComponentsInChildren<CashRotationComponent>(true)
        .Count(c => c.GameObject.Name == "Cash" && c.Transform.Parent != f.Level.poolRoot?.Transform);

    /// <summary>
    /// Four hours are 14400 seconds and the limit itself counts: 14399 keeps the order hidden,
    /// 14400 shows it.
    /// </summary>
    [Theory]
    [InlineData(0L, false)]
    [InlineData(14399L, false)]
    [InlineData(14400L, true)]
    [InlineData(100000L, true)]
    public void The_order_shows_over_the_trigger_four_hours_after_the_last_one_was_met(long since, bool shown)
    {
        f.Data.businessTime = Now - since;
        f.Player.OnContactEnter(Trigger);
        f.Frames(30);
        Assert.Equal(shown, Panel.IsShow());
        // The panel is attached to the world canvas and placed 5 units above the trigger even when
        // it stays hidden, so these checks come before the early return.
        Assert.Same(GameConst.tworldcanvas, Panel.Transform.Parent);
        Assert.Equal(Trigger.Transform.Position.Y + 5f, Panel.Transform.Position.Y, 3);
        if (!shown) return;
        Assert.Equal(f.Data.businessNeeded.Count, Panel.mview!.RT_Items!.ChildCount);
        f.Player.OnTriExitCb(Trigger);
        Assert.False(Panel.IsShow());
    }

    [Fact]
    public void An_order_delivered_line_by_line_pays_once_draws_a_new_order_and_hides()
    {
        // Zero puts the last order far in the past, which makes this one due.
        f.Data.businessTime = 0;
        // This is the data's own list, so replacing its entries below rewrites the order itself.
        var lines = f.Data.businessNeeded;
        Assert.Equal(2, lines.Count);
        var (a, b) = (lines[0].fishId, lines[1].fishId);
        lines[0] = new BusinessData(a, 2);
        lines[1] = new BusinessData(b, 1);
        // One fish against a need of two makes the first visit a partial delivery.
        f.Data.CaughtFish[a] = 1;
        var notes = Notes;

        Serve();
        // The first line falls from 2 to 1 and the second is untouched; nothing is paid while a
        // line is open.
        Assert.Equal([1, 1], f.Data.businessNeeded.Select(l => l.needed));
        Assert.Equal(0, f.Data.CaughtFish[a]);
        Assert.Equal("x1", Panel.mview!.RT_Items!.GetChild(0).GetComponent<view_business_strip_main>()!.Text!.Value);
        Assert.Equal(notes, Notes);

        // Only one more of the first fish is needed, so three caught must leave two.
        f.Data.CaughtFish[a] = 3;
        f.Data.CaughtFish[b] = 1;
        Serve();
        Assert.InRange(Notes - notes, 10, 15);
        // Meeting the order restarts the four hours, which is why the visit further down pays
        // nothing.
        Assert.Equal(Now, f.Data.businessTime);
        Assert.Equal(2, f.Data.CaughtFish[a]);
        Assert.Equal(1, f.Data.dailyTaskDatas[0].completed);
        Assert.All(f.Data.businessNeeded, l => Assert.InRange(l.needed, 1, 3));
        // The new order must also be in the store, or a restart would bring back the old one.
        Assert.Contains(f.Data.businessNeeded[0].fishId.ToString() + "|", f.Store.GetString("BusinessData", ""));
        Assert.False(Panel.IsShow());

        var paid = Notes;
        Serve();
        // Refreshing the panel by hand must not pay again either.
        Panel.RefreshUI();
        f.Frames(30);
        Assert.Equal(paid, Notes);
        Assert.Equal(1, f.Data.dailyTaskDatas[0].completed);
    }

    [Fact]
    public void A_stage_without_ordinary_fish_draws_an_empty_order_that_never_pays()
    {
        f.Data.Stage = 99;
        f.Data.RefreshBusinessData();
        Assert.Empty(f.Data.businessNeeded);
        // An empty order has no open line, so a plain check that all lines are met would pass; it
        // must count as not complete.
        Assert.False(ctrl_business_main.IsBusinessComplete());
        f.Data.businessTime = 0;
        var notes = Notes;

        Serve();
        Assert.Equal(notes, Notes);
        // The time is unchanged, so the visit did not count as a met order.
        Assert.Equal(0, f.Data.businessTime);
        Assert.Equal(0, f.Data.dailyTaskDatas[0].completed);
    }

    /// <summary>The player steps into the trigger, stays while the fish fly, and leaves.</summary>
    private void Serve()
    {
        f.Player.OnContactEnter(Trigger);
        // The player stays in the trigger for 150 frames, since leaving hides the panel and the
        // delivery has to finish first.
        f.Frames(150);
        f.Player.OnTriExitCb(Trigger);
        f.Frames(2);
    }
}
