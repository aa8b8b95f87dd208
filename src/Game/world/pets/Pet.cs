using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>A pet that follows the player on land and in the water: behind the player, or just to its world-left when close.</summary>
public abstract class Pet : Behaviour
{
    public const float StopDistance = 2.5f;
    private const float NearDistance = 5f;
    private static readonly Vector3 NearOffset = new(-2f, 0f, 0f);

    public Transform? target;
    public Vector3 offset;
    public float backDistance = 2f;
    public float topDistance;
    public bool isStop;
    public PetType type;
    public bool isinit;
    public Transform? mTrans;
    public RaycastHit hit;

    public void Init()
    {
        mTrans = Transform;
        isinit = true;
    }

    /// <summary>The current level's water test and surface height; none off a level.</summary>
    protected static LevelManager? Level => CurrentLevel.Main;

    /// <summary>How far the pet is from what it follows; infinite without a target.</summary>
    protected float TargetDistance => target.Exists() ? Vector3.Distance(Transform.Position, target!.Position) : float.PositiveInfinity;

    protected override void LateUpdate()
    {
        if (isStop || !target.Exists()) return;
        if (!isinit) Init();
        var t = target!;
        offset = t.Up * topDistance - t.Forward * backDistance;
        if (Vector3.Distance(Transform.Position, t.Position) < NearDistance) offset = NearOffset;
        Transform.Position = Vector3.Lerp(Transform.Position, t.Position + offset, Math.Clamp(Time.DeltaTime, 0f, 1f));
        ClimbBank();
        Transform.LookAt(t.Position);
    }

    /// <summary>Above the water a bank under the pet lifts it onto the bank's top, so it walks up instead of sinking in.</summary>
    private void ClimbBank()
    {
        var p = Transform.Position;
        var mask = SceneLayers.BankMask;
        if (mask == 0 || !Physics.Raycast(p + new Vector3(0f, 2f, 0f), -Vector3.UnitY, out hit, 50f, mask)) return;
        if (Level is not { } level || p.Y <= level.SwimHeight || hit.Point.Y <= p.Y) return;
        Transform.Position = new Vector3(p.X, hit.Point.Y, p.Z);
    }

    /// <summary>The animation controller of the pet's first child.</summary>
    protected Animator? FirstChildAnimator() => Transform.ChildCount == 0 ? null : Transform.GetChild(0).GameObject.GetComponent<Animator>();

    /// <summary>The player the level's pet follows.</summary>
    protected static Transform? PlayerTarget => Player.Ins.Exists() ? Player.Ins!.Transform : null;
}
