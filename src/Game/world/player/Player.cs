using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The character the person steers: one for the run, set up once by <see cref="Init"/> on a clone of the
/// people template's "player" and moved to each new level. Its animation states arrive on the event bus.
/// </summary>
public sealed partial class Player : ColliderBase
{
    /// <summary>The bus topics the player listens to, in the order it joins them.</summary>
    internal static readonly AnimState[] Topics =
    [
        AnimState.Idle, AnimState.Running, AnimState.Walking, AnimState.Swim, AnimState.SwimIdle, AnimState.Boat,
        AnimState.DeepDive, AnimState.HighJump, AnimState.Jet, AnimState.Fall, AnimState.Show, AnimState.SunGlass,
    ];

    private static Player? ins;

    public static Player? Ins => ins.Exists() ? ins : null;

    public Transform? mTrans;
    public Transform? mTop;
    public Transform? jumptop;
    public GameObject? sunglass;
    public GameObject? Objglasspack;
    public GameObject? Objpack;
    public CharacterController? roleboyctrl;
    public Transform? area;
    public Transform? center;
    public Transform? tAnim;
    public Animator? anim;
    public AnimState NowAnimState;
    public Vector3 MoveDirec;
    public Vector3 direcDown;
    public bool isAutoWalk;
    public bool isGrounded;
    public int Gravity = 20;
    public bool iswater;

    /// <summary>0 on foot or swimming, 1 riding the boat, 2 riding the jet ski.</summary>
    public int isInBoat;

    public float NowSpeed = 1f;
    public Material? matArea;
    public Vector3 animInwater;
    public GameObject? RW_trail;
    public GameObject? RW_wet;
    /// <summary>What the ground ray found last (for the developer display): made when read, not every step.</summary>
    public string debugstrs => groundName == null ? "" : groundName + " grounded=" + groundedThen + " above=" + groundAbove;
    private string? groundName;
    private float groundAbove;
    private bool groundedThen;
    public float maxHitPoint = 100f;
    public float hitPoint;
    public Vector3 ShipTriPos;

    /// <summary>The sea fish being caught now.</summary>
    public Dictionary<FishCtrl, bool> DicInFish = new();

    /// <summary>The tick at which the jet ski was last taken.</summary>
    public int LastJetTime;

    /// <summary>Length of a jet-ski ride in ticks.</summary>
    public int MaxJetTime = 120;

    /// <summary>The tick at which the glass backpack was last taken.</summary>
    public int LastglassTime;

    public AnimationClip[] jumpclips = [];
    public bool isCheckAJump;
    public bool ismaxspeed;
    public RaycastHit hit;
    public bool isJumping;
    public float JumpDis = 13f;
    public float JumpHeight = 2f;
    public float JumpTime = 1.6f;
    public AnimatorOverrideController? overrideController;
    public RuntimeAnimatorController? runController;

    /// <summary>The game's tick count in whole seconds.</summary>
    internal static int NowTick => GameManager.Ins.Exists() ? GameManager.Ins!.NowTick : ITools.Ins.getTickSecond();

    /// <summary>Set-up, once, right after the clone is made.</summary>
    public void Init()
    {
        if (ins != null && ins != this) ins.LeaveBus();
        ins = this;
        mTrans = Transform;
        mTop = Transform.Find("top");
        jumptop = Transform.Find("jumptop");
        center = Transform.Find("center");
        area = Transform.Find("tarea");
        RW_trail = Transform.Find("RW_trail")?.GameObject;
        RW_wet = Transform.Find("RW_wet")?.GameObject;
        matArea = area?.Find("area")?.GameObject.GetComponent<Renderer>()?.Material;
        DicInFish = new Dictionary<FishCtrl, bool>();
        type = Objects.Type.Player;
        BindTrigger();
        roleboyctrl = GetComponent<CharacterController>();
        tAnim = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        anim = tAnim?.GameObject.GetComponent<Animator>();
        animInwater = new Vector3(0f, -0.5f, 0f);
        TakeReferences();
        foreach (var topic in Topics) DataChangeBroadcast.Ins.Subscribe((int)topic, PlayState);
        hitPoint = maxHitPoint;
        MaxJetTime = 120;
        showArrow = false;
        MoveDirec = Vector3.Zero;
        CreatLine();
        Gravity = 20;
        loadingKey = openningCopy = false;
        LocalDataManager.Ins.PackCapacity = GetNowPackMax;
        ChangeJumpClip(LocalDataManager.Ins.currentDiveStyle - 12);
    }

    /// <summary>Places the player on a marker, its collider off for 0.1 s so nothing pushes it on the way.</summary>
    public void SetPos(Transform t)
    {
        SetCollider(false);
        Transform.SetPositionAndRotation(t.Position, t.Rotation);
        After(0.1f, () => SetCollider(true));
    }

    protected override void OnDestroy()
    {
        LeaveBus();
        if (LocalDataManager.Ins.PackCapacity == GetNowPackMax) LocalDataManager.Ins.PackCapacity = null;
        if (ins == this) ins = null;
    }

    /// <summary>Stops listening to the state announcements; a player set up after this one listens instead.</summary>
    private void LeaveBus()
    {
        foreach (var topic in Topics) DataChangeBroadcast.Ins.Unsubscribe((int)topic, PlayState);
    }

    private void BindTrigger()
    {
        var trig = Transform.Find("trig");
        if (trig == null) return;
        var relay = trig.GameObject.GetComponent<PlayerTrigger>() ?? trig.GameObject.AddComponent<PlayerTrigger>();
        relay.OnContactCb = OnContactEnter;
        relay.OnTriExitCb = OnTriExitCb;
        relay.OnCollideCb = OnCollideCb;
    }

    /// <summary>The template's reference holder: sunglasses, glass and ordinary backpack, and the jump clips.</summary>
    private void TakeReferences()
    {
        var refs = GetComponent<refsave>();
        if (refs == null) return;
        jumpclips = refs.anims;
        sunglass = refs.objs.Length > 0 ? refs.objs[0] : null;
        Objglasspack = refs.objs.Length > 1 ? refs.objs[1] : null;
        Objpack = refs.objs.Length > 2 ? refs.objs[2] : null;
    }

    private void SetCollider(bool on)
    {
        if (roleboyctrl != null) roleboyctrl.Enabled = on;
    }

    private void SetSlopeLimit(float degrees)
    {
        if (roleboyctrl != null) roleboyctrl.SlopeLimit = degrees;
    }

    /// <summary>Runs the action after that many seconds of game time, while the player lives.</summary>
    private void After(float seconds, Action action) => StartCoroutine(DelayInvoker.Invoke(action, seconds));

    private void NextFrame(Action action) => StartCoroutine(OneFrameLater(action));

    private static IEnumerator OneFrameLater(Action action)
    {
        yield return null;
        action();
    }
}
