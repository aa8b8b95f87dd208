/*
 * Gives other code typed access to the HUD's sub-panels and refreshes one upgrade row. Each
 * property looks its root name up in the panels dictionary on every read and casts the result, so
 * it is null until Create has stored a controller for that root, and also when the stored
 * controller is of another type. The lookup is ordinal, so the names here must match the
 * Registry's roots exactly. RefreshUpdateItem is static: it works on the widgets passed in, the
 * price table and the save data, not on any panel.
 */
using System.Globalization;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The registry's panels by the names other code reads them through; each is the controller made on its root, or null.</summary>
public sealed partial class ctrl_main
{
    /// <summary>
    /// Half grey at full alpha, so a tinted button face turns darker without becoming see-through.
    /// </summary>
    private static readonly Color Greyed = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// InitControll skips the first two registry rows, this one and Pops_adv, so these two
    /// properties stay null until Create is run for their roots separately.
    /// </summary>
    public ctrl_shopnew_main? shopnew_ctrl => Panel("Pops_shopnew") as ctrl_shopnew_main;
    public ctrl_adv_main? ctrl_adv => Panel("Pops_adv") as ctrl_adv_main;
    /// <summary>
    /// ShowVIPLevUpWindow reaches the same root through Panel and the base type, so it does not
    /// depend on this cast.
    /// </summary>
    public ctrl_vip_upgrade_main? vipupctrl => Panel("Pops_vip_upgrade") as ctrl_vip_upgrade_main;
    public ctrl_select_level_main? selctrl => Panel("Pops_select_level") as ctrl_select_level_main;
    public ctrl_level_unlock_main? ulkctrl => Panel("Pops_level_unlock") as ctrl_level_unlock_main;
    public ctrl_rank_main? rank_ctrl => Panel("Pops_rank") as ctrl_rank_main;
    public ctrl_rank_strip_main? rank_strip_ctrl => Panel("Item_rank") as ctrl_rank_strip_main;
    public ctrl_bonus_pet_main? bonus_pet_ctrl => Panel("Pops_bonus_pet") as ctrl_bonus_pet_main;
    public ctrl_feed_shop_main? feed_shop_ctrl => Panel("Pops_feed_shop") as ctrl_feed_shop_main;
    public ctrl_secret_shop_main? secret_shop_ctrl => Panel("Pops_secret_shop") as ctrl_secret_shop_main;
    /// <summary>
    /// Reads the Item_shop root, a registry row of its own, apart from the Pops_shopnew row behind
    /// shopnew_ctrl.
    /// </summary>
    public ctrl_shop_main? shop_item_ctrl => Panel("Item_shop") as ctrl_shop_main;
    public ctrl_secret_aquarium_main? secret_aquarium_ctrl => Panel("Pops_secret_aquarium") as ctrl_secret_aquarium_main;
    public ctrl_fish_dialog_main? fish_dialog_ctrl => Panel("Pops_fish_dialog") as ctrl_fish_dialog_main;
    public ctrl_new_legendary_main? new_legedary_ctrl => Panel("Pops_new_legendary") as ctrl_new_legendary_main;
    public ctrl_collection_main? collection_ctrl => Panel("Pops_collection") as ctrl_collection_main;
    public ctrl_collection_strip_main? collection_strip_ctrl => Panel("Item_collection_strip") as ctrl_collection_strip_main;
    public ctrl_collection_fish_main? collection_fish_ctrl => Panel("Item_collection_fish") as ctrl_collection_fish_main;
    public ctrl_parts_main? parts_ctrl => Panel("Pops_parts") as ctrl_parts_main;
    public ctrl_gem_bank_main? gem_bank_ctrl => Panel("Pops_gem_bank") as ctrl_gem_bank_main;
    public ctrl_vip_main? vip_ctrl => Panel("Pops_vip") as ctrl_vip_main;
    public ctrl_rank_bonus_tip_main? rank_bonus_tip_ctrl => Panel("Pops_rank_bonus_tip") as ctrl_rank_bonus_tip_main;
    public ctrl_pearl_reward_main? pearl_reward_ctrl => Panel("Pops_pearl_reward") as ctrl_pearl_reward_main;
    public ctrl_travel_main? travel_ctrl => Panel("Pops_travel") as ctrl_travel_main;
    public ctrl_travel_reward_main? travel_reward_ctrl => Panel("Pops_travel_reward") as ctrl_travel_reward_main;
    public ctrl_golden_fish_main? golden_fish_ctrl => Panel("Pops_golden_fish") as ctrl_golden_fish_main;
    public ctrl_daily_task_main? daily_task_ctrl => Panel("Pops_daily_task") as ctrl_daily_task_main;
    public ctrl_daily_task_strip_main? daily_task_strip_ctrl => Panel("Item_daily_task_strip") as ctrl_daily_task_strip_main;
    public ctrl_daily_reward_strip_main? daily_reward_strip_ctrl => Panel("Item_daily_reward_strip") as ctrl_daily_reward_strip_main;
    public ctrl_daily_reward_main? daily_reward_ctrl => Panel("Pops_daily_reward") as ctrl_daily_reward_main;
    public ctrl_skin_main? skin_ctrl => Panel("Pops_skin") as ctrl_skin_main;
    public ctrl_skin_strip_main? skin_strip_ctrl => Panel("Item_skin_strip") as ctrl_skin_strip_main;
    public ctrl_business_main? business_ctrl => Panel("Pops_business") as ctrl_business_main;
    /// <summary>
    /// The property says "trip" while root and type say "strip"; only the root string decides which
    /// panel is found.
    /// </summary>
    public ctrl_business_strip_main? business_trip_ctrl => Panel("Item_business_strip") as ctrl_business_strip_main;
    public ctrl_destination_main? destination_ctrl => Panel("Pops_destination") as ctrl_destination_main;

    /// <summary>
    /// An upgrade row: "Lvl. " and the level, the price of the next level of upgrade <paramref name="number"/>;
    /// the button works only while the row has a level above this one and the money covers it, and is greyed otherwise.
    /// </summary>
    public static void RefreshUpdateItem(int level, int number, Text? lvlText, Text? needText, Button? button)
    {
        // The row may be null; it is still passed to the price lookup, and the null test below
        // then keeps the button off.
        var prices = UpgradePrices.Row(number);
        // The current level itself is the key for the price of the next one, in step with the
        // count test below.
        var cost = GetLevelDataFromList(level, prices);
        SetText(lvlText, prefixLvl + level.ToString(CultureInfo.InvariantCulture));
        SetText(needText, cost.ToString(CultureInfo.InvariantCulture));
        if (!button.Exists()) return;
        // With five prices, levels 0 to 4 can be bought and level 5 cannot, however much money
        // there is. Money equal to the cost is enough.
        var buyable = prices != null && level < prices.Count && Data.Money >= cost;
        button!.Interactable = buyable;
        if (!buyable && button.GetComponent<Image>() is { } face) face.Color = Greyed;
    }
}
