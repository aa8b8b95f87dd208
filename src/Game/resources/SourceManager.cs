using System.Collections;
using FishShore.Engine;
using FishShore.Game.ABSpace;

namespace FishShore.Game;

/// <summary>
/// The one door to assets by bundle path: asynchronous loads with a completion action (run inside the call when
/// the asset is cached, else during a later frame), synchronous loads, clones of templates, dropping cached
/// assets, and two timing services whose waits survive scene changes.
/// </summary>
public sealed class SourceManager : BaseManagerBehaviour<SourceManager>, IAssetLoader
{
    /// <summary>Hands the bundle switch to the loader, reads the manifest and serves the shared helpers.</summary>
    public override void InitData()
    {
        AssetBundleLoader.isUseBundle = GameConst.isUseBundle;
        ResourceMgr.Instance.Init();
        FoundationServices.Assets = this;
    }

    protected override void Update()
    {
        ResourceMgr.Instance.Update();
        ExFunc.UpdateTime();
    }

    public void Load(string path, Type? type, Action<object?>? action)
        => Load(path, type, action == null ? null : (obj, _) => action(obj), null);

    /// <summary>Loads the bundle's main asset; a failure inside the action is caught and logged.</summary>
    public void Load(string path, Type? type, Action<object?, object?>? action, object? arg)
        => AssetBundleLoader.Load(path, "", type, (obj, back) => Guard(path, action, obj, back), arg, false);

    /// <summary>Loads a template and hands the action a fresh clone at the scene root, or null when the template is missing.</summary>
    public void LoadGameObject(string path, Action<GameObject?>? action)
        => Load(path, typeof(GameObject), obj =>
        {
            if (action == null) return;
            if (obj is not GameObject template)
            {
                Debugs.LogError("Load: " + path + ",error: no template");
                action(null);
                return;
            }
            action(EngineObject.Instantiate(template));
        });

    /// <summary>Loads the bundle's main asset now; null when it is missing.</summary>
    public EngineObject? Down(string path, Type? type) => AssetBundleLoader.Down(path, type);

    /// <summary>As <see cref="Down(string, Type?)"/> for the asked type; a cached asset of another type fails the cast.</summary>
    public T? Down<T>(string path) where T : EngineObject => (T?)Down(path, typeof(T));

    /// <summary>Drops the cached assets of the bundle and its dependencies (bundles stay open).</summary>
    public void UnloadResAndDepend(string path) => ResourceMgr.Instance.UnloadResAndDepend(path, "", true);

    public void UnloadAll(bool isunall) => ResourceMgr.Instance.UnloadAll(isunall);

    /// <summary>Runs the action after that many seconds of game time; never inside the call.</summary>
    public void WaitInvoke(float seconds, Action? action) => StartCoroutine(Wait(new WaitForSeconds(seconds), action));

    /// <summary>Runs the action at the end of the current frame.</summary>
    public void WaitFrameInvoke(Action? action) => StartCoroutine(Wait(new WaitForEndOfFrame(), action));

    private static IEnumerator Wait(YieldInstruction wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    private static void Guard(string path, Action<object?, object?>? action, object? obj, object? arg)
    {
        if (action == null) return;
        try
        {
            action(obj, arg);
        }
        catch (Exception e)
        {
            Debugs.LogError("Load: " + path + ",error: " + e.Message);
        }
    }
}
