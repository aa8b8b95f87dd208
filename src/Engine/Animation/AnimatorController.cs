namespace FishShore.Engine;

public enum AnimatorParameterType { Float, Int, Bool, Trigger }

public enum ConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }

/// <summary>One test of a transition: a bool or trigger set (If) or not (IfNot), or a number against a threshold.</summary>
public readonly record struct AnimatorCondition(string Parameter, ConditionMode Mode, float Threshold = 0f)
{
    public static AnimatorCondition IntEquals(string parameter, int value) => new(parameter, ConditionMode.Equals, value);

    public static AnimatorCondition When(string boolOrTrigger) => new(boolOrTrigger, ConditionMode.If);
}

public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue);

public sealed record AnimatorState(string Name, AnimationClip? Clip, float Speed = 1f);

/// <summary>
/// A move to state <see cref="To"/> from <see cref="From"/> (null: from any state) when every condition
/// holds and, with an exit time, once that much of the current clip (in loops, 1 = one run) has played.
/// </summary>
public sealed record AnimatorTransition(string? From, string To, IReadOnlyList<AnimatorCondition> Conditions)
{
    public float? ExitTime { get; init; }

    /// <summary>For any-state transitions: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; init; }

    /// <summary>Seconds over which the pose blends from the old state's clip into the new one (0: at once).</summary>
    public float Duration { get; init; }
}

/// <summary>What an animator plays: states with clips, and the clips by name.</summary>
public abstract class RuntimeAnimatorController
{
    public abstract IReadOnlyList<AnimatorParameter> Parameters { get; }
    public abstract IReadOnlyList<AnimatorState> States { get; }
    public abstract IReadOnlyList<AnimatorTransition> Transitions { get; }

    /// <summary>Every clip the states play, in state order, overrides applied.</summary>
    public IReadOnlyList<AnimationClip> AnimationClips
        => States.Select(ClipOf).OfType<AnimationClip>().ToList();

    /// <summary>How many parts the states' clips move: their tracks' distinct paths.</summary>
    public int PartCount
    {
        get
        {
            var count = 0;
            var states = States;
            for (var s = 0; s < states.Count; s++)
            {
                if (ClipOf(states[s]) is not { } clip) continue;
                for (var t = 0; t < clip.Tracks.Count; t++)
                    if (!SeenBefore(clip.Tracks[t].Path, s, t)) count++;
            }
            return count;
        }
    }

    /// <summary>Whether a track before track <paramref name="track"/> of state <paramref name="state"/>'s clip has this path.</summary>
    private bool SeenBefore(string path, int state, int track)
    {
        var states = States;
        for (var s = 0; s <= state; s++)
        {
            if (ClipOf(states[s]) is not { } clip) continue;
            var end = s == state ? track : clip.Tracks.Count;
            for (var t = 0; t < end; t++)
                if (clip.Tracks[t].Path == path) return true;
        }
        return false;
    }

    /// <summary>The clip a state plays here.</summary>
    public virtual AnimationClip? ClipOf(AnimatorState state) => state.Clip;

    /// <summary>The first clip named exactly <paramref name="name"/>; null when none.</summary>
    public AnimationClip? FindClip(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        // By index: called per frame, and the read-only list's enumerator would be boxed.
        var states = States;
        for (var i = 0; i < states.Count; i++)
            if (ClipOf(states[i]) is { } clip && clip.Name == name) return clip;
        return null;
    }

    public AnimatorState? FindState(string name)
    {
        var states = States;
        for (var i = 0; i < states.Count; i++)
            if (states[i].Name == name) return states[i];
        return null;
    }
}

/// <summary>A state machine built in code. The first state added is the default one.</summary>
public sealed class AnimatorController : RuntimeAnimatorController
{
    private readonly List<AnimatorParameter> parameters = new();
    private readonly List<AnimatorState> states = new();
    private readonly List<AnimatorTransition> transitions = new();

    public override IReadOnlyList<AnimatorParameter> Parameters => parameters;
    public override IReadOnlyList<AnimatorState> States => states;
    public override IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        parameters.Add(new AnimatorParameter(name, type, defaultValue));
        return this;
    }

    public AnimatorController AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        states.Add(new AnimatorState(name, clip, speed));
        return this;
    }

    public AnimatorController AddTransition(AnimatorTransition transition)
    {
        transitions.Add(transition);
        return this;
    }

    public AnimatorController AddTransition(string? from, string to, params AnimatorCondition[] conditions)
        => AddTransition(new AnimatorTransition(from, to, conditions));
}

/// <summary>Another controller's states and transitions with some clips replaced, by the replaced clip's name.</summary>
public sealed class AnimatorOverrideController(RuntimeAnimatorController baseController) : RuntimeAnimatorController
{
    private readonly Dictionary<string, AnimationClip?> overrides = new();

    public RuntimeAnimatorController BaseController { get; } = baseController;

    public override IReadOnlyList<AnimatorParameter> Parameters => BaseController.Parameters;
    public override IReadOnlyList<AnimatorState> States => BaseController.States;
    public override IReadOnlyList<AnimatorTransition> Transitions => BaseController.Transitions;

    /// <summary>The clip that replaces the base clip of this name (null: none, the base clip plays).</summary>
    public AnimationClip? this[string originalClipName]
    {
        get => overrides.GetValueOrDefault(originalClipName);
        set => overrides[originalClipName] = value;
    }

    public override AnimationClip? ClipOf(AnimatorState state)
    {
        var original = BaseController.ClipOf(state);
        return original != null && overrides.GetValueOrDefault(original.Name) is { } replaced ? replaced : original;
    }
}
