using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Where the panels hand a pet to the level: the level replaces the player's pet with a new one of that kind,
/// or takes it away, and says whether one follows the player now.
/// </summary>
public static class PetLevel
{
    public static Action<PetType>? Create = static pet =>
    {
        if (pet == PetType.Dog) LevelManager.Instance?.CreateDog();
        else if (pet == PetType.Seal) LevelManager.Instance?.CreateSeal();
    };

    public static Func<bool>? HasPet = static () => Player.Ins?.nowPet.Exists() == true;

    public static void Put(PetType pet) => Create?.Invoke(pet);

    /// <summary>Takes away the pet that follows the player, putting none in its place.</summary>
    public static void Remove()
    {
        if (Player.Ins is { } player) LevelManager.RemovePet(player);
    }

    public static bool PetFollows => HasPet?.Invoke() == true;
}
