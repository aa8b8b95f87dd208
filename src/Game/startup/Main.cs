using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The entry object of the first scene: sets the build flags, language and paths on creation, finds the scene
/// roots and builds the start-up windows on its first frame, then runs consent, SDK start, the new-install copy
/// and the update check, and hands over to play by adding the game manager to "GlobalObj".
/// </summary>
public sealed partial class Main : Behaviour
{
    public const int DefaultFrameRate = 60;

    public static Main? Instance { get; private set; }

    [NonSerialized] public brelkund_FBG? UIBG;
    [NonSerialized] public brelkund_DownLoad? UIDownload;
    [NonSerialized] public brelkund_FWinOK? UIOK;
    [NonSerialized] public Action? gameQuit;
    [NonSerialized] public SourcesInfo? netFileData;
    [NonSerialized] public Routine? CorCheckVer;
    [NonSerialized] public Action? UIMaskClickCb;
    [NonSerialized] public Action? MaskClickBack;
    [NonSerialized] public Action? MaskPressBack;
    [NonSerialized] public Action? MaskLongPressBack;
    [NonSerialized] public Action? MaskLiftUpBack;
    [NonSerialized] public Action? MaskDragBack;
    [NonSerialized] public Action? MaskDragBeginBack;
    public Transform? tCamera;
    [NonSerialized] public bool isWait;

    // Scene flags, read once on creation or on the first frame.
    public bool isRealBuild;
    public bool isExa;
    public bool isFaxing;
    public bool isForceHot;
    public bool isForceNew;
    public bool isForceEnglish;
    public bool isUseBundle = true;

    protected override void Awake()
    {
        ApplyStartFlags();
        Instance = this;
        var rate = SaveStore.Current.GetInt("FrameRate", DefaultFrameRate);
        Application.TargetFrameRate = rate;
        Log.Info("targetFrameRate=" + rate.ToString(CultureInfo.InvariantCulture));
        Log.Info("App Version:" + GameConst.VersionCodeApp + ",nVersion=" + GameConst.nVersion.ToString(CultureInfo.InvariantCulture));

        GameConst.Init();
        GameConst.BuildType = isRealBuild ? 1 : 0;
        if (isExa) GameConst.isUseExamine = true;
        GameConst.LangType = isForceEnglish || !IsChinese(Application.SystemLanguage) ? 1 : 0;
        Screen.KeepScreenOn = true;
        LoadPatchOnCreation();

        ITools.Ins.SetNowTime();
        PlatCallback.InitCallback();
        GameConst.NetStateQuery = () => PlatSDKInterface.Instance.getNetState();
        GameConst.isUseDevAids = StartOptions.DevAids;
        SetBuildFlags();
    }

    /// <summary>Chinese, Chinese Simplified and Chinese Traditional device languages.</summary>
    public static bool IsChinese(string cultureName)
        => cultureName.Equals("zh", StringComparison.OrdinalIgnoreCase) || cultureName.StartsWith("zh-", StringComparison.OrdinalIgnoreCase);

    private void ApplyStartFlags()
    {
        foreach (var flag in StartOptions.Flags)
        {
            switch (flag)
            {
                case nameof(isRealBuild): isRealBuild = true; break;
                case nameof(isExa): isExa = true; break;
                case nameof(isFaxing): isFaxing = true; break;
                case nameof(isForceHot): isForceHot = true; break;
                case nameof(isForceNew): isForceNew = true; break;
                case nameof(isForceEnglish): isForceEnglish = true; break;
                case nameof(isUseBundle): isUseBundle = true; break;
                default: Log.Warning("unknown entry flag " + flag); break;
            }
        }
    }

    private void SetBuildFlags()
    {
        if (GameConst.BuildType != 0)
        {
            GameConst.isUseHotPath = true;
            GameConst.isSDKLogin = true;
        }
        else
        {
            GameConst.isSDKLogin = false;
            GameConst.isUseHotPath = false;
            GameConst.isInitSuc = true;
        }
        // The desktop has no content server of its own: hot update runs only against one given to it.
        GameConst.isUseHotPath = StartOptions.ContentServer != null;
        if (isForceHot) GameConst.isUseHotPath = true;
        if (isRealBuild) GameConst.BuildType = 1;
        if (isFaxing) GameConst.isUseTD = true;
        Log.Info("BuildType=" + GameConst.BuildType.ToString(CultureInfo.InvariantCulture) + ",isUseHotPath=" + Bool(GameConst.isUseHotPath)
            + ",isSDKLogin=" + Bool(GameConst.isSDKLogin) + ",isUsePack=" + Bool(GameConst.isUsePack) + ",isUseBundle=" + Bool(isUseBundle)
            + ",isCloseAd=" + Bool(GameConst.isCloseAd) + ",isUseTD: " + Bool(GameConst.isUseTD) + ",LangType: " + GameConst.LangType.ToString(CultureInfo.InvariantCulture));
    }

    private static string Bool(bool b) => b ? "True" : "False";

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
