namespace FishShore.Game;

/// <summary>
/// The handler of each message id, and the queue that carries messages from the I/O threads to the main thread:
/// a message is queued on arrival only when a handler wants its id, and handled in arrival order when the main
/// thread drains the queue once a frame.
/// </summary>
public class CommonSystem
{
    public delegate void MessageHandle(int id, object? msg);

    public sealed class UIMessage
    {
        public int mid;
        public object? mobj;
    }

    private readonly Dictionary<int, MessageHandle> _cache = new();
    private readonly Dictionary<int, MessageHandle> _uihandles = new();
    private List<UIMessage> _uimessagelist = new();
    private List<UIMessage> draining = new();
    protected Action<int>? waiBack;

    public void RegisterMessage(int id, MessageHandle uihandle)
    {
        MessageHandle? known;
        lock (_cache)
        {
            _cache.TryGetValue(id, out known);
            if (known != null && known.Equals(uihandle)) return;
            _cache[id] = uihandle;
        }
        if (known != null) Debugs.Log("Change Register:" + id);
        RegisterUIMessage(id, uihandle);
    }

    public void RegisterUIMessage(int id, MessageHandle? uihandle)
    {
        if (uihandle == null) return;
        lock (_uihandles) _uihandles[id] = uihandle;
    }

    public MessageHandle? Lookup(int id)
    {
        lock (_cache) return _cache.GetValueOrDefault(id);
    }

    public MessageHandle? GetUIHandle(int id)
    {
        lock (_uihandles) return _uihandles.GetValueOrDefault(id);
    }

    public void RemoveType(int id)
    {
        lock (_cache) _cache.Remove(id);
        lock (_uihandles) _uihandles.Remove(id);
    }

    public void Clear()
    {
        lock (_cache) _cache.Clear();
        lock (_uihandles) _uihandles.Clear();
    }

    /// <summary>Takes one received message on an I/O thread. One that no handler wants gets no line of its own: the connection counts those.</summary>
    public void OnMessage(int code, Stream ms, HeadResponse head)
    {
        if (code != 702 && GetUIHandle(code) != null) Debugs.Log("OnMessage:" + code);
        OnUIMessage(code, ObjectPacker.UnpackMsg(code, ms, head));
    }

    public void OnUIMessage(int id, object? o)
    {
        if (GetUIHandle(id) == null) return;
        lock (_uimessagelist) _uimessagelist.Add(new UIMessage { mid = id, mobj = o });
    }

    /// <summary>Forgets the queued messages that were not handled yet (those of a connection that is gone).</summary>
    public void ClearMessages()
    {
        lock (_uimessagelist) _uimessagelist.Clear();
    }

    /// <summary>Handles every queued message in arrival order; on the main thread, once a frame.</summary>
    public virtual void OnUIUpdate()
    {
        // The queue is swapped out under its lock and handled outside it, so a handler that blocks on a send
        // never holds up the I/O threads that queue the next messages.
        lock (_uimessagelist) (draining, _uimessagelist) = (_uimessagelist, draining);
        foreach (var message in draining) HandleUIMessage(message.mid, message.mobj);
        draining.Clear();
    }

    public void HandleUIMessage(int id, object? o)
    {
        try
        {
            var handle = GetUIHandle(id);
            var decoded = UnpackMsg(o);
            if (handle == null) return;
            handle(id, decoded);
            waiBack?.Invoke(id);
        }
        catch (Exception e)
        {
            Debugs.LogError("HandleUIMessage: " + e);
            DisConnect();
        }
    }

    protected virtual object? UnpackMsg(object? o) => o;

    public virtual void DisConnect()
    {
    }
}
