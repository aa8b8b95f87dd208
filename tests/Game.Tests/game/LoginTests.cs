/*
 * Checks what the manager does with login and logout answers from the SDK. A login answer has
 * three fields parted by bars: a code, the user name and the session id. The tests call the
 * manager's callback directly or go through the receiver, then look at the stored preferences, the
 * user data and the reported events.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Game;

public sealed class LoginTests : IDisposable
{
    private readonly ManagerWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Counts full 24-hour periods: a first login 25 hours ago gives 1 and one 23 hours ago gives
    /// 0. With nothing stored, or text that is not a date, the current time is stored as the first
    /// login and the count is 0.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("2026-12-25 09:00:00", 1)]
    [InlineData("2026-12-25 11:00:00", 0)]
    [InlineData("2026-11-26 10:00:00", 30)]
    [InlineData("yesterday", 0)]
    public void Days_played_count_from_the_stored_first_login(string firstdate, int days)
    {
        GameConst.TimeDate = new DateTime(2026, 12, 26, 10, 0, 0);
        if (firstdate.Length > 0) world.Store.SetString("firstdate", firstdate);
        world.Manager.OnLoginCb("1|player|s1d");
        Assert.Equal(days, FishConst.days);
        Assert.Equal(firstdate.Length == 0 || firstdate == "yesterday" ? "2026-12-26 10:00:00" : firstdate, world.Store.GetString("firstdate"));
    }

    [Fact]
    public void A_login_answer_keeps_the_name_and_sid_and_logs_no_sid()
    {
        var lines = new List<string>();
        Action<LogLevel, string> sink = (_, m) => lines.Add(m);
        var capture = Log.Capture(sink);
        Debugs.EnableLog = true;
        try
        {
            // Sent once before a login handler is attached and once after, so both routes are
            // checked for leaking the session id to the log.
            world.Receiver.OnLogin("1|player|secret-session");
            PlatSDKInterface.Instance.OnLogin = world.Manager.OnLoginCb;
            world.Receiver.OnLogin("1|player|secret-session");
        }
        finally
        {
            // The capture and the log switch are shared by all tests, so they are put back even
            // when a call throws.
            capture.Dispose();
            Debugs.EnableLog = false;
        }
        Assert.Equal(("player", "secret-session"), (LocalDataManager.Ins.userName, GameConst.sid));
        Assert.DoesNotContain(lines, static l => l.Contains("secret-session"));
        Assert.Contains("LoginSuc", world.Device.Events);
    }

    [Fact]
    public void A_short_login_answer_keeps_the_old_user_and_reports_nothing()
    {
        LocalDataManager.Ins.userName = "before";
        // Two fields are not enough, even with a success code, and the name that did arrive must
        // not be taken over.
        world.Manager.OnLoginCb("1|only");
        Assert.Equal("before", LocalDataManager.Ins.userName);
        Assert.DoesNotContain("LoginSuc", world.Device.Events);
    }

    [Theory]
    [InlineData("1", 0)]
    [InlineData("0", 1)]
    [InlineData("", 1)]
    public void Only_logout_code_1_forgets_the_consent(string code, int fxstate)
    {
        world.Store.SetInt("fxstate", 1);
        world.Manager.OnLogoutCb(code);
        Assert.Equal(fxstate, world.Store.GetInt("fxstate"));
    }
}
