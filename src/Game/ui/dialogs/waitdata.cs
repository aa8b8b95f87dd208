#pragma warning disable CS8981 // the wait request keeps its lower-case name

namespace FishShore.Game;

/// <summary>One wait of the network-wait overlay.</summary>
public sealed class waitdata
{
    /// <summary>The reply that ends this wait; 0 or less keeps no callback.</summary>
    public int waitid;

    public Action? cb;

    /// <summary>Seconds after which the overlay closes at the latest.</summary>
    public int timeout = 4;

    public bool isShowBG;
}
