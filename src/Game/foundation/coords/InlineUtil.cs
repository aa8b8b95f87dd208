using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Points through an object's local-to-world matrices.</summary>
public static class InlineUtil
{
    /// <summary>The world point in the object's local space.</summary>
    public static Vector3 TransformWorld2Point(Transform transform, Vector3 point) => Vector3.Transform(point, transform.WorldToLocalMatrix);

    /// <summary>The local point in world space.</summary>
    public static Vector3 TransformPoint2World(Transform transform, Vector3 point) => Vector3.Transform(point, transform.LocalToWorldMatrix);
}
