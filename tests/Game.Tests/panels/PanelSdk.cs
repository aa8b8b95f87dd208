using FishShore.Engine;

namespace FishShore.Game.Tests.Panels;

/// <summary>
/// A game manager for panel tests: build type 0 (purchases and adverts succeed inside the call), or the
/// simulated SDK, whose answers the test hands to the receiver itself. Shared state is put back on dispose.
/// </summary>
public sealed class PanelSdk : IDisposable
{
    public PanelSdk(bool sdk)
    {
        Manager = new GameObject("GlobalObj").AddComponent<GameManager>();
        Manager.Enabled = false;
        GameManager.Ins = Manager;
        if (!sdk) return;
        GameConst.BuildType = 1;
        Device = new DesktopDevice { Script = SdkScript.Parse(string.Concat(Enumerable.Repeat("sdkPsy -\nsdkShowAd -\n", 20))) };
        DeviceBridge.Current = Device;
        PlatSDKInterface.Reset();
        Receiver = PlatCallback.InitCallback();
        var platform = PlatSDKInterface.Instance;
        platform.OnShowAd = Manager.OnShowAd;
        platform.OnPay = Manager.OnPayCb;
    }

    public GameManager Manager { get; }

    public DesktopDevice? Device { get; }

    public PlatCallback? Receiver { get; }

    /// <summary>The purchase overlay's answer: "1" bought, "0" cancelled.</summary>
    public void Pay(string answer) => Receiver!.OnPaySuc(answer);

    /// <summary>The rewarded advert's answer: watched to the end.</summary>
    public void AdvertWatched() => Receiver!.sdkShowAdCallBack("6005|4");

    public void Dispose()
    {
        GameManager.Ins = null;
        GameConst.BuildType = 0;
        PlatSDKInterface.Reset();
        DeviceBridge.Current = new DesktopDevice();
    }
}
