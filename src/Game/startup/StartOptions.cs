namespace FishShore.Game;

/// <summary>
/// What the host sets before the first scene loads: entry-object flags to switch on (as the scene would),
/// the content server that turns hot update on, the login and web time servers, and the developer aids.
/// </summary>
public static class StartOptions
{
    /// <summary>The entry object's flags that can be switched on from outside.</summary>
    public static readonly IReadOnlyList<string> FlagNames =
        ["isRealBuild", "isExa", "isFaxing", "isForceHot", "isForceNew", "isForceEnglish", "isUseBundle"];

    public static HashSet<string> Flags { get; } = new(StringComparer.Ordinal);

    /// <summary>The content server's address; while unset hot update stays off on the desktop.</summary>
    public static string? ContentServer { get; set; }

    /// <summary>The login server the network client talks to, as HOST:PORT.</summary>
    public static string? LoginServer { get; set; }

    /// <summary>The web time service's address (http or https); while unset the web time routine fails.</summary>
    public static string? TimeServer { get; set; }

    /// <summary>Developer keys and displays.</summary>
    public static bool DevAids { get; set; }

    public static void Reset()
    {
        Flags.Clear();
        ContentServer = null;
        LoginServer = null;
        TimeServer = null;
        DevAids = false;
    }
}
