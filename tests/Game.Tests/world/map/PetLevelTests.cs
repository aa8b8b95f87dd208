/*
 * Drives the level's pet creation and its pet check, then reads the outcome from the player's
 * current pet, the pets found in the world and the saved data. Creating a pet takes some frames to
 * show, so the tests wait through one helper before they look. The movement tests then give the
 * pet a plain object as its target and place both around the level's swim height, which decides
 * between land and water behaviour.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Map;

/// <summary>The level's pet check on stage 1: which pet follows the player, for how long a trial lasts, and the pets in the sea.</summary>
public sealed class PetLevelTests : IDisposable
{
    private readonly MapFixture f = new();

    public void Dispose() => f.Dispose();

    private List<Pet> Pets => f.Ui.World.FindObjectsOfType<Pet>();

    /// <summary>
    /// Waits, up to a limit of 120, until a live pet of this kind is the player's current one, then
    /// runs two more frames. The wait's result is dropped, so on a timeout the caller gets whatever
    /// pet is current, or null, and its own asserts must catch that.
    /// </summary>
    private Pet? Arrived(PetType kind)
    {
        f.Until(() => f.Player.nowPet is { } p && p.Exists() && p.type == kind, 120);
        f.Frames(2);
        return f.Player.nowPet;
    }

    /// <summary>
    /// An equipped pet (7 the dog, 6 the seal) wins over a trial of the other kind. With none
    /// equipped (-1), a trial started 3600 seconds ago still runs and one started 3601 seconds ago
    /// has ended. A null start is stored as 0 and counts as ended too.
    /// </summary>
    [Theory]
    [InlineData(7, PetType.None, null, PetType.Dog)]
    [InlineData(6, PetType.None, null, PetType.Seal)]
    [InlineData(7, PetType.Seal, 10L, PetType.Dog)]
    [InlineData(-1, PetType.Dog, 10L, PetType.Dog)]
    [InlineData(-1, PetType.Seal, 3600L, PetType.Seal)]
    [InlineData(-1, PetType.Seal, 3601L, PetType.None)]
    [InlineData(-1, PetType.Dog, null, PetType.None)]
    [InlineData(-1, PetType.None, null, PetType.None)]
    public void The_equipped_pet_or_the_running_trial_follows_and_an_ended_trial_is_taken_away(int equipped, PetType trial, long? startedAgo, PetType follows)
    {
        // A seal already follows, so every case also shows the old pet going.
        f.Level.CreateSeal();
        Assert.NotNull(Arrived(PetType.Seal));
        f.Data.currentPet = equipped;
        f.Data.PetTrial = trial;
        f.Data.PetTrialTime = startedAgo is { } ago ? f.Data.GetNowTimestamp() - ago : 0;

        f.Level.CheckPet();
        f.Frames(1);
        if (follows != PetType.None) Arrived(follows);

        Assert.Equal(follows == PetType.None ? 0 : 1, Pets.Count);
        Assert.Equal(follows, f.Player.nowPet is { } pet && pet.Exists() ? pet.type : PetType.None);
        // The stored trial must be cleared only where nothing is equipped and the trial is over;
        // the other rows leave it unchecked.
        if (follows == PetType.None && equipped < 0) Assert.Equal(PetType.None, f.Data.PetTrial);
    }

    [Fact]
    public void A_trial_given_without_a_start_time_is_over_and_is_never_offered_again()
    {
        f.Data.PetTrial = PetType.Dog;
        f.Data.PetTrialTime = 0;
        f.Level.CheckPet();
        f.Frames(3);
        Assert.Empty(Pets);
        // The check itself must replace the zero start time, both in memory and in the first field
        // of the saved text.
        Assert.NotEqual(0, f.Data.PetTrialTime);
        Assert.NotEqual("0", f.Store.GetString("PetSaveData", "0|0|0").Split('|')[0]);
    }

    [Fact]
    public void Two_quick_asks_for_a_pet_leave_one_pet_and_it_stands_at_the_player_under_the_level()
    {
        f.Level.CreateDog();
        // The second request comes before any frame has run, so the first dog is not yet there to
        // be found.
        f.Level.CreateDog();
        var dog = Arrived(PetType.Dog)!;
        Assert.Single(Pets);
        Assert.Equal(f.Level.Transform, dog.Transform.Parent);
        Assert.Same(f.Player.Transform, dog.target);
        Assert.True(Player.HasDog);
    }

    [Theory]
    [InlineData(-1.5f, 1.5f, Dog.State.SwimIdle, true)]
    [InlineData(-1.5f, 4f, Dog.State.Swim, false)]
    [InlineData(1.5f, 1.5f, Dog.State.Sit, true)]
    [InlineData(1.5f, 4f, Dog.State.Run, false)]
    public void The_dog_swims_in_the_sea_and_stops_near_the_player_on_land_and_in_water(float aboveWater, float distance, Dog.State state, bool stops)
    {
        f.Level.CreateDog();
        var dog = (Dog)Arrived(PetType.Dog)!;
        var at = new Vector3(0f, f.Level.SwimHeight + aboveWater, 0f);
        // With the player switched off and a bare object as target, height and distance are
        // exactly the row's numbers: 1.5 units away the dog stops, at 4 it keeps moving.
        f.Player.GameObject.SetActive(false);
        var owner = new GameObject("owner").Transform;
        owner.Position = at;
        dog.target = owner;
        dog.isStop = false;
        // The pet is shifted only along X, so it shares its owner's height and the distance
        // between them is the row's value.
        dog.Transform.Position = at + new Vector3(distance, 0f, 0f);

        f.Frames(2);
        Assert.Equal(state, dog.nowState);
        Assert.Equal(stops, dog.isStop);
        Assert.Equal(state, (Dog.State)dog.anim!.GetInteger("State"));
    }

    [Fact]
    public void In_the_sea_the_seal_idles_near_the_player_and_still_drifts_to_its_world_left()
    {
        f.Level.CreateSeal();
        var seal = (Seal)Arrived(PetType.Seal)!;
        f.Player.GameObject.SetActive(false);
        var owner = new GameObject("owner").Transform;
        owner.Position = new Vector3(10f, f.Level.SwimHeight - 2f, 10f);
        owner.Rotation = Euler.ToQuaternion(0f, 200f, 0f);
        seal.target = owner;
        seal.Transform.Position = owner.Position + new Vector3(1f, 0f, 1f);

        // One step of a whole second takes the seal all the way to its follow point, so its place
        // can be compared directly.
        f.Ui.World.Step(1.0);
        f.Frames(1);
        Assert.Equal(Seal.State.Idle, seal.nowState);
        Assert.False(seal.isStop);
        // The point lies 2 units along negative world X from the owner, although the owner is
        // turned by 200 degrees: near the player the offset ignores the heading.
        Assert.True(Vector3.Distance(owner.Position + new Vector3(-2f, 0f, 0f), seal.Transform.Position) < 0.1f, "the seal is at " + seal.Transform.Position);
    }

    [Theory]
    [InlineData(PetType.Dog)]
    [InlineData(PetType.Seal)]
    public void Above_the_water_a_pet_sunk_into_the_beach_is_lifted_onto_it_and_in_the_water_it_is_not(PetType kind)
    {
        if (kind == PetType.Dog) f.Level.CreateDog();
        else f.Level.CreateSeal();
        var pet = Arrived(kind)!;
        var beach = f.Level.Transform.Find("ground/beach")!;
        Assert.Equal(LayerMask.NameToLayer("bank"), beach.GameObject.Layer);
        f.Player.GameObject.SetActive(false);
        var owner = new GameObject("owner").Transform;
        pet.target = owner;
        pet.isStop = false;

        // Just above the swim height, where the slope's top lies higher, and far enough from its owner to walk: the pet stands on the slope.
        var at = new Vector3(beach.Position.X - 3.5f, f.Level.SwimHeight + 0.1f, beach.Position.Z);
        // The ray starts 5 units above the point and meets only the beach's layer, so the hit is
        // the slope's top even when the point itself lies inside the slope.
        Assert.True(Physics.Raycast(at + new Vector3(0f, 5f, 0f), -Vector3.UnitY, out var top, 20f, 1 << beach.GameObject.Layer));
        // Guards the setup: unless the slope is more than 0.2 above the pet's start, the height
        // check below could pass without any lifting.
        Assert.True(top.Point.Y > at.Y + 0.2f, "the slope's top is at " + top.Point.Y);
        owner.Position = at + new Vector3(-4f, 0f, 0f);
        pet.Transform.Position = at;
        f.Frames(1);
        var now = pet.Transform.Position;
        // Cast again from where the pet is now, because it walked during the frame and the slope's
        // height differs from place to place.
        Assert.True(Physics.Raycast(now + new Vector3(0f, 5f, 0f), -Vector3.UnitY, out top, 20f, 1 << beach.GameObject.Layer));
        Assert.True(MathF.Abs(now.Y - top.Point.Y) < 0.02f, $"the pet stands at {now.Y}, the slope at {top.Point.Y}");

        // Below the swim height it stays in the water.
        var under = new Vector3(beach.Position.X, f.Level.SwimHeight - 1f, beach.Position.Z);
        owner.Position = under + new Vector3(-4f, 0f, 0f);
        pet.Transform.Position = under;
        f.Frames(1);
        Assert.True(pet.Transform.Position.Y < f.Level.SwimHeight, "the pet stands at " + pet.Transform.Position.Y);
    }
}
