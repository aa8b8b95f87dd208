namespace FishShore.Game;

/// <summary>What the player asks of the active level.</summary>
public sealed partial class Player
{
    /// <summary>The active level's water: which heights are under water, and the main level's swimming height.</summary>
    internal readonly record struct Water(Func<float, bool> IsIn, float SwimHeight);

    /// <summary>The active level's water, or null while no level is set up.</summary>
    private Water? ActiveWater() => null;
}
