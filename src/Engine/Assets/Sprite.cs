using System.Numerics;

namespace FishShore.Engine;

/// <summary>
/// A region of a texture. The rect is in texture pixels with its origin at the bottom left; the border
/// (left, bottom, right, top) marks the stretchable centre for sliced drawing; the pivot is normalised.
/// </summary>
public sealed class Sprite : Asset
{
    public Sprite(Texture2D texture, RectF rect, Vector4 border = default, Vector2? pivot = null, float pixelsPerUnit = 100f)
    {
        Texture = texture;
        Rect = rect;
        Border = border;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
    }

    public Texture2D Texture { get; }

    public RectF Rect { get; }

    public Vector4 Border { get; }

    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }
}
