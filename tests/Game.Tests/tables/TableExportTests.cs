/*
 * Follows table data from CSV sources through TableExporter into the binary file and back out
 * through TableReader or TableDumper. Each test has its own temporary folder, made in the
 * constructor and removed in Dispose. Sources fills it with a complete set of CSV files, and Out
 * names the export target. Besides the good path, the tests fix the exact bytes, the error texts
 * and the rule that a failed export leaves the earlier output in place.
 */
using System.Globalization;
using System.Text.Json;
using FishShore.Content;

namespace FishShore.Game.Tests;

public sealed class TableExportTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "export-" + Guid.NewGuid().ToString("N"));

    public TableExportTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>
    /// The databin folder does not exist at the start, so the exporter has to create it.
    /// </summary>
    private string Out => Path.Combine(folder, "databin", "table_data.bin");

    /// <summary>A source folder where every table has just its header, plus the given files.</summary>
    private string Sources(params (string Name, string Text)[] files)
    {
        var src = Path.Combine(folder, "src");
        Directory.CreateDirectory(src);
        // Each table needs its CSV file, since a missing one fails the export. The given files are
        // written afterwards and replace the header-only ones. No filterword.txt is made unless a
        // test passes one, and the export works without it.
        foreach (var name in Table.Names)
            File.WriteAllText(Path.Combine(src, name + ".csv"), string.Join(",", TableSchema.FieldsOf(name).Select(f => f.Name)) + "\n");
        foreach (var (name, text) in files) File.WriteAllText(Path.Combine(src, name), text);
        return src;
    }

    [Fact]
    public void Export_then_dump_equals_the_sources()
    {
        TableExporter.Export(RepoPaths.TableSources, Out);
        var dumped = new MemoryStream();
        TableDumper.Write(TableManager.ReadTableFile(Out), dumped);
        using var json = JsonDocument.Parse(dumped.ToArray());

        Assert.Equal(Table.Names, json.RootElement.EnumerateObject().Select(p => p.Name));
        foreach (var name in Table.Names)
        {
            var records = CsvReader.Parse(File.ReadAllText(Path.Combine(RepoPaths.TableSources, name + ".csv")));
            var header = records[0].Fields;
            var rows = json.RootElement.GetProperty(name).EnumerateArray().ToList();
            Assert.Equal(records.Count - 1, rows.Count);
            for (var r = 0; r < rows.Count; r++)
            {
                // The dump shows all schema fields in schema order, whatever columns the CSV has;
                // only the CSV's own columns are compared by value below.
                Assert.Equal(TableSchema.FieldsOf(name).Select(f => f.Name), rows[r].EnumerateObject().Select(p => p.Name));
                var cells = records[r + 1].Fields;
                // Record 0 is the header, so row r sits in record r + 1. A row may end early: its
                // absent cells count as empty.
                for (var c = 0; c < header.Count; c++)
                    Assert.True(SameValue(cells.ElementAtOrDefault(c) ?? "", rows[r].GetProperty(header[c])), $"{name} line {records[r + 1].Line} {header[c]}");
            }
        }
        // Blank lines and lines starting with # are left out of the exported word list, and the
        // rest is joined by commas.
        Assert.Equal(
            string.Join(",", File.ReadAllLines(Path.Combine(RepoPaths.TableSources, "filterword.txt")).Where(l => l.Length > 0 && !l.StartsWith('#'))),
            File.ReadAllText(Path.Combine(folder, "databin", "filterword.txt")));
    }

    /// <summary>
    /// An empty cell matches "", 0 or an empty array, depending on the field. List cells are
    /// trimmed and lose empty parts, so "4; 5;" equals [4,5]. Numbers must agree as text too: 0.990
    /// in a source does not match a dumped 0.99.
    /// </summary>
    private static bool SameValue(string cell, JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString() == cell,
        JsonValueKind.Array => string.Join(";", value.EnumerateArray().Select(e => e.GetRawText())) == string.Join(";", cell.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)),
        JsonValueKind.Number => cell.Trim().Length == 0
            ? value.GetRawText() == "0"
            : double.Parse(cell, CultureInfo.InvariantCulture) == double.Parse(value.GetRawText(), CultureInfo.InvariantCulture) && value.GetRawText() == cell.Trim(),
        _ => false,
    };

    [Fact]
    public void Each_field_is_written_with_its_own_type_code_and_no_slack()
    {
        // The fish columns are out of schema order on purpose: the bytes must still follow field
        // numbers, so lev (field 2) comes before price (field 6).
        var src = Sources(
            ("fish.csv", "id,ntype,price,lev\n3,2,70,-1\n"),
            ("payinfo.csv", "id,dollar,payid\n1,0.99,p\n"),
            ("scene.csv", "id,fishUnlock\n1,4;5\n"));

        TableExporter.Export(src, Out);

        // Scalars without a column are still written, as zero.
        var fish = TableBytes.Row().Id(3).U32(0x00010001).I16(2).U32(0x00010002).I16(-1).U32(0x00020003).I32(0).U32(0x00020004).I32(0)
            .U32(0x00010005).I16(0).U32(0x00020006).I32(70).U32(0x00010007).I16(0).U32(0x00010008).I16(0)
            .U32(0x00020009).I32(0).U32(0x0002000A).I32(0);
        var pay = TableBytes.Row().Id(1).U32(0x00020001).I32(0).U32(0x00070002).Raw(BitConverter.GetBytes(0.99f))
            .U32(0x00020003).I32(0).U32(0x00080004).Str("p");
        // A list writes its tag again for each element, so "4;5" gives 0x00660002 twice; an empty
        // list writes no bytes at all.
        var scene = TableBytes.Row().Id(1).U32(0x00020001).I32(0).U32(0x00660002).I32(4).U32(0x00660002).I32(5)
            .U32(0x00020006).I32(0).U32(0x00020008).I32(0).U32(0x0002000A).I32(0).U32(0x0002000B).I32(0).U32(0x0002000C).I32(0);
        var expected = TableBytes.Header();
        // The file has one block per table in the order of Table.Names, including a block of zero
        // rows for a table without data.
        foreach (var name in Table.Names)
        {
            switch (name)
            {
                case "fish": expected.Block(name, fish); break;
                case "payinfo": expected.Block(name, pay); break;
                case "scene": expected.Block(name, scene); break;
                default: expected.Block(name); break;
            }
        }
        Assert.Equal(expected.ToArray(), File.ReadAllBytes(Out));
    }

    public static TheoryData<string, string, string> BadSources => new()
    {
        { "fish.csv", "id,ntype\n1,40000\n", "fish.csv: line 2, column ntype" },
        { "fish.csv", "id,ntype\n1,two\n", "fish.csv: line 2, column ntype" },
        { "payinfo.csv", "id,dollar\n1,NaN\n", "payinfo.csv: line 2, column dollar" },
        { "scene.csv", "id,fishUnlock\n1,\"1;x\"\n", "scene.csv: line 2, column fishUnlock" },
        { "fish.csv", "id,colour\n1,red\n", "fish.csv: line 1: unknown column 'colour'" },
        { "fish.csv", "ntype,id\n1,1\n", "fish.csv: line 1: the first column must be 'id'" },
        { "fish.csv", "id\n1\n\n1\n", "fish.csv: line 4: id 1 repeated" },
        { "lang.csv", "id,cn,en\n1,a,b,c\n", "lang.csv: line 2: 4 cells for 3 columns" },
        { "lang.csv", "id,cn,en\n1,\"open\n", "lang.csv: line 2: quoted field is not closed" },
        { "filterword.txt", "ab\nc,d\n", "a filtered word cannot hold ','" },
    };

    [Theory]
    [MemberData(nameof(BadSources))]
    public void A_bad_source_fails_the_export_and_keeps_the_old_file(string file, string text, string reason)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Out)!);
        // The old content must survive, so all sources, the word list included, have to be checked
        // before the output file is replaced.
        File.WriteAllText(Out, "old");
        var src = Sources((file, text));

        var e = Assert.Throws<FormatException>(() => TableExporter.Export(src, Out));

        Assert.Contains(reason, e.Message);
        Assert.Equal("old", File.ReadAllText(Out));
    }

    [Fact]
    public void A_missing_source_fails_the_export()
    {
        var src = Sources();
        File.Delete(Path.Combine(src, "travel.csv"));
        var e = Assert.Throws<FileNotFoundException>(() => TableExporter.Export(src, Out));
        Assert.Contains("travel.csv", e.Message);
    }

    [Fact]
    public void Quoted_cells_keep_commas_quotes_and_line_breaks()
    {
        // Inside quotes a comma and a line break are plain text and a doubled quote stands for
        // one; outside them \r\n ends the record.
        var src = Sources(("travel.csv", "id,bonus\r\n1,\"2|100,1|5\"\r\n2,\"say \"\"hi\"\"\nthere\"\r\n"));
        TableExporter.Export(src, Out);
        Assert.Equal(["2|100,1|5", "say \"hi\"\nthere"], TableManager.ReadTableFile(Out).travel.Select(t => t.bonus));
    }

    [Fact]
    public void Dump_of_a_broken_file_prints_the_failure_and_exits_1()
    {
        var bad = Path.Combine(folder, "bad.bin");
        File.WriteAllBytes(bad, TableBytes.Header(version: 3).ToArray());
        var error = new StringWriter();
        var console = Console.Error;
        Console.SetError(error);
        try
        {
            Assert.Equal(1, TablesCommand.Run(["dump", bad]));
            // Nothing was exported in this test, so Out does not exist and the command takes its
            // missing-file path.
            Assert.Equal(1, TablesCommand.Run(["dump", Out]));
        }
        finally
        {
            // Console output and log settings are static and outlive the test, so they are put
            // back even when an assertion fails.
            Console.SetError(console);
            FishShore.Engine.Log.Console = true;
        }
        Assert.Contains("version: 3", error.ToString());
        Assert.Contains("table file missing: " + Out, error.ToString());
    }
}
