using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The game's side of the login exchange: registers the answers' handlers, sends the login, role-name,
/// re-login and reconnect requests, drains the message queue each frame while a connection exists and keeps a
/// three-second heartbeat step once signed in. The password is held in memory only and never logged.
/// </summary>
public sealed class MsgManager : BaseManager<MsgManager>
{
    public const float HeartInterval = 3f;

    public MsgAnalysisSystem msgSystem = null!;
    public string mIP = "";
    public int mPort;
    private string user = "";
    private string password = "";
    public float LastHeartTime;
    public int LastRecieveTick;
    public bool isReconnect;
    public string reLoginKey = "";
    public UserResponse? BaseData;

    /// <summary>Runs while the connection is closed, each frame; the game manager shows its reconnect prompt there.</summary>
    public Action? ShowReconnect;

    /// <summary>Closes the network-wait overlay's wait for an answer id; set by the UI.</summary>
    public Action<int>? WaitNetBack;

    /// <summary>Opens the network-wait overlay for an answer id with its completion action; set by the UI.</summary>
    public Action<int, Action>? BeginWait;

    public string User => user;

    public override void InitData()
    {
        msgSystem = MsgAnalysisSystem.Ins;
        msgSystem.Initialize();
        msgSystem.RegisterMessage(ProtoID.MSG_CODE_UserAuthRet_t, OnAuthRes);
        msgSystem.RegisterMessage(ProtoID.MSG_CODE_RealUserAuthRet_t, OnAuthRealRes);
        msgSystem.RegisterMessage(ProtoID.MSG_CODE_NetPingRet_t, HeartTimeRecieve);
        msgSystem.RegisterMessage(ProtoID.MSG_CODE_CharBaseRet_t, CharBaseRecieve);
        msgSystem.SetWaitBack(WaitReciveCall);
        msgSystem.CallUnpackMsg = UnPackerManager.Ins.UnpackMsg;
    }

    public void UpdateNet()
    {
        if (msgSystem == null) return;
        switch (msgSystem.ClientState)
        {
            case ConnectState.Connecting:
            case ConnectState.Connected:
                msgSystem.OnUIUpdate();
                break;
            case ConnectState.Disconnect:
                ShowReconnect?.Invoke();
                break;
            case ConnectState.LoginSucess:
                msgSystem.OnUIUpdate();
                if (Time.RealtimeSinceStartup - LastHeartTime > HeartInterval)
                {
                    LastHeartTime = Time.RealtimeSinceStartup;
                    SendHeartMsg();
                }
                break;
        }
    }

    /// <summary>The heartbeat step: sends nothing, no ping goes out.</summary>
    public void SendHeartMsg()
    {
    }

    public void WaitReciveCall(int id) => WaitNetBack?.Invoke(id);

    public void SetConfig(string ip, int port)
    {
        mIP = ip;
        mPort = port;
    }

    public void SetUser(string user, string password)
    {
        this.user = user;
        this.password = password;
    }

    public void ReqestConnectLogin(Action<bool>? conBack) => msgSystem.connect(mIP, mPort, conBack);

    public void ReqestGameConnect(Action<bool>? conBack) => msgSystem.connect(mIP, mPort, conBack);

    public void ReqestLogin()
    {
        msgSystem.ClearPackCount();
        Debugs.Log("ReqestLogin:" + user);
        Send(ProtoID.MSG_CODE_UserAuth_t, 0, 1, new StringsMessage { msg = [user, password] });
    }

    public void Reconnect()
    {
        msgSystem.ClearPackCount();
        Send(ProtoID.MSG_CODE_Reconnect_t, GameConst.ChannelId, 1, DeviceRecord(reLoginKey));
    }

    public void unReconnect()
    {
        msgSystem.ClearPackCount();
        Send(ProtoID.MSG_CODE_Reconnect0_t, 0, 1, new StringMessage { msg = reLoginKey });
    }

    /// <summary>Builds the authorised login's record and sends nothing.</summary>
    public CustomSTIData ReqestAuthLogin(int channelId, string key)
    {
        msgSystem.ClearPackCount();
        return DeviceRecord(key);
    }

    public void ReqestLoginKey(int userid, string[] msg)
    {
    }

    public void ClearNetCount() => msgSystem.ClearPackCount();

    public void ClearMainPackCount() => msgSystem.ClearPackCount();

    public void ClearConnBuff() => msgSystem.ClearConnBuff();

    public void DisConnect() => msgSystem?.DisConnect();

    public void Send(int id) => Send(id, 0, 0, null);

    public void Send(int id, int pam2) => Send(id, pam2, 0, null);

    public void Send(int id, int pam2, int pam3) => Send(id, pam2, pam3, null);

    public void Send(int id, int pam2, int pam3, object? msg) => msgSystem.send(id, pam2, pam3, msg);

    public void Send(SendData data)
    {
        if (data.waitid > 0 && data.cb != null) msgSystem.RegisterMessage(data.waitid, data.cb);
        msgSystem.send(data.id, data.parm2, data.parm3, data.msg);
        if (data.ismask) BeginWait?.Invoke(data.waitid, () => Debugs.Log("wait ok:" + data.id));
    }

    private void OnAuthRes(int id, object? msg) => TakeLogin(msg, "OnAuthRes Error ", "uLoginSucess");

    private void OnAuthRealRes(int id, object? msg) => TakeLogin(msg, "OnAuthRealRes Error ", "LoginSucess");

    private void TakeLogin(object? msg, string error, string success)
    {
        var state = (msg as AuthResponse)?.state ?? 0;
        if (state < 0)
        {
            Debugs.LogError(error + state);
            return;
        }
        msgSystem.ClientState = ConnectState.LoginSucess;
        Debugs.Log(success);
    }

    private void HeartTimeRecieve(int id, object? msg)
    {
    }

    private void CharBaseRecieve(int id, object? msg)
    {
        BaseData = msg as UserResponse;
        if (BaseData is { state: 0, roleName: "" })
            Send(ProtoID.MSG_CODE_RegisRoleName_t, 0, 1, new StringMessage { msg = "player" + Time.FrameCount });
    }

    private static CustomSTIData DeviceRecord(string key)
        => new() { msg = [key, GameConst.DeviceID, GameConst.VersionCodeApp], num = [0] };
}
