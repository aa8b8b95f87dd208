namespace FishShore.Engine;

/// <summary>A scene object: a name, an active flag, a layer, a tag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    internal bool persistent;
    internal readonly long creationOrder;
    // How many components on this object and below it the draw list collects: its walk skips a subtree of none.
    internal int drawnInTree;

    public GameObject(string name = "GameObject") : this(name, World.Current)
    {
    }

    internal GameObject(string name, World world)
    {
        World = world;
        this.name = name;
        creationOrder = world.NextOrder();
        Transform = new Transform();
        Transform.Attach(this);
        components.Add(Transform);
        world.AddRoot(this);
    }

    private string name;

    public override string Name { get => name; set => name = value; }

    public World World { get; }

    public Transform Transform { get; private set; }

    public int Layer { get; set; }

    private string tag = "Untagged";

    public string Tag
    {
        get => tag;
        set
        {
            tag = value;
            World.SceneChanged();
        }
    }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject.activeSelf) return false;
            return true;
        }
    }

    /// <summary>True when the object lives outside the loaded scene and survives scene loads.</summary>
    public bool IsPersistent => Transform.Root.GameObject.persistent;

    public ListView<Component> Components => new(components);

    public void SetActive(bool value)
    {
        if (activeSelf == value || destroyed) return;
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        var nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) World.OnHierarchyActiveChanged(this, nowActive);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform) || type.IsAbstract)
            throw new ArgumentException($"cannot add {type.Name} as a component", nameof(type));
        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    internal Component AddComponent(Component component, bool awaken = true)
    {
        if (component is Transform transform) return ReplaceTransform(transform, awaken);
        component.Attach(this);
        // An object on its way out takes no new life: the component never awakes and goes with it.
        if (IsDestroyPending) component.destroyPending = true;
        components.Add(component);
        if (DrawListBuilder.Collects(component)) CountDrawn(1);
        World.Register(component);
        if (awaken && ActiveInHierarchy) World.Awaken(component);
        return component;
    }

    internal void RemoveComponent(Component component)
    {
        if (components.Remove(component) && DrawListBuilder.Collects(component)) CountDrawn(-1);
    }

    /// <summary>Adds to the count of drawn components of this object and of each object above it.</summary>
    internal void CountDrawn(int change)
    {
        for (var t = Transform; t != null; t = t.Parent) t.GameObject.drawnInTree += change;
    }

    /// <summary>
    /// Swaps the plain transform for a derived one (a UI rectangle) that takes over its pose, parent and
    /// children; a transform of that kind already present is returned as it is.
    /// </summary>
    private Transform ReplaceTransform(Transform replacement, bool awaken)
    {
        if (Transform.GetType() == replacement.GetType()) return Transform;
        if (Transform.GetType() != typeof(Transform))
            throw new InvalidOperationException($"'{name}' already has a {Transform.GetType().Name}");
        replacement.Attach(this);
        Transform.HandOver(replacement);
        components[0] = replacement;
        Transform = replacement;
        if (awaken && ActiveInHierarchy) World.Awaken(replacement);
        replacement.OnParentChanged();
        return replacement;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.destroyed) list.Add(t);
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>The same into <paramref name="results"/>, emptied first, so a caller may keep one list.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    internal void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in components)
            if (c is T t && !c.destroyed) list.Add(t);
        foreach (var child in Transform.Children)
            child.GameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Finds an active object by name, or by slash path from a root ("Canvas/Group/Button").</summary>
    public static GameObject? Find(string nameOrPath) => World.Current.Find(nameOrPath);

    public static GameObject? FindWithTag(string tag) => World.Current.FindWithTag(tag);
}
