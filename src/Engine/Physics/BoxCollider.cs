using System.Numerics;

namespace FishShore.Engine;

public class BoxCollider : Collider
{
    [SerializeField] private Vector3 center;
    [SerializeField] private Vector3 size = Vector3.One;

    public Vector3 Center { get => center; set { center = value; ShapeChanged(); } }

    public Vector3 Size { get => size; set { size = value; ShapeChanged(); } }

    private protected override WorldShape BuildShape()
        => WorldShape.Box(Transform.TransformPoint(center), Transform.Rotation, Size * Scale(Transform) * 0.5f);
}

/// <summary>A mesh collider, approximated by the bounds of the renderer's mesh on the same object.</summary>
public sealed class MeshCollider : Collider
{
    private protected override WorldShape BuildShape()
    {
        var mesh = GameObject.GetComponent<MeshRenderer>()?.Mesh ?? PrimitiveMesh.Box;
        return WorldShape.Box(Transform.Position, Transform.Rotation, mesh.LocalSize() * Scale(Transform) * 0.5f);
    }
}
