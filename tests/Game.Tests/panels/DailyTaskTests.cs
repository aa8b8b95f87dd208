/*
 * Follows the daily tasks from progress to stars and on to the two reward boxes. The constructor
 * replaces the day's tasks with three known ones, so indexes and aims are fixed. Tests add
 * progress through the data, reopen the panel to refresh it, then tap strips or boxes and read the
 * stars and flags. Progress and claims are separate steps: a finished task gives its star only
 * when it is tapped.
 */
namespace FishShore.Game.Tests.Panels;

/// <summary>The daily task panel on the HUD: progress from play, stars from claims, the boxes claimed by taps.</summary>
public sealed class DailyTaskTests : IDisposable
{
    private const string Content = "Pops_daily_task/dialog_bg/Scroll View/Viewport/Content/";

    private readonly HudFixture f = new();

    public DailyTaskTests()
    {
        f.Data.dailyTaskDatas.Clear();
        f.Data.dailyTaskDatas.AddRange(
        [
            new DailyTaskData(DailyTaskType.CATCH_FISH, 0, 30, 0),
            new DailyTaskData(DailyTaskType.SPEND_MONEY, 0, 5000, 0),
            new DailyTaskData(DailyTaskType.DIVING, 0, 5, 0),
        ]);
        f.Data.SaveDailyTask();
    }

    public void Dispose() => f.Dispose();

    private ctrl_daily_task_main Panel => (ctrl_daily_task_main)f.Hud.Panel("Pops_daily_task")!;

    [Fact]
    public void Progress_by_event_fills_its_task_and_a_done_task_gives_one_star_once()
    {
        // Fishing stops one short of its aim of 30 and spending one short of 5000. The fee event
        // has no task in the list and must change nothing.
        for (var i = 0; i < 29; i++) f.Data.AddDailyTaskProgress(DailyTaskType.CATCH_FISH, 1);
        f.Data.AddDailyTaskProgress(DailyTaskType.SPEND_MONEY, 4999);
        f.Data.AddDailyTaskProgress(DailyTaskType.FEE, 7);
        Open();
        Assert.Equal("29 / 30", StripCount(0));
        Tap(0);
        Assert.Equal(0, f.Data.stars);
        // Progress goes on past the aim, to 34 of 30, and is kept uncapped, as the last check
        // shows.
        f.Data.AddDailyTaskProgress(DailyTaskType.CATCH_FISH, 5);
        Open();
        Assert.Equal(TableManager.Ins.GetLang(30), StripCount(0));
        Tap(0);
        // The second tap hits a claimed task and must not add a star.
        Tap(0);
        Assert.Equal(1, f.Data.stars);
        Assert.Equal(TableManager.Ins.GetLang(128), StripCount(0));
        Assert.Equal("30|34|1", Stored(0));
    }

    [Fact]
    public void The_complete_all_box_gives_its_three_stars_once_and_only_when_every_task_is_done()
    {
        Finish(0);
        Finish(1);
        Open();
        TapBox();
        // Two of three tasks are done, so the box stays shut.
        Assert.Equal(0, f.Data.DailyTaskClaimed);
        Finish(2);
        Open();
        TapBox();
        TapBox();
        Assert.Equal(1, f.Data.DailyTaskClaimed);
        // No task was claimed on its own, so all three stars come from the box.
        Assert.Equal(ctrl_daily_task_main.CompleteAllStars, f.Data.stars);
        Assert.Equal(1, f.Store.GetInt("DailyTaskClaimed", 0));
        Assert.Equal(3, f.Store.GetInt("Stars", 0));
        Assert.Equal(TableManager.Ins.GetLang(127), f.Ui.Driver.Text(f.At(Content + "RT_Complete_Bonus/Text_count")));
    }

    /// <summary>
    /// Nine stars are one too few and ten are enough. With 14 stars but the fish already owned, the
    /// box stays unclaimed.
    /// </summary>
    [Theory]
    [InlineData(9, false, 0)]
    [InlineData(10, false, 1)]
    [InlineData(14, true, 0)]
    public void Ten_stars_give_the_secret_fish_once_and_an_owned_fish_leaves_the_box_unclaimed(int stars, bool owned, int claimedAfter)
    {
        f.Data.stars = stars;
        if (owned) f.Data.AddSecretFish(ctrl_daily_task_main.StarFish);
        // Counted after the owned fish is added, so the difference at the end is only what the box
        // gave.
        var fishBefore = f.Data.secretFishes.Count;
        Open();
        f.Ui.Driver.Tap(f.At("Pops_daily_task/RT_Star_Reward"));
        f.Frames(3);
        // A second tap must neither give another fish nor change the flag.
        f.Ui.Driver.Tap(f.At("Pops_daily_task/RT_Star_Reward"));
        f.Frames(3);
        Assert.Equal(claimedAfter, f.Data.starClaimed);
        Assert.Equal(claimedAfter, f.Store.GetInt("StarClaimed", 0));
        Assert.Equal(fishBefore + claimedAfter, f.Data.secretFishes.Count);
    }

    /// <summary>
    /// Seconds are dropped: 23:59:30 leaves 30 seconds, shown as 0 hours 0 minutes. Midnight counts
    /// as a full 24 hours and 13:20 leaves 10:40.
    /// </summary>
    [Theory]
    [InlineData(23, 59, 30, 0, 0)]
    [InlineData(0, 0, 0, 24, 0)]
    [InlineData(13, 20, 0, 10, 40)]
    public void The_time_left_today_is_in_whole_hours_and_minutes(int h, int m, int s, int hours, int minutes)
        => Assert.Equal((hours, minutes), DailyTaskLook.LeftToday(new DateTime(2026, 5, 1, h, m, s)));

    private void Finish(int task)
    {
        var t = f.Data.dailyTaskDatas[task];
        // Adding the whole aim finishes a task whatever its progress was, since progress may
        // exceed the aim.
        f.Data.AddDailyTaskProgress(t.taskType, t.aim);
    }

    private void Open()
    {
        f.Hud.ShowPanel("Pops_daily_task");
        f.Frames(30);
    }

    /// <summary>
    /// The strips are siblings of the complete-all box and come first, so a task's index is also
    /// its child index. Another child placed before them would shift every lookup here.
    /// </summary>
    private string StripName(int task) => Panel.mview!.RT_Complete_Bonus!.Parent!.GetChild(task).Name;

    private string StripCount(int task) => f.Ui.Driver.Text(f.At(Content + StripName(task) + "/img/middle/Text_count"));

    private void Tap(int task)
    {
        f.Ui.Driver.Tap(f.At(Content + StripName(task) + "/img"));
        f.Frames(3);
    }

    private void TapBox()
    {
        f.Ui.Driver.Tap(f.At(Content + "RT_Complete_Bonus"));
        f.Frames(3);
    }

    private string Stored(int task)
    {
        // Reads the task in memory, not the store, and gives aim, completed and claimed in that
        // order.
        var t = f.Data.dailyTaskDatas[task];
        return $"{t.aim}|{t.completed}|{t.claimed}";
    }
}
