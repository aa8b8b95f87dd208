/*
 * A sphere collider whose world shape is built from a local centre and radius.
 */
using System.Numerics;

namespace FishShore.Engine;

public sealed class SphereCollider : Collider
{
    [SerializeField] private Vector3 center;
    [SerializeField] private float radius = 0.5f;

    public Vector3 Center { get => center; set { center = value; ShapeChanged(); } }

    public float Radius { get => radius; set { radius = value; ShapeChanged(); } }

    private protected override WorldShape BuildShape()
    {
        var s = Scale(Transform);
        // A world sphere has one radius, so the largest scale wins: 0.5 at scale (1, 2, 1) becomes
        // 1.
        return WorldShape.Sphere(Transform.TransformPoint(center), radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
    }
}
