using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class NpcCustomer
{
    private const float StepDownPerPlace = 0.5f;
    private const float TurnTime = 0.5f;

    public int queuePosId = -1;
    public int newId;

    /// <summary>The fish it carries, in the order they landed on its head.</summary>
    public List<FishCtrl> Fish = new(MostFishBought);

    private bool goingToQueue;
    private Action? goToCashierFinished;
    private Action? leaveBilled;
    private Action? endVisit;

    /// <summary>The fish flies onto the customer's head and joins the stack there.</summary>
    public void PlayGotFishAnim(FishCtrl fish)
    {
        TweenPosition.BeginParabola(fish.GameObject, 0.3f, top!.Position, 3f);
        RunCoroutine(DelayInvoker.Invoke(fishLanded ??= AddFishWhenLanded, fish, FishFlight));
    }

    private const float FishFlight = 0.4f;

    // Made once for the object's life: every fish bought lands through it.
    private Action<object>? fishLanded;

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
        onMoveFinished = goToCashierFinished ??= OnGoToCashierFinished;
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
        StartCoroutine(newId < queuePosId ? StepDown() : Join());
    }

    /// <summary>Turns aside, slides down to the lower free place found on arrival, turns back and joins.</summary>
    private IEnumerator StepDown()
    {
        var t = (queuePosId - newId) * StepDownPerPlace;
        queuePosId = newId;
        TweenRotation.Begin(GameObject, TurnTime, new Vector3(0f, -90f, 0f));
        yield return new WaitForSeconds(TurnTime);
        Play(State.Walking_HU);
        TweenPosition.Begin(GameObject, t, customers!.GetPosById(queuePosId), true);
        yield return new WaitForSeconds(t);
        TweenRotation.Begin(GameObject, TurnTime, Vector3.Zero);
        yield return new WaitForSeconds(TurnTime);
        Play(State.Idle_HU);
        yield return Join();
    }

    /// <summary>Joins the pay queue once every fish bought has landed, so the saved entry holds them all.</summary>
    private IEnumerator Join()
    {
        while (Fish.Count < GotFishCount) yield return null;
        customers!.Enqueue(Id, queuePosId, Fish.Select(f => f.FishInfo.id));
        if (level.Cashier is { isPlayerInCharge: true } cashier) cashier.Charge();
    }

    /// <summary>Billed: half a second later it walks back to the born point, giving up its number.</summary>
    public void CashFinish() => StartCoroutine(DelayInvoker.Invoke(leaveBilled ??= LeaveBilled, 0.5f));

    private void LeaveBilled()
    {
        onMoveFinished = endVisit ??= EndVisit;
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
