/*
 * Opens the login panel in a ViewFixture and signs in through it to a LoginPeer on loopback. The
 * panel takes the stored account from SaveStore.Prefs and the server address from
 * StartOptions.LoginServer, so a test sets these before it opens the panel. After the tap, both
 * the view and MsgManager have to be stepped until BaseData holds a role name. Dispose clears the
 * static state that the tests and the client share.
 */
using System.Diagnostics;
using System.Net;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game.Tests.UI;
using FishShore.LoginServer;

namespace FishShore.Game.Tests.Net;

/// <summary>The login panel, driven through the real pointer pipeline, against the loopback login server.</summary>
public sealed class LoginPanelTests : IDisposable
{
    private readonly ViewFixture fx = new();
    private readonly LoginPeer peer = new(_ => { });
    private readonly string folder = Directory.CreateTempSubdirectory("fishshore-login").FullName;
    private readonly KeyValueStore store;

    public LoginPanelTests()
    {
        store = new KeyValueStore(Path.Combine(folder, "prefs.db"));
        SaveStore.Prefs = store;
        MsgManager.Ins.InitData();
    }

    /// <summary>
    /// The order matters at the end: SaveStore lets go of the store before it is disposed, and the
    /// store closes its database before the folder is deleted, since an open file can block
    /// deletion.
    /// </summary>
    public void Dispose()
    {
        MsgManager.Ins.DisConnect();
        MsgAnalysisSystem.Ins.ClientState = ConnectState.None;
        MsgManager.Ins.BaseData = null;
        StartOptions.LoginServer = null;
        peer.Dispose();
        SaveStore.Prefs = null;
        store.Dispose();
        fx.Dispose();
        Directory.Delete(folder, true);
    }

    private string Open()
    {
        fx.Open(UIID.login);
        return fx.PathOf(UIID.login);
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("amy@shore", "amy@shore")]
    public void TheAccountFieldShowsTheStoredAccount(string? stored, string shown)
    {
        // The null row leaves the key unset, which must show as an empty field.
        if (stored != null) store.SetString("account", stored);
        var path = Open();
        Assert.Equal(shown, fx.World.Find(path + "/Obj_login/InputField")!.GetComponent<InputField>()!.Text);
        Assert.Equal("lang0", fx.Driver.Text(path + "/title/Text_title"));
        Assert.Equal("lang210", fx.Driver.Text(path + "/Button_login/Text"));
    }

    [Fact]
    public void LoggingInFromThePanelSignsInWithItsFieldsAndShowsThePasswordAsStars()
    {
        var port = peer.Start(IPAddress.Loopback, 0).Port;
        StartOptions.LoginServer = "127.0.0.1:" + port;
        var path = Open();
        var account = fx.World.Find(path + "/Obj_login/InputField")!.GetComponent<InputField>()!;
        var password = fx.World.Find(path + "/Obj_login/InputField2")!.GetComponent<InputField>()!;
        account.Text = "amy";
        password.Text = "pw123";
        // The text component holds one star per character, five for "pw123", while the field's
        // Text keeps the real password for the login.
        Assert.Equal("*****", password.TextComponent!.Value);

        fx.Driver.Tap(path + "/Button_login");
        var watch = Stopwatch.StartNew();
        while (MsgManager.Ins.BaseData is not { roleName.Length: > 0 })
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), "no login answer");
            fx.Step();
            // Stepping the view does not replace UpdateNet; without this call the queued answers
            // would not be handled and the loop would time out.
            MsgManager.Ins.UpdateNet();
            Thread.Sleep(2);
        }
        Assert.Equal(ConnectState.LoginSucess, MsgAnalysisSystem.Ins.ClientState);
        Assert.Equal("amy", MsgManager.Ins.User);
    }

    [Fact]
    public async Task AFailedGameConnectLeavesNoConnection()
    {
        var done = new TaskCompletionSource();
        // Nothing is expected to listen on loopback port 1, so the connect attempt fails.
        MsgManager.Ins.SetConfig("127.0.0.1", 1);
        MsgManager.Ins.ReqestGameConnect(ok =>
        {
            // The panel's own callback runs before the task completes, so the state checked below
            // is the one it left.
            ctrl_login.ConnectGameBack(ok);
            done.SetResult();
        });
        // WhenAny yields the delay task if the callback does not come, so the test fails after 60
        // seconds instead of hanging.
        Assert.Same(done.Task, await Task.WhenAny(done.Task, Task.Delay(TimeSpan.FromSeconds(60))));
        Assert.Equal(ConnectState.None, MsgAnalysisSystem.Ins.ClientState);
    }
}
