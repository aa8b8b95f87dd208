using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The diver's animation controller: one state per <see cref="AnimState"/>, entered when the integer "State"
/// takes its value, on a figure with the parts "Body", "Head", "ArmL", "ArmR", "LegL" and "LegR".
/// </summary>
public static class PlayerClips
{
    private static float Wave(float t, float period) => MathF.Sin(t / period * MathF.Tau);

    /// <summary>A fresh controller; the jump state plays the clip "jump0", which dive styles replace.</summary>
    public static AnimatorController Controller()
    {
        var controller = new AnimatorController().AddParameter("State", AnimatorParameterType.Int);
        foreach (var (state, clip) in States())
        {
            controller.AddState(state.ToString(), clip);
            controller.AddTransition(null, state.ToString(), AnimatorCondition.IntEquals("State", (int)state));
        }
        return controller;
    }

    /// <summary>One jump per dive style, in dive-style order: higher tucks and more turns for the later styles.</summary>
    public static AnimationClip[] JumpClips() =>
    [
        Dive("dive_plain", 1.6f, 0f, 120f),
        Dive("dive_pike", 1.6f, 0f, 160f),
        Dive("dive_tuck", 1.6f, 360f, 150f),
        Dive("dive_twist", 1.8f, 540f, 160f),
        Dive("dive_flip", 1.8f, 720f, 170f),
    ];

    private static IEnumerable<(AnimState, AnimationClip)> States()
    {
        yield return (AnimState.None, ProceduralClips.Idle("idle0"));
        yield return (AnimState.Idle, ProceduralClips.Idle("idle"));
        yield return (AnimState.Running, ProceduralClips.Run("run"));
        yield return (AnimState.Walking, ProceduralClips.Walk("walk"));
        yield return (AnimState.Swim, Swim("swim", 0.9f, 70f));
        yield return (AnimState.SwimIdle, Swim("swimidle", 1.6f, 25f));
        yield return (AnimState.Jet, Seated("jet", 10f));
        yield return (AnimState.DeepDive, ProceduralClips.Dive("deepdive", 0.6f, 0.8f));
        yield return (AnimState.HighJump, Dive(Player.JumpClipName, 1.6f, 0f, 120f));
        yield return (AnimState.Boat, Seated("boat", 0f));
        yield return (AnimState.Fall, Fall());
        yield return (AnimState.Show, Cheer("show", 60f));
        yield return (AnimState.SunGlass, Cheer("sunglass", 20f));
    }

    /// <summary>Face down in the water, arms stroking in turn and legs kicking.</summary>
    private static AnimationClip Swim(string name, float period, float stroke) => new(name, period, true,
        new ClipTrack("Body", TrackChannel.Rotation, _ => new Vector3(60f, 0f, 0f)),
        new ClipTrack("ArmL", TrackChannel.Rotation, t => new Vector3(-90f - stroke * Wave(t, period), 0f, 0f)),
        new ClipTrack("ArmR", TrackChannel.Rotation, t => new Vector3(-90f + stroke * Wave(t, period), 0f, 0f)),
        new ClipTrack("LegL", TrackChannel.Rotation, t => new Vector3(40f + 20f * Wave(t, period / 2f), 0f, 0f)),
        new ClipTrack("LegR", TrackChannel.Rotation, t => new Vector3(40f - 20f * Wave(t, period / 2f), 0f, 0f)));

    /// <summary>Sitting at the helm, hands forward, with a little lean into the ride.</summary>
    private static AnimationClip Seated(string name, float lean) => new(name, 1f, true,
        new ClipTrack("LegL", TrackChannel.Rotation, _ => new Vector3(-80f, 0f, 0f)),
        new ClipTrack("LegR", TrackChannel.Rotation, _ => new Vector3(-80f, 0f, 0f)),
        new ClipTrack("ArmL", TrackChannel.Rotation, _ => new Vector3(-70f, 0f, 0f)),
        new ClipTrack("ArmR", TrackChannel.Rotation, _ => new Vector3(-70f, 0f, 0f)),
        new ClipTrack("Body", TrackChannel.Rotation, t => new Vector3(lean, 0f, 3f * Wave(t, 1f))));

    /// <summary>A leap that turns over head first; <paramref name="spin"/> degrees of somersault on the way.</summary>
    private static AnimationClip Dive(string name, float length, float spin, float reach) => new(name, length, false,
        new ClipTrack("Body", TrackChannel.Rotation, t => new Vector3((spin + 150f) * Math.Clamp(t / length, 0f, 1f), 0f, 0f)),
        new ClipTrack("ArmL", TrackChannel.Rotation, _ => new Vector3(-reach, 0f, 0f)),
        new ClipTrack("ArmR", TrackChannel.Rotation, _ => new Vector3(-reach, 0f, 0f)),
        new ClipTrack("LegL", TrackChannel.Rotation, t => new Vector3(-30f * MathF.Sin(MathF.PI * Math.Clamp(t / length, 0f, 1f)), 0f, 0f)),
        new ClipTrack("LegR", TrackChannel.Rotation, t => new Vector3(-30f * MathF.Sin(MathF.PI * Math.Clamp(t / length, 0f, 1f)), 0f, 0f)));

    private static AnimationClip Fall() => new("fall", 0.4f, true,
        new ClipTrack("ArmL", TrackChannel.Rotation, t => new Vector3(0f, 0f, 120f + 20f * Wave(t, 0.4f))),
        new ClipTrack("ArmR", TrackChannel.Rotation, t => new Vector3(0f, 0f, -120f - 20f * Wave(t, 0.4f))),
        new ClipTrack("LegL", TrackChannel.Rotation, _ => new Vector3(-20f, 0f, 0f)));

    /// <summary>Arms up and waving, the body bouncing.</summary>
    private static AnimationClip Cheer(string name, float wave) => new(name, 0.8f, true,
        new ClipTrack("ArmL", TrackChannel.Rotation, t => new Vector3(0f, 0f, 150f + wave * 0.3f * Wave(t, 0.8f))),
        new ClipTrack("ArmR", TrackChannel.Rotation, t => new Vector3(0f, 0f, -150f - wave * 0.3f * Wave(t, 0.8f))),
        new ClipTrack("Body", TrackChannel.Position, t => new Vector3(0f, 0.08f * MathF.Abs(Wave(t, 0.8f)), 0f)));
}
