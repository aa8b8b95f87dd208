/*
 * Drives the secret shop and the feed shop by taps on a running aquarium and checks balances,
 * owned goods and stored values afterwards. Both HUD buttons end in the same shop control, so the
 * button a test opens with decides whether fish or decorations are on sale. Shop builds the
 * fixture, sets the balances before opening the aquarium and leaves the panel open; Item and
 * BuyButton then find an entry in it, scrolling if needed. The caller owns the fixture that Shop
 * returns and disposes it with a using declaration.
 */
using FishShore.Content;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game.Tests.Panels;

/// <summary>The secret shop and the feed shop, opened from the aquarium's HUD buttons.</summary>
public sealed class SecretShopTests
{
    /// <summary>
    /// The opener also selects what a test compares: the purchase test looks at the fish list when
    /// it equals FishButton and at the decorations otherwise.
    /// </summary>
    private const string FishButton = "BL_Layout/BT_Secret_Fish", DecorationButton = "BL_Layout/BT_Decoration";

    /// <summary>
    /// Rows give the opener, the entry's index in the list, whether it is priced in gems, the price
    /// and the id granted. Entry 5 of the fish page takes 80 gems and no money, so 200 gems become
    /// 120 and fish 74 is added last.
    /// </summary>
    [Theory]
    [InlineData(FishButton, 0, false, 9000, 66)]
    [InlineData(FishButton, 5, true, 80, 74)]
    [InlineData(DecorationButton, 0, false, 5000, 1)]
    [InlineData(DecorationButton, 2, true, 10, 3)]
    public void A_purchase_charges_its_price_once_and_grants_once(string opener, int entry, bool gems, int price, int granted)
    {
        using var f = Shop(opener, money: 100_000, gems: 200);
        // Counts are taken before the purchase because the fixture already owns fish 66 and the
        // first row grants 66 again. Only the count together with the last id shows that something
        // was added.
        var (fishes, decorations) = (f.Data.secretFishes.Count, f.Data.decorations.Count);
        var buy = BuyButton(f, entry);
        f.TapOn(buy);
        // The same button is pressed a second time straight away; the balances below leave room
        // for one charge only.
        f.TapOn(buy);
        Assert.Equal(100_000 - (gems ? 0 : price), f.Data.Money);
        Assert.Equal(200 - (gems ? price : 0), f.Data.Gem);
        Assert.False(f.Hud.Hud.GetSecretShopControl()!.IsShow());
        Startup.StartWorld.FreshSaveData();
        // The data is initialised again before the goods are checked, so the new entry and the
        // reduced balance have to survive a reload and not just sit in memory.
        LocalDataManager.Ins.InitData();
        if (opener == FishButton)
        {
            Assert.Equal(fishes + 1, f.Data.secretFishes.Count);
            Assert.Equal(granted, f.Data.secretFishes[^1].id);
        }
        else
        {
            Assert.Equal(decorations + 1, f.Data.decorations.Count);
            Assert.Equal(granted, f.Data.decorations[^1].id);
        }
        Assert.Equal(100_000 - (gems ? 0 : price), f.Data.Money);
    }

    /// <summary>
    /// The first two rows are one short of the price: 8999 money for 9000, and 9 gems for 10. The
    /// last two have plenty of both and change the currency type instead. A buyType of -1 leaves
    /// the entry's own type alone.
    /// </summary>
    [Theory]
    [InlineData(FishButton, 0, 8999, 200, -1)]
    [InlineData(DecorationButton, 2, 100_000, 9, -1)]
    [InlineData(DecorationButton, 0, 100_000, 200, 0)]
    [InlineData(FishButton, 5, 100_000, 200, 3)]
    public void Short_of_the_price_or_with_no_known_currency_nothing_is_charged_or_granted(string opener, int entry, int money, int gems, int buyType)
    {
        using var f = Shop(opener, money, gems);
        var item = Item(f, entry);
        // The type is overwritten after the panel has filled the entry and before the tap, so the
        // sale itself has to reject it.
        if (buyType >= 0) item.buyType = buyType;
        var (fishes, decorations) = (f.Data.secretFishes.Count, f.Data.decorations.Count);
        f.TapOn((RectTransform)item.mview!.Button_buy!.Transform);
        // Half a second of frames at 60 a second gives a late charge, grant or closing panel time
        // to show before the asserts.
        f.Hud.Frames(30);
        Assert.Equal((money, gems), (f.Data.Money, f.Data.Gem));
        Assert.Equal((fishes, decorations), (f.Data.secretFishes.Count, f.Data.decorations.Count));
        Assert.Equal(0, f.Aquarium.decorationsRoot!.ChildCount);
        Assert.True(f.Hud.Hud.GetSecretShopControl()!.IsShow());
    }

    [Fact]
    public void A_bought_decoration_is_saved_with_its_charge_even_when_its_model_never_comes()
    {
        using var f = Shop(DecorationButton, money: 100_000, gems: 0);
        // With the prefab file gone before the purchase, the model cannot load, which separates
        // owning a decoration from seeing it.
        File.Delete(Path.Combine(GameConst.AppStreamPath, "prefabs/dec/dec_01"));
        f.TapOn(BuyButton(f, 0));
        // Read before any further frames are asked for, so the record has to be written with the
        // purchase and not when a model arrives. It starts with id 1, and 100,000 less the price
        // of 5,000 leaves 95,000.
        Assert.Equal("1|0.0|0.0|500.0", SaveStore.Current.GetString("Decorations", ""));
        Assert.Equal(95_000, SaveStore.Current.GetInt("Money", 0));
        f.Hud.Frames(90);
        Assert.Equal(0, f.Aquarium.decorationsRoot!.ChildCount);
        Assert.Single(f.Data.decorations);
    }

    [Fact]
    public void A_decoration_drops_in_and_its_resting_place_is_saved_without_a_drag()
    {
        using var f = Shop(DecorationButton, money: 100_000, gems: 0);
        f.TapOn(BuyButton(f, 1));
        // The model arrives some frames after the purchase, and the test takes its enabled
        // Decoration component as the sign that it has come to rest. Reading the position earlier
        // could catch it in mid-fall.
        f.Until(() => f.Aquarium.decorationsRoot!.ChildCount == 1 && f.Aquarium.decorationsRoot.GetChild(0).GameObject.GetComponent<Decoration>()!.Enabled);
        var resting = f.Aquarium.decorationsRoot!.GetChild(0).LocalPosition;
        // It rests a quarter of the screen height below its parent's origin: a height of 1920
        // would give -480. The comparison is to two decimals.
        Assert.Equal(-Screen.Height / 4, resting.Y, 2);
        Assert.Equal(2, f.Data.decorations[0].id);
        Assert.Equal(resting, f.Data.decorations[0].position);
    }

    [Fact]
    public void In_the_decoration_step_only_the_first_decoration_sells_for_one_and_placing_it_moves_the_tutorial_on()
    {
        using var f = new AquariumFixture(66);
        f.Data.Money = 100;
        // The guide step is set before the aquarium opens. Shop offers no place for that, so this
        // test builds its fixture itself.
        f.Data.CurrentGuideId = 30;
        f.Open();
        f.Hud.Ui.Driver.Tap(f.Hud.At(DecorationButton));
        f.Hud.Frames(30);
        var (first, second) = (Item(f, 0).mview!, Item(f, 1).mview!);
        // The first decoration normally costs 5000, which 100 money could not pay. In this step it
        // shows 1, and the purchase below leaves 99.
        Assert.Equal("1", first.Text_need_resource!.Value);
        Assert.True(first.Button_buy!.Interactable);
        Assert.False(second.Button_buy!.Interactable);
        // The close button must do nothing during the step, otherwise the player could leave
        // without buying.
        f.Hud.Ui.Driver.Tap(f.Hud.At("Pops_secret_shop/bg/Button_close"));
        Assert.True(f.Hud.Hud.GetSecretShopControl()!.IsShow());

        f.TapOn((RectTransform)first.Button_buy.Transform);
        Assert.Equal(99, f.Data.Money);
        var root = f.Aquarium.decorationsRoot!;
        f.Until(() => root.ChildCount == 1 && root.GetChild(0).GameObject.GetComponent<Decoration>()!.Enabled);
        // Landing alone does not finish the step; the guide goes from 30 to 31 only after the
        // decoration has been dragged.
        Assert.Equal(30, f.Data.CurrentGuideId);
        f.Hud.Ui.Driver.DragAt(f.OnScreen(root.GetChild(0)), new System.Numerics.Vector2(150f, 60f));
        Assert.Equal(31, f.Data.CurrentGuideId);
        Assert.True(f.Hud.Hud.mview!.BT_Decoration!.GetComponent<sbutton>()!.Enabled);
    }

    /// <summary>
    /// Page 1 shows 7 entries and page 2 shows 12. Their heights are 2 × 270 − 10 and 3 × 270 − 10,
    /// so an empty page has to be held at 0 and not come out as −10.
    /// </summary>
    [Theory]
    [InlineData(1, 530f)]
    [InlineData(2, 800f)]
    [InlineData(3, 0f)]
    public void The_list_is_as_tall_as_its_rows_and_never_negative(int page, float height)
    {
        using var f = new AquariumFixture(66);
        f.Open();
        f.Hud.Hud.OpenSecretStore(page);
        f.Hud.Frames(2);
        var shop = f.Hud.Hud.GetSecretShopControl()!;
        Assert.Equal(height, shop.rectContent!.SizeDelta.Y);
        // Only active children are counted, so hidden entries that remain in the list do not
        // disturb the result.
        var shown = Enumerable.Range(0, shop.Content!.ChildCount).Count(i => shop.Content.GetChild(i).GameObject.ActiveSelf);
        Assert.Equal(page switch { 1 => 7, 2 => 12, _ => 0 }, shown);
    }

    [Fact]
    public void Each_level_has_its_secret_fish_and_one_past_the_seven_is_left_out_with_a_log_line()
    {
        var lines = new List<string>();
        // The list is locked because log lines may come from other threads while the test runs.
        Action<LogLevel, string> sink = (_, line) => { lock (lines) lines.Add(line); };
        var capture = Log.Capture(sink);
        try
        {
            fish Row(int id, short scene, short type = 3) => new() { id = id, scene = scene, ntype = type };
            // The result has seven places, with level n at index n − 1 and 0 where a level has no
            // fish. Row 67 has level 0 and row 5 another type, so both are left out. Level 2 is
            // given twice and the later row, 69, replaces 68. Level 8 has no place and is only
            // logged.
            var ids = ctrl_secret_shop_main.SecretFishesOf([Row(66, 1), Row(67, 0), Row(5, 2, 1), Row(68, 2), Row(90, 8), Row(69, 2), Row(75, 7)]);
            Assert.Equal([66, 69, 0, 0, 0, 0, 75], ids);
            Assert.Contains(lines, l => l.Contains("90") && l.Contains("level 8"));
        }
        finally
        {
            // Disposed even when an assert throws, so that the capture does not outlive the test.
            capture.Dispose();
        }
    }

    [Theory]
    [InlineData("bg1/Button", 1, 60, "$9.99", true)]
    [InlineData("bg2/bg3/Button", 1, 11, "$1.99", false)]
    [InlineData("bg2/bg7/Button", 0, 62, "¥60", false)]
    public void A_feed_pack_paid_for_adds_its_feed_and_the_treasure_pack_two_secret_fish(string button, int lang, int feeds, string price, bool fish)
    {
        using var f = new AquariumFixture(66);
        // The language is set before the aquarium opens; it decides the currency of the price
        // text, dollars for 1 and yen for 0 in these rows.
        TableManager.LangType = lang;
        f.Data.Feeds = 0;
        f.Open();
        f.Hud.Ui.Driver.Tap(f.Hud.At("BL_Layout/BT_Buy_Fodder"));
        f.Hud.Frames(30);
        var pack = f.Hud.At("Pops_feed_shop/" + button);
        // The label names end in the pack's number. In "bg2/bg3/Button" the character at index 6
        // is '3', giving Text_price_love3. The path of the first pack is shorter, so its number is
        // given directly.
        var n = button == "bg1/Button" ? 1 : button[6] - '0';
        Assert.Equal(price, f.Hud.Ui.Driver.Text(pack + "/Text_price_love" + n));
        Assert.Equal(feeds.ToString(), f.Hud.Ui.Driver.Text(pack + "/Text_feeds_love" + n));
        f.Hud.Ui.Driver.Tap(pack);
        f.Hud.Frames(30);
        Assert.Equal(feeds, SaveStore.Current.GetInt("Feeds", 0));
        // The treasure pack appends 71 and 72 to the fish 66 that the fixture starts with, and the
        // count of swimming fish must follow at once.
        Assert.Equal(fish ? [66, 71, 72] : new[] { 66 }, f.Data.secretFishes.Select(static s => s.id));
        Assert.Equal(fish ? 3 : 1, f.Fishes.Count);
        Assert.False(f.Hud.Hud.Panel("Pops_feed_shop")!.IsShow());
    }

    [Theory]
    [InlineData(FishButton, 0, "SecretFish")]
    [InlineData(DecorationButton, 2, "Decorations")]
    public void A_kill_while_something_is_bought_keeps_the_price_and_the_goods_together(string opener, int entry, string goods)
    {
        using var f = Shop(opener, money: 100_000, gems: 200);
        // Created after the shop is open and before the tap, so that the images cover the purchase
        // and not the setup.
        using var images = new KillImages(f.Hud.Store);
        f.TapOn(BuyButton(f, entry));
        // Money, gems and goods are compared as one value, so a state with the price gone and the
        // goods missing, or the reverse, does not pass.
        images.AssertAllOrNothing(s => (s.GetInt("Money"), s.GetInt("Gem"), s.GetString(goods)));
    }

    private static AquariumFixture Shop(string opener, int money, int gems)
    {
        var f = new AquariumFixture(66);
        f.Data.Money = money;
        f.Data.Gem = gems;
        f.Open();
        // The tap on the HUD waits until the first fish is there, and the 30 frames after it let
        // the panel finish opening before anything in it is tapped.
        f.Until(() => f.Fishes.Count == 1);
        f.Hud.Ui.Driver.Tap(f.Hud.At(opener));
        f.Hud.Frames(30);
        return f;
    }

    /// <summary>The entry, with the list scrolled down first when it is past the first row.</summary>
    private static ctrl_shop_main Item(AquariumFixture f, int entry)
    {
        // Indexes below Columns lie in the first row and need no scrolling. For later ones the 60
        // frames let the list settle, because a tap is aimed at where the button is on the screen.
        if (entry >= SecretShopPanel.Columns)
        {
            f.Hud.Ui.Driver.Drag(f.Hud.At("Pops_secret_shop/root/group/group/Scroll View"), new System.Numerics.Vector2(0, 240));
            f.Hud.Frames(60);
        }
        return f.Hud.Hud.GetSecretShopControl()!.Content!.GetChild(entry).GameObject.GetComponent<ctrl_shop_main>()!;
    }

    /// <summary>
    /// Calls Item, so the shop must already be open and the list may move; take the button just
    /// before tapping it.
    /// </summary>
    private static RectTransform BuyButton(AquariumFixture f, int entry) => (RectTransform)Item(f, entry).mview!.Button_buy!.Transform;
}
