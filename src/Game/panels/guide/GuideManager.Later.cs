using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class GuideManager
{
    private static readonly Color MaskOn = new(8f / 255f, 8f / 255f, 8f / 255f, 0.5f);
    private static readonly Color MaskOff = new(1f, 1f, 1f, 3f / 255f);

    /// <summary>Steps 28 to 38 and the end: the secret aquarium, the world map and the second level.</summary>
    private void LaterStep(LevelManager? level, int levelId, int id)
    {
        var hud = ctrl_main.Ins;
        var aquarium = hud?.Panel("Pops_secret_aquarium") is { } panel && panel.IsShow() ? panel : null;
        var map = LevelSelectManager.Instance.Exists() ? LevelSelectManager.Instance : null;
        switch (id)
        {
            case 28:
                if (aquarium != null && hud!.mview?.BT_Feed is { } feed) hud.ShowFinger(feed.Transform, true);
                break;
            case 29:
                if (aquarium?.Transform.Find("bonusRoot/bonus") is { } bonus) hud!.ShowFingerWithTransform(bonus, new Vector2(0f, -5f), new Vector3(0f, 10f, 0f), true);
                break;
            case 30:
                // The HUD shows the aquarium's buttons in the refresh that follows this step: choose on the next frame.
                if (aquarium != null) Util.Ins.WaitInvoke(0f, () =>
                {
                    if (Data.CurrentGuideId == 30 && aquarium.IsShow()) DecorationFinger(hud!, aquarium);
                });
                break;
            case 31:
                if (aquarium != null && hud!.mview?.BT_Secret_Close is { } close) hud.ShowFinger(close.Transform, true);
                break;
            case 32:
                if (Data.Stage != 1 || level == null) break;
                level.LookAtSelectLevelDoor();
                Arrow(level.selectLevelArea?.Transform, 3, true);
                break;
            case 33:
                if (map != null) FirstTravel(hud, map);
                break;
            case 34:
                if (Mask() is { } off)
                {
                    off.GameObject.SetActive(false);
                    off.Color = MaskOff;
                }
                break;
            case 35:
                if (map == null) break;
                if (map.Transform.Find("02/CenterPoint") is { } centre) map.ShowMenu(centre, 2);
                Util.Ins.WaitInvoke(0.5f, () => ShowGuide(36));
                break;
            case 36:
                if (map?.selectLevelDialog is { } dialog) EnterFinger(hud, dialog);
                break;
            case 37:
                if (levelId == 2 && level != null && Tank(level, 0) is { } first && !first.IsUnlock()) Arrow(first.Transform, 5, true);
                break;
            case 38:
                if (levelId == 2 && level?.Find("Points/partsPoints/0") is { } parts)
                    level.LookAtTarget(parts.Transform.Position, null, () => ShowGuide(LastStep));
                break;
            case LastStep:
                Player.Ins?.HideArrow();
                break;
        }
    }

    /// <summary>
    /// Step 30's finger: on the first row of the secret shop's decorations page while it is open, else on the
    /// decoration button while the aquarium has none, otherwise on the first decoration.
    /// </summary>
    private static void DecorationFinger(ctrl_main hud, UICtrlBase aquarium)
    {
        if (hud.GetSecretShopControl() is { page: 2, Content: { ChildCount: > 0 } rows } shop && shop.IsShow())
        {
            hud.ShowFinger(rows.GetChild(0), true);
            return;
        }
        var decorations = aquarium.Transform.Find("decorationsRoot");
        if (decorations is { ChildCount: > 0 }) hud.ShowFingerWithTransform(decorations.GetChild(0), Vector2.Zero, new Vector3(-30f, -10f, 0f), false);
        else if (hud.mview?.BT_Decoration is { } button) hud.ShowFingerWithTransform(button.Transform, new Vector2(0f, -30f), new Vector3(0f, 20f, 0f), false);
    }

    /// <summary>Step 33: the map dims, its camera breathes, and after 1.8 s the player walks on and the finger shows the first boat.</summary>
    private static void FirstTravel(ctrl_main? hud, LevelSelectManager map)
    {
        hud?.mview?.BT_Travelling?.SetActive(false);
        map.LevelSelectFov();
        hud?.HideFinger();
        if (Mask() is { } mask)
        {
            mask.Color = MaskOn;
            mask.GameObject.SetActive(true);
        }
        Util.Ins.WaitInvoke(1.8f, () =>
        {
            if (!map.Exists()) return;
            map.PlayerNav?.NavPath(2);
            if (map.travellersDic.TryGetValue(1, out var boat) && boat.Exists() && boat.travellerTipItem.Exists())
                ctrl_main.Ins?.ShowFingerWithTransform(boat.travellerTipItem!.Transform, new Vector2(10f, -60f), new Vector3(0f, 10f, 0f), false);
        });
    }

    /// <summary>Step 36: the finger on the stage dialog's enter button when no advert is offered, otherwise on the dialog itself.</summary>
    private static void EnterFinger(ctrl_main? hud, ctrl_select_level_main dialog)
    {
        var bob = new Vector3(0f, 30f, 0f);
        if (dialog.mview?.Button_ads?.GameObject.ActiveSelf != true)
        {
            hud?.ShowFingerWithTransform(dialog.mview?.Button_enter?.Transform, new Vector2(-5f, -120f), bob, false);
            return;
        }
        Debugs.Log("NowGuidePos=" + dialog.NowGuidePos);
        hud?.ShowFingerWithTransform(dialog.Transform, new Vector2(-5f, -10f), bob, false);
    }

    /// <summary>The canvas's dimming mask, when the canvas has one.</summary>
    private static Image? Mask() => GameConst.tCanvasRoot?.Find("uimask")?.GameObject.GetComponent<Image>();
}
