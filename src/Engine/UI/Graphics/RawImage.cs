namespace FishShore.Engine.UI;

/// <summary>Draws a whole texture (or the part in <see cref="UvRect"/>): an engine texture or a render texture.</summary>
public class RawImage : Graphic
{
    [SerializeField] private Texture? texture;
    [SerializeField] private RectF uvRect = new(0f, 0f, 1f, 1f);

    /// <summary>A <see cref="Texture2D"/>, or a <see cref="RenderTexture"/> a camera draws into.</summary>
    public Texture? Texture { get => texture; set { texture = value; SetVerticesDirty(); } }

    public RectF UvRect { get => uvRect; set { uvRect = value; SetVerticesDirty(); } }

    public override object? MainTexture => texture ?? base.MainTexture;

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        AddQuad(vh, RectTransform.Rect, Rgba32.From(Color), uvRect);
    }
}
