/*
 * Loads assets from bundle files written by a resource fixture and checks queueing, folder
 * preference and path refusal. Requests are queued with Answers, which collects each callback's
 * result in a list, and FramesUntil steps the host until the expected number has arrived. The
 * manager's counters are sampled along the way to see the load limits at work. Tests that need
 * another manifest write it to the update or packaged folder first and then call InitData, which
 * reads it.
 */
using FishShore.Engine;
using FishShore.Game.ABSpace;

namespace FishShore.Game.Tests.Resources;

public sealed class BundleLoaderTests : IDisposable
{
    /// <summary>
    /// More than the limit of five, so some requests have to wait and the queue is really used.
    /// </summary>
    private const int Bundles = 8;
    private ResourceFixture fx = new(Content);

    public void Dispose() => fx.Dispose();

    private static string Numbered(int i) => "caps/c" + i;

    private static void Content(BundleSet set)
    {
        ResourceFixture.DefaultContent(set);
        for (var i = 0; i < Bundles; i++) set.Add(Numbered(i), "c" + i, new Texture2D(1, 1));
    }

    /// <summary>
    /// The old fixture is disposed before the new one is made. With init false the manager is not
    /// started, so the test can replace the manifest and then call InitData itself.
    /// </summary>
    private void Restart(Action<BundleSet> content)
    {
        fx.Dispose();
        fx = new ResourceFixture(content, init: false);
    }

    /// <summary>
    /// Each answer is appended as it comes, null included, so the length of the list tells how many
    /// requests are finished.
    /// </summary>
    private int Answers(string path, int requests, List<object?> into)
    {
        for (var i = 0; i < requests; i++) fx.Sources.Load(path, typeof(Texture2D), into.Add);
        return requests;
    }

    [Fact]
    public void AtMostFiveBundleFilesOpenAtOnceAndTheRestFollowInRequestOrder()
    {
        var answers = new List<object?>();
        for (var i = 0; i < Bundles; i++) Answers(Numbered(i), 1, answers);

        var most = 0;
        fx.FramesUntil(() =>
        {
            // The condition is checked as the frames run, which makes it a place to sample the
            // counter. The final comparison is for equality, so the limit has to be reached as
            // well as kept.
            most = Math.Max(most, fx.Manager.OpeningFiles);
            return answers.Count == Bundles;
        });

        Assert.Equal(uLoadAssetDefine.MAX_AB_TASK, most);
        Assert.All(answers, a => Assert.IsType<Texture2D>(a));
        var opened = AssetBundle.GetAllLoadedAssetBundles().Select(static b => b.Name);
        // The loaded bundles are compared in sequence, c0 to c7, so a waiting request that
        // overtook another would fail.
        Assert.Equal(Enumerable.Range(0, Bundles).Select(Numbered), opened);
    }

    [Fact]
    public void AtMostFiveAssetsLoadAtOnceAndEveryRequestIsAnswered()
    {
        var answers = new List<object?>();
        // All eight requests name the same bundle. It is opened once, and every answer is the same
        // texture object.
        var requests = Answers(Numbered(0), Bundles, answers);

        var most = 0;
        fx.FramesUntil(() =>
        {
            most = Math.Max(most, fx.Manager.LoadingAssets);
            return answers.Count == requests;
        });

        Assert.Equal(uLoadAssetDefine.MAX_ASSET_TASK, most);
        Assert.Single(answers.Distinct());
        Assert.Single(AssetBundle.GetAllLoadedAssetBundles(), b => b.Name == Numbered(0));
    }

    [Fact]
    public void AnsweredRequestsLeaveThePendingList()
    {
        var answers = new List<object?>();
        Answers(ResourceFixture.Atlas, 2, answers);
        Assert.Equal(2, fx.Manager.taskCount);

        fx.FramesUntil(() => answers.Count == 2);
        // One more frame runs after the last answer, since an answered request need not leave the
        // list in the same frame.
        fx.Host.StepFrame();
        Assert.Equal(0, fx.Manager.taskCount);
    }

    [Fact]
    public void UpdateFolderIsPreferredPerFileOverThePackagedCopy()
    {
        var update = new BundleSet();
        // The width of 8 identifies this copy when the loaded atlas is checked below.
        update.Add(ResourceFixture.Atlas, "atlas_general", new Texture2D(8, 8));
        var (_, bytes) = update.Write().Single(f => f.Path == ResourceFixture.Atlas);
        // Only the atlas file goes into the update folder. The smoke bundle is absent there, so it
        // has to come from the packaged folder.
        ResourceFixture.WriteFile(ResourceFixture.UpdateFolder, ResourceFixture.Atlas, bytes);

        var atlas = new List<object?>();
        Answers(ResourceFixture.Atlas, 1, atlas);
        GameObject? smoke = null;
        fx.Sources.LoadGameObject(ResourceFixture.Smoke, go => smoke = go);
        fx.FramesUntil(() => atlas.Count == 1 && smoke != null);

        Assert.Equal(8, ((Texture2D)atlas[0]!).Width);
        Assert.StartsWith(Path.GetFullPath(ResourceFixture.UpdateFolder), AssetBundle.Find(ResourceFixture.Atlas)!.FilePath);
        Assert.StartsWith(Path.GetFullPath(ResourceFixture.PackagedFolder), AssetBundle.Find(ResourceFixture.Smoke)!.FilePath);
    }

    [Fact]
    public void ManifestInTheUpdateFolderIsReadAtTheNextStart()
    {
        var update = new BundleSet();
        // The new manifest lists the usual bundles as well as the seal, and the second InitData
        // call plays the part of the next start.
        Content(update);
        update.Add("prefabs/seal", "seal", new Texture2D(3, 3));
        ResourceFixture.Write(update, ResourceFixture.UpdateFolder);
        fx.Sources.InitData();

        var seal = new List<object?>();
        Answers("prefabs/seal", 1, seal);
        fx.FramesUntil(() => seal.Count == 1);
        Assert.Equal(3, ((Texture2D)seal[0]!).Width);
    }

    /// <summary>
    /// Covers a leading parent step, one in the middle, an absolute path, and an empty segment,
    /// which is refused even though it climbs nowhere.
    /// </summary>
    public static TheoryData<string> PathsLeavingTheFolders => new()
    {
        "../prefabs/cashnew",
        "prefabs/../../cashnew",
        "/tmp/prefabs/cashnew",
        "prefabs//cashnew",
    };

    [Theory]
    [MemberData(nameof(PathsLeavingTheFolders))]
    public void RequestPathLeavingTheFoldersIsRefused(string path)
    {
        var answers = new List<object?>();
        fx.Sources.Load(path, typeof(GameObject), answers.Add);
        fx.FramesUntil(() => answers.Count == 1);

        // A refused request is still answered, with null, so its caller is not left waiting. The
        // direct Down call gives null too, and the error names the path in lower case.
        Assert.Null(answers[0]);
        Assert.Null(fx.Sources.Down(path, typeof(GameObject)));
        Assert.Contains("refused bundle path: " + path.ToLowerInvariant(), fx.Errors);
        Assert.DoesNotContain(AssetBundle.GetAllLoadedAssetBundles(), b => b.Name == ResourceFixture.Cash);
    }

    [Fact]
    public void ManifestEntriesLeavingTheFoldersAreRefusedAndRepeatedShortNamesKeepTheFirst()
    {
        Restart(set =>
        {
            ResourceFixture.DefaultContent(set);
            set.Add("a/seal", "seal", new Texture2D(1, 1));
            set.Add("b/seal", "seal", new Texture2D(2, 2));
        });
        // This hand-made manifest overwrites the one the fixture wrote, which is why it must be in
        // place before InitData. It holds one path that leaves the folder and two bundles that
        // share the short name seal.
        var manifest = AssetBundleManifest.FromDirect(
        [
            ("../evil/shell", "", []),
            ("a/seal", "", []),
            ("b/seal", "", []),
        ]);
        var bytes = new BundleWriter(AssetBundleManifest.BundleName).Add(AssetBundleManifest.AssetName, manifest).Write(static _ => null);
        ResourceFixture.WriteFile(ResourceFixture.PackagedFolder, AssetBundleManifest.BundleName, bytes);
        fx.Sources.InitData();

        Assert.Contains("refused bundle path: ../evil/shell", fx.Errors);
        // The refused entry is not registered under its short name either.
        Assert.False(fx.Manager.isExistBundle("shell"));
        Assert.Single(fx.Errors, e => e == "samename: seal");
        // The first entry keeps the short name, and the second only adds a single "samename"
        // error.
        Assert.Equal("a/seal", fx.Manager.GetBundlePath("seal"));
    }

    [Theory]
    [InlineData("prefabs/seal", "", "seal")]
    [InlineData("seal", "", "seal")]
    [InlineData("assetbundle", "", AssetBundleManifest.AssetName)]
    [InlineData("prefabs/seal", "curname", "curname")]
    public void AssetNameIsTheGivenOneOrThePathsLastSegment(string path, string assetName, string expected)
        => Assert.Equal(expected, ResourceMgr.parseAssetName(path, assetName));
}
