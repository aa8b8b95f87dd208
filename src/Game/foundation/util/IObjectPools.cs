using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Named pools of clones of one template each, as the shared helpers use them.</summary>
public interface IObjectPools
{
    bool HasPool(string poolName);

    /// <summary>Makes (or replaces) a pool; without a template an empty object serves as one.</summary>
    void CreateObjPool(string poolName, int initSize, int maxSize, GameObject? template, int clearTime);

    /// <summary>An active object of the pool, renamed when <paramref name="objName"/> is not empty; null for an unknown pool.</summary>
    GameObject? Get(string poolName, string objName);

    void Release(string poolName, GameObject obj);

    /// <summary>Trims the pool's idle objects.</summary>
    void CheckAvailable(string poolName);
}
