namespace FishShore.Game;

/// <summary>
/// The dwell of an underwater pickup, in real seconds: it fills while the player stays within reach, drains
/// (the gathered time halves each step) while the player is in the zone but farther off, and completes after
/// <see cref="ActiveTime"/> within reach.
/// </summary>
public sealed class PickupDwell
{
    public const float ActiveTime = 1.5f;
    public const float Reach = 1.5f;

    /// <summary>Real time at which the dwell counts as begun; -1 while the player is away.</summary>
    public float StartTime { get; private set; } = -1f;

    public void Begin(float now) => StartTime = now;

    public void End() => StartTime = -1f;

    /// <summary>One continuing contact at <paramref name="distance"/>; true when the dwell completes.</summary>
    public bool Step(float now, float distance)
    {
        if (distance < Reach && now >= StartTime + ActiveTime) return true;
        if (distance >= Reach) StartTime += (now - StartTime) / 2f;
        return false;
    }

    /// <summary>The ring's fill, the gathered time over <see cref="ActiveTime"/>.</summary>
    public float Progress(float now) => (now - StartTime) / ActiveTime;
}
