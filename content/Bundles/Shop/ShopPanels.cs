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
        BonusPanels.GemBank(kit, PanelKit.Root(hud, "Pops_gem_bank"));
        BonusPanels.GoldenFish(kit, PanelKit.Root(hud, "Pops_golden_fish"));
        BonusPanels.PearlReward(kit, PanelKit.Root(hud, "Pops_pearl_reward"));
        BonusPanels.NewLegendary(kit, PanelKit.Root(hud, "Pops_new_legendary"));
    }
}
