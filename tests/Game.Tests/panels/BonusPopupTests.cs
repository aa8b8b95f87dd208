/*
 * Opens the HUD's bonus popups, pays by gems or advert and checks both the reward and what the
 * popup shows. Tests set the balance or stage data first, because a popup reads them when it
 * opens, then call Open, tap through the driver and read the save data. The two boosts also move
 * the camera, so their tests run frames to see the effect start only when the flight ends. The
 * manager and the TD flag are static and are reset in Dispose.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Panels;

/// <summary>The HUD's bonus popups, opened as their openers open them and tapped through the UI driver.</summary>
public sealed class BonusPopupTests : IDisposable
{
    private readonly HudFixture f = new();

    public BonusPopupTests()
    {
        var game = new GameObject("GlobalObj").AddComponent<GameManager>();
        game.Enabled = false;
        GameManager.Ins = game;
        // Starting from nothing lets each test compare the balance with the reward itself.
        f.Data.Money = 0;
        f.Data.Gem = 0;
    }

    public void Dispose()
    {
        GameManager.Ins = null;
        GameConst.isUseTD = false;
        f.Dispose();
    }

    private void Open(string root)
    {
        f.Hud.ShowPanel(root);
        f.Frames(30);
    }

    /// <summary>
    /// A sale needs 50 gems for each one already made plus 50 more: after one sale 99 is too few
    /// and 100 is enough.
    /// </summary>
    [Theory]
    [InlineData(49, 0, false)]
    [InlineData(50, 0, true)]
    [InlineData(99, 1, false)]
    [InlineData(100, 1, true)]
    public void The_gem_bank_sells_its_next_50_gems_once_that_many_more_are_banked(int banked, int bought, bool ready)
    {
        f.Data.GemBank = banked;
        f.Data.GemBankState = bought;
        Open("Pops_gem_bank");
        Assert.Equal(ready ? "Buttons_1" : "Buttons_gray", f.Ui.Driver.SpriteName(f.At("Pops_gem_bank/pop/Button_ok")));
        Assert.Equal("$1.99", f.Ui.Driver.Text(f.At("Pops_gem_bank/pop/Button_ok/Text")));
        if (!ready) return;

        f.Ui.Driver.Tap(f.At("Pops_gem_bank/pop/Button_ok"));

        Assert.Equal(50, f.Data.Gem);
        Assert.Equal(bought + 1, f.Data.GemBankState);
        // The bank still holds what it held, but the next sale now needs 50 more, so the button
        // has to go dead.
        Assert.False(f.Hud.Panel("Pops_gem_bank")!.GetComponent<view_gem_bank_main>()!.Button_ok!.Interactable);
    }

    [Fact]
    public void The_golden_fish_gives_a_gem_and_half_the_money_bag_rounded_down_for_an_advert()
    {
        // An odd amount shows the rounding: 121 / 2 gives 60.
        f.Data.GetCurrentLevelData().VPackMoney = 121;
        f.Hud.ShowGoldFishUI(true);
        f.Frames(30);

        f.Ui.Driver.Tap(f.At("Pops_golden_fish/bg/Button_get"));

        Assert.Equal(1, f.Data.Gem);
        Assert.Equal(60, f.Data.Money);
        Assert.False(f.Hud.Panel("Pops_golden_fish")!.IsShow());
    }

    [Theory]
    [InlineData(false, "600", 600, 0)]
    [InlineData(true, "1", 0, 1)]
    public void The_pearl_pays_twice_the_stage_s_advert_bonus_for_its_bought_tanks_or_a_gem_in_TD_builds(bool td, string shown, int money, int gems)
    {
        GameConst.isUseTD = td;
        var needs = f.Level.SceneData.NeedMoney;
        // Nothing left to pay marks the first two tanks as bought; the others still need 500 and
        // must not count.
        for (var i = 0; i < needs.Length; i++) needs[i] = i < 2 ? 0 : 500;
        Open("Pops_pearl_reward");
        Assert.Equal(shown, f.Ui.Driver.Text(f.At("Pops_pearl_reward/bg/Text_bonus")));
        Assert.Equal(td ? "gem" : "icon_money", f.Ui.Driver.SpriteName(f.At("Pops_pearl_reward/bg/Image")));

        f.Ui.Driver.Tap(f.At("Pops_pearl_reward/bg/Button_get"));

        Assert.Equal(money, f.Data.Money);
        Assert.Equal(gems, f.Data.Gem);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void Only_the_first_fish_of_a_show_kind_is_announced_by_its_name(int count, bool announced)
    {
        // Index 1 is the show kind passed to the dialog below; with its count at 1 the fish just
        // caught is the first.
        f.Data.GetCurrentLevelData().ShowCount[1] = count;

        f.Hud.ShowNewLegendaryDialog(1);
        f.Frames(30);

        Assert.Equal(announced, f.Hud.Panel("Pops_new_legendary")!.IsShow());
        if (!announced) return;
        var fish = f.Level.SceneInfo.showfish[1];
        Assert.Equal(TableManager.Ins.GetTrans("fishname_" + fish), f.Ui.Driver.Text(f.At("Pops_new_legendary/Text_icon")));
        f.Ui.Driver.Tap(f.At("Pops_new_legendary/Button"));
        Assert.True(f.Hud.Panel("Pops_collection")!.IsShow());
    }

    /// <summary>
    /// Builds the player from the game's own prefab. Init has to come before the frames run.
    /// </summary>
    private Player AddPlayer()
    {
        var template = SourceManager.Ins!.Down<GameObject>("prefabs/allpeople")!.Transform.Find("player")!.GameObject;
        var player = EngineObject.Instantiate(template).AddComponent<Player>();
        player.Init();
        f.Frames(2);
        return player;
    }

    [Theory]
    [InlineData("Button_get", 0, 0)]
    [InlineData("Button_buy", 3, 0)]
    public void Double_money_flies_the_camera_to_the_player_who_puts_on_sunglasses_as_the_cashier_pays_double(string button, int gems, int gemsAfter)
    {
        var player = AddPlayer();
        var sunglasses = 0;
        Action<int> seen = _ => sunglasses++;
        // Counts how often the sunglasses event is raised, so a repeat would be noticed as well as
        // a miss.
        DataChangeBroadcast.Ins.Subscribe((int)AnimState.SunGlass, seen);
        f.Data.Gem = gems;
        Open("Pops_double_money");

        f.Ui.Driver.Tap(f.At("Pops_double_money/bg/" + button));
        f.Frames(5);

        Assert.Equal(gemsAfter, f.Data.Gem);
        Assert.False(f.Hud.double_money_ctrl!.IsShow());
        Assert.Equal(177.9f, player.Transform.LocalEulerAngles.Y, 1);
        Assert.Equal(player.Transform.Position, f.Level.LookTarget);
        Assert.True(f.Hud.mview!.Obj_double_money!.Transform.GetChild(0).GameObject.ActiveInHierarchy);
        // The payment is still single while the camera is on its way; it doubles within the next
        // 130 frames.
        Assert.Equal(1, f.Level.Cashier!.doubleCount);
        f.Frames(60 * 2 + 10);
        Assert.Equal(2, f.Level.Cashier.doubleCount);
        Assert.Equal(1, sunglasses);
        // The broadcaster is shared, so the handler is taken off again.
        DataChangeBroadcast.Ins.Unsubscribe((int)AnimState.SunGlass, seen);
    }

    [Fact]
    public void Plenty_people_sets_off_the_fireworks_once_the_camera_is_at_the_born_point()
    {
        f.Data.Gem = 5;
        Open("Pops_plenty_people");
        var popup = f.Hud.plenty_people_ctrl!;
        var fireworks = popup.Eff_yanhua!;
        Assert.False(fireworks.ActiveSelf);
        // The fireworks have no parent, so hiding the popup does not hide them.
        Assert.Null(fireworks.Transform.Parent);

        f.Ui.Driver.Tap(f.At("Pops_plenty_people/bg/Button_buy"));
        // 110 frames are just short of the two-second flight at 60 frames a second, and the next
        // 20 carry it past 120.
        f.Frames(60 * 2 - 10);
        Assert.False(fireworks.ActiveSelf);
        f.Frames(20);

        // The boost costs 3 of the 5 gems.
        Assert.Equal(2, f.Data.Gem);
        Assert.False(popup.IsShow());
        Assert.True(fireworks.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector3(-33f, 0f, -4f), fireworks.Transform.Position);
        Assert.Equal(f.Level.bornPoint!.Transform.Position + new System.Numerics.Vector3(2f, 0f, 0f), f.Level.LookTarget);
    }

    [Theory]
    [InlineData("Pops_double_money")]
    [InlineData("Pops_plenty_people")]
    public void Two_gems_do_not_buy_a_boost_the_popup_stays_and_the_HUD_indicator_does_not_run(string root)
    {
        // One gem short of the price of 3.
        f.Data.Gem = 2;
        Open(root);

        f.Ui.Driver.Tap(f.At(root + "/bg/Button_buy"));
        // Longer than the 120-frame camera flight, so a boost started by mistake would have shown
        // by now.
        f.Frames(60 * 3);

        Assert.Equal(2, f.Data.Gem);
        Assert.True(f.Hud.Panel(root)!.IsShow());
        Assert.Equal(1, f.Level.Cashier!.doubleCount);
        Assert.False(f.Hud.mview!.Obj_double_money!.ActiveSelf);
        Assert.False(f.Hud.mview.Obj_plenty_people!.ActiveSelf);
        // The tip may still be queued or already on screen, so both places are added up and must
        // give exactly one.
        Assert.Equal(1, UITips.Ins!.Waiting + UITips.Ins.Items.Count(t => t.mtext?.Value == TableManager.Ins.GetLang(101)));
    }
}
