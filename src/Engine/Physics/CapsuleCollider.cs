/*
 * Turns a centre, radius, height and local axis into a world capsule, held as the segment between
 * its two cap centres plus a radius. The base class calls BuildShape only when its cached shape is
 * out of date, so each setter ends in ShapeChanged; without it the old shape would stay in use.
 */
using System.Numerics;

namespace FishShore.Engine;

/// <summary>A capsule along one local axis (0 x, 1 y, 2 z); the height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    [SerializeField] private Vector3 center;
    [SerializeField] private float radius = 0.5f;
    [SerializeField] private float height = 2f;
    [SerializeField] private int direction = 1;

    public Vector3 Center { get => center; set { center = value; ShapeChanged(); } }

    public float Radius { get => radius; set { radius = value; ShapeChanged(); } }

    public float Height { get => height; set { height = value; ShapeChanged(); } }

    public int Direction { get => direction; set { direction = Math.Clamp(value, 0, 2); ShapeChanged(); } }

    private protected override WorldShape BuildShape()
    {
        var s = Scale(Transform);
        var axis = direction switch { 0 => Vector3.UnitX, 2 => Vector3.UnitZ, _ => Vector3.UnitY };
        var along = direction switch { 0 => s.X, 2 => s.Z, _ => s.Y };
        // The larger cross scale wins, so the capsule stays round: scale (1, 2, 3) with direction
        // 1 multiplies radius by 3 and height by 2.
        var across = direction switch { 0 => MathF.Max(s.Y, s.Z), 2 => MathF.Max(s.X, s.Y), _ => MathF.Max(s.X, s.Z) };
        return Build(Transform.TransformPoint(center), Transform.TransformDirection(axis), height * along, radius * across);
    }

    internal static WorldShape Build(Vector3 mid, Vector3 axis, float height, float radius)
    {
        // Height 2 and radius 0.5 give 0.5; a height under twice the radius gives 0, which leaves
        // a sphere.
        var half = MathF.Max(0f, height * 0.5f - radius);
        return WorldShape.Capsule(mid - axis * half, mid + axis * half, radius);
    }
}
