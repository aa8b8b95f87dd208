/*
 * Carries objects and components through their life in the world, from registration to teardown.
 * Activation awakens a component once, then RefreshRunning keeps its running flag in step with its
 * enabled and active state and queues its start for the frame loop. Destroying has two stages:
 * QueueDestroy marks the target and stops its behaviours at once, and FlushDestroys tears it down
 * at the end of the frame. User callbacks may switch, move or destroy objects midway, so flags are
 * set before calls and lists are copied before loops.
 */
namespace FishShore.Engine;

public sealed partial class World
{
    internal void AddRoot(GameObject go)
    {
        roots.Add(go);
        SceneChanged();
    }

    internal void RemoveRoot(GameObject go)
    {
        roots.Remove(go);
        SceneChanged();
    }

    internal int RootIndex(GameObject go) => roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        roots.Remove(go);
        // Clamped after the removal: with three roots, index 5 becomes 2, which is the end.
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    /// <summary>
    /// Behaviours are listed whether or not they run; the frame loop checks running and started
    /// before each call. The step lists spare it the types that have no step of that kind.
    /// </summary>
    internal void Register(Component component)
    {
        if (component is Behaviour b)
        {
            behaviours.Add(b);
            var steps = BehaviourStepsOf.Type(b.GetType());
            if ((steps & BehaviourSteps.Update) != 0) updating.Add(b);
            if ((steps & BehaviourSteps.FixedUpdate) != 0) fixedUpdating.Add(b);
            if ((steps & BehaviourSteps.LateUpdate) != 0) lateUpdating.Add(b);
        }
        if (!IsTemplateStore) AssetHolds.Take(component);
    }

    /// <summary>First life on an active object: Awake, then OnEnable when enabled.</summary>
    internal void Awaken(Component component)
    {
        if (component.awakened || component.IsDestroyPending) return;
        // Set before the callbacks, so an activation they cause cannot awaken the component again.
        component.awakened = true;
        Guard(component, static c => c.OnAwake());
        if (component is Behaviour b)
        {
            Guard(b, static b => b.CallAwake());
            // Comes after the awake call, which may have disabled the behaviour or switched its
            // object off; then OnEnable is not called.
            RefreshRunning(b);
        }
    }

    /// <summary>
    /// Compares the state the behaviour should have with the one it has, and calls OnEnable or
    /// OnDisable only on a change, so repeated calls do no harm.
    /// </summary>
    internal void RefreshRunning(Behaviour b)
    {
        var shouldRun = b.awakened && b.Enabled && !b.IsDestroyPending && b.GameObject.ActiveInHierarchy;
        if (shouldRun == b.running) return;
        // Flipped before the callback, so a nested refresh compares against the new state.
        b.running = shouldRun;
        // Called straight, not through a guard delegate, so switching objects on and off allocates nothing.
        if (shouldRun)
        {
            try
            {
                b.CallOnEnable();
            }
            catch (Exception e)
            {
                LogFailure(b, e);
            }
            // OnEnable may have switched the behaviour off again, hence the second look at
            // running. The startQueued flag keeps it from entering the list twice when it is
            // toggled before its start.
            if (!b.started && !b.startQueued && b.running)
            {
                b.startQueued = true;
                pendingStart.Add(b);
            }
        }
        else
        {
            try
            {
                b.CallOnDisable();
            }
            catch (Exception e)
            {
                LogFailure(b, e);
            }
        }
    }

    internal void OnHierarchyActiveChanged(GameObject go, bool active)
    {
        SceneChanged();
        if (!active) Routines.StopAllOn(go);
        // A callback that flips the state back has already brought the rest up to date; stop here.
        var componentCount = go.Components.Count;
        var components = Snapshot(go.Components);
        try
        {
            foreach (var c in components.AsSpan(0, componentCount))
            {
                if (go.ActiveInHierarchy != active) return;
                if (c.IsDestroyPending) continue;
                // Components that were never on an active object get their first life here, and
                // Awaken itself ends in a refresh.
                if (active && !c.awakened) Awaken(c);
                else if (c is Behaviour b) RefreshRunning(b);
                if (go.ActiveInHierarchy != active) return;
                try
                {
                    c.OnActiveChanged(active);
                }
                catch (Exception e)
                {
                    LogFailure(c, e);
                }
            }
        }
        finally
        {
            Release(components);
        }
        var childCount = go.Transform.Children.Count;
        var children = Snapshot(go.Transform.Children);
        try
        {
            foreach (var child in children.AsSpan(0, childCount))
            {
                if (go.ActiveInHierarchy != active) return;
                // A child that is switched off itself was inactive before and stays so, and its
                // subtree with it.
                if (child.GameObject.ActiveSelf) OnHierarchyActiveChanged(child.GameObject, active);
            }
        }
        finally
        {
            Release(children);
        }
    }

    /// <summary>A copy of <paramref name="items"/> in a pooled array (longer than the list), so callbacks may change the list.</summary>
    private static T[] Snapshot<T>(ListView<T> items)
    {
        var copy = System.Buffers.ArrayPool<T>.Shared.Rent(items.Count);
        for (var i = 0; i < items.Count; i++) copy[i] = items[i];
        return copy;
    }

    /// <summary>
    /// Cleared on return, or the pooled array would keep the copied objects reachable.
    /// </summary>
    private static void Release<T>(T[] copy) => System.Buffers.ArrayPool<T>.Shared.Return(copy, clearArray: true);

    /// <summary>
    /// Marks now and tears down later: OnDisable runs during this call, OnDestroy only when the
    /// queue is flushed. A second request for the same object does nothing.
    /// </summary>
    internal void QueueDestroy(EngineObject obj)
    {
        if (obj.destroyPending) return;
        obj.destroyPending = true;
        destroyQueue.Add(obj);
        if (obj is GameObject go) MarkPending(go);
        else if (obj is Behaviour b) StopRunning(b);
    }

    private void MarkPending(GameObject go)
    {
        foreach (var c in go.Components)
        {
            c.destroyPending = true;
            if (c is Behaviour b) StopRunning(b);
        }
        foreach (var child in go.Transform.Children)
        {
            // Queued too, so a child moved out before the end of the frame is still torn down.
            child.GameObject.destroyPending = true;
            destroyQueue.Add(child.GameObject);
            MarkPending(child.GameObject);
        }
    }

    private void StopRunning(Behaviour b)
    {
        Routines.StopAll(b);
        if (!b.running) return;
        // Cleared first, so OnDisable cannot lead to a second OnDisable through a nested call.
        b.running = false;
        Guard(b, static b => b.CallOnDisable());
    }

    internal void DestroyLater(EngineObject obj, float delay) => delayedDestroys.Add((obj, Time.Time + delay));

    private void RunDelayedDestroys()
    {
        if (delayedDestroys.Count == 0) return;
        // Runs backwards, so removing an entry does not shift those still to be visited.
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, at) = delayedDestroys[i];
            // The small margin absorbs rounding: an entry due at 2.5 already goes at 2.499995.
            if (Time.Time + 1e-5 < at) continue;
            delayedDestroys.RemoveAt(i);
            if (target.Exists()) QueueDestroy(target);
        }
    }

    private void FlushDestroys()
    {
        // OnDestroy callbacks may queue more objects, so this repeats until the queue is empty.
        // Each round works on a batch, as the queue itself may grow meanwhile.
        while (destroyQueue.Count > 0)
        {
            destroyBatch.AddRange(destroyQueue);
            destroyQueue.Clear();
            foreach (var obj in destroyBatch)
                if (!obj.destroyed) TearDown(obj);
            destroyBatch.Clear();
        }
        // Dead behaviours leave the lists in one sweep, which keeps the order of the rest.
        if (behavioursDirty)
        {
            behaviours.RemoveAll(static b => b.destroyed);
            updating.RemoveAll(static b => b.destroyed);
            fixedUpdating.RemoveAll(static b => b.destroyed);
            lateUpdating.RemoveAll(static b => b.destroyed);
            behavioursDirty = false;
        }
    }

    /// <summary>Tears an object down now: OnDisable, OnDestroy, detach.</summary>
    internal void TearDown(EngineObject obj)
    {
        switch (obj)
        {
            case GameObject go:
                var parent = go.Transform.Parent;
                // Callbacks run while the object is still attached to its parent. Afterwards only
                // this top object is unlinked; its descendants go with it.
                TearDownTree(go);
                if (parent != null)
                {
                    parent.RemoveChildOnTearDown(go.Transform);
                    go.Transform.ClearParentOnTearDown();
                    foreach (var c in parent.GameObject.Components) c.OnChildrenChanged();
                }
                else
                {
                    roots.Remove(go);
                }
                break;
            case Transform t:
                TearDown(t.GameObject);
                break;
            case Component c:
                TearDownComponent(c);
                c.GameObject.RemoveComponent(c);
                break;
        }
    }

    /// <summary>
    /// Children go before the object's own components, and the object counts as destroyed only once
    /// all of them are down.
    /// </summary>
    private void TearDownTree(GameObject go)
    {
        go.destroyPending = true;
        Routines.StopAllOn(go);
        using (var children = new PooledCopy<Transform>(go.Transform.Children))
            foreach (var child in children.Items) TearDownTree(child.GameObject);
        // Components added by an OnDestroy are torn down with the rest.
        while (FirstStanding(go.Components) is { } c) TearDownComponent(c);
        go.destroyed = true;
    }

    /// <summary>
    /// Searched from the start each time, because a callback may have changed the list since the
    /// last look.
    /// </summary>
    private static Component? FirstStanding(ListView<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
            if (!components[i].destroyed) return components[i];
        return null;
    }

    private void TearDownComponent(Component c)
    {
        if (c.destroyed) return;
        c.destroyPending = true;
        if (c is Behaviour b)
        {
            // Stopping first puts OnDisable before OnDestroy. A behaviour that never awoke gets no
            // OnDestroy.
            StopRunning(b);
            if (b.awakened) Guard(b, static b => b.CallOnDestroy());
            behavioursDirty = true;
        }
        if (c.awakened) Guard(c, static c => c.OnTearDown());
        c.destroyed = true;
        AssetHolds.Release(c);
    }
}
