using System.Collections;

namespace FishShore.Engine;

/// <summary>
/// A scripted component. Calls, in order: Awake (first time on an active object), OnEnable, Start (before its
/// first per-frame step; deferred until the object is active), then each frame FixedUpdate, Update and
/// LateUpdate; OnDisable, OnDestroy; OnApplicationPause and OnApplicationQuit.
/// </summary>
public abstract class Behaviour : Component
{
    [SerializeField] private bool enabled = true;
    internal bool started;
    internal bool startQueued;
    internal bool running;
    internal int updateIndex = -1;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (awakened && !IsDestroyPending) GameObject.World.RefreshRunning(this);
        }
    }

    /// <summary>Enabled and on an active object.</summary>
    public bool IsActiveAndEnabled => running;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }

    // Contacts, raised by the physics step (see ContactTracker) and by CharacterController.Move.
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }
    protected internal virtual void OnControllerColliderHit(ControllerColliderHit hit) { }

    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallUpdate() => Update();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnApplicationPause(bool paused) => OnApplicationPause(paused);
    internal void CallOnApplicationQuit() => OnApplicationQuit();

    /// <summary>Starts a routine; its first step runs at once.</summary>
    public Routine StartCoroutine(IEnumerator routine) => GameObject.World.Routines.Start(this, routine);

    /// <summary>
    /// Starts a routine whose handle the caller would not keep; its first step runs at once. It stops with its
    /// owner and with <see cref="StopAllCoroutines"/> as any routine does, and starting one makes no new record
    /// once earlier ones have ended.
    /// </summary>
    public void RunCoroutine(IEnumerator routine) => GameObject.World.Routines.StartUnheld(this, routine);

    public void StopCoroutine(Routine? routine)
    {
        if (routine != null) GameObject.World.Routines.Stop(routine);
    }

    public void StopAllCoroutines() => GameObject.World.Routines.StopAll(this);
}
