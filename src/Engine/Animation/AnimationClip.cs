using System.Numerics;

namespace FishShore.Engine;

/// <summary>Which part of a transform a track moves: position (units), rotation (Euler degrees) or scale (a factor added to 1).</summary>
public enum TrackChannel { Position, Rotation, Scale }

/// <summary>An offset from the rest pose of the transform at <see cref="Path"/> (below the animator; "" is the animator's own object), as a function of seconds into the clip.</summary>
public sealed record ClipTrack(string Path, TrackChannel Channel, Func<float, Vector3> Offset);

/// <summary>A named procedural transform animation of a given length, looping or played once (then held at its end).</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop, params ClipTrack[] tracks)
    {
        Name = name;
        Length = MathF.Max(length, 0f);
        Loop = loop;
        Tracks = tracks;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<ClipTrack> Tracks { get; }

    /// <summary>Seconds into the clip at a given time since it started.</summary>
    public float LocalTime(float time)
    {
        if (Length <= 0f) return 0f;
        return Loop ? time % Length : MathF.Min(time, Length);
    }

    public override string ToString() => Name;
}
