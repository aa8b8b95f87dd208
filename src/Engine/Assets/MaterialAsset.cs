namespace FishShore.Engine;

/// <summary>A material kept as a named asset of a bundle (such as "materials/vurn_rt"); it holds the textures it shows.</summary>
public sealed class MaterialAsset : Asset
{
    [SerializeField] private Material material;

    public MaterialAsset(Material material)
    {
        this.material = material;
        Name = material.Name;
    }

    private MaterialAsset()
        : this(new Material())
    {
    }

    /// <summary>The material, to share between renderers (<see cref="Renderer.SharedMaterial"/>).</summary>
    public Material Material => material;
}
