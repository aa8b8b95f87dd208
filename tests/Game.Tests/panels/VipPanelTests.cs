/*
 * Buys VIP passes through a simulated purchase overlay and raises the VIP customer upgrades, both
 * by tapping buttons in a HUD fixture. In the pass tests a tap only starts the purchase, and the
 * answer sent with sdk.Pay decides whether gems and pass are granted. Other tests call
 * VipPass.Grant directly to reach combinations the buttons do not offer. The upgrade tests set
 * money and level on the current stage, buy, and compare the panel with the stored level.
 */
using FishShore.Engine.UI.Testing;

namespace FishShore.Game.Tests.Panels;

/// <summary>The VIP subscription bought through the simulated purchase overlay, and the VIP-customer upgrades, through taps.</summary>
public sealed class VipPanelTests : IDisposable
{
    private const string Bg = "Pops_vip/bg/";
    private readonly HudFixture f = new();
    /// <summary>
    /// Stays null in tests that make no purchase through the overlay. When present, it is disposed
    /// before the fixture.
    /// </summary>
    private PanelSdk? sdk;

    public void Dispose()
    {
        sdk?.Dispose();
        f.Dispose();
    }

    private ctrl_vip_main Vip => (ctrl_vip_main)f.Hud.Panel("Pops_vip")!;

    private void OpenVip()
    {
        f.Hud.ShowPanel("Pops_vip");
        f.Frames(30);
    }

    [Fact]
    public void Each_pass_bought_in_the_overlay_grants_its_ten_gems_once_however_often_the_answer_comes()
    {
        sdk = new PanelSdk(sdk: true);
        f.Data.Gem = 5;
        OpenVip();
        Assert.Equal("$4.99 / week", f.Ui.Driver.Text(f.At(Bg + "Button_week/Text_week")));
        f.Ui.Driver.Tap(f.At(Bg + "Button_week"));
        f.Frames(3);
        // The tap alone grants nothing, so the gems are still 5 until the overlay answers.
        Assert.Equal(5, f.Data.Gem);
        sdk.Pay("1");
        // The same answer arrives twice in a row, yet only ten gems are added: 5 becomes 15, not
        // 25.
        sdk.Pay("1");
        f.Frames(3);
        Assert.Equal((15, 1), (f.Data.Gem, f.Data.isBuyVIP));
        Assert.Equal(1, SaveStore.Current.GetInt("isBuyVIP", 0));
        Assert.False(Vip.IsShow());
        Assert.False(f.Hud.mview!.ItemVip!.ActiveSelf);

        OpenVip();
        // With the weekly pass owned its button is gone, while the monthly one can still be bought
        // and adds ten more gems, from 15 to 25.
        Assert.False(f.Ui.Driver.IsVisible(f.At(Bg + "Button_week")));
        f.Ui.Driver.Tap(f.At(Bg + "Button_month"));
        sdk.Pay("1");
        f.Frames(3);
        // This repeat comes after the first answer has had three frames to be handled, unlike the
        // back-to-back pair above.
        sdk.Pay("1");
        Assert.Equal((25, 2), (f.Data.Gem, f.Data.isBuyVIP));
        Assert.Equal(2, SaveStore.Current.GetInt("isBuyVIP", 0));
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_the_panel_stays_open()
    {
        sdk = new PanelSdk(sdk: true);
        f.Data.Gem = 5;
        OpenVip();
        f.Ui.Driver.Tap(f.At(Bg + "Button_month"));
        sdk.Pay("0");
        f.Frames(3);
        Assert.Equal((5, 0), (f.Data.Gem, f.Data.isBuyVIP));
        // A granted pass closes the panel, so a panel still open is part of the proof that nothing
        // was bought.
        Assert.True(Vip.IsShow());
    }

    /// <summary>Owned pass, the pass a purchase grants, whether each button is offered, the pass kept.</summary>
    [Theory]
    [InlineData(0, VipPass.Weekly, true, true, 1)]
    [InlineData(0, VipPass.Monthly, true, true, 2)]
    [InlineData(1, VipPass.Monthly, false, true, 2)]
    [InlineData(1, VipPass.Weekly, false, true, 1)]
    [InlineData(2, VipPass.Weekly, false, false, 2)]
    public void A_weekly_pass_never_replaces_a_monthly_one_and_an_owned_pass_is_not_offered_again(int owned, int granted, bool week, bool month, int kept)
    {
        f.Data.isBuyVIP = owned;
        OpenVip();
        Assert.Equal((week, month), (f.Ui.Driver.IsVisible(f.At(Bg + "Button_week")), f.Ui.Driver.IsVisible(f.At(Bg + "Button_month"))));
        var gems = f.Data.Gem;
        // Called directly because a weekly pass is not offered once any pass is owned. The gems
        // are added even when the pass does not change: owning 2 and being granted the weekly one
        // still gives the gems and keeps 2.
        VipPass.Grant(granted);
        Assert.Equal((gems + VipPass.Gems, kept), (f.Data.Gem, f.Data.isBuyVIP));
        Assert.Equal(kept, SaveStore.Current.GetInt("isBuyVIP", 0));
    }

    /// <summary>Frequency level, money: the level and money after a tap on the frequency button.</summary>
    [Theory]
    [InlineData(1, 1000, 2, 0)]
    [InlineData(1, 999, 1, 999)]
    [InlineData(5, 300000, 6, 0)]
    public void The_frequency_upgrade_costs_its_row_price_and_stops_at_the_maximum(int level, int money, int levelAfter, int moneyAfter)
    {
        f.Data.GetCurrentLevelData().VipSeq = level;
        f.Data.Money = money;
        f.Hud.ShowVIPLevUpWindow(true);
        f.Frames(30);
        const string row = "Pops_vip_upgrade/VSequence/";
        Assert.Equal("Lvl. " + level, f.Ui.Driver.Text(f.At(row + "group_header/Text_vslvl")));
        // A remaining sum of 0 marks the cases where the purchase succeeds. A new case that leaves
        // change after buying would wrongly take the branch that expects a refusal.
        if (moneyAfter == 0) f.Ui.Driver.Tap(f.At(row + "Button_vs"));
        else Assert.Throws<UiDriverException>(() => f.Ui.Driver.Tap(f.At(row + "Button_vs")));
        f.Frames(3);
        Assert.Equal((levelAfter, moneyAfter), (f.Data.GetCurrentLevelData().VipSeq, f.Data.Money));
        Assert.Equal(levelAfter, SaveStore.Current.GetInt("VipSeq_0", 1));
        // Only the case from level 5 to 6 goes on to check the maximum: the other caption, the
        // hidden button and the white mark.
        if (levelAfter <= 5) return;
        Assert.Equal(TableManager.Ins.GetLang(135), f.Ui.Driver.Text(f.At(row + "group_header/Text_vslvl")));
        Assert.False(f.Ui.Driver.IsVisible(f.At(row + "Button_vs")));
        Assert.Equal(Engine.Color.White, f.Ui.Driver.Color(f.At(row + "Image_max_level")));
    }

    /// <summary>Row path, its button and its level caption.</summary>
    public static TheoryData<string, string, string> Rows => new()
    {
        { "VSequence/", "Button_vs", "group_header/Text_vslvl" },
        { "VBonus/", "Button_vb", "group_header/Text_vblvl" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_maxed_on_one_stage_offers_its_button_again_on_the_next_stage_and_buys(string row, string button, string caption)
    {
        var at = "Pops_vip_upgrade/" + row;
        var sequence = row == "VSequence/";
        // Reads the current stage's data at each call, so the same function gives the other
        // stage's level once Stage changes.
        int Level() => sequence ? f.Data.GetCurrentLevelData().VipSeq : f.Data.GetCurrentLevelData().VipBon;
        var prices = TableManager.Ins.GetLevelUpData(sequence ? ctrl_vip_upgrade_main.SequenceRow : ctrl_vip_upgrade_main.BonusRow)!;
        // The sum of the row's prices pays for exactly one purchase per entry, which takes the
        // level from 1 to the entry count plus one.
        f.Data.Money = prices.Sum();
        f.Hud.ShowVIPLevUpWindow(true);
        f.Frames(30);
        for (var i = 0; i < prices.Count; i++)
        {
            f.Ui.Driver.Tap(f.At(at + button));
            f.Frames(3);
        }
        Assert.Equal(prices.Count + 1, Level());
        Assert.False(f.Ui.Driver.IsVisible(f.At(at + button)));
        f.Ui.Driver.Tap(f.At("Pops_vip_upgrade/Button_close"));
        f.Frames(30);

        // The stage changes while the panel is closed, so reopening has to bring back the button
        // and the level caption and clear the maximum mark left by the first stage.
        f.Data.Stage = 2;
        f.Data.Money = prices[0];
        f.Hud.ShowVIPLevUpWindow(true);
        f.Frames(30);
        Assert.Equal("Lvl. 1", f.Ui.Driver.Text(f.At(at + caption)));
        Assert.True(f.Ui.Driver.IsVisible(f.At(at + button)));
        Assert.Equal(Engine.Color.Clear, f.Ui.Driver.Color(f.At(at + "Image_max_level")));
        f.Ui.Driver.Tap(f.At(at + button));
        f.Frames(3);
        Assert.Equal((2, 0), (Level(), f.Data.Money));
        // Back on stage 1 the level is still the maximum, so the purchase on stage 2 touched only
        // its own stage.
        f.Data.Stage = 1;
        Assert.Equal(prices.Count + 1, Level());
    }

    [Fact]
    public void A_kill_while_a_pass_is_granted_keeps_its_gems_and_the_pass_together()
    {
        f.Data.Gem = 5;
        using var images = new KillImages(f.Store);
        VipPass.Grant(VipPass.Monthly);
        // The gems and the pass may be stored as 5 with no pass or 15 with the monthly pass. Ten
        // gems without the pass, or the pass without its gems, fails.
        images.AssertAllOrNothing(s => (s.GetInt("Gem"), s.GetInt("isBuyVIP")), (5, 0), (15, VipPass.Monthly));
    }
}
