/*
 * Checks HudVisibility.Items as a plain mapping from a HudFacts value to a shown or hidden flag
 * for each HUD path, with no scene or canvas built. Each row of Cases pairs one set of facts with
 * the paths that must show and the paths that must not, and the theory looks both lists up in the
 * dictionary made by Shown. A row speaks only for the paths it lists, so a rule is covered by the
 * rows on either side of its threshold rather than by one row.
 */
namespace FishShore.Game.Tests.Panels;

/// <summary>The HUD's visibility rules over the player level and the tutorial step.</summary>
public sealed class HudVisibilityTests
{
    /// <summary>
    /// Keying by path also demands that Items yields each path once, because ToDictionary throws on
    /// a duplicate key.
    /// </summary>
    private static Dictionary<string, bool> Shown(HudFacts facts) => HudVisibility.Items(facts).ToDictionary(i => i.Path, i => i.Shown);

    /// <summary>
    /// Rows work best in pairs that flip one path. At step 28 in the aquarium the two rows differ
    /// only in FishTalking, so BR_Layout/BT_Feed going from hidden to shown is down to that fact
    /// alone. Likewise IslandSight swaps BT_Travelling for BT_Island_Close on the map. Gems are
    /// hidden at level 2, step 12, shown at level 3, step 18, and shown as early as step 3 when
    /// ChargedGems is 5. Facts a row leaves out keep the defaults of HudFacts, so changing a
    /// default alters many rows at once.
    /// </summary>
    public static TheoryData<string, HudFacts, string[], string[]> Cases => new()
    {
        {
            "a new player at step 1 sees the money, the backpack and the level, not gems or shops",
            new HudFacts(Level: 1, Guide: 1),
            ["T_Layout/image_money", "T_Layout/ItemPack", "TL_Layout/image_lev/image_lev", "TR_Layout", "objSet"],
            [HudVisibility.GemGroup, "TL_Layout/ItemShop", "TL_Layout/ItemNoAd", "TL_Layout/ItemVip", "BR_Layout/BT_Feed", "BL_Layout/BT_Cup"]
        },
        {
            "level 2 opens the shop and the no-adverts entry; gems still wait for step 18",
            new HudFacts(Level: 2, Guide: 12),
            ["TL_Layout/ItemShop", "TL_Layout/ItemNoAd"],
            [HudVisibility.GemGroup, "TL_Layout/ItemVip", "TL_Layout/ItemSkin", "TL_Layout/ItemGold"]
        },
        {
            "a level-3 player past step 17 sees gems but no VIP, skins or gem bank",
            new HudFacts(Level: 3, Guide: 18),
            [HudVisibility.GemGroup],
            ["TL_Layout/ItemVip", "TL_Layout/ItemSkin", "TL_Layout/ItemGold"]
        },
        {
            "level 4 brings VIP, skins and the gem bank",
            new HudFacts(Level: 4, Guide: 26),
            ["TL_Layout/ItemVip", "TL_Layout/ItemSkin", "TL_Layout/ItemGold"],
            ["BR_Layout/BT_Daily_Task", "BL_Layout/BT_Cup"]
        },
        {
            "the gem bank goes after its second fill",
            new HudFacts(Level: 6, Guide: 999, GemBankState: 2),
            ["BR_Layout/BT_Daily_Task", "BL_Layout/BT_Cup"],
            ["TL_Layout/ItemGold"]
        },
        {
            "a gem purchase shows the gem counter before step 18",
            new HudFacts(Level: 1, Guide: 3, ChargedGems: 5),
            [HudVisibility.GemGroup],
            []
        },
        {
            "a TD build keeps VIP, shop, no-adverts, gem bank and feed shop hidden but shows skins",
            new HudFacts(Level: 6, Guide: 999, Td: true),
            ["TL_Layout/ItemSkin"],
            ["TL_Layout/ItemVip", "TL_Layout/ItemShop", "TL_Layout/ItemNoAd", "TL_Layout/ItemGold"]
        },
        {
            "on the world map the cup and the level entries go, the island button comes",
            new HudFacts(Level: 6, Guide: 999, Map: true),
            ["BR_Layout/BT_Travelling"],
            ["BL_Layout/BT_Cup", "T_Layout/ItemPack", "TR_Layout", "objSet", "TR_Layout_UI/BT_Island_Close"]
        },
        {
            "in the aquarium at step 28 the money, gems, badge, options, close and feed wait while the fish speaks",
            new HudFacts(Level: 6, Guide: 28, Secret: true, FishTalking: true),
            [],
            ["T_Layout/image_money", HudVisibility.GemGroup, "TL_Layout/image_lev/image_lev", "objSet", "TR_Layout_UI/BT_Secret_Close", "BR_Layout/BT_Feed", "BL_Layout/BT_Buy_Fodder"]
        },
        {
            "in the aquarium at step 28 the feed button stays once the fish has spoken",
            new HudFacts(Level: 6, Guide: 28, Secret: true),
            ["BR_Layout/BT_Feed"],
            ["TR_Layout_UI/BT_Secret_Close", "BL_Layout/BT_Decoration"]
        },
        {
            "at step 29 the close button is back and the shops still wait",
            new HudFacts(Level: 6, Guide: 29, Secret: true),
            ["BR_Layout/BT_Feed", "TR_Layout_UI/BT_Secret_Close", "T_Layout/image_money", "objSet"],
            ["BL_Layout/BT_Decoration", "BL_Layout/BT_Secret_Fish", "BL_Layout/BT_Buy_Fodder"]
        },
        {
            "a review build hides skins and the feed shop too",
            new HudFacts(Level: 6, Guide: 999, Review: true, Secret: true),
            ["BL_Layout/BT_Decoration"],
            ["TL_Layout/ItemSkin", "BL_Layout/BT_Buy_Fodder"]
        },
        {
            "the bonus level keeps the backpack, shops and strip away but the cup stays",
            new HudFacts(Level: 6, Guide: 999, Bonus: true),
            ["BL_Layout/BT_Cup", "BR_Layout/BT_Daily_Task", "objSet"],
            ["T_Layout/ItemPack", "TL_Layout/ItemShop", "TL_Layout/ItemSkin", "TR_Layout", "TL_Layout/ItemVip"]
        },
        {
            "in island sight the close button replaces the island button",
            new HudFacts(Level: 6, Guide: 999, Map: true, IslandSight: true),
            ["TR_Layout_UI/BT_Island_Close"],
            ["BR_Layout/BT_Travelling"]
        },
        {
            "on the world map at step 33 the island button waits",
            new HudFacts(Level: 6, Guide: 33, Map: true),
            [],
            ["BR_Layout/BT_Travelling", "TR_Layout_UI/BT_Island_Close"]
        },
        {
            "after the tutorial the aquarium shows all its buttons and hides the world entries",
            new HudFacts(Level: 6, Guide: 999, Secret: true, OwnsSecretFish: true),
            ["BL_Layout/BT_Decoration", "BL_Layout/BT_Secret_Fish", "BL_Layout/BT_Buy_Fodder", "BR_Layout/BT_Feed"],
            ["BR_Layout/BT_Pet", "TL_Layout/ItemShop", "T_Layout/ItemPack", "BR_Layout/BT_Daily_Task"]
        },
    };

    /// <summary>
    /// Runs once per row of Cases. The situation text takes no part in the check and only labels
    /// failures. An empty list passes its assertion, which lets a row state just one side, as the
    /// gem purchase row does with no hidden paths.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_item_shows_exactly_when_its_rule_holds(string situation, HudFacts facts, string[] shown, string[] hidden)
    {
        // Evaluated once, so both lists are judged against the same result.
        var items = Shown(facts);
        // Assert.All tries every path before failing, so one run reports all the wrong items of a
        // row together.
        Assert.All(shown, path => Assert.True(items[path], $"{situation}: {path} should show"));
        // A hidden path must still be an item that Items returns: the indexer throws for an
        // unknown key, so a misspelt or removed path fails here instead of passing as hidden.
        Assert.All(hidden, path => Assert.False(items[path], $"{situation}: {path} should be hidden"));
    }
}
