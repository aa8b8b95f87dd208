using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Named pools of clones under one root object "ObjectPool", each trimmed by a routine of its own.</summary>
public sealed class ObjectPoolManager : Behaviour, IObjectPools
{
    public const int DefaultClearTime = 180;

    private readonly Dictionary<string, GameObjectPool> m_GameObjectPools = new();
    private GameObject? m_PoolRootObject;

    public static ObjectPoolManager? Ins { get; private set; }

    /// <summary>Registers this manager as <see cref="Ins"/> and as the pools of the shared helpers.</summary>
    public void Init()
    {
        Ins = this;
        FoundationServices.Pools = this;
    }

    /// <summary>
    /// Makes a pool, replacing (and closing) any of that name. Without a template an empty object named
    /// pool name + "_prefab" serves. The initial count makes no objects.
    /// </summary>
    public GameObjectPool CreateObjPool(string poolName, int initialCount, int maxSize, GameObject? template, int clearTime = DefaultClearTime)
    {
        if (template == null)
        {
            template = new GameObject(poolName + "_prefab");
            if (GameConst.tParent.Exists()) template.Transform.SetParent(GameConst.tParent, false);
        }
        if (m_GameObjectPools.Remove(poolName, out var old)) Close(old);
        var pool = new GameObjectPool(poolName, template, maxSize, PoolRoot(), clearTime);
        m_GameObjectPools[poolName] = pool;
        pool.CheckRoutine = StartCoroutine(Check(pool));
        return pool;
    }

    void IObjectPools.CreateObjPool(string poolName, int initSize, int maxSize, GameObject? template, int clearTime)
        => CreateObjPool(poolName, initSize, maxSize, template, clearTime);

    public GameObjectPool? GetPool(string poolName) => m_GameObjectPools.GetValueOrDefault(poolName);

    public bool HasPool(string poolName) => m_GameObjectPools.ContainsKey(poolName);

    public void CheckAvailable(string poolName) => GetPool(poolName)?.CheckAvailable();

    public GameObject? Get(string poolName, string objName)
    {
        if (m_GameObjectPools.TryGetValue(poolName, out var pool)) return pool.GetObj(objName);
        Log.Error("Get> Invalid pool name: " + poolName);
        return null;
    }

    public void Release(string poolName, GameObject obj) => GetPool(poolName)?.ReturnObjectToPool(poolName, obj);

    public void ClosePool(string poolName)
    {
        if (m_GameObjectPools.Remove(poolName, out var pool)) Close(pool);
    }

    public void ClearAllPool()
    {
        foreach (var pool in m_GameObjectPools.Values) Close(pool);
        m_GameObjectPools.Clear();
    }

    private void Close(GameObjectPool pool)
    {
        StopCoroutine(pool.CheckRoutine);
        pool.Clear();
        Debugs.Log("stop pool");
    }

    private Transform PoolRoot()
    {
        if (m_PoolRootObject.Exists()) return m_PoolRootObject!.Transform;
        m_PoolRootObject = new GameObject("ObjectPool");
        m_PoolRootObject.Transform.SetParent(Transform, false);
        m_PoolRootObject.Transform.LocalScale = Vector3.One;
        m_PoolRootObject.Transform.LocalPosition = Vector3.Zero;
        return m_PoolRootObject.Transform;
    }

    private static IEnumerator Check(GameObjectPool pool)
    {
        yield return new WaitForEndOfFrame();
        // One wait for the pool's life: a wait only says how long.
        var wait = new WaitForSeconds(pool.maxTime);
        while (true)
        {
            yield return wait;
            pool.CheckAvailable();
        }
    }
}
