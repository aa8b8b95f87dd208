using System.Numerics;

namespace FishShore.Engine;

public readonly record struct MeshDraw(PrimitiveMesh Mesh, Matrix4x4 World, Color Color);

public readonly record struct TextDraw(string Text, Vector2 Position, int Size, Color Color);

/// <summary>What one camera sees this frame.</summary>
public sealed class CameraPass
{
    public required Vector3 Position { get; init; }
    public required Quaternion Rotation { get; init; }
    public required float FieldOfView { get; init; }
    public required bool Orthographic { get; init; }
    public required float OrthographicSize { get; init; }
    public required float NearClip { get; init; }
    public required float FarClip { get; init; }
    public required Color Background { get; init; }
    public required bool ClearsColor { get; init; }
    public List<MeshDraw> Meshes { get; } = new();
}

/// <summary>Everything a backend needs to draw one frame, collected from the world.</summary>
public sealed class DrawList
{
    public List<CameraPass> Cameras { get; } = new();
    public List<TextDraw> Texts { get; } = new();
    public Vector3 LightDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f));
    public Color LightColor { get; set; } = Color.White;
    public Color Ambient { get; set; } = new(0.45f, 0.45f, 0.5f);
    public Color Background { get; set; } = Color.Black;
    public UI.UiDrawList Ui { get; set; } = UI.UiDrawList.Empty;
}
