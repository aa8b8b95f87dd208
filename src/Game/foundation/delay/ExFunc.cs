using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Per-object timers in game time: switch an object back after a delay, or destroy it after one.</summary>
public static class ExFunc
{
    private static readonly Dictionary<GameObject, DestroyTime> dicTime = new();
    private static readonly Dictionary<GameObject, SetActiveTime> dicSetTime = new();

    /// <summary>Sets the active state now; after <paramref name="timeGap"/> seconds it is set to the opposite.</summary>
    public static void SetActive(GameObject? mobj, bool active, float timeGap)
    {
        if (mobj == null) return;
        if (!dicSetTime.TryGetValue(mobj, out var record)) dicSetTime[mobj] = record = new SetActiveTime();
        record.AddNewTime(mobj, active, timeGap);
    }

    /// <summary>The per-frame pump of the <see cref="SetActive"/> timers.</summary>
    public static void UpdateTime()
    {
        foreach (var (target, record) in dicSetTime.ToArray())
            if (record.isTimeOver) dicSetTime.Remove(target);
    }

    /// <summary>Destroys the object after <paramref name="timeGap"/> seconds; a second call re-arms the same timer.</summary>
    public static void DestroyObj(GameObject? mobj, float timeGap)
    {
        if (mobj == null) return;
        // A holder that went with a scene change cannot finish any more: arm a new one instead.
        if (!dicTime.TryGetValue(mobj, out var holder) || !holder.Exists() || holder.IsDestroyPending)
        {
            holder = new GameObject("dobj").AddComponent<DestroyTime>();
            holder.Finished = target => dicTime.Remove(target);
            dicTime[mobj] = holder;
        }
        holder.AddNewTime(mobj, timeGap);
    }

    public static bool IsNullOrEmpty(string? s) => string.IsNullOrEmpty(s);
}
