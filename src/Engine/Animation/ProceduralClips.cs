/*
 * Builds clips as sets of tracks whose offsets are functions of clip time, closed over the numbers
 * given to each factory method. An Animator calls these functions every frame with the clip's
 * local time, sums the offsets per part and channel, and adds the result to the rest pose. The
 * looping clips pass their period as the clip length, so a wave ends where it began and the loop
 * has no jump. The one-shot clips instead scale time by their length and clamp it to 0..1, so they
 * hold their end pose.
 */
using System.Numerics;

namespace FishShore.Engine;

/// <summary>
/// Clips for figures built from primitives. Part names: "Body", "Head", "ArmL", "ArmR", "LegL", "LegR" for
/// people; "Body" and "Tail" for fish. Parts a figure lacks are skipped.
/// </summary>
public static class ProceduralClips
{
    /// <summary>
    /// A sine in -1..1 that completes one cycle per period: with period 0.8, t = 0.2 gives 1, 0.4
    /// gives 0 and 0.6 gives -1. The period must not be zero, since 0 / 0 is NaN.
    /// </summary>
    private static float Wave(float t, float period) => MathF.Sin(t / period * MathF.Tau);

    /// <summary>
    /// The sine is signed, so the body sinks below rest by height as well as rising above it.
    /// </summary>
    public static AnimationClip Idle(string name = "Idle", float period = 2f, float height = 0.05f)
        => new(name, period, true, new ClipTrack("Body", TrackChannel.Position, t => new Vector3(0f, height * Wave(t, period), 0f)));

    public static AnimationClip Walk(string name = "Walk", float period = 0.8f, float swing = 30f) => Stride(name, period, swing, 0.06f, 0f);

    public static AnimationClip Run(string name = "Run", float period = 0.5f, float swing = 55f) => Stride(name, period, swing, 0.12f, 12f);

    /// <summary>
    /// Each leg swings together with the opposite arm, and arms reach 0.8 of the leg angle. The
    /// absolute value lifts the body twice per period, once for each leg's swing. With Walk's
    /// defaults at t = 0.2, LegL is at 30 degrees, LegR at -30, ArmL at -24, ArmR at 24 and the
    /// body 0.06 up; at t = 0.4 all are back at rest.
    /// </summary>
    private static AnimationClip Stride(string name, float period, float swing, float bob, float lean) => new(name, period, true,
        new ClipTrack("LegL", TrackChannel.Rotation, t => new Vector3(swing * Wave(t, period), 0f, 0f)),
        new ClipTrack("LegR", TrackChannel.Rotation, t => new Vector3(-swing * Wave(t, period), 0f, 0f)),
        new ClipTrack("ArmL", TrackChannel.Rotation, t => new Vector3(-swing * 0.8f * Wave(t, period), 0f, 0f)),
        new ClipTrack("ArmR", TrackChannel.Rotation, t => new Vector3(swing * 0.8f * Wave(t, period), 0f, 0f)),
        new ClipTrack("Body", TrackChannel.Position, t => new Vector3(0f, bob * MathF.Abs(Wave(t, period)), 0f)),
        new ClipTrack("Body", TrackChannel.Rotation, _ => new Vector3(lean, 0f, 0f)));

    /// <summary>A tail beat with the body swaying against it.</summary>
    public static AnimationClip Swim(string name = "Swim", float period = 0.6f, float beat = 35f) => new(name, period, true,
        new ClipTrack("Tail", TrackChannel.Rotation, t => new Vector3(0f, beat * Wave(t, period), 0f)),
        new ClipTrack("Body", TrackChannel.Rotation, t => new Vector3(0f, -beat * 0.25f * Wave(t, period), 0f)),
        new ClipTrack("Body", TrackChannel.Position, t => new Vector3(0.05f * Wave(t, period), 0f, 0f)));

    /// <summary>A hop: the body rises on an arc and lands, legs tucked in the air.</summary>
    public static AnimationClip Jump(string name = "Jump", float length = 0.8f, float height = 1f) => new(name, length, false,
        new ClipTrack("Body", TrackChannel.Position, t => new Vector3(0f, height * MathF.Sin(MathF.PI * Math.Clamp(t / length, 0f, 1f)), 0f)),
        new ClipTrack("LegL", TrackChannel.Rotation, t => new Vector3(-40f * MathF.Sin(MathF.PI * Math.Clamp(t / length, 0f, 1f)), 0f, 0f)),
        new ClipTrack("LegR", TrackChannel.Rotation, t => new Vector3(-40f * MathF.Sin(MathF.PI * Math.Clamp(t / length, 0f, 1f)), 0f, 0f)),
        new ClipTrack("ArmL", TrackChannel.Rotation, _ => new Vector3(0f, 0f, 150f)),
        new ClipTrack("ArmR", TrackChannel.Rotation, _ => new Vector3(0f, 0f, -150f)));

    /// <summary>A head-first dive: the body pitches over and drops.</summary>
    public static AnimationClip Dive(string name = "Dive", float length = 1.2f, float depth = 1f) => new(name, length, false,
        new ClipTrack("Body", TrackChannel.Rotation, t => new Vector3(120f * Math.Clamp(t / length, 0f, 1f), 0f, 0f)),
        new ClipTrack("Body", TrackChannel.Position, t => new Vector3(0f, -depth * Math.Clamp(t / length, 0f, 1f), 0f)),
        new ClipTrack("ArmL", TrackChannel.Rotation, _ => new Vector3(-170f, 0f, 0f)),
        new ClipTrack("ArmR", TrackChannel.Rotation, _ => new Vector3(-170f, 0f, 0f)));
}
