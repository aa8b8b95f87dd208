namespace FishShore.Game;

/// <summary>The top-level views; the member name is the view's name in bundle paths and log lines.</summary>
#pragma warning disable CA1707, IDE1006 // the lower-case members are the views' names
public enum UIID
{
    None = 0,
    main = 1,
    uitop = 2,
    ok = 3,
    waitnet = 4,
    login = 5,
}
