using System.Collections;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// One secret fish in the aquarium: it wanders, chases and eats the pellets dealt to it, shows its food bar,
/// turns full at <see cref="FEED_MAX"/> food and then releases the bonus bubbles and flashes yellow; tapped,
/// it swims to the tap and speaks. Positions are in the fish root's space (canvas units from the tank's
/// centre, z the depth behind the canvas plane). The food eaten lives in the fish's saved record.
/// </summary>
public sealed partial class SecretFishCtrl : Behaviour
{
    public const int FEED_MAX = 10;

    /// <summary>The level's fish models are larger than the tank's scales were made for; the tank draws them at this share.</summary>
    public const float ModelFit = 0.8f;

    private static readonly Color Flash = new(1f, 0.92156863f, 0.015686275f, 0f);

    [NonSerialized] public Transform? areaPos;
    public Vector3 NextPos;
    [NonSerialized] public ctrl_secret_aquarium_main? uiCtrl;
    [NonSerialized] public RectTransform? recthp;
    [NonSerialized] public CanvasGroup? hpGroup;
    [NonSerialized] public Image? hpFill;
    public bool isInDialog;
    public float conversationRest;
    [NonSerialized] public ctrl_fish_dialog_main? dialog;
    [NonSerialized] public Animator? anim;
    public int index;
    [NonSerialized] public List<Transform> feeds = new();
    public float feedsShowRest;
    [NonSerialized] public MeshRenderer? mainRenderer;
    public float prevEatTime = -10f;

    private static LocalDataManager Data => LocalDataManager.Ins;

    /// <summary>The food eaten, from the fish's record.</summary>
    public int Feed => index < Data.secretFishes.Count ? Data.secretFishes[index].feed : 0;

    public void Init(Transform bg, int index)
    {
        this.index = index;
        areaPos = bg;
        // A fish put in at once starts somewhere in the tank; one that just arrived swims on from where it sank to.
        if (Transform.LocalPosition == Vector3.Zero) Transform.LocalPosition = GetNextRanPos();
        NextPos = GetNextRanPos();
        uiCtrl = ctrl_main.Ins?.GetSecretAquariumControl();
        MakeFoodBar();
        anim = GameObject.GetComponentInChildren<Animator>();
        anim?.SetInteger("state", 1);
        MakeDialog();
        conversationRest = 0f;
        feeds = new List<Transform>();
        mainRenderer = GameObject.GetComponentInChildren<MeshRenderer>();
    }

    /// <summary>A wander target: up to 150 units from the tank's centre each way, 125 in front of it.</summary>
    public Vector3 GetNextRanPos() => new(Rand.Range(-150, 150), Rand.Range(-150, 150), -125f);

    public void HaveFood(Transform food) => feeds.Add(food);

    protected override void OnEnable()
    {
        mainRenderer?.Material.SetColor("_Color", Color.White);
    }

    protected override void OnDestroy()
    {
        if (recthp.Exists()) Destroy(recthp!.GameObject);
        if (dialog.Exists()) Destroy(dialog!.GameObject);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (conversationRest > 0f)
        {
            conversationRest -= dt;
            return;
        }
        while (feeds.Count > 0 && !feeds[0].Exists()) feeds.RemoveAt(0);
        if (Time.RealtimeSinceStartup - prevEatTime < 1f) return;
        var t = Transform;
        var d = Vector3.Distance(t.LocalPosition, NextPos);
        bool bar;
        float v;
        var chasing = feeds.Count > 0;
        if (!chasing)
        {
            v = isInDialog && Data.FirstFeed == 0 ? 135f : 50f;
            if (d < 4f * v * dt)
            {
                NextPos = GetNextRanPos();
                if (isInDialog)
                {
                    isInDialog = false;
                    ShowInPosition();
                    conversationRest = 3f;
                    return;
                }
            }
            bar = feedsShowRest > 0f;
            if (bar) feedsShowRest -= dt;
        }
        else
        {
            feedsShowRest = 2f;
            NextPos = LocalOf(feeds[0]);
            if (d < 400f * dt) Bite();
            bar = true;
            v = 100f;
        }
        ShowHpItem(bar);
        UpdateHpPosition();
        Swim(chasing, v, dt);
    }

    /// <summary>Eats the head pellet; at <see cref="FEED_MAX"/> the bubbles come out, the fish flashes and starts again from 0.</summary>
    private void Bite()
    {
        prevEatTime = Time.RealtimeSinceStartup;
        Destroy(feeds[0].GameObject);
        feeds.RemoveAt(0);
        if (index >= Data.secretFishes.Count) return;
        var feed = Feed + (Data.FirstFeed != 0 ? 1 : 2);
        if (feed >= FEED_MAX)
        {
            uiCtrl?.CreateFullBonus(this);
            StartCoroutine(Blink());
            if (Data.FirstFeed == 0) Data.FirstFeed = 1;
            feed = 0;
        }
        Data.secretFishes[index] = Data.secretFishes[index] with { feed = feed };
        Data.SaveSecretFish();
    }

    private void Swim(bool chasing, float v, float dt)
    {
        var t = Transform;
        var to = NextPos - t.LocalPosition;
        var look = to.LengthSquared() > 1e-6f ? Euler.LookRotation(to) : t.LocalRotation;
        t.LocalRotation = Quaternion.Slerp(t.LocalRotation, look, Math.Clamp(4f * dt, 0f, 1f));
        t.LocalEulerAngles = new Vector3(0f, t.LocalEulerAngles.Y, 0f);
        if (chasing && Vector3.Distance(Angles(t.LocalRotation), Angles(look)) < 20f)
            t.LocalPosition = Vector3.Lerp(t.LocalPosition, NextPos, Math.Clamp(dt, 0f, 1f));
        else t.LocalPosition = MoveTowards(t.LocalPosition, NextPos, v * dt);
        t.LocalScale = new Vector3(ModelFit * 100f * 600f / (t.LocalPosition.Z + 1000f));
    }

    /// <summary>A yellow flash that fades in over about 0.9 s, then the fish is white again.</summary>
    public IEnumerator Blink()
    {
        var colour = Flash;
        yield return null;
        while (true)
        {
            colour = colour with { A = colour.A + Time.DeltaTime };
            if (colour.A >= 0.9f)
            {
                mainRenderer?.Material.SetColor("_Color", Color.White);
                yield break;
            }
            mainRenderer?.Material.SetColor("_Color", Tint(colour));
            yield return null;
        }
    }

    /// <summary>The flash on an opaque fish: white blended toward the flash colour by its alpha.</summary>
    private static Color Tint(Color flash)
        => new(1f + (flash.R - 1f) * flash.A, 1f + (flash.G - 1f) * flash.A, 1f + (flash.B - 1f) * flash.A, 1f);

    private Vector3 LocalOf(Transform world)
        => areaPos.Exists() ? areaPos!.InverseTransformPoint(world.Position) : world.Position;

    private static Vector3 Angles(Quaternion q)
    {
        var e = Euler.FromQuaternion(q);
        return new Vector3(Wrap(e.X), Wrap(e.Y), Wrap(e.Z));
    }

    private static float Wrap(float degrees) => ((degrees % 360f) + 360f) % 360f;

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= step || length < 1e-6f ? to : from + gap / length * step;
    }
}
