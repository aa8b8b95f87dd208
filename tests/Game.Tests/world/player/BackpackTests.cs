/*
 * Checks how many fish the player can carry, what a full backpack does to the tutorial, and how
 * two of the player's visuals follow its state. Each case gets its own PlayerWorld, writes the
 * shared LocalDataManager and raises the ride state through DataChangeBroadcast, then reads the
 * result off the player or the save data. State and save values therefore have to be set before
 * the call under test. The visual tests also step frames, because the fade and the backpack swap
 * happen over time.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Players;

/// <summary>The backpack's capacity as the save data sees it, and the catch-area disc.</summary>
public sealed class BackpackTests : IDisposable
{
    private readonly PlayerWorld world = new();

    private FishShore.Game.Player P => world.Player;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// In these rows the size is the pack level plus 3, any VIP value above 0 adds 5, and the boat
    /// or jet doubles the sum. Level 5 with VIP 2 in the boat gives (8 + 5) * 2 = 26.
    /// </summary>
    public static TheoryData<int, int, AnimState, int> Capacities => new()
    {
        { 1, 0, AnimState.Idle, 4 },
        { 5, 0, AnimState.Swim, 8 },
        { 5, 1, AnimState.Idle, 13 },
        { 5, 2, AnimState.Boat, 26 },
        { 5, 1, AnimState.Jet, 26 },
        { 2, 0, AnimState.Boat, 10 },
    };

    [Theory]
    [MemberData(nameof(Capacities))]
    public void CapacityByPackLevelVipAndRide(int packLev, int vip, AnimState state, int capacity)
    {
        LocalDataManager.Ins.PackLev = packLev;
        LocalDataManager.Ins.isBuyVIP = vip;
        DataChangeBroadcast.Ins.RaiseEvent((int)state);
        Assert.Equal(capacity, P.GetNowPackMax());
    }

    [Fact]
    public void TheBackpackFillsToTwiceItsSizeInTheBoat()
    {
        LocalDataManager.Ins.PackLev = 2;
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Boat);
        // Twelve pushes against room for (2 + 3) * 2 = 10, so the last two must be refused and
        // leave the counts untouched.
        var accepted = 0;
        for (var i = 0; i < 12; i++)
            if (LocalDataManager.Ins.PushFishIn(3)) accepted++;

        Assert.Equal(10, accepted);
        Assert.Equal(10, LocalDataManager.Ins.AllPackFishCount);
        Assert.Equal(10, LocalDataManager.Ins.CaughtFish[3]);
    }

    [Fact]
    public void OnFootTheSameBackpackTakesItsOwnSize()
    {
        LocalDataManager.Ins.PackLev = 2;
        var accepted = Enumerable.Range(0, 8).Count(_ => LocalDataManager.Ins.PushFishIn(3));
        Assert.Equal(5, accepted);
    }

    public static TheoryData<int, int> GuideFish => new() { { 4, 1 }, { 13, 2 }, { 20, 51 } };

    [Theory]
    [MemberData(nameof(GuideFish))]
    public void AFullBackpackAtACatchingStepGivesItsFishAndMovesTheTutorialOn(int step, int fish)
    {
        using var level = PlayerWorld.InEmptyLevel();
        LocalDataManager.Ins.Stage = 1;
        LocalDataManager.Ins.CurrentGuideId = step;
        // Four fish fill a level 1 backpack on foot, while the three in the next test leave room
        // for one.
        LocalDataManager.Ins.AllPackFishCount = 4;
        P.CheckPackMax();
        Assert.Equal(1, LocalDataManager.Ins.CaughtFish.GetValueOrDefault(fish));
        Assert.True(LocalDataManager.Ins.CurrentGuideId > step);
    }

    [Fact]
    public void ABackpackWithRoomLeavesTheTutorialAlone()
    {
        LocalDataManager.Ins.CurrentGuideId = 4;
        LocalDataManager.Ins.AllPackFishCount = 3;
        P.CheckPackMax();
        Assert.Equal(4, LocalDataManager.Ins.CurrentGuideId);
        Assert.Empty(LocalDataManager.Ins.CaughtFish);
    }

    public static TheoryData<double> FadeSteps => new() { 1.0 / 60.0, 0.5 };

    [Theory]
    [MemberData(nameof(FadeSteps))]
    public void TheCatchAreaFadesInAndOutWithoutOvershoot(double dt)
    {
        var host = new HeadlessHost(world.Save.World, dt) { RecordDraws = false };
        P.ShowAreaTex(true);
        var seen = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            host.StepFrame();
            seen.Add(P.matArea!.Color.A);
        }
        Assert.All(seen, a => Assert.InRange(a, 0f, 1f));
        Assert.True(seen[^1] > 0.99f);
        // From alpha 0 the first frame covers 10 * dt of the way, 1/6 at sixty frames a second. At
        // dt 0.5 the factor would be 5, so it has to be held at 1 to stay in range.
        if (dt < 0.1) Assert.InRange(seen[0], 0.16f, 0.17f);

        P.ShowAreaTex(false);
        host.StepFrames(60);
        Assert.True(P.matArea!.Color.A < 0.01f);
    }

    [Fact]
    public void TheGlassBackpackShowsWhileTheOfferRunsAndForGoodWithTheGlassTank()
    {
        P.LastglassTime = FishShore.Game.Player.NowTick;
        world.Frames(1);
        Assert.True(P.Objglasspack!.ActiveSelf);
        Assert.False(P.Objpack!.ActiveSelf);

        // A child hung in the glass backpack shows that it is emptied when the offer ends, not
        // just hidden.
        PlayerWorld.Child(P.Objglasspack, "f3", Vector3.Zero);
        P.LastglassTime = FishShore.Game.Player.NowTick - 300;
        world.Frames(2);
        Assert.False(P.Objglasspack.ActiveSelf);
        Assert.True(P.Objpack.ActiveSelf);
        Assert.Equal(0, P.Objglasspack.Transform.ChildCount);

        // The offer time is still past here, so style 11 alone must bring the glass one back.
        LocalDataManager.Ins.currentPackStyle = 11;
        world.Frames(1);
        Assert.True(P.Objglasspack.ActiveSelf);
    }
}
