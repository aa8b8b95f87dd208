/*
 * Plays the secret aquarium as a player would: opening it from the HUD, feeding, dragging
 * decorations, tapping fish and following its guide steps. AquariumFixture supplies a save past
 * the tutorial with the given fish. Each test then adjusts feeds, guide step or records, opens the
 * tank and waits with Until for the fish or decorations to arrive before touching them. Results
 * are read from the live data, the saved text and the objects under the tank's roots. The guide
 * step and the caught-fish list must be set before opening where a test is about what opening does
 * with them.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game.Tests.Panels;

/// <summary>The secret aquarium played through the HUD's buttons and taps on the tank.</summary>
public sealed class AquariumTests
{
    /// <summary>
    /// The seeds vary which bubbles come out, so the checks accept any allowed mix and total the
    /// bubbles that really appeared.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(23)]
    [InlineData(40)]
    public void A_fish_fed_ten_times_turns_full_and_its_bubbles_pay_money_gems_or_beauty_when_they_arrive(int seed)
    {
        using var f = new AquariumFixture(68);
        f.Hud.Ui.World.Services.Random.Reseed(seed);
        f.Data.Feeds = 5;
        f.Open();
        f.Until(() => f.Fishes.Count == 1);
        var fish = f.Fishes[0];
        var bonus = f.Aquarium.bonusRoot!;
        for (var portion = 0; portion < 2; portion++)
        {
            f.Hud.Ui.Driver.Tap(f.Hud.At("BR_Layout/BT_Feed"));
            // A portion has to be gone from the water before the next tap, so that both count
            // towards the same filling.
            f.Until(() => f.Aquarium.feedsRoot!.ChildCount == 0);
        }
        Assert.Equal(3, f.Data.Feeds);
        Assert.InRange(bonus.ChildCount, 3, 5);
        // A full fish starts again from 0. The saved text "68|0" holds the fish's id and then that
        // count.
        Assert.Equal(0, f.Data.secretFishes[0].feed);
        Assert.Equal("68|0", SaveStore.Current.GetString("SecretFish", ""));

        // Collected before any tap, because a bubble leaves the root once it pays and its kind and
        // quantity are still needed for the totals.
        var bubbles = Enumerable.Range(0, bonus.ChildCount).Select(i => bonus.GetChild(i).GameObject.GetComponent<FeedBonus>()!).ToList();
        Assert.All(bubbles, b => Assert.Contains(b.type, new[] { FeedBonus.Gem, FeedBonus.Money, FeedBonus.Beauty }));
        Assert.All(bubbles.Where(static b => b.type == FeedBonus.Money), b => Assert.Contains(b.quantity, new[] { 100, 200, 300 }));
        var (money, gems, beauty) = (f.Data.Money, f.Data.Gem, Beauty(f));
        f.Hud.Frames(30);
        // Later children draw over earlier ones, so going from the last to the first taps the
        // front bubble each time and never one that is covered.
        foreach (var bubble in bubbles.AsEnumerable().Reverse())
        {
            var before = f.Data.Money;
            f.TapOn((RectTransform)bubble.Transform);
            // The tap only sends the bubble off; the money is added on arrival, within the 45
            // frames that follow.
            Assert.Equal(before, f.Data.Money);
            f.Hud.Frames(45);
        }
        Assert.Equal(0, bonus.ChildCount);
        // Money bubbles pay their quantity, so 100 and 300 would add 400, while each gem or beauty
        // bubble adds exactly 1.
        Assert.Equal(money + bubbles.Where(static b => b.type == FeedBonus.Money).Sum(static b => b.quantity), f.Data.Money);
        Assert.Equal(gems + bubbles.Count(static b => b.type == FeedBonus.Gem), f.Data.Gem);
        Assert.Equal(beauty + bubbles.Count(static b => b.type == FeedBonus.Beauty), Beauty(f));
        Assert.True(fish.Exists());
    }

    [Fact]
    public void Before_the_first_full_feeding_one_portion_fills_the_first_fish_and_its_first_bubble_is_a_gem()
    {
        using var f = new AquariumFixture(66, 68);
        // With FirstFeed at 0 a single portion is enough; the fixture otherwise starts with it at
        // 1. Filling the fish sets it to 1, so this happens once.
        f.Data.FirstFeed = 0;
        f.Data.Feeds = 1;
        f.Open();
        f.Until(() => f.Fishes.Count == 2);
        f.Hud.Ui.Driver.Tap(f.Hud.At("BR_Layout/BT_Feed"));
        f.Until(() => f.Aquarium.feedsRoot!.ChildCount == 0);
        Assert.Equal(1, f.Data.FirstFeed);
        Assert.Equal(FeedBonus.Gem, f.Aquarium.bonusRoot!.GetChild(0).GameObject.GetComponent<FeedBonus>()!.type);
        Assert.Equal([0, 0], f.Data.secretFishes.Select(static s => s.feed));
    }

    [Fact]
    public void A_decoration_dragged_and_dropped_keeps_its_place_after_the_save_is_read_again()
    {
        using var f = new AquariumFixture(66);
        f.Data.AddDecoration(new DecorationData(3, new Vector3(0f, 0f, 500f)));
        f.Open();
        f.Until(() => f.Aquarium.decorationsRoot!.ChildCount == 1);
        f.Hud.Frames(2);
        var decoration = f.Aquarium.decorationsRoot!.GetChild(0);
        var from = f.OnScreen(decoration);
        // The offset is in screen units, so the result is compared on screen, within 2 units of
        // the drop point.
        f.Hud.Ui.Driver.DragAt(from, new Vector2(-240f, -120f));
        var dropped = decoration.LocalPosition;
        Assert.True(Vector2.Distance(from + new Vector2(-240f, -120f), f.OnScreen(decoration)) < 2f);
        // A drag moves the decoration across the view only; its depth must stay at 500.
        Assert.Equal(500f, dropped.Z, 3);

        // Drops the data in memory and reads it again, so what follows comes from the store and
        // not from the dragged object.
        Startup.StartWorld.FreshSaveData();
        LocalDataManager.Ins.InitData();
        var saved = Assert.Single(LocalDataManager.Ins.decorations);
        Assert.Equal(3, saved.id);
        // Positions are saved with one decimal. Rounding moves each axis by at most 0.05, under
        // 0.09 over all three, so 0.1 allows for that and little else.
        Assert.True(Vector3.Distance(dropped, saved.position) < 0.1f, $"{dropped} saved as {saved.position}");
    }

    [Fact]
    public void A_drag_that_starts_on_a_shop_over_the_tank_leaves_the_decoration_behind_it_alone()
    {
        using var f = new AquariumFixture(66);
        f.Data.AddDecoration(new DecorationData(5, new Vector3(0f, 0f, 500f)));
        f.Open();
        f.Until(() => f.Aquarium.decorationsRoot!.ChildCount == 1);
        f.Hud.Ui.Driver.Tap(f.Hud.At("BL_Layout/BT_Buy_Fodder"));
        f.Hud.Frames(30);
        var decoration = f.Aquarium.decorationsRoot!.GetChild(0);
        // The drag begins at the decoration's place on screen, but the shop now lies over it and
        // must take the touch.
        f.Hud.Ui.Driver.DragAt(f.OnScreen(decoration), new Vector2(200f, -100f));
        Assert.Equal(Vector3.Zero with { Z = 500f }, decoration.LocalPosition);
        // Saved as id, x, y and z; unchanged text shows that no drop was stored either.
        Assert.Equal("5|0.0|0.0|500.0", SaveStore.Current.GetString("Decorations", ""));
    }

    /// <summary>
    /// In the second row both fish have id 66, so the newcomer must take record 1 and not share
    /// record 0 with the first. The last row adds no record: the catch is used up and only index 0
    /// remains.
    /// </summary>
    [Theory]
    [InlineData(new[] { 66 }, 68, true, new[] { 0, 1 })]
    [InlineData(new[] { 66 }, 66, true, new[] { 0, 1 })]
    [InlineData(new[] { 66, 68 }, 66, true, new[] { 0, 1, 2 })]
    [InlineData(new[] { 66 }, 66, false, new[] { 0 })]
    public void A_caught_fish_gets_one_controller_for_its_own_record_and_none_without_one(int[] owned, int caught, bool recorded, int[] indices)
    {
        using var f = new AquariumFixture(owned);
        f.Open();
        f.Until(() => f.Fishes.Count == owned.Length);
        // The catch is added while the tank is closed, since reopening is what turns waiting
        // catches into fish.
        f.Close();
        if (recorded) f.Data.secretFishes.Add(new SecretFishData(caught, 0));
        ctrl_secret_aquarium_main.catchedFish.Add(caught);
        f.Open();
        // A fixed wait, because the row without a record expects nothing to appear and so has no
        // condition to wait for.
        f.Hud.Frames(200);
        Assert.Empty(ctrl_secret_aquarium_main.catchedFish);
        var root = f.Aquarium.fishesRoot!;
        Assert.Equal(indices.Length, root.ChildCount);
        Assert.All(Enumerable.Range(0, root.ChildCount), i => Assert.Single(root.GetChild(i).GameObject.GetComponents<SecretFishCtrl>()));
        Assert.Equal(indices, f.Fishes.Select(static c => c.index).Order());
    }

    [Fact]
    public void A_tapped_fish_swims_to_the_tap_and_says_one_of_its_lines()
    {
        using var f = new AquariumFixture(69);
        TableManager.LangType = 1;
        f.Open();
        f.Until(() => f.Fishes.Count == 1);
        var fish = f.Fishes[0];
        f.Hud.Frames(30);
        f.Hud.Ui.Driver.TapAt(f.OnScreen(fish.Transform));
        Assert.True(fish.isInDialog);
        // Waits for the dialog to be open and done with its opening animation before its text is
        // read.
        f.Until(() => fish.dialog!.IsShow() && !fish.dialog.IsShowing);
        var line = f.Hud.Ui.Driver.Text(fish.dialog!.baseview!.Transform.Path + "/bg/Text_conversation");
        // The line is picked from twenty, so any one of them is accepted.
        var lines = Enumerable.Range(1, 20).Select(n => TableManager.Ins.GetTrans("fishtalk_" + n)).ToList();
        Assert.Contains(line, lines);
        Assert.True(fish.conversationRest > 0f);
        f.Until(() => !fish.dialog.IsShow());
    }

    [Fact]
    public void In_the_first_aquarium_step_the_first_fish_greets_then_asks_for_food_and_the_feed_button_comes_back()
    {
        using var f = new AquariumFixture(66, 68);
        TableManager.LangType = 1;
        // Set before opening, because the tank hides the feed button at step 28 until the first
        // fish has spoken.
        f.Data.CurrentGuideId = 28;
        f.Open();
        Assert.False(f.Hud.Hud.mview!.BT_Feed!.ActiveSelf);
        f.Until(() => f.Fishes.Count == 2);
        var first = f.Fishes.Single(static c => c.index == 0);
        // A function and not a stored string, since the same dialog changes its text from the
        // greeting to the request.
        var text = () => f.Hud.Ui.Driver.Text(first.dialog!.baseview!.Transform.Path + "/bg/Text_conversation");
        f.Until(() => first.dialog!.IsShow());
        Assert.Equal(TableManager.Ins.GetTrans("fishtalk_9"), text());
        // The fish's controller is off while it talks and comes back on when the dialog closes.
        Assert.False(first.Enabled);
        f.Until(() => text() == TableManager.Ins.GetTrans("fishtalk_7"));
        f.Until(() => !first.dialog!.IsShow() && first.Enabled);
        Assert.True(f.Hud.Hud.mview.BT_Feed.ActiveSelf);
        // The talk alone does not advance the guide; only the tap on the feed button at the end
        // moves it to 29.
        Assert.Equal(28, f.Data.CurrentGuideId);
        Assert.Same(f.Hud.Hud.mview.BT_Feed.Transform, f.Hud.Hud.mview.Image_GuideFingerParent!.Transform.Parent);

        // A later refresh at the same step keeps the button: the player can still feed.
        f.Hud.Hud.RefreshUI();
        f.Hud.Frames(2);
        Assert.True(f.Hud.Hud.mview.BT_Feed.ActiveInHierarchy);
        f.Hud.Ui.Driver.Tap(f.Hud.At("BR_Layout/BT_Feed"));
        Assert.Equal(29, f.Data.CurrentGuideId);
    }

    /// <summary>
    /// In the second row the next feed is 5 seconds overdue, so the tap spends one of 2 feeds and
    /// restarts the timer. In the first it is still 100 seconds away and the timer keeps its time.
    /// At step 29 the tap does nothing, although 2 feeds are left.
    /// </summary>
    public static TheoryData<int, int, long, bool, int, bool, bool> FeedTaps => new()
    {
        // step, feeds, seconds to the next feed, review build: feeds after, timer restarted, feed shop open
        { 999, 2, 100, false, 1, false, false },
        { 999, 2, -5, false, 1, true, false },
        { 999, 0, 100, false, 0, false, true },
        { 999, 0, 100, true, 0, false, false },
        { 29, 2, 100, false, 2, false, false },
    };

    [Theory]
    [MemberData(nameof(FeedTaps))]
    public void The_feed_button_sprinkles_one_feed_or_opens_the_feed_shop(int step, int feeds, long dueIn, bool review, int left, bool restarted, bool shop)
    {
        using var f = new AquariumFixture(66);
        // The game's clock is static, so its values are kept here and put back in the finally
        // block along with the isUseExamine flag.
        var (tick, date) = (GameConst.TimeTick, GameConst.TimeDate);
        var clock = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        (GameConst.TimeTick, GameConst.TimeDate) = (clock.Ticks, clock);
        f.Data.Feeds = feeds;
        var due = f.Data.GetNowTimestamp() + dueIn;
        f.Data.FeedRefreshTime = due;
        f.Open();
        f.Until(() => f.Fishes.Count == 1);
        // Set only after the fish is in, so that opening the tank runs as it does after the
        // tutorial and just the tap sees this step.
        f.Data.CurrentGuideId = step;
        GameConst.isUseExamine = review;
        try
        {
            f.Hud.Ui.Driver.Tap(f.Hud.At("BR_Layout/BT_Feed"));
            f.Hud.Frames(2);
        }
        finally
        {
            GameConst.isUseExamine = false;
            (GameConst.TimeTick, GameConst.TimeDate) = (tick, date);
        }
        Assert.Equal(left, f.Data.Feeds);
        // Food is in the water exactly when a feed was spent.
        Assert.Equal(left < feeds, f.Aquarium.feedsRoot!.ChildCount > 0);
        // The restarted timer is the frozen time in seconds plus 25 × 60 = 1500.
        if (restarted) Assert.Equal(clock.Ticks / LocalDataManager.TIME_UNIT + 25 * 60, f.Data.FeedRefreshTime);
        else Assert.Equal(due, f.Data.FeedRefreshTime);
        Assert.Equal(shop, f.Hud.Hud.Panel("Pops_feed_shop")!.IsShow());
        var effect = f.Hud.Hud.mview!.BT_Feed!.Transform.Find("button_effect")!.GameObject;
        // A tap that is acted on selects the button's effect object, even when it only leads to
        // the shop; the ignored tap at step 29 does not.
        Assert.Equal(step != 29, EventSystem.Current!.CurrentSelectedGameObject == effect);
    }

    [Fact]
    public void Closing_the_feed_shop_over_the_aquarium_leaves_the_controls_off_until_the_aquarium_closes()
    {
        using var f = new AquariumFixture(66);
        var player = Players.PlayerWorld.BuildPlayer();
        player.Init();
        // Taken as a baseline, so the test counts only the popups it opens: the aquarium makes one
        // more and the shop two.
        var open = UICtrlBase.num_pops;
        f.Open();
        f.Hud.Ui.Driver.Tap(f.Hud.At("BL_Layout/BT_Buy_Fodder"));
        f.Hud.Frames(30);
        Assert.Equal(open + 2, UICtrlBase.num_pops);
        var joystick = f.Hud.Hud.moveCtrl!.GameObject;
        f.Hud.Ui.Driver.Tap(f.Hud.At("Pops_feed_shop/bg/Button_close"));
        Assert.Equal(open + 1, UICtrlBase.num_pops);
        // Closing the shop still leaves the aquarium counted, so the joystick and input must wait
        // until the count is back at the baseline.
        Assert.False(joystick.ActiveSelf);
        Assert.False(InputManager.Ins!.Enabled);

        f.Close();
        Assert.Equal(open, UICtrlBase.num_pops);
        Assert.True(joystick.ActiveSelf);
    }

    [Fact]
    public void In_the_first_aquarium_step_a_tank_whose_fish_are_already_in_points_at_the_feed_button()
    {
        using var f = new AquariumFixture(66);
        // A first visit lets the fish in. On the second there is no arrival to start the talk, so
        // the guide finger must go to the button without it.
        f.Open();
        f.Until(() => f.Fishes.Count == 1);
        f.Close();
        f.Data.CurrentGuideId = 28;
        f.Open();
        f.Hud.Frames(30);
        var feed = f.Hud.Hud.mview!.BT_Feed!;
        Assert.True(feed.ActiveSelf);
        Assert.False(f.Aquarium.FishTalking);
        Assert.Same(feed.Transform, f.Hud.Hud.mview.Image_GuideFingerParent!.Transform.Parent);
        Assert.True(f.Hud.Hud.mview.Image_GuideFingerParent.ActiveInHierarchy);

        f.Hud.Ui.Driver.Tap(f.Hud.At("BR_Layout/BT_Feed"));
        Assert.Equal(29, f.Data.CurrentGuideId);
    }

    /// <summary>
    /// Picks the player's own row by name; Single throws if that row is missing or doubled.
    /// </summary>
    private static int Beauty(AquariumFixture f) => f.Data.BeautyDataList.Single(static b => b.name == LocalDataManager.LocalName).beauties;
}
