using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The tutorial's step machine. Each step is started where its event happens (a purchase, a full backpack,
/// a closed panel) by <see cref="ShowGuide"/>, which saves the step, clears the pointers and sets the step up.
/// </summary>
public sealed class GuideManager : GenericSingleton<GuideManager>
{
    public const int LastStep = 999;

    private static LocalDataManager Data => LocalDataManager.Ins;

    public int currentGuideId => Data.CurrentGuideId;

    /// <summary>Runs the saved step again (every level start).</summary>
    public void Init() => ShowGuide(currentGuideId);

    public void ShowNextGuide() => ShowGuide(currentGuideId + 1);

    public void ShowGuide(int guildeId)
    {
        if (Data.Stage > 2) return;
        Data.CurrentGuideId = guildeId;
        Log.Info("ShowGuide: " + guildeId);
        if (guildeId == 30) Data.SaveIntData("guide30", 1);
        var hud = ctrl_main.Ins;
        hud?.HideFinger();
        Debugs.Log("guildeId=" + guildeId);
        switch (guildeId)
        {
            case 2:
                ShowGuide(3);
                break;
            case 9:
                if (Data.Money < 400) Data.Money = 400;
                break;
            case 10:
                ShowGuide(11);
                break;
            case 12:
                Step12();
                break;
            case 13:
                hud?.HideFinger();
                break;
            case 28:
                if (hud?.Panel("Pops_secret_aquarium")?.IsShow() == true && hud.mview?.BT_Feed is { } feed) hud.ShowFinger(feed.Transform, true);
                break;
            case 31:
                if (hud?.Panel("Pops_secret_aquarium")?.IsShow() == true && hud.mview?.BT_Secret_Close is { } close) hud.ShowFinger(close.Transform, true);
                break;
        }
    }

    /// <summary>The finger on a HUD widget (the callback is not used).</summary>
    public void ShowFingerGuide(Transform trans, Action? cb, bool isfollow) => ctrl_main.Ins?.ShowFinger(trans, isfollow);

    /// <summary>With the backpack already bought, straight on; otherwise the upgrade panel opens a second later with the finger on the backpack button.</summary>
    private void Step12()
    {
        if (Data.PackLev >= 2)
        {
            ShowGuide(13);
            return;
        }
        if (Data.Money < 100) Data.Money = 100;
        Util.Ins.WaitInvoke(1f, () =>
        {
            var upgrade = ctrl_main.Ins?.upctrl;
            if (upgrade == null) return;
            upgrade.GuideShow(true);
            if (upgrade.mview?.Button_cap is { } cap) ShowFingerGuide(cap.Transform, null, false);
        });
    }
}
