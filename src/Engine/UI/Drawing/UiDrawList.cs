using System.Numerics;

namespace FishShore.Engine.UI;

/// <summary>A corner ready to draw: screen pixels from the bottom left, final colour, texture coordinates.</summary>
public readonly record struct UiDrawVertex(Vector2 Position, Rgba32 Color, Vector2 Uv);

public enum UiDrawCommandKind { Mesh, PushClip, PopClip }

/// <summary>
/// One step of UI drawing. A mesh draws <see cref="IndexCount"/> indices from <see cref="IndexStart"/> with its
/// texture: a <see cref="Texture"/> (image or render texture) with coordinates 0..1 from the bottom left,
/// a <see cref="GlyphAtlas"/> with coordinates in atlas pixels from the top left, or null for plain colour.
/// A clip push narrows drawing to <see cref="Clip"/> (screen pixels) within the clips already pushed.
/// </summary>
public readonly record struct UiDrawCommand(UiDrawCommandKind Kind, object? Texture, int IndexStart, int IndexCount, RectF Clip);

/// <summary>Everything the UI draws in one frame, back to front.</summary>
public sealed class UiDrawList
{
    public List<UiDrawVertex> Vertices { get; } = new();
    public List<int> Indices { get; } = new();
    public List<UiDrawCommand> Commands { get; } = new();

    public static UiDrawList Empty { get; } = new();
}
