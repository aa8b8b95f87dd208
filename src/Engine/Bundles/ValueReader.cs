/*
 * Decodes the tagged format of ValueWriter without knowing the target types. ReadFields and Read
 * call each other for nested objects, and Read calls itself for lists, with depth counted the same
 * way as in the writer. Integers come back as long, objects as RawObject and references as plain
 * records, which ValueConverter later fits to real fields. Reads must follow the write order
 * exactly, as the stream has no markers to find the place again.
 */
using System.Numerics;

namespace FishShore.Engine;

/// <summary>Reads tagged values into their stored form (numbers, texts, lists, raw objects, references).</summary>
internal static class ValueReader
{
    /// <summary>
    /// Twice the writer's limit, so whatever ValueWriter accepts can be read. It keeps damaged data
    /// from recursing until the stack overflows.
    /// </summary>
    private const int MaxDepth = 32;

    public static List<(string Name, object? Value)> ReadFields(BinaryReader r, int depth = 0)
    {
        var count = ReadCount(r);
        var fields = new List<(string, object?)>(count);
        for (var i = 0; i < count; i++)
        {
            var name = r.ReadString();
            try
            {
                // The filter on depth 0 lets nested errors pass unchanged, so a message names the
                // outermost field once and not each level.
                fields.Add((name, Read(r, depth)));
            }
            catch (BundleFormatException e) when (depth == 0)
            {
                throw new BundleFormatException($"field '{name}': {e.Message}");
            }
        }
        return fields;
    }

    public static object? Read(BinaryReader r, int depth)
    {
        if (depth > MaxDepth) throw new BundleFormatException("values nest too deeply");
        // The byte is the member's position in ValueTag, where Int is 3. Inserting or reordering
        // members there would change the meaning of files already written.
        var tag = (ValueTag)r.ReadByte();
        switch (tag)
        {
            case ValueTag.Null: return null;
            case ValueTag.False: return false;
            case ValueTag.True: return true;
            case ValueTag.Int: return r.Read7BitEncodedInt64();
            case ValueTag.Float: return r.ReadSingle();
            case ValueTag.Double: return r.ReadDouble();
            case ValueTag.String: return r.ReadString();
            case ValueTag.Vector2: return new Vector2(r.ReadSingle(), r.ReadSingle());
            case ValueTag.Vector3: return new Vector3(r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
            case ValueTag.Vector4: return new Vector4(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
            case ValueTag.Quaternion: return new Quaternion(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
            case ValueTag.Color: return new Color(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
            case ValueTag.Rect: return new RectF(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
            case ValueTag.List:
                var count = ReadCount(r);
                var items = new List<object?>(count);
                for (var i = 0; i < count; i++) items.Add(Read(r, depth + 1));
                return items;
            case ValueTag.Object: return new RawObject(ReadFields(r, depth + 1));
            // Arguments are evaluated left to right, so the object index is read first. The slot
            // is stored one higher: 0 gives -1, the object itself, and 1 gives 0, its transform.
            case ValueTag.ObjectRef: return new ObjectRef(ReadCount(r), ReadCount(r) - 1);
            case ValueTag.AssetRef: return ReadAddress(r);
            // An unknown tag cannot be skipped, because the length of its value is not known.
            default: throw new BundleFormatException($"unknown value tag {(byte)tag}");
        }
    }

    public static AssetAddress ReadAddress(BinaryReader r) => new(r.ReadString(), r.ReadString(), r.ReadString());

    /// <summary>A count or index, which can never exceed the bytes left in the stream.</summary>
    public static int ReadCount(BinaryReader r)
    {
        var n = r.Read7BitEncodedInt();
        // Each counted item takes at least one byte, so a count above the stream's whole length
        // must be damage. The check comes before callers size a list by the count, which bounds
        // that allocation.
        if (n < 0 || n > r.BaseStream.Length) throw new BundleFormatException($"bad count {n}");
        return n;
    }
}
