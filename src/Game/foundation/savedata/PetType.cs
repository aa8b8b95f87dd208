namespace FishShore.Game;

/// <summary>Pets: the dog raises bills by a fifth, the seal reels faster.</summary>
public enum PetType
{
    None = 0,
    Dog = 1,
    Seal = 2,
}
