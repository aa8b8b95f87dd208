using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

#pragma warning disable CS8981 // scene components keep their lower-case names

/// <summary>
/// A seagull sitting on the level: it pecks now and then, takes off when the player comes close, flies far out
/// over the sea and is back on its perch at the first 10 s check after the player has gone.
/// </summary>
public sealed class seagullCtrl : Behaviour
{
    private const float FlySpeed = 10f;
    private const float ReturnCheck = 10f;

    public Transform? mTrans;
    public Animator? anim;
    public float timeeat;
    public float LastRan = 2f;
    public bool isfly;
    public Vector3 StartPos;
    public Quaternion StartRota = Quaternion.Identity;
    public Vector3 dpos;
    public bool isWait;
    public bool isLeave;

    protected override void Start() => Init();

    public void Init()
    {
        mTrans = Transform;
        StartPos = Transform.Position;
        StartRota = Transform.Rotation;
        anim = GetComponentInChildren<Animator>();
        isLeave = true;
    }

    protected override void Update()
    {
        if (isWait) return;
        var now = Time.GameTime;
        if (now - timeeat > LastRan && !isfly)
        {
            LastRan = Rand.Range(2, 8);
            timeeat = now;
            anim?.SetTrigger("eat");
        }
        // A developer's shortcut: Space sends every bird that is not out at sea up at once.
        if (GameConst.isUseDevAids && Input.GetKeyDown(Key.Space)) TriFly();
        if (!isfly) return;
        var t = Transform;
        t.Position = MoveTowards(t.Position, dpos, FlySpeed * Time.DeltaTime);
        if (Vector3.DistanceSquared(t.Position, dpos) < 1e-10f)
        {
            isWait = true;
            anim?.SetInteger("state", 0);
            StartCoroutine(ResetPos());
            return;
        }
        var look = Euler.LookRotation(dpos - t.Position);
        t.Rotation = Quaternion.Slerp(t.Rotation, look, Math.Clamp(20f * Time.DeltaTime, 0f, 1f));
        t.EulerAngles = new Vector3(0f, t.EulerAngles.Y, 0f);
    }

    /// <summary>Takes off far out over the sea, scattering a few feathers.</summary>
    public void TriFly()
    {
        isLeave = false;
        isfly = true;
        dpos = new Vector3(Rand.Range(30, 200), 100f, Rand.Range(-200, 200));
        anim?.SetInteger("state", 1);
        var feather = GameManager.Ins?.Pre_Feather;
        if (feather == null) return;
        var burst = Instantiate(feather, Transform.Position, Transform.Rotation);
        Destroy(burst, 2f);
    }

    /// <summary>Every 10 s: once the player has left, the bird is back on its perch.</summary>
    public IEnumerator ResetPos()
    {
        while (true)
        {
            yield return new WaitForSeconds(ReturnCheck);
            if (!isLeave) continue;
            Transform.SetPositionAndRotation(StartPos, StartRota);
            isWait = false;
            isfly = false;
            yield break;
        }
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var d = to - from;
        var length = d.Length();
        return length <= step || length < 1e-6f ? to : from + d / length * step;
    }
}
