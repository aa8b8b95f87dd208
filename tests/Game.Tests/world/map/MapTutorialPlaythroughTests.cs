using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Map;

/// <summary>
/// The tutorial from leaving the aquarium (a save at step 32) to its end on stage 2, played with input only:
/// joystick drags after the arrow, taps where the finger points. It checks the saved step after each stage.
/// </summary>
public sealed class MapTutorialPlaythroughTests : IDisposable
{
    private readonly MapFixture f = new(playerLevel: 5, guide: 32);

    public void Dispose() => f.Dispose();

    /// <summary>The arrow's target, as a person reads it off the screen.</summary>
    private Vector3 Arrow()
    {
        Assert.True(f.Player.showArrow, "no arrow at step " + f.Data.CurrentGuideId);
        return f.Player.arrowTargetTrans?.Position ?? f.Player.arrowTarget;
    }

    private void AssertSaved(int step)
    {
        Assert.Equal(step, f.Data.CurrentGuideId);
        Assert.Equal(step, f.Store.GetInt("CurrentGuideId", 1));
    }

    private void TapWorld(Vector3 at) => f.Play("0.1 tap " + MapFixture.Screen(at));

    private void TapUi(Transform widget)
    {
        var at = f.Ui.Driver.ScreenCenter(widget.Path);
        f.Play(FormattableString.Invariant($"0.1 tap {at.X:0} {at.Y:0}"));
    }

    [Fact]
    public void From_the_world_map_door_to_the_end_of_the_tutorial_on_stage_2()
    {
        f.Data.Money = 20000;
        var hud = ctrl_main.Ins!;
        var finger = hud.mview!.Image_GuideFingerParent!;

        // What the level's start does for the tutorial once the player is set up: the saved step runs again.
        GuideManager.Ins.Init();
        // Step 32: the camera shows the world-map door, then the arrow leads there; the trigger opens the map at 33.
        f.Frames(400);
        var door = Arrow();
        Assert.Same(f.Level.selectLevelArea!.Transform, f.Player.arrowTargetTrans);
        f.WalkTo(() => door, () => MapFixture.Map != null);
        var map = MapFixture.Map!;
        f.Frames(5);
        AssertSaved(33);

        // The map dims, the figure walks on and the finger shows the first boat: tapping it brings the islands (34).
        Assert.True(f.Until(() => finger.ActiveInHierarchy, 300), "no finger at the first boat");
        TapWorld(map.travellersDic[1].Transform.Position);
        Assert.True(f.Until(() => map.isInIslandFocas, 300), "the island view did not come");
        AssertSaved(34);
        var mask = GameConst.tCanvasRoot?.Find("uimask")?.GameObject;
        Assert.False(mask?.ActiveSelf ?? false);

        // The finger on the first island; its dialog's start sends the boat, the view goes back, the first trip's cash lands.
        var island = map.Transform.Find("Islands")!.GetChild(0);
        TapWorld(island.Position);
        var dialog = island.GameObject.GetComponent<Island>()!.dialog!;
        Assert.True(f.Until(() => finger.ActiveInHierarchy && dialog.IsShow(), 60), "no island dialog with the finger on its start");
        TapUi(dialog.mview!.Button_start!.Transform);
        Assert.True(f.Until(() => !map.isInIslandFocas, 300), "the view did not go back");
        Assert.Equal(TravellerState.TRAVELLING, f.Data.travellers[0].state);
        Transform? cash = null;
        Assert.True(f.Until(() => (cash = FindCash(map.Transform)) != null, 600), "no first-trip cash on the map");
        f.Frames(60);

        // Picking up the cash opens stage 2's dialog (35, then 36) with the finger on it.
        TapWorld(FindCash(map.Transform)!.Position);
        Assert.True(f.Until(() => f.Data.CurrentGuideId == 36, 300), "the cash did not move the tutorial on, at step " + f.Data.CurrentGuideId);
        AssertSaved(36);
        var stage = map.selectLevelDialog!;
        Assert.True(stage.IsShow());
        Assert.True(finger.ActiveInHierarchy);

        // Enter buys the stage, the finger moves to enter, and enter again walks there and loads stage 2 (37).
        var money = f.Data.Money;
        TapUi(stage.mview!.Button_enter!.Transform);
        Assert.Equal(1, f.Data.GetLevelData(2).Enabled);
        Assert.True(f.Data.Money < money);
        TapUi(stage.mview.Button_enter.Transform);
        Assert.True(f.Until(() => LevelManager.Instance is { } l && l.Exists() && l.SceneData.id == 2, 2400), "stage 2 did not load");
        f.Frames(5);
        AssertSaved(37);
        var level = LevelManager.Instance!;
        var first = level.FishPonds!.fishPonds[0];
        Assert.Same(first.Transform, f.Player.arrowTargetTrans);

        // The arrow to stage 2's first tank; then into the sea: the camera shows the ship's parts point and the tutorial ends.
        f.WalkTo(() => first.Transform.Position, () => !f.Player.showArrow || first.IsUnlock());
        var sea = level.Find("rootfish")!.Transform.Children.First(c => c.GameObject.ActiveInHierarchy).Position;
        f.WalkTo(() => sea, () => f.Data.CurrentGuideId >= 38);
        AssertSaved(38);
        Assert.True(f.Until(() => f.Data.CurrentGuideId == GuideManager.LastStep, 900), "the camera look did not end the tutorial");
        AssertSaved(GuideManager.LastStep);
        Assert.False(f.Player.showArrow);
        Assert.True(f.Player.GetComponent<CharacterController>()!.Enabled);
    }

    private static Transform? FindCash(Transform root)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == "Cash" && child.GameObject.ActiveInHierarchy) return child;
            if (FindCash(child) is { } found) return found;
        }
        return null;
    }
}
