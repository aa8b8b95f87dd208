/*
 * Walks through the content of each stage and its bonus scene, looking up the names that the
 * game's code depends on. Most tests inspect a plain clone of the scene, so a missing or misnamed
 * object shows up as itself and not as a failure deep inside the level's logic. The table row of a
 * stage says which fish, tanks and signs to expect. The last test builds the stage with its
 * manager and checks that set-up has filled the manager's fields from those same objects.
 */
using System.Numerics;
using FishShore.Content;
using FishShore.Engine;

namespace FishShore.Game.Tests.Level;

/// <summary>Every stage holds what the level's code and the world objects look up by name, and set-up finds it.</summary>
public sealed class StageContentTests : IDisposable
{
    private readonly LevelFixture level = new();

    public static TheoryData<int> Stages => new(Enumerable.Range(1, StageScene.StageCount));

    public void Dispose() => level.Dispose();

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_named_part_is_in_the_stage_and_set_up_finds_it(int stage)
    {
        var root = level.Clone(stage).Transform;
        var row = TableManager.Ins.tabData.sceneByid[stage];
        // Missing paths are gathered into a list first, so one failure names all of them rather
        // than only the first.
        var missing = LevelPaths.Required.Concat(LevelPaths.Optional).Where(p => root.Find(p) == null).ToList();
        Assert.Empty(missing);

        foreach (var fish in row.fishUnlock)
        {
            // Ids are padded to two digits in object names, so fish 3 is looked up as tank03.
            var tank = root.Find("tanks/tank" + fish.ToString("00"))!;
            // The pattern fails both for a missing collider and for one of the wrong sort: the
            // tank itself must sense contact, while its model must be solid.
            Assert.True(tank.GameObject.GetComponent<BoxCollider>() is { IsTrigger: true }, tank.Name + " trigger");
            Assert.True(tank.Find("model")!.GameObject.GetComponent<BoxCollider>() is { IsTrigger: false }, tank.Name + " model collider");
            Assert.NotNull(tank.Find("build")!.GameObject.GetComponent<BoxCollider>());
            Assert.All(Enumerable.Range(1, 8), k => Assert.NotNull(tank.Find("round/pos" + k)));
        }
        Assert.True(root.Find("tanks/tankshow")!.ChildCount > 0);
        var viewers = root.Find("Points/viewerPoints")!;
        Assert.Equal(stage <= 2 ? 13 : 15, viewers.ChildCount);
        Assert.All(viewers.Children, p => Assert.True(p.GameObject.GetComponent<Collider>()!.IsTrigger));
        // These children are named by the fish's position in fishUnlock and not by its id: three
        // fish need 0, 1 and 2.
        Assert.All(Enumerable.Range(0, row.fishUnlock.Count), i =>
        {
            Assert.NotNull(root.Find("Points/partsPoints/" + i));
            Assert.True(root.Find("ExpeditionShip/" + i)!.GetChild(0).GameObject.GetComponent<Renderer>() != null);
        });
        // The Animator is expected two levels below the anchor, on the first child of its first
        // child.
        foreach (var fish in row.fishUnlock.Concat(row.showfish))
            Assert.NotNull(root.Find("fish/fpos_" + fish.ToString("00"))!.GetChild(0).GetChild(0).GameObject.GetComponent<Animator>());
        foreach (var wall in root.Find("wallmask")!.Children)
        {
            // The name of the sign's first child is data: "4_5" stands for fish 4 and 5, and each
            // must be unlockable on this stage. A part that is not a number makes int.Parse throw
            // and fails the test.
            var hidden = wall.Find("sign")!.GetChild(0).Name.Split('_').Select(int.Parse);
            Assert.All(hidden, f => Assert.Contains(f, row.fishUnlock));
        }
        // The dwell ring is filled by driving _Cutoff, so each ring's material has to have that
        // property.
        foreach (var ring in new[] { "petTrigger", "upgradeTrigger", "vipUpdateTrigger", "businessTrigger", "hallTrigger", "VIPPack", "boatCollectTrigger" })
            Assert.True(root.Find("EffectRoot/" + ring + "/circular")!.GameObject.GetComponent<MeshRenderer>()!.SharedMaterial.HasProperty("_Cutoff"), ring);
        foreach (var name in new[] { "HighJump", "Jet", "Boat", "Gold", "SelectLevel", "packmoney", "glasspack", "ExtraLevel", "Port" })
            Assert.NotNull(root.Find("SceneTrigger/" + name));
        Assert.Contains(root.Find("SceneTrigger")!.Children, c => c.Name.StartsWith("Fish_"));
        Assert.NotNull(root.Find("jumps/AJump"));
        Assert.NotEmpty(root.Find("seagull")!.Children);
        foreach (var name in new[] { "Key", "Keyhole", "Door_Frame" }) Assert.NotNull(root.Find("fbx/Men02/" + name));
        Assert.Equal(3, root.Find("fbx/Men01/men")!.ChildCount);
        Assert.NotNull(root.Find("fbx/Daojv/Ship/pos"));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_bonus_scene_holds_its_exit_shark_lanes_and_the_secret_fish_anchor(int stage)
    {
        var root = EngineObject.Instantiate(level.Loader.Load<GameObject>("scene/fb_" + stage.ToString("00"))!).Transform;
        foreach (var path in new[] { "path", "shark", "fishRoot", "fbx/Door_Frame", "secretFish" }) Assert.NotNull(root.Find(path));
        var sharks = root.Find("shark")!;
        // Sharks and paths must match in number, so adding a lane means adding a shark too.
        Assert.Equal(root.Find("path")!.ChildCount, sharks.ChildCount);
        Assert.All(sharks.Children, s =>
        {
            Assert.NotNull(s.Find("area")!.GameObject.GetComponent<MeshRenderer>());
            Assert.NotNull(s.GetChild(0).GameObject.GetComponent<Animator>());
        });
        // Single demands precisely one such fish for the stage; none or two would throw. Its model
        // must then load under its padded id.
        var secret = TableManager.Ins.tabData.fishByid.Values.Single(f => f.ntype == 3 && f.scene == stage);
        Assert.NotNull(level.Loader.Load<GameObject>("fish/fish_" + secret.id.ToString("00")));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_stage_draws_few_enough_shapes_for_the_software_renderer(int stage)
    {
        // Untextured opaque shapes share one batch, so this bounds the work of placing them each frame rather
        // than the draw calls; the sea's fish and the people come on top of it.
        var shown = level.Clone(stage).GetComponentsInChildren<Renderer>().Count;
        // The lower bound matters as well: a nearly empty stage would pass an upper limit alone.
        Assert.InRange(shown, 50, 400);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void People_points_lie_on_the_walking_grid(int stage)
    {
        var root = level.Clone(stage).Transform;
        // Gathers the fixed points, the viewer points and the stand points round each tank;
        // tankshow is left out of the last group.
        var points = new[] { "Points/born", "Points/customererqueue", "Points/viewerqueue", "Points/cashgot", "Points/playerpos" }
            .Select(p => root.Find(p)!.Position)
            .Concat(root.Find("Points/viewerPoints")!.Children.Select(c => c.Position))
            .Concat(root.Find("tanks")!.Children.Where(t => t.Name != "tankshow").SelectMany(t => t.Find("round")!.Children.Select(c => c.Position)));
        // Both limits are inclusive and height is ignored: X -35 with Z 5 passes, X -36 does not.
        Assert.All(points, p => Assert.True(p.X is >= -35f and <= 5f && p.Z is >= -75f and <= 5f, $"{p} is off the grid"));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Set_up_finds_the_points_the_triggers_and_the_sea(int stage)
    {
        var manager = level.Stage(stage);
        var row = manager.SceneInfo;
        Assert.Same(manager, LevelManager.Instance);
        Assert.Same(manager, LevelManagerBase.Ins);
        Assert.Equal(StagePlan.WaterY - 1f, manager.SwimHeight);
        Assert.All(new[] { manager.bornPoint, manager.customerQueueStartPoint, manager.viewerQueueStartPoint, manager.cashborn, manager.cashgot,
            manager.Boat, manager.BoatGuy, manager.Jet, manager.packmoney, manager.glasspack, manager.goldTreasure, manager.boatTrigger,
            manager.jetTriggerObj, manager.potTrigger, manager.extraLevelArea, manager.selectLevelArea, manager.CopyDoor, manager.CopyKey, manager.WorldLock },
            Assert.NotNull);
        Assert.NotEmpty(manager.fishTriggers);
        // Both sides are sorted because a dictionary promises no order. As keys are unique, this
        // also fails if an id is in both fish lists.
        Assert.Equal(row.fishUnlock.Concat(row.showfish).Order(), manager.dicAllFish.Keys.Order());
        // The pot trigger has to be found by set-up yet stay switched off at the start.
        Assert.False(manager.potTrigger!.ActiveSelf);
    }
}
