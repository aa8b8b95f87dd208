using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// A synchronous event bus keyed by event number. Handlers run in the order added; each raise works on the list
/// as it stood when it began, so subscribing or unsubscribing during delivery affects only later raises.
/// A failing handler stops the delivery and reaches the raiser.
/// </summary>
public sealed class DataChangeBroadcast : GenericSingleton<DataChangeBroadcast>
{
    private readonly Dictionary<int, List<Action<object>>> messageEventTable = new();
    private readonly Dictionary<int, List<Action<int>>> msgEventTable = new();

    public void Subscribe(int type, Action<int> handler) => ListOf(msgEventTable, type).Add(handler);

    public void Subscribe(int type, Action<object> handler) => ListOf(messageEventTable, type).Add(handler);

    /// <summary>Removes the last occurrence of the handler; one that is not there leaves the list as it was.</summary>
    public void Unsubscribe(int type, Action<int> handler) => RemoveLast(ListOf(msgEventTable, type), handler);

    public void Unsubscribe(int type, Action<object> handler) => RemoveLast(ListOf(messageEventTable, type), handler);

    public void RaiseEvent(int type)
    {
        if (!msgEventTable.TryGetValue(type, out var list) || list.Count == 0) return;
        using var handlers = new PooledCopy<Action<int>>(list);
        foreach (var handler in handlers.Items) handler(type);
    }

    /// <summary>Calls the object handlers with <paramref name="objs"/>, or with the event as a <see cref="DataChangeType"/> when it is null.</summary>
    public void RaiseEvent(int type, object? objs)
    {
        if (!messageEventTable.TryGetValue(type, out var list) || list.Count == 0) return;
        var payload = objs ?? (DataChangeType)type;
        using var handlers = new PooledCopy<Action<object>>(list);
        foreach (var handler in handlers.Items) handler(payload);
    }

    private static List<T> ListOf<T>(Dictionary<int, List<T>> table, int type)
    {
        if (!table.TryGetValue(type, out var list)) table[type] = list = new List<T>();
        return list;
    }

    private static void RemoveLast<T>(List<T> list, T handler)
    {
        var index = list.LastIndexOf(handler);
        if (index >= 0) list.RemoveAt(index);
    }
}
