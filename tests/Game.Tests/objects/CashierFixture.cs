using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Objects;

/// <summary>A desk with its pile point, the pay queue and customers standing in it.</summary>
internal sealed class CashierFixture
{
    public CashierFixture(ObjectsWorld world)
    {
        World = world;
        Root = new GameObject("level").Transform;
        Born = ObjectsWorld.Point("born", new Vector3(0, 0, -20), Root);
        QueueStart = ObjectsWorld.Point("customererqueue", new Vector3(10, 0, 0), Root);
        CashBorn = ObjectsWorld.Point("cashborn", new Vector3(20, 0, 5), Root);
        Desk = new GameObject("cashierTrigger");
        Desk.Transform.SetParent(Root, false);
        new GameObject("figure").Transform.SetParent(Desk.Transform, false);
        Queue = Root.GameObject.AddComponent<NpcCustomerController>();
        Queue.Init(Born, QueueStart, Desk, world.Level);
        Cashier = Desk.AddComponent<CashierController>();
        Cashier.Init(CashBorn, world.Level, Queue, world.Pool);
    }

    public ObjectsWorld World { get; }

    public Transform Root { get; }

    public Transform Born { get; }

    public Transform QueueStart { get; }

    public Transform CashBorn { get; }

    public GameObject Desk { get; }

    public NpcCustomerController Queue { get; }

    public CashierController Cashier { get; }

    /// <summary>A customer holding those fish walks to the lowest free place and joins the pay queue.</summary>
    public GameObject Join(params int[] fish)
    {
        var id = Queue.cunstomerId;
        var go = new GameObject("Customer");
        go.Transform.SetParent(Root, false);
        Queue.AddCustomer(id, go);
        var place = Queue.GetCustomerQueuePosId();
        go.Transform.Position = Queue.GetPosById(place);
        Queue.Enqueue(id, place, fish);
        return go;
    }

    /// <summary>Bills whatever waits and steps until billing has ended.</summary>
    public void Bill()
    {
        Cashier.isPlayerInCharge = true;
        Cashier.Charge();
        World.Host.RunUntil(() => !Cashier.isChargeing && Queue.GetQueueCount() == 0, 2000);
        World.Host.StepFrame();
    }

    /// <summary>Touches the collection point and steps until the pile is empty and the collection has ended.</summary>
    public int Collect()
    {
        Cashier.WithDraw();
        var frames = 0;
        while (Cashier.isWithDraw && frames < 5000)
        {
            World.Host.StepFrame();
            frames++;
        }
        return frames;
    }
}
