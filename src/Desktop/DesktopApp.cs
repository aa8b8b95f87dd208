using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Game;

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

        if (!TryLoad(options.SdkScript, SdkScript.Load, "the SDK script", out var sdkScript)
            || !TryLoad(options.InputFile, InputScript.Load, "the input file", out var script))
            return 2;

        using var logFile = options.LogFile != null ? new LogFile(options.LogFile) : null;
        var world = new World(CreateServices(options));
        world.Services.InputSource = script;
        if (options.FixedStep is { } step) world.Time.FixedDeltaTime = (float)Math.Min(step, world.Time.FixedDeltaTime);
        var dataPath = world.Services.App.PersistentDataPath;
        using var folderLock = TakeDataFolder(dataPath, options, out var refused);
        if (folderLock == null) return refused;
        var leftovers = UpdatePaths.RemoveLeftovers(dataPath);
        if (leftovers > 0) Log.Info($"removed {leftovers} side files a stopped run left in {dataPath}");
        var savePath = Path.Combine(dataPath, "prefs.db");
        SetUpStart(options, sdkScript);
        var limits = new RunLimits(options.Frames, options.Seconds);
        if (options.Headless)
        {
            using var prefs = OpenSave(savePath, out var saveError);
            if (prefs == null) return RefuseSave(saveError!, options);
            SaveStore.Prefs = prefs;
            if (!LoadFirstScene(world)) return 1;
            new HeadlessHost(world, options.FixedStep ?? 1.0 / 60.0).Run(limits);
            world.Quit();
            prefs.Flush();
            return 0;
        }
        var window = new WindowOptions
        {
            Width = options.WindowSize?.Width ?? 1280,
            Height = options.WindowSize?.Height ?? 720,
            FixedStep = options.FixedStep,
            ScreenshotFile = options.ScreenshotFile,
            ScreenshotFrame = options.ScreenshotFrame,
            StatsFile = options.StatsFile,
        };
        // The save opens while the window does, and the content is read once the window shows, so it shows sooner.
        var opening = Task.Run(() => (Store: OpenSave(savePath, out var error), Error: error));
        var code = new RaylibHost(world, window).Run(limits, () =>
        {
            if (opening.GetAwaiter().GetResult().Store is not { } opened) return false;
            SaveStore.Prefs = opened;
            return LoadFirstScene(world);
        });
        var save = opening.GetAwaiter().GetResult();
        using var store = save.Store;
        if (store == null) return RefuseSave(save.Error!, options);
        store.Flush();
        return code;
    }

    private static bool LoadFirstScene(World world)
    {
        if (FirstScene.Load(world)) return true;
        Log.Error($"the game's content is missing or damaged under {world.Services.App.FilesPath}; rebuild with the README's run command");
        return false;
    }

    /// <summary>Holds the data folder for this run; null with the exit code (after saying why) when it cannot be had.</summary>
    private static DataFolderLock? TakeDataFolder(string folder, DesktopOptions options, out int code)
    {
        code = 0;
        try
        {
            var taken = DataFolderLock.TryTake(folder);
            if (taken != null) return taken;
            Console.Error.WriteLine($"FishShore: the game is already running on the data folder {folder}");
            code = 3;
        }
        catch (DataFolderUnwritableException e)
        {
            var message = e.Message + "; choose a writable folder with --data-dir";
            Log.Error(message);
            if (!options.Headless) MessageWindow.Show("FishShore", message + "\n\nThe game will close now.", options.Frames);
            code = e.ReadOnlyFileSystem ? 6 : 5;
        }
        return null;
    }

    /// <summary>Opens the save; when it cannot be opened now (and is not damaged) gives null and why, and leaves the file alone.</summary>
    private static KeyValueStore? OpenSave(string path, out string? error)
    {
        error = null;
        try
        {
            return new KeyValueStore(path);
        }
        catch (Exception e) when (e is SaveUnavailableException or IOException or UnauthorizedAccessException)
        {
            error = e is SaveUnavailableException ? e.Message : $"cannot open the save file {path}: {e.Message}";
            return null;
        }
    }

    /// <summary>Says why the save cannot be opened and gives the exit code for it.</summary>
    private static int RefuseSave(string error, DesktopOptions options)
    {
        Log.Error(error);
        if (!options.Headless) MessageWindow.Show("FishShore", error + "\n\nThe game will close now.", options.Frames);
        return 4;
    }

    /// <summary>Hands the entry flags, the SDK switch and the desktop device's settings to start-up.</summary>
    private static void SetUpStart(DesktopOptions options, SdkScript? sdkScript)
    {
        foreach (var flag in options.Flags) StartOptions.Flags.Add(flag);
        if (options.Sdk) StartOptions.Flags.Add("isRealBuild");
        StartOptions.ContentServer = options.ContentServer;
        StartOptions.LoginServer = options.LoginServer;
        StartOptions.TimeServer = options.TimeServer;
        StartOptions.DevAids = options.DevAids;
        DeviceBridge.Current = new DesktopDevice
        {
            Interactive = !options.Headless,
            Offline = options.Offline,
            Script = sdkScript,
            VersionFileAddress = options.ContentServer ?? "",
        };
    }

    /// <summary>Reads an optional file given on the command line; false (after saying why) when it cannot be used.</summary>
    private static bool TryLoad<T>(string? path, Func<string, T> load, string what, out T? value) where T : class
    {
        value = null;
        if (path == null) return true;
        try
        {
            value = load(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            Console.Error.WriteLine($"FishShore: cannot use {what}: {e.Message}");
            return false;
        }
    }

    private const int DefaultSeed = 1;

    private static WorldServices CreateServices(DesktopOptions options)
    {
        var services = new WorldServices();
        // A fixed step is for repeatable runs: every random source then follows one seed.
        if ((options.Seed ?? (options.FixedStep != null ? DefaultSeed : null)) is { } seed) services.Random = new GameRandom(seed);
        if (options.DataDir != null) services.App.PersistentDataPath = Path.GetFullPath(options.DataDir);
        if (options.Language != null) services.App.SystemLanguage = options.Language == "cn" ? "zh-CN" : "en-US";
        services.App.InternetReachable = !options.Offline && DesktopDevice.HasNetwork();
        return services;
    }
}
