namespace FishShore.Game;

/// <summary>
/// Where the panels hand a pet to the level: the level replaces the player's pet with a new one of that kind
/// and says whether one follows the player now. Until a level takes these, the choice is only saved.
/// </summary>
public static class PetLevel
{
    public static Action<PetType>? Create;
    public static Func<bool>? HasPet;

    public static void Put(PetType pet) => Create?.Invoke(pet);

    public static bool PetFollows => HasPet?.Invoke() == true;
}
