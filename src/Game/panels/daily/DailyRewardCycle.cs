namespace FishShore.Game;

/// <summary>Which sign-in row is today's and which pass of the cycle the amounts come from.</summary>
public static class DailyRewardCycle
{
    /// <summary>Today's row 1..rows after <paramref name="days"/> days of play (day 1 is row 1, wrapping after the last).</summary>
    public static int TodayRow(int days, int rows) => rows <= 0 ? 1 : (Math.Max(days, 1) - 1) % rows + 1;

    /// <summary>The pass of the cycle: 1 in the first round of rows, then 2, 3, and 4 from then on.</summary>
    public static int Pass(int days, int rows) => rows <= 0 ? 1 : Math.Min(4, (Math.Max(days, 1) + rows - 1) / rows);

    /// <summary>The amount a row gives in this pass; a short list gives its last amount.</summary>
    public static int Amount(sign row, int days, int rows)
    {
        if (row.quantity.Count == 0) return 0;
        return row.quantity[Math.Min(Pass(days, rows), row.quantity.Count - 1)];
    }

    /// <summary>The extra money of the advert claim.</summary>
    public static int ExtraMoney(int playerLevel) => playerLevel * 100 + 200;
}
