using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class LevelManager
{
    public const int PickupCooldown = 3600;
    public const int FishTreasureCooldown = 7200;

    /// <summary>
    /// The game's tick count in whole seconds that the saved pickup times are compared with: the game
    /// manager's, or the server clock it starts from while there is none.
    /// </summary>
    public static Func<int> NowTick = () => GameManager.Ins is { } game ? game.NowTick : ITools.Ins.getTickSecond();

    public bool isTriPackmoney;

    private static int PlayerLevel => LocalDataManager.Ins.PlayerLevel;

    /// <summary>Whether the cool-down since <paramref name="since"/> is over (strictly more than it has passed).</summary>
    private static bool Due(int since, int cooldown) => NowTick() - since > cooldown;

    /// <summary>The money bag: due an hour after it was last taken, from player level 2; its value from the scene row when unset.</summary>
    public void CheckpackMoney()
    {
        if (packmoney == null) return;
        PlacePackMoneyLabel();
        var show = Due(SceneData.TimePackMoney, PickupCooldown) && PlayerLevel >= 2;
        ShowByLevel(packmoney, show);
        if (show && SceneData.VPackMoney == 0) SceneData.VPackMoney = AdsBonus(0) + AdsBonus(1) * GetOpenPondNumber();
        ShowPackMoneyLabel(show);
    }

    /// <summary>The gold chest: due an hour after it was taken, above player level 1; worth three times the bag's rule.</summary>
    public void CheckGoldTreasure()
    {
        if (goldTreasure == null) return;
        var due = Due(SceneData.TimeGoldTreasure, PickupCooldown);
        if (due) SceneData.VGoldTreasure = 3 * AdsBonus(0) + 3 * AdsBonus(1) * GetOpenPondNumber();
        ShowByLevel(goldTreasure, due && PlayerLevel > 1);
        ShowByLevel(Find(LevelPaths.Chest), goldTreasure.ActiveSelf);
    }

    public GameObject? boatLock;
    public RectTransform? RTParent;

    /// <summary>The boat: due an hour after its last ride; below player level 3 a HUD badge over it says it opens at 3.</summary>
    public void CheckBoatTrigger()
    {
        if (boatTrigger == null) return;
        ShowByLevel(boatTrigger, Due(SceneData.TimeBoat, PickupCooldown));
        if (PlayerLevel > 2 || boatLock.Exists() || ctrl_main.Ins?.CreatItemHP() is not { } badge) return;
        badge.Name = "item_boathp";
        boatLock = badge;
        RTParent = badge.Transform.Parent as RectTransform;
        PlaceBoatLock();
        if (badge.Transform.Find("Group_lev/Text_lev")?.GameObject.GetComponent<Text>() is { } level) level.Value = "3";
        if (badge.Transform.Find("Group_hp")?.GameObject.GetComponent<CanvasGroup>() is { } hp) hp.Alpha = 0f;
        if (badge.Transform.Find("Group_lev")?.GameObject.GetComponent<CanvasGroup>() is { } lev) lev.Alpha = 1f;
    }

    /// <summary>Keeps the boat's badge over the point 2 units above the boat trigger.</summary>
    private void PlaceBoatLock()
    {
        if (!boatLock.Exists() || RTParent == null || boatTrigger == null || !GameConst.MCam.Exists()) return;
        boatLock!.Transform.LocalPosition = Util.Ins.WorldPointToUILocalPoint(RTParent, boatTrigger.Transform.Position + new Vector3(0f, 2f, 0f));
    }

    /// <summary>Takes the boat's badge away.</summary>
    public void HideBoatLock()
    {
        if (boatLock.Exists()) Destroy(boatLock);
        boatLock = null;
    }

    public void CheckJetTrigger()
    {
        if (jetTriggerObj != null) ShowByLevel(jetTriggerObj, PlayerLevel > 1);
        ShowJetLabel(PlayerLevel > 1);
    }

    public void Checkglasspack()
    {
        ShowByLevel(glasspack, PlayerLevel > 1);
        ShowGlassPackLabel(PlayerLevel > 1);
        Debugs.Log("ObjTime_glasspack=" + (PlayerLevel > 1));
    }

    /// <summary>
    /// Fish treasures "Fish_N": due two hours after treasure N was taken; a due one gets a count of 2 to 8.
    /// A name that does not parse, or a number met a second time, is left as it was.
    /// </summary>
    public void CheckFishTriggers()
    {
        if (fishTriggers.Count == 0) return;
        SceneData.VFishTreasure.Clear();
        var seen = new HashSet<int>();
        foreach (var trigger in fishTriggers)
        {
            var parts = trigger.Name.Split('_');
            if (parts.Length < 2 || !int.TryParse(parts[1], out var fish) || !seen.Add(fish)) continue;
            var show = !SceneData.TimeFishTreasure.TryGetValue(fish, out var time) || Due(time, FishTreasureCooldown);
            ShowByLevel(trigger, show);
            if (show) SceneData.VFishTreasure[fish] = Rand.Range(2, 9);
        }
    }

    /// <summary>The upgrade shops and their triggers from player level 2; the status shop's keeper follows its shop.</summary>
    public void CheckUpdateTriggers()
    {
        var show = PlayerLevel > 1;
        if (updateTrigger != null)
        {
            ShowByLevel(updateTrigger, show);
            ShowByLevel(statusUpdate, show);
            ShowByLevel(statusUpdateHuman, show);
        }
        if (vipUpdateTrigger != null)
        {
            ShowByLevel(vipUpdateTrigger, show);
            ShowByLevel(vipUpdate, show);
        }
    }

    /// <summary>After a level-up: pet trigger and house, then the level-gated pickups.</summary>
    public void CheckTriggers()
    {
        ShowByLevel(petTrigger, PlayerLevel > 4);
        ShowByLevel(petHouse, PlayerLevel > 4);
        CheckpackMoney();
        CheckGoldTreasure();
        CheckJetTrigger();
        CheckUpdateTriggers();
    }

    /// <summary>The money bag is on offer: its label goes.</summary>
    public void HidepackMoneyUI()
    {
        isTriPackmoney = true;
        if (packMoneyUI.Exists()) packMoneyUI!.SetActive(false);
    }

    /// <summary>Boat and jet ski back to their start poses under the level, the dock trigger hidden.</summary>
    public void ResetShip()
    {
        BoatGuy?.SetActive(false);
        foreach (var (ride, pos, rot) in new[] { (Boat, LastBoatPos, LastBoatRota), (Jet, LastJetPos, LastJetRota) })
        {
            if (ride == null) continue;
            ride.Transform.SetParent(levelRoot!.Transform, true);
            ride.Transform.Position = pos;
            ride.Transform.Rotation = rot;
        }
        potTrigger?.SetActive(false);
    }

    public void ShowPotTrigger(bool isShow) => potTrigger?.SetActive(isShow);

    private int AdsBonus(int index) => index < SceneInfo.adsBonus.Count ? SceneInfo.adsBonus[index] : 0;

    /// <summary>Splits money over <paramref name="count"/> pickups with nothing lost: the first ones take one more each.</summary>
    public static int[] SplitCash(int allmoney, int count)
    {
        var each = allmoney / count;
        var left = allmoney % count;
        return Enumerable.Range(0, count).Select(i => each + (i < left ? 1 : 0)).ToArray();
    }
}
