namespace FishShore.Game;

/// <summary>One state of an <see cref="FSM"/>: its actions in the order added, and where each event leads.</summary>
public sealed class FSMState
{
    private readonly List<FSMAction> actions = new();
    private readonly string name;
    private readonly Dictionary<string, FSMState> transitionMap = new();
    private readonly FSM owner;

    public FSMState(string name, FSM owner)
    {
        this.name = name;
        this.owner = owner;
    }

    public string Name => name;

    /// <summary>Leads <paramref name="id"/> to <paramref name="destinationState"/>; a second one for the same event is refused.</summary>
    public void AddTransition(string id, FSMState destinationState)
    {
        if (transitionMap.ContainsKey(id))
        {
            Debugs.LogError(string.Format("state {0} already contains transitions for {1}", name, id));
            return;
        }
        transitionMap[id] = destinationState;
    }

    /// <summary>Adds the action; one already there is added again, with a warning.</summary>
    public void AddAction(FSMAction action)
    {
        if (actions.Contains(action)) Debugs.LogWarning("this state already contains " + action);
        actions.Add(action);
    }

    public IReadOnlyList<FSMAction> GetActions() => actions;

    public FSMState? GetTransition(string eventId) => transitionMap.GetValueOrDefault(eventId);

    public void SendEvent(string eventId) => owner.SendEvent(eventId);
}
