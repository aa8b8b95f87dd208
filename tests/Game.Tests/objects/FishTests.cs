/*
 * Exercises FishCtrl in the sea, in a tank and next to a player. SeaFish builds a fish inside a
 * known rectangle so that bounds and steps can be checked as plain numbers. Some tests call the
 * fish's methods directly, while others step the world's host and let the fish's own update, its
 * leap routine or the player act on it. World and tables come from ObjectsWorld, so table rows are
 * changed before the fish that reads them is initialised.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Objects;

public sealed class FishTests : IDisposable
{
    private readonly ObjectsWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>A fish (of kind 1 unless asked) in the area "fpos_01" centred at (50, -2, -8), 20 by 10.</summary>
    private FishCtrl SeaFish(int kind = 1)
    {
        var area = ObjectsWorld.Point("fpos_01", new Vector3(50, -2, -8));
        area.LocalScale = new Vector3(20, 1, 10);
        var fish = new GameObject("fish");
        new GameObject("model").Transform.SetParent(fish.Transform, false);
        var ctrl = fish.AddComponent<FishCtrl>();
        // The area is assigned before Init, which gives a fish without one the default rectangle.
        ctrl.areapos = area;
        ctrl.Init(kind);
        return ctrl;
    }

    [Fact]
    public void A_sea_fish_swims_in_its_area_rectangle_at_the_area_height()
    {
        var fish = SeaFish();
        // The bounds are the centre plus or minus half the scale: x is 50 ± 10 and z is -8 ± 5.
        // The area's own y, -2, becomes the swimming height.
        Assert.Equal((40f, 60f, -13f, -3f, -2f), (fish.minx, fish.maxx, fish.minz, fish.maxz, fish.areay));
        Assert.InRange(fish.Transform.Position.X, 40f, 60f);
        Assert.Equal(-2f, fish.Transform.Position.Y);
        Assert.InRange(fish.timegap, 20, 59);
        Assert.Equal(fish.FishInfo.hp, fish.HP);
    }

    [Fact]
    public void Without_an_area_a_fish_swims_the_default_rectangle()
    {
        var ctrl = new GameObject("fish").AddComponent<FishCtrl>();
        ctrl.Init(1);
        Assert.Equal((40f, 100f, -16f, 0f, -1.9f), (ctrl.minx, ctrl.maxx, ctrl.minz, ctrl.maxz, ctrl.areay));
    }

    [Fact]
    public void A_sea_step_past_the_edge_turns_back_by_twice_its_length()
    {
        var fish = SeaFish();
        // The step is random, so it is drawn 200 times. The position is set anew in each round, so
        // that every draw is judged from x 58.5 and z -11.5, 1.5 units inside the bounds 60 and
        // -13.
        for (var n = 0; n < 200; n++)
        {
            fish.Transform.Position = new Vector3(fish.maxx - 1.5f, -2, fish.minz + 1.5f);
            var start = fish.Transform.Position;
            var next = fish.GetNextRanPos();
            var a = next.X - start.X;
            var b = next.Z - start.Z;
            // Steps of 2 to 5 that would leave over maxx turn back; a step of 1 stays inside.
            Assert.Contains(MathF.Round(a), new[] { -6f, -5f, -4f, -3f, -2f, 1f });
            // Here the near edge is minz: a step of -2 would reach -13.5, below -13, and comes
            // back as +2. No downward step may therefore show up. Rounding removes the float error
            // of the subtraction.
            Assert.Contains(MathF.Round(b), new[] { 1f, 2f, 3f, 4f, 5f, 6f });
            Assert.Equal(-2f, next.Y);
        }
    }

    [Fact]
    public void A_tank_fish_heads_for_points_of_its_tank_at_its_height_and_swims_at_pace_2()
    {
        world.Level.NeedMoney[0] = 0;
        var pond = new TankFixture(world).Controller.fishPonds[0];
        var ctrl = new GameObject("p_fish_0_1").AddComponent<FishCtrl>();
        ctrl.Init(1);
        ctrl.NowFishState = FishState.Pond;
        ctrl.SetAnimState(FishAnimState.Swim);
        // The position is set before SetTankArea, because its y is passed on as the height at
        // which the fish swims.
        ctrl.Transform.Position = pond.SetCenterPos();
        ctrl.SetTankArea(pond, ctrl.Transform.Position.Y);
        for (var f = 0; f < 600; f++)
        {
            world.Host.StepFrame();
            // The point the fish heads for is checked in every frame, not only at the end, so a
            // single target outside the tank fails the test.
            Assert.InRange(ctrl.NextPos.X, pond.minx, pond.maxx);
            Assert.InRange(ctrl.NextPos.Z, pond.minz, pond.maxz);
            Assert.Equal(ctrl.Pondy, ctrl.NextPos.Y);
        }
        Assert.Equal(2f, ctrl.NowSpeed);
    }

    [Fact]
    public void A_leap_stopped_half_way_starts_again_from_its_rise()
    {
        // Kind 51 leaps; the small test tables have no row for it.
        TableManager.Ins.tabData.fishByid[51] = new fish { id = 51, ntype = 2, hp = 42, speed = 2 };
        // Init(51) runs inside SeaFish, so the row for kind 51 has to be in the table by now.
        var fish = SeaFish(51);
        fish.SetAnimState(FishAnimState.Swim);
        fish.SpecialMove();
        Assert.Equal(FishAnimState.Special, fish.NowAnimState);
        // Past the splash at the top: the leap is falling when its routine is stopped.
        world.Host.StepFrames(60);
        fish.StopAllCoroutines();
        // Stopping the routine skips whatever it would do at its end, so the flag is cleared by
        // hand. The state stays Special, as the check 120 frames later shows, and SetAnimState has
        // to bring the fish back to Swim before a new leap.
        fish.specialMoving = false;
        world.Host.StepFrames(120);
        Assert.Equal(FishAnimState.Special, fish.NowAnimState);

        fish.SetAnimState(FishAnimState.Swim);
        fish.SpecialMove();
        Assert.Equal(FishAnimState.Special, fish.NowAnimState);
        // A leap taken up where it was left would have ended a second in; this one takes its full 2 s.
        world.Host.StepFrames(114);
        Assert.Equal(FishAnimState.Special, fish.NowAnimState);
        Assert.True(fish.specialMoving);
        // At 60 frames a second the 114 frames made 1.9 s; these 12 bring the leap to 2.1 s, just
        // past its end.
        world.Host.StepFrames(12);
        Assert.Equal(FishAnimState.Swim, fish.NowAnimState);
        Assert.False(fish.specialMoving);
    }

    /// <summary>
    /// 120 hp in 600 calls is 0.2 hp a call, or 12 a second at 60 frames. With the seal it is 0.24
    /// a call, 1.2 times as fast.
    /// </summary>
    [Theory]
    [InlineData(false, 600)]
    [InlineData(true, 500)]
    public void A_120_hp_fish_is_caught_in_600_frames_or_500_with_the_seal(bool seal, int frames)
    {
        Time.TargetFrameRate = 60;
        var ctrl = new GameObject("fish").AddComponent<FishCtrl>();
        ctrl.Init(1);
        // Set after Init, which fills HP from the fish's table row.
        ctrl.HP = 120;
        var n = 0;
        while (!ctrl.DrainHP(seal) && n < 1000) n++;
        // The loop counts the calls that returned false, so the catching call is added here. The
        // cap of 1000 ends the loop if the fish is never caught.
        Assert.Equal(frames, n + 1);
        Assert.Equal(FishAnimState.Die, ctrl.NowAnimState);
        // A fish already caught reports no second catch.
        Assert.False(ctrl.DrainHP(seal));
    }

    /// <summary>
    /// The offset runs along z from the player at -8, which puts the fish at -6, -10 and 2. Two
    /// units behind still makes it flee, but its meter is not shown; ten units off it keeps
    /// swimming.
    /// </summary>
    [Theory]
    [InlineData(2f, FishAnimState.Run, true)]
    [InlineData(-2f, FishAnimState.Run, false)]
    [InlineData(10f, FishAnimState.Swim, false)]
    public void A_fish_flees_a_player_within_five_units_and_is_offered_only_ahead(float ahead, FishAnimState state, bool shown)
    {
        var player = world.AddPlayer(new Vector3(50, 0, -8));
        var fish = SeaFish();
        fish.SetAnimState(FishAnimState.Swim);
        fish.Transform.Position = new Vector3(50, -2, -8 + ahead);
        world.Host.StepFrame();
        Assert.Equal(state, fish.NowAnimState);
        Assert.Equal(shown, fish.isShowHP);
        // The fish keeps the player's x and z but at its own height of -2.
        Assert.Equal(new Vector3(player.Transform.Position.X, -2, player.Transform.Position.Z), fish.PlayerPos);
    }

    [Fact]
    public void A_fish_ahead_of_the_player_is_caught_once_its_meter_runs_out()
    {
        Time.TargetFrameRate = 60;
        // The row is lowered before SeaFish runs Init, which copies hp from it into the fish.
        TableManager.Ins.tabData.fishByid[1].hp = 12;
        world.Data.PlayerLevel = 4;
        var player = world.AddPlayer(new Vector3(50, 0, -8));
        var fish = SeaFish();
        fish.SetAnimState(FishAnimState.Swim);
        fish.Transform.Position = new Vector3(50, -2, -6.5f);
        world.Host.StepFrame();
        Assert.True(player.DicInFish.ContainsKey(fish));
        world.Host.RunUntil(() => fish.NowAnimState == FishAnimState.Die, 200);
        Assert.Equal(FishAnimState.Die, fish.NowAnimState);
        // The player lets go of the fish at the catch, while the object itself is gone only some
        // frames later.
        Assert.False(player.DicInFish.ContainsKey(fish));
        world.Host.StepFrames(40);
        Assert.True(fish.IsDestroyed);
    }
}
