/*
 * Checks the rules by which the player takes a fish into DicInFish and the number of frames a
 * fish's meter lasts. Fish are built by hand relative to the player's level and given straight to
 * CatchThisFish, so no swimming or collision is involved. The ride state, raised through
 * DataChangeBroadcast, decides how many can be held at once.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Players;

/// <summary>Which sea fish the player takes into its catch, and how long the catch meter of a fish runs.</summary>
public sealed class CatchTests : IDisposable
{
    private readonly PlayerWorld world = new();

    private FishShore.Game.Player P => world.Player;

    private static short Reach => (short)LocalDataManager.Ins.PlayerLevel;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The level is an offset from the player's own, so the rows hold whatever level the save
    /// starts with.
    /// </summary>
    private static FishCtrl Fish(short above = 0, short ntype = 1, float hp = 120f)
    {
        var lev = (short)(Reach + above);
        var fish = new GameObject("fish").AddComponent<FishCtrl>();
        fish.NowAnimState = FishAnimState.None;
        fish.FishInfo = new fish { id = 3, lev = lev, ntype = ntype, hp = (int)hp };
        fish.HP = hp;
        return fish;
    }

    [Fact]
    public void OnFootOneFishAtATimeInTheBoatSeveral()
    {
        var first = Fish();
        var second = Fish();
        P.CatchThisFish(first);
        P.CatchThisFish(second);
        Assert.Equal([first], P.DicInFish.Keys);
        Assert.Equal(1f, P.dalfa);

        P.RemoveFish(first);
        P.CatchThisFish(second);
        Assert.Equal([second], P.DicInFish.Keys);

        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Boat);
        P.CatchThisFish(first);
        Assert.Equal(2, P.DicInFish.Count);
    }

    [Fact]
    public void LosingOneFishFadesTheAreaWhileAnotherIsStillCaught()
    {
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Jet);
        var first = Fish();
        var second = Fish();
        P.CatchThisFish(first);
        P.CatchThisFish(second);
        P.RemoveFish(first);
        // Any loss sets the area's fade target to 0, even with the second fish still in the
        // dictionary.
        Assert.Equal(0f, P.dalfa);
        Assert.Single(P.DicInFish);
    }

    /// <summary>Fish level above the player level, fish kind, fish in the backpack of 4, taken.</summary>
    public static TheoryData<short, short, int, bool> Takes => new()
    {
        { 0, 1, 0, true },
        { 1, 1, 0, false },
        { -1, 1, 3, true },
        { 0, 1, 4, false },
        { 0, 3, 4, true },
    };

    [Theory]
    [MemberData(nameof(Takes))]
    public void AFishAboveThePlayerLevelOrForAFullBackpackIsNotTaken(short above, short ntype, int inPack, bool taken)
    {
        LocalDataManager.Ins.AllPackFishCount = inPack;
        var fish = Fish(above, ntype);
        P.CatchThisFish(fish);
        Assert.Equal(taken, P.DicInFish.ContainsKey(fish));
    }

    /// <summary>
    /// 120 HP over 600 frames is 0.2 a frame; with the flag set it is 0.24, which gives 500.
    /// </summary>
    public static TheoryData<bool, int> Meters => new() { { false, 600 }, { true, 500 } };

    [Theory]
    [MemberData(nameof(Meters))]
    public void TheMeterOfA120HpFishAtSixtyFramesASecondRunsOutOnItsFrame(bool seal, int frames)
    {
        var fish = Fish(hp: 120f);
        var frame = 0;
        while (!fish.DrainHP(seal) && frame < 10_000) frame++;
        // The loop counts only the calls that returned false, so the call that emptied the meter
        // is added. The cap keeps a meter that never drains from hanging the test.
        Assert.Equal(frames, frame + 1);
    }
}
