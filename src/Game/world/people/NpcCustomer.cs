using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// A buying customer: walks to a free stand point at an open tank, reacts, buys a fish there (waiting while the
/// tank is empty) or tries another point, carries its fish on its head to a place in the cashier queue, and
/// after it is billed walks back to the born point and returns to the pool. A VIP buys several fish, tipping
/// after each.
/// </summary>
public sealed partial class NpcCustomer : People
{
    public enum State
    {
        None = 0,
        HappyIdle = 1,
        Walking = 2,
        Running_customer = 3,
        Wait = 4,
        Looking = 5,
        Waving = 6,
        umbsUpgThumbs = 7,
        Running_HU = 8,
        Walking_HU = 9,
        Idle_HU = 10,
    }

    /// <summary>Seconds after the reaction's clip before the customer decides.</summary>
    private const float DecideAfter = 0.5f;

    /// <summary>Waypoints a walk over the level's grid is given room for up front.</summary>
    private const int WalkRoom = 32;

    public FishPondPos? targetFondPos;
    public FishPondPos? lastFondPos;
    private static readonly State[] Reactions = [State.Looking, State.Waving, State.umbsUpgThumbs];

    public List<State> afterMoveAction = new(Reactions.Length);
    public int Id;
    /// <summary>Room made with the customer for the most fish a VIP of any stage buys, so a visit grows no list.</summary>
    internal const int MostFishBought = 8;

    public List<int> FishPrice = new(MostFishBought);
    public int GotFishCount;
    public int VipWantFishCount;
    public bool isVip;
    public LevelData? currentLevelData;
    public Transform? top;

    /// <summary>The stand point this customer has reserved and not yet released.</summary>
    private FishPondPos? heldPoint;

    private NpcCustomerController? customers;
    private PeopleLevel level;

    // Made with the object: a pooled customer walks, decides, buys and leaves on every visit.
    private readonly Action pathingFinished;
    private readonly Action tryGotFish;
    private readonly Action pathing;

    public NpcCustomer()
    {
        pathingFinished = OnPathingFinished;
        tryGotFish = TryGotFish;
        pathing = Pathing;
        goToCashierFinished = OnGoToCashierFinished;
        leaveBilled = LeaveBilled;
        endVisit = EndVisit;
        fishLanded = AddFishWhenLanded;
        arrival = new Arrival(this);
        line.EnsureCapacity(WalkRoom);
    }

    public Vector3 topPos => top!.Position + new Vector3(0f, GotFishCount - 1, 0f);

    public override void Init()
    {
        base.Init();
        FindLevel();
        MoveFinished = false;
        top = Transform.Find("Top");
        GotFishCount = 0;
        currentLevelData = LocalDataManager.Ins.GetCurrentLevelData();
        targetFondPos = lastFondPos = heldPoint = null;
        // Refilled rather than replaced: a pooled customer's lists are its own and hold nothing of its last visit.
        afterMoveAction.Clear();
        afterMoveAction.AddRange(Reactions);
        FishPrice.Clear();
        var wants = currentLevelData.VipBuyCount;
        VipWantFishCount = wants.Count >= 2 ? Rand.Range(wants[0], wants[1] + 1) : 1;
        queuePosId = -1;
        Pathing();
        InitFix();
    }

    public void SetId(int id) => Id = id;

    public void Play(State state) => Play((int)state);

    protected override void Update()
    {
        base.Update();
        FollowWaitMarker();
    }

    /// <summary>Walks to a free stand point other than the last; with none free, tries to buy where it stands.</summary>
    private void Pathing()
    {
        onMoveFinished = pathingFinished;
        Play(GotFishCount <= 0 ? State.Walking : State.Walking_HU);
        lastFondPos = targetFondPos;
        var point = level.Tanks?.GetRandFishPondPos(lastFondPos);
        if (point != null)
        {
            targetFondPos = point;
            ReleaseHeldPoint();
            heldPoint = point;
            Move(point.pos);
            return;
        }
        targetFondPos = lastFondPos;
        if (targetFondPos != null) TryGotFish();
    }

    private void OnPathingFinished()
    {
        if (level.Tanks?.fishPonds.ElementAtOrDefault(targetFondPos!.fishPondId) is { } tank)
            Transform.LookAt(tank.Transform.Position with { Y = Transform.Position.Y });
        var reaction = afterMoveAction[Rand.Range(0, afterMoveAction.Count)];
        var buy = Rand.Value > 0.5f || LocalDataManager.Ins.CurrentGuideId <= 11;
        Play(reaction);
        var wait = Extension.GetClipLength(anim, ClipName(reaction)) + DecideAfter;
        RunCoroutine(DelayInvoker.Invoke(buy ? tryGotFish : pathing, wait));
    }

    /// <summary>The clip a reaction plays, named as the state.</summary>
    private static string ClipName(State reaction) => reaction switch
    {
        State.Looking => nameof(State.Looking),
        State.Waving => nameof(State.Waving),
        State.umbsUpgThumbs => nameof(State.umbsUpgThumbs),
        _ => reaction.ToString(),
    };

    /// <summary>Buys at the stand point when its tank holds fish, else waits there for one.</summary>
    private void TryGotFish()
    {
        if (level.Tanks?.GetFishCount(targetFondPos!.fishId) is > 0) GotFish();
        else WaitForFish();
    }

    /// <summary>Waits at the stand point, bubble shown, until its tank hands it a fish.</summary>
    private void WaitForFish()
    {
        Play(State.Wait);
        CheckWaitFish(true);
        level.Tanks?.WaitForFish(targetFondPos!.fishPondId, this);
    }

    /// <summary>Takes a fish from the stand point's tank; the tank calls it for its first waiting customer when a fish arrives.</summary>
    public void GotFish()
    {
        CheckWaitFish(false);
        var point = targetFondPos!;
        if (!TakeFish(point))
        {
            WaitForFish();
            return;
        }
        ReleaseHeldPoint();
        FishPrice.Add(TableManager.Ins.GetFishInfo(point.fishId)?.price ?? 0);
        GotFishCount++;
        if (isVip)
        {
            var data = currentLevelData!;
            level.Cashier?.AddOneCash(Transform.Position, data.VipTip + 100 * data.VipBon, false);
            if (GotFishCount < VipWantFishCount)
            {
                Pathing();
                return;
            }
        }
        GoToCashier();
    }

    private void ReleaseHeldPoint()
    {
        if (heldPoint == null) return;
        level.Tanks?.ReleaseFishPondPoint(heldPoint);
        heldPoint = null;
    }

    protected override void OnPathFailed()
    {
        ReleaseHeldPoint();
        LeaveQueuePlace();
        customers?.ReleaseCustomerById(Id);
    }

    /// <summary>The customers' keeper on the level object the customer stands under, and the level's parts.</summary>
    private void FindLevel()
    {
        customers = GetComponentInParent<NpcCustomerController>();
        level = new PeopleLevel(customers?.Transform);
    }

    /// <summary>Whether the stand point's tank handed over a fish.</summary>
    private bool TakeFish(FishPondPos point) => level.Tanks?.GotFishByPondId(point.fishPondId, this) ?? false;
}
