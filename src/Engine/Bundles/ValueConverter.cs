/*
 * Fits the loosely typed values from ValueReader to the fields of live objects. Apply matches
 * stored fields by name and asks TryConvert for each value; TryConvert calls Apply again for
 * nested objects and, through TryList, itself for list items. A false result means the value does
 * not fit and is only reported, while an unresolvable reference throws out of the whole
 * conversion. Callers may use the out value only when the result is true.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;

namespace FishShore.Engine;

/// <summary>Gives stored values the type of the field they go into; a value that does not fit is refused with a reason.</summary>
internal static class ValueConverter
{
    /// <summary>Sets the stored fields on an object; fields that are gone or do not fit are reported and left as they are.</summary>
    public static void Apply(object target, List<(string Name, object? Value)> stored, IReferenceReader refs, Action<string> report)
    {
        var fields = StoredFields.Of(target.GetType());
        foreach (var (name, raw) in stored)
        {
            // With no match, Find returns a default tuple whose Field is null. Names are compared
            // with case.
            var field = Array.Find(fields, f => f.Name == name).Field;
            if (field == null)
            {
                report($"field '{target.GetType().Name}.{name}' no longer exists");
                continue;
            }
            if (TryConvert(raw, field.FieldType, refs, report, out var value)) field.SetValue(target, value);
            else report($"field '{target.GetType().Name}.{name}': {Describe(raw)} does not fit {field.FieldType.Name}");
        }
    }

    public static bool TryConvert(object? raw, Type type, IReferenceReader refs, Action<string> report, out object? value)
    {
        value = null;
        switch (raw)
        {
            case null:
                return !type.IsValueType || Nullable.GetUnderlyingType(type) != null;
            case ObjectRef local:
                value = refs.InTree(local);
                return value == null || type.IsInstanceOfType(value);
            case AssetAddress address:
                // Tested before the lookup, so that no asset is loaded for a field that could not
                // hold one.
                if (!typeof(EngineObject).IsAssignableFrom(type)) return false;
                value = refs.Asset(address);
                return type.IsInstanceOfType(value);
            case long n:
                return TryInteger(n, type, out value);
            case float or double:
                // Fractions go only into float or double fields. An int field leaves value null
                // and is refused, although TryInteger does let a stored integer into a float
                // field.
                if (type == typeof(float)) value = Convert.ToSingle(raw, CultureInfo.InvariantCulture);
                else if (type == typeof(double)) value = Convert.ToDouble(raw, CultureInfo.InvariantCulture);
                return value != null;
            case List<object?> items:
                return TryList(items, type, refs, report, out value);
            case RawObject obj:
                if (!StoredFields.IsStorable(type) || type.IsAbstract) return false;
                // For a struct this is a boxed copy, and Apply sets the fields inside that same
                // box. Fields that the file lacks keep what Create gave them.
                value = StoredFields.Create(type);
                Apply(value, obj.Fields, refs, report);
                return true;
        }
        value = raw;
        return type.IsInstanceOfType(raw);
    }

    private static bool TryInteger(long n, Type type, out object? value)
    {
        value = null;
        var target = type.IsEnum ? Enum.GetUnderlyingType(type) : type;
        try
        {
            // Integers are stored as long whatever their first type, so they are narrowed here.
            // ChangeType checks the range: 300 for a byte field overflows and is refused, not cut
            // to 44. Bool is excluded because it has its own tags and any nonzero number would
            // turn into true.
            if (target == typeof(float)) value = (float)n;
            else if (target == typeof(double)) value = (double)n;
            else if (target.IsPrimitive && target != typeof(bool) && target != typeof(IntPtr) && target != typeof(UIntPtr))
                value = Convert.ChangeType(n, target, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            return false;
        }
        // ToObject does not check that the number is a defined member, so an enum value since
        // removed is kept as its bare number.
        if (value != null && type.IsEnum) value = Enum.ToObject(type, value);
        return value != null;
    }

    private static bool TryList(List<object?> items, Type type, IReferenceReader refs, Action<string> report, out object? value)
    {
        value = null;
        Type? element = type.IsArray ? type.GetElementType() : ValueWriter.IsList(type) ? type.GetGenericArguments()[0] : null;
        if (element == null) return false;
        // The same argument is a length for an array but only a capacity for a List, which starts
        // empty. Hence the array is filled by index and the list by Add.
        IList list = type.IsArray ? Array.CreateInstance(element, items.Count) : (IList)Activator.CreateInstance(type, items.Count)!;
        for (var i = 0; i < items.Count; i++)
        {
            // One item that does not fit refuses the whole list: 1, 2, 300 for a byte array leaves
            // the field as it was. An unfit field inside an object item is only reported.
            if (!TryConvert(items[i], element, refs, report, out var item)) return false;
            if (type.IsArray) list[i] = item;
            else list.Add(item);
        }
        value = list;
        return true;
    }

    private static string Describe(object? raw) => raw switch
    {
        null => "null",
        long => "an integer",
        List<object?> => "a list",
        RawObject => "an object",
        ObjectRef => "an object reference",
        AssetAddress a => $"asset {a}",
        _ => raw.GetType().Name,
    };
}
