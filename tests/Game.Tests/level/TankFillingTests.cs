/*
 * Checks how fish pass from the backpack, or from nowhere, into the tanks of stage 1. Each test
 * sets the counts in the save, calls PutFishInTank and then runs time, because only the first fish
 * goes in at once and the rest follow in timed steps. Room is checked along the way, so the
 * request may be larger than what arrives.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Level;

/// <summary>Filling stage 1's tanks from the backpack: one fish every 0.3 s while there is room.</summary>
public sealed class TankFillingTests : IDisposable
{
    private readonly LevelFixture level = new();
    private readonly LevelManager manager;

    public TankFillingTests()
    {
        LevelFixture.Data.PlayerLevel = 1;
        // Twenty places are ample for the five fish that Carry pushes, each push being asserted.
        LevelFixture.Data.PackCapacity = () => 20;
        manager = level.Stage(1);
    }

    public void Dispose() => level.Dispose();

    private FishPond OpenTank(int index, int held)
    {
        manager.SceneData.NeedMoney[index] = 0;
        manager.SceneData.FishCount[index] = held;
        return manager.FishPonds!.fishPonds[index];
    }

    private void Carry(int fish, int count)
    {
        for (var i = 0; i < count; i++) Assert.True(LevelFixture.Data.PushFishIn(fish));
    }

    [Fact]
    public void A_tank_holding_eight_takes_two_of_five_carried_and_three_stay_in_the_backpack()
    {
        var tank = OpenTank(0, 8);
        var fish = manager.SceneInfo.fishUnlock[0];
        Carry(fish, 5);
        manager.PutFishInTank(fish, 5, tank, isnofrom: false);
        // The first fish is in before any time has run. The second fills the tank at ten, so of
        // five carried 5 - 2 = 3 remain.
        Assert.Equal(9, manager.SceneData.FishCount[0]);
        level.Run(2f);
        Assert.Equal(10, manager.SceneData.FishCount[0]);
        // The tank rebuilds its stand points on every fish and so shows all ten it holds.
        Assert.Equal(10, tank.AllFish.Count);
        Assert.Equal(3, LevelFixture.Data.CaughtFish[fish]);
        Assert.Equal(10, LevelFixture.Data.GetCurrentLevelData().FishCount[0]);
    }

    [Fact]
    public void Filling_steps_stop_when_the_level_is_destroyed()
    {
        var tank = OpenTank(0, 0);
        manager.PutFishInTank(manager.SceneInfo.fishUnlock[0], 5, tank, isnofrom: true);
        level.Run(0.1f);
        EngineObject.Destroy(manager.GameObject);
        level.Run(2f);
        // Only 0.1 s passed before the destruction, less than one 0.3 s step, so just the
        // immediate fish was counted.
        Assert.Equal(1, LevelFixture.Data.GetCurrentLevelData().FishCount[0]);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(22)]
    public void The_first_show_fish_counts_at_any_tutorial_step(int guide)
    {
        LevelFixture.Data.CurrentGuideId = guide;
        var show = manager.FishPonds!.fishShow!;
        var kind = manager.SceneInfo.showfish[0];
        manager.PutFishInTank(kind, 1, show, isnofrom: true);
        Assert.Equal(1, manager.SceneData.ShowCount[0]);
        Assert.Equal(1, level.Save.Store.GetInt("FirstShowFish", 0));
        Assert.Single(show.AllFish);
    }

    [Fact]
    public void The_show_tank_takes_fish_while_fewer_than_twenty_are_in_it_of_all_kinds()
    {
        var show = manager.FishPonds!.fishShow!;
        manager.SceneData.ShowCount[0] = 12;
        manager.SceneData.ShowCount[1] = 7;
        manager.PutFishInTank(manager.SceneInfo.showfish[1], 3, show, isnofrom: true);
        level.Run(1.5f);
        // The limit covers both kinds together: 12 + 7 = 19 leaves one place, so of three offered
        // one goes in and 7 becomes 8.
        Assert.Equal(8, manager.SceneData.ShowCount[1]);
    }
}
