using System.Numerics;
using FishShore.Engine;
using FishShore.Game.Tests.Startup;

namespace FishShore.Game.Tests.Panels;

/// <summary>
/// One new player's run: the whole game from its entry object on an empty data folder, played with input events
/// only, from the first start through stage 1's tutorial, the bonus level, the secret aquarium and the world map
/// into stage 2. Every move is chosen from what the game shows (the arrow, the finger, price signs, fish and cash
/// lying about), so a missing pointer stops the run; each stretch has a cap on its moves.
/// </summary>
public sealed class NewPlayerRunTests : IDisposable
{
    private readonly StartWorld game = new();

    public void Dispose() => game.Dispose();

    private static LocalDataManager Data => LocalDataManager.Ins;

    /// <summary>The step, the money and the bought tanks of the stage played are what the store keeps, not only what the game holds.</summary>
    private void AssertSaved(int step, int? tanks, Player player)
    {
        Assert.True(step == Data.CurrentGuideId, $"not at step {step}: {Scene(player)}");
        Assert.Equal(step, game.Store.GetInt("CurrentGuideId", 1));
        Assert.Equal(Data.Money, game.Store.GetInt("Money", -1));
        if (tanks == null) return;
        var level = LevelManager.Instance!;
        var stage = level.SceneData.id - 1;
        Assert.Equal(tanks, Enumerable.Range(0, level.SceneData.NeedMoney.Length).Count(k => game.Store.GetInt($"NeedMoney_{stage}_{k}", -1) == 0));
        Assert.Equal(tanks, level.FishPonds!.fishPonds.Count(static t => t.IsUnlock()));
    }

    /// <summary>What a stuck run looks like.</summary>
    private static string Scene(Player player)
    {
        var level = LevelManager.Instance;
        var hud = ctrl_main.Ins!;
        var finger = hud.mview!.Image_GuideFingerParent!;
        var open = hud.Transform.Children.Where(static c => c.Name.StartsWith("Pops", StringComparison.Ordinal) && c.GameObject.ActiveSelf).Select(static c => c.Name);
        return $"step {Data.CurrentGuideId} on stage {level?.SceneData.id}, player at {player.Transform.Position} ({player.NowAnimState}, water {player.iswater}, boat {player.isInBoat}), " +
            $"money {Data.Money}, pack {Data.AllPackFishCount}/{player.GetNowPackMax()} ({string.Join(",", Data.CaughtFish.Where(static k => k.Value > 0).Select(static k => k.Key + ":" + k.Value))}), " +
            $"sea fish {string.Join(",", SeaFish(level))}, tank sites {string.Join(",", level?.FishPonds?.fishPonds.Select(static t => t.fishId + "@" + t.Transform.Position) ?? [])}, tanks {string.Join(",", level?.SceneData.FishCount ?? [])} left to pay {string.Join(",", level?.SceneData.NeedMoney ?? [])}, " +
            $"arrow {player.showArrow} to {player.arrowTargetTrans?.Path ?? player.arrowTarget.ToString()}, finger {finger.ActiveInHierarchy} on {finger.Transform.Parent?.Path} following {hud.followedTarget?.Path}, " +
            $"open {string.Join(",", open)} ({UICtrlBase.num_pops} pop-ups), world map {LevelSelectManager.Instance != null}, bonus level {ExtraLevelManager.Instance != null}";
    }

    private static IEnumerable<string> SeaFish(LevelManager? level)
        => level?.Find(LevelPaths.RootFish)?.Transform.Children.Select(static c => c.GameObject.GetComponent<FishCtrl>())
            .Where(static f => f is { isInSea: true } && f.GameObject.ActiveInHierarchy).GroupBy(static f => f!.FishInfo.id).Select(static g => g.Key + ":" + g.Count()) ?? [];

    [Fact]
    public void A_new_player_plays_from_the_first_start_through_the_tutorial_into_stage_2()
    {
        game.Load();
        Assert.True(game.Host.RunUntil(() => ctrl_main.Ins?.mview != null && LevelManager.Instance != null && Player.Ins != null, 1200), string.Join("\n", game.Messages.TakeLast(20)));
        game.Host.StepFrames(30);
        var player = Player.Ins!;
        var level = LevelManager.Instance!;
        var prices = level.SceneData.NeedMoney.ToArray();
        var person = new TutorialPlayer(game.Host, player);
        AssertSaved(1, 0, player);
        Assert.Equal(200, Data.Money);

        // The first tank with the starting money, the wheel's claim, the shore; fish into the tank and bills to 600.
        person.PlayTo(4, legs: 150);
        AssertSaved(4, 1, player);
        Assert.Equal(200 - prices[0], Data.Money);
        person.PlayTo(9, legs: 2000);
        AssertSaved(9, 1, player);
        Assert.True(Data.Money >= 600, "picked up " + Data.Money);

        // The second tank and the backpack upgrade; the third tank, the gem and the way to the boat.
        person.PlayTo(13, legs: 200);
        AssertSaved(13, 2, player);
        person.PlayTo(19, legs: 3000);
        AssertSaved(19, 3, player);

        // The first-boat popup over the boat: its button, tapped where the camera shows it, starts the ride.
        view_Guide_main? Popup() => GameConst.tworldcanvas!.Children.Select(static c => c.GameObject.GetComponent<view_Guide_main>()).SingleOrDefault(static v => v != null);
        person.PlayTo(20, legs: 200);
        Assert.True(Popup() != null, "no first-boat popup: " + Scene(player));
        InputLines.Play(game.Host, ["0.1 tap " + Popup()!.BT_L!.Transform.Path], 0.5);
        AssertSaved(20, 3, player);

        // The guide fish caught from the boat, back at the port, into the show tank.
        person.PlayTo(25, legs: 400);
        AssertSaved(25, 3, player);
        Assert.True(level.SceneData.GetAllShowNum() > 0, "the show tank holds no fish");

        // No arrow at step 25: the wall's price sign is what a person walks to, running the shop while short of its price.
        var wall = level.hide1ctrl!;
        var spot = new GameObject("wall front").Transform;
        spot.Position = wall.Transform.Position - 3.2f * Vector3.Normalize((wall.Transform.Position - player.Transform.Position) with { Y = 0f });
        person.Errand = spot;
        person.Short = () => Data.Money < wall.Remaining;
        person.PlayUntil(() => wall.isOpened, 600);
        Assert.True(wall.isOpened, $"the wall still wants {wall.Remaining}: {Scene(player)}");
        AssertSaved(25, 3, player);

        // The tank behind it, earned the same way: player level 4, the wheel, and the arrow to the bonus level's door.
        var fourth = level.FishPonds!.fishPonds[3];
        person.Errand = fourth.Transform;
        person.Short = () => Data.Money < level.SceneData.NeedMoney[fourth.Index];
        person.PlayTo(27, legs: 400);
        AssertSaved(27, 4, player);
        (person.Errand, person.Short) = (null, null);

        // Through the door: the secret fish caught in the bonus level opens the aquarium at step 28.
        person.PlayTo(28, legs: 400);
        Assert.True(game.Host.RunUntil(() => ExtraLevelManager.Instance != null, 600), "the bonus level did not load: " + Scene(player));
        AssertSaved(28, 4, player);
        person.PlayUntil(() => ExtraLevelManager.Instance == null, 300);
        Assert.True(ExtraLevelManager.Instance == null, "still in the bonus level: " + Scene(player));
        Assert.Equal(3, Data.GetLevelData(1).CopyState);
        Assert.True(game.Host.RunUntil(() => ctrl_main.Ins!.Panel("Pops_secret_aquarium")?.IsShow() == true, 600), "the aquarium did not open after the catch");

        // The aquarium's steps, done where the finger points: feed, the bonus bubble, a decoration bought and dragged, close.
        person.FollowFinger(() => Data.CurrentGuideId >= 32, 100);
        AssertSaved(32, 4, player);

        // The camera shows the world-map door, then the arrow leads there: the map opens at step 33.
        person.PlayUntil(() => LevelSelectManager.Instance != null, 300);
        Assert.True(LevelSelectManager.Instance != null, "the world map did not open: " + Scene(player));
        game.Host.StepFrames(5);
        AssertSaved(33, null, player);

        // On the map the finger shows the first boat, its island, the trip's start, the cash it brings and stage 2's dialog.
        person.FollowFinger(() => Data.CurrentGuideId >= 36, 100);
        AssertSaved(36, null, player);
        person.FollowFinger(() => LevelManager.Instance is { } l && l.Exists() && l.SceneData.id == 2 && Data.CurrentGuideId >= 37, 100);
        Assert.True(LevelManager.Instance?.SceneData.id == 2, "stage 2 did not load: " + Scene(player));
        game.Host.StepFrames(5);
        AssertSaved(37, 0, player);
        Assert.Equal(2, Data.Stage);
        var first = LevelManager.Instance!.FishPonds!.fishPonds[0];
        Assert.True(player.showArrow && player.arrowTargetTrans == first.Transform, "no arrow to stage 2's first tank: " + Scene(player));

        // Stage 2: the arrow to its first tank (dearer than a new player's money), then into the sea; the camera
        // shows the ship's parts point and the tutorial ends.
        person.PlayTo(38, legs: 200);
        AssertSaved(38, 0, player);
        Assert.True(game.Host.RunUntil(() => Data.CurrentGuideId == GuideManager.LastStep, 900), "the camera look did not end the tutorial: " + Scene(player));
        AssertSaved(GuideManager.LastStep, 0, player);
        Assert.False(player.showArrow);
        Assert.Equal(2, game.Store.GetInt("Stage", 0));

        // One run through the whole chain: every step once and in order, but 18, 23 and 24, which only other saves enter.
        var entered = game.Messages.Where(static m => m.StartsWith("ShowGuide: ", StringComparison.Ordinal)).Select(static m => int.Parse(m["ShowGuide: ".Length..])).ToList();
        Assert.Equal(entered.Order(), entered);
        Assert.Equal(Enumerable.Range(1, 38).Except([18, 23, 24]).Append(GuideManager.LastStep), entered.Distinct());
    }
}
