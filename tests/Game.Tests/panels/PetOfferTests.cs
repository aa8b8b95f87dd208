/*
 * Opens the pet offer, taps a pet and checks what was created, owned and paid in three setups:
 * purchases that succeed at once, purchases answered later through PanelSdk, and a review build
 * that takes gems. PetLevel.Create is replaced by a list that records the pets handed out. A
 * nonzero PetTrialTime marks the free trial as used, so the tests that go straight to buying set
 * it before Open. Dispose puts the hook back and resets the review flag and the clock.
 */
namespace FishShore.Game.Tests.Panels;

/// <summary>The pet offer through taps: one free trial in the game's life, then each pet bought and owned for good.</summary>
public sealed class PetOfferTests : IDisposable
{
    private readonly HudFixture f = new();
    private readonly List<PetType> created = new();
    private readonly Action<PetType>? levelCreate = PetLevel.Create;
    private PanelSdk? sdk;

    public PetOfferTests() => PetLevel.Create = created.Add;

    public void Dispose()
    {
        PetLevel.Create = levelCreate;
        GameConst.isUseExamine = false;
        GameConst.TimeTick = 0;
        sdk?.Dispose();
        f.Dispose();
    }

    private ctrl_bonus_pet_main Offer => (ctrl_bonus_pet_main)f.Hud.Panel("Pops_bonus_pet")!;

    private string Price(int pet) => f.Ui.Driver.Text(f.At($"Pops_bonus_pet/Text_pet{pet}_price"));

    private void Open()
    {
        f.Hud.PopupBonusPetWindow();
        f.Frames(30);
    }

    private void Tap(string button)
    {
        f.Ui.Driver.Tap(f.At("Pops_bonus_pet/" + button));
        f.Frames(3);
    }

    private static bool Owned(PetKind pet) => pet.IsOwned;

    /// <summary>The server clock when the trial is taken: known, or not known yet (0).</summary>
    [Theory]
    [InlineData(639_000_000_000_000_000L)]
    [InlineData(0L)]
    public void The_first_pick_is_a_free_trial_once_then_the_pets_are_bought(long serverTicks)
    {
        sdk = new PanelSdk(sdk: false);
        GameConst.TimeTick = serverTicks;
        Open();
        Assert.Equal(TableManager.Ins.GetLang(115), Price(1));
        Assert.Equal(TableManager.Ins.GetLang(114), f.Ui.Driver.Text(f.At("Pops_bonus_pet/Text_title")));
        Tap("BT_Pet1");
        Assert.Equal([PetType.Dog], created);
        Assert.False(Offer.IsShow());
        Assert.Equal(PetType.Dog, f.Data.PetTrial);
        // Must be nonzero even with a server clock of 0, because zero would read as a trial not
        // yet taken and offer it again.
        Assert.NotEqual(0, f.Data.PetTrialTime);
        Assert.False(Owned(PetKind.Dog));
        // A trial neither owns the pet nor selects its skin, so currentPet stays at -1.
        Assert.Equal(-1, f.Data.currentPet);

        Open();
        Assert.Equal(TableManager.Ins.GetPayPrice(PetKind.Seal.PayId), Price(2));
        Assert.Equal(TableManager.Ins.GetLang(43), f.Ui.Driver.Text(f.At("Pops_bonus_pet/Text_title")));
        Tap("BT_Pet2");
        Assert.Equal([PetType.Dog, PetType.Seal], created);
        Assert.True(Owned(PetKind.Seal));
        Assert.Equal(PetKind.Seal.SkinId, f.Data.currentPet);
        Assert.Equal(PetType.Dog, f.Data.PetTrial);

        Open();
        Assert.Equal(TableManager.Ins.GetLang(109), Price(2));
        // The seal is owned by now, so picking it creates nothing and the count stays at 2.
        Tap("BT_Pet2");
        Assert.Equal(2, created.Count);
        Tap("BT_Pet1");
        Assert.True(Owned(PetKind.Dog));
        Assert.Equal(PetKind.Dog.SkinId, f.Data.currentPet);
        // Reads the skins back from the save, so ownership must have been stored and not just held
        // in memory.
        f.Data.ReadSkinsData();
        Assert.True(Owned(PetKind.Dog) && Owned(PetKind.Seal));
        Assert.Equal(PetKind.Dog.SkinId, f.Data.currentPet);
    }

    [Fact]
    public void A_purchase_answered_twice_in_the_overlay_grants_the_pet_once()
    {
        sdk = new PanelSdk(sdk: true);
        f.Data.PetTrialTime = 1000;
        Open();
        Tap("BT_Pet1");
        Assert.Empty(created);
        Assert.True(Offer.IsShow());
        sdk.Pay("1");
        sdk.Pay("1");
        f.Frames(3);
        Assert.Equal([PetType.Dog], created);
        Assert.True(Owned(PetKind.Dog));
        Assert.Equal(PetKind.Dog.SkinId, f.Data.currentPet);
    }

    /// <summary>A review build sells pets for 50 gems: gems before, whether the dog is bought, gems after.</summary>
    [Theory]
    [InlineData(50, true, 0)]
    [InlineData(49, false, 49)]
    public void A_review_build_sells_a_pet_for_exactly_fifty_gems(int gems, bool bought, int gemsAfter)
    {
        GameConst.isUseExamine = true;
        f.Data.PetTrialTime = 1000;
        f.Data.Gem = gems;
        Open();
        Assert.Equal("50", Price(1));
        Assert.True(f.Ui.Driver.IsVisible(f.At("Pops_bonus_pet/Text_pet1_price/Image_gem1")));
        Tap("BT_Pet1");
        // With 50 gems the price leaves 0; with 49 the tap changes neither the gems nor the
        // ownership.
        Assert.Equal((bought, gemsAfter), (Owned(PetKind.Dog), f.Data.Gem));
        Assert.Equal(bought, created.Count == 1);
    }

    [Fact]
    public void A_kill_while_a_pet_is_bought_keeps_the_gems_and_the_pet_together()
    {
        GameConst.isUseExamine = true;
        f.Data.PetTrialTime = 1000;
        f.Data.Gem = 60;
        Open();
        // Created after the gems are set and the offer is open, so those writes come before it and
        // the purchase's writes after.
        using var images = new KillImages(f.Store);
        Tap("BT_Pet1");
        Assert.True(Owned(PetKind.Dog));
        // Gems, skins and pet data are taken as one value, so a state with the gems spent but no
        // pet stored would fail.
        images.AssertAllOrNothing(s => (s.GetInt("Gem"), s.GetString("SkinsData"), s.GetString("PetSaveData")));
    }
}
