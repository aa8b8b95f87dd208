/*
 * Walks a character after the controller's target as one action of an FSM state. OnEnter opens the
 * gate that lets OnUpdate work, and OnExit closes it and clears the animator flag. Each update may
 * request a path, then steers along the one in NowPath; the answer arrives through OnPathFound,
 * which replaces that path and restarts its index. Init has to run before the first update,
 * because it supplies the transform.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Following the controller's target along found paths: asks for a new path at most every
/// <see cref="minPathUpdateTime"/> seconds of real time, and only once the target has moved more than
/// <see cref="pathUpdateMoveThreshold"/>; turns smoothly at the path's turn boundaries and slows down over the
/// last <see cref="stoppingDist"/> units.
/// </summary>
public sealed class MoveAction(FSMState owner, AIController aiController) : FSMAction(owner, aiController)
{
    public Transform transform = null!;
    public Animator? animator;
    public string? finishEvent;
    public int moveType;

    public float minPathUpdateTime = 0.2f;
    public float pathUpdateMoveThreshold = 0.5f;
    public float sqrMoveThreshold = 0.25f;
    public Vector3 targetPosOld;
    public float timelast;
    public bool isCanFinding;

    public float Movespeed = 5f;
    public float turnSpeed = 3f;
    public float turnDist = 5f;
    public float stoppingDist = 2f;

    public AIPath? NowPath;
    public bool isfollowingPath;
    public int pathIndex;
    public float speedPercent = 1f;

    /// <summary>
    /// Holds the one delegate made from OnPathFound, so repeated requests don't allocate a new one.
    /// </summary>
    private Action<Vector3[], bool>? pathFound;

    public void Init(Transform transform, Animator? animator, int moveType, string? finishEvent)
    {
        this.transform = transform;
        this.animator = animator;
        this.moveType = moveType;
        this.finishEvent = finishEvent;
        // Squared to match DistanceSquared in AskForPath: 0.5 becomes 0.25. A threshold changed
        // later takes effect only after another Init.
        sqrMoveThreshold = pathUpdateMoveThreshold * pathUpdateMoveThreshold;
    }

    public override void OnEnter()
    {
        SetMoving(true);
        isCanFinding = true;
    }

    public override void OnExit()
    {
        SetMoving(false);
        isCanFinding = false;
    }

    public override void OnUpdate()
    {
        if (!isCanFinding) return;
        AskForPath();
        if (!isfollowingPath || NowPath == null) return;

        var p = AIPath.V3ToV2(transform.Position);
        // One long frame can cross several boundaries, so this loops. The finish test comes before
        // the increment, which keeps pathIndex from passing finishLineIndex.
        while (NowPath.turnBoundaries[pathIndex].HasCrossedLine(p))
        {
            if (pathIndex == NowPath.finishLineIndex)
            {
                isfollowingPath = false;
                return;
            }
            pathIndex++;
        }

        if (pathIndex >= NowPath.slowDownIndex && stoppingDist > 0f)
        {
            // With stoppingDist 2, standing 1 unit from the finish line gives 0.5, so Movespeed 5
            // drops to 2.5. Below 0.01 the walk ends, since ever smaller steps might not reach the
            // line.
            speedPercent = Math.Clamp(NowPath.turnBoundaries[NowPath.finishLineIndex].DistanceFromPoint(p) / stoppingDist, 0f, 1f);
            if (speedPercent < 0.01f) isfollowingPath = false;
        }

        var dt = Time.DeltaTime;
        var towards = NowPath.lookPoints[pathIndex] - transform.Position;
        // A look point at the character's own position gives no direction to turn to, so the
        // rotation is kept.
        if (towards.LengthSquared() > 1e-12f)
            transform.Rotation = Quaternion.Lerp(transform.Rotation, Euler.LookRotation(towards), dt * turnSpeed);
        transform.Translate(Vector3.UnitZ * (dt * Movespeed * speedPercent));
    }

    /// <summary>The search's answer: follow the new path from where the character stands.</summary>
    public void OnPathFound(Vector3[] waypoints, bool success)
    {
        if (!success)
        {
            Debugs.LogError("path fail " + aiController);
            return;
        }
        NowPath = new AIPath(waypoints, transform.Position, turnDist, stoppingDist);
        isfollowingPath = true;
        pathIndex = 0;
        transform.LookAt(NowPath.lookPoints[0]);
        speedPercent = 1f;
    }

    private void AskForPath()
    {
        var now = Time.RealtimeSinceStartup;
        if (now - timelast <= minPathUpdateTime) return;
        // Stamped before the target is checked, so a missing or still target also waits a full
        // interval before the next look.
        timelast = now;
        var target = aiController.target;
        if (!target.Exists()) return;
        var at = target!.Transform.Position;
        if (Vector3.DistanceSquared(at, targetPosOld) <= sqrMoveThreshold) return;
        PathRequestManager.RequestPath(new PathRequest(transform.Position, at, pathFound ??= OnPathFound));
        targetPosOld = at;
    }

    private void SetMoving(bool on)
    {
        if (!animator.Exists()) return;
        if (moveType == MovementTypes.MOVE_RUN) animator!.SetBool("isRunning", on);
        else if (moveType == MovementTypes.MOVE_WALK) animator!.SetBool("isWalking", on);
    }
}
