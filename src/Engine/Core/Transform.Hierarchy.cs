/*
 * Keeps the transform tree: parent links, child order, lookup by name or path, and the handover to
 * a replacement. A parent field and the matching child list, or the world's root list, must change
 * together, and SetParent is the path that does so along with the drawn counts, pose, dirty marks
 * and notifications. Teardown and handover work on the fields directly and send no notifications.
 */
using System.Numerics;

namespace FishShore.Engine;

public partial class Transform
{
    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the world pose is kept.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        // Walks up from the new parent before anything is changed, so a refused call leaves the
        // tree as it was. Parenting a transform to itself is refused too.
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"cannot parent '{Name}' under its own child");

        Vector3 worldPos = default, worldScale = default;
        Quaternion worldRot = default;
        // Read while the old parent is still linked, since the world values are worked out through
        // it.
        if (worldPositionStays)
        {
            worldPos = Position;
            worldRot = Rotation;
            worldScale = LossyScale;
        }

        var world = GameObject.World;
        var wasActive = GameObject.ActiveInHierarchy;
        var oldParent = parent;
        // The subtree's drawn count is taken from the old parent's side and added to the new
        // one's, so it must be the same number in both calls.
        var drawn = GameObject.drawnInTree;
        if (oldParent != null)
        {
            oldParent.children.Remove(this);
            if (drawn != 0) oldParent.GameObject.CountDrawn(-drawn);
        }
        else world.RemoveRoot(GameObject);
        parent = newParent;
        if (newParent != null)
        {
            newParent.children.Add(this);
            if (drawn != 0) newParent.GameObject.CountDrawn(drawn);
        }
        else world.AddRoot(GameObject);

        if (worldPositionStays)
        {
            if (newParent == null)
            {
                localPosition = worldPos;
                localRotation = worldRot;
                localScale = worldScale;
            }
            else
            {
                localPosition = newParent.InverseTransformPoint(worldPos);
                // World rotation is parent times local, so local is the parent's inverse times
                // world.
                localRotation = Quaternion.Normalize(Quaternion.Inverse(newParent.Rotation) * worldRot);
                var ps = newParent.LossyScale;
                // World scale 2 under a parent of scale 4 gives a local scale of 0.5.
                localScale = new Vector3(SafeDiv(worldScale.X, ps.X), SafeDiv(worldScale.Y, ps.Y), SafeDiv(worldScale.Z, ps.Z));
            }
        }
        // The pose fields were written directly, past the setters. It is needed without a kept
        // pose too, because a new parent moves the whole subtree in the world.
        MarkDirtyForced();

        // Comes after links, pose and marks are all in place, so callbacks see the finished move.
        NotifyParentChanged();
        oldParent?.NotifyChildrenChanged();
        newParent?.NotifyChildrenChanged();
        var nowActive = GameObject.ActiveInHierarchy;
        if (wasActive != nowActive) world.OnHierarchyActiveChanged(GameObject, nowActive);
    }

    /// <summary>
    /// A parent flattened to zero on an axis would give infinity or NaN; the world value is used
    /// undivided instead.
    /// </summary>
    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    public int GetSiblingIndex()
    {
        if (parent != null) return parent.children.IndexOf(this);
        return GameObject.World.RootIndex(GameObject);
    }

    public void SetSiblingIndex(int index)
    {
        if (parent == null)
        {
            GameObject.World.MoveRoot(GameObject, index);
            return;
        }
        var list = parent.children;
        list.Remove(this);
        // The index counts places after the removal: in a, b, c, moving a to 2 gives b, c, a.
        // Clamping sends negative values to the front and large ones to the end.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        parent.NotifyChildrenChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>
    /// Each SetParent removes the child from this list, so the loop rereads the count instead of
    /// enumerating.
    /// </summary>
    public void DetachChildren()
    {
        while (children.Count > 0) children[^1].SetParent(null, true);
    }

    /// <summary>
    /// A transform counts as a child of itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>
    /// Finds a descendant by slash path ("a/b/c"), inactive ones included; with repeated names every child of
    /// that name is tried in order.
    /// </summary>
    public Transform? Find(string path) => Find(path.AsSpan());

    private Transform? Find(ReadOnlySpan<char> path)
    {
        path = path.TrimStart('/');
        // Ends the recursion: the last name leaves an empty rest. An empty path therefore finds
        // this transform, and "a/" the same as "a".
        if (path.IsEmpty) return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? ReadOnlySpan<char>.Empty : path[(slash + 1)..];
        foreach (var child in children)
        {
            if (!name.SequenceEqual(child.GameObject.Name) || child.IsDestroyed) continue;
            var found = child.Find(rest);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Depth-first search of all descendants by name.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in children)
        {
            // A child is tested before its own descendants, and its whole subtree before the next
            // sibling. The starting transform is not tested.
            if (child.GameObject.Name == name && !child.IsDestroyed) return child;
            var found = child.FindDeep(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Slash path from the root, e.g. "Canvas/Main/Button".</summary>
    public string Path => parent == null ? Name : parent.Path + "/" + Name;

    internal void RemoveChildOnTearDown(Transform child)
    {
        // The count is taken off only if the child was really listed, so a second call changes
        // nothing.
        if (children.Remove(child) && child.GameObject.drawnInTree != 0) GameObject.CountDrawn(-child.GameObject.drawnInTree);
    }

    /// <summary>Moves pose, parent and children over to the transform that replaces this one.</summary>
    internal void HandOver(Transform replacement)
    {
        replacement.localPosition = localPosition;
        replacement.localRotation = localRotation;
        replacement.localScale = localScale;
        replacement.parent = parent;
        // Uses the same slot, which keeps the sibling order. For a root, the world's list is not
        // touched here.
        if (parent != null) parent.children[parent.children.IndexOf(this)] = replacement;
        foreach (var child in children)
        {
            child.parent = replacement;
            replacement.children.Add(child);
        }
        // Emptied so that the old transform no longer reaches children that now belong to the
        // replacement.
        children.Clear();
        parent = null;
        destroyed = true;
        replacement.MarkDirtyForced();
    }

    internal void ClearParentOnTearDown() => parent = null;

    /// <summary>
    /// Goes down the whole subtree, as every descendant has gained or lost ancestors. Callbacks
    /// must not alter a child list being walked, or the enumeration throws.
    /// </summary>
    private void NotifyParentChanged()
    {
        foreach (var c in GameObject.Components) c.OnParentChanged();
        foreach (var child in children) child.NotifyParentChanged();
    }

    private void NotifyChildrenChanged()
    {
        foreach (var c in GameObject.Components) c.OnChildrenChanged();
    }
}
