namespace FishShore.Game;

/// <summary>
/// The game's one door to the device's channel SDK and device tools. Asynchronous answers (set-up, login,
/// payment, adverts, time) come back later as texts to the receiver object, which raises the events here.
/// </summary>
public abstract class PlatSDKInterface
{
    /// <summary>The local login answer of builds without the SDK: code, user name, sid.</summary>
    public const string LocalLoginAnswer = "1|username|uerid";

    private static PlatSDKInterface? _instance;

    public static PlatSDKInterface Instance => _instance ??= new SDKInterfaceAndroid();

    public Action<string>? OnInit;
    public Action<string>? OnPay;
    public Action<string>? OnLogin;
    public Action<string>? OnLogout;
    public Action<string>? OnGetCountryCode;
    public Action<string>? OnShowAd;
    public Action<string>? OnGetTime;

    public abstract void Init();
    public abstract void ReInit();
    public abstract string GetDeviceID();
    public abstract int GetAvailableSize();
    public abstract void Login();
    public abstract void LoginCustom(string customData);
    public abstract void SwitchLogin();
    public abstract bool Logout();
    public abstract bool ShowAccountCenter(U8ExtraGameData data);
    public abstract void SubmitGameData(U8ExtraGameData data);
    public abstract void SubmitEventReport(string events);
    public abstract bool SDKExit();
    public abstract void Pay(U8PayParams data);
    public abstract void RepairOrder(U8PayParams data);
    public abstract bool IsSupportExit();
    public abstract bool IsSupportAccountCenter();
    public abstract bool IsSupportLogout();
    public abstract bool IsNotch();
    public abstract bool isSimulator();
    public abstract void setLocalPush(int id, string title, string message, int hour, int minutes);
    public abstract void setPushTime(int id, string title, string message, DateTime newDate);
    public abstract void stopPush(int id);
    public abstract void ShowFloat(bool active);
    public abstract byte[]? getCodebytes();
    public abstract void ShowTips(string tips);
    public abstract void ShowConversation(U8ExtraGameData exdata);
    public abstract int getNetState();
    public abstract void getReadState();
    public abstract void ShowAd(string adUitId, int adType, int gameAdLocation);
    public abstract void GetNetTime();

    public U8PayParams reqOrder(U8PayParams data) => data;

    public void ClearSavePay()
    {
    }

    /// <summary>Drops the service so the next access builds a fresh one (a new run in the same process).</summary>
    internal static void Reset() => _instance = null;
}
