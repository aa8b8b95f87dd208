namespace FishShore.Engine;

/// <summary>Draws a primitive mesh with the object's transform in one colour.</summary>
public sealed class MeshRenderer : Component
{
    [SerializeField] private PrimitiveMesh mesh = PrimitiveMesh.Box;
    [SerializeField] private Color color = Color.White;
    [SerializeField] private bool enabled = true;

    public PrimitiveMesh Mesh { get => mesh; set => mesh = value; }

    public Color Color { get => color; set => color = value; }

    public bool Enabled { get => enabled; set => enabled = value; }
}
