using FishShore.Engine;

namespace FishShore.Game.ABSpace;

/// <summary>The cached objects of one bundle name, weighted by how often and how recently they were used.</summary>
public sealed class ObjectCache
{
    private const float RecentSeconds = 60f;
    private const float KeepMaxUseSeconds = 180f;
    private const float ShrinkIdleSeconds = 300f;

    private readonly List<GameObject> objs = new();
    private readonly float startTime;
    private float lastTime;
    private int useTimes = 1;

    public ObjectCache(string filename)
    {
        this.filename = filename;
        startTime = lastTime = Time.RealtimeSinceStartup;
    }

    public string filename { get; }

    public float weight { get; private set; }

    public int maxUseNum { get; private set; } = 1;

    public int Count => objs.Count;

    public IReadOnlyList<GameObject> Objects => objs;

    public void UpdateWeight()
    {
        var now = Time.RealtimeSinceStartup;
        weight = useTimes / Math.Max(1f, now - startTime) + (now - lastTime <= RecentSeconds ? 10f : 0f);
    }

    public void Use()
    {
        lastTime = Time.RealtimeSinceStartup;
        useTimes++;
    }

    /// <summary>A larger count always replaces the most used at once; a smaller one only after a long idle spell.</summary>
    public void UpdateMaxUseNum(int n)
    {
        if (n <= 0) return;
        if (n > maxUseNum || Time.RealtimeSinceStartup - lastTime >= KeepMaxUseSeconds) maxUseNum = n;
    }

    /// <summary>Keeps the first <see cref="maxUseNum"/> objects (one after a long idle spell) and destroys the rest.</summary>
    public void Shrink()
    {
        if (Time.RealtimeSinceStartup - lastTime >= ShrinkIdleSeconds) maxUseNum = 1;
        while (objs.Count > maxUseNum) DelObj(objs[^1]);
    }

    public bool AddObj(GameObject obj)
    {
        if (!objs.Contains(obj)) objs.Add(obj);
        return true;
    }

    public bool Exist(GameObject obj) => objs.Contains(obj);

    public bool DelObj(GameObject obj)
    {
        if (!objs.Remove(obj)) return false;
        EngineObject.Destroy(obj);
        return true;
    }

    /// <summary>Drops destroyed entries; true when none is left.</summary>
    public bool IsNull()
    {
        objs.RemoveAll(static o => !o.Exists() || o.IsDestroyPending);
        return objs.Count == 0;
    }

    public void Destroy()
    {
        foreach (var obj in objs) EngineObject.Destroy(obj);
        objs.Clear();
    }
}
