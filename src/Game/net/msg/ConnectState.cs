namespace FishShore.Game;

/// <summary>The login connection's state, as the game's side sees it.</summary>
public enum ConnectState
{
    None = 0,
    Connecting = 1,
    Connected = 2,
    Disconnect = 3,
    LoginSucess = 4,
}
