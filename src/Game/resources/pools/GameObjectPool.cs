using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Clones of one template that wait, deactivated, under the pool root until they are taken again. Idle objects
/// are trimmed oldest first when they waited longer than the clear time (real time) or exceed the idle limit.
/// </summary>
public sealed class GameObjectPool
{
    private readonly Queue<GameObject> ObjQueue = new();
    private readonly Queue<float> TimeQueue = new();
    private readonly Transform poolRoot;
    private readonly GameObject template;
    private int cloneCount;

    public GameObjectPool(string poolName, GameObject template, int maxSize, Transform poolRoot, int clearTime)
    {
        this.poolName = poolName;
        this.template = template;
        this.maxSize = maxSize;
        this.poolRoot = poolRoot;
        maxTime = clearTime;
    }

    public string poolName { get; }

    /// <summary>The most idle objects trimming keeps; it does not limit how many are handed out.</summary>
    public int maxSize { get; }

    /// <summary>Seconds an object may stay idle.</summary>
    public int maxTime { get; }

    public int IdleCount => ObjQueue.Count;

    /// <summary>The trimming routine, stopped when the pool is closed or replaced.</summary>
    internal Routine? CheckRoutine { get; set; }

    /// <summary>An active object: the oldest idle one (renamed when a name is given), or a new clone.</summary>
    public GameObject GetObj(string objectName)
    {
        while (ObjQueue.Count > 0)
        {
            var idle = ObjQueue.Dequeue();
            TimeQueue.Dequeue();
            if (!idle.Exists() || idle.IsDestroyPending) continue;
            if (objectName.Length > 0) idle.Name = objectName;
            idle.SetActive(true);
            return idle;
        }
        var clone = EngineObject.Instantiate(template);
        clone.Name = ABSpace.ResourceMgr.ShortName(poolName) + cloneCount++.ToString(System.Globalization.CultureInfo.InvariantCulture);
        MakeIdle(clone);
        return GetObj(objectName);
    }

    public void ReturnObjectToPool(string name, GameObject obj)
    {
        if (name != poolName)
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Trying to add object to incorrect pool {0} ", poolName));
            return;
        }
        MakeIdle(obj);
    }

    /// <summary>Destroys idle objects, oldest first, while one waited too long or too many wait.</summary>
    public void CheckAvailable()
    {
        while (ObjQueue.Count > 0)
        {
            if (Time.RealtimeSinceStartup - TimeQueue.Peek() <= maxTime && ObjQueue.Count <= maxSize) return;
            TimeQueue.Dequeue();
            EngineObject.Destroy(ObjQueue.Dequeue());
        }
    }

    /// <summary>Destroys every idle object; objects out of the pool are left alone.</summary>
    public void Clear()
    {
        foreach (var obj in ObjQueue) EngineObject.Destroy(obj);
        ObjQueue.Clear();
        TimeQueue.Clear();
    }

    private void MakeIdle(GameObject obj)
    {
        obj.SetActive(false);
        ObjQueue.Enqueue(obj);
        TimeQueue.Enqueue(Time.RealtimeSinceStartup);
        obj.Transform.SetParent(poolRoot, false);
    }
}
