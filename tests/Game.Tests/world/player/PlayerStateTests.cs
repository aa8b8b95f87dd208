/*
 * Checks how the player answers animation states announced on the bus. Announce raises a state,
 * the player changes its state, ride, effects and animator in reply, and the tests read these at
 * once or after world.Run where a timer is involved. Riding changes the rules: in the boat
 * announcements are ignored until HitPort, while the jet ski lets a deep dive through and returns
 * afterwards. ChangeJumpClip is separate, setting the clip and reach that the next HighJump uses.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Players;

/// <summary>The animation state machine: announcements on the bus, rides, effects and the jump clips.</summary>
public sealed class PlayerStateTests : IDisposable
{
    private readonly PlayerWorld world = new();

    private FishShore.Game.Player P => world.Player;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The bus carries the state as its integer value, and the player has already reacted when the
    /// call returns.
    /// </summary>
    private static void Announce(AnimState state) => DataChangeBroadcast.Ins.RaiseEvent((int)state);

    [Fact]
    public void SetUpFindsTheTemplatePartsAndListensToTwelveTopics()
    {
        Assert.Same(P, FishShore.Game.Player.Ins);
        Assert.Equal("top", P.mTop!.Name);
        Assert.Equal("jumptop", P.jumptop!.Name);
        Assert.Equal("center", P.center!.Name);
        Assert.Equal("tarea", P.area!.Name);
        Assert.NotNull(P.matArea);
        Assert.Equal("anim", P.tAnim!.Name);
        Assert.NotNull(P.anim!.RuntimeAnimatorController);
        Assert.Equal(["sunglass", "glasspack", "pack"], new[] { P.sunglass!.Name, P.Objglasspack!.Name, P.Objpack!.Name });
        Assert.Equal(5, P.jumpclips.Length);
        Assert.Equal(100f, P.hitPoint);
        Assert.NotNull(P.Transform.Find("trig")!.GameObject.GetComponent<PlayerTrigger>());
        Assert.DoesNotContain(AnimState.Falling, FishShore.Game.Player.Topics);
        Assert.Equal(12, FishShore.Game.Player.Topics.Distinct().Count());

        // Falling is not among the topics, so the state stays None, while Walking, which is
        // listened to, gets through to the animator.
        Announce(AnimState.Falling);
        Assert.Equal(AnimState.None, P.NowAnimState);
        Announce(AnimState.Walking);
        Assert.Equal(AnimState.Walking, P.NowAnimState);
        Assert.Equal((int)AnimState.Walking, P.anim.GetInteger("State"));
    }

    [Fact]
    public void ADestroyedPlayerLeavesTheBus()
    {
        EngineObject.DestroyImmediate(P.GameObject);
        Announce(AnimState.Walking);
        Assert.Null(FishShore.Game.Player.Ins);
        // Destroying the player must also clear the callback it left in the shared data, or that
        // data would still call into a dead object.
        Assert.Null(LocalDataManager.Ins.PackCapacity);
    }

    public static TheoryData<AnimState> Ignored => new()
    {
        AnimState.Swim, AnimState.SwimIdle, AnimState.Jet, AnimState.Idle, AnimState.DeepDive, AnimState.Running,
    };

    [Theory]
    [MemberData(nameof(Ignored))]
    public void InTheBoatEveryAnnouncementIsIgnoredUntilThePort(AnimState state)
    {
        Announce(AnimState.Boat);
        Assert.Equal(1, P.isInBoat);
        // The boat widens the area from 9 to 16, hides the figure and sets the slope limit to 0;
        // the checks at the end expect all three back.
        Assert.Equal(new Vector3(16f), P.area!.LocalScale);
        Assert.False(P.tAnim!.GameObject.ActiveSelf);
        Assert.Equal(0f, P.roleboyctrl!.SlopeLimit);

        Announce(state);
        Assert.Equal(AnimState.Boat, P.NowAnimState);

        // Reaching the port just lifts the block. The state stays Boat until the next
        // announcement, which also restores the figure.
        P.HitPort(true);
        Assert.Equal(0, P.isInBoat);
        Assert.Equal(AnimState.Boat, P.NowAnimState);
        Announce(AnimState.Idle);
        Assert.Equal(AnimState.Idle, P.NowAnimState);
        Assert.Equal(new Vector3(9f), P.area.LocalScale);
        Assert.True(P.tAnim.GameObject.ActiveSelf);
        Assert.Equal(70f, P.roleboyctrl.SlopeLimit);
    }

    [Fact]
    public void OnTheJetSkiADeepDiveKeepsTheRideAndSurfacesWithoutEnteringAgain()
    {
        var entries = 0;
        // The callback runs on entering the ride, so its count tells a fresh entry from a return.
        LocalDataManager.Ins.CbPackLev = () => entries++;
        Announce(AnimState.Jet);
        Assert.Equal(2, P.isInBoat);
        Assert.Equal(1, entries);

        P.StartDeepDive();
        Assert.Equal(AnimState.DeepDive, P.NowAnimState);
        Assert.Equal(2, P.isInBoat);
        world.Run(2.1);

        Assert.Equal(AnimState.Jet, P.NowAnimState);
        // The dive is over and the state is Jet again, yet the count is still 1, so surfacing did
        // not go through the entry a second time.
        Assert.Equal(1, entries);
        Assert.True(P.roleboyctrl!.Enabled);
    }

    [Fact]
    public void ComingOutOfTheWaterDripsForTwoAndAHalfSeconds()
    {
        Announce(AnimState.Swim);
        Assert.True(P.RW_trail!.ActiveSelf);
        Announce(AnimState.Running);
        Assert.True(P.RW_wet!.ActiveSelf);
        Assert.False(P.RW_trail.ActiveSelf);
        // The two runs stop at 2.4 and 2.6 seconds, either side of the moment the drip ends.
        world.Run(2.4);
        Assert.True(P.RW_wet.ActiveSelf);
        world.Run(0.2);
        Assert.False(P.RW_wet.ActiveSelf);

        // Coming out of SwimIdle starts no drip, unlike coming out of Swim above.
        Announce(AnimState.SwimIdle);
        Announce(AnimState.Walking);
        Assert.False(P.RW_wet.ActiveSelf);
    }

    [Fact]
    public void TheSunglassesShowThenTheAnimatorIdlesWhileTheStateHolds()
    {
        Announce(AnimState.SunGlass);
        Assert.True(P.sunglass!.ActiveSelf);
        world.Run(3.6);
        Assert.False(P.sunglass.ActiveSelf);
        // The player's state and the animator part here: the state keeps the pose while the
        // animator already shows Idle.
        Assert.Equal(AnimState.SunGlass, P.NowAnimState);
        Assert.Equal((int)AnimState.Idle, P.anim!.GetInteger("State"));
    }

    /// <summary>
    /// The columns are the style's index, then its distance, height and time.
    /// </summary>
    public static TheoryData<int, float, float, float> JumpStyles => new()
    {
        { 0, 15f, 3.5f, 1.6f },
        { 1, 18f, 4f, 1.6f },
        { 2, 18f, 5f, 1.6f },
        { 3, 20f, 5f, 1.8f },
        { 4, 24f, 4.5f, 1.8f },
    };

    [Theory]
    [MemberData(nameof(JumpStyles))]
    public void EachDiveStyleSwapsTheJumpClipAndItsReach(int index, float dis, float height, float time)
    {
        P.ChangeJumpClip(index);
        Assert.Equal((dis, height, time), (P.JumpDis, P.JumpHeight, P.JumpTime));
        Announce(AnimState.HighJump);
        // The animator needs a frame to act on the new state before its current clip can be read.
        world.Frames(1);
        Assert.Same(P.jumpclips[index], P.anim!.CurrentClip);
    }

    [Fact]
    public void AStyleOutsideTheTableKeepsTheJumpReach()
    {
        P.ChangeJumpClip(3);
        // Five clips make 4 the last index, so 5 is refused and the reach of style 3 stays.
        P.ChangeJumpClip(5);
        Assert.Equal((20f, 5f, 1.8f), (P.JumpDis, P.JumpHeight, P.JumpTime));
    }
}
