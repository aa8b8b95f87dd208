using FishShore.Engine;
using FishShore.Engine.Raylib;

namespace FishShore.Desktop;

/// <summary>Reads the options, sets up the world's services, picks the host and runs.</summary>
public static class DesktopApp
{
    public static int Run(string[] args)
    {
        var options = DesktopOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine($"FishShore: {error}");
            Console.Error.WriteLine(DesktopOptions.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(DesktopOptions.Usage);
            return 0;
        }

        ScriptedInput? script = null;
        if (options.InputFile != null)
        {
            try
            {
                script = InputScript.Load(options.InputFile);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
            {
                Console.Error.WriteLine($"FishShore: cannot use the input file: {e.Message}");
                return 2;
            }
        }

        using var logFile = options.LogFile != null ? new LogFile(options.LogFile) : null;
        var world = new World(CreateServices(options));
        world.Services.InputSource = script;
        if (options.FixedStep is { } step) world.Time.FixedDeltaTime = (float)Math.Min(step, world.Time.FixedDeltaTime);
        if (!DemoScene.Load(world))
        {
            Log.Error($"the game's content is missing or damaged under {world.Services.App.FilesPath}; rebuild with the README's run command");
            return 1;
        }

        var limits = new RunLimits(options.Frames, options.Seconds);
        if (options.Headless)
        {
            new HeadlessHost(world, options.FixedStep ?? 1.0 / 60.0).Run(limits);
            world.Quit();
            return 0;
        }
        var window = new WindowOptions
        {
            FixedStep = options.FixedStep,
            ScreenshotFile = options.ScreenshotFile,
            ScreenshotFrame = options.ScreenshotFrame,
        };
        return new RaylibHost(world, window).Run(limits);
    }

    private static WorldServices CreateServices(DesktopOptions options)
    {
        var services = new WorldServices();
        if (options.DataDir != null) services.App.PersistentDataPath = Path.GetFullPath(options.DataDir);
        if (options.Language != null) services.App.SystemLanguage = options.Language == "cn" ? "zh-CN" : "en-US";
        Directory.CreateDirectory(services.App.PersistentDataPath);
        return services;
    }
}
