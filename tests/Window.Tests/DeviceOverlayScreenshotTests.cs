/*
 * Shows the simulated advert over an empty white world, lets a real window draw it and samples
 * three pixels, so a spot the overlay leaves uncovered reads white and fails.
 */
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Window.Tests;

[Collection(WindowCollection.Name)]
public sealed class DeviceOverlayScreenshotTests
{
    [WindowFact]
    public void The_simulated_advert_covers_the_whole_window_with_its_card_and_close_button()
    {
        var world = new World();
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>().BackgroundColor = new Color(1f, 1f, 1f);
        var view = DesktopDeviceView.Ensure(new DesktopDevice { Interactive = true });
        view.ShowAdvert(DesktopDevice.RewardedSeconds, _ => { });
        WindowShot.Run(world, shot =>
        {
            shot.AssertNear(20, 20, new Color(0.02f, 0.05f, 0.1f), "the advert's backdrop");
            shot.AssertNear(640, 500, new Color(0.2f, 0.55f, 0.85f), "the advert card");
            // Shot coordinates count y upwards, so (1084, 688) is a point near the top right of a
            // 1280x720 window.
            shot.AssertNear(1256 - 172, 720 - 24 - 8, new Color(0.95f, 0.35f, 0.3f), "the close button beside its caption", 0.15f);
        }, frames: 10);
    }
}
