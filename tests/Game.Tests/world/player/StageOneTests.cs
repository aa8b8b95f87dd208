/*
 * Checks how the player takes and gives back stage 1's vehicles and how a carried key opens the
 * bonus door. Each test loads the stage through LevelFixture and only then builds and initialises
 * the player. Rides begin when an AnimState number is raised on DataChangeBroadcast, and their
 * results are read at once; the key test steps the level because the opening takes time.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Game.Tests.Level;

namespace FishShore.Game.Tests.Players;

/// <summary>Stage 1's boat and jet ski, and its bonus-door key, with the player on the real stage content.</summary>
public sealed class StageOneTests : IDisposable
{
    private readonly LevelFixture level = new();
    private readonly LevelManager manager;
    private readonly FishShore.Game.Player player;

    public StageOneTests()
    {
        level.UseResources();
        manager = level.Stage(1);
        player = PlayerWorld.BuildPlayer();
        player.Init();
    }

    public void Dispose() => level.Dispose();

    [Fact]
    public void TheBoatTakesThePlayerAtItsMooringAndThePortGivesItBack()
    {
        var boat = manager.Boat!;
        // The mooring is the boat's "pos" child, or the boat itself without one, moved 5 along x.
        // It is read before the event, because afterwards the boat hangs on the player and moves
        // along.
        var mooring = (boat.Transform.Find("pos")?.Position ?? boat.Transform.Position) + new Vector3(5f, 0f, 0f);
        var home = boat.Transform.Position;
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Boat);

        Assert.Same(player.Transform, boat.Transform.Parent);
        Assert.Equal(new Vector3(0f, 1.3f, 0f), boat.Transform.LocalPosition);
        Assert.Equal(mooring.X, player.Transform.Position.X, 3);
        Assert.Equal(manager.SwimHeight - 0.1f, player.Transform.Position.Y, 3);
        Assert.True(manager.BoatGuy!.ActiveSelf);
        Assert.True(player.iswater);

        player.OnContactEnter(new GameObject("Port"));
        Assert.NotSame(player.Transform, boat.Transform.Parent);
        Assert.Equal(home, boat.Transform.Position);
        Assert.False(manager.BoatGuy.ActiveSelf);
    }

    [Fact]
    public void TheJetSkiIsTakenWhereThePlayerSwims()
    {
        // The player starts 0.3 below the swim height and must end 0.1 below it with x and z
        // unchanged, whereas the boat moves the player to its mooring.
        player.Transform.Position = new Vector3(16f, manager.SwimHeight - 0.3f, -20f);
        player.iswater = true;
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Jet);

        var jet = manager.Jet!;
        Assert.Same(player.Transform, jet.Transform.Parent);
        Assert.Equal(new Vector3(0f, 0.7f, 0.9f), jet.Transform.LocalPosition);
        Assert.Equal(new Vector3(16f, manager.SwimHeight - 0.1f, -20f), player.Transform.Position);
        Assert.Equal(2, player.isInBoat);
    }

    [Fact]
    public void TheCarriedKeyBroughtToTheKeyholeOpensTheBonusDoorOnce()
    {
        var mark = manager.CopyKey!;
        player.StartFindCopy();
        level.Run(0.1f);
        Assert.NotNull(player.copyStateTrans);
        // Places the player so that the key, not the player's feet, is level with the mark: if the
        // key hangs 2 above the player's origin, the player stands 2 below the mark, and 3 short
        // of it in z.
        player.Transform.Position = mark.Transform.Position + new Vector3(0f, 0f, -3f) - new Vector3(0f, player.copyStateTrans!.Position.Y - player.Transform.Position.Y, 0f);
        level.Run(0.1f);
        Assert.True(player.openningCopy);
        // The player's control is off while the door opens and must be back on once the key is
        // gone.
        Assert.False(player.roleboyctrl!.Enabled);
        level.Run(2f);

        Assert.Equal(2, LocalDataManager.Ins.GetCurrentLevelData().CopyState);
        Assert.Null(player.copyStateTrans);
        Assert.False(player.openningCopy);
        Assert.True(player.roleboyctrl.Enabled);
        Assert.True(manager.isCopyDoorOpen);
    }
}
