/*
 * Rebuilds live objects from a stored tree, using one reader instance per call of Read. ReadAll
 * first creates the objects, links them to their parents and attaches components, keeping each
 * component's raw fields in a pending list. Once the stream is used up it passes those fields to
 * ValueConverter.Apply, which calls back into InTree and Asset to resolve references. InTree
 * depends on the objects and components lists being complete, so no settings may be applied during
 * the first pass.
 */
using System.Numerics;

namespace FishShore.Engine;

/// <summary>
/// Builds stored object trees into a template world. Objects and components come first, settings second, so
/// references may point anywhere in the tree. An unknown component type or a field that no longer fits is
/// skipped with a warning; damage to the structure fails the whole tree.
/// </summary>
internal sealed class ObjectTreeReader : IReferenceReader
{
    private readonly string bundle;
    private readonly Func<AssetAddress, EngineObject> assets;
    private readonly List<GameObject> objects = new();
    /// <summary>
    /// Runs parallel to objects: components[i] belongs to objects[i]. A null entry keeps the place
    /// of a skipped component, so the slot numbers of those after it still match the file.
    /// </summary>
    private readonly List<List<Component?>> components = new();

    private ObjectTreeReader(string bundle, Func<AssetAddress, EngineObject> assets)
    {
        this.bundle = bundle;
        this.assets = assets;
    }

    /// <summary>The roots of the stored tree, built in <paramref name="store"/>; nothing is left behind on failure.</summary>
    public static List<GameObject> Read(BinaryReader r, World store, string bundle, Func<AssetAddress, EngineObject> assets)
    {
        var reader = new ObjectTreeReader(bundle, assets);
        try
        {
            return reader.ReadAll(r, store);
        }
        catch
        {
            // Any exception leads here, not just format errors. Only parentless objects are passed
            // to TearDown, and the IsDestroyed test leaves out those already gone.
            foreach (var go in reader.objects)
                if (go.Transform.Parent == null && !go.IsDestroyed) store.TearDown(go);
            throw;
        }
    }

    public EngineObject? InTree(ObjectRef reference)
    {
        if (reference.Object >= objects.Count) throw new BundleFormatException($"reference to object {reference.Object} of {objects.Count}");
        var go = objects[reference.Object];
        if (reference.Slot == -1) return go;
        if (reference.Slot == 0) return go.Transform;
        var slots = components[reference.Object];
        if (reference.Slot > slots.Count) throw new BundleFormatException($"reference to component {reference.Slot} of '{go.Name}'");
        // Slot 1 is the first stored component, so slot 3 reads slots[2]. The result is null when
        // that component was skipped, and TryConvert then accepts the null.
        return slots[reference.Slot - 1];
    }

    public EngineObject Asset(AssetAddress address) => assets(address);

    private List<GameObject> ReadAll(BinaryReader r, World store)
    {
        var count = ValueReader.ReadCount(r);
        var pending = new List<(Component Target, int Object, List<(string, object?)> Fields)>();
        var roots = new List<GameObject>();
        for (var i = 0; i < count; i++)
        {
            var go = new GameObject(r.ReadString(), store);
            // Listed before anything else is read, so that the clean-up in Read finds this object
            // if the next read fails.
            objects.Add(go);
            var parent = ValueReader.ReadCount(r);
            // Zero means a root and k means object k - 1. At i = 2 the values 1 and 2 name objects
            // 0 and 1, while 3 would be the object itself. This keeps parents ahead of their
            // children in the list and rules out cycles.
            if (parent > i) throw new BundleFormatException($"object '{go.Name}' names a later object as its parent");
            if (parent == 0) roots.Add(go);
            else go.Transform.SetParent(objects[parent - 1].Transform, false);
            if (!r.ReadBoolean()) go.SetActive(false);
            go.Layer = r.ReadInt32();
            go.Tag = r.ReadString();
            go.Transform.LocalPosition = Expect<Vector3>(r, go);
            go.Transform.LocalRotation = Expect<Quaternion>(r, go);
            go.Transform.LocalScale = Expect<Vector3>(r, go);
            var slots = new List<Component?>();
            components.Add(slots);
            var componentCount = ValueReader.ReadCount(r);
            for (var c = 0; c < componentCount; c++)
            {
                var typeName = r.ReadString();
                // Read before the type is looked up: an unknown component's fields must still be
                // consumed, or the next read would start in the middle of them.
                var fields = ReadFields(r, i);
                var component = Create(typeName, i);
                slots.Add(component);
                if (component == null) continue;
                // One derived transform may take the place of the plain one. If the object's
                // transform is already of a derived type, another one is treated as damage.
                if (component is Transform && go.Transform.GetType() != typeof(Transform))
                    throw new BundleFormatException($"object '{PathOf(i)}' has a second transform");
                go.AddComponent(component, awaken: false);
                pending.Add((component, i, fields));
            }
        }
        // The tree must fill its stream exactly, so the caller has to pass a seekable stream that
        // ends where the tree ends.
        if (r.BaseStream.Position != r.BaseStream.Length) throw new BundleFormatException("data follows the last object");
        foreach (var (target, index, fields) in pending)
        {
            try
            {
                // Fields that are gone or do not fit only raise a warning through the callback. A
                // reference that cannot be resolved throws, which fails the whole tree.
                ValueConverter.Apply(target, fields, this, message => Warn(index, message));
            }
            catch (BundleFormatException e)
            {
                throw new BundleFormatException($"object '{PathOf(index)}', {e.Message}");
            }
        }
        // Derived transforms (UI rectangles) place themselves from their settings, parents first.
        foreach (var go in objects)
            if (go.Transform.GetType() != typeof(Transform)) go.Transform.OnParentChanged();
        return roots;
    }

    /// <summary>
    /// The pose values carry ordinary tags, so a wrong tag gives another type, or null, and fails
    /// the pattern instead of being misread as numbers.
    /// </summary>
    private T Expect<T>(BinaryReader r, GameObject go) where T : struct
        => ValueReader.Read(r, 0) is T value ? value : throw new BundleFormatException($"object '{go.Name}' has a damaged pose");

    private List<(string, object?)> ReadFields(BinaryReader r, int index)
    {
        try
        {
            return ValueReader.ReadFields(r);
        }
        catch (BundleFormatException e)
        {
            throw new BundleFormatException($"object '{PathOf(index)}', {e.Message}");
        }
    }

    private Component? Create(string typeName, int index)
    {
        var type = TypeNames.Find(typeName);
        // A plain Transform is refused because each object already has one, with its pose stored
        // separately. Registered names that are not components, such as assets, are skipped here
        // too.
        if (type == null || !typeof(Component).IsAssignableFrom(type) || type == typeof(Transform) || type.IsAbstract)
        {
            Warn(index, $"unknown component type '{typeName}' skipped");
            return null;
        }
        try
        {
            return (Component)Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (Exception e)
        {
            // Activator wraps an exception thrown by a constructor, so GetBaseException is used to
            // report the real cause.
            Warn(index, $"component '{typeName}' could not be made ({e.GetBaseException().Message}) and was skipped");
            return null;
        }
    }

    private void Warn(int index, string message) => Log.Warning($"bundle '{bundle}': object '{PathOf(index)}': {message}");

    private string PathOf(int index)
    {
        var names = new List<string>();
        for (var t = objects[index].Transform; t != null; t = t.Parent) names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
