/*
 * Checks how level records travel between LocalDataManager and the store, and which values are
 * corrected or derived on the way. Tests either seed keys before Load, because InitData reads them
 * there, or change a record and call SaveLevelData, then look at the keys or at a restarted
 * manager. Level ids start at 1 while most keys count from 0, so level 2 is found under index 1.
 */
namespace FishShore.Game.Tests;

public sealed class LevelDataTests : IDisposable
{
    private readonly SaveWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Holds the expected store content after ChangeLevelTwo and a save. Some rows are values that
    /// helper leaves alone, such as 9000, the tank price of fish 10 in SaveTables. The value type
    /// is object because the fish treasures are stored as text.
    /// </summary>
    public static TheoryData<string, object> LevelTwoKeys => new()
    {
        // Level id 2 is index 1 in every key but the daily gold count.
        { "NeedMoney_1_0", 0 }, { "NeedMoney_1_1", 9000 }, { "FishCount_1_0", 6 }, { "FishCount_1_1", 0 },
        { "ShipParts_1_1", 1 }, { "WallMoney1_1", 0 }, { "WallMoney2_1", 0 }, { "CopyState_1", 2 },
        { "VipBon_1", 3 }, { "VipSeq_1", 1 }, { "Enabled_1", 1 }, { "Timepackmoney_1", 111 },
        { "TimeGoldTreasure_1", 222 }, { "TimeJet_1", 333 }, { "TimeBoat_1", 444 }, { "LevelLockState_1", 1 },
        { "UnfinishedCash_1", 75 }, { "ClaimShowBonus_1", 1 }, { "TimeFishTreasure_1", "5=100,7=200" },
    };

    [Theory]
    [MemberData(nameof(LevelTwoKeys))]
    public void SaveLevelData_writes_the_level_keys(string key, object expected)
    {
        var data = world.Load();
        ChangeLevelTwo(data.GetLevelData(2));
        data.SaveLevelData(2);
        // The fallback values differ from all expected ones, so a key that was not written fails
        // even where 0 is expected.
        if (expected is int number) Assert.Equal(number, world.Store.GetInt(key, int.MinValue));
        else Assert.Equal(expected, world.Store.GetString(key, "<absent>"));
    }

    [Fact]
    public void A_saved_level_reads_back_after_a_restart()
    {
        var data = world.Load();
        ChangeLevelTwo(data.GetLevelData(2));
        data.SaveLevelData(2);

        var level = world.Restart().GetLevelData(2);

        Assert.Equal([0, 9000], level.NeedMoney);
        Assert.Equal([6, 0], level.FishCount);
        Assert.Equal([0, 1], level.ShipParts);
        Assert.Equal((2, 3, 1, 1, 75, 1), (level.CopyState, level.VipBon, level.VipSeq, level.Enabled, level.UnfinishedCash, level.ClaimShowBonus));
        Assert.Equal((111, 222, 333, 444), (level.TimePackMoney, level.TimeGoldTreasure, level.TimeJet, level.TimeBoat));
        Assert.Equal(new Dictionary<int, int> { [5] = 100, [7] = 200 }, level.TimeFishTreasure);
        Assert.Equal(1, level.LockState);
    }

    /// <summary>
    /// Price 0 means the tank is bought. The expected levels 9 and 10 are the ids of the two fish
    /// that level 2 unlocks.
    /// </summary>
    [Fact]
    public void A_bought_tank_raises_the_player_level_at_load_and_at_save()
    {
        world.Store.SetInt("NeedMoney_1_0", 0);
        var data = world.Load();
        Assert.Equal(9, data.PlayerLevel);

        var calls = 0;
        data.CbLevel = () => calls++;
        data.GetLevelData(2).NeedMoney[1] = 0;
        data.SaveLevelData(2);
        // Saving another level must neither lower the player level nor call the action a second
        // time.
        data.SaveLevelData(1);
        Assert.Equal((10, 1), (data.PlayerLevel, calls));
    }

    /// <summary>
    /// From copy state 2 on, the door loads as open even if the stored lock state is 0. At state 1
    /// the stored lock state decides.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 0, 1)]
    [InlineData(3, 0, 1)]
    public void The_door_is_open_once_the_bonus_level_is_opened(int copyState, int lockState, int loaded)
    {
        world.Store.SetInt("CopyState_1", copyState);
        world.Store.SetInt("LevelLockState_1", lockState);
        Assert.Equal(loaded, world.Load().GetLevelData(2).LockState);
    }

    [Fact]
    public void The_first_level_is_always_open()
    {
        // A stored 0 for the first level is overruled at load, while level 2 has no key and stays
        // closed.
        world.Store.SetInt("Enabled_0", 0);
        world.Store.SetInt("Enabled_2", 1);
        var data = world.Load();
        Assert.Equal([1, 0, 1], data.AllLevels.Select(l => l.Enabled));
    }

    /// <summary>
    /// The array in the record must not be shared with the scene table, or a change to one save
    /// would alter the configuration for later loads.
    /// </summary>
    [Fact]
    public void VipBuyCount_is_the_record_own_copy()
    {
        var data = world.Load();
        data.GetLevelData(1).VipBuyCount[1] = 9;
        Assert.Equal([2, 3], TableManager.Ins.tabData.scene[0].vipBuyCount);
        Assert.Equal([2, 3], world.Restart().GetLevelData(1).VipBuyCount);
    }

    [Fact]
    public void The_daily_gold_count_resets_on_the_first_start_of_a_day_only()
    {
        var data = world.Load();
        data.GetLevelData(3).TodyGoldCount = 0;
        // The daily count is stored under the level id itself, so level 3 uses suffix 3 and not 2.
        data.SaveIntData("TodyGoldCount_3", 0);

        // From 10:00 this reaches 15:00 on the same day; the next step of 12 hours reaches 03:00
        // on the following day.
        world.Clock.Advance(TimeSpan.FromHours(5));
        var sameDay = world.Restart();
        Assert.False(sameDay.istodayfirst);
        Assert.Equal(0, sameDay.GetLevelData(3).TodyGoldCount);

        world.Clock.Advance(TimeSpan.FromHours(12));
        var nextDay = world.Restart();
        Assert.True(nextDay.istodayfirst);
        Assert.Equal(2, nextDay.GetLevelData(3).TodyGoldCount);
        Assert.Equal(2, world.Store.GetInt("TodyGoldCount_3"));
    }

    /// <summary>
    /// Loading alone leaves the copy state at 0. GetCurrentLevelData is more than a read: it raises
    /// the state to 1 and stores it, so the order of these checks matters.
    /// </summary>
    [Fact]
    public void The_first_level_gets_its_bonus_level_once_the_fourth_tank_is_bought()
    {
        world.Store.SetInt("NeedMoney_0_3", 0);
        var data = world.Load();
        Assert.Equal(0, data.GetLevelData(1).CopyState);

        Assert.Equal(1, data.GetCurrentLevelData().CopyState);
        Assert.Equal(1, world.Store.GetInt("CopyState_0"));
        Assert.True(data.CanFindCopyLevel());
    }

    /// <summary>
    /// The key x is not a number and the piece 7 has no equals sign; both are dropped without
    /// losing the good pair.
    /// </summary>
    [Fact]
    public void A_bad_fish_treasure_pair_is_skipped()
    {
        world.Store.SetString("TimeFishTreasure_0", "5=100,x=3,7");
        var level = world.Load().GetLevelData(1);
        Assert.Equal(new Dictionary<int, int> { [5] = 100 }, level.TimeFishTreasure);
    }

    /// <summary>
    /// Changes the record in memory alone; the caller must still call SaveLevelData(2). One element
    /// of each array stays untouched so that a mix-up of indexes shows.
    /// </summary>
    private static void ChangeLevelTwo(LevelData level)
    {
        level.NeedMoney[0] = 0;
        level.FishCount[0] = 6;
        level.ShipParts[1] = 1;
        level.CopyState = 2;
        level.VipBon = 3;
        level.Enabled = 1;
        level.TimePackMoney = 111;
        level.TimeGoldTreasure = 222;
        level.TimeJet = 333;
        level.TimeBoat = 444;
        level.LockState = 1;
        level.UnfinishedCash = 75;
        level.ClaimShowBonus = 1;
        level.TimeFishTreasure[5] = 100;
        level.TimeFishTreasure[7] = 200;
    }
}
