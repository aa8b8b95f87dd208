using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The layers of the level scenes: walkable floor, obstacles the walking grid avoids, the player, and the
/// banks pets climb. The player and bank layers are named on first use so masks by name find them.
/// </summary>
public static class SceneLayers
{
    public const int Floor = 0;
    public const int Obstacle = 4;
    public const int Player = 8;
    public const string PlayerName = "player";
    public const int Bank = 9;
    public const string BankName = "bank";

    static SceneLayers()
    {
        LayerMask.SetLayerName(Player, PlayerName);
        LayerMask.SetLayerName(Bank, BankName);
    }

    /// <summary>The mask of the bank layer, found by its name.</summary>
    public static int BankMask => LayerMask.GetMask(BankName);

    /// <summary>Makes sure the layer names are in the table (a call runs the static set-up once).</summary>
    public static void Register() { }
}
