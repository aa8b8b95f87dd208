using System.Numerics;
using FishShore.Engine;
using FishShore.Game.Tests.Level;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game.Tests.Walking;

/// <summary>
/// Customers buying at stage 1's first tank as play runs it, with the spawner held so that only the customers a
/// test makes walk.
/// </summary>
public sealed class CustomerBuyingTests : IDisposable
{
    private readonly LevelFixture level = new();
    private readonly LevelManager manager;
    private readonly FishPond tank;

    public CustomerBuyingTests()
    {
        level.UseResources();
        LevelFixture.Data.PlayerLevel = 1;
        LevelFixture.Data.Stage = 1;
        LevelFixture.Data.CurrentGuideId = 40;
        var data = LevelFixture.Data.GetCurrentLevelData();
        data.NeedMoney[0] = 0;
        data.FishCount[0] = 1;
        manager = level.Stage(1);
        manager.Customers!.isStart = false;
        level.GivePeople(manager, Type.Customer, Type.VipGirl, Type.VipMan);
        tank = manager.FishPonds!.fishPonds[0];
        // The walking grid comes half a second after the set-up.
        level.Run(1f);
    }

    public void Dispose() => level.Dispose();

    private FishPondController Tanks => manager.FishPonds!;

    /// <summary>A customer standing at a free stand point of the tank, which it holds; the tank's other points are taken.</summary>
    private NpcCustomer CustomerAtTheTank(bool isVip)
    {
        var customer = manager.Customers!.CreateCustomerObj(manager.Customers.bornPoint!.Position, false, isVip)!;
        customer.SetSpeed(6f);
        customer.Init();
        var point = customer.targetFondPos!;
        customer.Transform.Position = point.pos;
        while (Tanks.GetRandFishPondPos(null) != null)
        {
        }
        Assert.Contains(point, Tanks.usedPos);
        return customer;
    }

    [Fact]
    public void A_customer_whose_fish_was_not_handed_over_pays_nothing_and_waits_for_one()
    {
        var customer = CustomerAtTheTank(isVip: false);
        // The tank's count says one fish, but none swims in it to hand over.
        foreach (var fish in tank.AllFish.ToList()) EngineObject.Destroy(fish.GameObject);
        tank.AllFish.Clear();

        customer.GotFish();
        Assert.Equal(0, customer.GotFishCount);
        Assert.Empty(customer.FishPrice);
        Assert.Equal(-1, customer.queuePosId);
        Assert.Contains(customer, tank.WaitPeople);
        Assert.Contains(customer.targetFondPos!, Tanks.usedPos);
    }

    [Fact]
    public void A_vip_buying_again_at_the_point_it_let_go_of_releases_nothing_a_second_time()
    {
        var vip = CustomerAtTheTank(isVip: true);
        vip.VipWantFishCount = 2;
        var point = vip.targetFondPos!;
        // One reservation more than the tank has points, so that once the VIP lets go of its own none is free.
        Tanks.usedPos.Add(new FishPondPos { fishPondId = -1, pos = new Vector3(1000f) });

        // The first fish: the VIP lets go of its point, finds no other and waits there at the emptied tank.
        vip.GotFish();
        Assert.Equal(1, vip.GotFishCount);
        Assert.Same(point, vip.targetFondPos);
        Assert.Contains(vip, tank.WaitPeople);
        // Meanwhile the point it let go of is held again.
        Tanks.usedPos.Add(point);

        // A fish comes in: the VIP takes it and leaves the point to whoever holds it now.
        tank.AddFish(tank.fishId, true);
        Assert.Equal(2, vip.GotFishCount);
        Assert.Contains(point, Tanks.usedPos);
        Assert.True(vip.queuePosId >= 0);
    }

    [Fact]
    public void A_customer_reaching_the_queue_before_its_fish_lands_is_saved_with_that_fish()
    {
        var customer = CustomerAtTheTank(isVip: false);
        var customers = manager.Customers!;
        // Next to its queue place, so it is there well before the fish's flight and landing.
        customer.Transform.Position = customers.GetPosById(0) + new Vector3(0.3f, 0f, 0f);
        var kind = tank.fishId;

        customer.GotFish();
        Assert.True(level.Save.Host.RunUntil(() => customer.MoveFinished, 60));
        Assert.Empty(customer.Fish);
        Assert.Empty(customers.CustomerQueue);

        Assert.True(level.Save.Host.RunUntil(() => customers.CustomerQueue.Count == 1, 120));
        Assert.Single(customer.Fish);
        Assert.Equal([kind.ToString()], LocalDataManager.Ins.GetCustomerFish(LevelFixture.Data.GetCurrentLevelData().id)!);
    }

    [Fact]
    public void A_customer_whose_way_to_the_queue_fails_frees_its_place_and_number_and_customers_keep_coming()
    {
        var customers = manager.Customers!;
        var crate = new GameObject("crate") { Layer = SceneLayers.Obstacle };
        crate.Transform.Position = customers.GetPosById(0) + new Vector3(0f, 1f, 0f);
        crate.AddComponent<BoxCollider>().Size = new Vector3(0.9f, 2f, 0.9f);
        customers.RefreashGrid();
        var customer = CustomerAtTheTank(isVip: false);
        var id = customer.Id;

        customer.GotFish();
        Assert.Equal(0, customer.queuePosId);
        level.Save.Host.StepFrames(2);
        Assert.False(customer.GameObject.Exists());
        Assert.True(customers.CustomerPos[0]);
        Assert.Empty(customers.CustomerGotoQueue);
        Assert.Null(customers.Customer[id]);

        tank.AddFish(tank.fishId, true);
        customers.isStart = true;
        Assert.True(level.Save.Host.RunUntil(() => customers.GetCustomerCount() > 0, 60 * 10));
    }

    [Fact]
    public void A_customer_billed_and_gone_comes_back_from_the_pool_with_nothing_of_its_last_visit()
    {
        var customers = manager.Customers!;
        var host = level.Save.Host;
        var first = CustomerAtTheTank(isVip: false);
        first.GotFish();
        Assert.True(host.RunUntil(() => customers.CustomerQueue.Count == 1, 60 * 20));
        Assert.NotNull(customers.GetFirstCustomerQueue());
        Assert.True(host.RunUntil(() => first.GameObject.Transform.Parent == manager.poolRoot!.Transform, 60 * 30));

        Tanks.CheckFishPondPos();
        tank.AddFish(tank.fishId, true);
        var again = customers.CreateCustomerObj(customers.bornPoint!.Position, false, false)!;
        Assert.Same(first, again);
        again.SetSpeed(6f);
        again.Init();
        Assert.Equal(-1, again.queuePosId);
        Assert.Empty(again.Fish);
        Assert.Empty(again.FishPrice);
        Assert.Equal(0, again.GotFishCount);
        Assert.Equal(again.targetFondPos!.pos, again.TargetEndPos);
        Vector3[] path = [];
        customers.ABrain!.GetComponent<PathFinding>()!.FindPath(new PathRequest(again.Transform.Position, again.TargetEndPos, static (_, _) => { }), r => path = r.path.ToArray());
        host.StepFrame();
        Assert.Equal(path, again.line);

        // At the stand point it decides, as on its first visit, rather than going back to the pool.
        Assert.True(host.RunUntil(() => again.MoveFinished, 60 * 20));
        host.StepFrames(2);
        Assert.NotEqual(manager.poolRoot!.Transform, again.Transform.Parent);
        // Place 0 is held as it sets off for the queue and freed before it arrives: it steps down to it.
        customers.CustomerPos[0] = false;
        Assert.True(host.RunUntil(() => again.queuePosId == 1, 60 * 60));
        customers.CustomerPos[0] = true;
        Assert.True(host.RunUntil(() => customers.CustomerQueue.Count == 1, 60 * 60));
        Assert.Equal(0, again.queuePosId);
        Assert.True(Vector3.Distance(customers.GetPosById(0), again.Transform.Position) < 0.01f);
        Assert.Single(again.Fish);
        Assert.Equal([tank.fishId.ToString()], LocalDataManager.Ins.GetCustomerFish(LevelFixture.Data.GetCurrentLevelData().id)!);
    }
}
