/*
 * Tests the cash desk: customers in the queue are billed, the bill becomes a pile of notes, and
 * the player collects the pile as money. CashierFixture builds the desk; Join queues a customer,
 * Bill runs billing to its end and Collect empties the pile. UnfinishedCash is the amount billed
 * but not yet collected, and a new desk rebuilds its pile from it. Most amounts follow from notes
 * worth 10 and from fish prices of 50, 70 and 110 for ids 1, 2 and 4. The last tests check that
 * saved money stays consistent when the game is killed or a save fails.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Objects;

public sealed class CashierTests : IDisposable
{
    private readonly ObjectsWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// With the dog a price is multiplied by 1.2 and cut to a whole number per fish. 9 becomes 10.8
    /// and then 10, so two make 20; adding first would give 21.6 and then 21.
    /// </summary>
    [Theory]
    [InlineData(new[] { 15, 15, 15 }, true, 54)]
    [InlineData(new[] { 15, 15, 15 }, false, 45)]
    [InlineData(new[] { 7 }, true, 8)]
    [InlineData(new[] { 9, 9 }, true, 20)]
    [InlineData(new int[0], true, 0)]
    public void A_bill_cuts_each_fish_on_its_own_before_adding(int[] prices, bool dog, int total)
        => Assert.Equal(total, CashierController.BillTotal(prices, dog));

    /// <summary>
    /// The division drops the remainder, so 54 in notes of 10 gives 5. A coin value of 0 gives no
    /// notes instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(54, 10, 5)]
    [InlineData(5, 10, 0)]
    [InlineData(54, 0, 0)]
    [InlineData(1000, 20, 50)]
    public void Notes_are_whole_coin_values(int money, int coin, int notes)
        => Assert.Equal(notes, CashierController.NoteCount(money, coin));

    /// <summary>
    /// The last two columns are in notes of 10. Three fish of 50 make 150, or 15 notes. Doubling
    /// puts 30 notes on the pile, but UnfinishedCash and nowMoney keep the plain 150.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1 }, false, 15, 15)]
    [InlineData(new[] { 1, 1, 1 }, true, 30, 15)]
    [InlineData(new[] { 4, 2 }, false, 18, 18)]
    [InlineData(new[] { 4, 2 }, true, 36, 18)]
    public void Billing_piles_the_notes_and_saves_the_bill_total(int[] fish, bool doubled, int notes, int unfinished)
    {
        var desk = new CashierFixture(world);
        if (doubled) desk.Cashier.DoubleMoney();
        desk.Join(fish);
        desk.Bill();
        Assert.Equal(notes, desk.Cashier.CashStack.Count);
        Assert.Equal(unfinished * 10, world.Level.UnfinishedCash);
        Assert.Equal(unfinished * 10, world.Save.Store.GetInt("UnfinishedCash_0"));
        Assert.Equal(unfinished * 10, desk.Cashier.nowMoney);
    }

    /// <summary>
    /// Each fish of 50 becomes 60 with the dog, so three make 180. The seal row shows that having a
    /// pet is not enough.
    /// </summary>
    [Theory]
    [InlineData(PetType.Dog, 180)]
    [InlineData(PetType.Seal, 150)]
    [InlineData(PetType.None, 150)]
    public void With_the_dog_following_the_player_every_bill_is_a_fifth_more(PetType pet, int unfinished)
    {
        var player = world.AddPlayer(new Vector3(0f, 0f, -40f));
        var follower = new GameObject("pet");
        player.nowPet = pet switch
        {
            PetType.Dog => follower.AddComponent<Dog>(),
            PetType.Seal => follower.AddComponent<Seal>(),
            _ => null,
        };
        var desk = new CashierFixture(world);
        desk.Join(1, 1, 1);
        desk.Bill();
        Assert.Equal(unfinished, world.Level.UnfinishedCash);
    }

    [Fact]
    public void Bills_too_small_for_a_note_add_up_to_one()
    {
        // A bill of 5 is less than one note of 10. It stays in UnfinishedCash, and the second bill
        // brings the sum to 10 and puts down the first note.
        TableManager.Ins.tabData.fishByid[1].price = 5;
        var desk = new CashierFixture(world);
        desk.Join(1);
        desk.Bill();
        Assert.Empty(desk.Cashier.CashStack);
        desk.Join(1);
        desk.Bill();
        Assert.Single(desk.Cashier.CashStack);
        var before = world.Data.Money;
        desk.Collect();
        Assert.Equal(before + 10, world.Data.Money);
        Assert.Equal(0, world.Level.UnfinishedCash);
    }

    /// <summary>
    /// A layer has 3 columns 1.25 apart and 6 rows 0.8 apart, and 50 layers 0.35 high give 3 * 6 *
    /// 50 = 900 slots. Slot 16 is row 5, column 1, which gives x = 1.25 and z = -4. SlotPosition
    /// takes layer, row and column.
    /// </summary>
    [Fact]
    public void The_pile_slots_run_along_x_then_back_in_z_then_up_and_wrap_after_900()
    {
        var desk = new CashierFixture(world);
        var c = desk.Cashier;
        Assert.Equal(900, c.posArr.Count);
        Assert.Equal(new Vector3(0, 0, 0), c.posArr[0]);
        Assert.Equal(new Vector3(2.5f, 0, 0), c.posArr[2]);
        Assert.Equal(new Vector3(0, 0, -0.8f), c.posArr[3]);
        Assert.Equal(new Vector3(1.25f, 0, -4f), c.posArr[16]);
        Assert.Equal(new Vector3(0, 0.35f, 0), c.posArr[18]);
        Assert.Equal(CashierController.SlotPosition(49, 5, 2), c.posArr[899]);
        // Reading Index also moves it on, so this loop uses up all 900 slots and the next read
        // starts again at 0.
        for (var s = 0; s < 900; s++) Assert.Equal(s, c.Index);
        Assert.Equal(0, c.Index);
    }

    [Fact]
    public void Billing_puts_one_note_in_the_first_frame_and_seven_in_each_later_one()
    {
        var desk = new CashierFixture(world);
        // Ten fish of 110 make 1100, or 110 notes. After the first note, 16 frames at up to 7
        // notes finish the pile, so the 18 frames below are enough.
        desk.Join(4, 4, 4, 4, 4, 4, 4, 4, 4, 4);
        desk.Cashier.Charge();
        // This count is taken before any frame is stepped, so Charge itself must put down the
        // first note.
        var counts = new List<int> { desk.Cashier.CashStack.Count };
        for (var f = 0; f < 18; f++)
        {
            world.Host.StepFrame();
            counts.Add(desk.Cashier.CashStack.Count);
        }
        Assert.Equal(110, counts[^1]);
        Assert.Equal(1, counts[0]);
        Assert.Equal(8, counts[1]);
        Assert.Equal(15, counts[2]);
    }

    /// <summary>
    /// The pace depends on how many notes are left. The steps at 360, 90 and 54 are tested on both
    /// sides, and the limit itself belongs to the slower pace.
    /// </summary>
    [Theory]
    [InlineData(400, 11)]
    [InlineData(361, 11)]
    [InlineData(360, 9)]
    [InlineData(271, 9)]
    [InlineData(181, 7)]
    [InlineData(91, 5)]
    [InlineData(90, 3)]
    [InlineData(55, 3)]
    [InlineData(54, 1)]
    [InlineData(0, 1)]
    public void The_collection_pace_falls_as_the_pile_shrinks(int left, int pace)
        => Assert.Equal(pace, CashierController.CollectPace(left));

    [Fact]
    public void Collecting_a_pile_of_400_pays_every_note_once_at_the_pile_rates()
    {
        // The amount must be set before the fixture is built, because the desk makes its pile from
        // UnfinishedCash during set-up: 4000 gives 400 notes.
        world.Level.UnfinishedCash = 4000;
        world.Data.SaveCurrentLevelData();
        var desk = new CashierFixture(world);
        Assert.Equal(400, desk.Cashier.CashStack.Count);
        var before = world.Data.Money;
        desk.Cashier.WithDraw();
        Assert.Equal(399, desk.Cashier.CashStack.Count);
        world.Host.StepFrame();
        // WithDraw takes one note at once, and the next frame takes 11 because 399 are left: 399 -
        // 11 = 388.
        Assert.Equal(388, desk.Cashier.CashStack.Count);
        desk.Collect();
        Assert.Empty(desk.Cashier.CashStack);
        Assert.Equal(before + 4000, world.Data.Money);
        Assert.Equal(before + 4000, world.Save.Store.GetInt("Money"));
        Assert.Equal(0, world.Save.Store.GetInt("UnfinishedCash_0"));
    }

    [Fact]
    public void Every_collected_note_goes_back_to_the_pool_once_half_a_second_after_it_left_the_pile()
    {
        world.Level.UnfinishedCash = 100;
        var desk = new CashierFixture(world);
        // A copy is needed, since collecting empties the stack itself.
        var notes = desk.Cashier.CashStack.ToList();
        desk.Cashier.WithDraw();
        world.Host.StepFrames((int)(0.45 / world.Host.FixedStep));
        Assert.Empty(world.Pool.Recycled);
        Assert.True(world.Host.RunUntil(() => world.Pool.Recycled.Count >= notes.Count, 120));
        // The extra 60 frames give a second return of the same note time to show up; the count and
        // the set comparison would then differ.
        world.Host.StepFrames(60);
        Assert.Equal(notes.Count, world.Pool.Recycled.Count);
        Assert.Equal(notes.ToHashSet(), world.Pool.Recycled.ToHashSet());
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_collection_neither_loses_nor_repeats_money()
    {
        // 2005 gives 200 notes and a rest of 5 that is too small for one. The rest must survive
        // both the restart and the collection.
        world.Level.UnfinishedCash = 2005;
        world.Data.SaveCurrentLevelData();
        var desk = new CashierFixture(world);
        var before = world.Data.Money;
        desk.Cashier.WithDraw();
        world.Host.StepFrames(5);
        var left = desk.Cashier.CashStack.Count;
        // The restart only tests something if some notes are taken and some are left.
        Assert.InRange(left, 1, 199);

        world.Restart();
        var again = new CashierFixture(world);
        Assert.Equal(left, again.Cashier.CashStack.Count);
        // Each note is paid and saved as it is taken, so after the restart the money holds just
        // the notes missing from the pile.
        Assert.Equal(before + (200 - left) * 10, world.Data.Money);
        again.Collect();
        Assert.Equal(before + 2000, world.Data.Money);
        Assert.Equal(5, world.Level.UnfinishedCash);
    }

    [Fact]
    public void Touching_the_point_during_a_collection_starts_no_second_one()
    {
        world.Level.UnfinishedCash = 300;
        var desk = new CashierFixture(world);
        var before = world.Data.Money;
        desk.Cashier.WithDraw();
        desk.Cashier.WithDraw();
        desk.Collect();
        // This call meets an empty pile and must not pay anything either.
        desk.Cashier.WithDraw();
        world.Host.StepFrames(3);
        Assert.Equal(before + 300, world.Data.Money);
    }

    [Fact]
    public void Collection_waits_for_billing_and_billing_for_collection()
    {
        world.Level.UnfinishedCash = 100;
        var desk = new CashierFixture(world);
        desk.Join(4, 4, 4, 4, 4, 4);
        desk.Cashier.Charge();
        // Billing is still running, so the collection is put off but not forgotten: it empties the
        // pile later without another call.
        desk.Cashier.WithDraw();
        Assert.True(desk.Cashier.isChargeing);
        var before = world.Data.Money;
        world.Host.RunUntil(() => !desk.Cashier.isChargeing && !desk.Cashier.isWithDraw, 500);
        Assert.Empty(desk.Cashier.CashStack);
        // The 100 already there and six fish of 110 are paid together.
        Assert.Equal(before + 100 + 660, world.Data.Money);
    }

    [Fact]
    public void Customers_who_join_while_billing_runs_are_billed_in_the_same_run()
    {
        var desk = new CashierFixture(world);
        desk.Join(4, 4, 4, 4, 4, 4, 4, 4);
        desk.Cashier.Charge();
        world.Host.StepFrames(2);
        desk.Join(1);
        desk.Cashier.Charge();
        world.Host.StepFrames(2);
        // No Charge follows this Join, so the running billing has to find the customer by itself.
        // The second Charge above must not bill anyone twice: 880 + 50 + 70.
        desk.Join(2);
        world.Host.RunUntil(() => !desk.Cashier.isChargeing, 500);
        Assert.Equal(0, desk.Queue.GetQueueCount());
        Assert.Equal(880 + 50 + 70, world.Level.UnfinishedCash);
    }

    [Fact]
    public void A_billed_customer_frees_its_queue_place_and_the_saved_queue_shrinks()
    {
        var desk = new CashierFixture(world);
        desk.Join(1);
        desk.Join(2, 3);
        // After the leading 1 there is one entry per customer, in queue order, with the fish ids
        // joined by a plus sign.
        Assert.Equal("1,1,2+3", world.Save.Store.GetString("CustomerFishes"));
        // In CustomerPos, true means that the place is free.
        Assert.False(desk.Queue.CustomerPos[0]);
        Assert.False(desk.Queue.CustomerPos[1]);
        var bill = desk.Queue.GetFirstCustomerQueue();
        Assert.Equal([50], bill!.Price);
        Assert.True(desk.Queue.CustomerPos[0]);
        Assert.False(desk.Queue.CustomerPos[1]);
        Assert.Equal("1,2+3", world.Save.Store.GetString("CustomerFishes"));
        // The lowest free place is given out again, although the other customer still stands at
        // place 1.
        Assert.Equal(0, desk.Queue.GetCustomerQueuePosId());
    }

    [Fact]
    public void A_queued_customer_whose_object_is_gone_gives_no_bill_but_leaves_the_queue()
    {
        var desk = new CashierFixture(world);
        var gone = desk.Join(1);
        desk.Join(2);
        EngineObject.DestroyImmediate(gone);
        // Null here means a customer without an object, not an empty queue, so billing has to go
        // on to the next one, as the 70 below shows.
        Assert.Null(desk.Queue.GetFirstCustomerQueue());
        Assert.Equal(1, desk.Queue.GetQueueCount());
        Assert.Equal("1,2", world.Save.Store.GetString("CustomerFishes"));
        desk.Bill();
        Assert.Equal(70, world.Level.UnfinishedCash);
    }

    [Fact]
    public void A_second_double_money_boost_runs_its_own_full_minute()
    {
        var desk = new CashierFixture(world);
        desk.Cashier.DoubleMoney();
        // At 60 frames a second the second boost starts at 40 s. At 70 s the first has run out and
        // the second keeps doubleCount at 2, and at 101 s the second, due to end at 100 s, is
        // over. doubleCount is the factor, not the number of boosts.
        world.Host.StepFrames(40 * 60);
        desk.Cashier.DoubleMoney();
        world.Host.StepFrames(30 * 60);
        Assert.Equal(2, desk.Cashier.doubleCount);
        world.Host.StepFrames(31 * 60);
        Assert.Equal(1, desk.Cashier.doubleCount);
    }

    [Fact]
    public void Before_tutorial_step_8_the_collection_point_does_nothing()
    {
        world.Level.UnfinishedCash = 100;
        var desk = new CashierFixture(world);
        // One step short of 8, the touch must leave all 10 notes and the money as they are.
        world.Data.CurrentGuideId = 7;
        var before = world.Data.Money;
        desk.Cashier.WithDraw();
        world.Host.StepFrames(5);
        Assert.Equal(10, desk.Cashier.CashStack.Count);
        Assert.Equal(before, world.Data.Money);
    }

    [Fact]
    public void The_desk_figures_show_while_customers_wait()
    {
        // The figure is the desk's first child, which the fixture adds before the queue is set up.
        var desk = new CashierFixture(world);
        var figure = desk.Desk.Transform.GetChild(0).GameObject;
        Assert.False(figure.ActiveSelf);
        desk.Join(1);
        Assert.True(figure.ActiveSelf);
        desk.Bill();
        Assert.False(figure.ActiveSelf);
    }

    [Fact]
    public void A_tip_is_a_spinning_pickup_paid_once_when_touched()
    {
        var desk = new CashierFixture(world);
        var tip = desk.Cashier.AddOneCash(new Vector3(3, 0, 3), 120, false)!;
        var spin = tip.GetComponent<CashRotationComponent>()!;
        // The pickup floats one unit above the given point.
        Assert.Equal(new Vector3(3, 1, 3), tip.Transform.Position);
        Assert.Same(desk.Root, tip.Transform.Parent);
        Assert.Equal(120, spin.Count);
        Assert.Equal(FishShore.Game.Objects.Type.Cash, spin.type);
        var turn = tip.Transform.EulerAngles.Y;
        world.Host.StepFrame();
        Assert.NotEqual(turn, tip.Transform.EulerAngles.Y);
        var before = world.Data.Money;
        spin.WithDraw();
        // The second touch must not pay again, so 120 is added only once.
        spin.WithDraw();
        Assert.Equal(before + 120, world.Data.Money);
    }

    [Fact]
    public void A_kill_while_a_bill_is_taken_keeps_the_customer_waiting_or_the_bill_whole()
    {
        var desk = new CashierFixture(world);
        desk.Join(4, 2);
        using var images = new KillImages(world.Save.Store);
        desk.Bill();
        // The saved queue and the saved cash have to change together. An empty queue without the
        // 180 would lose the bill, and the 180 with the customer still queued would charge it
        // twice after a restart.
        images.AssertAllOrNothing(s => (s.GetString("CustomerFishes"), s.GetInt("UnfinishedCash_0")), ("1,4+2", 0), ("", 180));
    }

    [Fact]
    public void A_bill_that_cannot_be_saved_keeps_the_customer_in_the_saved_queue()
    {
        var desk = new CashierFixture(world);
        desk.Join(4, 2);
        // This SQLite setting makes writes fail. The bill must then be undone in memory too: no
        // cash is added, and the customer stays in the saved list although the live queue has
        // emptied.
        world.Save.Store.Execute("PRAGMA query_only = 1");
        desk.Bill();
        Assert.Equal(0, world.Level.UnfinishedCash);
        Assert.Equal(["4+2"], world.Data.GetCustomerFish(1)!);
        world.Save.Store.Execute("PRAGMA query_only = 0");
        // With writes allowed again, this save shows that the customer's entry was kept unchanged.
        world.Data.SaveCustomerFishesFish();
        Assert.Equal("1,4+2", world.Save.Store.GetString("CustomerFishes"));
    }

    [Fact]
    public void A_kill_while_the_notes_are_collected_never_loses_or_doubles_a_coin()
    {
        var desk = new CashierFixture(world);
        desk.Join(4, 2);
        desk.Bill();
        var money = world.Data.Money;
        var owed = world.Level.UnfinishedCash;
        // Recording starts after billing, so the images cover the collection only.
        using var images = new KillImages(world.Save.Store);
        desk.Collect();
        var seen = images.Read(s => (s.GetInt("Money"), s.GetInt("UnfinishedCash_0")));
        Assert.Equal((money + owed, 0), seen[^1]);
        // A note moves 10 from UnfinishedCash to Money in one save, so the sum must be the same in
        // each image; a lower sum means lost money and a higher one means money paid twice.
        Assert.All(seen, state => Assert.Equal(money + owed, state.Item1 + state.Item2));
    }
}
