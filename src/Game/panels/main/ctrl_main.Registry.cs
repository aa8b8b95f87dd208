using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class ctrl_main
{
    /// <summary>The sub-panels in creation order: root below the HUD, then the view class set up on it.</summary>
    public static readonly (string Root, string View)[] Registry =
    [
        ("Pops_shopnew", "view_shopnew_main"), ("Pops_adv", "view_adv_main"), ("Pops_vip_upgrade", "view_vip_upgrade_main"),
        ("Pops_upgrade", "view_upgrade_main"), ("Pops_select_level", "view_select_level_main"), ("Pops_level_unlock", "view_level_unlock_main"),
        ("Pops_level_up", "view_level_up_main"), ("Pops_temp", "view_temp_main"), ("Pops_options", "view_options_main"),
        ("Pops_rank", "view_rank_main"), ("Item_rank", "view_rank_strip_main"), ("Pops_bonus_pet", "view_bonus_pet_main"),
        ("Pops_feed_shop", "view_feed_shop_main"), ("Pops_secret_shop", "view_secret_shop_main"), ("Item_shop", "view_shop_main"),
        ("Pops_secret_aquarium", "view_secret_aquarium_main"), ("Pops_fish_dialog", "view_fish_dialog_main"),
        ("Pops_new_legendary", "view_new_legendary_main"), ("Pops_collection", "view_collection_main"),
        ("Item_collection_strip", "view_collection_strip_main"), ("Item_collection_fish", "view_collection_fish_main"),
        ("Pops_parts", "view_parts_main"), ("Pops_gem_bank", "view_gem_bank_main"), ("Pops_vip", "view_vip_main"),
        ("Pops_rank_bonus_tip", "view_rank_bonus_tip_main"), ("Pops_pearl_reward", "view_pearl_reward_main"),
        ("Pops_travel", "view_travel_main"), ("Pops_travel_reward", "view_travel_reward_main"),
        ("Pops_golden_fish", "view_golden_fish_main"), ("Pops_daily_task", "view_daily_task_main"),
        ("Item_daily_task_strip", "view_daily_task_strip_main"), ("Item_daily_reward_strip", "view_daily_reward_strip_main"),
        ("Pops_daily_reward", "view_daily_reward_main"), ("Pops_skin", "view_skin_main"), ("Item_skin_strip", "view_skin_strip_main"),
        ("Pops_business", "view_business_main"), ("Item_business_strip", "view_business_strip_main"),
        ("Pops_plenty_people", "view_plenty_people_main"), ("Pops_double_money", "view_double_money_main"),
        ("Pops_destination", "view_destination_main"),
    ];

    private static readonly HashSet<string> Skipped = new(StringComparer.Ordinal);
    private readonly Dictionary<string, UICtrlBase> panels = new(StringComparer.Ordinal);

    [NonSerialized] public ctrl_upgrade_main? upctrl;
    [NonSerialized] public ctrl_level_up_main? lupctrl;
    [NonSerialized] public ctrl_temp_main? uitemp;
    [NonSerialized] public ctrl_options_main? opt_ctrl;
    [NonSerialized] public ctrl_plenty_people_main? plenty_people_ctrl;
    [NonSerialized] public ctrl_double_money_main? double_money_ctrl;

    /// <summary>The controller made on a registry root, or null when that panel does not exist in this game yet.</summary>
    public UICtrlBase? Panel(string root) => panels.GetValueOrDefault(root);

    /// <summary>Shows the panel of a registry root when it exists.</summary>
    public void ShowPanel(string root) => Panel(root)?.Show(true);

    /// <summary>Creates every registry panel after the gem shop and the no-adverts offer, in table order.</summary>
    private void InitControll()
    {
        foreach (var (root, view) in Registry.Skip(2)) Create(root, view);
        upctrl = Panel("Pops_upgrade") as ctrl_upgrade_main;
        lupctrl = Panel("Pops_level_up") as ctrl_level_up_main;
        uitemp = Panel("Pops_temp") as ctrl_temp_main;
        opt_ctrl = Panel("Pops_options") as ctrl_options_main;
        plenty_people_ctrl = Panel("Pops_plenty_people") as ctrl_plenty_people_main;
        double_money_ctrl = Panel("Pops_double_money") as ctrl_double_money_main;
    }

    /// <summary>
    /// Adds the view class to the root and sets it up (which adds and sets up its controller). A root or a
    /// view class this game does not have yet is skipped with one log line per run.
    /// </summary>
    private UICtrlBase? Create(string rootName, string viewName)
    {
        var root = Transform.Find(rootName);
        var type = typeof(ctrl_main).Assembly.GetType(typeof(ctrl_main).Namespace + "." + viewName);
        if (root == null || type == null || !typeof(UIViewBase).IsAssignableFrom(type))
        {
            if (Skipped.Add(rootName)) Log.Info($"HUD panel {rootName} skipped: " + (root == null ? "no such root in the view" : "no view " + viewName));
            return null;
        }
        var view = (UIViewBase)(root.GameObject.GetComponent(type) ?? root.GameObject.AddComponent(type));
        view.OnInit(null);
        if (view.basectrl is not { } ctrl) return null;
        panels[rootName] = ctrl;
        return ctrl;
    }

    public void ShowUpgradeWindow(bool isShow) => upctrl?.Show(isShow);

    public ctrl_secret_shop_main? GetSecretShopControl() => secret_shop_ctrl;

    public ctrl_secret_aquarium_main? GetSecretAquariumControl() => secret_aquarium_ctrl;

    public ctrl_fish_dialog_main? GetFishDialog() => fish_dialog_ctrl;

    public ctrl_rank_strip_main? GetRankItem() => rank_strip_ctrl;

    public void ShowTempUI(int index) => uitemp?.Show(true, index);

    public void ShowVIPLevUpWindow(bool isShow) => Panel("Pops_vip_upgrade")?.Show(isShow);

    public void ShowCollectDialog() => ShowPanel("Pops_collection");

    public void OpenFeedStore() => ShowPanel("Pops_feed_shop");

    public void ShowShipPartsUI(bool isShow) => Panel("Pops_parts")?.Show(isShow);

    public void PopupBonusPetWindow() => ShowPanel("Pops_bonus_pet");

    public void CloseBonusPetWindow() => Panel("Pops_bonus_pet")?.Show(false);

    public void ShowGoldFishUI(bool isShow) => Panel("Pops_golden_fish")?.Show(isShow);

    /// <summary>The new-show-fish notice, only for the first fish of show slot <paramref name="id"/> on this level.</summary>
    public void ShowNewLegendaryDialog(int id)
    {
        var counts = Data.GetCurrentLevelData().ShowCount;
        if (id < 0 || id >= counts.Length || counts[id] != 1 || Panel("Pops_new_legendary") is not ctrl_new_legendary_main notice) return;
        notice.currentFishId = id;
        notice.Show(true);
    }
    public ctrl_select_level_main? GetLevelSelectDialogControl() => selctrl;

    public ctrl_level_unlock_main? GetLevelLockDialogControl() => ulkctrl;

    /// <summary>The VIP offer, outside review and TD builds, while no VIP is owned; with one, its entry goes.</summary>
    public void ShowVIPPackWindow()
    {
        if (GameConst.isUseExamine || GameConst.isUseTD) return;
        Debugs.Log("isBuyVIP=" + Data.isBuyVIP);
        if (Data.isBuyVIP <= 0) ShowPanel("Pops_vip");
        else mview?.ItemVip?.SetActive(false);
    }
}
