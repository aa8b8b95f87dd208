/*
 * Feeds chosen touches, mouse state and keys to the input manager frame by frame and checks its
 * answers on taps, moves, pinches and zoom keys; a last test covers ray picking. The constructor
 * installs Feed as the input source and then initialises the manager. Frame replaces the touches
 * and steps once, so the questions that follow concern that frame. The input tests set useTouch
 * first, to choose between touch and desktop input.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.UI;

/// <summary>Touch and mouse questions of the input manager, fed frame by frame, and ray picking.</summary>
public sealed class InputManagerTests : IDisposable
{
    private readonly TestWorld t = new();
    private readonly Feed feed = new();
    private readonly InputManager input;

    public InputManagerTests()
    {
        t.World.Services.InputSource = feed;
        input = new GameObject("GlobalObj").AddComponent<InputManager>();
        input.InitData();
    }

    public void Dispose() => t.Dispose();

    /// <summary>Plays the given touches (or mouse) in the next frame.</summary>
    private sealed class Feed : IInputSource
    {
        public Touch[] Touches { get; set; } = [];

        public bool Mouse { get; set; }

        public Vector2 MouseAt { get; set; }

        public HashSet<Key> Keys { get; } = new();

        /// <summary>
        /// Reports whatever the feed holds at each poll, so a touch, button or key stays as it is
        /// over later frames until a test changes it.
        /// </summary>
        public void Poll(InputState state, GameTime time)
        {
            foreach (var touch in Touches) state.AddTouch(touch);
            state.SetMouseButton(0, Mouse);
            state.MousePosition = MouseAt;
            // Writes the up state as well as the down state, so a key taken out of the set reads
            // as released.
            foreach (var key in Enum.GetValues<Key>()) state.SetKey(key, Keys.Contains(key));
        }
    }

    private void Frame(params Touch[] touches)
    {
        feed.Touches = touches;
        t.Host.StepFrame();
    }

    /// <summary>
    /// The third argument is zero for each touch, so movement shows only in the position and the
    /// phase.
    /// </summary>
    private static Touch T(int id, float x, float y, TouchPhase phase) => new(id, new Vector2(x, y), Vector2.Zero, phase);

    [Fact]
    public void A_single_tap_begins_then_ends_without_moving()
    {
        input.useTouch = true;
        Frame(T(0, 100, 50, TouchPhase.Began));
        Assert.True(input.isTouchBegin());
        Assert.Equal(new Vector3(100, 50, 0), input.TouchStart);
        Assert.Equal(new Vector3(100, 50, 0), input.GetTouchPos());
        Frame(T(0, 100, 50, TouchPhase.Stationary));
        Assert.False(input.isTouchMoved());
        // Lifts two units away from the start, which tells TouchEnd, taken from the final
        // position, apart from TouchStart.
        Frame(T(0, 102, 50, TouchPhase.Ended));
        Assert.True(input.isTouchEnd());
        Assert.Equal(new Vector3(102, 50, 0), input.TouchEnd);
    }

    [Fact]
    public void Two_fingers_answer_no_begin_end_or_position_but_still_move()
    {
        input.useTouch = true;
        Frame(T(0, 10, 10, TouchPhase.Began), T(1, 90, 10, TouchPhase.Began));
        Assert.False(input.isTouchBegin());
        // With two fingers down the single-touch position is refused and reads as zero, although
        // the first finger is at (10, 10).
        Assert.Equal(Vector3.Zero, input.GetTouchPos());
        Frame(T(0, 20, 10, TouchPhase.Moved), T(1, 90, 10, TouchPhase.Stationary));
        Assert.True(input.isTouchMoved());
        Assert.Equal(new Vector3(20, 10, 0), input.TouchPos);
        Assert.Equal(new Vector3(90, 10, 0), input.GetTouchPos2());
    }

    /// <summary>
    /// The fingers start 200 apart. A spread of 40 gives 40 * 5 = 200 and one of -30 gives -150;
    /// 1000 would give 5000 and is cut to 3000.
    /// </summary>
    [Theory]
    [InlineData(40f, 200f)]
    [InlineData(-30f, -150f)]
    [InlineData(1000f, 3000f)]
    public void A_pinch_gives_five_times_the_change_of_distance_within_bounds(float spread, float expected)
    {
        input.useTouch = true;
        Frame(T(0, 100, 100, TouchPhase.Began), T(1, 300, 100, TouchPhase.Began));
        // The first frame of a pinch has no earlier distance to compare with, so the rate is zero.
        Assert.Equal(0f, input.GetScaleRate());
        Frame(T(0, 100, 100, TouchPhase.Stationary), T(1, 300 + spread, 100, TouchPhase.Moved));
        Assert.Equal(expected, input.GetScaleRate());
        // The fingers are still spread but no longer moving; zero here shows that the rate is
        // measured from the previous frame, not from the start of the pinch.
        Frame(T(0, 100, 100, TouchPhase.Stationary), T(1, 300 + spread, 100, TouchPhase.Stationary));
        Assert.Equal(0f, input.GetScaleRate());
    }

    [Fact]
    public void Moves_stop_when_touch_moving_is_off_and_the_speeds_keep_their_values()
    {
        input.useTouch = false;
        feed.Mouse = true;
        feed.MouseAt = new Vector2(10, 10);
        t.Host.StepFrame();
        feed.MouseAt = new Vector2(30, 10);
        t.Host.StepFrame();
        Assert.True(input.isTouchMoved());
        Assert.Equal(10f, input.mSpeed, 3);
        // No frame runs after the switch, so the input is unchanged and the switch alone turns the
        // answer to false; mSpeed is left at its last value.
        input.CanTouchMove = false;
        Assert.False(input.isTouchMoved());
        Assert.Equal(10f, input.mSpeed, 3);
    }

    [Theory]
    [InlineData(Key.Q, -70f)]
    [InlineData(Key.E, 70f)]
    [InlineData(Key.None, 0f)]
    public void On_the_desktop_q_and_e_zoom(Key key, float rate)
    {
        input.useTouch = false;
        feed.Keys.Add(key);
        t.Host.StepFrame();
        Assert.Equal(rate, input.GetScaleRate());
    }

    [Fact]
    public void Picking_through_empty_sky_gives_nothing_and_hits_share_one_record()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var rays = RayManager.Ins;
        Assert.Null(rays.GetRayHit(camera, new Vector3(640, 360, 0)));
        var box = new GameObject("crate").AddComponent<BoxCollider>();
        var other = new GameObject("rock").AddComponent<SphereCollider>();
        other.Transform.Position = new Vector3(0, 0, 20);
        t.Host.StepFrame();
        // The ray runs along the Z axis and meets the crate before the rock behind it. The crate
        // is one unit deep around the origin, so its near face is at -0.5.
        var first = rays.GetRayHit(camera, new Vector3(640, 360, 0));
        Assert.Same(box, first!.collider);
        Assert.Equal(-0.5f, first.point.Z, 3);
        // Starts at 15, beyond the crate, and so reaches the rock at 20. The result is the same
        // object as the first one, now overwritten: a caller must read or copy a hit before asking
        // again.
        var second = rays.GetRayLinecast(new Vector3(0, 0, 15), new Vector3(0, 0, 30));
        Assert.Same(first, second);
        Assert.Same(other, first.collider);
        Assert.Null(rays.GetRayLinecast(new Vector3(0, 5, 0), new Vector3(0, 5, 30)));
    }
}
