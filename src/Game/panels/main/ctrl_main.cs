using FishShore.Engine;

#pragma warning disable CS8981, IDE1006 // panel classes keep their lower-case names

namespace FishShore.Game;

/// <summary>
/// The main HUD: counters, entry buttons, the sub-panel registry, the flying rewards, the guide finger and
/// ring, the two boost offers and the secret-aquarium mode. World objects and panels reach it through <see cref="Ins"/>.
/// </summary>
public sealed partial class ctrl_main : UICtrlBase<view_main>
{
    public const string prefixLvl = "Lvl. ";

    public static ctrl_main? Ins { get; private set; }

    [NonSerialized] public object? sceneObj;
    [NonSerialized] public Camera? UICamera;
    [NonSerialized] public bool isSecret;

    private Transform? cashEndPoint, gemEndPoint, packPoint, gemBankEndPoint, imageLevel, textLevel;
    private Transform? TR_Layout;

    public Transform? CashEndPoint => cashEndPoint;
    public Transform? GemEndPoint => gemEndPoint;
    public Transform? GemBankEndPoint => gemBankEndPoint;
    public Transform? PackPoint => packPoint;
    public Transform? ImageLevel => imageLevel;
    public Transform? TextLevel => textLevel;

    private static LocalDataManager Data => LocalDataManager.Ins;

    public override void OnInit()
    {
        Ins = this;
        var root = Transform;
        TR_Layout = root.Find("TR_Layout");
        cashEndPoint = root.Find("T_Layout/image_money/image_money");
        gemEndPoint = root.Find("T_Layout/image_gem/image_gem");
        gemBankEndPoint = root.Find("TL_Layout/ItemGold/BT_Gold");
        imageLevel = root.Find("TL_Layout/image_lev/image_lev");
        textLevel = root.Find("TL_Layout/image_lev/Text_lev");
        packPoint = root.Find("T_Layout/ItemPack/image_pack");
        WireButtons();
        InitControls();
        BindStore();
        InitControll();
        ShowUpgradeWindow(false);
        UICamera = GameConst.CameraUI;
        SwitchSecretAquarium(false);
        RefreshUI();
        Player.Ins?.CreateHpItem();
        if (GameConst.GlobalObj.Exists()) GameConst.GlobalObj!.GetComponent<SoundManager>()?.PlayVoice((int)SoundType.MainBgm, true, 1f);
        StartRing();
        OpenDailyPanels();
        InitBoosts();
        InitFix();
    }

    /// <summary>
    /// Today's reward while it is unclaimed (from level 1); the day's tasks once a day (above level 4). Loading
    /// the save draws a new day's tasks and stamps the day, so the tasks panel goes by the tasks not yet shown.
    /// </summary>
    private void OpenDailyPanels()
    {
        var data = Data;
        if (data.dailyRewardClaimed < 1 && data.PlayerLevel > 0) ShowPanel("Pops_daily_reward");
        if (data.PlayerLevel > 4 && data.dailyTasksUnseen) ShowPanel("Pops_daily_task");
    }

    /// <summary>Patch point run at the end of set-up.</summary>
    public void InitFix()
    {
    }

    protected override void Update()
    {
        StepMoneyCounter();
        StepBoostCoolDowns();
        StepFollowFinger();
        StepRing();
        StepControls();
        lupctrl?.CheckTouch();
    }

    /// <summary>A HUD that goes (a new world, a test's end) leaves no hooks behind on the save data.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Ins != this) return;
        Ins = null;
        var data = Data;
        data.CbMoney = data.CbSpeedLev = data.CbLevel = data.CbFishCount = data.CbPackLev = data.CbRefreshUI = null;
    }

    public void setSceneObj(object go) => sceneObj = go;

    /// <summary>Puts the object and all it holds on the "UI" layer (3D things shown inside panels).</summary>
    public static void SetAllObjectAsUI(GameObject g)
    {
        var layer = LayerMask.NameToLayer("UI");
        foreach (var t in g.GetComponentsInChildren<Transform>(includeInactive: true)) t.GameObject.Layer = layer;
    }

    /// <summary>A copy of the HP-bar template under the HP layer.</summary>
    public GameObject? CreatItemHP()
    {
        var layer = mview?.GroupHP;
        var template = mview?.Item_hp;
        return layer.Exists() && template.Exists() ? Util.Ins.AddChildUI(layer!.Transform, template!) : null;
    }

    public static int GetLevelDataFromList(int level, List<int>? list) => UpgradePrices.GetLevelDataFromList(level, list);

    private void BindStore()
    {
        Data.CbMoney = RefreshUI;
        Data.CbSpeedLev = RefreshUI;
        Data.CbLevel = OnLevelUp;
        Data.CbFishCount = RefreshFishUI;
        Data.CbPackLev = OnPackLevUp;
        Data.CbRefreshUI = RefreshUI;
    }

    /// <summary>A new player level: adverts may start from level 2; the level-up wheel opens.</summary>
    private void OnLevelUp()
    {
        var level = Data.PlayerLevel;
        if (level == 2 && GameManager.Ins is { } game) game.isGapAdOK = game.isbannerOK = true;
        lupctrl?.Show(true);
        LevelManager.Instance?.Checkglasspack();
        LevelManager.Instance?.CheckTriggers();
        PlatSDKInterface.Instance.SubmitEventReport("LevUp" + level.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>A new backpack size (from the tutorial's first upgrade on): the full marker and the counter follow it.</summary>
    private void OnPackLevUp()
    {
        if (Data.CurrentGuideId < 13) return;
        Player.Ins?.CheckPackMax();
        WritePack();
    }
}
