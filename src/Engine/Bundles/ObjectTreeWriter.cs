/*
 * Flattens object trees into one byte array that ObjectTreeReader can read from front to back.
 * Write first runs Collect over all the roots, which fixes the number of each object and
 * component, and only then lets WriteAll produce bytes. ValueWriter calls back into InTree and
 * AddressOf for references, so the index must be complete by then for a field to name an object
 * written later.
 */
using System.Text;

namespace FishShore.Engine;

/// <summary>
/// Stores object trees: per object (parents before children) its name, parent, active flag, layer, tag and local
/// pose, then its components by registered type name with their settings fields.
/// </summary>
internal sealed class ObjectTreeWriter : IReferenceWriter
{
    private readonly Dictionary<EngineObject, ObjectRef> index = new(ReferenceEqualityComparer.Instance);
    private readonly List<GameObject> objects = new();
    private readonly Func<EngineObject, AssetAddress?> addresses;

    private ObjectTreeWriter(Func<EngineObject, AssetAddress?> addresses) => this.addresses = addresses;

    public static byte[] Write(IReadOnlyList<GameObject> roots, Func<EngineObject, AssetAddress?> addresses)
    {
        var writer = new ObjectTreeWriter(addresses);
        foreach (var root in roots) writer.Collect(root);
        var stream = new MemoryStream();
        // The writer is disposed, and so flushed, before ToArray copies the stream.
        using (var w = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true)) writer.WriteAll(w);
        return stream.ToArray();
    }

    public ObjectRef? InTree(EngineObject obj) => index.TryGetValue(obj, out var r) ? r : null;

    public AssetAddress AddressOf(EngineObject obj)
        => addresses(obj) ?? throw new BundleFormatException($"'{obj.Name}' ({obj.GetType().Name}) is neither in the tree nor in a bundle");

    /// <summary>
    /// Numbers depth first. A root with children A and B, where A has a child C, gives root 0, A 1,
    /// C 2, B 3. Children waiting to be destroyed are left out with all that is below them.
    /// </summary>
    private void Collect(GameObject go)
    {
        var i = objects.Count;
        objects.Add(go);
        index[go] = new ObjectRef(i, -1);
        index[go.Transform] = new ObjectRef(i, 0);
        var slot = 1;
        // A derived transform is among these components, so its entry changes from slot 0 to its
        // component slot. Collect and WriteAll both enumerate Stored, and the slots are right only
        // while both see the same components in the same order.
        foreach (var c in Stored(go)) index[c] = new ObjectRef(i, slot++);
        foreach (var child in go.Transform.Children)
            if (!child.IsDestroyPending) Collect(child.GameObject);
    }

    /// <summary>The components stored with their settings; a derived transform (a UI rectangle) is one of them.</summary>
    private static IEnumerable<Component> Stored(GameObject go)
        => go.Components.Where(static c => c.GetType() != typeof(Transform) && !c.IsDestroyPending);

    private void WriteAll(BinaryWriter w)
    {
        w.Write7BitEncodedInt(objects.Count);
        foreach (var go in objects)
        {
            var parent = go.Transform.Parent;
            w.Write(go.Name);
            // Stored one higher than the parent's index, leaving 0 for a root: a child of object 1
            // stores 2. A parent outside the collected tree also gives 0, so a subtree can be
            // stored by itself.
            w.Write7BitEncodedInt(parent != null && index.TryGetValue(parent.GameObject, out var p) ? p.Object + 1 : 0);
            w.Write(go.ActiveSelf);
            w.Write(go.Layer);
            w.Write(go.Tag);
            ValueWriter.Write(w, go.Transform.LocalPosition, this, 0);
            ValueWriter.Write(w, go.Transform.LocalRotation, this, 0);
            ValueWriter.Write(w, go.Transform.LocalScale, this, 0);
            var components = Stored(go).ToList();
            w.Write7BitEncodedInt(components.Count);
            foreach (var c in components) WriteComponent(w, go, c);
        }
    }

    private void WriteComponent(BinaryWriter w, GameObject go, Component c)
    {
        // The lookup is by exact type, so a subclass needs its own registration. Writing stops
        // here on an unknown type, whereas the reader skips one with a warning.
        var name = TypeNames.NameOf(c.GetType())
            ?? throw new BundleFormatException($"object '{PathOf(go)}': component type {c.GetType().FullName} is not registered");
        w.Write(name);
        try
        {
            ValueWriter.WriteFields(w, c, this);
        }
        catch (BundleFormatException e)
        {
            throw new BundleFormatException($"object '{PathOf(go)}', {e.Message}");
        }
    }

    private string PathOf(GameObject go)
    {
        var names = new List<string>();
        // Stops at the first ancestor outside the index, so the path begins at the stored root.
        for (var t = go.Transform; t != null && index.ContainsKey(t); t = t.Parent) names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
