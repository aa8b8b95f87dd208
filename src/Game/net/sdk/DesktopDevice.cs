using System.Globalization;
using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The desktop's stand-in for the phone: answers every activity and device-tools call the SDK service makes,
/// with the texts a phone sends, on the main thread in a later frame. Headless or scripted it answers at once
/// (success unless the script says otherwise); in a window adverts and purchases show overlays first.
/// </summary>
public sealed partial class DesktopDevice : IDeviceBridge
{
    public const string AdCodeShown = "6001";
    public const string AdCodeDone = "6005";
    public const string AdCodeClosedEarly = "6008";
    public const string BannerCodeShown = "6000";

    private readonly Queue<(string Method, string Text)> pending = new();

    /// <summary>True in a window: adverts and purchases wait for the player in an overlay.</summary>
    public bool Interactive { get; set; }

    /// <summary>Reports no network whatever the machine has.</summary>
    public bool Offline { get; set; }

    public SdkScript? Script { get; set; }

    /// <summary>The version-file address the start-up message hands over ("" keeps the built-in one).</summary>
    public string VersionFileAddress { get; set; } = "";

    /// <summary>The local user the login answer names.</summary>
    public string UserName { get; set; } = Environment.UserName;

    /// <summary>Event reports received, in order.</summary>
    public List<string> Events { get; } = new();

    /// <summary>Activity methods called, in order.</summary>
    public List<string> Calls { get; } = new();

    public object? CallActivity(string method, params object[] args)
    {
        Calls.Add(method);
        switch (method)
        {
            case "sdkInit":
                Send("InitGameStatic", StartupMessage());
                Answer(method, "OnInit", "1");
                return null;
            case "sdkLogin":
                Answer(method, "OnLogin", "1|" + UserName + "|" + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8)));
                return null;
            case "sdkEventReport":
                var name = args.Length > 0 ? Convert.ToString(args[0], CultureInfo.InvariantCulture) ?? "" : "";
                Events.Add(name);
                Log.Info("device event: " + name);
                return null;
            case "sdkPsy":
                Purchase(args.Length > 0 ? args[0] as string ?? "" : "");
                return null;
            case "sdkShowAd":
                Advert(args.Length > 1 && args[1] is int kind ? kind : 4);
                return null;
            case "sdkShowBanner":
                Banner(true);
                return null;
            case "sdkHideBanner":
                Banner(false);
                return null;
            case "getNetTime":
                Answer(method, "OnWebTimeBack", Application.Now.ToString(PlatCallback.TimeFormat, CultureInfo.InvariantCulture));
                return null;
            case "getSDAvailableSize":
                return FreeMegabytes();
            case "isSupportExit" or "isSupportAccountCenter" or "isSupportLogout":
                return false;
            default:
                throw new MissingMethodException("the device has no activity method " + method);
        }
    }

    public object? CallTools(string method) => method switch
    {
        "isSimulator" => false,
        "IsNotch" => false,
        "getNetworkState" => NetworkState(),
        "BeginShake" => Shake(),
        "getCodebytes" => SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName))[..16],
        _ => throw new MissingMethodException("the device tools have no method " + method),
    };

    /// <summary>2 (a local network) while a network interface is up, 0 without one or when offline.</summary>
    public int NetworkState() => !Offline && HasNetwork() ? 2 : 0;

    public static bool HasNetwork()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Any(static n => n.OperationalStatus == OperationalStatus.Up
                || (n.NetworkInterfaceType == NetworkInterfaceType.Loopback && n.OperationalStatus != OperationalStatus.Down));
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    /// <summary>Hands queued answers to the receiver; called once a frame.</summary>
    public void DeliverPending()
    {
        var receiver = PlatCallback.getIns();
        if (receiver == null) return;
        var count = pending.Count;
        for (var i = 0; i < count; i++)
        {
            var (method, text) = pending.Dequeue();
            if (!receiver.Deliver(method, text)) Log.Warning("the receiver has no entry point " + method);
        }
    }

    /// <summary>Queues the scripted or default answer of an activity call for the receiver.</summary>
    private void Answer(string call, string entry, string fallback)
    {
        var text = Script?.Next(call) ?? fallback;
        if (text == SdkScript.Silent) return;
        Send(entry, text);
    }

    private void Send(string entry, string text)
    {
        pending.Enqueue((entry, text));
        DesktopDeviceView.Ensure(this);
    }

    private string StartupMessage()
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartObject();
            w.WriteNumber("ChannelId", GameConst.ChannelId);
            w.WriteNumber("U8AppID", GameConst.U8AppID);
            w.WriteString("isUseLog", GameConst.isUseLog ? "1" : "0");
            w.WriteString("xmlPath", VersionFileAddress);
            w.WriteString("isUsePack", GameConst.isUsePack ? "true" : "false");
            w.WriteString("sdktype", "desktop");
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static object? Shake()
    {
        Log.Info("device: shake");
        return null;
    }

    private static int FreeMegabytes()
    {
        try
        {
            return (int)Math.Min(int.MaxValue, new DriveInfo(Application.PersistentDataPath).AvailableFreeSpace / (1024 * 1024));
        }
        catch (Exception e) when (e is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
