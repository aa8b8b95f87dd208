using System.Globalization;

namespace FishShore.Game;

/// <summary>
/// Opens the login panel when a login server is given at start (nothing in the game's own flow does): once the
/// start of play's jump to the main view has finished, so the panel's own jump to the game is not dropped.
/// </summary>
public static class LoginPanel
{
    /// <summary>The login server from the start options, or null.</summary>
    public static (string Host, int Port)? Server
    {
        get
        {
            var text = StartOptions.LoginServer;
            var colon = text?.LastIndexOf(':') ?? -1;
            if (text == null || colon <= 0) return null;
            return int.TryParse(text[(colon + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var port)
                ? (text[..colon].Trim('[', ']'), port)
                : null;
        }
    }

    /// <summary>Called when play stands: sets the server address and opens the panel when a server is given.</summary>
    public static void OpenIfAsked()
    {
        if (Server is not { } server) return;
        MsgManager.Ins.SetConfig(server.Host, server.Port);
        ViewManager.Ins?.OpenWindow(UIID.login, null);
    }
}
