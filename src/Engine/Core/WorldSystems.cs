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

    /// <summary>As above with a maker of the world (a static lambda allocates nothing when the system exists).</summary>
    public static T GetOrAddSystem<T>(this World world, Func<World, T> create) where T : class, IWorldSystem
    {
        var system = world.GetSystem<T>();
        if (system != null) return system;
        system = create(world);
        world.AddSystem(system);
        return system;
    }
}
