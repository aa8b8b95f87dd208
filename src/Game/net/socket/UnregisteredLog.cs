namespace FishShore.Game;

/// <summary>
/// Logs messages whose id has no handler without flooding the log: the first message of each id gets its own
/// line, later ones are counted and written as at most one count line per id a second. Past
/// <see cref="MaxIds"/> ids, new ones share one count. Not thread-safe: its connection calls it under its lock.
/// </summary>
public sealed class UnregisteredLog
{
    public const int MaxIds = 4096;
    private const long Interval = 1000;
    private const int OtherIds = int.MinValue;

    private sealed class Seen
    {
        public long LastLine;
        public int Count;
    }

    private readonly Func<long> milliseconds;
    private readonly Dictionary<int, Seen> seen = new();
    private readonly HashSet<int> counting = new();
    private readonly List<int> written = new();
    private Seen? others;

    /// <param name="milliseconds">A steady clock in milliseconds.</param>
    public UnregisteredLog(Func<long> milliseconds) => this.milliseconds = milliseconds;

    public void Note(int id)
    {
        var now = milliseconds();
        if (seen.TryGetValue(id, out var entry))
        {
            entry.Count++;
            if (!WriteDue(id, entry, now)) counting.Add(id);
            return;
        }
        if (seen.Count < MaxIds)
        {
            seen[id] = new Seen { LastLine = now };
            Debugs.Log("该消息未注册 " + id);
            return;
        }
        others ??= new Seen { LastLine = now - Interval };
        others.Count++;
        WriteDue(OtherIds, others, now);
    }

    /// <summary>Writes the count lines that are due; called once a frame so that the last counts of a burst show.</summary>
    public void Flush()
    {
        var now = milliseconds();
        foreach (var id in counting)
            if (WriteDue(id, seen[id], now)) written.Add(id);
        foreach (var id in written) counting.Remove(id);
        written.Clear();
        if (others != null) WriteDue(OtherIds, others, now);
    }

    /// <summary>Writes the id's count line when one is due; true when nothing is left to count.</summary>
    private static bool WriteDue(int id, Seen entry, long now)
    {
        if (entry.Count == 0) return true;
        if (now - entry.LastLine < Interval) return false;
        Debugs.Log("该消息未注册 " + (id == OtherIds ? "other ids" : id.ToString()) + " x" + entry.Count);
        entry.Count = 0;
        entry.LastLine = now;
        return true;
    }
}
