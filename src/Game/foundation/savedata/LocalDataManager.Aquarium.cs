namespace FishShore.Game;

public sealed partial class LocalDataManager
{
    public List<SecretFishData> secretFishes = new();

    /// <summary>Decorations of the secret aquarium, in the order placed.</summary>
    public List<DecorationData> decorations = new();

    public void ReadSecretFish()
    {
        secretFishes = new List<SecretFishData>();
        // A fish whose number still reads is kept with nothing eaten.
        SavedText.ReadList(Keys.GetString("SecretFish", ""), "SecretFish", secretFishes,
            static (_, partial) => partial.id != 0 ? new SecretFishData(partial.id, 0) : null);
    }

    /// <summary>Adds a secret fish with no feed eaten; false when that fish is owned already.</summary>
    public bool AddSecretFish(int id)
    {
        if (secretFishes.Exists(f => f.id == id)) return false;
        secretFishes.Add(new SecretFishData(id, 0));
        SaveSecretFish();
        return true;
    }

    public void SaveSecretFish()
    {
        SaveStore.OnUndo(ReadSecretFish);
        Keys.SetString("SecretFish", SavedText.Join(secretFishes));
    }

    /// <summary>Reads the decorations; when a piece is bad it is mended or dropped and the key written back.</summary>
    public void ReadDecorations()
    {
        decorations = new List<DecorationData>();
        // A decoration whose number still reads is kept, at the aquarium's centre.
        if (!SavedText.ReadList(Keys.GetString("Decorations", ""), "Decorations", decorations,
                static (_, partial) => partial.id != 0 ? new DecorationData(partial.id, System.Numerics.Vector3.Zero) : null))
            SaveDecorations();
    }

    public void AddDecoration(DecorationData data)
    {
        decorations.Add(data);
        SaveDecorations();
    }

    public void SaveDecorations()
    {
        SaveStore.OnUndo(ReadDecorations);
        Keys.SetString("Decorations", SavedText.Join(decorations));
    }
}
