/*
 * Brings a saved pay queue back as a restart does, then takes one bill from it. The
 * "CustomerFishes" string is stored before InitData runs, Stage prepares the level, and Init
 * rebuilds the customers from the save. The checks cover places, prices and the stored string,
 * which must stay untouched until the first bill is taken.
 */
using FishShore.Engine;
using FishShore.Game.Tests.Level;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game.Tests.Objects;

/// <summary>The pay queue on stage 1's own content with the level set up as play does.</summary>
public sealed class CustomerRestoreTests : IDisposable
{
    private readonly LevelFixture level = new();

    public void Dispose() => level.Dispose();

    private LevelManager Stage()
    {
        var lm = level.Stage(1);
        var people = level.Loader.Load<GameObject>("prefabs/allpeople")!;
        // Templates are registered by kind before the queue's Init runs, because Init already has
        // customers to place.
        foreach (var (kind, name) in new[] { (Type.Customer, "customer"), (Type.VipGirl, "vip_girl"), (Type.VipMan, "vip_man") })
            lm.ResourceTemplate[kind] = people.Transform.Find(name)!.GameObject;
        return lm;
    }

    [Fact]
    public void After_a_restart_the_saved_queue_stands_at_places_0_1_2_in_order_and_nothing_is_written()
    {
        LevelFixture.Data.Stage = 1;
        LevelFixture.Data.CurrentGuideId = 40;
        level.Save.Store.SetString("CustomerFishes", "1,1,2+3,4");
        LevelFixture.Data.InitData();
        var lm = Stage();
        var queue = lm.Customers!;
        queue.Init(lm.bornPoint!.Transform, lm.customerQueueStartPoint!.Transform, lm.Cashier!.GameObject, lm.SceneData);
        // The string has four comma fields but yields three customers: 1, 2+3 and 4. "2+3" is one
        // customer with two fish, hence the VIP with two prices at place 1.
        Assert.Equal(3, queue.GetQueueCount());
        var ids = queue.CustomerQueue.ToList();
        var customers = ids.Select(id => queue.Customer[id]!.GetComponent<NpcCustomer>()!).ToList();
        Assert.Equal([0, 1, 2], customers.Select(c => c.queuePosId));
        Assert.Equal(queue.GetPosById(1), customers[1].Transform.Position);
        Assert.True(customers[1].isVip);
        Assert.False(customers[0].isVip);
        Assert.Equal(2, customers[1].FishPrice.Count);
        Assert.Equal("1,1,2+3,4", level.Save.Store.GetString("CustomerFishes"));
        Assert.True(lm.Cashier.Transform.GetChild(0).GameObject.ActiveSelf);

        var fish = TableManager.Ins.tabData.fishByid;
        var bill = queue.GetFirstCustomerQueue()!;
        Assert.Equal([fish[1].price], bill.Price);
        // Taking the bill also writes the store: one customer is gone, 2+3 and 4 remain.
        Assert.Equal("1,2+3,4", level.Save.Store.GetString("CustomerFishes"));
    }
}
