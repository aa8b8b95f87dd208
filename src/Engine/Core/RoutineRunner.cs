/*
 * Starts coroutines and resumes them when their waits end. A start steps the body at once, up to
 * its first real wait. After that the three phase methods take over: each pass picks the routines
 * whose wait kind belongs to it, asks Due and KeepWaiting, and steps those that are ready. Step
 * drives the enumerators, and SetWait records what the last yielded value waits for. Stopping or
 * failing only sets IsDone; the entry leaves the list in the sweep that ends a pass, so indices
 * hold while bodies run.
 */
using System.Collections;

namespace FishShore.Engine;

/// <summary>Steps the world's routines in their phases: after the per-frame step, after fixed steps, at the end of the frame.</summary>
public sealed class RoutineRunner
{
    // Wait lengths arrive as floats; allow for their rounding against the double clocks.
    private const double TimeEpsilon = 1e-5;
    private readonly World world;
    private readonly List<Routine> routines = new();
    // Records of routines started without a handle, kept once they are done and swept.
    private readonly Stack<Routine> spare = new();

    internal RoutineRunner(World world) => this.world = world;

    public int Count => routines.Count;

    /// <summary>
    /// When the owner can't run it, the handle comes back already done, so a routine that waits on
    /// it goes on instead of hanging.
    /// </summary>
    internal Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (CanStart(owner)) Run(routine);
        else routine.IsDone = true;
        return routine;
    }

    /// <summary>Starts a routine no caller holds, on a kept record when one is free.</summary>
    internal void StartUnheld(Behaviour owner, IEnumerator body)
    {
        if (!CanStart(owner)) return;
        Routine routine;
        if (spare.Count > 0)
        {
            // Begin leaves the wait fields alone: Release has reset the kind and wait object, and
            // the first yield sets the rest.
            routine = spare.Pop();
            routine.Begin(owner, body);
        }
        else routine = new Routine(owner, body, recycled: true);
        Run(routine);
    }

    private static bool CanStart(Behaviour owner)
    {
        if (owner.GameObject.ActiveInHierarchy && !owner.IsDestroyPending) return true;
        Log.Warning($"routine not started: '{owner.GameObject.Name}' is inactive");
        return false;
    }

    private void Run(Routine routine)
    {
        // Listed before its first step, so a body that stops all of its owner's routines while
        // starting also finds itself.
        routines.Add(routine);
        Step(routine);
    }

    internal void Stop(Routine routine)
    {
        // Only marks the record. Taking it out of the list here would shift the indices of a pass
        // that may be running.
        routine.IsDone = true;
    }

    internal void StopAll(Behaviour owner)
    {
        // Each listed record still has its owner, because Sweep clears the owner only of records
        // it drops from the list.
        foreach (var r in routines)
            if (r.Owner == owner) r.IsDone = true;
    }

    internal void StopAllOn(GameObject go)
    {
        foreach (var r in routines)
            if (r.Owner.GameObject == go) r.IsDone = true;
    }

    internal void RunFramePhase() => RunPhase(static r => r.Kind is not (Routine.WaitKind.FixedStep or Routine.WaitKind.EndOfFrame));

    internal void RunFixedPhase() => RunPhase(static r => r.Kind == Routine.WaitKind.FixedStep);

    internal void RunEndOfFramePhase() => RunPhase(static r => r.Kind == Routine.WaitKind.EndOfFrame);

    private void RunPhase(Func<Routine, bool> inPhase)
    {
        // Fixed before the loop: routines started by a body are appended behind this count and
        // have already taken their first step, so this pass leaves them out.
        var count = routines.Count;
        var frame = world.Time.FrameCount;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsDone || !inPhase(r)) continue;
            if (!Due(r, frame)) continue;
            if (KeepWaiting(r)) continue;
            Step(r);
        }
        Sweep();
    }

    /// <summary>Drops the routines that are done, keeping the order of the rest; unheld records go back to be handed out again.</summary>
    private void Sweep()
    {
        // Packs the live entries to the front in place: with A, done B and C, A stays at 0, C
        // moves to 1, and one entry is cut from the end.
        var kept = 0;
        for (var i = 0; i < routines.Count; i++)
        {
            var r = routines[i];
            if (!r.IsDone)
            {
                routines[kept++] = r;
                continue;
            }
            // A routine handed out by Start is only dropped, since its holder may still read
            // IsDone or wait on it; reusing the record would make it look unfinished again.
            if (!r.Recycled) continue;
            r.Release();
            spare.Push(r);
        }
        routines.RemoveRange(kept, routines.Count - kept);
    }

    // A wait never ends in the pass it was yielded in.
    private bool Due(Routine r, int frame) => r.Kind switch
    {
        Routine.WaitKind.FixedStep => world.FixedStepCount > r.WaitUntilFrame,
        Routine.WaitKind.EndOfFrame => r.YieldFrame <= frame,
        _ => r.YieldFrame < frame,
    };

    private bool KeepWaiting(Routine r)
    {
        var time = world.Time;
        switch (r.Kind)
        {
            // A wait of 0.1f ends at about 0.1000000015 as a double; with the epsilon, a clock at
            // 0.1 already ends it instead of losing a frame.
            case Routine.WaitKind.ScaledTime: return time.Time + TimeEpsilon < r.WaitUntilTime;
            case Routine.WaitKind.RealTime: return time.UnscaledTime + TimeEpsilon < r.WaitUntilTime;
            case Routine.WaitKind.Frames: return time.FrameCount < r.WaitUntilFrame;
            case Routine.WaitKind.Condition:
                return Guard(r, static r => r.WaitObject switch
                {
                    WaitUntil u => !u.Condition(),
                    WaitWhile w => w.Condition(),
                    _ => false,
                });
            // Finished, stopped and failed routines all count as done. A waiter listed after the
            // routine it waits for can resume in the same pass, one listed before it only in a
            // later pass.
            case Routine.WaitKind.Routine: return !((Routine)r.WaitObject!).IsDone;
            case Routine.WaitKind.Custom: return Guard(r, static r => ((IRoutineWait)r.WaitObject!).KeepWaiting);
            default: return false;
        }
    }

    /// <summary>
    /// Runs a wait's own code. On an exception it marks the routine done and answers true, "keep
    /// waiting", so RunPhase skips the step and the sweep drops the routine.
    /// </summary>
    private static bool Guard(Routine r, Func<Routine, bool> check)
    {
        try
        {
            return check(r);
        }
        catch (Exception e)
        {
            Log.Error($"routine on '{r.Owner.GameObject.Name}' failed: {e}");
            r.IsDone = true;
            return true;
        }
    }

    /// <summary>
    /// Loops until a body yields something other than an enumerator. Entering a nested enumerator
    /// and returning from an ended one happen within the same call, so nesting costs no frame by
    /// itself.
    /// </summary>
    private void Step(Routine r)
    {
        while (!r.IsDone)
        {
            // Checked before each move, as the previous one may have destroyed or deactivated the
            // owner. An inactive owner ends the routine rather than pausing it.
            if (!r.Owner.Exists() || r.Owner.IsDestroyPending || !r.Owner.GameObject.ActiveInHierarchy)
            {
                r.IsDone = true;
                return;
            }
            var top = r.Top!;
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"routine on '{r.Owner.GameObject.Name}' failed: {e}");
                r.IsDone = true;
                return;
            }
            if (!moved)
            {
                if (!r.Pop()) r.IsDone = true;
                continue;
            }
            // Tested before SetWait, so a yielded object that is an enumerator is run as a nested
            // body whatever else it implements.
            if (top.Current is IEnumerator nested)
            {
                r.Push(nested);
                continue;
            }
            SetWait(r, top.Current);
            return;
        }
    }

    private void SetWait(Routine r, object? value)
    {
        var time = world.Time;
        r.YieldFrame = time.FrameCount;
        r.WaitObject = value;
        switch (value)
        {
            case WaitForSeconds s:
                r.Kind = Routine.WaitKind.ScaledTime;
                r.WaitUntilTime = time.Time + s.Seconds;
                break;
            case WaitForSecondsRealtime s:
                r.Kind = Routine.WaitKind.RealTime;
                r.WaitUntilTime = time.UnscaledTime + s.Seconds;
                break;
            case WaitForFrames f:
                r.Kind = Routine.WaitKind.Frames;
                // Three frames yielded in frame 10 end in frame 13. Zero still waits for frame 11,
                // because Due asks for a later frame than the yield's.
                r.WaitUntilFrame = time.FrameCount + f.Frames;
                break;
            case WaitForFixedUpdate:
                r.Kind = Routine.WaitKind.FixedStep;
                // Due needs a greater count than this: yielded at step 7, it resumes once the
                // count reaches 8.
                r.WaitUntilFrame = world.FixedStepCount;
                break;
            case WaitForEndOfFrame:
                r.Kind = Routine.WaitKind.EndOfFrame;
                // Yielded during the end-of-frame pass itself: wait for the next frame's.
                if (world.Phase == FramePhase.EndOfFrame) r.YieldFrame = time.FrameCount + 1;
                break;
            case WaitUntil or WaitWhile:
                r.Kind = Routine.WaitKind.Condition;
                break;
            case Routine:
                r.Kind = Routine.WaitKind.Routine;
                break;
            case IRoutineWait:
                r.Kind = Routine.WaitKind.Custom;
                break;
            // Null and values of other types wait one frame.
            default:
                r.Kind = Routine.WaitKind.NextFrame;
                break;
        }
    }
}
