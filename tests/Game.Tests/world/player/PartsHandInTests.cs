/*
 * Checks what happens to carried ship parts when the player touches the drop point. OnContactEnter
 * starts the hand-in, world.Run gives it time, and the tests then read the stage's ShipParts and
 * the list of parts still carried. Both lie in the shared LocalDataManager, so the constructor
 * fills them and Dispose empties them again.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Players;

/// <summary>The ship-parts drop point: this stage's carried parts go onto the ship's record, others stay carried.</summary>
public sealed class PartsHandInTests : IDisposable
{
    private readonly PlayerWorld world = new();
    private readonly LevelData level = Level(1);
    private readonly GameObject drop = new("boatCollectTrigger");

    private FishShore.Game.Player P => world.Player;

    public PartsHandInTests()
    {
        var data = LocalDataManager.Ins;
        data.AllLevels = [level, Level(2)];
        data.Stage = 1;
        // Each part names its stage and then its index. Three belong to stage 1 and leave the
        // list, while the one for stage 2 has to stay.
        data.CollectParts = [new BoatPartsData(1, 0), new BoatPartsData(2, 1), new BoatPartsData(1, 9), new BoatPartsData(1, 2)];
        drop.Transform.Position = new System.Numerics.Vector3(4f, 0f, 7f);
    }

    /// <summary>A level record the size the tables give, every tank still locked.</summary>
    private static LevelData Level(int id)
    {
        // Level ids count from 1 and the table from 0; the three arrays share the tank count, so
        // one index fits them all.
        var tanks = TableManager.Ins.tabData.scene[id - 1].fishUnlock.Count;
        return new LevelData { id = id, NeedMoney = Enumerable.Repeat(1, tanks).ToArray(), FishCount = new int[tanks], ShipParts = new int[tanks] };
    }

    public void Dispose()
    {
        LocalDataManager.Ins.CollectParts = new List<BoatPartsData>(8);
        LocalDataManager.Ins.AllLevels = [];
        world.Dispose();
    }

    [Fact]
    public void ThisStagesPartsAreHandedInOnceEvenWhenThePointIsEnteredAgain()
    {
        P.OnContactEnter(drop);
        world.Run(0.2);
        P.OnTriExitCb(drop);
        // Leaving and entering again after 0.2 second must not count a part twice, so the record
        // still shows 1 for parts 0 and 2.
        P.OnContactEnter(drop);
        world.Run(2);

        Assert.Equal([1, 0, 1], level.ShipParts[..3]);
        Assert.Equal([new BoatPartsData(2, 1)], LocalDataManager.Ins.CollectParts);
        Assert.Equal(drop.Transform.Position, P.ShipTriPos);
    }

    [Fact]
    public void WithNoPartsOnlyThePlaceIsNoted()
    {
        LocalDataManager.Ins.CollectParts = new List<BoatPartsData>();
        P.OnContactEnter(drop);
        world.Run(0.5);
        // The position is noted even with nothing to hand in.
        Assert.Equal(drop.Transform.Position, P.ShipTriPos);
        Assert.All(level.ShipParts, p => Assert.Equal(0, p));
    }

    [Fact]
    public void InTheBoatThePointDoesNothing()
    {
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Boat);
        P.OnContactEnter(drop);
        world.Run(1);
        // All four parts are still carried, including those of the current stage.
        Assert.Equal(4, LocalDataManager.Ins.CollectParts.Count);
    }
}
