using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LevelManager
{
    /// <summary>The ship-part pickups by part number.</summary>
    public readonly Dictionary<int, BoatPartsTrigger> dicBoatParts = new();

    /// <summary>The ship-part spots "Points/partsPoints/0", "1", ... up to the first missing number, then the ship itself.</summary>
    private void InitShipParts()
    {
        dicBoatParts.Clear();
        if (Find(LevelPaths.PartsPoints) is { } parts)
        {
            for (var n = 0; parts.Transform.Find(n.ToString(CultureInfo.InvariantCulture)) is { } spot; n++)
            {
                var trigger = spot.GameObject.AddComponent<BoatPartsTrigger>();
                trigger.Init(n);
                dicBoatParts[n] = trigger;
            }
        }
        if (Find(LevelPaths.Ship) is { } shipObj)
        {
            ship = shipObj.AddComponent<ExpeditionShip>();
            ship.Init(Transform, SceneData, this);
        }
        CheckShipState();
    }

    /// <summary>Kept for a hot patch to fill when every ship part is collected; does nothing.</summary>
    public void PartsCollectOver()
    {
    }

    /// <summary>The pearl clams, out only from player level 3 and never in a review build.</summary>
    private void InitClams()
    {
        if (clamperlPoints == null) return;
        foreach (var spot in clamperlPoints.Transform.Children) spot.GameObject.AddComponent<ClamperlTrigger>().Init();
        clamperlPoints.SetActive(LocalDataManager.Ins.PlayerLevel > 2 && !GameConst.isUseExamine);
    }

    /// <summary>A part's pickup shows while the part is neither delivered to the ship nor carried from this stage; not on stage 1.</summary>
    public void CheckShipState()
    {
        if (SceneData.ShipParts == null || SceneInfo.id == 1) return;
        for (var i = 0; i < SceneData.ShipParts.Length; i++)
        {
            if (!dicBoatParts.TryGetValue(i, out var trigger) || !trigger.Exists())
            {
                Debugs.LogError(i + " is null");
                continue;
            }
            trigger.GameObject.SetActive(SceneData.ShipParts[i] == 0 && !LocalDataManager.Ins.HasNowLevelParts(i));
        }
    }

    public GameObject? GetShipPartsObj(int id) => ship.Exists() ? ship!.GetPartsObj(id) : null;

    public System.Numerics.Vector3 GetShipScale() => ship.Exists() ? ship!.Transform.LocalScale : System.Numerics.Vector3.One;
}
