/*
 * Moves a body by its velocity once per fixed step and pushes it back out of solid colliders.
 * AddForce only gathers pending changes; Integrate, called from the physics world's fixed step,
 * consumes them, moves the transform and then resolves overlaps for each collider the body owns.
 * OnAwake registers the body with the world and sets the physics reference Integrate relies on,
 * and OnTearDown takes it out again.
 */
using System.Numerics;

namespace FishShore.Engine;

/// <summary>
/// Force and Impulse are divided by mass, the other two are not. Force and Acceleration are scaled
/// by the step length; Impulse and VelocityChange act in full.
/// </summary>
public enum ForceMode { Force, Acceleration, Impulse, VelocityChange }

/// <summary>
/// A minimal rigid body: velocity from forces and gravity each fixed step, pushed out of solid colliders.
/// No rotation. A kinematic body is moved by its transform only but still counts as a body for contacts.
/// </summary>
public sealed class Rigidbody : Component
{
    [SerializeField] private float mass = 1f;
    [SerializeField] private float drag;
    [SerializeField] private bool useGravity = true;
    [SerializeField] private bool isKinematic;
    private Vector3 velocity;
    /// <summary>
    /// Summed over the calls since the last step, then multiplied by dt once.
    /// </summary>
    private Vector3 pendingAcceleration;
    private Vector3 pendingVelocity;
    private PhysicsWorld? physics;

    /// <summary>
    /// The floor keeps the division by mass in AddForce finite when zero or a negative value is
    /// set.
    /// </summary>
    public float Mass { get => mass; set => mass = MathF.Max(value, 1e-6f); }
    /// <summary>
    /// Never below zero, so the divisor in Integrate stays at least 1.
    /// </summary>
    public float Drag { get => drag; set => drag = MathF.Max(value, 0f); }
    public bool UseGravity { get => useGravity; set => useGravity = value; }
    public bool IsKinematic { get => isKinematic; set => isKinematic = value; }
    public Vector3 Velocity { get => velocity; set => velocity = value; }

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    internal bool IsLive => !IsDestroyPending && GameObject.ActiveInHierarchy;

    /// <summary>
    /// With mass 2 and dt 0.02, a Force of 10 adds 0.1 to the velocity at the next step, while an
    /// Impulse of 10 adds 5.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: pendingAcceleration += force / mass; break;
            case ForceMode.Acceleration: pendingAcceleration += force; break;
            case ForceMode.Impulse: pendingVelocity += force / mass; break;
            default: pendingVelocity += force; break;
        }
    }

    /// <summary>Moves the body to a point (with the next contacts seen from there).</summary>
    public void MovePosition(Vector3 position) => Transform.Position = position;

    internal void Integrate(float dt, Vector3 gravity)
    {
        var acceleration = pendingAcceleration + (useGravity ? gravity : Vector3.Zero);
        var change = pendingVelocity;
        // Cleared before the kinematic check, so forces given to a kinematic body are dropped
        // instead of piling up until it turns dynamic.
        pendingAcceleration = Vector3.Zero;
        pendingVelocity = Vector3.Zero;
        if (isKinematic)
        {
            velocity = Vector3.Zero;
            return;
        }
        // Dividing by the drag term slows the body without ever reversing it, however large the
        // drag: velocity 10 with drag 1 and dt 0.02 becomes 10 / 1.02, about 9.8.
        velocity = (velocity + acceleration * dt + change) / (1f + drag * dt);
        Transform.Position += velocity * dt;
        ownColliders.Clear();
        GameObject.CollectInChildren(ownColliders, includeInactive: false);
        foreach (var collider in ownColliders)
        {
            // A child collider may belong to another body, which resolves its own overlaps.
            if (collider.IsTrigger || !collider.IsLive || collider.Body != this) continue;
            var response = new StopInto(this);
            var push = physics!.Depenetrate(collider.Shape, this, ref response);
            // Applied at once, so the next collider is tested from the corrected position.
            if (push != Vector3.Zero) Transform.Position += push;
        }
    }

    private readonly List<Collider> ownColliders = new();

    /// <summary>Pushed out along the normal; the velocity into the surface is taken away.</summary>
    private readonly struct StopInto(Rigidbody body) : PhysicsWorld.IPushResponse
    {
        public Vector3 Respond(Collider other, Vector3 point, Vector3 normal, float depth)
        {
            // Negative means moving into the surface. Velocity (3, -4, 0) against normal (0, 1, 0)
            // gives -4 and leaves (3, 0, 0): sliding is kept, and a body already moving away is
            // untouched.
            var into = Vector3.Dot(body.velocity, normal);
            if (into < 0f) body.velocity -= normal * into;
            return normal * depth;
        }
    }

    protected internal override void OnAwake()
    {
        physics = PhysicsWorld.Of(GameObject.World);
        physics.Add(this);
    }

    protected internal override void OnTearDown() => physics?.Remove(this);
}
