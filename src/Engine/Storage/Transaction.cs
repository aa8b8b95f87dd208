namespace FishShore.Engine;

/// <summary>An open <see cref="KeyValueStore.Atomically"/> change: the values its keys had before it, and why it failed.</summary>
internal sealed class Transaction
{
    private readonly Dictionary<string, StoredValue?> before = new(StringComparer.Ordinal);

    /// <summary>Why a statement failed; null while none has.</summary>
    public string? Reason { get; set; }

    public bool Changed => before.Count > 0;

    /// <summary>Ready for a new change: nothing remembered, no failure.</summary>
    public void Reset()
    {
        before.Clear();
        Reason = null;
    }

    /// <summary>Keeps the value <paramref name="key"/> has now (or its absence), the first time it is changed.</summary>
    public void Remember(string key, Dictionary<string, StoredValue> values) =>
        before.TryAdd(key, values.TryGetValue(key, out var value) ? value : null);

    public void Restore(Dictionary<string, StoredValue> values)
    {
        foreach (var (key, value) in before)
        {
            if (value is { } kept) values[key] = kept;
            else values.Remove(key);
        }
    }
}
