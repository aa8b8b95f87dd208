namespace FishShore.Game;

/// <summary>
/// Prices of the personal upgrades from the "levelup" rows: going from level L to L+1 costs element L-1 of
/// the row's list; a row of n prices allows levels 1 to n+1, and any level above n is the maximum.
/// </summary>
public static class UpgradePrices
{
    public const int Backpack = 1;
    public const int Speed = 2;
    public const int DiveStyle = 3;

    /// <summary>Element level-1 when level is 1..count, else 0.</summary>
    public static int GetLevelDataFromList(int level, IReadOnlyList<int>? list)
        => list != null && level > 0 && level - 1 < list.Count ? list[level - 1] : 0;

    public static bool IsMax(int level, IReadOnlyList<int>? list) => list == null || level > list.Count;

    /// <summary>A purchase the money covers (equal is enough) and the list still has a price for.</summary>
    public static bool CanBuy(int level, IReadOnlyList<int>? list, int money)
        => !IsMax(level, list) && money >= GetLevelDataFromList(level, list);

    public static List<int>? Row(int number) => TableManager.Ins.GetLevelUpData(number);
}
