/*
 * Builds animation clips in code from functions of time instead of loading them. Each factory
 * pairs part paths with functions through Rot and Pos, and packs the tracks into a clip with a
 * name, a length in seconds and a loop flag. Wave drives most repeating motion and Arc the
 * movements that rise and settle once. People take their paths from a FigureParts, while fish and
 * birds use fixed names such as "Body" and "Tail". FigureControllers calls the factories to fill
 * its states, and nothing is kept here between calls.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Where the moving parts of a figure sit below its animator.</summary>
public sealed record FigureParts(string Body, string Head, string ArmL, string ArmR, string LegL, string LegR)
{
    /// <summary>
    /// Head and arms lie below the hips, so a body track carries them along. The legs lie beside
    /// the hips and follow no body motion, which is why clips pose them separately.
    /// </summary>
    public static readonly FigureParts Person = new("Hips", "Hips/Head", "Hips/ArmL", "Hips/ArmR", "LegL", "LegR");

    /// <summary>The player's hips sit where its rig names them; the backpack hangs below them.</summary>
    public const string PlayerHips = "Graphic/CH_Boy-Rig/Armature/mixamorig:Hips";

    /// <summary>
    /// Same layout as Person with a deeper hips path; the legs still hang directly below the
    /// animator.
    /// </summary>
    public static readonly FigureParts Player = new(PlayerHips, PlayerHips + "/Head", PlayerHips + "/ArmL", PlayerHips + "/ArmR", "LegL", "LegR");
}

/// <summary>
/// The clips of the primitive figures: each a small set of sine motions on body, head, arms and legs (or body
/// and tail for fish), offsets from the rest pose.
/// </summary>
public static class FigureClips
{
    /// <summary>
    /// One full sine cycle per period, from -1 to 1: with period 2, t = 0.5 gives 1 and t = 1.5
    /// gives -1. A looping clip closes without a jump only if its length is a whole number of
    /// periods. The period must not be zero. The public Wave below is an overload that builds a
    /// clip.
    /// </summary>
    private static float Wave(float t, float period) => MathF.Sin(t / period * MathF.Tau);

    /// <summary>
    /// Half a sine: 0 at the start, 1 at half the length, back to 0 at the end. The clamp holds it
    /// at 0 afterwards, so a length shorter than the clip finishes the motion early.
    /// </summary>
    private static float Arc(float t, float length) => MathF.Sin(MathF.PI * Math.Clamp(t / length, 0f, 1f));

    /// <summary>
    /// The vector holds angles in degrees around x, y and z, added to the part's rest rotation.
    /// </summary>
    private static ClipTrack Rot(string path, Func<float, Vector3> f) => new(path, TrackChannel.Rotation, f);

    private static ClipTrack Pos(string path, Func<float, Vector3> f) => new(path, TrackChannel.Position, f);

    /// <summary>
    /// The period is also the clip length, so each loop is one breath. The arms swing between 1 and
    /// 7 degrees from rest, mirrored by opposite signs.
    /// </summary>
    public static AnimationClip Idle(FigureParts p, string name, float period = 2f) => new(name, period, true,
        Pos(p.Body, t => new Vector3(0f, 0.03f * Wave(t, period), 0f)),
        Rot(p.ArmL, t => new Vector3(0f, 0f, -4f - 3f * Wave(t, period))),
        Rot(p.ArmR, t => new Vector3(0f, 0f, 4f + 3f * Wave(t, period))));

    /// <summary>Walking or running; <paramref name="armsUp"/> holds both arms over the head (carrying fish).</summary>
    public static AnimationClip Stride(FigureParts p, string name, float period, float swing, float bob, float lean, bool armsUp = false)
    {
        // The legs swing in opposite phase. The absolute value lifts the body twice per period,
        // once for each step; at period 0.5 that is every 0.25 s.
        var tracks = new List<ClipTrack>
        {
            Rot(p.LegL, t => new Vector3(swing * Wave(t, period), 0f, 0f)),
            Rot(p.LegR, t => new Vector3(-swing * Wave(t, period), 0f, 0f)),
            Pos(p.Body, t => new Vector3(0f, bob * MathF.Abs(Wave(t, period)), 0f)),
            Rot(p.Body, _ => new Vector3(lean, 0f, 0f)),
        };
        // Only one pair of arm tracks goes in, raised or swinging, so the two never compete for
        // the same rotation. Swinging arms move against the leg on their own side at 0.8 of its
        // angle: a swing of 55 gives 44 degrees.
        tracks.AddRange(armsUp ? ArmsUp(p) :
        [
            Rot(p.ArmL, t => new Vector3(-swing * 0.8f * Wave(t, period), 0f, 0f)),
            Rot(p.ArmR, t => new Vector3(swing * 0.8f * Wave(t, period), 0f, 0f)),
        ]);
        return new AnimationClip(name, period, true, [.. tracks]);
    }

    /// <summary>
    /// Constant poses, so they fit a clip of whatever length; Stride and HoldUp share them to keep
    /// the carrying arms identical between moving and standing.
    /// </summary>
    private static ClipTrack[] ArmsUp(FigureParts p) =>
    [
        Rot(p.ArmL, _ => new Vector3(0f, 0f, -160f)),
        Rot(p.ArmR, _ => new Vector3(0f, 0f, 160f)),
    ];

    /// <summary>
    /// The body bob equals that of Idle at its default period; only the arms differ.
    /// </summary>
    public static AnimationClip HoldUp(FigureParts p, string name) => new(name, 2f, true,
        [Pos(p.Body, t => new Vector3(0f, 0.03f * Wave(t, 2f), 0f)), .. ArmsUp(p)]);

    /// <summary>
    /// The head turns a full cycle: at the default 1.6 s it reaches 40 degrees at 0.4 s, -40 at 1.2
    /// s, and faces forward at the end. The body leans furthest, 12 degrees, at 0.8 s.
    /// </summary>
    public static AnimationClip Look(FigureParts p, string name, float length = 1.6f) => new(name, length, false,
        Rot(p.Head, t => new Vector3(10f, 40f * MathF.Sin(t / length * MathF.Tau), 0f)),
        Rot(p.Body, t => new Vector3(12f * Arc(t, length), 0f, 0f)));

    /// <summary>
    /// The arm swings between 125 and 175 degrees at 12 radians per second, about 2.9 swings in 1.5
    /// s. It does not end on a whole cycle, which is acceptable only because the clip does not
    /// loop.
    /// </summary>
    public static AnimationClip Wave(FigureParts p, string name, float length = 1.5f) => new(name, length, false,
        Rot(p.ArmR, t => new Vector3(0f, 0f, 150f + 25f * MathF.Sin(t * 12f))),
        Rot(p.Head, t => new Vector3(0f, 0f, 8f * Arc(t, length))));

    /// <summary>
    /// The hop uses half the length, so by default the body peaks at 0.3 s and lands at 0.6 s, just
    /// as the arms are highest.
    /// </summary>
    public static AnimationClip Thumbs(FigureParts p, string name, float length = 1.2f) => new(name, length, false,
        Rot(p.ArmR, t => new Vector3(-90f * Arc(t, length), 0f, 20f)),
        Rot(p.ArmL, t => new Vector3(-90f * Arc(t, length), 0f, -20f)),
        Pos(p.Body, t => new Vector3(0f, 0.15f * Arc(t, length * 0.5f), 0f)));

    /// <summary>
    /// The hands come closest when the wave is 1, at 0.1 s by default, with the arms at -5 and 5
    /// degrees; they are widest at -45 and 45.
    /// </summary>
    public static AnimationClip Clap(FigureParts p, string name, float period = 0.4f) => new(name, period, true,
        Rot(p.ArmL, t => new Vector3(-70f, 0f, -25f + 20f * Wave(t, period))),
        Rot(p.ArmR, t => new Vector3(-70f, 0f, 25f - 20f * Wave(t, period))));

    /// <summary>
    /// A still pose, so the 2 s length has no visible effect. Lowering the body does not lower the
    /// legs; they are only turned forward.
    /// </summary>
    public static AnimationClip Sit(FigureParts p, string name) => new(name, 2f, true,
        Pos(p.Body, _ => new Vector3(0f, -0.45f, 0f)),
        Rot(p.LegL, _ => new Vector3(-85f, 0f, 0f)),
        Rot(p.LegR, _ => new Vector3(-85f, 0f, 0f)));

    /// <summary>Swimming at the surface: a slow crawl with kicking legs; <paramref name="still"/> treads water.</summary>
    public static AnimationClip Swim(FigureParts p, string name, bool still)
    {
        // Arms complete one stroke per period and legs two kicks, so both close when the clip
        // loops.
        var period = still ? 1.6f : 0.9f;
        // This is the whole range of an arm: each goes from 0 to -180 degrees when crawling, or 0
        // to -35 when treading water.
        var stroke = still ? 35f : 180f;
        // The arms take opposite signs on the wave, so one reaches -180 while the other is at 0.
        // The legs need their own tilt, 60 or 15 degrees, because the body's does not reach them.
        return new AnimationClip(name, period, true,
            Rot(p.Body, _ => new Vector3(still ? 10f : 70f, 0f, 0f)),
            Rot(p.ArmL, t => new Vector3(-stroke * 0.5f - stroke * 0.5f * Wave(t, period), 0f, -15f)),
            Rot(p.ArmR, t => new Vector3(-stroke * 0.5f + stroke * 0.5f * Wave(t, period), 0f, 15f)),
            Rot(p.LegL, t => new Vector3((still ? 15f : 60f) + 20f * Wave(t, period * 0.5f), 0f, 0f)),
            Rot(p.LegR, t => new Vector3((still ? 15f : 60f) - 20f * Wave(t, period * 0.5f), 0f, 0f)));
    }

    /// <summary>Seated on the boat or jet ski, hands forward on the bar.</summary>
    public static AnimationClip Ride(FigureParts p, string name) => new(name, 1f, true,
        Pos(p.Body, t => new Vector3(0f, -0.3f + 0.04f * Wave(t, 0.5f), 0f)),
        Rot(p.ArmL, _ => new Vector3(-75f, 0f, 0f)),
        Rot(p.ArmR, _ => new Vector3(-75f, 0f, 0f)),
        Rot(p.LegL, _ => new Vector3(-70f, 0f, 0f)),
        Rot(p.LegR, _ => new Vector3(-70f, 0f, 0f)));

    /// <summary>
    /// Legs kick with period 0.3, exactly twice per 0.6 s loop, so the seam does not show.
    /// </summary>
    public static AnimationClip Fall(FigureParts p, string name) => new(name, 0.6f, true,
        Rot(p.ArmL, t => new Vector3(0f, 0f, -120f + 20f * Wave(t, 0.6f))),
        Rot(p.ArmR, t => new Vector3(0f, 0f, 120f - 20f * Wave(t, 0.6f))),
        Rot(p.LegL, t => new Vector3(20f * Wave(t, 0.3f), 0f, 0f)),
        Rot(p.LegR, t => new Vector3(-20f * Wave(t, 0.3f), 0f, 0f)));

    /// <summary>A dive of one style: how far the body turns over, how high the arc, how long in the air.</summary>
    public static AnimationClip Dive(FigureParts p, string name, float length, float flip, float height, float twist) => new(name, length, false,
        Rot(p.Body, t => new Vector3(flip * Math.Clamp(t / length, 0f, 1f), twist * Math.Clamp(t / length, 0f, 1f), 0f)),
        Pos(p.Body, t => new Vector3(0f, height * Arc(t, length), 0f)),
        Rot(p.ArmL, _ => new Vector3(-170f, 0f, 0f)),
        Rot(p.ArmR, _ => new Vector3(-170f, 0f, 0f)),
        Rot(p.LegL, t => new Vector3(-30f * Arc(t, length), 0f, 0f)),
        Rot(p.LegR, t => new Vector3(-30f * Arc(t, length), 0f, 0f)));

    /// <summary>Arms thrown wide and a little hop: the show pose and the sunglasses celebration.</summary>
    public static AnimationClip Cheer(FigureParts p, string name, float length = 2f) => new(name, length, true,
        Pos(p.Body, t => new Vector3(0f, 0.2f * MathF.Abs(Wave(t, length * 0.5f)), 0f)),
        Rot(p.ArmL, t => new Vector3(0f, 0f, -140f + 15f * Wave(t, 0.5f))),
        Rot(p.ArmR, t => new Vector3(0f, 0f, 140f - 15f * Wave(t, 0.5f))));

    /// <summary>A fish's tail beat; faster beats for fleeing, a roll belly-up for dying.</summary>
    public static AnimationClip FishSwim(string name, float period, float beat) => new(name, period, true,
        Rot("Tail", t => new Vector3(0f, beat * Wave(t, period), 0f)),
        Rot("Body", t => new Vector3(0f, -beat * 0.2f * Wave(t, period), 0f)));

    /// <summary>
    /// The roll is linear and the clamp holds it at 180 degrees from 0.5 s on, so the fish stays
    /// belly-up. The tail flutters at 30 radians per second and stops mid-beat, near 20 degrees.
    /// </summary>
    public static AnimationClip FishDie(string name) => new(name, 0.5f, false,
        Rot("Body", t => new Vector3(0f, 0f, 180f * Math.Clamp(t / 0.5f, 0f, 1f))),
        Rot("Tail", t => new Vector3(0f, 30f * MathF.Sin(t * 30f), 0f)));

    /// <summary>The show fish's trick: a leap with a flip.</summary>
    public static AnimationClip FishFlip(string name) => new(name, 2f, false,
        Pos("Body", t => new Vector3(0f, 1.5f * Arc(t, 2f), 0f)),
        Rot("Body", t => new Vector3(-360f * Math.Clamp(t / 2f, 0f, 1f), 0f, 0f)),
        Rot("Tail", t => new Vector3(0f, 40f * MathF.Sin(t * 20f), 0f)));

    public static AnimationClip Perch(string name) => new(name, 3f, true,
        Pos("Body", t => new Vector3(0f, 0.02f * Wave(t, 3f), 0f)));

    /// <summary>
    /// Opposite signs make the wings rise and fall together, about three beats a second.
    /// </summary>
    public static AnimationClip Flap(string name) => new(name, 0.35f, true,
        Rot("WingL", t => new Vector3(0f, 0f, 50f * Wave(t, 0.35f))),
        Rot("WingR", t => new Vector3(0f, 0f, -50f * Wave(t, 0.35f))));

    /// <summary>
    /// Pitch, drop and forward reach peak together at 0.3 s and return to 0 at 0.6 s. The bird's
    /// controller leaves this state at the clip's end, so the head is already at rest when Perch,
    /// which has no head track, takes over.
    /// </summary>
    public static AnimationClip Peck(string name) => new(name, 0.6f, false,
        Rot("Head", t => new Vector3(50f * Arc(t, 0.6f), 0f, 0f)),
        Pos("Head", t => new Vector3(0f, -0.15f * Arc(t, 0.6f), 0.1f * Arc(t, 0.6f))));
}
