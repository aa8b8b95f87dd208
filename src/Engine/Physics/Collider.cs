using System.Numerics;

namespace FishShore.Engine;

/// <summary>
/// A shape that takes part in physics: queries see it, bodies collide with it, and pairs with it raise
/// trigger or collision events. Its body is the nearest rigid body or character controller up its parents.
/// </summary>
public abstract class Collider : Component
{
    [SerializeField] private bool enabled = true;
    [SerializeField] private bool isTrigger;
    internal int id;
    internal PhysicsWorld? physics;
    /// <summary>The collider's slot in the broad phase and the pose version its entry there was made at.</summary>
    internal int gridSlot = -1;
    internal long gridVersion = -1;
    private WorldShape shape;
    private long shapeVersion = -1;

    public bool Enabled
    {
        get => enabled;
        set => enabled = value;
    }

    /// <summary>A trigger raises trigger events and never blocks.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set => isTrigger = value;
    }

    public Rigidbody? AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody>();

    /// <summary>Enabled, on an active object and not being destroyed.</summary>
    public bool IsLive => enabled && !IsDestroyPending && GameObject.ActiveInHierarchy;

    public Bounds Bounds => Shape.Bounds;

    internal WorldShape Shape
    {
        get
        {
            if (shapeVersion != Transform.WorldVersion)
            {
                shape = BuildShape();
                shapeVersion = Transform.WorldVersion;
            }
            return shape;
        }
    }

    /// <summary>The rigid body or character controller that moves this collider, if any.</summary>
    internal Component? Body
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
            {
                foreach (var c in t.GameObject.Components)
                    if ((c is Rigidbody || c is CharacterController) && !c.IsDestroyed) return c;
            }
            return null;
        }
    }

    internal Vector3 BodyVelocity => Body switch
    {
        Rigidbody rb => rb.Velocity,
        CharacterController cc => cc.Velocity,
        _ => Vector3.Zero,
    };

    private protected abstract WorldShape BuildShape();

    /// <summary>Call when a setting of the shape changes.</summary>
    private protected void ShapeChanged()
    {
        shapeVersion = -1;
        physics?.MarkDirty();
    }

    /// <summary>The point on the collider nearest to <paramref name="position"/> (the position itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 position) => Shape.ClosestPoint(position);

    /// <summary>Casts a ray against this collider only.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        hit = default;
        if (!ShapeCasts.Ray(Shape, ray.Origin, ray.Direction, maxDistance, out var d, out var n)) return false;
        hit = new RaycastHit(this, ray.GetPoint(d), n, d);
        return true;
    }

    protected internal override void OnAwake() => PhysicsWorld.Of(GameObject.World).Add(this);

    protected internal override void OnTearDown() => physics?.Remove(this);

    internal static Vector3 Scale(Transform t) => Vector3.Abs(t.LossyScale);
}
