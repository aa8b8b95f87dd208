/*
 * Sets up the tutorial's steps in the first level. ShowGuide saves the step id and clears the
 * finger, arrow and marker before it calls FirstLevelStep, so a case only has to place its own
 * pointers. A step moves on either by a callback given here that calls ShowGuide with the next id,
 * or by a ShowGuide call from elsewhere when its event happens. Because Init runs the saved step
 * again at each level start, every case may run more than once. Ids without a case, such as 18 and
 * 23 to 25, are saved and set up nothing here.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class GuideManager
{
    private const string GuideFishName = "GuildFish";
    /// <summary>
    /// Used as one id throughout: it picks the area whose first child is copied in step 20,
    /// initialises that fish, and is the id added in step 22.
    /// </summary>
    private const int GuideSeaFish = 51;

    /// <summary>Steps 1 to 27: the first level, from the first tank to the bonus-level door.</summary>
    private void FirstLevelStep(LevelManager level, int id)
    {
        // Null when the level has no world lock; steps 3, 5, 14 and 17 place their targets
        // relative to it and check for that.
        var men = level.Find(LevelPaths.WorldLock)?.Transform;
        switch (id)
        {
            case 1:
                ArrowAndMarker(level, Tank(level, 0)?.Transform, 5, true, Vector2.Zero);
                break;
            case 2:
                // A pass-through: the nested call saves 3 over 2 and sets step 3 up at once.
                ShowGuide(3);
                break;
            case 3:
                if (men == null) break;
                // Three units along +x from the lock, while step 5 uses three along -x: a lock at
                // x = 10 gives 13 here and 7 there.
                var sea = men.Position + new Vector3(3f, 0f, 0f);
                ShowArrowGuide(sea, () => ShowGuide(4), 3, true);
                level.ShowPointToTarget(sea, new Vector2(4f, 4f), 0f);
                break;
            case 4:
                Arrow(level.Find("rootfish/fish_010")?.Transform, 3, true);
                break;
            case 5:
                if (men == null) break;
                var back = men.Position + new Vector3(-3f, 0f, 0f);
                level.ShowPointToTarget(back, new Vector2(4f, 4f), 0f);
                Data.AddGuideFish(1);
                // Two legs within one step: reaching the first point moves marker and arrow to the
                // first tank. The second arrow has no callback, so the saved step stays 5 until
                // ShowGuide is called from elsewhere.
                ShowArrowGuide(back, () =>
                {
                    if (Tank(level, 0) is not { } tank) return;
                    level.ShowPointToTarget(tank.Transform.Position, new Vector2(8f, 8f), 0f);
                    ShowArrowGuide(tank.Transform, null, 5, true);
                }, 3, true);
                break;
            case 6:
                if (level.bornPoint == null || level.Customers == null) break;
                level.Customers.CreateGuideCustomer(level.bornPoint.Transform.Position + new Vector3(7f, 0f, 0f), 2f, 0.5f, 0.5f, 1f, null, null, () => ShowGuide(7));
                break;
            case 7:
                ArrowAndMarker(level, level.Find(LevelPaths.CashierTrigger)?.Transform, 3, false, Vector2.Zero);
                break;
            case 8:
                if (level.cashgot == null) break;
                Arrow(level.cashgot.Transform, 3, false);
                level.ShowPointToTarget(level.cashgot.Transform.Position + new Vector3(-0.25f, 0f, 0f), new Vector2(3.5f, 5f), 0f);
                break;
            case 9:
                // A floor, not a gift: 250 becomes 400, while 900 stays 900. Running the step
                // again tops up again if the money has dropped below 400.
                if (Data.Money < 400) Data.Money = 400;
                Tank(level, 1)?.Show(true);
                ArrowAndMarker(level, Tank(level, 1)?.Transform, 5, true, Vector2.Zero);
                break;
            case 10:
                // Going on through ShowGuide matters: for ids above 10 it switches on the upgrade
                // trigger that step 11 points at.
                ShowGuide(11);
                break;
            case 11:
                if (level.Find(LevelPaths.UpgradeTrigger) is not { } upgrade) break;
                ShowArrowGuide(upgrade.Transform, () => ShowGuide(12), 3, true);
                level.ShowPointToTarget(upgrade.Transform.Position, Vector2.Zero, 0f);
                break;
            case 12:
                Step12();
                break;
            case 13:
                ctrl_main.Ins?.HideFinger();
                Arrow(level.Find("rootfish/fish_020")?.Transform, 3, true);
                break;
            case 14:
                Data.AddGuideFish(2);
                if (men == null) break;
                var shore = men.Position + new Vector3(-3f, 0f, 0f);
                level.ShowPointToTarget(shore, new Vector2(4f, 4f), 0f);
                ShowArrowGuide(shore, () =>
                {
                    // No new marker follows on this leg, so the one on the shore has to be cleared
                    // before the arrow turns to the second tank.
                    level.HidePointToTarget();
                    Arrow(Tank(level, 1)?.Transform, 5, true);
                }, 3, true);
                break;
            case 15:
                RaiseThirdTank(level);
                break;
            case 16:
                Tank(level, 2)?.Show(true);
                ArrowAndMarker(level, Tank(level, 2)?.Transform, 5, true, Vector2.Zero);
                break;
            case 17:
                // The gem is created at the lock, then shifted, doubled and turned relative to the
                // transform it was created with.
                if (men != null && level.CreateGemObj(men.Position) is { } gem)
                {
                    gem.Transform.LocalPosition += new Vector3(-3f, -1f, 0f);
                    gem.Transform.LocalScale *= 2f;
                    gem.Transform.Rotation *= Euler.ToQuaternion(0f, 0f, 45f);
                    Arrow(gem.Transform, 3, false);
                }
                // Runs whether or not a gem could be created.
                level.CheckNormalFish();
                break;
            case 19:
                level.HideBoatLock();
                Arrow(level.Find("SceneTrigger/Boat")?.Transform, 3, true);
                break;
            case 20:
                GuideSeaFishOut(level);
                break;
            case 21:
                // The arrow to the port needs a player in the boat and a port in the level. With
                // either missing, a missing player included, the tutorial goes straight to step 22
                // instead of waiting for an arrival.
                if (Player.Ins?.isInBoat != 1 || level.Find("SceneTrigger/Port") is not { } port) ShowGuide(22);
                else Arrow(port.Transform, 4, true, () => ShowGuide(22));
                break;
            case 22:
                Data.AddGuideFish(GuideSeaFish);
                if (level.FishPonds?.fishShow is not { } show) break;
                // Starts the effect only when its object exists and is off; one already showing is
                // left alone.
                if (show.eff_kuang is { ActiveSelf: false }) show.ShowTankShowEffect(true);
                Arrow(show.Transform, 3, true);
                break;
            case 26:
                Util.Ins.WaitInvoke(3f, () =>
                {
                    // Either flag keeps these two widgets from being switched on here, but step 27
                    // and the later window follow regardless.
                    if (!GameConst.isUseExamine && !GameConst.isUseTD)
                    {
                        ctrl_main.Ins?.mview?.ItemGold?.SetActive(true);
                        ctrl_main.Ins?.mview?.ItemVip?.SetActive(true);
                    }
                    ShowGuide(27);
                    // Counted from inside the first wait, so the window comes about 8 s after step
                    // 26 began.
                    Util.Ins.WaitInvoke(5f, () => ctrl_main.Ins?.ShowVIPPackWindow());
                });
                break;
            case 27:
                if (level.ExtraLevelArea is not { } door) break;
                Arrow(door.Transform, 3, true);
                level.ShowPointToTarget(door.Transform.Position + new Vector3(-0.2f, 0f, 1.5f), new Vector2(4f, 4f), 3f);
                break;
        }
    }

    /// <summary>With the backpack already bought, straight on; otherwise the upgrade panel opens a second later with the finger on the backpack button.</summary>
    private void Step12()
    {
        if (Data.PackLev >= 2)
        {
            ShowGuide(13);
            return;
        }
        if (Data.Money < 100) Data.Money = 100;
        Util.Ins.WaitInvoke(1f, () =>
        {
            // Looked up after the delay, not before, so a HUD that has gone by then simply ends
            // the step's setup.
            var upgrade = ctrl_main.Ins?.upctrl;
            if (upgrade == null) return;
            upgrade.GuideShow(true);
            if (upgrade.mview?.Button_cap is { } cap) ShowFingerGuide(cap.Transform, null, false);
        });
    }

    /// <summary>
    /// The third tank is buried and a guide customer walks to its place; on arrival it rises out of a puff of
    /// smoke, and once the camera is back it looks at the treasure chest and the arrow points there.
    /// </summary>
    private void RaiseThirdTank(LevelManager level)
    {
        if (Tank(level, 2) is not { } tank) return;
        var t = tank.Transform;
        // Kept before the tank is moved: this local position is the only record of where it must
        // rise to.
        var place = t.LocalPosition;
        t.LocalPosition = new Vector3(0f, -5f, 0f);
        tank.ItemUI?.SetActive(false);
        Util.Ins.WaitInvoke(0.5f, () =>
        {
            if (!t.Exists() || level.Customers == null) return;
            // The customer needs a world position, and the tank's own now points below ground, so
            // the saved local place is converted through the parent. With an unrotated, unscaled
            // parent at (10, 0, 0), place (2, 0, 1) becomes (12, 0, 1).
            var world = t.Parent != null ? t.Parent.TransformPoint(place) : place;
            level.Customers.CreateGuideCustomer(world, 2f, 0.5f, 0.5f, 1f, () => RiseTank(tank, place), () => Util.Ins.WaitInvoke(1f, () =>
            {
                if (level.Find(LevelPaths.Chest) is not { } chest) return;
                level.LookAtTarget(chest.Transform.Position, 2f, 0.5f, 1f, 1f, () => Arrow(chest.Transform, 5, true), null);
            }), null);
        });
    }

    /// <summary>
    /// The place is in the space of the tank's parent, so the smoke is attached to that same parent
    /// and can use the value unchanged.
    /// </summary>
    private static void RiseTank(FishPond tank, Vector3 place)
    {
        if (!tank.Exists()) return;
        var parent = tank.Transform.Parent;
        SourceManager.Ins?.LoadGameObject("effects/CJ_smoke", smoke =>
        {
            if (smoke == null) return;
            smoke.Transform.SetParent(parent, false);
            smoke.Transform.LocalPosition = place;
            // Counted from when the smoke is loaded; half a second outlasts the 0.3 s rise if
            // loading is immediate, so the tank's item UI returns once it stands in place.
            Util.Ins.WaitInvoke(0.5f, () =>
            {
                EngineObject.Destroy(smoke);
                if (tank.Exists()) tank.ItemUI?.SetActive(true);
            });
        });
        // When no tween can be started, the tank is put in place at once rather than left buried.
        if (TweenPosition.Begin(tank.GameObject, 0.3f, place) == null) tank.Transform.LocalPosition = place;
    }

    /// <summary>The tutorial's show fish swims out 15 units past the boat; the camera looks at its leap and the arrow follows it.</summary>
    private void GuideSeaFishOut(LevelManager level)
    {
        // The first child of the fish's area serves as the template; a missing or empty area gives
        // null and the step sets nothing up.
        var template = level.AreaOf(GuideSeaFish) is { ChildCount: > 0 } area ? area.GetChild(0).GameObject : null;
        if (template == null || level.boatTrigger == null) return;
        if (Util.Ins.GetPoolObj(template, 20, 180) is not { } fish) return;
        fish.Transform.SetParent(null, false);
        fish.Transform.LocalScale = Vector3.One;
        fish.Transform.Position = level.boatTrigger.Transform.Position + new Vector3(15f, 0f, 0f);
        fish.Name = GuideFishName;
        fish.SetActive(true);
        // A pooled object may already carry the controller, so it is reused before a new one is
        // added.
        var ctrl = fish.GetComponent<FishCtrl>() ?? fish.AddComponent<FishCtrl>();
        ctrl.NowFishState = FishState.Normal;
        ctrl.isInSea = true;
        // This is area 1, not the area of fish 51 that supplied the template.
        ctrl.areapos = level.AreaOf(1);
        ctrl.Init(GuideSeaFish);
        ctrl.CreatItemUI();
        level.LookAtTarget(fish.Transform.Position, 1f, 0.1f, 2f, 0.5f, () =>
        {
            // The camera takes time to arrive, so the fish is checked again before it leaps.
            if (ctrl.Exists()) ctrl.SpecialMove();
        }, null);
        Arrow(fish.Transform, 3, false);
    }

    /// <summary>The arrow to a target and the ground marker on it.</summary>
    private void ArrowAndMarker(LevelManager level, Transform? target, float r, bool ending, Vector2 scale)
    {
        // Without a target neither pointer is placed, and those cleared by ShowGuide stay cleared.
        if (target == null) return;
        ShowArrowGuide(target, null, r, ending);
        // The marker gets the position as it is now, whereas the arrow above is given the
        // transform itself.
        level.ShowPointToTarget(target.Position, scale, 0f);
    }
}
