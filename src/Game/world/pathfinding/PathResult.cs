using System.Numerics;

namespace FishShore.Game;

/// <summary>The answer to a <see cref="PathRequest"/>: the waypoints (empty on failure) and whether a path was found.</summary>
public readonly record struct PathResult(Vector3[] path, bool success, Action<Vector3[], bool> callback);
