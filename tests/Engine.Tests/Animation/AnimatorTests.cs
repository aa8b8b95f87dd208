/*
 * Drives an Animator on small fish objects and checks which state it is in and how its clips pose
 * the child parts. The tests share one pattern: build a fish, set parameters, step the headless
 * host, then read the state name or the child transforms. Parameters take effect only when a frame
 * is stepped, so the number of steps is part of what is tested. Objects are created without being
 * handed a world, so the World field has to be set up before them. Timings assume 60 frames per
 * second.
 */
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
        // A null source lets these start from whichever state is current. The "hidden" guard
        // matters because "state" keeps its value: with state 1 and hidden set, Swim would
        // otherwise compete with Hide.
        foreach (var (name, value) in new[] { ("Swim", 1), ("Run", 2) })
            c.AddTransition(new AnimatorTransition(null, name, [AnimatorCondition.IntEquals("state", value), new AnimatorCondition("hidden", ConditionMode.IfNot)]));
        // The way back to Idle is spelled out per source state. From a null source it would also
        // match during Eat, which is entered while "state" is 0, and cut the clip short.
        c.AddTransition("Swim", "Idle", AnimatorCondition.IntEquals("state", 0));
        c.AddTransition("Run", "Idle", AnimatorCondition.IntEquals("state", 0));
        c.AddTransition(null, "Hide", AnimatorCondition.When("hidden"));
        c.AddTransition("Idle", "Eat", AnimatorCondition.When("eat"));
        // With no conditions, the exit time alone ends Eat: 1 means the whole clip, so 0.5 s or
        // about 30 frames.
        c.AddTransition(new AnimatorTransition("Eat", "Idle", []) { ExitTime = 1f });
        return c;
    }

    private static Animator Fish(AnimatorController? controller = null)
    {
        var root = new GameObject("Fish");
        // The child names are what clip tracks address. The tail rests off the origin, so a pose
        // reset to zero can be told from one reset to rest.
        foreach (var part in new[] { "Body", "Tail" })
        {
            var child = new GameObject(part);
            child.Transform.SetParent(root.Transform, false);
            child.Transform.LocalPosition = new Vector3(0f, 0f, part == "Tail" ? -0.5f : 0f);
        }
        var animator = root.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller ?? FishController();
        return animator;
    }

    /// <summary>
    /// Kept in a static field because building the array inside PlayThrough would count as an
    /// allocation in the measured run. It ends on 0 since Eat can be entered only from Idle.
    /// </summary>
    private static readonly int[] States = [1, 2, 0];

    /// <summary>Sets the parameters that take the fish through swimming, running, idling and eating, a few frames each.</summary>
    private void PlayThrough(Animator fish)
    {
        foreach (var state in States)
        {
            fish.SetInteger("state", state);
            host.StepFrames(5);
        }
        fish.SetTrigger("eat");
        // 40 frames are about 0.67 s, longer than the 0.5 s Eat clip, so the fish is back in Idle
        // afterwards.
        host.StepFrames(40);
    }

    [Fact]
    public void A_fresh_animator_notes_its_rest_pose_and_parameters_on_its_first_frames_without_growing_its_maps()
    {
        var controller = FishController();
        // The first fish runs the same path beforehand, so one-time costs of the code and of the
        // shared controller fall outside the measurement. The second fish is built before the
        // counter is read but has not yet run a frame.
        PlayThrough(Fish(controller));
        var fresh = Fish(controller);

        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayThrough(fresh);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal("Idle", fresh.CurrentStateName);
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
        // "state" is still 1 here, so reaching Hide also shows that the guard on Swim holds.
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
        // A trigger reads as a bool; false means the transition into Eat used it up.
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
        // The tail has to be visibly turned first, or the rest check below would pass without
        // anything being restored.
        Assert.True(Euler.Angle(tail.LocalRotation, Quaternion.Identity) > 5f);
        fish.SetInteger("state", 0);
        host.StepFrame();
        Assert.True(Euler.Angle(tail.LocalRotation, Quaternion.Identity) < 1e-3f);
        Assert.Equal(new Vector3(0f, 0f, -0.5f), tail.LocalPosition);
    }

    /// <summary>
    /// Lookup goes by clip name, not state name: "swim" is a clip, while "Swim" is only a state and
    /// gives 0.
    /// </summary>
    public static TheoryData<string, float> ClipLengths => new()
    {
        { "swim", 0.6f }, { "eat", 0.5f }, { "Swim", 0f }, { "", 0f }, { "missing", 0f },
    };

    [Theory]
    [MemberData(nameof(ClipLengths))]
    public void Clip_length_by_exact_name_or_zero(string name, float length)
    {
        Assert.Equal(length, Fish().GetClipLength(name));
        // An animator without a controller answers 0 for the same names.
        Assert.Equal(0f, new GameObject("Bare").AddComponent<Animator>().GetClipLength(name));
    }

    [Fact]
    public void An_override_replaces_a_named_clip_and_keeps_the_state_playing()
    {
        var fish = Fish();
        fish.SetInteger("state", 1);
        host.StepFrames(2);
        // The key is the name of the clip being replaced, and the wrapped controller still
        // supplies the states and transitions.
        var overrides = new AnimatorOverrideController(fish.RuntimeAnimatorController!) { ["swim"] = ProceduralClips.Swim("dash", 0.2f) };
        fish.RuntimeAnimatorController = overrides;
        host.StepFrame();

        Assert.Equal("Swim", fish.CurrentStateName);
        Assert.Equal("dash", fish.CurrentClip!.Name);
        Assert.Equal(0.2f, fish.GetClipLength("dash"));
        // The replaced clip can no longer be found under its old name, while clips without an
        // override keep theirs.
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

    /// <summary>Two states that hold the body at a height and the tail at an angle: "Low" (1, tail 0°) and "High" (3, tail 90°).</summary>
    private Animator Hover(float duration)
    {
        var fish = Fish();
        // The tracks ignore time, so a value between the two poses can come only from blending. A
        // null tail angle leaves the tail track out, and the tail then counts as being at rest,
        // 0°.
        static AnimationClip Hold(string name, float height, float? tail)
        {
            var body = new ClipTrack("Body", TrackChannel.Position, _ => new Vector3(0f, height, 0f));
            return tail is { } angle
                ? new AnimationClip(name, 1f, true, body, new ClipTrack("Tail", TrackChannel.Rotation, _ => new Vector3(0f, angle, 0f)))
                : new AnimationClip(name, 1f, true, body);
        }
        fish.RuntimeAnimatorController = new AnimatorController()
            .AddParameter("up", AnimatorParameterType.Bool)
            .AddState("Low", Hold("low", 1f, null))
            .AddState("High", Hold("high", 3f, 90f))
            .AddTransition(new AnimatorTransition("Low", "High", [AnimatorCondition.When("up")]) { Duration = duration });
        return fish;
    }

    /// <summary>
    /// The fade lasts 0.5 s, or 30 frames. At 15 frames the weight is one half: height 1 + (3 - 1)
    /// / 2 = 2 and angle 90 / 2 = 45.
    /// </summary>
    public static TheoryData<int, float, float> FadeCases => new()
    {
        // Frames of 1/60 s after the switch, body height, tail angle.
        { 0, 1f, 0f },
        { 15, 2f, 45f },
        { 30, 3f, 90f },
        { 40, 3f, 90f },
    };

    [Theory]
    [MemberData(nameof(FadeCases))]
    public void A_transition_with_a_duration_blends_the_pose_while_the_new_state_runs(int frames, float height, float tail)
    {
        var fish = Hover(duration: 0.5f);
        host.StepFrames(3);
        var body = fish.Transform.Find("Body")!;
        var fin = fish.Transform.Find("Tail")!;

        fish.SetBool("up", true);
        // This step makes the switch itself, so the frames that follow count from the start of the
        // fade.
        host.StepFrame();
        host.StepFrames(frames);

        Assert.Equal("High", fish.CurrentStateName);
        Assert.Equal(frames < 29, fish.IsInTransition);
        // One frame moves the height by about 0.07 and the angle by 3°, so the tolerances forgive
        // being roughly a frame off.
        Assert.Equal(height, body.LocalPosition.Y, 0.15f);
        Assert.Equal(tail, fin.LocalEulerAngles.Y, 3f);
    }

    [Fact]
    public void Without_a_duration_the_pose_switches_at_once_and_cross_fade_blends_on_request()
    {
        var fish = Hover(duration: 0f);
        host.StepFrames(2);
        fish.SetBool("up", true);
        host.StepFrame();
        Assert.Equal(3f, fish.Transform.Find("Body")!.LocalPosition.Y, 3);

        // Cleared before the cross-fade, since "up" would otherwise send Low straight back to
        // High. No transition leads from High to Low, so only CrossFade starts this move.
        fish.SetBool("up", false);
        fish.CrossFade("Low", 1f);
        // 30 frames bring the fade to its middle, hence height 2 and angle 45.
        host.StepFrames(30);
        Assert.True(fish.IsInTransition);
        Assert.Equal(2f, fish.Transform.Find("Body")!.LocalPosition.Y, 0.1f);
        Assert.Equal(45f, fish.Transform.Find("Tail")!.LocalEulerAngles.Y, 3f);
    }
}
