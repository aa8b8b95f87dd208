using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Content;

/// <summary>
/// The roots of the HUD's sub-panels, in the order the HUD creates them. The panels of this folder are built
/// here; the other roots are left empty for their own panels' builders to fill (find them under the view root).
/// </summary>
public static class HudPanels
{
    /// <summary>Every registry root, in creation order.</summary>
    public static readonly string[] Roots =
    [
        "Pops_shopnew", "Pops_adv", "Pops_vip_upgrade", "Pops_upgrade", "Pops_select_level", "Pops_level_unlock",
        "Pops_level_up", "Pops_temp", "Pops_options", "Pops_rank", "Item_rank", "Pops_bonus_pet", "Pops_feed_shop",
        "Pops_secret_shop", "Item_shop", "Pops_secret_aquarium", "Pops_fish_dialog", "Pops_new_legendary",
        "Pops_collection", "Item_collection_strip", "Item_collection_fish", "Pops_parts", "Pops_gem_bank", "Pops_vip",
        "Pops_rank_bonus_tip", "Pops_pearl_reward", "Pops_travel", "Pops_travel_reward", "Pops_golden_fish",
        "Pops_daily_task", "Item_daily_task_strip", "Item_daily_reward_strip", "Pops_daily_reward", "Pops_skin",
        "Item_skin_strip", "Pops_business", "Item_business_strip", "Pops_plenty_people", "Pops_double_money",
        "Pops_destination",
    ];

    /// <summary>Roots the view binds without any operation reading them; the two card templates carry their views' widgets.</summary>
    public static readonly string[] BoundOnly =
        ["Pops_completeness", "Pops_level_up_gift", "Item_completeness_strip", "Item_item", "Item_shop_limit"];

    public static void AddTo(HudKit kit, RectTransform root)
    {
        foreach (var name in Roots.Concat(BoundOnly))
        {
            var panel = HudKit.PanelRoot(name, root);
            switch (name)
            {
                case "Pops_upgrade": UpgradePanel.Fill(kit, panel); break;
                case "Pops_level_up": LevelUpPanel.Fill(kit, panel); break;
                case "Pops_temp": TempPanel.Fill(kit, panel); break;
                case "Pops_options": OptionsPanel.Fill(kit, panel); break;
                case "Pops_rank": RankPanel.Fill(kit, panel); break;
                case "Item_rank": RankPanel.FillStrip(kit, panel); break;
                case "Pops_rank_bonus_tip": RankPanel.FillTip(kit, panel); break;
                case "Pops_collection": CollectionPanel.Fill(kit, panel); break;
                case "Item_collection_strip": CollectionPanel.FillStrip(kit, panel); break;
                case "Item_collection_fish": CollectionPanel.FillFish(kit, panel); break;
                case "Pops_parts": PartsPanel.Fill(kit, panel); break;
                case "Pops_plenty_people": BoostPopups.Fill(kit, panel, "icon_crowd", "round_green"); break;
                case "Pops_double_money": BoostPopups.Fill(kit, panel, "icon_double", "round_orange"); break;
                case "Item_item": OfferRows.FillItem(kit, panel); break;
                case "Item_shop_limit": OfferRows.FillShopLimit(kit, panel); break;
            }
        }
    }
}
