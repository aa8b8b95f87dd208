using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>The HUD's panel kit again, over the sprites its view already uses, for panels filled after the HUD is built.</summary>
public static class PanelKit
{
    /// <summary>The kit over the HUD's sprites, and those of the general atlas already in <paramref name="set"/> when given.</summary>
    public static HudKit From(RectTransform hud, BundleSet? set = null)
        => From(hud, set?.Bundle(GeneralAtlas.Bundle).Assets.Select(a => a.Asset).OfType<SpriteAtlas>().FirstOrDefault()?.Sprites ?? []);

    /// <summary>The HUD's sprites and, under their own names, a panel's extra ones.</summary>
    public static HudKit From(RectTransform hud, IEnumerable<Sprite> extra)
    {
        var sprites = extra.ToDictionary(static s => s.Name, StringComparer.Ordinal);
        foreach (var image in hud.GetComponentsInChildren<Image>(includeInactive: true))
            if (image.Sprite is { } sprite) sprites.TryAdd(sprite.Name, sprite);
        return new HudKit(sprites);
    }

    /// <summary>Lays the holder's children out in a centred row at their own sizes.</summary>
    public static void Row(RectTransform holder, float spacing)
    {
        var row = holder.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = spacing;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        row.ChildControlWidth = false;
        row.ChildControlHeight = false;
    }

    /// <summary>The emptied panel root of that name under the HUD.</summary>
    public static RectTransform Root(RectTransform hud, string name)
        => (RectTransform)(hud.Find(name) ?? throw new InvalidOperationException("The HUD has no panel root " + name));
}
