/*
 * Holds a local pose and derives the world pose from it on demand. World setters convert into the
 * parent's space and go through the local ones; a real change there takes a new number from the
 * shared counter and marks this transform and its descendants dirty. The world matrix is rebuilt
 * at the next read and kept until the next mark. Code that writes the pose fields or the parent
 * directly must mark the subtree itself, or stale matrices are returned.
 */
using System.Numerics;

namespace FishShore.Engine;

public enum Space { World, Self }

/// <summary>
/// Position, rotation and scale in a parent's space. y is up, +z forward, left-handed; Euler angles are in
/// degrees and applied Z, then X, then Y; a positive X angle pitches the forward axis down.
/// </summary>
public partial class Transform : Component
{
    /// <summary>
    /// These three carry the attribute and so count as settings; the parent, children and cached
    /// matrix below do not.
    /// </summary>
    [SerializeField] private Vector3 localPosition;
    [SerializeField] private Quaternion localRotation = Quaternion.Identity;
    [SerializeField] private Vector3 localScale = Vector3.One;
    private Transform? parent;
    private readonly List<Transform> children = new();
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    /// <summary>
    /// While this is true, localToWorld must not be used; LocalToWorldMatrix is the place that
    /// rebuilds it.
    /// </summary>
    private bool worldDirty = true;

    /// <summary>Bumped (atomically: worlds may run on several threads) on every pose change of any transform; the versions below take its value.</summary>
    private static long changes;

    /// <summary>
    /// Read atomically because a plain 64-bit read can tear on a 32-bit platform.
    /// </summary>
    internal static long Changes => Interlocked.Read(ref changes);

    /// <summary>When this transform's own values (or its parent) last changed.</summary>
    internal long LocalVersion { get; private set; }

    /// <summary>When this transform's world pose last changed, by its own change or a parent's.</summary>
    internal long WorldVersion { get; private set; }

    public Transform? Parent
    {
        get => parent;
        set => SetParent(value, true);
    }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent != null) t = t.parent;
            return t;
        }
    }

    public ListView<Transform> Children => new(children);

    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    // A value set again as it is changes nothing: what was placed from it, down the hierarchy, stays as it was.
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value != localPosition)
            {
                localPosition = value;
                Changed();
            }
            // Called even when the value is the same, so a derived transform hears of each set,
            // not just of changes.
            OnLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            var normal = Quaternion.Normalize(value);
            // Compared after normalizing, so (0, 0, 0, 2) equals the identity and changes nothing.
            // A negated quaternion is the same rotation but still counts as a change.
            if (normal == localRotation) return;
            localRotation = normal;
            Changed();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale) return;
            localScale = value;
            Changed();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Euler.FromQuaternion(localRotation);
        set => LocalRotation = Euler.ToQuaternion(value);
    }

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        // Under an unturned, unscaled parent at x = 10, a world x of 12 is stored as 2.
        set => LocalPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        // Multiplied up the chain on each read rather than taken from the matrix, which has scale
        // mixed in.
        get => parent == null ? localRotation : Quaternion.Normalize(parent.Rotation * localRotation);
        set => LocalRotation = parent == null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromQuaternion(Rotation);
        set => Rotation = Euler.ToQuaternion(value);
    }

    /// <summary>World scale, ignoring any skew from rotated parents.</summary>
    public Vector3 LossyScale => parent == null ? localScale : parent.LossyScale * localScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        // Replaces the rotation outright; the present roll about the axis is not carried over.
        // Right and Up do the same.
        set => Rotation = Euler.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right
    {
        get => Vector3.Transform(Vector3.UnitX, Rotation);
        set => Rotation = Euler.FromToRotation(Vector3.UnitX, value);
    }

    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        set => Rotation = Euler.FromToRotation(Vector3.UnitY, value);
    }

    /// <summary>Row-vector matrix (v * M) from this space to world space.</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                // With row vectors the leftmost factor acts first: scale 2 and offset 5 take x = 1
                // to 7. Translating first would give 12.
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                // Rebuilds dirty ancestors on the way, so the parent's matrix is current before it
                // is used.
                localToWorld = parent == null ? local : local * parent.LocalToWorldMatrix;
                worldDirty = false;
            }
            return localToWorld;
        }
    }

    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            // Inverted anew on each read; only the forward matrix is cached.
            Matrix4x4.Invert(LocalToWorldMatrix, out var inverse);
            return inverse;
        }
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        // Order doesn't matter, as each setter depends only on the parent, but a full change bumps
        // the version twice. SetLocalPose makes one change of it.
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation) => SetLocalPose(position, rotation, localScale);

    /// <summary>Sets position, rotation and scale as one change (an animated part moves all three each frame).</summary>
    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var normal = Quaternion.Normalize(rotation);
        // One test for all three values, so the subtree is marked once at most.
        if (position != localPosition || normal != localRotation || scale != localScale)
        {
            localPosition = position;
            localRotation = normal;
            localScale = scale;
            Changed();
        }
        OnLocalPositionSet();
    }

    /// <summary>Told when game code moves the transform, so a derived transform can follow.</summary>
    internal virtual void OnLocalPositionSet()
    {
    }

    /// <summary>Writes the local position without telling <see cref="OnLocalPositionSet"/> (layout does this).</summary>
    internal void SetLocalPositionSilently(Vector3 value)
    {
        // No comparison here: writing the same value still bumps the versions.
        localPosition = value;
        Changed();
    }

    /// <summary>
    /// The three kinds differ in what they apply. At x = 5 with scale 2 and no turn, (1, 0, 0)
    /// becomes (7, 0, 0) as a point, (1, 0, 0) as a direction and (2, 0, 0) as a vector.
    /// </summary>
    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldToLocalMatrix);

    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(Rotation));

    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorldMatrix);

    public Vector3 InverseTransformVector(Vector3 vector) => Vector3.TransformNormal(vector, WorldToLocalMatrix);

    public void Translate(Vector3 translation, Space relativeTo = Space.Self)
    {
        // Own axes give the direction but not the length: scale is ignored, so one unit forward is
        // one world unit.
        Position += relativeTo == Space.Self ? TransformDirection(translation) : translation;
    }

    public void Translate(Vector3 translation, Transform relativeTo) => Position += relativeTo.TransformDirection(translation);

    public void Rotate(Vector3 eulerAngles, Space relativeTo = Space.Self)
    {
        var delta = Euler.ToQuaternion(eulerAngles);
        // The right factor acts first, so the turn is about the transform's own axes; with delta
        // on the left it is about the world's.
        if (relativeTo == Space.Self) LocalRotation = localRotation * delta;
        else Rotation = delta * Rotation;
    }

    public void Rotate(Vector3 axis, float angle, Space relativeTo = Space.Self)
    {
        // Degrees become radians, 90 being about 1.571, and the axis must have unit length for the
        // result to be a pure rotation.
        var delta = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * MathF.PI / 180f);
        if (relativeTo == Space.Self) LocalRotation = localRotation * delta;
        else Rotation = delta * Rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        var delta = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * MathF.PI / 180f);
        // Turns the offset from the point and adds it back: about the origin, 180 degrees round y
        // takes (1, 0, 0) to (-1, 0, 0). Turning the rotation equally keeps the same side towards
        // the point.
        Position = point + Vector3.Transform(Position - point, delta);
        Rotation = delta * Rotation;
    }

    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.UnitY);

    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        var direction = worldPosition - Position;
        // Closer than a millionth of a unit there is no usable direction, so the rotation stays.
        if (direction.LengthSquared() < 1e-12f) return;
        Rotation = Euler.LookRotation(direction, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.Position, Vector3.UnitY);

    private void Changed()
    {
        // If the counter goes from 41 to 42, this transform's local and world versions and its
        // descendants' world versions become 42; the descendants' local versions stay.
        LocalVersion = Interlocked.Increment(ref changes);
        MarkDirty(LocalVersion);
    }

    private void MarkDirty(long version)
    {
        WorldVersion = version;
        // A dirty leaf has nothing left to mark. A dirty transform with children must go on,
        // because their WorldVersion has to take the new number too.
        if (worldDirty && children.Count == 0) return;
        worldDirty = true;
        foreach (var child in children) child.MarkDirty(version);
    }

    /// <summary>
    /// For callers that changed the parent or wrote the pose fields themselves; it visits each
    /// descendant with no early stop.
    /// </summary>
    internal void MarkDirtyForced()
    {
        LocalVersion = Interlocked.Increment(ref changes);
        MarkWorldDirtyForced(LocalVersion);
    }

    private void MarkWorldDirtyForced(long version)
    {
        WorldVersion = version;
        worldDirty = true;
        foreach (var child in children) child.MarkWorldDirtyForced(version);
    }
}
