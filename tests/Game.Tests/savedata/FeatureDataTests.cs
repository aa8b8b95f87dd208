/*
 * Checks how the smaller features are saved and loaded: skins, pets, secret fish, decorations,
 * boats, merchant orders and ship parts. Most of them are stored as pieces parted by commas, with
 * the fields of a piece parted by "|". The tests either change the data, save it and restart, or
 * put text in the store before Load and look at what was made of it. How a bad piece is treated
 * depends on the feature: it is replaced, kept by its number or dropped.
 */
using System.Numerics;

namespace FishShore.Game.Tests;

public sealed class FeatureDataTests : IDisposable
{
    private readonly SaveWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Skins_start_from_the_table_and_then_follow_the_saved_text()
    {
        var data = world.Load();
        Assert.Equal([new SkinData(1, 0, 0, 1)], data.skinsSaveData[1]);
        Assert.Equal([new SkinData(2, 1, 0, 0), new SkinData(2, 2, 120, 0)], data.skinsSaveData[2]);
        // These are the table rows grouped by kind, while skinsSaveData holds the saved state
        // under the same kinds. Rows 6 and 8 are the two skins of kind 2.
        Assert.Equal([1, 2, 3], LocalDataManager.skinsData.Keys);
        Assert.Equal([6, 8], LocalDataManager.skinsData[2].Select(r => r.id));

        var skin = data.skinsSaveData[2][1];
        skin.unlocked = 1;
        data.skinsSaveData[2][1] = skin;
        data.currentPackStyle = 8;
        data.SaveSkinsData();

        // A table row added after the save must not show up, because the saved text now decides
        // which skins exist. Kind 4 therefore stays missing after the restart.
        TableManager.Ins.tabData.skins.Add(new skins { id = 30, type = 4, unlockType = [0] });
        var again = world.Restart();
        Assert.Equal(data.skinsSaveData, again.skinsSaveData);
        Assert.Equal(8, again.currentPackStyle);
        Assert.False(again.skinsSaveData.ContainsKey(4));
    }

    /// <summary>
    /// Skins are matched to the table by their place in the text. The second piece is the first
    /// skin of kind 2, so when it is unreadable it becomes 2|1|0|0 from the table, and the piece
    /// after it keeps its unlocked 1.
    /// </summary>
    [Theory]
    [InlineData("1|0|0|1,2|1|0|0,2|2|120|1,3|0|0|1", "2|2|120|1")]
    [InlineData("1|0|0|1,2|1|0|BAD,2|2|120|1,3|0|0|1", "2|2|120|1")]
    [InlineData("1|0|0|1,garbage,2|2|120|1,3|0|0|1", "2|2|120|1")]
    public void A_bad_skin_piece_becomes_the_table_skin_of_its_place_and_the_rest_keep_theirs(string stored, string secondOfKind2)
    {
        world.Store.SetString("SkinsData", stored);
        var data = world.Load();
        Assert.Equal([new SkinData(2, 1, 0, 0), SkinOf(secondOfKind2)], data.skinsSaveData[2]);
        Assert.Equal([new SkinData(3, 0, 0, 1)], data.skinsSaveData[3]);
    }

    [Fact]
    public void A_bad_secret_fish_or_decoration_piece_keeps_its_number_and_the_others_their_places()
    {
        world.Store.SetString("SecretFish", "70|3,71|x,72|9");
        world.Store.SetString("Decorations", "5|1.0|2.0|3.0,6|1.0|oops|3.0,7|0.5|0.5|0.5");
        var data = world.Load();
        data.ReadSecretFish();
        // Load has already read the decorations, so this second read must replace the list and not
        // add to it.
        data.ReadDecorations();
        Assert.Equal([new SecretFishData(70, 3), new SecretFishData(71, 0), new SecretFishData(72, 9)], data.secretFishes);
        Assert.Equal([5, 6, 7], data.decorations.Select(d => d.id));
        // One unreadable coordinate resets the whole position: "6|1.0|oops|3.0" gives zero for all
        // three, not 1, 0 and 3.
        Assert.Equal(Vector3.Zero, data.decorations[1].position);
    }

    private static SkinData SkinOf(string line)
    {
        var skin = new SkinData();
        // A mistyped expected text in the test cases fails here and not in a confusing comparison.
        Assert.True(skin.FromString(line));
        return skin;
    }

    /// <summary>
    /// The fields stand or fall together. An unreadable number, as in "17x|1|2", or a missing
    /// field, as in "1700|1", gives the defaults for all three, even where the others could be
    /// read.
    /// </summary>
    [Theory]
    [InlineData("1700|1|2", 1700L, PetType.Dog, PetType.Seal)]
    [InlineData("", 0L, PetType.None, PetType.None)]
    [InlineData("17x|1|2", 0L, PetType.None, PetType.None)]
    [InlineData("1700|1", 0L, PetType.None, PetType.None)]
    public void Pet_data_reads_trial_start_trial_pet_and_pet_in_use(string stored, long trialTime, PetType trial, PetType now)
    {
        world.Store.SetString("PetSaveData", stored);
        var data = world.Load();
        Assert.Equal((trialTime, trial, now), (data.PetTrialTime, data.PetTrial, data.PetNow));
    }

    [Fact]
    public void Pet_data_is_saved_as_numbers()
    {
        var data = world.Load();
        // Too large for an int, so this also shows that the time is kept as a long.
        data.PetTrialTime = 63_900_000_000;
        data.PetTrial = PetType.Seal;
        data.PetNow = PetType.Dog;
        data.SavePetData();
        Assert.Equal("63900000000|2|1", world.Store.GetString("PetSaveData"));
        var again = world.Restart();
        Assert.Equal((63_900_000_000L, PetType.Seal, PetType.Dog), (again.PetTrialTime, again.PetTrial, again.PetNow));
    }

    [Fact]
    public void A_secret_fish_is_added_once()
    {
        var data = world.Load();
        Assert.True(data.AddSecretFish(67));
        // Deleting the key makes a write by the refused second add visible. The next accepted add
        // writes the whole list from memory, so fish 67 is back in the text.
        world.Store.DeleteKey("SecretFish");
        Assert.False(data.AddSecretFish(67));
        Assert.False(world.Store.HasKey("SecretFish"));
        Assert.True(data.AddSecretFish(68));
        Assert.Equal("67|0,68|0", world.Store.GetString("SecretFish"));
    }

    /// <summary>
    /// Unlike a piece with a bad coordinate, "junk" has no number to keep, so it is dropped. In
    /// BoatParts the lone "5" lacks its second field. Load writes the cleaned text back at once.
    /// </summary>
    [Theory]
    [InlineData("Decorations", "1|1.5|2.0|0.0,junk,2|0.0|0.0|1.0", "1|1.5|2.0|0.0,2|0.0|0.0|1.0")]
    [InlineData("BoatParts", "5|2,5,6|2", "5|2,6|2")]
    public void A_bad_aquarium_or_ship_part_piece_is_logged_and_dropped(string key, string stored, string rewritten)
    {
        world.Store.SetString(key, stored);
        world.Load();
        Assert.Equal(rewritten, world.Store.GetString(key));
        Assert.Contains(world.LogLines, m => m.Contains(key, StringComparison.Ordinal));
    }

    [Fact]
    public void Decorations_keep_their_order_and_positions()
    {
        var data = world.Load();
        data.AddDecoration(new DecorationData(3, new Vector3(0.5f, -1.25f, 2f)));
        data.AddDecoration(new DecorationData(1, new Vector3(4f, 0f, 0f)));
        var again = world.Restart();
        Assert.Equal([3, 1], again.decorations.Select(d => d.id));
        // Positions are saved with one decimal, so -1.25 comes back as -1.3.
        Assert.Equal(new Vector3(0.5f, -1.3f, 2f), again.decorations[0].position);
    }

    [Fact]
    public void The_first_start_has_one_idle_boat_and_later_starts_keep_the_boats()
    {
        var data = world.Load();
        Assert.Equal([new TravellerData(1, TravellerState.IDLE, 1, 1)], data.travellers);
        Assert.True(data.firstTravell);

        // The last field is too large for an int and has to survive the text form unchanged.
        data.travellers[0] = new TravellerData(1, TravellerState.TRAVELLING, 3, 64_000_000_000);
        data.travellers.Add(new TravellerData(2, TravellerState.IDLE, 1, 1));
        data.firstTravell = false;
        data.SaveTravellers();

        var again = world.Restart();
        Assert.Equal(data.travellers, again.travellers);
        Assert.False(again.firstTravell);
        Assert.Equal(0, world.Store.GetInt("FirstTravell", -1));
    }

    /// <summary>
    /// The number of lines is limited by the fish the stage offers in the test table: stage 3 has
    /// one that qualifies and stage 7 none, which gives an empty order.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(7, 0)]
    public void A_merchant_order_takes_up_to_two_different_ordinary_fish_of_the_stage(int stage, int lines)
    {
        var data = world.Load();
        data.Stage = stage;
        // The draw is random, so it is repeated to make a repeated fish or one from another stage
        // likely to show.
        for (var draw = 0; draw < 20; draw++)
        {
            data.RefreshBusinessData();
            Assert.Equal(lines, data.businessNeeded.Count);
            Assert.Equal(lines, data.businessNeeded.Select(b => b.fishId).Distinct().Count());
            Assert.All(data.businessNeeded, b =>
            {
                var row = TableManager.Ins.tabData.fishByid[b.fishId];
                Assert.Equal((stage, 1), ((int)row.scene, (int)row.ntype));
                // Both ends are included, so 1 and 3 are valid amounts.
                Assert.InRange(b.needed, 1, 3);
            });
        }
        Assert.Equal(SavedText.Join(data.businessNeeded), world.Store.GetString("BusinessData"));
    }

    [Fact]
    public void The_first_merchant_order_is_drawn_for_the_saved_stage()
    {
        // Stored before Load, so the order comes out right only if the stage is read before the
        // order is drawn. Fish 9 and 10 belong to stage 2.
        world.Store.SetInt("Stage", 2);
        var data = world.Load();
        Assert.All(data.businessNeeded, b => Assert.Contains(b.fishId, new[] { 9, 10 }));
        Assert.Equal(2, data.businessNeeded.Count);
    }

    [Fact]
    public void A_merchant_order_survives_a_restart()
    {
        var data = world.Load();
        data.businessTime = 12345;
        data.SaveBusinessData();
        var again = world.Restart();
        Assert.Equal(data.businessNeeded, again.businessNeeded);
        Assert.Equal(12345, again.businessTime);
    }

    [Fact]
    public void The_first_ship_part_calls_its_action_once()
    {
        var data = world.Load();
        var arrows = 0;
        data.CbFirstCollectPart = () => arrows++;
        data.AddCollectParts(new BoatPartsData(1, 2));
        data.AddCollectParts(new BoatPartsData(2, 3));
        Assert.Equal(1, arrows);
        Assert.Equal(1, world.Store.GetInt("IsfirstCollectParts"));
        // The second constructor argument comes first in the text: (1, 2) is saved as "2|1".
        Assert.Equal("2|1,3|2", world.Store.GetString("BoatParts"));
        Assert.True(data.HasNowLevelParts(2));
        // Part 3 was collected with level 2 while the current level is 1, so it does not count
        // here.
        Assert.False(data.HasNowLevelParts(3));
        Assert.True(data.HasCollectParts(new BoatPartsData(2, 3)));
        // The two numbers are not interchangeable: (2, 3) was collected, (3, 2) was not.
        Assert.False(data.HasCollectParts(new BoatPartsData(3, 2)));
    }

    [Fact]
    public void A_pearl_clam_pickup_always_gives_zero()
    {
        var data = world.Load();
        Assert.Equal([0, 0, 0], Enumerable.Range(0, 3).Select(_ => data.PickupClamperl()));
        // The -1 fallback shows that the 0 is really written.
        Assert.Equal(0, world.Store.GetInt("Clamperl", -1));
    }
}
