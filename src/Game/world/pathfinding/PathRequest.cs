using System.Numerics;

namespace FishShore.Game;

/// <summary>
/// A path asked from <see cref="pathStart"/> to <see cref="pathEnd"/>; the answer goes to <see cref="callback"/>,
/// whose waypoints are reused for later answers once it returns.
/// </summary>
public readonly record struct PathRequest(Vector3 pathStart, Vector3 pathEnd, Action<Vector3[], bool> callback);
