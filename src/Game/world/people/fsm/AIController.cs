using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// A character that idles, follows its <see cref="target"/> along found paths while it is out of reach, and
/// attacks it within <see cref="CharacterBase.m_AttackRange"/>.
/// </summary>
public sealed class AIController : CharacterBase
{
    public FSM fsm = null!;
    public FSMState idleState = null!;
    public FSMState followState = null!;
    public FSMState attackState = null!;
    public IdleAction idleAction = null!;
    public MoveAction followMoveAction = null!;
    public AttackAction attackAction = null!;

    /// <summary>The object followed, set from outside.</summary>
    public GameObject? target;

    protected override void Awake()
    {
        Animator = GetComponent<Animator>();
        fsm = new FSM("AI Controller FSM");
        idleState = fsm.AddState("IdleState")!;
        followState = fsm.AddState("FollowState")!;
        attackState = fsm.AddState("AttackState")!;
        idleAction = new IdleAction(idleState, this);
        followMoveAction = new MoveAction(followState, this);
        attackAction = new AttackAction(attackState, this);
        idleState.AddAction(idleAction);
        followState.AddAction(followMoveAction);
        attackState.AddAction(attackAction);
        idleState.AddTransition("ToFollow", followState);
        followState.AddTransition("ToIdle", idleState);
        followState.AddTransition("ToAttack", attackState);
        attackState.AddTransition("ToIdle", idleState);
        attackState.AddTransition("ToFollow", followState);
    }

    protected override void Start()
    {
        idleAction.Init(Animator, "ToFollow");
        followMoveAction.Init(Transform, Animator, MovementTypes.MOVE_RUN, "ToIdle");
        attackAction.Init(Animator, null);
        fsm.Start("IdleState");
    }

    protected override void Update()
    {
        fsm.Update();
        var wanted = !target.Exists() ? idleState
            : System.Numerics.Vector3.Distance(Transform.Position, target!.Transform.Position) <= m_AttackRange ? attackState
            : followState;
        if (fsm.GetCurrentState?.Name != wanted.Name) fsm.ChangeToState(wanted);
    }

    /// <summary>The follow speed.</summary>
    public void InitData(float speed) => followMoveAction.Movespeed = speed;
}
