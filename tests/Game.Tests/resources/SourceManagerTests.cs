/*
 * Checks how SourceManager loads, caches and drops assets from the bundles that the fixture writes
 * to disk. Tests start a request with Load, which hands back two functions to poll, and step
 * frames until it has answered. Whether the answer comes inside the call or on a later frame shows
 * if the asset was cached, so many tests look at Answered before stepping. Tests may delete bundle
 * files freely, because each new fixture clears the folder and writes it again.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Resources;

public sealed class SourceManagerTests : IDisposable
{
    private readonly ResourceFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Returns functions, not values, because the callback may run after this method has returned;
    /// both read the captured locals at the time they are called. Answered is kept apart from
    /// Result because null is also an answer.
    /// </summary>
    private (Func<bool> Answered, Func<object?> Result) Load(string path, Type type)
    {
        var answered = false;
        object? result = null;
        fx.Sources.Load(path, type, obj =>
        {
            answered = true;
            result = obj;
        });
        return (() => answered, () => result);
    }

    [Fact]
    public void UncachedLoadAnswersOnALaterFrameACachedOneInsideTheCall()
    {
        var first = Load(ResourceFixture.Cash, typeof(GameObject));
        Assert.False(first.Answered());
        Assert.True(fx.FramesUntil(first.Answered) > 0);
        var template = Assert.IsType<GameObject>(first.Result());

        var second = Load(ResourceFixture.Cash, typeof(GameObject));
        Assert.True(second.Answered());
        Assert.Same(template, second.Result());
    }

    [Fact]
    public void PathsInAnotherCaseFindTheSameBundleAndCacheEntry()
    {
        var lower = Load(ResourceFixture.Smoke, typeof(GameObject));
        fx.FramesUntil(lower.Answered);

        var mixed = Load("effects/CJ_smoke", typeof(GameObject));
        // Being answered without a frame shows that the other spelling hit the cache and did not
        // start a second load.
        Assert.True(mixed.Answered());
        Assert.Same(lower.Result(), mixed.Result());
    }

    [Fact]
    public void NameNotInTheManifestAnswersNothingInsideTheCall()
    {
        var missing = Load("prefabs/nothing", typeof(GameObject));

        // A name the manifest lacks is turned down before any file is read, so no frame has to
        // pass.
        Assert.True(missing.Answered());
        Assert.Null(missing.Result());
        Assert.Contains("no bundle: prefabs/nothing", fx.Lines);
    }

    [Fact]
    public void MissingBundleFileAnswersNothingLaterAndIsTriedAgainNextTime()
    {
        var file = Path.Combine(ResourceFixture.PackagedFolder, ResourceFixture.Smoke);
        var bytes = File.ReadAllBytes(file);
        // The manifest still lists the bundle, so the request gets as far as opening the file and
        // fails on a later frame, unlike an unknown name.
        File.Delete(file);

        var first = Load(ResourceFixture.Smoke, typeof(GameObject));
        Assert.False(first.Answered());
        fx.FramesUntil(first.Answered);
        Assert.Null(first.Result());
        Assert.Contains("assetBundle is null: " + ResourceFixture.Smoke, fx.Errors);

        File.WriteAllBytes(file, bytes);
        // The failure must not be remembered: with the file back, the same path loads.
        var second = Load(ResourceFixture.Smoke, typeof(GameObject));
        fx.FramesUntil(second.Answered);
        Assert.IsType<GameObject>(second.Result());
    }

    [Fact]
    public void DependenciesOpenFirstAndTheTemplateKeepsTheirAssets()
    {
        var cash = Load(ResourceFixture.Cash, typeof(GameObject));
        fx.FramesUntil(cash.Answered);

        var opened = AssetBundle.GetAllLoadedAssetBundles().Select(static b => b.Name).ToList();
        // The list is compared in order, so the texture's bundle must have been opened before the
        // template that refers to it.
        Assert.Equal([ResourceFixture.Shared, ResourceFixture.Cash], opened);
        var skin = ((GameObject)cash.Result()!).GetComponent<Skin>()!;
        // The shared texture is 2 by 2, so its width shows that the reference was resolved across
        // bundles.
        Assert.Equal(2, skin.texture!.Width);
    }

    [Fact]
    public void DependencyThatFailsToOpenAnswersItsRequestsWithNothing()
    {
        // Only the texture's bundle is removed. The template's own file is intact, so the failure
        // can come from nothing but the dependency.
        File.Delete(Path.Combine(ResourceFixture.PackagedFolder, ResourceFixture.Shared));
        var template = Load(ResourceFixture.Cash, typeof(GameObject));
        var cloned = false;
        GameObject? clone = null;
        // A second request for the same path joins while the first is waiting. Both must be
        // answered, and the task count of 0 at the end shows that neither is left behind.
        fx.Sources.LoadGameObject(ResourceFixture.Cash, go =>
        {
            cloned = true;
            clone = go;
        });

        fx.FramesUntil(() => template.Answered() && cloned);
        Assert.Null(template.Result());
        Assert.Null(clone);
        Assert.Contains(fx.Errors, e => e.Contains(ResourceFixture.Cash) && e.Contains(ResourceFixture.Shared));
        Assert.Contains("Load: " + ResourceFixture.Cash + ",error: no template", fx.Errors);
        Assert.Equal(0, fx.Manager.taskCount);
    }

    [Fact]
    public void LoadGameObjectOfANameNotInTheManifestLogsBothLinesAndAnswersNothing()
    {
        var answers = new List<GameObject?>();
        fx.Sources.LoadGameObject("prefabs/nothing", answers.Add);

        // Single also checks that the callback ran exactly once.
        Assert.Null(Assert.Single(answers));
        var lines = fx.Lines;
        var missing = lines.IndexOf("no bundle: prefabs/nothing");
        Assert.True(missing >= 0);
        Assert.True(lines.IndexOf("Load: prefabs/nothing,error: no template") > missing);
    }

    [Fact]
    public void LoadGameObjectHandsOutAFreshCloneEachTime()
    {
        var clones = new List<GameObject?>();
        fx.Sources.LoadGameObject(ResourceFixture.Smoke, clones.Add);
        fx.FramesUntil(() => clones.Count == 1);
        // The template is cached by now, so this clone arrives inside the call and the count is
        // checked without stepping.
        fx.Sources.LoadGameObject(ResourceFixture.Smoke, clones.Add);

        Assert.Equal(2, clones.Count);
        Assert.NotSame(clones[0], clones[1]);
        Assert.All(clones, c => Assert.Same(fx.World, c!.World));
        Assert.Null(clones[0]!.Transform.Parent);
    }

    [Fact]
    public void ActionThatThrowsIsLoggedAndOtherLoadsStillComplete()
    {
        // The exception must stay with its own request: it is logged with the path, and the load
        // started after it still completes.
        fx.Sources.Load(ResourceFixture.Smoke, typeof(GameObject), _ => throw new InvalidOperationException("boom"));
        var other = Load(ResourceFixture.Atlas, typeof(Texture2D));

        fx.FramesUntil(other.Answered);
        Assert.IsType<Texture2D>(other.Result());
        Assert.Contains("Load: " + ResourceFixture.Smoke + ",error: boom", fx.Errors);
    }

    [Fact]
    public void SceneBundleAnswersTheTextScene()
    {
        var scene = Load(ResourceFixture.Scene, typeof(GameObject));
        fx.FramesUntil(scene.Answered);
        // A scene answers with the string "scene", even though a GameObject was asked for.
        Assert.Equal("scene", scene.Result());
    }

    [Fact]
    public void DownLoadsAtOnceOnlyAssetsOfTheAskedType()
    {
        var texture = fx.Sources.Down<Texture2D>(ResourceFixture.Atlas);
        Assert.NotNull(texture);
        // The result is read without stepping a frame, so it matches only if Down has put the
        // texture in the cache that Load uses.
        Assert.Same(texture, Load(ResourceFixture.Atlas, typeof(Texture2D)).Result());

        Assert.Null(fx.Sources.Down<Texture2D>("ui/atlas/nothing"));
        // The template is not cached yet, so a wrong type gives null, and that miss must not spoil
        // the correctly typed call after it. Once an asset is cached, a wrong type throws instead.
        Assert.Null(fx.Sources.Down<Texture2D>(ResourceFixture.Smoke));
        Assert.NotNull(fx.Sources.Down<GameObject>(ResourceFixture.Smoke));
    }

    [Fact]
    public void DownTypedOfACachedAssetOfAnotherTypeFailsTheCast()
    {
        var smoke = Load(ResourceFixture.Smoke, typeof(GameObject));
        fx.FramesUntil(smoke.Answered);

        Assert.Same(smoke.Result(), fx.Sources.Down<GameObject>(ResourceFixture.Smoke));
        Assert.Throws<InvalidCastException>(() => fx.Sources.Down<Texture2D>(ResourceFixture.Smoke));
    }

    [Fact]
    public void DroppedCacheIsReadAgainFromTheOpenBundleWithoutFreeingWhatLiveObjectsUse()
    {
        GameObject? clone = null;
        fx.Sources.LoadGameObject(ResourceFixture.Cash, go => clone = go);
        fx.FramesUntil(() => clone != null);
        var texture = clone!.GetComponent<Skin>()!.texture!;

        fx.Sources.UnloadResAndDepend(ResourceFixture.Cash);
        fx.Sources.UnloadAll(true);
        // Gives any pending destruction a frame to happen before the texture is checked; the clone
        // still refers to it.
        fx.Host.StepFrame();
        Assert.True(texture.Exists());

        var again = Load(ResourceFixture.Cash, typeof(GameObject));
        Assert.False(again.Answered());
        fx.FramesUntil(again.Answered);
        // The load took frames because the cache was empty, yet it gives the same texture object,
        // so the bundle stayed open and its loaded asset was used again.
        Assert.Same(texture, ((GameObject)again.Result()!).GetComponent<Skin>()!.texture);
    }

    [Fact]
    public void DroppingADependencyDropsTheCachedAssetsOfTheBundlesUsingIt()
    {
        var cash = Load(ResourceFixture.Cash, typeof(GameObject));
        fx.FramesUntil(cash.Answered);

        // Only the texture's bundle is named, but the template depends on it, so its cached entry
        // has to go too and the next load takes frames.
        fx.Sources.UnloadResAndDepend(ResourceFixture.Shared);

        var again = Load(ResourceFixture.Cash, typeof(GameObject));
        Assert.False(again.Answered());
        fx.FramesUntil(again.Answered);
        Assert.IsType<GameObject>(again.Result());
    }

    [Fact]
    public void WithBundlesOffEveryLoadAnswersInsideTheCall()
    {
        // InitData has to run again for the switch to take effect. Dispose leaves the flag off,
        // and the next fixture's constructor turns it on.
        GameConst.isUseBundle = false;
        fx.Sources.InitData();

        var load = Load(ResourceFixture.Cash, typeof(GameObject));

        Assert.True(load.Answered());
        Assert.Null(load.Result());
        Assert.Null(fx.Sources.Down<GameObject>(ResourceFixture.Cash));
    }

    [Fact]
    public void WaitInvokeRunsOnALaterFrameAfterTheGameTime()
    {
        var runs = 0;
        fx.Sources.WaitInvoke(0f, () => runs++);
        // Even a delay of zero waits for the next frame and does not run inside the call.
        Assert.Equal(0, runs);
        fx.Host.StepFrame();
        Assert.Equal(1, runs);

        var start = fx.World.Time.Time;
        double ranAt = -1;
        fx.Sources.WaitInvoke(0.5f, () => ranAt = fx.World.Time.Time);
        // A missing action is accepted; the frames stepped below pass its 0.1 seconds and must not
        // fail.
        fx.Sources.WaitInvoke(0.1f, null);
        fx.FramesUntil(() => ranAt >= 0);
        // The action runs on the first frame at or past 0.5 seconds, so it is at most one step
        // late. The small margin below allows for rounding in the summed frame times.
        Assert.InRange(ranAt - start, 0.5 - 1e-6, 0.5 + fx.Host.FixedStep);
    }

    [Fact]
    public void WaitFrameInvokeRunsAtTheEndOfTheFrame()
    {
        var phase = FramePhase.Idle;
        // The phase is read inside the action, since only there does it tell when the action ran.
        // Starting from Idle makes an action that never runs fail the test.
        fx.Sources.WaitFrameInvoke(() => phase = fx.World.Phase);
        fx.Host.StepFrame();
        Assert.Equal(FramePhase.EndOfFrame, phase);
    }
}
