using FishShore.Engine;

namespace FishShore.Window.Tests;

/// <summary>The data folder as two copies of the game, or a save that cannot be opened, meet it.</summary>
public class DataFolderTests
{
    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysSoAndStops()
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-twice").FullName;
        using var first = DataFolderLock.TryTake(dir);
        var (code, output) = DesktopRun.Start("--headless", "--frames", "10", "--data-dir", dir);
        Assert.Equal(3, code);
        Assert.Contains("already running", output);
        Assert.False(File.Exists(Path.Combine(dir, "prefs.db")));
    }

    [Fact]
    public void ASaveThatCannotBeOpenedStopsTheGameAndStaysWhereItIs()
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-blocked").FullName;
        var save = Path.Combine(dir, "prefs.db");
        Assert.Equal(0, DesktopRun.Start("--headless", "--frames", "10", "--data-dir", dir).ExitCode);
        var bytes = File.ReadAllBytes(save);
        Directory.CreateDirectory(save + "-wal");

        var (code, output) = DesktopRun.Start("--headless", "--frames", "10", "--data-dir", dir);
        Assert.Equal(4, code);
        Assert.Contains("cannot open the save file", output);
        Assert.Equal(bytes, File.ReadAllBytes(save));
        Assert.Empty(Directory.GetFiles(dir, "*.damaged-*"));
    }
}
