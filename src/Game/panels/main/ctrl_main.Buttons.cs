/*
 * Connects the HUD's buttons to panels, the aquarium and the island view. WireButtons needs mview
 * to be set and passes each widget to OnClick, which skips missing ones. The handlers read the
 * guide step when clicked, not when wired, so the tutorial can block a button for a few steps and
 * release it later without wiring it again.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class ctrl_main
{
    /// <summary>Adds a click action to the widget's game button (made on it when the template has none).</summary>
    public static void OnClick(GameObject? widget, Action action)
    {
        if (!widget.Exists()) return;
        var button = widget!.GetComponent<sbutton>() ?? widget.AddComponent<sbutton>();
        button.AddClickEvent(_ => action());
    }

    private void WireButtons()
    {
        var v = mview!;
        OnClick(v.BT_VIP, () => ShowPanel("Pops_vip"));
        OnClick(v.BT_Set, () =>
        {
            var g = Data.CurrentGuideId;
            // Settings stay shut at steps 28 and 29 and open again at 30.
            if (g >= 28 && g < 30) return;
            opt_ctrl?.Show(true);
            opt_ctrl?.RefreshUI();
        });
        OnClick(v.BT_Pet, () =>
        {
            // The switch comes first, because RefreshUI reads isSecret back from the aquarium
            // panel's shown state.
            SwitchSecretAquarium(true);
            RefreshUI();
        });
        OnClick(v.BT_Gold, () => ShowPanel("Pops_gem_bank"));
        OnClick(v.BT_Cup, () =>
        {
            if (Data.CurrentGuideId is not (33 or 34)) ShowPanel("Pops_rank");
        });
        OnClick(v.BT_plenty_people, () => plenty_people_ctrl?.Show(true));
        OnClick(v.BT_double_money, () => double_money_ctrl?.Show(true));
        OnClick(v.BT_Secret_Close, () =>
        {
            // Steps 28 to 30 are played on the aquarium's own feed and decoration buttons, so
            // leaving is refused until they are over.
            if (Data.CurrentGuideId is 28 or 29 or 30) return;
            SwitchSecretAquarium(false);
            RefreshUI();
            // The finger is hidden before step 32 is shown, so whatever that step puts up is not
            // hidden again.
            HideFinger();
            // Leaving the aquarium at its last step: on to the world-map door, which nothing else points at.
            if (Data.CurrentGuideId == 31) GuideManager.Ins.ShowGuide(32);
        });
        OnClick(v.BT_Daily_Task, () =>
        {
            if (Data.CurrentGuideId is not (33 or 34)) ShowPanel("Pops_daily_task");
        });
        OnClick(v.BT_Skin, () => ShowPanel("Pops_skin"));
        OnClick(v.BT_Island_Close, () =>
        {
            if (Data.CurrentGuideId == 34)
            {
                // At step 34 the island view can be left only after at least one traveller is on
                // the way.
                if (!Data.travellers.Exists(static t => t.state == TravellerState.TRAVELLING)) return;
                HideFinger();
            }
            LevelSelectManager.Instance?.ToNormalSight();
        });
        OnClick(v.BT_Travelling, () =>
        {
            // Steps 33 to 36 ignore this button; 32 and 37 do not.
            if (Data.CurrentGuideId is not (> 32 and < 37)) LevelSelectManager.Instance?.ToIslandSight();
        });
        SetCaptions(v.BT_plenty_people, "TextPlentyPFree", "TextPlentyPTitle", 141);
        SetCaptions(v.BT_double_money, "TextDoubleMFree", "TextDoubleMTitle", 142);
        // The shop panel is created now, and its button gets an action only if that worked.
        if (Create(Registry[0].Root, Registry[0].View) != null) OnClick(v.BT_Shop, () => ShowPanel("Pops_shopnew"));
        // Ownership of no-ads is read once here: an owner loses the item and the panel is not
        // created.
        if (Data.isBuy_NoAd > 0) v.ItemNoAd?.SetActive(false);
        else if (Create(Registry[1].Root, Registry[1].View) != null) OnClick(v.BT_NoAd, () => ShowPanel("Pops_adv"));
        RegistSecretAquariumButton();
        if (Transform.Find("Item_shop/img/Button_buy/Textbuy")?.GetComponent<Text>() is { } buy) buy.Value = TableManager.Ins.GetLang(1);
    }

    /// <summary>
    /// Both boost buttons share language entry 42 for the first caption and differ in the title; a
    /// child that is not found is skipped by SetText.
    /// </summary>
    private static void SetCaptions(GameObject? button, string free, string title, int titleLang)
    {
        if (!button.Exists()) return;
        SetText(button!.Transform.Find(free)?.GetComponent<Text>(), TableManager.Ins.GetLang(42));
        SetText(button.Transform.Find(title)?.GetComponent<Text>(), TableManager.Ins.GetLang(titleLang));
    }
}
