/*
 * Runs the start-up update check as a coroutine that decides, step by step, whether the game may
 * go on. It fetches the version file, compares app versions, fetches the file list into
 * netFileData, and then hands over to the pack step and the per-file update, both of which read
 * that list. A failed fetch or unusable answer ends the coroutine with a retry button, so nothing
 * after it runs on missing data.
 */
using System.Collections;
using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class Main
{
    public const string PackKey = "pack/pack.pack";

    /// <summary>
    /// Registers this coroutine as the update check as soon as the class is first used.
    /// </summary>
    static Main() => HotUpdateCheck = static main => main.yieldHotUpdate();

    /// <summary>The version file of the content server given on the command line, else the build's own address.</summary>
    public static string VersionFileAddress
    {
        get
        {
            var server = StartOptions.ContentServer;
            if (server == null) return GameConst.VersionPath;
            // An address ending in ".xml" is taken as it is; otherwise "host/a/" becomes
            // "host/a/version.xml", trailing slashes trimmed so they don't double.
            return server.EndsWith(".xml", StringComparison.OrdinalIgnoreCase) ? server : server.TrimEnd('/') + "/version.xml";
        }
    }

    /// <summary>The hot-update path of the update check: SDK start, version file, app version, file list, pack, files.</summary>
    public IEnumerator yieldHotUpdate()
    {
        // The desktop installs the first-install pack from the content server it was given.
        if (StartOptions.ContentServer != null) GameConst.isUsePack = true;
        // Real time is used for the deadline: up to 5 seconds for initialisation to succeed before
        // it is started here.
        var begin = Time.RealtimeSinceStartup;
        Log.Info("isInitSuc: " + (GameConst.isInitSuc ? "True" : "False"));
        while (!GameConst.isInitSuc && Time.RealtimeSinceStartup - begin < 5f) yield return null;
        if (!GameConst.isInitSuc)
        {
            PlatSDKInterface.Instance.Init();
            yield return new WaitForSecondsRealtime(0.5f);
            yield return null;
            Log.Info("isInitSuc>" + (GameConst.isInitSuc ? "True" : "False"));
            if (!GameConst.isInitSuc)
            {
                // Still not initialised after the second try: another coroutine takes over and
                // this one ends, so the two don't run the check together.
                CorCheckVer = StartCoroutine(yieldCheckUpdate());
                UIBG!.SetInfo(LocalStr.Ins.GetWord(1) + "...");
                UIBG.ShowBT(false, "", null);
                yield break;
            }
        }

        UIBG!.SetInfo(LocalStr.Ins.GetWord(3) + "...");
        var versionPath = VersionFileAddress;
        Log.Info("VersionPath:" + versionPath);
        var text = HttpDownLoad.Ins.DownloadString(versionPath, () => Log.Info("VersionPath fail>>>>"));
        Debugs.Log(text);
        // An empty text is how the blocking fetch reports failure. The parse here only proves the
        // text is usable before it is stored as the server version.
        var version = text.Length == 0 ? null : XmlIns.Ins.GetXmlByInfo(text);
        if (version == null)
        {
            FailAndRetry();
            yield break;
        }
        GameConst.ServerVersion = new VersionManagerInfo(text, true);
        yield return null;

        var r = new VersionCodeInfo(GameConst.VersionCodeApp).isNeedDownApp(GameConst.ServerVersion.VersionInfo);
        if (r == 1)
        {
            GameConst.isUseExamine = false;
            // The loop has no exit: whichever button is pressed, this check never goes on to the
            // file list with an app that must be replaced.
            UIOK!.CheckUI(GameConst.ServerVersion.JumpInfo, JumpDownApp, () => gameQuit?.Invoke());
            while (true) yield return null;
        }
        // Results other than 0 and 1 leave the flag as it was.
        if (r == 0) GameConst.isUseExamine = false;
        Log.Info("isUseExamine: " + (GameConst.isUseExamine ? "True" : "False"));

        var listPath = GameConst.netFileListPath;
        Log.Info("netlistPath:" + listPath);
        var listText = HttpDownLoad.Ins.DownloadString(listPath, () => Log.Info("netFileListPath fail>>>>"));
        var list = listText.Length == 0 ? null : new SourcesInfo(listText, true);
        // An empty list counts as a failure; otherwise it would look like an update with nothing
        // to download.
        if (list == null || !list.IsUsable || list.allkeys.Count == 0)
        {
            FailAndRetry();
            yield break;
        }
        // Must be set before the pack test below, which answers false while it is null.
        netFileData = list;

        if (isCanLoadPack())
        {
            UIBG.SetInfo(LocalStr.Ins.GetWord(18) + "...");
            if (GameConst.GetNet() == NetState.Sim)
            {
                var size = MB(netFileData.VerDic[PackKey].scale);
                Log.Info("DownPack:" + size);
                var consented = false;
                // The word may hold either placeholder, so both are replaced by the size.
                UIOK!.CheckUI(LocalStr.Ins.GetWord(6).Replace("lens", size, StringComparison.Ordinal).Replace("size", size, StringComparison.Ordinal), () =>
                {
                    UIBG.SetInfo(LocalStr.Ins.GetWord(18));
                    UIBG.ShowBT(false, "", null);
                    consented = true;
                }, () => gameQuit?.Invoke());
                while (!consented) yield return null;
            }
        }
        // The callback runs at once when no pack is needed, else only after the pack is installed;
        // a failed pack shows the retry button instead.
        CheckPackFirst(() => CorCheckVer = StartCoroutine(UpdateSource(LoadScript)));
    }

    /// <summary>Word 4 and the retry button: the check ends here.</summary>
    private void FailAndRetry()
    {
        UIBG!.SetInfo(LocalStr.Ins.GetWord(4));
        ShowReBT();
    }

    /// <summary>KB as megabytes with two decimals and "MB".</summary>
    public static string MB(float kb) => (kb / 1024f).ToString("0.00", CultureInfo.InvariantCulture) + "MB";
}
