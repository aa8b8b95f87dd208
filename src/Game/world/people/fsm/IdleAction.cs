/*
 * Stores the animator and event name passed to Init and overrides nothing from FSMAction, so it
 * adds no per-frame work.
 */
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Standing still: does nothing.</summary>
public sealed class IdleAction(FSMState owner, AIController aiController) : FSMAction(owner, aiController)
{
    public Animator? animator;
    public string? finishEvent;

    public void Init(Animator? animator, string? finishEvent)
    {
        this.animator = animator;
        this.finishEvent = finishEvent;
    }
}
