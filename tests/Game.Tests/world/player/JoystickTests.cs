/*
 * Checks how mouse and key input become movement reports from the floating stick, and how a tap
 * button tells a tap from a drag. The constructor builds a canvas, a full-size holder, a ring
 * carrying JoyMove and a knob, then makes the stick the touch router's base. ScriptedInput queues
 * events at times on the world's clock, and Run plays them. Reports from MoveUpdateCb collect in a
 * list whose last entry is the current movement. A few tests call the touch methods directly and
 * need no clock.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.Players;

/// <summary>The floating joystick and the touch router, driven by the mouse as the touch, and by the keys.</summary>
public sealed class JoystickTests : IDisposable
{
    private readonly TestWorld world = new(1.0 / 60.0);
    private readonly ScriptedInput input = new();
    private readonly JoyMove stick;
    private readonly List<(Vector3 Move, bool Max)> reports = new();
    private int firstTouches;

    public JoystickTests()
    {
        world.World.Services.InputSource = input;
        GameConst.GlobalObj = new GameObject("GlobalObj");
        var canvas = UiObjects.Create<Canvas>("Canvas");
        var holder = UiObjects.Create<RectTransform>("Image_center", canvas.Transform);
        // Anchors at the corners with no size delta make the holder fill the canvas.
        holder.AnchorMin = Vector2.Zero;
        holder.AnchorMax = Vector2.One;
        holder.SizeDelta = Vector2.Zero;
        var ring = UiObjects.Create<RectTransform>("Stick", holder);
        UiObjects.Create<RectTransform>("Knob", ring);
        stick = ring.GameObject.AddComponent<JoyMove>();
        // Init comes before the callbacks are attached and before the router is given the stick,
        // so input reaches a stick that is ready.
        stick.Init();
        stick.MoveUpdateCb = (move, max) => reports.Add((move, max));
        stick.FirstTouchCB = () => firstTouches++;
        TouchManager.Ins!.InitData();
        TouchManager.Ins.baseJ = stick;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The rim is at 64 and counts as running, while 63.9 still walks. A longer drag keeps its
    /// direction: (-60, -80) has length 100 and is cut to (-38.4, -51.2).
    /// </summary>
    public static TheoryData<float, float, float, bool> Drags => new()
    {
        { 30f, 0f, 30f, false },
        { 0f, 100f, 64f, true },
        { -60f, -80f, 64f, true },
        { 64f, 0f, 64f, true },
        { 0f, 63.9f, 63.9f, false },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void ADragWalksInsideTheRimAndRunsAtIt(float dx, float dy, float length, bool running)
    {
        var down = new Vector2(400f, 300f);
        input.MouseDown(0.02, down).MouseMove(0.1, down + new Vector2(dx, dy));
        world.Run(0.2);

        var (move, max) = reports[^1];
        Assert.Equal(length, move.Length(), 3);
        Assert.Equal(running, max);
        var direction = Vector2.Normalize(new Vector2(dx, dy));
        Assert.Equal(direction.X, move.X / move.Length(), 3);
        Assert.Equal(direction.Y, move.Y / move.Length(), 3);
        // The knob is drawn exactly where the report says, so the two must not be limited
        // separately.
        Assert.Equal(move, stick.mTouch!.LocalPosition);
    }

    [Fact]
    public void TheStickJumpsUnderTheFingerReportsEachFrameAndParksAtRelease()
    {
        input.MouseDown(0.02, new Vector2(200f, 150f));
        world.Run(0.1);

        // Screen positions count from a corner and local ones from the centre of the 1280 by 720
        // screen, so (200, 150) becomes (-440, -210).
        Assert.Equal(new Vector3(200f - 640f, 150f - 360f, 0f), stick.Transform.LocalPosition);
        Assert.True(reports.Count >= 4);
        Assert.All(reports, r => Assert.Equal(Vector3.Zero, r.Move));

        input.MouseUp(0.15, new Vector2(200f, 150f));
        world.Run(0.1);
        var count = reports.Count;
        // Release sends a last zero report and then silence, so a listener must stop on that one
        // report.
        world.Run(0.1);

        // The stick is parked far below the screen and stays active, ready to jump to the next
        // touch.
        Assert.Equal(new Vector3(0f, -9000f, 0f), stick.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, reports[^1].Move);
        Assert.Equal(count, reports.Count);
        Assert.Equal(1, firstTouches);
    }

    [Fact]
    public void AMoveExactlyAtTheTouchPointReportsZeroAndKeepsRunning()
    {
        stick.onTouchBegan(new Vector2(300f, 300f));
        stick.onTouchMove(new Vector2(300f, 300f));

        // A zero offset has no direction to normalise, so the result must be a plain zero vector.
        Assert.Equal(Vector3.Zero, stick.movedic);
        Assert.True(stick.isMaxSpeed);
    }

    [Fact]
    public void APressOnAnotherUiObjectNeverReachesTheStick()
    {
        // Made as a child of the canvas after the holder, the button lies on top of it and takes
        // the press.
        var button = UiObjects.Create<Image>("Button", stick.Transform.Parent!.Parent);
        button.RectTransform.SizeDelta = new Vector2(100f, 100f);
        // The drag ends 60 pixels from the button's centre, outside its half width of 50, yet the
        // stick stays untouched because the press decides who owns the touch.
        input.MouseDown(0.02, new Vector2(640f, 360f)).MouseMove(0.1, new Vector2(700f, 360f));
        world.Run(0.2);

        Assert.Empty(reports);
        Assert.False(stick.istouch);
    }

    /// <summary>
    /// Arrows and letters can be mixed. Two directions share the rim instead of adding up: 64 /
    /// sqrt(2) = 45.2548 on each axis.
    /// </summary>
    public static TheoryData<Key[], float, float> KeyPushes => new()
    {
        { [Key.Right], 64f, 0f },
        { [Key.A], -64f, 0f },
        { [Key.Up, Key.D], 45.2548f, 45.2548f },
        { [Key.S], 0f, -64f },
    };

    [Theory]
    [MemberData(nameof(KeyPushes))]
    public void KeysPushTheKnobToItsRimAndLettingGoStops(Key[] keys, float x, float y)
    {
        foreach (var key in keys) input.KeyDown(0.02, key);
        world.Run(0.1);

        var (move, max) = reports[^1];
        Assert.Equal(x, move.X, 3);
        Assert.Equal(y, move.Y, 3);
        Assert.True(max);

        foreach (var key in keys) input.KeyUp(0.15, key);
        world.Run(0.1);
        var count = reports.Count;
        world.Run(0.1);
        Assert.Equal((Vector3.Zero, false), reports[^1]);
        Assert.Equal(count, reports.Count);
        Assert.Equal(1, firstTouches);
    }

    [Fact]
    public void TheFirstUseRunsOnceWhetherAKeyOrAFingerComesFirst()
    {
        // Two key presses and one mouse press follow each other, and the first-use callback may
        // run only for the first of the three.
        input.KeyDown(0.02, Key.W).KeyUp(0.1, Key.W).KeyDown(0.2, Key.W).KeyUp(0.3, Key.W);
        world.Run(0.4);
        Assert.Equal(1, firstTouches);

        input.MouseDown(0.45, new Vector2(400f, 300f)).MouseUp(0.5, new Vector2(400f, 300f));
        world.Run(0.2);
        Assert.Equal(1, firstTouches);
    }

    [Fact]
    public void AHiddenStickTakesTouchesButReportsNothingUntilShown()
    {
        stick.GameObject.SetActive(false);
        input.MouseDown(0.02, new Vector2(400f, 300f)).MouseMove(0.05, new Vector2(430f, 300f));
        world.Run(0.1);
        // The router still hands touches to an inactive stick, so the drag made while it was
        // hidden counts as soon as it is shown: 430 - 400 = 30.
        Assert.True(stick.istouch);
        var count = reports.Count;

        stick.GameObject.SetActive(true);
        world.Run(0.05);
        Assert.True(reports.Count > count);
        Assert.Equal(30f, reports[^1].Move.Length(), 3);
    }

    /// <summary>Controls taken and given back (a camera cut) with a movement key held across the cut or pressed during it.</summary>
    public static TheoryData<double> KeyHeldThroughACut => new() { 0.02, 0.15 };

    [Theory]
    [MemberData(nameof(KeyHeldThroughACut))]
    public void AKeyStillHeldWhenTheControlsReturnActsAsAFreshPress(double pressedAt)
    {
        input.KeyDown(pressedAt, Key.Right);
        world.Run(0.1);
        stick.GameObject.SetActive(false);
        // Ending the touch by hand sends the zero report. Without it the player would keep the
        // last movement, and in the 0.15 row there would be no report to read.
        stick.onTouchEnd(Vector2.Zero);
        world.Run(0.2);
        Assert.Equal(Vector3.Zero, reports[^1].Move);

        // No new key event comes after this, so the movement must be taken from the key still
        // being down.
        stick.GameObject.SetActive(true);
        world.Run(0.1);

        Assert.Equal(new Vector3(64f, 0f, 0f), reports[^1].Move);
        Assert.True(reports[^1].Max);
    }

    /// <summary>
    /// The limit itself is excluded: a finger that moved exactly 10 pixels is a drag.
    /// </summary>
    public static TheoryData<float, bool> Taps => new() { { 9.99f, true }, { 10f, false } };

    [Theory]
    [MemberData(nameof(Taps))]
    public void ATapButtonFiresWithinTenPixels(float moved, bool fires)
    {
        var button = new GameObject("tap").AddComponent<JoyClick>();
        var clicks = 0;
        button.AddClickListener(() => clicks++);
        button.onTouchBegan(new Vector2(100f, 100f));
        button.onTouchEnd(new Vector2(100f + moved, 100f));
        Assert.Equal(fires ? 1 : 0, clicks);
    }
}
