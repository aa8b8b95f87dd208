namespace FishShore.Game;

/// <summary>A finished callback of a tween; two entries are equal when their callbacks are (same target and function).</summary>
public sealed class EventDelegate(Action callback, bool oneShot = false) : IEquatable<EventDelegate>
{
    public Action Callback { get; } = callback;

    /// <summary>Removed after it has run once.</summary>
    public bool oneShot { get; set; } = oneShot;

    public bool Equals(EventDelegate? other) => other != null && Callback.Equals(other.Callback);

    public override bool Equals(object? obj) => obj is EventDelegate other && Equals(other);

    public override int GetHashCode() => Callback.GetHashCode();
}
