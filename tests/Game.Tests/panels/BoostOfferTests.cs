/*
 * Drives the two boost offers of a HUD and checks what is then on screen. Each test sets the
 * tutorial step and cool-down flags, asks the HUD for an offer or clicks the boost, steps frames
 * and reads the button, bar and mask objects. All of them share one HudFixture, made anew for each
 * test and disposed after it. Waits are written as 60 frames for each second, so the expected fill
 * ranges depend on that frame rate.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game.Tests.Panels;

/// <summary>The HUD's boost offers: when one may show, its 15 s bar, the 60 s indicator and the offer in the water.</summary>
public sealed class BoostOfferTests : IDisposable
{
    private readonly HudFixture f = new();

    public BoostOfferTests() => f.Data.dailyRewardClaimed = 1;

    public void Dispose() => f.Dispose();

    private Image Bar(GameObject button) => button.Transform.Find("ProgressBar/ImageProgress")!.GetComponent<Image>()!;

    [Theory]
    [InlineData(true, 35, false)]
    [InlineData(true, 36, true)]
    [InlineData(false, 10, false)]
    [InlineData(false, 11, true)]
    public void A_boost_is_offered_only_past_its_tutorial_step_and_only_then_starts_its_cool_down(bool doubleMoney, int step, bool offered)
    {
        f.Data.CurrentGuideId = step;
        // Both cool-downs are cleared, so only the tutorial step decides whether the offer
        // appears.
        f.Hud.double_money_ctrl!.CD = f.Hud.plenty_people_ctrl!.CD = false;

        if (doubleMoney) f.Hud.ShowDoubleMoney();
        else f.Hud.ShowPlentyPeople();
        // The button need not appear in the frame of the request, so the test waits five seconds
        // and a few frames before it looks.
        f.Frames(60 * 5 + 5);

        var button = doubleMoney ? f.Hud.mview!.BT_double_money! : f.Hud.mview!.BT_plenty_people!;
        Assert.Equal(offered, button.ActiveInHierarchy);
        Assert.Equal(offered, doubleMoney ? f.Hud.double_money_ctrl.CD : f.Hud.plenty_people_ctrl.CD);
        // An offer stamps its time. Six seconds back covers the wait of just over five, while a
        // refused offer must leave an older stamp.
        Assert.Equal(offered, doubleMoney ? f.Hud.lastDoubleMoneyTime > Time.RealtimeSinceStartup - 6f : f.Hud.lastPlentyPeopleTime > Time.RealtimeSinceStartup - 6f);
    }

    [Fact]
    public void The_offer_bar_drains_over_15_seconds_then_the_button_goes_with_its_bar_full_again()
    {
        f.Data.CurrentGuideId = 36;
        f.Hud.double_money_ctrl!.CD = false;
        f.Hud.ShowDoubleMoney();
        var button = f.Hud.mview!.BT_double_money!;
        Assert.True(f.Ui.Host.RunUntil(() => button.ActiveInHierarchy, 60 * 6));
        var bar = Bar(button);

        f.Frames(60 * 10);
        // After 10 of 15 seconds a third is left, 1 - 10/15 = 0.33; the range absorbs the frames
        // spent around the appearance.
        Assert.InRange(bar.FillAmount, 0.30f, 0.36f);
        f.Ui.Host.RunUntil(() => !button.ActiveSelf, 60 * 6);
        Assert.False(button.ActiveSelf);
        Assert.Equal(1f, bar.FillAmount);
        // Only the button is switched off; its holder stays active.
        Assert.True(f.Hud.mview.Obj_double_money!.ActiveSelf);
    }

    [Fact]
    public void A_granted_boost_shows_its_mask_for_60_seconds_then_puts_the_button_back_under_its_hidden_holder()
    {
        var holder = f.Hud.mview!.Obj_plenty_people!;
        var button = f.Hud.mview.BT_plenty_people!;
        // The mask is found as the holder's first child, so a change in the child order of the
        // prefab breaks this lookup.
        var mask = holder.Transform.GetChild(0).GameObject;
        holder.SetActive(true);

        f.Hud.PlentyPeopleBTClicked();
        f.Frames(60 * 30);
        Assert.True(mask.ActiveInHierarchy);
        Assert.False(button.ActiveSelf);
        // Half of the 60 seconds has run, so the fill is near 0.5.
        Assert.InRange(mask.GetComponent<Image>()!.FillAmount, 0.45f, 0.55f);

        // Together with the first 30 seconds this makes 61, one past the end of the boost.
        f.Frames(60 * 31);
        Assert.False(holder.ActiveSelf);
        Assert.False(mask.ActiveSelf);
        Assert.True(button.ActiveSelf);
        Assert.Equal(1f, mask.GetComponent<Image>()!.FillAmount);
    }

    [Fact]
    public void In_the_water_a_shown_offer_button_hides_at_once_and_its_bar_still_runs_to_the_end()
    {
        var template = SourceManager.Ins!.Down<GameObject>("prefabs/allpeople")!.Transform.Find("player")!.GameObject;
        var player = EngineObject.Instantiate(template).AddComponent<Player>();
        player.Init();
        f.Data.CurrentGuideId = 36;
        f.Hud.double_money_ctrl!.CD = false;
        f.Hud.ShowDoubleMoney();
        var button = f.Hud.mview!.BT_double_money!;
        Assert.True(f.Ui.Host.RunUntil(() => button.ActiveInHierarchy, 60 * 6));

        player.iswater = true;
        f.Frames(1);
        Assert.False(button.ActiveSelf);
        // Sixteen seconds outlast the 15 second bar. A bar that stopped when its button was hidden
        // would stay below 1, so a full one shows that the run ended and was reset.
        f.Frames(60 * 16);
        Assert.Equal(1f, Bar(button).FillAmount);
    }
}
