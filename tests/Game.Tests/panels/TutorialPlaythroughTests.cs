using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game.Tests.Panels;

/// <summary>
/// A new game on stage 1 played with input events only, through the same scripted input the executable's
/// --input option uses: presses and drags in screen pixels, taps on UI paths. It checks the saved step and
/// money after each stage of the tutorial.
/// </summary>
public sealed class TutorialPlaythroughTests : IDisposable
{
    private readonly TutorialStage stage = new();
    private readonly HudFixture f;
    private readonly Player player;

    public TutorialPlaythroughTests()
    {
        f = stage.F;
        player = stage.Player;
    }

    public void Dispose() => stage.Dispose();

    /// <summary>Plays input lines whose times count from now, and lets them run out.</summary>
    private void Play(params string[] lines) => Play(() => { }, lines);

    /// <summary>As <see cref="Play(string[])"/>, looking at the game after every frame.</summary>
    private void Play(Action everyFrame, params string[] lines) => InputLines.Play(f.Ui.Host, lines, 0.5, everyFrame: everyFrame);

    /// <summary>The step and the money are what the store keeps, not only what the game holds.</summary>
    private void AssertSaved(int step)
    {
        Assert.True(step == f.Data.CurrentGuideId, $"at step {f.Data.CurrentGuideId}, not {step}: " + Scene());
        Assert.Equal(step, f.Store.GetInt("CurrentGuideId", 1));
        Assert.Equal(f.Data.Money, f.Store.GetInt("Money", 0));
    }

    /// <summary>What a stuck playthrough looks like.</summary>
    private string Scene()
    {
        var level = f.Level;
        return $"player at {player.Transform.Position} ({player.NowAnimState}), money {f.Data.Money}, pack {f.Data.AllPackFishCount}/{player.GetNowPackMax()}, " +
            $"tanks {string.Join(",", level.SceneData.FishCount)} left to pay {string.Join(",", level.SceneData.NeedMoney)}, queue {level.Customers?.GetQueueCount()}, " +
            $"customers {level.Customers?.GetCustomerCount()}, unpicked cash {level.SceneData.UnfinishedCash}, arrow {player.showArrow} to {player.arrowTargetTrans?.Path ?? player.arrowTarget.ToString()}, open pop-ups {UICtrlBase.num_pops}";
    }

    [Fact]
    public void A_new_game_starts_at_step_1_and_the_first_drag_steers_the_player_and_puts_the_ring_away()
    {
        Assert.Equal(1, f.Data.CurrentGuideId);
        Assert.Equal(200, f.Data.Money);
        Assert.True(player.showArrow);
        Assert.True(f.Hud.mview!.Image_Ring!.ActiveSelf);
        var steer = 0f;

        Play(() => steer = MathF.Max(steer, player.MoveDirec.X), "0.2 drag 400 200 520 200 1.2");

        Assert.False(f.Hud.mview.Image_Ring.ActiveSelf);
        Assert.True(steer > 30f, $"the joystick steered the player by {steer} at most");
        Assert.Equal(1, f.Store.GetInt("CurrentGuideId", 1));
        Assert.Equal(200, f.Store.GetInt("Money", 0));
    }

    [Fact]
    public void A_new_player_follows_stage_1_from_the_first_tank_to_the_show_tank()
    {
        var prices = f.Data.GetCurrentLevelData().NeedMoney.ToArray();
        var thirdTankPlace = f.Level.FishPonds!.fishPonds[2].Transform.LocalPosition;
        var person = new TutorialPlayer(f.Ui.Host, player);

        // The first tank bought with the starting money, the wheel's claim tapped, the arrow followed to the shore.
        person.PlayTo(4);
        AssertSaved(4);
        Assert.Equal(200 - prices[0], f.Data.Money);
        Assert.Equal(1, f.Data.PlayerLevel);

        // Fish caught until the backpack is full, then put into the first tank: the tutorial's customers come.
        person.PlayTo(7);
        AssertSaved(7);
        Assert.True(f.Level.SceneData.FishCount[0] > 0 || f.Level.Customers!.Customer.Values.Any(c => c.Exists()));

        // Bills at the desk reach 600, the pile is picked up: the second tank is shown.
        person.PlayTo(9);
        AssertSaved(9);
        Assert.True(f.Data.Money >= 600, "picked up " + f.Data.Money);
        var pile = f.Level.Find("Points/cashborn")!.Transform;
        Assert.True(f.Ui.Host.RunUntil(() => !f.Level.cashier!.isWithDraw, 600), "the collection never ended");
        f.Frames(60);
        // Collected notes leave the pile: what still stands there is what was billed since.
        Assert.Equal(f.Level.cashier!.CashStack.Count, pile.Children.Count(static note => note.GameObject.ActiveSelf));
        Assert.True(f.Level.FishPonds!.fishPonds[1].GameObject.ActiveSelf);

        // The second tank bought, the wheel again, the upgrade panel's backpack tapped: the first upgrade.
        person.PlayTo(12);
        var beforeUpgrade = f.Data.Money;
        person.PlayTo(13);
        AssertSaved(13);
        Assert.Equal(2, f.Data.PackLev);
        Assert.True(f.Data.Money < beforeUpgrade, $"the backpack cost nothing: {beforeUpgrade} -> {f.Data.Money}");
        Assert.True(f.Level.FishPonds.fishPonds[1].IsUnlock());

        // A second catch into the second tank raises the third tank; the shop runs until it can be paid for.
        person.PlayTo(16);
        AssertSaved(16);
        var paidIn = prices[2] - f.Level.SceneData.NeedMoney[2];
        Assert.True(f.Data.Money + paidIn >= prices[2], $"money {f.Data.Money} and {paidIn} paid in short of the third tank's {prices[2]}");
        Assert.True(f.Level.FishPonds.fishPonds[2].GameObject.ActiveSelf);
        Assert.Equal(thirdTankPlace, f.Level.FishPonds.fishPonds[2].Transform.LocalPosition);

        // The third tank bought: player level 3, the gem on the shore, then the boat.
        var gems = f.Data.Gem;
        person.PlayTo(19);
        AssertSaved(19);
        Assert.Equal(3, f.Data.PlayerLevel);
        Assert.True(f.Level.FishPonds.fishPonds[2].IsUnlock());
        Assert.True(f.Data.Gem + f.Data.GemBank >= gems, "the gem pickup took gems away");

        // Walking into the boat's trigger puts the first-boat popup over it, once.
        person.PlayTo(20, legs: 200);
        var popups = GameConst.tworldcanvas!.Children.Select(c => c.GameObject.GetComponent<view_Guide_main>()).Where(v => v != null).ToList();
        Assert.Single(popups);
        AssertSaved(19);

        // Its button, tapped where the camera shows it, pays the gems and starts the ride of step 20; the popup goes.
        var ride = popups[0]!.BT_L!.Transform;
        var camera = Camera.Main!.Transform;
        camera.Position = ride.Position + new Vector3(0f, 6f, -12f);
        camera.LookAt(ride.Position);
        var before = f.Data.Gem;
        Play("0.1 tap " + ride.Path);
        AssertSaved(20);
        Assert.Equal(Math.Max(0, before - ctrl_Guide_main.Price), f.Data.Gem);
        Assert.DoesNotContain(GameConst.tworldcanvas.Children, c => c.GameObject.GetComponent<view_Guide_main>() != null);

        // The guide fish caught from the boat, the port, the show tank: its first show fish ends stage 1's catching.
        person.PlayTo(25, legs: 800);
        AssertSaved(25);
        Assert.True(f.Level.SceneData.GetAllShowNum() > 0, "the show tank holds no fish");
    }

    [Fact]
    public void Reaching_level_1_opens_the_wheel_and_tapping_its_claim_moves_the_tutorial_to_step_3()
    {
        // Bought by hand here: the wheel alone, from its opening to its claim.
        f.Data.PlayerLevel = 1;
        f.Frames(30);
        Assert.Equal(3, f.Data.CurrentGuideId);

        Play("0.1 tap " + f.At("Pops_level_up/Group/Button_get"));

        Assert.False(f.Hud.lupctrl!.IsShow());
        Assert.Equal(3, f.Store.GetInt("CurrentGuideId", 1));
        Assert.True(player.showArrow);
    }
}
