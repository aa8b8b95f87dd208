using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class Util
{
    private const int PoolInitSize = 10;
    private const int LoadedPoolClearTime = 180;

    private static IObjectPools Pools => FoundationServices.Require(FoundationServices.Pools, "the object pools");

    public bool isHavePool(string poolname) => Pools.HasPool(poolname);

    /// <summary>An object from the pool named after the template, making the pool on first use.</summary>
    public GameObject? GetPoolObj(GameObject? template, int maxsize, int cleartime)
    {
        template ??= new GameObject("newpoolpre");
        var pools = Pools;
        var name = template.Name;
        if (!pools.HasPool(name)) pools.CreateObjPool(name, PoolInitSize, maxsize, template, cleartime);
        return pools.Get(name, "");
    }

    /// <summary>Loads the bundle as a template, makes its pool on first use and hands one object to the callback.</summary>
    public void GetASyPoolObj(string abname, int maxsize, Action<GameObject?> cb)
    {
        FoundationServices.Require(FoundationServices.Assets, "the resource facade").Load(abname, typeof(GameObject), asset =>
        {
            var pools = Pools;
            if (!pools.HasPool(abname)) pools.CreateObjPool(abname, PoolInitSize, maxsize, asset as GameObject, LoadedPoolClearTime);
            cb(pools.Get(abname, ""));
        });
    }

    public void ReleasetPoolObj(string poolname, GameObject gobj) => Pools.Release(poolname, gobj);

    public void CheckAvailablePool(string poolnames)
    {
        if (Pools.HasPool(poolnames)) Pools.CheckAvailable(poolnames);
        else Debugs.Log("poolnames: " + poolnames);
    }
}
