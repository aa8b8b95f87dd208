/*
 * Supplies the Recorder behaviour and the Fixture that other tests build on. A Fixture constructs
 * a World, which becomes current for the test so that objects made afterwards land in it, and a
 * HeadlessHost to step it. Its Add puts a Recorder on a new object and points it at the test's
 * log.
 */
using FishShore.Engine;

namespace FishShore.Engine.Tests.Core;

/// <summary>A behaviour that writes each call it gets into a shared log.</summary>
internal sealed class Recorder : Behaviour
{
    /// <summary>
    /// Starts as a list of its own because Awake and OnEnable can run inside AddComponent, before
    /// the caller is able to assign a log.
    /// </summary>
    public List<string> Calls { get; set; } = new();

    private void Note(string call) => Calls.Add($"{GameObject.Name}.{call}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
    protected override void OnApplicationPause(bool paused) => Note(paused ? "Pause" : "Resume");
    protected override void OnApplicationQuit() => Note("Quit");
}

/// <summary>A fresh world and headless host per test.</summary>
internal sealed class Fixture
{
    /// <summary>
    /// With the equal defaults a frame holds one fixed step, which the expected logs count on.
    /// </summary>
    public Fixture(double step = 0.1, float fixedStep = 0.1f)
    {
        World = new World();
        World.Time.FixedDeltaTime = fixedStep;
        Host = new HeadlessHost(World, step) { RecordDraws = false };
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public Recorder Add(string name, List<string> log, bool active = true)
    {
        var go = new GameObject(name);
        // Must come before AddComponent: Awake then waits for activation and is written to the
        // given log. On an active object it has already run when Calls is assigned.
        if (!active) go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        r.Calls = log;
        return r;
    }
}
