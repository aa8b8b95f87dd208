/*
 * Places a target and a full-canvas mask, sends taps, holds and drags through UiDriver, and
 * compares two records: events, written by the target's handlers, and steps, counted by the
 * callback given to SetTarget. Under HollowMask the pointer hits the target itself, while under
 * HollowOutMask the tests aim at the mask, which hands taps on. The last test sends no input and
 * checks the mask's corners instead. Target must run before Mask, because the mask needs a target
 * and has to be the later sibling.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Engine.UI.Testing;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.UI.Widgets;

/// <summary>Tutorial masks over a target under the real pointer pipeline: what reaches the target, what the step sees.</summary>
public sealed class HollowMaskTests : IDisposable
{
    private readonly TestWorld t = new(0.02);
    private readonly UiDriver driver;
    private readonly Canvas canvas = UiObjects.Create<Canvas>("Canvas");
    private readonly List<string> events = new();
    private int steps;

    public HollowMaskTests() => driver = new UiDriver(t.Host);

    public void Dispose() => t.Dispose();

    private RectTransform Target(bool gameButton, Vector2 at)
    {
        var image = UiObjects.Create<Image>("Target", canvas.Transform);
        image.RectTransform.SizeDelta = new Vector2(160, 80);
        image.RectTransform.AnchoredPosition = at;
        // The game button reports press, lift and click apart, while the plain button reports only
        // the click; both kinds also record drags.
        if (gameButton)
        {
            var b = image.AddComponent<sbutton>();
            b.AddPressEvent(_ => events.Add("press"));
            b.AddLiftUpEvent(_ => events.Add("lift"));
            b.AddClickEvent(_ => events.Add("click"));
        }
        else image.AddComponent<Button>().OnClick.AddListener(() => events.Add("click"));
        var listener = EventTriggerListener.Get(image.GameObject);
        listener.onDrag = (_, _) => events.Add("drag");
        return image.RectTransform;
    }

    private T Mask<T>(RectTransform target) where T : HollowMaskBase, new()
    {
        var mask = UiObjects.Create<T>("Mask", canvas.Transform);
        // Anchors from zero to one with no size delta stretch the mask over the whole canvas.
        mask.RectTransform.AnchorMin = Vector2.Zero;
        mask.RectTransform.AnchorMax = Vector2.One;
        mask.RectTransform.SizeDelta = Vector2.Zero;
        mask.Color = new Color(0f, 0f, 0f, 0.6f);
        mask.SetTarget(target, () => steps++);
        // One frame runs with the target set before a test sends any input.
        t.Host.StepFrame();
        return mask;
    }

    [Fact]
    public void Hollow_mask_lets_the_target_take_taps_and_drags_and_runs_the_step_for_taps_outside()
    {
        var target = Target(gameButton: false, new Vector2(300, 0));
        Mask<HollowMask>(target);
        driver.Tap("Canvas/Target");
        driver.Drag("Canvas/Target", new Vector2(30, 0), steps: 3);
        // A drag can raise several events, so repeats are dropped before comparing.
        Assert.Equal(["click", "drag"], events.Distinct());
        Assert.Equal(0, steps);
        driver.Tap("Canvas/Mask");
        driver.Tap("Canvas/Mask");
        Assert.Equal(2, steps);
        // Still one click after a tap, a drag and two taps outside: neither the drag nor the
        // outside taps clicked the target.
        Assert.Single(events, "click");
    }

    /// <summary>
    /// Columns are the row's description, game button or not, hold in seconds, expected events, and
    /// steps after the first gesture.
    /// </summary>
    public static TheoryData<string, bool, double, string[], int> HollowOutTaps => new()
    {
        { "a tap on an ordinary button clicks it once, no submit", false, 0, ["click"], 1 },
        { "a tap on a game button presses, lifts and clicks", true, 0, ["press", "lift", "click"], 1 },
        { "a long press on a game button still lifts it but runs no step", true, 1.0, ["press", "lift"], 0 },
    };

    [Theory]
    [MemberData(nameof(HollowOutTaps))]
    public void Hollow_out_mask_hands_taps_in_the_hole_to_the_target(string gesture, bool gameButton, double hold, string[] expected, int expectedSteps)
    {
        Assert.NotEmpty(gesture);
        Mask<HollowOutMask>(Target(gameButton, Vector2.Zero));
        if (hold > 0) driver.Hold("Canvas/Mask", hold);
        else driver.Tap("Canvas/Mask");
        Assert.Equal(expected, events);
        Assert.Equal(expectedSteps, steps);
        events.Clear();
        driver.Tap("Canvas/Mask");
        Assert.Equal(gameButton ? ["press", "lift", "click"] : ["click"], events);
        // The total is 1 for every row. After a first tap the step has already run and the second
        // tap does not run it again (1 + 0); after a long press it runs only now (0 + 1).
        Assert.Equal(1, steps);
    }

    [Fact]
    public void Hollow_out_mask_swallows_everything_outside_the_hole_and_passes_no_drag()
    {
        // The target is 160 wide and centred on 300, so it spans 220 to 380 and the middle of the
        // mask lies outside the hole.
        var mask = Mask<HollowOutMask>(Target(gameButton: false, new Vector2(300, 0)));
        driver.Tap("Canvas/Mask");
        driver.Drag("Canvas/Mask", new Vector2(30, 0), steps: 3);
        Assert.Empty(events);
        Assert.Equal(0, steps);
        mask.SetTarget(canvas.Transform.Find("Target") as RectTransform, () => steps++);
        // Shifting the mask by 300 brings its middle over the target, so this drag starts inside
        // the hole; its 30 units stay within the half width of 80.
        mask.RectTransform.AnchoredPosition = new Vector2(300, 0);
        t.Host.StepFrame();
        driver.Drag("Canvas/Mask", new Vector2(30, 0), steps: 3);
        Assert.DoesNotContain("drag", events);
    }

    [Fact]
    public void The_mesh_frames_the_hole_and_follows_a_moving_target()
    {
        var target = Target(gameButton: false, new Vector2(100, 50));
        var mask = Mask<HollowOutMask>(target);
        var frame = UiObjects.Create<Image>("Frame", mask.Transform);
        mask.squareImage = frame.RectTransform;
        // Four outer and four hole corners make a ring of 8 triangles, hence 24 indices.
        Assert.Equal(8, mask.Mesh.Vertices.Count);
        Assert.Equal(24, mask.Mesh.Indices.Count);
        // Corners 4 and 6 are the hole's top left and bottom right. For a 160 by 80 target at
        // (100, 50) they are (100 - 80, 50 + 40) and (100 + 80, 50 - 40).
        Assert.Equal(new Vector3(20, 90, 0), mask.Mesh.Vertices[4].Position);
        Assert.Equal(new Vector3(180, 10, 0), mask.Mesh.Vertices[6].Position);

        target.AnchoredPosition = new Vector2(-100, 0);
        t.Host.StepFrame();
        Assert.Equal(new Vector3(-180, 40, 0), mask.Mesh.Vertices[4].Position);
        Assert.True(frame.GameObject.ActiveSelf);
        Assert.Equal(new Vector2(-100, 0), frame.RectTransform.AnchoredPosition);
        // The frame is 30 larger than the target on each axis: 160 + 30 and 80 + 30.
        Assert.Equal(new Vector2(190, 110), frame.RectTransform.SizeDelta);

        mask.SetTarget(null, null);
        // Without a target the mesh is a plain quad with no hole, and the frame is hidden.
        Assert.Equal(4, mask.Mesh.Vertices.Count);
        Assert.False(frame.GameObject.ActiveSelf);
    }
}
