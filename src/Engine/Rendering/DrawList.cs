using System.Numerics;

namespace FishShore.Engine;

public readonly record struct MeshDraw(PrimitiveMesh Mesh, Matrix4x4 World, Surface Surface)
{
    public Color Color => Surface.Color;
}

/// <summary>
/// An unlit, blended quad in world space (sprites, particles, line segments). Corners run bottom-left,
/// bottom-right, top-right, top-left; <see cref="Uv"/> is (u0, v0, u1, v1) with v up the image.
/// </summary>
public readonly record struct QuadDraw(Vector3 P0, Vector3 P1, Vector3 P2, Vector3 P3, Vector4 Uv, Color Color, Texture? Texture, int Order = 0)
{
    public Vector3 Center => (P0 + P1 + P2 + P3) * 0.25f;
}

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

    /// <summary>Where the pass draws: a render texture, or the screen when null.</summary>
    public RenderTexture? Target { get; init; }
    public List<MeshDraw> Meshes { get; } = new();
    public List<QuadDraw> Quads { get; } = new();

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
}

/// <summary>Everything a backend needs to draw one frame, collected from the world.</summary>
public sealed class DrawList
{
    /// <summary>Passes into render textures first, then screen passes; each group in camera depth order.</summary>
    public List<CameraPass> Cameras { get; } = new();
    public List<TextDraw> Texts { get; } = new();
    public Vector3 LightDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f));
    public Color LightColor { get; set; } = Color.White;
    public Color Ambient { get; set; } = new(0.45f, 0.45f, 0.5f);
    public Color Background { get; set; } = Color.Black;
    public UI.UiDrawList Ui { get; set; } = UI.UiDrawList.Empty;
}
