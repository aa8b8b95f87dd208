/*
 * Drives the popups that offer a level's pickups and rides, from the player reaching a spot to the
 * state the reward leaves behind. The constructor prepares a world-space canvas, a disabled
 * GameManager and known pickup values. Tests then mostly get a popup from Offer, tap BT_R to pay
 * with gems or BT_L for an advert, and read the save data, the spot and the labels on the canvas.
 * The canvas, manager, build type and device are held in statics, so Dispose resets them before it
 * lets the HUD fixture go.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game.Tests.Panels;

/// <summary>The offers over the level's spots, made as the player's entry makes them, paid with gems or an advert.</summary>
public sealed class AdOfferTests : IDisposable
{
    /// <summary>
    /// Built by its field initializer, so the level, save data and HUD already exist when the
    /// constructor body reads them.
    /// </summary>
    private readonly HudFixture f = new();
    private readonly GameManager game;
    private readonly Camera camera;

    public AdOfferTests()
    {
        // Popups and pickup labels become children of this canvas, which is why later tests count
        // and search its children.
        var world = UiObjects.Create<Canvas>("worldcanvas");
        world.RenderMode = RenderMode.WorldSpace;
        GameConst.tworldcanvas = world.Transform;
        camera = Camera.Main!;
        game = new GameObject("GlobalObj").AddComponent<GameManager>();
        // The manager stays disabled; tests move its NowTick and hand it advert answers through
        // OnShowAd themselves.
        game.Enabled = false;
        GameManager.Ins = game;
        // These amounts return in the expectations: 120 as the caption "+120" and the money
        // gained, 300 as "+300". TimeBoat starts at 0 so that any value above it shows a granted
        // ride.
        f.Level.SceneData.VPackMoney = 120;
        f.Level.SceneData.VGoldTreasure = 300;
        f.Level.SceneData.TimeBoat = 0;
        f.Data.Money = 0;
    }

    /// <summary>
    /// Statics outlive a test, so each one set by the constructor or by a test is reset here;
    /// otherwise the next test would start with this one's canvas, manager or platform.
    /// </summary>
    public void Dispose()
    {
        GameManager.Ins = null;
        GameConst.tworldcanvas = null;
        GameConst.BuildType = 0;
        DeviceBridge.Current = new DesktopDevice();
        PlatSDKInterface.Reset();
        f.Dispose();
    }

    /// <summary>
    /// Known names give the level's own objects. Any other, such as "businessAdsTrigger", gives a
    /// bare new object, which leaves its name as what tells the offers apart.
    /// </summary>
    private GameObject Spot(string name) => name switch
    {
        "packmoney" => f.Level.packmoney!,
        "Gold" => f.Level.goldTreasure!,
        "Boat" => f.Level.boatTrigger!,
        "Jet" => f.Level.jetTriggerObj!,
        "glasspack" => f.Level.glasspack!,
        "Fish" => f.Level.fishTriggers[0],
        _ => new GameObject(name),
    };

    /// <summary>The spot's popup as an entry makes it, in view of the camera and with its slide-in done.</summary>
    private ctrl_Ads_main Offer(GameObject spot)
    {
        // Switched on whatever the level left it as, so that a spot found inactive later was put
        // away by its reward.
        spot.SetActive(true);
        var at = spot.Transform.Position;
        // The camera stands 6 up and 9 along Z from the spot and looks 3 above it, because the
        // driver taps popups where they show on screen.
        camera.Transform.Position = at + new Vector3(0f, 6f, 9f);
        camera.Transform.LookAt(at + new Vector3(0f, 3f, 0f));
        // A spot that already has a popup gets the same one back; one is created from
        // Player.OfferFor only when GetAdCtrl returns null. Calling Offer twice for a spot
        // therefore acts as a second entry.
        var popup = f.Level.GetAdCtrl(spot) ?? ctrl_Ads_main.Create(f.Level, spot, Player.OfferFor(f.Level, spot)!)!;
        // Marks the player as standing in the spot. With the flag off, the popup goes away by
        // itself after some frames.
        popup.isInTrig = true;
        popup.Show(true);
        f.Frames(30);
        return popup;
    }

    private static string At(ctrl_Ads_main popup, string child) => popup.Transform.Path + "/" + child;

    /// <summary>Each kind of spot: its gem price, its caption and what its reward leaves behind.</summary>
    public static TheoryData<string, int, string, Func<HudFixture, GameObject, bool>> Kinds => new()
    {
        { "packmoney", 4, "+120", (h, spot) => h.Data.Money == 120 && !spot.ActiveSelf && h.Level.SceneData.VPackMoney == 0 && h.Level.SceneData.TimePackMoney > 0 },
        { "Gold", 5, "+300", (h, spot) => !spot.ActiveSelf && h.Level.SceneData.TimeGoldTreasure > 0 },
        { "Boat", 2, "Boat Ride", (h, _) => h.Level.SceneData.TimeBoat > 0 },
        { "Jet", 5, "Jet Ski", (h, _) => h.Level.SceneData.TimeJet > 0 },
        { "glasspack", 3, "", (_, spot) => !spot.ActiveSelf },
        { "businessAdsTrigger", 4, "Watch Ad", (h, _) => h.Data.businessTime == 0 },
    };

    /// <summary>
    /// For the "Gold" row the button must read "x5" and the other caption "+300". Five gems are
    /// given, and the tap must leave 0 gems, the spot inactive and TimeGoldTreasure above 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Exactly_the_offer_s_gem_price_pays_for_its_reward(string name, int gems, string caption, Func<HudFixture, GameObject, bool> granted)
    {
        // Only the businessAdsTrigger row checks this value; starting from 99 makes its reset to 0
        // visible.
        f.Data.businessTime = 99;
        var spot = Spot(name);
        var popup = Offer(spot);
        Assert.Equal("x" + gems, f.Ui.Driver.Text(At(popup, "BT_R/TextR")));
        Assert.Equal(caption, f.Ui.Driver.Text(At(popup, "BT_L/TextL")));
        // Exactly the price: a balance of 0 afterwards shows both that the sum was enough and that
        // no other amount was taken.
        f.Data.Gem = gems;

        f.Ui.Driver.Tap(At(popup, "BT_R"));

        Assert.Equal(0, f.Data.Gem);
        Assert.True(granted(f, spot), name + " was not granted");
    }

    [Fact]
    public void Too_few_gems_take_nothing_and_open_the_gem_shop()
    {
        var spot = Spot("packmoney");
        var popup = Offer(spot);
        // The money bag costs 4, so 3 is the largest balance that must be refused.
        f.Data.Gem = 3;

        f.Ui.Driver.Tap(At(popup, "BT_R"));
        f.Frames(30);

        Assert.Equal(3, f.Data.Gem);
        Assert.Equal(0, f.Data.Money);
        Assert.True(spot.ActiveSelf);
        Assert.True(f.Hud.shopnew_ctrl!.IsShow());
        Assert.False(f.Ui.Driver.IsVisible(At(popup, "BT_R")));
    }

    /// <summary>
    /// BuildType is not switched to 1 here, so the reward is expected right after the tap, with no
    /// frames run and no answer sent.
    /// </summary>
    [Fact]
    public void Without_the_platform_a_watched_advert_grants_the_reward_at_once_for_no_gems()
    {
        var spot = Spot("Gold");
        var popup = Offer(spot);
        // More than the treasure's price of 5, so a mistaken charge would show as 2 instead of
        // going unnoticed.
        f.Data.Gem = 7;

        f.Ui.Driver.Tap(At(popup, "BT_L"));

        Assert.Equal(7, f.Data.Gem);
        Assert.False(spot.ActiveSelf);
        Assert.True(f.Level.SceneData.TimeGoldTreasure > 0);
    }

    /// <summary>The platform's advert answers: only a finished advert rewards, and only once.</summary>
    [Theory]
    [InlineData(120, "6005|4")]
    [InlineData(120, "6001|4", "6005|4", "6005|4")]
    [InlineData(0, "6008|4", "6005|4")]
    public void Through_the_platform_the_money_bag_comes_once_the_advert_has_been_watched(int money, params string[] answers)
    {
        // With BuildType 1 the tap itself pays nothing; the reward waits for an answer to reach
        // OnShowAd.
        GameConst.BuildType = 1;
        DeviceBridge.Current = new DesktopDevice { Script = SdkScript.Parse("sdkShowAd -\n") };
        PlatSDKInterface.Reset();
        var popup = Offer(Spot("packmoney"));

        f.Ui.Driver.Tap(At(popup, "BT_L"));
        Assert.Equal(0, f.Data.Money);
        // The second row sends "6005|4" twice and still ends at 120, not 240. In the third,
        // "6008|4" arrives first and ends the request, so the "6005|4" after it leaves the money
        // at 0.
        foreach (var answer in answers) game.OnShowAd(answer);

        Assert.Equal(money, f.Data.Money);
    }

    [Fact]
    public void The_offer_stays_while_the_player_stands_in_the_spot_and_goes_at_the_first_check_after_leaving()
    {
        var popup = Offer(Spot("Boat"));
        f.Frames(200);
        Assert.True(f.Ui.Driver.IsVisible(At(popup, "BT_R")));

        // The popup checks the flag only now and then, so the test allows 200 frames for the next
        // check to come round.
        popup.isInTrig = false;
        f.Frames(200);

        Assert.False(f.Ui.Driver.IsVisible(At(popup, "BT_R")));
        f.Data.Gem = 5;
        // The driver throws when asked to tap something that is not showing. The ride costs 2, so
        // the 5 gems would have paid for it had the tap gone through.
        Assert.Throws<Engine.UI.Testing.UiDriverException>(() => f.Ui.Driver.Tap(At(popup, "BT_R")));
        Assert.Equal(5, f.Data.Gem);
    }

    [Fact]
    public void A_spot_entered_again_shows_the_same_popup_with_the_value_it_was_made_with()
    {
        var spot = Spot("packmoney");
        var first = Offer(spot);
        first.Show(false);
        // Changed after the popup was made: the caption must stay "+120", since the offer's value
        // is taken at creation and not on each showing.
        f.Level.SceneData.VPackMoney = 999;

        Assert.Same(first, Offer(spot));
        // Hiding must not leave the popup at another size; once shown again it has to be back at
        // its full scale.
        Assert.Equal(first.orgScale, first.Transform.LocalScale);
        Assert.True(f.Ui.Driver.IsVisible(At(first, "BT_R")));
        Assert.Equal("+120", f.Ui.Driver.Text(At(first, "BT_L/TextL")));
        Assert.Single(GameConst.tworldcanvas!.Children, c => c.Name.StartsWith("Pops_Ads", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("BT_R")]
    [InlineData("BT_L")]
    public void A_fish_treasure_with_no_open_tank_for_its_fish_takes_nothing_and_stays(string button)
    {
        var spot = Spot("Fish");
        var popup = Offer(spot);
        // The fish is read from the offer because the test does not choose it.
        var fish = popup.NowData!.FishId;
        f.Data.Gem = 10;

        f.Ui.Driver.Tap(At(popup, button));

        Assert.Equal(10, f.Data.Gem);
        Assert.True(spot.ActiveSelf);
        Assert.False(f.Level.SceneData.TimeFishTreasure.ContainsKey(fish));
    }

    [Fact]
    public void A_fish_treasure_names_its_fish_and_fills_the_open_tank_without_touching_the_backpack()
    {
        var spot = Spot("Fish");
        var popup = Offer(spot);
        var (fish, count) = (popup.NowData!.FishId, popup.NowData.FishCount);
        var tank = f.Level.FishPonds!.fishPonds.First(p => p.fishId == fish);
        // Opening the pond that holds this kind of fish is what makes the offer payable; in the
        // test above the same tap is refused.
        tank.isOpened = true;
        // One fish of the same kind in the backpack shows where the reward goes: this count must
        // stay at 1 while the tank gains the whole amount.
        f.Data.CaughtFish[fish] = 1;
        var before = tank.Num;
        Assert.Equal("x" + count + " " + TableManager.Ins.GetTrans("fishname_" + fish), f.Ui.Driver.Text(At(popup, "BT_L/TextL")));
        // The comparison above would also pass if the lookup gave the same placeholder to both
        // sides, so a caption containing "translate" is ruled out separately.
        Assert.DoesNotContain("translate", f.Ui.Driver.Text(At(popup, "BT_L/TextL")), StringComparison.Ordinal);
        f.Data.Gem = 5;

        f.Ui.Driver.Tap(At(popup, "BT_R"));

        Assert.Equal(0, f.Data.Gem);
        Assert.Equal(before + count, tank.Num);
        Assert.Equal(1, f.Data.CaughtFish[fish]);
        Assert.False(spot.ActiveSelf);
    }

    [Fact]
    public void The_pickup_labels_show_their_minutes_and_the_bag_s_value_and_come_back_after_the_bonus_level()
    {
        f.Data.PlayerLevel = 5;
        f.Level.SceneData.TimePackMoney = -10000;
        f.Level.CheckpackMoney();
        f.Level.CheckJetTrigger();
        f.Level.Checkglasspack();
        var labels = GameConst.tworldcanvas!.Children.ToList();
        // Sorted as text, so the expectation does not depend on the order in which the labels were
        // made. The 120 comes from VPackMoney, set in the constructor.
        Assert.Equal(["120$", "2 min", "5 min"], labels.Select(l => l.GameObject.GetComponentInChildren<Text>()!.Value).Order());

        // Switching the whole level off and on again plays the trip to the bonus level. The labels
        // sit on the canvas and not under the level, so they have to follow it explicitly.
        f.Level.GameObject.SetActive(false);
        Assert.All(labels, l => Assert.False(l.GameObject.ActiveSelf));
        f.Level.GameObject.SetActive(true);

        Assert.All(labels, l => Assert.True(l.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Searches inactive children too, so a hidden label is still found by its text. Single throws
    /// if there is none or more than one.
    /// </summary>
    private static GameObject JetLabel() => GameConst.tworldcanvas!.Children.Single(l => l.GameObject.GetComponentInChildren<Text>(true)?.Value == "2 min").GameObject;

    /// <summary>A save already at the level: no level-up wheel comes up over the offers.</summary>
    private void SaveAtLevel(int level)
    {
        (var levelUp, f.Data.CbLevel) = (f.Data.CbLevel, null);
        // The tuple assignment above has put the callback aside and left CbLevel null, so this
        // change notifies nobody. It is restored next, so a later level-up in the same test is
        // heard.
        f.Data.PlayerLevel = level;
        f.Data.CbLevel = levelUp;
    }

    [Fact]
    public void The_jet_ski_s_label_hides_while_the_ride_its_offer_grants_runs_and_shows_again_when_it_ends()
    {
        SaveAtLevel(2);
        game.NowTick = 1000;
        var player = Players.PlayerWorld.BuildPlayer();
        player.Init();
        var sea = f.Level.AreaOf(1)!.Position;
        // A tenth below the swimming height in the sea area, which puts the player in the water
        // for the ride.
        player.Transform.Position = new Vector3(sea.X, f.Level.SwimHeight - 0.1f, sea.Z);
        f.Level.CheckJetTrigger();
        var label = JetLabel();
        var popup = Offer(Spot("Jet"));
        Assert.True(player.iswater);
        Assert.True(label.ActiveSelf);
        f.Data.Gem = 5;

        f.Ui.Driver.Tap(At(popup, "BT_R"));
        f.Frames(30);
        // An isInBoat of 2 is the jet ski; the boat ride further down gives 1, and 0 means no
        // ride.
        Assert.Equal((2, AnimState.Jet), (player.isInBoat, player.NowAnimState));
        Assert.False(label.ActiveSelf);
        // A level-up on the ride checks the pickups again; the label still waits for the ride's end.
        f.Data.PlayerLevel = 3;
        f.Frames(3);
        Assert.False(label.ActiveSelf);

        // The ride is timed by the manager's tick, so adding its full length ends it without
        // running that many frames.
        game.NowTick += player.MaxJetTime;
        f.Frames(3);
        Assert.Equal(0, player.isInBoat);
        Assert.True(label.ActiveSelf);
    }

    [Fact]
    public void The_glass_pack_s_label_hides_while_the_glass_backpack_it_grants_is_worn_and_shows_again_after()
    {
        SaveAtLevel(2);
        game.NowTick = 1000;
        var player = Players.PlayerWorld.BuildPlayer();
        player.Init();
        f.Level.Checkglasspack();
        var label = GameConst.tworldcanvas!.Children.Single(l => l.GameObject.GetComponentInChildren<Text>(true)?.Value == "5 min").GameObject;
        var popup = Offer(Spot("glasspack"));
        Assert.True(label.ActiveSelf);
        f.Data.Gem = 3;

        f.Ui.Driver.Tap(At(popup, "BT_R"));
        f.Frames(3);
        Assert.True(player.Objglasspack!.ActiveSelf);
        Assert.False(label.ActiveSelf);

        // The 5 minutes on the label are 5 × 60 = 300 ticks, after which the backpack must come
        // off.
        game.NowTick += 300;
        f.Frames(3);
        Assert.False(player.Objglasspack.ActiveSelf);
        Assert.True(label.ActiveSelf);
    }

    [Fact]
    public void At_player_level_1_the_end_of_a_boat_ride_leaves_the_jet_ski_s_label_hidden_with_its_trigger()
    {
        SaveAtLevel(1);
        var player = Players.PlayerWorld.BuildPlayer();
        player.Init();
        f.Level.CheckJetTrigger();
        var label = JetLabel();
        Assert.False(label.ActiveSelf);
        // The ride is started by raising the boat's event directly, with no offer involved.
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Boat);
        Assert.Equal(1, player.isInBoat);
        // Landing and then going idle ends the ride, the moment at which the jet ski's label would
        // normally return. At level 1 its trigger is hidden, so the label must stay hidden too.
        player.HitPort(false);
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Idle);
        Assert.Equal(AnimState.Idle, player.NowAnimState);
        Assert.False(label.ActiveSelf);
        Assert.False(f.Level.jetTriggerObj!.ActiveSelf);
    }

    [Fact]
    public void The_no_adverts_purchase_ends_the_adverts_and_takes_its_entry_off_the_HUD()
    {
        f.Hud.ShowPanel("Pops_adv");
        f.Frames(30);
        Assert.Equal("$2.99", f.Ui.Driver.Text(f.At("Pops_adv/Button_buy/Text_buy")));

        f.Ui.Driver.Tap(f.At("Pops_adv/Button_buy"));

        // Read from the live data and from the store, so a purchase held only in memory would
        // fail.
        Assert.Equal(1, f.Data.isBuy_NoAd);
        Assert.Equal(1, f.Store.GetInt("isBuy_NoAd"));
        Assert.False(f.Hud.mview!.ItemNoAd!.ActiveSelf);
    }
}
