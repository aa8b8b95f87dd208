using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Gives a figure's animator (on its first child, or its own object) its states when the figure wakes: the
/// clips are code, so templates carry this component instead of a stored controller. The integer parameter
/// ("State" for people, "state" for fish) picks the state. On the player it also fills the reference holder's
/// jump clips, one per dive style.
/// </summary>
public sealed class FigureRig : Behaviour
{
    public FigureKind kind;

    /// <summary>A copy gets its states at once, so one waiting in a pool sets up nothing more when it is taken.</summary>
    protected override void OnCloned()
    {
        if (FindAnimator() is { } animator) animator.RuntimeAnimatorController = FigureControllers.For(kind);
    }

    protected override void Awake()
    {
        var animator = FindAnimator();
        if (animator == null) return;
        animator.RuntimeAnimatorController = FigureControllers.For(kind);
        if (kind == FigureKind.Player && GetComponent<refsave>() is { anims.Length: 0 } refs)
            refs.anims = FigureControllers.JumpClips();
    }

    private Animator? FindAnimator()
    {
        if (GetComponent<Animator>() is { } own) return own;
        return Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<Animator>() : null;
    }
}
