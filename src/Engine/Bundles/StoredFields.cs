using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace FishShore.Engine;

/// <summary>
/// The fields a bundle stores for a type: the settings fields of components, assets and [Serializable] types,
/// and for records (immutable values such as colour blocks or bursts) their auto-property values by property name.
/// </summary>
internal static class StoredFields
{
    private static readonly ConcurrentDictionary<Type, (string Name, FieldInfo Field)[]> Cache = new();

    public static (string Name, FieldInfo Field)[] Of(Type type) => Cache.GetOrAdd(type, Collect);

    /// <summary>Whether values of the type may be stored field by field.</summary>
    public static bool IsStorable(Type type) => type.IsDefined(typeof(SerializableAttribute), false) || IsRecord(type);

    /// <summary>A blank instance to fill in: the parameterless constructor, one with only optional parameters, or none.</summary>
    public static object Create(Type type)
    {
        if (type.IsValueType || type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) != null)
            return Activator.CreateInstance(type, nonPublic: true)!;
        var optional = type.GetConstructors().FirstOrDefault(static c => c.GetParameters().All(static p => p.HasDefaultValue));
        return optional != null
            ? optional.Invoke(optional.GetParameters().Select(static p => p.DefaultValue).ToArray())
            : RuntimeHelpers.GetUninitializedObject(type);
    }

    private static bool IsRecord(Type type)
        => type.GetMethod("PrintMembers", BindingFlags.Instance | BindingFlags.NonPublic, [typeof(StringBuilder)]) != null;

    private static (string, FieldInfo)[] Collect(Type type)
    {
        if (type.IsDefined(typeof(SerializableAttribute), false) || !IsRecord(type))
            return SerializedFields.Of(type).Select(static f => (f.Name, f)).ToArray();
        var fields = new List<(string, FieldInfo)>();
        for (var t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                const string suffix = ">k__BackingField";
                if (f.Name.StartsWith('<') && f.Name.EndsWith(suffix, StringComparison.Ordinal)) fields.Add((f.Name[1..^suffix.Length], f));
            }
        }
        fields.Reverse();
        return fields.ToArray();
    }
}
