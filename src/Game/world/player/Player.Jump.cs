using System.Collections;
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

    /// <summary>The two-second dive for a pickup: the player hangs still, then surfaces in its ride.</summary>
    public void StartDeepDive()
    {
        EnableAllController(false);
        SoundManager.Ins?.PlayVoice((int)SoundType.TreasureSeeking);
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.DeepDive);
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
        DataChangeBroadcast.Ins.RaiseEvent((int)surface);
        var voice = Rand.Range(0f, 1f) > 0.5f ? SoundType.PlayerOutofWater1 : SoundType.PlayerOutofWater2;
        SoundManager.Ins?.PlayVoice((int)voice);
        EnableAllController(true);
        LocalDataManager.Ins.AddDailyTaskProgress(DailyTaskType.DIVING, 1);
    }
}
