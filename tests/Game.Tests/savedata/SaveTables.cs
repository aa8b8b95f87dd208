/*
 * Supplies the configuration that SaveWorld installs for the save-data tests. Build writes the
 * lists to memory in the table file format and reads them back, so the tests get a Table made by
 * the real reader. The rows depend on one another and tests expect their exact values, so a change
 * here can break tests elsewhere.
 */
using FishShore.Content;

namespace FishShore.Game.Tests;

/// <summary>Small configuration tables for the save-data tests, written and read back through the table file format.</summary>
public sealed class SaveTables
{
    /// <summary>
    /// The fish named in a scene's fishUnlock and showfish must have a row here with that scene's
    /// id.
    /// </summary>
    public readonly List<fish> Fishes =
    [
        Fish(1, 1, 1, 150), Fish(2, 1, 1, 500), Fish(3, 1, 1, 1200), Fish(4, 1, 1, 2000), Fish(5, 1, 1, 3000),
        Fish(7, 2, 1, 0), Fish(9, 1, 2, 8000), Fish(10, 1, 2, 9000), Fish(20, 1, 3, 100), Fish(76, 4, 1, 0),
    ];

    /// <summary>
    /// The second row leaves out areaUnlock and the third leaves out showfish, so loading also
    /// meets unset lists.
    /// </summary>
    public readonly List<scene> Scene =
    [
        new() { id = 1, fishUnlock = [1, 2, 3, 4], areaUnlock = [1500, 3500], showfish = [7], coinNumber = 10, copyLevel = 4, vipBuyCount = [2, 3], vipTip = 20, customerCount = 6 },
        new() { id = 2, fishUnlock = [9, 10], showfish = [], coinNumber = 20, copyLevel = 10, vipBuyCount = [2, 4], vipTip = 70, customerCount = 7 },
        new() { id = 3, fishUnlock = [20], areaUnlock = [400], coinNumber = 50, copyLevel = 20, vipBuyCount = [2, 4], vipTip = 160, customerCount = 8 },
    ];

    public readonly List<skins> Skins =
    [
        new() { id = 1, type = 1, unlockType = [0] },
        new() { id = 6, type = 2, unlockType = [1] },
        new() { id = 8, type = 2, unlockType = [2, 120] },
        new() { id = 10, type = 3, unlockType = [0] },
    ];

    /// <summary>
    /// The ranges do not overlap, which lets the leaderboard tests tell from a score which row it
    /// came from. The row count sets the number of bots.
    /// </summary>
    public readonly List<rank> Rank =
    [
        new() { id = 1, range = [400, 600], bonus = [20000, 30] },
        new() { id = 2, range = [300, 399], bonus = [12000, 20] },
        new() { id = 3, range = [100, 200], bonus = [8000, 15] },
    ];

    /// <summary>
    /// The bot names, one for each rank row; SaveWorld selects language 1, for which the tests
    /// expect the en column.
    /// </summary>
    public readonly List<translate> Translate =
    [
        new() { id = "rankname_1", cn = "安", en = "Ann" },
        new() { id = "rankname_2", cn = "贝", en = "Bea" },
        new() { id = "rankname_3", cn = "西", en = "Cid" },
    ];

    /// <summary>
    /// Makes one row for each enum value, so a new task type is covered without an edit. The
    /// quantity is ten times the value: 3 gives 30.
    /// </summary>
    public readonly List<daily> Daily = Enum.GetValues<DailyTaskType>()
        .Select(k => new daily { id = (int)k, dailyType = k.ToString(), quantity = 10 * (int)k, bonus = 1 })
        .ToList();

    public static fish Fish(int id, short ntype, short scene, int tank) => new() { id = id, ntype = ntype, scene = scene, tank = tank };

    /// <summary>
    /// Reads the lists at the moment of the call, so rows must be changed before it; a later change
    /// does not reach the returned table.
    /// </summary>
    public Table Build()
    {
        using var file = new MemoryStream();
        var writer = new TableWriter(file);
        writer.WriteHeader();
        Write(writer, "fish", Fishes);
        Write(writer, "scene", Scene);
        Write(writer, "skins", Skins);
        Write(writer, "rank", Rank);
        Write(writer, "translate", Translate);
        Write(writer, "daily", Daily);
        // Writing leaves the position at the end, where the reader would find nothing.
        file.Position = 0;
        var table = new Table();
        table.Deserialize(new TableReader(file));
        return table;
    }

    /// <summary>
    /// The row count goes out before the rows, so the loop must write exactly that many. The name
    /// selects the schema fields and must match the row type.
    /// </summary>
    private static void Write<T>(TableWriter writer, string name, List<T> rows) where T : notnull
    {
        var fields = TableSchema.FieldsOf(name);
        writer.BeginTable(name, rows.Count);
        foreach (var row in rows) writer.WriteRow(fields, row);
    }
}
