using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The show-tank viewers: spawns them, keeps the line outside the hall, lets at most two in at a time with a
/// look point each, and moves the line up when a place frees.
/// </summary>
public sealed partial class NpcCustomerViewerController : Behaviour
{
    public const float PlaceGap = 1.5f;

    /// <summary>The waypoint at which a line viewer leaves the hall.</summary>
    public const int ExitPoint = 8;

    public List<GameObject> CustomerViewer = new();
    public float ViewerGap_Min = 3f;
    public float ViewerGap_Max = 8f;
    public float ViewerGap;
    public float TimeViewer;
    public float createSpeed = 1f;
    public bool isStart;
    public Transform? bornPoint;
    public Transform? viewerQueueStartPoint;
    public int nowViewerQueueHeader;
    public List<int> canLookPos = new();
    public List<int> usedLookPos = new();
    public int maxInHallViewer = 2;
    public int currentInHallViewer;
    public int id;

    private FishPondController? tanks;

    /// <summary>Set-up: spawns at <paramref name="born"/>, the line from <paramref name="queueStart"/> along -x; look points by the level's id.</summary>
    public void Init(Transform born, Transform queueStart, LevelData data, FishPondController? fishPonds)
    {
        isStart = false;
        CustomerViewer = new List<GameObject>(FishConst.MaxNpcViewer);
        nowViewerQueueHeader = 0;
        bornPoint = born;
        viewerQueueStartPoint = queueStart;
        tanks = fishPonds;
        ViewerGap_Min = 3f;
        ViewerGap_Max = 8f;
        ViewerGap = Rand.Range(ViewerGap_Min, ViewerGap_Max) / createSpeed;
        canLookPos = data.id <= 2 ? [3, 4, 5, 6, 7, 8, 9, 10, 11, 12] : [3, 4, 5, 6, 11, 12, 13, 14];
        usedLookPos = new List<int>(canLookPos.Count);
        maxInHallViewer = 2;
        currentInHallViewer = 0;
    }

    public void StartCreate() => isStart = true;

    /// <summary>Returns the running viewer number, then advances it.</summary>
    public int CID => id++;

    public void AddCustomerViewer(GameObject viewer) => CustomerViewer.Add(viewer);

    public void SubCustomerViewer()
    {
        if (CustomerViewer.Count > 0) CustomerViewer.RemoveAt(0);
    }

    public int GetCunstomerViewerCount() => CustomerViewer.Count;

    /// <summary>The next place of the line, 1.5 units apart along -x from the queue start.</summary>
    public Vector3 GetHallQueuePos()
    {
        var at = viewerQueueStartPoint!.Position + new Vector3(-PlaceGap * nowViewerQueueHeader, 0f, 0f);
        nowViewerQueueHeader++;
        return at;
    }

    public bool CanWalkInHall() => currentInHallViewer < maxInHallViewer;

    /// <summary>
    /// A free look point for the first of the line, who leaves the line; -1 when none is free. The exit waypoint
    /// is never handed out, so every viewer let in passes it and frees its place.
    /// </summary>
    public int GetInHallPoint()
    {
        var free = 0;
        foreach (var p in canLookPos)
            if (IsFreeLookPoint(p)) free++;
        if (free == 0) return -1;
        // The n-th free point in list order, counted without making a list of them.
        var n = Rand.Range(0, free);
        var point = -1;
        foreach (var p in canLookPos)
        {
            if (!IsFreeLookPoint(p)) continue;
            if (n-- == 0)
            {
                point = p;
                break;
            }
        }
        usedLookPos.Add(point);
        currentInHallViewer++;
        SubCustomerViewer();
        return point;
    }

    private bool IsFreeLookPoint(int point) => point != ExitPoint && !usedLookPos.Contains(point);

    /// <summary>A look point regardless of use, for viewers not of the line; the last look point is never given.</summary>
    public int GetUnLimitPoint() => canLookPos[Rand.Range(0, canLookPos.Count - 1)];

    /// <summary>
    /// A line viewer has left the hall through the exit: its place frees and the next of the line goes in.
    /// A point that was never taken frees nothing, so the counts never fall below what is in the hall.
    /// </summary>
    public void ReleaseInHallPoint(int point)
    {
        if (!usedLookPos.Remove(point)) return;
        nowViewerQueueHeader--;
        currentInHallViewer = Math.Max(0, currentInHallViewer - 1);
        LetInFirst();
        QueueLineMoveStep();
    }

    /// <summary>The first show fish has gone into the empty show tank: up to two of the line go in.</summary>
    public void OnFishPondShowAvailable(GameObject? obj)
    {
        for (var n = 0; n < 2; n++) LetInFirst();
        QueueLineMoveStep();
    }

    /// <summary>Each viewer still in the line walks to its place, 1.5 units apart from the queue start.</summary>
    public void QueueLineMoveStep()
    {
        DropGone();
        for (var k = 0; k < CustomerViewer.Count; k++)
            MoveStep(CustomerViewer[k], viewerQueueStartPoint!.Position + new Vector3(-PlaceGap * k, 0f, 0f));
    }

    /// <summary>Gives the first live viewer of the line a look point and sets it walking.</summary>
    private void LetInFirst()
    {
        DropGone();
        if (CustomerViewer.Count == 0) return;
        var viewer = CustomerViewer[0];
        var point = GetInHallPoint();
        if (point < 0) return;
        var hall = viewer.GetComponent<IHallViewer>();
        if (hall != null) hall.payPos = point;
        var collider = viewer.GetComponent<Collider>();
        if (collider != null) collider.Enabled = true;
    }

    /// <summary>Viewers destroyed while waiting, or already given a look point, are no longer in the line.</summary>
    private void DropGone() => CustomerViewer.RemoveAll(v => !v.Exists() || v.IsDestroyPending || v.GetComponent<IHallViewer>()?.payPos >= 0);

    private static void MoveStep(GameObject viewer, Vector3 pos) => viewer.GetComponent<IHallViewer>()?.MoveStep(pos);
}
