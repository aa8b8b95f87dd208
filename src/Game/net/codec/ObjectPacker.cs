/*
 * Turns message objects into request bodies, and reads MessagePack bytes back into objects. The
 * two directions use different formats, so Unpack is not the inverse of Pack. Pack walks an object
 * recursively, writing scalars directly and other types field by field in the order
 * ReflectionCache gives. Unpack recurses over a MsgPackReader, whose Read consumes a marker before
 * the value is interpreted for the wanted type. The scratch buffer is shared by an instance's raw
 * reads, so one instance must not unpack on two threads at once.
 */
namespace FishShore.Game;

/// <summary>
/// Packs message objects into the login protocol's positional body form: fields in declaration order, no names
/// and no counts. Also reads the published MessagePack format back into objects by field name.
/// </summary>
public sealed class ObjectPacker
{
    private static readonly Dictionary<Type, Action<ObjectPacker, MsgPackWriter, object>> PackerMapping = new()
    {
        [typeof(string)] = StringPacker,
        [typeof(byte[])] = ByteRawPacker,
    };

    /// <summary>
    /// Handlers run after Read has consumed the marker, so they take only the value's remaining
    /// bytes, and they deal with nil themselves.
    /// </summary>
    private static readonly Dictionary<Type, Func<ObjectPacker, MsgPackReader, object?>> UnpackerMapping = new()
    {
        [typeof(string)] = StringUnpacker,
        [typeof(byte[])] = ByteRawUnpacker,
    };

    /// <summary>Scratch buffer for raw values read back, grown by <see cref="CheckBufferSize"/>.</summary>
    private byte[] _buf = new byte[64];

    /// <summary>Grows the scratch buffer to <paramref name="size"/> bytes when it is shorter.</summary>
    public void CheckBufferSize(int size)
    {
        if (_buf.Length < size) Array.Resize(ref _buf, size);
    }

    public byte[] Pack(object? o)
    {
        using var ms = new MemoryStream();
        Pack(ms, o);
        return ms.ToArray();
    }

    public void Pack(Stream strm, object? o)
    {
        // Applies to the outermost value only; numbers inside an object go through the private
        // overload. Null passes and becomes the single byte 0xC0.
        if (o != null && o.GetType().IsPrimitive) throw new NotSupportedException("a bare " + o.GetType().Name + " cannot be packed");
        Pack(new MsgPackWriter(strm), o);
    }

    /// <summary>
    /// Decodes nothing: the reader starts at the stream's current position, so the stream must stay
    /// open until the body has been read.
    /// </summary>
    public static BaseDataResponse UnpackMsg(int code, Stream strm, HeadResponse head)
        => new() { code = code, head = head, reader = new MsgPackReader(strm) };

    /// <summary>
    /// Joins into a new array and leaves both inputs unchanged: lengths 2 and 3 give 5 bytes, with
    /// the second part starting at index 2.
    /// </summary>
    public static byte[] copyTwobyte(byte[] data1, byte[] data2)
    {
        var result = new byte[data1.Length + data2.Length];
        data1.CopyTo(result, 0);
        data2.CopyTo(result, data1.Length);
        return result;
    }

    /// <summary>Fills a new object of <paramref name="type"/> from a MessagePack map keyed by field name.</summary>
    public object? Unpack(Type type, byte[] buf) => Unpack(type, new MemoryStream(buf, false));

    /// <summary>
    /// Reads one value from the current position; bytes after it stay in the stream.
    /// </summary>
    public object? Unpack(Type type, Stream strm) => Unpack(new MsgPackReader(strm), type);

    public T? Unpack<T>(byte[] buf) => (T?)Unpack(typeof(T), buf);

    /// <summary>
    /// Integers get no marker while float and double do, so an object holding int 1 and text "ab"
    /// packs as 00 00 00 01 00 02 61 62. Objects must not refer back to themselves, or the
    /// recursion does not end.
    /// </summary>
    private void Pack(MsgPackWriter writer, object? o)
    {
        switch (o)
        {
            case null: writer.WriteNil(); return;
            case int x: writer.Write(x); return;
            case uint x: writer.Write(x); return;
            case float x: writer.Write(x); return;
            case double x: writer.Write(x); return;
            case long x: writer.Write(x); return;
            case ulong x: writer.Write(x); return;
            case bool x: writer.Write(x); return;
            case byte x: writer.Write(x); return;
            case sbyte x: writer.Write(x); return;
            case short x: writer.Write(x); return;
            case ushort x: writer.Write(x); return;
            case char x: writer.Write(x); return;
            case string x: writer.Write(x); return;
        }
        var type = o.GetType();
        // The switch covers the other primitives, so only IntPtr and UIntPtr reach this throw.
        if (type.IsPrimitive) throw new NotSupportedException("cannot pack a " + type.Name);
        if (PackerMapping.TryGetValue(type, out var packer))
        {
            packer(this, writer, o);
            return;
        }
        // No length is written, so the receiver must know how many items to expect; an empty array
        // adds no bytes and a null item adds a nil marker.
        if (o is Array array)
        {
            foreach (var item in array) Pack(writer, item);
            return;
        }
        foreach (var (_, field) in ReflectionCache.Lookup(type).FieldMap)
        {
            var value = field.GetValue(o);
            // An interface field does not tell the receiver which class follows, so the concrete
            // type name goes first as a counted text. A null writes just the nil marker.
            if (field.FieldType.IsInterface && value != null) writer.Write(value.GetType().FullName ?? value.GetType().Name);
            Pack(writer, value);
        }
    }

    /// <summary>A text's UTF-8 bytes without a count. Texts are written, counted, before the mapping is looked at.</summary>
    private static void StringPacker(ObjectPacker packer, MsgPackWriter writer, object o) => writer.Write(System.Text.Encoding.UTF8.GetBytes((string)o));

    private static void ByteRawPacker(ObjectPacker packer, MsgPackWriter writer, object o)
    {
        foreach (var b in (byte[])o) packer.Pack(writer, b);
    }

    private object? Unpack(MsgPackReader reader, Type type)
    {
        if (!reader.Read()) throw new FormatException("stream ended before a value");
        // Looked up before the nil and map checks, because texts and byte arrays are neither
        // primitives nor maps.
        if (UnpackerMapping.TryGetValue(type, out var unpacker)) return unpacker(this, reader);
        if (reader.Type == TypePrefixes.Nil) return null;
        if (type.IsPrimitive || type == typeof(decimal)) return Scalar(reader, type);
        if (!reader.IsMap) throw new FormatException("expected a map for " + type.Name);
        // Held as an object, so a struct stays in one box and the SetValue calls below all change
        // that same copy.
        var target = NewRecord(type);
        // Names must be unique across the type and its bases here, since ToDictionary throws on a
        // repeated key.
        var fields = ReflectionCache.Lookup(type).FieldMap.ToDictionary(p => p.Key, p => p.Value);
        // Copied before the loop because reading each name overwrites reader.Length: marker 0x81
        // sets it to 1, then the name "coin" sets it to 4.
        var count = reader.Length;
        for (var i = 0; i < count; i++)
        {
            if (!reader.Read() || !reader.IsRaw) throw new FormatException("expected a field name");
            var name = reader.ReadRawString();
            if (!fields.TryGetValue(name, out var field)) throw new FormatException("no field " + name + " in " + type.Name);
            // The value directly follows its name. A repeated name overwrites the earlier value,
            // and fields not named keep what the constructor gave them.
            field.SetValue(target, Unpack(reader, field.FieldType));
        }
        return target;
    }

    /// <summary>The number read, as a field of <paramref name="type"/>; one that does not fit is a format error.</summary>
    private static object Scalar(MsgPackReader reader, Type type)
    {
        try
        {
            // The conversion checks the range: 200 fits a byte but overflows an sbyte. Fractions
            // going into integer types round half to even, so 2.5 becomes 2.
            return Convert.ChangeType(ScalarValue(reader), type, System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is OverflowException or InvalidCastException)
        {
            throw new FormatException(reader.Type + " does not fit a " + type.Name, e);
        }
    }

    /// <summary>An empty record to fill by field name; arrays, interfaces and types without a plain constructor are not records.</summary>
    private static object NewRecord(Type type)
    {
        // The && binds tighter than ||, so the constructor test concerns classes only: they need a
        // public parameterless one, while structs pass without it.
        if (type.IsArray || type.IsInterface || type.IsAbstract || type.ContainsGenericParameters || !type.IsValueType && type.GetConstructor(Type.EmptyTypes) == null)
            throw new FormatException("a map cannot fill a " + type.Name);
        // CreateInstance returns null for a Nullable type, which ends as a format error.
        return Activator.CreateInstance(type) ?? throw new FormatException("cannot make a " + type.Name);
    }

    private static object ScalarValue(MsgPackReader reader)
    {
        if (reader.IsBoolean) return reader.ValueBoolean;
        // A positive fixnum counts as both signed and unsigned; it is taken here, which works
        // because the reader stores it in ValueSigned too.
        if (reader.IsSigned) return reader.ValueSigned;
        if (reader.IsUnsigned) return reader.ValueUnsigned;
        if (reader.IsSigned64) return reader.ValueSigned64;
        if (reader.IsUnsigned64) return reader.ValueUnsigned64;
        if (reader.Type == TypePrefixes.Float) return reader.ValueFloat;
        if (reader.Type == TypePrefixes.Double) return reader.ValueDouble;
        throw new FormatException("expected a number, found " + reader.Type);
    }

    private static object? StringUnpacker(ObjectPacker packer, MsgPackReader reader)
    {
        // Nil gives null, while a raw value of length 0 gives an empty text.
        if (reader.Type == TypePrefixes.Nil) return null;
        if (!reader.IsRaw) throw new FormatException("expected a text, found " + reader.Type);
        return reader.ReadRawString();
    }

    /// <summary>A raw value's bytes, read through the scratch buffer.</summary>
    private static object? ByteRawUnpacker(ObjectPacker packer, MsgPackReader reader)
    {
        Debugs.Log("<<<<<<<<<>>>>>>>>> ByteRawUnpacker");
        if (reader.Type == TypePrefixes.Nil) return null;
        if (!reader.IsRaw) throw new FormatException("expected raw bytes, found " + reader.Type);
        var length = reader.RawLength();
        // Checked before the buffer grows, so a declared length beyond the body's end allocates
        // nothing.
        if (length > reader.Remaining) throw new EndOfStreamException("body ended inside raw bytes of " + length);
        packer.CheckBufferSize(length);
        reader.ReadValueRaw(packer._buf, 0, length);
        // Copied out because the next raw value reuses the scratch buffer.
        return packer._buf.AsSpan(0, length).ToArray();
    }
}
