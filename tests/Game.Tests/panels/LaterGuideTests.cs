using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game.Tests.Map;
using FishShore.Game.Tests.Players;
using FishShore.Game.Tests.UI;

namespace FishShore.Game.Tests.Panels;

/// <summary>Where the tutorial points in the aquarium and on the world map, and how it leaves the aquarium.</summary>
public sealed class LaterGuideTests
{
    /// <summary>The finger's centre on screen, or null while it is hidden.</summary>
    private static Vector2? Finger(ViewFixture ui)
    {
        var finger = ctrl_main.Ins!.mview!.Image_GuideFingerParent!;
        return finger.ActiveInHierarchy ? ui.Driver.ScreenCenter(finger.Transform.Path) : null;
    }

    private static void AssertNear(Vector2 expected, Vector2? finger, float within, string what)
    {
        Assert.True(finger is { } at && Vector2.Distance(at, expected) < within, $"the finger is at {finger}, {what} at {expected}");
    }

    [Fact]
    public void The_aquarium_steps_played_by_taps_lead_from_the_feed_button_to_the_world_map_door()
    {
        using var f = new AquariumFixture(66);
        var player = PlayerWorld.BuildPlayer();
        player.Init();
        (f.Data.Money, f.Data.Feeds, f.Data.FirstFeed) = (100, 1, 0);
        f.Data.CurrentGuideId = 28;
        var hud = f.Hud.Hud;
        var finger = hud.mview!.Image_GuideFingerParent!;
        var driver = f.Hud.Ui.Driver;

        // The first fish greets; once it has spoken the finger sits on the feed button.
        f.Open();
        f.Until(() => finger.ActiveInHierarchy && finger.Transform.Parent == hud.mview.BT_Feed!.Transform);
        driver.Tap(f.Hud.At("BR_Layout/BT_Feed"));
        Assert.Equal(29, f.Data.CurrentGuideId);

        // The portion makes the first bubble; the finger goes over it, and collecting it moves on to decorating.
        var bonus = f.Aquarium.bonusRoot!;
        f.Until(() => bonus.ChildCount > 0 && finger.ActiveInHierarchy);
        AssertNear(driver.ScreenCenter(bonus.GetChild(0).Path) + Offset(0f, -5f), Finger(f.Hud.Ui), 40f, "below the bubble");
        f.Hud.Frames(30);
        while (bonus.ChildCount > 0)
        {
            f.TapOn((RectTransform)bonus.GetChild(bonus.ChildCount - 1));
            f.Hud.Frames(45);
        }
        Assert.Equal(30, f.Data.CurrentGuideId);
        Assert.Equal(1, f.Hud.Store.GetInt("guide30", 0));

        // The decoration button, then the shop's first row, then the decoration bought for 1.
        f.Hud.Frames(2);
        AssertNear(driver.ScreenCenter(hud.mview.BT_Decoration!.Transform.Path) + Offset(0f, -30f), Finger(f.Hud.Ui), 30f, "below the decoration button");
        driver.Tap(f.Hud.At("BL_Layout/BT_Decoration"));
        f.Hud.Frames(30);
        var shop = hud.GetSecretShopControl()!;
        var row = shop.Content!.GetChild(0);
        Assert.Same(row, finger.Transform.Parent);
        Assert.True(hud.needFollow);
        var money = f.Data.Money;
        f.TapOn((RectTransform)row.GameObject.GetComponent<ctrl_shop_main>()!.mview!.Button_buy!.Transform);
        Assert.Equal(money - 1, f.Data.Money);
        var root = f.Aquarium.decorationsRoot!;
        f.Until(() => root.ChildCount == 1 && root.GetChild(0).GameObject.GetComponent<Decoration>()!.Enabled);
        f.Hud.Frames(2);
        Assert.Equal(30, f.Data.CurrentGuideId);
        AssertNear(f.OnScreen(root.GetChild(0)), Finger(f.Hud.Ui), 60f, "the new decoration");

        // Dropping it after a drag puts the finger on the close button; closing leads on to the world-map door.
        driver.DragAt(f.OnScreen(root.GetChild(0)), new Vector2(150f, 60f));
        Assert.Equal(31, f.Data.CurrentGuideId);
        Assert.Same(hud.mview.BT_Secret_Close!.Transform, finger.Transform.Parent);
        f.Close();
        Assert.False(f.Aquarium.IsShow());
        Assert.Equal(32, f.Hud.Store.GetInt("CurrentGuideId", 1));
        Assert.True(player.showArrow);
        Assert.Same(f.Hud.Level.selectLevelArea!.Transform, player.arrowTargetTrans);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stage_dialog_step_points_at_the_dialog_while_an_advert_is_offered_and_at_enter_once_none_is(bool bought)
    {
        using var f = new MapFixture(guide: 35);
        f.Data.GetLevelData(2).Enabled = bought ? 1 : 0;
        var map = f.OpenMap();
        Assert.True(f.Until(() => f.Data.CurrentGuideId == 36, 120));
        f.Frames(2);
        var dialog = map.selectLevelDialog!;
        Assert.Equal(!bought, dialog.mview!.Button_ads!.GameObject.ActiveSelf);
        var enter = f.Ui.Driver.ScreenCenter(dialog.mview.Button_enter!.Transform.Path);
        var centre = ScreenOf(dialog.Transform.Position);
        // The finger stands 120 canvas units below the enter button, or 10 below the dialog's own point.
        var expected = bought ? Offset(enter, -5f, -120f) : Offset(centre, -5f, -10f);
        AssertNear(expected, Finger(f.Ui), 20f, bought ? "below the enter button" : "over the dialog");
    }

    [Fact]
    public void The_first_travel_step_dims_the_map_and_points_at_the_first_boats_tip()
    {
        using var f = new MapFixture(guide: 33);
        var map = f.OpenMap();
        var mask = GameConst.tCanvasRoot?.Find("uimask")?.GameObject;
        if (mask != null) Assert.True(mask.ActiveSelf);
        Assert.True(f.Until(() => Finger(f.Ui) != null, 200), "no finger after the walk");
        var tip = map.travellersDic[1].travellerTipItem!;
        Assert.True(tip.IsShow());
        AssertNear(Offset(ScreenOf(tip.Transform.Position), 10f, -60f), Finger(f.Ui), 20f, "below the boat's tip");
        Assert.Equal(33, f.Data.CurrentGuideId);
    }

    /// <summary>A screen point moved by an offset in HUD canvas units.</summary>
    private static Vector2 Offset(Vector2 at, float x, float y) => at + Offset(x, y);

    /// <summary>An offset in HUD canvas units, in screen pixels.</summary>
    private static Vector2 Offset(float x, float y) => new Vector2(x, y) * ctrl_main.Ins!.GetComponentInParent<Canvas>()!.RootCanvas.ScaleFactor;

    private static Vector2 ScreenOf(Vector3 world)
    {
        var p = GameConst.MCam!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
