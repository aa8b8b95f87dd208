/*
 * Checks the life of the singleton bases: plain classes, managers attached to GameConst.GlobalObj,
 * scene components, and the DonotDestory marker that keeps an object through a scene unload. The
 * private nested types give the generic bases something to hold. Destroyed components count as
 * gone after a frame has been stepped, so tests call StepFrame between destroying and checking.
 * Disposing the world destroys its objects, which empties the slots that held them.
 */
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Game.Tests.Foundation;

public sealed class SingletonTests
{
    private sealed class CountingManager : BaseManager<CountingManager>
    {
        /// <summary>
        /// Counts constructor calls, so that a second hidden instance would be noticed even if Ins
        /// kept returning the first.
        /// </summary>
        public static int Made;
        public bool Initialised;

        public CountingManager() => Made++;

        public override void InitData() => Initialised = true;
    }

    private sealed class PlainSingleton : GenericSingleton<PlainSingleton>
    {
        public static int Made;

        public PlainSingleton() => Made++;
    }

    // Each test has its own singleton types: their static slots outlive the test's world.
    private sealed class GlobalManager : BaseManagerBehaviour<GlobalManager>;

    private sealed class LoggingManager : BaseManagerBehaviour<LoggingManager>;

    private sealed class SceneSingleton : SingletonBehaviour<SceneSingleton>;

    private sealed class ReplacedSingleton : SingletonBehaviour<ReplacedSingleton>;

    [Fact]
    public void PlainBasesMakeOneInstanceOnFirstAccessWithoutSettingItUp()
    {
        var first = CountingManager.Ins;
        Assert.Same(first, CountingManager.Ins);
        Assert.Equal(1, CountingManager.Made);
        // Access builds the object but does not call InitData; that remains the caller's job.
        Assert.False(first.Initialised);

        Assert.Same(PlainSingleton.Ins, PlainSingleton.Ins);
        Assert.Equal(1, PlainSingleton.Made);
    }

    [Fact]
    public void GlobalManagerIsNullBeforeGlobalObjThenAddedOnceAndRemadeAfterDestroy()
    {
        using var world = new TestWorld();
        Assert.Null(GlobalManager.Ins);

        GameConst.GlobalObj = new GameObject("GlobalObj");
        // Setting GlobalObj adds nothing by itself. The component is attached at the first read of
        // Ins.
        Assert.Empty(GameConst.GlobalObj.GetComponents<GlobalManager>());
        var first = GlobalManager.Ins;
        Assert.NotNull(first);
        Assert.Same(first, GlobalManager.Ins);
        Assert.Single(GameConst.GlobalObj.GetComponents<GlobalManager>());

        EngineObject.Destroy(first);
        // Destruction completes with the frame; the next read of Ins then finds its slot empty and
        // adds a new component.
        world.Host.StepFrame();
        var second = GlobalManager.Ins;
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.Single(GameConst.GlobalObj.GetComponents<GlobalManager>());
    }

    [Fact]
    public void GlobalManagerInitDataLogsItself()
    {
        using var world = new TestWorld();
        using var log = new LogCapture();
        GameConst.GlobalObj = new GameObject("GlobalObj");
        LoggingManager.Ins!.InitData();
        Assert.Contains(log.Of(LogLevel.Info), m => m.StartsWith("BaseManagerBehaviour InitData!!! ", StringComparison.Ordinal));
    }

    [Fact]
    public void SecondSceneSingletonRemovesItselfAndLogsTheTypeName()
    {
        using var world = new TestWorld();
        using var log = new LogCapture();
        var first = new GameObject("a").AddComponent<SceneSingleton>();
        var secondObject = new GameObject("b");
        var second = secondObject.AddComponent<SceneSingleton>();
        world.Host.StepFrame();

        Assert.Same(first, SceneSingleton.Instance);
        Assert.False(second.Exists());
        // The duplicate removes its component and leaves the object that carried it alive.
        Assert.True(secondObject.Exists());
        // The text is the type name joined directly to the message, hence no space between them.
        Assert.Contains("SceneSingletonis exist", log.Of(LogLevel.Error));
    }

    [Fact]
    public void SceneSingletonIsReplacedOnceTheFirstIsGone()
    {
        using var world = new TestWorld();
        var first = new GameObject("a").AddComponent<ReplacedSingleton>();
        EngineObject.Destroy(first.GameObject);
        world.Host.StepFrame();
        // A destroyed holder reads as null, which is what lets the next component take the slot.
        Assert.Null(ReplacedSingleton.Instance);

        var next = new GameObject("b").AddComponent<ReplacedSingleton>();
        Assert.Same(next, ReplacedSingleton.Instance);
    }

    [Fact]
    public void KeepAliveMarkerKeepsItsObjectAndAnExtraMarkerRemovesItself()
    {
        using var world = new TestWorld();
        var kept = new GameObject("kept");
        var first = kept.AddComponent<DonotDestory>();
        var extra = kept.AddComponent<DonotDestory>();
        // Unloading comes before the frame step, so the object must already be marked as
        // persistent by the time the extra marker is gone.
        world.World.UnloadScene();
        world.Host.StepFrame();

        Assert.True(kept.Exists());
        Assert.True(first.Exists());
        Assert.False(extra.Exists());
    }

    [Fact]
    public void KeepAliveMarkersCreatedTogetherStillKeepTheObject()
    {
        using var world = new TestWorld();
        var template = new GameObject("template");
        // The template is inactive while both markers are added, so they start together when the
        // clone is switched on, not one after the other as in the test above.
        template.SetActive(false);
        template.AddComponent<DonotDestory>();
        template.AddComponent<DonotDestory>();
        template.Transform.SetParent(new GameObject("shelf").Transform);

        var clone = EngineObject.Instantiate(template);
        clone.SetActive(true);
        world.World.UnloadScene();
        world.Host.StepFrame();

        Assert.True(clone.Exists());
        // One of the two markers has to give way without taking the object, or its protection,
        // with it.
        Assert.Single(clone.GetComponents<DonotDestory>());
    }
}
