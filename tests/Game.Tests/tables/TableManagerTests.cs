/*
 * Checks TableManager's lookups by language and number, its loading through InitData, and the text
 * helpers of Table. The manager, the log switches and the output folder are static, so the
 * constructor installs a small built table and captures the log, and Dispose resets the settings.
 * Lookup tests read that built table, while the InitData tests write files into a temporary folder
 * and load them over it.
 */
using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game.Tests;

public sealed class TableManagerTests : IDisposable
{
    /// <summary>
    /// The trailing separator matters: file names are appended to this path directly, here and in
    /// the paths the manager reports.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tables-" + Guid.NewGuid().ToString("N")) + Path.DirectorySeparatorChar;
    private readonly List<string> log = new();
    private readonly IDisposable capture;
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public TableManagerTests()
    {
        Directory.CreateDirectory(folder);
        // Entries are stored as the level, a space and the message, the form the log assertions
        // match, such as "Info ...".
        Action<LogLevel, string> sink = (level, message) => log.Add(level + " " + message);
        capture = Log.Capture(sink);
        Log.Console = false;
        Debugs.EnableLog = true;
        // The rows include the awkward cases: text 6 has no Chinese, and fish 7 appears twice with
        // different ntype values.
        TableManager.Ins.tabData = Load(TableBytes.Header()
            .Block("lang", Lang(5, "五", "five"), Lang(6, "", "six"))
            .Block("translate", TableBytes.Row().U32(0x00080000).Str("fishname_1").U32(0x00080001).Str("沙丁鱼").U32(0x00080002).Str("Sardine"))
            .Block("payinfo", Pay(1, 6, 0.99f), Pay(2, 30, 5f))
            .Block("fish", Fish(7, 1), Fish(7, 2))
            .Block("levelup", TableBytes.Row().Id(1).U32(0x00660001).I32(100).U32(0x00660001).I32(600))
            .ToArray());
    }

    public void Dispose()
    {
        // Static settings outlive this instance and would leak into later tests. The word callback
        // goes back to doing nothing, so it no longer fills a finished test's list.
        capture.Dispose();
        Log.Console = true;
        Debugs.EnableLog = false;
        GameConst._outFolder = "";
        TableManager.LangType = 0;
        TableManager.AddFilterWord = _ => { };
        CultureInfo.CurrentCulture = culture;
        Directory.Delete(folder, true);
    }

    private static TableBytes Lang(int id, string cn, string en) => TableBytes.Row().Id(id).U32(0x00080001).Str(cn).U32(0x00080002).Str(en);
    private static TableBytes Pay(int id, int yuan, float dollar) => TableBytes.Row().Id(id).U32(0x00020001).I32(yuan).U32(0x00070002).Raw(BitConverter.GetBytes(dollar));
    private static TableBytes Fish(int id, short ntype) => TableBytes.Row().Id(id).U32(0x00010001).I16(ntype);

    private static Table Load(byte[] file)
    {
        var table = new Table();
        table.Deserialize(new TableReader(new MemoryStream(file)));
        return table;
    }

    /// <summary>
    /// Language 0 reads cn, while 1 and 2 read en. An empty text in an existing row is returned as
    /// it is, without turning to the other language; only a missing row gives "lang" plus the
    /// number.
    /// </summary>
    public static TheoryData<int, int, string> LangCases => new()
    {
        { 1, 5, "five" },
        { 0, 5, "五" },
        { 0, 6, "" },
        { 2, 6, "six" },
        { 0, 2249, "lang2249" },
        { 1, 2249, "lang2249" },
    };

    [Theory]
    [MemberData(nameof(LangCases))]
    public void GetLang_by_language_with_fallback(int language, int id, string expected)
    {
        TableManager.LangType = language;
        Assert.Equal(expected, TableManager.Ins.GetLang(id));
    }

    /// <summary>
    /// A missing key comes back as "translate" followed by the key, in either language.
    /// </summary>
    [Theory]
    [InlineData(0, "fishname_1", "沙丁鱼")]
    [InlineData(1, "fishname_1", "Sardine")]
    [InlineData(1, "rankname_3", "translaterankname_3")]
    [InlineData(0, "rankname_3", "translaterankname_3")]
    public void GetTrans_by_language_with_fallback(int language, string key, string expected)
    {
        TableManager.LangType = language;
        Assert.Equal(expected, TableManager.Ins.GetTrans(key));
    }

    [Theory]
    [InlineData(1, 1, "de-DE", "$0.99")]
    [InlineData(1, 1, "fr-FR", "$0.99")]
    [InlineData(0, 1, "de-DE", "¥6")]
    [InlineData(1, 2, "en-US", "$5")]
    [InlineData(0, 2, "en-US", "¥30")]
    public void GetPayPrice_ignores_the_current_culture(int language, int id, string cultureName, string expected)
    {
        // German and French write 0.99 with a comma, so formatting by the current culture would
        // show up here. Whole amounts have no decimals: 5 gives "$5".
        CultureInfo.CurrentCulture = new CultureInfo(cultureName);
        TableManager.LangType = language;
        Assert.Equal(expected, TableManager.Ins.GetPayPrice(id));
    }

    [Fact]
    public void Lookups_by_number()
    {
        var tables = TableManager.Ins;
        // An unknown number throws for a price but gives null for fish and level data, so callers
        // have to treat them differently.
        Assert.Throws<KeyNotFoundException>(() => tables.GetPayPrice(3));
        Assert.Null(tables.GetFishInfo(8));
        Assert.Null(tables.GetLevelUpData(2));
        Assert.Equal([100, 600], tables.GetLevelUpData(1));
        // With a repeated id the lookup returns the later row, while the list below keeps both in
        // file order.
        Assert.Equal(2, tables.GetFishInfo(7)!.ntype);
        Assert.Equal([(short)1, (short)2], tables.tabData.fish.Select(f => f.ntype));
    }

    [Fact]
    public void InitData_fills_the_word_filter_and_loads_the_tables()
    {
        // The empty entries, from the doubled and the trailing comma, must not reach the filter.
        File.WriteAllText(folder + "filterword.txt", "ab,,cd,");
        File.WriteAllBytes(folder + "table_data.bin", TableBytes.Header().Block("lang", Lang(1, "是", "yes")).ToArray());
        var words = new List<string>();
        // Set before InitData, because the words are handed over while it runs.
        TableManager.AddFilterWord = words.Add;

        TableManager.Ins.InitData(folder);

        Assert.Equal(["ab", "cd"], words);
        Assert.True(TableManager.isReadOver);
        Assert.Equal(folder, TableManager.Ins.binPath);
        Assert.Equal("是", TableManager.Ins.GetLang(1));
    }

    [Fact]
    public void InitData_reads_the_versioned_data_folder()
    {
        GameConst._outFolder = folder.TrimEnd(Path.DirectorySeparatorChar);
        var dataBin = GameConst.dataBinPath;
        Directory.CreateDirectory(dataBin);
        // The name is appended without a separator, so dataBinPath has to end with one. InitData
        // without an argument must then use this same folder.
        File.WriteAllBytes(dataBin + "table_data.bin", TableBytes.Header().Block("lang", Lang(3, "三", "three")).ToArray());

        TableManager.Ins.InitData();

        Assert.Equal(dataBin, TableManager.Ins.binPath);
        Assert.Equal("三", TableManager.Ins.GetLang(3));
    }

    [Fact]
    public void A_missing_word_list_goes_to_the_switchable_log_and_a_missing_table_file_is_passed_on()
    {
        // Neither file exists. The absent word list only leaves an Info line and loading goes on,
        // while the absent table file throws without an Error entry.
        var e = Assert.Throws<FileNotFoundException>(() => TableManager.Ins.InitData(folder));

        Assert.Contains(folder + "table_data.bin", e.Message);
        Assert.Contains("Info " + folder + "filterword.txt is null", log);
        Assert.DoesNotContain(log, l => l.StartsWith("Error ", StringComparison.Ordinal));
        // The table from the constructor is gone as well, so a failed load does not leave the
        // previous texts in use.
        Assert.Empty(TableManager.Ins.tabData.lang);

        log.Clear();
        // With the switch off the same failure still throws, but the Info line about the word list
        // disappears.
        Debugs.EnableLog = false;
        Assert.Throws<FileNotFoundException>(() => TableManager.Ins.InitData(folder));
        Assert.Empty(log);
    }

    [Fact]
    public void A_failed_load_is_logged_passed_on_and_leaves_no_partial_table()
    {
        // The lang block is sound and is read first; the fish row then fails on a field of type
        // 11. This shows that rows read before the failure are dropped too, from the list and from
        // the index by id.
        File.WriteAllBytes(folder + "table_data.bin", TableBytes.Header()
            .Block("lang", Lang(1, "是", "yes"))
            .Block("fish", Fish(1, 1).U32(0x000B0005))
            .ToArray());

        var e = Assert.Throws<InvalidDataException>(() => TableManager.Ins.InitData(folder));

        Assert.Equal("Invalid tag type", e.Message);
        // Unlike a missing file, broken content is logged as an Error before the exception is
        // passed on.
        Assert.Contains(log, l => l.StartsWith("Error load table error: ", StringComparison.Ordinal) && l.Contains("Invalid tag type", StringComparison.Ordinal));
        Assert.Empty(TableManager.Ins.tabData.lang);
        Assert.Empty(TableManager.Ins.tabData.langByid);
    }

    /// <summary>
    /// Cutting toward zero turns -3.9 into -3, where rounding down would give -4. Empty or
    /// unreadable text gives -1, the same result as a real "-1".
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData("-3.9", -3)]
    [InlineData("7.5", 7)]
    [InlineData("x", -1)]
    [InlineData("", -1)]
    public void StringToInt_cuts_fractions_toward_zero(string text, int expected) =>
        Assert.Equal(expected, Table.StringToInt(text));

    [Fact]
    public void Text_splitting_drops_one_trailing_semicolon()
    {
        Assert.Equal([1, 2, 3], Table.GetIntArray("1,2,3;"));
        // An unreadable element becomes -1 and keeps its place, so the positions of the others do
        // not shift.
        Assert.Equal([4, -1], Table.GetIntArray("4,a"));
        Assert.Equal(["a", "b"], Table.GetStringArray("a;b;"));
        // Commas take precedence: when the text has one, inner semicolons stay part of an element.
        // Without commas, as in the line above, semicolons separate.
        Assert.Equal(["a", "b;c"], Table.GetStringArray("a,b;c;"));
    }
}
