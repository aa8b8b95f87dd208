using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Game.Tests.Startup;

namespace FishShore.Game.Tests.Players;

/// <summary>
/// The whole game from its entry object on a save past the tutorial with stage 1's first tank bought and empty,
/// played with the arrow keys only: swim out, catch until the backpack is full, walk back and unload.
/// </summary>
public sealed class CatchRoundPlaythroughTests : IDisposable
{
    private readonly StartWorld game = KeyPlay.PastTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Arrow_keys_swim_out_fill_the_backpack_with_catches_and_walk_back_to_unload_into_the_first_tank()
    {
        game.Load();
        Assert.True(game.Host.RunUntil(() => ctrl_main.Ins != null && LevelManager.Instance != null && Player.Ins != null, 1200));
        game.Host.RunUntil(() => false, 30);
        var player = Player.Ins!;
        var data = LocalDataManager.Ins;
        var tank = data.GetCurrentLevelData();
        Assert.True(player.hp.Exists(), "the HUD's set-up gives the player its HP bar");
        Assert.Equal(0f, player.hpGroup!.Alpha);

        // Out along the shore into the first kind's area, then face its fish and wait.
        game.Play("0 key Right down", "3 key Right up", "3 key Up down", "4.6 key Up up", "5 key Right down", "5.1 key Right up");
        Assert.True(player.iswater);
        Assert.True(game.Host.RunUntil(() => data.AllPackFishCount >= player.GetNowPackMax(), 1800), "caught " + data.AllPackFishCount);
        Assert.Equal(4, data.CaughtFish[1]);
        Assert.True(player.ItemMax.Exists() && player.ItemMax!.ActiveSelf, "the backpack-full marker shows");

        // Back over the diving board and along the hall to the first tank.
        game.Play("0 key Down down", "1.2 key Down up", "1.2 key Left down", "8 key Left up", "8 key Up down", "8.6 key Up up");
        Assert.False(player.iswater);
        Assert.True(player.Transform.Position.Y > -0.5f, "the player walks on the floor at " + player.Transform.Position);
        Assert.Equal(0, data.AllPackFishCount);
        Assert.Equal(4, tank.FishCount[0]);
        Assert.Equal(4, LevelManager.Instance!.fishPonds!.fishPonds[0].AllFish.Count);
        Assert.False(player.ItemMax.ActiveSelf);
    }
}
