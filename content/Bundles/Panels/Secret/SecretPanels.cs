using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>
/// The secret aquarium's panels under the HUD: the tank "Pops_secret_aquarium" (drawn first, under every other
/// HUD item, since its backdrop fills the screen), the fish's speech bubble "Pops_fish_dialog", the secret
/// shop "Pops_secret_shop" with its entry "Item_shop", and the feed shop "Pops_feed_shop"; with their
/// decorations, effects and pictures.
/// </summary>
public static class SecretPanels
{
    public static void AddTo(BundleSet set, RectTransform hud)
    {
        var own = SecretArt.AddTo(set);
        AquariumProps.AddTo(set);
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var (name, sprite) in own) sprites[name] = sprite;
        var kit = PanelKit.From(hud);
        foreach (var name in new[] { "frame", "frame_blue", "pill", "ribbon", "round_red", "round_blue", "icon_close", "button_green", "icon_gem", "icon_money", "icon_feed", "icon_secretfish", "icon_decoration", "bubble" })
            sprites[name] = kit[name];
        kit = new HudKit(sprites);
        Aquarium(kit, PanelKit.Root(hud, "Pops_secret_aquarium"));
        Dialog(kit, PanelKit.Root(hud, "Pops_fish_dialog"));
        SecretShopPanel.Fill(kit, PanelKit.Root(hud, "Pops_secret_shop"));
        SecretShopPanel.FillItem(kit, PanelKit.Root(hud, "Item_shop"));
        FeedShopPanel.Fill(kit, PanelKit.Root(hud, "Pops_feed_shop"));
    }

    private static void Aquarium(HudKit kit, RectTransform root)
    {
        root.SetAsFirstSibling();
        var bg = UiObjects.Create<Image>("bg", root);
        bg.RectTransform.Stretch(-4, -4, -4, -4);
        bg.Sprite = kit["aquarium_bg"];
        var tank = UiObjects.Create<RawImage>("tank", root);
        tank.RectTransform.Stretch();
        tank.RaycastTarget = false;
        foreach (var name in new[] { "fishesRoot", "decorationsRoot", "feedsRoot", "bonusRoot" })
            HudKit.Node(name, root, Vector2.Zero, Vector2.Zero);
        // The feed is poured a little lower, so the can shows below the HUD's counters.
        ((RectTransform)root.Find("feedsRoot")!).AnchoredPosition = new Vector2(0, -110);
        root.Find("decorationsRoot")!.SetSiblingIndex(root.Find("fishesRoot")!.GetSiblingIndex());
        var corner = new Vector2(0f, 1f);
        foreach (var part in new Graphic[]
        {
            kit.Image("plaque", root, "plaque", Vector2.Zero, new Vector2(250, 92)),
            HudKit.Text("Text_title", root, "Secret\nAquarium", 30, Vector2.Zero, new Vector2(230, 80)),
        })
        {
            part.RectTransform.AnchorMin = part.RectTransform.AnchorMax = corner;
            part.RectTransform.AnchoredPosition = new Vector2(150, -62);
        }
    }

    private static void Dialog(HudKit kit, RectTransform root)
    {
        root.AnchorMin = root.AnchorMax = new Vector2(0.5f);
        root.SizeDelta = new Vector2(300, 140);
        var bg = kit.Image("bg", root, "speech", Vector2.Zero, new Vector2(300, 140));
        HudKit.Text("Text_conversation", bg.RectTransform, "Hello! Thank you for bringing me here!", 24, new Vector2(0, 14), new Vector2(260, 84),
            outlined: false);
    }
}
