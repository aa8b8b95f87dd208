using System.Globalization;
using System.Text;

namespace FishShore.Game;

/// <summary>The saved state of one level: tanks, show tanks, walls, ship parts, VIP upgrades, cash, bonus level and timers.</summary>
public sealed class LevelData
{
    /// <summary>The level id, counted from 1.</summary>
    public int id;

    /// <summary>Money still to pay per tank of the level's <c>fishUnlock</c>; 0 means bought.</summary>
    public int[] NeedMoney = [];
    public int[] FishCount = [];
    public int[] ShowCount = [];
    public int ClaimShowBonus;
    public int WallMoney1;
    public int WallMoney2;

    /// <summary>Bonus-level progress: 0 not found, 1 key carried, 2 door open, 3 secret fish caught.</summary>
    public int CopyState;

    /// <summary>Expedition-ship part k found when above 0.</summary>
    public int[] ShipParts = [];
    public int VipSeq = 1;
    public int VipBon = 1;

    /// <summary>[0] to [1], both included: how many fish a VIP customer takes. The record's own copy of the row's list.</summary>
    public List<int> VipBuyCount = new();
    public int VipTip;
    public int MaxCustomer;
    public int Enabled;
    public int CoinNumber;
    public int LockState;
    public int UnfinishedCash;

    // Timers in the game's tick seconds (modulo 10^9); compare them with TickSeconds.Elapsed.
    public int TimePackMoney;
    public int VPackMoney;
    public int TimeGoldTreasure;
    public int VGoldTreasure;
    public int TimeJet;
    public int TimeBoat;
    public Dictionary<int, int> TimeFishTreasure = new();
    public Dictionary<int, int> VFishTreasure = new();

    /// <summary>Gold fish still to appear today.</summary>
    public int TodyGoldCount;

    public int GetAllShowNum() => ShowCount.Sum();

    /// <summary>"fish=time" pairs joined by ",", in the map's order, put together in <paramref name="text"/> (cleared first).</summary>
    public string FishTreasureText(StringBuilder text)
    {
        if (TimeFishTreasure.Count == 0) return "";
        text.Clear();
        foreach (var (fish, time) in TimeFishTreasure)
        {
            if (text.Length > 0) text.Append(',');
            SavedText.Append(text, fish);
            SavedText.Append(text.Append('='), time);
        }
        return text.ToString();
    }

    /// <summary>Adds the pairs of a saved fish-treasure text; false when a pair did not read (it is skipped).</summary>
    public bool ReadFishTreasure(string text)
    {
        TimeFishTreasure.Clear();
        if (text.Length == 0) return true;
        var whole = true;
        foreach (var pair in text.Split(','))
        {
            var parts = pair.Split('=');
            if (parts.Length == 2 && TryInt(parts[0], out var fish) && TryInt(parts[1], out var time)) TimeFishTreasure[fish] = time;
            else whole = false;
        }
        return whole;
    }

    private static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
