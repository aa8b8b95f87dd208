namespace FishShore.Game;

/// <summary>A cell's share of a path search, all in one small record so that a search touches few cache lines.</summary>
internal struct SearchCell
{
    /// <summary>The stamp of cells no search may enter.</summary>
    public const int Blocked = int.MaxValue;

    /// <summary>The search's open stamp, the closed stamp one above it, an older search's stamp, or <see cref="Blocked"/>.</summary>
    public int Mark;

    /// <summary>Best cost from the start found so far.</summary>
    public int G;

    /// <summary>The cell's place in the open set while it is open.</summary>
    public int Slot;

    /// <summary>Cost of entering the cell, on top of the step.</summary>
    public ushort Penalty;

    /// <summary>The neighbour step (index into the offsets) the best cost came by.</summary>
    public byte Step;
}
