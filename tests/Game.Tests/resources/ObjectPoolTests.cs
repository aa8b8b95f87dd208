/*
 * Exercises the pools that ObjectPoolManager keeps by path: taking and returning objects, trimming
 * idle ones by number and age, replacing a pool and closing it. The manager is added to the
 * GlobalObj that the fixture makes, so the fixture has to be built first, which its field
 * initialiser ensures. Some tests call CheckAvailable themselves, others step frames so that the
 * pool's own routine trims. Destruction is checked only after a further step.
 */
using FishShore.Engine;

namespace FishShore.Game.Tests.Resources;

public sealed class ObjectPoolTests : IDisposable
{
    private const string PoolName = "prefabs/cashnew";
    private readonly ResourceFixture fx = new();
    private readonly ObjectPoolManager pools;
    private readonly GameObject template;

    public ObjectPoolTests()
    {
        pools = GameConst.GlobalObj!.AddComponent<ObjectPoolManager>();
        pools.Init();
        template = new GameObject("cash template");
    }

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Returns the object through the manager, which finds the pool by path, so this only works for
    /// a pool registered as PoolName. The idle age starts counting here.
    /// </summary>
    private GameObject Idle(GameObjectPool pool)
    {
        var obj = pool.GetObj("");
        pools.Release(PoolName, obj);
        return obj;
    }

    [Fact]
    public void ClonesAreNamedAfterThePoolPathAndReused()
    {
        var pool = pools.CreateObjPool(PoolName, 10, 100, template);

        // An empty name asks for the default, the last path segment plus a counter. A given name,
        // such as "note" below, is applied even to a reused object.
        var first = pools.Get(PoolName, "")!;
        var second = pools.Get(PoolName, "")!;
        Assert.Equal(("cashnew0", "cashnew1"), (first.Name, second.Name));
        Assert.True(first.ActiveSelf);
        Assert.Same(pools.Transform.Find("ObjectPool"), first.Transform.Parent);

        pools.Release(PoolName, first);
        Assert.False(first.ActiveSelf);
        Assert.Equal(1, pool.IdleCount);
        var again = pools.Get(PoolName, "note")!;
        Assert.Same(first, again);
        Assert.Equal("note", again.Name);
        Assert.True(again.ActiveSelf);
    }

    [Fact]
    public void IdleObjectsBeyondTheLimitGoOldestFirst()
    {
        var pool = pools.CreateObjPool(PoolName, 10, 2, template);
        // ToList takes the three objects once; a lazy query would take more from the pool each
        // time it was enumerated.
        var taken = Enumerable.Range(0, 3).Select(_ => pool.GetObj("")).ToList();
        foreach (var obj in taken) pools.Release(PoolName, obj);

        // Three idle objects against a limit of 2 leave one too many, and the first returned is
        // the one to go.
        pool.CheckAvailable();
        fx.Host.StepFrame();

        Assert.False(taken[0].Exists());
        Assert.True(taken[1].Exists() && taken[2].Exists());
        Assert.Equal(2, pool.IdleCount);
    }

    /// <summary>
    /// The limit is 180 seconds: an age of exactly 180 is kept and 181 is not. At half speed 181
    /// real seconds are only 90.5 of game time, so the last case would keep the object if age
    /// followed the game clock.
    /// </summary>
    [Theory]
    [InlineData(180.0, 1f, true)]
    [InlineData(181.0, 1f, false)]
    [InlineData(181.0, 0.5f, false)]
    public void IdleAgeIsMeasuredInRealTime(double realSeconds, float timeScale, bool kept)
    {
        var pool = pools.CreateObjPool(PoolName, 10, 100, template, 180);
        var obj = Idle(pool);
        fx.World.Time.TimeScale = timeScale;

        fx.World.Step(realSeconds);
        pool.CheckAvailable();
        fx.World.Step(0.01);

        Assert.Equal(kept, obj.Exists());
    }

    [Fact]
    public void TrimmingRoutineRunsForAPoolMadeWithNoInitialObjects()
    {
        var pool = pools.CreateObjPool(PoolName, 0, 100, template, 10);
        fx.Host.StepFrame();
        var obj = Idle(pool);

        // Counting 60 frames as a second, 5 seconds is inside the 10-second limit, and 20 more go
        // well past it, leaving the routine time to come round.
        fx.Host.StepFrames(60 * 5);
        Assert.True(obj.Exists());
        fx.Host.StepFrames(60 * 20);
        Assert.False(obj.Exists());
    }

    [Fact]
    public void RecreatingAPoolClosesTheOldOneAndItsRoutine()
    {
        var old = pools.CreateObjPool(PoolName, 10, 100, template, 10);
        // Counted while the old pool's routine runs, so an equal count after the replacement means
        // one ended as another began.
        var routines = fx.World.Routines.Count;
        var oldIdle = Idle(old);

        var fresh = pools.CreateObjPool(PoolName, 10, 100, template, 10);
        fx.Host.StepFrame();

        Assert.Same(fresh, pools.GetPool(PoolName));
        Assert.False(oldIdle.Exists());
        Assert.Equal(routines, fx.World.Routines.Count);
        Assert.Equal("cashnew0", fresh.GetObj("").Name);
    }

    [Fact]
    public void ClosedPoolIsForgottenItsIdleObjectsDestroyedAndOutsideOnesKept()
    {
        var pool = pools.CreateObjPool(PoolName, 10, 100, template);
        var outside = pool.GetObj("");
        var idle = Idle(pool);
        var routines = fx.World.Routines.Count;

        pools.ClosePool(PoolName);
        fx.Host.StepFrame();

        Assert.False(idle.Exists());
        Assert.True(outside.Exists());
        Assert.Equal(routines - 1, fx.World.Routines.Count);
        Assert.Null(pools.Get(PoolName, ""));
        Assert.Contains("Get> Invalid pool name: " + PoolName, fx.Errors);
        // The pool is gone, so the release must leave the object as it is, still active.
        pools.Release(PoolName, outside);
        Assert.True(outside.ActiveSelf);
    }

    [Fact]
    public void ObjectGivenToAnotherPoolIsRefusedAndUntouched()
    {
        var pool = pools.CreateObjPool(PoolName, 10, 100, template);
        var obj = pool.GetObj("");

        // Calls the pool directly, because the manager would look up a pool by the other name and
        // never reach this one's check.
        pool.ReturnObjectToPool("prefabs/other", obj);

        Assert.Contains("Trying to add object to incorrect pool " + PoolName + " ", fx.Errors);
        Assert.True(obj.ActiveSelf);
        Assert.Equal(0, pool.IdleCount);
    }

    [Fact]
    public void PoolWithoutATemplateClonesAnEmptyPlaceholder()
    {
        pools.CreateObjPool("fx", 10, 5, null);

        var obj = pools.Get("fx", "")!;
        Assert.Equal("fx0", obj.Name);
        Assert.NotNull(GameObject.Find("fx_prefab"));
    }

    [Fact]
    public void SharedHelpersTakeLoadedTemplatesFromThePools()
    {
        GameObject? taken = null;
        Util.Ins.GetASyPoolObj(ResourceFixture.Cash, 5, go => taken = go);
        fx.FramesUntil(() => taken != null);

        Assert.Equal("cashnew0", taken!.Name);
        // Skin is on the loaded template only, so finding it shows the clone was not made from an
        // empty placeholder.
        Assert.NotNull(taken.GetComponent<Skin>());
        Util.Ins.ReleasetPoolObj(ResourceFixture.Cash, taken);
        Assert.Equal(1, pools.GetPool(ResourceFixture.Cash)!.IdleCount);
    }
}
