using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LocalDataManager
{
    /// <summary>Fish in the backpack by fish number, saved as "cf_" and the number.</summary>
    public Dictionary<int, int> CaughtFish = new();

    public List<int> AllPatFish = new();

    /// <summary>The player's backpack capacity; the player binds its own. Without it, the capacity on foot.</summary>
    public Func<int>? PackCapacity;

    /// <summary>Puts one caught fish in the backpack; refuses the gold fish and a full backpack.</summary>
    public bool PushFishIn(int id)
    {
        if (id == GoldFishId) return false;
        var capacity = PackCapacity?.Invoke() ?? PackLev + (isBuyVIP > 0 ? 8 : 3);
        if (AllPackFishCount >= capacity)
        {
            Debugs.Log(">Package is full!");
            return false;
        }
        var count = CaughtFish.GetValueOrDefault(id) + 1;
        CaughtFish[id] = count;
        Keys.SetInt(FishKey(id), count);
        AllPackFishCount++;
        SaveStore.OnUndo(() =>
        {
            CaughtFish[id] = count - 1;
            AllPackFishCount--;
        });
        return true;
    }

    /// <summary>The tutorial's gift of one fish, unless the backpack already holds that kind.</summary>
    public void AddGuideFish(int id)
    {
        if (CaughtFish.GetValueOrDefault(id) != 0) return;
        CaughtFish[id] = 1;
        Keys.SetInt(FishKey(id), 1);
        AllPackFishCount++;
    }

    public void TakeFishOut(int id)
    {
        if (!CaughtFish.TryGetValue(id, out var count))
        {
            Debugs.LogError("No pack fish:" + SavedText.Of(id));
            return;
        }
        count--;
        if (count < 0)
        {
            Debugs.LogError("Error count:" + SavedText.Of(id));
            CaughtFish[id] = 0;
            return;
        }
        CaughtFish[id] = count;
        Keys.SetInt(FishKey(id), count);
        AllPackFishCount--;
        SaveStore.OnUndo(() =>
        {
            CaughtFish[id] = count + 1;
            AllPackFishCount++;
        });
    }

    /// <summary>The backpack holds a show fish of the current stage.</summary>
    public bool isHaveShowFish()
    {
        foreach (var (id, count) in CaughtFish)
        {
            if (count > 0 && TableManager.Ins.GetFishInfo(id) is { ntype: 2 } row && row.scene == Stage) return true;
        }
        return false;
    }

    /// <summary>The numbers of a text key such as "3,7,", up to the first empty (or unreadable) piece.</summary>
    public List<int> GetListInt(string key)
    {
        var list = new List<int>();
        foreach (var piece in Keys.GetString(key, "").Split(','))
        {
            if (piece.Length == 0) break;
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            {
                Log.Warning($"\"{key}\": '{piece}' is not a number; the list ends before it");
                break;
            }
            list.Add(value);
        }
        return list;
    }

    /// <summary>Writes every number followed by ",".</summary>
    public void SaveListInt(List<int> list, string key) =>
        Keys.SetString(key, string.Concat(list.Select(n => SavedText.Of(n) + ",")));

    public void AddPatFish(int id)
    {
        AllPatFish.Add(id);
        SaveListInt(AllPatFish, "AllPatFish");
    }

    public List<int> GetAllPatFish() => AllPatFish;

    private void ReadCaughtFish()
    {
        CaughtFish = new Dictionary<int, int>();
        foreach (var row in TableManager.Ins.tabData.fish)
            CaughtFish[row.id] = Math.Max(0, Keys.GetInt(FishKey(row.id), 0));
    }

    private static string FishKey(int id) => "cf_" + SavedText.Of(id);
}
