/*
 * Follows a boat from the island dialog through its trip to the collection of its reward. Time is
 * moved by setting the fixture's clock, after which frames are run so that the map and the dialog
 * notice. A boat passes from IDLE to TRAVELLING to WITH_BONUS and back to IDLE, and the tests
 * check that a reward is paid only on that last step. The constructor sets up a disabled
 * GameManager for the advert button, and Dispose restores the static values.
 */
using FishShore.Engine;
using FishShore.Game.Tests.Map;

namespace FishShore.Game.Tests.Panels;

/// <summary>The island dialogs and boat panels of the world map, used through taps on the map and on the dialog.</summary>
public sealed class TravelPanelTests : IDisposable
{
    private readonly MapFixture f = new();
    private readonly GameManager game;
    /// <summary>
    /// Kept before a test changes it, since BuildType is static and affects how adverts are
    /// answered.
    /// </summary>
    private readonly int buildType = GameConst.BuildType;

    public TravelPanelTests()
    {
        game = new GameObject("GlobalObj").AddComponent<GameManager>();
        game.Enabled = false;
        GameManager.Ins = game;
    }

    public void Dispose()
    {
        GameConst.BuildType = buildType;
        GameManager.Ins = null;
        f.Dispose();
    }

    /// <summary>
    /// The first saved record, which the map knows under key 1. It is read afresh each time because
    /// records are replaced during a trip.
    /// </summary>
    private TravellerData Boat => f.Data.travellers[0];

    private long Now => f.Data.GetNowTimestamp();

    /// <summary>
    /// Only whole hours count: 10799 seconds are 2:59:59 and cost 2 gems, while 2400 seconds hold
    /// no whole hour and cost the minimum of 1. Hours are not folded into days, so 97200 seconds
    /// read 27:00:00.
    /// </summary>
    [Theory]
    [InlineData(10799L, "2:59:59", 2)]
    [InlineData(2400L, "0:40:00", 1)]
    [InlineData(0L, "0:00:00", 1)]
    [InlineData(3600L, "1:00:00", 1)]
    [InlineData(97200L, "27:00:00", 27)]
    public void Time_left_reads_as_hours_minutes_seconds_and_costs_a_gem_per_whole_hour_at_least_one(long seconds, string text, int gems)
    {
        Assert.Equal(text, ctrl_travel_main.CountDown(seconds));
        Assert.Equal(gems, ctrl_travel_main.GemPrice(seconds));
    }

    [Fact]
    public void A_trip_started_shortened_and_bought_home_pays_the_islands_row_once()
    {
        var map = f.OpenMap();
        var island = map.islandsDic[3];
        ToIslands(map);
        Tap(island.Transform);
        var dialog = island.dialog!;
        Assert.True(dialog.IsShow());
        Assert.Equal("4H", Text(dialog, "bg_mid/Text_time"));
        Assert.True(dialog.mview!.Button_start!.GameObject.ActiveSelf);
        Assert.False(dialog.mview.Button_gem!.GameObject.ActiveSelf);
        Assert.Equal(3, dialog.bonusBg!.ChildCount);

        TapUi(dialog, "Button_start");
        Assert.Equal((TravellerState.TRAVELLING, 3, Now + 4 * 3600L), (Boat.state, Boat.island, Boat.backHomeTime));
        Assert.Equal("4:00:00", Text(dialog, "bg_mid/Text_time"));
        Assert.False(dialog.mview.Button_start.GameObject.ActiveSelf);

        f.Clock = f.Clock.AddSeconds(3601);
        // A little over a second of frames at 60 a second, so the dialog has time to redraw. Of
        // 14400 seconds 3601 have passed, leaving 10799.
        f.Frames(70);
        Assert.Equal("2:59:59", Text(dialog, "bg_mid/Text_time"));
        Assert.Equal("2", Text(dialog, "Button_gem/Text"));

        TapUi(dialog, "Button_ads");
        // One advert takes an hour off: 10799 − 3600 = 7199 seconds.
        Assert.Equal(Now + 7199, Boat.backHomeTime);
        Assert.Equal("1:59:59", Text(dialog, "bg_mid/Text_time"));

        // 7199 seconds contain one whole hour, so a single gem is just enough.
        f.Data.Gem = 1;
        var money = f.Data.Money;
        TapUi(dialog, "Button_gem");
        Assert.Equal(0, f.Data.Gem);
        Assert.Equal(Now, Boat.backHomeTime);
        // The return time now equals the present, so the clock is moved one second past it before
        // waiting for the boat to change state.
        f.Clock = f.Clock.AddSeconds(1);
        Assert.True(f.Until(() => Boat.state == TravellerState.WITH_BONUS, 60));

        var boat = map.travellersDic[1];
        Assert.True(f.Until(() => boat.travellerBonus is { ActiveSelf: true }, 600), "the chest never came");
        map.TravellerGetBunus(1);
        Assert.Equal(TravellerState.IDLE, Boat.state);
        Assert.Equal(money + 8000, f.Data.Money);
        Assert.Equal(5, f.Data.Gem);

        // Both ways of collecting are tried again on the emptied boat, the panel even with a
        // doubled reward, and neither may pay.
        boat.BonusDialog!.GetBonus(2);
        map.TravellerGetBunus(1);
        Assert.Equal(money + 8000, f.Data.Money);
        Assert.Equal(5, f.Data.Gem);
    }

    [Fact]
    public void A_kill_while_a_boat_is_emptied_keeps_its_reward_and_its_state_together()
    {
        var map = f.OpenMap();
        map.StartTravelling(3);
        // Replaces the record with one that is due now, which ends the trip without advert or gems
        // that would blur the balances.
        f.Data.travellers[0] = Boat with { backHomeTime = Now };
        f.Clock = f.Clock.AddSeconds(1);
        Assert.True(f.Until(() => Boat.state == TravellerState.WITH_BONUS, 60));
        // Starts after the boat has arrived, so only the collection is covered: money, gems and
        // the boat's state must change together.
        using var images = new KillImages(f.Store);
        map.TravellerGetBunus(1);
        Assert.Equal(TravellerState.IDLE, Boat.state);
        images.AssertAllOrNothing(s => (s.GetInt("Money"), s.GetInt("Gem"), s.GetString("Travellers")));
    }

    [Fact]
    public void An_advert_that_pays_after_the_boat_came_home_and_was_emptied_does_not_send_it_off_again()
    {
        // With this value the press does not pay at once but leaves its callback in Ad_SucCb,
        // which the test keeps and calls late.
        GameConst.BuildType = 1;
        var map = f.OpenMap();
        map.StartTravelling(2);
        var dialog = map.islandsDic[2].dialog!;
        dialog.Show(true);
        f.Frames(30);
        TapUi(dialog, "Button_ads");
        var pending = game.Ad_SucCb!;

        f.Clock = f.Clock.AddHours(3);
        f.Frames(5);
        map.TravellerGetBunus(1);
        var paid = (f.Data.Money, f.Data.Gem);
        Assert.Equal(TravellerState.IDLE, Boat.state);

        // The callback now meets an idle boat. Shortening a trip that no longer exists must leave
        // it idle, so the later collection has nothing to pay.
        pending();
        Assert.Equal(TravellerState.IDLE, Boat.state);
        f.Frames(5);
        map.TravellerGetBunus(1);
        Assert.Equal(paid, (f.Data.Money, f.Data.Gem));
    }

    [Fact]
    public void Bringing_a_boat_home_costs_the_gems_of_the_time_left_whatever_its_button_reads()
    {
        var map = f.OpenMap();
        map.StartTravelling(3);
        var dialog = map.islandsDic[3].dialog!;
        dialog.Show(true);
        f.Frames(30);
        Assert.Equal("4", Text(dialog, "Button_gem/Text"));
        // The label is falsified to 0 after opening. The charge must be worked out from the four
        // hours left, taking 10 gems down to 6.
        dialog.mview!.Text_button_gem!.Value = "0";
        f.Data.Gem = 10;

        TapUi(dialog, "Button_gem");
        Assert.Equal(6, f.Data.Gem);
        Assert.Equal(Now, Boat.backHomeTime);
    }

    [Fact]
    public void A_boats_reward_panel_lists_and_doubles_the_row_of_the_island_it_visited()
    {
        var map = f.OpenMap();
        map.StartTravelling(3);
        f.Clock = f.Clock.AddHours(5);
        f.Frames(5);
        var panel = map.travellersDic[1].BonusDialog!;
        Assert.False(panel.IsShow());
        // The reward rows are already filled in while the panel is still hidden.
        Assert.Equal(3, panel.bgTop!.ChildCount);
        var (money, gems) = (f.Data.Money, f.Data.Gem);

        // The argument multiplies the row of island 3: 2 × 8000 money and 2 × 5 gems.
        panel.GetBonus(2);
        Assert.Equal(money + 2 * 8000, f.Data.Money);
        Assert.Equal(gems + 2 * 5, f.Data.Gem);
        Assert.Equal(TravellerState.IDLE, Boat.state);
    }

    [Fact]
    public void The_first_trips_hint_shows_in_the_island_view_and_goes_with_the_normal_view()
    {
        var map = f.OpenMap();
        var hint = ctrl_main.Ins!.destination_ctrl!;
        // The guide has to stand at 33 before the view changes, because entering the island view
        // is what moves it to 34 and brings up the hint.
        GuideManager.Ins.ShowGuide(33);
        ToIslands(map);
        Assert.Equal(34, f.Data.CurrentGuideId);
        Assert.True(hint.IsShow());
        Assert.Equal(TableManager.Ins.GetLang(140), hint.mview!.Text_title!.Value);

        map.ToNormalSight();
        Assert.False(hint.IsShow());
    }

    private void ToIslands(LevelSelectManager map)
    {
        map.ToIslandSight();
        // Taps are aimed at screen positions, so the view must have arrived at the islands before
        // one is tapped.
        Assert.True(f.Until(() => map.isInIslandFocas, 300));
    }

    private static string Text(ctrl_travel_main dialog, string path) => dialog.Transform.Find(path)!.GetComponent<FishShore.Engine.UI.Text>()!.Value;

    private void Tap(Transform world) => f.Play("0.1 tap " + MapFixture.Screen(world.Position));

    private void TapUi(ctrl_travel_main dialog, string path)
    {
        var at = f.Ui.Driver.ScreenCenter(dialog.Transform.Path + "/" + path);
        f.Play(FormattableString.Invariant($"0.1 tap {at.X:0} {at.Y:0}"));
    }
}
