/*
 * Forwards the game's SDK requests to the device by two routes: activity methods through the two
 * SDKCall helpers, and device-tools methods directly, so an exception from a tools call reaches
 * the caller. A GameConst.BuildType of 0 marks a build without the SDK, where activity requests
 * are skipped or replaced by a local value. Login, payment, advert and time requests return
 * nothing here; their answers arrive later through PlatCallback. Init has to run first, because it
 * sets the simulator flag that IsNotch depends on.
 */
using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The SDK service over the device bridge: activity calls go through <see cref="SDKCall"/> (skipped in builds
/// without the SDK, failures logged), device-tools calls go straight through.
/// </summary>
public sealed class SDKInterfaceAndroid : PlatSDKInterface
{
    private const int BannerPosition = 80;
    private readonly IDeviceBridge context;
    private readonly IDeviceBridge tools;
    /// <summary>
    /// Stays false until Init runs, so an earlier IsNotch call would still ask the device.
    /// </summary>
    private bool isAndroidSimulator;
    /// <summary>
    /// Cache for getCodebytes; an empty array means nothing has been obtained yet.
    /// </summary>
    private byte[] code = [];

    public SDKInterfaceAndroid()
    {
        context = DeviceBridge.Current;
        tools = DeviceBridge.Current;
    }

    public override void Init()
    {
        // Without the SDK the device counts as a simulator, and the early return leaves
        // GameConst.DeviceID untouched.
        if (GameConst.BuildType == 0)
        {
            isAndroidSimulator = true;
            return;
        }
        isAndroidSimulator = tools.CallTools("isSimulator") is true;
        Log.Info("isAndroidSimulator: " + (isAndroidSimulator ? "True" : "False"));
        // Both forms start with the receiver's name, which the asynchronous answers are addressed
        // to; channel id and version go along only when isUseTD is off.
        if (GameConst.isUseTD) SDKCall("sdkInit", PlatCallback.CbObjName);
        else SDKCall("sdkInit", PlatCallback.CbObjName, GameConst.ChannelId.ToString(CultureInfo.InvariantCulture), GameConst.VersionCodeApp);
        GameConst.DeviceID = GetDeviceID();
        Log.Info("DeviceID: " + GameConst.DeviceID);
    }

    public override void ReInit() => Log.Info("Reinit");

    public override string GetDeviceID() => "00000000";

    /// <summary>
    /// A failed call or an answer that is not an int yields 0, which reads as no space left.
    /// </summary>
    public override int GetAvailableSize() => GameConst.BuildType == 0 ? 99999999 : SDKCall<int>("getSDAvailableSize");

    public override void Login()
    {
        // This answer is delivered before Login returns, so listeners must be attached beforehand.
        // The SDKCall below then does nothing, as it tests the same build type.
        if (GameConst.BuildType == 0) PlatCallback.getIns()?.OnLogin(LocalLoginAnswer);
        Log.Info("SDK Login");
        SDKCall("sdkLogin");
    }

    public override void LoginCustom(string customData)
    {
    }

    public override void SwitchLogin() => Debugs.Log("SwitchLogin>>>>>>>>>>>>>>>>>>>>sdkDisBanner");

    public override bool Logout() => true;

    public override bool ShowAccountCenter(U8ExtraGameData data) => true;

    public override void SubmitGameData(U8ExtraGameData data)
    {
    }

    public override void SubmitEventReport(string events)
    {
        Debugs.Log("sdkEventReport: " + events);
        SDKCall("sdkEventReport", events, "");
    }

    public override bool SDKExit() => true;

    /// <summary>
    /// The JSON is built before SDKCall runs, so encoding happens in every build type and its
    /// exceptions are not caught there.
    /// </summary>
    public override void Pay(U8PayParams data) => SDKCall("sdkPsy", SdkJson.encodePayParams(data));

    /// <summary>Shows or refreshes the banner; only the record's product id (the placement) is read.</summary>
    public override void RepairOrder(U8PayParams data)
    {
        Debugs.Log("RepairOrder>>>>>>>>>>>>>>>>>>>>sdkShowBanner");
        // Asked every few seconds: without the SDK, build no arguments for a call that would not be made.
        if (GameConst.BuildType == 0) return;
        // With isUseTD on, the placement is left out and the position becomes the only argument.
        if (GameConst.isUseTD) SDKCall("sdkShowBanner", BannerPosition);
        else SDKCall("sdkShowBanner", data.productId ?? "", BannerPosition);
    }

    /// <summary>The banner of a placement; the location is not read.</summary>
    public void ShowBnaner(string adUitId, int gameAdLocation) => RepairOrder(new U8PayParams { productId = adUitId });

    public override bool IsSupportExit() => GameConst.BuildType != 0 && SDKCall<bool>("isSupportExit");

    public override bool IsSupportAccountCenter() => GameConst.BuildType != 0 && SDKCall<bool>("isSupportAccountCenter");

    public override bool IsSupportLogout() => GameConst.BuildType != 0 && SDKCall<bool>("isSupportLogout");

    /// <summary>
    /// The simulator test comes first, so on a simulator the tools are not asked and the answer is
    /// false.
    /// </summary>
    public override bool IsNotch() => !isSimulator() && tools.CallTools("IsNotch") is true;

    public override bool isSimulator() => isAndroidSimulator;

    public override void setLocalPush(int id, string title, string message, int hour, int minutes)
    {
    }

    public override void setPushTime(int id, string title, string message, DateTime newDate)
    {
    }

    public override void stopPush(int id) => Log.Info("stopPush.:" + id.ToString(CultureInfo.InvariantCulture));

    public override void ShowFloat(bool active)
    {
    }

    public override byte[]? getCodebytes()
    {
        // Only a non-empty result is kept: a null, empty or non-array answer leaves the cache
        // empty and the next call asks again. Callers get the cached array itself, so changing it
        // changes later results.
        if (code.Length == 0) code = tools.CallTools("getCodebytes") as byte[] ?? [];
        return code;
    }

    /// <summary>Vibrates the device; the text is not read.</summary>
    public override void ShowTips(string tips) => tools.CallTools("BeginShake");

    public override void ShowConversation(U8ExtraGameData exdata)
    {
    }

    public override int getNetState()
    {
        // Without the SDK the state is 2 when the network is reachable and 0 otherwise; with it, a
        // non-int answer also becomes 0.
        if (GameConst.BuildType == 0) return Application.InternetReachable ? 2 : 0;
        return tools.CallTools("getNetworkState") is int state ? state : 0;
    }

    public override void getReadState()
    {
    }

    public override void ShowAd(string adUitId, int adType, int gameAdLocation)
    {
        // Asked every minute or so: without the SDK, build no arguments for a call that would not be made.
        if (GameConst.BuildType == 0) return;
        SDKCall("sdkShowAd", adUitId, adType, gameAdLocation);
    }

    public override void GetNetTime() => SDKCall("getNetTime");

    public static string encodeGameData(U8ExtraGameData data) => SdkJson.encodeGameData(data);

    /// <summary>
    /// Failures end in the log, so the caller cannot tell a skipped or failed call from a
    /// successful one.
    /// </summary>
    private void SDKCall(string method, params object[] param)
    {
        if (GameConst.BuildType == 0) return;
        try
        {
            context.CallActivity(method, param);
        }
        catch (Exception e)
        {
            Log.Error(method + " SDKCall error: " + e.Message);
        }
    }

    /// <summary>
    /// Has no build-type test of its own, so callers check BuildType before using it. A null
    /// answer, one of another type or an exception gives the default: "isSupportExit" answered with
    /// a text returns false.
    /// </summary>
    private T? SDKCall<T>(string method, params object[] param)
    {
        try
        {
            return context.CallActivity(method, param) is T result ? result : default;
        }
        catch (Exception e)
        {
            Log.Error(method + " SDKCall T: " + e.Message);
            return default;
        }
    }
}
