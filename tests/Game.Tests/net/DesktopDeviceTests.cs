/*
 * Drives adverts, purchases and banners through the simulated desktop device and checks which
 * callback the manager runs. A request opens an overlay, frames are stepped so that it appears, a
 * button is tapped, and more frames let the answer reach the granted and failed counters. With a
 * script set on the device, canned answers replace the overlay.
 */
using FishShore.Engine.UI.Testing;
using FishShore.Game.Tests.Game;

namespace FishShore.Game.Tests.Net;

public sealed class DesktopDeviceTests : IDisposable
{
    private const string Overlay = "desktopdevice/";
    private readonly ManagerWorld world = new();
    private readonly UiDriver ui;
    private int granted;
    private int failed;

    public DesktopDeviceTests()
    {
        world.Device.Interactive = true;
        ui = new UiDriver(world.Host);
        TableManager.Ins.tabData = new Table();
        // OpenPay(7) needs this row; its payid is the text expected on the purchase card.
        TableManager.Ins.tabData.payinfoByid[7] = new payinfo { id = 7, payid = "gem_pack_small", dollar = 0.99f, yuan = 6 };
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1.0, 0, 1)]
    [InlineData(6.0, 1, 0)]
    public void A_rewarded_advert_rewards_only_when_watched_to_the_end(double watched, int grants, int failures)
    {
        world.Manager.OpenAd(() => granted++, () => failed++);
        // The host is stepped at 60 frames per second of viewing: 1.0 gives 60 frames and a
        // failure on closing, 6.0 gives 360 and a grant.
        world.Host.StepFrames((int)(watched * 60));
        Assert.True(ui.IsVisible(Overlay + "Advert"));
        ui.Tap(Overlay + "Advert/Button_Close");
        world.Host.StepFrames(2);
        Assert.Equal((grants, failures), (granted, failed));
        Assert.False(DesktopDeviceView.Of()!.IsShowingAdvert);
    }

    [Theory]
    [InlineData("Buy", 1, 0)]
    [InlineData("Cancel", 0, 1)]
    public void A_purchase_waits_for_the_confirm_overlay(string button, int grants, int failures)
    {
        world.Manager.OpenPay(7, () => granted++, () => failed++);
        world.Host.StepFrames(2);
        Assert.Contains("gem_pack_small", ui.Text(Overlay + "Purchase/Card/Goods"));
        // Showing the card must not grant anything; only the tapped button decides.
        Assert.Equal(0, granted);
        ui.Tap(Overlay + "Purchase/Card/Button_" + button);
        world.Host.StepFrames(2);
        Assert.Equal((grants, failures), (granted, failed));
    }

    [Fact]
    public void A_banner_refresh_shows_the_strip_and_answers_shown()
    {
        world.Manager.isbannerOK = true;
        PlatSDKInterface.Instance.RepairOrder(new U8PayParams { productId = GameManager.BannerPlacement });
        world.Host.StepFrames(2);
        Assert.True(ui.IsVisible(Overlay + "Banner"));
        Assert.True(world.Manager.isbannerfirstOK);
        // The refresh uses up the ready flag set at the start of the test.
        Assert.False(world.Manager.isbannerOK);
    }

    [Fact]
    public void A_script_answers_in_place_of_the_overlay_and_silence_leaves_the_request_open()
    {
        // A script line is a request name and its answer; the line starting with # is skipped. The
        // advert answer here counts as one failure, and "-" means no answer, so the purchase runs
        // neither callback and its order stays pending.
        world.Device.Script = SdkScript.Parse("# canned\nsdkShowAd 6008|4\nsdkPsy -\n");
        world.Manager.OpenAd(() => granted++, () => failed++);
        world.Manager.OpenPay(7, () => granted++, () => failed++);
        world.Host.StepFrames(3);
        Assert.Equal((0, 1), (granted, failed));
        Assert.NotNull(world.Manager.PendingOrder);
        // The conditional yields null just when no advert is showing, so this checks that the
        // script kept the overlay closed.
        Assert.Null(DesktopDeviceView.Of()!.IsShowingAdvert ? "advert" : null);
    }

    [Theory]
    [InlineData("sdkShowAd")]
    [InlineData("sdkBuy 1")]
    public void A_script_line_without_an_answer_is_refused(string line)
        => Assert.Throws<FormatException>(() => SdkScript.Parse(line));

    [Fact]
    public void The_device_reports_no_network_when_offline()
    {
        world.Device.Offline = true;
        Assert.Equal(0, world.Device.NetworkState());
        Assert.Equal(0, world.Device.CallTools("getNetworkState"));
    }
}
