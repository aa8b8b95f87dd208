using System.Numerics;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Animation;

public class AnimatorTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;

    public AnimatorTests() => host = new HeadlessHost(world) { RecordDraws = false };

    /// <summary>A fish-like controller: integer "state" picks Idle 0, Swim 1, Run 2; trigger "eat" plays Eat once.</summary>
    private static AnimatorController FishController()
    {
        var c = new AnimatorController()
            .AddParameter("state", AnimatorParameterType.Int)
            .AddParameter("eat", AnimatorParameterType.Trigger)
            .AddParameter("hidden", AnimatorParameterType.Bool)
            .AddState("Idle", ProceduralClips.Idle("idle", 2f))
            .AddState("Swim", ProceduralClips.Swim("swim", 0.6f))
            .AddState("Run", ProceduralClips.Swim("run", 0.3f))
            .AddState("Eat", ProceduralClips.Jump("eat", 0.5f))
            .AddState("Hide", null);
        foreach (var (name, value) in new[] { ("Swim", 1), ("Run", 2) })
            c.AddTransition(new AnimatorTransition(null, name, [AnimatorCondition.IntEquals("state", value), new AnimatorCondition("hidden", ConditionMode.IfNot)]));
        c.AddTransition("Swim", "Idle", AnimatorCondition.IntEquals("state", 0));
        c.AddTransition("Run", "Idle", AnimatorCondition.IntEquals("state", 0));
        c.AddTransition(null, "Hide", AnimatorCondition.When("hidden"));
        c.AddTransition("Idle", "Eat", AnimatorCondition.When("eat"));
        c.AddTransition(new AnimatorTransition("Eat", "Idle", []) { ExitTime = 1f });
        return c;
    }

    private Animator Fish()
    {
        var root = new GameObject("Fish");
        foreach (var part in new[] { "Body", "Tail" })
        {
            var child = new GameObject(part);
            child.Transform.SetParent(root.Transform, false);
            child.Transform.LocalPosition = new Vector3(0f, 0f, part == "Tail" ? -0.5f : 0f);
        }
        var animator = root.AddComponent<Animator>();
        animator.RuntimeAnimatorController = FishController();
        return animator;
    }

    [Fact]
    public void Integer_parameter_drives_states_in_the_same_frame_it_is_set()
    {
        var fish = Fish();
        host.StepFrame();
        Assert.Equal("Idle", fish.CurrentStateName);
        fish.SetInteger("state", 2);
        host.StepFrame();
        Assert.Equal("Run", fish.CurrentStateName);
        fish.SetInteger("state", 1);
        host.StepFrame();
        Assert.Equal("Swim", fish.CurrentStateName);
        fish.SetBool("hidden", true);
        host.StepFrame();
        Assert.Equal("Hide", fish.CurrentStateName);
    }

    [Fact]
    public void A_trigger_fires_one_transition_is_consumed_and_the_one_shot_state_returns_at_its_end()
    {
        var fish = Fish();
        host.StepFrame();
        fish.SetTrigger("eat");
        host.StepFrame();
        Assert.Equal("Eat", fish.CurrentStateName);
        Assert.False(fish.GetBool("eat"));
        host.RunUntil(() => fish.IsInState("Idle"), 60);
        // 0.5 s at 60 frames per second: back to Idle on the frame after the clip has played through.
        Assert.InRange(world.Time.FrameCount, 31, 33);
    }

    [Fact]
    public void Swimming_moves_the_tail_and_switching_state_restores_the_rest_pose()
    {
        var fish = Fish();
        var tail = fish.Transform.Find("Tail")!;
        fish.SetInteger("state", 1);
        host.StepFrames(8);
        Assert.True(Euler.Angle(tail.LocalRotation, Quaternion.Identity) > 5f);
        fish.SetInteger("state", 0);
        host.StepFrame();
        Assert.True(Euler.Angle(tail.LocalRotation, Quaternion.Identity) < 1e-3f);
        Assert.Equal(new Vector3(0f, 0f, -0.5f), tail.LocalPosition);
    }

    public static TheoryData<string, float> ClipLengths => new()
    {
        { "swim", 0.6f }, { "eat", 0.5f }, { "Swim", 0f }, { "", 0f }, { "missing", 0f },
    };

    [Theory]
    [MemberData(nameof(ClipLengths))]
    public void Clip_length_by_exact_name_or_zero(string name, float length)
    {
        Assert.Equal(length, Fish().GetClipLength(name));
        Assert.Equal(0f, new GameObject("Bare").AddComponent<Animator>().GetClipLength(name));
    }

    [Fact]
    public void An_override_replaces_a_named_clip_and_keeps_the_state_playing()
    {
        var fish = Fish();
        fish.SetInteger("state", 1);
        host.StepFrames(2);
        var overrides = new AnimatorOverrideController(fish.RuntimeAnimatorController!) { ["swim"] = ProceduralClips.Swim("dash", 0.2f) };
        fish.RuntimeAnimatorController = overrides;
        host.StepFrame();

        Assert.Equal("Swim", fish.CurrentStateName);
        Assert.Equal("dash", fish.CurrentClip!.Name);
        Assert.Equal(0.2f, fish.GetClipLength("dash"));
        Assert.Equal(0f, fish.GetClipLength("swim"));
        Assert.Equal(2f, fish.GetClipLength("idle"));
    }

    [Fact]
    public void Swapping_the_clip_of_the_playing_state_puts_parts_the_new_clip_leaves_alone_back_at_rest()
    {
        var fish = Fish();
        var tail = fish.Transform.Find("Tail")!;
        fish.SetInteger("state", 1);
        host.StepFrames(10);
        Assert.NotEqual(Quaternion.Identity, tail.LocalRotation);

        fish.RuntimeAnimatorController = new AnimatorOverrideController(fish.RuntimeAnimatorController!) { ["swim"] = ProceduralClips.Idle("bob") };
        host.StepFrame();

        Assert.Equal("bob", fish.CurrentClip!.Name);
        Assert.Equal(Quaternion.Identity, tail.LocalRotation);
        Assert.Equal(new Vector3(0f, 0f, -0.5f), tail.LocalPosition);
    }
}
