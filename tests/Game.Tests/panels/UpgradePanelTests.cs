/*
 * Drives the upgrades panel of a HUD fixture and checks what each purchase does to the saved level
 * and the money. A typical test sets a level, calls Open with a sum of money, taps a button by its
 * path, steps a few frames and then reads captions, sprites, levels and money back. Level and
 * SetLevel map a row name to its stored value, so one theory can cover several rows. Other tests
 * follow the tutorial close-up of the backpack, the closing of the panel, and the pairing of money
 * and level in the store.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Panels;

/// <summary>The upgrades panel over the HUD, bought from with taps through the pointer pipeline.</summary>
public sealed class UpgradePanelTests : IDisposable
{
    private const string Panel = "Pops_upgrade/";

    private readonly HudFixture f = new();

    public UpgradePanelTests()
    {
        // Style 1 is owned from the start; the others are for sale.
        f.Data.skinsSaveData[DiveStyles.SkinKind] = Enumerable.Range(0, 5).Select(i => new SkinData(4, 0, 0, i == 0 ? 1 : 0)).ToList();
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Row names are also the object names in the panel's paths. A name other than Capacity or
    /// Speed falls through to the dive style, here and in SetLevel, so a new row needs a case in
    /// both.
    /// </summary>
    private int Level(string row) => row switch
    {
        "Capacity" => f.Data.PackLev,
        "Speed" => f.Data.SpeedLev,
        _ => f.Data.NowSwimType,
    };

    private void SetLevel(string row, int level)
    {
        switch (row)
        {
            case "Capacity": f.Data.SavePackLvl(level); break;
            case "Speed": f.Data.SaveSpeedLvl(level); break;
            default: f.Data.SaveSwimType(level); break;
        }
    }

    /// <summary>
    /// Money is set before the window is shown, and 30 frames pass before the caller reads or taps
    /// anything.
    /// </summary>
    private void Open(int money)
    {
        f.Data.Money = money;
        f.Hud.ShowUpgradeWindow(true);
        f.Frames(30);
    }

    /// <summary>
    /// Pairs of cases sit on either side of the price. Capacity at level 1 costs 100: with 100 the
    /// level becomes 2 and 0 is left, with 99 the level stays 1 and the 99 is kept.
    /// </summary>
    [Theory]
    [InlineData("Capacity", "Button_cap", "Text_capneed", 1, 100, 100)]
    [InlineData("Capacity", "Button_cap", "Text_capneed", 1, 99, 100)]
    [InlineData("Capacity", "Button_cap", "Text_capneed", 3, 1500, 1500)]
    [InlineData("Speed", "Button_spd", "Text_spdneed", 1, 300, 300)]
    [InlineData("Speed", "Button_spd", "Text_spdneed", 2, 999, 1000)]
    [InlineData("DiveStyle", "Button_dvs", "Text_dvneed", 1, 2000, 2000)]
    [InlineData("DiveStyle", "Button_dvs", "Text_dvneed", 2, 14_999, 15_000)]
    public void A_row_shows_its_table_price_sells_for_exactly_it_and_greys_its_button_below_it(string row, string button, string need, int level, int money, int price)
    {
        SetLevel(row, level);
        Open(money);
        var path = f.At(Panel + row + "/" + button);
        var affordable = money >= price;
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), f.Ui.Driver.Text(path + "/" + need));
        Assert.Equal(affordable ? "Buttons_2" : "Buttons_gray", f.Ui.Driver.SpriteName(path));
        if (affordable) f.Ui.Driver.Tap(path);
        else Assert.Throws<FishShore.Engine.UI.Testing.UiDriverException>(() => f.Ui.Driver.Tap(path));
        f.Frames(5);
        Assert.Equal(affordable ? level + 1 : level, Level(row));
        Assert.Equal(affordable ? 0 : money, f.Data.Money);
    }

    /// <summary>
    /// Each level given is the last one with a price, so a single purchase reaches the maximum:
    /// Capacity goes from 10 to 11 for 800,000.
    /// </summary>
    [Theory]
    [InlineData("Capacity", "Button_cap", "group_header/Text_caplvl", 10, 800_000)]
    [InlineData("Speed", "Button_spd", "group_header/Text_spdlvl", 10, 1_500_000)]
    [InlineData("DiveStyle", "Button_dvs", "group_header/Text_dvlvl", 4, 400_000)]
    public void The_last_price_is_shown_and_once_paid_the_row_shows_its_maximum(string row, string button, string caption, int level, int price)
    {
        SetLevel(row, level);
        Open(price);
        Assert.Equal("Lvl. " + level, f.Ui.Driver.Text(f.At(Panel + row + "/" + caption)));
        f.Ui.Driver.Tap(f.At(Panel + row + "/" + button));
        f.Frames(5);
        // The button should be inactive by now, so its state is read from the view's own fields
        // and not through a tap.
        var v = f.Hud.upctrl!.mview!;
        var (buy, mark) = row switch
        {
            "Capacity" => (v.Button_cap!, v.Image_cap_max_level!),
            "Speed" => (v.Button_spd!, v.Image_spd_max_level!),
            _ => (v.Button_dvs!, v.Image_dvs_max_level!),
        };
        Assert.Equal(level + 1, Level(row));
        Assert.Equal(0, f.Data.Money);
        // At the maximum the caption leaves the "Lvl. 10" form and shows language entry 135
        // instead.
        Assert.Equal(TableManager.Ins.GetLang(135), f.Ui.Driver.Text(f.At(Panel + row + "/" + caption)));
        Assert.False(buy.GameObject.ActiveSelf);
        Assert.Equal(Color.White, mark.Color);
    }

    /// <summary>
    /// Both cases hold 1000, less than the price of 2000, so the button can only be pressable if
    /// the price has dropped to zero.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_style_the_skins_panel_sold_already_costs_nothing_here_even_with_little_money(bool soldBySkins)
    {
        // Index 1 is style 2, the one this row offers next while the current style is 1.
        f.Data.skinsSaveData[DiveStyles.SkinKind][1] = new SkinData(4, 0, 0, soldBySkins ? 1 : 0);
        Open(1000);
        var path = f.At(Panel + "DiveStyle/Button_dvs");
        Assert.Equal(soldBySkins ? "0" : "2000", f.Ui.Driver.Text(path + "/Text_dvneed"));
        Assert.Equal(soldBySkins, f.Hud.upctrl!.mview!.Button_dvs!.Interactable);
        if (soldBySkins) f.Ui.Driver.Tap(path);
        f.Frames(5);
        Assert.Equal(soldBySkins ? 2 : 1, f.Data.NowSwimType);
        Assert.Equal(1000, f.Data.Money);
    }

    /// <summary>
    /// The flag is the stored FirstPackLev and the step is the tutorial step. Step 12 with flag 0
    /// gives report and close-up, step 13 gives the report alone, and flag 1 gives neither.
    /// </summary>
    [Theory]
    [InlineData(0, 12, true, true)]
    [InlineData(0, 13, true, false)]
    [InlineData(1, 12, false, false)]
    public void The_first_backpack_level_2_is_reported_once_and_plays_its_close_up_only_in_the_tutorial(int flag, int step, bool reported, bool closeUp)
    {
        var player = Players.PlayerWorld.BuildPlayer();
        // The backpack's nodes are put under the player before Init runs, so the path the close-up
        // searches is already there.
        var pack = Backpack(player);
        player.Init();
        f.Store.SetInt("FirstPackLev", flag);
        f.Data.CurrentGuideId = step;
        var lines = new List<string>();
        void Sink(LogLevel _, string m) => lines.Add(m);
        var capture = Log.Capture(Sink);
        Debugs.EnableLog = true;
        // Log capture and EnableLog are static, so both are undone even if a tap throws. Otherwise
        // they would carry over into later tests.
        try
        {
            Open(100);
            f.Ui.Driver.Tap(f.At(Panel + "Capacity/Button_cap"));
            f.Frames(45);
        }
        finally
        {
            Debugs.EnableLog = false;
            capture.Dispose();
        }
        var upgrade = f.Hud.upctrl!;
        Assert.Equal(2, f.Data.PackLev);
        // The flag ends at 1 in each case, either because it started there or because this
        // purchase wrote it.
        Assert.Equal(1, f.Store.GetInt("FirstPackLev", 0));
        Assert.Equal(reported ? 1 : 0, lines.Count(l => l == "sdkEventReport: FirstPackLev"));
        // 45 frames after the tap the close-up is still running: the panel is hidden and the
        // backpack is enlarged.
        Assert.Equal(!closeUp, upgrade.IsShow());
        Assert.Equal(closeUp, pack.LocalScale.X > 1.1f);
        if (!closeUp) return;
        Assert.False(f.Hud.moveCtrl!.GameObject.ActiveSelf);
        // After 150 more frames the close-up is over. The panel is back, the scale is exactly one
        // again, and the guide finger hangs on the close button.
        f.Frames(150);
        Assert.True(upgrade.IsShow());
        Assert.Equal(Vector3.One, pack.LocalScale);
        var close = upgrade.mview!.Button_close!;
        Assert.True(close.GameObject.ActiveSelf);
        Assert.Same(close.Transform, f.Hud.mview!.Image_GuideFingerParent!.Transform.Parent);
    }

    [Theory]
    [InlineData(12, 13)]
    [InlineData(20, 20)]
    public void Closing_hides_the_panel_and_its_finger_and_only_inside_the_tutorial_moves_it_on(int step, int after)
    {
        f.Data.CurrentGuideId = step;
        Open(0);
        // The finger is placed on one of the panel's buttons first, so that closing has a visible
        // finger to hide.
        f.Hud.ShowFinger(f.Hud.upctrl!.mview!.Button_cap!.Transform, false);
        f.Ui.Driver.Tap(f.At(Panel + "Button_close"));
        f.Frames(2);
        Assert.False(f.Hud.upctrl.IsShow());
        Assert.False(f.Hud.mview!.Image_GuideFingerParent!.ActiveSelf);
        Assert.Equal(after, f.Data.CurrentGuideId);
    }

    /// <summary>
    /// A tap on the close button's place 1.5 s after the first backpack falls inside its close-up (the panel is
    /// away); the panel comes back with its close button, which then takes the first tap.
    /// </summary>
    [Fact]
    public void In_the_tutorial_the_close_button_is_away_during_the_first_backpack_close_up_and_answers_once_back()
    {
        var player = Players.PlayerWorld.BuildPlayer();
        Backpack(player);
        player.Init();
        f.Data.CurrentGuideId = 12;
        Open(100);
        var upgrade = f.Hud.upctrl!;
        var close = f.Ui.Driver.ScreenCenter(f.At(Panel + "Button_close"));
        // The position is taken while the button is still on screen, because a tap by path needs a
        // button that can be pressed. The invariant format keeps the script the same under any
        // culture.
        var tap = FormattableString.Invariant($"tap {close.X:0} {close.Y:0}");

        f.Play("0 tap " + f.At(Panel + "Capacity/Button_cap"), "1.5 " + tap);
        Assert.False(upgrade.IsShow());
        // Closing at step 12 would have moved the tutorial to 13, so an unchanged step shows that
        // the early tap did not count as a close.
        Assert.Equal(12, f.Data.CurrentGuideId);

        Assert.True(f.Ui.Host.RunUntil(() => upgrade.IsShow(), 120), "the panel did not come back");
        f.Frames(20);
        f.Play("0 " + tap);
        Assert.False(upgrade.IsShow());
        Assert.Equal(13, f.Data.CurrentGuideId);
    }

    /// <summary>The backpack at the place the close-up looks for it, at scale one.</summary>
    private static Transform Backpack(Player player)
    {
        // Walks the path one segment at a time, reusing a child that exists and creating one that
        // does not, and returns the last. SetParent with false keeps local values, so new nodes
        // stay at scale one.
        var parent = player.Transform;
        foreach (var name in ctrl_upgrade_main.BackpackPath.Split('/'))
        {
            var child = parent.Find(name) ?? new GameObject(name).Transform;
            child.SetParent(parent, false);
            parent = child;
        }
        return parent;
    }

    [Theory]
    [InlineData("Capacity", "Button_cap", "PackLev")]
    [InlineData("Speed", "Button_spd", "SpeedLev")]
    [InlineData("DiveStyle", "Button_dvs", "NowSwimType")]
    public void A_kill_while_an_upgrade_is_bought_keeps_the_money_and_the_level_together(string row, string button, string key)
    {
        SetLevel(row, 1);
        Open(100_000);
        // Created once level and money are in place, so the purchase is the only change made under
        // it. A stored state must then show the old pair or the new pair, not a mixture.
        using var images = new KillImages(f.Store);
        f.Ui.Driver.Tap(f.At(Panel + row + "/" + button));
        f.Frames(5);
        // The price is worked out from the balance, which spares the cases a price column.
        // Capacity costs 100 at level 1, so its new pair is 99,900 and level 2.
        var paid = 100_000 - f.Data.Money;
        Assert.True(paid > 0);
        images.AssertAllOrNothing(s => (s.GetInt("Money"), s.GetInt(key, 1)), (100_000, 1), (100_000 - paid, 2));
    }
}
