/*
 * Checks the preview figure against the real player prefab: which pack it wears and how its jump
 * repeats. Preview copies the player out of the loaded prefab, adds the shower and calls Init with
 * the jump index. The backpack style is read from shared save data, so a test sets it before
 * building the preview.
 */
using FishShore.Engine;
using FishShore.Game.Tests.Level;

namespace FishShore.Game.Tests.Players;

/// <summary>The skin panel's dive-style preview on the real player figure: its backpack, its jump clip and its loop.</summary>
public sealed class DiveStylePreviewTests : IDisposable
{
    private readonly LevelFixture level = new();
    /// <summary>
    /// Read before any test changes the style, so that Dispose can put it back while the level
    /// still exists.
    /// </summary>
    private readonly int packStyle = LevelFixture.Data.currentPackStyle;

    public void Dispose()
    {
        LevelFixture.Data.currentPackStyle = packStyle;
        level.Dispose();
    }

    private PlayerDiveStyleShower Preview(int jumpIndex)
    {
        var model = EngineObject.Instantiate(level.Loader.Load<GameObject>("prefabs/allpeople")!.Transform.Find("player")!.GameObject);
        var shower = model.AddComponent<PlayerDiveStyleShower>();
        shower.Init(jumpIndex);
        return shower;
    }

    [Theory]
    [InlineData(10, true, false)]
    [InlineData(11, false, true)]
    [InlineData(12, false, false)]
    public void It_wears_the_chosen_backpack_and_never_both(int style, bool backpack, bool tank)
    {
        LevelFixture.Data.currentPackStyle = style;
        var pivot = Preview(0).anim!.Transform.Find(PlayerDiveStyleShower.PackPivotPath)!;
        Assert.Equal(backpack, pivot.Find("Backpack")!.GameObject.ActiveSelf);
        Assert.Equal(tank, pivot.Find("Spherical_tank")!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void It_jumps_with_the_styles_clip_and_again_every_two_and_a_half_seconds(int index)
    {
        var preview = Preview(index);
        var anim = preview.anim!;
        Assert.Equal((int)AnimState.HighJump, anim.GetInteger("State"));
        // The state number is set at once by Init, but the animator needs some frames before the
        // clip is the current one.
        level.Run(0.1f);
        Assert.Same(preview.jumpclips[index], anim.CurrentClip);

        // The state drops to idle for a single frame and then returns to the jump, which is what
        // starts the clip again. The time is the world's clock, so frames run before the preview
        // would count too.
        level.Save.Host.RunUntil(() => anim.GetInteger("State") == (int)AnimState.Idle, 200);
        Assert.InRange(level.Save.World.Time.Time, 2.5, 2.7);
        level.Save.Host.StepFrame();
        Assert.Equal((int)AnimState.HighJump, anim.GetInteger("State"));
    }
}
