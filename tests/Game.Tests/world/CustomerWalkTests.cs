/*
 * Follows customers on the stage 1 fixture through arrival, path failure and restoring. Each test
 * gets a new PeopleStage, and the Customer helper registers a figure with the spawner under a
 * number before the test calls Init or InitByFishId. Init reserves a stand point in the tanks'
 * usedPos list, which the tests read to see whether it is kept or let go.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Game;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.Walking;

/// <summary>Customers on stage 1's own content, walking the level's grid.</summary>
public sealed class CustomerWalkTests : IDisposable
{
    private readonly PeopleStage stage = new();

    public CustomerWalkTests() => Debugs.EnableLog = true;

    public void Dispose() => stage.Dispose();

    private NpcCustomer Customer(Vector3 at)
    {
        var go = stage.Figure("Customer", at);
        new GameObject("Top").Transform.SetParent(go.Transform, false);
        var customer = go.AddComponent<NpcCustomer>();
        // Read before AddCustomer, so that the spawner's entry and the customer's own id are the
        // same number.
        var id = stage.Customers.cunstomerId;
        stage.Customers.AddCustomer(id, go);
        customer.SetId(id);
        return customer;
    }

    private Vector3 Born => stage.Customers.bornPoint!.Position;

    [Fact]
    public void ACustomerWalksFromTheBornPointToTheOneStandPointItReserves()
    {
        var customer = Customer(Born);
        customer.SetSpeed(6f);
        customer.Init();
        var point = customer.targetFondPos!;
        Assert.Equal([point], stage.Tanks.usedPos);
        Assert.True(stage.Host.RunUntil(() => customer.MoveFinished, 1200));
        Assert.Equal(point.pos, customer.Transform.Position);
        Assert.Equal([point], stage.Tanks.usedPos);
    }

    [Fact]
    public void ACustomerWhosePathFailsLetsGoOfItsStandPointAndNumber()
    {
        using var log = new LogCapture();
        // Walled in on the spot where it is made.
        var at = Born + new Vector3(0f, 0f, 3f);
        // All eight neighbours are needed: the search may step diagonally between two blocked
        // cells, so an open corner would be a way out.
        foreach (var (dx, dz) in new[] { (-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1) })
        {
            var wall = new GameObject("wall") { Layer = SceneLayers.Obstacle };
            wall.Transform.Position = at + new Vector3(dx, 1f, dz);
            wall.AddComponent<BoxCollider>().Size = new Vector3(0.9f, 2f, 0.9f);
        }
        // The grid was scanned before the walls existed; without a rescan the search would still
        // see open floor.
        stage.Root.Find("ABrain")!.GetComponent<Grid>()!.CheckGrid();
        var customer = Customer(at);
        var id = customer.Id;
        customer.Init();
        Assert.Single(stage.Tanks.usedPos);

        stage.Host.StepFrames(2);
        Assert.Contains("path fail", log.Of(LogLevel.Error));
        Assert.False(customer.GameObject.Exists());
        Assert.Empty(stage.Tanks.usedPos);
        Assert.Null(stage.Customers.Customer[id]);
    }

    [Fact]
    public void ARestoredCustomerStandsWithOnePricePerSavedFishAndSkipsEmptyParts()
    {
        var place = stage.Customers.GetCustomerQueuePosId();
        var customer = Customer(stage.Customers.GetPosById(place));
        // Split at the plus signs this gives 12, 12 and an empty last part, which must add neither
        // a fish nor a price.
        customer.InitByFishId("12+12+");
        var price = TableManager.Ins.GetFishInfo(12)!.price;
        Assert.Equal(2, customer.GotFishCount);
        Assert.Equal([price, price], customer.FishPrice);
        Assert.True(customer.MoveFinished);
    }
}
