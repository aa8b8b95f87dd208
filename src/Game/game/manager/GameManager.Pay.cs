using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class GameManager
{
    public Action? Cb_SucPay;
    public Action? Cb_FailPay;
    public Action<long>? Cb_SucTime;
    public Action? Cb_FailTime;

    private readonly HashSet<string> orderIds = new(StringComparer.Ordinal);

    /// <summary>The order id of the purchase in flight, or null when none waits for an answer.</summary>
    public string? PendingOrder { get; private set; }

    /// <summary>Buys the payinfo row <paramref name="id"/>; without the SDK the success action runs at once.</summary>
    public void OpenPay(int id, Action? sucCb, Action? failCb = null)
    {
        Debugs.Log("OpenPay=" + id.ToString(CultureInfo.InvariantCulture));
        PlatSDKInterface.Instance.SubmitEventReport("OpenPay");
        if (GameConst.BuildType == 0)
        {
            sucCb?.Invoke();
            return;
        }
        var row = TableManager.Ins.tabData.payinfoByid[id];
        Debugs.Log("payid=" + row.payid);
        Cb_SucPay = sucCb;
        Cb_FailPay = failCb;
        var data = new U8PayParams
        {
            productId = row.payid,
            productName = row.payid,
            productDesc = row.payid,
            price = GameConst.LangType == 1
                ? row.dollar.ToString("0.00", CultureInfo.InvariantCulture)
                : row.yuan.ToString("0", CultureInfo.InvariantCulture),
            roleLevel = LocalDataManager.Ins.PlayerLevel,
            serverId = "1",
            serverName = "Server1",
            roleId = LocalDataManager.Ins.sid,
            roleName = LocalDataManager.Ins.userName,
            orderID = NewOrderId(),
            extension = row.payid,
            notifyURL = "",
        };
        PendingOrder = data.orderID;
        PlatSDKInterface.Instance.Pay(data);
    }

    /// <summary>The local millisecond counter as text, moved on until it is new in this session.</summary>
    private string NewOrderId()
    {
        var tick = ITools.Ins.getTick();
        string id;
        while (!orderIds.Add(id = tick.ToString(CultureInfo.InvariantCulture))) tick = (tick + 1) % 1_000_000_000;
        return id;
    }

    /// <summary>"1" grants and "0" fails the purchase in flight, once; an answer with none in flight grants nothing.</summary>
    public void OnPayCb(string codes)
    {
        Debugs.Log("OnPayCb:" + codes);
        if (codes is not ("1" or "0")) return;
        if (PendingOrder == null)
        {
            Log.Warning("payment answer " + codes + " with no purchase in flight; nothing granted");
            return;
        }
        var success = Cb_SucPay;
        var failure = Cb_FailPay;
        PendingOrder = null;
        Cb_SucPay = null;
        Cb_FailPay = null;
        if (codes == "1")
        {
            Prefs.SetInt("isfirstpay", 1);
            isfirstpay = 1;
            ctrl_main.Ins?.CheckGemUI();
            PlatSDKInterface.Instance.SubmitEventReport("OnPaySuc");
            success?.Invoke();
        }
        else
        {
            PlatSDKInterface.Instance.SubmitEventReport("OnPayFail");
            failure?.Invoke();
        }
    }

    /// <summary>Asks for network time; without the SDK the local clock answers at once.</summary>
    public void GetNetTime(Action<long>? sucCb, Action? failCb)
    {
        if (GameConst.BuildType == 0)
        {
            sucCb?.Invoke(Application.Now.Ticks);
            return;
        }
        Cb_SucTime = sucCb;
        Cb_FailTime = failCb;
        PlatSDKInterface.Instance.GetNetTime();
    }

    /// <summary>The time answer: "0" fails, a time runs the success action with its ticks.</summary>
    public void OnGetTimeCb(string codes)
    {
        Debugs.Log("OnGetTimeCb:" + codes);
        if (codes == "0")
        {
            Cb_FailTime?.Invoke();
            return;
        }
        if (!DateTime.TryParseExact(codes, PlatCallback.TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
        {
            Log.Error("OnGetTimeCb: not a time: " + codes);
            return;
        }
        Debugs.Log("OnGetTimeCb Ticks:" + time.Ticks.ToString(CultureInfo.InvariantCulture));
        Cb_SucTime?.Invoke(time.Ticks);
    }
}
