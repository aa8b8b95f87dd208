/*
 * Builds the quads for a sprite or plain colour and reports the sprite's size to the layout.
 * OnPopulateMesh clears the helper and then takes one path by type: nine slices, a partial fill or
 * a single quad. Positions are in canvas units taken from the RectTransform, while texture
 * coordinates are sprite pixels divided by the texture size; UnitsPerPixel converts between pixels
 * and canvas units. The setters store a value and mark the graphic dirty, so code that writes a
 * field directly must do the marking itself.
 */
using System.Numerics;

namespace FishShore.Engine.UI;

public enum ImageType { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>
/// Draws a sprite (or a plain colour): simple, nine-sliced by the sprite's border, or filled part-way by
/// <see cref="FillAmount"/>. Fill origins: horizontal 0 left, 1 right; vertical 0 bottom, 1 top; radial 90
/// 0 bottom-left, 1 top-left, 2 top-right, 3 bottom-right; radial 180 and 360 0 bottom, 1 left, 2 top, 3 right.
/// </summary>
public partial class Image : Graphic, ILayoutElement
{
    /// <summary>Canvas units per sprite pixel are 100 / the sprite's pixels per unit.</summary>
    public const float ReferencePixelsPerUnit = 100f;

    [SerializeField] private Sprite? sprite;
    [SerializeField] private ImageType type;
    [SerializeField] private bool preserveAspect;
    [SerializeField] private bool fillCenter = true;
    [SerializeField] private FillMethod fillMethod = FillMethod.Radial360;
    [SerializeField] private float fillAmount = 1f;
    [SerializeField] private bool fillClockwise = true;
    [SerializeField] private int fillOrigin;

    /// <summary>
    /// A new sprite changes the texture and the layout sizes as well as the vertices, so everything
    /// is marked dirty; setting the same sprite again costs nothing.
    /// </summary>
    public Sprite? Sprite { get => sprite; set { if (sprite == value) return; sprite = value; SetAllDirty(); } }
    public ImageType Type { get => type; set { type = value; SetVerticesDirty(); } }
    public bool PreserveAspect { get => preserveAspect; set { preserveAspect = value; SetVerticesDirty(); } }
    public bool FillCenter { get => fillCenter; set { fillCenter = value; SetVerticesDirty(); } }
    public FillMethod FillMethod { get => fillMethod; set { fillMethod = value; SetVerticesDirty(); } }
    /// <summary>
    /// Values outside 0..1 are clamped, so 1.3 is stored as 1.
    /// </summary>
    public float FillAmount { get => fillAmount; set { fillAmount = Math.Clamp(value, 0f, 1f); SetVerticesDirty(); } }
    public bool FillClockwise { get => fillClockwise; set { fillClockwise = value; SetVerticesDirty(); } }
    public int FillOrigin { get => fillOrigin; set { fillOrigin = value; SetVerticesDirty(); } }

    public override object? MainTexture => sprite?.Texture ?? base.MainTexture;

    /// <summary>
    /// A sprite with 50 pixels per unit gives 100 / 50 = 2 canvas units per pixel. Without a sprite
    /// the factor is 1.
    /// </summary>
    private float UnitsPerPixel => sprite == null ? 1f : ReferencePixelsPerUnit / sprite.PixelsPerUnit;

    /// <summary>The sprite's size in canvas units.</summary>
    public Vector2 NativeSize => sprite == null ? Vector2.Zero : sprite.Rect.Size * UnitsPerPixel;

    /// <summary>Sizes the rectangle to the sprite, collapsing the anchors to one point.</summary>
    public void SetNativeSize()
    {
        // NativeSize is zero without a sprite, so returning here keeps the rectangle from
        // collapsing.
        if (sprite == null) return;
        // SizeDelta is the full size only while both anchors share one point, so the anchors are
        // joined as well as the size set.
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = NativeSize;
    }

    /// <summary>
    /// A sliced image asks for room for its left (X) and right (Z) borders: 10 and 15 pixels at 2
    /// units per pixel give 50. Other types can shrink to nothing.
    /// </summary>
    public float MinWidth => type == ImageType.Sliced && sprite != null ? (sprite.Border.X + sprite.Border.Z) * UnitsPerPixel : 0f;
    public float PreferredWidth => NativeSize.X;
    public float FlexibleWidth => -1f;
    public float MinHeight => type == ImageType.Sliced && sprite != null ? (sprite.Border.Y + sprite.Border.W) * UnitsPerPixel : 0f;
    public float PreferredHeight => NativeSize.Y;
    public float FlexibleHeight => -1f;

    /// <summary>
    /// Converts the sprite's pixel rectangle to texture coordinates: an X of 64 in a texture 256
    /// wide becomes 0.25. Without a sprite the whole 0..1 range is used.
    /// </summary>
    private RectF OuterUv()
    {
        if (sprite == null) return new RectF(0f, 0f, 1f, 1f);
        var tw = sprite.Texture.Width;
        var th = sprite.Texture.Height;
        var r = sprite.Rect;
        return new RectF(r.X / tw, r.Y / th, r.Width / tw, r.Height / th);
    }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var c = Rgba32.From(Color);
        switch (type)
        {
            // AddSliced relies on this guard for a non-null sprite. A sliced image with no sprite
            // or no border falls through to the plain quad.
            case ImageType.Sliced when sprite != null && sprite.Border != Vector4.Zero:
                AddSliced(vh, c);
                break;
            case ImageType.Filled:
                AddFilled(vh, c);
                break;
            default:
                AddQuad(vh, DrawingRect(), c, OuterUv());
                break;
        }
    }

    /// <summary>The rectangle, shrunk to the sprite's aspect around the pivot when asked.</summary>
    private RectF DrawingRect()
    {
        var r = RectTransform.Rect;
        // Both heights are divisors below, so an empty rectangle or sprite is returned unshrunk.
        if (!preserveAspect || sprite == null || sprite.Rect.Height <= 0f || r.Height <= 0f) return r;
        var spriteRatio = sprite.Rect.Width / sprite.Rect.Height;
        var pivot = RectTransform.Pivot;
        if (spriteRatio > r.Width / r.Height)
        {
            // The sprite is relatively wider, so the height gives way: a 200x100 sprite in a
            // 100x100 rectangle gets h = 50, and a pivot Y of 0.5 raises the bottom edge by 25.
            var h = r.Width / spriteRatio;
            return new RectF(r.X, r.Y + (r.Height - h) * pivot.Y, r.Width, h);
        }
        // The sprite is relatively taller, so the width gives way; a pivot X of 0 keeps the left
        // edge in place and 1 keeps the right edge.
        var w = r.Height * spriteRatio;
        return new RectF(r.X + (r.Width - w) * pivot.X, r.Y, w, r.Height);
    }

    /// <summary>
    /// Fills the whole rectangle without consulting preserveAspect.
    /// </summary>
    private void AddSliced(VertexHelper vh, Rgba32 c)
    {
        var s = sprite!;
        var r = RectTransform.Rect;
        // Border components are X left, Y bottom, Z right and W top, here in canvas units.
        var border = s.Border * UnitsPerPixel;
        // Borders that do not fit are scaled down together.
        var sx = border.X + border.Z > r.Width && border.X + border.Z > 0f ? r.Width / (border.X + border.Z) : 1f;
        var sy = border.Y + border.W > r.Height && border.Y + border.W > 0f ? r.Height / (border.Y + border.W) : 1f;
        // Four cuts per axis make three columns and three rows. With a width of 30 and borders of
        // 20 and 40, sx is 0.5, so the borders become 10 and 20 and the middle column has no
        // width.
        float[] xs = [r.X, r.X + border.X * sx, r.XMax - border.Z * sx, r.XMax];
        float[] ys = [r.Y, r.Y + border.Y * sy, r.YMax - border.W * sy, r.YMax];
        var tw = (float)s.Texture.Width;
        var th = (float)s.Texture.Height;
        // Texture cuts use the unscaled pixel borders, so a border that had to shrink is squeezed
        // rather than cropped.
        float[] us = [s.Rect.X / tw, (s.Rect.X + s.Border.X) / tw, (s.Rect.XMax - s.Border.Z) / tw, s.Rect.XMax / tw];
        float[] vs = [s.Rect.Y / th, (s.Rect.Y + s.Border.Y) / th, (s.Rect.YMax - s.Border.W) / th, s.Rect.YMax / th];
        for (var x = 0; x < 3; x++)
        {
            for (var y = 0; y < 3; y++)
            {
                // Leaving out the middle cell draws only the frame.
                if (!fillCenter && x == 1 && y == 1) continue;
                // Cells without area are dropped, such as a side with no border or a middle
                // squeezed to nothing.
                if (xs[x + 1] - xs[x] <= 0f || ys[y + 1] - ys[y] <= 0f) continue;
                AddQuad(vh, RectF.MinMax(new Vector2(xs[x], ys[y]), new Vector2(xs[x + 1], ys[y + 1])), c,
                    RectF.MinMax(new Vector2(us[x], vs[y]), new Vector2(us[x + 1], vs[y + 1])));
            }
        }
    }
}
