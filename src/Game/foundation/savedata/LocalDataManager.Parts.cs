namespace FishShore.Game;

public sealed partial class LocalDataManager
{
    /// <summary>The expedition-ship parts found.</summary>
    public List<BoatPartsData> CollectParts = new(8);

    public int clamperl;

    /// <summary>Called when the very first ship part is collected; the player binds showing its arrow to the ship's collect trigger.</summary>
    public Action? CbFirstCollectPart;

    /// <summary>Reads the parts; when a piece is bad it is dropped and the key written back without it.</summary>
    public void ReadCollectParts()
    {
        CollectParts = new List<BoatPartsData>(8);
        if (!SavedText.ReadList(Keys.GetString("BoatParts", ""), "BoatParts", CollectParts)) SaveCollectParts();
    }

    public void AddCollectParts(BoatPartsData data)
    {
        CollectParts.Add(data);
        SaveCollectParts();
        if (IsfirstCollectParts != 0) return;
        IsfirstCollectParts = 1;
        CbFirstCollectPart?.Invoke();
    }

    public void SaveCollectParts() => Keys.SetString("BoatParts", SavedText.Join(CollectParts));

    /// <summary>A part with this number was found in the current stage.</summary>
    public bool HasNowLevelParts(int id) => CollectParts.Exists(p => p.level == Stage && p.id == id);

    public bool HasCollectParts(BoatPartsData data) => CollectParts.Contains(data);

    /// <summary>Advances the pearl-clam counter modulo <see cref="MAX_CLAMPERL"/> and returns it.</summary>
    public int PickupClamperl()
    {
        clamperl = (clamperl + 1) % MAX_CLAMPERL;
        Keys.SetInt("Clamperl", clamperl);
        return clamperl;
    }
}
