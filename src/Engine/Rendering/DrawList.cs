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
public readonly record struct QuadDraw(Vector3 P0, Vector3 P1, Vector3 P2, Vector3 P3, Vector4 Uv, Color Color, Texture? Texture, int Order = 0, BlendMode Blend = BlendMode.Alpha)
{
    /// <summary>The colour at P1 and P2 (the colour blends across the quad from P0/P3 to there).</summary>
    public Color EndColor { get; init; } = Color;

    public Vector3 Center => (P0 + P1 + P2 + P3) * 0.25f;
}

public readonly record struct TextDraw(string Text, Vector2 Position, int Size, Color Color);

/// <summary>What one camera sees this frame.</summary>
public sealed class CameraPass
{
    public Camera? Camera { get; set; }
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; }
    public float FieldOfView { get; set; }
    public bool Orthographic { get; set; }
    public float OrthographicSize { get; set; }
    public float NearClip { get; set; }
    public float FarClip { get; set; }
    public Color Background { get; set; }
    public bool ClearsColor { get; set; }

    /// <summary>A projection set on the camera in place of the one its settings give (left-handed, depth 0..1).</summary>
    public Matrix4x4? Projection { get; set; }

    /// <summary>The camera's view volume: renderers wholly outside it are left out of the pass.</summary>
    public Frustum Frustum { get; set; }

    /// <summary>Where the pass draws: a render texture, or the screen when null.</summary>
    public RenderTexture? Target { get; set; }
    // Sized for the busiest stage's view (about 600 meshes and 500 quads), so play does not grow them.
    public List<MeshDraw> Meshes { get; } = new(1024);
    public List<QuadDraw> Quads { get; } = new(1024);

    /// <summary>World-space and camera canvases this camera draws, with depth, among its transparent draws.</summary>
    public List<UI.UiWorldBatch> Canvases { get; } = new();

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

    // Every pass made, in the order they are handed out: the n-th camera of a frame gets the same pass each
    // frame, so its lists keep the size that camera needs and are never handed to one that needs more.
    private readonly List<CameraPass> passes = new();
    private int used;

    /// <summary>Empties the list for the next frame, keeping its passes and lists for reuse.</summary>
    internal void Reset()
    {
        foreach (var pass in Cameras)
        {
            pass.Meshes.Clear();
            pass.Quads.Clear();
            pass.Canvases.Clear();
            pass.Camera = null;
            pass.Target = null;
        }
        used = 0;
        Cameras.Clear();
        Texts.Clear();
        LightDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f));
        LightColor = Color.White;
        Ambient = new Color(0.45f, 0.45f, 0.5f);
        Background = Color.Black;
        Ui = UI.UiDrawList.Empty;
    }

    internal CameraPass NewPass()
    {
        if (used == passes.Count) passes.Add(new CameraPass());
        return passes[used++];
    }
}
