using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The game's driver once start-up has handed over: sets up every manager in order, signs in, loads the shared
/// templates and the saved stage, and answers the SDK's login, advert, payment and time messages. Each frame
/// it pumps the network and guards the frame rate; pausing flushes the save store.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    public static GameManager? Ins { get; internal set; }

    /// <summary>The frame guard's slow-frame threshold: 1/45 s.</summary>
    public static readonly float LOW_FRAME_TIME = 1f / 45f;

    public GameObject? tPeople;
    public Player? CtrlPlayer;
    public int NowTick;
    public bool isGapAdOK;
    public float bannerTime;
    public bool isbannerOK;
    public bool isbannerfirstOK;
    public int bannergapTime;
    public bool isMaskAd;
    public GameObject? Pre_worker;
    public GameObject? Pre_customer;
    public GameObject? Pre_customerViewer;
    public GameObject? Pre_vip_girl;
    public GameObject? Pre_vip_man;
    public GameObject? Pre_BoatPlayer;
    public GameObject? Pre_GoldFish;
    public GameObject? Pre_Cash;
    public GameObject? Pre_RW_spray;
    public GameObject? Pre_Feather;
    public GameObject? Pre_food;
    public GameObject? Pre_guang;
    public GameObject? Pre_shanshuo;
    public int isfirstpay;
    public readonly List<float> frameTimeList = new(64);

    private static KeyValueStore Prefs => SaveStore.Current;

    protected override void Start()
    {
        Log.Info("GameManager start");
        Ins = this;
        NowTick = ITools.Ins.getTickSecond();

        var pools = GameConst.GlobalObj!.AddComponent<ObjectPoolManager>();
        pools.Init();
        SourceManager.Ins!.InitData();
        GameConst.GlobalObj.AddComponent<InputManager>().InitData();
        TimeCheck.Ins!.InitData();
        TableManager.Ins.InitData();
        MsgManager.Ins.InitData();
        MsgManager.Ins.ShowReconnect = ShowReconnect;
        ViewManager.Ins!.InitData();
        UITips.Ins!.InitData();
        Util.Ins.InitData();
        LocalDataManager.Ins.InitData();
        SaveStore.TellIfDamaged();
        SoundManager.Ins!.InitData();

        var sdk = PlatSDKInterface.Instance;
        sdk.OnLogin = OnLoginCb;
        sdk.OnLogout = OnLogoutCb;
        sdk.OnShowAd = OnShowAd;
        sdk.OnPay = OnPayCb;
        sdk.OnGetTime = OnGetTimeCb;

        isGapAdOK = LocalDataManager.Ins.PlayerLevel > 1;
        Log.Info("isGapAdOK=" + (isGapAdOK ? "True" : "False"));
        isfirstpay = Prefs.GetInt("isfirstpay", 0);
        InitOther();
        BeginNow();
        StartCoroutine(BeginGame());
    }

    /// <summary>Sets the alpha of the UI root's canvas group.</summary>
    public void ShowGameUI(bool isShow)
    {
        if (!GameConst.tUIRoot.Exists()) return;
        var group = GameConst.tUIRoot!.GetComponent<Engine.UI.CanvasGroup>() ?? GameConst.tUIRoot.GameObject.AddComponent<Engine.UI.CanvasGroup>();
        group.Alpha = isShow ? 1f : 0f;
    }

    /// <summary>A hook point for patches: extra set-up at the start of play.</summary>
    public void InitOther() => PatchHooks.Get<Action<GameManager>>(PatchHooks.GameManagerInitOther, static _ => { })(this);

    /// <summary>A hook point for patches: runs just before the start routine.</summary>
    public void BeginNow() => PatchHooks.Get<Action<GameManager>>(PatchHooks.GameManagerBeginNow, static _ => { })(this);

    /// <summary>Called every frame by the network manager while disconnected.</summary>
    public void ShowReconnect()
    {
    }

    protected override void OnApplicationPause(bool paused) => Prefs.Flush();

    protected override void OnApplicationQuit() => MsgManager.Ins.DisConnect();

    protected override void OnDestroy()
    {
        if (Ins == this) Ins = null;
    }
}
