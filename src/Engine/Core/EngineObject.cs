namespace FishShore.Engine;

/// <summary>Base of scene objects and components: naming, deferred destroy, cloning.</summary>
public abstract class EngineObject
{
    internal bool destroyPending;
    internal bool destroyed;

    public abstract string Name { get; set; }

    /// <summary>True once the object is torn down at the end of the frame (or by DestroyImmediate).</summary>
    public bool IsDestroyed => destroyed;

    /// <summary>True from the Destroy call on; the object is torn down at the end of the frame.</summary>
    public bool IsDestroyPending => destroyPending || destroyed;

    /// <summary>Destroys at the end of the frame (or after <paramref name="delay"/> scaled seconds).</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (!obj.Exists()) return;
        var world = World.Current;
        if (delay > 0f) world.DestroyLater(obj!, delay);
        else world.QueueDestroy(obj!);
    }

    public static void DestroyImmediate(EngineObject? obj)
    {
        if (!obj.Exists()) return;
        World.Current.TearDown(obj!);
    }

    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj switch
        {
            GameObject g => g,
            Component c => c.GameObject,
            _ => null,
        };
        if (go == null) return;
        go.Transform.Root.GameObject.persistent = true;
    }

    public static GameObject Instantiate(GameObject original, Transform? parent = null, bool worldPositionStays = false)
        => Cloner.Clone(original, parent, worldPositionStays);

    public static GameObject Instantiate(GameObject original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
    {
        var clone = Cloner.Clone(original, parent, false, position, rotation);
        return clone;
    }

    public static T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false) where T : Component
    {
        var clone = Cloner.Clone(original.GameObject, parent, worldPositionStays);
        return (T)Cloner.Counterpart(original, clone);
    }

    public override string ToString() => Name;
}

public static class EngineObjectExtensions
{
    /// <summary>The one liveness test: false for null and for destroyed objects.</summary>
    public static bool Exists(this EngineObject? obj) => obj is not null && !obj.destroyed;
}
