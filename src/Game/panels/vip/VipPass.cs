namespace FishShore.Game;

/// <summary>
/// The two VIP passes sold for real money: 1 weekly (lapses seven days after the purchase), 2 monthly (never
/// lapses). A pass brings 10 gems; a weekly pass never takes the place of an owned monthly one.
/// </summary>
public static class VipPass
{
    public const int Weekly = 1;
    public const int Monthly = 2;
    public const int Gems = 10;

    /// <summary>The payinfo row that sells the pass.</summary>
    public static int PayId(int pass) => pass == Monthly ? 4 : 3;

    /// <summary>A pass is offered while neither it nor a longer one is owned.</summary>
    public static bool IsOffered(int pass) => LocalDataManager.Ins.isBuyVIP < pass;

    /// <summary>What a paid purchase gives: the gems, and the pass (kept monthly when one is owned), timed from now.</summary>
    public static void Grant(int pass)
    {
        var data = LocalDataManager.Ins;
        var (owned, time) = (data.isBuyVIP, data.Time_VIPPack);
        SaveStore.Atomic(() =>
        {
            SaveStore.OnUndo(() => (data.isBuyVIP, data.Time_VIPPack) = (owned, time));
            data.Gem += Gems;
            data.isBuyVIP = Math.Max(data.isBuyVIP, pass);
            data.Time_VIPPack = ITools.Ins.getTickSecond();
            SaveStore.Current.SetInt("isBuyVIP", data.isBuyVIP);
            SaveStore.Current.SetInt("Time_VIPPack", data.Time_VIPPack);
        });
    }
}
