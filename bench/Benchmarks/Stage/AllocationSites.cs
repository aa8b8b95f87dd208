/*
 * Replays a world's frame from outside, reaching its internals through accessors, and charges the
 * bytes each call allocates to a phase and a type. StepFrame sets the order; Measure, EachSystem,
 * EachBehaviour and RoutinePhase read the thread's byte counter around each call and pass the
 * difference to Record, which adds it to the totals that Print lists. What the measuring itself
 * allocates is gathered in recording and taken off the frame's total. Only the calling thread's
 * allocations are counted.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FishShore.Engine;

namespace FishShore.Benchmarks.Stage;

/// <summary>
/// Steps a world frame by frame in the order <see cref="World.Step"/> does, reading the thread's allocated bytes
/// around each behaviour call, system phase, routine step, start batch, destroy pass and the draw list, so the
/// sites that allocate in steady play show by name (a routine by its enumerator's type, which names its method).
/// </summary>
internal sealed class AllocationSites
{
    // Made with the type, so the first measured frame holds none of the finder's own delegates.
    private static readonly Action<World> PollInput = static w =>
    {
        SetPhase(w, FramePhase.Input);
        w.Services.Input.BeginFrame();
        w.Services.InputSource?.Poll(w.Services.Input, w.Time);
        w.Services.Input.EndPoll();
    };
    private static readonly Action<World> Starts = static w => RunPendingStarts(w);
    private static readonly Action<World> Destroys = static w =>
    {
        RunDelayedDestroys(w);
        FlushDestroys(w);
    };
    private static readonly Action<Behaviour> FixedUpdates = static b => b.CallFixedUpdate();
    private static readonly Action<Behaviour> Updates = static b => b.CallUpdate();
    private static readonly Action<Behaviour> LateUpdates = static b => b.CallLateUpdate();
    private static readonly Action<IWorldSystem> SystemsInput = static s => s.OnInput();
    private static readonly Action<IWorldSystem> SystemsFixed = static s => s.OnFixedStep();
    private static readonly Action<IWorldSystem> SystemsFrame = static s => s.OnFrame();
    private static readonly Action<IWorldSystem> SystemsLate = static s => s.OnLate();
    /// <summary>
    /// These three tests split the routines by wait kind without overlap: fixed step, end of frame,
    /// and everything else.
    /// </summary>
    private static readonly Func<Routine, bool> InFixedPhase = static r => r.Kind == Routine.WaitKind.FixedStep;
    private static readonly Func<Routine, bool> InFramePhase = static r => r.Kind is not (Routine.WaitKind.FixedStep or Routine.WaitKind.EndOfFrame);
    private static readonly Func<Routine, bool> InEndOfFramePhase = static r => r.Kind == Routine.WaitKind.EndOfFrame;

    private readonly World world;
    private readonly DrawList drawList = new();
    private readonly RecordingRenderBackend renderer = new();
    private readonly Action<World> draw;
    private readonly Dictionary<(string Phase, Type Site, string? Detail), (long Bytes, int Times)> sites = new();
    /// <summary>
    /// Holds one entry for each frame that allocated, oldest first, so Print can show when
    /// allocation began.
    /// </summary>
    private readonly List<(int Frame, long Bytes, string Top)> frames = new();
    private long allocated;
    private int stepped;
    private readonly Dictionary<Type, System.Reflection.FieldInfo?> delegateFields = new();
    /// <summary>
    /// Bytes this class allocated for its own bookkeeping in the current frame, such as dictionary
    /// growth and detail strings.
    /// </summary>
    private long recording;
    /// <summary>
    /// The largest single record of the current frame; a null Site means nothing was recorded.
    /// </summary>
    private (string Phase, Type Site, long Bytes) frameTop;

    /// <summary>
    /// Having an explicit static constructor makes the static fields above initialise before the
    /// first instance is constructed. Without it the runtime may put that off until a field is
    /// first used, which would be inside a measured frame.
    /// </summary>
    static AllocationSites()
    {
    }

    public AllocationSites(World world)
    {
        this.world = world;
        draw = w => renderer.Render(DrawListBuilder.Build(w, drawList));
        // Sized on the current frame, as the host's own list was in the warm-up.
        draw(world);
    }

    public void StepFrames(int count)
    {
        for (var i = 0; i < count; i++) StepFrame();
    }

    public void Print(TextWriter to, int top = 40)
    {
        // The divisor is at least 1, so printing before any frame was stepped gives 0.0 rather
        // than a division by zero.
        to.WriteLine($"  {allocated / (double)Math.Max(1, stepped):F1} B allocated a frame over {stepped} frames, in {frames.Count} of them; sites by bytes:");
        foreach (var ((phase, site, detail), (bytes, times)) in sites.OrderByDescending(kv => kv.Value.Bytes).Take(top))
            to.WriteLine($"  {bytes,8} B {times,5}x  {phase,-10} {Name(site)}{(detail == null ? "" : $" -> {detail}")}");
        to.WriteLine("  first allocating frames:");
        foreach (var (frame, bytes, site) in frames.Take(top))
            to.WriteLine($"  frame {frame,6}: {bytes,6} B, most in {site}");
    }

    /// <summary>
    /// An iterator's enumerator type is nested in the class that declares it, so the outer names
    /// are put in front to show whose routine it is.
    /// </summary>
    private static string Name(Type t) => t.DeclaringType != null ? $"{Name(t.DeclaringType)}.{t.Name}" : t.Name;

    private void StepFrame()
    {
        frameTop = default;
        var start = GC.GetAllocatedBytesForCurrentThread();
        recording = 0;
        World.Current = world;
        var time = world.Time;
        // A fixed 1/60 s instead of the real clock, so the amount of game time covered depends
        // only on the frame count.
        time.Advance(1.0 / 60.0);

        Measure("input", typeof(InputState), PollInput);
        EachSystem("input", SystemsInput);

        SetPhase(world, FramePhase.Fixed);
        var step = time.FixedDeltaTime;
        // A ref to the world's own field, so the time left over after this frame's steps carries
        // into the next one.
        ref var accumulator = ref FixedAccumulator(world);
        accumulator += time.DeltaTime;
        var steps = 0;
        // With a DeltaTime of 1/60 and a step of 0.02, the first frame runs no step and the next
        // five run one each. On the sixth the sum is about 0.02, where the 1e-9 keeps rounding
        // from delaying the step. A step of zero would never use up the accumulator, so it skips
        // the loop.
        while (step > 0f && accumulator + 1e-9 >= step)
        {
            accumulator -= step;
            // Past the cap the time still owed is thrown away: with a cap of 3, a fourth pass runs
            // nothing and the next frame starts from zero.
            if (++steps > world.MaxFixedStepsPerFrame)
            {
                accumulator = 0;
                break;
            }
            time.FixedTime += step;
            FixedStepCount(world) = FixedStepCount(world) + 1;
            time.InFixedStep = true;
            // Runs before each fixed pass because EachBehaviour skips what has not started; the
            // later call in the update phase picks up behaviours that the fixed steps added.
            Measure("start", typeof(Behaviour), Starts);
            EachBehaviour("fixed", FixedUpdates);
            EachSystem("fixed", SystemsFixed);
            time.InFixedStep = false;
            RoutinePhase("fixed", InFixedPhase);
        }

        SetPhase(world, FramePhase.Update);
        Measure("start", typeof(Behaviour), Starts);
        EachBehaviour("update", Updates);
        EachSystem("update", SystemsFrame);
        SetPhase(world, FramePhase.Routines);
        RoutinePhase("routine", InFramePhase);
        SetPhase(world, FramePhase.Late);
        EachBehaviour("late", LateUpdates);
        EachSystem("late", SystemsLate);
        SetPhase(world, FramePhase.EndOfFrame);
        RoutinePhase("endframe", InEndOfFramePhase);
        // Comes after the end-of-frame routines and before the draw, so the draw list is built
        // from the world as the destroys leave it.
        Measure("destroy", typeof(World), Destroys);
        SetPhase(world, FramePhase.Idle);
        Measure("draw", typeof(DrawListBuilder), draw);

        // Also covers bytes allocated between the measured calls, so a frame can have a total
        // without any site. The report string below is made after this reading and stays out of
        // it.
        var total = GC.GetAllocatedBytesForCurrentThread() - start - recording;
        stepped++;
        allocated += total;
        if (total > 0)
            frames.Add((time.FrameCount, total, frameTop.Site == null ? "(between sites)" : $"{frameTop.Phase} {Name(frameTop.Site)} {frameTop.Bytes} B"));
    }

    private void Measure(string phase, Type site, Action<World> call)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        call(world);
        Record(phase, site, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void EachSystem(string phase, Action<IWorldSystem> call)
    {
        var systems = Systems(world);
        for (var i = 0; i < systems.Count; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            call(systems[i]);
            Record(phase, systems[i].GetType(), GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    private void EachBehaviour(string phase, Action<Behaviour> call)
    {
        var behaviours = Behaviours(world);
        // Taken once, so behaviours appended during the pass wait for a later one; the indexing
        // relies on the list not shrinking meanwhile.
        var count = behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var b = behaviours[i];
            if (!b.running || !b.started) continue;
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                call(b);
            }
            catch (Exception e)
            {
                // One failing behaviour does not stop the pass, and the exception and this message
                // are counted among its own bytes.
                Console.Error.WriteLine($"{b.GetType().Name} failed: {e.Message}");
            }
            Record(phase, b.GetType(), GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    private void RoutinePhase(string phase, Func<Routine, bool> inPhase)
    {
        var runner = world.Routines;
        var routines = RoutineList(runner);
        var count = routines.Count;
        var frame = world.Time.FrameCount;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            // The phase is tested on the routine's wait kind as it is now, since an earlier step
            // in the same frame may have changed it.
            if (r.IsDone || !inPhase(r) || !Due(runner, r, frame)) continue;
            var top = r.Top;
            // Read before the step, which may clear it: a delayed call lets go of its action as it runs it.
            var heldBefore = GC.GetAllocatedBytesForCurrentThread();
            var held = top == null ? null : HeldDelegate(top);
            recording += GC.GetAllocatedBytesForCurrentThread() - heldBefore;
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The wait check sits inside the measured span, so a routine that stays waiting is
            // still charged for what its check allocates.
            if (!KeepWaiting(runner, r)) StepRoutine(runner, r);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes == 0) continue;
            var detailBefore = GC.GetAllocatedBytesForCurrentThread();
            var detail = held == null ? null : $"{(held.Method.DeclaringType == null ? "" : Name(held.Method.DeclaringType))}.{held.Method.Name}";
            recording += GC.GetAllocatedBytesForCurrentThread() - detailBefore;
            Record(phase, top?.GetType() ?? typeof(Routine), bytes, detail);
        }
        var removeBefore = GC.GetAllocatedBytesForCurrentThread();
        // Sweeps only after the loop, so the indexes above stay valid, and is charged to the
        // runner rather than to a routine.
        SweepRoutines(runner);
        Record(phase, typeof(RoutineRunner), GC.GetAllocatedBytesForCurrentThread() - removeBefore);
    }

    /// <summary>The first delegate a routine holds (a delayed call's action), if any.</summary>
    private Delegate? HeldDelegate(object routine)
    {
        var type = routine.GetType();
        // A type without a delegate field is cached as null too, so the reflection search runs
        // once per type.
        if (!delegateFields.TryGetValue(type, out var field))
            delegateFields[type] = field = type.GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic)
                .FirstOrDefault(f => typeof(Delegate).IsAssignableFrom(f.FieldType));
        return field?.GetValue(routine) as Delegate;
    }

    private void Record(string phase, Type site, long bytes, string? detail = null)
    {
        if (bytes == 0) return;
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Gives a ref into the dictionary, starting at (0, 0) for a new key, so one lookup both
        // adds and updates. The ref must not be used after another insertion.
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(sites, (phase, site, detail), out _);
        entry = (entry.Bytes + bytes, entry.Times + 1);
        // On a tie the earlier site stays.
        if (bytes > frameTop.Bytes) frameTop = (phase, site, bytes);
        recording += GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The accessors here bind by name and signature when first called, not at build time, so
    /// renaming a member of World or RoutineRunner compiles but fails at run time. Those that
    /// return a ref reach the live field, not a copy.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "behaviours")]
    private static extern ref List<Behaviour> Behaviours(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "systems")]
    private static extern ref List<IWorldSystem> Systems(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "fixedAccumulator")]
    private static extern ref double FixedAccumulator(World world);

    /// <summary>
    /// This is the storage of an auto-property; giving FixedStepCount a hand-written body would
    /// remove the field this name looks for.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "<FixedStepCount>k__BackingField")]
    private static extern ref int FixedStepCount(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_Phase")]
    private static extern void SetPhase(World world, FramePhase phase);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "RunPendingStarts")]
    private static extern void RunPendingStarts(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "RunDelayedDestroys")]
    private static extern void RunDelayedDestroys(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "FlushDestroys")]
    private static extern void FlushDestroys(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "routines")]
    private static extern ref List<Routine> RoutineList(RoutineRunner runner);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "Sweep")]
    private static extern void SweepRoutines(RoutineRunner runner);

    /// <summary>
    /// RoutinePhase asks this first and KeepWaiting second, and steps the routine only when it is
    /// due and no longer waiting.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "Due")]
    private static extern bool Due(RoutineRunner runner, Routine r, int frame);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "KeepWaiting")]
    private static extern bool KeepWaiting(RoutineRunner runner, Routine r);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "Step")]
    private static extern void StepRoutine(RoutineRunner runner, Routine r);
}
