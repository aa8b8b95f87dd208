namespace FishShore.Game;

/// <summary>Something a state does when it is entered, each update while it is current, and when it is left.</summary>
public class FSMAction
{
    protected readonly FSMState owner;
    protected readonly AIController aiController;

    public FSMAction(FSMState owner, AIController aiController)
    {
        this.owner = owner;
        this.aiController = aiController;
    }

    public FSMState GetOwner => owner;

    public virtual void OnEnter()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnExit()
    {
    }
}
