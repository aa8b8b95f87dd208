/*
 * Checks the message shown after loading when the save file was damaged. Each damage test closes
 * the store, spoils the database file on disk, restarts the world so that the file is opened
 * again, and then calls SaveStore.TellIfDamaged. The dialog is replaced by one that records its
 * texts in a list.
 */
using FishShore.Engine;
using Microsoft.Data.Sqlite;

namespace FishShore.Game.Tests;

/// <summary>What the player is told, once the save data has loaded, about a save found damaged at open.</summary>
public sealed class DamagedSaveNoticeTests : IDisposable
{
    private readonly SaveWorld world;
    private readonly List<string> shown = new();

    public DamagedSaveNoticeTests()
    {
        var tables = new SaveTables();
        // The placeholders stand out of order on purpose of the check: {0} is the file name, {1}
        // its folder and {2} the number of skipped entries, so swapped arguments would change the
        // text.
        tables.Translate.Add(new translate { id = SaveStore.MovedAsideKey, en = "moved: {1} | {0}" });
        tables.Translate.Add(new translate { id = SaveStore.RowsSkippedKey, en = "skipped {2}: {1} | {0}" });
        world = new SaveWorld(tables.Build());
        FoundationServices.OkDialog = new RecordingDialog(shown);
    }

    public void Dispose()
    {
        // The dialog is static and would otherwise stay in place for later tests.
        FoundationServices.OkDialog = null;
        world.Dispose();
    }

    [Fact]
    public void A_save_that_is_not_a_database_is_named_where_it_was_moved()
    {
        world.Store.Dispose();
        // SQLite keeps recent writes in these companion files, so they go too and only the spoiled
        // file is left to open.
        foreach (var companion in new[] { "-wal", "-shm" }) File.Delete(world.DatabasePath + companion);
        File.WriteAllText(world.DatabasePath, "not a database, just some text that is long enough to be looked at by SQLite at all");

        world.Restart();
        SaveStore.TellIfDamaged();

        var aside = world.Store.MovedAside!;
        Assert.Equal([$"moved: {Path.GetDirectoryName(aside)} | {Path.GetFileName(aside)}"], shown);
        Assert.True(File.Exists(aside));
    }

    [Fact]
    public void Unreadable_entries_are_counted_and_the_rest_of_the_progress_loads()
    {
        var data = world.Load();
        data.AddMoney(700);
        data.Gem = 30;
        data.Stage = 2;
        world.Store.Dispose();
        // Without pooling, disposing the connection really closes the file before the restart
        // opens it.
        using (var connection = new SqliteConnection($"Data Source={world.DatabasePath};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // Two entries become unreadable, Gem and Odd, hence "skipped 2" below. Gem falls back
            // to 0 while Money and Stage keep their values.
            command.CommandText = "UPDATE kv SET value = 'lots' WHERE key = 'Gem'; INSERT INTO kv VALUES ('Odd', 7, 1)";
            command.ExecuteNonQuery();
        }

        var loaded = world.Restart();
        SaveStore.TellIfDamaged();

        Assert.Equal([$"skipped 2: {Path.GetDirectoryName(world.DatabasePath)} | prefs.db"], shown);
        Assert.Equal((data.Money, 2, 0), (loaded.Money, loaded.Stage, loaded.Gem));
        Assert.Contains(world.LogLines, line => line.Contains("row 'Gem' holds 'lots'"));
    }

    [Fact]
    public void A_sound_save_tells_nothing()
    {
        world.Load().AddMoney(5);
        world.Restart();
        SaveStore.TellIfDamaged();
        Assert.Empty(shown);
    }
}
