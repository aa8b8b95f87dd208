namespace FishShore.Game;

/// <summary>
/// Packs message objects into the login protocol's positional body form: fields in declaration order, no names
/// and no counts. Also reads the published MessagePack format back into objects by field name.
/// </summary>
public sealed class ObjectPacker
{
    private static readonly Dictionary<Type, Action<ObjectPacker, MsgPackWriter, object>> PackerMapping = new()
    {
        [typeof(byte[])] = ByteRawPacker,
    };

    private static readonly Dictionary<Type, Func<ObjectPacker, MsgPackReader, object?>> UnpackerMapping = new()
    {
        [typeof(string)] = StringUnpacker,
    };

    public byte[] Pack(object? o)
    {
        using var ms = new MemoryStream();
        Pack(ms, o);
        return ms.ToArray();
    }

    public void Pack(Stream strm, object? o)
    {
        if (o != null && o.GetType().IsPrimitive) throw new NotSupportedException("a bare " + o.GetType().Name + " cannot be packed");
        Pack(new MsgPackWriter(strm), o);
    }

    public static BaseDataResponse UnpackMsg(int code, Stream strm, HeadResponse head)
        => new() { code = code, head = head, reader = new MsgPackReader(strm) };

    public static byte[] copyTwobyte(byte[] data1, byte[] data2)
    {
        var result = new byte[data1.Length + data2.Length];
        data1.CopyTo(result, 0);
        data2.CopyTo(result, data1.Length);
        return result;
    }

    /// <summary>Fills a new object of <paramref name="type"/> from a MessagePack map keyed by field name.</summary>
    public object? Unpack(Type type, byte[] buf) => Unpack(type, new MemoryStream(buf, false));

    public object? Unpack(Type type, Stream strm) => Unpack(new MsgPackReader(strm), type);

    public T? Unpack<T>(byte[] buf) => (T?)Unpack(typeof(T), buf);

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
        if (type.IsPrimitive) throw new NotSupportedException("cannot pack a " + type.Name);
        if (PackerMapping.TryGetValue(type, out var packer))
        {
            packer(this, writer, o);
            return;
        }
        if (o is Array array)
        {
            foreach (var item in array) Pack(writer, item);
            return;
        }
        foreach (var (_, field) in ReflectionCache.Lookup(type).FieldMap)
        {
            var value = field.GetValue(o);
            if (field.FieldType.IsInterface && value != null) writer.Write(value.GetType().FullName ?? value.GetType().Name);
            Pack(writer, value);
        }
    }

    private static void ByteRawPacker(ObjectPacker packer, MsgPackWriter writer, object o)
    {
        foreach (var b in (byte[])o) packer.Pack(writer, b);
    }

    private object? Unpack(MsgPackReader reader, Type type)
    {
        if (!reader.Read()) throw new FormatException("stream ended before a value");
        if (UnpackerMapping.TryGetValue(type, out var unpacker)) return unpacker(this, reader);
        if (reader.Type == TypePrefixes.Nil) return null;
        if (type.IsPrimitive || type == typeof(decimal)) return Convert.ChangeType(ScalarValue(reader), type, System.Globalization.CultureInfo.InvariantCulture);
        if (!reader.IsMap) throw new FormatException("expected a map for " + type.Name);
        var target = Activator.CreateInstance(type) ?? throw new FormatException("cannot make a " + type.Name);
        var fields = ReflectionCache.Lookup(type).FieldMap.ToDictionary(p => p.Key, p => p.Value);
        var count = reader.Length;
        for (var i = 0; i < count; i++)
        {
            if (!reader.Read() || !reader.IsRaw) throw new FormatException("expected a field name");
            var name = reader.ReadRawString();
            if (!fields.TryGetValue(name, out var field)) throw new FormatException("no field " + name + " in " + type.Name);
            field.SetValue(target, Unpack(reader, field.FieldType));
        }
        return target;
    }

    private static object ScalarValue(MsgPackReader reader)
    {
        if (reader.IsBoolean) return reader.ValueBoolean;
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
        if (reader.Type == TypePrefixes.Nil) return null;
        if (!reader.IsRaw) throw new FormatException("expected a text, found " + reader.Type);
        return reader.ReadRawString();
    }
}
