using System.Numerics;

namespace FishShore.Game;

/// <summary>A path asked from <see cref="pathStart"/> to <see cref="pathEnd"/>; the answer goes to <see cref="callback"/>.</summary>
public readonly record struct PathRequest(Vector3 pathStart, Vector3 pathEnd, PathAnswer callback);
