/*
 * Checks the player's movement step as numbers: distance per second, fall and rise rates, heights
 * at rest and the animation state that goes with them. Most tests place the player, give a stick
 * push through UpdateMove and then call StepMotion themselves, so the frame length and the water
 * are exact inputs and no world frame runs in between. Position picks the surroundings: near the
 * origin there is shore ground, and Offshore leaves only what the given water supplies. The ride
 * tests also depend on LastJetTime, which must be set before the first step in water.
 */
using System.Numerics;
using FishShore.Engine;
using Water = FishShore.Game.Player.Water;

namespace FishShore.Game.Tests.Players;

/// <summary>Speeds, gravity, the ground band and buoyancy, with the sea's swimming height at -1.</summary>
public sealed class MovementTests : IDisposable
{
    private const float SwimHeight = -1f;
    private static readonly Water Sea = new(y => y < SwimHeight, SwimHeight);
    /// <summary>
    /// The predicate refuses all heights, so with this water an offshore player has neither sea nor
    /// ground beneath it.
    /// </summary>
    private static readonly Water Dry = new(_ => false, SwimHeight);
    private readonly PlayerWorld world = new();

    private FishShore.Game.Player P => world.Player;

    public void Dispose() => world.Dispose();

    private void Steps(int frames, float dt, Water water)
    {
        for (var i = 0; i < frames; i++) P.StepMotion(dt, water);
    }

    /// <summary>Far from the shore ground: open sea, or open air when the water is dry.</summary>
    private void Offshore(float y) => P.Transform.Position = new Vector3(500f, y, 0f);

    /// <summary>
    /// Pairs of speed level and expected units per second: each level adds a tenth of 6.4, so level
    /// 5 gives 6.4 * 1.5 = 9.6.
    /// </summary>
    public static TheoryData<int, float> LandSpeeds => new() { { 0, 6.4f }, { 1, 7.04f }, { 5, 9.6f } };

    [Theory]
    [MemberData(nameof(LandSpeeds))]
    public void OnLandTheRimRunsAtSixPointFourTimesTheSpeedLevel(int speedLev, float perSecond)
    {
        LocalDataManager.Ins.SpeedLev = speedLev;
        P.Transform.Position = new Vector3(0f, 0f, 0f);
        P.UpdateMove(new Vector3(64f, 0f, 0f), true);
        // Sixty steps of a sixtieth make one second, so the x reached from 0 is the speed itself.
        Steps(60, 1f / 60f, Sea);

        Assert.Equal(perSecond, P.Transform.Position.X, 2);
        Assert.Equal(AnimState.Running, P.NowAnimState);
        Assert.Equal(6.4f * (1f + 0.1f * speedLev), perSecond, 3);
    }

    [Fact]
    public void ALighterPushWalksProportionallySlower()
    {
        P.Transform.Position = Vector3.Zero;
        P.UpdateMove(new Vector3(0f, 32f, 0f), false);
        Steps(60, 1f / 60f, Sea);
        // A push of 32 is half of the full 64, and 3.52 is half of the 7.04 that level 1 runs at.
        Assert.Equal(3.52f, P.Transform.Position.Z, 2);
        Assert.Equal(AnimState.Walking, P.NowAnimState);
    }

    public static TheoryData<AnimState, float> SeaSpeeds => new() { { AnimState.None, 5.12f }, { AnimState.Boat, 7.68f } };

    [Theory]
    [MemberData(nameof(SeaSpeeds))]
    public void SwimmingAndRidingSpeeds(AnimState ride, float perSecond)
    {
        // An old jet time keeps entry into the water from choosing the jet ski, which would spoil
        // the plain swimming case.
        P.LastJetTime = FishShore.Game.Player.NowTick - 1000;
        if (ride != AnimState.None) DataChangeBroadcast.Ins.RaiseEvent((int)ride);
        Offshore(SwimHeight - 0.2f);
        P.UpdateMove(new Vector3(-64f, 0f, 0f), true);
        // Two steps first let the player take up its water state, so the measured second holds a
        // single speed.
        Steps(2, 1f / 60f, Sea);
        var start = P.Transform.Position.X;
        Steps(60, 1f / 60f, Sea);

        Assert.Equal(-perSecond, P.Transform.Position.X - start, 2);
        Assert.True(P.iswater);
        Assert.Equal(ride == AnimState.None ? AnimState.Swim : ride, P.NowAnimState);
    }

    [Fact]
    public void StandingStillAnnouncesIdleOnLandAndSwimIdleOrTheJetInWater()
    {
        P.LastJetTime = FishShore.Game.Player.NowTick - 1000;
        P.Transform.Position = Vector3.Zero;
        Steps(1, 1f / 60f, Sea);
        Assert.Equal(AnimState.Idle, P.NowAnimState);

        Offshore(SwimHeight - 0.2f);
        Steps(1, 1f / 60f, Sea);
        Assert.Equal(AnimState.SwimIdle, P.NowAnimState);

        // The place stays the same and just the jet time becomes recent, which alone turns
        // SwimIdle into the jet ride, recorded as isInBoat 2.
        P.LastJetTime = FishShore.Game.Player.NowTick;
        Steps(1, 1f / 60f, Sea);
        Assert.Equal(AnimState.Jet, P.NowAnimState);
        Assert.Equal(2, P.isInBoat);
    }

    [Fact]
    public void TheSunglassesPoseHoldsWhileStandingOnLand()
    {
        P.Transform.Position = Vector3.Zero;
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.SunGlass);
        Steps(10, 1f / 60f, Sea);
        Assert.Equal(AnimState.SunGlass, P.NowAnimState);
    }

    [Fact]
    public void AFallAcceleratesAtFortyTimesTheSpeedAndLandsWithIdle()
    {
        P.Transform.Position = new Vector3(0f, 6f, 0f);
        Steps(1, 1f / 60f, Sea);
        Assert.Equal(AnimState.Fall, P.NowAnimState);
        Assert.False(P.isGrounded);

        Steps(29, 1f / 60f, Sea);
        // The first step and these 29 make half a second, so a gain of 400 per second leaves
        // direcDown at -200, with the player still in the air.
        Assert.Equal(-400f * 30f / 60f, P.direcDown.Y, 2);
        Steps(60, 1f / 60f, Sea);

        Assert.Equal(AnimState.Idle, P.NowAnimState);
        Assert.True(P.isGrounded);
        Assert.Equal(0f, P.direcDown.Y);
        Assert.InRange(P.Transform.Position.Y, -0.05f, 0.05f);
    }

    /// <summary>
    /// The columns are grounded before, height above the ground, and grounded after. At 0.15 the
    /// earlier answer is kept, 0.1 or less grounds a player in the air, and 0.25 releases one that
    /// stood.
    /// </summary>
    public static TheoryData<bool, float, bool> Band => new()
    {
        { true, 0.15f, true },
        { false, 0.15f, false },
        { true, 0.25f, false },
        { false, 0.05f, true },
        { false, 0.1f, true },
    };

    [Theory]
    [MemberData(nameof(Band))]
    public void TheGroundBandKeepsWhatTheFeetHad(bool grounded, float above, bool expected)
    {
        P.roleboyctrl!.Enabled = false;
        P.Transform.Position = new Vector3(0f, above, 0f);
        P.isGrounded = grounded;
        // The tiny step limits what gravity can add to direcDown to 400 * 0.0001 = 0.04, so the
        // height under test decides the result.
        Steps(1, 1e-4f, Sea);
        Assert.Equal(expected, P.isGrounded);
    }

    [Fact]
    public void WithNoGroundBelowThePlayerCountsAsGroundedAndStays()
    {
        Offshore(10f);
        Steps(30, 1f / 60f, Dry);
        Assert.True(P.isGrounded);
        Assert.Equal(10f, P.Transform.Position.Y);
    }

    /// <summary>
    /// The two long frames show that the rise stops at its limit even when one step could carry the
    /// player far past it.
    /// </summary>
    public static TheoryData<float> RiseSteps => new() { 1f / 60f, 0.25f, 2f };

    [Theory]
    [MemberData(nameof(RiseSteps))]
    public void UnderWaterThePlayerRisesEverFasterAndStopsAtTheBandWithoutOvershoot(float dt)
    {
        Offshore(-8f);
        P.StepMotion(dt, Sea);
        var first = P.direcDown.Y;
        // The rise gains 20 per second from rest, so a step of 0.25 gives 5.
        Assert.Equal(dt * 20f, first, 4);
        var highest = float.MinValue;
        // The && binds tighter than the ||, so at least three steps run, then more until the rise
        // has stopped, with 600 as the cap that ends a run that does not settle.
        for (var i = 0; i < 600 && P.direcDown.Y != 0f || i < 3; i++)
        {
            P.StepMotion(dt, Sea);
            highest = MathF.Max(highest, P.Transform.Position.Y);
        }
        Steps(5, dt, Sea);

        // The resting height is half a unit under the swimming height, -1.5, and the extra steps
        // before this show that it stays there.
        Assert.Equal(SwimHeight - 0.5f, P.Transform.Position.Y, 4);
        Assert.True(highest <= SwimHeight - 0.5f + 1e-4f);
        Assert.Equal(0f, P.direcDown.Y);
    }

    [Fact]
    public void LongFramesTurnStraightOntoTheMoveWithoutSwingingPast()
    {
        P.Transform.Position = Vector3.Zero;
        P.UpdateMove(new Vector3(64f, 0f, 0f), true);
        // At half a second per frame an uncapped turn would swing past +X; the forward vector must
        // end exactly on it.
        Steps(3, 0.5f, Sea);
        Assert.Equal(1f, P.Transform.Forward.X, 4);
    }

    [Fact]
    public void JoystickMovesAreNotTakenDuringADeepDiveOrAnAutoWalk()
    {
        P.UpdateMove(new Vector3(10f, 20f, 0f), false);
        P.StartDeepDive();
        P.UpdateMove(new Vector3(64f, 0f, 0f), true);
        // The stored move is still the first push, with the stick's (10, 20, 0) laid flat as (10,
        // 0, 20).
        Assert.Equal(new Vector3(10f, 0f, 20f), P.MoveDirec);

        // The dive has to be over here, so that the second refusal comes from isAutoWalk alone.
        world.Run(2.1);
        P.isAutoWalk = true;
        P.UpdateMove(new Vector3(0f, 64f, 0f), true);
        Assert.Equal(new Vector3(10f, 0f, 20f), P.MoveDirec);
    }
}
