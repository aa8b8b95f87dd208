/*
 * Changes many kinds of saved data through one LocalDataManager, restarts, and compares the old
 * manager with one loaded from the reopened database. The comparison is a single table of named
 * pairs, so a newly saved value needs a change before the restart and a row after it. Values that
 * nothing here changes, such as the tasks and boats, are compared as well.
 */
namespace FishShore.Game.Tests;

public sealed class RestartTests : IDisposable
{
    private readonly SaveWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Everything_written_through_the_store_reads_back_from_a_fresh_store()
    {
        var data = world.Load();
        // Added to the 200 a new save starts with, this gives the 1434 expected below.
        data.AddMoney(1234);
        data.Gem = 55;
        data.Stage = 2;
        data.CurrentGuideId = 17;
        data.SavePackLvl(3);
        data.SaveSpeedLvl(4);
        data.SaveSwimType(2);
        data.OffOption(Options.VIBRATION);
        data.GemBank = 100;
        data.GemBankState = 1;
        data.isBuy_NoAd = 1;
        data.FirstFeed = 1;
        // Fish 9 goes in twice and fish 10 once, which gives the counts 2 and 1 expected below.
        data.PushFishIn(9);
        data.PushFishIn(9);
        data.PushFishIn(10);
        data.AddCustomerFish(2, [9, 10]);
        data.AddCollectParts(new BoatPartsData(2, 1));
        data.AddSecretFish(67);
        // Buying this tank, the one for fish 9, is what makes the player level 9 after the
        // restart.
        data.GetLevelData(2).NeedMoney[0] = 0;
        data.GetLevelData(2).UnfinishedCash = 40;
        // The two changes above touch the record in memory alone; the check for 40 after the
        // restart depends on this call writing level 2.
        data.SaveCurrentLevelData();
        data.AddFishToRankData();
        data.SaveIntData("isBuyVIP", 2);
        world.Host.StepFrames(3);

        var again = world.Restart();

        // Lists are joined to text first, because Equals on two lists compares references and not
        // content. Literals stand where the expected value is known from the steps above, so an
        // error shared by both managers would still show there.
        var pairs = new (string Name, object Before, object After)[]
        {
            ("Money", 1434, again.Money), ("Gem", data.Gem, again.Gem), ("Stage", data.Stage, again.Stage),
            ("CurrentGuideId", data.CurrentGuideId, again.CurrentGuideId), ("PackLev", data.PackLev, again.PackLev),
            ("SpeedLev", data.SpeedLev, again.SpeedLev), ("NowSwimType", data.NowSwimType, again.NowSwimType),
            ("Option", data.Option, again.Option), ("GemBank", data.GemBank, again.GemBank),
            ("GemBankState", data.GemBankState, again.GemBankState), ("isBuy_NoAd", data.isBuy_NoAd, again.isBuy_NoAd),
            ("FirstFeed", data.FirstFeed, again.FirstFeed), ("isBuyVIP", 2, again.isBuyVIP),
            ("IsfirstCollectParts", data.IsfirstCollectParts, again.IsfirstCollectParts),
            ("Time_NewPack", data.Time_NewPack, again.Time_NewPack),
            ("cf_9", 2, again.CaughtFish[9]), ("cf_10", 1, again.CaughtFish[10]),
            ("customers", "9+10", string.Join(",", again.GetCustomerFish(2)!)),
            ("parts", SavedText.Join(data.CollectParts), SavedText.Join(again.CollectParts)),
            ("secret fish", SavedText.Join(data.secretFishes), SavedText.Join(again.secretFishes)),
            ("level 2 cash", 40, again.GetLevelData(2).UnfinishedCash), ("PlayerLevel", 9, again.PlayerLevel),
            ("fish board", SavedText.Join(data.RankDataList), SavedText.Join(again.RankDataList)),
            ("beauty board", SavedText.Join(data.BeautyDataList), SavedText.Join(again.BeautyDataList)),
            ("tasks", SavedText.Join(data.dailyTaskDatas), SavedText.Join(again.dailyTaskDatas)),
            ("order", SavedText.Join(data.businessNeeded), SavedText.Join(again.businessNeeded)),
            ("skins", SavedText.Join(data.skinsSaveData.Values.SelectMany(s => s)), SavedText.Join(again.skinsSaveData.Values.SelectMany(s => s))),
            ("boats", SavedText.Join(data.travellers), SavedText.Join(again.travellers)),
            ("reward days", data.dailyRewardDays, again.dailyRewardDays),
        };
        // Assert.All goes through the whole table before failing, so one run reports every lost
        // value by name.
        Assert.All(pairs, p => Assert.True(Equals(p.Before, p.After), $"{p.Name}: {p.After} after the restart, {p.Before} before"));
        // The clock did not move, so the second start falls on the same day as the first.
        Assert.False(again.istodayfirst);
    }
}
