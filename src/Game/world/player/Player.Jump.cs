using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The dive-style jump clip and the deep dive for an underwater pickup.</summary>
public sealed partial class Player
{
    /// <summary>The clip of the jump state that each dive style replaces.</summary>
    public const string JumpClipName = "jump0";

    private static readonly (float Dis, float Height, float Time)[] JumpByStyle =
    [
        (15f, 3.5f, 1.6f), (18f, 4f, 1.6f), (18f, 5f, 1.6f), (20f, 5f, 1.8f), (24f, 4.5f, 1.8f),
    ];

    /// <summary>Plays dive style <paramref name="index"/> (0 to 4) as the jump and takes its reach, height and time.</summary>
    public void ChangeJumpClip(int index)
    {
        if (anim != null)
        {
            runController ??= anim.RuntimeAnimatorController;
            if (runController != null)
            {
                overrideController ??= new AnimatorOverrideController(runController);
                if (index >= 0 && index < jumpclips.Length) overrideController[JumpClipName] = jumpclips[index];
                anim.RuntimeAnimatorController = overrideController;
            }
        }
        if (index < 0 || index >= JumpByStyle.Length) return;
        (JumpDis, JumpHeight, JumpTime) = JumpByStyle[index];
    }

    /// <summary>
    /// The high jump from the shore into the sea along <paramref name="direc"/>; nothing while no level is set up,
    /// nor when the jump would land on ground (a player crossing the board inland from the sea).
    /// </summary>
    public void StartHighJump(Vector3 direc)
    {
        if (ActiveWater() is { } water && LandsInWater(direc, GroundMask(), water.SwimHeight)) HighJump(direc, water.SwimHeight);
    }

    /// <summary>Flies <see cref="JumpDis"/> along the direction on an arc <see cref="JumpHeight"/> high, landing a unit under the swimming height.</summary>
    internal void HighJump(Vector3 direc, float swimHeight)
    {
        EnableAllController(false);
        Raise(AnimState.HighJump);
        isJumping = true;
        SoundManager.Ins?.PlayVoice((int)SoundType.JumpedOffGangboard);
        SetCollider(false);
        var from = Transform.Position;
        var to = new Vector3(from.X + direc.X * JumpDis, swimHeight - 1f, from.Z + direc.Z * JumpDis);
        var flight = TweenPosition.BeginParabola(GameObject, JumpTime, to, JumpHeight);
        if (flight != null) flight.method = UITweener.Method.Linear;
        After(JumpTime, Splash);
    }

    /// <summary>The landing in the water at the end of a high jump.</summary>
    private void Splash()
    {
        SoundManager.Ins?.PlayVoice((int)SoundType.PlayerDiveIntoWater);
        LevelManager.Instance?.VibrationController();
        SetCollider(true);
        isJumping = false;
        EnableAllController(true);
        UpdateMove(Vector3.Zero, false);
        iswater = true;
        direcDown = Vector3.Zero;
        LevelManager.Instance?.CreatWaterSpray(Transform.Position);
    }

    /// <summary>A high jump that hits a wall stops there and steps back from it.</summary>
    private void AbortJump()
    {
        if (GetComponent<TweenPosition>() is { } flight) Destroy(flight);
        SetCollider(true);
        isJumping = false;
        EnableAllController(true);
        UpdateMove(Vector3.Zero, false);
        direcDown = new Vector3(0f, -2f, 0f);
        NextFrame(() =>
        {
            EnableAllController(false);
            After(0.2f, () =>
            {
                Transform.Position += new Vector3(0f, 0f, 2f);
                EnableAllController(true);
            });
        });
    }

    /// <summary>On land in an automatic-jump zone: jumps when the edge ahead drops into the water.</summary>
    private void AutoJump(int mask, float swimHeight)
    {
        if (!isCheckAJump || NowAnimState is not (AnimState.Running or AnimState.Walking) || NowTick - LastJetTime <= MaxJetTime) return;
        var origin = jumptop ?? Transform;
        if (!Physics.Raycast(origin.Position, -origin.Up, out var below, RayLength, mask) || below.Point.Y >= swimHeight) return;
        isCheckAJump = false;
        HighJump(Transform.Forward, swimHeight);
    }

    /// <summary>Whether the ground under the landing point of a jump along <paramref name="direc"/> lies below the swimming height.</summary>
    private bool LandsInWater(Vector3 direc, int mask, float swimHeight)
    {
        var p = Transform.Position;
        var above = new Vector3(p.X + direc.X * JumpDis, p.Y + RayLength / 2f, p.Z + direc.Z * JumpDis);
        return !Physics.Raycast(above, -Vector3.UnitY, out var ground, RayLength, mask) || ground.Point.Y < swimHeight;
    }

    /// <summary>The two-second dive for a pickup: the player hangs still, then surfaces in its ride.</summary>
    public void StartDeepDive()
    {
        EnableAllController(false);
        SoundManager.Ins?.PlayVoice((int)SoundType.TreasureSeeking);
        Raise(AnimState.DeepDive);
        StartCoroutine(DeepDive());
    }

    private IEnumerator DeepDive()
    {
        yield return new WaitForSeconds(2f);
        var surface = isInBoat switch
        {
            2 => AnimState.Jet,
            1 => AnimState.Boat,
            _ => AnimState.SwimIdle,
        };
        Raise(surface);
        var voice = Rand.Range(0f, 1f) > 0.5f ? SoundType.PlayerOutofWater1 : SoundType.PlayerOutofWater2;
        SoundManager.Ins?.PlayVoice((int)voice);
        EnableAllController(true);
        LocalDataManager.Ins.AddDailyTaskProgress(DailyTaskType.DIVING, 1);
    }
}
