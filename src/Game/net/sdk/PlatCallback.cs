using System.Globalization;
using System.Text.Json;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The receiver of the platform's answers on the object "platcallback": each entry point takes one text,
/// updates the shared constants the answer carries and raises the matching event of the SDK service.
/// </summary>
public sealed partial class PlatCallback : Behaviour
{
    public const string CbObjName = "platcallback";

    /// <summary>The platform's date-time form, read and written in the invariant culture.</summary>
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private static PlatCallback? _instance;
    private static readonly object _lock = new();

    /// <summary>Creates the receiver object, or takes the one the scene holds; the same component every call.</summary>
    public static PlatCallback InitCallback()
    {
        lock (_lock)
        {
            if (_instance.Exists()) return _instance!;
            var found = GameObject.Find(CbObjName);
            if (found == null)
            {
                found = new GameObject(CbObjName);
                DontDestroyOnLoad(found);
            }
            _instance = found.GetComponent<PlatCallback>() ?? found.AddComponent<PlatCallback>();
            return _instance;
        }
    }

    public static PlatCallback? getIns() => _instance.Exists() ? _instance : null;

    private static PlatSDKInterface Sdk => PlatSDKInterface.Instance;

    public void OnInit(string text)
    {
        Log.Info("Callback->OnInit=" + text);
        if (text == "1") GameConst.isInitSuc = true;
        Sdk.OnInit?.Invoke(text);
    }

    public void ReadStateBack(string text) => Log.Info("U8 ReadStateBack:" + text);

    public void OnLogin(string text)
    {
        Log.Info("Callback->OnLogin: " + SecretText.Login(text));
        Sdk.OnLogin?.Invoke(text);
    }

    public void OnLogout(string text)
    {
        Log.Error("Callback->OnLogout=" + text);
        Sdk.OnLogout?.Invoke(text);
    }

    public void OnPaySuc(string text)
    {
        Log.Info("U8 OnPaySuc:" + text);
        Sdk.OnPay?.Invoke(text);
    }

    public void getCountryCodeOrChannelCallBack(string text) => Log.Info("Callback>getCountryCodeOrChannelCallBack: " + text);

    public void sdkShowAdCallBack(string text)
    {
        Log.Info("Callback>sdkShowAdCallBack: " + text);
        Sdk.OnShowAd?.Invoke(text);
    }

    public void OnFbBind(string text)
    {
    }

    public void OnFbUnBind(string text)
    {
    }

    public void OnFbShift(string text)
    {
    }

    public void OnFbShare(string text)
    {
    }

    public void OnFbInvite(string text)
    {
    }

    /// <summary>Sets the server clock from the answer (the device clock for "0"), then raises the time event.</summary>
    public void OnWebTimeBack(string text)
    {
        Debugs.Log("OnWebTimeBack:" + text);
        DateTime date;
        if (text == "0")
        {
            date = Application.Now;
        }
        else if (!DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date))
        {
            Log.Error("OnWebTimeBack: not a time: " + text);
            return;
        }
        else
        {
            Debugs.Log("OnWebTimeBack Ticks:" + date.Ticks.ToString(CultureInfo.InvariantCulture));
        }
        GameConst.TimeTick = date.Ticks;
        GameConst.TimeDate = date;
        Sdk.OnGetTime?.Invoke(text);
    }

    /// <summary>The start-up message: applies the keys present, in order; a bad value stops at its key.</summary>
    public void InitGameStatic(string text)
    {
        Log.Info("InitGameStatic: " + SecretText.StartupMessage(text));
        JsonElement root;
        try
        {
            using var doc = JsonDocument.Parse(text);
            root = doc.RootElement.Clone();
        }
        catch (JsonException)
        {
            Log.Info("InitGameStatic error: " + SecretText.StartupMessage(text));
            return;
        }
        try
        {
            ApplyStartupMessage(root);
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or OverflowException)
        {
            Log.Error("InitGameStatic: " + e.Message);
        }
    }

    private static void ApplyStartupMessage(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidOperationException("the start-up message is not an object");
        if (Value(root, "ChannelId") is { } channel) GameConst.ChannelId = int.Parse(channel, NumberStyles.Integer, CultureInfo.InvariantCulture);
        if (Value(root, "U8AppID") is { } appId) GameConst.U8AppID = int.Parse(appId, NumberStyles.Integer, CultureInfo.InvariantCulture);
        if (Value(root, "U8AppKey") is { } appKey) GameConst.U8AppKey = appKey;
        if (Value(root, "isUseLog") is { } useLog)
        {
            GameConst.isUseLog = useLog == "1";
            Log.Info("static isUseLog: " + (GameConst.isUseLog ? "True" : "False"));
        }
        if (Value(root, "xmlPath") is { } xml) GameConst.xmlPath = xml;
        if (Value(root, "isUsePack") is { } usePack) GameConst.isUsePack = usePack == "true";
        _ = Value(root, "sdktype");
    }

    /// <summary>A key's value as text (strings unchanged, numbers in decimal, booleans True or False); null when absent.</summary>
    private static string? Value(JsonElement root, string key)
    {
        if (!root.TryGetProperty(key, out var value)) return null;
        return value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Number => value.GetRawText(),
            JsonValueKind.True => "True",
            JsonValueKind.False => "False",
            JsonValueKind.Null => throw new InvalidOperationException("the key " + key + " is null"),
            _ => value.GetRawText(),
        };
    }
}
