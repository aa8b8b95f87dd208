/*
 * Turns one CSV source into row objects of the game's own type. Read loads the file and puts its
 * path in front of format errors; Parse splits the text with CsvReader, binds header names to
 * schema fields, then fills one new object per record through SetCell. Any bad cell stops the
 * whole table, with its line and column in the message.
 */
using System.Globalization;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// Reads one table's readable source, "name.csv": a header of field names, then one row per line.
/// Empty cells keep the field's default; list cells hold their numbers separated by ";".
/// </summary>
public static class TableSource
{
    public const char ListSeparator = ';';

    public static List<object> Read(string srcDir, string tableName)
    {
        var path = Path.Combine(srcDir, tableName + ".csv");
        if (!File.Exists(path)) throw new FileNotFoundException("table source missing: " + path, path);
        try
        {
            return Parse(File.ReadAllText(path), tableName);
        }
        catch (FormatException e)
        {
            throw new FormatException(path + ": " + e.Message, e);
        }
    }

    public static List<object> Parse(string text, string tableName)
    {
        var records = CsvReader.Parse(text);
        if (records.Count == 0) throw new FormatException("no header line");
        var fields = TableSchema.FieldsOf(tableName);
        // Cells are matched to fields through the header, so columns after the first may come in
        // any order, and a field without a column keeps its default.
        var columns = Columns(records[0].Fields, fields);
        var rowType = TableSchema.RowTypeOf(tableName);
        var rows = new List<object>();
        // Ids are compared as text after parsing, so in an integer column "7" and "07" count as a
        // repeat.
        var ids = new HashSet<string>();
        foreach (var (line, cells) in records.Skip(1))
        {
            // Short records are allowed, and their missing cells leave the defaults; extra cells
            // have no column to go to.
            if (cells.Count > columns.Count) throw new FormatException($"line {line}: {cells.Count} cells for {columns.Count} columns");
            var row = Activator.CreateInstance(rowType)!;
            for (var i = 0; i < cells.Count; i++)
            {
                // Parsers throw OverflowException for numbers out of range, such as 40000 in an
                // Int16 column; it is rethrown as a FormatException so that Read can add the path.
                try
                {
                    SetCell(row, columns[i], cells[i]);
                }
                catch (Exception e) when (e is FormatException or OverflowException)
                {
                    throw new FormatException($"line {line}, column {columns[i].Name}: {e.Message}", e);
                }
            }
            var id = Convert.ToString(fields[0].Member.GetValue(row), CultureInfo.InvariantCulture)!;
            if (!ids.Add(id)) throw new FormatException($"line {line}: id {id} repeated");
            rows.Add(row);
        }
        return rows;
    }

    private static List<TableField> Columns(List<string> header, IReadOnlyList<TableField> fields)
    {
        var columns = new List<TableField>();
        foreach (var name in header)
        {
            var field = fields.FirstOrDefault(f => f.Name == name.Trim())
                ?? throw new FormatException($"line 1: unknown column '{name}'");
            if (columns.Contains(field)) throw new FormatException($"line 1: column '{name}' repeated");
            columns.Add(field);
        }
        // The first schema field serves as the row's id in Parse, so its column must be there and
        // come first.
        if (columns.Count == 0 || columns[0] != fields[0]) throw new FormatException($"line 1: the first column must be '{fields[0].Name}'");
        return columns;
    }

    private static void SetCell(object row, TableField field, string cell)
    {
        // Strings are stored untrimmed, and an empty cell stores an empty string; only the other
        // types skip empty cells.
        if (field.Type == TableType.String)
        {
            field.Member.SetValue(row, cell);
            return;
        }
        var text = cell.Trim();
        if (text.Length == 0) return;
        // List cells tolerate spaces and empty parts: "1; 2;;3" gives 1, 2, 3.
        object value = field.Type switch
        {
            TableType.Int16 => short.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture),
            TableType.Int32 => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture),
            TableType.Float => ParseFloat(text),
            TableType.Int32List => text.Split(ListSeparator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Select(p => int.Parse(p, NumberStyles.Integer, CultureInfo.InvariantCulture)).ToList(),
            _ => throw new NotSupportedException("no source form for " + field.Type),
        };
        field.Member.SetValue(row, value);
    }

    private static float ParseFloat(string text)
    {
        var value = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        // float.Parse accepts "NaN" and turns a value too large, such as 1e50, into infinity; both
        // are refused here.
        if (!float.IsFinite(value)) throw new FormatException($"'{text}' is not a finite number");
        return value;
    }
}
