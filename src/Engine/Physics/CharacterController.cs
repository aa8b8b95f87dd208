using System.Numerics;

namespace FishShore.Engine;

/// <summary>
/// A kinematic upright capsule moved by <see cref="Move"/>: it slides along what it hits, climbs ground no
/// steeper than the slope limit, treats steeper ground as a wall, steps up ledges no higher than the step
/// offset, and knows whether it stands on ground. A disabled controller neither moves nor collides.
/// </summary>
public sealed class CharacterController : Collider
{
    [SerializeField] private Vector3 center;
    [SerializeField] private float radius = 0.5f;
    [SerializeField] private float height = 2f;
    [SerializeField] private float slopeLimit = 45f;
    [SerializeField] private float stepOffset = 0.3f;
    [SerializeField] private float skinWidth = 0.02f;
    private readonly List<ControllerColliderHit> hits = new();
    private readonly List<ControllerColliderHit> stepHits = new();
    private readonly List<ControllerColliderHit> hitPool = new();
    private int hitsTaken;
    private int reporting;

    public Vector3 Center { get => center; set { center = value; ShapeChanged(); } }
    public float Radius { get => radius; set { radius = value; ShapeChanged(); } }
    public float Height { get => height; set { height = value; ShapeChanged(); } }

    /// <summary>The steepest ground, in degrees, that the controller walks on.</summary>
    public float SlopeLimit { get => slopeLimit; set => slopeLimit = Math.Clamp(value, 0f, 90f); }

    public float StepOffset { get => stepOffset; set => stepOffset = MathF.Max(value, 0f); }

    /// <summary>Ground this close below counts as stood on.</summary>
    public float SkinWidth { get => skinWidth; set => skinWidth = MathF.Max(value, 0f); }

    public bool IsGrounded { get; private set; }

    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>The last move divided by the frame time.</summary>
    public Vector3 Velocity { get; private set; }

    private float WalkableCos => MathF.Cos(slopeLimit * MathF.PI / 180f) - 1e-4f;

    private protected override WorldShape BuildShape() => ShapeAt(Transform.Position);

    private WorldShape ShapeAt(Vector3 position)
    {
        var s = Scale(Transform);
        return CapsuleCollider.Build(position + center * s, Vector3.UnitY, height * s.Y, radius * MathF.Max(s.X, s.Z));
    }

    /// <summary>Moves by <paramref name="motion"/> (world units), colliding on the way.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!IsLive) return CollisionFlags.None;
        var physics = PhysicsWorld.Of(GameObject.World);
        hits.Clear();
        // Hits being reported (a handler moving this controller again) keep theirs.
        if (reporting == 0) hitsTaken = 0;
        var start = Transform.Position;
        var flags = CollisionFlags.None;
        var pos = start;

        var horizontal = motion with { Y = 0f };
        if (horizontal.LengthSquared() > 1e-12f)
        {
            var plain = Slide(physics, pos, horizontal, hits);
            pos = plain.Position;
            flags |= plain.Flags;
            if ((plain.Flags & CollisionFlags.Sides) != 0 && stepOffset > 0f && (IsGrounded || motion.Y <= 0f))
            {
                var stepHits = this.stepHits;
                stepHits.Clear();
                var up = Slide(physics, start, new Vector3(0f, stepOffset, 0f), stepHits);
                var over = Slide(physics, up.Position, horizontal, stepHits);
                var down = Slide(physics, over.Position, new Vector3(0f, start.Y - up.Position.Y - skinWidth, 0f), stepHits);
                var dir = Vector3.Normalize(horizontal);
                var gained = Vector3.Dot(down.Position - start, dir) > Vector3.Dot(plain.Position - start, dir) + 1e-4f;
                if ((down.Flags & CollisionFlags.Below) != 0 && gained)
                {
                    pos = down.Position;
                    flags = over.Flags | CollisionFlags.Below;
                    hits.Clear();
                    hits.AddRange(stepHits);
                }
            }
        }
        var vertical = Slide(physics, pos, new Vector3(0f, motion.Y, 0f), hits);
        pos = vertical.Position;
        flags |= vertical.Flags;

        Transform.Position = pos;
        CollisionFlags = flags;
        IsGrounded = (flags & CollisionFlags.Below) != 0 || (motion.Y <= 0f && StandsOnGround(physics, pos));
        var dt = Time.DeltaTime;
        Velocity = dt > 0f ? (pos - start) / dt : Vector3.Zero;
        ReportHits();
        return flags;
    }

    /// <summary>Moves with a speed (units per second) and gravity over this frame.</summary>
    public bool SimpleMove(Vector3 speed)
    {
        var physics = PhysicsWorld.Of(GameObject.World);
        var fall = IsGrounded ? 0f : Velocity.Y + physics.Gravity.Y * Time.DeltaTime;
        Move(new Vector3(speed.X, fall, speed.Z) * Time.DeltaTime);
        return IsGrounded;
    }

    private readonly record struct SlideResult(Vector3 Position, CollisionFlags Flags);

    private SlideResult Slide(PhysicsWorld physics, Vector3 pos, Vector3 move, List<ControllerColliderHit> found)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(move.Length() / MathF.Max(radius * 0.5f, 1e-3f)));
        var step = move / steps;
        var flags = CollisionFlags.None;
        var moveDir = move.LengthSquared() > 1e-12f ? Vector3.Normalize(move) : Vector3.Zero;
        for (var i = 0; i < steps; i++)
        {
            pos += step;
            var response = new SlideResponse(this, found, moveDir);
            pos += physics.Depenetrate(ShapeAt(pos), this, ref response);
            flags |= response.Flags;
        }
        return new SlideResult(pos, flags);
    }

    /// <summary>Pushes as <see cref="Respond"/> says, notes the sides touched and records each hit.</summary>
    private struct SlideResponse(CharacterController controller, List<ControllerColliderHit> found, Vector3 moveDir) : PhysicsWorld.IPushResponse
    {
        public CollisionFlags Flags { get; private set; }

        public Vector3 Respond(Collider other, Vector3 point, Vector3 normal, float depth)
        {
            var (push, side) = controller.Respond(normal, depth);
            Flags |= side;
            // Only the first hit on each collider is reported.
            if (!Holds(found, other)) found.Add(controller.TakeHit(other, point, normal, moveDir));
            return push;
        }
    }

    private static bool Holds(List<ControllerColliderHit> found, Collider collider)
    {
        foreach (var hit in found)
            if (hit.Collider == collider) return true;
        return false;
    }

    private ControllerColliderHit TakeHit(Collider collider, Vector3 point, Vector3 normal, Vector3 moveDir)
    {
        if (hitsTaken == hitPool.Count) hitPool.Add(new ControllerColliderHit(this));
        var hit = hitPool[hitsTaken++];
        hit.Set(collider, point, normal, moveDir);
        return hit;
    }

    /// <summary>Walkable ground lifts straight up; steeper ground and walls push sideways only.</summary>
    private (Vector3 Push, CollisionFlags Side) Respond(Vector3 normal, float depth)
    {
        if (normal.Y >= WalkableCos) return (new Vector3(0f, depth / normal.Y, 0f), CollisionFlags.Below);
        if (normal.Y <= -0.5f) return (normal * depth, CollisionFlags.Above);
        var across = normal with { Y = 0f };
        var len = across.Length();
        if (len < 1e-4f) return (normal * depth, CollisionFlags.Sides);
        return (across / len * (depth / len), CollisionFlags.Sides);
    }

    private bool StandsOnGround(PhysicsWorld physics, Vector3 pos)
    {
        var shape = ShapeAt(pos);
        foreach (var other in physics.Candidates(shape.Bounds.Expanded(skinWidth + physics.ContactOffset), triggers: false))
        {
            if (other.Body == this) continue;
            if (Geometry.Contact(shape, other.Shape, skinWidth, out var normal, out _, out _) && normal.Y >= WalkableCos) return true;
        }
        return false;
    }

    private void ReportHits()
    {
        if (hits.Count == 0) return;
        // A pooled copy: a handler may move this controller again.
        using var copy = new PooledCopy<ControllerColliderHit>(hits);
        reporting++;
        try
        {
            foreach (var hit in copy.Items)
                ContactTracker.DeliverOn(GameObject, hit, static (b, h) => b.OnControllerColliderHit(h));
        }
        finally
        {
            reporting--;
        }
    }
}
