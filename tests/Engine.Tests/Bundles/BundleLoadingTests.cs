/*
 * Checks how bundles are opened and assets loaded from them: dependencies, failures, caching,
 * asynchronous loads and path rules. Each test gets its own fixture, hence its own folder, world
 * and log, so it may delete files or leave bundles open. Failed loads are expected to answer null
 * and log an error, so those tests clear the log first and then read the fixture's errors.
 * Asynchronous loads move on only as the host steps frames.
 */
using System.Collections;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Bundles;

public sealed class BundleLoadingTests : IDisposable
{
    private readonly BundleFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void DependenciesOpenBeforeTheBundleThatNeedsThem()
    {
        fx.Loader().Open(BundleFixture.Template);

        // The list is in opening order: the material needs the atlas, so the atlas comes first and
        // the template last. The font and shared material bundles are missing because the template
        // does not use them.
        Assert.Equal([BundleFixture.Atlas, BundleFixture.Materials, BundleFixture.Sound, BundleFixture.Template],
            AssetBundle.GetAllLoadedAssetBundles().Select(static b => b.Name));
    }

    [Fact]
    public void MissingDependencyAnswersNullWithOneLineNamingIt()
    {
        File.Delete(fx.PathOf(BundleFixture.Materials));
        var loader = fx.Loader();
        fx.ClearLog();

        Assert.Null(loader.Load<GameObject>(BundleFixture.Template));
        Assert.Contains(fx.Errors, e => e.Contains(BundleFixture.Materials));
        // The template must not stay open when something it needs cannot be opened.
        Assert.Null(AssetBundle.Find(BundleFixture.Template));
    }

    [Fact]
    public void AssetReferringToAnUnopenedBundleLoadsAsNullAndIsNotCached()
    {
        // Opening the file directly skips the loader and so leaves the dependencies closed.
        var bundle = AssetBundle.LoadFromFile(fx.PathOf(BundleFixture.Template))!;
        fx.ClearLog();

        Assert.Null(bundle.LoadAsset("probe"));
        var error = Assert.Single(fx.Errors);
        Assert.Contains("needs bundle", error);

        fx.Loader().Open(BundleFixture.Template);
        // The same bundle object now succeeds, which it could not if the earlier null had been
        // remembered.
        Assert.NotNull(bundle.LoadAsset<GameObject>("probe"));
        Assert.Single(bundle.LoadAsset<GameObject>("probe")!.World.Roots);
    }

    [Fact]
    public void AsynchronousLoadFinishesOnALaterFrameSynchronousAtOnce()
    {
        var loader = fx.Loader();
        // No asset name is given, and the bundle holds a texture, two sprites and an atlas, so the
        // type decides which one is loaded.
        var operation = loader.LoadAsync(BundleFixture.Atlas, type: typeof(SpriteAtlas));
        Assert.False(operation.IsDone);
        var start = fx.World.Time.FrameCount;

        Assert.True(fx.Host.RunUntil(() => operation.IsDone, 600));
        Assert.True(fx.World.Time.FrameCount > start);
        var atlas = Assert.IsType<SpriteAtlas>(operation.Asset);

        var bundle = AssetBundle.Find(BundleFixture.Atlas)!;
        Assert.Same(atlas, bundle.LoadAsset<SpriteAtlas>("atlas_general"));
        // The asset is already loaded by now, yet an asynchronous request still waits for the next
        // frame.
        var again = bundle.LoadAssetAsync("atlas_general");
        Assert.False(again.IsDone);
        fx.Host.StepFrame();
        Assert.True(again.IsDone);
        Assert.Same(atlas, again.Asset);
    }

    [Fact]
    public void OpeningTheSamePathAgainGivesTheSameBundleAndAssets()
    {
        var first = AssetBundle.LoadFromFile(fx.PathOf(BundleFixture.Atlas))!;
        // Both spellings lead to the same file, so open bundles must be matched by resolved path
        // and not by the text given.
        var second = AssetBundle.LoadFromFile(Path.Combine(fx.Folder, "ui", "atlas", "..", "atlas", "atlas_general"))!;
        Assert.Same(first, second);
        Assert.Same(first.LoadAsset("coin"), second.LoadAsset("coin"));

        var reopen = AssetBundle.LoadFromFileAsync(fx.PathOf(BundleFixture.Atlas));
        fx.Host.StepFrame();
        Assert.Same(first, reopen.AssetBundle);

        // Unloading takes the bundle off the open list, so the next open makes a new object.
        first.Unload(false);
        Assert.Null(AssetBundle.Find(BundleFixture.Atlas));
        Assert.NotSame(first, AssetBundle.LoadFromFile(fx.PathOf(BundleFixture.Atlas)));
    }

    [Fact]
    public void RoutineCanWaitForALoad()
    {
        var holder = new GameObject("waiter").AddComponent<Waiter>();
        holder.Operation = fx.Loader().LoadAsync(BundleFixture.Sound);
        holder.StartCoroutine(holder.Wait());

        Assert.True(fx.Host.RunUntil(() => holder.Loaded != null, 600));
        Assert.IsType<AudioClip>(holder.Loaded);
    }

    /// <summary>
    /// Every completion handler runs once, in the order added, a failing one logged without stopping the rest; a
    /// load a handler starts finishes on a later frame, and one added after the end runs at once.
    /// </summary>
    [Fact]
    public void CompletionHandlersRunInOrderAndMayStartTheNextLoad()
    {
        var loader = fx.Loader();
        var log = new List<string>();
        AssetLoadOperation? next = null;
        var first = loader.LoadAsync(BundleFixture.Atlas, type: typeof(SpriteAtlas));
        first.Completed += _ => log.Add("one");
        // Placed between two working handlers, so "three" in the list shows that the exception did
        // not end the round.
        first.Completed += _ => throw new InvalidOperationException("boom");
        first.Completed += _ =>
        {
            log.Add("three");
            next = loader.LoadAsync(BundleFixture.Sound);
            next.Completed += _ => log.Add("next " + fx.World.Time.FrameCount);
        };
        fx.ClearLog();

        Assert.True(fx.Host.RunUntil(() => first.IsDone, 600));
        var doneAt = fx.World.Time.FrameCount;
        Assert.Equal(["one", "three"], log);
        Assert.Contains(fx.Errors, e => e.Contains("boom"));
        // Started from inside a handler, this load must not be completed in the frame that is
        // still running the handlers.
        Assert.False(next!.IsDone);

        Assert.True(fx.Host.RunUntil(() => next.IsDone, 600));
        Assert.True(fx.World.Time.FrameCount > doneAt);
        // RunUntil stops on the frame in which the load is done, so the handler must have noted
        // that same frame number.
        Assert.Equal($"next {fx.World.Time.FrameCount}", log[^1]);
        first.Completed += _ => log.Add("late");
        Assert.Equal("late", log[^1]);
        // The four are "one", "three", "next" and "late"; a handler run twice would make it more.
        Assert.Equal(4, log.Count);
    }

    /// <summary>
    /// Covers a step up, a rooted path, an empty segment and an empty path. They are refused with
    /// null and a logged error, not an exception.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("prefabs//probe")]
    [InlineData("")]
    public void PathsThatLeaveTheContentFolderAreRefused(string path)
    {
        fx.ClearLog();
        Assert.Null(fx.Loader().Load(path));
        Assert.Contains(fx.Errors, e => e.Contains("not a bundle path"));
    }

    /// <summary>
    /// The file on disk has a lower-case name, so on a case-sensitive file system this works only
    /// if the loader lowers the path first.
    /// </summary>
    [Fact]
    public void BundlePathsAreMatchedInLowerCase()
        => Assert.IsType<AudioClip>(fx.Loader().Load("Sound/SOUND_2"));

    public sealed class Waiter : Behaviour
    {
        public AssetLoadOperation? Operation;
        public EngineObject? Loaded;

        public IEnumerator Wait()
        {
            // Yielding the operation suspends the routine until the load is done, so the asset is
            // read only after that.
            yield return Operation;
            Loaded = Operation!.Asset;
        }
    }
}
