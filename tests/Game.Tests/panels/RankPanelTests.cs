/*
 * Sets up a leaderboard state in the save data, opens the panel from the HUD and checks payouts,
 * score multipliers, count-downs and the reward tip. The constructor sets the game clock to a
 * known time and Dispose restores it; the tests write their times relative to Now. RankRefreshTime
 * and the other values are set before Open, so that the panel starts from them. Taps go through
 * the UI driver, apart from the treasure boxes and one direct call.
 */
namespace FishShore.Game.Tests.Panels;

/// <summary>The leaderboards opened from the HUD's cup button and driven by taps.</summary>
public sealed class RankPanelTests : IDisposable
{
    private const string Bottom = "Pops_rank/BC_Layout/bg_bottom/";
    private static readonly DateTime Clock = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly HudFixture f = new();
    private readonly (long Tick, DateTime Date) clockBefore = (GameConst.TimeTick, GameConst.TimeDate);

    public RankPanelTests()
    {
        GameConst.TimeTick = Clock.Ticks;
        GameConst.TimeDate = Clock;
    }

    public void Dispose()
    {
        (GameConst.TimeTick, GameConst.TimeDate) = clockBefore;
        f.Dispose();
    }

    private ctrl_rank_main Panel => (ctrl_rank_main)f.Hud.Panel("Pops_rank")!;

    private long Now => f.Data.GetNowTimestamp();

    private void Open()
    {
        f.Data.PlayerLevel = 6;
        f.Data.CurrentGuideId = 999;
        f.Frames(2);
        f.Hud.lupctrl?.Show(false);
        // The level and guide step are changed first, so this refresh shows the HUD for them
        // before the cup is tapped.
        f.Hud.RefreshUI();
        f.Frames(120);
        f.Ui.Driver.Tap(f.At("BL_Layout/BT_Cup"));
        f.Frames(30);
    }

    /// <summary>
    /// 4000 s is 1 h 6 min 40 s, and the seconds are dropped once there is an hour; 309 s is 5 min
    /// 9 s; a negative time counts as zero.
    /// </summary>
    [Theory]
    [InlineData(4000, "1h6m")]
    [InlineData(309, "5m9s")]
    [InlineData(-20, "0m0s")]
    [InlineData(11 * 3600 + 5 * 60 + 30, "11h5m")]
    public void The_multiplier_time_left_reads_in_hours_and_minutes_or_minutes_and_seconds(long left, string text)
    {
        Assert.Equal(text, RankClock.MultiplierLeft(left));
    }

    [Fact]
    public void The_period_count_down_shows_hours_then_two_digit_minutes_and_seconds()
    {
        // Hours are not folded into days, so 37 stays 37. The pattern accepts 08 or 09 seconds,
        // since a second may pass while the frames run.
        f.Data.RankRefreshTime = Now + 37 * 3600 + 5 * 60 + 9;
        Open();
        Assert.True(Panel.IsShow());
        Assert.Matches("^37:05:0[89]$", f.Ui.Driver.Text(f.At("Pops_rank/TC_Layout/bg_mid/Text_complete_in")));
        Assert.False(f.Ui.Driver.IsVisible(f.At(Bottom + "center/Button_ok")));
    }

    [Fact]
    public void An_ended_period_pays_the_players_place_once_and_starts_a_new_one_with_new_bots()
    {
        f.Data.RankRefreshTime = Now - 5;
        var board = f.Data.RankDataList;
        var me = board.FindIndex(e => e.name == LocalDataManager.LocalName);
        // Gives the player 100000 fish at a multiplier of 1 and sorts the board, so that the
        // expected payout is that of the first row.
        board[me] = new RankData(LocalDataManager.LocalName, 100000, 1);
        board.Sort();
        var bots = board.Where(e => e.name != LocalDataManager.LocalName).Select(e => (e.name, e.fishes)).ToList();
        var (money, gems) = (f.Data.Money, f.Data.Gem);
        var first = TableManager.Ins.tabData.rank[0].bonus;
        Open();
        f.Ui.Driver.Tap(f.At(Bottom + "center/Button_ok"));
        f.Frames(3);
        Assert.Equal(money + first[0], f.Data.Money);
        Assert.Equal(gems + first[1], f.Data.Gem);
        // The new period runs 48 hours from the payout; up to 5 seconds may have gone by since.
        Assert.InRange(f.Data.RankRefreshTime - Now, 48 * 3600 - 5, 48 * 3600);
        Assert.Equal(0, f.Data.GetLocalRankData().fishes);
        Assert.NotEqual(bots, f.Data.RankDataList.Where(e => e.name != LocalDataManager.LocalName).Select(e => (e.name, e.fishes)).ToList());
        Assert.False(f.Ui.Driver.IsVisible(f.At(Bottom + "center/Button_ok")));
        Assert.Throws<FishShore.Engine.UI.Testing.UiDriverException>(() => f.Ui.Driver.Tap(f.At(Bottom + "center/Button_ok")));
        Assert.Equal(money + first[0], f.Data.Money);
    }

    [Fact]
    public void Score_raises_cost_15_gems_each_stop_at_x5_and_leave_the_other_board_alone()
    {
        f.Data.RankRefreshTime = Now + 3600;
        f.Data.Gem = 1000;
        Open();
        for (var i = 0; i < 4; i++)
        {
            f.Ui.Driver.Tap(f.At(Bottom + "right/Button_gem"));
            f.Frames(2);
        }
        Assert.Equal(5, f.Data.GetLocalRankData().multiply);
        Assert.Equal(1000 - 4 * 15, f.Data.Gem);
        Assert.Equal("x5", f.Ui.Driver.Text(f.At(Bottom + "center/Image_current_mul/Text_current_mul")));
        Assert.False(Panel.mview!.Button_gem!.Interactable);
        Assert.Equal("Buttons_gray", f.Ui.Driver.SpriteName(f.At(Bottom + "right/Button_gem")));
        // The greyed button takes no tap, so the method behind it is called directly to show that
        // it too refuses a raise at x5 and takes no gems.
        Panel.GetGemBonus();
        Assert.Equal(5, f.Data.GetLocalRankData().multiply);
        Assert.Equal(1000 - 4 * 15, f.Data.Gem);
        Assert.Equal(1, f.Data.GetLocalBeautyData().multiply);
        // Accepts both 11h59m and 12h0m, as the time left shrinks while frames run.
        Assert.Matches("^1[12]h[0-9]+m$", f.Ui.Driver.Text(f.At(Bottom + "left/Text_stamina_time")));
    }

    [Fact]
    public void A_multiplier_whose_time_ran_out_drops_to_x1_and_the_gem_button_works_again()
    {
        f.Data.RankRefreshTime = Now + 3600;
        f.Data.Gem = 1000;
        f.Data.AddMultiplyToRankData();
        f.Data.AddMultiplyToRankData();
        // Set after the two raises, so that nothing they do to the end time can replace this
        // expired one.
        f.Data.MultiRefreshTime = Now - 1;
        Open();
        Assert.Equal(1, f.Data.GetLocalRankData().multiply);
        Assert.Equal("x1", f.Ui.Driver.Text(f.At(Bottom + "center/Image_current_mul/Text_current_mul")));
        Assert.True(Panel.mview!.Button_gem!.Interactable);
    }

    [Fact]
    public void The_same_treasure_box_toggles_the_reward_tip_and_another_box_moves_it()
    {
        f.Data.RankRefreshTime = Now + 3600;
        Open();
        Assert.Equal(f.Data.RankDataList.Count, Panel.content!.ChildCount);
        var tip = (ctrl_rank_bonus_tip_main)f.Hud.Panel("Pops_rank_bonus_tip")!;
        var rows = TableManager.Ins.tabData.rank;
        TapBox(0);
        Assert.True(tip.IsShow());
        Assert.Equal("x" + rows[0].bonus[0], tip.mview!.Text_money!.Value);
        TapBox(0);
        Assert.False(tip.IsShow());
        // The second tap closed the tip, so this one opens it again, and the next moves it to the
        // other box without closing it.
        TapBox(0);
        TapBox(1);
        Assert.True(tip.IsShow());
        Assert.Equal("Item_rank_1", tip.rankItem!.Name);
        Assert.Equal("x" + rows[1].bonus[1], tip.mview.Text_gem!.Value);
        // The tip must close on the press itself, so the release comes after the check.
        f.Ui.Driver.Press(f.At("Pops_rank_bonus_tip/BT_Close"));
        f.Frames(2);
        Assert.False(tip.IsShow());
        f.Ui.Driver.Release();
    }

    // The box's own tap is checked for stillness against the press point, which the event system takes from the
    // last hover; the driver jumps there without hovering, so the box's action is run as its tap runs it.
    private void TapBox(int place)
    {
        Panel.TapTreasure(Panel.content!.GetChild(place).GetComponent<ctrl_rank_strip_main>()!);
        f.Frames(20);
    }
}
