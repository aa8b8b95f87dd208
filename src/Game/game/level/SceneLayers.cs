using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The layers of the level scenes: walkable floor, obstacles the walking grid avoids, and the player. The
/// player layer is named on first use so masks by name find it.
/// </summary>
public static class SceneLayers
{
    public const int Floor = 0;
    public const int Obstacle = 4;
    public const int Player = 8;
    public const string PlayerName = "player";

    static SceneLayers() => LayerMask.SetLayerName(Player, PlayerName);

    /// <summary>Makes sure the layer names are in the table (a call runs the static set-up once).</summary>
    public static void Register() { }
}
