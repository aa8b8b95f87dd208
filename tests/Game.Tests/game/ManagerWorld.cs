/*
 * Builds the setting shared by the manager tests: a temporary preference store, a world on a
 * manual clock, a recording device, and a disabled GameManager wired to the SDK callbacks. Much of
 * this lives in static fields, so the most recently built instance is the one in force.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Game;

/// <summary>
/// A game manager that has not started (no managers set up), with the SDK answering through the receiver and
/// the desktop device recording event reports. Shared state is put back on dispose.
/// </summary>
public sealed class ManagerWorld : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fishshore-manager").FullName;

    public ManagerWorld(int buildType = 1, double step = 1.0 / 60.0)
    {
        Log.Console = false;
        Store = new KeyValueStore(Path.Combine(folder, "prefs.db"));
        SaveStore.Prefs = Store;
        // The world comes before the receiver and the manager, which are objects living in it.
        World = new World(new WorldServices { Clock = new ManualClock(new DateTime(2026, 12, 26, 10, 0, 0, DateTimeKind.Utc)) });
        Host = new HeadlessHost(World, step) { RecordDraws = false };
        GameConst.BuildType = buildType;
        Device = new DesktopDevice();
        DeviceBridge.Current = Device;
        PlatSDKInterface.Reset();
        Receiver = PlatCallback.InitCallback();
        Manager = new GameObject("GlobalObj").AddComponent<GameManager>();
        // Disabled so that stepping frames does not run the manager; tests call its methods
        // themselves.
        Manager.Enabled = false;
        // OnLogin is left unwired, so a login test must attach it or call the manager directly.
        var sdk = PlatSDKInterface.Instance;
        sdk.OnShowAd = Manager.OnShowAd;
        sdk.OnPay = Manager.OnPayCb;
        sdk.OnGetTime = Manager.OnGetTimeCb;
        FishConst.AdTime = 0f;
        GameManager.Ins = Manager;
    }

    public KeyValueStore Store { get; }

    public World World { get; }

    public HeadlessHost Host { get; }

    public DesktopDevice Device { get; }

    public PlatCallback Receiver { get; }

    public GameManager Manager { get; }

    public void Dispose()
    {
        // A test may have built a second world since, so this one is made current again before its
        // objects are destroyed.
        World.Current = World;
        // Walks a copy, because destroying a root changes the list.
        foreach (var root in World.Roots.ToArray()) EngineObject.DestroyImmediate(root);
        Log.Console = true;
        SaveStore.Prefs = null;
        // Closes the store before its folder is deleted, as an open file can block the deletion.
        Store.Dispose();
        Directory.Delete(folder, true);
        GameConst.BuildType = 0;
        GameConst.TimeTick = 0;
        GameConst.TimeDate = new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        PlatSDKInterface.Reset();
        DeviceBridge.Current = new DesktopDevice();
        FishConst.AdTime = 0f;
        FishConst.days = 0;
    }
}
