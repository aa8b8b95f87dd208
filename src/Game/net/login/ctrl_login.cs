using System.Globalization;
using FishShore.Engine;

#pragma warning disable CS8981 // the controller keeps its lower-case name

namespace FishShore.Game;

/// <summary>
/// The login panel: the account field shows the stored "account"; the login button signs in against the login
/// server when one is set (the account and password fields become the credentials) and enters the game. Also
/// holds the two connect answers of the login exchange.
/// </summary>
public sealed class ctrl_login : UICtrlBase<view_login>
{
    public override void OnInit()
    {
        var view = mview!;
        SetText(view.Text_title, 0);
        SetText(view.Text_button_login, 210);
        SetText(view.Text, 0);
        SetText(view.InputField3_Text, 0);
        SetText(view.InputField2_Text, 0);
        view.Button_name?.OnClick.AddListener(static () => { });
        view.Button_login?.OnClick.AddListener(OnLogin);
        view.InputField?.SetTextWithoutNotify(SaveStore.Prefs?.GetString("account", "") ?? "");
        // The password field shows its own (starred) text, never the caption put on its text above.
        view.InputField2?.SetTextWithoutNotify("");
        RefreshUI();
    }

    private static void SetText(Engine.UI.Text? text, int lang)
    {
        if (text != null) text.Value = FoundationServices.Lang(lang);
    }

    /// <summary>With a login server set: the fields' credentials, then the game connect; in every case the game is entered.</summary>
    private void OnLogin()
    {
        var view = mview!;
        if (LoginPanel.Server is { } server)
        {
            MsgManager.Ins.SetConfig(server.Host, server.Port);
            MsgManager.Ins.SetUser(view.InputField?.Text ?? "", view.InputField2?.Text ?? "");
            MsgManager.Ins.ReqestGameConnect(ConnectGameBack);
        }
        EnterGame();
    }

    public void EnterGame()
        => ViewManager.Ins?.JumpView(UIID.main, static () => { }, new viewdata(false, true, false, true, null));

    /// <summary>The login server's connect answer: asks for a login key with the SDK's login result.</summary>
    public void ConnectLoginBack(bool conOK)
    {
        Debugs.Log("ConnectLoginBack: " + (conOK ? "True" : "False"));
        if (!conOK) return;
        var result = SdkManager.Ins?.sdkresult ?? new U8LoginResult();
        int.TryParse(result.userID, NumberStyles.Integer, CultureInfo.InvariantCulture, out var userId);
        MsgManager.Ins.Send(ProtoID.MSG_CODE_UserGetLoginKey_t, userId, GameConst.nVersion,
            new StringsMessage { msg = [result.sdkUserID, result.token, result.timestamp, result.sign] });
    }

    /// <summary>The game server's connect answer: the login or re-login request, or back to no connection.</summary>
    public static void ConnectGameBack(bool conOK)
    {
        Debugs.Log(">>>>>>>>>ConnectGameBack: " + (conOK ? "True" : "False"));
        var msg = MsgManager.Ins;
        if (!conOK)
        {
            msg.DisConnect();
            MsgAnalysisSystem.Ins.ClientState = ConnectState.None;
            return;
        }
        MsgAnalysisSystem.Ins.ClientState = ConnectState.Connected;
        if (!GameConst.isSDKLogin || GameConst.BuildType == 0)
        {
            if (msg.isReconnect)
            {
                msg.isReconnect = false;
                msg.unReconnect();
            }
            else msg.ReqestLogin();
        }
        else if (msg.isReconnect)
        {
            msg.isReconnect = false;
            msg.Reconnect();
        }
    }
}
