namespace FishShore.Game.Tests.Startup;

/// <summary>The side files whole-file writes go through: never left by a failed write, swept when a kill left them.</summary>
public sealed class SideFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("side-files-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_no_side_file()
    {
        var target = Path.Combine(folder, "databin", "table_data.bin");
        // A folder where the file should go makes the final rename fail, as a full disk makes the write fail.
        Directory.CreateDirectory(target);

        Assert.ThrowsAny<IOException>(() => UpdatePaths.WriteWhole(target, new byte[1000]));

        Assert.True(Directory.Exists(target));
        Assert.Empty(Directory.GetFiles(Path.Combine(folder, "databin")));
    }

    [Theory]
    [InlineData("table_data.bin.part-4242", true)]
    [InlineData("1.0.0.3/databin/table_data.bin.part-7", true)]
    [InlineData("pack/pack.pack.part-123456", true)]
    [InlineData("table_data.bin", false)]
    [InlineData("notes.part-two", false)]
    [InlineData("table_data.bin.part-", false)]
    public void Side_files_a_killed_run_left_are_removed_and_nothing_else(string name, bool removed)
    {
        var path = Path.Combine(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "cut short");

        Assert.Equal(removed ? 1 : 0, UpdatePaths.RemoveLeftovers(folder));

        Assert.Equal(removed, !File.Exists(path));
    }
}
