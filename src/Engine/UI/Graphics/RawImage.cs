namespace FishShore.Engine.UI;

/// <summary>Draws a whole texture (or the part in <see cref="UvRect"/>): an engine texture or a render texture.</summary>
public sealed class RawImage : Graphic
{
    [SerializeField] private Texture2D? texture;
    [SerializeField] private RectF uvRect = new(0f, 0f, 1f, 1f);
    private IUiTexture? external;

    /// <summary>An engine texture; setting it clears <see cref="ExternalTexture"/>.</summary>
    public Texture2D? Texture { get => texture; set { texture = value; external = null; SetVerticesDirty(); } }

    /// <summary>A texture the backend owns, such as a camera's render texture; setting it clears <see cref="Texture"/>.</summary>
    public IUiTexture? ExternalTexture { get => external; set { external = value; texture = null; SetVerticesDirty(); } }

    public RectF UvRect { get => uvRect; set { uvRect = value; SetVerticesDirty(); } }

    public override object? MainTexture => (object?)external ?? texture;

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        AddQuad(vh, RectTransform.Rect, Rgba32.From(Color), uvRect);
    }
}
