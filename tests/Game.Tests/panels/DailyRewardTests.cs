/*
 * Checks the daily sign-in from the choice of the day's row to the payout and its saved mark. Most
 * tests set the number of days played and the claimed flag, open the panel with Open and tap one
 * of its two claim buttons; the cycle arithmetic is tested without a panel. Money, gems and the
 * claimed flag are compared before and after. One test puts a GameManager in the static instance,
 * so Dispose clears that before the fixture goes.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Panels;

/// <summary>The daily sign-in panel on the HUD, claimed through taps.</summary>
public sealed class DailyRewardTests : IDisposable
{
    private const string Extra = "Pops_daily_reward/dialog_bg/Scroll View/Viewport/Content/Group_extra_bonus/bg/";

    private readonly HudFixture f = new();

    public void Dispose()
    {
        GameManager.Ins = null;
        f.Dispose();
    }

    /// <summary>
    /// The row is (days - 1) % 7 + 1 and the pass is (days - 1) / 7 + 1, but no higher than 4. Day
    /// 8 gives row 1 of pass 2; day 100 gives row 2 and would be pass 15, so it stays at 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(6, 6, 1)]
    [InlineData(7, 7, 1)]
    [InlineData(8, 1, 2)]
    [InlineData(14, 7, 2)]
    [InlineData(15, 1, 3)]
    [InlineData(22, 1, 4)]
    [InlineData(100, 2, 4)]
    public void Days_of_play_pick_todays_row_and_the_pass_wrapping_after_the_last_day(int days, int row, int pass)
    {
        Assert.Equal(row, DailyRewardCycle.TodayRow(days, 7));
        Assert.Equal(pass, DailyRewardCycle.Pass(days, 7));
    }

    /// <summary>
    /// The number of ticks is days - 1, plus one when today is claimed: day 3 shows 2 before the
    /// claim and 3 after it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(3, 0, 2)]
    [InlineData(3, 1, 3)]
    [InlineData(7, 1, 7)]
    public void Days_before_today_and_today_once_claimed_show_the_claimed_tick(int days, int claimed, int past)
    {
        f.Data.dailyRewardDays = days;
        f.Data.dailyRewardClaimed = claimed;
        Open();
        // Inactive strips are included and then sorted by day, so the result does not hang on the
        // order in the hierarchy.
        var strips = f.Hud.Panel("Pops_daily_reward")!.GetComponentsInChildren<ctrl_daily_reward_strip_main>(includeInactive: true)
            .OrderBy(s => s.dayID).ToList();
        Assert.Equal(Enumerable.Range(1, 7), strips.Select(s => s.dayID));
        // A tick is present on each strip and only made visible by its alpha, so it is the colour
        // that is counted.
        Assert.Equal(past, strips.Count(s => s.bonusClaimed.Single().Color.A > 0));
        Assert.All(strips.Take(past), s => Assert.Equal(0.5f, s.bg!.Color.R));
    }

    /// <summary>
    /// Days 1, 8 and 22 all land on row 1, yet pay 500, 2000 and 30000, because the amount depends
    /// on the pass as well. Day 9 pays in gems and leaves the money alone.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, 500, 0)]
    [InlineData(8, 1000, 2000, 0)]
    [InlineData(9, 1000, 0, 3)]
    [InlineData(22, 1000, 30000, 0)]
    public void A_plain_claim_grants_todays_amount_once_and_then_the_button_closes(int days, int money, int moneyGain, int gemGain)
    {
        f.Data.dailyRewardDays = days;
        f.Data.Money = money;
        var gems = f.Data.Gem;
        Open();
        f.Ui.Driver.Tap(f.At(Extra + "BT_claim_extra"));
        f.Frames(5);
        Assert.Equal(money + moneyGain, f.Data.Money);
        Assert.Equal(gems + gemGain, f.Data.Gem);
        Assert.Equal(1, f.Store.GetInt("DailyRewardClaimed", 0));
        // The panel needs these frames to close. It is then reopened twice, to try the plain and
        // the advert button after the claim; neither may pay.
        f.Frames(60);
        Assert.False(f.Hud.Panel("Pops_daily_reward")!.IsShow());
        Open();
        f.Ui.Driver.Tap(f.At(Extra + "BT_claim_extra"));
        f.Frames(5);
        Open();
        f.Ui.Driver.Tap(f.At(Extra + "Button_claim_ads_extra"));
        f.Frames(5);
        Assert.False(f.Hud.Panel("Pops_daily_reward")!.IsShow());
        Assert.Equal(money + moneyGain, f.Data.Money);
        Assert.Equal(gems + gemGain, f.Data.Gem);
    }

    [Fact]
    public void The_advert_claim_adds_the_extra_money_and_a_gem_once_however_often_it_is_answered()
    {
        var game = new GameObject("GlobalObj").AddComponent<GameManager>();
        // The manager is only needed as the static instance, so its component is switched off.
        game.Enabled = false;
        GameManager.Ins = game;
        f.Data.dailyRewardDays = 1;
        f.Data.PlayerLevel = 3;
        f.Data.Money = 0;
        var gems = f.Data.Gem;
        Open();
        // Opening the panel must not claim anything by itself, nor swap the manager.
        Assert.Equal(0, f.Data.dailyRewardClaimed);
        Assert.Same(game, GameManager.Ins);
        f.Ui.Driver.Tap(f.At(Extra + "Button_claim_ads_extra"));
        f.Frames(5);
        // The day's 500 and the advert's extra 500 arrive together, with one gem on top.
        Assert.Equal(500 + 500, f.Data.Money);
        Assert.Equal(gems + 1, f.Data.Gem);
        var panel = (ctrl_daily_reward_main)f.Hud.Panel("Pops_daily_reward")!;
        // Calls the claim directly, past the buttons, to show that the claimed flag itself stops a
        // second payout.
        Assert.False(panel.ClaimCurrentDayBonus());
        Assert.Equal(1000, f.Data.Money);
    }

    private void Open()
    {
        f.Hud.ShowPanel("Pops_daily_reward");
        f.Frames(30);
    }

    [Fact]
    public void A_kill_while_the_days_reward_is_claimed_keeps_the_money_and_the_claimed_mark_together()
    {
        f.Data.dailyRewardDays = 1;
        f.Data.Money = 1000;
        Open();
        // Set up after the panel is open, so that what it observes in the store comes from the
        // claim.
        using var images = new KillImages(f.Store);
        f.Ui.Driver.Tap(f.At(Extra + "BT_claim_extra"));
        f.Frames(5);
        // Only the state before and the state after are allowed. A stored pair such as (1500, 0)
        // would let the day be claimed again after a restart, and (1000, 1) would lose the reward.
        images.AssertAllOrNothing(s => (s.GetInt("Money"), s.GetInt("DailyRewardClaimed")), (1000, 0), (1500, 1));
    }
}
