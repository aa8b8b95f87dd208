/*
 * Finds the source tree by climbing from the test binaries to the nearest folder that holds
 * FishShore.sln, once per run, and derives the table folder from it.
 */
namespace FishShore.Game.Tests;

/// <summary>Paths inside the source tree, found from the test's output folder.</summary>
public static class RepoPaths
{
    public static string Root { get; } = FindRoot();

    public static string TableSources => Path.Combine(Root, "content", "tables");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "FishShore.sln"))) return dir.FullName;
        }
        // Root is a static initializer, so callers see this wrapped in a
        // TypeInitializationException.
        throw new DirectoryNotFoundException("FishShore.sln not found above " + AppContext.BaseDirectory);
    }
}
