/*
 * Checks what LocalDataManager sets up when it loads from an empty store: which keys it writes,
 * which it leaves out, and the values it then holds in memory. The expected values mostly rest on
 * the small table that SaveWorld builds by default. The last test repeats the start with the
 * exported game content and takes its expected counts from that table. A change to a default
 * usually has to be made both in the list of keys and in the list of values.
 */
using FishShore.Content;

namespace FishShore.Game.Tests;

public sealed class FirstStartTests : IDisposable
{
    /// <summary>
    /// Start in the unit that the saved times use. The shop bonus time adds 18 * 3600 to it, and
    /// Time_NewPack keeps its remainder by 1,000,000,000, which fits in an int.
    /// </summary>
    private static readonly long StartSeconds = SaveWorld.Start.Ticks / LocalDataManager.TIME_UNIT;
    private readonly SaveWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>Keys written by the first start on an empty store, with their values.</summary>
    public static TheoryData<string, object> WrittenKeys => new()
    {
        { "todaydate", (int)(SaveWorld.Start - new DateTime(2022, 10, 2)).TotalDays },
        { "isfirst", 1 },
        { "Money", 200 },
        { "Stage", 1 },
        { "Time_NewPack", (int)(StartSeconds % 1_000_000_000) },
        { "SkinsData", "1|0|0|1,2|1|0|0,2|2|120|0,3|0|0|1" },
        { "CurrentSkinStyle", 1 },
        { "CurrentPackStyle", 10 },
        { "CurrentDiveStyle", 12 },
        { "CurrentPet", -1 },
        { "Travellers", "1|IDLE|1|1" },
        { "FirstTravell", 1 },
        { "BusinessTime", "0" },
        { "DailyRewardTime", SaveWorld.Start.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture) },
        { "DailyRewardDays", 1 },
        { "DailyRewardClaimed", 0 },
        { "DailyTaskTime", SaveWorld.Start.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture) },
        { "Stars", 0 },
        { "StarClaimed", 0 },
        { "ShopGemBonusTime", (StartSeconds + 18 * 3600).ToString(System.Globalization.CultureInfo.InvariantCulture) },
        { "ChargedGems", 0 },
        { "Feeds", 1 },
        { "FeedTime", "1800" },
        { "TodyGoldCount_1", 2 },
        { "TodyGoldCount_2", 2 },
        { "TodyGoldCount_3", 2 },
    };

    [Theory]
    [MemberData(nameof(WrittenKeys))]
    public void First_start_writes_the_key(string key, object expected)
    {
        world.Load();
        Assert.True(world.Store.HasKey(key), key + " is not written");
        // The fallbacks, here and in the next line, are values that no listed key expects, so a
        // failed lookup cannot pass as a match.
        if (expected is int number) Assert.Equal(number, world.Store.GetInt(key, int.MinValue));
        else Assert.Equal(expected, world.Store.GetString(key, "<absent>"));
    }

    /// <summary>
    /// These values have defaults in memory but are not stored by loading alone. Gem, for example,
    /// reads as 0 while its key is missing. Writing one of them during loading would break this
    /// test.
    /// </summary>
    [Theory]
    [InlineData("Gem")]
    [InlineData("SpeedLev")]
    [InlineData("PackLev")]
    [InlineData("NowSwimType")]
    [InlineData("Option")]
    [InlineData("CurrentGuideId")]
    [InlineData("GemBank")]
    [InlineData("isBuy_NoAd")]
    [InlineData("isBuyVIP")]
    [InlineData("CustomerFishes")]
    [InlineData("Decorations")]
    [InlineData("SecretFish")]
    [InlineData("BoatParts")]
    [InlineData("PetSaveData")]
    [InlineData("RankTime")]
    [InlineData("NeedMoney_0_0")]
    [InlineData("cf_1")]
    public void First_start_leaves_the_key_absent(string key)
    {
        world.Load();
        Assert.False(world.Store.HasKey(key));
    }

    [Fact]
    public void First_start_holds_every_default()
    {
        var data = world.Load();
        // Levels are asked for by number, starting at 1, not by array index.
        var level1 = data.GetLevelData(1);
        var level2 = data.GetLevelData(2);
        // The values are boxed, so their types must match too: FeedRefreshTime is a long and needs
        // 1800L, since an int 1800 would not be equal. NeedMoney is joined to a text because two
        // arrays with the same numbers are not equal under Equals.
        var expected = new (string Name, object Actual, object Expected)[]
        {
            ("Money", data.Money, 200), ("Gem", data.Gem, 0), ("Stage", data.Stage, 1),
            ("CurrentGuideId", data.CurrentGuideId, 1), ("SpeedLev", data.SpeedLev, 1), ("PackLev", data.PackLev, 1),
            ("NowSwimType", data.NowSwimType, 1), ("Option", data.Option, 7), ("PlayerLevel", data.PlayerLevel, 0),
            ("currentSkinStyle", data.currentSkinStyle, 1), ("currentPackStyle", data.currentPackStyle, 10),
            ("currentDiveStyle", data.currentDiveStyle, 12), ("currentPet", data.currentPet, -1),
            ("firstTravell", data.firstTravell, true), ("istodayfirst", data.istodayfirst, true),
            ("isBuyVIP", data.isBuyVIP, 0), ("Feeds", data.Feeds, 1), ("FeedRefreshTime", data.FeedRefreshTime, 1800L),
            ("dailyRewardDays", data.dailyRewardDays, 1), ("tasks", data.dailyTaskDatas.Select(t => t.taskType).Distinct().Count(), 3),
            ("RankDataList", data.RankDataList.Count, 4), ("BeautyDataList", data.BeautyDataList.Count, 4),
            ("CaughtFish", data.CaughtFish.Values.Sum(), 0), ("levels", data.AllLevels.Length, 3),
            ("level 1 Enabled", level1.Enabled, 1), ("level 2 Enabled", level2.Enabled, 0),
            ("level 1 NeedMoney", string.Join(",", level1.NeedMoney), "150,500,1200,2000"),
            ("level 2 NeedMoney", string.Join(",", level2.NeedMoney), "8000,9000"),
            ("level 1 walls", (level1.WallMoney1, level1.WallMoney2), (1500, 3500)),
            ("level 2 walls", (level2.WallMoney1, level2.WallMoney2), (0, 0)),
            ("level 1 VIP", (level1.VipBon, level1.VipSeq), (1, 1)),
            ("level 1 ShowCount", level1.ShowCount.Length, 1), ("level 1 TodyGoldCount", level1.TodyGoldCount, 2),
            ("level 1 row copies", (level1.CoinNumber, level1.VipTip, level1.MaxCustomer), (10, 20, 6)),
        };
        // Assert.All goes through the whole list and reports the failures together, and the name
        // tells which value was wrong.
        Assert.All(expected, e => Assert.True(Equals(e.Actual, e.Expected), $"{e.Name}: {e.Actual} instead of {e.Expected}"));
    }

    [Fact]
    public void First_merchant_order_is_drawn_for_the_first_stage()
    {
        var data = world.Load();
        // The ordinary fish of stage 1 in the test table. Fish 7 also belongs to that stage but is
        // a show fish, so it must not be ordered.
        var stageFish = new[] { 1, 2, 3, 4, 5 };
        Assert.Equal(2, data.businessNeeded.Count);
        Assert.NotEqual(data.businessNeeded[0].fishId, data.businessNeeded[1].fishId);
        Assert.All(data.businessNeeded, b => Assert.Contains(b.fishId, stageFish));
        Assert.All(data.businessNeeded, b => Assert.InRange(b.needed, 1, 3));
    }

    [Fact]
    public void First_start_with_the_game_content_loads_every_level()
    {
        using var content = new SaveWorld(ContentTable());
        var data = content.Load();
        // Read after the second world is built, so that it is the content table and not the small
        // one set up for the field above.
        var table = TableManager.Ins.tabData;

        Assert.Equal(table.scene.Count, data.AllLevels.Length);
        // Only the first level starts enabled, however many scenes the content has.
        Assert.Equal([1, .. Enumerable.Repeat(0, table.scene.Count - 1)], data.AllLevels.Select(l => l.Enabled));
        // The rank list holds one entry more than the table has rows.
        Assert.Equal(table.rank.Count + 1, data.RankDataList.Count);
        // Each fish in the table gets an entry, even with a count of 0, so lookups by fish number
        // find one.
        Assert.Equal(table.fish.Count, data.CaughtFish.Count);
        Assert.Equal(2, data.businessNeeded.Select(b => b.fishId).Distinct().Count());
        Assert.All(data.businessNeeded, b => Assert.Equal(1, table.fishByid[b.fishId].scene));
        // Skins are grouped by kind, so the groups are added up to compare with the number of
        // rows.
        Assert.Equal(table.skins.Count, data.skinsSaveData.Values.Sum(l => l.Count));
    }

    /// <summary>
    /// Exports the table sources to a temporary file and reads that back, so the test goes through
    /// the same binary form that ReadTableFile expects. An error in the sources or in the exporter
    /// therefore fails here, before any save data is loaded.
    /// </summary>
    private static Table ContentTable()
    {
        var folder = Directory.CreateTempSubdirectory("savedata-content-").FullName;
        try
        {
            var file = Path.Combine(folder, "table_data.bin");
            TableExporter.Export(RepoPaths.TableSources, file);
            return TableManager.ReadTableFile(file);
        }
        finally
        {
            // Runs after the table has been read, and also when the export throws, so no folder is
            // left behind.
            Directory.Delete(folder, true);
        }
    }
}
