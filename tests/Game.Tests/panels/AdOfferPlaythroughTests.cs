using System.Globalization;
using FishShore.Engine;
using FishShore.Engine.UI.Testing;
using FishShore.Game.Tests.Startup;

namespace FishShore.Game.Tests.Panels;

/// <summary>A new game played with the keyboard only: walking onto a fish treasure brings up its offer, walking off lets it go.</summary>
public sealed class AdOfferPlaythroughTests : IDisposable
{
    private readonly StartWorld game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Holds the key in steps of a tenth of a second until <paramref name="done"/> holds; false when it never does.</summary>
    private bool Walk(string key, Func<bool> done, double seconds)
    {
        for (var held = 0.0; held < seconds; held += 0.1)
        {
            if (done()) return true;
            var now = game.World.Time.UnscaledTime;
            game.World.Services.InputSource = InputScript.Parse(
            [
                Line(now, "key " + key + " down"),
                Line(now + 0.1, "key " + key + " up"),
            ]);
            var until = now + 0.12;
            game.Host.RunUntil(() => game.World.Time.UnscaledTime >= until, 60);
        }
        return done();
    }

    private static string Line(double at, string what) => at.ToString(CultureInfo.InvariantCulture) + " " + what;

    [Fact]
    public void Walking_onto_a_fish_treasure_shows_its_offer_over_it_and_walking_off_hides_it()
    {
        game.Load();
        Assert.True(game.Host.RunUntil(() => ctrl_main.Ins != null && LevelManager.Instance != null && Player.Ins != null, 1200), string.Join("\n", game.Messages.TakeLast(20)));
        game.Host.RunUntil(() => false, 30);
        var level = LevelManager.Instance!;
        var player = Player.Ins!;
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
        game.Host.RunUntil(() => !driver.IsVisible(offer.Transform.Path + "/BT_R"), 7 * 60);
        Assert.False(driver.IsVisible(offer.Transform.Path + "/BT_R"));
    }
}
