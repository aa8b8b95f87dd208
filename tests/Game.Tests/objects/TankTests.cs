/*
 * Covers tanks from the size of a payment to the stand points where customers wait, and ends with
 * the backpack's capacity. Most tests prepare prices, fish counts or the tutorial step in the
 * shared world, build a TankFixture, which reads them at once, and then step frames or call the
 * controller. Payment needs a standing player and isInTrigBuild, which the tests set by hand in
 * place of the contact on the site.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Objects;

public sealed class TankTests : IDisposable
{
    private readonly ObjectsWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(400, 100000, 100)]
    [InlineData(300, 100000, 75)]
    [InlineData(20000, 5000, 2000)]
    [InlineData(2000, 900, 500)]
    [InlineData(120, 100000, 50)]
    [InlineData(70, 100000, 50)]
    [InlineData(20, 100000, 20)]
    [InlineData(500, 30, 30)]
    public void A_paying_step_is_a_quarter_or_a_tenth_at_least_50(int left, int money, int step)
        => Assert.Equal(step, FishPond.PayStep(left, money));

    [Fact]
    public void Paying_a_tank_step_by_step_opens_it_and_brings_its_stand_points()
    {
        world.Data.Money = 1000;
        var tanks = new TankFixture(world);
        var pond = tanks.Controller.fishPonds[0];
        Assert.False(pond.IsUnlock());
        Assert.Empty(tanks.Controller.pos);
        // An unbought tank keeps its model sunk 5 units below the ground until it opens.
        Assert.Equal(new Vector3(0, -5, 0), pond.tmodel!.LocalPosition);

        world.AddPlayer(new Vector3(0, 0, -10));
        pond.isInTrigBuild = true;
        var prices = new List<int> { pond.NeedMoney };
        world.Host.RunUntil(() =>
        {
            // The condition runs as the frames pass, so it doubles as a recorder that notes each
            // new price once.
            if (prices[^1] != pond.NeedMoney) prices.Add(pond.NeedMoney);
            return pond.IsUnlock();
        }, 600);
        // A quarter of 150 is below the minimum, so each step pays 50 and three steps clear the
        // price.
        Assert.Equal([150, 100, 50, 0], prices);
        Assert.Equal(850, world.Data.Money);
        Assert.Equal(0, world.Save.Store.GetInt("NeedMoney_0_0"));
        Assert.True(pond.isOpened);
        // The model needs some frames to rise to ground level.
        world.Host.StepFrames(20);
        Assert.Equal(Vector3.Zero, pond.tmodel.LocalPosition);
        Assert.False(pond.buildObj!.ActiveSelf);
        Assert.Equal(8, tanks.Controller.pos.Count);
        Assert.All(tanks.Controller.pos, p => Assert.Equal(0, p.fishPondId));
    }

    [Fact]
    public void Paying_starts_a_second_after_the_player_stands_still_and_stops_without_money()
    {
        world.Data.Money = 30;
        var tanks = new TankFixture(world);
        var pond = tanks.Controller.fishPonds[0];
        var player = world.AddPlayer(new Vector3(0, 0, -10));
        pond.isInTrigBuild = true;
        // The two waits bracket the delay: nothing is paid after 55 frames, and the first step has
        // been paid after 75.
        world.Host.StepFrames(55);
        Assert.Equal(150, pond.NeedMoney);
        world.Host.StepFrames(20);
        // The step would be 50, but only 30 is there, so the price falls from 150 to 120 and the
        // money to 0.
        Assert.Equal(120, pond.NeedMoney);
        Assert.Equal(0, world.Data.Money);
        world.Host.StepFrames(60);
        Assert.Equal(120, pond.NeedMoney);

        world.Data.Money = 1000;
        // There is money again but the player has left the site, so the price must stay at 120.
        pond.isInTrigBuild = false;
        world.Host.StepFrames(60);
        Assert.Equal(120, pond.NeedMoney);
        Assert.Equal(AnimState.Idle, player.NowAnimState);
    }

    [Fact]
    public void An_open_tank_set_up_again_is_open_at_once()
    {
        // Price and stock are set before the fixture exists because Init decides from them whether
        // the tank starts open.
        world.Level.NeedMoney[0] = 0;
        world.Level.FishCount[0] = 3;
        var tanks = new TankFixture(world);
        var pond = tanks.Controller.fishPonds[0];
        Assert.True(pond.isOpened);
        Assert.Equal(3, pond.Num);
        Assert.Equal(8, tanks.Controller.pos.Count);
        Assert.True(tanks.Controller.CanCreateCustomer());
        Assert.Equal(3, tanks.Controller.GetFishCount(1));
        // A fish that no tank holds counts as 0 instead of failing.
        Assert.Equal(0, tanks.Controller.GetFishCount(99));
    }

    [Fact]
    public void Stand_points_are_reserved_by_record_and_released_harmlessly_twice()
    {
        world.Level.NeedMoney[0] = 0;
        world.Level.FishCount[0] = 1;
        var c = new TankFixture(world).Controller;
        var first = c.GetRandFishPondPos(null)!;
        // The argument is the customer's present spot, which must not be handed out again.
        var second = c.GetRandFishPondPos(first)!;
        Assert.NotEqual(first.pos, second.pos);
        c.ReleaseFishPondPoint(first);
        // The second release finds nothing to remove and must not free the other customer's
        // reservation.
        c.ReleaseFishPondPoint(first);
        Assert.Single(c.usedPos);

        // A rebuild offers every new record as free while the old one stays reserved and still counts.
        c.CheckFishPondPos();
        Assert.Contains(second, c.usedPos);
        Assert.DoesNotContain(second, c.pos);
        // One old reservation and seven new ones fill the eight places of the only open tank, so
        // the next request gets null although an eighth new record exists.
        var all = Enumerable.Range(0, 7).Select(_ => c.GetRandFishPondPos(null)).ToList();
        Assert.All(all, Assert.NotNull);
        Assert.Null(c.GetRandFishPondPos(null));
        Assert.False(c.CanCreateCustomer());
    }

    [Fact]
    public void A_stand_point_given_out_keeps_its_place_and_tank_through_rebuilds()
    {
        world.Level.NeedMoney[0] = 0;
        world.Level.FishCount[0] = 1;
        var c = new TankFixture(world).Controller;
        var given = c.GetRandFishPondPos(null)!;
        // The values are copied into a tuple, so a rebuild that overwrote the record would be
        // noticed.
        var was = (given.pos, given.fishPondId, given.fishId);
        c.ReleaseFishPondPoint(given);
        for (var i = 0; i < 3; i++) c.CheckFishPondPos();
        Assert.Equal(was, (given.pos, given.fishPondId, given.fishId));
        // Rebuilds put new records in the list, so a customer still holding the old one cannot
        // find it changed or offered under it.
        Assert.DoesNotContain(given, c.pos);
        Assert.Equal(8, c.pos.Distinct().Count());
    }

    [Fact]
    public void A_customer_asking_again_never_gets_its_own_spot_even_when_it_is_the_only_free_one()
    {
        world.Level.NeedMoney[0] = 0;
        world.Level.FishCount[0] = 1;
        var c = new TankFixture(world).Controller;
        var taken = Enumerable.Range(0, 7).Select(_ => c.GetRandFishPondPos(null)!).ToList();
        var mine = c.GetRandFishPondPos(null)!;
        c.ReleaseFishPondPoint(mine);
        // Seven spots are reserved and the eighth is the asker's own, so nothing is left to give.
        Assert.Null(c.GetRandFishPondPos(mine));
        Assert.Equal(7, taken.Distinct().Count());
    }

    [Fact]
    public void Shuffling_leaves_one_element_alone_and_never_keeps_the_last_one_last()
    {
        Assert.Equal([7], FishPondController.Outoforder(new List<int> { 7 }));
        // The shuffle is random, hence the repeated runs. The last element must move each time,
        // and sorting proves that nothing was lost or doubled.
        for (var n = 0; n < 50; n++)
        {
            var list = FishPondController.Outoforder(Enumerable.Range(0, 6).ToList());
            Assert.NotEqual(5, list[^1]);
            Assert.Equal(Enumerable.Range(0, 6), list.Order());
        }
    }

    [Fact]
    public void The_show_tank_takes_its_swim_box_from_its_water_and_has_no_stand_points()
    {
        var show = new TankFixture(world).Controller.fishShow!;
        Assert.True(show.isShow);
        // The show tank is not for sale, and its index of -1 keeps it apart from the numbered
        // tanks.
        Assert.Equal(-1, show.Index);
        Assert.Equal(-4f, show.minx);
        Assert.Equal(4f, show.maxx);
        Assert.Equal(1f, show.waterh);
        Assert.False(show.eff_kuang!.ActiveSelf);
    }

    [Fact]
    public void Before_tutorial_step_9_the_second_tank_is_hidden()
    {
        world.Data.CurrentGuideId = 8;
        var tanks = new TankFixture(world);
        Assert.False(tanks.Controller.fishPonds[1].GameObject.ActiveSelf);
        Assert.True(tanks.Controller.fishPonds[0].GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 0, 4)]
    [InlineData(3, 0, 6)]
    [InlineData(1, 1, 9)]
    public void The_backpack_holds_its_level_plus_three_or_plus_eight_with_vip(int packLevel, int vip, int capacity)
    {
        world.Data.PackLev = packLevel;
        world.Data.isBuyVIP = vip;
        // PushFishIn returns false once the pack is full, so the count of accepted fish is the
        // capacity: 1 + 3 = 4 without VIP, 1 + 8 = 9 with it. The limit of 100 ends the loop if it
        // never refuses.
        var taken = 0;
        while (world.Data.PushFishIn(1) && taken < 100) taken++;
        Assert.Equal(capacity, taken);
    }
}
