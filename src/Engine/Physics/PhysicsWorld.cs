using System.Numerics;

namespace FishShore.Engine;

/// <summary>
/// The world's physics: the registered colliders and bodies, the broad phase, scene queries, and the fixed
/// step that moves rigid bodies and raises contact events. Created on first use.
/// </summary>
public sealed partial class PhysicsWorld : IWorldSystem
{
    // Sized for a busy stage (about 110 colliders, a few bodies, a handful met by one query), so play does not grow them.
    private readonly List<Collider> colliders = new(256);
    private readonly List<Rigidbody> bodies = new(32);
    private readonly BroadPhase grid;
    private readonly ContactTracker contacts;
    private readonly List<Collider> scratch = new(32);
    private readonly List<Collider> overlapping = new(32);
    private readonly List<Rigidbody> stepping = new(32);
    private long syncedAt = -1;
    private bool dirty = true;
    private int nextId;

    private PhysicsWorld(World world)
    {
        World = world;
        grid = new BroadPhase(4f);
        contacts = new ContactTracker(this);
    }

    public static PhysicsWorld Of(World world) => world.GetOrAddSystem(static w => new PhysicsWorld(w));

    public World World { get; }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Solid colliders closer than this count as touching for collision events.</summary>
    public float ContactOffset { get; set; } = 0.01f;

    /// <summary>Whether queries asked with <see cref="QueryTriggerInteraction.UseGlobal"/> see triggers.</summary>
    public bool QueriesHitTriggers { get; set; }

    public IReadOnlyList<Collider> Colliders => colliders;

    internal void Add(Collider collider)
    {
        collider.physics = this;
        collider.id = ++nextId;
        colliders.Add(collider);
        dirty = true;
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        dirty = true;
    }

    internal void Add(Rigidbody body) => bodies.Add(body);

    internal void Remove(Rigidbody body) => bodies.Remove(body);

    internal void MarkDirty() => dirty = true;

    /// <summary>
    /// The broad phase, brought up to date: built again when colliders came or went or changed shape; otherwise,
    /// when anything moved since the last look, only the colliders whose own pose changed are moved in it.
    /// </summary>
    internal BroadPhase Grid
    {
        get
        {
            var now = Transform.Changes;
            if (dirty)
            {
                grid.Build(colliders);
                for (var i = 0; i < colliders.Count; i++)
                {
                    colliders[i].gridSlot = i;
                    colliders[i].gridVersion = colliders[i].Transform.WorldVersion;
                }
                dirty = false;
            }
            else if (syncedAt != now)
            {
                foreach (var c in colliders)
                {
                    var version = c.Transform.WorldVersion;
                    if (version == c.gridVersion) continue;
                    grid.Move(c.gridSlot, c.Bounds);
                    c.gridVersion = version;
                }
            }
            syncedAt = now;
            return grid;
        }
    }

    /// <summary>Live solid colliders (and triggers when asked) whose bounds meet the box; reuses one list.</summary>
    internal List<Collider> Candidates(Bounds box, bool triggers)
    {
        scratch.Clear();
        Grid.Query(box, scratch);
        for (var i = scratch.Count - 1; i >= 0; i--)
            if (!scratch[i].IsLive || (scratch[i].IsTrigger && !triggers)) scratch.RemoveAt(i);
        return scratch;
    }

    void IWorldSystem.OnFixedStep()
    {
        var dt = World.Time.FixedDeltaTime;
        stepping.Clear();
        stepping.AddRange(bodies);
        foreach (var body in stepping)
            if (body.IsLive) body.Integrate(dt, Gravity);
        contacts.Update();
    }

    internal bool SeesTriggers(QueryTriggerInteraction query)
        => query == QueryTriggerInteraction.Collide || (query == QueryTriggerInteraction.UseGlobal && QueriesHitTriggers);

    internal static bool Accepts(Collider c, int mask, bool triggers)
        => (mask & (1 << c.GameObject.Layer)) != 0 && (triggers || !c.IsTrigger) && c.IsLive;

    /// <summary>What a body does about one overlap found while it is pushed out.</summary>
    internal interface IPushResponse
    {
        /// <summary>Gets the collider, contact point, normal and depth; returns the push to apply.</summary>
        Vector3 Respond(Collider other, Vector3 point, Vector3 normal, float depth);
    }

    /// <summary>
    /// Pushes a shape out of the solid colliders it overlaps (those of its own body excepted). For each
    /// overlap <paramref name="response"/> says what push to apply (it keeps its own state across the calls).
    /// Returns the summed push.
    /// </summary>
    internal Vector3 Depenetrate<T>(WorldShape shape, Component? self, ref T response) where T : struct, IPushResponse
    {
        var total = Vector3.Zero;
        for (var iteration = 0; iteration < 4; iteration++)
        {
            var moved = false;
            // A copy: the responses run no queries, but the scratch list is the next query's.
            overlapping.Clear();
            overlapping.AddRange(Candidates(shape.Bounds.Expanded(ContactOffset), triggers: false));
            foreach (var other in overlapping)
            {
                if (self != null && other.Body == self) continue;
                if (!Geometry.Contact(shape, other.Shape, 0f, out var normal, out var depth, out var point) || depth <= 1e-5f) continue;
                var push = response.Respond(other, point, normal, depth);
                if (push.LengthSquared() < 1e-12f) continue;
                push += Vector3.Normalize(push) * 1e-4f;
                shape = shape.Moved(push);
                total += push;
                moved = true;
            }
            if (!moved) break;
        }
        return total;
    }
}
