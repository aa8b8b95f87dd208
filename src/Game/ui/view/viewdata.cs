#pragma warning disable CS8981 // the view request keeps its lower-case name

namespace FishShore.Game;

/// <summary>How a top-level view is opened; a value, copied wherever it goes.</summary>
public record struct viewdata
{
    /// <summary>A popup: opened under the popup root, closed (not gone back from) by its controller.</summary>
    public bool ispop;

    /// <summary>Handed to the view's set-up and kept as the controller's parm.</summary>
    public object? parm;

    /// <summary>The view that was current before stays shown.</summary>
    public bool isKeepLast;

    /// <summary>The view goes onto the return stack.</summary>
    public bool isPushStack;

    /// <summary>A popup gets a dimmed background that closes it when clicked.</summary>
    public bool isCreateBG;

    /// <summary>A popup (shown over the last view, with a background, not pushed) or a pushed full view.</summary>
    public viewdata(bool pop)
        : this(pop, pop, !pop, pop, null)
    {
    }

    public viewdata(bool ispop, bool isKeepLast, bool isPushStack, bool isCreateBG, object? parm)
    {
        this.ispop = ispop;
        this.isKeepLast = isKeepLast;
        this.isPushStack = isPushStack;
        this.isCreateBG = isCreateBG;
        this.parm = parm;
    }
}
