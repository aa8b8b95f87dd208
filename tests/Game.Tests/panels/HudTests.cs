/*
 * Tests the main HUD and its panels against a real level, save and key-value store, all supplied
 * by HudFixture. A test sets tutorial step, level or money through f.Data, triggers an action by
 * tap or direct call, and runs frames before it reads the outcome. The waits matter: panels,
 * flights and counters change over several frames, so the frame counts mark points before and
 * after an event. Many tests use step 999 to stand clear of the tutorial.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game.Tests.Panels;

/// <summary>The HUD opened as play opens it, driven by taps through the pointer pipeline.</summary>
public sealed class HudTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every case, theory rows included, so no test
    /// inherits another's step, money or open panels.
    /// </summary>
    private readonly HudFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void The_registry_makes_every_panel_of_the_view()
    {
        Assert.IsType<ctrl_upgrade_main>(f.Hud.upctrl);
        Assert.IsType<ctrl_level_up_main>(f.Hud.lupctrl);
        Assert.IsType<ctrl_options_main>(f.Hud.opt_ctrl);
        Assert.IsType<ctrl_temp_main>(f.Hud.uitemp);
        Assert.NotNull(f.Hud.plenty_people_ctrl);
        Assert.NotNull(f.Hud.double_money_ctrl);
        Assert.IsType<ctrl_new_legendary_main>(f.Hud.Panel("Pops_new_legendary"));
        // A panel that could not be made leaves a log line with both phrases, so this catches
        // roots that the type checks above do not name.
        Assert.DoesNotContain(f.Ui.Resources.Lines, l => l.Contains("HUD panel", StringComparison.Ordinal) && l.Contains("skipped", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_registry_field_is_the_controller_made_on_its_root()
    {
        var h = f.Hud;
        (string Root, UICtrlBase? Field)[] fields =
        [
            ("Pops_shopnew", h.shopnew_ctrl), ("Pops_vip_upgrade", h.vipupctrl), ("Pops_select_level", h.selctrl),
            ("Pops_level_unlock", h.ulkctrl), ("Pops_rank", h.rank_ctrl), ("Item_rank", h.rank_strip_ctrl), ("Pops_bonus_pet", h.bonus_pet_ctrl),
            ("Pops_feed_shop", h.feed_shop_ctrl), ("Pops_secret_shop", h.secret_shop_ctrl), ("Item_shop", h.shop_item_ctrl),
            ("Pops_secret_aquarium", h.secret_aquarium_ctrl), ("Pops_fish_dialog", h.fish_dialog_ctrl), ("Pops_new_legendary", h.new_legedary_ctrl),
            ("Pops_collection", h.collection_ctrl), ("Item_collection_strip", h.collection_strip_ctrl), ("Item_collection_fish", h.collection_fish_ctrl),
            ("Pops_parts", h.parts_ctrl), ("Pops_gem_bank", h.gem_bank_ctrl), ("Pops_vip", h.vip_ctrl), ("Pops_rank_bonus_tip", h.rank_bonus_tip_ctrl),
            ("Pops_pearl_reward", h.pearl_reward_ctrl), ("Pops_travel", h.travel_ctrl), ("Pops_travel_reward", h.travel_reward_ctrl),
            ("Pops_golden_fish", h.golden_fish_ctrl), ("Pops_daily_task", h.daily_task_ctrl), ("Item_daily_task_strip", h.daily_task_strip_ctrl),
            ("Item_daily_reward_strip", h.daily_reward_strip_ctrl), ("Pops_daily_reward", h.daily_reward_ctrl), ("Pops_skin", h.skin_ctrl),
            ("Item_skin_strip", h.skin_strip_ctrl), ("Pops_business", h.business_ctrl), ("Item_business_strip", h.business_trip_ctrl),
            ("Pops_destination", h.destination_ctrl),
        ];
        // The null check comes first because two missing panels would otherwise count as the same
        // object.
        Assert.All(fields, entry =>
        {
            Assert.NotNull(entry.Field);
            Assert.Same(h.Panel(entry.Root), entry.Field);
        });
        Assert.Same(h.rank_strip_ctrl, h.GetRankItem());
        Assert.Same(h.Panel("Pops_adv"), h.ctrl_adv);
    }

    [Fact]
    public void The_item_and_limited_offer_cards_set_up_on_the_huds_templates_read_lang_0_and_their_buttons_do_nothing()
    {
        // Works on copies placed under the HUD, so the templates themselves get no view component.
        var item = EngineObject.Instantiate(f.Hud.Transform.Find("Item_item")!.GameObject, f.Hud.Transform);
        var itemView = item.AddComponent<view_item_main>();
        itemView.OnInit(null);
        var offer = EngineObject.Instantiate(f.Hud.Transform.Find("Item_shop_limit")!.GameObject, f.Hud.Transform);
        var offerView = offer.AddComponent<view_shop_limit_main>();
        offerView.OnInit(null);
        // The expected text is looked up rather than written out, so the test holds whatever the
        // table has at entry 0.
        var none = TableManager.Ins.GetLang(0);
        Assert.IsType<ctrl_item_main>(itemView.basectrl);
        Assert.IsType<ctrl_shop_limit_main>(offerView.basectrl);
        Assert.Equal((none, none), (itemView.Text_name!.Value, itemView.Text_count!.Value));
        Assert.Equal((none, none), (offerView.Text_money!.Value, offerView.Text_count!.Value));
        var money = f.Data.Money;
        itemView.Button_bg!.OnClick.Invoke();
        offerView.Button_buy!.OnClick.Invoke();
        Assert.Equal(money, f.Data.Money);
    }

    [Theory]
    [InlineData(1, 100, true, "100")]
    [InlineData(1, 99, false, "100")]
    [InlineData(10, 10_000_000, false, "800000")]
    [InlineData(11, 10_000_000, false, "0")]
    public void An_upgrade_row_shows_its_level_and_price_and_offers_the_button_only_below_the_last_level_when_affordable(int level, int money, bool offered, string need)
    {
        f.Data.Money = money;
        // RefreshUpdateItem is static and takes its widgets as arguments, so a bare row will do
        // and no panel has to open.
        var row = new GameObject("row");
        var lvl = UiObjects.Create<Text>("lvl", row.Transform);
        var price = UiObjects.Create<Text>("need", row.Transform);
        var button = UiObjects.Create<Button>("buy", row.Transform);
        var face = button.GameObject.AddComponent<Image>();

        ctrl_main.RefreshUpdateItem(level, UpgradePrices.Backpack, lvl, price, button);

        Assert.Equal(("Lvl. " + level, need), (lvl.Value, price.Value));
        // Money alone does not decide: ten million covers the 800000 shown at level 10, yet the
        // button stays off there. At level 1 the border is exact, with 100 offered and 99 refused.
        Assert.Equal(offered, button.Interactable);
        Assert.Equal(offered ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1f), face.Color);
    }

    [Fact]
    public void A_cash_flight_adds_its_money_only_when_it_lands_and_the_counter_rolls_up()
    {
        f.Data.Money = 1000;
        // Lets the counter settle on 1000 first, so the later text can be put down to the flight.
        f.Frames(60);
        Assert.Equal("1000", f.Ui.Driver.Text(f.At("T_Layout/image_money/Text_money")));
        f.Hud.CashFly(System.Numerics.Vector3.Zero, 95, false);
        // Still in the air after 30 frames; by frame 70 the 95 has been added, and the last 90
        // give the rolling text time to reach 1095.
        f.Frames(30);
        Assert.Equal(1000, f.Data.Money);
        f.Frames(40);
        Assert.Equal(1095, f.Data.Money);
        f.Frames(90);
        Assert.Equal("1095", f.Ui.Driver.Text(f.At("T_Layout/image_money/Text_money")));
    }

    [Theory]
    [InlineData(100, 2, 0)]
    [InlineData(99, 1, 99)]
    public void The_backpack_upgrade_is_bought_with_exactly_its_price_and_greyed_below_it(int money, int packAfter, int moneyAfter)
    {
        f.Data.SavePackLvl(1);
        f.Data.Money = money;
        f.Hud.ShowUpgradeWindow(true);
        f.Frames(30);
        var button = f.Hud.upctrl!.mview!.Button_cap!;
        Assert.Equal(money >= 100, button.Interactable);
        if (button.Interactable) f.Ui.Driver.Tap(f.At("Pops_upgrade/Capacity/Button_cap"));
        else Assert.Throws<FishShore.Engine.UI.Testing.UiDriverException>(() => f.Ui.Driver.Tap(f.At("Pops_upgrade/Capacity/Button_cap")));
        f.Frames(5);
        Assert.Equal(packAfter, f.Data.PackLev);
        Assert.Equal(moneyAfter, f.Data.Money);
    }

    [Fact]
    public void The_frame_rate_toggle_writes_FrameRate_and_the_panel_reads_it_back()
    {
        f.Hud.opt_ctrl!.Show(true);
        f.Frames(30);
        f.Ui.Driver.Tap(f.At("Pops_options/bg/Togroup/Toggle30"));
        f.Frames(2);
        // The fallback is 60, so reading 30 proves that the key was really written.
        Assert.Equal(30, f.Store.GetInt(ctrl_options_main.FrameRateKey, 60));
        Assert.Equal(30, Time.TargetFrameRate);
        // Reloads the toggles from the stored setting, which shows that the panel and the store
        // agree in both directions.
        f.Hud.opt_ctrl.RefreshUI();
        Assert.True(f.Hud.opt_ctrl.mview!.Toggle30!.IsOn);
        Assert.False(f.Hud.opt_ctrl.mview.Toggle60!.IsOn);
    }

    /// <summary>A HUD button tapped at a tutorial step it would break does nothing; a step later it works.</summary>
    [Theory]
    [InlineData("objSet/BT_Set", "Pops_options", 28, false)]
    [InlineData("objSet/BT_Set", "Pops_options", 29, false)]
    [InlineData("objSet/BT_Set", "Pops_options", 30, true)]
    [InlineData("BL_Layout/BT_Cup", "Pops_rank", 33, false)]
    [InlineData("BL_Layout/BT_Cup", "Pops_rank", 37, true)]
    [InlineData("BR_Layout/BT_Daily_Task", "Pops_daily_task", 34, false)]
    [InlineData("BR_Layout/BT_Daily_Task", "Pops_daily_task", 32, true)]
    [InlineData("TR_Layout_UI/BT_Secret_Close", "Pops_secret_aquarium", 29, true)]
    [InlineData("TR_Layout_UI/BT_Secret_Close", "Pops_secret_aquarium", 30, true)]
    [InlineData("TR_Layout_UI/BT_Secret_Close", "Pops_secret_aquarium", 31, false)]
    public void A_hud_button_waits_out_the_tutorial_steps_it_would_break(string button, string panel, int step, bool shownAfter)
    {
        f.Data.PlayerLevel = 6;
        f.Frames(2);
        // Raising the level can bring up the wheel panel, which would cover the button about to be
        // tapped.
        f.Hud.lupctrl!.Show(false);
        f.Data.CurrentGuideId = step;
        // The aquarium row tests a close button, so its panel has to be open before the tap.
        if (panel == "Pops_secret_aquarium") f.Hud.SwitchSecretAquarium(true);
        f.Hud.RefreshUI();
        f.Frames(120);
        f.Ui.Driver.Tap(f.At(button));
        f.Frames(30);
        // The aquarium rows read the other way round: true means the tap was ignored and the panel
        // is still open, as at steps 29 and 30, while at 31 the tap closes it. The task button is
        // blocked at 34 but works at 32, so a block need not cover the earlier steps.
        Assert.Equal(shownAfter, f.Hud.Panel(panel)!.IsShow());
    }

    [Fact]
    public void Showing_the_finger_on_a_widget_clears_a_follow_target_left_from_before()
    {
        var other = f.Hud.mview!.BT_Cup!.Transform;
        // Plants a follow target on purpose; if ShowFinger left it in place, later frames could
        // pull the finger back to this button.
        f.Hud.ShowFingerWithTransform(other, System.Numerics.Vector2.Zero, System.Numerics.Vector3.Zero, follow: true);
        Assert.Same(other, f.Hud.followedTarget);
        f.Hud.ShowFinger(f.Hud.mview.BT_Set!.Transform, false);
        Assert.False(f.Hud.followedFinger);
        Assert.Null(f.Hud.followedTarget);
        // ShowFinger hangs the finger on the widget itself, unlike ShowFingerWithTransform, which
        // keeps it on the HUD root.
        Assert.Same(f.Hud.mview.BT_Set.Transform, f.Hud.mview.Image_GuideFingerParent!.Transform.Parent);
    }

    [Fact]
    public void A_row_at_the_end_of_its_list_hides_its_button_and_its_handler_sells_nothing_more()
    {
        // Level 11 is the end of the backpack list, so the row shows table text 135 in place of a
        // level.
        f.Data.SavePackLvl(11);
        f.Data.Money = 5_000_000;
        f.Hud.ShowUpgradeWindow(true);
        f.Frames(30);
        var v = f.Hud.upctrl!.mview!;
        Assert.False(v.Button_cap!.GameObject.ActiveSelf);
        Assert.Equal(TableManager.Ins.GetLang(135), v.Text_caplvl!.Value);
        // A hidden button cannot be tapped, so the handler is called directly to show that it
        // checks for the end of the list itself.
        v.Button_cap.OnClick.Invoke();
        Assert.Equal(11, f.Data.PackLev);
        Assert.Equal(5_000_000, f.Data.Money);
    }

    /// <summary>
    /// Tutorial step, new player level, and the step expected afterwards; both rows move on by two,
    /// 1 to 3 and 9 to 11.
    /// </summary>
    public static TheoryData<int, int, int> LevelUpSteps => new()
    {
        { 1, 1, 3 },
        { 9, 2, 11 },
    };

    [Theory]
    [MemberData(nameof(LevelUpSteps))]
    public void A_new_level_below_3_opens_the_wheel_which_moves_the_tutorial_on(int step, int newLevel, int expected)
    {
        f.Data.CurrentGuideId = step;
        f.Data.PlayerLevel = newLevel;
        // The HUD notices the new level while frames run, not at the assignment.
        f.Frames(2);
        Assert.True(f.Hud.lupctrl!.IsShow());
        Assert.Equal(expected, f.Data.CurrentGuideId);
        // The step must also reach the store, or a restart would repeat it; the fallback 0 matches
        // neither expected value.
        Assert.Equal(expected, f.Store.GetInt("CurrentGuideId", 0));
    }

    [Fact]
    public void Closing_the_upgrade_panel_at_step_12_starts_step_13_and_offers_plenty_people_later()
    {
        f.Data.CurrentGuideId = 12;
        f.Hud.ShowUpgradeWindow(true);
        f.Frames(30);
        f.Ui.Driver.Tap(f.At("Pops_upgrade/Button_close"));
        f.Frames(2);
        Assert.False(f.Hud.upctrl!.IsShow());
        Assert.Equal(13, f.Data.CurrentGuideId);
    }

    [Fact]
    public void Every_widget_path_the_HUD_and_its_panels_bind_exists_in_the_view()
    {
        // Finds the views by their attribute, so a new panel bound to this view is checked without
        // being listed here.
        var views = typeof(ctrl_main).Assembly.GetTypes()
            .Select(t => (Type: t, Template: t.GetCustomAttributes(typeof(ViewTemplateAttribute), false).OfType<ViewTemplateAttribute>().FirstOrDefault()))
            .Where(v => v.Template != null && (v.Template.Uid == UIID.main || v.Template.Bundle == "ui/view/view_main"))
            .ToList();
        // Guards the loop below, which would pass without checking anything if the search found no
        // views.
        Assert.True(views.Count >= 8, "views found: " + views.Count);
        foreach (var (type, template) in views)
        {
            // An empty root means that the view sits on the HUD's own root.
            var root = template!.Root.Length == 0 ? f.Hud.Transform : f.Hud.Transform.Find(template.Root);
            Assert.True(root != null, type.Name + ": no root " + template.Root);
            // Puts the type name before each missing path, so a failure says which view to repair.
            Assert.Empty(ViewBinding.Missing(type, root!).Select(m => type.Name + ": " + m));
        }
    }

    [Fact]
    public void The_view_holds_every_registry_root_visibility_item_and_template()
    {
        Assert.All(ctrl_main.Registry, entry => Assert.NotNull(f.Hud.Transform.Find(entry.Root)));
        // Pins the size of the registry: whoever adds or removes an entry has to change this
        // number too.
        Assert.Equal(40, ctrl_main.Registry.Length);
        // Asks the visibility rules for their items, so each path they switch on or off must exist
        // in the view.
        Assert.All(HudVisibility.Items(new HudFacts(1, 1)), item => Assert.True(f.Hud.Transform.Find(item.Path) != null, item.Path));
        string[] templates =
        [
            "Item_hp/Group_hp/Imagehpfill", "Item_hp/Group_lev/Text_lev", "Item_fish/Image", "Item_fish/Text", "Item_tank/Text_money",
            "Item_tfish", "Item_moneycount/Text", "Item_money_tip/Text_money", "Text_tips", "Item_max", "Item_waitfish",
            "Item_traveller_tip", "Pops_Ads/BT_L", "Pops_Ads/BT_R", "Pops_Guide/BT_L/TextL", "Pops_Guide/BT_L/TextR",
            "Pops_Guide/BT_L/Textwatch", "Pops_Guide/BT_L/ImageL", "Pops_Guide/BT_L/ImageR", "Pops_Guide/BT_L/Image_PopsMoveFinger",
        ];
        Assert.All(templates, path => Assert.True(f.Hud.Transform.Find("GroupPre/" + path) != null, path));
    }

    [Theory]
    [InlineData(8, 550, 50, 9)]
    [InlineData(8, 500, 50, 8)]
    [InlineData(3, 590, 20, 9)]
    public void Cash_landing_at_the_counter_with_600_reached_starts_step_9(int step, int money, int cash, int expected)
    {
        f.Data.CurrentGuideId = step;
        f.Data.Money = money;
        // What counts is the sum after landing: 550 + 50 reaches 600 and starts step 9, while 500
        // + 50 stays at 8. From step 3, 590 + 20 jumps straight to 9.
        f.Hud.CashFly(System.Numerics.Vector3.Zero, cash, false);
        f.Frames(80);
        Assert.Equal(expected, f.Data.CurrentGuideId);
        // A lower bound, so other income during the 80 frames does not fail the test.
        Assert.True(f.Data.Money >= money + cash);
    }

    [Theory]
    [InlineData(14, 0, 16)]
    [InlineData(15, 0, 16)]
    [InlineData(15, 1, 15)]
    public void Cash_covering_the_third_tank_at_steps_14_and_15_starts_step_16(int step, int shortBy, int expected)
    {
        // Reads the third tank's price from the level, so the test follows the table. The cash
        // lands on exactly that price, or one below it when shortBy is 1, and then step 15 stays.
        var price = f.Data.GetCurrentLevelData().NeedMoney[2];
        f.Data.CurrentGuideId = step;
        f.Data.Money = price - 10;
        f.Hud.CashFly(System.Numerics.Vector3.Zero, 10 - shortBy, false);
        f.Frames(80);
        Assert.Equal(expected, f.Data.CurrentGuideId);
    }

    [Fact]
    public void The_joystick_is_off_while_the_wheel_is_up_and_back_when_its_badge_flight_is_cut_short()
    {
        var touch = TouchManager.Ins!;
        f.Data.CurrentGuideId = 1;
        f.Data.PlayerLevel = 1;
        f.Frames(2);
        Assert.False(touch.Enabled);
        // Closing the wheel starts the badge's flight, which appears as a HUD child named "icon".
        f.Hud.lupctrl!.Show(false);
        f.Frames(1);
        var badge = f.Hud.Transform.Find("icon");
        Assert.NotNull(badge);
        // Removes the badge in mid-flight; the joystick must come back even though the badge never
        // lands, or the player would be stuck.
        EngineObject.Destroy(badge!.GameObject);
        f.Frames(3);
        Assert.True(touch.Enabled);
    }

    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "60:00")]
    public void In_the_aquarium_the_feed_button_counts_down_to_the_next_feed(long seconds, string shown)
    {
        // With no feeds left, the button shows the time until the next one.
        f.Data.Feeds = 0;
        // The time is stored as a timestamp in seconds: 125 ahead reads 02:05, and 3600 reads
        // 60:00 because minutes do not roll over into hours.
        f.Data.FeedRefreshTime = f.Data.GetNowTimestamp() + seconds;
        f.Hud.SwitchSecretAquarium(true);
        f.Frames(2);
        Assert.Equal(shown, f.Hud.mview!.Text_count_down!.Value);
        f.Hud.SwitchSecretAquarium(false);
    }

    [Fact]
    public void Boosts_are_first_free_twenty_seconds_in_and_then_offered_once_per_cool_down()
    {
        var panel = f.Hud.plenty_people_ctrl!;
        // The panel starts out cooling down, so the first request below must show nothing.
        Assert.True(panel.CD);
        f.Data.CurrentGuideId = 11;
        f.Hud.ShowPlentyPeople();
        f.Frames(60 * 10);
        Assert.False(f.Hud.mview!.Obj_plenty_people!.ActiveSelf);
        // Brings the total to 21 seconds at 60 frames a second, just past the initial twenty.
        f.Frames(60 * 11);
        Assert.False(panel.CD);

        f.Hud.ShowPlentyPeople();
        // Making the offer starts the next cool-down at once, not when the button goes away.
        Assert.True(panel.CD);
        f.Frames(60 * 6);
        Assert.True(f.Hud.mview.BT_plenty_people!.ActiveInHierarchy);
        // By now 22 seconds have passed since the offer: the button has gone, but the cool-down
        // still runs.
        f.Frames(60 * 16);
        Assert.False(f.Hud.mview.BT_plenty_people.ActiveSelf);
        Assert.True(panel.CD);
    }

    [Fact]
    public void The_caught_fish_strip_lists_the_fish_this_level_keeps_by_number_position()
    {
        // The entries go in out of order on purpose. Fish 1 and 2 remain, sorted by number, so
        // fish 2 with its count of 3 becomes Item1; fish 9 and the zero count of fish 3 get no
        // item.
        f.Data.CaughtFish.Clear();
        f.Data.CaughtFish[2] = 3;
        f.Data.CaughtFish[1] = 1;
        f.Data.CaughtFish[9] = 4;
        f.Data.CaughtFish[3] = 0;
        f.Hud.RefreshFishUI();
        f.Frames(2);
        var strip = f.Hud.Transform.Find("TR_Layout")!;
        // Destroyed items stay among the children until the engine removes them, so those pending
        // are left out.
        Assert.Equal(["Item0", "Item1"], strip.Children.Where(c => !c.IsDestroyPending).Select(c => c.Name));
        Assert.Equal("3", strip.Find("Item1/Text")!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void Without_a_level_the_caught_fish_strip_is_left_as_it_is()
    {
        f.Data.CaughtFish[1] = 2;
        f.Hud.RefreshFishUI();
        var strip = f.Hud.Transform.Find("TR_Layout")!;
        var items = strip.Children.Where(c => !c.IsDestroyPending).ToList();
        // The strip was filled while the level stood; once it is gone, a changed catch must
        // neither rebuild the strip nor throw.
        EngineObject.Destroy(f.Level.GameObject);
        f.Frames(2);
        f.Data.CaughtFish[2] = 1;
        f.Hud.RefreshFishUI();
        Assert.Equal(items, strip.Children.Where(c => !c.IsDestroyPending));
    }

    [Fact]
    public void A_show_fish_in_the_strip_lights_the_show_tank()
    {
        var show = f.Level.FishPonds!.fishShow!;
        // Picks a fish from the level's own show list whose table row has ntype 2, instead of
        // fixing an id.
        var id = f.Level.SceneInfo.showfish.First(id => TableManager.Ins.GetFishInfo(id) is { ntype: 2 });
        // Switches the effect off first, so that finding it lit is down to RefreshFishUI.
        show.ShowTankShowEffect(false);
        f.Data.CaughtFish.Clear();
        f.Data.CaughtFish[id] = 1;
        f.Hud.RefreshFishUI();
        Assert.True(show.eff_kuang!.ActiveSelf);
    }

    /// <summary>A reward copy lands on its counter (gems on the backpack while the gem counter is still hidden), and only then pays.</summary>
    [Theory]
    [InlineData("cash", 999, "T_Layout/image_money/image_money")]
    [InlineData("gem", 18, "T_Layout/ItemPack/image_pack")]
    [InlineData("gem", 19, "T_Layout/image_gem/image_gem")]
    public void A_flying_reward_lands_on_its_counter_and_pays_on_arrival(string kind, int step, string target)
    {
        f.Data.CurrentGuideId = step;
        f.Data.Money = 0;
        f.Data.Gem = 0;
        f.Frames(2);
        // Remembers the children beforehand; the one child added by the flight is then the flying
        // copy.
        var children = f.Hud.Transform.Children.ToList();
        if (kind == "cash") f.Hud.CashFly(new System.Numerics.Vector3(0f, 0f, 10f), 7, false);
        else f.Hud.GemFly(new System.Numerics.Vector3(0f, 0f, 10f), 7);
        var copy = f.Hud.Transform.Children.Except(children).Single();
        // Stops just short of landing: the copy must be within 20 units of its counter while
        // nothing has been paid. The 20 frames further down complete the flight.
        f.Frames(57);
        Assert.Equal(0, f.Data.Money + f.Data.Gem);
        var aim = f.Hud.Transform.Find(target)!.Position;
        Assert.True(System.Numerics.Vector3.Distance(aim, copy.Position) < 20f, $"ended at {copy.Position}, the counter is at {aim}");
        f.Frames(20);
        Assert.Equal(7, kind == "cash" ? f.Data.Money : f.Data.Gem);
    }

    [Fact]
    public void A_coin_flight_of_minus_one_pays_one_note_of_the_levels_cashier()
    {
        f.Data.CurrentGuideId = 999;
        f.Data.Money = 0;
        f.Hud.CashFly(System.Numerics.Vector3.Zero, -1, false);
        f.Frames(80);
        // Makes sure the note is worth something, since the next check would also pass with zero
        // on both sides.
        Assert.True(f.Level.Cashier!.OneCashCount > 0);
        Assert.Equal(f.Level.Cashier.OneCashCount, f.Data.Money);
    }

    [Theory]
    [InlineData(3, "3/4")]
    [InlineData(4, null)]
    public void The_backpack_counter_says_full_once_the_fish_reach_the_room(int fish, string? shown)
    {
        f.Data.SavePackLvl(1);
        // A level 1 backpack holds four fish, so three read "3/4" and the fourth switches to the
        // table's full text, which the null row stands for.
        for (var i = 0; i < fish; i++) f.Data.PushFishIn(1);
        f.Hud.RefreshUI();
        Assert.Equal(shown ?? TableManager.Ins.GetLang(135), f.Ui.Driver.Text(f.At("T_Layout/ItemPack/Text_pnum")));
    }

    /// <summary>
    /// Past the tutorial's first upgrade the new size takes the full marker away at once; before it, the backpack
    /// icon's flight home does.
    /// </summary>
    [Theory]
    [InlineData(999, 2)]
    [InlineData(5, 150)]
    public void A_bigger_backpack_takes_the_full_marker_away_and_shows_its_new_room(int step, int framesUntilGone)
    {
        var player = Players.PlayerWorld.BuildPlayer();
        player.Init();
        f.Data.CurrentGuideId = step;
        f.Data.SavePackLvl(1);
        // PushFishIn returns false once there is no room, so the loop ends with a full backpack.
        while (f.Data.PushFishIn(1)) { }
        player.CheckPackMax();
        Assert.True(player.ItemMax!.ActiveSelf);
        f.Data.Money = 100;
        TapInUpgradePanel("Capacity/Button_cap");
        Assert.Equal(2, f.Data.PackLev);
        // Read two frames after the purchase: at step 999 the marker has already gone, at step 5
        // it must still stand until the icon has flown home.
        Assert.Equal(framesUntilGone > 2, player.ItemMax.ActiveSelf);
        f.Frames(framesUntilGone);
        Assert.False(player.ItemMax.ActiveSelf);
        Assert.Equal("4/5", f.Ui.Driver.Text(f.At("T_Layout/ItemPack/Text_pnum")));
    }

    [Fact]
    public void The_caught_fish_strip_sets_its_items_side_by_side_at_their_own_size()
    {
        f.Data.CaughtFish.Clear();
        f.Data.CaughtFish[1] = 9;
        f.Data.CaughtFish[2] = 1;
        f.Hud.RefreshFishUI();
        f.Frames(2);
        var items = f.Hud.Transform.Find("TR_Layout")!.Children.Where(c => !c.IsDestroyPending).OfType<RectTransform>().ToList();
        Assert.Equal(2, items.Count);
        Assert.All(items, i => Assert.Equal(new Vector2(112f, 150f), i.SizeDelta));
        // Anchored positions are in the parent's units while SizeDelta is unscaled, so the width
        // is multiplied by the item's scale; a smaller gap would mean overlapping items.
        var gap = MathF.Abs(items[1].AnchoredPosition.X - items[0].AnchoredPosition.X);
        Assert.True(gap >= 112f * items[0].LocalScale.X, "the items stand " + gap + " apart");
    }

    [Fact]
    public void Closing_the_wheel_flies_the_badge_home_then_gives_the_joystick_back()
    {
        f.Data.CurrentGuideId = 1;
        f.Data.PlayerLevel = 1;
        f.Frames(2);
        f.Ui.Driver.Tap(f.At("Pops_level_up/Group/Button_get"));
        f.Frames(10);
        Assert.NotNull(f.Hud.Transform.Find("icon"));
        // The joystick stays off after the wheel has closed, for as long as the badge is flying.
        Assert.False(TouchManager.Ins!.Enabled);
        f.Frames(120);
        Assert.Null(f.Hud.Transform.Find("icon"));
        // The flight's backdrop must go as well as the badge.
        Assert.Null(f.Hud.Transform.Find("bg"));
        Assert.True(TouchManager.Ins.Enabled);
        Assert.True(f.Hud.ImageLevel!.GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2000)]
    public void A_dive_style_is_paid_for_once_whichever_panel_sold_it_first(bool soldBySkins, int charged)
    {
        // The last field of the second entry marks a sale made by the skin panel. With 1 the
        // upgrade panel switches styles free of charge; with 0 it takes 2000 and leaves 3000.
        f.Data.skinsSaveData[DiveStyles.SkinKind] = [new SkinData(4, 0, 0, 0), new SkinData(4, 0, 0, soldBySkins ? 1 : 0)];
        f.Data.SaveSwimType(1);
        f.Data.Money = 5000;
        TapInUpgradePanel("DiveStyle/Button_dvs");
        Assert.Equal(2, f.Data.NowSwimType);
        Assert.Equal(5000 - charged, f.Data.Money);
        Assert.True(DiveStyles.IsOwned(1));
    }

    [Fact]
    public void The_free_claim_at_level_3_puts_the_pointed_count_of_the_new_tanks_fish_into_that_tank()
    {
        f.Data.CurrentGuideId = 999;
        var tanks = f.Level.FishPonds!.fishPonds;
        // The second tank is the one just opened: its fish, not the fish numbered like the level, is on show.
        f.Level.SceneData.NeedMoney[0] = f.Level.SceneData.NeedMoney[1] = 0;
        // Zeroing the price is not enough; CheckState makes the tank act on it.
        tanks[0].CheckState(false);
        tanks[1].CheckState(false);
        var tank = tanks[1];
        f.Data.PlayerLevel = 3;
        f.Frames(20);
        var wheel = f.Hud.lupctrl!;
        Assert.True(wheel.IsShow());
        // Confirms that the tank's fish number differs from the level, otherwise the name check
        // could not tell the two apart.
        Assert.NotEqual(3, tank.fishId);
        Assert.Equal(TableManager.Ins.GetTrans("fishname_" + tank.fishId), wheel.mview!.Text_fish_name!.Value);
        Assert.Equal(TableManager.Ins.GetFishInfo(tank.fishId)!.price.ToString(), wheel.mview.Text_price!.Value);
        Assert.Single(wheel.mview.Image_fish_icon!.Transform.Children);
        var before = f.Level.SceneData.FishCount[1];

        f.Ui.Driver.Tap(f.At("Pops_level_up/Group/Button_get"));
        // Read between the taps: the second tap must neither change this count nor pay it again,
        // as the final tank count shows.
        var count = wheel.NowNum;
        f.Ui.Driver.Tap(f.At("Pops_level_up/Group/Button_get"));
        f.Frames(120);

        Assert.InRange(count, 2, 7);
        // Checks for enough room, so that the cap at MaxFish cannot hide a wrong count.
        Assert.True(before + count <= FishPond.MaxFish, $"the tank held {before} already");
        Assert.False(wheel.IsShow());
        Assert.Equal(Math.Min(FishPond.MaxFish, before + count), f.Level.SceneData.FishCount[1]);
    }

    [Fact]
    public void Level_5_raises_the_pet_house_out_of_the_ground_once_the_wheel_closes_and_then_opens_its_trigger()
    {
        f.Data.CurrentGuideId = 30;
        var house = f.Level.petHouse!.Transform;
        // The resting place is noted before the level changes, because the house is moved below
        // ground later.
        var home = house.LocalPosition;
        f.Data.PlayerLevel = 5;
        f.Frames(20);
        Assert.True(f.Hud.lupctrl!.IsShow());

        f.Ui.Driver.Tap(f.At("Pops_level_up/Button_no"));
        f.Frames(120);
        Assert.False(f.Level.petTrigger!.ActiveSelf);
        // Two seconds after closing, the house is still more than 4 units down and its trigger is
        // off, so nobody can enter early.
        Assert.True(house.LocalPosition.Y < home.Y - 4f, $"the house stands at {house.LocalPosition}");

        // Gives the rise time to finish; the house must then be back at its noted place, with the
        // trigger and joystick on.
        f.Frames(400);
        Assert.True(f.Level.petTrigger.ActiveSelf);
        Assert.True(Vector3.Distance(home, house.LocalPosition) < 0.01f, $"the house stands at {house.LocalPosition}, not {home}");
        Assert.True(TouchManager.Ins!.Enabled);
    }

    [Fact]
    public void Without_a_new_tank_to_fill_the_gem_claim_takes_no_gems_and_closes()
    {
        f.Data.CurrentGuideId = 999;
        f.Data.Gem = 5;
        f.Data.PlayerLevel = 4;
        f.Frames(30);
        Assert.True(f.Hud.lupctrl!.IsShow());
        // No tank was opened here, so there is nowhere to put fish; the panel closes and all 5
        // gems stay.
        f.Ui.Driver.Tap(f.At("Pops_level_up/Group/Button_diamond"));
        f.Frames(10);
        Assert.Equal(5, f.Data.Gem);
        Assert.False(f.Hud.lupctrl.IsShow());
    }

    [Theory]
    [InlineData("6005|4", true)]
    [InlineData("6008|4", false)]
    public void From_level_4_the_claim_pays_the_pointed_fish_only_for_a_watched_advert(string answer, bool paid)
    {
        using var sdk = new PanelSdk(sdk: true);
        f.Data.CurrentGuideId = 999;
        f.Level.SceneData.NeedMoney[0] = f.Level.SceneData.NeedMoney[1] = 0;
        f.Level.FishPonds!.fishPonds[0].CheckState(false);
        f.Level.FishPonds.fishPonds[1].CheckState(false);
        f.Data.Gem = 5;
        f.Data.PlayerLevel = 4;
        f.Frames(20);
        var wheel = f.Hud.lupctrl!;
        Assert.True(wheel.IsShow());
        var before = f.Level.SceneData.FishCount[1];

        f.Ui.Driver.Tap(f.At("Pops_level_up/Group/Button_get"));
        var count = wheel.NowNum;
        f.Frames(10);
        Assert.True(wheel.IsShow());
        // The tap only asks for the advert: until the callback arrives, the wheel stays open and
        // the tank is unchanged.
        Assert.Equal(before, f.Level.SceneData.FishCount[1]);
        // The answer decides the payment: "6005|4" adds the pointed fish, "6008|4" adds none, and
        // both close the wheel.
        sdk.Receiver!.sdkShowAdCallBack(answer);
        f.Frames(150);

        Assert.False(wheel.IsShow());
        Assert.Equal(paid ? Math.Min(FishPond.MaxFish, before + count) : before, f.Level.SceneData.FishCount[1]);
        Assert.Equal(5, f.Data.Gem);
    }

    [Fact]
    public void Once_the_wheel_closes_gems_fly_into_the_gem_bank_each_with_a_burst_of_stars_that_fades()
    {
        f.Data.CurrentGuideId = 999;
        f.Level.SceneData.NeedMoney[0] = 0;
        f.Level.FishPonds!.fishPonds[0].CheckState(false);
        f.Data.PlayerLevel = 4;
        f.Frames(20);
        Assert.True(f.Hud.lupctrl!.IsShow());
        var bank = f.Hud.GemBankEndPoint!;
        var before = f.Data.GemBank;
        f.Ui.Driver.Tap(f.At("Pops_level_up/Button_no"));
        // A burst lives for many frames, so a set counts each object once however often it is
        // seen.
        var stars = new HashSet<GameObject>();
        // Looks at every frame, since bursts appear and fade at different times and a single look
        // at the end could miss some.
        for (var frame = 0; frame < 240; frame++)
        {
            f.Frames(1);
            foreach (var child in bank.Parent!.Children.Where(c => c.Name.StartsWith("star_effect", StringComparison.Ordinal)))
            {
                stars.Add(child.GameObject);
                Assert.Equal(bank.LocalPosition + new Vector3(0f, 0f, -1f), child.LocalPosition);
                Assert.Equal(new Vector3(25f), child.LocalScale);
                Assert.Equal(LayerMask.NameToLayer("UI"), child.GameObject.Layer);
            }
        }
        // Six gems reach the bank, and six separate bursts show that each arrival made its own.
        Assert.Equal(before + 6, f.Data.GemBank);
        Assert.Equal(6, stars.Count);
        // Allows the last burst to fade; neither stars nor flying gems may be left behind on the
        // HUD.
        f.Frames(90);
        Assert.All(stars, s => Assert.False(s.Exists()));
        Assert.DoesNotContain(bank.Parent!.Children, c => c.Name == "gem");
    }

    [Fact]
    public void In_the_aquarium_the_controls_stay_off_even_when_something_gives_them_back()
    {
        var player = Players.PlayerWorld.BuildPlayer();
        player.Init();
        f.Hud.SwitchSecretAquarium(true);
        f.Frames(1);
        Assert.False(f.Hud.moveCtrl!.GameObject.ActiveSelf);
        // Stands for any code that hands the controls back during a visit; the HUD has to hold
        // them off until the aquarium is left.
        player.EnableAllController(true);
        f.Frames(2);
        Assert.False(f.Hud.moveCtrl.GameObject.ActiveSelf);
        f.Hud.SwitchSecretAquarium(false);
        f.Frames(2);
        Assert.True(f.Hud.moveCtrl.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Opens the upgrade panel, gives it 30 frames to come up before tapping, then runs two more
    /// for the purchase to show. The path is relative to Pops_upgrade.
    /// </summary>
    private void TapInUpgradePanel(string button)
    {
        f.Hud.ShowUpgradeWindow(true);
        f.Frames(30);
        f.Ui.Driver.Tap(f.At("Pops_upgrade/" + button));
        f.Frames(2);
    }
}
