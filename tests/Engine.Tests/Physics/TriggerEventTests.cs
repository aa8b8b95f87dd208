/*
 * Checks which contact callbacks are raised, in what order and on which objects, for triggers,
 * solid collisions and controller hits. Most tests send a ball with a kinematic body through a
 * trigger one frame at a time and compare the folded logs of both sides, sometimes changing an
 * object partway. The others use still overlaps to see who is notified, or walk a controller into
 * a crate. Expected counts rely on one physics step per frame.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Physics;

public class TriggerEventTests
{
    /// <summary>A ball with a body crosses a 2-unit trigger at 0.25 units per frame.</summary>
    private static (PhysicsScene Scene, GameObject Ball, ContactLog BallLog, ContactLog ZoneLog) Crossing()
    {
        var scene = new PhysicsScene();
        var zone = PhysicsScene.Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        // The ball's radius of 0.5 and the zone's half size of 1 make them touch while the centres
        // are at most 1.5 apart along x.
        var ball = PhysicsScene.WithBody(PhysicsScene.Ball("Ball", new Vector3(-3f, 0f, 0f)));
        return (scene, ball, ball.AddComponent<ContactLog>(), zone.AddComponent<ContactLog>());
    }

    private static void Walk(PhysicsScene scene, GameObject ball, int frames, Action<int>? at = null)
    {
        for (var i = 0; i < frames; i++)
        {
            // Runs before the move and the step, with a count from zero, so an action at i == 10
            // already affects the 11th frame.
            at?.Invoke(i);
            ball.Transform.Position += new Vector3(0.25f, 0f, 0f);
            scene.Host.StepFrame();
        }
    }

    [Fact]
    public void Crossing_a_trigger_enters_once_stays_and_exits_once_on_both_sides()
    {
        var (scene, ball, ballLog, zoneLog) = Crossing();
        // Frames 6 to 18 are 13 overlapping steps: the first raises the enter and the other 12 a
        // stay each. The exit comes in frame 19.
        Walk(scene, ball, 24);
        // x after frame n is -3 + 0.25n; overlap while |x| <= 1.5: frames 6 to 18.
        Assert.Equal("enter:Zone stay:Zone*12 exit:Zone", ballLog.Folded());
        Assert.Equal("enter:Ball stay:Ball*12 exit:Ball", zoneLog.Folded());
    }

    /// <summary>
    /// Each action runs before frame 11. By then frame 6 has raised the enter and frames 7 to 10
    /// four stays, so the exit falls in frame 11.
    /// </summary>
    public static TheoryData<string, Action<GameObject, GameObject>, string> Interruptions => new()
    {
        { "trigger disabled", (zone, _) => zone.GetComponent<Collider>()!.Enabled = false, "enter:Zone stay:Zone*4 exit:Zone" },
        { "trigger deactivated", (zone, _) => zone.SetActive(false), "enter:Zone stay:Zone*4 exit:Zone" },
        { "trigger destroyed", (zone, _) => EngineObject.Destroy(zone), "enter:Zone stay:Zone*4 exit:Zone" },
        { "ball collider disabled", (_, ball) => ball.GetComponent<Collider>()!.Enabled = false, "enter:Zone stay:Zone*4 exit:Zone" },
    };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Interrupted_contact_exits_at_the_next_step_and_stays_no_more(string _, Action<GameObject, GameObject> interrupt, string expected)
    {
        var (scene, ball, ballLog, _) = Crossing();
        var zone = GameObject.Find("Zone")!;
        Walk(scene, ball, 24, i => { if (i == 10) interrupt(zone, ball); });
        Assert.Equal(expected, ballLog.Folded());
    }

    [Fact]
    public void Re_enabling_inside_the_trigger_enters_again()
    {
        var (scene, ball, ballLog, _) = Crossing();
        var zone = GameObject.Find("Zone")!.GetComponent<Collider>()!;
        // Disabled before frame 9, after the enter in frame 6 and stays in 7 and 8, so frame 9
        // raises the exit. Enabled before frame 11, which enters again; frames 12 to 18 give seven
        // stays and frame 19 the last exit.
        Walk(scene, ball, 24, i =>
        {
            if (i == 8) zone.Enabled = false;
            if (i == 10) zone.Enabled = true;
        });
        Assert.Equal("enter:Zone stay:Zone*2 exit:Zone enter:Zone stay:Zone*7 exit:Zone", ballLog.Folded());
    }

    [Fact]
    public void A_destroyed_or_deactivated_party_hears_no_exit_but_the_other_does()
    {
        var (scene, ball, ballLog, zoneLog) = Crossing();
        // The ball is switched off before frame 11, so its own log ends without an exit while the
        // zone still hears one.
        Walk(scene, ball, 24, i => { if (i == 10) ball.SetActive(false); });
        Assert.Equal("enter:Zone stay:Zone*4", ballLog.Folded());
        Assert.Equal("enter:Ball stay:Ball*4 exit:Ball", zoneLog.Folded());
    }

    [Fact]
    public void Two_colliders_without_a_body_raise_nothing()
    {
        var scene = new PhysicsScene();
        var zone = PhysicsScene.Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        var log = zone.AddComponent<ContactLog>();
        // Sits in the middle of the zone, so the overlap is certain and only the missing body
        // keeps the log empty.
        PhysicsScene.Ball("Rock", Vector3.Zero);
        scene.Host.StepFrames(3);
        Assert.Empty(log.Events);
    }

    [Fact]
    public void Events_reach_the_collider_object_and_the_body_owner_but_not_other_parents()
    {
        var scene = new PhysicsScene();
        PhysicsScene.Box("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        var outer = new GameObject("Outer");
        var outerLog = outer.AddComponent<ContactLog>();
        // The body is here while the collider is on the child "trig". "Outer" is above the body,
        // which is what leaves it out.
        var player = PhysicsScene.WithBody(new GameObject("Player"));
        player.Transform.SetParent(outer.Transform);
        var playerLog = player.AddComponent<ContactLog>();
        var trig = PhysicsScene.Ball("trig", Vector3.Zero, trigger: true);
        // Passing false keeps the local position of zero, so the ball lands on its parent at the
        // origin, inside the zone.
        trig.Transform.SetParent(player.Transform, false);
        var trigLog = trig.AddComponent<ContactLog>();

        scene.Host.StepFrame();

        // Both colliders are triggers, and the enter is raised all the same.
        Assert.Equal(["enter:Zone"], trigLog.Events);
        Assert.Equal(["enter:Zone"], playerLog.Events);
        Assert.Empty(outerLog.Events);
    }

    [Fact]
    public void A_controller_walking_into_a_solid_box_collides_once_and_keeps_touching()
    {
        var scene = new PhysicsScene();
        PhysicsScene.Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        // The near face is at z = 1.5, so the walker stops at z = 1. Starting from -1 it gets
        // there after about 20 of the 30 moves and spends the rest pushing against the crate.
        var crate = PhysicsScene.Box("Crate", new Vector3(0f, 1f, 2f), new Vector3(2f, 2f, 1f));
        var crateLog = crate.AddComponent<ContactLog>();
        var walker = PhysicsScene.Walker(new Vector3(0f, 1f, -1f));
        var walkerLog = walker.GameObject.AddComponent<ContactLog>();
        walker.StepOffset = 0f;

        for (var i = 0; i < 30; i++)
        {
            walker.Move(new Vector3(0f, 0f, 0.1f));
            scene.Host.StepFrame();
        }

        Assert.InRange(walker.Transform.Position.Z, 0.99f, 1.01f);
        // Only the start is compared, because the number of touches depends on the exact frame of
        // first contact.
        Assert.StartsWith("hit:Walker touch:Walker", crateLog.Folded());
        Assert.DoesNotContain("leave:", crateLog.Folded());
        // The walker hears of the crate in two ways: as an ordinary collision, and as a controller
        // hit raised by its own move.
        Assert.Contains("hit:Crate", walkerLog.Events);
        Assert.Contains("controller:Crate", walkerLog.Events);
    }

    [Fact]
    public void A_hit_handler_that_moves_the_controller_again_leaves_the_hits_still_to_come_as_they_were()
    {
        var scene = new PhysicsScene();
        PhysicsScene.Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        // The near face is at z = 0.5, so the walker at z = 0 already stands against both crate
        // and floor. The move below is blocked in both directions and gives two hits.
        PhysicsScene.Box("Crate", new Vector3(0f, 1f, 1f), new Vector3(2f, 2f, 1f));
        var walker = PhysicsScene.Walker(new Vector3(0f, 1f, 0f));
        walker.StepOffset = 0f;
        var again = walker.GameObject.AddComponent<MovesAgainOnHit>();
        scene.Host.StepFrame();

        walker.Move(new Vector3(0f, -0.1f, 0.2f));

        // Sorted, because either surface may be reported first. The direction is that of the
        // blocked part of the move, forward for the crate and down for the floor.
        Assert.Equal(["Crate (0.00, 0.00, 1.00)", "Floor (0.00, -1.00, 0.00)"], again.Outer.Order());
        // The first hit must read the same after the nested move, which would fail if both moves
        // shared and overwrote one hit object.
        Assert.Equal(again.Outer[0], again.FirstAfterInner);
        // The nested move goes sideways along the crate and down, so only the floor blocks it.
        Assert.Equal(["Floor (0.00, -1.00, 0.00)"], again.Inner);
    }

    /// <summary>On the first hit of a move, moves its controller sideways from inside the report.</summary>
    private sealed class MovesAgainOnHit : Behaviour
    {
        /// <summary>
        /// True while the nested move runs. Hits are raised from within Move, so this tells nested
        /// reports from outer ones and stops the handler from calling itself without end.
        /// </summary>
        private bool inside;

        public List<string> Outer { get; } = new();
        public List<string> Inner { get; } = new();

        /// <summary>The first hit as it read once the inner move was over.</summary>
        public string FirstAfterInner { get; private set; } = "";

        protected internal override void OnControllerColliderHit(ControllerColliderHit hit)
        {
            if (inside)
            {
                Inner.Add(Describe(hit));
                return;
            }
            Outer.Add(Describe(hit));
            // Only the first outer hit starts a nested move; later ones are just recorded.
            if (Outer.Count > 1) return;
            inside = true;
            hit.Controller.Move(new Vector3(0.05f, -0.1f, 0f));
            inside = false;
            // Reads the same hit object a second time, now that the nested move has raised its own
            // reports.
            FirstAfterInner = Describe(hit);
        }

        /// <summary>
        /// Invariant formatting keeps the decimal point whatever the machine's culture, so the text
        /// can be compared with fixed strings.
        /// </summary>
        private static string Describe(ControllerColliderHit hit)
            => FormattableString.Invariant($"{hit.Collider.Name} ({hit.MoveDirection.X:F2}, {hit.MoveDirection.Y:F2}, {hit.MoveDirection.Z:F2})");
    }
}
