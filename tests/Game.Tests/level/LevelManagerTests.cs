/*
 * Sets up stage 1, and once stage 2, from the built content and checks the level manager's rules:
 * stock, timed pickups, object pools, doors and saved progress. Saved data such as player level or
 * bonus door state is mostly written before the stage is loaded, because set-up reads it. Pool
 * filling and door movement happen over frames, so those tests call Run before they look. Pickup
 * times are compared with the fixture's own tick, which a test can move forward. Shape and
 * Vector3Near, at the end, compare object trees and angles.
 */
using System.Numerics;
using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game.Tests.Level;

/// <summary>The level manager on stage 1 as play sets it up: water test, sea stock, pickups, door and developer key.</summary>
public sealed class LevelManagerTests : IDisposable
{
    private readonly LevelFixture level = new();

    public void Dispose()
    {
        // The switch is static, so it is put back to keep the developer key out of other tests.
        GameConst.isUseDevAids = false;
        level.Dispose();
    }

    [Fact]
    public void AddComp_gives_the_objects_own_component_and_adds_one_only_when_it_has_none()
    {
        var manager = level.Stage(1);
        var go = new GameObject("thing");
        var added = manager.AddComp<BoxCollider>(go);
        Assert.Same(added, manager.AddComp<BoxCollider>(go));
        Assert.Single(go.GetComponents<BoxCollider>());
    }

    /// <summary>
    /// The test is strict: a point exactly at SwimHeight is not under water, one 0.001 lower is.
    /// The base class instance must give the same answer.
    /// </summary>
    [Theory]
    [InlineData(-0.001f, true)]
    [InlineData(0f, false)]
    [InlineData(1f, false)]
    public void Under_water_means_below_the_water_point_less_one(float aboveSwimHeight, bool under)
    {
        var manager = level.Stage(1);
        Assert.Equal(under, manager.isInWater(manager.SwimHeight + aboveSwimHeight));
        Assert.Equal(under, LevelManagerBase.Ins!.isInWater(manager.SwimHeight + aboveSwimHeight));
    }

    [Fact]
    public void Restocking_after_catches_brings_each_kind_back_to_its_maximum()
    {
        LevelFixture.Data.PlayerLevel = 1;
        var manager = level.Stage(1);
        var fishes = TableManager.Ins.tabData.fishByid;
        manager.CheckNormalFish();
        Assert.All(manager.dicAllFish, p => Assert.Equal(fishes[p.Key].maxnum, p.Value));
        var sea = manager.trootfish!.Transform;
        var full = manager.dicAllFish.Values.Sum();
        // At full stock, each counted fish has one object under the sea's root.
        Assert.Equal(full, sea.ChildCount);

        // RemoveFish lowers the count but leaves the fish object under the sea. That is why
        // restocking these three catches ends with three children more than the full stock, the
        // new ones last.
        manager.RemoveFish(3);
        manager.RemoveFish(3);
        manager.RemoveFish(51);
        Assert.Equal(fishes[3].maxnum - 2, manager.dicAllFish[3]);
        manager.CheckNormalFish();
        Assert.All(manager.dicAllFish, p => Assert.Equal(fishes[p.Key].maxnum, p.Value));
        Assert.Equal(full + 3, sea.ChildCount);
        Assert.All(sea.Children.TakeLast(3), f => Assert.True(f.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_kind_the_sea_does_not_hold_is_logged_and_counts_nothing()
    {
        var manager = level.Stage(1);
        var before = manager.dicAllFish.ToDictionary(p => p.Key, p => p.Value);
        // Logging is on only around this call, so the lines captured come from the missing kind
        // and not from set-up.
        Debugs.EnableLog = true;
        manager.RemoveFish(99);
        Debugs.EnableLog = false;
        Assert.Equal(before, manager.dicAllFish);
        Assert.Contains(level.Save.LogLines, l => l.EndsWith("99 is null"));
    }

    /// <summary>
    /// Each row holds the trigger's name, the player level, the ticks since it was taken and
    /// whether it shows. The wait must be exceeded, not just reached: 3600 stays hidden and 3601
    /// shows, and the fish wait 7200. The money bag and the gold also need level 2, however long
    /// ago they were taken. The jet and the glass pack depend on the level alone.
    /// </summary>
    public static TheoryData<string, int, int, bool> Pickups => new()
    {
        { "packmoney", 2, 3600, false },
        { "packmoney", 2, 3601, true },
        { "packmoney", 1, 100_000, false },
        { "Gold", 2, 3600, false },
        { "Gold", 2, 3601, true },
        { "Gold", 1, 100_000, false },
        { "Boat", 1, 3600, false },
        { "Boat", 1, 3601, true },
        { "Fish_", 1, 7200, false },
        { "Fish_", 1, 7201, true },
        { "Jet", 1, 0, false },
        { "Jet", 2, 0, true },
        { "glasspack", 1, 0, false },
        { "glasspack", 2, 0, true },
    };

    [Theory]
    [MemberData(nameof(Pickups))]
    public void Timed_pickups_come_back_after_their_time_and_level_gated_ones_from_level_2(string trigger, int playerLevel, int ago, bool shown)
    {
        LevelFixture.Data.PlayerLevel = playerLevel;
        var manager = level.Stage(1);
        var data = manager.SceneData;
        // With the tick at 1,000,000, a pickup taken 3601 ago gets the time 996,399.
        var since = level.Tick - ago;
        (data.TimePackMoney, data.TimeGoldTreasure, data.TimeBoat) = (since, since, since);
        // The prefix Fish_ is five characters long, so the rest of the name is the number that
        // keys the saved time.
        foreach (var fish in manager.fishTriggers) data.TimeFishTreasure[int.Parse(fish.Name[5..])] = since;
        manager.CheckTriggers();
        manager.CheckBoatTrigger();
        manager.CheckFishTriggers();
        manager.Checkglasspack();

        var objects = trigger == "Fish_" ? manager.fishTriggers : [manager.sceneTrigger!.Transform.Find(trigger)!.GameObject];
        Assert.All(objects, o => Assert.Equal(shown, o.ActiveSelf));
        // The chest is a separate object from the gold's trigger and must show and hide together
        // with it.
        if (trigger == "Gold") Assert.Equal(shown, manager.Find(LevelPaths.Chest)!.ActiveSelf);
        if (trigger == "Fish_" && shown) Assert.All(data.VFishTreasure.Values, v => Assert.InRange(v, 2, 8));
    }

    [Fact]
    public void The_money_bag_comes_back_an_hour_after_it_was_taken_on_the_game_tick()
    {
        LevelFixture.Data.PlayerLevel = 2;
        var manager = level.Stage(1);
        // Taken at this very tick, so no time has passed and the bag must be hidden.
        manager.SceneData.TimePackMoney = level.Tick;
        manager.CheckpackMoney();
        Assert.False(manager.packmoney!.ActiveSelf);
        level.Tick += 3601;
        manager.CheckpackMoney();
        Assert.True(manager.packmoney.ActiveSelf);
        var row = manager.SceneInfo;
        // The bag's worth is worked out when it comes back: a base amount plus a share for each
        // open pond.
        Assert.Equal(row.adsBonus[0] + row.adsBonus[1] * manager.GetOpenPondNumber(), manager.SceneData.VPackMoney);
    }

    [Fact]
    public void A_recycled_note_comes_back_from_its_pool_active_under_the_new_parent_at_its_origin()
    {
        var manager = level.Stage(1);
        manager.ResourceTemplate[Type.Cash] = level.Loader.Load<GameObject>("prefabs/cashnew")!;
        var note = manager.AddObjToScene(Type.Cash)!;
        Assert.Equal("Cash", note.Name);
        // The note is given its kind before it is recycled, and is later asked for again by that
        // same kind.
        note.AddComponent<ColliderBase>().type = Type.Cash;
        manager.RecycleResource(note);
        Assert.False(note.ActiveInHierarchy);
        var parent = manager.cashborn!.Transform;
        // Moved off the origin while it waits in the pool, so a zero position afterwards shows
        // that taking it out resets it.
        note.Transform.LocalPosition = new Vector3(3f, 4f, 5f);
        var again = manager.AddObjToScene(Type.Cash, parent);
        Assert.Same(note, again);
        Assert.True(again!.ActiveInHierarchy);
        Assert.Same(parent, again.Transform.Parent);
        Assert.Equal(Vector3.Zero, again.Transform.LocalPosition);
    }

    [Fact]
    public void The_people_pools_fill_in_the_first_frames_and_arrivals_are_taken_from_them_asleep_until_then()
    {
        level.UseResources();
        var manager = level.Stage(1);
        // The templates are handed over after set-up but before any frame runs; the pools are
        // still empty then and fill from these templates.
        level.GivePeople(manager, Type.Customer, Type.VipGirl, Type.VipMan, Type.CustomerViewer);
        Assert.Empty(manager.objPool);
        level.Run(1f);
        var customers = manager.SceneData.MaxCustomer;
        Assert.True(customers > 0);
        // Some customers may already have left the pool to walk about, so those waiting and those
        // out are added together. The viewers below are counted the same way.
        Assert.Equal(customers, manager.objPool[Type.Customer].Count + manager.Customers!.GetCustomerCount());
        Assert.Equal(2, manager.objPool[Type.VipGirl].Count);
        Assert.Equal(2, manager.objPool[Type.VipMan].Count);
        Assert.Equal(FishConst.MaxNpcViewer + 3, manager.objPool[Type.CustomerViewer].Count + manager.Viewers!.GetCunstomerViewerCount());
        // Peek leaves the viewer at the head of the queue, so the later AddObjToScene must hand
        // out this same object.
        var waiting = manager.objPool[Type.CustomerViewer].Peek();
        Assert.Equal("CustomerViewer", waiting.Name);
        Assert.Same(manager.poolRoot!.Transform, waiting.Transform.Parent);
        // Inactive objects have to be included, because everything under the pool's root is
        // asleep.
        var animator = waiting.GetComponentInChildren<Animator>(includeInactive: true)!;
        Assert.False(animator.IsActiveAndEnabled);
        Assert.Single(waiting.GetComponents<NpcCustomerViewer>());
        // Ready as it waits: its animator has its states, it carries the body its contacts need and room for its walk.
        Assert.NotNull(animator.RuntimeAnimatorController);
        Assert.True(waiting.GetComponent<Rigidbody>() is { IsKinematic: true, UseGravity: false });
        var points = manager.Find(LevelPaths.ViewerPoints)!.Transform.ChildCount;
        // The walk's list already has room for every viewer point, so filling it with them does
        // not make it grow.
        Assert.True(points > 0 && waiting.GetComponent<NpcCustomerViewer>()!.line.Capacity >= points);
        Assert.NotNull(manager.objPool[Type.VipMan].Peek().GetComponent<NpcCustomer>());

        var parent = manager.cashborn!.Transform;
        var taken = manager.AddObjToScene(Type.CustomerViewer, parent);
        Assert.Same(waiting, taken);
        Assert.Same(parent, taken!.Transform.Parent);
        // Moving the viewer from the sleeping pool root to a parent in the scene is what wakes its
        // animator.
        Assert.True(animator.IsActiveAndEnabled);
    }

    [Fact]
    public void A_tip_from_the_notes_readied_at_set_up_looks_and_behaves_as_one_cloned_for_it()
    {
        level.UseResources();
        var manager = level.Stage(1);
        level.Run(1f);
        var waiting = manager.objPool[Type.Cash];
        Assert.Equal(16, waiting.Count);
        var readied = waiting.Peek();
        Assert.Same(manager.poolRoot!.Transform, readied.Transform.Parent);
        Assert.False(readied.GetComponentInChildren<ParticleSystem>(includeInactive: true)!.IsActiveAndEnabled);

        var cashier = manager.cashier!;
        var fromPool = cashier.AddOneCash(new Vector3(2f, 0f, 2f), 120, false)!;
        Assert.Same(readied, fromPool);
        // With the pool emptied, the next tip has to be cloned from the template, which gives the
        // second note to compare with.
        waiting.Clear();
        var cloned = cashier.AddOneCash(new Vector3(4f, 0f, 2f), 80, false)!;
        Assert.NotSame(readied, cloned);
        // The cloned note's glow loads and joins it a few frames on.
        level.Run(0.2f);

        Assert.Equal(Shape(cloned), Shape(fromPool));
        // The note lies one unit above the spot it was asked for: y 0 becomes 1.
        Assert.Equal(new Vector3(2f, 1f, 2f), fromPool.Transform.Position);
        foreach (var (note, worth) in new[] { (fromPool, 120), (cloned, 80) })
        {
            var spin = note.GetComponent<CashRotationComponent>()!;
            Assert.Equal((true, true, 2f, worth, Type.Cash), (spin.Enabled, spin.isrotate, spin.speed, spin.Count, spin.type));
            var glow = note.Transform.Find(CashRotationComponent.GlowName)!;
            Assert.Equal(Vector3.Zero, glow.LocalPosition);
            Assert.True(glow.GetComponentInChildren<ParticleSystem>()!.IsPlaying);
            var before = LevelFixture.Data.Money;
            // Withdrawing pays out exactly the note's worth and puts it back under the pool's
            // root, for the cloned note as well as the readied one.
            spin.WithDraw();
            Assert.Equal(before + worth, LevelFixture.Data.Money);
            Assert.Same(manager.poolRoot.Transform, note.Transform.Parent);
        }
    }

    [Fact]
    public void A_pile_note_taken_from_the_readied_tips_lies_still_without_its_glow()
    {
        level.UseResources();
        var manager = level.Stage(1);
        level.Run(1f);
        var readied = manager.objPool[Type.Cash].Peek();
        // Pile notes and tips draw on the same pool. A note readied as a spinning, glowing tip
        // must therefore have its spin and glow switched off and its tilt cleared when it joins a
        // pile.
        manager.cashier!.AddCash(Vector3.Zero, Vector3.Zero);
        Assert.Same(readied, manager.cashier.CashStack.Peek());
        Assert.False(readied.GetComponent<CashRotationComponent>()!.Enabled);
        Assert.False(readied.Transform.Find(CashRotationComponent.GlowName)!.GameObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, readied.Transform.GetChild(0).LocalEulerAngles);
    }

    /// <summary>The object's tree: each object's name, whether it is on, and its components' types.</summary>
    private static string Shape(GameObject go)
    {
        // Components and children are listed in their own order, so a different order counts as a
        // different shape. A switched-off object a with one component C and no children gives "a
        // (off) [C] {}".
        var parts = go.Components.Select(c => c.GetType().Name);
        var children = Enumerable.Range(0, go.Transform.ChildCount).Select(i => Shape(go.Transform.GetChild(i).GameObject));
        return $"{go.Name}{(go.ActiveSelf ? "" : " (off)")} [{string.Join(",", parts)}] {{{string.Join(" ", children)}}}";
    }

    [Fact]
    public void A_kind_without_a_template_gives_nothing_and_says_so()
    {
        var manager = level.Stage(1);
        Debugs.EnableLog = true;
        // No template was given for this kind, so the result is null and a log line, not an
        // exception.
        Assert.Null(manager.AddObjToScene(Type.Gem));
        Debugs.EnableLog = false;
        Assert.Contains(level.Save.LogLines, l => l.EndsWith("name: Gem resources not found!"));
    }

    [Fact]
    public void Set_up_attaches_the_tanks_walls_cashier_customers_and_ship()
    {
        var manager = level.Stage(1);
        Assert.Equal(manager.SceneInfo.fishUnlock.Count, manager.FishPonds!.fishPonds.Count);
        Assert.NotNull(manager.FishPonds.fishShow);
        Assert.Equal(1, manager.hide1ctrl!.index);
        Assert.Equal(2, manager.hide2ctrl!.index);
        // On a fresh save the last kind in the unlock list is still a hidden fish while the first
        // is not.
        Assert.True(manager.IsHideFish(manager.SceneInfo.fishUnlock[^1]));
        Assert.False(manager.IsHideFish(manager.SceneInfo.fishUnlock[0]));
        Assert.NotNull(manager.Cashier);
        Assert.True(manager.Customers!.isStart);
        Assert.Same(manager.ship, ExpeditionShip.Ins);
        Assert.NotNull(manager.cashgot!.GetComponent<CashTrigger>());
        // The pool's root is inactive, which keeps everything parented under it asleep.
        Assert.False(manager.poolRoot!.ActiveSelf);
    }

    [Fact]
    public void Ship_part_spots_count_up_to_the_first_gap_and_show_while_the_part_is_missing()
    {
        LevelFixture.Data.Stage = 2;
        var clone = level.Clone(2);
        var parts = clone.Transform.Find("Points/partsPoints")!;
        // Spots are looked up by number from 0, so without spot 2 the count stops after 0 and 1
        // and any higher spots are left out. The spot is removed before Init, which does the
        // counting.
        EngineObject.DestroyImmediate(parts.Find("2")!.GameObject);
        var data = LevelFixture.Data.GetLevelData(2);
        // Part 1 is marked as owned before set-up, so its spot must be hidden while that of part 0
        // stays.
        data.ShipParts[1] = 1;
        var manager = clone.AddComponent<LevelManager>();
        manager.Init(2);
        Assert.Equal([0, 1], manager.dicBoatParts.Keys.Order());
        Assert.True(manager.dicBoatParts[0].GameObject.ActiveSelf);
        Assert.False(manager.dicBoatParts[1].GameObject.ActiveSelf);
    }

    [Fact]
    public void Stage_one_leaves_its_ship_part_spots_alone()
    {
        // The part is owned here too, yet its spot stays visible: hiding owned parts is not done
        // on stage 1.
        LevelFixture.Data.GetLevelData(1).ShipParts[0] = 1;
        var manager = level.Stage(1);
        Assert.True(manager.dicBoatParts[0].GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_pet_spot_and_house_come_out_at_player_level_5(int playerLevel, bool shown)
    {
        LevelFixture.Data.PlayerLevel = playerLevel;
        var manager = level.Stage(1);
        Assert.Equal(shown, manager.petTrigger!.ActiveSelf);
        Assert.Equal(shown, manager.petHouse!.ActiveSelf);
    }

    /// <summary>
    /// Each share gets the whole quotient, and the remainder goes out one unit at a time from the
    /// front. For 95 in ten shares that is 9 each with 5 left over, so the first five get 10: 50 +
    /// 45 = 95. Amounts below ten leave zeros at the end.
    /// </summary>
    [Theory]
    [InlineData(95, new[] { 10, 10, 10, 10, 10, 9, 9, 9, 9, 9 })]
    [InlineData(100, new[] { 10, 10, 10, 10, 10, 10, 10, 10, 10, 10 })]
    [InlineData(3, new[] { 1, 1, 1, 0, 0, 0, 0, 0, 0, 0 })]
    public void Cash_split_into_ten_keeps_every_unit(int money, int[] expected)
        => Assert.Equal(expected, LevelManager.SplitCash(money, 10));

    [Fact]
    public void Opening_the_bonus_door_twice_lowers_it_once_and_closing_twice_raises_it_once()
    {
        var manager = level.Stage(1);
        var leaf = manager.CopyDoor!.Transform.Find("Door")!;
        // The resting position is kept so that both the lowering and the raising are measured from
        // it.
        var rest = leaf.LocalPosition;
        var entrance = manager.ExtraLevelArea!.GetComponent<Collider>()!;
        Assert.False(entrance.Enabled);

        manager.OpenCopyStage();
        // The second call comes while the door is still moving, when a repeated opening could
        // lower it by another 6.
        level.Run(0.5f);
        manager.OpenCopyStage();
        level.Run(3f);
        Assert.True(entrance.Enabled);
        Assert.Equal(rest.Y - 6f, leaf.LocalPosition.Y, 3);
        Assert.Equal(new Vector3(0f, 180f, 270f), manager.CopyKey!.Transform.LocalEulerAngles, new Vector3Near(0.01f));

        // Closing takes effect at once, with no frames in between; the second call must not lift
        // the door above its resting place.
        manager.PassCopyStage();
        manager.PassCopyStage();
        Assert.False(entrance.Enabled);
        Assert.Equal(rest.Y, leaf.LocalPosition.Y, 3);
        Assert.Equal(new Vector3(0f, 180f, 0f), manager.CopyKey.Transform.LocalEulerAngles, new Vector3Near(0.01f));
    }

    /// <summary>
    /// Each row holds the player level, the saved state, the state after set-up and whether the
    /// door is open. State 0 becomes 1 at level 4 but stays 0 at level 3. State 2 is kept and opens
    /// the door; state 3 is kept with the door closed. The key shows from state 2 on.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 1, false)]
    [InlineData(3, 0, 0, false)]
    [InlineData(4, 2, 2, true)]
    [InlineData(4, 3, 3, false)]
    public void Set_up_starts_the_key_hunt_at_the_bonus_levels_player_level_and_opens_an_opened_door(int playerLevel, int saved, int after, bool open)
    {
        LevelFixture.Data.PlayerLevel = playerLevel;
        LevelFixture.Data.Stage = 1;
        var data = LevelFixture.Data.GetCurrentLevelData();
        data.CopyState = saved;
        // Saved before the stage loads, so set-up finds this state when it decides about the key
        // and the door.
        LevelFixture.Data.SaveCurrentLevelData();
        var manager = level.Stage(1);
        Assert.Equal(after, LevelFixture.Data.GetCurrentLevelData().CopyState);
        Assert.Equal(after, level.Save.Store.GetInt("CopyState_0", -1));
        Assert.Equal(open, manager.isCopyDoorOpen);
        Assert.Equal(open, manager.ExtraLevelArea!.GetComponent<Collider>()!.Enabled);
        Assert.Equal(after >= 2, manager.CopyKey!.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_F_key_marks_the_bonus_level_only_with_developer_aids(bool devAids, int copyState)
    {
        GameConst.isUseDevAids = devAids;
        level.Stage(1);
        // The key goes down at 0.05 seconds and up at 0.2, so the half second run covers the whole
        // press.
        level.Save.World.Services.InputSource = new ScriptedInput().KeyDown(0.05, Key.F).KeyUp(0.2, Key.F);
        level.Run(0.5f);
        Assert.Equal(copyState, LocalDataManager.Ins.GetCurrentLevelData().CopyState);
    }
}

/// <summary>
/// Compares angles axis by axis within a tolerance in degrees, treating full turns as equal, so -90
/// matches 270.
/// </summary>
internal sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b)
    {
        // Brings a difference into the range -180 to 180 before taking its size. For 359.995 the
        // steps give 899.995, 179.995 and -0.005, so the distance is 0.005. Adding 540 keeps the
        // value positive for negative differences too.
        static float Angle(float d) => MathF.Abs((d % 360f + 540f) % 360f - 180f);
        return Angle(a.X - b.X) <= tolerance && Angle(a.Y - b.Y) <= tolerance && Angle(a.Z - b.Z) <= tolerance;
    }

    /// <summary>
    /// Vectors that count as equal must share a hash, and nearness within a tolerance gives no
    /// finer value that would hold, so one constant leaves the decision to Equals.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
