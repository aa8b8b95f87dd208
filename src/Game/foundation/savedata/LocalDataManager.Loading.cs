/*
 * Fills the save manager's fields from the key store in one pass, section by section, using the
 * read methods of the other partial declarations. It is not purely a read: a new day, a first
 * start, a missing stage or an expired VIP period changes values and writes them back at once.
 * Order matters, because some sections use fields that earlier ones set, and the skins, ranks and
 * levels also need the tables.
 */
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LocalDataManager
{
    /// <summary>Loads everything; called once at the start of play, after the tables.</summary>
    public override void InitData()
    {
        var tickSecond = ITools.Ins.getTickSecond();
        var day = ITools.Ins.getDay();
        Debugs.Log("datas==" + SavedText.Of(day));
        // Any difference from the stored day counts as a new day, even a clock set back.
        // ReadLevels uses the flag later to reset each level's TodyGoldCount to 2, so it must be
        // set before that call.
        istodayfirst = Keys.GetInt("todaydate", 0) != day;
        if (istodayfirst) Keys.SetInt("todaydate", day);
        Debugs.Log("istodayfirst=" + (istodayfirst ? "True" : "False"));

        ReadSkinsData();
        ReadDailyReward();
        ReadDailyTask();
        ReadTravellers();
        ReadShopGemBonusTime();
        ReadDecorations();
        ReadSecretFish();
        ReadCustomerFishes();
        // Feeds has to be loaded before ReadFeedTime, which adds the portions that came due to it
        // and saves the sum.
        ReadFeedNumber();
        ReadFeedTime();
        GetRankDataList();
        GetBeautyDataList();
        ReadRankTime();
        ReadMultiTime();
        ReadOption();

        // Read straight into the fields: the setters write, and a load must not depend on a write.
        firstFeed = Keys.GetInt("FirstFeed", 0);
        _money = Math.Max(0, Keys.GetInt("Money", 0));
        if (Keys.GetInt("isfirst", 0) == 0)
        {
            // The starting 200 and the flag that prevents a second grant are written as one unit,
            // so neither is stored without the other.
            SaveStore.Atomic(() =>
            {
                Money = 200;
                Keys.SetInt("isfirst", 1);
            });
        }
        clamperl = Keys.GetInt("Clamperl", 0);
        _gem = Math.Max(0, Keys.GetInt("Gem", 0));

        SpeedLev = Keys.GetInt("SpeedLev", 1);
        PackLev = Keys.GetInt("PackLev", 1);
        NowSwimType = Keys.GetInt("NowSwimType", 1);
        stage = Keys.GetInt("Stage", 1);
        if (!Keys.HasKey("Stage")) Keys.SetInt("Stage", stage);
        currentGuideId = Keys.GetInt("CurrentGuideId", 1);
        gemBank = Keys.GetInt("GemBank", 0);
        gemBankState = Keys.GetInt("GemBankState", 0);
        _isBuy_NoAd = Keys.GetInt("isBuy_NoAd", 0);
        isfirstCollectParts = Keys.GetInt("IsfirstCollectParts", 0);

        // The merchant order is drawn for the stage, so it is read once the stage is known.
        ReadBusinnessData();

        Time_NewPack = Keys.GetInt("Time_NewPack", 0);
        // Zero means the pack's clock has not started, so it starts now; later loads keep that
        // start.
        if (Time_NewPack == 0)
        {
            Time_NewPack = tickSecond;
            Keys.SetInt("Time_NewPack", Time_NewPack);
        }

        isBuy_NewPack = Keys.GetInt("isBuy_NewPack", 0);
        isBuyVIP = Keys.GetInt("isBuyVIP", 0);
        Time_VIPPack = Keys.GetInt("Time_VIPPack", 0);
        // Ends VIP only once more than VipWeekSeconds have passed; at exactly that many it still
        // holds.
        if (isBuyVIP == 1 && TickSeconds.Elapsed(tickSecond, Time_VIPPack) > VipWeekSeconds)
        {
            isBuyVIP = 0;
            Time_VIPPack = 0;
            Keys.SetInt("isBuyVIP", 0);
            Keys.SetInt("Time_VIPPack", 0);
        }

        Debugs.Log("LocalData: Money=" + SavedText.Of(Money) + ",SpeedLev=" + SavedText.Of(SpeedLev));

        ReadCaughtFish();
        ReadLevels();

        AllPatFish = GetListInt("AllPatFish");
        ReadCollectParts();
        UnLockedPet = new List<PetType>();
        ReadPetData();

        GroupSkinsTable();
        InitFix();
    }

    /// <summary>Hook for work a hot patch adds at the end of loading.</summary>
    public void InitFix()
    {
    }

    private void ReadOption() => Option = Keys.GetInt("Option", Options.Default);
}
