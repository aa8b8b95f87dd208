namespace FishShore.Game;

/// <summary>An item of a skins page: its place in its group's list (which its saved state shares) and its table row.</summary>
public readonly record struct SkinItem(int Index, skins Row)
{
    /// <summary>The unlock kind of the table row.</summary>
    public int Kind => Row.unlockType.Count > 0 ? Row.unlockType[0] : SkinItems.Free;

    /// <summary>The price, or the number of adverts, the table sets.</summary>
    public int Price => Row.unlockType.Count > 1 ? Row.unlockType[1] : 0;
}

/// <summary>
/// The skin groups as the skins panel offers them: table rows of the group in table order, with their saved
/// state. A row past the end of the saved list (the table grew after the save was written) starts as the table
/// has it.
/// </summary>
public static class SkinItems
{
    public const int Free = 0;
    public const int Gems = 2;
    public const int Money = 3;
    public const int Adverts = 4;

    private static LocalDataManager Data => LocalDataManager.Ins;

    public static List<SkinItem> Offered(int page)
    {
        var items = new List<SkinItem>();
        if (!LocalDataManager.skinsData.TryGetValue(page, out var rows)) return items;
        for (var i = 0; i < rows.Count; i++)
            if (rows[i].type == page) items.Add(new SkinItem(i, rows[i]));
        return items;
    }

    public static SkinData State(int page, SkinItem item)
    {
        var list = Saved(page);
        while (list.Count <= item.Index)
        {
            var row = LocalDataManager.skinsData[page][list.Count];
            var start = new SkinItem(list.Count, row);
            list.Add(new SkinData(row.type, start.Kind, start.Price, start.Kind == Free ? 1 : 0));
        }
        return list[item.Index];
    }

    public static void Write(int page, SkinItem item, SkinData state)
    {
        State(page, item);
        Saved(page)[item.Index] = state;
    }

    public static bool IsOwned(SkinData state) => state.unlockType == Free || state.unlocked != 0;

    /// <summary>Marks the item owned and saves; false when it already was, so a caller charges only for a new unlock.</summary>
    public static bool Unlock(int page, SkinItem item)
    {
        var state = State(page, item);
        if (page == DiveStyles.SkinKind) return DiveStyles.Unlock(item.Index);
        if (state.unlocked != 0) return false;
        state.unlocked = 1;
        Write(page, item, state);
        Data.SaveSkinsData();
        return true;
    }

    private static List<SkinData> Saved(int page)
    {
        var saved = Data.skinsSaveData;
        if (!saved.TryGetValue(page, out var list)) saved[page] = list = new List<SkinData>();
        return list;
    }
}
