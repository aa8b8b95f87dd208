namespace FishShore.Engine;

/// <summary>Draws a primitive mesh with the object's transform.</summary>
public sealed class MeshRenderer : Renderer
{
    [SerializeField] private PrimitiveMesh mesh = PrimitiveMesh.Box;
    [SerializeField] private Color color = Color.White;

    public PrimitiveMesh Mesh { get => mesh; set => mesh = value; }

    /// <summary>A tint of this renderer multiplied into its material's colour; the quick way to colour a shape.</summary>
    public Color Color { get => color; set => color = value; }

    internal override void Collect(CameraPass pass)
    {
        var world = Transform.LocalToWorldMatrix;
        var (center, radius) = Frustum.Bound(world, mesh.LocalSize() * 0.5f);
        if (!pass.Frustum.Intersects(center, radius)) return;
        var surface = Resolve(color);
        Hold(surface.Texture);
        pass.Meshes.Add(new MeshDraw(mesh, world, surface));
    }
}
