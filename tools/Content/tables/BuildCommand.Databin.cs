/*
 * Connects the build's databin step to TableExporter, taking the source folder from an assembly
 * metadata attribute that must be present exactly once, because Single throws otherwise.
 */
using System.Reflection;
using FishShore.Game;

namespace FishShore.Content;

public static partial class BuildCommand
{
    /// <summary>The readable table sources this tool was built from.</summary>
    public static string TablesSourceDir => typeof(BuildCommand).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(static a => a.Key == "TablesSourceDir").Value!;

    static partial void ExportDatabin(string databinFolder)
        => TableExporter.Export(TablesSourceDir, Path.Combine(databinFolder, TableManager.TableFileName + ".bin"));
}
