/*
 * Ends the bonus level in a fixed order: the catch and the passed state are recorded first, so
 * they stand even without a main level, then control and the player return to the main level.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class ExtraLevelManager
{
    /// <summary>The secret fish is caught: it joins the aquarium, the bonus level is passed and the player is back outside the door.</summary>
    public void CatchFish(int id)
    {
        if (id == 68) PlatSDKInterface.Instance.SubmitEventReport("CatchFish68");
        var data = LocalDataManager.Ins;
        ctrl_secret_aquarium_main.catchedFish.Add(id);
        data.AddSecretFish(id);
        ctrl_main.Ins?.SwitchSecretAquarium(true);
        ctrl_main.Ins?.RefreshUI();
        var level = data.GetCurrentLevelData();
        level.CopyState = 3;
        data.SaveCurrentLevelData();
        Destroy(GameObject);
        // Makes Instance null for the calls below, without relying on when the destroyed object
        // stops existing.
        instance = null;
        GameConst.GlobalObj?.SetActive(true);
        var main = CurrentLevel.Main;
        if (main == null) return;
        main.GameObject.SetActive(true);
        Init(main);
        var player = Player.Ins;
        var frame = main.CopyDoor?.Transform.Find("Door_Frame");
        if (player != null && frame != null)
        {
            // Six units against the door's forward: a frame at z 10 facing +z gives z 4.
            var outside = frame.Position - 6f * main.CopyDoor!.Transform.Forward;
            // Only X and Z come from the door; the height is 0.1 below SwimHeight, matching the
            // water flag set next.
            player.Transform.Position = new Vector3(outside.X, main.SwimHeight - 0.1f, outside.Z);
            player.iswater = true;
        }
        main.PassCopyStage();
    }
}
