using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Turns a download path with a version suffix ("bg__12.png") into the key its file is stored under.</summary>
public sealed class brelkund_VersionManager : GenericSingleton<brelkund_VersionManager>
{
    /// <summary>
    /// The name up to the last "__" of its last path part, then its extension; unchanged (and logged) without
    /// one. A "__" inside a folder name is part of the folder.
    /// </summary>
    public string removeCode(string fileName)
    {
        var cut = fileName.LastIndexOf("__", StringComparison.Ordinal);
        if (cut <= fileName.LastIndexOf('/'))
        {
            Log.Info("No__:" + fileName);
            return fileName;
        }
        return fileName[..cut] + Extension(fileName);
    }

    public string getChangeName(string fromPath, string toname)
        => fromPath[..(fromPath.LastIndexOf('/') + 1)] + toname + Extension(fromPath);

    /// <summary>From the last '.' of the last path part, dot included; "" when there is none.</summary>
    private static string Extension(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        var dot = name.LastIndexOf('.');
        return dot < 0 ? "" : name[dot..];
    }
}
