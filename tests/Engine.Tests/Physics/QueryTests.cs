/*
 * Checks the static physics queries (ray casts, sphere casts, overlaps and sphere checks) against
 * distances, points and normals worked out by hand. Each test places colliders in a fresh world
 * and queries them directly, without stepping a frame, so a query has to see colliders as they
 * stand at the moment of the call. The later tests cover glancing and corner contacts, and
 * colliders that move after an earlier query has already looked them up.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// A layer index, not a mask: queries take it shifted, as 1 &lt;&lt; Obstacle.
    /// </summary>
    private const int Obstacle = 4;

    public QueryTests()
    {
        // The instance is not needed afterwards, because the helpers and the static queries work
        // on the world it has created.
        _ = new PhysicsScene();
    }

    [Fact]
    public void Raycast_reports_collider_point_normal_and_distance_for_each_shape()
    {
        var box = PhysicsScene.Box("Box", new Vector3(0f, 0f, 10f), new Vector3(2f, 2f, 2f));
        // Turned about the ray's own axis, so the front face stays square to the ray at z = 10 - 1
        // = 9.
        box.Transform.EulerAngles = new Vector3(0f, 0f, 45f);
        PhysicsScene.Ball("Ball", new Vector3(5f, 0f, 10f), radius: 1f);
        var pill = new GameObject("Pill");
        pill.Transform.Position = new Vector3(-5f, 0f, 10f);
        // Direction 0 lays the capsule along x. The ray coming down from y = 10 then meets its
        // round side at y = 0.5, a distance of 9.5.
        pill.AddComponent<CapsuleCollider>().Direction = 0;

        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("Box", hit.Collider.Name);
        Assert.Equal(9f, hit.Distance, 3);
        Assert.Equal(-1f, hit.Normal.Z, 3);
        Assert.Equal(9f, hit.Point.Z, 3);

        Assert.True(Engine.Physics.Raycast(new Vector3(5f, 0f, 0f), Vector3.UnitZ, out hit));
        Assert.Equal(("Ball", 9f), (hit.Collider.Name, MathF.Round(hit.Distance, 3)));
        Assert.Equal(new Vector3(5f, 0f, 9f), hit.Point);

        Assert.True(Engine.Physics.Raycast(new Vector3(-5f, 10f, 10f), -Vector3.UnitY, out hit));
        Assert.Equal(("Pill", 9.5f), (hit.Collider.Name, MathF.Round(hit.Distance, 3)));
        Assert.Equal(1f, hit.Normal.Y, 3);
    }

    [Fact]
    public void A_swept_sphere_reports_every_collider_it_touches_nearest_first_with_start_overlaps_at_zero()
    {
        // The front face is at z = 11, so a sphere of radius 1 touches it after 10 units.
        PhysicsScene.Box("Far", new Vector3(0f, 0f, 12f), Vector3.One * 2f);
        // 1.2 off the path, within the 1.5 that the two radii add up to, so it is touched. "Aside"
        // is 4 off and is missed.
        PhysicsScene.Ball("Near", new Vector3(1.2f, 0f, 5f));
        // Its centre is 0.5 from the start of the cast, so the two spheres overlap before any
        // movement.
        PhysicsScene.Ball("Here", new Vector3(0.5f, 0f, 0f));
        PhysicsScene.Ball("Aside", new Vector3(4f, 0f, 5f));

        var hits = Engine.Physics.SphereCastAll(Vector3.Zero, 1f, Vector3.UnitZ);
        Assert.Equal(["Here", "Near", "Far"], hits.Select(h => h.Collider.Name));
        // A start overlap has no real contact point: the hit carries distance zero, a zero point
        // and a normal opposite to the cast direction.
        Assert.Equal((0f, Vector3.Zero, -Vector3.UnitZ), (hits[0].Distance, hits[0].Point, hits[0].Normal));
        Assert.Equal(10f, hits[2].Distance, 3);
        // The single cast leaves out the start overlap that the cast for all hits includes, so
        // "Near" comes first here.
        Assert.True(Engine.Physics.SphereCast(Vector3.Zero, 1f, Vector3.UnitZ, out var first));
        Assert.Equal("Near", first.Collider.Name);
    }

    /// <summary>
    /// Scaled and raised by its transform, the mesh covers x from -1.5 to 1.5 and y from 0 to 3,
    /// with its front at z = 9. The first two cases lie just inside those edges, the third passes
    /// below and the fourth beside.
    /// </summary>
    [Theory]
    [InlineData(0f, 2.9f, true)]
    [InlineData(1.4f, 0.1f, true)]
    [InlineData(0f, -0.2f, false)]
    [InlineData(1.6f, 1f, false)]
    public void A_mesh_collider_takes_its_shape_from_its_shared_mesh_where_that_mesh_stands(float x, float y, bool hits)
    {
        var chest = new GameObject("Chest");
        chest.Transform.Position = new Vector3(0f, 0f, 10f);
        var body = new GameObject("body");
        body.Transform.SetParent(chest.Transform, false);
        body.Transform.LocalPosition = new Vector3(0f, 1.5f, 0f);
        body.Transform.LocalScale = new Vector3(3f, 3f, 2f);
        var mesh = body.AddComponent<MeshRenderer>();
        // The collider sits on the parent while the mesh sits on the child. Its shape must follow
        // the child's transform, yet hits are reported under the parent's name.
        chest.AddComponent<MeshCollider>().SharedMesh = mesh;

        var hit = Engine.Physics.Raycast(new Vector3(x, y, 0f), Vector3.UnitZ, out var found);
        Assert.Equal(hits, hit);
        if (hits) Assert.Equal(("Chest", 9f), (found.Collider.Name, MathF.Round(found.Distance, 3)));
    }

    /// <summary>
    /// The front faces are at 3 (trigger), 8 (solid) and 13 (solid, obstacle layer). A mask of -1
    /// has all bits set and so takes in every layer; layer 7 holds nothing, so that case expects no
    /// hit and its distance is not checked.
    /// </summary>
    [Theory]
    [InlineData(-1, QueryTriggerInteraction.UseGlobal, 8f, "Wall")]
    [InlineData(-1, QueryTriggerInteraction.Collide, 3f, "Mist")]
    [InlineData(1 << Obstacle, QueryTriggerInteraction.Collide, 13f, "Rock")]
    [InlineData(1 << 7, QueryTriggerInteraction.Collide, 0f, null)]
    public void Raycast_skips_other_layers_and_triggers_unless_asked(int mask, QueryTriggerInteraction triggers, float distance, string? expected)
    {
        PhysicsScene.Box("Mist", new Vector3(0f, 0f, 4f), Vector3.One * 2f, trigger: true);
        PhysicsScene.Box("Wall", new Vector3(0f, 0f, 9f), Vector3.One * 2f);
        PhysicsScene.Box("Rock", new Vector3(0f, 0f, 14f), Vector3.One * 2f, layer: Obstacle);

        var found = Engine.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit, 100f, mask, triggers);

        Assert.Equal(expected, found ? hit.Collider.Name : null);
        if (found) Assert.Equal(distance, hit.Distance, 3);
    }

    [Fact]
    public void Raycast_respects_its_length_and_ignores_shapes_it_starts_in()
    {
        // The near face is at 20 - 0.5 = 19.5, between the two ray lengths used below.
        PhysicsScene.Box("Far", new Vector3(0f, 0f, 20f), Vector3.One);
        // Encloses the ray's start, and the ray also leaves through its far side at z = 2; neither
        // may count as a hit.
        PhysicsScene.Box("Around", Vector3.Zero, Vector3.One * 4f);
        Assert.False(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 19f));
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 19.6f));
        Assert.Equal("Far", hit.Collider.Name);
    }

    [Fact]
    public void RaycastAll_returns_every_hit_nearest_first()
    {
        // Registered far to near, across several grid cells.
        for (var i = 5; i >= 1; i--) PhysicsScene.Ball("B" + i, new Vector3(0f, 0f, i * 6f));
        // Ball i has its centre at 6i and radius 0.5, so it is hit at 6i - 0.5.
        var hits = Engine.Physics.RaycastAll(new Ray(Vector3.Zero, Vector3.UnitZ), 100f);
        Assert.Equal(["B1", "B2", "B3", "B4", "B5"], hits.Select(static h => h.Collider.Name));
        Assert.Equal([5.5f, 11.5f, 17.5f, 23.5f, 29.5f], hits.Select(static h => MathF.Round(h.Distance, 3)));
    }

    [Fact]
    public void Sphere_overlaps_on_a_grid_with_obstacles_block_exactly_the_covered_cells()
    {
        PhysicsScene.Box("Floor", new Vector3(5f, -0.5f, 5f), new Vector3(10f, 1f, 10f));
        // Covers x from 2 to 8 and z from 3 to 4, which is cells 2 to 7 of row 3.
        PhysicsScene.Box("Wall", new Vector3(5f, 1f, 3.5f), new Vector3(6f, 2f, 1f), layer: Obstacle);
        PhysicsScene.Box("Post", new Vector3(8.5f, 1f, 8.5f), new Vector3(1f, 2f, 1f), layer: Obstacle);
        // On the obstacle layer but a trigger, so cell (1, 8) must stay free in the default mode.
        PhysicsScene.Box("Hint", new Vector3(1.5f, 1f, 8.5f), new Vector3(1f, 2f, 1f), trigger: true, layer: Obstacle);

        var blocked = new List<(int, int)>();
        // Each unit cell is probed at its centre with radius 0.45, which stays 0.05 inside the
        // cell's borders, so an obstacle in the next cell does not block this one.
        for (var x = 0; x < 10; x++)
        for (var z = 0; z < 10; z++)
            if (Engine.Physics.CheckSphere(new Vector3(x + 0.5f, 0.5f, z + 0.5f), 0.45f, 1 << Obstacle)) blocked.Add((x, z));

        var wall = Enumerable.Range(2, 6).Select(static x => (x, 3));
        // Both sides are sorted, so only the set of cells counts and not the order of the scan.
        Assert.Equal(wall.Append((8, 8)).Order(), blocked.Order());
        // At height 0.4 the sphere reaches 0.05 below the floor's top, so unlike the probes above
        // it touches the floor too.
        Assert.Equal(["Floor", "Wall"], Engine.Physics.OverlapSphere(new Vector3(5f, 0.4f, 3.5f), 0.45f).Select(static c => c.Name));
        Assert.Equal(["Floor"], Engine.Physics.OverlapSphere(new Vector3(1.5f, 0.4f, 8.5f), 0.45f).Select(static c => c.Name));
        Assert.Equal(["Floor", "Hint"], Engine.Physics.OverlapSphere(new Vector3(1.5f, 0.4f, 8.5f), 0.45f, -1, QueryTriggerInteraction.Collide).Select(static c => c.Name));
    }

    [Fact]
    public void SphereCast_stops_where_the_sphere_first_touches()
    {
        PhysicsScene.Box("Wall", new Vector3(0f, 0f, 10f), new Vector3(10f, 10f, 1f));
        PhysicsScene.Ball("Pebble", new Vector3(1.2f, 0f, 5f), radius: 0.5f);
        Assert.True(Engine.Physics.SphereCast(Vector3.Zero, 1f, Vector3.UnitZ, out var hit, 50f));
        Assert.Equal("Pebble", hit.Collider.Name);
        // At first touch the centres are 1.5 apart, the sum of the radii. With 1.2 of that
        // sideways, sqrt(2.25 - 1.44) = 0.9 is left along z, so the sphere stops at 4.1.
        Assert.Equal(5f - MathF.Sqrt(1.5f * 1.5f - 1.2f * 1.2f), hit.Distance, 2);
        // From x = -3 the pebble is 4.2 to the side and is missed. The wall's face at 9.5 less the
        // radius gives 8.5.
        Assert.True(Engine.Physics.SphereCast(new Vector3(-3f, 0f, 0f), 1f, Vector3.UnitZ, out hit, 50f));
        Assert.Equal(("Wall", 8.5f), (hit.Collider.Name, MathF.Round(hit.Distance, 2)));
        Assert.Equal(-1f, hit.Normal.Z, 3);
    }

    /// <summary>
    /// Length of a path that descends by exactly 1 at this angle below the horizontal: about 1.41
    /// at 45 degrees, 19.1 at 3 and 114.6 at 0.5.
    /// </summary>
    private static float Glancing(float degrees) => 1f / MathF.Sin(degrees * MathF.PI / 180f);

    /// <summary>
    /// Unit direction heading toward +z and dipping below the horizontal by the given angle.
    /// </summary>
    private static Vector3 Down(float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector3(0f, -MathF.Sin(a), MathF.Cos(a));
    }

    // Ground with its top at y = 0: a flat box, or a long capsule lying along z.
    private static void Floor(string kind)
    {
        if (kind == "box")
        {
            PhysicsScene.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f));
            return;
        }
        var go = new GameObject("Ground");
        go.Transform.Position = new Vector3(0f, -1f, 0f);
        var pill = go.AddComponent<CapsuleCollider>();
        // Direction 2 lays it along z. The radius of 1 about y = -1 puts its top line at y = 0,
        // and the height of 400 reaches far enough for the longest cast.
        pill.Direction = 2;
        pill.Radius = 1f;
        pill.Height = 400f;
    }

    /// <summary>
    /// At 0.5 degrees the sphere travels over 100 units while sinking by 1, so a small error in
    /// height becomes a large one in distance.
    /// </summary>
    public static TheoryData<string, float> GlancingCasts => new()
    {
        { "box", 45f }, { "box", 3f }, { "box", 0.5f }, { "capsule", 3f }, { "capsule", 0.5f },
    };

    [Theory]
    [MemberData(nameof(GlancingCasts))]
    public void SphereCast_finds_ground_met_at_a_glancing_angle(string kind, float degrees)
    {
        Floor(kind);
        // Centre 1.5 up, radius 0.5: touches once the centre has come down by 1.
        Assert.True(Engine.Physics.SphereCast(new Vector3(0f, 1.5f, 0f), 0.5f, Down(degrees), out var hit, 500f));
        Assert.Equal(Glancing(degrees), hit.Distance, 2);
        Assert.Equal(0f, hit.Point.Y, 3);
        Assert.Equal(1f, hit.Normal.Y, 3);
    }

    [Fact]
    public void SphereCast_meets_a_box_corner_on_its_rounded_edge()
    {
        PhysicsScene.Box("Cube", Vector3.Zero, Vector3.One * 2f);
        Assert.True(Engine.Physics.SphereCast(new Vector3(1.3f, 1.3f, -10f), 0.5f, Vector3.UnitZ, out var hit, 50f));
        // The sphere's path runs 0.3 outside the corner in both x and y, 0.18 when squared and
        // added. Of the squared radius 0.25 that leaves 0.07, so the centre stops about 0.265
        // before the corner's z of -1, after roughly 8.735 units.
        var reach = MathF.Sqrt(0.25f - 0.18f);
        Assert.Equal(9f - reach, hit.Distance, 3);
        Assert.True(Vector3.Distance(new Vector3(1f, 1f, -1f), hit.Point) < 1e-3f, $"corner point, found {hit.Point}");
        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(0.3f, 0.3f, -reach)), hit.Normal) < 1e-3f, $"normal {hit.Normal}");
        // Offsets of 0.4 square and add up to 0.32, more than 0.25, so the sphere passes the
        // corner. A box merely widened by the radius on each side would wrongly report a hit.
        Assert.False(Engine.Physics.SphereCast(new Vector3(1.4f, 1.4f, -10f), 0.5f, Vector3.UnitZ, out _, 50f));
    }

    /// <summary>
    /// Each name selects a branch of the switch below. Whatever the route, the crate must finish
    /// where a ray along x = 30 meets it.
    /// </summary>
    public static TheoryData<string> MoveCases => new() { "own", "parent", "grown", "shrunk", "own, then the grid rebuilt", "rebuilt, then own", "there, back and there again" };

    [Theory]
    [MemberData(nameof(MoveCases))]
    public void Queries_find_a_collider_where_it_went_after_the_others_were_looked_up(string how)
    {
        var holder = new GameObject("Holder");
        var crate = PhysicsScene.Box("Crate", new Vector3(0f, 0f, 10f), Vector3.One);
        // Passing true keeps the crate's world position while it gains a parent.
        crate.Transform.SetParent(holder.Transform, true);
        PhysicsScene.Box("Wall", new Vector3(0f, 0f, 40f), new Vector3(4f, 4f, 1f));
        // This first query has the crate looked up at its old place. Without it the moves below
        // would not test whether stale positions are dropped.
        Assert.Equal("Crate", Hit(Vector3.Zero));
        switch (how)
        {
            case "own": crate.Transform.Position = new Vector3(30f, 0f, 10f); break;
            // Only the parent moves, so the crate's change of world position has to be noticed
            // through the hierarchy.
            case "parent": holder.Transform.Position = new Vector3(30f, 0f, 0f); break;
            // Big enough to skip the grid's cells and small again.
            case "grown": crate.Transform.LocalScale = new Vector3(4000f, 1f, 1f); crate.Transform.Position = new Vector3(2030f, 0f, 10f); break;
            case "shrunk":
                crate.Transform.LocalScale = new Vector3(4000f, 1f, 1f);
                // While 4000 wide and centred at x = 0 the crate reaches from -2000 to 2000, so it
                // is found at x = 1000.
                Assert.Equal("Crate", Hit(new Vector3(1000f, 0f, 0f)));
                crate.Transform.LocalScale = Vector3.One;
                crate.Transform.Position = new Vector3(30f, 0f, 10f);
                break;
            // A collider added has the grid built again, over the cells the others have left.
            case "own, then the grid rebuilt":
                crate.Transform.Position = new Vector3(30f, 0f, 10f);
                // Queried between the move and the rebuild, so the crate is already entered at its
                // new place when the next collider arrives.
                Assert.Equal("Crate", Hit(new Vector3(30f, 0f, 0f)));
                PhysicsScene.Box("Far", new Vector3(-60f, 0f, 10f), Vector3.One);
                break;
            case "rebuilt, then own":
                PhysicsScene.Box("Far", new Vector3(-60f, 0f, 10f), Vector3.One);
                Assert.Equal("Crate", Hit(Vector3.Zero));
                crate.Transform.Position = new Vector3(30f, 0f, 10f);
                break;
            // Cells left empty hand their lists on to the cells entered next.
            case "there, back and there again":
                crate.Transform.Position = new Vector3(30f, 0f, 10f);
                Assert.Equal("Crate", Hit(new Vector3(30f, 0f, 0f)));
                crate.Transform.Position = new Vector3(0f, 0f, 10f);
                Assert.Equal("Crate", Hit(Vector3.Zero));
                // The wall is only 4 wide, so nothing else can be met along x = 30 once the crate
                // has left.
                Assert.Null(Hit(new Vector3(30f, 0f, 0f)));
                crate.Transform.Position = new Vector3(30f, 0f, 10f);
                break;
        }

        // The ray that first met the crate must now pass through its old place to the wall.
        Assert.Equal("Wall", Hit(Vector3.Zero));
        Assert.Equal("Crate", Hit(new Vector3(30f, 0f, 0f)));
        // Exactly one result: the crate may not be listed twice after changing cells.
        Assert.Single(Engine.Physics.OverlapSphere(new Vector3(30f, 0f, 10f), 0.2f));
    }

    /// <summary>
    /// Name of the first collider along +z within 100 units, or null when there is none.
    /// </summary>
    private static string? Hit(Vector3 from) => Engine.Physics.Raycast(from, Vector3.UnitZ, out var hit, 100f) ? hit.Collider.Name : null;
}
