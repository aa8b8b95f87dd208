using System.Globalization;

namespace FishShore.Game;

public static partial class GameConst
{
    public const string BuiltInVersionPath = "http://127.0.0.1:8080/nocache/fish/android/exVersion_1.0.0.3.xml";

    /// <summary>The app version without its dots, as a number ("1.0.0.3" gives 1003).</summary>
    public static int nVersion => int.Parse(VersionCodeApp.Replace(".", ""), NumberStyles.None, CultureInfo.InvariantCulture);

    // This build keeps downloads in the user data folder, as the phones do.
    public static string ResourceParentFolder => _outFolder + "/assetsresources/";

    /// <summary>The versioned resource root, ending in "/".</summary>
    public static string ResourceFolder => ResourceParentFolder + VersionCodeApp + "/";

    /// <summary>The folder of the table file and the word-filter file.</summary>
    public static string dataBinPath => ResourceFolder + "databin/";

    /// <summary>The application's read-only packaged resources.</summary>
    public static string AppStreamPath => _inFolder + "/assetsresources/";

    public static string FileStreamPath => "file://" + _inFolder + "/assetsresources/";

    public static string NoticePath => PickPath(v => v.Exa_NoticePath, v => v.Now_NoticePath);
    public static string ServerListPath => PickPath(v => v.Exa_ServerPath, v => v.Now_ServerPath);
    public static string HotUpdatePath => PickPath(v => v.Exa_HotPath, v => v.Now_HotPath);
    public static string netFileListPath => PickPath(v => v.Exa_FilelistPath, v => v.Now_FilelistPath);

    /// <summary>The version file address: the SDK's in release builds that give one, else the built-in one.</summary>
    public static string VersionPath => BuildType != 0 && xmlPath.Length > 0 ? xmlPath : BuiltInVersionPath;

    // The desktop build is neither a phone nor the Windows or macOS editor.
    public static bool isEditor => false;
    public static bool isAndroid => false;
    public static bool isIOS => false;
    public static bool isPC => false;

    private static string PickPath(Func<VersionManagerInfo, string> review, Func<VersionManagerInfo, string> normal)
    {
        var version = ServerVersion ?? throw new InvalidOperationException("the version file is not read yet");
        return isUseExamine ? review(version) : normal(version);
    }
}
