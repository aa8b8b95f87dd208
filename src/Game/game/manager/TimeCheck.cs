using System.Collections;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The one-second ticker: advances the game's tick count and the server clock, and paces the interstitial
/// adverts and the banner refreshes it sends to the SDK.
/// </summary>
public sealed class TimeCheck : BaseManagerBehaviour<TimeCheck>
{
    public const int FirstDayPeriod = 150;
    public const int LaterPeriod = 60;

    // The advert's log lines, one per period, made with the ticker.
    private readonly string firstDayAdLine = "Showgapad>>>>>>>" + FirstDayPeriod;
    private readonly string laterAdLine = "Showgapad>>>>>>>" + LaterPeriod;

    // The banner refresh asks with the same arguments every time; the SDK only reads them.
    private readonly U8PayParams bannerRefresh = new() { productId = GameManager.BannerPlacement };

    /// <summary>Runs <see cref="CheckSecend"/> after one second and every second after, on the game clock.</summary>
    public override void InitData() => StartCoroutine(Tick());

    private IEnumerator Tick()
    {
        var wait = new WaitForSeconds(1f);
        while (true)
        {
            yield return wait;
            CheckSecend();
        }
    }

    public void CheckSecend()
    {
        var game = GameManager.Ins;
        if (game == null) return;
        game.NowTick = (game.NowTick + 1) % TickSeconds.Period;
        if (GameConst.TimeTick > 0)
        {
            GameConst.TimeTick += LocalDataManager.TIME_UNIT;
            GameConst.TimeDate = new DateTime(GameConst.TimeTick);
        }
        var now = Time.RealtimeSinceStartup;
        var period = FishConst.days >= 1 ? LaterPeriod : FirstDayPeriod;
        if (!game.isMaskAd && game.isGapAdOK && now - FishConst.AdTime > period)
        {
            FishConst.AdTime = now;
            if (LevelManager.Instance.Exists()) LevelManager.Instance!.CheckpackMoney();
            if (LocalDataManager.Ins.isBuy_NoAd == 1 || LocalDataManager.Ins.isBuyVIP > 0) return;
            Debugs.Log(period == LaterPeriod ? laterAdLine : firstDayAdLine);
            PlatSDKInterface.Instance.ShowAd(GameManager.InterstitialPlacement, 3, 1);
        }
        if (now - game.bannerTime > game.bannergapTime && game.isbannerOK)
        {
            game.bannerTime = now;
            PlatSDKInterface.Instance.RepairOrder(bannerRefresh);
        }
    }

    public void WaitInvoke(float dur, Action? func) => StartCoroutine(Wait(new WaitForSeconds(dur), func));

    public void WaitInvokeFrame(Action? func) => StartCoroutine(Wait(new WaitForEndOfFrame(), func));

    private static IEnumerator Wait(YieldInstruction wait, Action? func)
    {
        yield return wait;
        func?.Invoke();
    }
}
