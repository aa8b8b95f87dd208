using FishShore.Engine;

namespace FishShore.Game.ABSpace;

/// <summary>
/// Turns a bundle path into the file to open: the versioned update folder when the file is there, else the
/// application's packaged copy. A path that would leave those folders is refused with a log line.
/// </summary>
public abstract class FileUtils
{
    public const string ManifestName = "assetsresources";

    private static FileUtils? _instance;

    /// <summary>The locator of the running platform, made and initialised on first use.</summary>
    public static FileUtils Instance
    {
        get
        {
            if (_instance != null) return _instance;
            _instance = new FileUtilsDesktop();
            _instance.init();
            return _instance;
        }
    }

    /// <summary>The update folder, ending in "/".</summary>
    public string OutSourceDic { get; protected set; } = "";

    /// <summary>The packaged read-only copy, ending in "/".</summary>
    public static string InSideSourceDic => GameConst.AppStreamPath;

    public virtual bool init() => true;

    public virtual string fullPathForManifest() => Pick(ManifestName);

    /// <summary>The file of a bundle path, or null when the path is refused.</summary>
    public virtual string? fullPathForAB(string bundlePath) => IsSafeBundlePath(bundlePath) ? Pick(bundlePath) : null;

    /// <summary>Relative, '/' separated, with no empty, "." or ".." segment; otherwise refused with a log line.</summary>
    public static bool IsSafeBundlePath(string bundlePath)
    {
        var safe = bundlePath.Length > 0 && !bundlePath.Contains('\\') && !bundlePath.Contains(':') && !Path.IsPathRooted(bundlePath)
            && bundlePath.Split('/').All(static s => s.Length > 0 && s != "." && s != "..");
        if (!safe) Log.Error("refused bundle path: " + bundlePath);
        return safe;
    }

    private string Pick(string relative)
    {
        var updated = OutSourceDic + relative;
        return OutSourceDic.Length > 0 && File.Exists(updated) ? updated : InSideSourceDic + relative;
    }
}

/// <summary>The desktop's locator: the update folder is the versioned resource folder.</summary>
public sealed class FileUtilsDesktop : FileUtils
{
    public override bool init()
    {
        OutSourceDic = GameConst.ResourceFolder;
        return base.init();
    }
}
