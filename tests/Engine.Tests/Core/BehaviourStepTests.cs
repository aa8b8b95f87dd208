/*
 * Runs small behaviours that override different steps and compares one shared log with the exact
 * call order. A frame goes phase by phase, so the log shows the Starts, then FixedUpdate, Update
 * and LateUpdate, with creation order kept inside a phase. The private Add puts a StepNote on a
 * new object and hands it the log.
 */
using FishShore.Engine;

namespace FishShore.Engine.Tests.Core;

/// <summary>The world steps only the behaviours whose type has a step of its own, and keeps their order.</summary>
public class BehaviourStepTests
{
    [Fact]
    public void EachStepReachesTheBehavioursWhoseTypeOrABaseTypeOverridesIt()
    {
        var f = new Fixture();
        var log = new List<string>();
        Add<UpdateOnly>("a", log);
        Add<InheritsLate>("b", log);
        Add<NoSteps>("c", log);
        // A Recorder overrides all four of these steps, so d closes each phase; its Awake and
        // OnEnable ran before it was given the log and are missing from it.
        f.Add("d", log);
        f.Host.StepFrame();
        Assert.Equal(["c.Start", "d.Start", "b.FixedUpdate", "d.FixedUpdate", "a.Update", "d.Update", "b.LateUpdate", "d.LateUpdate"], log);
    }

    [Fact]
    public void DestroyedBehavioursLeaveTheStepsAndNewOnesJoinAtTheEnd()
    {
        var f = new Fixture();
        var log = new List<string>();
        var a = Add<UpdateOnly>("a", log);
        Add<UpdateOnly>("b", log);
        f.Host.StepFrame();
        EngineObject.Destroy(a.GameObject);
        Add<UpdateOnly>("c", log);
        f.Host.StepFrames(2);
        // The first frame gives a, b; with a destroyed and c added, the second and third each give
        // b, c.
        Assert.Equal(["a.Update", "b.Update", "b.Update", "c.Update", "b.Update", "c.Update"], log);
    }

    private static T Add<T>(string name, List<string> log) where T : StepNote, new()
    {
        var b = new GameObject(name).AddComponent<T>();
        b.Calls = log;
        return b;
    }

    private abstract class StepNote : Behaviour
    {
        public List<string> Calls { get; set; } = new();

        protected void Note(string call) => Calls.Add($"{GameObject.Name}.{call}");
    }

    private sealed class UpdateOnly : StepNote
    {
        protected override void Update() => Note("Update");
    }

    private abstract class LateBase : StepNote
    {
        /// <summary>
        /// Overridden in the base alone, so InheritsLate shows whether the check for a step looks
        /// past the concrete type.
        /// </summary>
        protected override void LateUpdate() => Note("LateUpdate");
    }

    private sealed class InheritsLate : LateBase
    {
        protected override void FixedUpdate() => Note("FixedUpdate");
    }

    private sealed class NoSteps : StepNote
    {
        protected override void Start() => Note("Start");
    }
}
