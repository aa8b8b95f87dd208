using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LocalDataManager
{
    public const string LocalName = "Local";

    public List<RankData> RankDataList = new();
    public List<BeautyData> BeautyDataList = new();

    // Seconds of the server clock: when each board renews, and when the player's bought multiplier ends.
    public long RankRefreshTime;
    public long MultiRefreshTime;
    public long BeautyRefreshTime;
    public long BeautyMultiRefreshTime;

    public void GetRankDataList() => RankDataList = LoadBoard<RankData>("RankDataList");

    public void GetBeautyDataList() => BeautyDataList = LoadBoard<BeautyData>("BeautyDataList");

    /// <summary>The player at 0 with multiplier 1 and one fresh bot per rank row, sorted; not written.</summary>
    public void RandomRankDataList() => FillBoard(RankDataList);

    public void RandomBeautyDataList() => FillBoard(BeautyDataList);

    public void SaveRankDataList() => Keys.SetString("RankDataList", SavedText.Join(RankDataList));

    public void SaveBeautyDataList() => Keys.SetString("BeautyDataList", SavedText.Join(BeautyDataList));

    /// <summary>One fish caught: the player's multiplier is added to the player's score.</summary>
    public void AddFishToRankData()
    {
        if (ScoreLocal(RankDataList)) RankDataList.Sort();
        SaveRankDataList();
    }

    public void AddToBeautyData()
    {
        if (ScoreLocal(BeautyDataList)) BeautyDataList.Sort();
        SaveBeautyDataList();
    }

    public void AddMultiplyToRankData()
    {
        SetLocalMultiply(RankDataList, m => m + 1);
        SaveRankDataList();
    }

    public void AddMultiplyToBeautyData()
    {
        SetLocalMultiply(BeautyDataList, m => m + 1);
        SaveBeautyDataList();
    }

    public void ClearMultiplyToRankData()
    {
        SetLocalMultiply(RankDataList, _ => 1);
        SaveRankDataList();
    }

    public void ClearMultiplyToBeautyData()
    {
        SetLocalMultiply(BeautyDataList, _ => 1);
        SaveBeautyDataList();
    }

    /// <summary>The player's entry; an empty one (score 0, multiplier 0) when the board has none.</summary>
    public RankData GetLocalRankData() => FindLocal(RankDataList) is var i and >= 0 ? RankDataList[i] : new RankData("", 0, 0);

    public BeautyData GetLocalBeautyData() => FindLocal(BeautyDataList) is var i and >= 0 ? BeautyDataList[i] : new BeautyData("", 0, 0);

    public long GetNextRankTime() => RankRefreshTime = SecondsAfterServerNow(TimeSpan.FromHours(48));

    public long GetNextBeautyTime() => BeautyRefreshTime = SecondsAfterServerNow(TimeSpan.FromHours(45));

    public long GetNextMultiTime() => MultiRefreshTime = SecondsAfterServerNow(TimeSpan.FromHours(12));

    public long GetNextBeautyMultiTime() => BeautyMultiRefreshTime = SecondsAfterServerNow(TimeSpan.FromHours(12));

    public void SaveRankTime()
    {
        WriteLong("RankTime", RankRefreshTime);
        WriteLong("BeautyTime", BeautyRefreshTime);
    }

    public void SaveMultiTime()
    {
        WriteLong("MultiTime", MultiRefreshTime);
        WriteLong("BeautyMultiTime", BeautyMultiRefreshTime);
    }

    public void ReadRankTime()
    {
        RankRefreshTime = ReadLong("RankTime");
        BeautyRefreshTime = ReadLong("BeautyTime");
    }

    public void ReadMultiTime()
    {
        MultiRefreshTime = ReadLong("MultiTime");
        BeautyMultiRefreshTime = ReadLong("BeautyMultiTime");
    }

    /// <summary>
    /// Reads a board, generating it on the first start. A board that does not fit the rank table (one entry
    /// per row plus the player) is rebuilt with fresh bots, keeping the player's score and multiplier.
    /// </summary>
    private static List<T> LoadBoard<T>(string key) where T : struct, IBoardEntry<T>
    {
        var rows = TableManager.Ins.tabData.rank.Count;
        var board = new List<T>(rows + 1);
        var text = Keys.GetString(key, "");
        if (text.Length == 0)
        {
            FillBoard(board);
            Keys.SetString(key, SavedText.Join(board));
            return board;
        }
        SavedText.ReadList(text, key, board);
        var local = FindLocal(board);
        if (board.Count != rows + 1 || local < 0)
        {
            Log.Warning($"\"{key}\" holds {board.Count} entries for {rows} rank rows; rebuilt");
            var player = local >= 0 ? board[local] : T.Make(LocalName, 0, 1);
            FillBoard(board);
            board[FindLocal(board)] = player;
            Keys.SetString(key, SavedText.Join(board));
        }
        board.Sort();
        return board;
    }

    /// <summary>Refills <paramref name="board"/> in place: the player first, then one bot per rank row in table order, sorted.</summary>
    private static void FillBoard<T>(List<T> board) where T : struct, IBoardEntry<T>
    {
        var table = TableManager.Ins.tabData;
        var names = Enumerable.Range(1, table.rank.Count).Select(i => TableManager.Ins.GetTrans("rankname_" + SavedText.Of(i))).ToList();
        board.Clear();
        board.Add(T.Make(LocalName, 0, 1));
        foreach (var row in table.rank)
        {
            var index = Rand.Range(0, names.Count);
            var name = names[index];
            names.RemoveAt(index);
            var score = Rand.Range(row.range[0], row.range[1] + 1);
            var multiply = Rand.Range(0, 10) < 8 ? 1 : Rand.Range(1, 4);
            board.Add(T.Make(name, score, multiply));
        }
        board.Sort();
    }

    private static int FindLocal<T>(List<T> board) where T : struct, IBoardEntry<T> => board.FindIndex(e => e.Name == LocalName);

    /// <summary>Adds the player's multiplier to the player's score; false when the board has no player.</summary>
    private static bool ScoreLocal<T>(List<T> board) where T : struct, IBoardEntry<T>
    {
        var i = FindLocal(board);
        if (i < 0) return false;
        var entry = board[i];
        entry.Score += entry.Multiply;
        board[i] = entry;
        return true;
    }

    private static void SetLocalMultiply<T>(List<T> board, Func<int, int> multiply) where T : struct, IBoardEntry<T>
    {
        var i = FindLocal(board);
        if (i < 0) return;
        var entry = board[i];
        entry.Multiply = multiply(entry.Multiply);
        board[i] = entry;
    }
}
