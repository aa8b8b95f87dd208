/*
 * Follows a boat through its states: idle, travelling, waiting with a bonus, and idle again once
 * the reward is collected. The tests start a trip on the opened map or store one beforehand, move
 * the fixture's clock past the return time, and check the boat's place, the saved text and the
 * island's link to its boat. The small theories at the top cover the static helpers for time text,
 * reward text and icons.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Map;

/// <summary>Boat 1 sent from the world map to an island, its count-down, its return and the reward of the island's row.</summary>
public sealed class TravelTests : IDisposable
{
    private readonly MapFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Read afresh on each use, since some tests replace the entry in the list. The same boat has
    /// index 0 here and key 1 in the map's dictionary.
    /// </summary>
    private TravellerData Boat => f.Data.travellers[0];

    /// <summary>
    /// Hours keep growing past 24 and may take three digits, while a negative rest, as after a
    /// passed return time, shows as zero.
    /// </summary>
    [Theory]
    [InlineData(30 * 3600L, "30:00:00")]
    [InlineData(100 * 3600L + 59, "100:00:59")]
    [InlineData(3661L, "01:01:01")]
    [InlineData(0L, "00:00:00")]
    [InlineData(-5L, "00:00:00")]
    public void The_count_down_shows_hours_minutes_and_seconds_without_wrapping_at_a_day(long seconds, string text)
        => Assert.Equal(text, Traveller.TimeText(seconds));

    /// <summary>
    /// An entry counts only when both sides of the bar are numbers, so 2|x, a lone bar and a bare 9
    /// drop out while 3|7 between them stays. Spaces around entries and numbers are allowed.
    /// </summary>
    [Theory]
    [InlineData("2|8000,1|5", new[] { 2, 8000, 1, 5 })]
    [InlineData("2|20000, 1|8 ,4|3", new[] { 2, 20000, 1, 8, 4, 3 })]
    [InlineData("2|x,3|7,|,9", new[] { 3, 7 })]
    [InlineData("", new int[0])]
    public void Reward_texts_read_as_type_and_value_pairs_and_bad_entries_are_left_out(string bonus, int[] flat)
        => Assert.Equal(flat, Traveller.Rewards(bonus).SelectMany(r => new[] { r.Type, r.Value }));

    [Theory]
    [InlineData(7, "f07")]
    [InlineData(12, "f12")]
    public void A_secret_fish_reward_flies_its_two_digit_icon(int value, string sprite) => Assert.Equal(sprite, Traveller.FishIcon(value));

    [Fact]
    public void A_reward_of_an_unknown_type_grants_nothing()
    {
        // Taken before the call, so the comparison shows that a refused grant leaves both balances
        // alone.
        var (money, gems) = (f.Data.Money, f.Data.Gem);
        Assert.False(Traveller.Grant(5, 100));
        Assert.Equal((money, gems), (f.Data.Money, f.Data.Gem));
    }

    [Fact]
    public void A_boat_sent_to_island_3_sails_out_comes_back_after_4_hours_and_pays_row_3()
    {
        var map = f.OpenMap();
        f.Frames(2);
        var boat = map.travellersDic[1];
        var harbour = boat.Transform.Position;

        map.StartTravelling(3);
        Assert.Equal((TravellerState.TRAVELLING, 3), (Boat.state, Boat.island));
        Assert.Equal(f.Data.GetNowTimestamp() + 4 * 3600, Boat.backHomeTime);
        Assert.Contains("TRAVELLING", f.Store.GetString("Travellers", ""));
        // The island stores the boat's list index, 0, and goes back to -1 when free; the list of
        // boats still to sail holds the boat's key, 1.
        Assert.Equal(0, map.islandsDic[3].TravellerIndex);
        Assert.Equal([1], map.travellerToDrive);
        f.Frames(1);
        Assert.Equal("04:00:00", boat.travellerTime!.Value);
        Assert.True(boat.travellerTime.GameObject.ActiveSelf);
        // The trip is already saved and counting down, but the boat stays in the harbour until the
        // view has gone to the islands and back.
        Assert.Equal(harbour, boat.Transform.Position);

        map.ToIslandSight();
        Assert.True(f.Until(() => map.isInIslandFocas));
        map.ToNormalSight();
        Assert.True(f.Until(() => !map.isInIslandFocas));
        // The queue is emptied once the normal view is back, so the boat is not sent out a second
        // time.
        Assert.Empty(map.travellerToDrive);
        var end = boat.Transform.Parent!.Find("end")!.Position;
        Assert.True(f.Until(() => boat.Transform.Position == end), "the boat did not reach its trip's end");
        Assert.False(f.Data.firstTravell);
        Assert.True(f.Until(() => map.Transform.Find("Cash") != null), "the first trip threw no cash");

        // One second beyond the four hours, so the return time has surely passed at the next
        // frame.
        f.Clock = f.Clock.AddHours(4).AddSeconds(1);
        f.Frames(1);
        Assert.Equal(TravellerState.WITH_BONUS, Boat.state);
        Assert.Contains("WITH_BONUS", f.Store.GetString("Travellers", ""));
        Assert.Equal("00:00:00", boat.travellerTime.Value);
        // The frame that ends the trip still shows the zero time; the label is hidden one frame
        // later.
        f.Frames(1);
        Assert.False(boat.travellerTime.GameObject.ActiveSelf);
        Assert.True(f.Until(() => boat.travellerBonus is { ActiveSelf: true }), "the chest did not come in");
        Assert.True(Vector3.Distance(harbour, boat.Transform.Position) <= 1f);

        var (money, gems) = (f.Data.Money, f.Data.Gem);
        boat.ShowBonusDialog(true);
        // Saved at once, before any icon lands.
        Assert.Equal(money + 8000, f.Store.GetInt("Money", 0));
        Assert.Equal(gems + 5, f.Data.Gem);
        Assert.Equal(TravellerState.IDLE, Boat.state);
        // The data keeps the last island after the reward is paid, while the island itself drops
        // its link to the boat.
        Assert.Equal(3, Boat.island);
        Assert.Equal(-1, map.islandsDic[3].TravellerIndex);
        Assert.False(boat.travellerBonus!.ActiveSelf);
    }

    [Fact]
    public void Long_frames_never_carry_the_boat_past_its_trips_end()
    {
        var map = f.OpenMap();
        var boat = map.travellersDic[1];
        var harbour = boat.Transform.Position;
        var end = boat.Transform.Parent!.Find("end")!.Position;
        var far = Vector3.Distance(harbour, end);
        map.StartTravelling(1);
        boat.Depart(false);
        // Steps of two seconds would overshoot if movement were not cut off at the end point. The
        // loop stops on exact equality, and the cap of 200 keeps a boat that never arrives from
        // hanging the test.
        for (var i = 0; i < 200 && boat.Transform.Position != end; i++)
        {
            f.Ui.World.Step(2.0);
            Assert.True(Vector3.Distance(harbour, boat.Transform.Position) <= far + 0.01f);
        }
        Assert.Equal(end, boat.Transform.Position);
    }

    [Fact]
    public void Opening_the_map_during_a_trip_puts_the_boat_at_its_end_and_a_passed_trip_sails_back_at_once()
    {
        // The return time is one second in the past, so the map opens with the trip still marked
        // as running, and the first frame must turn it into a bonus.
        f.Data.travellers[0] = new TravellerData(1, TravellerState.TRAVELLING, 2, f.Data.GetNowTimestamp() - 1);
        f.Data.SaveTravellers();
        var map = f.OpenMap();
        var boat = map.travellersDic[1];
        Assert.Equal(0, map.islandsDic[2].TravellerIndex);
        // Checked before any frame runs: opening the map alone must place the boat at its end.
        Assert.Equal(boat.Transform.Parent!.Find("end")!.Position, boat.Transform.Position);

        f.Frames(1);
        Assert.Equal(TravellerState.WITH_BONUS, Boat.state);
        Assert.True(f.Until(() => boat.travellerBonus is { ActiveSelf: true }), "the chest did not come in");
    }

    [Fact]
    public void A_tap_on_the_far_top_edge_of_the_chest_collects_it()
    {
        f.Data.travellers[0] = new TravellerData(1, TravellerState.TRAVELLING, 3, f.Data.GetNowTimestamp() - 1);
        f.Data.SaveTravellers();
        var map = f.OpenMap();
        var boat = map.travellersDic[1];
        Assert.True(f.Until(() => boat.travellerBonus is { ActiveSelf: true }), "the chest did not come in");
        f.Frames(40);
        var chest = boat.travellerBonus!;
        Assert.IsType<MeshCollider>(chest.GetComponent<Collider>());

        // Just inside the top of the chest's body, on the side away from the camera.
        var body = chest.Transform.Find("box")!;
        // A mirrored object has a negative scale, so the absolute value is taken before it is used
        // as a size.
        var half = Vector3.Abs(body.LossyScale) * 0.5f;
        var away = GameConst.MCam!.Transform.Forward with { Y = 0f };
        // Goes up 95% of the body's half height, then 85% of the smaller half width away from the
        // camera. The view direction is flattened first, so the second move does not change the
        // height.
        var edge = body.Position + new Vector3(0f, half.Y * 0.95f, 0f) + Vector3.Normalize(away) * MathF.Min(half.X, half.Z) * 0.85f;
        var (money, gems) = (f.Data.Money, f.Data.Gem);
        f.Play("0.1 tap " + MapFixture.Screen(edge));

        Assert.Equal(TravellerState.IDLE, Boat.state);
        Assert.Equal((money + 8000, gems + 5), (f.Data.Money, f.Data.Gem));
    }

    [Fact]
    public void Tapping_the_first_trips_cash_on_the_map_pays_it_under_a_text_drawn_at_a_ninth()
    {
        var map = f.OpenMap();
        f.Frames(2);
        map.ThrowFirstTravellingCash();
        // The wait is for the rotation component and not just for the object, because the cash is
        // on the map before it has landed.
        Assert.True(f.Until(() => map.Transform.Find("Cash")?.GameObject.GetComponent<CashRotationComponent>() != null), "no cash landed");
        var cash = map.Transform.Find("Cash")!;
        var money = f.Data.Money;
        f.Play("0.1 tap " + MapFixture.Screen(cash.Position));
        Assert.Equal(money + LevelSelectManager.FirstTripCash, f.Data.Money);
        var tip = GameConst.tworldcanvas!.Find("tip")!;
        Assert.Equal("+" + LevelSelectManager.FirstTripCash, tip.GameObject.GetComponent<Engine.UI.Text>()!.Value);
        // Compared to three decimals, since a ninth has no exact float value.
        Assert.Equal(1f / 9f, tip.LocalScale.X, 3);
    }
}
