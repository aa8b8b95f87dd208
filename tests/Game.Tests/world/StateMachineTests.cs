/*
 * Tests the FSM class by itself and then the AIController that runs on one. The FSM tests call
 * Start, SendEvent and Update by hand, with Probe actions writing into one shared list so that
 * order across states can be compared. The controller tests build a chaser and its target with
 * Chase, let the world run frames, and read the state name, the animator's flags, the current path
 * or the victim's stun.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Game;
using FishShore.Game.Tests.Foundation;

namespace FishShore.Game.Tests.Walking;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestWorld world = new(step: 0.05);
    private readonly List<string> calls = new();

    public StateMachineTests() => Debugs.EnableLog = true;

    public void Dispose() => world.Dispose();

    /// <summary>Writes down its calls; on enter it can send an event.</summary>
    private sealed class Probe(FSMState owner, string name, List<string> calls, string? sendOnEnter = null) : FSMAction(owner, null!)
    {
        public override void OnEnter()
        {
            // Recorded before the event goes out, because SendEvent changes the state while this
            // OnEnter is still running.
            calls.Add(name + " enter");
            if (sendOnEnter != null) owner.SendEvent(sendOnEnter);
        }

        public override void OnUpdate() => calls.Add(name + " update");

        public override void OnExit() => calls.Add(name + " exit");
    }

    [Fact]
    public void StartingAtAStateNotInTheMachineLeavesItWithoutAState()
    {
        using var log = new LogCapture();
        var fsm = new FSM("m");
        fsm.AddState("a");
        fsm.Start("b");
        // With no current state, Update must pass quietly instead of throwing.
        fsm.Update();
        Assert.Null(fsm.GetCurrentState);
        Assert.Contains("The FSM doesn't contain: b", log.Of(LogLevel.Warning));
    }

    [Fact]
    public void AnActionThatChangesTheStateOnEnterCutsOffTheRestOfItsState()
    {
        var fsm = new FSM("m");
        var a = fsm.AddState("a")!;
        var b = fsm.AddState("b")!;
        a.AddAction(new Probe(a, "a1", calls, sendOnEnter: "go"));
        a.AddAction(new Probe(a, "a2", calls));
        b.AddAction(new Probe(b, "b1", calls));
        a.AddTransition("go", b);
        fsm.Start("a");
        fsm.Update();
        // Entering a1 sends "go", so a is left before a2 is entered. Leaving still calls exit on
        // both of a's actions, so a2 has an exit without an enter. The update then reaches b1
        // alone.
        Assert.Equal(["a1 enter", "a1 exit", "a2 exit", "b1 enter", "b1 update"], calls);
        Assert.Equal("b", fsm.GetCurrentState!.Name);
    }

    [Fact]
    public void RepeatedNamesAndUnknownEventsAreRefusedWithALogLine()
    {
        using var log = new LogCapture();
        var fsm = new FSM("m");
        var a = fsm.AddState("a")!;
        var b = fsm.AddState("b")!;
        var c = fsm.AddState("c")!;
        Assert.Null(fsm.AddState("a"));
        a.AddTransition("go", b);
        // The second transition for "go" is refused and the first one kept, which is why "go"
        // leads to b below and not to c.
        a.AddTransition("go", c);
        fsm.Start("a");
        // An event without a transition leaves the machine in a, still able to take "go"
        // afterwards.
        fsm.SendEvent("stay");
        Assert.Equal("a", fsm.GetCurrentState!.Name);
        fsm.SendEvent("go");
        Assert.Equal("b", fsm.GetCurrentState!.Name);
        // A repeated state name and an unknown event are logged as warnings, a repeated transition
        // as an error.
        Assert.Contains("The FSM already contains a", log.Of(LogLevel.Warning));
        Assert.Contains("The current state has no transition for event stay", log.Of(LogLevel.Warning));
        Assert.Contains("state a already contains transitions for go", log.Of(LogLevel.Error));
    }

    /// <summary>
    /// Fixes the attack range at 1.5 units, which the callers' numbers depend on: a target 1 unit
    /// away is in reach, one 2 units away is not.
    /// </summary>
    private static (AIController Chaser, Animator Animator, GameObject Target) Chase(Vector3 from, Vector3 to)
    {
        var go = new GameObject("chaser");
        go.Transform.Position = from;
        var animator = go.AddComponent<Animator>();
        var chaser = go.AddComponent<AIController>();
        chaser.m_AttackRange = 1.5f;
        var target = new GameObject("target");
        target.Transform.Position = to;
        chaser.target = target;
        return (chaser, animator, target);
    }

    /// <summary>
    /// The second enemy stands about 40° off the facing (atan of 1 / 1.2) and is hit; the third,
    /// about 80° off (atan of 1.2 / 0.2), is missed although it is nearer, 1.22 units against 1.56.
    /// The last three rows each break one condition: enemy behind, target out of reach, wrong tag.
    /// </summary>
    public static TheoryData<string, Vector3, float, bool> Blows => new()
    {
        // enemy tag, where the enemy stands (the attacker at the origin facing +z), target distance, hit
        { "Enemy", new Vector3(0f, 0f, 1f), 1f, true },
        { "Enemy", new Vector3(1f, 0f, 1.2f), 1f, true },
        { "Enemy", new Vector3(1.2f, 0f, 0.2f), 1f, false },
        { "Enemy", new Vector3(0f, 0f, -1f), 1f, false },
        { "Enemy", new Vector3(0f, 0f, 1f), 2f, false },
        { "Untagged", new Vector3(0f, 0f, 1f), 1f, false },
    };

    [Theory]
    [MemberData(nameof(Blows))]
    public void An_attack_hurts_enemies_in_front_within_half_the_damage_angle_while_the_target_is_in_reach(string tag, Vector3 at, float targetDistance, bool hurt)
    {
        var (chaser, _, target) = Chase(Vector3.Zero, new Vector3(0f, 0f, targetDistance));
        chaser.enemyTags.Add("Enemy");
        chaser.Damage = 3f;
        var enemy = new GameObject("enemy") { Tag = tag };
        enemy.Transform.Position = at;
        enemy.AddComponent<SphereCollider>().Radius = 0.3f;
        var victim = enemy.AddComponent<CharacterBase>();
        world.Host.StepFrame();
        // Set again after the frame, so Attack measures its reach to this target whatever the
        // controller did with the field meanwhile.
        chaser.target = target;

        chaser.Attack();
        // The stun serves as the sign that the blow landed.
        Assert.Equal(hurt, victim.IsStunned);
    }

    [Fact]
    public void AControllerFollowsItsTargetAroundAWallAttacksInReachAndIdlesWithoutIt()
    {
        // The wall covers columns 0 to 9 of row 3, between chaser and target in column 1. They are
        // only 4 units apart in a straight line, but the way leads round through column 10 or
        // beyond.
        new GridMap(
            "....................",
            "....................",
            "....................",
            "##########..........",
            "....................",
            "....................");
        var (chaser, animator, target) = Chase(GridMap.Centre(1, 1), GridMap.Centre(1, 5));
        world.Host.StepFrames(2);
        Assert.Equal("FollowState", chaser.fsm.GetCurrentState!.Name);
        Assert.True(animator.GetBool("isRunning"));

        Assert.True(world.Host.RunUntil(() => chaser.fsm.GetCurrentState!.Name == "AttackState", 600));
        Assert.True(animator.GetBool("isAttacking"));
        Assert.False(animator.GetBool("isRunning"));
        // Checked in the frame the state was first seen, so the attack may not begin before the
        // target is within range.
        Assert.True(Vector3.Distance(chaser.Transform.Position, target.Transform.Position) <= 1.5f);

        // Losing the target must end the attack within a single frame and clear its animator flag
        // too.
        chaser.target = null;
        world.Host.StepFrame();
        Assert.Equal("IdleState", chaser.fsm.GetCurrentState!.Name);
        Assert.False(animator.GetBool("isAttacking"));
    }

    /// <summary>
    /// The two rows sit either side of the half-unit threshold: a shift of 0.4 keeps the path, 0.6
    /// brings a second one.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(0.6f, 2)]
    public void OnlyATargetThatMovedHalfAUnitSinceTheLastCheckGetsANewPath(float moved, int paths)
    {
        new GridMap(Enumerable.Repeat("..............................", 6).ToArray());
        // The target starts 29 columns away, so the chaser is still following throughout the short
        // runs below.
        var (chaser, _, target) = Chase(GridMap.Centre(0, 2), GridMap.Centre(29, 2));
        // Paths are counted as distinct objects seen in NowPath, so Note has to be called after
        // each run to catch a replacement.
        var found = new HashSet<AIPath>();
        void Note()
        {
            if (chaser.followMoveAction.NowPath is { } path) found.Add(path);
        }
        Assert.True(world.Host.RunUntil(() => chaser.followMoveAction.NowPath != null, 20));
        Note();
        target.Transform.Position += new Vector3(0f, 0f, moved);
        // 0.1 s is within the wait after the first check; 0.35 s more brings the next one.
        world.Run(0.1);
        Note();
        // Holds for the 0.6 row as well: the target has moved far enough, but the next check is
        // not due yet.
        Assert.Single(found);
        world.Run(0.35);
        Note();
        Assert.Equal(paths, found.Count);
    }
}
