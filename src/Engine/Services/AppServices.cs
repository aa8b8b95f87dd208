using System.Diagnostics;
using System.Globalization;

namespace FishShore.Engine;

/// <summary>The application's folders, language, screen and outside links.</summary>
public sealed class AppServices
{
    /// <summary>Where saves, downloads and logs go: $XDG_DATA_HOME/fishshore unless set.</summary>
    public string PersistentDataPath { get; set; } = DefaultDataPath();

    /// <summary>The application's read-only files, next to the executable.</summary>
    public string FilesPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "files");

    /// <summary>The system language as a culture name ("en-US", "zh-CN", ...).</summary>
    public string SystemLanguage { get; set; } = CultureInfo.CurrentUICulture.Name;

    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    public bool InternetReachable { get; set; } = true;

    public bool KeepScreenOn { get; set; }

    /// <summary>Opens a link in the user's browser; replaced in tests and headless runs.</summary>
    public Action<string> UrlOpener { get; set; } = LaunchBrowser;

    public string Version { get; set; } = "1.0.0";

    /// <summary>Opens an http or https link; anything else is refused and logged.</summary>
    public bool OpenUrl(string url)
    {
        if (!IsWebLink(url))
        {
            Log.Warning($"refused to open link: {url}");
            return false;
        }
        try
        {
            UrlOpener(url);
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"could not open link {url}: {e.Message}");
            return false;
        }
    }

    public static bool IsWebLink(string url)
        => Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && !string.IsNullOrEmpty(uri.Host);

    private static void LaunchBrowser(string url)
    {
        // Argument list, never a shell: the link cannot turn into a command.
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        using var process = Process.Start(start);
    }

    public static string DefaultDataPath()
    {
        var home = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(home))
            home = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(home, "fishshore");
    }
}
