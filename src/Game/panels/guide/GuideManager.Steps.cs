using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class GuideManager
{
    private const string Men = "fbx/men";

    /// <summary>Steps 1 to 27: the first level, from the first tank to the bonus-level door.</summary>
    private void FirstLevelStep(LevelManager level, int id)
    {
        var men = (level.Find(Men) ?? level.Find(LevelPaths.WorldLock))?.Transform;
        switch (id)
        {
            case 1:
                Arrow(Tank(level, 0), 5, true);
                break;
            case 2:
                ShowGuide(3);
                break;
            case 3:
                if (men != null) ShowArrowGuide(men.Position + new Vector3(3, 0, 0), () => ShowGuide(4), 3, true);
                break;
            case 4:
                Arrow(level.Find("rootfish/fish_010")?.Transform, 3, true);
                break;
            case 5:
                Data.AddGuideFish(1);
                if (men != null) ShowArrowGuide(men.Position + new Vector3(-3, 0, 0), () => Arrow(Tank(level, 0), 5, true), 3, true);
                break;
            case 7:
                Arrow(level.Find(LevelPaths.CashierTrigger)?.Transform, 3, false);
                break;
            case 8:
                Arrow(level.cashgot?.Transform, 3, false);
                break;
            case 9:
                if (Data.Money < 400) Data.Money = 400;
                Arrow(Tank(level, 1), 5, true);
                break;
            case 10:
                ShowGuide(11);
                break;
            case 11:
                Arrow(level.Find(LevelPaths.UpgradeTrigger)?.Transform, 3, true, () => ShowGuide(12));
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
                if (men != null) ShowArrowGuide(men.Position + new Vector3(-3, 0, 0), () => Arrow(Tank(level, 1), 5, true), 3, true);
                break;
            case 16:
                Arrow(Tank(level, 2), 5, true);
                break;
            case 17:
                level.CheckNormalFish();
                break;
            case 19:
                Arrow(level.Find("SceneTrigger/Boat")?.Transform, 3, true);
                break;
            case 21:
                if (Player.Ins?.isInBoat != 1 || level.Find("SceneTrigger/Port") is not { } port) ShowGuide(22);
                else Arrow(port.Transform, 4, true, () => ShowGuide(22));
                break;
            case 22:
                Data.AddGuideFish(51);
                break;
            case 26:
                Util.Ins.WaitInvoke(3f, () =>
                {
                    if (!GameConst.isUseExamine && !GameConst.isUseTD)
                    {
                        ctrl_main.Ins?.mview?.ItemGold?.SetActive(true);
                        ctrl_main.Ins?.mview?.ItemVip?.SetActive(true);
                    }
                    ShowGuide(27);
                    Util.Ins.WaitInvoke(5f, () => ctrl_main.Ins?.ShowVIPPackWindow());
                });
                break;
            case 27:
                Arrow(level.ExtraLevelArea?.Transform, 3, true);
                break;
        }
    }

    /// <summary>Steps 28 to 38 and the end: the secret aquarium, the world map and the second level.</summary>
    private void LaterStep(LevelManager level, int id)
    {
        var hud = ctrl_main.Ins;
        var aquariumOpen = hud?.Panel("Pops_secret_aquarium")?.IsShow() == true;
        switch (id)
        {
            case 28:
                if (aquariumOpen && hud!.mview?.BT_Feed is { } feed) hud.ShowFinger(feed.Transform, true);
                break;
            case 31:
                if (aquariumOpen && hud!.mview?.BT_Secret_Close is { } close) hud.ShowFinger(close.Transform, true);
                break;
            case 32:
                if (Data.Stage == 1) Arrow(level.selectLevelArea?.Transform, 3, true);
                break;
            case 37:
                if (level.SceneData.id == 2 && level.SceneData.NeedMoney is { Length: > 0 } prices && prices[0] >= 1) Arrow(Tank(level, 0), 5, true);
                break;
            case 38:
                if (level.SceneData.id == 2 && level.Find("Points/partsPoints/0") is { } parts)
                    level.LookAtTarget(parts.Transform.Position, null, () => ShowGuide(LastStep));
                break;
            case LastStep:
                Player.Ins?.HideArrow();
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
            var upgrade = ctrl_main.Ins?.upctrl;
            if (upgrade == null) return;
            upgrade.GuideShow(true);
            if (upgrade.mview?.Button_cap is { } cap) ShowFingerGuide(cap.Transform, null, false);
        });
    }
}
