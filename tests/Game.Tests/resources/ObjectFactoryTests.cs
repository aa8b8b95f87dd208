/*
 * Checks how ObjectFactory reuses, clones or destroys the objects it caches by name. Requests go
 * through Create, which steps frames until the callback has answered. The factory is a shared
 * instance while each test has its own world, so the constructor empties and initialises it once
 * the fixture exists.
 */
using FishShore.Engine;
using FishShore.Game.ABSpace;

namespace FishShore.Game.Tests.Resources;

public sealed class ObjectFactoryTests : IDisposable
{
    private const string Seal = "prefabs/seal";
    private readonly ResourceFixture fx = new(Content);
    private readonly ObjectFactory factory = ObjectFactory.Instance;

    public ObjectFactoryTests()
    {
        factory.DestroyAll();
        factory.Init();
    }

    public void Dispose() => fx.Dispose();

    private static void Content(BundleSet set)
    {
        ResourceFixture.DefaultContent(set);
        var holder = new GameObject("holder");
        holder.SetActive(false);
        var seal = new GameObject("seal");
        seal.Transform.SetParent(holder.Transform, false);
        set.Add(Seal, ObjectFactory.TemplateAssetName, seal);
    }

    private GameObject? Create(string name)
    {
        // A separate flag is needed because null is a valid answer, as for a missing template.
        var answered = false;
        GameObject? result = null;
        factory.CreateObject(name, (go, arg) =>
        {
            Assert.Equal("arg", arg);
            answered = true;
            result = go;
        }, "arg");
        fx.FramesUntil(() => answered);
        return result;
    }

    [Fact]
    public void GivenBackObjectIsHandedOutAgainAndASecondIsDestroyed()
    {
        // Asked for in mixed case but given back in lower case, so both spellings must lead to one
        // cache entry.
        var first = Create("Prefabs/Seal")!;
        var second = Create(Seal)!;
        Assert.NotSame(first, second);
        Assert.Same(fx.World, first.World);

        factory.DestroyObject(Seal, first);
        factory.DestroyObject(Seal, second);
        fx.Host.StepFrame();
        Assert.False(first.ActiveSelf);
        Assert.False(second.Exists());

        var again = Create(Seal);
        Assert.Same(first, again);
        Assert.True(again!.ActiveSelf);
        Assert.Null(again.Transform.Parent);
    }

    [Fact]
    public void BusyCachedObjectIsClonedAndEveryNewNameKeepsItsCache()
    {
        var seal = Create(Seal)!;
        factory.DestroyObject(Seal, seal);
        // This takes the cached object, which is then in use, so the next request has to be met
        // with a clone.
        var handed = Create(Seal)!;
        var clone = Create(Seal)!;
        Assert.NotSame(handed, clone);

        factory.DestroyObject("effects/a", new GameObject("a"));
        factory.DestroyObject("effects/b", new GameObject("b"));
        // One entry per name: the seal, still counted while in use, and the two effects.
        Assert.Equal(3, factory.CacheCount);
    }

    [Fact]
    public void MissingTemplateAnswersWithNothing()
    {
        Assert.Null(Create(ResourceFixture.Smoke));
        Assert.Contains(fx.Errors, e => e.Contains("加载对象失败") && e.Contains(ResourceFixture.Smoke));
    }
}
