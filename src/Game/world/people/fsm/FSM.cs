namespace FishShore.Game;

/// <summary>
/// A finite-state machine of named states. Entering, updating and leaving a state runs its actions in order;
/// an action that changes the state cuts off the rest of them.
/// </summary>
public sealed class FSM
{
    public delegate void StateActionProcessor(FSMAction action);

    private readonly string name;
    private readonly Dictionary<string, FSMState> stateMap = new();
    private FSMState? currentState;

    public FSM(string name) => this.name = name;

    public string Name => name;

    public FSMState? GetCurrentState => currentState;

    /// <summary>A new state, or null (with a warning) when the name is taken.</summary>
    public FSMState? AddState(string name)
    {
        if (stateMap.ContainsKey(name))
        {
            Debugs.LogWarning("The FSM already contains " + name);
            return null;
        }
        var state = new FSMState(name, this);
        stateMap[name] = state;
        return state;
    }

    public void Start(string stateName)
    {
        if (stateMap.TryGetValue(stateName, out var state)) ChangeToState(state);
        else Debugs.LogWarning("The FSM doesn't contain: " + stateName);
    }

    public void ChangeToState(FSMState state)
    {
        if (currentState != null) ProcessStateAction(currentState, a => a.OnExit());
        currentState = state;
        ProcessStateAction(state, a => a.OnEnter());
    }

    /// <summary>Follows the current state's transition for <paramref name="eventId"/>.</summary>
    public void SendEvent(string eventId)
    {
        var target = ResolveTransition(eventId);
        if (target == null) Debugs.LogWarning("The current state has no transition for event " + eventId);
        else ChangeToState(target);
    }

    public FSMState? ResolveTransition(string eventId) => currentState?.GetTransition(eventId);

    public void Update()
    {
        if (currentState != null) ProcessStateAction(currentState, a => a.OnUpdate());
    }

    private void ProcessStateAction(FSMState state, StateActionProcessor processor)
    {
        var running = currentState;
        foreach (var action in state.GetActions().ToArray())
        {
            if (currentState != running) break;
            processor(action);
        }
    }
}
