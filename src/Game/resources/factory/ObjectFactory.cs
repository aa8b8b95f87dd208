using FishShore.Engine;

namespace FishShore.Game.ABSpace;

/// <summary>
/// A reuse cache of scene objects per bundle name beside the pools: objects given back wait under "objPool" and
/// are handed out again; whole caches are weighed so that the least useful can be dropped.
/// </summary>
public sealed class ObjectFactory
{
    /// <summary>The asset the factory loads from a bundle.</summary>
    public const string TemplateAssetName = "curname";

    private const float ShrinkPeriodSeconds = 60f;
    private static ObjectFactory? instance;

    private readonly Dictionary<string, ObjectCache> m_objects = new();
    private GameObject? m_objPool;
    private int m_maxNumber;
    private int m_objCacheNum;
    private float shrinkTime;

    private ObjectFactory()
    {
    }

    public static ObjectFactory Instance => instance ??= new ObjectFactory();

    public int CacheCount => m_objects.Count;

    public void Init()
    {
        // A pool of another world (a world torn down without it) is not this one's to reuse.
        if (m_objPool.Exists() && m_objPool!.World == World.Current) return;
        m_maxNumber = 2;
        m_objCacheNum = 1;
        m_objects.Clear();
        m_objPool = new GameObject("objPool");
        m_objPool.AddComponent<DonotDestory>();
        shrinkTime = Time.RealtimeSinceStartup;
    }

    /// <summary>Hands the action an object of that bundle name: a cached idle one, a clone of a busy one, or a loaded clone.</summary>
    public void CreateObject(string name, Action<GameObject?, object?>? action, object? arg)
    {
        name = name.ToLowerInvariant();
        var obj = GetObject(name);
        if (obj == null)
        {
            AssetBundleLoader.Load(name, TemplateAssetName, typeof(GameObject), OnLoadedObject, new CreateParams(name, action, arg), false);
            return;
        }
        if (IsActive(obj)) obj = EngineObject.Instantiate(obj);
        obj.SetActive(true);
        obj.Transform.SetParent(null);
        action?.Invoke(obj, arg);
    }

    private static void OnLoadedObject(object? target, object? parameters)
    {
        if (parameters is not CreateParams create)
        {
            Log.Error("加载对象失败");
            return;
        }
        if (target is not GameObject template)
        {
            // A missing template still answers, so the caller is not left waiting.
            Log.Error("加载对象失败: " + create.Name);
            create.Action?.Invoke(null, create.Arg);
            return;
        }
        create.Action?.Invoke(EngineObject.Instantiate(template), create.Arg);
    }

    private GameObject? GetObject(string name)
    {
        if (!m_objects.TryGetValue(name, out var cache)) return null;
        if (cache.IsNull())
        {
            m_objects.Remove(name);
            cache.Destroy();
            return null;
        }
        var objects = cache.Objects;
        var found = objects[0];
        var position = 2;
        for (var i = 0; i < objects.Count; i++)
        {
            if (IsActive(objects[i])) continue;
            found = objects[i];
            position = i + 1;
            break;
        }
        cache.UpdateMaxUseNum(position);
        cache.Use();
        return found;
    }

    private bool IsActive(GameObject obj)
        => obj.Exists() && obj.ActiveSelf && obj.Transform.Parent != m_objPool?.Transform;

    /// <summary>Gives an object back: cached while its name has room, destroyed otherwise.</summary>
    public void DestroyObject(string name, GameObject? obj)
    {
        if (obj == null) return;
        if (!AddObject(name.ToLowerInvariant(), obj))
        {
            EngineObject.Destroy(obj);
            return;
        }
        obj.SetActive(false);
        obj.Transform.SetParent(m_objPool?.Transform);
    }

    private bool AddObject(string name, GameObject obj)
    {
        if (m_objects.TryGetValue(name, out var cache))
        {
            if (cache.Exist(obj)) return true;
            return cache.Count < m_objCacheNum && cache.AddObj(obj);
        }
        if (m_objects.Count >= m_maxNumber) DropLightestCaches();
        cache = new ObjectCache(name);
        cache.AddObj(obj);
        m_objects[name] = cache;
        Log.Info("AddObject: " + name + " : " + m_objects.Count);
        return true;
    }

    private void DropLightestCaches()
    {
        var caches = m_objects.Values.ToList();
        foreach (var cache in caches) cache.UpdateWeight();
        caches.Sort(static (a, b) => a.weight.CompareTo(b.weight));
        if (m_maxNumber <= 3) return;
        foreach (var cache in caches.Take(m_maxNumber / 4))
        {
            m_objects.Remove(cache.filename);
            cache.Destroy();
        }
    }

    /// <summary>Destroys every cached object and empties the map.</summary>
    public void DestroyAll()
    {
        foreach (var cache in m_objects.Values) cache.Destroy();
        m_objects.Clear();
    }

    /// <summary>The shrink pass, at most once a minute of real time; nothing in the game drives it.</summary>
    public void Update()
    {
        var now = Time.RealtimeSinceStartup;
        if (now - shrinkTime < ShrinkPeriodSeconds) return;
        shrinkTime = now;
        if (m_objCacheNum < 2) return;
        foreach (var cache in m_objects.Values) cache.Shrink();
    }

    private sealed record CreateParams(string Name, Action<GameObject?, object?>? Action, object? Arg);
}
