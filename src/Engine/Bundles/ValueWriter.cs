/*
 * Encodes field values as a tag byte followed by the data, in the layout ValueReader expects.
 * WriteFields takes the field list from StoredFields and passes each value to Write, which comes
 * back to WriteFields for nested objects and to itself for list items. References to engine
 * objects are not followed but stored as a tree position or an asset address, obtained from the
 * IReferenceWriter. Any change of layout here needs the same change in ValueReader.
 */
using System.Collections;
using System.Numerics;

namespace FishShore.Engine;

/// <summary>Writes settings values with a type tag each, so a reader can check and skip them.</summary>
internal static class ValueWriter
{
    /// <summary>
    /// Plain objects are written by value, so one that contains itself would recurse without end;
    /// the limit turns that into an error. Engine objects may refer to each other in circles, since
    /// they are stored as references.
    /// </summary>
    private const int MaxDepth = 16;

    public static void WriteFields(BinaryWriter w, object owner, IReferenceWriter refs, int depth = 0)
    {
        var fields = StoredFields.Of(owner.GetType());
        w.Write7BitEncodedInt(fields.Length);
        // Names are stored with the values, so the reader can match fields after they are
        // reordered, added or removed.
        foreach (var (name, field) in fields)
        {
            w.Write(name);
            try
            {
                Write(w, field.GetValue(owner), refs, depth);
            }
            catch (BundleFormatException e) when (depth == 0)
            {
                // Only the outermost field adds its name, as nested calls have a depth above 0.
                throw new BundleFormatException($"field '{owner.GetType().Name}.{name}': {e.Message}");
            }
        }
    }

    public static void Write(BinaryWriter w, object? value, IReferenceWriter refs, int depth)
    {
        if (depth > MaxDepth) throw new BundleFormatException("values nest too deeply (a cycle?)");
        switch (value)
        {
            case null: w.Write((byte)ValueTag.Null); return;
            case bool b: w.Write((byte)(b ? ValueTag.True : ValueTag.False)); return;
            case float f: w.Write((byte)ValueTag.Float); w.Write(f); return;
            case double d: w.Write((byte)ValueTag.Double); w.Write(d); return;
            case string s: w.Write((byte)ValueTag.String); w.Write(s); return;
            // Enums are stored by number, so renaming a member does no harm to stored data but
            // renumbering does.
            case Enum e: WriteInt(w, Convert.ToInt64(e, System.Globalization.CultureInfo.InvariantCulture)); return;
            case sbyte or byte or short or ushort or int or uint or long or char:
                WriteInt(w, Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)); return;
            case Vector2 v: w.Write((byte)ValueTag.Vector2); w.Write(v.X); w.Write(v.Y); return;
            case Vector3 v: w.Write((byte)ValueTag.Vector3); w.Write(v.X); w.Write(v.Y); w.Write(v.Z); return;
            case Vector4 v: w.Write((byte)ValueTag.Vector4); w.Write(v.X); w.Write(v.Y); w.Write(v.Z); w.Write(v.W); return;
            case Quaternion q: w.Write((byte)ValueTag.Quaternion); w.Write(q.X); w.Write(q.Y); w.Write(q.Z); w.Write(q.W); return;
            case Color c: w.Write((byte)ValueTag.Color); w.Write(c.R); w.Write(c.G); w.Write(c.B); w.Write(c.A); return;
            case RectF r: w.Write((byte)ValueTag.Rect); w.Write(r.X); w.Write(r.Y); w.Write(r.Width); w.Write(r.Height); return;
            case EngineObject obj: WriteReference(w, obj, refs); return;
            // Only arrays and List<T> itself are accepted, the two forms that
            // ValueConverter.TryList can rebuild. Other collections go on to the IsStorable test.
            case IList list when value is Array || IsList(value.GetType()):
                w.Write((byte)ValueTag.List);
                w.Write7BitEncodedInt(list.Count);
                foreach (var item in list) Write(w, item, refs, depth + 1);
                return;
        }
        var type = value.GetType();
        if (!StoredFields.IsStorable(type))
            throw new BundleFormatException($"values of type {type.Name} cannot be stored");
        w.Write((byte)ValueTag.Object);
        // The type's name is not stored. On reading, the declared type of the field or list
        // element decides what is created.
        WriteFields(w, value, refs, depth + 1);
    }

    public static void WriteAddress(BinaryWriter w, AssetAddress address)
    {
        w.Write(address.Bundle);
        w.Write(address.Name);
        w.Write(address.Kind);
    }

    internal static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static void WriteInt(BinaryWriter w, long v)
    {
        w.Write((byte)ValueTag.Int);
        // Seven bits go into each byte, so 300 takes two bytes after the tag, while a negative
        // number takes ten.
        w.Write7BitEncodedInt64(v);
    }

    private static void WriteReference(BinaryWriter w, EngineObject obj, IReferenceWriter refs)
    {
        // The tree is asked first, so an object inside it is stored by position even if it also
        // has an address in a bundle.
        if (refs.InTree(obj) is { } local)
        {
            w.Write((byte)ValueTag.ObjectRef);
            w.Write7BitEncodedInt(local.Object);
            // The shift by one makes the smallest slot, -1 for the object itself, a 0, because
            // ReadCount refuses negative numbers.
            w.Write7BitEncodedInt(local.Slot + 1);
            return;
        }
        w.Write((byte)ValueTag.AssetRef);
        WriteAddress(w, refs.AddressOf(obj));
    }
}
