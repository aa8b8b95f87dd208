/*
 * Searches the scene from its root objects downwards, by name, path, tag or component type. Name
 * and tag searches share one recursive walk, depth first in root and child order, so the first
 * match in that order wins. Nothing is cached, so each call costs a walk. Objects waiting to be
 * destroyed are passed over in name, path and tag searches.
 */
namespace FishShore.Engine;

public sealed partial class World
{
    /// <summary>An active object by name, or by slash path starting at a root ("Canvas/Main").</summary>
    public GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            // A leading slash is dropped, so "/Canvas" names a root alone, while
            // "Canvas/Main/Button" looks for "Main/Button" under the root "Canvas".
            var trimmed = nameOrPath.TrimStart('/');
            var slash = trimmed.IndexOf('/');
            var rootName = slash < 0 ? trimmed : trimmed[..slash];
            foreach (var root in roots)
            {
                if (root.Name != rootName || root.IsDestroyPending) continue;
                var found = slash < 0 ? root.Transform : root.Transform.Find(trimmed[(slash + 1)..]);
                // An unusable match does not end the search, since a later root may bear the same
                // name.
                if (found != null && found.GameObject.ActiveInHierarchy && !found.IsDestroyPending) return found.GameObject;
            }
            return null;
        }
        foreach (var root in roots)
        {
            var found = FindActive(root, nameOrPath, null);
            if (found != null) return found;
        }
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var root in roots)
        {
            var found = FindActive(root, null, tag);
            if (found != null) return found;
        }
        return null;
    }

    private static GameObject? FindActive(GameObject go, string? name, string? tag)
    {
        // Turning back here skips the whole subtree, so checking ActiveSelf at each level from the
        // root down amounts to being active in the hierarchy.
        if (!go.ActiveSelf || go.IsDestroyPending) return null;
        // A null name or tag matches anything; each caller passes one of the two.
        if ((name == null || go.Name == name) && (tag == null || go.Tag == tag)) return go;
        foreach (var child in go.Transform.Children)
        {
            var found = FindActive(child.GameObject, name, tag);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The first live component of a type on an active object (or any object when asked).</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
        {
            if (root.IsDestroyPending) continue;
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in roots)
            if (!root.IsDestroyPending) list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }
}
