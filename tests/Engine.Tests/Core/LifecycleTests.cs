/*
 * Pins down when behaviours get their calls: waking, starting, stepping, switching off, and being
 * destroyed. Most tests build a Fixture, attach Recorders to one log, step frames through the host
 * and compare the log with the expected calls. Changes of active state call behaviours at once,
 * while Start and the stepped calls wait for a frame, and Destroy is completed at the end of one.
 * The private behaviours cause trouble on purpose: spawning during Update, adding components in
 * OnDestroy, switching their own parent off while waking, or throwing.
 */
using FishShore.Engine;

namespace FishShore.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void OneFrameCallsEachStepInOrder()
    {
        var f = new Fixture();
        var log = new List<string>();
        var r = new GameObject("a").AddComponent<Recorder>();
        // Adding the component to an active object has already run Awake and OnEnable, but into
        // the recorder's own first list, so Start is the first call this log sees.
        log.Add("created");
        r.Calls = log;
        f.Host.StepFrame();
        Assert.Equal(["created", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate"], log);
        log.Clear();
        // Pause, resume and quit reach the behaviour inside these calls, with no frame stepped.
        f.World.SetPaused(true);
        f.World.SetPaused(false);
        f.World.Quit();
        Assert.Equal(["a.Pause", "a.Resume", "a.Quit"], log);
    }

    [Fact]
    public void AwakeAndEnableRunWhenAddedToAnActiveObject()
    {
        var f = new Fixture();
        var log = new List<string>();
        var go = new GameObject("a");
        var r = go.AddComponent<Recorder>();
        Assert.True(r.IsActiveAndEnabled);
        r.Calls = log;
        r.Enabled = false;
        r.Enabled = true;
        // Toggling Enabled calls OnDisable and OnEnable at once; Awake ran inside AddComponent and
        // is not repeated.
        Assert.Equal(["a.OnDisable", "a.OnEnable"], log);
    }

    [Fact]
    public void StartWaitsUntilTheObjectIsActivated()
    {
        var f = new Fixture();
        var log = new List<string>();
        var r = f.Add("a", log, active: false);
        f.Host.StepFrames(3);
        Assert.Empty(log);
        // Activation runs Awake and OnEnable inside SetActive; Start waits for the next frame and
        // comes before that frame's other steps.
        r.GameObject.SetActive(true);
        Assert.Equal(["a.Awake", "a.OnEnable"], log);
        f.Host.StepFrame();
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate"], log);
    }

    [Fact]
    public void ChildrenFollowTheirParentsActiveState()
    {
        var f = new Fixture();
        var log = new List<string>();
        var parent = new GameObject("p");
        var child = f.Add("c", log);
        child.Transform.SetParent(parent.Transform);
        f.Host.StepFrame();
        log.Clear();
        parent.SetActive(false);
        Assert.False(child.GameObject.ActiveInHierarchy);
        Assert.True(child.GameObject.ActiveSelf);
        f.Host.StepFrame();
        parent.SetActive(true);
        f.Host.StepFrame();
        // There is no second Start, as it ran in the first frame, and nothing from the frame
        // stepped while the parent was off.
        Assert.Equal(["c.OnDisable", "c.OnEnable", "c.FixedUpdate", "c.Update", "c.LateUpdate"], log);
    }

    /// <summary>
    /// Columns: holder of the switch, the call that triggers it, whether p is cloned, then the logs
    /// after switching off and after switching on again. Logs are not cleared between, so the last
    /// column begins with the one before it. In row two p's recorder has not even awoken, because a
    /// component gets Awake and OnEnable together before the next is reached. In row three c1 acts
    /// after that recorder woke, hence its OnDisable and a later OnEnable without a second Awake.
    /// </summary>
    public static TheoryData<string, string, bool, string[], string[]> SwitchedOffWhileSwitchingOn => new()
    {
        { "p", "Awake", false, [], ["p.Awake", "p.OnEnable", "c2.Awake", "c2.OnEnable"] },
        { "p", "OnEnable", false, [], ["p.Awake", "p.OnEnable", "c2.Awake", "c2.OnEnable"] },
        { "c1", "OnEnable", false, ["p.Awake", "p.OnEnable", "p.OnDisable"],
            ["p.Awake", "p.OnEnable", "p.OnDisable", "p.OnEnable", "c2.Awake", "c2.OnEnable"] },
        { "p", "Awake", true, [], ["p(Clone).Awake", "p(Clone).OnEnable", "c2.Awake", "c2.OnEnable"] },
    };

    /// <summary>
    /// p holds a switch and a recorder, then children c1 and c2 (recorders); the switch turns p off once, from
    /// its Awake or OnEnable, while p is being turned on (or cloned). Nothing further along may wake on the
    /// inactive object; turning p on again wakes the rest once. Each recorder keeps its own log.
    /// </summary>
    [Theory]
    [MemberData(nameof(SwitchedOffWhileSwitchingOn))]
    public void AnObjectSwitchedOffWhileSwitchingOnWakesNothingFurther(string switchOn, string from, bool clone,
        string[] afterSwitchOff, string[] afterSwitchOn)
    {
        var f = new Fixture();
        var p = new GameObject("p");
        p.SetActive(false);
        var c1 = new GameObject("c1");
        var c2 = new GameObject("c2");
        c1.Transform.SetParent(p.Transform);
        c2.Transform.SetParent(p.Transform);
        var holder = switchOn == "p" ? p : c1;
        // Added while p is inactive, so Awake waits until From and Target are set; added before
        // p's recorder, so on p the switch acts first.
        var toggle = holder.AddComponent<SwitchesOff>();
        toggle.From = from;
        toggle.Target = p;
        p.AddComponent<Recorder>();
        c2.AddComponent<Recorder>();

        if (clone)
        {
            // Under an inactive parent p can be active itself without waking, so its switch stays
            // unspent. The clone is not under the shelf and wakes during Instantiate, with Target
            // redirected to the clone.
            var shelf = new GameObject("shelf");
            shelf.SetActive(false);
            p.Transform.SetParent(shelf.Transform);
            p.SetActive(true);
            p = EngineObject.Instantiate(p);
        }
        else
        {
            p.SetActive(true);
        }
        var recorders = p.GetComponentsInChildren<Recorder>(includeInactive: true);
        Assert.False(p.ActiveSelf);
        Assert.Equal(afterSwitchOff, recorders.SelectMany(static r => r.Calls));

        p.SetActive(true);
        Assert.Equal(afterSwitchOn, recorders.SelectMany(static r => r.Calls));
        Assert.All(recorders, static r => Assert.True(r.IsActiveAndEnabled));
    }

    [Fact]
    public void UpdateOrderIsCreationOrderAndNewcomersJoinNextFrame()
    {
        var f = new Fixture();
        var log = new List<string>();
        foreach (var name in new[] { "c", "a", "b" }) f.Add(name, log);
        f.Host.StepFrame();
        Assert.Equal(["c.Update", "a.Update", "b.Update"], log.Where(static s => s.EndsWith(".Update")));

        log.Clear();
        // Spawns in the middle of an Update phase, which must not reach the newcomer until the
        // next frame, where its Start comes as well.
        var spawner = new GameObject("s").AddComponent<Spawner>();
        spawner.Log = log;
        f.Host.StepFrame();
        Assert.DoesNotContain("spawned.Update", log);
        log.Clear();
        f.Host.StepFrame();
        Assert.Contains("spawned.Start", log);
        Assert.Contains("spawned.Update", log);
    }

    [Fact]
    public void DestroyIsDeferredToTheEndOfTheFrame()
    {
        var f = new Fixture();
        var log = new List<string>();
        var parent = new GameObject("p");
        var child = f.Add("c", log);
        child.Transform.SetParent(parent.Transform);
        f.Host.StepFrame();
        log.Clear();

        // Destroy works in two stages: at once the tree is disabled and hidden from Find, while
        // Exists and the child count hold until the next frame has run and OnDestroy is called.
        EngineObject.Destroy(parent);
        Assert.True(parent.Exists());
        Assert.Equal(1, parent.Transform.ChildCount);
        Assert.Null(GameObject.Find("p"));
        Assert.Equal(["c.OnDisable"], log);

        f.Host.StepFrame();
        Assert.False(parent.Exists());
        Assert.False(child.Exists());
        Assert.Equal(["c.OnDisable", "c.OnDestroy"], log);
        Assert.DoesNotContain(parent, f.World.Roots);
        Assert.Empty(f.World.FindObjectsOfType<Recorder>(includeInactive: true));
        Assert.Equal(0, f.World.BehaviourCount);
    }

    [Fact]
    public void DestroyedObjectsGetNoMoreCallsOrRoutines()
    {
        var f = new Fixture();
        var log = new List<string>();
        var r = f.Add("a", log);
        var ticks = 0;
        r.StartCoroutine(Forever(() => ticks++));
        f.Host.StepFrame();
        EngineObject.Destroy(r.GameObject);
        // The count is 2 here, one from StartCoroutine and one from the frame; clearing the log
        // drops the OnDisable that Destroy caused.
        var before = ticks;
        log.Clear();
        f.Host.StepFrames(3);
        Assert.Equal(before, ticks);
        Assert.Equal(["a.OnDestroy"], log);
        Assert.Equal(0, f.World.Routines.Count);
    }

    public static TheoryData<string> LeftoversOfADestroy => new()
    {
        "child moved out after the destroy",
        "component added in OnDestroy",
        "component added to a child after the destroy",
    };

    [Theory]
    [MemberData(nameof(LeftoversOfADestroy))]
    public void NothingOfADestroyedTreeLivesOn(string leftover)
    {
        var f = new Fixture();
        var log = new List<string>();
        var parent = f.Add("p", log);
        var child = f.Add("c", log);
        child.Transform.SetParent(parent.Transform);
        var adder = parent.GameObject.AddComponent<AddsOnDestroy>();
        f.Host.StepFrame();

        EngineObject.Destroy(parent.GameObject);
        // For the OnDestroy case this is the live list, still empty here and filled when the
        // frames below carry out the destroy.
        var made = leftover switch
        {
            "child moved out after the destroy" => Moved(child),
            "component added in OnDestroy" => adder.Made,
            _ => [child.GameObject.AddComponent<Recorder>()],
        };
        log.Clear();
        f.Host.StepFrames(2);
        // A moved child writes to log itself, so its entries are doubled, which does not matter
        // when checking for absence. The other recorders keep their own lists, so an Awake run
        // inside AddComponent would show up here.
        foreach (var r in made) log.AddRange(r.Calls);

        Assert.All(made, static r => Assert.False(r.Exists()));
        Assert.DoesNotContain(log, static call => call.EndsWith(".Update") || call.EndsWith(".Awake"));
        Assert.Empty(f.World.Roots);
        Assert.Equal(0, f.World.BehaviourCount);
    }

    private static List<Recorder> Moved(Recorder child)
    {
        // Makes the child a root, out of the tree that is waiting to be destroyed.
        child.Transform.SetParent(null);
        return [child];
    }

    [Fact]
    public void ExistsTreatsNullAndDestroyedAlike()
    {
        var f = new Fixture();
        GameObject? none = null;
        var go = new GameObject("x");
        // Callable on a null reference because Exists is an extension method.
        Assert.False(none.Exists());
        Assert.True(go.Exists());
        EngineObject.DestroyImmediate(go);
        Assert.False(go.Exists());
        Assert.False(go.Transform.Exists());
    }

    [Fact]
    public void DelayedDestroyWaitsScaledSeconds()
    {
        var f = new Fixture();
        var go = new GameObject("x");
        // Three frames of 0.1 reach 0.3, short of 0.35; the fourth reaches 0.4 and the object
        // goes.
        EngineObject.Destroy(go, 0.35f);
        f.Host.StepFrames(3);
        Assert.True(go.Exists());
        f.Host.StepFrame();
        Assert.False(go.Exists());
    }

    [Fact]
    public void PersistentObjectsSurviveSceneUnload()
    {
        var f = new Fixture();
        var keep = new GameObject("GlobalObj");
        EngineObject.DontDestroyOnLoad(keep);
        var scene = new GameObject("level");
        f.World.UnloadScene();
        f.Host.StepFrame();
        Assert.True(keep.Exists());
        Assert.False(scene.Exists());
    }

    [Fact]
    public void FailingBehaviourDoesNotStopTheOthers()
    {
        var f = new Fixture();
        var log = new List<string>();
        // Created first so that its exception comes before good's turn in the Update phase; the
        // world has to catch it for good to be stepped and StepFrame to return.
        new GameObject("bad").AddComponent<Thrower>();
        f.Add("good", log);
        f.Host.StepFrame();
        Assert.Contains("good.Update", log);
    }

    /// <summary>
    /// Ticks once when started and once per frame after that, and does not end by itself, so a
    /// count that stands still means it was stopped.
    /// </summary>
    private static System.Collections.IEnumerator Forever(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    private sealed class Spawner : Behaviour
    {
        public List<string> Log { get; set; } = new();
        private bool done;

        protected override void Update()
        {
            if (done) return;
            done = true;
            new GameObject("spawned").AddComponent<Recorder>().Calls = Log;
        }
    }

    private sealed class AddsOnDestroy : Behaviour
    {
        public List<Recorder> Made { get; } = new();

        protected override void OnDestroy() => Made.Add(GameObject.AddComponent<Recorder>());
    }

    private sealed class SwitchesOff : Behaviour
    {
        public string From = "";
        public GameObject? Target;
        /// <summary>
        /// Private, so the switch in a clone starts unspent, while the public From and Target are
        /// carried over.
        /// </summary>
        private bool spent;

        protected override void Awake() => SwitchOffIf("Awake");

        protected override void OnEnable() => SwitchOffIf("OnEnable");

        private void SwitchOffIf(string call)
        {
            if (spent || call != From) return;
            // Set before SetActive, which calls back into behaviours, and kept so that the switch
            // does not fire again when the test turns p back on.
            spent = true;
            Target!.SetActive(false);
        }
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
