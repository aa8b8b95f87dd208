/*
 * Tests the ways to run, show or destroy something later: ExFunc, DelayInvoker, delayopen and
 * InvokeManager. The constructor puts a TimerPump into a fresh world for each test case. A test
 * then arms a delay, advances simulated time with Run or single frames, and looks shortly before
 * and after the due time. Callbacks add to the shared calls list, which records both their order
 * and any repeat.
 */
using System.Collections;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Game.Tests.Foundation;

public sealed class DelayedCallTests : IDisposable
{
    /// <summary>
    /// Steps of 0.1 seconds make Run(1.0) about ten frames, and the checks keep clear of the exact
    /// due times by about a step or more.
    /// </summary>
    private readonly TestWorld world = new(step: 0.1);
    private readonly List<string> calls = new();

    public DelayedCallTests() => new GameObject("pump").AddComponent<TimerPump>();

    public void Dispose() => world.Dispose();

    private sealed class Owner : Behaviour
    {
        /// <summary>
        /// Ties the routine to this object, so that a test can destroy the owner while the routine
        /// is waiting.
        /// </summary>
        public Routine Run(IEnumerator routine) => StartCoroutine(routine);
    }

    [Fact]
    public void SetActiveHidesNowAndShowsAgainLaterAndReArmingMovesTheTime()
    {
        var obj = new GameObject("fx");
        ExFunc.SetActive(obj, false, 2f);
        Assert.False(obj.ActiveSelf);

        world.Run(1.0);
        // Arming again at 1.0 moves the due time from 2.0 to 3.0, so the object is still hidden at
        // 2.5 and visible at 3.1.
        ExFunc.SetActive(obj, false, 2f);
        world.Run(1.5);
        Assert.False(obj.ActiveSelf);
        world.Run(0.6);
        Assert.True(obj.ActiveSelf);
    }

    [Fact]
    public void SetActiveOnAnObjectDestroyedMeanwhileIsDroppedQuietly()
    {
        using var log = new LogCapture();
        var obj = new GameObject("fx");
        ExFunc.SetActive(obj, true, 1f);
        // Destroyed while its timer is pending; the run then passes the due time and must log no
        // error.
        EngineObject.Destroy(obj);
        world.Run(2.0);
        Assert.Empty(log.Of(LogLevel.Error));
    }

    /// <summary>
    /// At a time scale of 0 game time stands still, so after two seconds only the realtime call has
    /// run.
    /// </summary>
    public static TheoryData<float, bool, bool> TimeScales => new()
    {
        { 1f, true, true },
        { 0f, false, true },
    };

    [Theory]
    [MemberData(nameof(TimeScales))]
    public void TimersCountGameTimeExceptTheRealtimeInvoke(float timeScale, bool gameTimerDone, bool realTimerDone)
    {
        var template = new GameObject("later");
        // Inactive while the delay is being set, so the delay begins only when the clone is
        // switched on.
        template.SetActive(false);
        template.AddComponent<delayopen>().delaytime = 1.5f;
        var owner = new GameObject("owner").AddComponent<Owner>();
        var hidden = new GameObject("hidden");

        Time.TimeScale = timeScale;
        var shown = EngineObject.Instantiate(template);
        shown.SetActive(true);
        // Switching the clone on makes delayopen hide it again at once, until the delay has
        // passed.
        Assert.False(shown.ActiveSelf);
        ExFunc.SetActive(hidden, false, 1.5f);
        owner.Run(DelayInvoker.Invoke(() => calls.Add("game"), 1.5f));
        owner.Run(DelayInvoker.InvokeRealtime(() => calls.Add("real"), 1.5f));

        world.Run(2.0);
        Assert.Equal(gameTimerDone, shown.ActiveSelf);
        Assert.Equal(gameTimerDone, hidden.ActiveSelf);
        Assert.Equal(gameTimerDone, calls.Contains("game"));
        Assert.Equal(realTimerDone, calls.Contains("real"));
    }

    [Fact]
    public void DelayOpenShowsItsObjectOnlyOnceTheDelayHasPassed()
    {
        var template = new GameObject("later");
        template.SetActive(false);
        template.AddComponent<delayopen>().delaytime = 1.5f;
        var clone = EngineObject.Instantiate(template);
        clone.SetActive(true);

        world.Run(1.4);
        Assert.False(clone.ActiveSelf);
        world.Run(0.2);
        Assert.True(clone.ActiveSelf);
        // A delay leaves a helper object of this name in the world; the zero-delay test checks
        // that none is made.
        Assert.NotNull(GameObject.Find("InvokeObj"));
    }

    [Fact]
    public void DelayOpenOfZeroLeavesItsObjectAlone()
    {
        var obj = new GameObject("now");
        obj.AddComponent<delayopen>();
        Assert.True(obj.ActiveSelf);
        Assert.Null(GameObject.Find("InvokeObj"));
    }

    public static TheoryData<string, int, string[]> Conditions => new()
    {
        { "no condition", 0, ["done"] },
        { "false at once", 0, ["done"] },
        { "false after three frames", 3, ["done"] },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void ConditionInvokeRunsOnTheFirstFalseTest(string kind, int framesTrue, string[] expected)
    {
        var owner = new GameObject("owner").AddComponent<Owner>();
        var left = framesTrue;
        // Returns true framesTrue times, then false. With 3, the test at the start and those in
        // frames one and two are true, and the one in frame three is false and runs the action.
        Func<bool>? condition = kind == "no condition" ? null : () => left-- > 0;
        var routine = owner.Run(DelayInvoker.Invoke(() => calls.Add("done"), condition, false));

        // The first test happens while the routine is being started, so the action has run before
        // any frame.
        if (framesTrue == 0) Assert.Equal(expected, calls);
        world.Host.StepFrames(framesTrue);
        Assert.Equal(expected, calls);
        // The routine outlives its action by one frame.
        Assert.False(routine.IsDone);
        world.Host.StepFrame();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void ConditionInvokeCanTestOncePerPhysicsStep()
    {
        var owner = new GameObject("owner").AddComponent<Owner>();
        var tests = 0;
        // True asks for a test per physics step. A 0.1 second frame holds two steps of 0.05, so
        // the fourth test comes in the second frame; testing once per frame would have made three
        // at most by then.
        owner.Run(DelayInvoker.Invoke(() => calls.Add("done"), () => ++tests < 4, true));
        Time.FixedDeltaTime = 0.05f;
        world.Host.StepFrame();
        Assert.Empty(calls);
        world.Host.StepFrame();
        Assert.Equal(["done"], calls);
        Assert.Equal(4, tests);
    }

    [Fact]
    public void InvokeOnAnOwnerDestroyedBeforeTheDelayNeverRuns()
    {
        var owner = new GameObject("owner").AddComponent<Owner>();
        owner.Run(DelayInvoker.Invoke(() => calls.Add("late"), 1f));
        world.Run(0.5);
        EngineObject.Destroy(owner.GameObject);
        world.Run(1.0);
        Assert.Empty(calls);
    }

    [Fact]
    public void Delayed_calls_started_from_one_another_and_side_by_side_each_wait_their_own_time_and_run_once()
    {
        var owner = new GameObject("owner").AddComponent<Owner>();
        owner.Run(DelayInvoker.Invoke(() =>
        {
            calls.Add("first");
            // Armed when the first call runs at about 0.5, so it is due near 1.5, after "beside"
            // at 1.2. The checks at 0.7, 1.3 and 1.7 fall between these times.
            owner.Run(DelayInvoker.Invoke(() => calls.Add("chained"), 1f));
        }, 0.5f));
        owner.Run(DelayInvoker.Invoke(() => calls.Add("beside"), 1.2f));
        world.Run(0.7);
        Assert.Equal(["first"], calls);
        world.Run(0.6);
        Assert.Equal(["first", "beside"], calls);
        world.Run(0.4);
        Assert.Equal(["first", "beside", "chained"], calls);
        // Runs well past every due time to show that no call repeats.
        world.Run(2.0);
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void A_delayed_call_with_an_argument_runs_once_on_it_and_its_kept_body_then_serves_a_plain_call_alone()
    {
        var owner = new GameObject("owner").AddComponent<Owner>();
        // The lambda is static and captures nothing; it reaches the list only through the
        // argument.
        owner.Run(DelayInvoker.Invoke(static list => ((List<string>)list).Add("with"), calls, 0.5f));
        world.Run(0.4);
        Assert.Empty(calls);
        world.Run(0.2);
        Assert.Equal(["with"], calls);

        // If anything of the earlier call were still attached, "with" would appear a second time
        // here or in the extra second.
        owner.Run(DelayInvoker.Invoke(() => calls.Add("plain"), 0.5f));
        world.Run(0.6);
        world.Run(1.0);
        Assert.Equal(["with", "plain"], calls);
    }

    [Fact]
    public void DestroyObjDestroysAfterTheDelayAndReArmingPostponesIt()
    {
        var target = new GameObject("target");
        ExFunc.DestroyObj(target, 1f);
        world.Run(0.5);
        // Moves the due time from 1.0 to 1.5, so the target is there at 1.3 and gone at 1.7. The
        // helper named "dobj" must be gone by then as well.
        ExFunc.DestroyObj(target, 1f);
        world.Run(0.8);
        Assert.True(target.Exists());
        world.Run(0.4);
        Assert.False(target.Exists());
        Assert.Null(GameObject.Find("dobj"));
    }

    [Fact]
    public void DestroyObjStillDestroysAPersistentTargetAfterItsHolderWentWithTheScene()
    {
        var target = new GameObject("target");
        // Keeps the target alive through UnloadScene while the helper from the first call goes
        // with the scene. The second call must therefore work without that helper.
        EngineObject.DontDestroyOnLoad(target);
        ExFunc.DestroyObj(target, 1f);
        world.World.UnloadScene();
        world.Host.StepFrame();

        ExFunc.DestroyObj(target, 1f);
        world.Run(1.2);
        Assert.False(target.Exists());
    }

    [Fact]
    public void InvokeManagerRunsItsCallsInGameTime()
    {
        var manager = new GameObject("InvokeObj").AddComponent<InvokeManager>();
        manager.Init();
        Assert.Same(manager, InvokeManager.Ins);
        manager.WaitInvoke(1f, () => calls.Add("a"));
        // A null action is allowed; it falls due at 0.5, and the later call must still run.
        manager.WaitInvoke(0.5f, null);
        world.Run(1.1);
        Assert.Equal(["a"], calls);
    }
}
