using System.Numerics;

namespace FishShore.Game;

/// <summary>
/// The answer to a <see cref="PathRequest"/>: the waypoints, start first (empty on failure), and whether a path was
/// found. The points are lent for the call: a walker keeps a copy.
/// </summary>
public delegate void PathAnswer(ReadOnlySpan<Vector3> waypoints, bool pathSuccessful);
