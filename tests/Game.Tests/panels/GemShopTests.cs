/*
 * Buys gem packs and claims the free gem in the shop over the HUD. The constructor sets the game's
 * static clock and GameManager, and Dispose puts back the statics the tests change. Packs are
 * bought either directly or through a scripted platform, where the gems wait for the answer passed
 * to OnPayCb. The free gem depends on one stored due time compared with the present, which the
 * tests set before they open the shop.
 */
using System.Globalization;
using FishShore.Engine;
using FishShore.Engine.UI.Testing;

namespace FishShore.Game.Tests.Panels;

/// <summary>The gem shop over the HUD: its packs bought through the platform, and the free gem with its count-down.</summary>
public sealed class GemShopTests : IDisposable
{
    private const string Content = "Pops_shopnew/ScrollView_shop/Viewport/Content/";
    private const string Claim = Content + "Obj_Limit4/Button_Limit4buy";

    private readonly HudFixture f = new();
    private readonly GameManager game;

    public GemShopTests()
    {
        game = new GameObject("GlobalObj").AddComponent<GameManager>();
        // Needed as the static instance and to receive the payment answers; its component is
        // switched off.
        game.Enabled = false;
        GameManager.Ins = game;
        GameConst.TimeDate = new DateTime(2026, 12, 26, 10, 0, 0, DateTimeKind.Utc);
        GameConst.TimeTick = GameConst.TimeDate.Ticks;
    }

    public void Dispose()
    {
        // Statics outlive the test, so each must go back to its start value or later tests would
        // inherit this clock, device and build type.
        GameManager.Ins = null;
        GameConst.BuildType = 0;
        GameConst.TimeTick = 0;
        GameConst.TimeDate = new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        DeviceBridge.Current = new DesktopDevice();
        PlatSDKInterface.Reset();
        f.Dispose();
    }

    private ctrl_shopnew_main Shop => f.Hud.shopnew_ctrl!;

    private void Open()
    {
        Shop.Show(true);
        f.Frames(30);
    }

    [Theory]
    [InlineData(12, 10, "$0.99")]
    [InlineData(15, 130, "$9.99")]
    [InlineData(17, 750, "$49.99")]
    public void A_pack_shows_its_gems_and_price_and_a_purchase_adds_its_gems_to_the_gems_and_the_charged_gems(int id, int gems, string price)
    {
        f.Data.Gem = 3;
        Open();
        var item = f.At(Content + "Obj_Limit3/Item" + id.ToString(CultureInfo.InvariantCulture));
        Assert.Equal(gems.ToString(CultureInfo.InvariantCulture), f.Ui.Driver.Text(item + "/Text_gem"));
        Assert.Equal(price, f.Ui.Driver.Text(item + "/Text_price"));

        // With the build type left at 0 the tap grants at once, without a platform answer.
        f.Ui.Driver.Tap(item + "/BT_Buy");

        Assert.Equal(3 + gems, f.Data.Gem);
        // Charged gems count only what was bought: from 3 held and a pack of 10, the balance is 13
        // and the charge 10.
        Assert.Equal(gems, f.Data.chargedGems);
        Assert.Equal(gems, f.Store.GetInt("ChargedGems"));
        Assert.Equal(f.Data.shopGemBonusTime.ToString(CultureInfo.InvariantCulture), f.Store.GetString("ShopGemBonusTime"));
    }

    [Fact]
    public void Reopening_the_shop_keeps_one_set_of_six_packs()
    {
        Open();
        Shop.Show(false);
        Open();
        // Showing the shop again must not append a second set of packs to the list.
        Assert.Equal(6, f.Hud.Transform.Find(Content + "Obj_Limit3")!.ChildCount);
    }

    /// <summary>The platform's answers to one purchase, as the SDK sends them: only the first answer counts.</summary>
    [Theory]
    [InlineData(35, "1")]
    [InlineData(35, "1", "1")]
    [InlineData(0, "0", "1")]
    [InlineData(0, "2")]
    public void A_purchase_through_the_platform_grants_on_its_first_success_answer_only(int granted, params string[] answers)
    {
        // This build type sends the purchase to the platform. The device is swapped and the
        // interface reset before the shop opens, so the purchase runs against the script.
        GameConst.BuildType = 1;
        DeviceBridge.Current = new DesktopDevice { Script = SdkScript.Parse("sdkPsy -\n") };
        PlatSDKInterface.Reset();
        Open();
        f.Ui.Driver.Tap(f.At(Content + "Obj_Limit3/Item13/BT_Buy"));
        // The tap only asks for payment; no gems may arrive before the answer.
        Assert.Equal(0, f.Data.Gem);

        // The first answer closes the purchase: "1" twice still grants 35 once, and a "1" after a
        // "0" grants nothing.
        foreach (var answer in answers) game.OnPayCb(answer);

        Assert.Equal(granted, f.Data.Gem);
        Assert.Equal(granted, f.Data.chargedGems);
    }

    /// <summary>
    /// 64678 seconds are 17 * 3600 + 57 * 60 + 58. Hours are not turned into days, so 360000 reads
    /// 100:00:00, and an overdue time shows zero instead of a negative value.
    /// </summary>
    [Theory]
    [InlineData(64678, "17:57:58", false)]
    [InlineData(360000, "100:00:00", false)]
    [InlineData(61, "0:01:01", false)]
    [InlineData(0, "0:00:00", true)]
    [InlineData(-500, "0:00:00", true)]
    public void The_free_gem_counts_down_in_hours_minutes_and_seconds_and_can_be_claimed_once_it_is_due(long left, string shown, bool ready)
    {
        f.Data.shopGemBonusTime = f.Data.GetNowTimestamp() + left;
        Open();
        Assert.Equal(shown, f.Ui.Driver.Text(f.At(Claim + "/Text_btlimit4buy")));
        Assert.Equal(ready ? "Buttons_0" : "Buttons_gray", f.Ui.Driver.SpriteName(f.At(Claim)));
        Assert.Equal(ready, Shop.mview!.Button_Limit4buy!.Interactable);
    }

    [Fact]
    public void A_claimed_free_gem_gives_one_gem_and_the_next_comes_18_hours_later()
    {
        f.Data.Gem = 2;
        // Due exactly now, which already counts as claimable.
        f.Data.shopGemBonusTime = f.Data.GetNowTimestamp();
        Open();

        f.Ui.Driver.Tap(f.At(Claim));

        Assert.Equal(3, f.Data.Gem);
        // The next gem is due 64800 seconds after the claim, so the label restarts at 18:00:00 and
        // the button refuses a further tap.
        Assert.Equal(f.Data.GetNowTimestamp() + 18 * 3600, f.Data.shopGemBonusTime);
        Assert.Equal("18:00:00", f.Ui.Driver.Text(f.At(Claim + "/Text_btlimit4buy")));
        Assert.Throws<UiDriverException>(() => f.Ui.Driver.Tap(f.At(Claim)));
        Assert.Equal(3, f.Data.Gem);
    }
}
