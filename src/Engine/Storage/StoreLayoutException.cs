namespace FishShore.Engine;

/// <summary>A sound SQLite file that does not hold the store's table as the store writes it: damage, like a corrupt file.</summary>
internal sealed class StoreLayoutException(string message) : Exception(message);
