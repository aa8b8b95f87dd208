using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The shared answer of <see cref="RayManager"/>: every query fills and returns the same record.</summary>
public sealed class RayHit
{
    public Collider? collider;
    public Vector3 point;
    public Vector3 normal;
    public float distance;
}
