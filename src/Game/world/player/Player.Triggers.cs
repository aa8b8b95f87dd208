using FishShore.Engine;

namespace FishShore.Game;

/// <summary>What the player does on contact with named scene objects: the first rule whose name test holds applies.</summary>
public sealed partial class Player
{
    /// <summary>A name test and the handler it leads to.</summary>
    internal readonly record struct TriggerRule(Func<string, bool> Matches, Action<Player, GameObject> Run);

    /// <summary>Trigger contacts that begin, in the order they are tested.</summary>
    internal static readonly TriggerRule[] EnterRules =
    [
        new(n => n.Contains("tank", StringComparison.Ordinal), static (p, o) => p.EnterTank(o)),
        new(n => n == "Door_Frame", static (_, _) => SceneTransformer.Instance?.CutScene(LeaveBonusLevel)),
        new(n => n == "build", static (p, o) => p.EnterSite(o)),
        new(IsOfferTrigger, static (p, o) => p.EnterOffer(o)),
        new(n => n == "AJump", static (p, _) => p.isCheckAJump = true),
        new(n => n == "HighJump", static (p, _) =>
        {
            if (p.NowAnimState is not (AnimState.Swim or AnimState.SwimIdle)) p.StartHighJump(p.Transform.Forward);
        }),
        new(n => n is "hide1" or "hide2", static (p, o) => p.EnterWall(o)),
        new(n => n == "petTrigger", static (_, o) => FillRing(o, () => ctrl_main.Ins?.PopupBonusPetWindow())),
        new(n => n == "boatCollectTrigger", static (p, o) => p.AtPartsDrop(o)),
        new(n => n == "businessTrigger", static (p, o) => p.EnterBusiness(o)),
        new(n => n == "hallTrigger", static (_, o) => FillRing(o, () => ctrl_main.Ins?.ShowCollectDialog())),
        new(n => n == "upgradeTrigger", static (_, o) => FillRing(o, () => ctrl_main.Ins?.ShowUpgradeWindow(true))),
        new(n => n == "vipUpdateTrigger", static (_, o) => FillRing(o, () => ctrl_main.Ins?.ShowVIPLevUpWindow(true))),
        new(n => n == "VIPPack", static (_, _) => ctrl_main.Ins?.ShowVIPPackWindow()),
        new(n => n == "seagull", static (_, o) => StartleGulls(o, true)),
        new(n => n == "Gem", static (_, o) => PickGem(o)),
        new(n => n == "Port", static (p, _) => p.HitPort(false)),
    ];

    /// <summary>Trigger contacts that end, in the order they are tested.</summary>
    internal static readonly TriggerRule[] ExitRules =
    [
        new(IsOfferTrigger, static (p, o) => p.LeaveOffer(o)),
        new(n => n == "build", static (_, o) => LeaveSite(o)),
        new(n => n == "businessTrigger", static (_, _) => LeaveBusiness()),
        new(n => n is "petTrigger" or "upgradeTrigger" or "hallTrigger" or "vipUpdateTrigger", static (_, _) => LevelManager.Instance?.StopCircAnim()),
        new(n => n == "seagull", static (_, o) => StartleGulls(o, false)),
        new(n => n == "AJump", static (p, _) => p.isCheckAJump = false),
        new(n => n is "hide1" or "hide2", static (_, o) => LeaveWall(o)),
    ];

    public void OnContactEnter(GameObject obj) => Dispatch(EnterRules, obj);

    public void OnTriExitCb(GameObject obj) => Dispatch(ExitRules, obj);

    /// <summary>A collision begins: the door swings open; a wall stops a high jump.</summary>
    public void OnCollideCb(GameObject obj)
    {
        Debugs.Log(nameof(OnCollideCb) + ":" + obj);
        if (obj.Name == "door")
        {
            SoundManager.Ins?.PlayVoice((int)SoundType.DoorSqueak);
            obj.GetComponent<Rigidbody>()?.AddForce(1000f * Transform.Forward);
            if (LocalDataManager.Ins.AllPackFishCount > 0) ctrl_main.Ins?.ShowPlentyPeople();
            if (LevelManager.Instance?.Customers is { } customers && customers.GetQueueCount() > 0) ctrl_main.Ins?.ShowDoubleMoney();
            if (GuideManager.Ins.currentGuideId is >= 29 and <= 31) GuideManager.Ins.ShowGuide(32);
        }
        else if (obj.Name.Contains("wall", StringComparison.Ordinal) && NowAnimState == AnimState.HighJump)
        {
            AbortJump();
        }
    }

    /// <summary>A gem on the shore: two gems fly to the counter and the tutorial skips its gem steps.</summary>
    private static void PickGem(GameObject gem)
    {
        PlatSDKInterface.Instance.SubmitEventReport("GetGem");
        LevelManager.ShowPickupMessage("+2", gem, new Color(1f, 1f, 1f, 1f), new Color(0f, 0.5f, 0f, 1f));
        ctrl_main.Ins?.GemFly(gem.Transform.Position, 2);
        Destroy(gem);
        if (GuideManager.Ins.currentGuideId <= 17) GuideManager.Ins.ShowGuide(19);
    }

    /// <summary>A ring trigger fills its ring, then opens its panel.</summary>
    private static void FillRing(GameObject trigger, Action open)
    {
        var ring = trigger.Transform.Find("circular")?.GameObject.GetComponent<Renderer>();
        if (ring != null && LevelManager.Instance.Exists()) LevelManager.Instance!.StartCircAnim(ring.Material, open);
    }

    /// <summary>At the darkest moment of the cut out of the bonus level: the main level comes back with the player at its door.</summary>
    private static void LeaveBonusLevel()
    {
        LevelManagerBase.ReturnToMainLevel();
        ctrl_main.Ins?.RefreshUI();
    }

    private void Dispatch(TriggerRule[] rules, GameObject obj)
    {
        var name = obj.Name;
        foreach (var rule in rules)
        {
            if (!rule.Matches(name)) continue;
            rule.Run(this, obj);
            return;
        }
    }

    /// <summary>Collisions of the character collider itself; those of the trigger child come through its relay.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.GetContact(0).ThisCollider == roleboyctrl) OnCollideCb(collision.GameObject);
    }
}
