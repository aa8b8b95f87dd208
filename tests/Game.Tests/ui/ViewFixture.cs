using System.Numerics;
using FishShore.Content;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Engine.UI.Testing;
using FishShore.Game.Tests.Resources;

namespace FishShore.Game.Tests.UI;

/// <summary>
/// The game's UI content (atlases, dialogs, toast) in bundles, the resource facade over them, the scene's canvas
/// with its UI and popup roots, and a UI driver; the view manager is set up when asked.
/// </summary>
public sealed class ViewFixture : IDisposable
{
    private static readonly Lazy<List<(string Path, byte[] Bytes)>> Bundles = new(() => Build(null));

    public ViewFixture(bool initViews = true, Action<BundleSet>? extra = null)
    {
        TypeNames.RegisterAssembly(typeof(UIViewBase).Assembly);
        Resources = new ResourceFixture(_ => { }, init: false);
        foreach (var (path, bytes) in extra == null ? Bundles.Value : Build(extra)) ResourceFixture.WriteFile(ResourceFixture.PackagedFolder, path, bytes);
        Resources.Sources.InitData();
        FoundationServices.Lang = id => "lang" + id;
        Canvas = UiObjects.Create<Canvas>("Canvas");
        var scaler = Canvas.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1440, 720);
        GameConst.tCanvasRoot = Canvas.Transform;
        GameConst.tUIRoot = UiObjects.Create("GroupUI", Canvas.Transform).Stretch();
        GameConst.tPopRoot = UiObjects.Create("GroupPop", Canvas.Transform).Stretch();
        Driver = new UiDriver(Host);
        if (!initViews) return;
        Views.InitData();
        Host.RunUntil(() => Views.isLoadOver && Views.UIWaitCtrl != null, 60);
    }

    public ResourceFixture Resources { get; }

    /// <summary>The UI content, and what the test adds, as bundle files with their manifest.</summary>
    private static List<(string Path, byte[] Bytes)> Build(Action<BundleSet>? extra)
    {
        var set = new BundleSet();
        var general = GeneralAtlas.AddTo(set);
        CommonViews.AddTo(set, general);
        LoginView.AddTo(set, general);
        FishIconAtlas.AddTo(set);
        extra?.Invoke(set);
        return set.Write().ToList();
    }

    public World World => Resources.World;

    public HeadlessHost Host => Resources.Host;

    public Canvas Canvas { get; }

    public UiDriver Driver { get; }

    public ViewManager Views => ViewManager.Ins!;

    public List<string> Errors => Resources.Errors;

    /// <summary>The slash path of a loaded view's root, for the driver.</summary>
    public string PathOf(UIID uid) => Views.GetView(uid)!.Transform.Path;

    public void Step(int frames = 1) => Host.StepFrames(frames);

    public void Run(double seconds) => Host.StepFrames((int)Math.Round(seconds * 60));

    /// <summary>Steps until the view is loaded and current.</summary>
    public void Open(UIID uid, object? parm = null)
    {
        Views.OpenWindow(uid, parm, null);
        Assert.True(Host.RunUntil(() => Views.CurrentID == uid, 60), uid + " did not open");
    }

    public void Dispose()
    {
        Resources.Dispose();
        foreach (var root in World.Roots.ToArray()) EngineObject.DestroyImmediate(root);
        GameConst.tUIRoot = GameConst.tPopRoot = GameConst.tCanvasRoot = GameConst.tworldcanvas = null;
        FoundationServices.OkDialog = null;
        FoundationServices.FitScreenBackground = null;
        FoundationServices.GeneralAtlas = () => null;
        FoundationServices.Lang = id => "lang" + id;
    }
}
