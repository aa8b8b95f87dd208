using System.Numerics;

namespace FishShore.Engine;

/// <summary>How one draw looks once material, overrides and tint are combined.</summary>
public readonly record struct Surface(Color Color, Texture? Texture, Vector4 TextureTransform, float Cutoff, bool Lit, BlendMode Blend = BlendMode.Alpha, float NearFade = 0f)
{
    public static readonly Surface Plain = new(Color.White, null, new Vector4(1f, 1f, 0f, 0f), 0f, true);

    /// <summary>Drawn in the opaque pass: fully opaque and alpha-blended.</summary>
    public bool IsOpaque => Color.A >= 0.999f && Blend == BlendMode.Alpha;
}

/// <summary>
/// Base of everything drawn in the world. <see cref="SharedMaterial"/> may be shared between renderers;
/// <see cref="Material"/> gives this renderer its own copy on first use. A property block overrides
/// material values for this renderer only. The renderer holds a reference on the texture it shows.
/// </summary>
public abstract class Renderer : Component
{
    [SerializeField] private bool enabled = true;
    [SerializeField] private Material? sharedMaterial;
    [SerializeField] private MaterialPropertyBlock? overrides;
    [SerializeField] private int sortingOrder;
    [NonSerialized] private bool ownsMaterial;
    private static readonly Material UnsetLit = new("Default") { Lit = true };
    private static readonly Material UnsetUnlit = new("Default") { Lit = false };
    private Texture? heldTexture;
    private (Material? Material, int Version, MaterialPropertyBlock? Overrides, int OverridesVersion, Color Tint, Surface Surface) resolved;

    public bool Enabled { get => enabled; set => enabled = value; }

    /// <summary>Breaks ties between transparent draws at the same distance (higher draws later).</summary>
    public int SortingOrder { get => sortingOrder; set => sortingOrder = value; }

    public Material SharedMaterial
    {
        get
        {
            if (sharedMaterial == null)
            {
                sharedMaterial = new Material("Default") { Lit = LitByDefault };
                ownsMaterial = true;
            }
            return sharedMaterial;
        }
        set
        {
            sharedMaterial = value;
            ownsMaterial = false;
        }
    }

    /// <summary>This renderer's own material: a copy of the shared one, made on first use.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
            {
                sharedMaterial = new Material(SharedMaterial) { Name = SharedMaterial.Name + " (Instance)" };
                ownsMaterial = true;
            }
            return sharedMaterial!;
        }
        set => SharedMaterial = value;
    }

    public bool HasPropertyBlock => overrides is { IsEmpty: false };

    /// <summary>Copies the block's values in as this renderer's overrides; null clears them.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        if (block == null)
        {
            overrides = null;
            return;
        }
        overrides ??= new MaterialPropertyBlock();
        overrides.CopyFrom(block);
    }

    /// <summary>Copies this renderer's overrides into <paramref name="block"/>.</summary>
    public void GetPropertyBlock(MaterialPropertyBlock block)
    {
        if (overrides == null) block.Clear();
        else block.CopyFrom(overrides);
    }

    private protected virtual bool LitByDefault => true;

    /// <summary>Adds this renderer's draws for one camera.</summary>
    internal abstract void Collect(CameraPass pass);

    /// <summary>Material, overrides and a tint combined; worked out again only after one of them changed.</summary>
    private protected Surface Resolve(Color tint)
    {
        // A renderer without a material is drawn from the defaults: drawing it makes it none of its own.
        var m = sharedMaterial ?? (LitByDefault ? UnsetLit : UnsetUnlit);
        var r = resolved;
        if (r.Material == m && r.Version == m.Version && r.Overrides == overrides && r.OverridesVersion == (overrides?.Version ?? 0) && r.Tint == tint)
            return r.Surface;
        var surface = Combine(m, tint);
        resolved = (m, m.Version, overrides, overrides?.Version ?? 0, tint, surface);
        return surface;
    }

    private Surface Combine(Material m, Color tint)
    {
        var color = Pick(MaterialProperties.MainColorName)?.Color ?? Color.White;
        var tintColor = Pick("_TintColor")?.Color ?? Color.White;
        var texture = Pick(MaterialProperties.MainTextureName)?.Texture;
        var st = Pick(MaterialProperties.MainTextureName + "_ST")?.Vector ?? new Vector4(1f, 1f, 0f, 0f);
        var cutoff = Pick("_Cutoff")?.Float ?? 0f;
        var nearFade = Pick(MaterialProperties.NearFadeName)?.Float ?? 0f;
        return new Surface(color * tintColor * tint, texture, st, cutoff, m.Lit, m.BlendMode, nearFade);

        MaterialProperty? Pick(string name) => overrides?.Get(name) ?? m.Get(name);
    }

    /// <summary>Keeps a reference on the texture this renderer draws with, so unloading it leaves the GPU copy.</summary>
    private protected void Hold(Texture? texture)
    {
        if (texture == heldTexture) return;
        texture?.AddReference();
        heldTexture?.Release();
        heldTexture = texture;
    }

    protected internal override void OnTearDown() => Hold(null);
}
