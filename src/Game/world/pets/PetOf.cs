using FishShore.Engine;

namespace FishShore.Game;

/// <summary>A pet with its own animation states, sent to the first child's animator as the integer "State".</summary>
public abstract class Pet<TState> : Pet where TState : struct, Enum
{
    public Animator? anim;
    public Transform? mtrans;
    public TState nowState;

    /// <summary>Called by the level right after it creates the pet: it follows the player and starts running.</summary>
    protected void SetUp(PetType kind, TState run)
    {
        type = kind;
        mtrans = Transform;
        target = PlayerTarget;
        anim = FirstChildAnimator();
        nowState = default;
        Play(run);
    }

    public void Play(TState state)
    {
        if (anim == null || EqualityComparer<TState>.Default.Equals(state, nowState)) return;
        nowState = state;
        anim.SetInteger("State", Convert.ToInt32(state, System.Globalization.CultureInfo.InvariantCulture));
    }
}
