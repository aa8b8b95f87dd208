using System.Numerics;

namespace FishShore.Engine;

/// <summary>
/// How a surface looks: main colour and texture with scale and offset, a tint, an alpha cut-off, and
/// whether it is lit. Colours with alpha below 1 draw in the sorted transparent pass.
/// </summary>
[Serializable, NonCloned]
public sealed class Material : MaterialProperties
{
    public Material(string name = "Material")
    {
        Name = name;
    }

    /// <summary>A copy with the same values (what a renderer gets for its own material).</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Lit = source.Lit;
        CopyFrom(source);
    }

    public string Name { get; set; }

    /// <summary>Shaded by the scene light; unlit surfaces show their colour as is.</summary>
    public bool Lit { get; set; } = true;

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
