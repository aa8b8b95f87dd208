using System.Collections;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The ship-parts drop point: the parts found under water fly onto the expedition ship.</summary>
public sealed partial class Player
{
    private bool collectingParts;

    /// <summary>Rule of the trigger "boatCollectTrigger".</summary>
    private void AtPartsDrop(GameObject obj)
    {
        if (NowAnimState is AnimState.Jet or AnimState.Boat) return;
        var ship = ExpeditionShip.Ins;
        if (ship != null && ship.isAllGet)
        {
            obj.SetActive(false);
            return;
        }
        ShipTriPos = obj.Transform.Position;
        var data = LocalDataManager.Ins;
        Debugs.Log("parts: " + SavedText.Of(data.CollectParts.Count));
        if (data.CollectParts.Count == 0) return;
        PlatSDKInterface.Instance.SubmitEventReport("ShipPart" + SavedText.Of(data.Stage));
        if (SaveStore.Current.GetInt("isfirstGetPart", 0) == 0) data.SaveIntData("isfirstGetPart", 1);
        if (!collectingParts) StartCoroutine(CollectPartsInPackage());
    }

    /// <summary>
    /// Hands in this stage's carried parts, last found first, one flight at a time; one hand-in runs at a time,
    /// and a part whose number the level's record has no place for is dropped with a log line.
    /// </summary>
    public IEnumerator CollectPartsInPackage()
    {
        var data = LocalDataManager.Ins;
        if (collectingParts || data.CollectParts.Count == 0) yield break;
        collectingParts = true;
        var level = data.GetCurrentLevelData();
        for (var i = data.CollectParts.Count - 1; i >= 0; i--)
        {
            if (i >= data.CollectParts.Count) continue;
            var part = data.CollectParts[i];
            if (part.level != data.Stage) continue;
            data.CollectParts.RemoveAt(i);
            if (part.id < 0 || part.id >= level.ShipParts.Length)
            {
                Debugs.LogError("ship part out of range: " + SavedText.Of(part.id));
                continue;
            }
            level.ShipParts[part.id] = 1;
            data.SaveCurrentLevelData();
            FlyPart(part.id);
            yield return new WaitForSeconds(0.32f);
            var ship = ExpeditionShip.Ins;
            ship?.RefreshNowState();
            if (ship != null && ship.isAllGet)
            {
                yield return new WaitForSeconds(0.5f);
                ship.Leave();
            }
            yield return new WaitForSeconds(0.1f);
        }
        ctrl_main.Ins?.ShowShipPartsUI(false);
        data.SaveCollectParts();
        collectingParts = false;
    }

    /// <summary>A copy of the ship's part flies from the player onto its place on the ship and goes.</summary>
    private void FlyPart(int id)
    {
        var target = ExpeditionShip.Ins?.GetPartsObj(id);
        if (target == null) return;
        var copy = EngineObject.Instantiate(target, Transform.Position, target.Transform.Rotation);
        copy.Name = "cpart" + SavedText.Of(id);
        copy.Transform.LocalScale = target.Transform.LossyScale;
        copy.SetActive(true);
        TweenPosition.BeginParabola(copy, 0.3f, target.Transform.Position, 3f);
        Destroy(copy, 0.32f);
    }
}
