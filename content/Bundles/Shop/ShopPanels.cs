using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>Fills the HUD roots of the gem shop, the no-adverts offer and the bonus popups, with the shop atlas beside the HUD's.</summary>
public static class ShopPanels
{
    public static void AddTo(BundleSet set, RectTransform hud)
    {
        var kit = PanelKit.From(hud, ShopArt.AddTo(set));
        GemShopPanel.Fill(kit, PanelKit.Root(hud, "Pops_shopnew"));
        NoAdsPanel.Fill(kit, PanelKit.Root(hud, "Pops_adv"));
    }
}
