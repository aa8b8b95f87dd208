/*
 * Switches an animator flag as the state machine enters and leaves the state; AIController passes
 * the animator through Init before starting the machine.
 */
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Attacking: the animator's "isAttacking" is on while the state lasts.</summary>
public sealed class AttackAction(FSMState owner, AIController aiController) : FSMAction(owner, aiController)
{
    public Animator? animator;
    public readonly Transform transform = aiController.Transform;
    /// <summary>
    /// Null from AIController, whose Update ends the attack by target distance instead.
    /// </summary>
    public string? finishEvent;

    public void Init(Animator? animator, string? finishEvent)
    {
        this.animator = animator;
        this.finishEvent = finishEvent;
    }

    public override void OnEnter() => SetAttacking(true);

    public override void OnExit() => SetAttacking(false);

    private void SetAttacking(bool on)
    {
        // Without an animator the flag is skipped and the state change still completes.
        if (animator.Exists()) animator!.SetBool("isAttacking", on);
    }
}
