using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Map;

/// <summary>The world map opened from stage 1: the stage models, the walking figure, the loads in and out.</summary>
public sealed class WorldMapTests : IDisposable
{
    private readonly MapFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void Walking_into_the_world_map_trigger_opens_the_map_and_tears_the_level_down()
    {
        f.Data.CurrentGuideId = 32;
        var trigger = f.Level.selectLevelArea!;
        // The level's set-up made the world-map trigger an entrance.
        Assert.NotNull(trigger.GetComponent<LevelSelectController>());
        f.Player.Transform.Position = trigger.Transform.Position;

        Assert.True(f.Until(() => MapFixture.Map != null), "the map did not open");
        var map = MapFixture.Map!;
        f.Frames(2);

        Assert.Equal(33, f.Data.CurrentGuideId);
        Assert.False(f.Level.Exists());
        Assert.False(f.Player.GameObject.ActiveSelf);
        Assert.True(Vector3.Distance(new Vector3(0f, 110f, 90f), GameConst.tCamera!.Position) < 0.01f, "the map camera stands at " + GameConst.tCamera.Position);
        // Step 33 widens the view for a moment; it settles back at the map's 45 degrees.
        Assert.True(f.Until(() => GameConst.MCam!.FieldOfView == 45f), "the map's view stays at " + GameConst.MCam!.FieldOfView);
        var stage1 = map.pathes!.Find("1/end")!.Position;
        Assert.True(Vector3.Distance(stage1, map.PlayerNav!.Transform.Position) < 0.01f);
        Assert.Equal(6, map.islandsDic.Count);
        Assert.Single(map.travellersDic);
    }

    [Fact]
    public void Asking_for_the_map_again_while_it_loads_loads_one_map()
    {
        LevelSelectController.OpenMap();
        LevelSelectController.OpenMap();
        f.OpenMap();
        f.Frames(5);
        Assert.Single(f.Ui.World.FindObjectsOfType<LevelSelectManager>());
    }

    [Fact]
    public void A_tap_on_stage_2_walks_the_figure_there_and_entering_loads_stage_2_and_hands_play_back()
    {
        var map = f.OpenMap();
        var door = map.Transform.Find("02/CenterPoint")!;
        f.Frames(2);

        f.Play("0.1 tap " + MapFixture.Screen(door.Position));
        var hits = string.Join(",", map.currentHits.Select(h => h.Collider.GameObject.Name));
        Assert.True(PlayerNavigation.pathToRun.Contains(2) || map.PlayerNav!.endPosition == door.Parent!.Parent!.Find("pathes/2/end")!.Position, "hits: " + hits + " at " + MapFixture.Screen(door.Position));

        // The stage dialog's enter button asks for the stage.
        map.SelectLevel(2);
        Assert.True(f.Until(() => LevelManager.Instance is { } l && l.Exists() && l.SceneData.id == 2, 2400), "stage 2 did not load");

        Assert.False(map.Exists());
        Assert.Null(MapFixture.Map);
        Assert.Equal(2, f.Data.Stage);
        Assert.Equal(2, f.Store.GetInt("Stage", 0));
        Assert.True(f.Player.GameObject.ActiveSelf);
        Assert.Equal(Euler.ToQuaternion(42f, 0f, 0f), GameConst.tCamera!.Rotation);
        Assert.Equal(f.Player.Transform, ctrl_main.Ins!.camctrl!.target);
        // The stage placed a shown player, so its collider came back and it walks into walls and triggers again.
        f.Frames(20);
        Assert.True(f.Player.GetComponent<CharacterController>()!.Enabled);
    }

    [Fact]
    public void A_stage_above_the_players_level_is_grey_and_its_tap_does_not_walk()
    {
        f.Data.PlayerLevel = 1;
        var map = f.OpenMap();
        map.CheckLevekModel();
        var locked = Enumerable.Range(1, 7).First(LevelSelectManager.IsLockedByLevel);
        var model = map.Transform.Find(locked.ToString("00"))!;
        Assert.All(model.GameObject.GetComponentsInChildren<MeshRenderer>(), r => Assert.Equal(0.5f, r.Material.Color.R, 3));

        var door = MapFixture.Screen(model.Find("CenterPoint")!.Position);
        f.Play("0.1 tap " + door, "0.5 tap " + door);
        Assert.Empty(PlayerNavigation.pathToRun);
        // Each tap puts up its own lock badge with the level the stage needs; the stage dialog stays shut.
        var badges = GameConst.tworldcanvas!.Children.Select(c => c.GameObject.GetComponent<ctrl_level_unlock_main>()).OfType<ctrl_level_unlock_main>().ToList();
        Assert.Equal(2, badges.Count);
        Assert.All(badges, b => Assert.Equal(locked, b.currentLevel));
        Assert.False(map.selectLevelDialog!.IsShow());
    }

    [Fact]
    public void The_tutorial_steps_of_the_map_still_run_once_the_level_is_gone()
    {
        f.OpenMap();
        Assert.False(f.Level.Exists());
        GuideManager.Ins.ShowGuide(34);
        Assert.Equal(34, f.Store.GetInt("CurrentGuideId", 0));
    }
}
