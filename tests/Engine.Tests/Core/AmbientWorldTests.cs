/*
 * Checks that World.Current, and static calls resting on it such as AssetBundle.Find, belong to
 * the flow of control that made the world. Constructing a World makes it current for that flow,
 * and tasks started from there inherit it. The tests build worlds on parallel tasks, look from a
 * thread with the flow cut, and switch between two worlds within one flow.
 */
using FishShore.Engine;
using FishShore.Engine.Tests.Bundles;

namespace FishShore.Engine.Tests.Core;

/// <summary>The world behind the static facades follows the flow of control, so worlds run side by side apart.</summary>
public class AmbientWorldTests
{
    [Fact]
    public async Task Worlds_built_on_two_flows_at_once_each_get_only_their_own_objects()
    {
        using var bothMade = new Barrier(2);
        World Build(string name)
        {
            var world = new World();
            // Holds both flows until both worlds exist; without it, a current world kept in a
            // plain static could pass whenever one flow finished before the other began.
            bothMade.SignalAndWait();
            // Made after the other flow created its world: still lands in this flow's own.
            _ = new GameObject(name);
            new HeadlessHost(world).StepFrames(2);
            Assert.Same(world, World.Current);
            return world;
        }

        var worlds = await Task.WhenAll(Task.Run(() => Build("a")), Task.Run(() => Build("b")));

        Assert.Equal(["a"], worlds[0].Roots.Select(static r => r.Name));
        Assert.Equal(["b"], worlds[1].Roots.Select(static r => r.Name));
    }

    [Fact]
    public async Task A_flow_that_made_no_world_sees_none()
    {
        _ = new World();
        // Starts true so that the thread itself has to write false for the check to pass.
        var seen = true;
        using (ExecutionContext.SuppressFlow())
        {
            var other = new Thread(() => seen = World.HasCurrent);
            other.Start();
            other.Join();
        }
        Assert.False(seen);
        Assert.True(await Task.Run(static () => World.HasCurrent));
    }

    [Fact]
    public void A_bundle_open_in_one_world_is_not_open_in_another_and_unloads_from_its_own()
    {
        using var fx = new BundleFixture();
        var bundle = AssetBundle.LoadFromFile(fx.PathOf(BundleFixture.Atlas))!;
        var first = World.Current;

        var second = new World();
        Assert.Null(AssetBundle.Find(BundleFixture.Atlas));
        Assert.Empty(AssetBundle.GetAllLoadedAssetBundles());
        var again = AssetBundle.LoadFromFile(fx.PathOf(BundleFixture.Atlas))!;
        Assert.NotSame(bundle, again);

        // Unloads while the second world is current: the entry removed must be that of the world
        // the bundle was loaded in, leaving the second world's bundle of the same name.
        bundle.Unload(false);
        Assert.Same(again, AssetBundle.Find(BundleFixture.Atlas));
        World.Current = first;
        Assert.Null(AssetBundle.Find(BundleFixture.Atlas));
        World.Current = second;
    }
}
