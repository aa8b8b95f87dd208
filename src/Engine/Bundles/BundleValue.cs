namespace FishShore.Engine;

/// <summary>Where an asset lives: bundle path, asset name and the registered name of its type.</summary>
public readonly record struct AssetAddress(string Bundle, string Name, string Kind)
{
    public override string ToString() => $"{Bundle}:{Name} ({Kind})";
}

/// <summary>The type tag in front of every stored value.</summary>
internal enum ValueTag : byte
{
    Null, False, True, Int, Float, Double, String, Vector2, Vector3, Vector4, Quaternion, Color, Rect, List, Object, ObjectRef, AssetRef,
}

/// <summary>A stored reference into the same object tree: object index and slot (-1 the object, 0 its transform, k its k-th stored component).</summary>
internal readonly record struct ObjectRef(int Object, int Slot);

/// <summary>A stored [Serializable] value before it is given its type: its fields in order.</summary>
internal sealed class RawObject(List<(string Name, object? Value)> fields)
{
    public List<(string Name, object? Value)> Fields { get; } = fields;
}

/// <summary>Gives the writer the stored form of references.</summary>
internal interface IReferenceWriter
{
    /// <summary>The reference when the object belongs to the tree being written, else null.</summary>
    ObjectRef? InTree(EngineObject obj);

    /// <summary>The address of an asset (or template) stored in some bundle; throws when it has none.</summary>
    AssetAddress AddressOf(EngineObject obj);
}

/// <summary>Turns stored references back into objects; throws <see cref="BundleFormatException"/> on a missing one.</summary>
internal interface IReferenceReader
{
    EngineObject? InTree(ObjectRef reference);

    EngineObject Asset(AssetAddress address);
}
