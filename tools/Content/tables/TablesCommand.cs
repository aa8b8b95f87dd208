/*
 * Runs the two table subcommands: export builds the table file from CSV sources, dump prints a
 * table file as JSON on standard output. Report runs either one and turns expected failures into a
 * message and exit code 1.
 */
using FishShore.Game;

namespace FishShore.Content;

/// <summary>"tables export SRC_DIR OUT_FILE" and "tables dump FILE".</summary>
public static class TablesCommand
{
    public const string Usage = "tables export SRC_DIR OUT_FILE | tables dump FILE";

    public static int Run(string[] args)
    {
        // The patterns fix the argument count too, so a missing or extra argument ends in the
        // usage text and code 2.
        switch (args)
        {
            case ["export", var srcDir, var outFile]:
                return Report(() => TableExporter.Export(srcDir, outFile));
            case ["dump", var file]:
                // Set before the table file is read, because standard output carries the JSON.
                FishShore.Engine.Log.Console = false;
                return Report(() =>
                {
                    var table = TableManager.ReadTableFile(file);
                    using var stdout = Console.OpenStandardOutput();
                    TableDumper.Write(table, stdout);
                    stdout.WriteByte((byte)'\n');
                });
            default:
                Console.Error.WriteLine("usage: " + Usage);
                return 2;
        }
    }

    private static int Report(Action command)
    {
        try
        {
            command();
            return 0;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or FormatException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
