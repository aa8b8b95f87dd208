/*
 * Works the skins panel through taps and reads back its labels, the saved skin records and the
 * balances. A test normally goes through Open, Page and Tap on a tile, then presses the one action
 * button, which sells a locked item and equips an unlocked one. Need and State read the two labels
 * of that button, and Saved reads the stored record by page and index. Tests that depend on
 * adverts create a PanelSdk, which Dispose releases before the fixture. Others exchange static
 * hooks or table rows to control what the panel sees.
 */
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Engine.UI.Testing;

namespace FishShore.Game.Tests.Panels;

/// <summary>The skins panel through taps: tabs, tiles, unlocking at the table's price, adverts, equipping and the preview.</summary>
public sealed class SkinPanelTests : IDisposable
{
    private const string Mask = "Pops_skin/mask/";
    private const string Action = Mask + "Button_equipped";
    private readonly HudFixture f = new();
    /// <summary>
    /// Stays null in tests that need no adverts, hence the null check in Dispose.
    /// </summary>
    private PanelSdk? sdk;

    public void Dispose()
    {
        sdk?.Dispose();
        f.Dispose();
    }

    private ctrl_skin_main Panel => (ctrl_skin_main)f.Hud.Panel("Pops_skin")!;

    /// <summary>
    /// Tiles are addressed by their position in the list, not by skin id: on the pets page tile 2
    /// holds skin 8.
    /// </summary>
    private string Tile(int k) => f.At(Mask + "Scroll View/Viewport/Content/Item_skin_" + k + "/Image_bg");

    private string Need => f.Ui.Driver.Text(f.At(Action + "/Text_need"));

    private string State => f.Ui.Driver.Text(f.At(Action + "/Text"));

    private void Open()
    {
        f.Hud.ShowPanel("Pops_skin");
        f.Frames(30);
    }

    /// <summary>
    /// Three frames are enough for a press to take effect; callers pass 30 when the preview model
    /// has to load as well.
    /// </summary>
    private void Tap(string path, int frames = 3)
    {
        f.Ui.Driver.Tap(path);
        f.Frames(frames);
    }

    private void Page(string tab) => Tap(f.At(Mask + "bg_select/" + tab));

    /// <summary>
    /// Tests that alter the returned record assign it back into the list, so the change arrives
    /// whether or not the record is a copy.
    /// </summary>
    private SkinData Saved(int page, int index) => f.Data.skinsSaveData[page][index];

    [Fact]
    public void It_opens_on_the_pets_with_the_seal_selected_and_offers_all_four_pets()
    {
        Open();
        Assert.Equal(ctrl_skin_main.PetPage, Panel.page);
        Assert.Equal(TableManager.Ins.GetTrans("skinname_6"), f.Ui.Driver.Text(f.At(Mask + "Text_title")));
        // The sprite of tile 0 marks it as the selected one, without any tap having been made.
        Assert.Equal("skin_4", f.Ui.Driver.SpriteName(Tile(0)));
        Assert.Equal(4, f.Hud.Transform.Find("Pops_skin/mask/Scroll View/Viewport/Content")!.ChildCount);
        for (var k = 0; k < 4; k++) Assert.Equal("pet_" + k, f.Ui.Driver.SpriteName(Tile(k) + "/Image_icon"));
        Assert.Equal(TableManager.Ins.GetLang(134), State);
    }

    public static TheoryData<int, int, string> ShowPets => new()
    {
        // tile, skin id, preview model
        { 2, 8, "armadillo(Clone)" },
        { 3, 9, "parrot(Clone)" },
    };

    [Theory]
    [MemberData(nameof(ShowPets))]
    public void The_armadillo_and_the_parrot_are_bought_previewed_and_equipped_and_send_the_following_pet_away(int tile, int id, string model)
    {
        // With sdk false an advert counts as soon as the button is pressed, so no watched callback
        // has to be sent in this test.
        sdk = new PanelSdk(sdk: false);
        var player = Players.PlayerWorld.BuildPlayer();
        player.Init();
        // The seal is made to follow the player first, so that the test can see it leave when
        // another pet is equipped.
        f.Data.currentPet = PetKind.Seal.SkinId;
        f.Level.CheckPet();
        f.Frames(5);
        Assert.IsType<Seal>(player.nowPet);
        f.Data.Gem = 120;
        Open();
        Tap(Tile(tile), 30);
        Assert.Equal(TableManager.Ins.GetTrans("skinname_" + id), f.Ui.Driver.Text(f.At(Mask + "Text_title")));
        var pan = f.Hud.Transform.Find("Pops_skin/mask/Image_pan")!;
        // Exactly one model may stand in the preview; the seal shown on opening has to be gone.
        Assert.Equal([model], pan.Children.Select(c => c.GameObject.Name));
        Assert.NotEmpty(pan.GetChild(0).GameObject.GetComponentsInChildren<MeshRenderer>());

        // The armadillo costs 120 gems, the parrot five adverts.
        var presses = tile == 2 ? 1 : 5;
        for (var i = 0; i < presses; i++) Tap(f.At(Action));
        Assert.Equal(1, Saved(ctrl_skin_main.PetPage, tile).unlocked);
        // Adverts take no gems, so the parrot leaves all 120, while the armadillo uses them up.
        Assert.Equal(tile == 2 ? 0 : 120, f.Data.Gem);
        // Unlocking does not equip: the seal remains the current pet until the next press.
        Assert.Equal(PetKind.Seal.SkinId, f.Data.currentPet);

        Tap(f.At(Action), 10);
        Assert.Equal(id, f.Data.currentPet);
        Assert.Equal(TableManager.Ins.GetLang(120), State);
        // Equipping one of these two stores the choice and removes the following pet without
        // putting a new one in its place.
        Assert.Null(player.nowPet);
        Assert.Empty(f.Ui.World.FindObjectsOfType<Pet>());
    }

    /// <summary>Player skin, gems and money before, the gems and money after a press, whether it is unlocked.</summary>
    [Theory]
    [InlineData(1, 30, 0, 0, 0, true)]
    [InlineData(1, 29, 0, 29, 0, false)]
    [InlineData(2, 0, 5000, 0, 0, true)]
    [InlineData(2, 40, 4999, 40, 4999, false)]
    public void A_skin_is_unlocked_for_the_price_it_shows_and_a_second_press_equips_it(int tile, int gems, int money, int gemsAfter, int moneyAfter, bool unlocked)
    {
        var item = LocalDataManager.skinsData[ctrl_skin_main.SkinPage][tile];
        var stale = Saved(ctrl_skin_main.SkinPage, tile);
        // The saved record is given a wrong cost of 1. The label and the charge must both come
        // from the table's unlockType, so 29 gems are still too few for a skin that costs 30.
        stale.cost = 1;
        f.Data.skinsSaveData[ctrl_skin_main.SkinPage][tile] = stale;
        f.Data.Gem = gems;
        f.Data.Money = money;
        Open();
        Page("BT_Select_Skin");
        Tap(Tile(tile));
        Assert.Equal(item.unlockType[1].ToString(), Need);
        Tap(f.At(Action));
        Assert.Equal((gemsAfter, moneyAfter, unlocked), (f.Data.Gem, f.Data.Money, Saved(ctrl_skin_main.SkinPage, tile).unlocked != 0));
        // Buying leaves the default skin on; equipping takes a press of its own.
        Assert.Equal(PlayerSkins.Default, f.Data.currentSkinStyle);
        if (!unlocked) return;
        Assert.Equal(TableManager.Ins.GetLang(121), State);
        // Once the skin is unlocked the price label is hidden by an alpha of 0.
        Assert.Equal(0f, f.Ui.Driver.Color(f.At(Action + "/Text_need")).A);
        Tap(f.At(Action));
        Assert.Equal(item.id, f.Data.currentSkinStyle);
        Assert.Equal(TableManager.Ins.GetLang(120), State);
        Assert.Equal(item.id, SaveStore.Current.GetInt("CurrentSkinStyle", 0));
        // A press on the skin already worn must neither charge again nor take it off.
        Tap(f.At(Action));
        Assert.Equal((gemsAfter, moneyAfter, item.id), (f.Data.Gem, f.Data.Money, f.Data.currentSkinStyle));
    }

    [Fact]
    public void A_skin_added_to_the_table_after_the_save_was_written_starts_as_the_table_has_it()
    {
        var saved = f.Data.skinsSaveData[ctrl_skin_main.SkinPage];
        // Cuts the saved list down to its first two entries while the table keeps five, as in a
        // save older than the last three skins.
        saved.RemoveRange(2, saved.Count - 2);
        f.Data.Gem = 80;
        Open();
        Page("BT_Select_Skin");
        // The tiles follow the table, so five are shown although only two records are saved.
        Assert.Equal(5, f.Hud.Transform.Find("Pops_skin/mask/Scroll View/Viewport/Content")!.ChildCount);
        Tap(Tile(4));
        Assert.Equal("80", Need);
        Tap(f.At(Action));
        // Buying tile 4 uses the 80 gems and requires the saved list to have grown to five
        // records, with the new one in its right place.
        Assert.Equal((0, 5, 1), (f.Data.Gem, saved.Count, saved[4].unlocked));
        // Reads the skins back from the store, so the unlocked flag must have been written and not
        // only set in memory.
        f.Data.ReadSkinsData();
        Assert.Equal(1, f.Data.skinsSaveData[ctrl_skin_main.SkinPage][4].unlocked);
    }

    [Fact]
    public void Equipping_a_pet_replaces_the_one_that_follows_and_only_stores_the_choice_when_none_does()
    {
        var created = new List<PetType>();
        var follows = false;
        var (levelCreate, levelHasPet) = (PetLevel.Create, PetLevel.HasPet);
        PetLevel.Create = created.Add;
        // The lambda reads the local variable at the time of the call, so setting follows to true
        // later changes the answer without replacing the hook again.
        PetLevel.HasPet = () => follows;
        try
        {
            foreach (var pet in new[] { PetKind.Seal, PetKind.Dog })
            {
                var record = Saved(PetKind.SkinGroup, pet.Entry);
                // Both pets are unlocked beforehand, so that the action button equips them instead
                // of selling them.
                record.unlocked = 1;
                f.Data.skinsSaveData[PetKind.SkinGroup][pet.Entry] = record;
            }
            Open();
            Tap(Tile(1));
            Tap(f.At(Action));
            // With no pet following, the dog is stored as the choice and nothing is created. Once
            // one follows, choosing the seal calls Create exactly once.
            Assert.Equal((PetKind.Dog.SkinId, 0), (f.Data.currentPet, created.Count));
            follows = true;
            Tap(Tile(0));
            Tap(f.At(Action));
            Assert.Equal(PetKind.Seal.SkinId, f.Data.currentPet);
            Assert.Equal([PetType.Seal], created);
        }
        finally
        {
            // Both hooks are static, so they are restored even if an assert fails.
            PetLevel.Create = levelCreate;
            PetLevel.HasPet = levelHasPet;
        }
    }

    [Fact]
    public void An_advert_skin_counts_each_watched_advert_once_and_unlocks_after_the_last()
    {
        // With sdk true an advert counts only when its callback arrives, which lets the test send
        // callbacks that should be ignored.
        sdk = new PanelSdk(sdk: true);
        Open();
        Page("BT_Select_Skin");
        Tap(Tile(3));
        Assert.Equal("0/3", Need);
        Tap(f.At(Action));
        sdk.AdvertWatched();
        // The second callback has no press of its own, so the counter must stop at 1 of 3.
        sdk.AdvertWatched();
        f.Frames(2);
        Assert.Equal("1/3", Need);
        Tap(f.At(Action));
        // This message answers a real press but must not raise the counter. The two watched
        // adverts after it bring the count to 3 and unlock the skin.
        sdk.Receiver!.sdkShowAdCallBack("6008|4");
        Assert.Equal("1/3", Need);
        for (var i = 0; i < 2; i++)
        {
            Tap(f.At(Action));
            sdk.AdvertWatched();
        }
        Assert.Equal(1, Saved(ctrl_skin_main.SkinPage, 3).unlocked);
        Assert.Equal(TableManager.Ins.GetLang(121), State);
    }

    [Fact]
    public void A_dive_style_is_paid_once_whichever_panel_sells_it()
    {
        var styles = LocalDataManager.skinsData[ctrl_skin_main.DivePage];
        // The style is priced at 40 gems in the table, and the saved record is given the same
        // unlock type, before the panel opens. The large money balance makes a charge in the wrong
        // currency visible.
        var style = styles[1] = new skins { id = styles[1].id, type = ctrl_skin_main.DivePage, unlockType = [2, 40] };
        var record = Saved(ctrl_skin_main.DivePage, 1);
        record.unlockType = 2;
        f.Data.skinsSaveData[ctrl_skin_main.DivePage][1] = record;
        f.Data.Gem = 40;
        f.Data.Money = 100_000;
        Open();
        Page("BT_Select_Dive");
        Tap(Tile(1));
        Tap(f.At(Action));
        Assert.Equal(0, f.Data.Gem);
        // The first press paid the 40 gems; this one equips the style.
        Tap(f.At(Action));
        Assert.Equal(style.id, f.Data.currentDiveStyle);
        Panel.Show(false);

        f.Hud.ShowUpgradeWindow(true);
        f.Frames(30);
        Tap(f.At("Pops_upgrade/DiveStyle/Button_dvs"));
        // In the upgrade window the same style is already owned: the press switches NowSwimType to
        // 2 and both balances stay as they were.
        Assert.Equal((2, 100_000, 0), (f.Data.NowSwimType, f.Data.Money, f.Data.Gem));
    }

    [Fact]
    public void The_preview_shows_the_selected_item_and_a_slow_model_of_an_older_selection_is_dropped()
    {
        Open();
        var pan = f.Hud.Transform.Find("Pops_skin/mask/Image_pan")!;
        Assert.Equal("seal(Clone)", pan.GetChild(0).GameObject.Name);
        Panel.Select(1);
        // The selection changes back before any frame has run, so the dog's model can arrive when
        // the seal is selected again. After 30 frames only the seal may be there.
        Panel.Select(0);
        f.Frames(30);
        Assert.Equal(["seal(Clone)"], pan.Children.Select(c => c.GameObject.Name));
        Panel.Select(1);
        f.Frames(30);
        Assert.Equal(["dog(Clone)"], pan.Children.Select(c => c.GameObject.Name));
        // For the model to be visible it must be on the layer the preview camera is set to, and
        // the screen must show the very texture that camera draws into.
        Assert.Equal(LayerMask.NameToLayer("UI"), pan.GetChild(0).GetChild(0).GameObject.Layer);
        var preview = Panel.previewCamera!;
        Assert.Same(preview.cam!.TargetTexture, preview.screen!.Texture);
        Assert.True(preview.cam.Culls(LayerMask.NameToLayer("UI")));

        Page("BT_Select_Skin");
        Tap(Tile(1), 30);
        var torso = pan.GetComponentsInChildren<MeshRenderer>().Single(r => r.GameObject.Name == "Torso");
        Assert.Equal(PlayerSkins.LookOf(17).Shirt, torso.Color);
        Assert.Contains(pan.GetComponentsInChildren<Transform>(), t => t.GameObject.Name == PlayerSkins.HatName);
        Tap(Tile(3), 30);
        // The torso is looked up again, since the earlier renderer may belong to a model that has
        // been replaced.
        torso = pan.GetComponentsInChildren<MeshRenderer>().Single(r => r.GameObject.Name == "Torso");
        Assert.Equal(PlayerSkins.LookOf(19).Shirt, torso.Color);
    }

    [Fact]
    public void Switching_tabs_and_back_rebuilds_the_list_and_selects_the_first_tile_again()
    {
        Open();
        Tap(Tile(1));
        Assert.Equal(1, Panel.currentSelect);
        Page("BT_Select_Pack");
        Assert.Equal(2, f.Hud.Transform.Find("Pops_skin/mask/Scroll View/Viewport/Content")!.ChildCount);
        // The sprite tells the open tab from the closed ones: rank_1 is open, rank_21 closed.
        Assert.Equal("rank_1", f.Ui.Driver.SpriteName(f.At(Mask + "bg_select/BT_Select_Pack")));
        Assert.Equal("rank_21", f.Ui.Driver.SpriteName(f.At(Mask + "bg_select/BT_Select_Pet")));
        Page("BT_Select_Pet");
        // The earlier choice of tile 1 is not remembered across tabs; the title confirms that the
        // first pet is selected again.
        Assert.Equal(0, Panel.currentSelect);
        Assert.Equal(TableManager.Ins.GetTrans("skinname_6"), f.Ui.Driver.Text(f.At(Mask + "Text_title")));
    }

    [Fact]
    public void The_diver_wears_the_equipped_skin_in_the_world()
    {
        var template = SourceManager.Ins!.Down<GameObject>("prefabs/allpeople")!.Transform.Find("player")!.GameObject;
        var go = EngineObject.Instantiate(template);
        var player = go.AddComponent<Player>();
        player.Init();
        f.Frames(2);
        f.Data.currentSkinStyle = 20;
        // No method is called to apply the skin: changing the stored value is enough, and the
        // diver must pick it up within two frames.
        f.Frames(2);
        var shirt = go.GetComponentsInChildren<MeshRenderer>(true).Single(r => r.GameObject.Name == "Torso");
        Assert.Equal(PlayerSkins.LookOf(20).Shirt, shirt.Color);
        Assert.Equal(PlayerSkins.LookOf(20).Hat, go.Transform.Find("anim/" + FigureParts.PlayerHips + "/Head/" + PlayerSkins.HatName)!
            .GameObject.GetComponent<MeshRenderer>()!.Color);
        f.Data.currentSkinStyle = PlayerSkins.Default;
        f.Frames(2);
        Assert.Equal(PlayerSkins.LookOf(PlayerSkins.Default).Shirt, shirt.Color);
        // The default skin has no hat, so the hat object must be removed and not just recoloured.
        // The shirt, in contrast, is checked on the same renderer as before.
        Assert.Null(go.Transform.Find("anim/" + FigureParts.PlayerHips + "/Head/" + PlayerSkins.HatName));
    }

    [Fact]
    public void A_kill_while_a_skin_is_bought_keeps_the_money_and_the_skin_together()
    {
        f.Data.Money = 6000;
        Open();
        Page("BT_Select_Skin");
        Tap(Tile(2));
        using var images = new KillImages(f.Store);
        Tap(f.At(Action));
        // Proves that the purchase took place. The check below compares states before and after,
        // and would say little about a press that changed nothing.
        Assert.NotEqual(0, Saved(ctrl_skin_main.SkinPage, 2).unlocked);
        images.AssertAllOrNothing(s => (s.GetInt("Money"), s.GetString("SkinsData")));
    }
}
