using System.Collections;
using System.Globalization;
using System.Numerics;
using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// An offer floating over a world spot: its reward for a watched advert (left) or for gems (right). One popup per
/// spot, made on the first entry and shown on every entry; it hides itself once the player has left the spot.
/// </summary>
public sealed class ctrl_Ads_main : UICtrlBase<view_Ads_main>
{
    public enum AdType
    {
        None = 0,
        Money = 1,
        Boat = 2,
        Motorboat = 3,
        Worker = 4,
        WorkerRush = 5,
        Fish = 6,
        Gold = 7,
        GlassPack = 8,
        Business = 9,
    }

    /// <summary>What one popup offers, fixed when it is made.</summary>
    public sealed class AdParm
    {
        public int NowType;
        public int FishId;
        public int FishCount;
        public int Money;
        public GameObject? TrigObj;
    }

    public const float LeaveCheckSeconds = 3f;
    private const float Height = 3f;
    private const float TowardCamera = 2f;
    /// <summary>World units per pixel of the popup, whatever the world canvas's own scale.</summary>
    private const float Scale = 0.025f;
    private const float ButtonTime = 0.2f;
    private const float RightButtonDelay = 0.1f;
    public const int NoTankLang = 143;

    [NonSerialized] public AdParm? NowData;
    [NonSerialized] public bool isInTrig;
    [NonSerialized] public Vector3 orgScale;
    [NonSerialized] public Vector3 rOrgPos;
    [NonSerialized] public int NowGem;

    private Routine? animation;
    private Routine? leaveCheck;
    private bool shown;

    private AdType Type => (AdType)(NowData?.NowType ?? 0);

    /// <summary>A new popup over the spot, from the HUD's template on the world canvas, registered with the level.</summary>
    public static ctrl_Ads_main? Create(LevelManager level, GameObject trigger, AdParm data)
    {
        var template = ctrl_main.Ins?.mview?.Pops_Ads;
        if (!template.Exists() || !GameConst.tworldcanvas.Exists()) return null;
        var popup = Util.Ins.SetWorldUI(GameConst.tworldcanvas!, template!);
        var at = trigger.Transform.Position;
        var toCamera = GameConst.MCam.Exists() ? GameConst.MCam!.Transform.Position - at : Vector3.Zero;
        var toward = toCamera.LengthSquared() > 1e-10f ? Vector3.Normalize(toCamera) : Vector3.Zero;
        popup.Transform.Position = at + new Vector3(0f, Height, 0f) + TowardCamera * toward;
        WorldUiScale.Apply(popup.Transform, Scale);
        var view = popup.AddComponent<view_Ads_main>();
        view.OnInit(data);
        var ctrl = (ctrl_Ads_main)view.basectrl!;
        ctrl.RefreshUI();
        level.AddAdCtrl(trigger, ctrl);
        return ctrl;
    }

    public override void OnInit()
    {
        var v = mview!;
        rOrgPos = v.BT_R.Exists() ? v.BT_R!.Transform.LocalPosition : Vector3.Zero;
        orgScale = v.Transform.LocalScale;
        NowData = parm as AdParm;
        ctrl_main.SetText(v.Textwatch, TableManager.Ins.GetLang(96));
        ctrl_main.OnClick(v.BT_L, () => Press(ClickLeftButton));
        ctrl_main.OnClick(v.BT_R, () => Press(ClickRightButton));
    }

    public void SetNowData(AdParm data) => NowData = data;

    /// <summary>Icons, captions and the gem price of the offer.</summary>
    public override void RefreshUI()
    {
        var v = mview!;
        if (Util.Ins.GetSprite("gem") is { } gem && v.ImageR.Exists()) v.ImageR!.Sprite = gem;
        if (Type == AdType.None || NowData is not { } data) return;
        var offer = AdOffer.Of(Type);
        NowGem = offer.Gems;
        ctrl_main.SetText(v.TextR, "x" + offer.Gems.ToString(CultureInfo.InvariantCulture));
        var icon = Type == AdType.Fish
            ? ViewManager.Ins?.atlas_fishicon?.GetSprite("f" + data.FishId.ToString("00", CultureInfo.InvariantCulture))
            : Util.Ins.GetSprite(offer.Sprite);
        if (icon != null && v.ImageL.Exists()) v.ImageL!.Sprite = icon;
        ctrl_main.SetText(v.TextL, Caption(data, offer));
    }

    private static string Caption(AdParm data, AdOffer offer) => (AdType)data.NowType switch
    {
        AdType.Money or AdType.Gold => "+" + data.Money.ToString(CultureInfo.InvariantCulture),
        AdType.Fish => "x" + data.FishCount.ToString(CultureInfo.InvariantCulture) + " "
            + TableManager.Ins.GetTrans("fishname_" + data.FishId.ToString(CultureInfo.InvariantCulture)),
        _ => offer.CaptionLang > 0 ? TableManager.Ins.GetLang(offer.CaptionLang) : "",
    };

    /// <summary>Slides the popup in or out; no pop-in, sound or pop-up counting. Each show starts the leave check.</summary>
    public override void Show(bool isShow)
    {
        shown = isShow;
        StopCoroutine(animation);
        animation = StartCoroutine(ShowInAnimation(isShow));
        if (!isShow) return;
        if (GameConst.isUseExamine) mview?.BT_L?.SetActive(false);
        StopCoroutine(leaveCheck);
        leaveCheck = StartCoroutine(WaitCheck());
    }

    public override bool IsShow() => shown;

    private IEnumerator ShowInAnimation(bool isShow)
    {
        var v = mview!;
        Transform.LocalScale = orgScale;
        if (!isShow)
        {
            TweenScale.Begin(GameObject, ButtonTime, Vector3.Zero);
            yield return new WaitForSeconds(ButtonTime);
            v.ShowUI(false);
            yield break;
        }
        // A hide still shrinking the popup stops here.
        if (GetComponent<TweenScale>() is { } shrink) shrink.Enabled = false;
        v.ShowUI(true);
        if (!v.BT_L.Exists() || !v.BT_R.Exists()) yield break;
        v.BT_L!.Transform.LocalScale = Vector3.Zero;
        v.BT_R!.Transform.LocalScale = Vector3.Zero;
        if (GameConst.isUseExamine) rOrgPos = Vector3.Zero;
        v.BT_R.Transform.LocalPosition = GameConst.isUseExamine ? Vector3.Zero : v.BT_L.Transform.LocalPosition;
        TweenScale.Begin(v.BT_L, ButtonTime, Vector3.One);
        yield return new WaitForSeconds(RightButtonDelay);
        TweenPosition.Begin(v.BT_R, ButtonTime, rOrgPos);
        TweenScale.Begin(v.BT_R, ButtonTime, Vector3.One);
    }

    /// <summary>Every 3 s: once the player has left the spot, the popup hides.</summary>
    private IEnumerator WaitCheck()
    {
        do yield return new WaitForSeconds(LeaveCheckSeconds);
        while (isInTrig);
        leaveCheck = null;
        Show(false);
    }

    /// <summary>A button of a shown popup hides it, then runs its path; taps while it slides out do nothing.</summary>
    private void Press(Action path)
    {
        if (!shown) return;
        Show(false);
        path();
    }

    /// <summary>The advert path: the reward once the advert has been watched.</summary>
    public void ClickLeftButton()
    {
        if (Refused() is not { } grant) return;
        if (AdOffer.Of(Type).Report is { } report) PlatSDKInterface.Instance.SubmitEventReport(report);
        Advert.Watch(() => SaveStore.Atomic(grant));
    }

    /// <summary>The gem path: too few gems sends the player to the gem shop; otherwise the gems pay and the reward comes at once.</summary>
    public void ClickRightButton()
    {
        if (Refused() is not { } grant) return;
        var data = LocalDataManager.Ins;
        if (data.Gem < NowGem)
        {
            UITips.Ins?.ShowTips(TableManager.Ins.GetLang(101));
            if (GameConst.isUseExamine || GameConst.isUseTD) return;
            ctrl_main.Ins?.shopnew_ctrl?.Show(true);
            Show(false);
            return;
        }
        SaveStore.Atomic(() =>
        {
            data.Gem -= NowGem;
            grant();
        });
    }

    /// <summary>The grant when it can be given now; an offer with none, or fish with no open tank for them, is refused before anything is paid.</summary>
    private Action? Refused()
    {
        var grant = GetFunc();
        if (grant == null) return null;
        if (Type != AdType.Fish || FishTank() != null) return grant;
        UITips.Ins?.ShowTips(TableManager.Ins.GetLang(NoTankLang));
        return null;
    }

    /// <summary>The first opened tank of the treasure's fish kind, or null.</summary>
    public FishPond? FishTank()
        => LevelManager.Instance?.FishPonds?.fishPonds.FirstOrDefault(p => p.IsOpened() && p.fishId == NowData?.FishId);

    /// <summary>What the offer grants, or null for none and the worker offers, whose reward is not defined.</summary>
    public Action? GetFunc() => Type switch
    {
        AdType.Money => GrantMoney,
        AdType.Boat => GrantBoat,
        AdType.Motorboat => GrantJet,
        AdType.Fish => GrantFish,
        AdType.Gold => GrantGold,
        AdType.GlassPack => GrantGlassPack,
        AdType.Business => GrantBusiness,
        _ => null,
    };

    private static int Now => ITools.Ins.getTickSecond();

    private static void Save() => LocalDataManager.Ins.SaveCurrentLevelData();

    private void HideTrigger() => NowData?.TrigObj?.SetActive(false);

    private void GrantMoney()
    {
        LocalDataManager.Ins.AddMoney(NowData!.Money);
        HideTrigger();
        if (LevelManager.Instance is not { } level) return;
        level.packMoneyUI?.SetActive(false);
        level.SceneData.TimePackMoney = Now;
        level.SceneData.VPackMoney = 0;
        level.isTriPackmoney = false;
        Save();
    }

    private static void GrantBoat()
    {
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Boat);
        if (LevelManager.Instance is not { } level) return;
        level.SceneData.TimeBoat = Now;
        Save();
    }

    private static void GrantJet()
    {
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Jet);
        if (Player.Ins is { } player && GameManager.Ins is { } game) player.LastJetTime = game.NowTick;
        if (LevelManager.Instance is not { } level) return;
        level.SceneData.TimeJet = Now;
        Save();
        level.ShowJetTriggerTime(false);
        level.CheckJetTrigger();
    }

    private void GrantFish()
    {
        var data = NowData!;
        if (FishTank() is not { } tank || LevelManager.Instance is not { } level) return;
        // A reward: the fish come from the treasure, not out of the backpack.
        for (var i = 0; i < data.FishCount; i++) tank.AddFish(data.FishId, true);
        HideTrigger();
        level.SceneData.TimeFishTreasure[data.FishId] = Now;
        Save();
    }

    private void GrantGold()
    {
        var data = NowData!;
        if (LevelManager.Instance is not { } level) return;
        if (data.TrigObj != null) level.CreatCash10(data.TrigObj.Transform.Position, 1f, data.Money);
        HideTrigger();
        level.SceneData.TimeGoldTreasure = Now;
        Save();
        level.CheckGoldTreasure();
    }

    private void GrantGlassPack()
    {
        HideTrigger();
        if (Player.Ins is { } player && GameManager.Ins is { } game) player.LastglassTime = game.NowTick;
    }

    private static void GrantBusiness()
    {
        LocalDataManager.Ins.businessTime = 0;
        LocalDataManager.Ins.SaveBusinessData();
    }
}
