/*
 * Turns the command line into an immutable record of settings. Parse walks the arguments once, and
 * each option replaces the record with a copy that has its property set, after a small checker has
 * accepted the value. Checkers report a bad value by throwing FormatException, which Parse catches
 * and turns into its error text, so a caller sees a null result and a reason. Rules that span
 * several options are tested after the loop, since options may come in any order.
 */
using System.Globalization;

namespace FishShore.Desktop;

/// <summary>The executable's command-line options.</summary>
public sealed record DesktopOptions
{
    public bool Headless { get; init; }
    /// <summary>
    /// Null here, as in the other nullable properties, means the option was not given; the reader
    /// of the record decides what happens then.
    /// </summary>
    public int? Frames { get; init; }
    public double? Seconds { get; init; }
    public double? FixedStep { get; init; }
    public int? Seed { get; init; }
    public string? DataDir { get; init; }
    public string? ScreenshotFile { get; init; }
    public int? ScreenshotFrame { get; init; }
    public string? InputFile { get; init; }
    public string? LogFile { get; init; }
    public string? StatsFile { get; init; }
    public string? Language { get; init; }
    public bool Sdk { get; init; }
    public string? ContentServer { get; init; }
    /// <summary>
    /// Keeps the order given, and a flag given twice is listed twice.
    /// </summary>
    public IReadOnlyList<string> Flags { get; init; } = [];
    public string? SdkScript { get; init; }
    public bool Offline { get; init; }
    public string? LoginServer { get; init; }
    public string? TimeServer { get; init; }
    public bool DevAids { get; init; }
    public (int Width, int Height)? WindowSize { get; init; }
    public bool Help { get; init; }

    /// <summary>
    /// Kept in step with the switch in Parse by hand, as is the list of flag names. The short form
    /// -h is accepted too.
    /// </summary>
    public const string Usage = """
        usage: FishShore [options]
          --headless               run without a window
          --frames N               stop after N frames
          --seconds S              stop after S seconds of game time
          --fixed-dt S             advance every frame by S seconds (and seed every random source)
          --seed N                 seed every random source with N (default 1 with --fixed-dt)
          --data-dir DIR           where saves, downloads and logs go
          --screenshot FILE[@N]    save a PNG of frame N (default: the last frame); window only
          --input FILE             play a scripted input file
          --log FILE               also write the log to FILE
          --stats FILE             write each frame's times, draw calls and triangles to FILE (CSV); window only
          --lang en|cn             force the language
          --sdk                    use the simulated channel SDK
          --content-server URL     turn hot update on against that server
          --flag NAME              switch on an entry flag (isRealBuild, isExa, isFaxing, isForceHot,
                                   isForceNew, isForceEnglish, isUseBundle); repeatable
          --sdk-script FILE        canned SDK answers, one "METHOD ANSWER" a line
          --offline                report no network
          --login-server HOST:PORT the login server to talk to
          --time-server URL        the web time service to ask
          --dev                    developer keys and displays
          --size WxH               open the window at that size (default 1280x720)
          --help                   show this text
        """;

    /// <summary>Parses the arguments; on failure returns null and the reason.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new DesktopOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Takes the argument after the current option and moves i onto it, so the loop does
            // not read the value as an option. A value starting with two dashes is refused: "--log
            // --sdk" reports that --log needs a value. One dash passes, which lets "--seed -5"
            // through.
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new FormatException($"{arg} needs a value");
                return args[++i];
            }
            try
            {
                // Only the matching arm runs, so Value() consumes an argument just for options
                // that take one. --flag appends to the list, whereas a second --frames replaces
                // the first.
                options = arg switch
                {
                    "--headless" => options with { Headless = true },
                    "--frames" => options with { Frames = PositiveInt(arg, Value()) },
                    "--seconds" => options with { Seconds = PositiveDouble(arg, Value()) },
                    "--fixed-dt" => options with { FixedStep = PositiveDouble(arg, Value()) },
                    "--seed" => options with { Seed = AnyInt(arg, Value()) },
                    "--data-dir" => options with { DataDir = FolderPath(arg, Value()) },
                    "--screenshot" => WithScreenshot(options, Value()),
                    "--input" => options with { InputFile = FilePath(arg, Value()) },
                    "--log" => options with { LogFile = FilePath(arg, Value()) },
                    "--stats" => options with { StatsFile = FilePath(arg, Value()) },
                    "--lang" => options with { Language = ParseLanguage(Value()) },
                    "--sdk" => options with { Sdk = true },
                    "--content-server" => options with { ContentServer = Url(arg, Value()) },
                    "--flag" => options with { Flags = [.. options.Flags, Flag(Value())] },
                    "--sdk-script" => options with { SdkScript = FilePath(arg, Value()) },
                    "--offline" => options with { Offline = true },
                    "--login-server" => options with { LoginServer = HostPort(Value()) },
                    "--time-server" => options with { TimeServer = Url(arg, Value()) },
                    "--dev" => options with { DevAids = true },
                    "--size" => options with { WindowSize = Size(Value()) },
                    "--help" or "-h" => options with { Help = true },
                    _ => throw new FormatException($"unknown option {arg}"),
                };
            }
            catch (FormatException e)
            {
                // The first bad argument ends parsing, and the options gathered so far are
                // dropped.
                error = e.Message;
                return null;
            }
        }
        // Waits until the loop is done because --headless may stand before or after the others.
        // With both --screenshot and --stats present, the message names --screenshot.
        if (options.Headless && (options.ScreenshotFile != null || options.StatsFile != null))
        {
            error = $"{(options.ScreenshotFile != null ? "--screenshot" : "--stats")} needs a window; drop --headless";
            return null;
        }
        return options;
    }

    private static DesktopOptions WithScreenshot(DesktopOptions options, string value)
    {
        var at = value.LastIndexOf('@');
        if (at < 0) return options with { ScreenshotFile = FilePath("--screenshot", value) };
        var file = value[..at];
        if (file.Length == 0) throw new FormatException("--screenshot needs a file name");
        return options with { ScreenshotFile = FilePath("--screenshot", file), ScreenshotFrame = PositiveInt("--screenshot", value[(at + 1)..]) };
    }

    /// <summary>
    /// Both limits count UTF-8 bytes, not characters: a name of 200 "é" takes 400 bytes and is
    /// refused.
    /// </summary>
    private const int MaxNameBytes = 255;
    private const int MaxPathBytes = 4095;

    /// <summary>A path for a file: usable as a name, not a folder, and not under a file.</summary>
    private static string FilePath(string option, string value)
    {
        // The full path serves the checks only. The text is returned as typed, so a relative path
        // is resolved again by whoever opens it.
        var full = UsablePath(option, value);
        if (Directory.Exists(full)) throw new FormatException($"{option} needs a file, but '{value}' is a folder");
        return value;
    }

    /// <summary>A path for a folder: usable as a name, not a file, and not under a file.</summary>
    private static string FolderPath(string option, string value)
    {
        // A folder that does not exist yet passes; only an existing file of that name is refused.
        var full = UsablePath(option, value);
        if (File.Exists(full)) throw new FormatException($"{option} needs a folder, but '{value}' is a file");
        return value;
    }

    /// <summary>
    /// Gives the absolute path after the checks that files and folders share; whether the path
    /// itself is a file or a folder is left to the caller.
    /// </summary>
    private static string UsablePath(string option, string value)
    {
        if (value.Length == 0 || value.Contains('\0')) throw new FormatException($"{option} needs a path");
        string full;
        try
        {
            full = Path.GetFullPath(value);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new FormatException($"{option}: '{value}' is not a usable path");
        }
        // The empty part before a leading separator counts zero bytes and passes.
        if (System.Text.Encoding.UTF8.GetByteCount(full) > MaxPathBytes
            || full.Split(Path.DirectorySeparatorChar).Any(part => System.Text.Encoding.UTF8.GetByteCount(part) > MaxNameBytes))
            throw new FormatException($"{option}: '{value}' is too long a path");
        // Climbs from the parent to the root, where GetDirectoryName gives null. Missing folders
        // are passed over: if /tmp/a is a file, "/tmp/a/b/log.txt" passes at /tmp/a/b and fails at
        // /tmp/a.
        for (var parent = Path.GetDirectoryName(full); parent != null; parent = Path.GetDirectoryName(parent))
        {
            if (File.Exists(parent)) throw new FormatException($"{option}: '{value}' lies under the file '{parent}'");
        }
        return full;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so "+5", " 5" and "1,000" fail, as do 0 and numbers
    /// beyond int such as 3000000000.
    /// </summary>
    private static int PositiveInt(string option, string value)
        => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new FormatException($"{option} needs a positive whole number, not '{value}'");

    /// <summary>
    /// Allows a sign, so zero and negative seeds are valid.
    /// </summary>
    private static int AnyInt(string option, string value)
        => int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new FormatException($"{option} needs a whole number, not '{value}'");

    /// <summary>
    /// Takes "0.5" and "1e-3" with a point whatever the system's culture. NaN fails d &gt; 0, and
    /// infinity fails IsFinite.
    /// </summary>
    private static double PositiveDouble(string option, string value)
        => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && d > 0 && double.IsFinite(d)
            ? d
            : throw new FormatException($"{option} needs a positive number of seconds, not '{value}'");

    /// <summary>
    /// Needs a lower-case x and exactly two parts: "1280x720" gives (1280, 720), while "1280X720"
    /// stays one part and fails. The bounds are inclusive, and width and height are tested
    /// separately.
    /// </summary>
    private static (int, int) Size(string value)
    {
        var parts = value.Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w) && w is >= 320 and <= 7680
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h) && h is >= 240 and <= 4320)
            return (w, h);
        throw new FormatException($"--size needs WIDTHxHEIGHT between 320x240 and 7680x4320, not '{value}'");
    }

    private static string ParseLanguage(string value)
        => value is "en" or "cn" ? value : throw new FormatException($"--lang takes en or cn, not '{value}'");

    /// <summary>
    /// Checks against the game's own list, so a name added there is accepted without a change here.
    /// </summary>
    private static string Flag(string value)
        => Game.StartOptions.FlagNames.Contains(value)
            ? value
            : throw new FormatException($"--flag takes one of {string.Join(", ", Game.StartOptions.FlagNames)}, not '{value}'");

    /// <summary>
    /// Splits at the last colon because an IPv6 host has colons of its own: "[::1]:7000" gives host
    /// "[::1]" and port 7000. The brackets are trimmed for the host check only, and the whole text
    /// is returned unsplit.
    /// </summary>
    private static string HostPort(string value)
    {
        var colon = value.LastIndexOf(':');
        var host = colon > 0 ? value[..colon] : "";
        // Without a colon, or with nothing before it, the host is empty and the port is not looked
        // at. Ports run from 1 to 65535.
        var ok = host.Length > 0 && Uri.CheckHostName(host.Trim('[', ']')) != UriHostNameType.Unknown
            && int.TryParse(value[(colon + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var port) && port is > 0 and < 65536;
        return ok ? value : throw new FormatException($"--login-server needs HOST:PORT, not '{value}'");
    }

    private static string Url(string option, string value)
        => Engine.AppServices.IsWebLink(value) ? value : throw new FormatException($"{option} needs an http or https address, not '{value}'");
}
