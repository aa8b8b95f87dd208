using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class NpcCustomer
{
    public int queuePosId = -1;
    public int newId;

    /// <summary>The fish it carries, in the order they landed on its head.</summary>
    public List<FishCtrl> Fish = new(MostFishBought);

    private bool goingToQueue;
    private readonly Arrival arrival;

    /// <summary>The kinds of the fish carried, handed to the pay queue on joining it.</summary>
    private readonly List<int> fishIds = new(MostFishBought);
    private readonly Action goToCashierFinished;
    private readonly Action leaveBilled;
    private readonly Action endVisit;

    /// <summary>The fish flies onto the customer's head and joins the stack there.</summary>
    public void PlayGotFishAnim(FishCtrl fish)
    {
        TweenPosition.BeginParabola(fish.GameObject, 0.3f, top!.Position, 3f);
        RunCoroutine(DelayInvoker.Invoke(fishLanded, fish, FishFlight));
    }

    private const float FishFlight = 0.4f;

    // Made with the object: the pool hands out many customers, each of whose first fish would otherwise make it.
    private readonly Action<object> fishLanded;

    private void AddFishWhenLanded(object fish) => AddFishtoTop((FishCtrl)fish);

    private void AddFishtoTop(FishCtrl fish)
    {
        if (!fish.Exists()) return;
        Fish.Add(fish);
        fish.NowFishState = FishState.Catch;
        fish.SetAnimState(FishAnimState.Idle);
        var t = fish.Transform;
        t.SetParent(Transform, true);
        t.Position = topPos;
        t.LocalEulerAngles = new Vector3(0f, -90f, 0f);
        t.LocalScale = new Vector3(0.65f);
    }

    /// <summary>Takes the lowest free queue place and walks there.</summary>
    private void GoToCashier()
    {
        var customers = this.customers!;
        onMoveFinished = goToCashierFinished;
        Play(State.Walking_HU);
        queuePosId = customers.GetCustomerQueuePosId();
        if (Debugs.EnableLog) Debugs.Log("Customer_" + Id + " Got PosID = " + queuePosId);
        goingToQueue = true;
        Move(customers.GetPosById(queuePosId));
        customers.CustomerGotoQueue.Add(Id);
    }

    private void OnGoToCashierFinished()
    {
        var customers = this.customers!;
        Play(State.Idle_HU);
        customers.CustomerGotoQueue.Remove(Id);
        goingToQueue = false;
        Transform.LocalEulerAngles = Vector3.Zero;
        newId = customers.TrySwitchQueuePosId(queuePosId);
        RunCoroutine(arrival.Begin());
    }

    private void JoinPayQueue()
    {
        fishIds.Clear();
        foreach (var fish in Fish) fishIds.Add(fish.FishInfo.id);
        customers!.Enqueue(Id, queuePosId, fishIds);
        if (level.Cashier is { isPlayerInCharge: true } cashier) cashier.Charge();
    }

    /// <summary>Billed: half a second later it walks back to the born point, giving up its number.</summary>
    public void CashFinish() => RunCoroutine(DelayInvoker.Invoke(leaveBilled, 0.5f));

    private void LeaveBilled()
    {
        onMoveFinished = endVisit;
        Play(State.Walking_HU);
        Move(customers!.bornPoint!.Position);
        customers.ReleaseCustomerById(Id);
    }

    private void EndVisit()
    {
        foreach (var fish in Fish)
            if (fish.Exists()) Destroy(fish.GameObject);
        Fish.Clear();
        if (level.Pool is { } pool) pool.RecycleResource(GameObject);
        else Destroy(GameObject);
    }

    /// <summary>Set-up of a customer restored into the pay queue: it stands idle with its saved fish on its head.</summary>
    public void InitByFishId(string fishIdStr)
    {
        base.Init();
        FindLevel();
        top = Transform.Find("Top");
        MoveFinished = true;
        FishPrice = new List<int>();
        Play(State.Idle_HU);
        GotFishCount = 0;
        foreach (var part in fishIdStr.Split('+'))
        {
            if (part.Length == 0 || !int.TryParse(part, out var fishId)) continue;
            GotFishCount++;
            FishPrice.Add(TableManager.Ins.GetFishInfo(fishId)?.price ?? 0);
            var fish = level.Manager?.CreatFish(fishId)?.GetComponent<FishCtrl>();
            if (fish != null) AddFishtoTop(fish);
        }
    }

    /// <summary>A customer that gives up on its way to the queue frees the place it took.</summary>
    private void LeaveQueuePlace()
    {
        if (!goingToQueue) return;
        goingToQueue = false;
        customers!.CustomerGotoQueue.Remove(Id);
        customers.CustomerPos[queuePosId] = true;
    }
}
