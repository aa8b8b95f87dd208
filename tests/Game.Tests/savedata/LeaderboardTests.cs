/*
 * Checks how LocalDataManager makes, loads, rebuilds, scores and times its fish and beauty
 * leaderboards. The tests seed or read board text in the SaveWorld store, call the manager, then
 * compare its lists with the stored keys, so a change that stays in memory is caught. Expected
 * sizes come from SaveTables: three rank rows plus the player make four entries.
 */
namespace FishShore.Game.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private readonly SaveWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_first_start_makes_both_boards_with_one_bot_per_rank_row()
    {
        var data = world.Load();
        // The two record types name their score differently, so both are turned into the same
        // tuple to share one check.
        AssertFreshBoard(data.RankDataList.Select(e => (e.name, e.fishes, e.multiply)).ToList());
        AssertFreshBoard(data.BeautyDataList.Select(e => (e.name, e.beauties, e.multiply)).ToList());
        Assert.Equal(SavedText.Join(data.RankDataList), world.Store.GetString("RankDataList"));
        Assert.Equal(SavedText.Join(data.BeautyDataList), world.Store.GetString("BeautyDataList"));
    }

    /// <summary>
    /// Four entries including Local match the three rank rows plus the player, so the saved scores
    /// survive and just the order changes: Local moves from second to first with 500.
    /// </summary>
    [Fact]
    public void A_board_that_fits_loads_as_saved_and_sorted()
    {
        world.Store.SetString("RankDataList", "Ann|450|1,Local|500|3,Bea|310|2,Cid|150|1");
        var board = world.Load().RankDataList;
        Assert.Equal(["Local", "Ann", "Bea", "Cid"], board.Select(e => e.name));
        Assert.Equal(new RankData("Local", 500, 3), board[0]);
    }

    /// <summary>
    /// The rows are too short, too long, and of the right length but without Local. The first two
    /// keep the player's 5 points and multiplier 2; the last has nothing to keep, so the player
    /// starts at 0 with multiplier 1.
    /// </summary>
    [Theory]
    [InlineData("Local|5|2", 5, 2)]
    [InlineData("Local|5|2,Ann|450|1,Bea|310|2,Cid|150|1,Dan|90|1,Eve|80|1", 5, 2)]
    [InlineData("Ann|450|1,Bea|310|2,Cid|150|1,Dan|90|1", 0, 1)]
    public void A_board_that_does_not_fit_the_rank_table_is_rebuilt_keeping_the_player(string stored, int score, int multiply)
    {
        world.Store.SetString("RankDataList", stored);
        var data = world.Load();
        Assert.Equal(4, data.RankDataList.Count);
        Assert.Equal(new RankData("Local", score, multiply), data.GetLocalRankData());
        Assert.Equal(SavedText.Join(data.RankDataList), world.Store.GetString("RankDataList"));

        // Drawing new bots replaces the old ones instead of adding to them, so the size stays at
        // four.
        data.RandomRankDataList();
        Assert.Equal(4, data.RankDataList.Count);
    }

    [Fact]
    public void Renewing_an_empty_board_places_the_player_and_the_bots()
    {
        var data = world.Load();
        data.BeautyDataList.Clear();
        data.RandomBeautyDataList();
        AssertFreshBoard(data.BeautyDataList.Select(e => (e.name, e.beauties, e.multiply)).ToList());
    }

    /// <summary>
    /// The multiplier is the size of the step: 449 + 3 = 452, just past Ann's 450, which moves
    /// Local to the top.
    /// </summary>
    [Fact]
    public void Scoring_adds_the_multiplier_and_may_move_the_player_up()
    {
        world.Store.SetString("RankDataList", "Ann|450|1,Local|449|3,Bea|310|2,Cid|150|1");
        var data = world.Load();
        data.AddFishToRankData();
        Assert.Equal(new RankData("Local", 452, 3), data.RankDataList[0]);
        Assert.StartsWith("Local|452|3,Ann|450|1", world.Store.GetString("RankDataList"));

        data.AddMultiplyToRankData();
        Assert.Equal(4, data.GetLocalRankData().multiply);
        // Clearing means going back to 1, not 0, and leaves the score at 452.
        data.ClearMultiplyToRankData();
        Assert.Equal(new RankData("Local", 452, 1), data.GetLocalRankData());
        Assert.Equal(new RankData("Local", 452, 1), world.Restart().GetLocalRankData());
    }

    /// <summary>
    /// The load stored the board with Local in it, so finding the shorter text in the store proves
    /// that the calls wrote the list without adding the player again.
    /// </summary>
    [Fact]
    public void A_board_without_the_player_is_only_written()
    {
        var data = world.Load();
        data.BeautyDataList.RemoveAll(e => e.name == LocalDataManager.LocalName);
        var before = SavedText.Join(data.BeautyDataList);
        data.AddToBeautyData();
        data.AddMultiplyToBeautyData();
        Assert.Equal(before, world.Store.GetString("BeautyDataList"));
        Assert.Equal(new BeautyData("", 0, 0), data.GetLocalBeautyData());
    }

    [Fact]
    public void Periods_follow_the_server_clock()
    {
        var data = world.Load();
        var start = world.ServerSeconds;
        Assert.Equal(start + 48 * 3600, data.GetNextRankTime());
        Assert.Equal(start + 45 * 3600, data.GetNextBeautyTime());
        // The clock starts at 10:00, so 45 hours later is 07:00 two days on.
        Assert.Equal(new DateTime(2026, 12, 28, 7, 0, 0).Ticks / LocalDataManager.TIME_UNIT, data.BeautyRefreshTime);
        Assert.Equal(start + 12 * 3600, data.GetNextMultiTime());
        Assert.Equal(start + 12 * 3600, data.GetNextBeautyMultiTime());
        data.SaveRankTime();
        data.SaveMultiTime();

        var again = world.Restart();
        Assert.Equal(
            (data.RankRefreshTime, data.BeautyRefreshTime, data.MultiRefreshTime, data.BeautyMultiRefreshTime),
            (again.RankRefreshTime, again.BeautyRefreshTime, again.MultiRefreshTime, again.BeautyMultiRefreshTime));
    }

    private static void AssertFreshBoard(List<(string Name, int Score, int Multiply)> board)
    {
        Assert.Equal(4, board.Count);
        // Compares scores alone, so entries with equal scores may stand in either order.
        Assert.Equal(board.OrderByDescending(e => e.Score).Select(e => e.Score), board.Select(e => e.Score));
        Assert.Contains(("Local", 0, 1), board);
        var bots = board.Where(e => e.Name != "Local").ToDictionary(e => e.Name);
        Assert.Equal(["Ann", "Bea", "Cid"], bots.Keys.Order());
        Assert.All(bots.Values, b => Assert.InRange(b.Multiply, 1, 3));
        // In ascending order the three bot scores must fall one into each range of the rank table;
        // which name gets which range is left open.
        var scores = bots.Values.Select(b => b.Score).Order().ToList();
        Assert.InRange(scores[0], 100, 200);
        Assert.InRange(scores[1], 300, 399);
        Assert.InRange(scores[2], 400, 600);
    }
}
