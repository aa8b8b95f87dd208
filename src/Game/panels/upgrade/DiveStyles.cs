namespace FishShore.Game;

/// <summary>
/// The dive styles kept as skin records of kind 4 (record i is style i+1). A style is paid for once: the skins
/// panel charges only when <see cref="Unlock"/> reports a new style, the upgrades panel prices an owned one at 0.
/// </summary>
public static class DiveStyles
{
    public const int SkinKind = 4;

    /// <summary>Marks record <paramref name="index"/> owned and saves; false when it is missing or already owned.</summary>
    public static bool Unlock(int index)
    {
        var data = LocalDataManager.Ins;
        if (!data.skinsSaveData.TryGetValue(SkinKind, out var list) || index < 0 || index >= list.Count) return false;
        var record = list[index];
        if (record.unlocked != 0) return false;
        record.unlocked = 1;
        list[index] = record;
        data.SaveSkinsData();
        return true;
    }

    public static bool IsOwned(int index)
        => LocalDataManager.Ins.skinsSaveData.TryGetValue(SkinKind, out var list) && index >= 0 && index < list.Count && list[index].unlocked != 0;
}
