using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game.Tests.Startup;

namespace FishShore.Game.Tests.Panels;

/// <summary>
/// One new player's run: the whole game from its entry object on an empty data folder, played with input
/// events only, from the first start through stage 1's tutorial, the bonus level, the secret aquarium and the
/// world map into stage 2. Every move is chosen from what the game shows (the arrow, the finger), so a missing
/// pointer stops the run.
/// </summary>
public sealed class NewPlayerRunTests : IDisposable
{
    private readonly StartWorld game = new();

    public void Dispose() => game.Dispose();

    private static LocalDataManager Data => LocalDataManager.Ins;

    private static string OpenPanels() => string.Join(",", ctrl_main.Ins!.Transform.Children
        .Where(static c => c.Name.StartsWith("Pops", StringComparison.Ordinal) && c.GameObject.ActiveSelf).Select(static c => c.Name));

    /// <summary>The step, the money and the bought tanks are what the store keeps, not only what the game holds.</summary>
    private void AssertSaved(int step, int tanks, Player player)
    {
        var level = LevelManager.Instance!;
        Assert.True(step == Data.CurrentGuideId, $"at step {Data.CurrentGuideId}, not {step}; player at {player.Transform.Position}, arrow {player.showArrow} to {player.arrowTargetTrans?.Path ?? player.arrowTarget.ToString()}, money {Data.Money}, open {OpenPanels()}");
        Assert.Equal(step, game.Store.GetInt("CurrentGuideId", 1));
        Assert.Equal(Data.Money, game.Store.GetInt("Money", 0));
        var prices = level.SceneData.NeedMoney.Length;
        Assert.Equal(tanks, Enumerable.Range(0, prices).Count(k => game.Store.GetInt($"NeedMoney_{level.SceneData.id - 1}_{k}", -1) == 0));
        Assert.Equal(tanks, level.FishPonds!.fishPonds.Count(static t => t.IsUnlock()));
    }

    [Fact]
    public void A_new_player_plays_from_the_first_start_through_the_tutorial_into_stage_2()
    {
        game.Load();
        Assert.True(game.Host.RunUntil(() => ctrl_main.Ins?.mview != null && LevelManager.Instance != null && Player.Ins != null, 1200), string.Join("\n", game.Messages.TakeLast(20)));
        game.Host.StepFrames(30);
        var player = Player.Ins!;
        var person = new TutorialPlayer(game.Host, player);
        AssertSaved(1, 0, player);
        Assert.Equal(200, Data.Money);

        person.PlayTo(4);
        AssertSaved(4, 1, player);
        person.PlayTo(9);
        AssertSaved(9, 1, player);
        Assert.True(Data.Money >= 600, "picked up " + Data.Money);
        person.PlayTo(13);
        AssertSaved(13, 2, player);
        person.PlayTo(19);
        AssertSaved(19, 3, player);

        // The first-boat popup: its button, tapped where the camera shows it, starts the ride.
        person.PlayTo(20, legs: 200);
        var popup = GameConst.tworldcanvas!.Children.Select(static c => c.GameObject.GetComponent<view_Guide_main>()).Single(static v => v != null)!;
        InputLines.Play(game.Host, ["0.1 tap " + popup.BT_L!.Transform.Path], 0.5);
        AssertSaved(20, 3, player);

        person.PlayTo(25, legs: 800);
        AssertSaved(25, 3, player);
        Assert.True(LevelManager.Instance!.SceneData.GetAllShowNum() > 0, "the show tank holds no fish");
    }
}
