using System.Numerics;

namespace FishShore.Engine;

public enum AnimatorUpdateMode { Normal, UnscaledTime }

/// <summary>
/// Plays a controller's states on the transforms below it. Each frame, after the behaviours' per-frame step,
/// it takes the first transition whose conditions hold (any-state transitions first), consumes the triggers
/// that transition tested, advances the state's clip and sets the animated parts to rest pose plus offset.
/// A transition with a duration (or <see cref="CrossFade"/>) enters the new state at once but blends the pose
/// from the old clip, still playing, into the new one over that time.
/// </summary>
public sealed partial class Animator : Behaviour
{
    [SerializeField] private RuntimeAnimatorController? controller;
    [SerializeField] private float speed = 1f;
    [SerializeField] private AnimatorUpdateMode updateMode;
    private readonly Dictionary<string, float> values = new();
    private readonly Dictionary<Transform, (Vector3 Position, Quaternion Rotation, Vector3 Scale)> rest = new();
    private AnimatorState? state;
    private Fade fade;

    public RuntimeAnimatorController? RuntimeAnimatorController
    {
        get => controller;
        set
        {
            var before = CurrentClip;
            var keep = state?.Name;
            controller = value;
            Reserve();
            state = keep != null ? value?.FindState(keep) : null;
            // Parts the old clip moved and the new one may not go back to rest.
            if (CurrentClip != before) RestorePose();
        }
    }

    public float Speed { get => speed; set => speed = value; }

    public AnimatorUpdateMode UpdateMode { get => updateMode; set => updateMode = value; }

    public string? CurrentStateName => state?.Name;

    /// <summary>Seconds since the current state began (scaled by the animator and state speeds).</summary>
    public float StateTime { get; private set; }

    /// <summary>Runs of the current clip played so far (1 = once through).</summary>
    public float NormalizedTime => CurrentClip is { Length: > 0f } clip ? StateTime / clip.Length : 0f;

    public AnimationClip? CurrentClip => state == null ? null : controller?.ClipOf(state);

    public bool IsInState(string name) => state?.Name == name;

    public void SetFloat(string name, float value) => values[name] = value;
    public float GetFloat(string name) => Value(name);
    public void SetInteger(string name, int value) => values[name] = value;
    public int GetInteger(string name) => (int)Value(name);
    public void SetBool(string name, bool value) => values[name] = value ? 1f : 0f;
    public bool GetBool(string name) => Value(name) != 0f;
    public void SetTrigger(string name) => values[name] = 1f;
    public void ResetTrigger(string name) => values[name] = 0f;

    /// <summary>Length in seconds of the controller's first clip of that name; 0 when there is none.</summary>
    public float GetClipLength(string clipName) => controller?.FindClip(clipName)?.Length ?? 0f;

    /// <summary>Jumps to a state now, at a fraction of its clip.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var target = controller?.FindState(stateName);
        if (target == null)
        {
            Log.Warning($"Animator on '{Name}': no state '{stateName}'");
            return;
        }
        Enter(target, 0f);
        StateTime = normalizedTime * (controller!.ClipOf(target)?.Length ?? 0f);
    }

    /// <summary>Moves to a state now, blending the pose from the current clip into its clip over <paramref name="seconds"/>.</summary>
    public void CrossFade(string stateName, float seconds)
    {
        var target = controller?.FindState(stateName);
        if (target == null)
        {
            Log.Warning($"Animator on '{Name}': no state '{stateName}'");
            return;
        }
        Enter(target, seconds);
    }

    /// <summary>Whether the pose is still blending from the last state's clip.</summary>
    public bool IsInTransition => fade.Clip != null;

    protected internal override void OnAwake() => AnimationSystem.Of(GameObject.World).Add(this);

    protected internal override void OnTearDown() => AnimationSystem.Of(GameObject.World).Remove(this);

    /// <summary>Sizes the maps for the controller's parameters and parts, so its first frames grow none.</summary>
    private void Reserve()
    {
        if (controller == null) return;
        if (controller.Parameters.Count > 0) values.EnsureCapacity(controller.Parameters.Count);
        if (controller.PartCount is > 0 and var parts) rest.EnsureCapacity(parts);
    }

    private float Value(string name)
    {
        if (values.TryGetValue(name, out var v)) return v;
        return Parameter(name)?.DefaultValue ?? 0f;
    }

    private AnimatorParameter? Parameter(string name)
    {
        if (controller == null) return null;
        var parameters = controller.Parameters;
        for (var i = 0; i < parameters.Count; i++)
            if (parameters[i].Name == name) return parameters[i];
        return null;
    }

    internal void Evaluate(GameTime time)
    {
        if (controller == null || controller.States.Count == 0) return;
        if (state == null) Enter(controller.States[0], 0f);
        TakeTransition();
        var dt = (updateMode == AnimatorUpdateMode.UnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime) * speed;
        StateTime += dt * state!.Speed;
        fade.Advance(dt);
        Apply();
    }

    private void TakeTransition()
    {
        for (var pass = 0; pass < 2; pass++)
        {
            var anyState = pass == 0;
            var transitions = controller!.Transitions;
            for (var i = 0; i < transitions.Count; i++)
            {
                var t = transitions[i];
                if ((t.From == null) != anyState || (!anyState && t.From != state!.Name)) continue;
                if (anyState && t.To == state!.Name && !t.CanTransitionToSelf) continue;
                if (t.ExitTime is { } exit && NormalizedTime < exit) continue;
                if (!AllHold(t.Conditions)) continue;
                var target = controller.FindState(t.To);
                if (target == null) continue;
                for (var c = 0; c < t.Conditions.Count; c++)
                    if (Parameter(t.Conditions[c].Parameter) is { Type: AnimatorParameterType.Trigger }) ResetTrigger(t.Conditions[c].Parameter);
                Enter(target, t.Duration);
                return;
            }
        }
    }

    private bool AllHold(IReadOnlyList<AnimatorCondition> conditions)
    {
        for (var i = 0; i < conditions.Count; i++)
            if (!Holds(conditions[i])) return false;
        return true;
    }

    private bool Holds(AnimatorCondition c)
    {
        var v = Value(c.Parameter);
        return c.Mode switch
        {
            ConditionMode.If => v != 0f,
            ConditionMode.IfNot => v == 0f,
            ConditionMode.Greater => v > c.Threshold,
            ConditionMode.Less => v < c.Threshold,
            ConditionMode.Equals => MathF.Abs(v - c.Threshold) < 1e-4f,
            _ => MathF.Abs(v - c.Threshold) >= 1e-4f,
        };
    }

    private void Enter(AnimatorState next, float blendSeconds)
    {
        var from = CurrentClip;
        if (blendSeconds > 0f && from != null && state != null)
        {
            fade = new Fade(from, StateTime, state.Speed, blendSeconds);
        }
        else
        {
            fade = default;
            RestorePose();
        }
        state = next;
        StateTime = 0f;
    }

    private void RestorePose()
    {
        foreach (var (t, pose) in rest)
        {
            if (!t.Exists()) continue;
            t.LocalPosition = pose.Position;
            t.LocalRotation = pose.Rotation;
            t.LocalScale = pose.Scale;
        }
    }

}
