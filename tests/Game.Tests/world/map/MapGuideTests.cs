/*
 * Opens the world map at guide step 35 and checks that stage 2's dialog is already up, without any
 * tap.
 */
namespace FishShore.Game.Tests.Map;

/// <summary>The map opened in the tutorial step that teaches entering stage 2.</summary>
public sealed class MapGuideTests : IDisposable
{
    private readonly MapFixture f = new(guide: 35);

    public void Dispose() => f.Dispose();

    [Fact]
    public void In_step_35_the_map_opens_with_stage_2s_dialog_over_its_door()
    {
        var map = f.OpenMap();
        var dialog = map.selectLevelDialog!;
        Assert.True(dialog.IsShow());
        Assert.Equal(2, dialog.currentLevel);
        Assert.Same(GameConst.tworldcanvas, dialog.Transform.Parent);
        var door = map.Transform.Find("02/CenterPoint")!.Position;
        // The dialog must stand more than 9 units above the door's centre point, and opening the
        // map must not advance the guide step.
        Assert.True(dialog.Transform.Position.Y > door.Y + 9f, "the dialog stands at " + dialog.Transform.Position);
        Assert.Equal(35, f.Data.CurrentGuideId);
    }
}
