/*
 * Works out which instance fields a type has and in what order, which fixes both the byte order
 * ObjectPacker writes and the names it matches when reading. Lookup builds an entry on first use
 * and keeps it in a dictionary guarded by a lock.
 */
using System.Reflection;

namespace FishShore.Game;

/// <summary>The instance fields of a type in declaration order, a property's backing field under the property's name.</summary>
public sealed class ReflectionCacheEntry
{
    public ReflectionCacheEntry(Type type)
    {
        var fields = new List<KeyValuePair<string, FieldInfo>>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            // DeclaredOnly at each level also reaches the private fields of base types. GetFields
            // promises no order, hence the sort by metadata token.
            var own = t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .OrderBy(f => f.MetadataToken)
                .Select(f => new KeyValuePair<string, FieldInfo>(FieldName(f.Name), f));
            // Inserting at the front puts base fields first: a base with x and a derived type with
            // y, z give x, y, z.
            fields.InsertRange(0, own);
        }
        FieldMap = fields;
    }

    public IReadOnlyList<KeyValuePair<string, FieldInfo>> FieldMap { get; }

    private static string FieldName(string name)
    {
        if (!name.StartsWith('<')) return name;
        var end = name.IndexOf('>');
        // "<level>k__BackingField" has '>' at index 6, so [1..6] gives "level"; names starting
        // "<>" or lacking '>' stay whole.
        return end > 1 ? name[1..end] : name;
    }
}

/// <summary>Field layouts of the packed types, worked out once per type.</summary>
public static class ReflectionCache
{
    private static readonly Dictionary<Type, ReflectionCacheEntry> Cache = new();

    public static ReflectionCacheEntry Lookup(Type type)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(type, out var entry)) return entry;
        }
        // Built outside the lock, so two threads may both build an entry; the layouts are equal
        // and the later one is kept.
        var built = new ReflectionCacheEntry(type);
        lock (Cache) Cache[type] = built;
        return built;
    }

    public static void RemoveCache(Type type)
    {
        lock (Cache) Cache.Remove(type);
    }

    public static void Clear()
    {
        lock (Cache) Cache.Clear();
    }
}
