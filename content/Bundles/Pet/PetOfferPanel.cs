using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>"Pops_bonus_pet": the dog and the seal side by side, each a big card with its portrait, name, perk and price.</summary>
public static class PetOfferPanel
{
    public static void AddTo(BundleSet set, RectTransform hud)
    {
        var kit = PanelKit.From(hud, set);
        var root = PanelKit.Root(hud, "Pops_bonus_pet");
        HudKit.Dim("mask", root);
        kit.Sheet("bg", root, new Vector2(860, 580));
        kit.Image("ribbon", root, "ribbon", new Vector2(0, 282), new Vector2(520, 80));
        HudKit.Text("Text_title", root, "Pick a pet to try for free", 34, new Vector2(0, 286), new Vector2(480, 60));
        kit.Image("Image", root, "icon_pet", new Vector2(-300, 282), new Vector2(64)).PreserveAspect = true;
        Card(kit, root, "BT_Pet1", "pet_1", -205, "Text_pet1", "Dog", "Text_pei1des", "Customers pay 20% more", "Text_pet1_price", "Image_gem1");
        Card(kit, root, "BT_Pet2", "pet_0", 205, "Text_pet2", "Seal", "Text_pei2des", "Reel in fish 20% faster", "Text_pet2_price", "Image_gem2");
        kit.RoundButton("BT_close", root, "round_red", "icon_close", new Vector2(412, 272), 80);
    }

    /// <summary>
    /// The card is the pet's button; name, perk and price lie over it at the panel's level, the price on a yellow
    /// pill of the card with its gem icon to the left.
    /// </summary>
    private static void Card(HudKit kit, RectTransform root, string button, string portrait, float x,
        string nameText, string name, string perkText, string perk, string priceText, string gem)
    {
        var card = kit.Image(button, root, "frame_blue", new Vector2(x, -20), new Vector2(360, 440));
        card.RaycastTarget = true;
        var face = card.RectTransform;
        kit.Image("halo", face, "round_blue", new Vector2(0, 96), new Vector2(200));
        kit.Image("Image", face, portrait, new Vector2(0, 96), new Vector2(170));
        kit.Image("price_bg", face, "button_yellow", new Vector2(0, -164), new Vector2(250, 76));
        var title = HudKit.Text(nameText, root, name, 36, new Vector2(x, -58), new Vector2(300, 50), color: HudKit.Ink, outlined: false);
        HudKit.Text(perkText, title.RectTransform, perk, 24, new Vector2(0, -52), new Vector2(310, 56), color: Palette.Hex("#2B78C9"), outlined: false);
        var price = HudKit.Text(priceText, root, "Try Free", 32, new Vector2(x, -181), new Vector2(200, 56));
        kit.Image(gem, price.RectTransform, "icon_gem", new Vector2(-88, 0), new Vector2(44));
    }
}
