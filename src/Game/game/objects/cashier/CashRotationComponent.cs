using System.Numerics;
using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game;

/// <summary>A spinning note lying in the world, worth its own amount, collected by touching it.</summary>
public sealed class CashRotationComponent : ColliderBase
{
    public const string GlowName = "cj_cash(Clone)";
    public const string GlowPath = "effects/cj_cash";

    public Transform? mtrans;
    public float speed = 2f;
    public int cashCount;
    public bool isrotate;

    public int Count => cashCount;

    public void Init(int cashCount)
    {
        type = Type.Cash;
        mtrans = Transform;
        speed = 2f;
        this.cashCount = cashCount;
        isrotate = true;
        var glow = Transform.Find(GlowName);
        if (glow != null)
        {
            glow.GameObject.SetActive(true);
            return;
        }
        SourceManager.Ins?.LoadGameObject(GlowPath, clone =>
        {
            if (clone == null) return;
            if (!this.Exists() || Transform.Find(GlowName) != null)
            {
                Destroy(clone);
                return;
            }
            WearGlow(clone);
        });
    }

    /// <summary>
    /// Readies a pooled note asleep as a tip: its spin (not yet paying) and a clone of <paramref name="glowTemplate"/>
    /// with its particles' room made, so a tip taken from the pool clones and loads nothing.
    /// </summary>
    public void PrepareInPool(GameObject glowTemplate)
    {
        type = Type.Cash;
        var glow = EngineObject.Instantiate(glowTemplate, Transform);
        WearGlow(glow);
        foreach (var particles in glow.GetComponentsInChildren<ParticleSystem>(includeInactive: true)) particles.Prepare();
    }

    private void WearGlow(GameObject glow)
    {
        glow.Name = GlowName;
        glow.Transform.SetParent(Transform, false);
        glow.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void Update()
    {
        if (isrotate) Transform.Rotate(new Vector3(0f, speed, 0f));
    }

    /// <summary>
    /// The player touched the pickup: its value goes into the money at once (a second touch before it is put
    /// away pays nothing), a "+amount" text rises over it, and the pickup is put away.
    /// </summary>
    public void WithDraw()
    {
        if (!isrotate) return;
        isrotate = false;
        var data = LocalDataManager.Ins;
        SaveStore.Atomic(() =>
        {
            data.AddMoney(cashCount);
            data.AddDailyTaskProgress(DailyTaskType.FEE, 1);
        });
        ctrl_main.Ins?.CashFly(Transform.Position, 0, true);
        LevelManager.ShowPickupMessage("+" + SavedText.Of(cashCount), GameObject, Color.White, new Color(0f, 0.5f, 0f, 1f));
        var level = CurrentLevel.Main;
        if (level != null) level.RecycleResource(GameObject);
        else Destroy(GameObject);
    }
}
