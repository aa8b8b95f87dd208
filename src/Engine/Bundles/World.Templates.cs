namespace FishShore.Engine;

public sealed partial class World
{
    /// <summary>
    /// A world that only keeps templates loaded from bundles: it is never stepped, its components never awake,
    /// and they take no asset references (the bundle owns the assets; clones hold them).
    /// </summary>
    internal bool IsTemplateStore { get; private init; }

    internal static World CreateTemplateStore()
    {
        var previous = Ambient.Value;
        var store = new World { IsTemplateStore = true };
        Ambient.Value = previous;
        return store;
    }
}
