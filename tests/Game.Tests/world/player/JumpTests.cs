/*
 * Drives the player's two ways of leaping into the sea and checks when a jump starts, where it
 * ends and what a wall does to it. HighJump starts a jump directly, OnContactEnter starts one by
 * touching a named object, and world.Run then plays the time it takes. The edge jump instead arms
 * on contact and is decided by the next StepMotion call. The constructor must lay the seabed and
 * clear the recent jet ski time before any test moves the player.
 */
using System.Numerics;
using FishShore.Engine;
using Water = FishShore.Game.Player.Water;

namespace FishShore.Game.Tests.Players;

/// <summary>The high jump from the shore and the automatic jump at an edge over the sea (the shore ends at z 100).</summary>
public sealed class JumpTests : IDisposable
{
    private const float SwimHeight = -1f;
    /// <summary>
    /// Handed straight to StepMotion by the edge test, which does not go through the world's
    /// frames; a height counts as water when it is strictly below -1.
    /// </summary>
    private static readonly Water Sea = new(y => y < SwimHeight, SwimHeight);
    private readonly PlayerWorld world = new();

    private FishShore.Game.Player P => world.Player;

    public JumpTests()
    {
        var seabed = new GameObject("Seabed");
        seabed.Transform.Position = new Vector3(0f, -6f, 200f);
        seabed.Transform.LocalScale = new Vector3(200f, 1f, 199f);
        seabed.AddComponent<BoxCollider>();
        // A jet time 1000 ticks in the past keeps the player from counting as a jet ski rider; the
        // edge test sets it to now for its riding case.
        P.LastJetTime = FishShore.Game.Player.NowTick - 1000;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheHighJumpFliesItsStylesReachAndLandsInTheWater()
    {
        P.ChangeJumpClip(1);
        P.Transform.Position = new Vector3(0f, 0f, 95f);
        P.HighJump(Vector3.UnitZ, SwimHeight);
        Assert.True(P.isJumping);
        Assert.Equal(AnimState.HighJump, P.NowAnimState);
        Assert.False(P.roleboyctrl!.Enabled);

        // Style 1 takes 1.6 seconds, so 0.8 looks at the middle of the flight and the further 0.9
        // ends just after the landing.
        world.Run(0.8);
        Assert.True(P.Transform.Position.Y > 0.5f, $"at {P.Transform.Position}");
        world.Run(0.9);

        Assert.False(P.isJumping);
        Assert.True(P.iswater);
        Assert.True(P.roleboyctrl.Enabled);
        // The style reaches 18, so 95 + 18 gives z 113, and the landing height is one below the
        // swimming height, -2.
        Assert.Equal(new Vector3(0f, SwimHeight - 1f, 113f), P.Transform.Position);
        Assert.Equal(Vector3.Zero, P.MoveDirec);
    }

    /// <summary>The diving board jumps only where the jump lands in the sea: crossing it inland from the water does not bury the player.</summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(-1f, false)]
    public void TheBoardJumpsTowardTheSeaButNotInland(float facing, bool jumps)
    {
        using var _ = PlayerWorld.InEmptyLevel();
        var level = LevelManager.Instance!;
        level.SwimHeight = SwimHeight;
        LevelManagerBase.Init(level);
        P.Transform.Position = new Vector3(0f, 0f, 95f);
        // Yaw 0 faces +Z, toward the sea; half a turn faces inland, where the same contact must
        // not start a jump.
        P.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(facing > 0 ? 0f : MathF.PI, 0f, 0f);
        P.OnContactEnter(new GameObject("HighJump"));

        Assert.Equal(jumps, P.isJumping);
        LevelManagerBase.Init(null);
    }

    /// <summary>
    /// The columns are moving, riding the jet ski, and whether a jump is expected.
    /// </summary>
    public static TheoryData<bool, bool, bool> AutoJumps => new()
    {
        { true, false, true },
        { false, false, false },
        { true, true, false },
    };

    [Theory]
    [MemberData(nameof(AutoJumps))]
    public void AtAnEdgeOverTheSeaRunningJumpsButStandingOrRidingTheJetSkiDoesNot(bool moving, bool jetRide, bool jumps)
    {
        if (jetRide) P.LastJetTime = FishShore.Game.Player.NowTick;
        P.Transform.Position = new Vector3(0f, 0f, 99.5f);
        P.Transform.Rotation = Quaternion.Identity;
        P.OnContactEnter(new GameObject("AJump"));
        // The stick's y becomes world z, so this push runs at the edge half a unit ahead.
        if (moving) P.UpdateMove(new Vector3(0f, 64f, 0f), true);
        P.StepMotion(1f / 60f, Sea);

        Assert.Equal(jumps, P.isJumping);
        // The contact leaves the check armed until a jump uses it up, so a refused jump still has
        // it set.
        Assert.Equal(!jumps, P.isCheckAJump);
    }

    [Fact]
    public void AJumpThatHitsAWallStopsAndStepsBack()
    {
        P.Transform.Position = new Vector3(0f, 0f, 90f);
        P.HighJump(Vector3.UnitZ, SwimHeight);
        world.Run(0.3);
        var stopped = P.Transform.Position;
        P.OnCollideCb(new GameObject("seawall"));
        Assert.False(P.isJumping);
        Assert.Equal(new Vector3(0f, -2f, 0f), P.direcDown);
        world.Run(0.1);
        // The player holds its z for the first 0.1 second after the hit; by 0.4 second it stands 2
        // further along +Z with its controller on again.
        Assert.Equal(stopped.Z, P.Transform.Position.Z, 3);
        world.Run(0.3);
        Assert.Equal(stopped.Z + 2f, P.Transform.Position.Z, 3);
        Assert.True(P.roleboyctrl!.Enabled);
    }

    [Fact]
    public void AWallOutsideAJumpChangesNothing()
    {
        P.OnCollideCb(new GameObject("wall"));
        Assert.Equal(Vector3.Zero, P.direcDown);
        Assert.False(P.isJumping);
    }
}
