using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The build's identity and switches, the folders and addresses the game reads from, the server clock and the
/// scene roots. Set by start-up, the platform SDK's answers, the login answer and the one-second ticker.
/// </summary>
public static partial class GameConst
{
    public static string VersionCodeApp = "1.0.0.3";

    /// <summary>0: no platform SDK (login answered locally, payments and adverts succeed at once); 1: release with the SDK.</summary>
    public static int BuildType;

    public static int ChannelId = 60000;
    public static int U8AppID = 3;
    public static string U8AppKey = "";

    /// <summary>The highest version code of the resource file list, written by the update step.</summary>
    public static string VersionSource = "0";

    public static bool isUsePush = true;
    public static bool isUseTD;
    public static bool isUseNetSum;
    public static bool isUseLog = true;
    public static bool isUsePack;
    public static string xmlPath = "";
    public static bool isInitSuc;
    public static string _outFolder = "";
    public static string _inFolder = "";
    public static bool iseditorquit;
    public static string sid = "";
    public static string DeviceID = "";
    public static bool isSDKLogin = true;
    public static bool isUseHotPath = true;

    /// <summary>Review mode: the review variants of the server paths, purchase features hidden.</summary>
    public static bool isUseExamine;

    public static bool isUseBundle;

    /// <summary>Text language: 0 Chinese, 1 English.</summary>
    public static int LangType;

    /// <summary>Developer aids (frame-rate displays, placement dumps) run only while this is set.</summary>
    public static bool isUseDevAids;

    public static bool b1, b2, b3;
    public static int n1, n2, n3;
    public static string s1 = "", s2 = "", s3 = "";
    public static float f1, f2, f3;

    /// <summary>The parsed version file.</summary>
    public static VersionManagerInfo? ServerVersion;

    /// <summary>The server's file list once the update check has read it.</summary>
    public static SourcesInfo? netFileData;

    /// <summary>The server clock in 100 ns ticks since 0001-01-01; 0 while unknown.</summary>
    public static long TimeTick;

    public static DateTime TimeDate = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The object that survives scene loads and carries the component singletons.</summary>
    public static GameObject? GlobalObj;

    public static Camera? CameraUI;
    public static Camera? MCam;
    public static Transform? tCamera;
    public static Transform? tParent;
    public static Transform? tCanvasRoot;
    public static Transform? tworldcanvas;
    public static Transform? tUIRoot;
    public static Transform? tPopRoot;
    public static bool isCloseAd;

    /// <summary>Asks the platform for the network state; unset, the engine's reachability answers.</summary>
    public static Func<int>? NetStateQuery;

    /// <summary>Takes the application's read-only files folder and its writable folder from the engine.</summary>
    public static void Init()
    {
        _inFolder = Application.FilesPath;
        _outFolder = Application.PersistentDataPath;
        Log.Info("_inFolder=" + _inFolder);
    }

    /// <summary>The network state: none, mobile data or a local network.</summary>
    public static NetState GetNet()
    {
        if (NetStateQuery != null) return (NetState)NetStateQuery();
        return Application.InternetReachable ? NetState.Wifi : NetState.None;
    }
}
