/*
 * Brings the resource folder in line with the server's file list. The changed keys are worked out
 * first, then downloaded one at a time by a nested coroutine, and the list is saved only after the
 * last one. A file that fails doesn't stop the rest; its list entry is altered so that the saved
 * list doesn't claim the new version. Sizes are in KB throughout.
 */
using System.Collections;
using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>State of one file download.</summary>
public enum DownResult
{
    /// <summary>
    /// Means still pending: the waiting loops poll until the value changes.
    /// </summary>
    None = 0,
    Success = 1,
    Fail = 2,
}

public sealed partial class Main
{
    /// <summary>
    /// In KB, so prompts and the size display start at 1 MB.
    /// </summary>
    public const int MaxDownLoadTip = 1024;
    public const string NoMd5 = "00000000000000000000000000000000";

    /// <summary>Compares the server's list with the local one, downloads the changed files, saves the list, awaits the network time.</summary>
    public IEnumerator UpdateSource(Action updateOver)
    {
        var localPath = GameConst.ResourceFolder + "filelist.txt";
        var local = new SourcesInfo(localPath);
        var net = netFileData!;
        Log.Info("localFile Count: " + local.allkeys.Count + ",netFile Count: " + net.allkeys.Count);
        // Runs before the loop below alters entries of the server's list.
        var update = ChangedKeys(local, net, out var downLen);
        GameConst.VersionSource = net.MaxCode.ToString(CultureInfo.InvariantCulture);
        Log.Info("DownLen= " + downLen.ToString(CultureInfo.InvariantCulture) + " MaxCode= " + GameConst.VersionSource);

        var mobile = GameConst.GetNet() == NetState.Sim;
        if (mobile && downLen >= MaxDownLoadTip)
        {
            var consented = false;
            UIOK!.CheckUI(LocalStr.Ins.GetWord(6).Replace("size", MB(downLen), StringComparison.Ordinal), () => consented = true, () => gameQuit?.Invoke());
            while (!consented) yield return null;
        }
        var showSizes = !GameConst.isUseExamine;
        if (downLen >= MaxDownLoadTip && showSizes) UIDownload?.ShowUI(true);
        UIBG!.SetSliderValue(0.3f);
        var isDown = 0f;
        for (var i = 0; i < update.Count; i++)
        {
            var key = update[i];
            var entry = net.VerDic[key];
            // Captured by the callback and reset for each file, so the loop waits for this file's
            // own outcome.
            var result = DownResult.None;
            StartCoroutine(DownLoadFile(entry, ok => result = ok ? DownResult.Success : DownResult.Fail));
            while (result == DownResult.None) yield return null;
            if (result == DownResult.Fail)
            {
                Log.Info("fail>>" + key);
                // Puts the previous entry back, or marks a file without one with NoMd5, so the
                // saved list differs from the server's and the next check tries the file again.
                if (local.VerDic.TryGetValue(key, out var old)) net.VerDic[key] = old;
                else entry.md5 = NoMd5;
            }
            // Failed files count too, so the sum reaches the total.
            isDown += entry.scale;
            var text = LocalStr.Ins.GetWord(11) + "...";
            // The threshold also keeps the division below away from a zero total.
            if (downLen >= 512 && showSizes)
            {
                text += MB(isDown) + "/" + MB(downLen) + "  ";
                UIDownload?.SetValue(isDown / downLen);
            }
            if (mobile && downLen >= MaxDownLoadTip) text += LocalStr.Ins.GetWord(12);
            UIBG.SetInfo(text);
            // Maps the loop onto 0.3 to 0.8: with 4 files, the second (i = 1) gives 0.425. The end
            // value is set after the loop.
            UIBG.SetSliderValue(0.3f + 0.5f * i / update.Count);
        }
        UIBG.SetSliderValue(0.8f);
        UIDownload?.ShowUI(false);
        UIBG.SetInfo(LocalStr.Ins.GetWord(13));
        yield return null;
        try
        {
            // Saved last: if the update is interrupted earlier, the old list stays, and changed
            // files already on disk are recognised by their MD5 next time.
            net.SaveThisVerInfo(localPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("file list not saved: " + localPath + ": " + e.Message);
            FailAndRetry();
            yield break;
        }

        // Waits at most 6 seconds for the network time, leaving as soon as the tick is no longer
        // 0.
        var waittime = Time.RealtimeSinceStartup + 6f;
        while (GameConst.TimeTick == 0 && Time.RealtimeSinceStartup < waittime) yield return null;
        UIBG.SetSliderValue(1f);
        yield return new WaitForSecondsRealtime(1f);
        // Tested again because the time may have arrived during the last second; only then is the
        // device clock left unused.
        if (GameConst.TimeTick == 0)
        {
            GameConst.TimeTick = Application.Now.Ticks;
            GameConst.TimeDate = Application.Now.ToLocalTime();
        }
        updateOver();
    }

    /// <summary>The keys of the server's list to download, in its order, and their size in KB.</summary>
    public static List<string> ChangedKeys(SourcesInfo local, SourcesInfo net, out float downLen)
    {
        var update = new List<string>();
        downLen = 0;
        foreach (var key in net.allkeys)
        {
            // The pack has its own resumable download and is dealt with before this step.
            if (key == PackKey) continue;
            var entry = net.VerDic[key];
            if (!local.VerDic.TryGetValue(key, out var old))
            {
                Log.Info("No: " + key);
            }
            else if (!SameMd5(entry.md5, old.md5))
            {
                var path = UpdatePaths.Resolve(GameConst.ResourceFolder, key);
                // The local list may lag behind the disk, so a file whose content already has the
                // server's MD5 isn't fetched again. A path that doesn't resolve stays in the list
                // and is refused at download.
                if (path != null && File.Exists(path) && SameMd5(Md5OrNone(path), entry.md5)) continue;
                Log.Info(entry.md5 + ">>" + old.md5);
            }
            else if (entry.Code != old.Code)
            {
                // A differing code alone causes a download, even with equal MD5s.
                Log.Info(old.Code.ToString(CultureInfo.InvariantCulture) + "!=" + entry.Code.ToString(CultureInfo.InvariantCulture));
            }
            else
            {
                continue;
            }
            update.Add(key);
            downLen += entry.scale;
        }
        return update;
    }

    /// <summary>The file's MD5, or "" when it cannot be read (so it counts as changed).</summary>
    private static string Md5OrNone(string path)
    {
        try
        {
            return ITools.Ins.GetMD5FromPath(path, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("not hashed " + path + ": " + e.Message);
            return "";
        }
    }

    public static bool SameMd5(string a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    /// <summary>Downloads one listed file to disk and keeps it only when its MD5 matches; <paramref name="resultBack"/> learns which.</summary>
    public IEnumerator DownLoadFile(VersionInfo entry, Action<bool> resultBack)
    {
        var fileName = entry.downPath;
        var url = GameConst.HotUpdatePath + fileName;
        Log.Info("DownLoadFile： " + url);
        // Only the local name is lower-cased; the address keeps the listed spelling. "UI/Main.png"
        // is saved as "ui/main.png", while "UI/Main.dll" keeps its case.
        var saveName = KeepsCase(fileName) ? fileName : fileName.ToLowerInvariant();
        var savePath = UpdatePaths.Resolve(GameConst.ResourceFolder, brelkund_VersionManager.Ins.removeCode(saveName));
        // Refused before any request is sent, and reported as a failure so that the caller stops
        // waiting.
        if (savePath == null)
        {
            Log.Warning("refused file outside the resource folder: " + fileName);
            resultBack(false);
            yield break;
        }
        var result = DownResult.None;
        // Files under "databin/" are unpacked while streaming, so their listed MD5 is compared
        // with the unpacked bytes, while the byte cap limits the transfer. The callback comes from
        // a worker thread and only sets the result; the caller is told from this coroutine.
        HttpDownLoad.Ins.DownLoadVerified(url, savePath, ByteCap(entry), saveName.Contains("databin/", StringComparison.Ordinal), entry.md5,
            ok => result = ok ? DownResult.Success : DownResult.Fail);
        while (result == DownResult.None) yield return null;
        Log.Info("result= " + result + ": savefullpath=" + savePath);
        resultBack(result == DownResult.Success);
    }

    private static bool KeepsCase(string fileName)
    {
        var ext = Path.GetExtension(fileName);
        // Extensions match in any case, but the folder names only in lower case.
        return ext.Equals(".dll", StringComparison.OrdinalIgnoreCase) || ext.Equals(".zip", StringComparison.OrdinalIgnoreCase)
            || fileName.Contains("lua/", StringComparison.Ordinal) || fileName.Contains("databin/", StringComparison.Ordinal);
    }
}
