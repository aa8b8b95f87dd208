using FishShore.Game;

namespace FishShore.Content;

/// <summary>Turns the readable table sources into the game's table file, and copies the word-filter list beside it.</summary>
public static class TableExporter
{
    public const string FilterWordSource = "filterword.txt";

    /// <summary>
    /// Writes <paramref name="outFile"/> from the sources in <paramref name="srcDir"/>; when the sources hold
    /// "filterword.txt" (one word a line) it is written beside it as the game reads it, words joined by ",".
    /// Nothing is replaced unless every source reads.
    /// </summary>
    public static void Export(string srcDir, string outFile)
    {
        var tables = Table.Names.Select(name => (name, rows: TableSource.Read(srcDir, name))).ToList();
        var words = ReadFilterWords(Path.Combine(srcDir, FilterWordSource));

        var folder = Path.GetDirectoryName(Path.GetFullPath(outFile))!;
        Directory.CreateDirectory(folder);
        WriteAtomically(outFile, stream =>
        {
            var writer = new TableWriter(stream);
            writer.WriteHeader();
            foreach (var (name, rows) in tables)
            {
                var fields = TableSchema.FieldsOf(name);
                writer.BeginTable(name, rows.Count);
                foreach (var row in rows) writer.WriteRow(fields, row);
            }
        });
        if (words != null)
        {
            var text = string.Join(",", words);
            WriteAtomically(Path.Combine(folder, TableManager.FilterWordFileName), s => s.Write(System.Text.Encoding.UTF8.GetBytes(text)));
        }
    }

    private static List<string>? ReadFilterWords(string path)
    {
        if (!File.Exists(path)) return null;
        var words = File.ReadAllLines(path).Select(l => l.Trim()).Where(l => l.Length > 0 && !l.StartsWith('#')).ToList();
        var withComma = words.FirstOrDefault(w => w.Contains(','));
        if (withComma != null) throw new FormatException(path + ": a filtered word cannot hold ',': " + withComma);
        return words;
    }

    /// <summary>Replaces the file in one step, and leaves it alone when it already holds these bytes.</summary>
    private static void WriteAtomically(string path, Action<Stream> write)
    {
        var bytes = new MemoryStream();
        write(bytes);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes.GetBuffer().AsSpan(0, (int)bytes.Length))) return;
        var temp = path + ".tmp";
        using (var stream = File.Create(temp)) bytes.WriteTo(stream);
        File.Move(temp, path, overwrite: true);
    }
}
