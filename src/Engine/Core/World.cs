namespace FishShore.Engine;

/// <summary>
/// The running game world: scene objects, the frame loop and the services behind the static facades.
/// One frame runs, in order: input, fixed steps, per-frame step (pending starts first), routines, late step,
/// end-of-frame routines and destroys; the host then draws.
/// </summary>
public sealed partial class World
{
    private static long sceneChanges;

    /// <summary>Bumped when objects switch on or off or change tag, so lookups by tag know to search again (atomically: worlds may run on several threads).</summary>
    internal static long SceneChanges => Interlocked.Read(ref sceneChanges);

    internal static void SceneChanged() => Interlocked.Increment(ref sceneChanges);

    /// <summary>Follows the flow of control, so worlds stepped side by side (tests in parallel) each see their own.</summary>
    private static readonly AsyncLocal<World?> Ambient = new();
    private readonly List<GameObject> roots = new();
    private readonly List<Behaviour> behaviours = new();
    // The behaviours whose type has a step of its own of each kind, in the order of behaviours.
    private readonly List<Behaviour> updating = new();
    private readonly List<Behaviour> fixedUpdating = new();
    private readonly List<Behaviour> lateUpdating = new();
    private readonly List<Behaviour> pendingStart = new();
    private readonly List<Behaviour> startBatch = new();
    private readonly List<EngineObject> destroyQueue = new();
    private readonly List<EngineObject> destroyBatch = new();
    private readonly List<(EngineObject Target, double At)> delayedDestroys = new();
    private readonly List<IWorldSystem> systems = new();
    private long order;
    private double fixedAccumulator;
    private bool behavioursDirty;

    public World(WorldServices? services = null)
    {
        Services = services ?? new WorldServices();
        Routines = new RoutineRunner(this);
        Ambient.Value = this;
    }

    /// <summary>The world the static facades (Time, Input, GameObject.Find, ...) talk to.</summary>
    public static World Current
    {
        get => Ambient.Value ?? throw new InvalidOperationException("no world has been created");
        set => Ambient.Value = value;
    }

    public static bool HasCurrent => Ambient.Value != null;

    public GameTime Time { get; } = new();

    public RoutineRunner Routines { get; }

    public WorldServices Services { get; }

    internal OpenBundles Bundles { get; } = new();

    public InputState Input => Services.Input;

    public FramePhase Phase { get; private set; }

    public int FixedStepCount { get; private set; }

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Fixed steps run at most this many times in one frame; the rest of the backlog is dropped.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 8;

    public IReadOnlyList<GameObject> Roots => roots;

    public int BehaviourCount => behaviours.Count;

    internal long NextOrder() => ++order;

    public void AddSystem(IWorldSystem system) => systems.Add(system);

    public T? GetSystem<T>() where T : class, IWorldSystem
    {
        foreach (var s in systems)
            if (s is T t) return t;
        return null;
    }

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> seconds.</summary>
    public void Step(double unscaledDelta)
    {
        Ambient.Value = this;
        Time.Advance(unscaledDelta);

        Phase = FramePhase.Input;
        Services.Input.BeginFrame();
        Services.InputSource?.Poll(Services.Input, Time);
        Services.Input.EndPoll();
        RunSystems(static s => s.OnInput());

        Phase = FramePhase.Fixed;
        RunFixedSteps();

        Phase = FramePhase.Update;
        RunPendingStarts();
        ForEachRunning(updating, static b => b.CallUpdate());
        RunSystems(static s => s.OnFrame());

        Phase = FramePhase.Routines;
        Routines.RunFramePhase();

        Phase = FramePhase.Late;
        ForEachRunning(lateUpdating, static b => b.CallLateUpdate());
        RunSystems(static s => s.OnLate());

        Phase = FramePhase.EndOfFrame;
        Routines.RunEndOfFramePhase();
        RunDelayedDestroys();
        FlushDestroys();
        Phase = FramePhase.Idle;
    }

    private void RunFixedSteps()
    {
        var step = Time.FixedDeltaTime;
        if (step <= 0f) return;
        fixedAccumulator += Time.DeltaTime;
        var steps = 0;
        while (fixedAccumulator + 1e-9 >= step)
        {
            fixedAccumulator -= step;
            if (++steps > MaxFixedStepsPerFrame)
            {
                fixedAccumulator = 0;
                break;
            }
            Time.FixedTime += step;
            FixedStepCount++;
            Time.InFixedStep = true;
            RunPendingStarts();
            ForEachRunning(fixedUpdating, static b => b.CallFixedUpdate());
            RunSystems(static s => s.OnFixedStep());
            Time.InFixedStep = false;
            Routines.RunFixedPhase();
        }
    }

    private void RunPendingStarts()
    {
        if (pendingStart.Count == 0) return;
        // A kept list: a start may queue further starts, which wait for the next pass.
        startBatch.AddRange(pendingStart);
        pendingStart.Clear();
        foreach (var b in startBatch)
        {
            b.startQueued = false;
            if (!b.running || b.started) continue;
            b.started = true;
            Guard(b, static b => b.CallStart());
        }
        startBatch.Clear();
    }

    private void ForEachRunning(List<Behaviour> stepping, Action<Behaviour> call)
    {
        var count = stepping.Count;
        for (var i = 0; i < count; i++)
        {
            var b = stepping[i];
            if (!b.running || !b.started) continue;
            try
            {
                call(b);
            }
            catch (Exception e)
            {
                LogFailure(b, e);
            }
        }
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        foreach (var b in behaviours.ToArray())
            if (b.awakened && !b.IsDestroyPending) Guard(b, paused ? static b => b.CallOnApplicationPause(true) : static b => b.CallOnApplicationPause(false));
    }

    /// <summary>Asks the host to stop after this frame and tells every behaviour.</summary>
    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        foreach (var b in behaviours.ToArray())
            if (b.awakened && !b.IsDestroyPending) Guard(b, static b => b.CallOnApplicationQuit());
    }

    /// <summary>Destroys every object of the loaded scene; persistent objects stay.</summary>
    public void UnloadScene()
    {
        foreach (var root in roots.ToArray())
            if (!root.persistent) QueueDestroy(root);
    }

    /// <summary>Calls one phase of every system; a failing system is logged and the others still run.</summary>
    private void RunSystems(Action<IWorldSystem> call)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                call(systems[i]);
            }
            catch (Exception e)
            {
                Log.Error($"engine system failed: {e}");
            }
        }
    }

    /// <summary>Calls one step of <paramref name="owner"/>, logging a failure; static lambdas keep it from allocating.</summary>
    private static void Guard<T>(T owner, Action<T> call) where T : Component
    {
        try
        {
            call(owner);
        }
        catch (Exception e)
        {
            LogFailure(owner, e);
        }
    }

    private static void LogFailure(Component owner, Exception e)
    {
        var name = owner.GameObject.Name;
        Log.Error($"{owner.GetType().Name} on '{name}' failed: {e}");
    }
}
