using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class NpcCustomerViewer
{
    /// <summary>The waypoint where line viewers leave the hall.</summary>
    private const int HallExit = 8;

    private PeopleLevel level;
    private NpcCustomerViewerController? viewers;
    private readonly Action walkOn;

    /// <summary>The level the viewer walks in: the level object it stands under, which keeps the hall.</summary>
    private void FindLevel()
    {
        viewers = GetComponentInParent<NpcCustomerViewerController>();
        level = new PeopleLevel(viewers?.Transform);
        AddBody();
    }

    /// <summary>What a copy waiting in the pool can have ready: its body, and room for the level's waypoints.</summary>
    internal void PrepareInPool(int waypoints)
    {
        AddBody();
        line.EnsureCapacity(waypoints);
    }

    /// <summary>Trigger contacts need a body on one side; the waypoints carry none.</summary>
    private void AddBody()
    {
        if (GetComponent<Rigidbody>() != null) return;
        var body = AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
    }

    /// <summary>Meets the waypoint it walks to: at the entrance it gets its look point, at the look point it tips.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (viewers == null || pointIndex >= line.Count || !SamePosition(other.Transform.Position, line[pointIndex])) return;
        if (pointIndex == 0)
        {
            if (!NeedLine) payPos = viewers.GetUnLimitPoint();
            else if ((level.Tanks?.GetHallFishCount() ?? 0) <= 0 || !viewers.CanWalkInHall()) Move(viewers.GetHallQueuePos());
            else
            {
                payPos = InTutorial ? viewers.canLookPos[Id == 1 ? 0 : 1] : viewers.GetInHallPoint();
                Debugs.Log("GetInHallPoint");
            }
            return;
        }
        if (payPos > 0 && payPos == pointIndex) LookAndPay();
        else if (pointIndex == HallExit && NeedLine) viewers.ReleaseInHallPoint(payPos);
    }

    /// <summary>The first viewers of the tutorial tip at once.</summary>
    private bool InTutorial => LocalDataManager.Ins.CurrentGuideId <= 23 && Id <= 2;

    private void LookAndPay()
    {
        Play(State.HappyIdle);
        m_collider!.Enabled = false;
        if (InTutorial) WalkOn();
        else RunCoroutine(DelayInvoker.Invoke(walkOn, Rand.Range(1f, 2f)));
    }

    private void WalkOn()
    {
        m_collider!.Enabled = true;
        AddCash();
        NextPoint();
    }

    /// <summary>Drops a tip from the stage's range, cut down to a multiple of 10.</summary>
    private void AddCash()
    {
        var bonus = TableManager.Ins.tabData.sceneByid.GetValueOrDefault(LocalDataManager.Ins.Stage)?.exhibitionBonus;
        if (bonus is not { Count: >= 2 }) return;
        var value = Rand.Range(bonus[0], bonus[1] + 1) / 10 * 10;
        level.Cashier?.AddOneCash(Transform.Position, value, true);
    }
}
