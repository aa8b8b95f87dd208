using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class Player
{
    /// <summary>The pet that follows the player, set by the level.</summary>
    public Pet? nowPet;

    /// <summary>The player's pet is the dog.</summary>
    public static bool HasDog => Ins?.nowPet is Dog dog && dog.Exists();

    /// <summary>The player's pet is the seal, which makes catches faster.</summary>
    public static bool HasSeal => Ins?.nowPet is Seal seal && seal.Exists();
}
