using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Engine.UI;
using FishShore.Game;
using static Raylib_cs.Raylib;

namespace FishShore.Window.Tests;

/// <summary>
/// The general dialogs over stage one as the view manager opens them, in both languages at the two usual window
/// sizes: the top bar, the OK box and a toast, or the wait overlay. The pictures are "dialogs-*.png" in the
/// temp folder (or FISHSHORE_SHOTS).
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class DialogScreenshotTests
{
    private const int Frames = 40;

    [WindowTheory]
    [InlineData(1280, 720, 1, false)]
    [InlineData(1920, 1080, 0, false)]
    [InlineData(1280, 720, 0, true)]
    [InlineData(1920, 1080, 1, true)]
    public void The_dialogs_stand_over_the_stage_on_screen(int width, int height, int lang, bool wait)
    {
        var file = HudScreenshotTests.Shot($"dialogs-{(wait ? "wait" : "ok")}-{(lang == 0 ? "cn" : "en")}-{width}x{height}.png");
        var (langBefore, inBefore, outBefore, bundlesBefore) = (GameConst.LangType, GameConst._inFolder, GameConst._outFolder, GameConst.isUseBundle);
        var world = new World();
        StagePreview.Build(world, 1);
        var views = Setup(world, lang);
        var script = new GameObject("script").AddComponent<Script>();
        script.Wait = wait;
        var options = new WindowOptions { Width = width, Height = height, FixedStep = 1.0 / 60.0, ScreenshotFile = file, ScreenshotFrame = Frames };
        try
        {
            Assert.Equal(0, new RaylibHost(world, options).Run(new RunLimits(Frames: Frames)));
            Assert.True(views.isLoadOver);
            var image = LoadImage(file);
            try
            {
                if (wait)
                {
                    Assert.True(views.UIWaitCtrl!.IsWaiting, "the overlay closed early");
                    var note = Inside(image, views.GetView(UIID.waitnet)!, "Imagetxt", height);
                    Assert.True(note.B > note.R, $"the wait note is a dark blue pill, found {note}");
                }
                else
                {
                    var frame = Inside(image, views.GetView(UIID.ok)!, "content", height);
                    Assert.True(frame.R > 200 && frame.G > 190, $"the OK box is a cream frame, found {frame}");
                    var ok = RectTransformUtility.ScreenRect(views.GetView(UIID.ok)!.Transform.Find("ButtonOK")!.GetComponent<RectTransform>()!, null)!.Value;
                    Assert.True(ok.X >= 0 && ok.XMax <= width && ok.Y >= 0, $"the OK button at {ok} is off screen");
                }
            }
            finally
            {
                UnloadImage(image);
            }
        }
        finally
        {
            if (Environment.GetEnvironmentVariable("FISHSHORE_SHOTS") == null) File.Delete(file);
            // The managers are singletons on "GlobalObj": this world's must go with it, or the next case finds them.
            World.Current = world;
            foreach (var root in world.Roots.ToArray()) EngineObject.DestroyImmediate(root);
            GameConst.GlobalObj = null;
            GameConst.tUIRoot = GameConst.tPopRoot = null;
            (GameConst.LangType, GameConst._inFolder, GameConst._outFolder, GameConst.isUseBundle) = (langBefore, inBefore, outBefore, bundlesBefore);
        }
    }

    /// <summary>The colour a little inside the left edge of the view's child, halfway up.</summary>
    private static (byte R, byte G, byte B) Inside(Raylib_cs.Image image, UIViewBase view, string child, int height)
    {
        var rect = RectTransformUtility.ScreenRect(view.Transform.Find(child)!.GetComponent<RectTransform>()!, null)!.Value;
        var c = GetImageColor(image, (int)(rect.X + rect.Width * 0.08f), height - 1 - (int)rect.Center.Y);
        return (c.R, c.G, c.B);
    }

    /// <summary>The resource facade over the built content, the tables, the root canvas with its fitting and the view manager.</summary>
    private static ViewManager Setup(World world, int lang)
    {
        TypeNames.RegisterAssembly(typeof(UIViewBase).Assembly);
        GameConst._inFolder = world.Services.App.FilesPath;
        GameConst._outFolder = Path.Combine(Path.GetTempPath(), "fishshore-dialogs-" + Environment.ProcessId);
        GameConst.isUseBundle = true;
        GameConst.LangType = lang;
        GameConst.GlobalObj = new GameObject("GlobalObj");
        SourceManager.Ins!.InitData();
        TableManager.Ins.InitData(GameConst.AppStreamPath + "databin/");
        var canvas = UiObjects.Create<Canvas>("Canvas");
        canvas.AddComponent<CanvasScaler>().UiScaleMode = ScaleMode.ScaleWithScreenSize;
        canvas.AddComponent<autocanvas>();
        GameConst.tUIRoot = UiObjects.Create("GroupUI", canvas.Transform).Stretch();
        GameConst.tPopRoot = UiObjects.Create("GroupPop", canvas.Transform).Stretch();
        var views = ViewManager.Ins!;
        views.InitData();
        UITips.Ins!.InitData();
        return views;
    }

    /// <summary>Opens the dialogs once the shared atlases are in, as play would.</summary>
    private sealed class Script : Behaviour
    {
        private bool done;
        private bool toasted;
        
        public bool Wait { get; set; }

        protected override void Update()
        {
            var views = ViewManager.Ins!;
            if (!views.isLoadOver || views.UIWaitCtrl == null || !UITips.Ins!.initok) return;
            if (!done)
            {
                done = true;
                if (Wait)
                {
                    views.UIWaitCtrl.BeginWait(new waitdata { waitid = 603, timeout = 30 });
                    UITips.Ins.ShowTips(TableManager.Ins.GetLang(102));
                    return;
                }
                views.UITopCtrl!.Show(true, 2, TableManager.Ins.GetLang(0));
                Util.Ins.CreateOKPop(TableManager.Ins.GetLang(137), null);
            }
            // A toast asked for once the box stands comes out over it.
            if (!Wait && !toasted && views.CurrentID == UIID.ok)
            {
                toasted = true;
                UITips.Ins.ShowTips(TableManager.Ins.GetLang(102));
            }
        }
    }
}
