/*
 * Answers ray, sphere-overlap and sphere-sweep queries over the world's colliders. Each query
 * takes candidates from the broad phase, filters them by layer, trigger setting and liveness
 * through Accepts, then runs an exact test against each collider's world shape. Rays walk the grid
 * with a visitor struct that gathers the result, while sphere queries first copy candidates into
 * the shared scratch list. As scratch and sweepHits are reused without locking, one sphere query
 * must finish reading them before another starts.
 */
using System.Numerics;

namespace FishShore.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Reused by each SphereSweep call, so its contents hold only until the next sweep; callers
    /// copy out what they keep.
    /// </summary>
    private readonly List<RaycastHit> sweepHits = new();

    /// <summary>The nearest hit along the ray within <paramref name="maxDistance"/>.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Everything,
        QueryTriggerInteraction query = QueryTriggerInteraction.UseGlobal)
    {
        var visitor = new NearestRay(ray, maxDistance, layerMask, SeesTriggers(query));
        // Passed by ref because the visitor is a mutable struct: a copy would collect the hit and
        // leave this one empty.
        Grid.Traverse(ray.Origin, ray.Direction, maxDistance, ref visitor);
        hit = visitor.Hit;
        return visitor.Hit.Collider != null;
    }

    /// <summary>Every hit along the ray, nearest first.</summary>
    public RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Everything,
        QueryTriggerInteraction query = QueryTriggerInteraction.UseGlobal)
    {
        var visitor = new AllRay(ray, maxDistance, layerMask, SeesTriggers(query), new List<RaycastHit>());
        Grid.Traverse(ray.Origin, ray.Direction, maxDistance, ref visitor);
        // The sort is unstable, so hits at equal distance come in no fixed order.
        visitor.Hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return visitor.Hits.ToArray();
    }

    /// <summary>Colliders overlapping the sphere, in registration order.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = LayerMask.Everything,
        QueryTriggerInteraction query = QueryTriggerInteraction.UseGlobal)
    {
        var found = new List<Collider>();
        ForEachInSphere(center, radius, layerMask, query, found);
        // The grid's order depends on its layout; ids grow with each registration and are unique,
        // so this order is repeatable.
        found.Sort(static (a, b) => a.id.CompareTo(b.id));
        return found.ToArray();
    }

    /// <summary>Whether any collider overlaps the sphere.</summary>
    public bool CheckSphere(Vector3 center, float radius, int layerMask = LayerMask.Everything,
        QueryTriggerInteraction query = QueryTriggerInteraction.UseGlobal)
        => ForEachInSphere(center, radius, layerMask, query, null);

    /// <summary>
    /// With a list, gathers every overlap; with null, stops at the first one, which is all
    /// CheckSphere needs.
    /// </summary>
    private bool ForEachInSphere(Vector3 center, float radius, int layerMask, QueryTriggerInteraction query, List<Collider>? found)
    {
        var triggers = SeesTriggers(query);
        var sphere = WorldShape.Sphere(center, radius);
        scratch.Clear();
        Grid.Query(sphere.Bounds, scratch);
        var any = false;
        foreach (var c in scratch)
        {
            // Touching counts as overlap: a centre 0.5 outside a surface with radius 0.5 gives 0.5
            // > 0.5, which is false, so the collider is kept.
            if (!Accepts(c, layerMask, triggers) || c.Shape.SignedDistance(center) > radius) continue;
            if (found == null) return true;
            found.Add(c);
            any = true;
        }
        return any;
    }

    /// <summary>Sweeps a sphere along the ray; colliders it overlaps at the start are not reported.</summary>
    public bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Everything,
        QueryTriggerInteraction query = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        // A linear search for the minimum is enough here and avoids sorting; on a tie the earlier
        // candidate stays.
        foreach (var h in SphereSweep(ray, radius, maxDistance, layerMask, query, startOverlaps: false))
            if (hit.Collider == null || h.Distance < hit.Distance) hit = h;
        return hit.Collider != null;
    }

    /// <summary>
    /// Every collider a sphere swept along the ray touches, nearest first. Those it overlaps at the start come
    /// first, at distance 0 with the zero point and the normal against the sweep.
    /// </summary>
    public RaycastHit[] SphereCastAll(Ray ray, float radius, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Everything,
        QueryTriggerInteraction query = QueryTriggerInteraction.UseGlobal)
    {
        // The copy detaches the result from sweepHits, which the next sweep clears.
        var hits = SphereSweep(ray, radius, maxDistance, layerMask, query, startOverlaps: true).ToArray();
        Array.Sort(hits, static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>
    /// Returns unsorted hits in the shared sweepHits list.
    /// </summary>
    private List<RaycastHit> SphereSweep(Ray ray, float radius, float maxDistance, int layerMask, QueryTriggerInteraction query, bool startOverlaps)
    {
        var triggers = SeesTriggers(query);
        // An infinite reach would give infinite or NaN bounds, so an unlimited sweep ends at
        // 10,000 units.
        var reach = float.IsPositiveInfinity(maxDistance) ? 1e4f : maxDistance;
        var start = WorldShape.Sphere(ray.Origin, radius).Bounds;
        var swept = WorldShape.Sphere(ray.GetPoint(reach), radius).Bounds;
        // The box around both end spheres encloses the whole path, since the path between them is
        // straight.
        swept.Encapsulate(start);
        scratch.Clear();
        Grid.Query(swept, scratch);
        var hits = sweepHits;
        hits.Clear();
        foreach (var c in scratch)
        {
            if (!Accepts(c, layerMask, triggers)) continue;
            // Without startOverlaps, a collider met at the start falls to the cast below, which
            // rejects starts within the radius, so it goes unreported.
            if (startOverlaps && c.Shape.SignedDistance(ray.Origin) <= radius) hits.Add(new RaycastHit(c, Vector3.Zero, -ray.Direction, 0f));
            else if (ShapeCasts.Sphere(c.Shape, ray.Origin, radius, ray.Direction, reach, out var d, out var n, out var p)) hits.Add(new RaycastHit(c, p, n, d));
        }
        return hits;
    }

    private struct NearestRay(Ray ray, float maxDistance, int mask, bool triggers) : IRayVisitor
    {
        public RaycastHit Hit;

        public float Visit(Collider c)
        {
            // Each new hit shortens the ray for later colliders. The cast accepts a distance equal
            // to this limit, so the strict comparison below is what keeps the first of two equal
            // hits.
            var best = Hit.Collider == null ? maxDistance : Hit.Distance;
            if (Accepts(c, mask, triggers) && ShapeCasts.Ray(c.Shape, ray.Origin, ray.Direction, best, out var d, out var n)
                && (Hit.Collider == null || d < Hit.Distance))
            {
                Hit = new RaycastHit(c, ray.GetPoint(d), n, d);
            }
            return Hit.Collider == null ? float.PositiveInfinity : Hit.Distance;
        }
    }

    /// <summary>
    /// Keeps the full distance for each collider, and returns infinity from Visit because a hit
    /// must not shorten the search for the others.
    /// </summary>
    private readonly struct AllRay(Ray ray, float maxDistance, int mask, bool triggers, List<RaycastHit> hits) : IRayVisitor
    {
        public List<RaycastHit> Hits => hits;

        public float Visit(Collider c)
        {
            if (Accepts(c, mask, triggers) && ShapeCasts.Ray(c.Shape, ray.Origin, ray.Direction, maxDistance, out var d, out var n))
                hits.Add(new RaycastHit(c, ray.GetPoint(d), n, d));
            return float.PositiveInfinity;
        }
    }
}
