/*
 * Gives static access to scene queries and physics settings by forwarding each call to the
 * PhysicsWorld of World.Current. It holds no state of its own, so the same call can answer
 * differently once another world is current.
 */
using System.Numerics;

namespace FishShore.Engine;

/// <summary>Scene queries on the current world's physics. Triggers are ignored unless a query asks for them.</summary>
public static class Physics
{
    /// <summary>Every layer but "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~(1 << 2);

    /// <summary>
    /// Looked up on each use and not cached, so a change of World.Current takes effect at the next
    /// call.
    /// </summary>
    private static PhysicsWorld Current => PhysicsWorld.Of(World.Current);

    /// <summary>
    /// Belongs to the current world's physics; CharacterController.SimpleMove reads gravity through
    /// its own object's world instead.
    /// </summary>
    public static Vector3 Gravity { get => Current.Gravity; set => Current.Gravity = value; }

    public static bool QueriesHitTriggers { get => Current.QueriesHitTriggers; set => Current.QueriesHitTriggers = value; }

    /// <summary>
    /// The mask is a set of bits, not a layer number: 4 selects layer 2, while 1 &lt;&lt; 4 selects
    /// layer 4.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction query = QueryTriggerInteraction.UseGlobal)
        => Current.Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask, query);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction query = QueryTriggerInteraction.UseGlobal)
        => Current.Raycast(ray, out hit, maxDistance, layerMask, query);

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction query = QueryTriggerInteraction.UseGlobal)
        => Current.RaycastAll(ray, maxDistance, layerMask, query);

    /// <summary>
    /// Unlike the ray and sphere casts, the default mask here is every layer, so "Ignore Raycast"
    /// objects are included unless the caller masks them out.
    /// </summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = LayerMask.Everything,
        QueryTriggerInteraction query = QueryTriggerInteraction.UseGlobal)
        => Current.OverlapSphere(center, radius, layerMask, query);

    /// <summary>
    /// Shares the every-layer default of OverlapSphere, so the two agree on which layers count when
    /// no mask is given.
    /// </summary>
    public static bool CheckSphere(Vector3 center, float radius, int layerMask = LayerMask.Everything,
        QueryTriggerInteraction query = QueryTriggerInteraction.UseGlobal)
        => Current.CheckSphere(center, radius, layerMask, query);

    /// <summary>
    /// Origin and direction are packed into a Ray and the radius is passed separately; the default
    /// mask leaves out layer 2, as for rays.
    /// </summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction query = QueryTriggerInteraction.UseGlobal)
        => Current.SphereCast(new Ray(origin, direction), radius, out hit, maxDistance, layerMask, query);

    public static RaycastHit[] SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction query = QueryTriggerInteraction.UseGlobal)
        => Current.SphereCastAll(new Ray(origin, direction), radius, maxDistance, layerMask, query);
}
