using System.Numerics;
using FishShore.Engine;

namespace FishShore.Demo;

/// <summary>
/// Walks the figure with the arrow keys, with gravity, turning toward the way it goes. Its clips are code, so it
/// gives the animator below it the idle and walk states itself.
/// </summary>
internal sealed class ArrowKeyWalker : Behaviour
{
    [SerializeField] private float speed = 4f;
    private CharacterController controller = null!;
    private Animator animator = null!;
    private float fall;

    protected override void Start()
    {
        controller = GetComponent<CharacterController>()!;
        animator = GetComponentInChildren<Animator>()!;
        animator.RuntimeAnimatorController = new AnimatorController()
            .AddParameter("State", AnimatorParameterType.Int, 1)
            .AddState("Idle", ProceduralClips.Idle())
            .AddState("Walk", ProceduralClips.Walk())
            .AddTransition("Idle", "Walk", AnimatorCondition.IntEquals("State", 3))
            .AddTransition("Walk", "Idle", AnimatorCondition.IntEquals("State", 1));
    }

    protected override void Update()
    {
        var move = new Vector3(Axis(Key.Left, Key.Right), 0f, Axis(Key.Down, Key.Up));
        if (move.LengthSquared() > 1f) move = Vector3.Normalize(move);
        fall = controller.IsGrounded ? -1f : fall - 20f * Time.DeltaTime;
        controller.Move((move * speed + new Vector3(0f, fall, 0f)) * Time.DeltaTime);
        var moving = move.LengthSquared() > 1e-6f;
        if (moving) Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Euler.LookRotation(move), MathF.Min(1f, 12f * Time.DeltaTime));
        animator.SetInteger("State", moving ? 3 : 1);
    }

    private static float Axis(Key negative, Key positive)
        => (Input.GetKey(positive) ? 1f : 0f) - (Input.GetKey(negative) ? 1f : 0f);
}
