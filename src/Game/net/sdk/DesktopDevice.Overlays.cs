using System.Globalization;
using System.Text.Json;

namespace FishShore.Game;

public sealed partial class DesktopDevice
{
    /// <summary>Seconds a rewarded advert must run before closing it earns the reward.</summary>
    public const float RewardedSeconds = 5f;

    private void Purchase(string payJson)
    {
        if (Scripted("sdkPsy", "OnPaySuc")) return;
        if (!Interactive)
        {
            Send("OnPaySuc", "1");
            return;
        }
        var (name, amount) = Goods(payJson);
        DesktopDeviceView.Ensure(this).ShowPurchase(name, amount, bought => Send("OnPaySuc", bought ? "1" : "0"));
    }

    private void Advert(int kind)
    {
        var code = kind.ToString(CultureInfo.InvariantCulture);
        if (Scripted("sdkShowAd", "sdkShowAdCallBack")) return;
        if (!Interactive)
        {
            Send("sdkShowAdCallBack", AdCodeDone + "|" + code);
            return;
        }
        Send("sdkShowAdCallBack", AdCodeShown + "|" + code);
        var rewarded = kind == 4;
        DesktopDeviceView.Ensure(this).ShowAdvert(rewarded ? RewardedSeconds : 0f, watched =>
            Send("sdkShowAdCallBack", (watched ? AdCodeDone : AdCodeClosedEarly) + "|" + code));
    }

    private void Banner(bool show)
    {
        if (!show)
        {
            DesktopDeviceView.Of()?.ShowBanner(false);
            return;
        }
        if (Interactive) DesktopDeviceView.Ensure(this).ShowBanner(true);
        Answer("sdkShowBanner", "sdkShowAdCallBack", BannerCodeShown + "|1");
    }

    /// <summary>Sends the script's next answer of the call when it has one; true when it did.</summary>
    private bool Scripted(string call, string entry)
    {
        var text = Script?.Next(call);
        if (text == null) return false;
        if (text != SdkScript.Silent) Send(entry, text);
        return true;
    }

    private static (string Name, string Amount) Goods(string payJson)
    {
        try
        {
            using var doc = JsonDocument.Parse(payJson);
            var root = doc.RootElement;
            return (Text(root, "goodsName"), Text(root, "amount"));
        }
        catch (JsonException)
        {
            return ("?", "?");
        }

        static string Text(JsonElement root, string key)
            => root.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : "";
    }
}
