using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The switch that turns all of the player's controls on or off together.</summary>
public sealed partial class Player
{
    /// <summary>
    /// The character collider, the input manager and the joystick's object together; switching off also ends the joystick's touch,
    /// so it parks and reports no move.
    /// </summary>
    public void EnableAllController(bool enable)
    {
        SetCollider(enable);
        if (InputManager.Ins.Exists()) InputManager.Ins!.Enabled = enable;
        var joystick = TouchManager.Ins?.baseJ;
        if (!joystick.Exists()) return;
        joystick!.GameObject.SetActive(enable);
        if (!enable) joystick.onTouchEnd(Vector2.Zero);
    }
}
