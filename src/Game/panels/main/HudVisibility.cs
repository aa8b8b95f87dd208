namespace FishShore.Game;

/// <summary>
/// Which HUD items the player sees, by path below the HUD root: each item is on exactly when its rule holds.
/// L is the player level, g the tutorial step.
/// </summary>
public static class HudVisibility
{
    public const string GemGroup = "T_Layout/image_gem";

    public static IEnumerable<(string Path, bool Shown)> Items(HudFacts f)
    {
        var g = f.Guide;
        var world = !f.Secret && !f.Map && !f.Bonus;
        var sold = !f.Review && !f.Td;
        yield return ("BR_Layout/BT_Pet", f.OwnsSecretFish && !f.Map && !f.Secret);
        yield return ("TR_Layout_UI/BT_Island_Close", f.Map && f.IslandSight);
        yield return ("BR_Layout/BT_Travelling", f.Map && !f.IslandSight && g != 33);
        yield return ("BL_Layout/BT_Buy_Fodder", f.Secret && g is not (28 or 29 or 30) && sold);
        yield return ("BL_Layout/BT_Decoration", f.Secret && g is not (28 or 29));
        yield return ("BL_Layout/BT_Secret_Fish", f.Secret && g is not (28 or 29 or 30));
        yield return ("TL_Layout/ItemNoAd", !f.OwnsNoAds && world && f.Level >= 2 && sold);
        yield return ("T_Layout/image_money", !f.Secret || g != 28);
        yield return (GemGroup, GemShown(f));
        yield return ("TL_Layout/ItemVip", world && f.Level >= 4 && f.Vip <= 0 && sold);
        yield return ("T_Layout/ItemPack", world && f.Level >= 1);
        yield return ("TL_Layout/ItemShop", world && f.Level >= 2 && sold);
        yield return ("TL_Layout/ItemGold", f.GemBankState < LocalDataManager.MAX_BANK_COUNT && world && f.Level >= 4 && sold);
        yield return ("TR_Layout", world);
        yield return ("TL_Layout/image_lev/image_lev", f.Level >= 1 && g != 28);
        yield return ("TL_Layout/image_lev/Text_lev", f.Level >= 1 && g != 28);
        yield return ("TL_Layout/ItemSkin", world && f.Level >= 4 && !f.Review);
        yield return ("BR_Layout/BT_Daily_Task", !f.Secret && f.Level >= 5);
        yield return ("BL_Layout/BT_Cup", f.Level >= 5 && !f.Map);
        yield return ("TR_Layout_UI/BT_Secret_Close", f.Secret && g != 28);
        yield return ("objSet", !(f.Secret && g == 28) && !f.Map);
        // At step 28 the feed button waits only while the fish speaks: once its dialog is closed the button stays.
        yield return ("BR_Layout/BT_Feed", f.Secret && !(g == 28 && f.FishTalking));
    }

    /// <summary>The gem counter: once gems matter (past step 17, or gems were ever bought), except at the aquarium's step 28.</summary>
    public static bool GemShown(HudFacts f)
        => (f.Guide > 17 || f.FirstPay || f.ChargedGems > 0) && (!f.Secret || f.Guide != 28);
}
