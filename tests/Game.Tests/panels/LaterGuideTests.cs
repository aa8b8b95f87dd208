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
    public void The_decoration_step_points_at_the_button_then_the_shops_first_row_then_the_decoration_made()
    {
        using var f = new AquariumFixture(66);
        f.Data.Money = 100;
        f.Data.CurrentGuideId = 30;
        f.Open();
        var hud = f.Hud.Hud;
        AssertNear(f.Hud.Ui.Driver.ScreenCenter(hud.mview!.BT_Decoration!.Transform.Path), Finger(f.Hud.Ui), 60f, "the decoration button");

        f.Hud.Ui.Driver.Tap(f.Hud.At("BL_Layout/BT_Decoration"));
        f.Hud.Frames(30);
        var shop = hud.GetSecretShopControl()!;
        Assert.Equal(2, shop.page);
        var row = shop.Content!.GetChild(0);
        Assert.Same(row, hud.mview.Image_GuideFingerParent!.Transform.Parent);
        Assert.True(hud.needFollow);

        f.TapOn((RectTransform)row.GameObject.GetComponent<ctrl_shop_main>()!.mview!.Button_buy!.Transform);
        var root = f.Aquarium.decorationsRoot!;
        f.Until(() => root.ChildCount == 1 && root.GetChild(0).GameObject.GetComponent<Decoration>()!.Enabled);
        f.Hud.Frames(2);
        Assert.Equal(30, f.Data.CurrentGuideId);
        AssertNear(f.OnScreen(root.GetChild(0)), Finger(f.Hud.Ui), 60f, "the new decoration");
    }

    [Fact]
    public void Closing_the_aquarium_at_its_last_step_points_the_arrow_at_the_world_map_door()
    {
        using var f = new AquariumFixture(66);
        var player = PlayerWorld.BuildPlayer();
        player.Init();
        f.Data.CurrentGuideId = 31;
        f.Open();
        GuideManager.Ins.ShowGuide(31);
        var close = f.Hud.Hud.mview!.BT_Secret_Close!;
        Assert.Same(close.Transform, f.Hud.Hud.mview.Image_GuideFingerParent!.Transform.Parent);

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
    private static Vector2 Offset(Vector2 at, float x, float y)
        => at + new Vector2(x, y) * ctrl_main.Ins!.GetComponentInParent<Canvas>()!.RootCanvas.ScaleFactor;

    private static Vector2 ScreenOf(Vector3 world)
    {
        var p = GameConst.MCam!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
