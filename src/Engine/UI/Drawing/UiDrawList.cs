using System.Numerics;

namespace FishShore.Engine.UI;

/// <summary>A corner ready to draw: screen pixels from the bottom left, final colour, texture coordinates.</summary>
public readonly record struct UiDrawVertex(Vector2 Position, Rgba32 Color, Vector2 Uv);

/// <summary>A corner of a canvas drawn in the world: position in the root canvas's own space.</summary>
public readonly record struct UiWorldVertex(Vector3 Position, Rgba32 Color, Vector2 Uv);

public enum UiDrawCommandKind { Mesh, PushClip, PopClip }

/// <summary>
/// One step of UI drawing. A mesh draws <see cref="IndexCount"/> indices from <see cref="IndexStart"/> with its
/// texture: a <see cref="Texture"/> (image or render texture) with coordinates 0..1 from the bottom left,
/// a <see cref="GlyphAtlas"/> with coordinates in atlas pixels from the top left, or null for plain colour.
/// A clip push narrows drawing to <see cref="Clip"/> (screen pixels) within the clips already pushed.
/// <see cref="Blend"/> says how the mesh mixes with what is below it.
/// </summary>
public readonly record struct UiDrawCommand(UiDrawCommandKind Kind, object? Texture, int IndexStart, int IndexCount, RectF Clip, BlendMode Blend = BlendMode.Alpha);

/// <summary>
/// A world-space or camera canvas: drawn inside the 3D pass with depth testing, sorted with the transparent
/// objects. A camera canvas is drawn only by its <see cref="Camera"/>; a world canvas by every camera that
/// sees its <see cref="Layer"/>. Vertices are in the canvas's own space; <see cref="ToWorld"/> places them.
/// </summary>
public sealed class UiWorldBatch
{
    internal UiWorldBatch(Canvas canvas) => Canvas = canvas;

    public Canvas Canvas { get; }
    public Camera? Camera { get; internal set; }
    public int Layer { get; internal set; }
    public int SortingOrder { get; internal set; }
    public Matrix4x4 ToWorld { get; internal set; }

    /// <summary>The middle of the canvas in the world, for sorting by distance.</summary>
    public Vector3 Center { get; internal set; }

    public List<UiWorldVertex> Vertices { get; } = new();
    public List<int> Indices { get; } = new();
    public List<UiDrawCommand> Commands { get; } = new();

    public bool SeenBy(Camera camera) => Camera != null ? Camera == camera : camera.Culls(Layer);
}

/// <summary>Everything the UI draws in one frame: the screen overlay back to front, and the canvases drawn in the world.</summary>
public sealed class UiDrawList
{
    public List<UiDrawVertex> Vertices { get; } = new();
    public List<int> Indices { get; } = new();
    public List<UiDrawCommand> Commands { get; } = new();
    public List<UiWorldBatch> InWorld { get; } = new();

    public static UiDrawList Empty { get; } = new();

    internal void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Commands.Clear();
        InWorld.Clear();
    }
}
