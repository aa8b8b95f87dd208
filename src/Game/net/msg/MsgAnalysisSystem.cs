namespace FishShore.Game;

/// <summary>The network facade: owns the login connection and its state, and forwards connect, send and disconnect.</summary>
public sealed class MsgAnalysisSystem : CommonSystem
{
    private static MsgAnalysisSystem? _ins;

    public static MsgAnalysisSystem Ins => _ins ??= new MsgAnalysisSystem();

    public ClientConnection? mConn;
    public string mIP = "";
    public int mPort;
    public Func<BaseDataResponse, object?>? CallUnpackMsg;

    private volatile ConnectState clientState;

    public ConnectState ClientState
    {
        get => clientState;
        set => clientState = value;
    }

    public void Initialize() => mConn ??= new ClientConnection(this);

    public void SetConfig(string ip, int port)
    {
        mIP = ip;
        mPort = port;
    }

    public void connect(string ip, int port, Action<bool>? conBack) => mConn?.connect(ip, port, conBack);

    public void send(int id, int pam02, int pam03, object? msg)
    {
        if (id != 701) Debugs.Log("send: " + id + ", p2=" + pam02 + ", p3=" + pam03);
        mConn?.send(id, pam02, pam03, msg);
    }

    public override void DisConnect() => mConn?.close();

    /// <summary>Handles the queued messages, then lets the connection parse the next frame's share of bytes.</summary>
    public override void OnUIUpdate()
    {
        base.OnUIUpdate();
        mConn?.NextFrame();
    }

    public void ClearPackCount() => mConn?.ClearPackCount();

    public void ClearConnBuff() => mConn?.clearBuff();

    public void SetWaitBack(Action<int>? cb) => waiBack = cb;

    public object? UnpackMsg(BaseDataResponse netdata) => CallUnpackMsg?.Invoke(netdata);

    protected override object? UnpackMsg(object? o) => o is BaseDataResponse response ? UnpackMsg(response) : null;
}
