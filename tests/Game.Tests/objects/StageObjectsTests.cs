/*
 * Sets up the world objects on the real stage content rather than on hand-built models, so a
 * renamed or missing child shows up here. The first test runs for stages 1 to 7 and initialises
 * the tanks, then the walls that refer to them, then the ship. The second wires a queue and a
 * cashier to stage 1's desk by hand and follows six bills from the queue to the pile and into the
 * money.
 */
using FishShore.Engine;
using FishShore.Game.Tests.Level;

namespace FishShore.Game.Tests.Objects;

/// <summary>The world objects set up on the game's own stage content find every part they look up by name.</summary>
public sealed class StageObjectsTests : IDisposable
{
    private readonly LevelFixture level = new();

    public void Dispose() => level.Dispose();

    public static TheoryData<int> Stages => new(Enumerable.Range(1, 7));

    [Theory]
    [MemberData(nameof(Stages))]
    public void Tanks_walls_and_the_ship_of_every_stage_set_up_from_its_content(int stage)
    {
        LevelFixture.Data.Stage = stage;
        var data = LevelFixture.Data.GetCurrentLevelData();
        var row = TableManager.Ins.tabData.sceneByid[stage];
        // With every price at 0 all tanks count as bought, so each one adds its eight stand points
        // to the total checked below.
        Array.Fill(data.NeedMoney, 0);
        var root = level.Clone(stage).Transform;

        var tanks = root.Find("tanks")!.GameObject.AddComponent<FishPondController>();
        tanks.Init(row);
        Assert.Equal(row.fishUnlock, tanks.fishPonds.Select(p => p.fishId));
        Assert.Equal(8 * row.fishUnlock.Count, tanks.pos.Count);
        Assert.All(tanks.fishPonds, p => Assert.True(p.maxx > p.minx && p.maxz > p.minz && p.maxy >= p.miny));
        Assert.NotNull(tanks.fishShow);
        Assert.True(tanks.fishShow!.maxx > tanks.fishShow.minx);

        var walls = root.Find("wallmask")!;
        for (var i = 0; i < walls.ChildCount; i++)
        {
            var wall = walls.GetChild(i).GameObject.AddComponent<HideWallController>();
            // Wall indexes start at 1 while children start at 0. The index is set before Init
            // because it selects which wall price applies.
            wall.index = i + 1;
            wall.Init(row, data, tanks);
            Assert.NotEmpty(wall.dicHidefishid);
            Assert.InRange(wall.OpenIndex, 0, row.fishUnlock.Count - 1);
        }

        var ship = root.Find("ExpeditionShip")!.GameObject.AddComponent<ExpeditionShip>();
        ship.Init(root, data, new FixturePool());
        // The ship has one part for each fish the stage unlocks.
        Assert.Equal(row.fishUnlock.Count, ship.renders.Length);
        Assert.All(ship.renders, r => Assert.NotEmpty(r));
        Assert.All(ship.render_alfas, r => Assert.NotEmpty(r));
    }

    [Fact]
    public void Customers_queueing_at_the_stage_desk_are_billed_onto_its_pile_and_collected_into_the_money()
    {
        LevelFixture.Data.Stage = 1;
        LevelFixture.Data.CurrentGuideId = 40;
        var data = LevelFixture.Data.GetCurrentLevelData();
        var root = level.Clone(1).Transform;
        var desk = root.Find("EffectRoot/cashierTrigger")!.GameObject;
        var queue = root.GameObject.AddComponent<NpcCustomerController>();
        // The queue is initialised first because the cashier is handed it and bills the customers
        // standing in it.
        queue.Init(root.Find("Points/born")!, root.Find("Points/customererqueue")!, desk, data);
        var cashier = desk.AddComponent<CashierController>();
        cashier.Init(root.Find("Points/cashborn")!, data, queue, new FixturePool());

        var fish = TableManager.Ins.tabData.fishByid;
        var billed = 0;
        for (var n = 0; n < 6; n++)
        {
            var id = queue.cunstomerId;
            var customer = new GameObject("Customer");
            customer.Transform.SetParent(root, false);
            queue.AddCustomer(id, customer);
            var place = queue.GetCustomerQueuePosId();
            // Placing the customer right on its queue spot spares the test the walk there.
            customer.Transform.Position = queue.GetPosById(place);
            // The baskets alternate between one fish and two, so the bill is three times the price
            // of fish 1 plus three times that of fishes 2 and 3 together.
            var kinds = n % 2 == 0 ? new[] { 1 } : new[] { 2, 3 };
            queue.Enqueue(id, place, kinds);
            billed += kinds.Sum(k => fish[k].price);
        }
        cashier.isPlayerInCharge = true;
        cashier.Charge();
        level.Save.Host.RunUntil(() => !cashier.isChargeing, 600);
        // Only whole notes reach the pile. A bill of 47 with notes of 10 would give 4 notes and
        // leave 7 in UnfinishedCash, which the last line checks.
        var notes = billed / data.CoinNumber;
        Assert.Equal(notes, cashier.CashStack.Count);

        var money = LevelFixture.Data.Money;
        cashier.WithDraw();
        level.Save.Host.RunUntil(() => !cashier.isWithDraw, 600);
        Assert.Equal(money + notes * data.CoinNumber, LevelFixture.Data.Money);
        Assert.Equal(billed % data.CoinNumber, data.UnfinishedCash);
    }
}
