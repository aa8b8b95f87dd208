using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class Main
{
    /// <summary>Slack over the listed size a download may have, for lists rounded to a tenth of a KB.</summary>
    public const long SizeSlackBytes = 64 * 1024;

    /// <summary>The pack is needed when the server lists one whose MD5 is not the installed one.</summary>
    public bool isCanLoadPack()
    {
        if (GameConst.isIOS || !GameConst.isUsePack || netFileData == null || !netFileData.VerDic.TryGetValue(PackKey, out var entry)) return false;
        var local = SaveStore.Current.GetString("LocalPackmd5", "0");
        Log.Info("LocalPackmd5: " + local + ", netmd5:" + entry.md5);
        return local == "0" || !string.Equals(local, entry.md5, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The byte cap of a listed file: its size in KB and the slack.</summary>
    public static long ByteCap(VersionInfo entry) => (long)Math.Ceiling(entry.scale * 1024.0) + SizeSlackBytes;

    /// <summary>Fetches (resuming), checks and unpacks the pack when it is needed, then runs <paramref name="over"/>.</summary>
    public void CheckPackFirst(Action over)
    {
        if (GameConst.isIOS || !isCanLoadPack())
        {
            over();
            return;
        }
        var entry = netFileData!.VerDic[PackKey];
        UIDownload?.ShowUI(true);
        UIBG!.SetInfo(LocalStr.Ins.GetWord(18) + "...");
        var packPath = GameConst.ResourceFolder + PackKey;
        BreakDownLoadManager.BeginDownLoad(GameConst.HotUpdatePath + entry.downPath, packPath, ByteCap(entry), p =>
        {
            UIDownload?.SetValue(p);
            UIBG.SetInfo(LocalStr.Ins.GetWord(18) + "(" + MB(entry.scale * p).Replace("MB", "", StringComparison.Ordinal) + "MB/" + MB(entry.scale) + ")");
        }, () =>
        {
            if (InstallPack(packPath, entry.md5)) over();
            else PackFailed();
        }, PackFailed);
    }

    /// <summary>Checks the complete pack's MD5 and unpacks it; a wrong pack is deleted so the next try starts over.</summary>
    private bool InstallPack(string packPath, string md5)
    {
        try
        {
            var got = ITools.Ins.GetMD5FromPath(packPath, true);
            if (!string.Equals(got, md5, StringComparison.OrdinalIgnoreCase))
            {
                Log.Warning("pack md5 " + got + " is not " + md5);
                File.Delete(packPath);
                return false;
            }
            Log.Info("pack over: " + got);
            Packer.Ins.Unpack(packPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error("unpack failed: " + e.Message);
            return false;
        }
        SaveStore.Current.SetString("LocalPackmd5", md5);
        try
        {
            File.Delete(packPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Installed all the same; the file is only left over.
            Log.Warning("pack file not deleted: " + packPath + ": " + e.Message);
        }
        return true;
    }

    private void PackFailed()
    {
        UIDownload?.ShowUI(false);
        FailAndRetry();
    }
}
