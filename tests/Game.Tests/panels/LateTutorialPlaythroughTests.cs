using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Panels;

/// <summary>
/// Stage 1 from a save at step 25 (the first three tanks open, money in hand), played with input only: the paid
/// wall and the fourth tank behind it, the level-up wheel, the arrow to the bonus level's door, and into it.
/// </summary>
public sealed class LateTutorialPlaythroughTests : IDisposable
{
    private const int Opened = 3;

    private readonly HudFixture f = new(save: data =>
    {
        var level = data.GetLevelData(1);
        for (var k = 0; k < Opened; k++) level.NeedMoney[k] = 0;
        data.SaveLevelData(1);
        (data.Money, data.PackLev, data.CurrentGuideId) = (20000, 2, 25);
        (data.dailyRewardClaimed, data.dailyTasksUnseen) = (1, false);
    });

    private readonly Player player;

    public LateTutorialPlaythroughTests()
    {
        // The game manager plays the level-4 wheel's advert (a development build grants it at once).
        var game = new GameObject("GlobalObj").AddComponent<GameManager>();
        game.Enabled = false;
        GameManager.Ins = game;
        player = TutorialPlayer.Start(f);
    }

    public void Dispose()
    {
        GameManager.Ins = null;
        GameConst.tworldcanvas = null;
        f.Dispose();
    }

    private void AssertSaved(int step)
    {
        var open = string.Join(",", f.Hud.Transform.Children.Where(static c => c.Name.StartsWith("Pops", StringComparison.Ordinal) && c.GameObject.ActiveSelf).Select(static c => c.Name));
        Assert.True(step == f.Data.CurrentGuideId, $"at step {f.Data.CurrentGuideId}, not {step}; player at {player.Transform.Position}, arrow {player.showArrow} to {player.arrowTargetTrans?.Path ?? player.arrowTarget.ToString()}, bonus door state {f.Data.GetLevelData(1).CopyState}, open {open}");
        Assert.Equal(step, f.Store.GetInt("CurrentGuideId", 1));
    }

    [Fact]
    public void From_the_show_tank_a_player_pays_the_wall_buys_the_fourth_tank_and_follows_the_arrow_into_the_bonus_level()
    {
        Assert.Equal(Opened, f.Data.PlayerLevel);
        var level = f.Level;
        var wall = level.hide1ctrl!;
        Assert.True(wall.isOpenDoor, "the wall does not take money after the third tank");
        var fourth = level.FishPonds!.fishPonds[Opened];
        var person = new TutorialPlayer(f.Ui.Host, player);

        // No arrow at step 25: the wall's price sign is what a person walks to; standing there pays it off.
        var spot = new GameObject("wall front").Transform;
        var front = wall.Transform.Position - player.Transform.Position;
        spot.Position = wall.Transform.Position - 3.2f * Vector3.Normalize(front with { Y = 0f });
        person.Errand = spot;
        person.PlayUntil(() => wall.isOpened, 600);
        Assert.True(wall.isOpened, $"the wall still wants {wall.Remaining}; player at {player.Transform.Position}, in its trigger {wall.isInTrigBuild}");
        AssertSaved(25);

        // The tank behind it bought: player level 4, the wheel's claim, step 26 and then the bonus level's door (27).
        person.Errand = fourth.Transform;
        person.PlayTo(27, legs: 600);
        AssertSaved(27);
        Assert.Equal(4, f.Data.PlayerLevel);
        Assert.True(fourth.IsUnlock());
        var aim = player.arrowTargetTrans?.Position ?? player.arrowTarget;
        Assert.True(player.showArrow && Vector3.Distance(aim, level.ExtraLevelArea!.Transform.Position) < 1f, "the arrow points at " + aim);

        // The arrow leads to the door; the carried key opens it and the way in starts step 28.
        person.Errand = null;
        person.PlayTo(28, legs: 1500);
        AssertSaved(28);
        Assert.Equal(2, f.Data.GetLevelData(1).CopyState);
        Assert.True(f.Ui.Host.RunUntil(() => ExtraLevelManager.Instance != null, 600), "the bonus level did not load");
    }
}
