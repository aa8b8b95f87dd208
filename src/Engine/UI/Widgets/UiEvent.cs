namespace FishShore.Engine.UI;

/// <summary>
/// A list of listeners called in the order added; a failing listener is logged and the rest still run. A call
/// runs the listeners there were when it began, from a copy kept until the list changes, so calling allocates nothing.
/// </summary>
public sealed class UiEvent
{
    private readonly Listeners<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var listener in listeners.Current)
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Log.Error($"UI listener failed: {e}");
            }
        }
    }
}

/// <summary>A list of listeners taking a value, called in the order added; failures are logged.</summary>
public sealed class UiEvent<T>
{
    private readonly Listeners<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var listener in listeners.Current)
        {
            try
            {
                listener(value);
            }
            catch (Exception e)
            {
                Log.Error($"UI listener failed: {e}");
            }
        }
    }
}

/// <summary>An event's listeners, with a copy to call that is made again only after a change.</summary>
internal sealed class Listeners<TAction> where TAction : Delegate
{
    private readonly List<TAction> list = new();
    private TAction[]? current;

    public int Count => list.Count;

    /// <summary>The listeners as they are now; a change later makes a new copy and leaves this one as it was.</summary>
    public TAction[] Current => current ??= list.ToArray();

    public void Add(TAction listener)
    {
        list.Add(listener);
        current = null;
    }

    public void Remove(TAction listener)
    {
        if (list.Remove(listener)) current = null;
    }

    public void Clear()
    {
        list.Clear();
        current = null;
    }
}
