/*
 * Checks how the game manager reacts to advert and payment answers from the SDK. Tests start an
 * advert or purchase on the manager, then feed answer texts through the receiver, as the SDK
 * would, and compare the callbacks run and the events reported on the device. Advert answers have
 * the form code|kind, where kind 4 goes to the rewarded advert, 1 to the banner, and 2 or 3 to the
 * interstitial clock. Payment answers are a single code.
 */
namespace FishShore.Game.Tests.Game;

public sealed class AdvertAndPaymentTests : IDisposable
{
    private readonly ManagerWorld world = new();
    /// <summary>
    /// Counts callbacks run. The test framework makes a new instance for each case, so both
    /// counters start at zero.
    /// </summary>
    private int granted;
    private int failed;

    public void Dispose() => world.Dispose();

    private GameManager Manager => world.Manager;

    private void Answer(string text) => world.Receiver.sdkShowAdCallBack(text);

    /// <summary>Rewarded-advert answers in order, with what the caller got and what was reported.</summary>
    public static TheoryData<string[], int, int, string[]> RewardedAnswers => new()
    {
        { ["6005|4"], 1, 0, ["OnShowAdSuc"] },
        { ["6005|4", "6005|4"], 1, 0, ["OnShowAdSuc", "OnShowAdSuc"] },
        { ["6002|4"], 0, 0, [] },
        { ["6001|4", "6005|4"], 1, 0, ["OnShowAdSuc"] },
        { ["6008|4"], 0, 1, ["OnShowAdFail"] },
        { ["6008|4", "6005|4"], 0, 1, ["OnShowAdFail", "OnShowAdSuc"] },
        { ["6005|4", "6008|4"], 1, 0, ["OnShowAdSuc", "OnShowAdFail"] },
        { ["6005"], 0, 0, [] },
        { ["6005|9"], 0, 0, [] },
    };

    [Theory]
    [MemberData(nameof(RewardedAnswers))]
    public void A_rewarded_advert_answer_runs_the_callers_action_once(string[] answers, int grants, int failures, string[] reports)
    {
        Manager.OpenAd(() => granted++, () => failed++);
        Assert.Equal("sdkShowAd", world.Device.Calls[^1]);
        // Clears what opening the advert may have reported, so that the comparison covers the
        // answers alone.
        world.Device.Events.Clear();
        foreach (var a in answers) Answer(a);
        Assert.Equal((grants, failures), (granted, failed));
        Assert.Equal(reports, world.Device.Events);
    }

    /// <summary>Banner answers: whether the refresh stays on, whether a banner was seen, and the refresh gap.</summary>
    [Theory]
    [InlineData(new[] { "6000|1" }, false, true, 10)]
    [InlineData(new[] { "6004|1" }, false, true, 10)]
    [InlineData(new[] { "6003|1" }, true, false, 60)]
    [InlineData(new[] { "204|1" }, true, false, 10)]
    [InlineData(new[] { "6003|1", "6000|1", "204|1" }, false, true, 60)]
    [InlineData(new[] { "6000|1", "7|1" }, true, true, 10)]
    public void Banner_answers_pace_the_refresh(string[] answers, bool refreshOn, bool seen, int gap)
    {
        Manager.bannergapTime = 10;
        Manager.isbannerOK = true;
        foreach (var a in answers) Answer(a);
        Assert.Equal((refreshOn, seen, gap), (Manager.isbannerOK, Manager.isbannerfirstOK, Manager.bannergapTime));
    }

    [Theory]
    [InlineData("6000|2")]
    [InlineData("6005|3")]
    public void An_interstitial_answer_restarts_the_interstitial_clock(string answer)
    {
        // Thirty frames at 1/60 second move the clock to about 0.5, away from the zero that AdTime
        // starts with, so an answer that failed to set it would be noticed.
        world.Host.StepFrames(30);
        Answer(answer);
        Assert.Equal(Engine.Time.RealtimeSinceStartup, FishConst.AdTime);
    }

    /// <summary>Payment answers after one purchase: grants, failures and reports.</summary>
    public static TheoryData<string[], int, int, string[]> PayAnswers => new()
    {
        { ["1"], 1, 0, ["OnPaySuc"] },
        { ["1", "1"], 1, 0, ["OnPaySuc"] },
        { ["0"], 0, 1, ["OnPayFail"] },
        { ["0", "1"], 0, 1, ["OnPayFail"] },
        { ["yes", "2", ""], 0, 0, [] },
        { [" 1"], 0, 0, [] },
    };

    [Theory]
    [MemberData(nameof(PayAnswers))]
    public void A_payment_answer_grants_once_and_only_for_a_purchase_in_flight(string[] answers, int grants, int failures, string[] reports)
    {
        PayRow();
        Manager.OpenPay(7, () => granted++, () => failed++);
        world.Device.Events.Clear();
        foreach (var a in answers) world.Receiver.OnPaySuc(a);
        Assert.Equal((grants, failures), (granted, failed));
        Assert.Equal(reports, world.Device.Events);
        // The first-payment mark is set by a grant and stays 0 after a failed or ignored answer.
        Assert.Equal(grants, Manager.isfirstpay);
    }

    [Fact]
    public void A_payment_answer_with_no_purchase_in_flight_grants_nothing()
    {
        world.Receiver.OnPaySuc("1");
        Assert.Equal(0, Manager.isfirstpay);
        Assert.Empty(world.Device.Events);
    }

    [Fact]
    public void Order_ids_do_not_repeat_within_a_session()
    {
        PayRow();
        var orders = new HashSet<string>();
        for (var i = 0; i < 5; i++)
        {
            // No frame is stepped and no answer comes between purchases, so an id built from the
            // game clock alone would repeat here.
            Manager.OpenPay(7, null);
            Assert.True(orders.Add(Manager.PendingOrder!), "repeated order id " + Manager.PendingOrder);
        }
    }

    [Fact]
    public void Without_the_SDK_adverts_and_purchases_succeed_inside_the_call()
    {
        // Build type 0 means no SDK, so both success callbacks run before the calls return. It
        // replaces the type 1 that ManagerWorld sets by default.
        GameConst.BuildType = 0;
        FishConst.AdTime = 5f;
        Manager.OpenAd(() => granted++);
        Manager.OpenPay(7, () => granted++);
        Assert.Equal(2, granted);
        // A simulated advert must leave the interstitial clock where it was.
        Assert.Equal(5f, FishConst.AdTime);
        Assert.DoesNotContain("sdkShowAd", world.Device.Calls);
    }

    private static void PayRow()
    {
        // OpenPay(7) needs a table row with that id and a logged-in user, so tests that buy call
        // this first.
        TableManager.Ins.tabData = new Table();
        TableManager.Ins.tabData.payinfoByid[7] = new payinfo { id = 7, payid = "gem_pack_small", dollar = 0.99f, yuan = 6 };
        LocalDataManager.Ins.sid = "sid";
        LocalDataManager.Ins.userName = "tester";
    }
}
