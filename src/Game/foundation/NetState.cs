namespace FishShore.Game;

/// <summary>The network state: none, mobile data or a local network.</summary>
public enum NetState
{
    None = 0,
    Sim = 1,
    Wifi = 2,
}
