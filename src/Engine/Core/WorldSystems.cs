namespace FishShore.Engine;

public static class WorldSystems
{
    /// <summary>The world's system of this type, made with <paramref name="create"/> and added on first use.</summary>
    public static T GetOrAddSystem<T>(this World world, Func<T> create) where T : class, IWorldSystem
    {
        var system = world.GetSystem<T>();
        if (system != null) return system;
        system = create();
        world.AddSystem(system);
        return system;
    }
}
