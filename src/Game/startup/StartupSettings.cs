namespace FishShore.Game;

/// <summary>Addresses start-up opens: the host of the agreement and privacy pages, and the app's store page.</summary>
public static class StartupSettings
{
    public static string WebHost = "https://fishshore.example.com";

    public static string StorePage = "https://fishshore.example.com/download";
}
