using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class Traveller
{
    public const int GemReward = 1, MoneyReward = 2, FishReward = 3, DecorationReward = 4;

    /// <summary>The entries of a reward text: "type|value" joined by ","; entries that do not read are left out.</summary>
    public static List<(int Type, int Value)> Rewards(string bonus)
    {
        var list = new List<(int, int)>();
        foreach (var entry in bonus.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = entry.Split('|');
            if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var type)
                && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                list.Add((type, value));
        }
        return list;
    }

    /// <summary>The fish-icon sprite of a secret fish: "f" and the number, at least two digits.</summary>
    public static string FishIcon(int value) => "f" + value.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>Whatever is asked, the reward is collected.</summary>
    public void ShowBonusDialog(bool isShow) => LevelSelectManager.Instance?.TravellerGetBunus(Record.id);

    /// <summary>
    /// The chest is taken: the boat is idle again and the reward of the island it visited is granted and saved
    /// at once; the icons that then fly to the HUD only show it, so quitting during their flight loses nothing.
    /// </summary>
    public void GetBonus()
    {
        var r = Record;
        if (r.state != TravellerState.WITH_BONUS) return;
        var from = travellerBonus != null ? travellerBonus.Transform.Position : Transform.Position;
        travellerBonus?.SetActive(false);
        Record = r with { state = TravellerState.IDLE };
        LevelSelectManager.Instance?.SetIslandIdle(r.island);
        foreach (var (type, value) in Rewards(TableManager.Ins.tabData.travelByid[r.island].bonus))
            if (Grant(type, value)) FlyIcon(type, from);
        ctrl_main.Ins?.RefreshUI();
    }

    /// <summary>Writes one reward entry to the save; false for a type that grants nothing.</summary>
    public static bool Grant(int type, int value)
    {
        var data = Data;
        switch (type)
        {
            case GemReward:
                data.Gem += value;
                return true;
            case MoneyReward:
                data.Money += value;
                return true;
            case FishReward:
                data.secretFishes.Add(new SecretFishData(value, 0));
                data.SaveSecretFish();
                return true;
            case DecorationReward:
                data.AddDecoration(new DecorationData(value, new Vector3(0f, 0f, 250f)));
                return true;
            default:
                return false;
        }
    }

    private static void FlyIcon(int type, Vector3 from)
    {
        if (ctrl_main.Ins is not { } hud) return;
        var target = type switch
        {
            GemReward => hud.GemEndPoint?.GameObject,
            MoneyReward => hud.CashEndPoint?.GameObject,
            _ => hud.mview?.BT_Pet,
        };
        if (target.Exists() && target!.ActiveInHierarchy) hud.ObjFly(target, from, target.Transform.Position, hud.RefreshUI);
    }
}
