/*
 * Checks how coroutines started on a behaviour are stepped, wait, nest and end. A body runs up to
 * its first yield inside the starting call, and after that the world resumes it as frames are
 * stepped, so a counting body shows one tick more than the frames passed. Many tests run twice
 * through the Start helper, once with StartCoroutine, which returns a Routine, and once with
 * RunCoroutine, which returns nothing to hold. The last tests cover records of handle-free
 * routines being used again, where old bodies and old owners must have no hold on the new routine.
 */
using System.Collections;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Core;

public class RoutineTests
{
    /// <summary>
    /// Has no steps of its own and serves as an owner for routines; Fixture.Host is something else,
    /// the object that steps the frames.
    /// </summary>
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
            // Builds the wait when the body yields, inside StartCoroutine, so its time counts from
            // frame 0.
            yield return wait();
            steps.Add(f.World.Time.FrameCount);
        }
        owner.StartCoroutine(Body());
        f.Host.StepFrames(frames);
        return steps;
    }

    /// <summary>
    /// Frames on which the two steps run, at 0.1 seconds a frame. At scale 0.5 a frame adds 0.05,
    /// so 0.3 seconds take 6 frames; at scale 0 that wait does not end, while the realtime wait
    /// ignores the scale. As a float 0.3 is slightly more than three steps, yet frame 3 is
    /// expected, so the comparison has to allow for rounding.
    /// </summary>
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
        // Ten frames outlast the longest finite wait, so a list holding 0 alone means the body was
        // not resumed.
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
        // A body that ends without yielding is finished before StartCoroutine returns, so the
        // handle is done at once.
        Assert.True(routine.IsDone);
    }

    /// <summary>Starts a routine the way a caller that keeps its handle does, or one that discards it.</summary>
    private static Routine? Start(Behaviour owner, IEnumerator body, bool held)
    {
        if (held) return owner.StartCoroutine(body);
        owner.RunCoroutine(body);
        // Null stands for having no handle; callers that check IsDone count it as done.
        return null;
    }

    public static TheoryData<bool> HeldOrNot => new() { true, false };

    [Theory]
    [MemberData(nameof(HeldOrNot))]
    public void NestedRoutinesAndWaitingOnAnotherRoutine(bool held)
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
        Start(owner, Outer(), held);
        f.Host.StepFrames(5);
        // An enumerator yielded directly hands back in the frame it ends: inner done 1 and outer 1
        // share a frame. The second Inner is started as a routine of its own, takes its first step
        // at once in frame 1 and ends in frame 2, but the body waiting on its handle resumes a
        // frame later, in 3.
        Assert.Equal(["inner 0", "inner done 1", "outer 1", "inner 1", "inner done 2", "outer done 3"], log);
    }

    /// <summary>
    /// There is no "stop one" row without a handle, since StopCoroutine is given the Routine to
    /// stop.
    /// </summary>
    public static TheoryData<string, bool> Deaths => new()
    {
        { "deactivate", true }, { "deactivate parent", true }, { "destroy", true }, { "destroy behaviour", true }, { "stop one", true }, { "stop all", true },
        { "deactivate", false }, { "deactivate parent", false }, { "destroy", false }, { "destroy behaviour", false }, { "stop all", false },
    };

    [Theory]
    [MemberData(nameof(Deaths))]
    public void RoutineDiesWithItsOwner(string how, bool held)
    {
        var f = new Fixture();
        var parent = new GameObject("p");
        var owner = new GameObject("o").AddComponent<Host>();
        owner.Transform.SetParent(parent.Transform);
        var ticks = 0;
        var routine = Start(owner, CountFrames(() => ticks++), held);
        f.Host.StepFrames(2);
        switch (how)
        {
            case "deactivate": owner.GameObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy": EngineObject.Destroy(owner.GameObject); break;
            case "destroy behaviour": EngineObject.Destroy(owner); break;
            case "stop one": owner.StopCoroutine(routine); break;
            case "stop all": owner.StopAllCoroutines(); break;
        }
        // The count is 3 by now, one at the start and one for each of two frames, unless stopping
        // the routine ran it again.
        var before = ticks;
        f.Host.StepFrames(3);
        Assert.Equal(before, ticks);
        if (how.StartsWith("deactivate"))
        {
            // Turning both objects on covers either way of deactivating; a routine killed by it
            // must not come back.
            owner.GameObject.SetActive(true);
            parent.SetActive(true);
            f.Host.StepFrames(3);
            Assert.Equal(before, ticks);
        }
    }

    [Theory]
    [MemberData(nameof(HeldOrNot))]
    public void DisablingTheBehaviourKeepsItsRoutinesRunning(bool held)
    {
        var f = new Fixture();
        var owner = new GameObject("o").AddComponent<Host>();
        var ticks = 0;
        Start(owner, CountFrames(() => ticks++), held);
        owner.Enabled = false;
        f.Host.StepFrames(3);
        // One tick at the start and three from the frames: routines depend on the object being
        // active, not on the behaviour being enabled.
        Assert.Equal(4, ticks);
    }

    [Theory]
    [MemberData(nameof(HeldOrNot))]
    public void StartingOnAnInactiveObjectDoesNothing(bool held)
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
        var routine = Start(owner, Body(), held);
        // With a handle, the refused routine comes back already done; without one there is nothing
        // to ask.
        Assert.True(routine?.IsDone ?? true);
        Assert.False(ran);
        f.Host.StepFrames(2);
        Assert.False(ran);
        Assert.Equal(0, f.World.Routines.Count);
    }

    [Theory]
    [MemberData(nameof(HeldOrNot))]
    public void AFailingRoutineStopsAlone(bool held)
    {
        var f = new Fixture();
        var owner = new GameObject("o").AddComponent<Host>();
        var ticks = 0;
        IEnumerator Bad()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
        var bad = Start(owner, Bad(), held);
        owner.StartCoroutine(CountFrames(() => ticks++));
        f.Host.StepFrames(3);
        Assert.True(bad?.IsDone ?? true);
        Assert.Equal(4, ticks);
        // The failed routine has been dropped and the endless counter remains; its 4 ticks are one
        // at the start and one in each of three frames, including the one where Bad threw.
        Assert.Equal(1, f.World.Routines.Count);
    }

    public static TheoryData<string> Ends => new() { "ended", "stopped", "stopped while nested", "failed", "owner destroyed" };

    /// <summary>
    /// A routine started without a handle ends one way or another; the next such start takes its record. The old
    /// body (and any enumerator it was nested in) is never stepped again, and the new one runs from its start.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ends))]
    public void AKeptRecordRunsOnlyTheBodyItIsGivenNext(string end)
    {
        var f = new Fixture();
        var owner = new GameObject("o").AddComponent<Host>();
        var other = new GameObject("other").AddComponent<Host>();
        var log = new List<string>();
        IEnumerator Waiting(string name)
        {
            while (true)
            {
                log.Add(name);
                yield return null;
            }
        }
        IEnumerator Nesting()
        {
            yield return Waiting("old inner");
            log.Add("old outer resumed");
        }
        IEnumerator Short()
        {
            log.Add("old");
            yield return null;
            if (end == "failed") throw new InvalidOperationException("boom");
        }
        // Short ends or throws in its second step, in frame 1; the other bodies never end, so they
        // need the stop or the destroy below.
        var first = end == "stopped while nested" ? Nesting() : end is "ended" or "failed" ? Short() : Waiting("old");
        owner.RunCoroutine(first);
        f.Host.StepFrames(1);
        if (end.StartsWith("stopped")) owner.StopAllCoroutines();
        if (end == "owner destroyed") EngineObject.Destroy(owner.GameObject);
        f.Host.StepFrames(2);
        Assert.Equal(0, f.World.Routines.Count);

        log.Clear();
        IEnumerator Next()
        {
            log.Add("new " + Time.FrameCount);
            yield return null;
            log.Add("new " + Time.FrameCount);
        }
        // Three frames have passed, so "new 3" is logged inside RunCoroutine and "new 4" one frame
        // later; a stray step of an old body would add a line of its own.
        var frame = Time.FrameCount;
        // Uses a second owner because in one case the first has been destroyed.
        other.RunCoroutine(Next());
        f.Host.StepFrames(3);
        Assert.Equal([$"new {frame}", $"new {frame + 1}"], log);
        Assert.Equal(0, f.World.Routines.Count);
    }

    /// <summary>A record handed out again belongs to its new owner: stopping the old owner's routines leaves it running.</summary>
    [Fact]
    public void AKeptRecordStopsWithItsNewOwnerOnly()
    {
        var f = new Fixture();
        var first = new GameObject("first").AddComponent<Host>();
        var second = new GameObject("second").AddComponent<Host>();
        first.RunCoroutine(CountFrames(() => { }));
        first.StopAllCoroutines();
        f.Host.StepFrames(1);
        var ticks = 0;
        second.RunCoroutine(CountFrames(() => ticks++));
        // If the first owner still counted the reused record as its own, this call or the
        // deactivation after it would stop the second owner's routine and leave ticks at 1.
        first.StopAllCoroutines();
        first.GameObject.SetActive(false);
        f.Host.StepFrames(2);
        Assert.Equal(3, ticks);
        second.StopAllCoroutines();
        f.Host.StepFrames(2);
        // Stopping through the new owner does work: two more frames add nothing to the 3.
        Assert.Equal(3, ticks);
    }

    private static IEnumerator CountFrames(Action tick)
    {
        while (true)
        {
            // Ticks before yielding, so n frames after the start give n + 1 ticks as long as
            // nothing stops it.
            tick();
            yield return null;
        }
    }
}
