using System.Numerics;

namespace FishShore.Engine;

/// <summary>
/// How a surface looks: main colour and texture with scale and offset, a tint, an alpha cut-off, and
/// whether it is lit. Colours with alpha below 1 draw in the sorted transparent pass.
/// </summary>
[Serializable, NonCloned]
public sealed class Material : MaterialProperties
{
    [SerializeField] private string name;
    [SerializeField] private bool lit = true;
    [SerializeField] private BlendMode blendMode;

    public Material(string name = "Material")
    {
        this.name = name;
    }

    /// <summary>A copy with the same values (what a renderer gets for its own material).</summary>
    public Material(Material source)
    {
        name = source.name;
        lit = source.lit;
        blendMode = source.blendMode;
        CopyFrom(source);
    }

    public string Name { get => name; set => name = value; }

    /// <summary>Shaded by the scene light; unlit surfaces show their colour as is.</summary>
    public bool Lit { get => lit; set { lit = value; Version++; } }

    /// <summary>How the surface mixes with what is below it; anything but alpha blending draws in the transparent pass.</summary>
    public BlendMode BlendMode { get => blendMode; set { blendMode = value; Version++; } }

    public Color Color
    {
        get => HasProperty(MainColorName) ? GetColor(MainColorName) : Color.White;
        set => SetColor(MainColorName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public Vector2 MainTextureScale
    {
        get => GetTextureScale(MainTextureName);
        set => SetTextureScale(MainTextureName, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(MainTextureName);
        set => SetTextureOffset(MainTextureName, value);
    }

    public override string ToString() => Name;
}
