using System.Collections;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Host : Behaviour
    {
    }

    /// <summary>Runs a routine that records the frame of each step and returns those frames.</summary>
    private static List<int> FramesOfSteps(Func<object?> wait, float timeScale, int frames, double step = 0.1)
    {
        var f = new Fixture(step);
        f.World.Time.TimeScale = timeScale;
        var owner = new GameObject("owner").AddComponent<Host>();
        var steps = new List<int>();
        IEnumerator Body()
        {
            steps.Add(f.World.Time.FrameCount);
            yield return wait();
            steps.Add(f.World.Time.FrameCount);
        }
        owner.StartCoroutine(Body());
        f.Host.StepFrames(frames);
        return steps;
    }

    public static TheoryData<string, float, int[]> Waits => new()
    {
        { "null", 1f, [0, 1] },
        { "seconds 0.3", 1f, [0, 3] },
        { "seconds 0.3", 0.5f, [0, 6] },
        { "seconds 0.3", 0f, [0] },
        { "realtime 0.3", 0f, [0, 3] },
        { "realtime 0.3", 0.5f, [0, 3] },
        { "frames 4", 1f, [0, 4] },
        { "fixed", 1f, [0, 1] },
        { "end of frame", 1f, [0, 1] },
        { "until frame 5", 1f, [0, 5] },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void EachWaitResumesOnTheRightFrame(string wait, float timeScale, int[] expected)
    {
        Func<object?> make = wait switch
        {
            "null" => () => null,
            "seconds 0.3" => () => new WaitForSeconds(0.3f),
            "realtime 0.3" => () => new WaitForSecondsRealtime(0.3f),
            "frames 4" => () => new WaitForFrames(4),
            "fixed" => () => new WaitForFixedUpdate(),
            "end of frame" => () => new WaitForEndOfFrame(),
            "until frame 5" => () => new WaitUntil(() => Time.FrameCount >= 5),
            _ => throw new ArgumentException(wait),
        };
        Assert.Equal(expected, FramesOfSteps(make, timeScale, 10));
    }

    [Fact]
    public void FirstStepRunsInsideStartCoroutine()
    {
        var f = new Fixture();
        var owner = new GameObject("o").AddComponent<Host>();
        var ran = false;
        IEnumerator Body()
        {
            ran = true;
            yield break;
        }
        var routine = owner.StartCoroutine(Body());
        Assert.True(ran);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void NestedRoutinesAndWaitingOnAnotherRoutine()
    {
        var f = new Fixture();
        var owner = new GameObject("o").AddComponent<Host>();
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add("inner " + Time.FrameCount);
            yield return null;
            log.Add("inner done " + Time.FrameCount);
        }
        IEnumerator Outer()
        {
            yield return Inner();
            log.Add("outer " + Time.FrameCount);
            yield return owner.StartCoroutine(Inner());
            log.Add("outer done " + Time.FrameCount);
        }
        owner.StartCoroutine(Outer());
        f.Host.StepFrames(5);
        Assert.Equal(["inner 0", "inner done 1", "outer 1", "inner 1", "inner done 2", "outer done 3"], log);
    }

    public static TheoryData<string> Deaths => new() { "deactivate", "deactivate parent", "destroy", "stop one", "stop all" };

    [Theory]
    [MemberData(nameof(Deaths))]
    public void RoutineDiesWithItsOwner(string how)
    {
        var f = new Fixture();
        var parent = new GameObject("p");
        var owner = new GameObject("o").AddComponent<Host>();
        owner.Transform.SetParent(parent.Transform);
        var ticks = 0;
        var routine = owner.StartCoroutine(CountFrames(() => ticks++));
        f.Host.StepFrames(2);
        switch (how)
        {
            case "deactivate": owner.GameObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy": EngineObject.Destroy(owner.GameObject); break;
            case "stop one": owner.StopCoroutine(routine); break;
            case "stop all": owner.StopAllCoroutines(); break;
        }
        var before = ticks;
        f.Host.StepFrames(3);
        Assert.Equal(before, ticks);
        if (how.StartsWith("deactivate"))
        {
            owner.GameObject.SetActive(true);
            parent.SetActive(true);
            f.Host.StepFrames(3);
            Assert.Equal(before, ticks);
        }
    }

    [Fact]
    public void DisablingTheBehaviourKeepsItsRoutinesRunning()
    {
        var f = new Fixture();
        var owner = new GameObject("o").AddComponent<Host>();
        var ticks = 0;
        owner.StartCoroutine(CountFrames(() => ticks++));
        owner.Enabled = false;
        f.Host.StepFrames(3);
        Assert.Equal(4, ticks);
    }

    [Fact]
    public void StartingOnAnInactiveObjectDoesNothing()
    {
        var f = new Fixture();
        var owner = new GameObject("o").AddComponent<Host>();
        owner.GameObject.SetActive(false);
        var ran = false;
        IEnumerator Body()
        {
            ran = true;
            yield break;
        }
        Assert.True(owner.StartCoroutine(Body()).IsDone);
        Assert.False(ran);
    }

    [Fact]
    public void AFailingRoutineStopsAlone()
    {
        var f = new Fixture();
        var owner = new GameObject("o").AddComponent<Host>();
        var ticks = 0;
        IEnumerator Bad()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
        var bad = owner.StartCoroutine(Bad());
        owner.StartCoroutine(CountFrames(() => ticks++));
        f.Host.StepFrames(3);
        Assert.True(bad.IsDone);
        Assert.Equal(4, ticks);
    }

    private static IEnumerator CountFrames(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }
}
