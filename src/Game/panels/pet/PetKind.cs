namespace FishShore.Game;

/// <summary>
/// A pet the level can put beside the player: its kind, its skin id, its entry in the pets group of the skin
/// records, the payinfo row that sells it, the lang row of its name and the model the level loads.
/// </summary>
public sealed record PetKind(PetType Type, int SkinId, int Entry, int PayId, int NameLang, string Model)
{
    public const int SkinGroup = 2;

    public static readonly PetKind Dog = new(PetType.Dog, 7, 1, 22, 44, "prefabs/dog");
    public static readonly PetKind Seal = new(PetType.Seal, 6, 0, 23, 46, "prefabs/seal");

    /// <summary>The pet of a skin id; null for pets without a model, which are not offered.</summary>
    public static PetKind? BySkin(int skinId) => skinId == Dog.SkinId ? Dog : skinId == Seal.SkinId ? Seal : null;

    public bool IsOwned
        => LocalDataManager.Ins.skinsSaveData.TryGetValue(SkinGroup, out var list) && Entry < list.Count
            && (list[Entry].unlocked != 0 || list[Entry].unlockType == 0);
}
