using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class LevelSelectManager
{
    public const int FirstTripCash = 2000;

    /// <summary>Sends the first idle boat on the map to the island; its departure shows when the normal view returns.</summary>
    public void StartTravelling(int islandId)
    {
        var records = Data.travellers;
        for (var index = 0; index < records.Count; index++)
        {
            var record = records[index];
            var registered = travellersDic.ContainsKey(record.id);
            Debugs.Log(record.state + "=,data.id=" + record.id.ToString(CultureInfo.InvariantCulture) + ",isContainsKey=" + registered);
            if (record.state != TravellerState.IDLE || !registered) continue;
            travellersDic[record.id].StartTravel(islandId);
            islandsDic[islandId].TravellerIndex = index;
            travellerToDrive.Add(record.id);
            return;
        }
    }

    public void TravellerGetBunus(int id) => travellersDic[id].GetBonus();

    public void SetIslandIdle(int islandId) => islandsDic[islandId].SetIslandIdle();

    /// <summary>Walks the figure to the stage, then loads it; a figure already standing there enters at once.</summary>
    public void SelectLevel(int level)
    {
        Log.Info("SelectLevel " + level.ToString(CultureInfo.InvariantCulture));
        if (player == null) return;
        player.RegisterEnterAction(() => LoadLevel(level));
        player.SelectLevelDirect(level);
    }

    private void LoadLevel(int level)
    {
        player?.RegisterEnterAction(null);
        var path = "scene/level" + level.ToString(CultureInfo.InvariantCulture);
        SourceManager.Ins?.LoadGameObject(path, loaded =>
        {
            if (loaded != null) EnterLevel(level, loaded);
        });
    }

    /// <summary>Hands play back to the loaded stage; a second stage while one still stands is refused.</summary>
    private void EnterLevel(int level, GameObject loaded)
    {
        if (LevelManager.Instance is { } standing && standing.Exists())
        {
            Debugs.Log("!!!Mult Creat: " + level.ToString(CultureInfo.InvariantCulture));
            DestroyImmediate(loaded);
            return;
        }
        var hud = ctrl_main.Ins;
        if (hud?.mview?.GroupHP is { } hp) hp.Alpha = 1f;
        DestroyImmediate(GameObject);
        var data = LocalDataManager.Ins;
        if (level != data.Stage)
        {
            data.Stage = level;
            data.RefreshBusinessData();
        }
        loaded.Transform.Position = Vector3.Zero;
        // Shown before the stage places it, so the placing's delayed collider switch-back runs.
        Player.Ins?.GameObject.SetActive(true);
        var manager = loaded.AddComponent<LevelManager>();
        manager.Init(level);
        GameManager.Ins?.CtrlPlayer?.CheckPackMax();
        manager.CheckNormalFish();
        if (GameConst.tCamera is { } rig) rig.Rotation = levelRigRotation;
        if (GameConst.MCam is { } cam) cam.FieldOfView = 30f;
        if (hud?.camctrl is { } follow && Player.Ins is { } p)
        {
            follow.Enabled = true;
            follow.SetTarget(p.Transform, 50f);
        }
        hud?.moveCtrl?.GameObject.SetActive(true);
        hud?.RefreshUI();
    }

    /// <summary>The first trip's cash: thrown from the map's centre onto the second path point, worth 2000 once it lands.</summary>
    public void ThrowFirstTravellingCash()
    {
        SourceManager.Ins?.LoadGameObject(GameManager.CashTemplate, cash =>
        {
            if (cash == null) return;
            if (!this.Exists())
            {
                Destroy(cash);
                return;
            }
            cash.Name = "Cash";
            cash.Transform.SetParent(Transform, false);
            cash.Transform.Position = Transform.Position;
            cash.Transform.LocalScale = new Vector3(4f);
            cash.Transform.Rotation = Quaternion.Identity;
            var landing = pathes != null && pathes.ChildCount > 1 ? pathes.GetChild(1).Position : Transform.Position;
            var jump = TweenPosition.BeginParabola(cash, 0.5f, landing, 5f);
            void Land()
            {
                cash.AddComponent<CashRotationComponent>().Init(FirstTripCash);
                ctrl_main.Ins?.ShowFingerWithTransform(cash.Transform, new Vector2(15f, -45f), new Vector3(0f, 20f, 0f), true);
            }
            if (jump == null) Land();
            else jump.SetOnFinished(Land);
        });
    }
}
