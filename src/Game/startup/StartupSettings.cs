namespace FishShore.Game;

/// <summary>Addresses start-up opens: the host of the agreement and privacy pages, and the app's update pages.</summary>
public static class StartupSettings
{
    public static string WebHost = "https://fishshore.example.com";

    /// <summary>The update page on Android when the version file names none.</summary>
    public static string AndroidUpdatePage = "https://fishshore.example.com/download";

    /// <summary>The host of the app store's page for an app id.</summary>
    public static string StoreHost = "https://itunes.apple.com";
}
