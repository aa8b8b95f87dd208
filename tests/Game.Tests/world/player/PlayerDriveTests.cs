/*
 * Plays real mouse and key input against a built-up stick and checks how the player moves. Input
 * is queued with times, world.Run plays the frames, TouchManager passes touches to the stick, and
 * the stick's callback calls the player's UpdateMove. The constructor wires this chain in order:
 * level, canvas and stick first, then the callback, then the touch router. Distances have a
 * tolerance of a tenth because the input passes through several frames.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game.Tests.Players;

/// <summary>The whole desktop chain on a small level: mouse or keys, the touch router, the stick, the player's step.</summary>
public sealed class PlayerDriveTests : IDisposable
{
    private readonly PlayerWorld world = new();
    private readonly JoyMove stick;

    private FishShore.Game.Player P => world.Player;

    public PlayerDriveTests()
    {
        new GameObject("level").AddComponent<ShallowLevel>().Enter();
        var canvas = UiObjects.Create<Canvas>("Canvas");
        var holder = UiObjects.Create<RectTransform>("Image_center", canvas.Transform).Stretch();
        var ring = UiObjects.Create<RectTransform>("Stick", holder);
        // Ring and knob are both built before the stick's Init, which sets up the stick on this
        // tree.
        UiObjects.Create<RectTransform>("Knob", ring);
        stick = ring.GameObject.AddComponent<JoyMove>();
        stick.Init();
        // This is the link from stick to player; without it a drag would move the stick and leave
        // the player standing.
        stick.MoveUpdateCb = P.UpdateMove;
        TouchManager.Ins!.InitData();
        TouchManager.Ins.baseJ = stick;
        P.Transform.Position = Vector3.Zero;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void DraggingTheMouseRightRunsThePlayerAlongWorldX()
    {
        // The drag lasts from 0.1 to 1.1, one second of running, and the run goes on to 1.5 so the
        // player is idle when checked.
        world.Input.MouseDown(0.05, new Vector2(640f, 200f)).MouseMove(0.1, new Vector2(740f, 200f)).MouseUp(1.1, new Vector2(740f, 200f));
        world.Run(1.5);

        Assert.InRange(P.Transform.Position.X, 6.4f * 1.1f * 0.9f, 6.4f * 1.1f * 1.1f);
        Assert.InRange(P.Transform.Position.Z, -0.05f, 0.05f);
        Assert.Equal(AnimState.Idle, P.NowAnimState);
        Assert.True(P.Transform.Forward.X > 0.99f);
    }

    [Fact]
    public void TheUpArrowRunsThePlayerAlongWorldZUntilReleased()
    {
        world.Input.KeyDown(0.05, Key.Up).KeyUp(0.55, Key.Up);
        // This stops just before the release at 0.55, so the player is still running.
        world.Run(0.5);
        Assert.Equal(AnimState.Running, P.NowAnimState);
        world.Run(0.5);

        // The key is held for half a second at 7.04 per second, about 3.5 units.
        Assert.InRange(P.Transform.Position.Z, 3.5f * 0.9f, 3.5f * 1.1f);
        Assert.Equal(AnimState.Idle, P.NowAnimState);
    }

    [Fact]
    public void SwitchingTheControlsOffParksTheStickAndStopsThePlayer()
    {
        world.Input.MouseDown(0.05, new Vector2(640f, 200f)).MouseMove(0.1, new Vector2(640f, 300f));
        world.Run(0.3);
        Assert.Equal(AnimState.Running, P.NowAnimState);

        // The mouse button is still down, so the stop can come from the switch alone.
        P.EnableAllController(false);
        world.Run(0.2);
        var at = P.Transform.Position;
        world.Run(0.3);

        Assert.False(stick.GameObject.ActiveSelf);
        Assert.False(stick.istouch);
        Assert.Equal(Vector3.Zero, P.MoveDirec);
        Assert.Equal(at, P.Transform.Position);
    }

    [Fact]
    public void WalkingOffTheShoreIntoTheSeaSwims()
    {
        var seabed = new GameObject("Seabed");
        seabed.Transform.Position = new Vector3(0f, -6f, 200f);
        seabed.Transform.LocalScale = new Vector3(200f, 1f, 199f);
        seabed.AddComponent<BoxCollider>();
        P.Transform.Position = new Vector3(0f, 0f, 98f);
        // The key is not released, so the player covers the 2 units to the shore's end at z 100
        // and keeps swimming.
        world.Input.KeyDown(0.05, Key.W);
        world.Run(2);

        Assert.True(P.iswater);
        Assert.Equal(AnimState.Swim, P.NowAnimState);
        Assert.True(P.RW_trail!.ActiveSelf);
        Assert.InRange(P.Transform.Position.Y, -5f, 0f);
    }

    /// <summary>A level whose water lies below y 0, the swimming height this fixture's main level lacks.</summary>
    private sealed class ShallowLevel : LevelManagerBase
    {
        public void Enter() => Init(this);

        /// <summary>
        /// Height 0 itself is dry, so a player standing on the shore is not taken for a swimmer.
        /// </summary>
        public override bool isInWater(float y) => y < 0f;
    }
}
