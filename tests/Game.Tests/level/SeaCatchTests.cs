/*
 * Lets a player swim on stage 1 and checks the whole path of a fish: met in the sea, drained,
 * packed, unloaded into a tank. The constructor places the player, and CatchAhead does the
 * catching by choosing or making a fish, holding it in front of the player and running frames
 * until it dies. SeaFish reads the scene anew at each use, so results are copied to a list where a
 * test compares before and after. Times are counted in frames, 60 to the second.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Game.Tests.Panels;

namespace FishShore.Game.Tests.Level;

/// <summary>
/// Stage 1 with its HUD and the game's player template, the player floating in the sea away from the fish
/// areas: fish put ahead of it are caught by the fish's own frames, and carried fish unloaded by touching a tank.
/// </summary>
public sealed class SeaCatchTests : IDisposable
{
    /// <summary>
    /// Player level 1 matters to the later tests: fish kind 1 can be caught at it and kind 2
    /// cannot.
    /// </summary>
    private readonly HudFixture f = new(d =>
    {
        d.PlayerLevel = 1;
        d.CurrentGuideId = GuideManager.LastStep;
    });
    private readonly Player player;

    public SeaCatchTests()
    {
        var template = SourceManager.Ins!.Down<GameObject>("prefabs/allpeople")!.Transform.Find("player")!.GameObject;
        // The template is copied, given its Player component and initialised before it is moved.
        // It ends up 200 units along X from sea area 1 and 0.1 below the swimming height,
        // unrotated, and the camera is set before the five frames that let it settle.
        player = EngineObject.Instantiate(template).AddComponent<Player>();
        player.Init();
        var sea = f.Level.AreaOf(1)!.Position;
        player.Transform.Position = new Vector3(sea.X + 200f, f.Level.SwimHeight - 0.1f, sea.Z);
        player.Transform.Rotation = Quaternion.Identity;
        GameConst.MCam = Camera.Main;
        f.Frames(5);
    }

    public void Dispose()
    {
        GameConst.MCam = null;
        f.Dispose();
    }

    /// <summary>
    /// Evaluated lazily, so a query always shows the fish present at that moment. Children without
    /// a FishCtrl yield null and are dropped by the first test, before the others read the
    /// component.
    /// </summary>
    private IEnumerable<FishCtrl> SeaFish => f.Level.trootfish!.Transform.Children
        .Select(c => c.GameObject.GetComponent<FishCtrl>()!)
        .Where(c => c != null && c.isInSea && c.NowAnimState != FishAnimState.Die);

    /// <summary>Puts the fish two units ahead of the player and runs until the player takes it into its catch.</summary>
    private void PutAhead(FishCtrl fish)
    {
        // Stops as soon as the fish is in the catch, or silently after five frames; callers must
        // check the outcome, and one test relies on a fish that is never taken.
        for (var n = 0; n < 5 && !player.DicInFish.ContainsKey(fish); n++)
        {
            KeepAhead(fish);
            f.Frames(1);
        }
    }

    /// <summary>The player keeps up with the fleeing fish: it stays two units ahead.</summary>
    private void KeepAhead(FishCtrl fish)
    {
        var p = player.Transform.Position;
        // The height is removed before normalising, so the gap is two units on the flat whatever
        // the tilt: a forward of (0.3, -0.8, 0.4) becomes (0.6, 0, 0.8) and the offset (1.2, 0,
        // 1.6). Forward therefore needs a horizontal part. The fish keeps its own areay as height.
        var ahead = player.Transform.Forward with { Y = 0f };
        fish.Transform.Position = new Vector3(p.X, fish.areay, p.Z) + 2f * Vector3.Normalize(ahead);
    }

    private static IEnumerable<Transform> GlassFish(GameObject glass) => glass.Transform.Children.Where(c => c.GameObject.GetComponent<FishCtrl>() != null);

    /// <summary>A sea fish of the kind put ahead of the player, one more of the sea's while it has none yet; the frames its meter takes to run out.</summary>
    private int CatchAhead(int kind)
    {
        // Fish in state None are passed over, as a show fish has that state while it is still
        // leaping in.
        var fish = SeaFish.FirstOrDefault(s => s.FishInfo.id == kind && s.NowAnimState != FishAnimState.None);
        if (fish == null)
        {
            // A fish made here skips the sea's own restocking, so its state is set by hand and
            // dicAllFish is raised with it; otherwise the tally would no longer equal the fish in
            // the sea.
            fish = f.Level.CreatFish(kind)!;
            fish.NowFishState = FishState.Normal;
            fish.SetAnimState(FishAnimState.Swim);
            fish.isInSea = true;
            f.Level.dicAllFish[kind]++;
        }
        PutAhead(fish);
        Assert.True(player.DicInFish.ContainsKey(fish), $"the player does not catch the fish ahead {f.Data.PlayerLevel} {player.Transform.Position} {player.Transform.Forward} {fish.Transform.Position} {fish.NowAnimState} {fish.isShowHP} {Player.Ins == player} {fish.Enabled} {fish.GameObject.ActiveInHierarchy}");
        // Counting starts once the fish is in the catch. The limit of 1000 frames keeps a fish
        // that never dies from hanging the run.
        var frames = 0;
        while (fish.NowAnimState != FishAnimState.Die && frames < 1000)
        {
            KeepAhead(fish);
            f.Frames(1);
            frames++;
        }
        return frames;
    }

    /// <summary>The pet the save owns, and the frames a fish of 12 HP takes at 60 frames a second.</summary>
    public static TheoryData<int, int> Pets => new()
    {
        { -1, 60 },
        { LevelManager.DogPetId, 60 },
        { LevelManager.SealPetId, 50 },
    };

    [Theory]
    [MemberData(nameof(Pets))]
    public void With_the_seal_following_a_catch_drains_14_4_HP_a_second_instead_of_12(int pet, int frames)
    {
        f.Data.currentPet = pet;
        // CheckPet has to follow the change to the save, and for -1 it must leave the player
        // without a pet.
        f.Level.CheckPet();
        f.Frames(5);
        Assert.Equal(pet > 0, player.nowPet.Exists());
        // The expected frames rest on these 12 HP: at 12 a second they last 1 s or 60 frames, at
        // 14.4 a second 12 / 14.4 = 0.833 s or 50 frames.
        Assert.Equal(12, TableManager.Ins.tabData.fishByid[1].hp);
        Assert.Equal(frames, CatchAhead(1));
        Assert.Equal(1, f.Data.CaughtFish[1]);
    }

    [Fact]
    public void After_a_catch_the_restocked_sea_fish_carry_meter_and_level_badge_and_a_new_show_fish_leaps_in()
    {
        (var levelUp, f.Data.CbLevel) = (f.Data.CbLevel, null);
        // The level callback is taken off while the level is raised and put back after, so that
        // the jump to level 3 does not set it off.
        f.Data.PlayerLevel = 3;
        f.Data.CbLevel = levelUp;
        f.Frames(30);
        var kind = f.Level.SceneInfo.showfish[0];
        // Copied to a list now, because the lazy query would otherwise include the newcomer and
        // Except would find nothing new.
        var before = SeaFish.Where(s => s.FishInfo.id == kind).ToList();
        CatchAhead(kind);
        var sea = SeaFish.ToList();
        Assert.Equal(f.Level.dicAllFish.Values.Sum(), sea.Count);
        Assert.All(sea, fish =>
        {
            Assert.True(fish.THP.Exists(), "fish " + fish.FishInfo.id + " has no meter");
            Assert.Equal(fish.FishInfo.lev.ToString(), fish.Text_lev!.Value);
        });
        // The one newcomer is caught in mid-leap, over a unit above its swimming height and still
        // in state None. Half a second later it must be swimming at areay.
        var show = sea.Where(s => s.FishInfo.id == kind).Except(before).ToList();
        Assert.Single(show);
        Assert.All(show, s =>
        {
            Assert.Equal(FishAnimState.None, s.NowAnimState);
            Assert.True(s.Transform.Position.Y > s.areay + 1f, "a show fish starts its leap in the air");
        });
        f.Frames(30);
        Assert.All(show, s =>
        {
            Assert.NotEqual(FishAnimState.None, s.NowAnimState);
            Assert.Equal(s.areay, s.Transform.Position.Y, 3);
        });
    }

    /// <summary>Kind, whether the player catches it at level 1 (kind 2 needs level 2).</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_restocked_fish_ahead_shows_its_meter_while_caught_or_only_its_badge_above_the_player_s_level(int kind, bool caught)
    {
        CatchAhead(1);
        var fish = SeaFish.First(s => s.FishInfo.id == kind && s.NowAnimState != FishAnimState.None);
        // For kind 2 this uses up its five frames without a catch, and the ten further frames must
        // not change that.
        PutAhead(fish);
        f.Frames(10);
        Assert.Equal(caught, player.DicInFish.ContainsKey(fish));
        // Just one of the two groups is visible: (1, 0) for a fish being drained, (0, 1) for one
        // above the player's level.
        Assert.Equal((caught ? 1f : 0f, caught ? 0f : 1f), (fish.Group_hp!.Alpha, fish.Group_lev!.Alpha));
        Assert.NotEqual(-1000f, fish.THP!.Transform.LocalPosition.Y);
        Assert.Equal(caught, fish.HP < fish.FishInfo.hp);
        Assert.Equal(fish.HP / fish.FishInfo.hp, fish.Imagehpfill!.FillAmount, 3);
    }

    [Fact]
    public void Four_catches_fill_the_glass_pack_and_unloading_them_into_a_tank_empties_it()
    {
        f.Data.currentPackStyle = 11;
        f.Frames(2);
        var glass = player.Objglasspack!;
        var holder = glass.Transform.Parent!;
        Assert.True(glass.ActiveSelf);
        for (var n = 0; n < 4; n++) CatchAhead(1);
        Assert.Equal(4, f.Data.AllPackFishCount);
        Assert.Equal(4, GlassFish(glass).Count());
        // The holder has grown to 2.2 while each fish is scaled by 1 / 2.2, about 0.4545, so the
        // two cancel out and the fish keep their size in the growing pack.
        Assert.Equal(2.2f, holder.LocalScale.X, 4);
        Assert.All(GlassFish(glass), fish =>
        {
            Assert.Equal("f1", fish.Name);
            Assert.Equal(FishState.Catch, fish.GameObject.GetComponent<FishCtrl>()!.NowFishState);
            Assert.Equal(1f / 2.2f, fish.LocalScale.X, 4);
            var at = fish.LocalPosition;
            Assert.InRange(at.X, -0.4f, 0.4f);
            Assert.InRange(at.Y, -0.4f, 0.4f);
            Assert.InRange(at.Z, 0.2f, 0.8f);
        });

        var tank = f.Level.FishPonds!.fishPonds[0];
        Assert.Equal(1, tank.fishId);
        // The tank is paid off and emptied first, so it accepts fish and its count must rise from
        // 0 to just the four carried.
        f.Level.SceneData.NeedMoney[0] = 0;
        f.Level.SceneData.FishCount[0] = 0;
        player.OnContactEnter(tank.GameObject);
        // 120 frames are 2 s, ample for four fish put in 0.3 s apart.
        f.Frames(120);
        Assert.Equal(4, f.Level.SceneData.FishCount[0]);
        Assert.Empty(GlassFish(glass));
        Assert.Equal(Vector3.One, holder.LocalScale);
    }

    /// <summary>Show fish the show tank holds already, and how many of the three waiting viewers go in.</summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    public void Viewers_waiting_at_the_empty_show_tank_go_in_when_the_player_brings_the_first_show_fish(int held, int letIn)
    {
        var show = f.Level.FishPonds!.fishShow!;
        var kind = f.Level.SceneInfo.showfish[0];
        // Viewers are let in only on the step from none to one: starting from 0, two of three go
        // in; starting from 1, none do.
        f.Level.SceneData.ShowCount[0] = held;
        var hall = f.Level.viewers!;
        var line = Enumerable.Range(0, 3).Select(_ =>
        {
            var viewer = new GameObject("CustomerViewer");
            // Viewers begin with the collider off and payPos at -1, so a viewer counts as let in
            // only when both have changed.
            viewer.AddComponent<CapsuleCollider>().Enabled = false;
            viewer.AddComponent<WaitingViewer>();
            hall.AddCustomerViewer(viewer);
            return viewer;
        }).ToList();
        Assert.True(f.Data.PushFishIn(kind));

        player.OnContactEnter(show.GameObject);
        f.Frames(30);

        Assert.Equal(held + 1, f.Level.SceneData.ShowCount[0]);
        Assert.Equal(letIn, line.Count(v => v.GetComponent<WaitingViewer>()!.payPos >= 0 && v.GetComponent<CapsuleCollider>()!.Enabled));
        Assert.Equal(3 - letIn, hall.GetCunstomerViewerCount());
    }

    private sealed class WaitingViewer : Behaviour, IHallViewer
    {
        public int payPos { get; set; } = -1;

        public void MoveStep(Vector3 pos) => Transform.Position = pos;
    }
}
