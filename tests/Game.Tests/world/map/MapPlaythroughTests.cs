using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Map;

/// <summary>Past stage 1's tutorial, played with scripted input only: onto the world map, into stage 2, and a boat's trip.</summary>
public sealed class MapPlaythroughTests : IDisposable
{
    private const string EnterButton = "worldcanvas/Pops_select_level/Image_bg/Button_enter";

    private readonly MapFixture f = new();

    public void Dispose() => f.Dispose();

    private void Tap(Vector3 world) => f.Play("0.1 tap " + MapFixture.Screen(world));

    private void TapAt(string path)
    {
        var at = f.Ui.Driver.ScreenCenter(path);
        f.Play(FormattableString.Invariant($"0.1 tap {at.X:0} {at.Y:0}"));
    }

    [Fact]
    public void Walking_onto_the_map_into_stage_2_and_sending_a_boat_to_island_3_and_back()
    {
        f.Data.Money = 100000;
        var stage1 = f.Level;
        f.WalkTo(() => stage1.selectLevelArea!.Transform.Position, () => MapFixture.Map != null);
        var map = MapFixture.Map!;
        f.Frames(2);

        // A tap on stage 2 walks the figure there and opens its dialog; the first tap on enter buys the stage, the
        // second enters it once the figure stands there (a tap on the dialog never reaches the door behind it).
        Tap(map.Transform.Find("02/CenterPoint")!.Position);
        Assert.Equal(map.pathes!.Find("2/end")!.Position, map.PlayerNav!.endPosition);
        var dialog = map.selectLevelDialog!;
        Assert.True(dialog.IsShow());
        Assert.Equal(2, dialog.currentLevel);
        f.Play("0.1 tap " + EnterButton);
        Assert.Equal(1, f.Data.GetLevelData(2).Enabled);
        Assert.Equal(100000 - 6800, f.Data.Money);
        // Stage 2's world-map door stands open only once its bonus level is done and the door unlocked.
        var record = f.Data.GetLevelData(2);
        (record.CopyState, record.LockState) = (3, 1);
        f.Play("0.1 tap " + EnterButton);
        Assert.True(f.Until(() => LevelManager.Instance is { } l && l.Exists() && l.SceneData.id == 2, 2400), "stage 2 did not load");
        Assert.Null(MapFixture.Map);
        Assert.Equal(2, f.Data.Stage);

        // Stage 2 plays: the joystick walks the player on solid ground, and back into the world-map trigger.
        var stage2 = LevelManager.Instance!;
        var start = f.Player.Transform.Position;
        f.Play("0.05 press 640 250", "0.15 move 640 190", "1.5 release 640 190");
        Assert.True(Vector3.Distance(start, f.Player.Transform.Position) > 3f, "the player did not move on stage 2");
        Assert.True(f.Player.GetComponent<CharacterController>()!.Enabled);
        f.WalkTo(() => stage2.selectLevelArea!.Transform.Position, () => MapFixture.Map != null);
        map = MapFixture.Map!;
        f.Frames(2);
        Assert.Equal(map.pathes!.Find("2/end")!.Position, map.PlayerNav!.Transform.Position);

        // A tap on the boat shows the islands; the island dialog's start sends it, the close button shows it sail.
        var boat = map.travellersDic[1];
        var harbour = boat.Transform.Position;
        Tap(harbour);
        Assert.True(f.Until(() => map.isInIslandFocas), "the island view did not come");
        var island = map.islandsDic[3];
        Tap(island.Transform.Position);
        TapAt(island.dialog!.Transform.Path + "/Button_start");
        Assert.Equal(TravellerState.TRAVELLING, f.Data.travellers[0].state);
        TapAt(ctrl_main.Ins!.mview!.BT_Island_Close!.Transform.Path);
        Assert.True(f.Until(() => !map.isInIslandFocas), "the close button did not leave the island view");
        var end = boat.Transform.Parent!.Find("end")!.Position;
        Assert.True(f.Until(() => boat.Transform.Position == end), "the boat did not sail off");
        Assert.Equal("04:00:00", boat.travellerTime!.Value);

        // Four hours later it sails home with a chest; a tap on the chest pays island 3's row.
        f.Clock = f.Clock.AddHours(4).AddSeconds(1);
        Assert.True(f.Until(() => boat.travellerBonus is { ActiveSelf: true } && Vector3.Distance(harbour, boat.Transform.Position) <= 1f), "the boat did not come home");
        f.Frames(40);
        var (money, gems) = (f.Data.Money, f.Data.Gem);
        Tap(boat.travellerBonus!.Transform.Position);
        Assert.Equal(TravellerState.IDLE, f.Data.travellers[0].state);
        Assert.Equal((money + 8000, gems + 5), (f.Data.Money, f.Data.Gem));
    }
}
