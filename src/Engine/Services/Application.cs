/*
 * Static shortcuts that look up the current world's services on each access and keep no copy, so
 * the values follow whichever world is current.
 */
namespace FishShore.Engine;

/// <summary>The current world's application services.</summary>
public static class Application
{
    private static AppServices App => World.Current.Services.App;

    public static string PersistentDataPath => App.PersistentDataPath;
    public static string FilesPath => App.FilesPath;
    public static string SystemLanguage => App.SystemLanguage;
    public static string Version => App.Version;
    /// <summary>
    /// Asks only whether a world is current, without going through its services as the path and
    /// version properties do.
    /// </summary>
    public static bool IsPlaying => World.HasCurrent;
    public static bool InternetReachable => App.InternetReachable;
    public static int TargetFrameRate { get => Time.TargetFrameRate; set => Time.TargetFrameRate = value; }
    /// <summary>
    /// Comes from the world's clock, so a ManualClock at 10:00 UTC with a two-hour offset reads
    /// 12:00 here.
    /// </summary>
    public static DateTime Now => World.Current.Services.Clock.Now;
    public static DateTime UtcNow => World.Current.Services.Clock.UtcNow;
    public static bool OpenUrl(string url) => App.OpenUrl(url);
    public static void Quit() => World.Current.Quit();

    /// <summary>The time since this process was started.</summary>
    public static TimeSpan SinceProcessStart => DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
}

/// <summary>The size of the screen (or window) in pixels.</summary>
public static class Screen
{
    /// <summary>
    /// A stored setting, 1280 until something assigns it, not a query to the display.
    /// </summary>
    public static int Width => World.Current.Services.App.ScreenWidth;
    public static int Height => World.Current.Services.App.ScreenHeight;
    public static bool KeepScreenOn { get => World.Current.Services.App.KeepScreenOn; set => World.Current.Services.App.KeepScreenOn = value; }
}
