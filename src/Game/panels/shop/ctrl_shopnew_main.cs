using System.Collections;
using System.Globalization;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// The gem shop: six gem packs bought with real money through the platform, and one free gem every 18 hours
/// with its count-down. The limited-offer blocks carry fixed texts only.
/// </summary>
public sealed class ctrl_shopnew_main : UICtrlBase<view_shopnew_main>
{
    public const int FirstPack = 12;
    public const int LastPack = 17;
    public const int FreeGems = 1;

    [NonSerialized] public ScrollRect? scroll;
    [NonSerialized] public Image? gemBonusButtonImage;
    [NonSerialized] public ContentSizeFitter? contentFitter;

    private readonly WaitForSeconds waits = new(1f);

    private static LocalDataManager Data => LocalDataManager.Ins;

    public override void OnInit()
    {
        var v = mview!;
        scroll = Transform.Find("ScrollView_shop")?.GetComponent<ScrollRect>();
        contentFitter = Transform.Find("ScrollView_shop/Viewport/Content")?.GetComponent<ContentSizeFitter>();
        gemBonusButtonImage = v.Button_Limit4buy?.GetComponent<Image>();
        var lang = TableManager.Ins;
        ctrl_main.SetText(v.Text_title, lang.GetLang(62));
        ctrl_main.SetText(v.Text_free, lang.GetLang(42));
        ctrl_main.SetText(v.Text_Limittimetitle, lang.GetLang(100));
        ctrl_main.SetText(v.Text_Limitpremoney, "$19.99");
        ctrl_main.SetText(v.Text_Limit4count, FreeGems.ToString(CultureInfo.InvariantCulture));
        ctrl_main.SetText(v.Text_Limit2title, "FisherMan Pack");
        ctrl_main.SetText(v.Text_Limit2premoney, "$19.99");
        ctrl_main.SetText(v.Text_btlimitbuy, "");
        ctrl_main.SetText(v.Text_btlimit5buy, lang.GetLang(0));
        ctrl_main.SetText(v.Text_btlimit4buy, "00:00:00");
        ctrl_main.SetText(v.Text_btlimit2buy, "");
        ctrl_main.SetText(v.Obj_Limit6_Text_btlimit5buy, lang.GetLang(0));
        v.Button_Limitbuy?.OnClick.AddListener(static () => { });
        v.Button_Limit4buy?.OnClick.AddListener(ClaimFreeGem);
        v.Button_Limit2buy?.OnClick.AddListener(static () => { });
        ctrl_main.OnClick(v.BT_Close, () => Show(false));
        openAction = () =>
        {
            if (scroll.Exists()) scroll!.Enabled = true;
            StartCoroutine(UpdateGemBonusTime());
        };
        if (v.Obj_Limit3.Exists() && v.Obj_Limit3!.Transform.ChildCount == 0) BuildPacks(v.Obj_Limit3.Transform);
    }

    public override void Show(bool isShow)
    {
        if (scroll.Exists()) scroll!.Enabled = false;
        base.Show(isShow);
    }

    public override void RefreshUI() => StartCoroutine(RefreshLayout());

    /// <summary>One clone of the pack template per payinfo row, its gems and local price shown, its button buying it.</summary>
    private void BuildPacks(Transform parent)
    {
        if (!mview!.Item0.Exists()) return;
        for (var id = FirstPack; id <= LastPack; id++)
        {
            var row = TableManager.Ins.tabData.payinfoByid[id];
            var pack = Util.Ins.AddChildUI(parent, mview.Item0!);
            pack.Name = "Item" + id.ToString(CultureInfo.InvariantCulture);
            ctrl_main.SetText(pack.Transform.Find("Text_gem")?.GetComponent<Text>(), row.gem.ToString(CultureInfo.InvariantCulture));
            ctrl_main.SetText(pack.Transform.Find("Text_price")?.GetComponent<Text>(), TableManager.Ins.GetPayPrice(id));
            var gems = row.gem;
            var payId = id;
            ctrl_main.OnClick(pack.Transform.Find("BT_Buy")?.GameObject, () => GameManager.Ins?.OpenPay(payId, () => Grant(gems)));
        }
    }

    /// <summary>A bought pack: its gems, counted among the charged ones and saved with the bonus time.</summary>
    private static void Grant(int gems)
    {
        SaveStore.Atomic(() =>
        {
            Data.AddGem(gems);
            Data.chargedGems += gems;
            Data.SaveShopGemBonusTime();
        });
        ctrl_main.Ins?.RefreshUI();
    }

    /// <summary>The free gem once its time has come; the next one 18 hours later.</summary>
    private void ClaimFreeGem()
    {
        if (Data.shopGemBonusTime - Data.GetNowTimestamp() > 0) return;
        SaveStore.Atomic(() =>
        {
            Data.AddGem(FreeGems);
            Data.RefreshShopGemBonusTime();
        });
        ShowGemBonusTime();
    }

    /// <summary>The free gem's count-down, once a second while the panel is open.</summary>
    private IEnumerator UpdateGemBonusTime()
    {
        while (GameObject.ActiveInHierarchy)
        {
            ShowGemBonusTime();
            yield return waits;
        }
    }

    private void ShowGemBonusTime()
    {
        var remaining = Data.shopGemBonusTime - Data.GetNowTimestamp();
        ctrl_main.SetText(mview!.Text_btlimit4buy, CountDown(remaining));
        var ready = remaining < 1;
        if (gemBonusButtonImage.Exists() && ViewManager.Ins?.atlas_general?.GetSprite(ready ? "Buttons_0" : "Buttons_gray") is { } sprite)
            gemBonusButtonImage!.Sprite = sprite;
        if (mview.Button_Limit4buy.Exists()) mview.Button_Limit4buy!.Interactable = ready;
    }

    /// <summary>Whole hours unpadded, then two-digit minutes and seconds; nothing left shows 0:00:00.</summary>
    public static string CountDown(long remaining)
    {
        var shown = Math.Max(0, remaining);
        return string.Create(CultureInfo.InvariantCulture, $"{shown / 3600}:{shown / 60 % 60:00}:{shown % 60:00}");
    }

    /// <summary>The column lays itself out again one frame later.</summary>
    private IEnumerator RefreshLayout()
    {
        yield return null;
        if (!contentFitter.Exists()) yield break;
        contentFitter!.Enabled = false;
        contentFitter.Enabled = true;
    }
}
