/*
 * Checks what becomes of input that is already down when the camera shot takes the player's
 * controls away. Both tests press first, start the guide, and wait for the CharacterController to
 * go off and on again, which marks the beginning and end of the shot. From there a held key counts
 * at once, while a held finger needs a fresh press.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Map;

/// <summary>Input held through step 32's camera shot of the world-map door, played through the input script.</summary>
public sealed class CameraCutInputTests : IDisposable
{
    private readonly MapFixture f = new(playerLevel: 5, guide: 32);

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_movement_key_held_through_the_door_shot_walks_the_player_once_the_controls_return()
    {
        var controls = f.Player.GetComponent<CharacterController>()!;
        f.Play("0 key Right down");
        GuideManager.Ins.Init();
        Assert.True(f.Until(() => !controls.Enabled, 120), "the shot did not take the controls");
        Assert.True(f.Until(() => controls.Enabled, 900), "the controls never came back");
        // Distances are measured from where the controls return, so earlier movement does not
        // count.
        var back = f.Player.Transform.Position;

        f.Play("0.8 key Right up");

        Assert.True(f.Player.Transform.Position.X - back.X > 1f, $"the held key moved the player from {back} to {f.Player.Transform.Position}");
    }

    [Fact]
    public void A_finger_held_through_the_door_shot_does_nothing_until_pressed_again()
    {
        var controls = f.Player.GetComponent<CharacterController>()!;
        f.Play("0 press 640 250", "0.05 move 720 250");
        GuideManager.Ins.Init();
        Assert.True(f.Until(() => !controls.Enabled, 120), "the shot did not take the controls");
        Assert.True(f.Until(() => controls.Enabled, 900), "the controls never came back");
        var back = f.Player.Transform.Position;

        // Repeats the held position without a new press; up to 0.2 units of drift is tolerated.
        f.Play("0.8 move 720 250");
        Assert.True(Vector3.Distance(back, f.Player.Transform.Position) < 0.2f, $"the held finger moved the player from {back} to {f.Player.Transform.Position}");

        f.Play("0.1 release 720 250", "0.2 press 640 250", "0.3 move 720 250", "1.2 release 720 250");
        Assert.True(f.Player.Transform.Position.X - back.X > 1f, "a fresh press did not walk the player");
    }
}
