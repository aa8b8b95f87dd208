using System.Globalization;
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game.Tests.Players;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game.Tests.Panels;

/// <summary>
/// Plays the tutorial as a new player would, with input events only: joystick drags towards where the arrow
/// points (round whatever is in the way), chasing fish at the catching steps, taps on the HUD panels the
/// tutorial opens, the shop's chores while the tutorial waits on the business or the money is short, and taps
/// or drags where the guide finger shows.
/// </summary>
internal sealed class TutorialPlayer(HeadlessHost host, Player player)
{
    private const float Centre = 640f, Low = 250f, Reach = 70f, LegSeconds = 0.35f;

    /// <summary>Where a person goes on their own while no arrow points anywhere (a price sign they have seen).</summary>
    public Transform? Errand { get; set; }

    /// <summary>While this holds, the person runs the shop to earn what the errand costs.</summary>
    public Func<bool>? Short { get; set; }

    private Vector3? goal;
    private Vector3? reached;
    private int detour, side = 1, idle, step = -1, stood = -1;

    /// <summary>
    /// The player on stage 1 at the born point, with what the game manager and the entry scene give a level (the
    /// people's templates and the world canvas), and the saved step (or <paramref name="step"/>) run again as the level's start does.
    /// </summary>
    public static Player Start(HudFixture f, int? step = null)
    {
        f.Data.dailyRewardClaimed = 1;
        var player = PlayerWorld.BuildPlayer();
        player.Transform.Position = f.Level.bornPoint?.Transform.Position ?? Vector3.Zero;
        player.Init();
        var people = new BundleLoader(GameConst.AppStreamPath).Load<GameObject>("prefabs/allpeople")!.Transform;
        f.Level.ResourceTemplate[Type.Customer] = people.Find("customer")!.GameObject;
        f.Level.ResourceTemplate[Type.CustomerViewer] = people.Find("customerViewer")!.GameObject;
        var world = UiObjects.Create<Canvas>("worldcanvas", null);
        world.RenderMode = RenderMode.WorldSpace;
        world.RectTransform.LocalScale = new Vector3(0.01f);
        GameConst.tworldcanvas = world.Transform;
        if (step is { } saved) f.Data.CurrentGuideId = saved;
        GuideManager.Ins.Init();
        return player;
    }

    private static LocalDataManager Data => LocalDataManager.Ins;

    private static LevelManager Level => LevelManager.Instance!;

    private static ctrl_main Hud => ctrl_main.Ins!;

    private static string At(string path) => Hud.Transform.Path + "/" + path;

    private void Play(params string[] lines) => InputLines.Play(host, lines, 0.05);

    /// <summary>Plays until the tutorial is at <paramref name="until"/> or past it, at most <paramref name="legs"/> moves.</summary>
    public void PlayTo(int until, int legs = 4000) => PlayUntil(() => Data.CurrentGuideId >= until, legs);

    /// <summary>Plays until <paramref name="done"/> holds, at most <paramref name="legs"/> moves.</summary>
    public void PlayUntil(Func<bool> done, int legs)
    {
        for (var leg = 0; leg < legs && !done(); leg++) Move();
    }

    private void Move()
    {
        var g = Data.CurrentGuideId;
        if (g != step)
        {
            (step, goal, reached) = (g, null, null);
        }
        if (TapPanel()) return;
        var chore = g is 7 or 8 or 15 || Short?.Invoke() == true ? Chore() : null;
        var bonus = ExtraLevelManager.Instance;
        if (chore != null) goal = chore;
        // In the bonus level there is no arrow: the glowing secret fish is what a person swims after.
        else if (bonus != null) goal = bonus.fishRoot?.Children.FirstOrDefault(static c => c.GameObject.ActiveInHierarchy)?.Position;
        else if (g is 4 or 13 && NearestFish() is { } fish && (!player.showArrow || Vector3.Distance(fish, player.Transform.Position) < 6f)) goal = fish;
        // Stage 2's first tank costs more than a new player has: after a look at its price they go fishing.
        else if (g == 37 && stood == 37 && NearestFish(any: true) is { } sea) goal = sea;
        else if (player.showArrow) goal = player.arrowTargetTrans.Exists() ? Pad(player.arrowTargetTrans!) : player.arrowTarget;
        else if (Errand.Exists()) goal = Pad(Errand!);
        if (chore == null && goal is { } aim && reached is { } spot && Vector3.Distance(aim, spot) < 1f) goal = null;
        if (goal is not { } target)
        {
            Idle();
            return;
        }
        // In the boat a person lands at the port; out of the sea on foot, by the nearest jump ramp.
        if (bonus == null && player.isInBoat == 1 && target.X < 4f && Level.Find("SceneTrigger/Port") is { } port)
            target = port.Transform.Position;
        else if (bonus == null && player.iswater && target.X < 4f && player.Transform.Position.X > 4f)
            target = Level.Find("jumps")!.Transform.Children.Select(j => j.Position).MinBy(j => Vector3.Distance(j, player.Transform.Position)) with { X = 3f };
        var flat = new Vector2(target.X - player.Transform.Position.X, target.Z - player.Transform.Position.Z);
        var gap = flat.Length();
        if (gap < (chore != null ? 1f : 1.2f))
        {
            (goal, stood) = (null, g);
            host.StepFrames(90);
            return;
        }
        var before = player.Transform.Position;
        var aside = detour > 0;
        var way = Vector2.Normalize(flat);
        if (aside)
        {
            way = new Vector2(-way.Y, way.X) * side;
            detour--;
        }
        Drag(way, LegSeconds);
        if (Vector3.Distance(before, player.Transform.Position) >= 0.3f) return;
        // Pressed against something next to the goal: a person stops there.
        if (!aside && gap < 2.5f)
        {
            (reached, goal, stood) = (goal, null, g);
            host.StepFrames(90);
            return;
        }
        // Blocked on the way: walk along the obstacle, the other way when that side is blocked too.
        if (aside) side = -side;
        detour = 8;
    }

    /// <summary>
    /// Does what the guide finger shows until <paramref name="done"/> holds, at most <paramref name="moves"/> times: a
    /// finger moving sideways drags from where it stands that way, one bobbing up and down taps what it points at.
    /// </summary>
    public void FollowFinger(Func<bool> done, int moves)
    {
        var finger = Hud.mview!.Image_GuideFingerParent!;
        for (var i = 0; i < moves && !done(); i++)
        {
            host.StepFrames(30);
            if (!finger.ActiveInHierarchy) continue;
            var bob = Hud.mview.Image_GuideFinger!.GetComponent<TweenPosition>() is { } tween ? tween.to - tween.from : Vector3.Zero;
            var sideways = MathF.Abs(bob.X) > MathF.Abs(bob.Y);
            if ((sideways ? Screen(finger.Transform) : FingerPoint(finger.Transform)) is not { } at) continue;
            if (sideways)
            {
                var to = at + 150f * Vector2.Normalize(new Vector2(bob.X, bob.Y));
                var mid = (at + to) / 2f;
                Play(FormattableString.Invariant($"0 press {at.X:0} {at.Y:0}"), FormattableString.Invariant($"0.2 move {mid.X:0} {mid.Y:0}"),
                    FormattableString.Invariant($"0.4 move {to.X:0} {to.Y:0}"), FormattableString.Invariant($"0.6 release {to.X:0} {to.Y:0}"));
            }
            else Play(FormattableString.Invariant($"0 tap {at.X:0} {at.Y:0}"));
        }
    }

    /// <summary>
    /// The widget the finger sits on (its button, when it is a row), the thing it follows, else what first shows just
    /// above its tip: a button, or a world object that the tip itself is not over.
    /// </summary>
    private static Vector2? FingerPoint(Transform finger)
    {
        if (finger.Parent is RectTransform widget && widget != Hud.Transform)
        {
            var button = widget.GameObject.GetComponent<Selectable>() != null ? widget
                : widget.GameObject.GetComponentsInChildren<Selectable>().FirstOrDefault(static b => b.IsInteractable() && b.GameObject.ActiveInHierarchy)?.Transform as RectTransform;
            return Screen(button ?? widget);
        }
        if (Hud.followedTarget.Exists()) return Screen(Hud.followedTarget!);
        if (Screen(finger) is not { } tip) return null;
        var under = WorldHits(tip);
        for (var up = 0f; up <= 200f; up += 10f)
        {
            var at = tip + new Vector2(0f, up);
            var top = EventSystem.Current?.RaycastAll(at).FirstOrDefault().GameObject;
            if (top != null && !top.Transform.IsChildOf(finger) && top.GetComponentInParent<Selectable>() != null) return at;
            if (WorldHits(at).Except(under).Any()) return at;
        }
        return tip;
    }

    private static IEnumerable<GameObject> WorldHits(Vector2 screen)
        => Camera.Main is { } camera
            ? Physics.RaycastAll(camera.ScreenPointToRay(screen), 1000f, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Collide).Select(static h => h.Collider.GameObject)
            : [];

    /// <summary>Where a widget or a world object is on screen.</summary>
    private static Vector2? Screen(Transform target)
    {
        if (target is RectTransform rect) return RectTransformUtility.ScreenRect(rect, rect.GameObject.GetComponentInParent<Canvas>()?.RootCanvas.EventCamera)?.Center;
        var p = Camera.Main!.WorldToScreenPoint(target.Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Nothing to walk to: wait, now and then stepping off the spot and onto it again.</summary>
    private void Idle()
    {
        host.StepFrames(30);
        if (++idle % 12 != 0) return;
        reached = null;
        Drag(-Vector2.UnitY, 0.5f);
        Drag(Vector2.UnitY, 0.5f);
    }

    /// <summary>The panels the tutorial opens: the wheel's claim, the no-adverts offer's close, the upgrade panel's backpack and close buttons.</summary>
    private bool TapPanel()
    {
        var hud = Hud;
        if (hud.lupctrl?.IsShow() == true)
        {
            host.StepFrames(120);
            Play("0 tap " + At("Pops_level_up/Group/Button_get"));
            host.StepFrames(60);
            return true;
        }
        // Level 2's no-adverts offer: a new player leaves it for later.
        if (hud.Panel("Pops_adv") is { } noAds && noAds.IsShow())
        {
            host.StepFrames(60);
            Play("0 tap " + At("Pops_adv/Button_close"));
            host.StepFrames(30);
            return true;
        }
        // The VIP offer after the fourth tank: left for later too.
        if (hud.Panel("Pops_vip") is { } vip && vip.IsShow())
        {
            host.StepFrames(60);
            Play("0 tap " + At("Pops_vip/TR_Layout/BT_Close"));
            host.StepFrames(30);
            return true;
        }
        // A new show fish's notice leads to the collection, which a person looks at and closes.
        foreach (var (panel, button) in new[] { ("Pops_new_legendary", "Pops_new_legendary/Button"), ("Pops_collection", "Pops_collection/dialog_bg/Button_close") })
        {
            if (hud.Panel(panel)?.IsShow() != true) continue;
            host.StepFrames(60);
            Play("0 tap " + At(button));
            host.StepFrames(30);
            return true;
        }
        if (hud.upctrl?.IsShow() != true || hud.upctrl.mview is not { Button_cap: { } cap, Button_close: { } close }) return false;
        host.StepFrames(60);
        Play("0 tap " + cap.Transform.Path);
        host.StepFrames(60);
        Play("0 tap " + close.Transform.Path);
        host.StepFrames(60);
        return true;
    }

    /// <summary>
    /// What a person does while the tutorial waits on the business: puts caught fish into an open tank with room,
    /// bills a waiting queue, picks up the cash once it is asked for and tips lying about, or catches fish for an
    /// emptying tank.
    /// </summary>
    private Vector3? Chore()
    {
        var level = Level;
        var open = level.FishPonds!.fishPonds.Where(t => t.IsUnlock() && t.GameObject.ActiveInHierarchy).ToList();
        if (open.FirstOrDefault(t => Data.CaughtFish.GetValueOrDefault(t.fishId) > 0 && level.SceneData.FishCount[t.Index] < FishPond.MaxFish) is { } tank)
            return tank.Transform.Position + new Vector3(0f, 0f, -3f);
        if (level.Customers!.GetQueueCount() > 0) return Pad(level.Find(LevelPaths.CashierTrigger)!.Transform);
        if (level.SceneData.UnfinishedCash > 0 && Data.CurrentGuideId >= 8)
        {
            // The pile pays on stepping onto its spot: standing there already, step off first.
            var spot = level.cashgot!.Transform.Position;
            return Vector3.Distance(spot, player.Transform.Position) < 1.5f ? spot + new Vector3(0f, 0f, 4f) : spot;
        }
        // Tips lie spinning on the floor where visitors dropped them.
        var here = player.Transform.Position;
        if (level.Transform.Children.Where(static c => c.Name == "Cash" && c.GameObject.ActiveInHierarchy && c.GameObject.GetComponent<CashRotationComponent>() is { Enabled: true, isrotate: true })
            .Select(static c => (Vector3?)c.Position).MinBy(p => Vector3.Distance(p!.Value, here)) is { } tip)
            return tip;
        if (Data.AllPackFishCount >= player.GetNowPackMax()) return null;
        return open.Where(t => level.SceneData.FishCount[t.Index] < 3).Select(t => NearestFish(t.fishId)).FirstOrDefault(p => p != null);
    }

    /// <summary>Where a person stands for a target: on its trigger pad when it has one.</summary>
    private static Vector3 Pad(Transform target)
        => target.GameObject.GetComponent<BoxCollider>() is { IsTrigger: true } box ? target.TransformPoint(box.Center) with { Y = target.Position.Y } : target.Position;

    /// <summary>The nearest sea fish the player may catch (of one kind, when given), or of any level.</summary>
    private Vector3? NearestFish(int kind = 0, bool any = false)
    {
        var here = player.Transform.Position;
        return Level.Find(LevelPaths.RootFish)?.Transform.Children
            .Select(c => (c, fish: c.GameObject.GetComponent<FishCtrl>()))
            .Where(x => x.fish is { isInSea: true } fish && x.c.GameObject.ActiveInHierarchy && fish.NowAnimState != FishAnimState.Die
                && (any || fish.FishInfo.lev <= Data.PlayerLevel) && (kind == 0 || fish.FishInfo.id == kind))
            .Select(x => (Vector3?)x.c.Position)
            .MinBy(p => Vector3.Distance(p!.Value, here));
    }

    /// <summary>A joystick drag from the lower middle of the screen in a direction (x right, y up), held for a while.</summary>
    private void Drag(Vector2 way, float seconds)
    {
        var to = P(Centre + way.X * Reach, Low + way.Y * Reach);
        Play("0 press " + P(Centre, Low), "0.03 move " + to, seconds.ToString(CultureInfo.InvariantCulture) + " release " + to);
    }

    private static string P(float x, float y) => x.ToString("0", CultureInfo.InvariantCulture) + " " + y.ToString("0", CultureInfo.InvariantCulture);
}
