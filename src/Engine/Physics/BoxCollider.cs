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

/// <summary>
/// A mesh collider, approximated by the bounds of a mesh where its renderer stands: the shared mesh's renderer
/// (any in the object's tree), or else the renderer on the same object.
/// </summary>
public sealed class MeshCollider : Collider
{
    [SerializeField] private MeshRenderer? sharedMesh;

    public MeshRenderer? SharedMesh { get => sharedMesh; set { sharedMesh = value; ShapeChanged(); } }

    private protected override WorldShape BuildShape()
    {
        var source = sharedMesh != null && !sharedMesh.IsDestroyed ? sharedMesh : GameObject.GetComponent<MeshRenderer>();
        var at = source?.Transform ?? Transform;
        var mesh = source?.Mesh ?? PrimitiveMesh.Box;
        return WorldShape.Box(at.Position, at.Rotation, mesh.LocalSize() * Scale(at) * 0.5f);
    }
}
