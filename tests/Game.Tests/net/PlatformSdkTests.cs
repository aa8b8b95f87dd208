/*
 * Checks PlatSDKInterface, its JSON encoding and the receiver that takes messages from the
 * platform side. Outgoing calls go through DeviceBridge.Current, where a RecordingBridge notes
 * them and can be told to fail. Incoming messages are passed to world.Receiver, and their effect
 * is read from GameConst. The world starts with build type 0, in which activity methods are not
 * called; tests that need them set GameConst.BuildType to 1 first. GameConst is static, so Dispose
 * restores the fields that the tests change.
 */
using System.Globalization;
using FishShore.Engine;
using FishShore.Game.Tests.Game;

namespace FishShore.Game.Tests.Net;

/// <summary>A bridge that records every call and fails the methods it is told to.</summary>
internal sealed class RecordingBridge : IDeviceBridge
{
    public List<(string Method, object[] Args)> Calls { get; } = new();

    public HashSet<string> Failing { get; } = new();

    /// <summary>
    /// The call is recorded before the failure is thrown, so a test can still check the arguments
    /// of a call that failed.
    /// </summary>
    public object? CallActivity(string method, params object[] args)
    {
        Calls.Add((method, args));
        if (Failing.Contains(method)) throw new MissingMethodException("no " + method);
        return method == "isSupportExit" ? true : null;
    }

    /// <summary>
    /// The "tools." prefix lets one list keep the order of both kinds of call. Names without a
    /// case, such as IsNotch and BeginShake, answer null.
    /// </summary>
    public object? CallTools(string method)
    {
        Calls.Add(("tools." + method, []));
        return method switch { "isSimulator" => false, "getNetworkState" => 1, "getCodebytes" => new byte[] { 1, 2 }, _ => null };
    }
}

public sealed class PlatformSdkTests : IDisposable
{
    private readonly ManagerWorld world = new(buildType: 0);
    private readonly RecordingBridge bridge = new();
    private readonly List<string> log = new();
    private readonly IDisposable capture;

    public PlatformSdkTests()
    {
        DeviceBridge.Current = bridge;
        // The interface is a singleton, so it is reset to keep one test's handlers and cached
        // answers out of the next.
        PlatSDKInterface.Reset();
        Action<LogLevel, string> sink = (_, m) => log.Add(m);
        capture = Log.Capture(sink);
    }

    /// <summary>
    /// A test that changes another GameConst field has to restore it here or by itself, as the app
    /// key test does.
    /// </summary>
    public void Dispose()
    {
        capture.Dispose();
        GameConst.isUseTD = false;
        GameConst.ChannelId = 60000;
        GameConst.U8AppID = 3;
        GameConst.isUseLog = true;
        GameConst.isUsePack = false;
        GameConst.xmlPath = "";
        GameConst.isInitSuc = false;
        world.Dispose();
    }

    private static PlatSDKInterface Sdk => PlatSDKInterface.Instance;

    [Fact]
    public void Without_the_SDK_login_answers_locally_first_and_calls_no_activity_method()
    {
        var answers = new List<string>();
        Sdk.OnLogin = a =>
        {
            answers.Add(a);
            // Checked inside the callback, this shows that the answer is raised before "SDK Login"
            // is logged; the same line must be there once Login has returned.
            Assert.DoesNotContain("SDK Login", log);
        };
        Sdk.Login();
        Sdk.ShowAd("x", 4, 1);
        Sdk.Pay(new U8PayParams());
        Sdk.SubmitEventReport("LevUp5");
        Assert.Equal([PlatSDKInterface.LocalLoginAnswer], answers);
        Assert.Contains("SDK Login", log);
        Assert.Empty(bridge.Calls);
        Assert.Equal(99999999, Sdk.GetAvailableSize());
        // The recording bridge would answer true to isSupportExit, so false shows that it was not
        // asked.
        Assert.False(Sdk.IsSupportExit());
    }

    [Theory]
    [InlineData(false, new object[] { "platcallback", "60000", "1.0.0.3" })]
    [InlineData(true, new object[] { "platcallback" })]
    public void Init_names_the_receiver_and_in_TD_builds_nothing_else(bool td, object[] args)
    {
        GameConst.BuildType = 1;
        GameConst.isUseTD = td;
        Sdk.Init();
        // Only the last call is checked, so Init may make other bridge calls before sdkInit.
        Assert.Equal("sdkInit", bridge.Calls[^1].Method);
        Assert.Equal(args, bridge.Calls[^1].Args);
        Assert.Equal("00000000", GameConst.DeviceID);
    }

    [Theory]
    [InlineData(false, new object[] { "d3705e9a1c6f08b7", 80 })]
    [InlineData(true, new object[] { 80 })]
    public void The_banner_call_passes_the_placement_and_position(bool td, object[] args)
    {
        GameConst.BuildType = 1;
        GameConst.isUseTD = td;
        // RepairOrder makes the banner call: productId goes first and 80 last, and with isUseTD
        // set only the 80 remains. Single also fails if more than one call is made.
        Sdk.RepairOrder(new U8PayParams { productId = "d3705e9a1c6f08b7" });
        Assert.Equal(args, bridge.Calls.Single().Args);
    }

    [Fact]
    public void A_failing_activity_method_is_logged_and_play_goes_on()
    {
        GameConst.BuildType = 1;
        bridge.Failing.Add("sdkEventReport");
        Sdk.SubmitEventReport("LevUp" + 5.ToString(CultureInfo.InvariantCulture));
        Assert.Equal(new object[] { "LevUp5", "" }, bridge.Calls.Single().Args);
        // The logged text is the method name, " SDKCall error: " and the exception's message.
        // Reaching this line shows that the exception did not get out of SubmitEventReport.
        Assert.Contains("sdkEventReport SDKCall error: no sdkEventReport", log);
    }

    [Fact]
    public void Device_tools_are_asked_in_any_build_and_the_code_bytes_once()
    {
        // The build type is still 0 here, yet the tools are asked; the null answer for IsNotch
        // counts as false.
        Assert.False(Sdk.IsNotch());
        Sdk.getCodebytes();
        // The second request must not reach the bridge, so getCodebytes stands only once in the
        // list below.
        Sdk.getCodebytes();
        Sdk.ShowTips("");
        Assert.Equal(["tools.IsNotch", "tools.getCodebytes", "tools.BeginShake"], bridge.Calls.Select(static c => c.Method));
        GameConst.BuildType = 1;
        Assert.Equal(1, Sdk.getNetState());
    }

    [Fact]
    public void The_pay_request_carries_its_sixteen_keys_in_order()
    {
        // Fields left unset are still written, numbers as 0 and strings as null. Several keys
        // differ from the field names: productId becomes goodsID, price becomes amount and orderID
        // becomes cpOrder.
        var json = SdkJson.encodePayParams(new U8PayParams
        {
            productId = "p", productName = "p", productDesc = "p", price = 0.99f.ToString("0.00", CultureInfo.InvariantCulture),
            serverId = "1", serverName = "Server1", roleId = "s", roleName = "n", roleLevel = 3, orderID = "123", extension = "p", notifyURL = "",
        });
        Assert.Equal("{\"goodsID\":\"p\",\"goodsName\":\"p\",\"productDesc\":\"p\",\"amount\":\"0.99\",\"buyNum\":0,\"coinNum\":0,\"serverId\":\"1\","
            + "\"serverName\":\"Server1\",\"roleID\":\"s\",\"roleName\":\"n\",\"roleLevel\":3,\"vip\":null,\"cpOrder\":\"123\",\"extension\":\"p\","
            + "\"account\":null,\"notifyURL\":\"\"}", json);
        // The two encoders differ on an empty roleCreateTime: encodeGameData leaves the key out,
        // while encodeGameDataDefault writes it as an empty string.
        Assert.DoesNotContain("roleCreateTime", SdkJson.encodeGameData(new U8ExtraGameData { roleCreateTime = "" }));
        Assert.Contains("\"roleCreateTime\":\"\"", SdkJson.encodeGameDataDefault(new U8ExtraGameData { roleCreateTime = "" }));
    }

    /// <summary>
    /// The order is the receiver's, not the message's. In the row with U8AppID 7 ahead of ChannelId
    /// "x", the app id stays 3 and xmlPath stays empty, so the bad channel stopped both. The string
    /// "true" turns isUsePack on, but the boolean true leaves it off. An array or text that is not
    /// JSON changes nothing.
    /// </summary>
    [Theory]
    [InlineData("{\"ChannelId\":60001,\"isUseLog\":\"1\"}", 60001, 3, true, "", false)]
    [InlineData("{\"isUsePack\":true,\"isUseLog\":1}", 60000, 3, true, "", false)]
    [InlineData("{\"isUsePack\":\"true\",\"isUseLog\":\"0\",\"xmlPath\":\"http://h/v.xml\"}", 60000, 3, false, "http://h/v.xml", true)]
    [InlineData("{\"U8AppID\":7,\"ChannelId\":\"x\",\"xmlPath\":\"http://h/v.xml\"}", 60000, 3, true, "", false)]
    [InlineData("{\"U8AppID\":null,\"ChannelId\":9}", 9, 3, true, "", false)]
    [InlineData("[1,2]", 60000, 3, true, "", false)]
    [InlineData("not json", 60000, 3, true, "", false)]
    public void The_start_up_message_applies_its_keys_in_order_until_a_bad_one(string json, int channel, int appId, bool useLog, string xml, bool usePack)
    {
        world.Receiver.InitGameStatic(json);
        Assert.Equal((channel, appId, useLog, xml, usePack), (GameConst.ChannelId, GameConst.U8AppID, GameConst.isUseLog, GameConst.xmlPath, GameConst.isUsePack));
    }

    [Fact]
    public void The_app_key_of_the_start_up_message_never_reaches_the_log()
    {
        world.Receiver.InitGameStatic("{\"U8AppKey\":\"k3y-s3cret\",\"ChannelId\":1}");
        // This message is cut off, so it takes the path for unreadable JSON, which must not log
        // the raw text either. The key from the first message stays set.
        world.Receiver.InitGameStatic("{\"U8AppKey\":\"k3y-s3cret\",");
        Assert.Equal("k3y-s3cret", GameConst.U8AppKey);
        Assert.DoesNotContain(log, static l => l.Contains("k3y-s3cret"));
        GameConst.U8AppKey = "";
    }

    /// <summary>
    /// 2024 is a leap year, so 29 February is accepted and 30 February is not. The text "0" stands
    /// for the local clock, Application.Now. A rejected text raises no callback and leaves TimeTick
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData("2024-02-29 23:59:59", true)]
    [InlineData("0", true)]
    [InlineData("2024-02-30 10:00:00", false)]
    [InlineData("29.02.2024 23:59:59", false)]
    public void The_time_answer_sets_the_server_clock_in_any_culture(string text, bool raised)
    {
        var culture = CultureInfo.CurrentCulture;
        // German dates are written like the last row, so that row would be accepted if the parser
        // followed the current culture. The old culture is restored in the finally block.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var seen = new List<string>();
            Sdk.OnGetTime = seen.Add;
            world.Receiver.OnWebTimeBack(text);
            Assert.Equal(raised ? [text] : [], seen);
            // The "0" case is compared to the exact tick, so it relies on Application.Now not
            // moving between the message and this line.
            var expected = text == "0" ? Application.Now.Ticks : text.StartsWith("2024-02-29", StringComparison.Ordinal) ? new DateTime(2024, 2, 29, 23, 59, 59).Ticks : 0;
            Assert.Equal(expected, GameConst.TimeTick);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_receiver_is_made_once_and_takes_the_scenes_object()
    {
        Assert.Same(PlatCallback.InitCallback(), PlatCallback.InitCallback());
        Assert.Single(world.World.Roots, static r => r.Name == PlatCallback.CbObjName);
        // Deliver tells whether the receiver knows the method, not whether the start succeeded:
        // "0" is delivered and still leaves isInitSuc false.
        Assert.True(world.Receiver.Deliver("OnInit", "0"));
        Assert.False(GameConst.isInitSuc);
        Assert.True(world.Receiver.Deliver("OnInit", "1"));
        Assert.True(GameConst.isInitSuc);
        Assert.False(world.Receiver.Deliver("OnSomethingElse", "1"));
    }
}
