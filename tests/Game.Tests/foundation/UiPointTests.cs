/*
 * Checks conversions between world points, screen pixels and positions inside a UI rectangle, then
 * pointer callbacks and the late arrival of large images. The constructor sets a 1280 x 720
 * screen, a tilted main camera, an orthographic UI camera, and two canvases: one overlay and one
 * drawn by the UI camera. Most conversion tests go round trip: Hud builds a shifted, scaled
 * rectangle, the code under test yields a local point, and ScreenOf projects a marker at that
 * point back to pixels for comparison. Tests that depend on GameConst.CameraUI set it before
 * converting, with null standing for the overlay canvas.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Engine.UI.Testing;
using FishShore.Game;

namespace FishShore.Game.Tests.Foundation;

/// <summary>Points between the world, the screen and UI rectangles, pointer callbacks and large images on widgets.</summary>
public sealed class UiPointTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Camera main;
    private readonly Camera ui;
    private readonly UiDriver driver;

    public UiPointTests()
    {
        world.World.Services.App.ScreenWidth = 1280;
        world.World.Services.App.ScreenHeight = 720;
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        // The main camera is moved and turned on two axes, so a conversion that ignored its
        // position or rotation would not give the right pixel by chance.
        go.Transform.Position = new Vector3(2, 10, -10);
        go.Transform.LocalEulerAngles = new Vector3(45, 30, 0);
        main = go.AddComponent<Camera>();
        ui = new GameObject("CameraUI").AddComponent<Camera>();
        ui.Transform.Position = new Vector3(0, 0, -1000);
        ui.Orthographic = true;
        ui.OrthographicSize = 5;
        UiObjects.Create<Canvas>("Canvas");
        var onCamera = UiObjects.Create<Canvas>("CameraCanvas");
        onCamera.RenderMode = RenderMode.ScreenSpaceCamera;
        onCamera.WorldCamera = ui;
        driver = new UiDriver(world.Host);
    }

    public void Dispose() => world.Dispose();

    /// <summary>A shifted, half-size HUD rectangle on the overlay canvas or on the one drawn by the UI camera.</summary>
    private RectTransform Hud(bool onCameraCanvas)
    {
        // The canvases are looked up by the names given in the constructor, so the two places must
        // stay in step.
        var canvas = GameObject.Find(onCameraCanvas ? "CameraCanvas" : "Canvas")!.Transform;
        var hud = UiObjects.Create("HUD", canvas);
        hud.SizeDelta = new Vector2(400, 300);
        hud.AnchoredPosition = new Vector2(100, -50);
        hud.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        // Brings the UI up to date at once, since callers use the rectangle's place straight away,
        // several without stepping a frame.
        UiSystem.Ensure(world.World).Refresh();
        return hud;
    }

    /// <summary>Where a marker put at <paramref name="local"/> inside the rectangle shows on screen.</summary>
    private static Vector2 ScreenOf(RectTransform rect, Vector3 local, Camera? camera)
    {
        // The marker is a child of the rectangle, so the rectangle's own shift and scale are
        // applied by the transform hierarchy and not by the conversion code being tested.
        var marker = UiObjects.Create("Marker", rect);
        marker.LocalPosition = local;
        return RectTransformUtility.WorldToScreenPoint(camera, marker.Position);
    }

    /// <summary>
    /// Starts 12 units along the camera's view and adds the offset in world axes, which keeps the
    /// points used here in front of the camera.
    /// </summary>
    private Vector3 Ahead(Vector3 offset) => main.Transform.Position + main.Transform.Forward * 12f + offset;

    public static TheoryData<bool, Vector3> WorldPoints => new()
    {
        { false, Vector3.Zero },
        { false, new Vector3(2, 3, 0) },
        { true, Vector3.Zero },
        { true, new Vector3(-4, 1, 2) },
    };

    [Theory]
    [MemberData(nameof(WorldPoints))]
    public void WorldPointInTheHudSitsOverTheWorldPointOnScreen(bool onCameraCanvas, Vector3 offset)
    {
        GameConst.MCam = main;
        // The camera must match the canvas the rectangle is on: null for the overlay, the UI
        // camera for the other.
        GameConst.CameraUI = onCameraCanvas ? ui : null;
        var hud = Hud(onCameraCanvas);
        var wp = Ahead(offset);

        var local = Util.Ins.WorldPointToUILocalPoint(hud, wp);
        Assert.Equal(0f, local.Z);
        // The two sides take separate routes to the same pixel: the world point through the main
        // camera, and the local point through the rectangle and its canvas camera.
        AssertNear(CTUtils.World2Screen(wp, main), ScreenOf(hud, local, GameConst.CameraUI));
        // The two conversion helpers must also agree with each other, not just with the screen.
        AssertNear(new Vector2(local.X, local.Y), CTUtils.World2UI(false, wp, hud, GameConst.CameraUI));
    }

    [Theory]
    [InlineData(false, 300f, 500f)]
    [InlineData(true, 1000f, 120f)]
    public void PointerInTheHudSitsUnderThePointer(bool onCameraCanvas, float x, float y)
    {
        GameConst.CameraUI = onCameraCanvas ? ui : null;
        var hud = Hud(onCameraCanvas);
        // The pointer is scripted at frame 0 and takes effect when a frame is stepped, so
        // StepFrame has to come before the conversion that reads it.
        world.World.Services.InputSource = new ScriptedInput().MouseMove(0, new Vector2(x, y));
        world.Host.StepFrame();

        var local = Util.Ins.WorldPointToUILocalPoint(hud);
        Assert.Equal(0f, local.Z);
        AssertNear(new Vector2(x, y), ScreenOf(hud, local, GameConst.CameraUI));
    }

    /// <summary>
    /// The rectangle's centre is at (640 + 100, 360 - 50) = (740, 310), which maps to zero. At half
    /// scale one pixel is two local units, so 20 pixels to the right gives 40, and the screen
    /// centre, 100 left and 50 up, gives (-200, 100).
    /// </summary>
    [Theory]
    [InlineData(740f, 310f, 0f, 0f)]
    [InlineData(760f, 310f, 40f, 0f)]
    [InlineData(640f, 360f, -200f, 100f)]
    public void ScreenPointInAnOverlayRectangle(float x, float y, float lx, float ly)
        => AssertNear(new Vector2(lx, ly), CTUtils.Screen2UI(new Vector2(x, y), Hud(false), null));

    [Fact]
    public void UIObjectOnTheCameraCanvasMapsToItsOwnPlaceInTheHud()
    {
        var hud = Hud(true);
        var icon = UiObjects.Create("Icon", hud);
        icon.AnchoredPosition = new Vector2(-120, 60);
        // With the first argument true the point belongs to a UI object and is seen through the UI
        // camera, so the icon must come back at the offset it was given.
        AssertNear(new Vector2(-120, 60), CTUtils.World2UI(true, icon.Position, hud, ui));
    }

    [Fact]
    public void UIPointWithoutAUICameraIsSeenByTheMainCamera()
    {
        var hud = Hud(false);
        var wp = Ahead(new Vector3(1, -2, 0));
        var fromUiObject = CTUtils.World2UI(true, wp, hud, null);
        // Passing true with no UI camera must give the same result as passing false with the main
        // camera named outright.
        AssertNear(CTUtils.World2UI(false, wp, hud, null, main), fromUiObject);
        AssertNear(CTUtils.World2Screen(wp), ScreenOf(hud, new Vector3(fromUiObject, 0), null));
    }

    /// <summary>
    /// Expected logs use a bar to part what ran on press from what ran on release. Setting either
    /// callback clears the other, so down:A followed by up:B leaves just B on release, and an empty
    /// name registers null, which runs nothing.
    /// </summary>
    public static TheoryData<string[], string[]> PointerCalls => new()
    {
        { ["down:A"], ["A", "|"] },
        { ["up:B"], ["|", "B"] },
        { ["down:A", "up:B"], ["|", "B"] },
        { ["up:B", "down:A"], ["A", "|"] },
        { ["down:A", "down:C"], ["C", "|"] },
        { ["down:"], ["|"] },
    };

    [Theory]
    [MemberData(nameof(PointerCalls))]
    public void TheLaterPointerCallbackReplacesTheEarlier(string[] calls, string[] expected)
    {
        var pad = UiObjects.Create<Image>("Pad", GameObject.Find("Canvas")!.Transform).GameObject;
        var log = new List<string>();
        foreach (var call in calls)
        {
            var (kind, name) = (call.Split(':')[0], call.Split(':')[1]);
            Action? func = name == "" ? null : () => log.Add(name);
            if (kind == "down") Util.Ins.AddPressDown(pad, func);
            else Util.Ins.AddLiftUp(pad, func);
        }

        driver.Press("Canvas/Pad");
        log.Add("|");
        driver.Release();

        Assert.Equal(expected, log);
        // Repeated registration must reuse the one EventTrigger on the object and not add another.
        Assert.Single(pad.GetComponents<EventTrigger>());
    }

    public static TheoryData<string, string, string?> ImageCases => new()
    {
        // case, sprite the image already shows, the error logged
        { "set", "old", null },
        { "same", "bg03", null },
        { "missing", "old", "general/bg03: uitex=Icon,sp=" },
        { "gone", "old", "general/bg03: uitex=Icon,sp=bg03" },
    };

    [Theory]
    [MemberData(nameof(ImageCases))]
    public void LargeImageGoesOnTheImageWhenBothStillExist(string kind, string shown, string? error)
    {
        var loaded = new Sprite(new Texture2D(4, 4), new RectF(0, 0, 4, 4)) { Name = "bg03" };
        // In the missing case the loader answers with null, as for an asset that could not be
        // found.
        var loads = new DeferredAssets(kind == "missing" ? null : loaded);
        FoundationServices.Assets = loads;
        Debugs.EnableLog = true;
        using var log = new LogCapture();
        var image = UiObjects.Create<Image>("Icon", GameObject.Find("Canvas")!.Transform);
        image.Sprite = new Sprite(new Texture2D(4, 4), new RectF(0, 0, 4, 4)) { Name = shown };

        Util.Ins.SetImage(image, "general/bg03", "bg03");
        // An image that already shows a sprite of the requested name starts no load. Otherwise the
        // path is the given one with the ui/largeimage/ folder in front.
        Assert.Equal(kind == "same" ? [] : ["ui/largeimage/general/bg03"], loads.Paths);
        // Destroying the image between request and delivery is why the loader is a deferred one:
        // the callback then meets an image that is gone and must log, not throw.
        if (kind == "gone") EngineObject.DestroyImmediate(image.GameObject);
        loads.Deliver();

        Assert.Equal(error == null ? [] : [error], log.Of(LogLevel.Error));
        if (kind == "set") Assert.Same(loaded, image.Sprite);
        Util.Ins.SetImage(null, "general/bg03", "bg03");
        // A null image must not start a load, so the cases that loaded once still have a single
        // path.
        Assert.True(loads.Paths.Count <= 1);
    }

    /// <summary>
    /// Compares by distance with a tolerance of 0.01, because projecting through cameras and scaled
    /// parents leaves small rounding differences.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
        => Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    /// <summary>Answers loads only when told to, as a bundle arriving in a later frame.</summary>
    private sealed class DeferredAssets(object? asset) : IAssetLoader
    {
        private readonly List<Action<object?>> waiting = new();

        public List<string> Paths { get; } = new();

        public void Load(string path, Type type, Action<object?> done)
        {
            Paths.Add(path);
            waiting.Add(done);
        }

        public void Deliver()
        {
            // Gives the same asset to all waiting callbacks, then forgets them so that a second
            // delivery does not repeat them. A callback must not call Load from here, as that
            // would change the list being walked.
            foreach (var done in waiting) done(asset);
            waiting.Clear();
        }

        public void WaitInvoke(float seconds, Action? func) => func?.Invoke();
    }
}
