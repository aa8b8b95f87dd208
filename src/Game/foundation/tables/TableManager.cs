using System.Globalization;

namespace FishShore.Game;

/// <summary>The game's configuration: the word-filter list and the table file, loaded once at the start of play.</summary>
public sealed partial class TableManager
{
    public const string TableFileName = "table_data";
    public const string FilterWordFileName = "filterword.txt";

    private static TableManager? _ins;

    private TableManager()
    {
    }

    public static TableManager Ins => _ins ??= new TableManager();

    /// <summary>Set just before the table file is read.</summary>
    public static bool isReadOver { get; private set; }

    /// <summary>Text language (the game's <see cref="GameConst.LangType"/>): 0 Chinese, any other value English.</summary>
    public static int LangType
    {
        get => GameConst.LangType;
        set => GameConst.LangType = value;
    }

    /// <summary>Receives every word of the word-filter file; the game's word filter unless a test listens.</summary>
    public static Action<string> AddFilterWord { get; set; } = word => TrieFilter.Instance.AddKey(word);

    /// <summary>The data folder, ending with a separator; empty until <see cref="InitData"/>.</summary>
    public string binPath = string.Empty;

    public Table tabData = new();

    public Dictionary<int, object> allgrids = new();

    /// <summary>Loads the word filter and the tables from <see cref="GameConst.dataBinPath"/>.</summary>
    public void InitData() => InitData(GameConst.dataBinPath);

    /// <summary>Loads the word filter and the tables from the data folder; a failed table load is logged and thrown.</summary>
    public void InitData(string dataBinPath)
    {
        binPath = dataBinPath;
        Readfilterword();
        isReadOver = true;
        tabData = new Table();
        var loaded = new Table();
        LoadTableByName(loaded, TableFileName);
        tabData = loaded;
        allgrids = new Dictionary<int, object>();
        InitFix();
    }

    public void Readfilterword()
    {
        var path = binPath + FilterWordFileName;
        var text = ITools.Ins.LoadTxtFile(path);
        if (text.Length == 0)
        {
            Debugs.Log(path + " is null");
            return;
        }
        foreach (var word in text.Split(','))
        {
            if (word.Length > 0) AddFilterWord(word);
        }
    }

    /// <summary>Reads binPath + tableName + ".bin" into <paramref name="tab"/>.</summary>
    public void LoadTableByName(Table tab, string tableName)
    {
        using var stream = OpenTableFile(binPath + tableName + ".bin");
        try
        {
            tab.Deserialize(new TableReader(stream));
        }
        catch (Exception e)
        {
            Debugs.LogError("load table error: " + e);
            throw;
        }
    }

    /// <summary>Loads a table file on its own, as the content tools do.</summary>
    public static Table ReadTableFile(string path)
    {
        using var stream = OpenTableFile(path);
        var table = new Table();
        table.Deserialize(new TableReader(stream));
        return table;
    }

    /// <summary>Hook for work a hot patch adds at the end of loading.</summary>
    public void InitFix()
    {
    }

    public string GetLang(int id)
    {
        if (!tabData.langByid.TryGetValue(id, out var row)) return "lang" + id.ToString(CultureInfo.InvariantCulture);
        return LangType != 0 ? row.en : row.cn;
    }

    public string GetTrans(string id)
    {
        if (!tabData.translateByid.TryGetValue(id, out var row)) return "translate" + id;
        return LangType != 0 ? row.en : row.cn;
    }

    public fish? GetFishInfo(int id) => tabData.fishByid.GetValueOrDefault(id);

    public List<int>? GetLevelUpData(int id) => tabData.levelupByid.TryGetValue(id, out var row) ? row.coins : null;

    /// <summary>"$" and the dollar price in English, "¥" and the yuan price in Chinese; a missing id throws.</summary>
    public string GetPayPrice(int id)
    {
        var row = tabData.payinfoByid[id];
        return LangType != 0
            ? "$" + row.dollar.ToString(CultureInfo.InvariantCulture)
            : "¥" + row.yuan.ToString(CultureInfo.InvariantCulture);
    }

    private static FileStream OpenTableFile(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException("table file missing: " + path, path);
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 64 * 1024);
    }
}
