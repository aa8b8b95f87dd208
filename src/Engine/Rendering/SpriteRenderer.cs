/*
 * Draws one sprite as a single textured quad per Collect call: the pixel rect becomes a
 * local-space rectangle, the transform places its corners in the world, and the result joins the
 * pass's quad list.
 */
using System.Numerics;

namespace FishShore.Engine;

/// <summary>Draws a sprite as a quad in the object's xy plane, sized by its pixels per unit, around its pivot.</summary>
public sealed class SpriteRenderer : Renderer
{
    [SerializeField] private Sprite? sprite;
    [SerializeField] private Color color = Color.White;
    [SerializeField] private bool flipX;
    [SerializeField] private bool flipY;

    public Sprite? Sprite { get => sprite; set => sprite = value; }
    public Color Color { get => color; set => color = value; }
    public bool FlipX { get => flipX; set => flipX = value; }
    public bool FlipY { get => flipY; set => flipY = value; }

    private protected override bool LitByDefault => false;

    internal override void Collect(CameraPass pass)
    {
        if (sprite == null) return;
        var surface = Resolve(color);
        Hold(sprite.Texture);
        var r = sprite.Rect;
        var size = new Vector2(r.Width, r.Height) / sprite.PixelsPerUnit;
        // Pivot is a fraction of the size: a 64x32 rect at 32 pixels per unit is 2x1 units, so
        // pivot (0.5, 0.5) spans (-1, -0.5) to (1, 0.5).
        var min = -sprite.Pivot * size;
        var max = min + size;
        var m = Transform.LocalToWorldMatrix;
        Vector3 P(float x, float y) => Vector3.Transform(new Vector3(x, y, 0f), m);
        var tw = (float)sprite.Texture.Width;
        var th = (float)sprite.Texture.Height;
        var uv = new Vector4(r.X / tw, r.Y / th, (r.X + r.Width) / tw, (r.Y + r.Height) / th);
        // Flips swap texture edges, not corners, so the quad stays put even when the pivot is off
        // centre.
        if (flipX) uv = new Vector4(uv.Z, uv.Y, uv.X, uv.W);
        if (flipY) uv = new Vector4(uv.X, uv.W, uv.Z, uv.Y);
        pass.Quads.Add(new QuadDraw(P(min.X, min.Y), P(max.X, min.Y), P(max.X, max.Y), P(min.X, max.Y), uv, surface.Color, sprite.Texture, SortingOrder, surface.Blend));
    }
}
