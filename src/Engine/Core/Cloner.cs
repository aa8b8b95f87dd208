/*
 * Cloning runs in passes over one map from each source object to its copy. CopyTree builds the new
 * objects and copies field values as they are, Remap then swaps references and makes separate
 * copies of lists, arrays and data classes, and only after parenting and posing does AwakenTree
 * run. That order lets an Awake see a finished tree with its final pose. Counterpart is used after
 * a clone to find the copy of one given component.
 */
using System.Collections;
using System.Numerics;

namespace FishShore.Engine;

/// <summary>
/// Copies object trees. Components are made fresh and get their settings fields copied; references into the
/// copied tree point at the copies, references outside it stay. Clones awake once the whole tree is built.
/// </summary>
internal static class Cloner
{
    public static GameObject Clone(GameObject original, Transform? parent, bool worldPositionStays,
        Vector3? position = null, Quaternion? rotation = null)
    {
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        // The copy joins World.Current, not the original's world, so an object kept in a template
        // store can be cloned into another world.
        var world = World.Current;
        var clone = CopyTree(original, original.Name + "(Clone)", map, world);
        Remap(map);

        if (parent != null) clone.Transform.SetParent(parent, false);
        if (parent != null && worldPositionStays)
        {
            clone.Transform.Position = original.Transform.Position;
            clone.Transform.Rotation = original.Transform.Rotation;
        }
        // An explicit pose is set after parenting, so it overrides the pose taken from the
        // original or from the parent.
        if (position is { } p) clone.Transform.Position = p;
        if (rotation is { } r) clone.Transform.Rotation = r;

        if (clone.ActiveInHierarchy) AwakenTree(world, clone);
        return clone;
    }

    /// <summary>The clone's copy of <paramref name="original"/>, a component on the cloned object itself.</summary>
    public static Component Counterpart(Component original, GameObject clone)
    {
        // Matching by index works because CopyTree adds components in source order with the
        // transform in slot 0, and components added later go to the end.
        var index = original.GameObject.Components.ToList().IndexOf(original);
        return clone.Components[index];
    }

    private static GameObject CopyTree(GameObject source, string name, Dictionary<EngineObject, EngineObject> map, World world)
    {
        var copy = new GameObject(name, world) { Layer = source.Layer, Tag = source.Tag };
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        if (!source.ActiveSelf) copy.SetActive(false);
        if (source.Transform.GetType() != typeof(Transform))
        {
            var rect = copy.AddComponent((Component)Activator.CreateInstance(source.Transform.GetType(), nonPublic: true)!, awaken: false);
            foreach (var field in SerializedFields.Of(rect.GetType())) field.SetValue(rect, field.GetValue(source.Transform));
            // A UI rectangle places itself from the copied settings (children again once parented).
            rect.OnParentChanged();
            // AddComponent has swapped out the plain transform recorded above, so the entry must
            // be replaced or references would lead to the discarded one.
            map[source.Transform] = rect;
        }
        else
        {
            copy.Transform.LocalPosition = source.Transform.LocalPosition;
            copy.Transform.LocalRotation = source.Transform.LocalRotation;
            copy.Transform.LocalScale = source.Transform.LocalScale;
        }

        foreach (var component in source.Components)
        {
            if (component is Transform || component.IsDestroyed) continue;
            var fresh = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            // Lists and arrays set here are still the original's own instances until Remap
            // replaces them.
            foreach (var field in SerializedFields.Of(component.GetType()))
                field.SetValue(fresh, field.GetValue(component));
            copy.AddComponent(fresh, awaken: false);
            map[component] = fresh;
        }
        foreach (var child in source.Transform.Children)
        {
            if (child.IsDestroyed) continue;
            var childCopy = CopyTree(child.GameObject, child.GameObject.Name, map, world);
            childCopy.Transform.SetParent(copy.Transform, false);
        }
        return copy;
    }

    /// <summary>
    /// Needs the complete map, since a component may refer to an object that is copied after it.
    /// </summary>
    private static void Remap(Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var (source, target) in map)
        {
            if (target is not Component component || component is Transform) continue;
            foreach (var field in SerializedFields.Of(component.GetType()))
                field.SetValue(component, Convert(field.GetValue(component), map, 0));
            // Only this component's fields are sure to be converted here; those later in the map
            // may still point at the originals.
            component.OnCloned();
        }
    }

    /// <summary>
    /// Only engine objects are tracked in the map, so a list or data object held by two fields
    /// becomes two separate copies.
    /// </summary>
    private static object? Convert(object? value, Dictionary<EngineObject, EngineObject> map, int depth)
    {
        switch (value)
        {
            case null or string: return value;
            case EngineObject obj: return map.TryGetValue(obj, out var mapped) ? mapped : obj;
            case Array array:
                if (array.GetType().GetElementType()!.IsPrimitive) return array.Clone();
                var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (var i = 0; i < array.Length; i++) copy.SetValue(Convert(array.GetValue(i), map, depth + 1), i);
                return copy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) newList.Add(Convert(item, map, depth + 1));
                return newList;
        }
        var type = value.GetType();
        // Values returned here stay as they are: structs with any references inside them, classes
        // not marked serializable, and shared data. The depth limit also ends cycles: in a chain
        // of linked nodes starting at depth 0, nodes 0 to 8 are copied and node 9 is the
        // original's.
        if (type.IsValueType || depth > 8 || !type.IsDefined(typeof(SerializableAttribute), false) || type.IsDefined(typeof(NonClonedAttribute), true)) return value;
        var clone = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var field in SerializedFields.Of(type))
            field.SetValue(clone, Convert(field.GetValue(value), map, depth + 1));
        return clone;
    }

    /// <summary>
    /// Awakens parents before children, looping over snapshots because an Awake may add or remove
    /// components and children.
    /// </summary>
    private static void AwakenTree(World world, GameObject go)
    {
        if (!go.ActiveSelf) return;
        // An Awake may switch the clone off; the rest then awakes when it is switched on again.
        foreach (var c in go.Components.ToArray())
            if (go.ActiveInHierarchy) world.Awaken(c);
        foreach (var child in go.Transform.Children.ToArray())
            if (go.ActiveInHierarchy) AwakenTree(world, child.GameObject);
    }
}

/// <summary>Marks a [Serializable] class whose instances clones share instead of copying (assets, shared data).</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class NonClonedAttribute : Attribute
{
}
