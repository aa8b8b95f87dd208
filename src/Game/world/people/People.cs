using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// A walking character of the level other than the player: walks the waypoints of <see cref="line"/> one after
/// another, facing each, and ends standing exactly on <see cref="TargetEndPos"/>. <see cref="Move"/> asks the
/// level's grid for the waypoints; the answer arrives in the path queue's per-frame step.
/// </summary>
public class People : ColliderBase
{
    /// <summary>Closer than this to the waypoint counts as there.</summary>
    public const float ArriveDistance = 0.1f;

    public Animator? anim;
    public List<Vector3> line = new();
    public int pointIndex;
    public Vector3 HTagetPos;
    public float speed = 2f;
    public bool MoveFinished;

    /// <summary>Runs when the last waypoint is reached.</summary>
    public Action? onMoveFinished;

    /// <summary>Runs each time a waypoint is reached.</summary>
    public Action? onLineFinished;

    public Transform mTrans = null!;
    public Vector3 TargetEndPos;

    // Made with the walker: a pooled one asks for paths on every visit.
    private readonly Action<Vector3[], bool> pathFound;

    public People() => pathFound = OnPathFound;

    /// <summary>Base set-up: no walk, the animator of the first child.</summary>
    public virtual void Init()
    {
        // Kept, not replaced: a pooled walker's list has room for its next walk already.
        line.Clear();
        anim = Transform.ChildCount > 0 ? Transform.GetChild(0).GetComponent<Animator>() : null;
        MoveFinished = false;
        pointIndex = 0;
        mTrans = Transform;
        InitFix();
    }

    /// <summary>Patch point run at the end of set-up.</summary>
    public virtual void InitFix()
    {
    }

    /// <summary>Starts a walk over the grid to <paramref name="position"/>.</summary>
    public virtual void Move(Vector3 position)
    {
        if (SamePosition(Transform.Position, position))
        {
            Debugs.LogError("illegal move pos");
            return;
        }
        TargetEndPos = position;
        PathRequestManager.RequestPath(new PathRequest(Transform.Position, position, pathFound));
    }

    protected override void Update() => moveforward();

    /// <summary>One walking step towards the current waypoint; never past it.</summary>
    public virtual void moveforward()
    {
        if (MoveFinished || line.Count == 0 || pointIndex >= line.Count) return;
        var t = Transform;
        t.LookAt(HTagetPos);
        if (Vector3.Distance(t.Position, HTagetPos) < ArriveDistance)
        {
            onLineFinished?.Invoke();
            if (pointIndex >= line.Count - 1)
            {
                MoveFinished = true;
                t.Position = TargetEndPos;
                onMoveFinished?.Invoke();
                return;
            }
            pointIndex++;
            HTagetPos = line[pointIndex];
        }
        var left = Vector3.Distance(t.Position, HTagetPos);
        t.Translate(Vector3.UnitZ * MathF.Min(speed * Time.DeltaTime, left));
    }

    /// <summary>The grid's answer to <see cref="Move"/>: walk the waypoints, or give up and go.</summary>
    public void OnPathFound(Vector3[] waypoints, bool pathSuccessful)
    {
        if (!pathSuccessful)
        {
            Debugs.LogError("path fail");
            OnPathFailed();
            Destroy(GameObject);
            return;
        }
        line.Clear();
        MoveFinished = false;
        line.AddRange(waypoints);
        pointIndex = 0;
        HTagetPos = line[0];
    }

    /// <summary>Lets go of what the walker holds in the level before it is removed for a failed path.</summary>
    protected virtual void OnPathFailed()
    {
    }

    public void SetSpeed(float speed) => this.speed = speed;

    /// <summary>Sets the animator's integer "State".</summary>
    public void Play(int state)
    {
        if (anim.Exists()) anim!.SetInteger("State", state);
    }

    /// <summary>Sets another object's animator integers "AnimState" and "AnimSubState" (0 for a sub-state of -1).</summary>
    public void Play(GameObject player, int state, int subtype)
    {
        if (player.GetComponent<Animator>() is not { } animator)
        {
            Debugs.LogError("player have no Animator");
            return;
        }
        animator.SetInteger("AnimState", state);
        animator.SetInteger("AnimSubState", subtype == -1 ? 0 : subtype);
    }

    /// <summary>Positions closer than the engine's vector equality count as one.</summary>
    public static bool SamePosition(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;
}
