/*
 * Checks the price list rules on their own, without a panel: the price of a level, whether it can
 * be bought, and where the maximum lies.
 */
namespace FishShore.Game.Tests.Panels;

public sealed class UpgradePricesTests
{
    private static readonly List<int> Backpack = [100, 600, 1500];

    [Theory]
    [InlineData(1, 100, 100, true)]
    [InlineData(1, 99, 100, false)]
    [InlineData(3, 1500, 1500, true)]
    [InlineData(3, 1499, 1500, false)]
    [InlineData(4, 1_000_000, 0, false)]
    [InlineData(9, 1_000_000, 0, false)]
    [InlineData(0, 1_000_000, 0, true)]
    public void A_level_costs_its_list_entry_and_the_list_end_is_the_maximum(int level, int money, int price, bool canBuy)
    {
        // Level 3 reads the third entry, 1500. Levels 4 and 0 both give price 0, but only 4 is
        // past the list's end, so money cannot buy it.
        Assert.Equal(price, UpgradePrices.GetLevelDataFromList(level, Backpack));
        Assert.Equal(canBuy, UpgradePrices.CanBuy(level, Backpack, money));
        Assert.Equal(level > Backpack.Count, UpgradePrices.IsMax(level, Backpack));
    }
}
