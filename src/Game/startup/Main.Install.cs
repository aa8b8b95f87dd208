using System.Collections;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class Main
{
    /// <summary>Marks the resource parent folder as made by this game, so a new install may remove it.</summary>
    public const string FolderMarker = ".fishshore-resources";

    /// <summary>The application's files a new install copies into the resource folder, by relative path.</summary>
    public static readonly IReadOnlyList<string> InstallFiles = ["databin/table_data.bin", "databin/filterword.txt", "filelist.txt"];

    /// <summary>
    /// A new app version, a missing versioned folder or a missing table file there (the tables are read only
    /// from the resource folder): a fresh resource folder with the application's files.
    /// </summary>
    public bool isNewClient()
        => isForceNew
            || SaveStore.Current.GetString("LastVersion", "") != GameConst.VersionCodeApp
            || !Directory.Exists(GameConst.ResourceParentFolder + "/" + GameConst.VersionCodeApp)
            || !IsWholeCopy(InstallFiles[0]);

    /// <summary>
    /// The copy of a file is there and matches the local file list's MD5 for it (a full disk may have cut it
    /// short); a list that does not name it cannot tell, so the copy counts as whole.
    /// </summary>
    private static bool IsWholeCopy(string file)
    {
        var copy = GameConst.ResourceFolder + file;
        if (!File.Exists(copy)) return false;
        var listed = new SourcesInfo(GameConst.ResourceFolder + "filelist.txt").VerDic.GetValueOrDefault(file);
        if (listed == null || string.Equals(ITools.Ins.GetMD5FromPath(copy, true), listed.md5, StringComparison.OrdinalIgnoreCase)) return true;
        Log.Warning(copy + " does not match the file list; it is copied again");
        return false;
    }

    public void CheckNewPack(Action over)
    {
        if (!isNewClient())
        {
            over();
            return;
        }
        Log.Info("isNewClient");
        var parent = GameConst.ResourceParentFolder;
        if (Directory.Exists(parent))
        {
            if (File.Exists(parent + FolderMarker))
            {
                try
                {
                    ResetPack();
                    Directory.Delete(parent, true);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // What could not go is overwritten by the copy below.
                    Log.Error("old resource folder not removed: " + parent + ": " + e.Message);
                }
            }
            else
            {
                Log.Warning("not removing " + parent + ": this game did not make it");
            }
        }
        StartCoroutine(UnpAllResource(copied =>
        {
            if (copied) SaveStore.Current.SetString("LastVersion", GameConst.VersionCodeApp);
            over();
        }));
    }

    /// <summary>Forgets the installed resource pack.</summary>
    public void ResetPack()
    {
        Log.Info("ResetPack!!!");
        SaveStore.Current.SetString("LocalPackmd5", "0");
        var pack = GameConst.ResourceFolder + "pack/pack.pack";
        if (File.Exists(pack)) File.Delete(pack);
    }

    /// <summary>
    /// Copies the application's table file, word list and file list into the resource folder (the desktop's
    /// application files are plain files, which the game reads only from the resource folder); the action
    /// learns whether every copy succeeded.
    /// </summary>
    public IEnumerator UnpAllResource(Action<bool> exportfinish)
    {
        UIBG?.SetInfo(LocalStr.Ins.GetWord(19));
        yield return null;
        Log.Info(GameConst.AppStreamPath);
        var copied = 0;
        foreach (var file in InstallFiles)
            yield return ExportLocalFile(GameConst.AppStreamPath + file, GameConst.ResourceFolder + file, () => copied++);
        yield return null;
        exportfinish(copied == InstallFiles.Count);
    }

    /// <summary>Copies one file of the application's files; <paramref name="over"/> runs only when it worked.</summary>
    public IEnumerator ExportLocalFile(string inpath, string savepath, Action over)
    {
        yield return null;
        try
        {
            var bytes = File.ReadAllBytes(inpath);
            MarkResourceFolder();
            UpdatePaths.WriteWhole(savepath, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info("ExportLocalFile Error:" + e.Message + ",inpath=" + inpath);
            yield break;
        }
        Log.Info("ExportLocalFile Suc:" + inpath + ">" + savepath);
        over();
    }

    private static void MarkResourceFolder()
    {
        var parent = GameConst.ResourceParentFolder;
        if (Directory.Exists(parent)) return;
        Directory.CreateDirectory(parent);
        File.WriteAllText(parent + FolderMarker, "Made by FishShore; removed with a new app version.\n");
    }
}
