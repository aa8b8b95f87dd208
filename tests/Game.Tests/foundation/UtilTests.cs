/*
 * Checks the Util helpers for text, colours, child objects, object pools, asset loading and
 * dialogs. Helpers that depend on a subsystem reach it through the static FoundationServices, so a
 * test first plugs in one of the fakes at the end of the class, calls the helper on Util.Ins, and
 * then reads what the fake recorded. The fakes answer inside the call, so results can be checked
 * on the next line without stepping frames.
 */
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Game.Tests.Foundation;

public sealed class UtilTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Negative times are shown as zero. From 86400 seconds on, whole days go in front and the rest
    /// stays a clock: 90061 = 86400 + 3661 gives 1 day and 01:01:01.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(-5, "00:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(3661, "01:01:01")]
    [InlineData(86399, "23:59:59")]
    [InlineData(86400, "1 day 00:00:00")]
    [InlineData(90061, "1 day 01:01:01")]
    [InlineData(12 * 86400 + 7200, "12 day 02:00:00")]
    public void TimeTextShowsClockAndFromOneDayOnTheDays(long seconds, string expected)
    {
        // The word for days comes from text 2249 with its spaces included. Other ids give a
        // question mark, so using the wrong one would show in the result.
        FoundationServices.Lang = id => id == 2249 ? " day " : "?";
        Assert.Equal(expected, Util.Ins.TimeToS(seconds));
    }

    /// <summary>
    /// The colour is blended in two halves and the input is clamped to 0..1. At 0.5 it is the
    /// yellow (1, 0.9216, 0.0157); 0.25 lies halfway from red to it, so green is 0.9216 / 2 =
    /// 0.4608; 0.75 lies halfway from it to pure green, so red is 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 0f)]
    [InlineData(-1f, 1f, 0f, 0f)]
    [InlineData(0.25f, 1f, 0.4608f, 0.0078f)]
    [InlineData(0.5f, 1f, 0.9216f, 0.0157f)]
    [InlineData(0.75f, 0.5f, 0.9608f, 0.0078f)]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(2f, 0f, 1f, 0f)]
    public void ProgressColourRunsRedYellowGreen(float v, float r, float g, float b)
    {
        var c = Util.Ins.getProColor(v);
        Assert.Equal(r, c.R, 3);
        Assert.Equal(g, c.G, 3);
        Assert.Equal(b, c.B, 3);
        Assert.Equal(1f, c.A);
    }

    /// <summary>
    /// Text with or without the leading hash is accepted, and text that is not a colour gives white
    /// instead of an error.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", 1f, 0f, 0f)]
    [InlineData("00FF00", 0f, 1f, 0f)]
    [InlineData("nonsense", 1f, 1f, 1f)]
    public void ColourTextGetsItsHashAdded(string text, float r, float g, float b)
        => Assert.Equal(new Color(r, g, b), Util.Ins.StrToColor(text));

    /// <summary>
    /// The result is not one plain subtraction: 5 and 10 give the step less 3, but 6, 7 and 8 give
    /// 2, 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(6, 2)]
    [InlineData(7, 2)]
    [InlineData(8, 3)]
    [InlineData(5, 2)]
    [InlineData(10, 7)]
    public void PlantTimeIndex(int step, int expected) => Assert.Equal(expected, Util.Ins.GetPlantTimeIndex(step));

    [Fact]
    public void ChildrenByIndexAndClearing()
    {
        var parent = new GameObject("p").Transform;
        var a = new GameObject("a");
        a.Transform.SetParent(parent);
        Assert.Same(a, Util.Ins.GetChildObj(parent, 0));
        // An index past the end or below zero gives null, not an exception.
        Assert.Null(Util.Ins.GetChildObj(parent, 1));
        Assert.Null(Util.Ins.GetChildObj(parent, -1));

        Util.Ins.ClearChild(parent);
        // The parent counts no children straight after the call, but the child itself is checked
        // for destruction after a frame has been stepped.
        Assert.Equal(0, parent.ChildCount);
        world.Host.StepFrame();
        Assert.False(a.Exists());
    }

    [Fact]
    public void ShowObjIgnoresNone()
    {
        var obj = new GameObject("o");
        Util.Ins.ShowObj(obj, false);
        Assert.False(obj.ActiveSelf);
        Util.Ins.ShowObj(null, true);
    }

    [Fact]
    public void PoolObjectWithoutTemplateUsesNewpoolpreAndSameNamedTemplatesShareAPool()
    {
        var pools = new FakePools();
        FoundationServices.Pools = pools;

        var first = Util.Ins.GetPoolObj(null, 20, 180);
        Assert.NotNull(first);
        // With no template the pool gets the fallback name newpoolpre. The entry reads initial
        // size, maximum size and clear time; 20 and 180 come from the call, while the initial 10
        // is the helper's own.
        Assert.Equal(["newpoolpre 10/20/180"], pools.Created);

        Util.Ins.GetPoolObj(new GameObject("newpoolpre"), 5, 60);
        // The pool is found by the template's name, so the second call takes from the existing
        // pool and its different sizes, 5 and 60, have no effect.
        Assert.Single(pools.Created);
        Assert.Equal(2, pools.Taken);
    }

    [Fact]
    public void LoadedPoolObjectIsMadeFromTheLoadedTemplate()
    {
        var pools = new FakePools();
        FoundationServices.Pools = pools;
        var template = new GameObject("key");
        FoundationServices.Assets = new FakeAssets(path => path == "prefabs/key" ? template : null);

        GameObject? got = null;
        Util.Ins.GetASyPoolObj("prefabs/key", 10, obj => got = obj);
        // The pool is keyed by the full load path, not by the template's own name, which is just
        // key.
        Assert.Equal(["prefabs/key 10/10/180"], pools.Created);
        Assert.Same(pools.Templates["prefabs/key"], template);
        Assert.NotNull(got);
    }

    [Fact]
    public void TrimmingAnUnknownPoolIsLoggedOnTheSwitchableLog()
    {
        FoundationServices.Pools = new FakePools();
        // The message goes through a log that can be switched off, so the switch must be on for
        // the capture to see it.
        Debugs.EnableLog = true;
        using var log = new LogCapture();
        Util.Ins.CheckAvailablePool("fish");
        Assert.Contains("poolnames: fish", log.Of(LogLevel.Info));
    }

    [Fact]
    public void LargeSpritesComeFromTheirFolder()
    {
        var sprite = new Sprite(new Texture2D(2, 2), new RectF(0, 0, 2, 2));
        FoundationServices.Assets = new FakeAssets(path => path == "ui/largeimage/general/bg03" ? sprite : null);
        Sprite? got = null;
        Util.Ins.LoadLargeSprite("general/bg03", s => got = s);
        Assert.Same(sprite, got);
    }

    [Fact]
    public void HelpersOfSubsystemsNotSetUpFailWithAClearMessage()
    {
        // Without a resource facade, WaitInvoke throws and names what is absent, whereas GetSprite
        // returns null.
        var e = Assert.Throws<InvalidOperationException>(() => Util.Ins.WaitInvoke(1f, () => { }));
        Assert.Contains("resource facade", e.Message);
        Assert.Null(Util.Ins.GetSprite("gem"));
    }

    [Fact]
    public void OkPopHandsTextAndActionsToTheDialog()
    {
        var dialog = new FakeDialog();
        FoundationServices.OkDialog = dialog;
        // Held in a variable so that the comparison below is with the very delegate passed in. The
        // cancel action is left out of the call and must arrive as null.
        Action ok = () => { };
        Util.Ins.CreateOKPop("sure?", ok);
        Assert.Equal(("sure?", ok, (Action?)null), dialog.Opened);
    }

    /// <summary>
    /// Stores pools by name and records each creation as name initial/maximum/clear time. Get
    /// returns null for an unknown pool and counts just the successful takes, so Taken tells reuse
    /// apart from creation.
    /// </summary>
    private sealed class FakePools : IObjectPools
    {
        public List<string> Created { get; } = new();
        public Dictionary<string, GameObject?> Templates { get; } = new();
        public int Taken { get; private set; }

        public bool HasPool(string poolName) => Templates.ContainsKey(poolName);

        public void CreateObjPool(string poolName, int initSize, int maxSize, GameObject? template, int clearTime)
        {
            Created.Add($"{poolName} {initSize}/{maxSize}/{clearTime}");
            Templates[poolName] = template;
        }

        public GameObject? Get(string poolName, string objName)
        {
            if (!HasPool(poolName)) return null;
            Taken++;
            return new GameObject(poolName + "0");
        }

        public void Release(string poolName, GameObject obj)
        {
        }

        public void CheckAvailable(string poolName)
        {
        }
    }

    private sealed class FakeAssets(Func<string, object?> find) : IAssetLoader
    {
        /// <summary>
        /// Calls back before returning, with null when the lookup does not know the path.
        /// </summary>
        public void Load(string path, Type type, Action<object?> done) => done(find(path));

        public void WaitInvoke(float seconds, Action? func) => func?.Invoke();
    }

    private sealed class FakeDialog : IOkDialog
    {
        public (string, Action?, Action?) Opened { get; private set; }

        public void Open(string info, Action? okfunc, Action? cancelfunc) => Opened = (info, okfunc, cancelfunc);
    }
}
