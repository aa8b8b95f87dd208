/*
 * Starts the complete game from a seeded store and buys both boosts with taps, then checks the
 * gems and the effect in the level. The store is filled before the game loads; the test then waits
 * for HUD, level and player, and for both cool-downs to end. BuyOffered carries each purchase from
 * offer to payment, and Seconds supplies its waits in game time. The two purchases share one
 * balance, which goes from 6 gems to 3 and then to 0.
 */
using System.Globalization;
using FishShore.Engine.UI.Testing;
using FishShore.Game.Tests.Startup;

namespace FishShore.Game.Tests.Panels;

/// <summary>The boosts in a started game: offered once the first cool-down has run, bought with gems through taps.</summary>
public sealed class BoostPlaythroughTests : IDisposable
{
    private readonly StartWorld game = new(w =>
    {
        // Step 36 is past the tutorial steps of both boosts, so only the cool-downs can hold back
        // an offer.
        w.Store.SetInt("CurrentGuideId", 36);
        w.Store.SetInt("NeedMoney_0_0", 0);
        w.Store.SetInt("DailyRewardClaimed", 1);
        // The saved daily times equal the world's start time, so they fall on the day the game is
        // played.
        var today = StartWorld.Start.Ticks.ToString(CultureInfo.InvariantCulture);
        w.Store.SetString("DailyRewardTime", today);
        w.Store.SetString("DailyTaskTime", today);
    });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Runs frames until the condition holds or the time is up, and returns whether the condition
    /// holds at the end; without a condition, running out the time counts as success. The frame
    /// limit is only a backstop: 0.5 seconds allow 45 frames, more than 60 a second would need.
    /// </summary>
    private bool Seconds(double seconds, Func<bool>? until = null)
    {
        var end = game.World.Time.UnscaledTime + seconds;
        return game.Host.RunUntil(() => until?.Invoke() == true || game.World.Time.UnscaledTime >= end, (int)(seconds * 70) + 10) && until?.Invoke() != false;
    }

    /// <summary>Offers the boost, taps its HUD button once it shows and pays 3 gems in its popup.</summary>
    private void BuyOffered(Action offer, string button, string popup)
    {
        var hud = ctrl_main.Ins!;
        var driver = new UiDriver(game.Host);
        offer();
        Assert.True(Seconds(5.5, () => driver.IsVisible(hud.Transform.Path + "/" + button)), button + " was not offered");
        driver.Tap(hud.Transform.Path + "/" + button);
        // Gives the popup half a second to open before it is checked and tapped.
        Seconds(0.5);
        Assert.True(hud.Panel(popup)!.IsShow());
        driver.Tap(hud.Transform.Path + "/" + popup + "/bg/Button_buy");
    }

    [Fact]
    public void Twenty_seconds_in_both_boosts_are_offered_and_three_gems_each_start_them_in_the_level()
    {
        game.Load();
        // The HUD, level and player must all exist before anything below touches them. On a
        // timeout the last 20 messages are shown as the reason.
        Assert.True(game.Host.RunUntil(() => ctrl_main.Ins?.mview != null && LevelManager.Instance != null && Player.Ins != null, 1200), string.Join("\n", game.Messages.TakeLast(20)));
        var hud = ctrl_main.Ins!;
        var level = LevelManager.Instance!;
        LocalDataManager.Ins.Gem = 6;
        hud.ShowPlentyPeople();
        // The wait is longer than the 5.5 seconds BuyOffered allows for an offer, so a missing
        // button means a refusal and not a late one.
        Assert.False(Seconds(6, () => hud.mview!.BT_plenty_people!.ActiveInHierarchy), "offered before the first cool-down check");

        Assert.True(Seconds(20, () => hud.plenty_people_ctrl is { CD: false } && hud.double_money_ctrl is { CD: false }));
        // The count is read before the purchase, so that customers brought by the boost show as a
        // rise above it.
        var customers = level.Customers!.GetCustomerCount();
        BuyOffered(hud.ShowPlentyPeople, "Obj_plenty_people/BT_plenty_people", "Pops_plenty_people");
        Assert.True(Seconds(6, () => level.Customers.GetCustomerCount() > customers), "no extra customers came");
        Assert.Equal(3, LocalDataManager.Ins.Gem);
        Assert.True(hud.plenty_people_ctrl!.Eff_yanhua!.ActiveSelf);

        BuyOffered(hud.ShowDoubleMoney, "Obj_double_money/BT_double_money", "Pops_double_money");
        Assert.True(Seconds(4, () => level.Cashier!.doubleCount == 2), "the cashier does not pay double");
        Assert.Equal(0, LocalDataManager.Ins.Gem);
    }
}
