/*
 * Checks how the command line of the desktop program is parsed, without starting the game. Parse
 * gives either options and a null error, or null and a message, and the tests check both results
 * together. Good lines are compared field by field. Bad ones are compared by the start of the
 * message, since the rest may list choices or details.
 */
using FishShore.Desktop;

namespace FishShore.Window.Tests;

public class DesktopOptionsTests
{
    [Fact]
    public void ParsesEveryOption()
    {
        // The seed of -7 shows that a value may begin with a single dash, while "--data-dir
        // --headless" further down is refused as a missing value.
        var o = DesktopOptions.Parse(
        [
            "--headless", "--frames", "120", "--seconds", "2.5", "--fixed-dt", "0.02", "--seed", "-7", "--data-dir", "d", "--input", "i.txt",
            "--log", "l.txt", "--lang", "cn", "--sdk", "--content-server", "http://127.0.0.1:8080/",
        ], out var error);
        Assert.Null(error);
        Assert.NotNull(o);
        Assert.True(o.Headless && o.Sdk);
        Assert.Equal(120, o.Frames);
        Assert.Equal(2.5, o.Seconds);
        Assert.Equal(0.02, o.FixedStep);
        Assert.Equal(-7, o.Seed);
        Assert.Equal(("d", "i.txt", "l.txt", "cn"), (o.DataDir, o.InputFile, o.LogFile, o.Language));
        Assert.Equal("http://127.0.0.1:8080/", o.ContentServer);
    }

    [Fact]
    public void ParsesTheStartOptions()
    {
        var o = DesktopOptions.Parse(
        [
            "--flag", "isFaxing", "--flag", "isForceEnglish", "--sdk-script", "answers.txt", "--offline", "--login-server", "127.0.0.1:7000", "--dev",
            "--size", "1920x1080", "--time-server", "https://time.test", "--stats", "frames.csv",
        ], out var error)!;
        Assert.Null(error);
        // A repeated --flag adds to the list in the order given instead of replacing the earlier
        // one.
        Assert.Equal(["isFaxing", "isForceEnglish"], o.Flags);
        Assert.Equal(("answers.txt", "127.0.0.1:7000", "https://time.test"), (o.SdkScript, o.LoginServer, o.TimeServer));
        Assert.True(o.Offline && o.DevAids);
        Assert.Equal((1920, 1080), o.WindowSize);
        Assert.Equal("frames.csv", o.StatsFile);
    }

    [Theory]
    [InlineData("shot.png", "shot.png", null)]
    [InlineData("out/shot.png@120", "out/shot.png", 120)]
    [InlineData("a@b.png@7", "a@b.png", 7)]
    public void ScreenshotTakesAnOptionalFrame(string value, string file, int? frame)
    {
        var o = DesktopOptions.Parse(["--screenshot", value], out _)!;
        Assert.Equal(file, o.ScreenshotFile);
        Assert.Equal(frame, o.ScreenshotFrame);
    }

    /// <summary>
    /// The first value of each row is the expected start of the message and the rest form the
    /// command line. The rows cover unknown names, missing values, limits and clashes between
    /// options: NaN parses as a number but is not positive, 99999 is above the highest port, 65535,
    /// and a screenshot cannot go with --headless.
    /// </summary>
    [Theory]
    [InlineData("unknown option --fast", "--fast")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--frames needs a positive whole number", "--frames", "-3")]
    [InlineData("--frames needs a positive whole number", "--frames", "1.5")]
    [InlineData("--seconds needs a positive number", "--seconds", "NaN")]
    [InlineData("--fixed-dt needs a positive number", "--fixed-dt", "0")]
    [InlineData("--seed needs a whole number", "--seed", "1.5")]
    [InlineData("--data-dir needs a value", "--data-dir", "--headless")]
    [InlineData("--lang takes en or cn", "--lang", "fr")]
    [InlineData("--content-server needs an http or https address", "--content-server", "file:///etc/passwd")]
    [InlineData("--time-server needs an http or https address", "--time-server", "ftp://time.test")]
    [InlineData("--screenshot needs a positive whole number", "--screenshot", "x.png@")]
    [InlineData("--screenshot needs a window", "--headless", "--screenshot", "x.png")]
    [InlineData("--stats needs a window", "--headless", "--stats", "frames.csv")]
    [InlineData("--stats needs a file", "--stats", "/tmp")]
    [InlineData("--flag takes one of isRealBuild", "--flag", "isCheat")]
    [InlineData("--login-server needs HOST:PORT", "--login-server", "localhost")]
    [InlineData("--login-server needs HOST:PORT", "--login-server", "localhost:99999")]
    [InlineData("--login-server needs HOST:PORT", "--login-server", ":7000")]
    [InlineData("--size needs WIDTHxHEIGHT", "--size", "1920")]
    [InlineData("--size needs WIDTHxHEIGHT", "--size", "0x0")]
    [InlineData("--size needs WIDTHxHEIGHT", "--size", "1920x-1080")]
    public void RejectsMalformedOptions(string message, params string[] args)
    {
        Assert.Null(DesktopOptions.Parse(args, out var error));
        Assert.StartsWith(message, error);
    }

    /// <summary>Paths that cannot serve: {file} is an existing file, {dir} an existing folder.</summary>
    public static TheoryData<string, string, string> BadPaths => new()
    {
        { "--data-dir", "", "--data-dir needs a path" },
        { "--log", "", "--log needs a path" },
        { "--input", "", "--input needs a path" },
        { "--screenshot", "", "--screenshot needs a path" },
        { "--log", "{dir}", "--log needs a file" },
        { "--data-dir", "{file}", "--data-dir needs a folder" },
        { "--log", "{file}/run.log", "--log: '{file}/run.log' lies under the file" },
        { "--data-dir", "{file}/saves", "--data-dir: '{file}/saves' lies under the file" },
        { "--screenshot", "{file}/x.png@3", "--screenshot: '{file}/x.png' lies under the file" },
        { "--log", "{dir}/" + new string('n', 300), "--log: '{dir}/" + new string('n', 300) + "' is too long a path" },
        { "--input", "bad\0name", "--input needs a path" },
    };

    /// <summary>
    /// The rows are built before any folder exists, so they carry the marks {file} and {dir}, which
    /// the test fills in once it has made both.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadPaths))]
    public void RejectsPathsThatCannotServe(string option, string value, string message)
    {
        var dir = Directory.CreateTempSubdirectory("fishshore-paths").FullName;
        // A plain file is needed here: a path such as a.txt/run.log can never be created, because
        // its parent is not a folder. The 300-letter name in the table fails differently, as
        // common file systems allow 255 per name.
        var file = Path.Combine(dir, "a.txt");
        File.WriteAllText(file, "x");
        string Fill(string text) => text.Replace("{file}", file).Replace("{dir}", dir);

        Assert.Null(DesktopOptions.Parse([option, Fill(value)], out var error));
        Assert.StartsWith(Fill(message), error);
    }
}
