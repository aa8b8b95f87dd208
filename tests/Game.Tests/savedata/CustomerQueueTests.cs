/*
 * Checks the saved text of the customer queues, where "1,12+13,14|2,7" means that level 1 has a
 * customer with fish 12 and 13 and then one with fish 14, and level 2 has one with fish 7. The
 * tests change queues through LocalDataManager and compare the CustomerFishes key, or put text
 * there first and load it.
 */
namespace FishShore.Game.Tests;

public sealed class CustomerQueueTests : IDisposable
{
    private readonly SaveWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Queues_are_written_per_level_oldest_first()
    {
        var data = world.Load();
        data.AddCustomerFish(1, [12, 13]);
        data.AddCustomerFish(1, [14]);
        data.AddCustomerFish(2, [7]);
        Assert.Equal("1,12+13,14|2,7", world.Store.GetString("CustomerFishes"));

        data.SubCustomerFish(1);
        Assert.Equal("1,14|2,7", world.Store.GetString("CustomerFishes"));
        Assert.Equal(["14"], data.GetCustomerFish(1)!);

        data.SubCustomerFish(1);
        data.SubCustomerFish(2);
        // Level 2 is already empty here, so this call must be harmless. The emptied key then holds
        // an empty text and is not deleted, which the "<absent>" fallback shows.
        data.SubCustomerFish(2);
        Assert.Equal("", world.Store.GetString("CustomerFishes", "<absent>"));
        Assert.Null(data.GetCustomerFish(3));
    }

    [Fact]
    public void Level_saves_and_customer_entries_in_between_write_only_their_own_text()
    {
        var data = world.Load();
        var level = data.GetLevelData(1);
        level.TimeFishTreasure[5] = 100;
        level.TimeFishTreasure[7] = -20;
        data.AddCustomerFish(1, [12, 13]);
        data.SaveLevelData(1);
        data.AddCustomerFish(1, [140]);
        data.SaveLevelData(1);

        Assert.Equal("1,12+13,140", world.Store.GetString("CustomerFishes"));
        Assert.Equal(["12+13", "140"], data.GetCustomerFish(1)!);
        // Level numbers start at 1 but key suffixes at 0, so level 1 saves under _0.
        Assert.Equal("5=100,7=-20", world.Store.GetString("TimeFishTreasure_0"));
    }

    [Fact]
    public void A_customer_without_fish_is_logged_and_not_saved()
    {
        var data = world.Load();
        data.AddCustomerFish(1, []);
        Assert.False(world.Store.HasKey("CustomerFishes"));
        Assert.Null(data.GetCustomerFish(1));
        // This compares whole log lines, so the trailing space counts.
        Assert.Contains("Error AddCustomerFish Ids is Empty ", world.LogLines);
    }

    [Fact]
    public void Saved_queues_load_back()
    {
        world.Store.SetString("CustomerFishes", "1,12+13,14|2,7");
        var data = world.Load();
        Assert.Equal(["12+13", "14"], data.GetCustomerFish(1)!);
        Assert.Equal(["7"], data.GetCustomerFish(2)!);
        Assert.Equal("1,12+13,14|2,7", world.Store.GetString("CustomerFishes"));
    }

    /// <summary>
    /// One bad entry drops its whole level: "1,3,|2,7" loses level 1 through the empty entry after
    /// its last comma. When a level appears twice, the first one stays.
    /// </summary>
    [Theory]
    [InlineData("x,1|2,7", "2,7")]
    [InlineData("1,3|1,4", "1,3")]
    [InlineData("1,a+b|2,7", "2,7")]
    [InlineData("1,3,|2,7", "2,7")]
    [InlineData(",", "")]
    public void A_bad_part_is_dropped_and_the_key_reset(string stored, string rewritten)
    {
        world.Store.SetString("CustomerFishes", stored);
        world.Load();
        Assert.Equal(rewritten, world.Store.GetString("CustomerFishes"));
        Assert.Contains(world.LogLines, m => m.Contains("CustomerFishes", StringComparison.Ordinal));
    }
}
