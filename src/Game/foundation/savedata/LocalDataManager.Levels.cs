using System.Collections.Concurrent;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LocalDataManager
{
    /// <summary>One record per scene-table row, in table order: element n is level n + 1.</summary>
    public LevelData[] AllLevels = [];

    public LevelData GetLevelData(int id) => AllLevels[id - 1];

    /// <summary>The record of <see cref="Stage"/>; repairs a first level whose fourth tank is bought before its bonus level was found.</summary>
    public LevelData GetCurrentLevelData()
    {
        var data = GetLevelData(Stage);
        if (Stage == 1 && data.NeedMoney.Length > 3 && data.NeedMoney[3] == 0 && data.CopyState == 0)
        {
            Debugs.LogError("Fix CopyState!!!!!");
            data.CopyState = 1;
            SaveCurrentLevelData();
        }
        return data;
    }

    public void SaveCurrentLevelData() => SaveLevelData(Stage);

    /// <summary>Writes every saved key of level <paramref name="levelid"/> (counted from 1).</summary>
    public void SaveLevelData(int levelid)
    {
        // One writer kept per level: a fish bought or a bill paid saves its level without a new closure.
        if (levelWriters.Length != AllLevels.Length) levelWriters = new Action[AllLevels.Length];
        var n = levelid - 1;
        SaveStore.Atomic((uint)n < (uint)levelWriters.Length ? levelWriters[n] ??= LevelWriter(levelid) : LevelWriter(levelid));
    }

    private Action[] levelWriters = [];

    private Action LevelWriter(int levelid) => () => WriteLevelData(levelid);

    // Kept: every level save hands its record and the player level it found to this put-back.
    private Action<object?, int>? levelPutBack;

    private void WriteLevelData(int levelid)
    {
        var n = levelid - 1;
        var row = TableManager.Ins.tabData.scene[n];
        var data = AllLevels[n];
        SaveStore.OnUndo(levelPutBack ??= PutBackLevel, data, _level);
        var highest = 0;
        for (var k = 0; k < row.fishUnlock.Count; k++)
        {
            Keys.SetInt(ItemKey("NeedMoney_", n, k), data.NeedMoney[k]);
            Keys.SetInt(ItemKey("FishCount_", n, k), data.FishCount[k]);
            Keys.SetInt(ItemKey("ShipParts_", n, k), data.ShipParts[k]);
            if (data.NeedMoney[k] == 0) highest = Math.Max(highest, row.fishUnlock[k]);
        }
        PlayerLevel = highest;
        for (var k = 0; k < data.ShowCount.Length; k++) Keys.SetInt(ItemKey("ShowCount_", n, k), data.ShowCount[k]);

        Keys.SetInt(LevelKey("WallMoney1_", n), data.WallMoney1);
        Keys.SetInt(LevelKey("WallMoney2_", n), data.WallMoney2);
        Keys.SetInt(LevelKey("CopyState_", n), data.CopyState);
        Keys.SetInt(LevelKey("VipBon_", n), data.VipBon);
        Keys.SetInt(LevelKey("VipSeq_", n), data.VipSeq);
        Keys.SetInt(LevelKey("Enabled_", n), data.Enabled);
        Keys.SetInt(LevelKey("Timepackmoney_", n), data.TimePackMoney);
        Keys.SetInt(LevelKey("TimeGoldTreasure_", n), data.TimeGoldTreasure);
        Keys.SetInt(LevelKey("TimeJet_", n), data.TimeJet);
        Keys.SetInt(LevelKey("TimeBoat_", n), data.TimeBoat);
        Keys.SetInt(LevelKey("LevelLockState_", n), data.LockState);
        Keys.SetInt(LevelKey("UnfinishedCash_", n), data.UnfinishedCash);
        Keys.SetInt(LevelKey("ClaimShowBonus_", n), data.ClaimShowBonus);
        Keys.SetString(LevelKey("TimeFishTreasure_", n), data.FishTreasureText(savedText));
    }

    /// <summary>A level save that was not kept: its record reads the store again and the player level is as it was.</summary>
    private void PutBackLevel(object? record, int level)
    {
        var data = (LevelData)record!;
        var n = data.id - 1;
        ReadSaved(n, TableManager.Ins.tabData.scene[n], TableManager.Ins.tabData, data);
        _level = level;
        CbLevel?.Invoke();
    }

    /// <summary>Writes only the uncollected cash of level <paramref name="levelid"/>; the cash pile saves it per note.</summary>
    public void SaveUnfinishedCash(int levelid)
    {
        var key = LevelKey("UnfinishedCash_", levelid - 1);
        var data = AllLevels[levelid - 1];
        SaveStore.OnUndo(() => data.UnfinishedCash = Keys.GetInt(key, 0));
        Keys.SetInt(key, data.UnfinishedCash);
    }

    /// <summary>The current level's bonus level can be found at the player's level now.</summary>
    public bool CanFindCopyLevel()
    {
        GetCurrentLevelData();
        return PlayerLevel == TableManager.Ins.tabData.sceneByid[Stage].copyLevel;
    }

    private void ReadLevels()
    {
        var table = TableManager.Ins.tabData;
        AllLevels = new LevelData[table.scene.Count];
        for (var n = 0; n < AllLevels.Length; n++) AllLevels[n] = ReadLevel(n, table.scene[n], table);
    }

    private LevelData ReadLevel(int n, scene row, Table table)
    {
        var tanks = row.fishUnlock.Count;
        var data = new LevelData
        {
            id = n + 1,
            NeedMoney = new int[tanks],
            FishCount = new int[tanks],
            ShipParts = new int[tanks],
            CoinNumber = row.coinNumber,
            VipBuyCount = new List<int>(row.vipBuyCount),
            VipTip = row.vipTip,
            MaxCustomer = row.customerCount,
        };
        ReadSaved(n, row, table, data);

        var goldKey = "TodyGoldCount_" + SavedText.Of(data.id);
        if (istodayfirst)
        {
            data.TodyGoldCount = 2;
            Keys.SetInt(goldKey, 2);
        }
        else
        {
            data.TodyGoldCount = Keys.GetInt(goldKey, 0);
        }
        return data;
    }

    /// <summary>Reads the saved keys of level <paramref name="n"/> (counted from 0) into its record; writes nothing.</summary>
    private void ReadSaved(int n, scene row, Table table, LevelData data)
    {
        for (var k = 0; k < row.fishUnlock.Count; k++)
        {
            var fishId = row.fishUnlock[k];
            data.NeedMoney[k] = Keys.GetInt(ItemKey("NeedMoney_", n, k), table.fishByid[fishId].tank);
            if (data.NeedMoney[k] == 0) PlayerLevel = fishId;
            data.FishCount[k] = Keys.GetInt(ItemKey("FishCount_", n, k), 0);
            data.ShipParts[k] = Keys.GetInt(ItemKey("ShipParts_", n, k), 0);
        }

        if (data.ShowCount.Length != row.showfish.Count) data.ShowCount = new int[row.showfish.Count];
        for (var k = 0; k < data.ShowCount.Length; k++) data.ShowCount[k] = Keys.GetInt(ItemKey("ShowCount_", n, k), 0);
        if (row.areaUnlock.Count > 0) data.WallMoney1 = Keys.GetInt(LevelKey("WallMoney1_", n), row.areaUnlock[0]);
        if (row.areaUnlock.Count > 1) data.WallMoney2 = Keys.GetInt(LevelKey("WallMoney2_", n), row.areaUnlock[1]);

        data.CopyState = Keys.GetInt(LevelKey("CopyState_", n), 0);
        data.VipBon = Keys.GetInt(LevelKey("VipBon_", n), 1);
        data.VipSeq = Keys.GetInt(LevelKey("VipSeq_", n), 1);
        data.TimePackMoney = Keys.GetInt(LevelKey("Timepackmoney_", n), 0);
        data.TimeGoldTreasure = Keys.GetInt(LevelKey("TimeGoldTreasure_", n), 0);
        data.TimeJet = Keys.GetInt(LevelKey("TimeJet_", n), 0);
        data.TimeBoat = Keys.GetInt(LevelKey("TimeBoat_", n), 0);
        data.ClaimShowBonus = Keys.GetInt(LevelKey("ClaimShowBonus_", n), 0);
        var treasureKey = LevelKey("TimeFishTreasure_", n);
        var treasure = Keys.GetString(treasureKey, "");
        data.LockState = Keys.GetInt(LevelKey("LevelLockState_", n), 0);
        data.UnfinishedCash = Keys.GetInt(LevelKey("UnfinishedCash_", n), 0);
        if (data.CopyState > 1) data.LockState = 1;
        if (!data.ReadFishTreasure(treasure)) Log.Warning($"\"{treasureKey}\": skipped bad pieces of '{treasure}'");

        data.Enabled = n == 0 ? 1 : Keys.GetInt(LevelKey("Enabled_", n), 0);
    }

    // Made once each: a level's save writes some forty keys every time a fish is bought or a bill paid.
    private static readonly ConcurrentDictionary<(string Name, int N, int K), string> SavedKeys = new();

    private static string LevelKey(string name, int n) => SavedKeys.GetOrAdd((name, n, -1), static k => k.Name + SavedText.Of(k.N));

    private static string ItemKey(string name, int n, int k) =>
        SavedKeys.GetOrAdd((name, n, k), static k => k.Name + SavedText.Of(k.N) + "_" + SavedText.Of(k.K));
}
