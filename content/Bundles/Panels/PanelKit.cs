using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>The HUD's panel kit again, over the sprites its view already uses, for panels filled after the HUD is built.</summary>
public static class PanelKit
{
    /// <summary>The kit over the HUD's sprites, and those of the general atlas already in <paramref name="set"/> when given.</summary>
    public static HudKit From(RectTransform hud, BundleSet? set = null)
    {
        var extra = set?.Bundle(GeneralAtlas.Bundle).Assets.Select(a => a.Asset).OfType<SpriteAtlas>().FirstOrDefault();
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var image in hud.GetComponentsInChildren<Image>(includeInactive: true))
            if (image.Sprite is { } sprite) sprites.TryAdd(sprite.Name, sprite);
        foreach (var sprite in extra?.Sprites ?? []) sprites.TryAdd(sprite.Name, sprite);
        return new HudKit(sprites);
    }

    /// <summary>The emptied panel root of that name under the HUD.</summary>
    public static RectTransform Root(RectTransform hud, string name)
        => (RectTransform)(hud.Find(name) ?? throw new InvalidOperationException("The HUD has no panel root " + name));
}
