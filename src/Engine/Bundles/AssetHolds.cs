/*
 * Keeps a count on the assets a component's serialized fields reach, from Take until Release. Take
 * finds the fields that could lead to an asset by their declared types, cached per component type,
 * then walks their actual values. The list it gathers is stored in Held, and Release works from
 * that list, so fields changed in between do not upset the counts. Each Take needs its own Release
 * before the next Take on the same component.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace FishShore.Engine;

/// <summary>
/// Components of live objects hold the assets their settings refer to (textures, sprites, clips, materials, ...):
/// a reference is taken when the component joins a world and released when it is torn down, so unloading a
/// bundle never frees what a live clone still uses.
/// </summary>
internal static class AssetHolds
{
    /// <summary>
    /// Ends the walk through types that contain themselves, and through serializable objects that
    /// refer back to each other.
    /// </summary>
    private const int MaxDepth = 8;
    /// <summary>
    /// Keys are weak, so an entry here does not keep its component alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Component, List<Asset>> Held = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> AssetFields = new();

    public static void Take(Component component)
    {
        var fields = AssetFields.GetOrAdd(component.GetType(), static t => FieldsThatMayHold(t, 0));
        if (fields.Length == 0) return;
        var assets = new List<Asset>();
        foreach (var f in fields) Collect(f.GetValue(component), assets, 0);
        if (assets.Count == 0) return;
        foreach (var a in assets) a.AddReference();
        Held.AddOrUpdate(component, assets);
    }

    public static void Release(Component component)
    {
        if (!Held.TryGetValue(component, out var assets)) return;
        Held.Remove(component);
        foreach (var a in assets) a.Release();
    }

    private static void Collect(object? value, List<Asset> into, int depth)
    {
        switch (value)
        {
            // References to live objects are not followed; their components take their own holds.
            case null or string or GameObject or Component: return;
            case Asset asset: into.Add(asset); return;
            case IList list:
                foreach (var item in list) Collect(item, into, depth + 1);
                return;
        }
        var type = value.GetType();
        // The attribute is looked up without inheritance, so a derived class needs its own mark to
        // be searched.
        if (depth >= MaxDepth || type.IsPrimitive || !type.IsDefined(typeof(SerializableAttribute), false)) return;
        foreach (var f in FieldsThatMayHold(type, depth + 1)) Collect(f.GetValue(value), into, depth + 1);
    }

    private static FieldInfo[] FieldsThatMayHold(Type type, int depth)
        => SerializedFields.Of(type).Where(f => MayHold(f.FieldType, depth)).ToArray();

    private static bool MayHold(Type type, int depth)
    {
        // Fields declared as object or EngineObject may contain an asset, so they are kept and
        // Collect decides by the value.
        if (typeof(Asset).IsAssignableFrom(type) || type == typeof(object) || typeof(EngineObject) == type) return true;
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || depth >= MaxDepth) return false;
        // Each wrapper costs one level: a list of Texture2D arrays reaches the asset type at depth
        // 2.
        if (type.IsArray) return MayHold(type.GetElementType()!, depth + 1);
        if (ValueWriter.IsList(type)) return MayHold(type.GetGenericArguments()[0], depth + 1);
        return type.IsDefined(typeof(SerializableAttribute), false) && SerializedFields.Of(type).Any(f => MayHold(f.FieldType, depth + 1));
    }
}
