/*
 * Checks where the HUD's guide finger stands, whether it follows its target and how it bobs. The
 * tests call the HUD's ShowFinger and ShowFingerWithTransform or GuideManager's ShowFingerGuide,
 * then read the finger's parent, local position and tween. Following takes effect on a later
 * frame, so the tests compare positions before and after running frames.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Panels;

/// <summary>The HUD's guide finger placed over widgets and world objects, following them or not.</summary>
public sealed class GuideFingerTests : IDisposable
{
    private readonly HudFixture f = new();

    public void Dispose() => f.Dispose();

    private Transform Finger => f.Hud.mview!.Image_GuideFingerParent!.Transform;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Over_a_node_the_finger_starts_at_the_offset_and_a_followed_one_drops_it_on_the_next_frame(bool follow)
    {
        var target = f.Hud.mview!.BT_Set!.Transform;
        var offset = new Vector2(100f, 50f);
        f.Hud.ShowFingerWithTransform(target, offset, Vector3.Zero, follow);
        // Read before any frame runs, while the offset is still part of the position.
        var shown = Finger.LocalPosition;
        Assert.Same(f.Hud.Transform, Finger.Parent);
        Assert.True(Finger.GameObject.ActiveSelf);
        f.Frames(1);
        // Following places the finger on the target itself, which takes (100, 50) off the first
        // position; an unfollowed finger stays put.
        var expected = follow ? shown - new Vector3(offset, 0f) : shown;
        Assert.True(Vector3.Distance(expected, Finger.LocalPosition) < 0.01f, $"the finger stands at {Finger.LocalPosition}, not {expected}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tutorials_finger_at_a_position_stands_30_below_it_on_the_hud(bool follow)
    {
        // Leaves the finger parented to a button first, so the parent check below proves that the
        // next call moves it back to the HUD root.
        f.Hud.ShowFinger(f.Hud.mview!.BT_Set!.Transform, false);
        // ShowFingerGuide takes a world position, so the HUD-local point (200, 120) is converted;
        // 30 below it is (200, 90).
        var at = f.Hud.Transform.TransformPoint(new Vector3(200f, 120f, 0f));
        GuideManager.Ins.ShowFingerGuide(at, follow);
        Assert.Same(f.Hud.Transform, Finger.Parent);
        Assert.True(Finger.GameObject.ActiveSelf);
        Assert.True(Vector3.Distance(new Vector3(200f, 90f, 0f), Finger.LocalPosition) < 0.01f, "the finger stands at " + Finger.LocalPosition);
        Assert.Equal(follow, f.Hud.needFollow);
    }

    [Fact]
    public void A_node_under_the_canvas_is_projected_with_the_ui_camera_and_a_world_object_with_the_main_camera()
    {
        f.Hud.ShowFingerWithTransform(f.Hud.mview!.BT_Set!.Transform, Vector2.Zero, Vector3.Zero, false);
        Assert.True(f.Hud.uiTarget);
        var crate = new GameObject("crate").Transform;
        f.Hud.ShowFingerWithTransform(crate, Vector2.Zero, Vector3.Zero, false);
        Assert.False(f.Hud.uiTarget);
    }

    [Fact]
    public void A_zero_track_keeps_the_bob_the_finger_had_and_another_track_bobs_towards_it()
    {
        // Looks the tween up on each call, so every assertion sees its current end point.
        var bob = () => f.Hud.mview!.Image_GuideFinger!.GetComponent<TweenPosition>()!.to;
        f.Hud.ShowFinger(f.Hud.mview!.BT_Set!.Transform, false);
        Assert.Equal(new Vector3(0f, -20f, 0f), bob());
        f.Hud.ShowFingerWithTransform(f.Hud.mview.BT_Cup!.Transform, Vector2.Zero, Vector3.Zero, false);
        Assert.Equal(new Vector3(0f, -20f, 0f), bob());
        f.Hud.ShowFingerWithTransform(f.Hud.mview.BT_Cup.Transform, Vector2.Zero, new Vector3(0f, 10f, 0f), false);
        Assert.Equal(new Vector3(0f, 10f, 0f), bob());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_followed_world_object_is_tracked_as_it_moves(bool follow)
    {
        var crate = new GameObject("crate").Transform;
        f.Hud.ShowFingerWithTransform(crate, Vector2.Zero, Vector3.Zero, follow);
        // Lets a followed finger settle on the crate before the baseline is taken.
        f.Frames(1);
        var before = Finger.LocalPosition;
        crate.Position += new Vector3(3f, 0f, 0f);
        f.Frames(1);
        Assert.Equal(follow, Vector3.Distance(before, Finger.LocalPosition) > 1f);
    }
}
