/*
 * Builds the small worlds that the physics tests run in and records the contact callbacks they
 * raise. Constructing a PhysicsScene creates the world and a headless host to step it; the static
 * helpers take no world argument, so a scene has to be constructed before they are called. A
 * ContactLog added to an object collects its callbacks in order, and its folded form lets a test
 * compare a whole contact history as one string.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Physics;

/// <summary>A world stepped one fixed step per frame, with helpers to build colliders.</summary>
internal sealed class PhysicsScene
{
    public PhysicsScene()
    {
        World = new World();
        // Equal to the frame time given to the host below. If the two differed, a frame could run
        // no fixed step or several, and tests that count events per frame would fail.
        World.Time.FixedDeltaTime = 1f / 60f;
        Host = new HeadlessHost(World, 1.0 / 60.0) { RecordDraws = false };
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public PhysicsWorld Physics => PhysicsWorld.Of(World);

    public static GameObject Box(string name, Vector3 position, Vector3 size, bool trigger = false, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return go;
    }

    public static GameObject Ball(string name, Vector3 position, float radius = 0.5f, bool trigger = false)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return go;
    }

    /// <summary>A kinematic body: moved by its transform, counted for contacts.</summary>
    public static GameObject WithBody(GameObject go)
    {
        var rb = go.AddComponent<Rigidbody>();
        // Kinematic, so gravity and forces leave it where the test puts it.
        rb.IsKinematic = true;
        return go;
    }

    /// <summary>
    /// Shape, slope limit and step offset keep the component's defaults; tests that depend on other
    /// values set them afterwards.
    /// </summary>
    public static CharacterController Walker(Vector3 position)
    {
        var go = new GameObject("Walker");
        go.Transform.Position = position;
        return go.AddComponent<CharacterController>();
    }
}

/// <summary>Writes every contact call it gets as "event:other".</summary>
internal sealed class ContactLog : Behaviour
{
    /// <summary>
    /// Kept in call order, with triggers, collisions and controller hits mixed in one list.
    /// </summary>
    public List<string> Events { get; } = new();

    protected internal override void OnTriggerEnter(Collider other) => Events.Add("enter:" + other.Name);
    protected internal override void OnTriggerStay(Collider other) => Events.Add("stay:" + other.Name);
    protected internal override void OnTriggerExit(Collider other) => Events.Add("exit:" + other.Name);
    protected internal override void OnCollisionEnter(Collision c) => Events.Add("hit:" + c.Collider.Name);
    protected internal override void OnCollisionStay(Collision c) => Events.Add("touch:" + c.Collider.Name);
    protected internal override void OnCollisionExit(Collision c) => Events.Add("leave:" + c.Collider.Name);
    protected internal override void OnControllerColliderHit(ControllerColliderHit hit) => Events.Add("controller:" + hit.Collider.Name);

    /// <summary>The events with runs of equal ones folded: "stay:x" three times becomes "stay:x*3".</summary>
    public string Folded()
    {
        var parts = new List<string>();
        // No increment here: i jumps to the end of each run. The inner scan matches at least the
        // event at i itself, so the loop advances on every pass.
        for (var i = 0; i < Events.Count;)
        {
            var j = i;
            while (j < Events.Count && Events[j] == Events[i]) j++;
            // A run of one is written without a count, so "enter:x", "stay:x", "stay:x" gives
            // "enter:x stay:x*2".
            parts.Add(j - i == 1 ? Events[i] : $"{Events[i]}*{j - i}");
            i = j;
        }
        return string.Join(" ", parts);
    }
}
