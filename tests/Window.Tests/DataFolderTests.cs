/*
 * Starts the game as a child process on temporary data folders that are locked, refuse writes or
 * hold a save that cannot be opened, then checks the exit code and the message. The codes tell the
 * cases apart: 3 for a folder in use, 4 for the save, 5 for a refused write and 6 for a read-only
 * mount. The tests of a blocked save first let a normal run create it, then block it and compare
 * its bytes afterwards.
 */
using FishShore.Engine;

namespace FishShore.Window.Tests;

/// <summary>The data folder as two copies of the game, or a save or folder that cannot be opened or written, meet it.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public class DataFolderTests
{
    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysSoAndStops()
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-twice").FullName;
        // The test process plays the first copy itself: it holds the lock until the method
        // returns, so the child meets it for its whole run.
        using var first = DataFolderLock.TryTake(dir);
        var (code, output) = DesktopRun.Start("--headless", "--frames", "10", "--data-dir", dir);
        Assert.Equal(3, code);
        Assert.Contains("already running", output);
        // With no save file there, the second copy must have stopped before it created one.
        Assert.False(File.Exists(Path.Combine(dir, "prefs.db")));
    }

    [Fact]
    public void ASaveThatCannotBeOpenedStopsTheGameAndStaysWhereItIs() => BlockedSaveStops("--headless");

    /// <summary>In the window the save opens while the window does: the window closes again and the message shows.</summary>
    [WindowFact]
    public void ASaveThatCannotBeOpenedStopsTheWindowedGameToo() => BlockedSaveStops();

    private static void BlockedSaveStops(params string[] mode)
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-blocked").FullName;
        var save = Path.Combine(dir, "prefs.db");
        Assert.Equal(0, DesktopRun.Start("--headless", "--frames", "10", "--data-dir", dir).ExitCode);
        var bytes = File.ReadAllBytes(save);
        // SQLite keeps its write-ahead log beside the database under this name, and a folder there
        // cannot be opened as that log. The bytes of the save itself stay intact.
        Directory.CreateDirectory(save + "-wal");

        var (code, output) = DesktopRun.Start([.. mode, "--frames", "10", "--data-dir", dir]);
        Assert.Equal(4, code);
        Assert.Contains("cannot open the save file", output);
        Assert.Equal(bytes, File.ReadAllBytes(save));
        // A blocked save is not a damaged one, so no file with such a name may appear beside it.
        Assert.Empty(Directory.GetFiles(dir, "*.damaged-*"));
    }

    [PermissionTheory]
    [InlineData("")]
    [InlineData("new")]
    public void ADataFolderThatCannotBeWrittenSaysSoAndStopsWithItsOwnCode(string below)
    {
        var dir = DesktopRun.OpenTempFolder("fishshore-locked");
        File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        // An empty name leaves the path as the folder itself; "new" names a missing subfolder,
        // which would have to be created inside the read-only one.
        var data = Path.Combine(dir, below);

        var (code, output) = DesktopRun.Run(DesktopRun.AsNobody, "--headless", "--frames", "10", "--data-dir", data);

        Assert.Equal(5, code);
        Assert.Contains("cannot write to the data folder " + data, output);
        Assert.DoesNotContain("already running", output);
    }

    [ReadOnlyMountFact]
    public void ADataFolderOnAReadOnlyFileSystemSaysSoAndStopsWithItsOwnCode()
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-readonly").FullName;

        var (code, output) = DesktopRun.Run(DesktopRun.ReadOnlyMount(dir), "--headless", "--frames", "10", "--data-dir", dir);

        Assert.Equal(6, code);
        Assert.Contains($"the data folder {dir} is on a read-only file system", output);
        Assert.DoesNotContain("already running", output);
    }

    [PermissionFact]
    public void AReadOnlySaveInAWritableFolderStopsTheGameAsASaveThatCannotBeOpened()
    {
        var dir = DesktopRun.OpenTempFolder("fishshore-readonly-save");
        var save = Path.Combine(dir, "prefs.db");
        Assert.Equal(0, DesktopRun.Start("--headless", "--frames", "10", "--data-dir", dir).ExitCode);
        // The first run's lock file belongs to the tests' user. The second run may be another
        // user, who could be stopped by that file before reaching the save.
        File.Delete(Path.Combine(dir, DataFolderLock.FileName));
        var bytes = File.ReadAllBytes(save);
        // 0777 lets the other user create files here, so only the save, made 0444 next, refuses a
        // write. In a folder closed to writing the run would meet the case of code 5 instead of 4.
        File.SetUnixFileMode(dir, (UnixFileMode)0b111_111_111);
        File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        var (code, output) = DesktopRun.Run(DesktopRun.AsNobody, "--headless", "--frames", "10", "--data-dir", dir);

        Assert.Equal(4, code);
        Assert.Contains("cannot open the save file " + save, output);
        Assert.Equal(bytes, File.ReadAllBytes(save));
        Assert.Empty(Directory.GetFiles(dir, "*.damaged-*"));
    }
}
