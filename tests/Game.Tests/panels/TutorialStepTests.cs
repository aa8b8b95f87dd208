/*
 * Drives the tutorial by setting its saved step and raising a single game event, where the
 * playthrough tests use input alone. Each test builds a TutorialStage, whose constructor already
 * runs GuideManager's Init at the given step, then changes data or calls the level directly, and
 * runs frames until the delayed reactions are over. The table-driven test hands its event to
 * Happen, which relies on the small helpers at the end to move the player or fill the queue. A
 * second Init call in a test stands for another level start on the same stage. The stage holds
 * static game state, so every test disposes of its own.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Panels;

/// <summary>
/// The tutorial's steps on stage 1, each moved on by the game event that ends it (a walk, a tank filled, a bill,
/// a pick-up, the wheel) and each re-run by a level start.
/// </summary>
public sealed class TutorialStepTests
{
    /// <summary>
    /// Each row is the event's name, the step it starts from and the step it must reach. The name
    /// must match a case in Happen exactly: that switch has no default, so a misspelt one raises no
    /// event. Start and end differ in every row, so a tutorial that stays put fails.
    /// </summary>
    public static TheoryData<string, int, int> Transitions => new()
    {
        { "walk to the arrow", 3, 4 },
        { "walk to the arrow", 11, 12 },
        { "walk to the arrow with the backpack bought", 11, 13 },
        { "fish into the first tank", 5, 7 },
        { "fish into the second tank", 14, 15 },
        { "bills at the desk", 7, 8 },
        { "cash picked up", 8, 9 },
        { "cash covering the third tank", 14, 16 },
        { "cash covering the third tank", 15, 16 },
        { "claim at level 3", 16, 17 },
        { "gem picked up", 17, 19 },
        { "claim at level 4", 25, 27 },
        { "guide fish caught", 20, 22 },
        { "guide fish caught from the boat, then the port reached", 20, 22 },
        { "first show fish", 22, 25 },
        { "out of the bonus level", 28, 27 },
    };

    /// <summary>
    /// Checks the step both in the running game and in the store. The store's fallback of 1 cannot
    /// pass for a saved step, because no row expects 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Transitions))]
    public void An_event_moves_the_tutorial_to_its_next_step(string happening, int from, int to)
    {
        using var stage = new TutorialStage(from);
        var f = stage.F;
        Happen(stage, happening);
        Assert.Equal(to, f.Data.CurrentGuideId);
        Assert.Equal(to, f.Store.GetInt("CurrentGuideId", 1));
    }

    /// <summary>
    /// The floor is 400 at step 9 and 100 at step 12: 100 becomes 400, while 700 stays 700.
    /// </summary>
    [Theory]
    [InlineData(9, 100, 400)]
    [InlineData(9, 700, 700)]
    [InlineData(12, 50, 100)]
    [InlineData(12, 500, 500)]
    public void A_level_start_at_steps_9_and_12_raises_short_money_and_never_lowers_it(int step, int money, int expected)
    {
        using var stage = new TutorialStage(step);
        // Money is set after the stage is built, because building it has already run Init once;
        // only the second Init sees the amount under test.
        stage.F.Data.Money = money;
        GuideManager.Ins.Init();
        Assert.Equal(expected, stage.F.Data.Money);
    }

    [Fact]
    public void Step_12_opens_the_upgrade_panel_a_second_later_without_its_close_button_and_the_finger_on_the_backpack()
    {
        using var stage = new TutorialStage(12);
        var hud = stage.F.Hud;
        stage.F.Frames(30);
        Assert.False(hud.upctrl!.IsShow());
        stage.F.Frames(60);
        Assert.True(hud.upctrl.IsShow());
        Assert.False(hud.upctrl.mview!.Button_close!.GameObject.ActiveSelf);
        Assert.Same(hud.upctrl.mview.Button_cap!.Transform, hud.FingerTarget);
        Assert.True(hud.mview!.Image_GuideFingerParent!.ActiveSelf);
    }

    /// <summary>
    /// Steps 11 and 22 are the first at which each trigger is on. Step 19 lies between the two,
    /// with the upgrade trigger on and the hall trigger still off.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(11)]
    [InlineData(19)]
    [InlineData(22)]
    public void The_upgrade_trigger_waits_for_step_11_and_the_hall_trigger_for_step_22(int step)
    {
        using var stage = new TutorialStage(step);
        Assert.Equal(step > 10, stage.F.Level.Find(LevelPaths.UpgradeTrigger)!.ActiveSelf);
        Assert.Equal(step > 21, stage.F.Level.Find("EffectRoot/hallTrigger")!.ActiveSelf);
    }

    [Fact]
    public void A_level_start_at_step_15_buries_the_third_tank_and_a_guide_customer_raises_it_again()
    {
        using var stage = AtThirdTank(14);
        var tank = stage.F.Level.FishPonds!.fishPonds[2];
        // Taken while the tank still stands in its place; the Init at step 15 sinks it to a height
        // of -5, and the last check needs the earlier position.
        var place = tank.Transform.LocalPosition;
        stage.F.Data.CurrentGuideId = 15;
        GuideManager.Ins.Init();
        Assert.Equal(new Vector3(0f, -5f, 0f), tank.Transform.LocalPosition);
        Assert.False(tank.ItemUI!.ActiveSelf);
        stage.F.Frames(60 * 5);
        Assert.Equal(place, tank.Transform.LocalPosition);
        Assert.True(tank.ItemUI.ActiveSelf);
    }

    [Fact]
    public void Two_tanks_filled_at_step_14_bury_and_raise_the_third_tank_once()
    {
        using var stage = AtThirdTank(14);
        var level = stage.F.Level;
        var tanks = level.FishPonds!.fishPonds;
        var place = tanks[2].Transform.LocalPosition;
        level.PutFishInTank(tanks[1].fishId, 1, tanks[1], true);
        // Twenty frames is short of the sixty after which the second-tank case in Happen still
        // finds step 14, so the other tank is filled while the first filling is still waiting to
        // take effect.
        stage.F.Frames(20);
        level.PutFishInTank(tanks[0].fishId, 1, tanks[0], true);
        stage.F.Frames(60 * 8);
        Assert.Equal(15, stage.F.Data.CurrentGuideId);
        Assert.Equal(place, tanks[2].Transform.LocalPosition);
    }

    /// <summary>
    /// Two fish are expected because the stage's own start at step 20 puts one in the sea and the
    /// second Init adds one more. The arrow may point at either.
    /// </summary>
    [Fact]
    public void A_level_start_at_step_20_puts_another_guide_fish_in_the_sea_and_points_the_arrow_at_it()
    {
        using var stage = new TutorialStage(20);
        GuideManager.Ins.Init();
        var fish = stage.F.Ui.World.Roots.Where(r => r.Name == "GuildFish" && r.ActiveSelf).ToList();
        Assert.Equal(2, fish.Count);
        Assert.Contains(stage.Player.arrowTargetTrans, fish.Select(g => g.Transform));
        Assert.All(fish, g => Assert.Equal(51, g.GetComponent<FishCtrl>()!.FishInfo.id));
    }

    [Fact]
    public void At_step_20_the_boat_brings_another_guide_fish_when_its_offer_is_first_made_only()
    {
        using var stage = new TutorialStage(20);
        stage.F.Data.PlayerLevel = 3;
        stage.F.Frames(2);
        var boat = stage.F.Level.boatTrigger!;
        // The total of two is one fish from the stage's start and one from the first entry, so the
        // second and third entries must add none. Leaving the trigger each time makes the next
        // contact a fresh entry.
        for (var entry = 0; entry < 3; entry++)
        {
            stage.Player.OnContactEnter(boat);
            stage.F.Frames(2);
            stage.Player.OnTriExitCb(boat);
            stage.F.Frames(2);
        }
        Assert.Equal(2, stage.F.Ui.World.Roots.Count(r => r.Name == "GuildFish" && r.ActiveSelf));
        Assert.Equal(20, stage.F.Data.CurrentGuideId);
    }

    [Fact]
    public void The_claim_at_level_4_brings_the_gem_bank_and_vip_entries_then_the_vip_offer()
    {
        using var stage = new TutorialStage(25);
        var f = stage.F;
        f.Data.PlayerLevel = 4;
        f.Frames(120);
        f.Ui.Driver.Tap(f.At("Pops_level_up/Group/Button_get"));
        f.Frames(2);
        Assert.Equal(26, f.Data.CurrentGuideId);
        // The entries come with step 27, within 190 frames of the claim, and the offer only in the
        // 310 after that, so the checks between the two waits pin their order.
        f.Frames(60 * 3 + 10);
        Assert.Equal(27, f.Data.CurrentGuideId);
        Assert.True(f.Hud.mview!.ItemGold!.ActiveSelf);
        Assert.True(f.Hud.mview.ItemVip!.ActiveSelf);
        Assert.False(f.Hud.Panel("Pops_vip")!.IsShow());
        f.Frames(60 * 5 + 10);
        Assert.True(f.Hud.Panel("Pops_vip")!.IsShow());
        Assert.True(stage.Player.showArrow);
        Assert.Equal(f.Level.ExtraLevelArea!.Transform.Position, stage.Player.arrowTargetTrans?.Position ?? stage.Player.arrowTarget);
    }

    [Fact]
    public void Past_the_second_level_an_event_leaves_the_saved_step_alone()
    {
        using var stage = new TutorialStage(5);
        var level = stage.F.Level;
        level.SceneData.id = 3;
        level.PutFishInTank(level.FishPonds!.fishPonds[0].fishId, 1, level.FishPonds.fishPonds[0], true);
        // As long a wait as the first-tank case in Happen, which goes from step 5 to 7 after the
        // same filling, so a step still at 5 is not just one that has yet to move.
        stage.F.Frames(60 * 9);
        Assert.Equal(5, stage.F.Store.GetInt("CurrentGuideId", 1));
    }

    /// <summary>
    /// Raises one event and runs the frames its effects need, so the caller can check the step at
    /// once. Some cases also check a state on the way that the final step would not show.
    /// </summary>
    private static void Happen(TutorialStage stage, string happening)
    {
        var f = stage.F;
        var level = f.Level;
        var tanks = level.FishPonds!;
        switch (happening)
        {
            case "walk to the arrow":
                WalkToArrow(stage);
                break;
            case "walk to the arrow with the backpack bought":
                // Bought before the walk, so that reaching the arrow at step 11 leads to 13
                // instead of 12.
                f.Data.PackLev = 2;
                WalkToArrow(stage);
                f.Frames(90);
                // The trigger's own panel may open, but not the tutorial's, which hides its close button.
                Assert.True(!f.Hud.upctrl!.IsShow() || f.Hud.upctrl.mview!.Button_close!.GameObject.ActiveSelf);
                break;
            case "fish into the first tank":
                level.PutFishInTank(tanks.fishPonds[0].fishId, 1, tanks.fishPonds[0], true);
                f.Frames(60 * 9);
                break;
            case "fish into the second tank":
                level.PutFishInTank(tanks.fishPonds[1].fishId, 2, tanks.fishPonds[1], true);
                f.Frames(60);
                // The step must hold for the first 60 frames and change within the next 10, which
                // pins the delay and not only the result.
                Assert.Equal(14, f.Data.CurrentGuideId);
                f.Frames(10);
                break;
            case "bills at the desk":
                // The customer has to be queued first, since StandOn runs the only frames of this
                // case.
                JoinQueue(level, 100);
                StandOn(stage, level.Find(LevelPaths.CashierTrigger)!.Transform);
                break;
            case "cash picked up":
                f.Data.Money = 650;
                level.SceneData.UnfinishedCash = 50;
                StandOn(stage, level.cashgot!.Transform);
                break;
            case "cash covering the third tank":
                // Ten short of what is left to pay, with ten flying in, so the price is met
                // exactly and not exceeded.
                f.Data.Money = level.SceneData.NeedMoney[2] - 10;
                f.Hud.CashFly(Vector3.Zero, 10, false);
                f.Frames(80);
                break;
            case "claim at level 3":
            case "claim at level 4":
                f.Data.PlayerLevel = happening.EndsWith('3') ? 3 : 4;
                f.Frames(120);
                f.Ui.Driver.Tap(f.At("Pops_level_up/Group/Button_get"));
                f.Frames(60 * 4);
                break;
            case "gem picked up":
                Assert.True(stage.Player.arrowTargetTrans is { } gem && gem.Name == "Gem");
                StandOn(stage, stage.Player.arrowTargetTrans!);
                break;
            case "guide fish caught":
                level.CatchFish(51);
                f.Frames(2);
                break;
            case "guide fish caught from the boat, then the port reached":
                // In the boat the catch stops at step 21 with the arrow on the port, and reaching
                // it gives 22; the case above, without the boat set, gets to 22 from the catch
                // alone.
                stage.Player.isInBoat = 1;
                level.CatchFish(51);
                f.Frames(2);
                Assert.Equal(21, f.Data.CurrentGuideId);
                Assert.Same(level.Find("SceneTrigger/Port")!.Transform, stage.Player.arrowTargetTrans);
                WalkToArrow(stage);
                break;
            case "first show fish":
                level.PutFishInTank(level.SceneInfo.showfish[0], 1, tanks.fishShow!, true);
                f.Frames(60 * 8);
                break;
            case "out of the bonus level":
                level.SetPlayerOutOfCopyDoor();
                break;
        }
    }

    /// <summary>
    /// Stage 1 as it stands once the first two tanks are bought, at <paramref name="step"/>: player level 2 (its
    /// wheel closed) and the third tank the next one to buy, with its price label.
    /// </summary>
    private static TutorialStage AtThirdTank(int step)
    {
        // Built at step 0 and given the wanted step only at the end, so that Init runs with both
        // tanks paid off, the level 2 wheel closed and the third tank's label in place.
        var stage = new TutorialStage(0);
        var (f, level) = (stage.F, stage.F.Level);
        level.SceneData.NeedMoney[0] = level.SceneData.NeedMoney[1] = 0;
        f.Data.PlayerLevel = 2;
        f.Frames(2);
        f.Hud.lupctrl!.Show(false);
        f.Frames(60);
        level.FishPonds!.fishPonds[2].CheckState(false);
        Assert.NotNull(level.FishPonds.fishPonds[2].ItemUI);
        f.Data.CurrentGuideId = step;
        GuideManager.Ins.Init();
        return stage;
    }

    private static void WalkToArrow(TutorialStage stage)
    {
        var player = stage.Player;
        Assert.True(player.showArrow);
        // Puts the player straight on the target, with no walking. The arrow follows either an
        // object or a fixed point, and the object wins when there is one.
        player.Transform.Position = player.arrowTargetTrans?.Position ?? player.arrowTarget;
        stage.F.Frames(5);
    }

    /// <summary>The player stands on a trigger pad: its contact is what the game reacts to.</summary>
    private static void StandOn(TutorialStage stage, Transform pad)
    {
        // The box's centre is local to the pad and may lie away from its origin, so it is
        // converted to world space; the height stays the pad's own, which keeps the player from
        // being lifted to the middle of the box.
        var centre = pad.GameObject.GetComponent<BoxCollider>() is { } box ? pad.TransformPoint(box.Center) : pad.Position;
        stage.Player.Transform.Position = centre with { Y = pad.Position.Y };
        stage.F.Frames(120);
    }

    /// <summary>A customer carrying <paramref name="fish"/> fish of the first tank waits at the desk.</summary>
    private static void JoinQueue(LevelManager level, int fish)
    {
        var queue = level.Customers!;
        var id = queue.cunstomerId;
        var customer = new GameObject("Customer");
        queue.AddCustomer(id, customer);
        // The place is asked for before Enqueue, so the customer stands at the same position its
        // queue entry records.
        var place = queue.GetCustomerQueuePosId();
        customer.Transform.Position = queue.GetPosById(place);
        queue.Enqueue(id, place, Enumerable.Repeat(level.FishPonds!.fishPonds[0].fishId, fish));
    }
}
