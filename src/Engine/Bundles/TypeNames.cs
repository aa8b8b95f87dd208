using System.Reflection;

namespace FishShore.Engine;

/// <summary>
/// The names under which component and asset types are stored in bundles. Every public, non-abstract component
/// and asset class of the engine is registered by its class name; the game registers its own.
/// </summary>
public static class TypeNames
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, Type> ByName = new(StringComparer.Ordinal);
    private static readonly Dictionary<Type, string> ByType = new();

    static TypeNames()
    {
        Register(typeof(GameObject));
        RegisterAssembly(typeof(Component).Assembly);
    }

    /// <summary>Registers a component, asset or scene-object type; a name taken by another type is an error.</summary>
    public static void Register(Type type, string? name = null)
    {
        name ??= type.Name;
        lock (Gate)
        {
            if (ByName.TryGetValue(name, out var known))
            {
                if (known == type) return;
                throw new InvalidOperationException($"type name '{name}' is taken by {known.FullName}");
            }
            ByName[name] = type;
            ByType.TryAdd(type, name);
        }
    }

    /// <summary>Registers every public, non-abstract component and asset class of an assembly by class name.</summary>
    public static void RegisterAssembly(Assembly assembly)
    {
        foreach (var type in assembly.GetExportedTypes())
        {
            if (type.IsAbstract || type.IsGenericTypeDefinition) continue;
            if (typeof(Component).IsAssignableFrom(type) || typeof(Asset).IsAssignableFrom(type)) Register(type);
        }
    }

    public static Type? Find(string name)
    {
        lock (Gate) return ByName.GetValueOrDefault(name);
    }

    public static string? NameOf(Type type)
    {
        lock (Gate) return ByType.GetValueOrDefault(type);
    }
}
