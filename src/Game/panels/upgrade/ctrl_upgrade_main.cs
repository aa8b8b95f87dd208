using System.Globalization;
using FishShore.Engine;
using FishShore.Engine.UI;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>The upgrades panel: buy backpack capacity, walking speed and the next dive style with money.</summary>
public sealed class ctrl_upgrade_main : UICtrlBase<view_upgrade_main>
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    public const string BackpackPath = "anim/Graphic/CH_Boy-Rig/Armature/mixamorig:Hips/mixamorig:Spine/mixamorig:Spine1/mixamorig:Spine2/Tong/Pivot/Backpack";
    public const string SmokeEffect = "effects/CJ_smoke";

    /// <summary>The upgrade smoke, kept under the player and only switched on and off.</summary>
    [NonSerialized] public GameObject? Eff_packup;

    private static LocalDataManager Data => LocalDataManager.Ins;

    public override void OnInit()
    {
        var v = mview!;
        ctrl_main.SetText(v.Text_title, TableManager.Ins.GetLang(27));
        ctrl_main.SetText(v.Text_descCapacity, TableManager.Ins.GetLang(38));
        ctrl_main.SetText(v.Text_descSpeed, TableManager.Ins.GetLang(60));
        ctrl_main.SetText(v.Text_descDiveStyle, TableManager.Ins.GetLang(61));
        SourceManager.Ins?.LoadGameObject(SmokeEffect, smoke =>
        {
            if (smoke == null) return;
            if (Player.Ins is not { } player)
            {
                EngineObject.Destroy(smoke);
                return;
            }
            Eff_packup = smoke;
            smoke.Transform.SetParent(player.Transform, false);
            smoke.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            Eff_packup.SetActive(false);
        });
        RefreshUI();
        v.Button_cap?.OnClick.AddListener(BuyBackpack);
        v.Button_spd?.OnClick.AddListener(BuySpeed);
        v.Button_dvs?.OnClick.AddListener(BuyDiveStyle);
        v.Button_close?.OnClick.AddListener(Close);
    }

    public override void RefreshUI()
    {
        var v = mview!;
        var data = Data;
        UpdateItem(data.PackLev, UpgradePrices.Backpack, v.Text_caplvl, v.Text_capneed, v.Button_cap, v.Image_cap_max_level);
        UpdateItem(data.SpeedLev, UpgradePrices.Speed, v.Text_spdlvl, v.Text_spdneed, v.Button_spd, v.Image_spd_max_level);
        UpdateItem(data.NowSwimType, UpgradePrices.DiveStyle, v.Text_dvlvl, v.Text_dvneed, v.Button_dvs, v.Image_dvs_max_level);
    }

    /// <summary>One row: its level and price, a grey disabled button while the money is short, the max mark at the end of the list.</summary>
    public static void UpdateItem(int level, int number, Text? lvlText, Text? needText, Button? button, Image? maxLevel)
    {
        ctrl_main.SetText(lvlText, ctrl_main.prefixLvl + level.ToString(CultureInfo.InvariantCulture));
        if (Price(number, level) is not { } price)
        {
            button?.GameObject.SetActive(false);
            if (maxLevel.Exists()) maxLevel!.Color = Color.White;
            ctrl_main.SetText(needText, TableManager.Ins.GetLang(135));
            ctrl_main.SetText(lvlText, TableManager.Ins.GetLang(135));
            return;
        }
        if (maxLevel.Exists()) maxLevel!.Color = Color.Clear;
        SetAffordable(button, Data.Money >= price);
        ctrl_main.SetText(needText, price.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A buy button is enabled on the coloured face when the money covers the price, grey and disabled otherwise.</summary>
    public static void SetAffordable(Button? button, bool affordable)
    {
        if (!button.Exists()) return;
        button!.Interactable = affordable;
        if (button.GetComponent<Image>() is not { } face) return;
        var sprite = ViewManager.Ins?.atlas_general?.GetSprite(affordable ? "Buttons_2" : "Buttons_gray");
        if (sprite != null) face.Sprite = sprite;
        else face.Color = affordable ? Color.White : Grey;
    }

    /// <summary>
    /// The price of the next level of a row, null at its maximum. A dive style already bought in the skins
    /// panel costs nothing here: a style is paid for once.
    /// </summary>
    public static int? Price(int number, int level)
    {
        var coins = UpgradePrices.Row(number);
        if (UpgradePrices.IsMax(level, coins)) return null;
        return number == UpgradePrices.DiveStyle && DiveStyles.IsOwned(level) ? 0 : UpgradePrices.GetLevelDataFromList(level, coins);
    }

    /// <summary>The tutorial opens the panel without its close button, and closes it again.</summary>
    public void GuideShow(bool isShow)
    {
        if (isShow)
        {
            mview?.Button_close?.GameObject.SetActive(false);
            Show(true);
            return;
        }
        ctrl_main.Ins?.HideFinger();
        mview?.Button_close?.GameObject.SetActive(true);
        Show(false);
    }

    private void BuyBackpack()
    {
        var data = Data;
        if (Buy(UpgradePrices.Backpack, data.PackLev, data.SavePackLvl) && data.PackLev == 2 && SaveStore.Current.GetInt("FirstPackLev", 0) == 0)
        {
            SaveStore.Current.SetInt("FirstPackLev", 1);
            PlatSDKInterface.Instance.SubmitEventReport("FirstPackLev");
            if (data.CurrentGuideId <= 12) FirstUpgrade();
        }
        RefreshUI();
    }

    private void BuySpeed()
    {
        Buy(UpgradePrices.Speed, Data.SpeedLev, Data.SaveSpeedLvl);
        RefreshUI();
    }

    /// <summary>The next dive style is marked owned in the skin records before the money is taken, so the skins panel lists it at once.</summary>
    private void BuyDiveStyle()
    {
        Buy(UpgradePrices.DiveStyle, Data.NowSwimType, Data.SaveSwimType);
        RefreshUI();
    }

    /// <summary>Buys the next level of a row when it has one and the money covers its price (equal is enough).</summary>
    private static bool Buy(int number, int level, Action<int> save)
    {
        var data = Data;
        if (Price(number, level) is not { } price || data.Money < price) return false;
        return SaveStore.Atomic(() =>
        {
            if (number == UpgradePrices.DiveStyle) DiveStyles.Unlock(level);
            data.Money -= price;
            save(level + 1);
            data.AddDailyTaskProgress(DailyTaskType.SPEND_MONEY, price);
        });
    }

    /// <summary>
    /// The first backpack upgrade of the tutorial: the panel closes, the camera comes close while the backpack
    /// swells in a puff of smoke and its icon flies to the counter, then the panel is back with the finger on close.
    /// </summary>
    private void FirstUpgrade()
    {
        GuideShow(false);
        var player = Player.Ins;
        var level = LevelManager.Instance;
        if (player == null || level == null)
        {
            ReopenForClose();
            return;
        }
        level.LookAtTarget(player.Transform.Position, 0.4f, 0.1f, 1f, 0.5f, () => Swell(player), () => Util.Ins.WaitInvoke(0.5f, () =>
        {
            Eff_packup?.SetActive(false);
            ReopenForClose();
        }));
    }

    private void Swell(Player player)
    {
        var pack = player.Transform.Find(BackpackPath);
        if (pack != null)
        {
            var size = pack.LocalScale;
            TweenScale.Begin(pack.GameObject, 0.3f, size * 1.3f);
            Util.Ins.WaitInvoke(0.3f, () =>
            {
                if (pack.Exists()) TweenScale.Begin(pack.GameObject, 0.2f, size);
            });
        }
        Util.Ins.WaitInvoke(0.3f, () => Eff_packup?.SetActive(true));
        Util.Ins.WaitInvoke(0.5f, () => ctrl_main.Ins?.PackFly(player.Transform.Position));
    }

    private void ReopenForClose()
    {
        Show(true);
        if (mview?.Button_close is not { } close) return;
        close.GameObject.SetActive(true);
        ctrl_main.Ins?.ShowFinger(close.Transform, false);
    }

    private void Close()
    {
        Show(false);
        ctrl_main.Ins?.HideFinger();
        if (Data.CurrentGuideId > 12) return;
        GuideManager.Ins.ShowGuide(13);
        ctrl_main.Ins?.ShowPlentyPeople();
    }
}
