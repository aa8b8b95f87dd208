using System.Collections.Concurrent;
using System.Reflection;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Fills a view's <see cref="UIPathAttribute"/> fields from its template, and lists them so a content check can
/// prove every bound path of any view class exists. A path that is not found leaves its field empty.
/// </summary>
public static class ViewBinding
{
    private static readonly ConcurrentDictionary<Type, Bound[]> Cache = new();

    /// <summary>One bound field: its child path and the kind of thing it takes.</summary>
    public readonly record struct Bound(FieldInfo Field, string Path, Type Kind);

    public static IReadOnlyList<Bound> BoundPaths(Type viewType) => Cache.GetOrAdd(viewType, Collect);

    public static void Bind(UIViewBase view)
    {
        var root = view.Transform;
        foreach (var bound in BoundPaths(view.GetType()))
            bound.Field.SetValue(view, Resolve(root, bound));
    }

    /// <summary>The paths of the view class that its template root lacks, or whose object lacks the field's component.</summary>
    public static List<string> Missing(Type viewType, Transform root)
        => BoundPaths(viewType).Where(b => Resolve(root, b) == null).Select(static b => b.Path + " (" + b.Kind.Name + ")").ToList();

    private static object? Resolve(Transform root, Bound bound)
    {
        var child = root.Find(bound.Path);
        if (child == null) return null;
        if (bound.Kind == typeof(GameObject)) return child.GameObject;
        if (bound.Kind.IsInstanceOfType(child)) return child;
        return child.GameObject.GetComponent(bound.Kind);
    }

    private static Bound[] Collect(Type type)
    {
        var list = new List<Bound>();
        for (var t = type; t != null && t != typeof(UIViewBase); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.GetCustomAttribute<UIPathAttribute>() is not { } path) continue;
                if (f.FieldType != typeof(GameObject) && !typeof(Component).IsAssignableFrom(f.FieldType))
                    throw new InvalidOperationException($"{type.Name}.{f.Name}: a bound field takes an object or a component");
                list.Add(new Bound(f, path.Path, f.FieldType));
            }
        }
        return list.ToArray();
    }
}
