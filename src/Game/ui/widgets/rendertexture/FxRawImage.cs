using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>A raw image showing an effect template's live copy through its render texture; shown again, the effect restarts.</summary>
public sealed class FxRawImage : RawImage
{
    public FxObj? fxObj;
    /// <summary>Share the template's first copy with other images.</summary>
    public bool homologous = true;
    [NonSerialized] public Action<GameObject?>? onLoaded;
    public bool hasFxInstance;

    protected override void Start()
    {
        if (fxObj == null || EffectManager.Ins is not { } manager) return;
        Texture = manager.GetRenderTexture(fxObj, homologous);
        hasFxInstance = true;
        onLoaded?.Invoke(manager.GetOrgObj(fxObj, 0));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (hasFxInstance) EffectManager.Ins?.RePlay(fxObj!, Texture as RenderTexture);
    }

    protected override void OnDestroy()
    {
        if (hasFxInstance) EffectManager.Ins?.OnFxImageDestroy(fxObj!, Texture as RenderTexture);
    }
}
