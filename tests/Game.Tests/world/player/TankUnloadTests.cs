/*
 * Checks how fish pass from the backpack into a tank. The constructor loads stage 1 and picks its
 * first tank and the first kind of fish it unlocks. A test sets the tank's price to 0 to open it,
 * loads the pack with Carry, touches the tank through OnContactEnter and steps frames while the
 * fish go over, then compares the tank's count with what is still carried.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Game.Tests.Level;

namespace FishShore.Game.Tests.Players;

/// <summary>Unloading the backpack into stage 1's first tank by touching it, on the real stage content.</summary>
public sealed class TankUnloadTests : IDisposable
{
    private readonly LevelFixture level = new();
    private readonly LevelManager manager;
    private readonly FishShore.Game.Player player;
    private readonly FishPond tank;
    private readonly int fish;

    public TankUnloadTests()
    {
        LevelFixture.Data.PlayerLevel = 1;
        level.UseResources();
        manager = level.Stage(1);
        player = PlayerWorld.BuildPlayer();
        player.Init();
        tank = manager.FishPonds!.fishPonds[0];
        fish = manager.SceneInfo.fishUnlock[0];
        // Assigned after Init, so this capacity is the one in force; 20 leaves room for the
        // largest load here, 8.
        LevelFixture.Data.PackCapacity = () => 20;
    }

    public void Dispose() => level.Dispose();

    private void Carry(int count)
    {
        // Each push is asserted, so a refused fish fails here and not in a later count.
        for (var i = 0; i < count; i++) Assert.True(LevelFixture.Data.PushFishIn(fish));
    }

    [Fact]
    public void TouchingAnOpenTankUnloadsItsKindUntilTheTankIsFull()
    {
        // Handlers are picked by object name, so the real tank's name is checked first.
        Assert.Contains("tank", tank.Name);
        manager.SceneData.NeedMoney[0] = 0;
        manager.SceneData.FishCount[0] = 5;
        Carry(8);
        player.OnContactEnter(tank.GameObject);
        level.Run(3f);

        // The tank holds 10: with 5 inside, 5 of the 8 carried go in and 3 stay in the pack.
        Assert.Equal(10, manager.SceneData.FishCount[0]);
        Assert.Equal(3, LevelFixture.Data.CaughtFish[fish]);
    }

    [Fact]
    public void TouchingTheTankAgainDuringAnUnloadCreatesNoFish()
    {
        manager.SceneData.NeedMoney[0] = 0;
        manager.SceneData.FishCount[0] = 0;
        Carry(4);
        player.OnContactEnter(tank.GameObject);
        level.Run(0.35f);
        player.OnTriExitCb(tank.GameObject);
        // Comes back while fish are still moving; the later contact has no exit before it. Either
        // way the 4 fish must remain 4.
        player.OnContactEnter(tank.GameObject);
        level.Run(0.35f);
        player.OnContactEnter(tank.GameObject);
        level.Run(2f);

        Assert.Equal(4, manager.SceneData.FishCount[0]);
        Assert.Equal(0, LevelFixture.Data.CaughtFish[fish]);
        Assert.Equal(0, LevelFixture.Data.AllPackFishCount);
    }

    [Fact]
    public void ALockedTankTakesNothing()
    {
        // NeedMoney is left as the stage sets it, which keeps the tank locked.
        manager.SceneData.FishCount[0] = 0;
        Carry(2);
        player.OnContactEnter(tank.GameObject);
        level.Run(1f);
        Assert.Equal(0, manager.SceneData.FishCount[0]);
        Assert.Equal(2, LevelFixture.Data.CaughtFish[fish]);
    }

    [Fact]
    public void AfterTheUnloadTheSameTankTakesTheNextCatch()
    {
        manager.SceneData.NeedMoney[0] = 0;
        Carry(1);
        player.OnContactEnter(tank.GameObject);
        level.Run(0.5f);
        Carry(2);
        // There is no exit before this second contact, so a finished unload must not block the
        // next: 1 and then 2 fish make 3.
        player.OnContactEnter(tank.GameObject);
        level.Run(1f);
        Assert.Equal(3, manager.SceneData.FishCount[0]);
    }
}
