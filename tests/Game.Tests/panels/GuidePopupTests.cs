/*
 * Exercises the step 19 popup that ctrl_Guide_main.Create puts on the world canvas for a boat. The
 * constructor must set GameConst.tworldcanvas before Popup is called, and Dispose clears that
 * static again. Calls that switch the player's controls are recorded in order in a list, which
 * shows whether the delayed switch-off happened.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game.Tests.Panels;

/// <summary>The first-boat popup of step 19 on the world canvas.</summary>
public sealed class GuidePopupTests : IDisposable
{
    private readonly HudFixture f = new();
    private readonly Transform boat;
    private readonly List<bool> controls = new();

    public GuidePopupTests()
    {
        var world = UiObjects.Create<Canvas>("worldcanvas");
        world.RenderMode = RenderMode.WorldSpace;
        GameConst.tworldcanvas = world.Transform;
        boat = new GameObject("Boat").Transform;
        boat.Position = new Vector3(4, 0, 2);
        f.Data.CurrentGuideId = 19;
    }

    public void Dispose()
    {
        GameConst.tworldcanvas = null;
        f.Dispose();
    }

    private ctrl_Guide_main Popup()
    {
        var popup = ctrl_Guide_main.Create(boat)!;
        // Replaces the real switch with the list's Add, so [false, true] reads as off, then on.
        popup.EnableControls = controls.Add;
        return popup;
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(1, 0)]
    public void Pressing_pays_two_gems_at_most_starts_step_20_and_removes_the_popup(int gems, int left)
    {
        f.Data.Gem = gems;
        var popup = Popup();
        // Forty frames take the popup past its half-second delay, so the controls are already off
        // before the tap.
        f.Frames(40);
        Assert.Equal([false], controls);
        f.Ui.Driver.Tap(popup.Transform.Path + "/BT_L");
        f.Frames(2);
        // The price is capped by what the player holds: 5 gems leave 3, while 1 gem leaves 0
        // rather than -1.
        Assert.Equal(left, f.Data.Gem);
        Assert.Equal(20, f.Data.CurrentGuideId);
        Assert.Equal([false, true], controls);
        Assert.False(popup.Exists());
    }

    [Fact]
    public void Entering_the_trigger_again_while_the_popup_stands_makes_no_second_one()
    {
        var first = Popup();
        Assert.Same(first, ctrl_Guide_main.Create(boat));
        Assert.Single(GameConst.tworldcanvas!.Children, c => c.Name.StartsWith("Pops_Guide", StringComparison.Ordinal));
    }

    [Fact]
    public void The_finger_on_the_button_bobs_half_a_world_unit_down_and_back()
    {
        var finger = Popup().mview!.Image_PopsMoveFinger!.Transform;
        var top = finger.Position;
        var farthest = 0f;
        // Samples each frame because the peak may fall between coarser checks; the last position
        // must then be clearly above the lowest one.
        for (var frame = 0; frame < 45; frame++)
        {
            f.Frames(1);
            farthest = MathF.Max(farthest, Vector3.Distance(top, finger.Position));
        }
        Assert.InRange(farthest, 0.45f, 0.501f);
        Assert.True(Vector3.Distance(top, finger.Position) < farthest - 0.1f, "the finger did not come back up");
    }

    [Fact]
    public void A_press_within_half_a_second_keeps_the_controls_on_afterwards()
    {
        f.Data.Gem = 4;
        var popup = Popup();
        f.Frames(3);
        f.Ui.Driver.Tap(popup.Transform.Path + "/BT_L");
        f.Frames(60);
        // The press came first, so the pending switch-off must not arrive even 60 frames later.
        Assert.Equal([true], controls);
        Assert.Equal(2, f.Data.Gem);
    }
}
