/*
 * Plays three starts of the game against a clock moved by hand, at 09:00, 21:00 and 09:00 the next
 * day in UTC, and checks when the reward and task panels are open. Both are closed by taps after
 * the first start, so a panel seen later was opened by a later start. StartOfPlay reloads the save
 * and rebuilds the HUD, and the clock must be moved before it is called.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Panels;

/// <summary>The sign-in reward and the day's tasks open from the HUD at the first start of each calendar day.</summary>
public sealed class NewDayPopupTests : IDisposable
{
    private readonly HudFixture f = new();
    private readonly ManualClock clock = new(new DateTime(2026, 12, 26, 9, 0, 0, DateTimeKind.Utc));

    public void Dispose() => f.Dispose();

    private bool RewardShown => f.Hud.Panel("Pops_daily_reward")!.IsShow();

    private bool TasksShown => f.Hud.Panel("Pops_daily_task")!.IsShow();

    [Fact]
    public void Both_panels_open_at_the_first_start_of_each_day_and_not_again_that_day()
    {
        f.Ui.World.Services.Clock = clock;
        f.Data.PlayerLevel = 10;

        StartOfPlay();
        Assert.True(RewardShown);
        Assert.True(TasksShown);
        // Copied with ToList, so a later change to the live list cannot alter what it is compared
        // with.
        var firstTasks = f.Data.dailyTaskDatas.ToList();
        var days = f.Data.dailyRewardDays;
        f.Ui.Driver.Tap(f.At("Pops_daily_reward/dialog_bg/Scroll View/Viewport/Content/Group_extra_bonus/bg/BT_claim_extra"));
        f.Frames(60);
        f.Ui.Driver.Tap(f.At("Pops_daily_task/BT_Close"));
        f.Frames(60);
        Assert.False(RewardShown);
        Assert.False(TasksShown);

        clock.Advance(TimeSpan.FromHours(12));
        StartOfPlay();
        Assert.False(RewardShown);
        Assert.False(TasksShown);
        Assert.Equal(firstTasks, f.Data.dailyTaskDatas);

        clock.Advance(TimeSpan.FromHours(12));
        StartOfPlay();
        Assert.True(RewardShown);
        Assert.True(TasksShown);
        Assert.Equal(days + 1, f.Data.dailyRewardDays);
        Assert.All(f.Data.dailyTaskDatas, t => Assert.Equal(0, t.completed));
    }

    /// <summary>The save is read again and a new HUD starts, as when the game is started anew.</summary>
    private void StartOfPlay()
    {
        // The old HUD is closed before the data is read again, so the new one starts from the
        // reloaded values.
        f.Ui.Views.CloseView(UIID.main);
        f.Frames(2);
        f.Data.InitData();
        f.Ui.Views.JumpView(UIID.main, null, new viewdata(false, true, true, false, null));
        f.Ui.Host.RunUntil(() => ctrl_main.Ins?.mview != null, 120);
        f.Frames(30);
    }
}
