using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LocalDataManager
{
    /// <summary>The skins table grouped by kind, in table order; for the skin panels.</summary>
    public static Dictionary<int, List<skins>> skinsData = new();

    /// <summary>Skin states by kind; a skin is known by its position in its kind's list.</summary>
    public Dictionary<int, List<SkinData>> skinsSaveData = new();
    public int currentSkinStyle;
    public int currentDiveStyle;
    public int currentPackStyle;
    public int currentPet;

    /// <summary>Unlocked pets; nothing in the game fills it.</summary>
    public List<PetType> UnLockedPet = new();

    /// <summary>Start of the pet trial, in seconds of the server clock. Saved by <see cref="SavePetData"/>.</summary>
    public long PetTrialTime { get; set; }

    public PetType PetTrial { get; set; }

    public PetType PetNow { get; set; }

    public void ReadSkinsData()
    {
        currentSkinStyle = Keys.GetInt("CurrentSkinStyle", 1);
        currentPackStyle = Keys.GetInt("CurrentPackStyle", 10);
        currentDiveStyle = Keys.GetInt("CurrentDiveStyle", 12);
        currentPet = Keys.GetInt("CurrentPet", -1);
        skinsSaveData = new Dictionary<int, List<SkinData>>();
        var text = Keys.GetString("SkinsData", "");
        if (text.Length == 0)
        {
            foreach (var skin in DefaultSkins()) SkinsOfKind(skin.type).Add(skin);
            SaveSkinsData();
            return;
        }
        // A skin is known by its place in its kind's list, so a bad piece becomes the table's skin of that place.
        var saved = new List<SkinData>();
        List<SkinData>? defaults = null;
        SavedText.ReadList(text, "SkinsData", saved, (i, _) => (defaults ??= DefaultSkins()).Count > i ? defaults[i] : null);
        foreach (var skin in saved) SkinsOfKind(skin.type).Add(skin);
    }

    /// <summary>Every skin of the table as a new player has it, in the order the save lists them (kind by kind).</summary>
    private static List<SkinData> DefaultSkins()
    {
        var skins = new List<SkinData>();
        foreach (var row in TableManager.Ins.tabData.skins)
        {
            var unlockType = row.unlockType.Count > 0 ? row.unlockType[0] : 0;
            var cost = row.unlockType.Count >= 2 ? row.unlockType[1] : 0;
            skins.Add(new SkinData(row.type, unlockType, cost, unlockType == 0 ? 1 : 0));
        }
        return skins.GroupBy(s => s.type).SelectMany(g => g).ToList();
    }

    public void SaveSkinsData()
    {
        SaveStore.Atomic(() =>
        {
            SaveStore.OnUndo(ReadSkinsData);
            var text = SavedText.Join(skinsSaveData.Values.SelectMany(list => list));
            Log.Info(string.Format("当前皮肤的数据：{0}", text));
            Keys.SetString("SkinsData", text);
            Keys.SetInt("CurrentSkinStyle", currentSkinStyle);
            Keys.SetInt("CurrentPackStyle", currentPackStyle);
            Keys.SetInt("CurrentDiveStyle", currentDiveStyle);
            Keys.SetInt("CurrentPet", currentPet);
        });
    }

    /// <summary>Reads "trial start|pet on trial|pet in use"; a text that does not read is logged and leaves them as they are.</summary>
    public void ReadPetData()
    {
        var text = Keys.GetString("PetSaveData", "");
        Log.Info(string.Format("宠物的信息：{0}", text));
        if (text.Length == 0) return;
        var read = new LineReader(text);
        long trialTime = 0;
        int trial = 0, now = 0;
        if (!(read.Long(ref trialTime) && read.Int(ref trial) && read.Int(ref now)))
        {
            read.Failed("PetSaveData");
            return;
        }
        PetTrialTime = trialTime;
        PetTrial = (PetType)trial;
        PetNow = (PetType)now;
    }

    public void SavePetData()
    {
        SaveStore.OnUndo(ReadPetData);
        Keys.SetString("PetSaveData", $"{SavedText.Of(PetTrialTime)}|{SavedText.Of((int)PetTrial)}|{SavedText.Of((int)PetNow)}");
    }

    public bool isUnlockPet(PetType ptype) => UnLockedPet.Contains(ptype);

    private List<SkinData> SkinsOfKind(int type)
    {
        if (!skinsSaveData.TryGetValue(type, out var list)) skinsSaveData[type] = list = new List<SkinData>();
        return list;
    }

    private static void GroupSkinsTable()
    {
        skinsData = new Dictionary<int, List<skins>>();
        foreach (var row in TableManager.Ins.tabData.skins)
        {
            if (!skinsData.TryGetValue(row.type, out var list)) skinsData[row.type] = list = new List<skins>();
            list.Add(row);
        }
    }
}
