/*
 * Sells one fish or decoration per list entry, picked by the entry's sibling index and the page
 * the surrounding shop has selected. RefreshUI copies that page and fills in price and buyType,
 * and a later click makes Buy act on those stored values, so an entry has to be refreshed before
 * it can sell. Buy checks the balance, then charges and hands over inside one SaveStore.Atomic
 * call.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// One entry of the secret shop: a secret fish (page 1) or a decoration (page 2) with its price in money or
/// gems. A purchase is charged and saved before the aquarium shows what was bought.
/// </summary>
public sealed class ctrl_shop_main : UICtrlBase<view_shop_main>
{
    /// <summary>
    /// Money equals the currency code in a decoration row's first cost element; ShowDecoration
    /// treats other codes, or an empty cost list, as Gems.
    /// </summary>
    public const int Gems = 1, Money = 2;
    public static readonly Vector3 DecorationStart = new(0f, 0f, 500f);

    public int price;
    public int page;
    /// <summary>
    /// Zero until the first refresh, which matches neither currency, so Buy returns without
    /// charging.
    /// </summary>
    public int buyType;

    private static LocalDataManager Data => LocalDataManager.Ins;

    private static ctrl_secret_shop_main? Shop => ctrl_main.Ins?.GetSecretShopControl();

    /// <summary>The entry's place in the list.</summary>
    public int Number => Transform.GetSiblingIndex();

    public override void OnInit() => mview?.Button_buy?.OnClick.AddListener(Buy);

    public override void RefreshUI()
    {
        var v = mview!;
        page = Shop?.page ?? 1;
        if (page == 2) ShowDecoration(v);
        else ShowFish(v);
        ctrl_main.SetText(v.Text_need_resource, price.ToString(CultureInfo.InvariantCulture));
        var held = buyType == Money ? Data.Money : Data.Gem;
        // The sprite is a hint and leaves the button clickable when funds are short, because Buy
        // answers that click with a tip or the gem shop.
        ctrl_rank_main.SetSprite(v.Button_buy?.GetComponent<Image>(), held < price ? "pond_2" : "pond_1");
    }

    private void ShowDecoration(view_shop_main v)
    {
        var d = Number + 1;
        var row = TableManager.Ins.tabData.decorationByid[d];
        Util.Ins.LoadLargeSprite("decoration/decicon_" + d.ToString(CultureInfo.InvariantCulture), sprite =>
        {
            if (v.Image_icon.Exists() && sprite != null) v.Image_icon!.Sprite = sprite;
        });
        buyType = row.cost.Count > 0 && row.cost[0] == Money ? Money : Gems;
        ctrl_rank_main.SetSprite(v.Image_resource_type, buyType == Money ? "ui_32" : "gem");
        var tutorial = Data.CurrentGuideId == 30;
        // While no decoration is owned, guide step 30 lowers the price to 1 in the row's currency;
        // otherwise the second cost element applies, or 0 when it is missing.
        price = tutorial && Data.decorations.Count == 0 ? 1 : row.cost.Count > 1 ? row.cost[1] : 0;
        if (v.Button_buy.Exists()) v.Button_buy!.Interactable = !tutorial || Number == 0;
    }

    private void ShowFish(view_shop_main v)
    {
        var id = FishId;
        var row = TableManager.Ins.GetFishInfo(id);
        if (v.Image_icon.Exists() && ViewManager.Ins?.atlas_fishicon?.GetSprite("f" + id.ToString("00", CultureInfo.InvariantCulture)) is { } icon)
            v.Image_icon!.Sprite = icon;
        // A fish with a positive price sells for money, otherwise for gems at its tank value:
        // price 0 and tank 50 give 50 gems.
        var byGems = row == null || row.price <= 0;
        buyType = byGems ? Gems : Money;
        price = row == null ? 0 : byGems ? row.tank : row.price;
        ctrl_rank_main.SetSprite(v.Image_resource_type, byGems ? "gem" : "ui_32");
        if (v.Button_buy.Exists()) v.Button_buy!.Interactable = true;
    }

    /// <summary>
    /// Page 2 can leave more than seven copies in the list, so the index is checked first; 0 stands
    /// for no fish, and Buy refuses it on page 1.
    /// </summary>
    private int FishId => Number < ctrl_secret_shop_main.Levels ? ctrl_secret_shop_main.secretFishes[Number] : 0;

    /// <summary>Charges the price, then hands over the fish or the decoration; short of either currency nothing changes.</summary>
    private void Buy()
    {
        if (page == 1 && FishId == 0) return;
        switch (buyType)
        {
            case Money:
                if (Data.Money < price)
                {
                    UITips.Ins?.ShowTips(TableManager.Ins.GetLang(102));
                    return;
                }
                break;
            case Gems:
                if (Data.Gem < price)
                {
                    if (!GameConst.isUseExamine && !GameConst.isUseTD) ctrl_main.Ins?.ShowPanel("Pops_shopnew");
                    else UITips.Ins?.ShowTips(TableManager.Ins.GetLang(101));
                    return;
                }
                break;
            default:
                return;
        }
        SaveStore.Atomic(() =>
        {
            if (buyType == Money) Data.Money -= price;
            else Data.Gem -= price;
            if (page == 1) BuySecretFish();
            else BuyDecoration();
        });
    }

    public void BuySecretFish()
    {
        var id = FishId;
        Data.secretFishes.Add(new SecretFishData(id, 0));
        Data.SaveSecretFish();
        // CreateFish takes an index into secretFishes, so the new fish has to be appended before
        // this call.
        ctrl_main.Ins?.GetSecretAquariumControl()?.CreateFish(Data.secretFishes.Count - 1);
        Shop?.Show(false);
        if (Data.CurrentGuideId != 30) return;
        GuideManager.Ins.ShowGuide(31);
        ctrl_main.Ins?.ShowGuideRing();
        ctrl_main.Ins?.RefreshUI();
    }

    public void BuyDecoration()
    {
        var data = new DecorationData(Number + 1, DecorationStart);
        if (ctrl_main.Ins?.GetSecretAquariumControl() is { } aquarium) aquarium.CreateDecoration(data);
        else Data.AddDecoration(data);
        Shop?.Show(false);
    }
}
