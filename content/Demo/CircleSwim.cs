using System.Numerics;
using FishShore.Engine;

namespace FishShore.Demo;

/// <summary>Swims round a circle, beating its tail (the clip is code, so it gives its animator the swim state itself).</summary>
internal sealed class CircleSwim : Behaviour
{
    [SerializeField] private Vector3 centre;
    [SerializeField] private float radius = 2.5f;
    [SerializeField] private float turnSpeed = 0.6f;

    public Vector3 Centre { get => centre; set => centre = value; }

    protected override void Start()
    {
        if (GetComponent<Animator>() is { } animator)
            animator.RuntimeAnimatorController = new AnimatorController().AddState("Swim", ProceduralClips.Swim());
    }

    protected override void Update()
    {
        var angle = Time.GameTime * turnSpeed;
        Transform.Position = centre + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * radius;
        Transform.Rotation = Euler.LookRotation(new Vector3(-MathF.Sin(angle), 0f, MathF.Cos(angle)));
    }
}
