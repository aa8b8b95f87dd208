/*
 * Runs the game's view manager headless over bundles that Content generates and Setup writes to a
 * temporary folder. Setup points the game's global paths there, starts the source manager, creates
 * the UI roots, waits for the view manager to load, and then adds the hidden and shown HUD panels.
 * One benchmark opens and closes the OK view through the manager; the other steps a single frame.
 * Both share the same host and world, so the HUD panels are present in both.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using FishShore.Content;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game;

namespace FishShore.Benchmarks;

/// <summary>
/// The view manager over real bundles: a 200-widget OK box loaded from its bundle, bound, laid out and drawn,
/// then closed and its template dropped; and a frame of a HUD-sized canvas holding 40 panels of which one shows.
/// </summary>
[MemoryDiagnoser]
public class ViewBenchmarks
{
    private const int Widgets = 200;
    private const int Panels = 40;
    private HeadlessHost host = null!;
    private ViewManager views = null!;
    private readonly ctrl_ok.ctrl_okfunc record = new() { info = "Sell all the fish in the tank? 要卖掉鱼缸里所有的鱼吗？" };

    [GlobalSetup]
    public void Setup()
    {
        // The process id keeps processes running at the same time out of each other's files.
        var root = Path.Combine(Path.GetTempPath(), "fishshore-viewbench-" + Environment.ProcessId);
        GameConst._inFolder = Path.Combine(root, "files");
        GameConst._outFolder = Path.Combine(root, "data");
        GameConst.isUseBundle = true;
        Log.Console = false;
        TypeNames.RegisterAssembly(typeof(UIViewBase).Assembly);
        var world = new World();
        host = new HeadlessHost(world) { RecordDraws = true };
        // The files are written once the folders above are set and before the source manager
        // starts, as it loads from them.
        foreach (var (path, bytes) in Content())
        {
            var file = Path.Combine(GameConst.AppStreamPath, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
        GameConst.GlobalObj = new GameObject("GlobalObj");
        SourceManager.Ins!.InitData();
        var canvas = UiObjects.Create<Canvas>("Canvas");
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1440, 720);
        new GameObject("Main Camera").AddComponent<Camera>();
        GameConst.tUIRoot = UiObjects.Create("GroupUI", canvas.Transform).Stretch();
        GameConst.tPopRoot = UiObjects.Create("GroupPop", canvas.Transform).Stretch();
        views = ViewManager.Ins!;
        views.InitData();
        // Loading takes place over stepped frames, so the host runs until the manager is done and
        // its wait view exists, with 120 as the limit.
        host.RunUntil(() => views.isLoadOver && views.UIWaitCtrl != null, 120);
        Hud();
        host.StepFrames(2);
    }

    [Benchmark]
    public int OpenAndCloseView()
    {
        views.OpenWindow(UIID.ok, record, null);
        // Opening also takes frames. A view that is current after 3 steps leaves frames at 3; if
        // it never opens, the loop stops after 30 steps with frames at 31.
        var frames = 0;
        while (views.CurrentID != UIID.ok && frames++ < 30) host.StepFrame();
        host.StepFrame();
        views.CloseView(UIID.ok);
        // Drops the loaded bundle, so that the next call pays for loading it again.
        SourceManager.Ins!.UnloadResAndDepend(CommonViews.OkBundle);
        host.StepFrame();
        return frames;
    }

    [Benchmark]
    public void HudFrameWith40Panels() => host.StepFrame();

    /// <summary>Forty sub-panels made from the OK box under the UI root, all hidden but one.</summary>
    private void Hud()
    {
        var template = SourceManager.Ins!.Down<GameObject>(CommonViews.OkBundle)!;
        for (var i = 0; i < Panels; i++)
        {
            var panel = EngineObject.Instantiate(template, GameConst.tUIRoot);
            panel.Name = "Pops_" + i;
            panel.SetActive(i == 0);
            // These panels do not go through OpenWindow, so the view component is added and
            // initialised by hand.
            panel.AddComponent<view_ok>().OnInit(null);
        }
    }

    /// <summary>The UI content, with the OK box carrying rows of icons and texts up to 200 widgets.</summary>
    private static List<(string Path, byte[] Bytes)> Content()
    {
        var set = new BundleSet();
        var general = GeneralAtlas.AddTo(set);
        FishIconAtlas.AddTo(set);
        var kit = new UiKit(general);
        UiKit.Save(set, CommonViews.TopBundle, CommonViews.Top(kit));
        UiKit.Save(set, CommonViews.WaitBundle, CommonViews.Wait(kit));
        var ok = CommonViews.Ok(kit);
        var rows = ok.Find("content/Obj_expend/Obj_content")!;
        // Counts the graphics the box already has, hidden ones included, so the loop adds just
        // what is missing. It adds two at a time and so ends at 200, or 201 from an odd start.
        var count = ok.GameObject.GetComponentsInChildren<Graphic>(includeInactive: true).Count;
        for (var i = 0; count < Widgets; i++)
        {
            // Eight pairs to a row. The minus applies to i before the integer division, which
            // rounds towards zero: i = 17 gives x = -200 + 56 = -144 and y = -2 * 30 = -60.
            kit.Image("icon" + i, rows, "coin", new Vector2(-200 + i % 8 * 56, -i / 8 * 30), new Vector2(24, 24));
            UiKit.Label("text" + i, rows, "x" + i, 16, new Vector2(-180 + i % 8 * 56, -i / 8 * 30), new Vector2(30, 24));
            count += 2;
        }
        // The rows hang under this object, so it has to be active for them to be laid out and
        // drawn.
        ok.Find("content/Obj_expend")!.GameObject.SetActive(true);
        UiKit.Save(set, CommonViews.OkBundle, ok);
        return set.Write().ToList();
    }
}
