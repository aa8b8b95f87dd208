/*
 * Runs the built game from start to exit in a process of its own and judges it by what it leaves
 * behind: exit code, output, screenshot, statistics, log and save. A run that reaches its frame
 * limit ends with 0, a window that cannot open with 1, and unusable options or scripts with 2. The
 * runs that need a data folder get a new temporary one, so no save carries over between tests.
 * Saves are read only after the process has ended.
 */
using Microsoft.Data.Sqlite;

namespace FishShore.Window.Tests;

public class DesktopSmokeTests
{
    [WindowFact]
    public void WindowRunSavesAScreenshotOfTheSceneAndItsFrameStats()
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-smoke").FullName;
        var png = Path.Combine(dir, "shot.png");
        var stats = Path.Combine(dir, "frames.csv");
        var (code, output) = DesktopRun.Start("--frames", "120", "--fixed-dt", "0.0166667", "--screenshot", png, "--data-dir", dir, "--stats", stats);
        Assert.True(code == 0, output);
        Assert.True(File.Exists(png), output);

        var lines = File.ReadAllLines(stats);
        Assert.Equal("frame,frame_ms,step_ms,draw_ms,opaque,transparent,quads,ui,triangles", lines[0]);
        // One heading line and one line for each of the 120 frames make 121.
        Assert.Equal(121, lines.Length);
        var last = lines[^1].Split(',');
        Assert.Equal("120", last[0]);
        // The range 1..4 takes columns 1 to 3, the three times in milliseconds. They are parsed
        // with the invariant culture so that a machine with decimal commas reads them alike.
        Assert.All(last[1..4], ms => Assert.True(double.Parse(ms, System.Globalization.CultureInfo.InvariantCulture) >= 0));
        // Columns 4, 7 and 8 are opaque, ui and triangles: the last frame must have drawn both the
        // 3D scene and the interface.
        Assert.True(int.Parse(last[4]) > 0 && int.Parse(last[7]) > 0 && long.Parse(last[8]) > 0, lines[^1]);

        var image = DesktopRun.LoadPng(png);
        var colours = new HashSet<(byte, byte, byte)>();
        // Every eighth pixel in both directions is enough to tell a scene from a blank picture:
        // 1280 x 720 would give 160 * 90 = 14,400 samples.
        for (var y = 0; y < image.Height; y += 8)
            for (var x = 0; x < image.Width; x += 8)
                colours.Add(DesktopRun.Pixel(image, x, y));
        Assert.True(colours.Count > 20, $"the screenshot is nearly flat: {colours.Count} colours");
    }

    [Fact]
    public void HeadlessRunStopsAfterTheFrames()
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-headless").FullName;
        var log = Path.Combine(dir, "run.log");
        var (code, output) = DesktopRun.Start("--headless", "--frames", "30", "--data-dir", dir, "--log", log);
        Assert.True(code == 0, output);
        Assert.True(File.Exists(log));
    }

    [Theory]
    [InlineData]
    [InlineData("--sdk")]
    [InlineData("--sdk", "--flag", "isForceEnglish", "--lang", "cn")]
    public void A_headless_first_start_on_an_empty_data_folder_leaves_the_first_start_save_data(params string[] extra)
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-first").FullName;
        var (code, output) = DesktopRun.Start(["--headless", "--frames", "600", "--data-dir", dir, .. extra]);
        Assert.True(code == 0, output);
        // This line in the output shows that start-up got through to the game itself; the offline
        // test below relies on its absence.
        Assert.Contains("GameManager start", output);
        using var store = new Engine.KeyValueStore(Path.Combine(dir, "prefs.db"));
        Assert.Equal((1, 200, "1.0.0.3"), (store.GetInt("isfirst"), store.GetInt("Money"), store.GetString("LastVersion")));
        Directory.Delete(dir, true);
    }

    /// <summary>
    /// One input script played twice with a fixed step leaves the same save, clock stamps aside (the random
    /// rivals' boards, the business and the daily tasks included); another seed gives another save.
    /// </summary>
    [Fact]
    public void A_script_played_twice_with_a_fixed_step_leaves_the_same_save_and_the_seed_changes_it()
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-repeat").FullName;
        var script = Path.Combine(dir, "walk.txt");
        // Each line starts with a time in seconds. Right is held from 0.5 to 4 and Down from 4 to
        // 5, well inside the run of 600 steps of 1/60 second, about 10 seconds.
        File.WriteAllLines(script, ["0.5 key Right down", "4 key Right up", "4 key Down down", "5 key Down up"]);
        // Each run gets a subfolder of its own, so the second starts from nothing and not from the
        // first one's save.
        Dictionary<string, string> Run(string name, params string[] extra)
        {
            var data = Path.Combine(dir, name);
            var (code, output) = DesktopRun.Start(["--headless", "--frames", "600", "--fixed-dt", "0.0166667", "--input", script, "--data-dir", data, .. extra]);
            Assert.True(code == 0, output);
            return Saved(Path.Combine(data, "prefs.db"));
        }

        var first = Run("first");
        var again = Run("again");
        var other = Run("other", "--seed", "7");

        // Without this key the comparison could pass on saves that never reached the random part
        // of the game.
        Assert.Contains("RankDataList", first.Keys);
        // xUnit compares dictionaries by their keys and values, so the order of the rows does not
        // matter.
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Directory.Delete(dir, true);
    }

    /// <summary>Every stored key and value but the clock stamps (times and dates of the run).</summary>
    private static Dictionary<string, string> Saved(string file)
    {
        // Read-only mode leaves the save as the game wrote it. Without pooling, disposing the
        // connection really closes the file, so the folder can be deleted afterwards.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, value FROM kv";
        using var rows = select.ExecuteReader();
        var saved = new Dictionary<string, string>();
        while (rows.Read())
        {
            var key = rows.GetString(0);
            // The match is on any part of the key, whatever its case, so a key containing "update"
            // is skipped too, because it contains "date".
            if (key.Contains("time", StringComparison.OrdinalIgnoreCase) || key.Contains("date", StringComparison.OrdinalIgnoreCase)) continue;
            // Numbers and texts both become strings in the invariant culture, so that values of
            // different column types fit one dictionary.
            saved[key] = Convert.ToString(rows.GetValue(1), System.Globalization.CultureInfo.InvariantCulture)!;
        }
        return saved;
    }

    [Fact]
    public void Offline_start_up_stops_at_the_retry_button()
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-offline").FullName;
        var (code, output) = DesktopRun.Start("--headless", "--frames", "120", "--data-dir", dir, "--offline");
        Assert.True(code == 0, output);
        // The exit code cannot show the stop, because waiting at the button until the frame limit
        // also ends with 0. Only the missing start line does.
        Assert.DoesNotContain("GameManager start", output);
        Directory.Delete(dir, true);
    }

    /// <summary>
    /// The first row removes the variable through env -u; the second points it at a display number
    /// where no server is expected.
    /// </summary>
    [Theory]
    [InlineData("-u", "DISPLAY")]
    [InlineData("DISPLAY=:65000")]
    public void With_no_display_the_window_build_stops_with_its_message_and_code_1(params string[] env)
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-nodisplay").FullName;
        // The launcher's words come before the game's, giving "env -u DISPLAY dotnet ..." for the
        // first row.
        var (code, output) = DesktopRun.Run(["env", .. env], "--frames", "5", "--data-dir", dir);
        Assert.True(code == 1, $"exit {code}: {output}");
        Assert.Contains("could not open the window", output);
        Directory.Delete(dir, true);
    }

    [Fact]
    public void A_bad_SDK_script_stops_the_run()
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-script").FullName;
        var script = Path.Combine(dir, "sdk.txt");
        File.WriteAllText(script, "sdkFly 1");
        var (code, output) = DesktopRun.Start("--headless", "--frames", "5", "--sdk-script", script, "--data-dir", dir);
        Assert.Equal(2, code);
        Assert.Contains("cannot use the SDK script", output);
        Directory.Delete(dir, true);
    }

    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--bogus")]
    [InlineData("--headless", "--screenshot", "x.png")]
    public void BadOptionsExitWithUsage(params string[] args)
    {
        // No data folder is named here because these options are refused before one is needed.
        var (code, output) = DesktopRun.Start(args);
        Assert.Equal(2, code);
        Assert.Contains("usage:", output);
    }

    [Fact]
    public void AnUnreadableInputFileStopsTheRun()
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-input").FullName;
        var script = Path.Combine(dir, "bad.txt");
        File.WriteAllLines(script, ["0.5 tap 10 10", "1 fly away"]);
        // A file with a line the game cannot use and a path with no file behind it must end alike,
        // with the same code and message.
        foreach (var file in new[] { script, Path.Combine(dir, "missing.txt") })
        {
            var (code, output) = DesktopRun.Start("--headless", "--frames", "5", "--input", file, "--data-dir", dir);
            Assert.Equal(2, code);
            Assert.Contains("cannot use the input file", output);
        }
    }
}
