/*
 * Plays the started game through key presses alone and checks what appears when the player walks
 * onto a spot. Each test creates its own StartWorld, loads it and waits for the main screen, the
 * level and the player. Walk() then steers by short key presses until a condition holds, first
 * along one axis to line up with the target and then along the other to reach it. Dispose closes
 * the game that the test created.
 */
using System.Globalization;
using FishShore.Engine;
using FishShore.Engine.UI.Testing;
using FishShore.Game.Tests.Startup;

namespace FishShore.Game.Tests.Panels;

/// <summary>The game played with the keyboard only: walking onto a spot brings up its offer or the tutorial's popup.</summary>
public sealed class AdOfferPlaythroughTests : IDisposable
{
    /// <summary>
    /// Each test fills this itself because the two need different saved data at the start.
    /// </summary>
    private StartWorld game = null!;

    public void Dispose() => game.Dispose();

    /// <summary>Holds the key in steps of a tenth of a second until <paramref name="done"/> holds; false when it never does.</summary>
    private bool Walk(string key, Func<bool> done, double seconds)
    {
        // The condition is tested before each press, so the player stops within about a tenth of a
        // second of meeting it. The limit counts key time, not the slightly longer game time.
        for (var held = 0.0; held < seconds; held += 0.1)
        {
            if (done()) return true;
            var now = game.World.Time.UnscaledTime;
            game.World.Services.InputSource = InputScript.Parse(
            [
                Line(now, "key " + key + " down"),
                Line(now + 0.1, "key " + key + " up"),
            ]);
            // Waiting 0.02 past the release lets the key come up before the next round replaces
            // the input script.
            var until = now + 0.12;
            game.Host.RunUntil(() => game.World.Time.UnscaledTime >= until, 60);
        }
        return done();
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark, whatever the machine's language.
    /// </summary>
    private static string Line(double at, string what) => at.ToString(CultureInfo.InvariantCulture) + " " + what;

    [Fact]
    public void Walking_onto_a_fish_treasure_shows_its_offer_over_it_and_walking_off_hides_it()
    {
        game = new StartWorld();
        game.Load();
        Assert.True(game.Host.RunUntil(() => ctrl_main.Ins != null && LevelManager.Instance != null && Player.Ins != null, 1200), string.Join("\n", game.Messages.TakeLast(20)));
        // The condition never holds, so this simply runs 30 frames to let the scene settle.
        game.Host.RunUntil(() => false, 30);
        var level = LevelManager.Instance!;
        var player = Player.Ins!;
        // Only active treasures can be walked onto; of these the one with the greatest z is
        // chosen.
        var treasure = level.fishTriggers.Where(t => t.ActiveSelf).MaxBy(t => t.Transform.Position.Z)!;
        var at = treasure.Transform.Position;

        Assert.True(Walk("Right", () => player.Transform.Position.X >= at.X - 0.3f, 5), "the player did not reach the treasure's row: " + player.Transform.Position);
        Assert.True(Walk("Down", () => level.GetAdCtrl(treasure) != null, 20), "no offer on the way to " + at + "; the player stands at " + player.Transform.Position);
        game.Host.RunUntil(() => false, 30);

        var offer = level.GetAdCtrl(treasure)!;
        Assert.True(offer.IsShow());
        Assert.True(offer.Transform.Position.Y > at.Y + 2f, "the offer floats over its treasure");
        var fish = TableManager.Ins.GetTrans("fishname_" + offer.NowData!.FishId.ToString(CultureInfo.InvariantCulture));
        var driver = new UiDriver(game.Host);
        Assert.EndsWith(fish, driver.Text(offer.Transform.Path + "/BT_L/TextL"), StringComparison.Ordinal);
        Assert.True(driver.IsVisible(offer.Transform.Path + "/BT_R"));

        Assert.True(Walk("Up", () => !offer.isInTrig, 5), "the player did not leave the treasure");
        // The offer does not vanish the moment the player leaves, so it gets up to 420 frames to
        // hide.
        game.Host.RunUntil(() => !driver.IsVisible(offer.Transform.Path + "/BT_R"), 7 * 60);
        Assert.False(driver.IsVisible(offer.Transform.Path + "/BT_R"));
    }

    [Fact]
    public void At_the_first_boat_step_walking_onto_the_boat_brings_up_the_tutorial_s_popup_at_a_visible_size()
    {
        game = new StartWorld(w =>
        {
            w.Store.SetInt("CurrentGuideId", 19);
            for (var k = 0; k < 3; k++) w.Store.SetInt("NeedMoney_1_" + k, 0);
            // The daily reward is marked as claimed at the game's start time, so it is not due
            // during the walk.
            w.Store.SetInt("DailyRewardClaimed", 1);
            w.Store.SetString("DailyRewardTime", StartWorld.Start.Ticks.ToString(CultureInfo.InvariantCulture));
            // Today's tasks are drawn already, so their popup does not open over the stage and lock the controls.
            w.Store.SetString("DailyTaskTime", StartWorld.Start.Ticks.ToString(CultureInfo.InvariantCulture));
        });
        game.Load();
        Assert.True(game.Host.RunUntil(() => ctrl_main.Ins != null && LevelManager.Instance != null && Player.Ins != null, 1200), string.Join("\n", game.Messages.TakeLast(20)));
        game.Host.RunUntil(() => false, 30);
        var player = Player.Ins!;
        var boat = LevelManager.Instance!.boatTrigger!.Transform.Position;
        // This is a function and not a value because the popup does not exist yet and has to be
        // looked up afresh at each check.
        Func<Transform?> popup = () => GameConst.tworldcanvas!.Children.FirstOrDefault(c => c.Name.StartsWith("Pops_Guide", StringComparison.Ordinal));

        Assert.True(Walk("Right", () => player.Transform.Position.X >= boat.X - 0.5f, 5), "the player did not reach the boat's row: " + player.Transform.Position);
        Assert.True(Walk("Down", () => popup() != null, 20), "no popup on the way to " + boat + "; the player stands at " + player.Transform.Position);

        // The lossy scale includes the parents' scales, so it shows the popup's real size in the
        // world, which a wrong parent scale would spoil.
        Assert.Equal(0.02f, popup()!.LossyScale.X, 4);
        // At this tutorial step the boat has no ordinary offer beside the popup.
        Assert.Null(LevelManager.Instance.GetAdCtrl(LevelManager.Instance.boatTrigger));
    }
}
