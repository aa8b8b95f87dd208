using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Gives the renderer on its object its own surface values without a material of its own.</summary>
public sealed class RenderProperties : Behaviour
{
    private const string baseColorId = "_BaseColor";
    private const string cutoffId = "_Cutoff";
    private const string metallicId = "_Metallic";
    private const string smoothnessId = "_Smoothness";
    private const string emissionColorId = "_EmissionColor";

    /// <summary>Scratch values shared by every instance; each renderer keeps its own copy.</summary>
    private static MaterialPropertyBlock? block;

    public Color baseColor = Color.White;
    public float alphaCutoff = 0.5f;
    public float metallic;
    public float smoothness = 0.5f;
    public Color emissionColor = Color.Black;

    protected override void Awake()
    {
        block ??= new MaterialPropertyBlock();
        block.SetColor(baseColorId, baseColor);
        block.SetFloat(cutoffId, alphaCutoff);
        block.SetFloat(metallicId, metallic);
        block.SetFloat(smoothnessId, smoothness);
        block.SetColor(emissionColorId, emissionColor);
        GetComponent<Renderer>()?.SetPropertyBlock(block);
    }
}
