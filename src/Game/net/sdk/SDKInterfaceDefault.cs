/*
 * Answers the service's calls with constants, log lines or nothing, without touching a device.
 * Login and GetNetTime are the exceptions: they hand a locally made answer to PlatCallback before
 * returning, so listeners must already be attached. Both do nothing when no receiver exists.
 */
using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The SDK service without any platform: answers locally. The game itself always builds the bridge one.</summary>
public sealed class SDKInterfaceDefault : PlatSDKInterface
{
    public override void Init()
    {
    }

    public override void ReInit()
    {
    }

    public override string GetDeviceID() => "00000000";

    /// <summary>
    /// A fixed amount, independent of the build type and of the real storage.
    /// </summary>
    public override int GetAvailableSize() => 99999;

    public override void Login()
    {
        Log.Info("默认Login");
        // The line is logged in every build, but only build type 0 gets an answer; in others the
        // caller hears nothing back.
        if (GameConst.BuildType == 0) PlatCallback.getIns()?.OnLogin(LocalLoginAnswer);
    }

    public override void LoginCustom(string customData) => Log.Info("默认初始化");

    public override void SwitchLogin() => Log.Info("默认初始化");

    public override bool Logout() => Say("默认Logout");

    public override bool ShowAccountCenter(U8ExtraGameData data) => Say("默认ShowAccountCenter");

    public override void SubmitGameData(U8ExtraGameData data) => Log.Info("默认SubmitGameData");

    public override void SubmitEventReport(string events)
    {
    }

    public override bool SDKExit() => Say("默认SDKExit");

    public override void Pay(U8PayParams data) => Log.Info("默认Pay");

    public override void RepairOrder(U8PayParams data)
    {
    }

    public override bool IsSupportExit() => Say("默认IsSupportExit");

    public override bool IsSupportAccountCenter() => Say("默认IsSupportAccountCenter");

    public override bool IsSupportLogout() => Say("默认IsSupportLogout");

    public override bool IsNotch() => false;

    public override bool isSimulator() => false;

    public override void setLocalPush(int id, string title, string message, int hour, int minutes)
    {
    }

    public override void setPushTime(int id, string title, string message, DateTime newDate)
    {
    }

    public override void stopPush(int id)
    {
    }

    public override void ShowFloat(bool active)
    {
    }

    /// <summary>
    /// Null here, whereas SDKInterfaceAndroid returns an empty array when it has no bytes, so
    /// callers must handle both.
    /// </summary>
    public override byte[]? getCodebytes() => null;

    public override void ShowTips(string tips)
    {
    }

    public override void ShowConversation(U8ExtraGameData exdata)
    {
    }

    /// <summary>
    /// The same value the bridge service reports for a reachable network in builds without the SDK.
    /// </summary>
    public override int getNetState() => 2;

    public override void getReadState() => Log.Info("D getReadState");

    public override void ShowAd(string adUitId, int adType, int gameAdLocation)
    {
    }

    /// <summary>
    /// The device clock stands in for network time, written in the receiver's own format and the
    /// invariant culture so that regional settings cannot alter the text.
    /// </summary>
    public override void GetNetTime()
        => PlatCallback.getIns()?.OnWebTimeBack(Application.Now.ToString(PlatCallback.TimeFormat, CultureInfo.InvariantCulture));

    /// <summary>
    /// Uses the local key set, which differs from the device form, so the two texts are not
    /// interchangeable.
    /// </summary>
    public static string encodeGameData(U8ExtraGameData data) => SdkJson.encodeGameDataDefault(data);

    /// <summary>
    /// Logs the call and returns false, letting the bool overrides stay single expressions.
    /// </summary>
    private static bool Say(string line)
    {
        Log.Info(line);
        return false;
    }
}
