namespace FishShore.Game;

public sealed partial class LocalDataManager
{
    public List<SecretFishData> secretFishes = new();

    /// <summary>Decorations of the secret aquarium, in the order placed.</summary>
    public List<DecorationData> decorations = new();

    public void ReadSecretFish()
    {
        secretFishes = new List<SecretFishData>();
        SavedText.ReadList(Keys.GetString("SecretFish", ""), "SecretFish", secretFishes);
    }

    /// <summary>Adds a secret fish with no feed eaten; false when that fish is owned already.</summary>
    public bool AddSecretFish(int id)
    {
        if (secretFishes.Exists(f => f.id == id)) return false;
        secretFishes.Add(new SecretFishData(id, 0));
        SaveSecretFish();
        return true;
    }

    public void SaveSecretFish() => Keys.SetString("SecretFish", SavedText.Join(secretFishes));

    /// <summary>Reads the decorations; when a piece is bad it is dropped and the key written back without it.</summary>
    public void ReadDecorations()
    {
        decorations = new List<DecorationData>();
        if (!SavedText.ReadList(Keys.GetString("Decorations", ""), "Decorations", decorations)) SaveDecorations();
    }

    public void AddDecoration(DecorationData data)
    {
        decorations.Add(data);
        SaveDecorations();
    }

    public void SaveDecorations() => Keys.SetString("Decorations", SavedText.Join(decorations));
}
