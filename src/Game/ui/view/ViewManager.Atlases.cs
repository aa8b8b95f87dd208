using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class ViewManager
{
    private SpriteAtlas? generalAtlasAsset;
    private SpriteAtlas? fishIconAtlasAsset;
    private SharedAtlas? generalAtlas;

    /// <summary>The general atlas (coins, gems, buttons, frames), or null until loaded.</summary>
    public SpriteAtlas? atlas_general
    {
        get => generalAtlasAsset;
        private set
        {
            Hold(ref generalAtlasAsset, value);
            generalAtlas = value == null ? null : new SharedAtlas(value);
        }
    }

    /// <summary>The fish icons "f01".."f76", or null until loaded.</summary>
    public SpriteAtlas? atlas_fishicon { get => fishIconAtlasAsset; private set => Hold(ref fishIconAtlasAsset, value); }

    protected override void OnDestroy()
    {
        atlas_general = null;
        atlas_fishicon = null;
    }

    private void LoadSharedAtlas(string bundle, Action<SpriteAtlas?> store)
        => SourceManager.Ins?.Load(bundle, typeof(SpriteAtlas), asset => store(asset as SpriteAtlas));

    /// <summary>
    /// The shared atlases stay referenced while the manager keeps them, so unloading every bundle (as the fourth
    /// jump to the main view does) never frees textures the live panels draw.
    /// </summary>
    internal static void Hold(ref SpriteAtlas? slot, SpriteAtlas? value)
    {
        if (slot == value) return;
        Release(slot);
        slot = value;
        if (slot == null) return;
        slot.AddReference();
        slot.Texture.AddReference();
    }

    private static void Release(SpriteAtlas? atlas)
    {
        if (atlas == null) return;
        atlas.Texture.Release();
        atlas.Release();
    }

    /// <summary>The general atlas as the shared helpers ask it for sprites.</summary>
    private sealed class SharedAtlas(SpriteAtlas atlas) : ISpriteAtlas
    {
        public Sprite? GetSprite(string name) => atlas.GetSprite(name);
    }
}
