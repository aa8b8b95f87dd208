using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class ctrl_main
{
    [NonSerialized] public JoyMove? moveCtrl;
    [NonSerialized] public CamFollowBack? camctrl;

    /// <summary>
    /// The joystick on "Image_center" drives the player (whichever player the level has when it moves); its first
    /// touch puts the ring away. The camera rig follows the player and carries the scene-cut curtain.
    /// </summary>
    private void InitControls()
    {
        var touch = TouchManager.Ins;
        touch?.InitData();
        if (touch != null) touch.Enabled = true;
        if (mview?.Image_center is { } stick)
        {
            moveCtrl = stick.GetComponent<JoyMove>() ?? stick.AddComponent<JoyMove>();
            if (touch != null) touch.baseJ = moveCtrl;
        }
        var rig = GameConst.tCamera;
        if (rig.Exists())
        {
            camctrl = rig!.GameObject.GetComponent<CamFollowBack>() ?? rig.GameObject.AddComponent<CamFollowBack>();
            camctrl.InitData();
        }
        if (moveCtrl != null)
        {
            moveCtrl.Init();
            moveCtrl.MoveUpdateCb = (direction, max) => Player.Ins?.UpdateMove(direction, max);
            moveCtrl.FirstTouchCB = HideGuideRing;
        }
        if (Player.Ins is { } player) camctrl?.SetTarget(player.Transform, 30f);
        if (rig.Exists() && rig!.GameObject.GetComponent<SceneTransformer>() == null) rig.GameObject.AddComponent<SceneTransformer>();
    }

    /// <summary>
    /// The aquarium keeps the player still: whatever else gives the controls back there (a jump's or a scene cut's
    /// end) has them taken again here. In the water the boost offers step aside.
    /// </summary>
    private void StepControls()
    {
        if (isSecret && moveCtrl.Exists() && moveCtrl!.GameObject.ActiveSelf) Player.Ins?.EnableAllController(false);
        if (Player.Ins is not { iswater: true }) return;
        if (mview?.BT_double_money is { ActiveSelf: true } dm) dm.SetActive(false);
        if (mview?.BT_plenty_people is { ActiveSelf: true } pp) pp.SetActive(false);
    }
}
