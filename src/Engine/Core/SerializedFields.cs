/*
 * Finds by reflection which fields of a type hold its settings, and keeps the result per type in a
 * thread-safe cache.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace FishShore.Engine;

/// <summary>The settings fields of a type: public fields and [SerializeField] ones, base classes included.</summary>
public static class SerializedFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    /// <summary>
    /// Callers share the one cached array, so none may write to it.
    /// </summary>
    public static FieldInfo[] Of(Type type) => Cache.GetOrAdd(type, Collect);

    private static FieldInfo[] Collect(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t != null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // The '<' test leaves out the backing fields of auto-properties.
                if (f.IsInitOnly || f.IsDefined(typeof(NonSerializedAttribute), false) || f.Name.Contains('<')) continue;
                if (f.IsPublic || f.IsDefined(typeof(SerializeFieldAttribute), false)) fields.Add(f);
            }
        }
        // Puts base class fields first, but also turns each class's own order round: c, d, then
        // base a, b becomes b, a, d, c.
        fields.Reverse();
        return fields.ToArray();
    }
}
