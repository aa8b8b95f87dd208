using System.Numerics;

namespace FishShore.Engine;

public sealed partial class Animator
{
    // Scratch for one Apply, shared by the thread's animators: an animator seen for the first time grows no maps of its own.
    [ThreadStatic] private static Dictionary<Transform, Offsets>? scratchPose;
    [ThreadStatic] private static Dictionary<Transform, Offsets>? scratchFadingPose;

    /// <summary>What a clip adds to a part's rest pose: units, Euler degrees, and a factor added to 1.</summary>
    private readonly record struct Offsets(Vector3 Position, Vector3 Euler, Vector3 Scale)
    {
        public static Offsets Lerp(Offsets a, Offsets b, float t)
            => new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Euler, b.Euler, t), Vector3.Lerp(a.Scale, b.Scale, t));
    }

    /// <summary>The clip being blended out: where it had got to, how fast it plays, and how far the blend is.</summary>
    private struct Fade(AnimationClip clip, float time, float speed, float duration)
    {
        public AnimationClip? Clip = clip;
        public float Time = time;
        public float Elapsed;

        /// <summary>How much of the new clip shows, 0 to 1.</summary>
        public readonly float Weight => duration <= 0f ? 1f : Math.Clamp(Elapsed / duration, 0f, 1f);

        public void Advance(float dt)
        {
            if (Clip == null) return;
            Time += dt * speed;
            Elapsed += dt;
            if (Elapsed >= duration) this = default;
        }
    }

    private void Apply()
    {
        var pose = scratchPose ??= new Dictionary<Transform, Offsets>();
        var fadingPose = scratchFadingPose ??= new Dictionary<Transform, Offsets>();
        pose.Clear();
        if (CurrentClip is { } clip) Accumulate(clip, StateTime, pose);
        if (fade.Clip is { } old)
        {
            fadingPose.Clear();
            Accumulate(old, fade.Time, fadingPose);
            var w = fade.Weight;
            foreach (var (target, from) in fadingPose) pose[target] = Offsets.Lerp(from, pose.GetValueOrDefault(target), w);
            // Parts only the new clip moves come in from rest.
            foreach (var (target, to) in pose)
                if (!fadingPose.ContainsKey(target)) pose[target] = Offsets.Lerp(default, to, w);
        }
        foreach (var (target, sum) in pose)
        {
            var rested = rest[target];
            target.SetLocalPose(rested.Position + sum.Position, rested.Rotation * Euler.ToQuaternion(sum.Euler), rested.Scale * (Vector3.One + sum.Scale));
        }
    }

    /// <summary>Adds up a clip's tracks at a time into offsets per part, noting each part's rest pose the first time.</summary>
    private void Accumulate(AnimationClip clip, float time, Dictionary<Transform, Offsets> into)
    {
        var at = clip.LocalTime(time);
        // Indexed loops: the lists are arrays behind interfaces, whose foreach would allocate every frame.
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var target = track.Path.Length == 0 ? Transform : Transform.Find(track.Path);
            if (target == null) continue;
            if (rest.Count == 0) rest.EnsureCapacity(tracks.Count);
            if (!rest.ContainsKey(target)) rest[target] = (target.LocalPosition, target.LocalRotation, target.LocalScale);
            var sum = into.GetValueOrDefault(target);
            var offset = track.Offset(at);
            into[target] = track.Channel switch
            {
                TrackChannel.Position => sum with { Position = sum.Position + offset },
                TrackChannel.Rotation => sum with { Euler = sum.Euler + offset },
                _ => sum with { Scale = sum.Scale + offset },
            };
        }
    }
}
