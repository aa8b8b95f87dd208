using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// A hall viewer: walks straight along the level's viewer waypoints, stops at its look point before the show
/// tank to tip, and leaves at the last waypoint. It walks only while its capsule collider is on; a line viewer
/// waiting for room in the hall stands at its line place with the collider off. Meeting a waypoint is a
/// trigger contact with the waypoint's collider.
/// </summary>
public sealed partial class NpcCustomerViewer : People, IHallViewer
{
    public enum State
    {
        None = 0,
        HappyIdle = 1,
        Sit = 2,
        Walking = 3,
        clap = 4,
        Running_customer = 5,
    }

    public Transform m_transform = null!;
    public CapsuleCollider? m_collider;
    public int Id;
    public bool NeedLine;

    /// <summary>The waypoint index of the viewer's look point; -1 for none.</summary>
    public int payPos { get; set; } = -1;

    // Made with the object, so setting a viewer up makes none.
    private readonly Action leave;
    private readonly Action queueArrived;

    public NpcCustomerViewer()
    {
        leave = Leave;
        queueArrived = OnQueueArrived;
        walkOn = WalkOn;
    }

    public override void Init()
    {
        base.Init();
        FindLevel();
        line.Clear();
        if (level.Root?.Find(LevelPaths.ViewerPoints) is { } points)
            foreach (var point in points.Children) line.Add(point.Position);
        m_collider = GetComponent<CapsuleCollider>();
        payPos = -1;
        m_transform = Transform;
        if (line.Count > 0) HTagetPos = AtOwnHeight(line[pointIndex]);
        onMoveFinished = leave;
        Play(State.Walking);
        InitFix();
    }

    public void Play(State state) => Play((int)state);

    /// <summary>Walks straight to <paramref name="position"/> (a line place) and waits there.</summary>
    public override void Move(Vector3 position)
    {
        onLineFinished = queueArrived;
        Play(State.Walking);
        HTagetPos = AtOwnHeight(position);
    }

    /// <summary>Walks on to <paramref name="pos"/> with the collider on again: the line has moved up.</summary>
    public void MoveStep(Vector3 pos)
    {
        Move(pos);
        if (m_collider.Exists()) m_collider!.Enabled = true;
    }

    public override void moveforward()
    {
        if (!m_collider.Exists() || !m_collider!.Enabled) return;
        Play(State.Walking);
        base.moveforward();
    }

    /// <summary>At its line place: stands until the hall lets it in; it then walks on towards waypoint 2.</summary>
    private void OnQueueArrived()
    {
        pointIndex = 1;
        m_collider!.Enabled = false;
        onLineFinished = null;
        Play(State.HappyIdle);
    }

    private void Leave() => Destroy(GameObject);

    private void NextPoint()
    {
        if (pointIndex >= line.Count - 1) return;
        pointIndex++;
        HTagetPos = AtOwnHeight(line[pointIndex]);
    }

    private Vector3 AtOwnHeight(Vector3 point) => point with { Y = Transform.Position.Y };
}
