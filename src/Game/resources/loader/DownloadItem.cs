using FishShore.Engine;

namespace FishShore.Game.ABSpace;

/// <summary>One bundle file to open and, once done, the bundle it gave.</summary>
public sealed class DownloadItem(string filename, bool canUnload, Action<DownloadItem> finishCallBack)
{
    public string filename { get; } = filename;

    public bool canUnload { get; } = canUnload;

    public AssetBundle? assetBundle { get; set; }

    /// <summary>Starts opening the file; null when nothing needs opening or the path is refused.</summary>
    public BundleOpenOperation? LoadAsync()
    {
        if (assetBundle != null) return null;
        var loaded = ResourceMgr.Instance.FindAssetBundle(filename);
        if (loaded != null)
        {
            assetBundle = loaded.mAssetBundle;
            return null;
        }
        var file = FileUtils.Instance.fullPathForAB(filename);
        return file == null ? null : AssetBundle.LoadFromFileAsync(file);
    }

    public void Finish()
    {
        assetBundle ??= ResourceMgr.Instance.FindAssetBundle(filename)?.mAssetBundle;
        finishCallBack(this);
    }
}
