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

    /// <summary>
    /// The damage check: while the target is within reach, every enemy a sphere of the reach swept forward
    /// touches within half the damage angle of the facing receives <see cref="CharacterBase.Damage"/>.
    /// </summary>
    public void Attack()
    {
        var at = Transform.Position;
        var forward = Transform.Forward;
        foreach (var hit in Physics.SphereCastAll(at, m_AttackRange, forward))
        {
            var enemy = hit.Collider.GameObject;
            if (!enemyTags.Contains(enemy.Tag)) continue;
            if (Angle(forward, enemy.Transform.Position - at) > m_DamageAngle / 2f) continue;
            if (!target.Exists() || System.Numerics.Vector3.Distance(at, target!.Transform.Position) > m_AttackRange) continue;
            foreach (var character in enemy.GetComponents<CharacterBase>()) character.ReceiveDamage(Damage);
        }
    }

    /// <summary>The angle between two directions in degrees; 0 when either is (nearly) nothing.</summary>
    private static float Angle(System.Numerics.Vector3 a, System.Numerics.Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        if (lengths < 1e-15f) return 0f;
        return MathF.Acos(Math.Clamp(System.Numerics.Vector3.Dot(a, b) / lengths, -1f, 1f)) * 180f / MathF.PI;
    }
}
