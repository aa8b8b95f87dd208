using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Gives a pet model's animator (on its first child) its states when the model wakes, one per value of the
/// integer "State": the clips are code, so the templates carry this component instead of a stored controller.
/// </summary>
public sealed class PetRig : Behaviour
{
    public const string Parameter = "State";

    public PetType kind;

    private static readonly Dictionary<PetType, AnimatorController> Built = new();

    protected override void Awake()
    {
        if (Transform.ChildCount == 0 || Transform.GetChild(0).GameObject.GetComponent<Animator>() is not { } animator) return;
        animator.RuntimeAnimatorController = For(kind);
    }

    public static AnimatorController For(PetType kind)
    {
        lock (Built)
        {
            if (!Built.TryGetValue(kind, out var controller))
                Built[kind] = controller = States(kind == PetType.Seal ? PetClips.SealStates() : PetClips.DogStates());
            return controller;
        }
    }

    private static AnimatorController States(IEnumerable<(int Value, AnimationClip Clip)> states)
    {
        var list = states.ToList();
        var controller = new AnimatorController().AddParameter(Parameter, AnimatorParameterType.Int, list[0].Value);
        foreach (var (value, clip) in list)
        {
            var name = value.ToString(CultureInfo.InvariantCulture);
            controller.AddState(name, clip);
            controller.AddTransition(new AnimatorTransition(null, name, [AnimatorCondition.IntEquals(Parameter, value)]) { Duration = 0.15f });
        }
        return controller;
    }
}
