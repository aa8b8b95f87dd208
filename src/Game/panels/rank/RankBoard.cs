namespace FishShore.Game;

/// <summary>One leaderboard read the same way for both pages: page 1 the fish board, page 2 the beauty board.</summary>
public readonly struct RankBoard(int page)
{
    public const int MaxMultiply = 5;

    private static LocalDataManager Data => LocalDataManager.Ins;

    public bool IsFish => page != 2;

    public int Count => IsFish ? Data.RankDataList.Count : Data.BeautyDataList.Count;

    public (string Name, int Score, int Multiply) this[int i]
        => IsFish ? Entry(Data.RankDataList[i]) : Entry(Data.BeautyDataList[i]);

    /// <summary>Place index of the player's entry, or -1.</summary>
    public int LocalIndex => IsFish
        ? Data.RankDataList.FindIndex(e => e.Name == LocalDataManager.LocalName)
        : Data.BeautyDataList.FindIndex(e => e.Name == LocalDataManager.LocalName);

    public int LocalMultiply => IsFish ? Data.GetLocalRankData().multiply : Data.GetLocalBeautyData().multiply;

    /// <summary>Seconds left in the current period; a period never set is long over.</summary>
    public long PeriodLeft => (IsFish ? Data.RankRefreshTime : Data.BeautyRefreshTime) - Data.GetNowTimestamp();

    public long MultiplierLeft => (IsFish ? Data.MultiRefreshTime : Data.BeautyMultiRefreshTime) - Data.GetNowTimestamp();

    public void ClearMultiply()
    {
        if (IsFish) Data.ClearMultiplyToRankData();
        else Data.ClearMultiplyToBeautyData();
    }

    /// <summary>One more multiplier step running for 12 hours from now.</summary>
    public void AddMultiply()
    {
        if (IsFish) Data.GetNextMultiTime();
        else Data.GetNextBeautyMultiTime();
        Data.SaveMultiTime();
        if (IsFish) Data.AddMultiplyToRankData();
        else Data.AddMultiplyToBeautyData();
    }

    /// <summary>A new period from now with the player at 0 and new bots, all saved.</summary>
    public void Restart()
    {
        if (IsFish)
        {
            Data.GetNextRankTime();
            Data.SaveRankTime();
            Data.RandomRankDataList();
            Data.SaveRankDataList();
        }
        else
        {
            Data.GetNextBeautyTime();
            Data.SaveRankTime();
            Data.RandomBeautyDataList();
            Data.SaveBeautyDataList();
        }
    }

    private static (string, int, int) Entry<T>(T e) where T : struct, IBoardEntry<T> => (e.Name, e.Score, e.Multiply);
}
