/*
 * Keeps two server-clock deadlines, one for the next feed portion and one for the gem shop bonus,
 * each with its counter. Loading the feed time also grants what came due since the last save, so
 * Feeds must be read first.
 */
namespace FishShore.Game;

public sealed partial class LocalDataManager
{
    private const long FeedPortionSeconds = 1800;

    /// <summary>Seconds of the server clock when the next feed portion is due.</summary>
    public long FeedRefreshTime;
    public int Feeds;

    /// <summary>Seconds of the server clock when the gem shop's bonus period ends.</summary>
    public long shopGemBonusTime;
    public int chargedGems;

    public void ReadFeedNumber() => Feeds = Keys.GetInt("Feeds", 0);

    public void ReadFeedTime()
    {
        // A missing key gives "0", which is not empty, so only a stored empty text starts a fresh
        // wait here.
        if (Keys.GetString("FeedTime", "0").Length == 0)
        {
            GetNextFeedTime();
            SaveFeedTime();
            return;
        }
        FeedRefreshTime = ReadLong("FeedTime");
        LoopAddFeedNumber();
    }

    /// <summary>
    /// Sets the field only; the caller must save it.
    /// </summary>
    public long GetNextFeedTime() => FeedRefreshTime = SecondsAfterServerNow(TimeSpan.FromMinutes(25));

    /// <summary>Grants the portions that came due, half an hour apart, up to the most held.</summary>
    public void LoopAddFeedNumber()
    {
        var now = GetNowTimestamp();
        // A portion due exactly now is not granted yet. With the due time at 1000, now at 4700 and
        // room for three, the loop moves it to 2800, 4600 and 6400 and grants three.
        if (FeedRefreshTime >= now || Feeds >= MAX_FEED_NUM) return;
        do
        {
            Feeds++;
            FeedRefreshTime += FeedPortionSeconds;
        }
        while (FeedRefreshTime < now && Feeds < MAX_FEED_NUM);
        SaveFeedTime();
        SaveFeedNumber();
    }

    public bool IsMaxFeedNumber() => Feeds >= MAX_FEED_NUM;

    public void SaveFeedNumber() => Keys.SetInt("Feeds", Feeds);

    public void SaveFeedTime()
    {
        Debugs.Log(Keys.GetString("FeedTime", "fff"));
        WriteLong("FeedTime", FeedRefreshTime);
    }

    public void ReadShopGemBonusTime()
    {
        chargedGems = Keys.GetInt("ChargedGems", 0);
        // Without a stored end, a new 18-hour period starts and is saved at once.
        if (Keys.GetString("ShopGemBonusTime", "").Length == 0) RefreshShopGemBonusTime();
        else shopGemBonusTime = ReadLong("ShopGemBonusTime");
    }

    public void RefreshShopGemBonusTime()
    {
        shopGemBonusTime = SecondsAfterServerNow(TimeSpan.FromHours(18));
        SaveShopGemBonusTime();
    }

    public void SaveShopGemBonusTime()
    {
        SaveStore.Atomic(() =>
        {
            // If the save is undone, both fields are read again from the store.
            SaveStore.OnUndo(ReadShopGemBonusTime);
            Keys.SetInt("ChargedGems", chargedGems);
            WriteLong("ShopGemBonusTime", shopGemBonusTime);
        });
    }
}
