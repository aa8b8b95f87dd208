using System.Numerics;

namespace FishShore.Engine;

/// <summary>One point of contact between two colliders; the normal points toward the receiver.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, Collider ThisCollider, Collider OtherCollider);

/// <summary>
/// A collision as one party sees it: the other collider and where they touch. The physics reuses it for the
/// next event, so it holds during the call it is given to.
/// </summary>
public sealed class Collision
{
    private readonly ContactPoint[] contacts = new ContactPoint[1];

    internal Collision()
    {
        Collider = null!;
    }

    internal void Set(Collider other, ContactPoint contact, Vector3 relativeVelocity)
    {
        Collider = other;
        contacts[0] = contact;
        RelativeVelocity = relativeVelocity;
    }

    public Collider Collider { get; private set; }

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    public IReadOnlyList<ContactPoint> Contacts => contacts;

    public ContactPoint GetContact(int index) => contacts[index];

    public Vector3 RelativeVelocity { get; private set; }
}

/// <summary>
/// A collider that a character controller ran into during a move. The controller reuses it for a later move,
/// so it holds during the call it is given to.
/// </summary>
public sealed class ControllerColliderHit
{
    internal ControllerColliderHit(CharacterController controller) => Controller = controller;

    internal void Set(Collider collider, Vector3 point, Vector3 normal, Vector3 moveDirection)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        MoveDirection = moveDirection;
    }

    public CharacterController Controller { get; }
    public Collider Collider { get; private set; } = null!;
    public Vector3 Point { get; private set; }
    public Vector3 Normal { get; private set; }
    public Vector3 MoveDirection { get; private set; }

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;
}

/// <summary>Which sides of a character controller touched something during a move.</summary>
[Flags]
public enum CollisionFlags { None = 0, Sides = 1, Above = 2, Below = 4 }
