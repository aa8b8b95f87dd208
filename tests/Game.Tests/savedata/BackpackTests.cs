/*
 * Checks that caught-fish counts in memory, their cf_ keys in the store and the backpack total
 * stay in step as fish go in and out, and how comma-separated number lists are read and written.
 * The tests load a LocalDataManager from a SaveWorld, call it and compare its fields with the raw
 * keys. xUnit builds a new instance of the class for each test, so no counts carry over.
 */
namespace FishShore.Game.Tests;

public sealed class BackpackTests : IDisposable
{
    private readonly SaveWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Fish_counts_load_by_fish_number()
    {
        // Fish 9 is the seventh row; its count lives under its own number.
        world.Store.SetInt("cf_9", 4);
        world.Store.SetInt("cf_7", 1);
        // A negative stored count must load as 0.
        world.Store.SetInt("cf_2", -2);
        var data = world.Load();
        Assert.Equal(4, data.CaughtFish[9]);
        Assert.Equal(1, data.CaughtFish[7]);
        Assert.Equal(0, data.CaughtFish[2]);
        Assert.Equal(world.Store.GetInt("cf_7"), data.CaughtFish[7]);
    }

    [Fact]
    public void PushFishIn_counts_and_writes_until_the_backpack_is_full()
    {
        var data = world.Load();
        var counted = 0;
        data.CbFishCount = () => counted++;

        Assert.False(data.PushFishIn(LocalDataManager.GoldFishId));
        // With room for 4 fish, pushes five and six are refused and must neither write nor call
        // CbFishCount. ToList runs the lazy pushes before the asserts.
        var taken = Enumerable.Range(0, 6).Select(_ => data.PushFishIn(3)).ToList();

        Assert.Equal([true, true, true, true, false, false], taken);
        Assert.Equal(4, data.AllPackFishCount);
        Assert.Equal(4, world.Store.GetInt("cf_3"));
        Assert.Equal(4, counted);
        Assert.False(world.Store.HasKey("cf_76"));
    }

    [Fact]
    public void PushFishIn_asks_the_bound_capacity()
    {
        var data = world.Load();
        data.PackCapacity = () => 1;
        Assert.True(data.PushFishIn(1));
        Assert.False(data.PushFishIn(2));
    }

    [Fact]
    public void AddGuideFish_gives_one_fish_only_when_the_kind_is_missing()
    {
        var data = world.Load();
        data.AddGuideFish(51);
        data.AddGuideFish(51);
        Assert.Equal(1, data.CaughtFish[51]);
        Assert.Equal(1, world.Store.GetInt("cf_51"));
        Assert.Equal(1, data.AllPackFishCount);
    }

    [Fact]
    public void TakeFishOut_lowers_the_count_and_never_goes_below_zero()
    {
        var data = world.Load();
        data.PushFishIn(2);
        data.TakeFishOut(2);
        // The -1 fallback tells a written 0 from a missing key.
        Assert.Equal((0, 0, 0), (data.CaughtFish[2], world.Store.GetInt("cf_2", -1), data.AllPackFishCount));

        // A total of 3 with no fish 2 left shows whether a refused take still lowers the total.
        data.AllPackFishCount = 3;
        data.TakeFishOut(2);
        data.TakeFishOut(999);
        Assert.Equal((0, 0, 3), (data.CaughtFish[2], world.Store.GetInt("cf_2", -1), data.AllPackFishCount));
        Assert.False(data.CaughtFish.ContainsKey(999));
    }

    [Theory]
    [InlineData(1, 7, true)]
    [InlineData(2, 7, false)]
    [InlineData(1, 3, false)]
    public void isHaveShowFish_looks_for_a_show_fish_of_the_stage(int stage, int fishId, bool expected)
    {
        var data = world.Load();
        data.Stage = stage;
        data.PushFishIn(fishId);
        Assert.Equal(expected, data.isHaveShowFish());
    }

    [Theory]
    [InlineData("3,7,", new[] { 3, 7 })]
    [InlineData("3,7", new[] { 3, 7 })]
    [InlineData("", new int[0])]
    [InlineData("4,,9", new[] { 4 })]
    [InlineData("4,x,9", new[] { 4 })]
    public void GetListInt_reads_up_to_the_first_empty_piece(string text, int[] expected)
    {
        var data = world.Load();
        // Written after Load, so GetListInt has to read the store when called. In "4,x,9" the
        // unreadable x ends the list just as an empty piece does, leaving 4.
        world.Store.SetString("AllPatFish", text);
        Assert.Equal(expected, data.GetListInt("AllPatFish"));
    }

    [Fact]
    public void AddPatFish_writes_every_number_with_a_trailing_comma()
    {
        var data = world.Load();
        data.AddPatFish(3);
        data.AddPatFish(7);
        Assert.Equal("3,7,", world.Store.GetString("AllPatFish"));
        Assert.Equal([3, 7], world.Restart().GetAllPatFish());
    }
}
