/*
 * Collects the rows of the configuration file and makes them searchable by id. Deserialize checks
 * the header, hands each named block to ReadBlock, which appends rows to the matching list, and
 * builds the indexes only after the last block. Lookups by id therefore find nothing until the
 * whole file has been read. The static helpers turn delimited text into arrays and need no loaded
 * table. A new table needs a list, an index, a ReadBlock case, and its lines in ResetData and
 * BuildIndexes.
 */
using System.Globalization;

namespace FishShore.Game;

/// <summary>The loaded configuration tables: one list in file order and one index by id each.</summary>
public sealed class Table
{
    /// <summary>
    /// Holds the same thirteen names as the cases of ReadBlock; keep the two in step when a table
    /// is added.
    /// </summary>
    public static readonly IReadOnlyList<string> Names =
        ["daily", "decoration", "feed", "fish", "lang", "levelup", "payinfo", "rank", "scene", "sign", "skins", "translate", "travel"];

    public List<daily> daily = new();
    public List<decoration> decoration = new();
    public List<feed> feed = new();
    public List<fish> fish = new();
    public List<lang> lang = new();
    public List<levelup> levelup = new();
    public List<payinfo> payinfo = new();
    public List<rank> rank = new();
    public List<scene> scene = new();
    public List<sign> sign = new();
    public List<skins> skins = new();
    public List<translate> translate = new();
    public List<travel> travel = new();

    public Dictionary<int, daily> dailyByid = new();
    public Dictionary<int, decoration> decorationByid = new();
    public Dictionary<int, feed> feedByid = new();
    public Dictionary<int, fish> fishByid = new();
    public Dictionary<int, lang> langByid = new();
    public Dictionary<int, levelup> levelupByid = new();
    public Dictionary<int, payinfo> payinfoByid = new();
    public Dictionary<int, rank> rankByid = new();
    public Dictionary<int, scene> sceneByid = new();
    public Dictionary<int, sign> signByid = new();
    public Dictionary<int, skins> skinsByid = new();
    /// <summary>
    /// Keyed by text, unlike the other indexes, because TableManager.GetTrans looks rows up by a
    /// string id.
    /// </summary>
    public Dictionary<string, translate> translateByid = new();
    public Dictionary<int, travel> travelByid = new();

    /// <summary>Reads a whole table file: header, then table blocks; unknown blocks and stray words are passed over.</summary>
    public void Deserialize(TableReader reader)
    {
        // Must come first: it consumes the signature and version, leaving the reader on the first
        // tag.
        reader.ReadHeader();
        while (reader.ReadTag(out var tag))
        {
            // Only the four bytes of the tag are consumed here, so the next word is then tried as
            // a tag.
            if (tag != TableReader.TableBlockTag) continue;
            var name = reader.ReadString();
            // When the name is unknown, the reader stands at the row count, which is where
            // SkipField expects to be for a block tag.
            if (!ReadBlock(reader, name)) reader.SkipField(tag);
        }
        BuildIndexes();
    }

    /// <summary>
    /// Empties the lists and indexes in place, so references to those collections stay valid but
    /// see no rows. Both must be cleared together, or the indexes would still return rows the lists
    /// have lost.
    /// </summary>
    public void ResetData()
    {
        daily.Clear(); decoration.Clear(); feed.Clear(); fish.Clear(); lang.Clear(); levelup.Clear(); payinfo.Clear();
        rank.Clear(); scene.Clear(); sign.Clear(); skins.Clear(); translate.Clear(); travel.Clear();
        dailyByid.Clear(); decorationByid.Clear(); feedByid.Clear(); fishByid.Clear(); langByid.Clear(); levelupByid.Clear();
        payinfoByid.Clear(); rankByid.Clear(); sceneByid.Clear(); signByid.Clear(); skinsByid.Clear(); translateByid.Clear();
        travelByid.Clear();
    }

    /// <summary>Drops one trailing ";", splits on "," and converts each piece with <see cref="StringToInt"/>.</summary>
    public static int[] GetIntArray(string str) => Array.ConvertAll(TrimEnd(str).Split(','), StringToInt);

    /// <summary>The whole number of the text, else the number with its fraction cut toward zero, else -1.</summary>
    public static int StringToInt(string msg)
    {
        // Whole numbers take this path; "3.9" falls through to the next parse and gives 3, and
        // "-2.7" gives -2.
        if (int.TryParse(msg, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)) return whole;
        // The open limits admit fractions that truncate into range: 2147483647.5 gives 2147483647,
        // while 3000000000 is refused and gives -1. NaN fails both comparisons.
        if (double.TryParse(msg, NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
            && real > int.MinValue - 1.0 && real < int.MaxValue + 1.0)
            return (int)Math.Truncate(real);
        return -1;
    }

    /// <summary>Drops one trailing ";", then splits on "," when the text holds one, else on ";".</summary>
    public static string[] GetStringArray(string str)
    {
        // Trimming first keeps "a;b;" from yielding an empty third piece. A comma takes
        // precedence, so "1,2;3" splits into "1" and "2;3".
        var text = TrimEnd(str);
        return text.Split(text.Contains(',') ? ',' : ';');
    }

    private static string TrimEnd(string str) => str.EndsWith(';') ? str[..^1] : str;

    /// <summary>
    /// Returns false without consuming anything for an unknown name, and the caller must then skip
    /// the block. Matching is case-sensitive, and a second block of the same name appends to the
    /// same list.
    /// </summary>
    private bool ReadBlock(TableReader reader, string name)
    {
        switch (name)
        {
            case "daily": reader.ReadBlock(daily); break;
            case "decoration": reader.ReadBlock(decoration); break;
            case "feed": reader.ReadBlock(feed); break;
            case "fish": reader.ReadBlock(fish); break;
            case "lang": reader.ReadBlock(lang); break;
            case "levelup": reader.ReadBlock(levelup); break;
            case "payinfo": reader.ReadBlock(payinfo); break;
            case "rank": reader.ReadBlock(rank); break;
            case "scene": reader.ReadBlock(scene); break;
            case "sign": reader.ReadBlock(sign); break;
            case "skins": reader.ReadBlock(skins); break;
            case "translate": reader.ReadBlock(translate); break;
            case "travel": reader.ReadBlock(travel); break;
            default: return false;
        }
        return true;
    }

    /// <summary>
    /// Assigning through the indexer lets a repeated id replace the earlier entry instead of
    /// throwing: the last row wins in the index, while the list keeps both.
    /// </summary>
    private void BuildIndexes()
    {
        foreach (var row in daily) dailyByid[row.id] = row;
        foreach (var row in decoration) decorationByid[row.id] = row;
        foreach (var row in feed) feedByid[row.id] = row;
        foreach (var row in fish) fishByid[row.id] = row;
        foreach (var row in lang) langByid[row.id] = row;
        foreach (var row in levelup) levelupByid[row.id] = row;
        foreach (var row in payinfo) payinfoByid[row.id] = row;
        foreach (var row in rank) rankByid[row.id] = row;
        foreach (var row in scene) sceneByid[row.id] = row;
        foreach (var row in sign) signByid[row.id] = row;
        foreach (var row in skins) skinsByid[row.id] = row;
        foreach (var row in translate) translateByid[row.id] = row;
        foreach (var row in travel) travelByid[row.id] = row;
    }
}
