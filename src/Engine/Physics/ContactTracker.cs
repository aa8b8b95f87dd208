using System.Numerics;

namespace FishShore.Engine;

/// <summary>
/// Finds this step's touching pairs and compares them with the last step's: new pairs raise enter, kept
/// pairs stay, missing pairs exit. Only pairs with a body (rigid body or character controller) on at least
/// one side are looked at; a pair with a trigger raises trigger events, two solids collision events.
/// A collider that is disabled, deactivated or destroyed drops out of its pairs at the next step: it raises
/// no further stay, and exit goes to each side whose object still exists and is active.
/// Events go to every live behaviour on the collider's object and, when the body sits on another object,
/// on the body's object too (disabled behaviours included).
/// </summary>
internal sealed class ContactTracker(PhysicsWorld physics)
{
    // Sized for a busy stage's touching pairs, so play does not grow them.
    private const int StartCapacity = 32;
    private List<Pair> previous = new(StartCapacity);
    private List<Pair> current = new(StartCapacity);
    private Dictionary<(int, int), int> previousIndex = new(StartCapacity);
    private Dictionary<(int, int), int> currentIndex = new(StartCapacity);

    private readonly record struct Pair(Collider A, Collider B, bool Trigger, Vector3 Normal, Vector3 Point)
    {
        public (int, int) Key => (A.id, B.id);
    }

    public void Update()
    {
        FindPairs();
        for (var i = 0; i < current.Count; i++)
        {
            var pair = current[i];
            var stays = previousIndex.ContainsKey(pair.Key);
            if (pair.Trigger) RaiseTrigger(pair, stays ? Phase.Stay : Phase.Enter);
            else RaiseCollision(pair, stays ? Phase.Stay : Phase.Enter);
        }
        foreach (var pair in previous)
        {
            if (currentIndex.ContainsKey(pair.Key)) continue;
            if (pair.Trigger) RaiseTrigger(pair, Phase.Exit);
            else RaiseCollision(pair, Phase.Exit);
        }
        // Swapped, not copied: each list and index keeps the size it grew to.
        (previous, current) = (current, previous);
        (previousIndex, currentIndex) = (currentIndex, previousIndex);
        current.Clear();
        currentIndex.Clear();
    }

    private void FindPairs()
    {
        var offset = physics.ContactOffset;
        // Nothing here raises events or queries again, so the lists can be walked as they are.
        var colliders = physics.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            if (!a.IsLive) continue;
            var body = a.Body;
            if (body == null) continue;
            foreach (var b in physics.Candidates(a.Bounds.Expanded(offset), triggers: true))
            {
                if (b == a || b.Body == body) continue;
                if (b.Body != null && b.id < a.id) continue;
                var trigger = a.IsTrigger || b.IsTrigger;
                if (!Geometry.Contact(a.Shape, b.Shape, trigger ? 0f : offset, out var normal, out _, out var point)) continue;
                var pair = a.id < b.id ? new Pair(a, b, trigger, normal, point) : new Pair(b, a, trigger, -normal, point);
                if (currentIndex.TryAdd(pair.Key, current.Count)) current.Add(pair);
            }
        }
    }

    private enum Phase { Enter, Stay, Exit }

    private static void RaiseTrigger(Pair pair, Phase phase)
    {
        Deliver(pair.A, phase, (phase, pair.B), static (b, s) => Trigger(b, s.phase, s.B));
        Deliver(pair.B, phase, (phase, pair.A), static (b, s) => Trigger(b, s.phase, s.A));
    }

    private static void Trigger(Behaviour b, Phase phase, Collider other)
    {
        switch (phase)
        {
            case Phase.Enter: b.OnTriggerEnter(other); break;
            case Phase.Stay: b.OnTriggerStay(other); break;
            default: b.OnTriggerExit(other); break;
        }
    }

    /// <summary>Each side's view of the pair, filled again for each event.</summary>
    private readonly Collision forA = new();
    private readonly Collision forB = new();

    private void RaiseCollision(Pair pair, Phase phase)
    {
        var relative = pair.A.BodyVelocity - pair.B.BodyVelocity;
        forA.Set(pair.B, new ContactPoint(pair.Point, pair.Normal, pair.A, pair.B), relative);
        forB.Set(pair.A, new ContactPoint(pair.Point, -pair.Normal, pair.B, pair.A), -relative);
        Deliver(pair.A, phase, (phase, forA), static (b, s) => Collide(b, s.phase, s.forA));
        Deliver(pair.B, phase, (phase, forB), static (b, s) => Collide(b, s.phase, s.forB));
    }

    private static void Collide(Behaviour b, Phase phase, Collision collision)
    {
        switch (phase)
        {
            case Phase.Enter: b.OnCollisionEnter(collision); break;
            case Phase.Stay: b.OnCollisionStay(collision); break;
            default: b.OnCollisionExit(collision); break;
        }
    }

    private static void Deliver<T>(Collider self, Phase phase, T state, Action<Behaviour, T> call)
    {
        if (self.GameObject.IsDestroyed) return;
        if (phase == Phase.Exit && (self.GameObject.IsDestroyPending || !self.GameObject.ActiveInHierarchy)) return;
        var bodyObject = self.Body?.GameObject;
        DeliverOn(self.GameObject, state, call);
        if (bodyObject != null && bodyObject != self.GameObject) DeliverOn(bodyObject, state, call);
    }

    /// <summary>Calls each live behaviour of <paramref name="go"/> with <paramref name="state"/>; over a pooled copy of the components, as a call may add or remove some.</summary>
    internal static void DeliverOn<T>(GameObject go, T state, Action<Behaviour, T> call)
    {
        using var components = new PooledCopy<Component>(go.Components);
        foreach (var c in components.Items)
        {
            if (c is not Behaviour b || b.IsDestroyPending) continue;
            try
            {
                call(b, state);
            }
            catch (Exception e)
            {
                Log.Error($"{b.GetType().Name} on '{go.Name}' failed: {e}");
            }
        }
    }
}
