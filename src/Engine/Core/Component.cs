namespace FishShore.Engine;

/// <summary>Something attached to a scene object.</summary>
public abstract class Component : EngineObject
{
    private GameObject? gameObject;
    internal bool awakened;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("component is not attached");

    public Transform Transform => GameObject.Transform;

    public override string Name { get => GameObject.Name; set => GameObject.Name = value; }

    public string Tag { get => GameObject.Tag; set => GameObject.Tag = value; }

    internal void Attach(GameObject owner) => gameObject = owner;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);

    public List<T> GetComponents<T>() where T : class => GameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    /// <summary>Called once when the component first lives on an active object.</summary>
    protected internal virtual void OnAwake()
    {
    }

    /// <summary>Called on a copy made by cloning once its settings and references are set, before anything awakes.</summary>
    protected internal virtual void OnCloned()
    {
    }

    /// <summary>Called when the component is torn down.</summary>
    protected internal virtual void OnTearDown()
    {
    }

    /// <summary>Called when the owner's active-in-hierarchy state changes.</summary>
    protected internal virtual void OnActiveChanged(bool active)
    {
    }

    /// <summary>Called when this object's transform (or an ancestor's) gets a new parent.</summary>
    protected internal virtual void OnParentChanged()
    {
    }

    /// <summary>Called when this object's list of children changes (added, removed, re-ordered).</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }
}
