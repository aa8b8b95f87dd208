using System.Numerics;

namespace FishShore.Engine;

/// <summary>A directional light shining along its transform's forward axis; switched off, it leaves only its ambient.</summary>
public sealed class Light : Component
{
    [SerializeField] private bool enabled = true;
    [SerializeField] private Color color = Color.White;
    [SerializeField] private float intensity = 1f;
    [SerializeField] private Color ambient = new(0.45f, 0.45f, 0.5f);

    public bool Enabled { get => enabled; set => enabled = value; }
    public Color Color { get => color; set => color = value; }
    public float Intensity { get => intensity; set => intensity = value; }
    public Color Ambient { get => ambient; set => ambient = value; }
    public Vector3 Direction => Transform.Forward;
}
