using FishShore.Engine;

namespace FishShore.Game;

/// <summary>What the player asks of the active level.</summary>
public sealed partial class Player
{
    private LevelManagerBase? waterOf;
    private Func<float, bool>? waterTest;

    /// <summary>The active level's water: which heights are under water, and the main level's swimming height.</summary>
    internal readonly record struct Water(Func<float, bool> IsIn, float SwimHeight);

    /// <summary>The active level's water, or null while no level is set up.</summary>
    private Water? ActiveWater()
    {
        var level = LevelManagerBase.Ins;
        if (!level.Exists()) return null;
        if (waterOf != level)
        {
            waterOf = level;
            waterTest = level!.isInWater;
        }
        var main = LevelManager.Instance;
        return new Water(waterTest!, main.Exists() ? main!.SwimHeight : 0f);
    }

    /// <summary>Puts the player on the level's vehicle: the jet ski where it stands, the boat at its mooring.</summary>
    private void BoardVehicle(bool jet)
    {
        var level = LevelManager.Instance;
        if (!level.Exists()) return;
        var vehicle = jet ? level!.Jet : level!.Boat;
        if (!jet) Show(level.BoatGuy, true);
        if (!vehicle.Exists()) return;
        var place = jet ? Transform.Position : (vehicle!.Transform.Find("pos")?.Position ?? vehicle.Transform.Position) + new System.Numerics.Vector3(5f, 0f, 0f);
        if (!jet || iswater)
        {
            Transform.Position = new System.Numerics.Vector3(place.X, level.SwimHeight - 0.1f, place.Z);
            Transform.Rotation = vehicle!.Transform.Rotation;
        }
        vehicle!.Transform.SetParent(Transform, true);
        vehicle.Transform.LocalPosition = jet ? new System.Numerics.Vector3(0f, 0.7f, 0.9f) : new System.Numerics.Vector3(0f, 1.3f, 0f);
        level.ShowPotTrigger(true);
    }

    /// <summary>The jet ski's offer label hides while a ride runs.</summary>
    private static void JetLabel(bool show)
    {
        if (LevelManager.Instance.Exists()) LevelManager.Instance!.ShowJetTriggerTime(show);
    }

    /// <summary>The level's vehicles back at their places.</summary>
    private static void ReturnVehicles()
    {
        if (LevelManager.Instance.Exists()) LevelManager.Instance!.ResetShip();
    }
}
