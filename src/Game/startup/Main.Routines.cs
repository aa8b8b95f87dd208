using System.Collections;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class Main
{
    /// <summary>The hot-update path of the update check, where one is built in; without it hot update counts as off.</summary>
    public static Func<Main, IEnumerator>? HotUpdateCheck { get; set; }

    /// <summary>Consent, SDK start, the new-install copy, then the update check.</summary>
    private IEnumerator BeginShow()
    {
        if (GameConst.isUseTD)
        {
            isWait = true;
            UIBG!.ShowGroup_s(true);
            while (isWait) yield return null;
        }
        PlatSDKInterface.Instance.Init();
        UIBG!.SetSliderValue(0.1f);
        PlatSDKInterface.Instance.GetNetTime();
        yield return null;
        yield return new WaitForSeconds(0.2f);
        if (GameConst.isInitSuc) PlatSDKInterface.Instance.SubmitEventReport("EnterGame");
        Log.Info("VersionPath=" + GameConst.VersionPath);
        while (GameConst.VersionPath.Length == 0)
        {
            UIBG.SetInfo(LocalStr.Ins.GetWord(15));
            yield return null;
        }
        CheckNewPack(() =>
        {
            UIBG.SetSliderValue(0.2f);
            CorCheckVer = StartCoroutine(yieldCheckUpdate());
        });
    }

    /// <summary>The update check: the network test, then the built-in version and the hand-over, or the hot update.</summary>
    public IEnumerator yieldCheckUpdate()
    {
        UIBG!.SetInfo(LocalStr.Ins.GetWord(16));
        yield return null;
        var net = GameConst.GetNet();
        if (net == NetState.None)
        {
            UIBG.SetInfo(LocalStr.Ins.GetWord(2));
            ShowReBT();
            yield break;
        }
        if (GameConst.isUseHotPath && HotUpdateCheck != null)
        {
            yield return HotUpdateCheck(this);
            yield break;
        }
        if (GameConst.isUseHotPath) Log.Warning("hot update is not built in; starting with the built-in version");
        GameConst.ServerVersion = new VersionManagerInfo(BuiltInText.Load(BuiltInText.Version), true);
        UIBG.SetSliderValue(1f);
        yield return new WaitForSeconds(1f);
        LoadScript();
    }

    /// <summary>The retry button: one update check at a time, started again from the network test.</summary>
    public void ShowReBT() => UIBG!.ShowBT(true, LocalStr.Ins.GetWord(17), () =>
    {
        UIBG.SetInfo(LocalStr.Ins.GetWord(1) + "...");
        UIBG.ShowBT(false, "", null);
        BeginCheckUpdate();
    });

    /// <summary>Stops a running update check and starts a new one.</summary>
    public void BeginCheckUpdate()
    {
        if (CorCheckVer != null) StopCoroutine(CorCheckVer);
        CorCheckVer = StartCoroutine(yieldCheckUpdate());
    }

    /// <summary>
    /// Opens the app's update page: the version file's page for the platform, else (on Android) the built-in
    /// page or the store page of its app id. With neither page nor id there is nothing to open, and the update
    /// prompt stays up.
    /// </summary>
    public void JumpDownApp()
    {
        var version = GameConst.ServerVersion ?? new VersionManagerInfo();
        var address = UpdatePage(version);
        Log.Info("OpenUrl: " + address);
        if (address.Length == 0)
        {
            UIOK!.CheckUI(version.JumpInfo, JumpDownApp, () => gameQuit?.Invoke());
            return;
        }
        Application.OpenUrl(address);
    }

    private static string UpdatePage(VersionManagerInfo version)
    {
        var page = GameConst.isAndroid ? version.AndroidJumpPath : version.IOSJumpPath;
        if (page.Length > 0) return page;
        if (GameConst.isAndroid) return StartupSettings.AndroidUpdatePage;
        return version.AppId.Length == 0 ? "" : StartupSettings.StoreHost + "/WebObjects/MZStore.woa/wa/viewSoftware?id=" + Uri.EscapeDataString(version.AppId);
    }

    /// <summary>The hand-over: the patch again, the server clock when no network time came, then the game manager.</summary>
    public void LoadScript()
    {
        Debugs.Log("LoadScript");
        LoadPatchAtHandOver();
        GameConst.netFileData = netFileData;
        if (netFileData != null) GameConst.VersionSource = netFileData.MaxCode.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (GameConst.TimeTick <= 0)
        {
            var now = Application.Now;
            GameConst.TimeTick = now.Ticks;
            GameConst.TimeDate = now;
        }
        if (GameManager.Ins == null) GameConst.GlobalObj!.AddComponent<GameManager>();
        UIBG!.SetInfo(LocalStr.Ins.GetWord(7));
        ITools.Ins.DebugTimeSpan("LoadScript");
    }
}
