/*
 * Exercises helper components such as ReNameChild, debugshow, DebugProcess and getparm, which do
 * their work while GameConst.isUseDevAids is on. A test switches the flag on, builds a few
 * objects, sets fields on the helper and then steps the world by hand, because the helpers act
 * during frames. Results are read from child names, text components and the captured log.
 * Disposing the world sets the static flag back to false, and the test of a normal run depends on
 * that.
 */
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game;

namespace FishShore.Game.Tests.Foundation;

public sealed class DevAidTests : IDisposable
{
    /// <summary>
    /// A frame lasts 0.1 seconds, which is where the expected rate of 10 comes from.
    /// </summary>
    private readonly TestWorld world = new(step: 0.1);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// In plain mode num gives the count of digits: 3 yields Tank000 and 1 yields Tank0. With
    /// isNameTank and num 3 the expected number of child i is (2 - i % 3) * 3 + i / 3, so child 0
    /// gets 6, child 1 gets 3 and child 3 gets 7. That covers nine children, and the tenth keeps
    /// its name c9.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 3, new[] { "Tank000", "Tank001", "Tank002" })]
    [InlineData(true, 3, 3, new[] { "Tank006", "Tank003", "Tank000" })]
    [InlineData(false, 1, 2, new[] { "Tank0", "Tank1" })]
    [InlineData(true, 3, 10, new[] { "Tank006", "Tank003", "Tank000", "Tank007", "Tank004", "Tank001", "Tank008", "Tank005", "Tank002", "c9" })]
    public void RenameNumbersTheChildren(bool isNameTank, int num, int children, string[] expected)
    {
        GameConst.isUseDevAids = true;
        var parent = new GameObject("tanks");
        for (var i = 0; i < children; i++) new GameObject("c" + i).Transform.SetParent(parent.Transform);
        var aid = parent.AddComponent<ReNameChild>();
        aid.names = "Tank";
        aid.num = num;
        aid.isNameTank = isNameTank;
        aid.ReName = true;
        world.Host.StepFrame();

        Assert.Equal(expected, parent.Transform.Children.Select(c => c.GameObject.Name));
        // ReName works as a one-shot trigger: the frame that renames also clears it.
        Assert.False(aid.ReName);
    }

    [Fact]
    public void AidsDoNothingInANormalRun()
    {
        var parent = new GameObject("tanks");
        new GameObject("c0").Transform.SetParent(parent.Transform);
        var rename = parent.AddComponent<ReNameChild>();
        rename.names = "Tank";
        rename.ReName = true;
        var show = parent.AddComponent<debugshow>();
        show.isShowFPS = true;
        // Read before mytest is added, so that a change made by that component would show up in
        // the comparison below.
        var frameRate = world.World.Time.TargetFrameRate;
        parent.AddComponent<mytest>();
        using var log = new LogCapture();
        world.World.Services.InputSource = new ScriptedInput().KeyDown(0, Key.F8);
        parent.AddComponent<getparm>();
        world.Run(2.0);

        Assert.Equal("c0", parent.Transform.GetChild(0).GameObject.Name);
        // The request is still pending, which shows the component never handled it; a cleared flag
        // would mean it ran.
        Assert.True(rename.ReName);
        Assert.Null(parent.GetComponent<ScreenText>());
        Assert.Equal(frameRate, world.World.Time.TargetFrameRate);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void FrameRateBoxShowsSizeAndRateOnlyWhileAsked()
    {
        GameConst.isUseDevAids = true;
        var show = new GameObject("fps").AddComponent<debugshow>();
        world.Run(2.0);
        Assert.Null(show.GetComponent<ScreenText>());
        Assert.Equal(0f, show.fps);

        show.isShowFPS = true;
        world.Run(2.5);
        // After 25 frames of 0.1 seconds the rate is 1 / 0.1 = 10, written with two decimals after
        // the screen size.
        Assert.Equal("@1280x720 , FPS : 10.00", show.GetComponent<ScreenText>()!.Text);
    }

    [Fact]
    public void FrameRateTextIsWrittenOnlyWithAText()
    {
        GameConst.isUseDevAids = true;
        var aid = new GameObject("fps").AddComponent<DebugProcess>();
        // Runs with textfps still null, so the component has to get through its updates without a
        // target.
        world.Run(1.5);
        Assert.True(aid.GameObject.IsPersistent);

        aid.textfps = UiObjects.Create<Text>("label");
        world.Run(1.5);
        Assert.Equal("10.0", aid.textfps.Value);
    }

    [Fact]
    public void F8LogsThePlacementWithTheAidsOn()
    {
        GameConst.isUseDevAids = true;
        // The key goes down at 0.15, between the frames at 0.1 and 0.2, so it is met while
        // stepping and not at the start.
        world.World.Services.InputSource = new ScriptedInput().KeyDown(0.15, Key.F8);
        var obj = new GameObject("probe");
        obj.Transform.Position = new System.Numerics.Vector3(1.5f, 2, -3);
        obj.AddComponent<getparm>();
        using var log = new LogCapture();
        world.Run(0.3);
        Assert.Equal(["position=(1.50, 2.00, -3.00)", "localPosition=(1.50, 2.00, -3.00)", "localRotation=(0.00, 0.00, 0.00, 1.00)"],
            log.Of(LogLevel.Info));
    }

    [Fact]
    public void F8AlsoLogsTheRectangleOfAUIObject()
    {
        GameConst.isUseDevAids = true;
        world.World.Services.InputSource = new ScriptedInput().KeyDown(0.15, Key.F8);
        var rect = UiObjects.Create("probe");
        rect.SizeDelta = new System.Numerics.Vector2(200, 100);
        rect.Pivot = new System.Numerics.Vector2(0.25f, 0.5f);
        rect.AddComponent<getparm>();
        using var log = new LogCapture();
        world.Run(0.3);
        // The offsets follow from size and pivot: the minimum is -200 * 0.25 = -50 and -100 * 0.5
        // = -50, the maximum 200 * 0.75 = 150 and 100 * 0.5 = 50. Skip(3) passes over the three
        // placement lines logged first.
        Assert.Equal(["sizeDelta=(200.00, 100.00)", "offsetMax=(150.00, 50.00)", "offsetMin=(-50.00, -50.00)", "anchorMax=(0.50, 0.50)",
            "anchorMin=(0.50, 0.50)", "pivot=(0.25, 0.50)", "rect=(x:-50.00, y:-50.00, width:200.00, height:100.00)"],
            log.Of(LogLevel.Info).Skip(3));
    }

    [Fact]
    public void ClearChildEmptiesEveryChild()
    {
        GameConst.isUseDevAids = true;
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        new GameObject("grand").Transform.SetParent(child.Transform);
        root.AddComponent<ReNameChild>().clearchild = true;
        world.Host.StepFrame();
        // The direct child survives and loses its own children, so the clearing works one level
        // further down.
        Assert.Equal(1, root.Transform.ChildCount);
        Assert.Equal(0, child.Transform.ChildCount);
    }
}
